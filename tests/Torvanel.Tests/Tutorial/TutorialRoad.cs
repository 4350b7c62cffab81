using Torvanel.LocalServer;
using static Torvanel.Client.TutorialStep;

namespace Torvanel.Tests.Tutorial;

/// <summary>What the tutorial journeys share.</summary>
internal static class TutorialRoad
{
    // Every step at which the player has something to do, in the order of the road.
    public static readonly int[] Steps =
    [
        OpenDetail, OpenTraining, TutorialStep.TrainingTips, Train, OpenFeeding, FeedingTips, Feed, OtherHorse,
        OpenTrainingAgain, TrainingTipsAgain, TrainAgain, OpenFeedingAgain, FeedingTipsAgain, FeedAgain, OpenHospital,
        TutorialStep.OpenRaceEntry, ChooseRegional, EnterRegional, HireJockey, TutorialStep.StartRace, TutorialStep.WatchRace, CloseResult,
        OpenEquipment, EquipmentTalk, TutorialStep.OpenRaceList, TutorialStep.OpenCard, TutorialStep.OpenBets, TutorialStep.BetsTalk,
        TutorialStep.LeaveCard, NextMonth, None,
    ];

    /// <summary>A new player follows the lit buttons from the title to the next month, then opens the records and comes back.</summary>
    public static void Play(int seed, int hour, bool escapeAtEveryStep)
    {
        using var saved = new SavedGame(seed, new DateTimeOffset(2026, 6, 17, hour, 0, 20, TimeSpan.Zero).AddMinutes(seed * 37));
        saved.Play(player =>
        {
            player.Register();
            player.Reaches("UserInfo");
            var steps = player.FollowTutorial(escapeAtEveryStep ? _ => player.Back() : null);

            Assert.Equal(TutorialRoad.Steps, steps.Intersect(TutorialRoad.Steps));
            Assert.Equal(("MainScr", 2), (player.Scene, PubF.gHorse));
            Assert.Equal(1, PubF.gHORFirst[1] + PubF.gHORFirst[2]);
            // The tutorial calls the two horses that it sends to the stable the most promising of the ten.
            var (leastMoved, bestLeft) = player.Server.Edit(world =>
            {
                var account = world.Get<Account>(PubF.gUserID);
                static int Stars(Horse horse) => horse.Grade * 100 + horse.GradePercent;
                return (account.Horses(HorsePlace.Stable).Min(Stars), account.Horses(HorsePlace.Ranch).Max(Stars));
            });
            Assert.True(bestLeft <= leastMoved, $"A horse of {bestLeft} stayed on the ranch while one of {leastMoved} went to the stable.");

            // The reward and the events that waited for the end of the tutorial come first; the banners follow the events list.
            static bool Covered() => MainScrF.gMainScreen != StablePage.Main || MsgBoxF.gShowMsgBox || DailyGiftF.gShowDailyGift;
            for (var closed = 0; closed < 10 && (Covered() || MainScrF.gFirstDispEvents == 1); closed++)
            {
                if (MsgBoxF.gShowMsgBox) player.Dismiss();
                else if (!Covered()) player.Until(() => MainScrF.gFirstDispEvents != 1, "the banners");
                else if (player.InView.LastOrDefault(seen =>
                    seen.What.EndsWith("_exit", StringComparison.Ordinal)) is { What: not null } exit)
                    player.TapAt(exit.Place.Centre);
                else throw new JourneyException("Something covers the stable and cannot be closed.");
            }

            player.Sees("MA_btn_calendar_pass_bg");
            player.Tap("MA_btn_cup");
            player.Reaches("Record");
            player.Dismiss("Hints_No6");
            player.Tap("PT_backButton2");
            player.Reaches("MainScr");
        });
    }
}
