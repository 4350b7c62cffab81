using static Torvanel.Client.StableStep;

namespace Torvanel.Tests.Tutorial;

/// <summary>What the tutorial journeys share.</summary>
internal static class TutorialRoad
{
    // Every step at which the player has something to do, in the order of the road.
    public static readonly int[] Steps =
    [
        OpenDetail, OpenTraining, StableStep.TrainingTips, Train, OpenFeeding, FeedingTips, Feed, OtherHorse,
        OpenTrainingAgain, TrainingTipsAgain, TrainAgain, OpenFeedingAgain, FeedingTipsAgain, FeedAgain, OpenHospital,
        StableStep.OpenRaceEntry, ChooseRegional, EnterRegional, HireJockey, CardStep.StartRace, CardStep.WatchRace, CloseResult,
        OpenEquipment, EquipmentTalk, StableStep.OpenRaceList, CardStep.OpenCard, CardStep.OpenBets, CardStep.BetsTalk,
        CardStep.LeaveCard, NextMonth, None,
    ];
}
