namespace Torvanel.Tests.Tutorial;

// The tutorial can be left at any step at which it waits for the player. The steps are spread over several classes, so that their
// journeys run side by side.
public class QuittingAtTheStartOfTheRoad
{
    [Theory]
    [MemberData(nameof(TutorialQuitting.Part), 0, MemberType = typeof(TutorialQuitting))]
    public void LeavesAnAccountThatGoesOnWithTheTutorial(int quitAt) => TutorialQuitting.QuitAndStartAgain(quitAt);
}

public class QuittingAtTheFirstHorse
{
    [Theory]
    [MemberData(nameof(TutorialQuitting.Part), 1, MemberType = typeof(TutorialQuitting))]
    public void LeavesAnAccountThatGoesOnWithTheTutorial(int quitAt) => TutorialQuitting.QuitAndStartAgain(quitAt);
}

public class QuittingAtTheSecondHorse
{
    [Theory]
    [MemberData(nameof(TutorialQuitting.Part), 2, MemberType = typeof(TutorialQuitting))]
    public void LeavesAnAccountThatGoesOnWithTheTutorial(int quitAt) => TutorialQuitting.QuitAndStartAgain(quitAt);
}

public class QuittingAtTheHospital
{
    [Theory]
    [MemberData(nameof(TutorialQuitting.Part), 3, MemberType = typeof(TutorialQuitting))]
    public void LeavesAnAccountThatGoesOnWithTheTutorial(int quitAt) => TutorialQuitting.QuitAndStartAgain(quitAt);
}

public class QuittingAtTheFirstRace
{
    [Theory]
    [MemberData(nameof(TutorialQuitting.Part), 4, MemberType = typeof(TutorialQuitting))]
    public void LeavesAnAccountThatGoesOnWithTheTutorial(int quitAt) => TutorialQuitting.QuitAndStartAgain(quitAt);
}

public class QuittingAtTheEndOfTheRoad
{
    [Theory]
    [MemberData(nameof(TutorialQuitting.Part), 5, MemberType = typeof(TutorialQuitting))]
    public void LeavesAnAccountThatGoesOnWithTheTutorial(int quitAt) => TutorialQuitting.QuitAndStartAgain(quitAt);
}

public static class TutorialQuitting
{
    // Every step at which a new player's road stands still, waiting for a tap or a message to be closed, in the order of the road.
    private static readonly int[][] Parts =
    [
        [TutorialStep.ChoosingFirstSilks, 2, 3, 4, 5, TutorialStep.OpenDetail, TutorialStep.OpenTraining],
        [TutorialStep.TrainingTips, TutorialStep.Train, TutorialStep.OpenFeeding, TutorialStep.FeedingTips, TutorialStep.Feed,
            TutorialStep.OtherHorse],
        [TutorialStep.OpenTrainingAgain, TutorialStep.TrainingTipsAgain, TutorialStep.TrainAgain, TutorialStep.OpenFeedingAgain,
            TutorialStep.FeedingTipsAgain, TutorialStep.FeedAgain],
        [TutorialStep.OpenHospital, TutorialStep.HospitalTalk + 1, TutorialStep.HospitalTalk + 2, TutorialStep.HospitalTalk + 3,
            TutorialStep.OpenRaceEntry, TutorialStep.ChooseRegional, TutorialStep.EnterRegional],
        [TutorialStep.HireJockey, TutorialStep.StartRace, TutorialStep.WatchRace, TutorialStep.CloseResult, TutorialStep.OpenEquipment,
            TutorialStep.EquipmentTalk, TutorialStep.OpenRaceList],
        [TutorialStep.InRaceList + 1, TutorialStep.InRaceList + 2, TutorialStep.OpenCard, TutorialStep.OpenBets, TutorialStep.BetsTalk,
            TutorialStep.LeaveCard, TutorialStep.MonthTalk, TutorialStep.NextMonth],
    ];

    public static TheoryData<int> Part(int part) => [.. Parts[part]];

    // The tutorial comes back with the next start and goes on from what is still to do, to its end; the start after that is
    // an ordinary one.
    public static void QuitAndStartAgain(int quitAt)
    {
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            player.Register();
            player.Reaches("UserInfo");
            var steps = player.FollowTutorial(until: quitAt);
            Assert.Equal(quitAt, steps[^1]);
        });

        saved.Play(player =>
        {
            player.Tap("LC_start");
            player.Until(() => PubF.gNewUser != 0, "the tutorial taken up again");
            var steps = player.FollowTutorial();

            Assert.Equal([TutorialStep.NextMonth, TutorialStep.None], steps[^2..]);
            Assert.Equal(("MainScr", 2), (player.Scene, PubF.gHorse));
        });

        saved.Play(player =>
        {
            player.Tap("LC_start");
            player.Reaches("MainScr");
            Assert.Equal(0, PubF.gNewUser);
            var week = PubF.gNoofWeek;
            player.Tap(TxtF.User_NextMonth);
            player.Until(() => PubF.gNoofWeek > week, "the next month");
        });
    }
}
