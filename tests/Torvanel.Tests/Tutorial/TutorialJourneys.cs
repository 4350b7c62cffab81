using static Torvanel.Client.StableStep;

namespace Torvanel.Tests.Tutorial;

public class TutorialJourneys
{
    // Every step at which the player has something to do, in the order of the road.
    private static readonly int[] Road =
    [
        OpenDetail, OpenTraining, StableStep.TrainingTips, Train, OpenFeeding, FeedingTips, Feed, OtherHorse,
        OpenTrainingAgain, TrainingTipsAgain, TrainAgain, OpenFeedingAgain, FeedingTipsAgain, FeedAgain, OpenHospital,
        StableStep.OpenRaceEntry, ChooseRegional, EnterRegional, HireJockey, CardStep.StartRace, CardStep.WatchRace, CloseResult,
        OpenEquipment, EquipmentTalk, StableStep.OpenRaceList, CardStep.OpenCard, CardStep.OpenBets, CardStep.BetsTalk,
        CardStep.LeaveCard, NextMonth, None,
    ];

    [Theory]
    [InlineData(1, 10, false)]
    [InlineData(2, 0, false)]
    [InlineData(3, 3, false)]
    [InlineData(4, 15, false)]
    [InlineData(5, 22, false)]
    [InlineData(6, 7, true)]
    [InlineData(7, 19, true)]
    public void ANewPlayerIsLedFromTheTitleToTheNextMonthByTheLitButtons(int seed, int hour, bool escapeAtEveryStep)
    {
        using var saved = new SavedGame(seed, new DateTimeOffset(2026, 6, 17, hour, 0, 20, TimeSpan.Zero).AddMinutes(seed * 37));
        saved.Play(player =>
        {
            player.Register();
            player.Reaches("UserInfo");
            var steps = player.FollowTutorial(escapeAtEveryStep ? _ => player.Back() : null);

            Assert.Equal(Road, steps.Intersect(Road));
            Assert.Equal(("MainScr", 2), (player.Scene, PubF.gHorse));
            Assert.Equal(1, PubF.gHORFirst[1] + PubF.gHORFirst[2]);
        });
    }
}
