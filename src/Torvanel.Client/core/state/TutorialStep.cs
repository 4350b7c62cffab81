namespace Torvanel.Client;

/// <summary>
/// The values of <see cref="PubF.gNewUser"/>, in the order in which a new player meets them. Every screen that takes part in the
/// tutorial names its steps from here, so that a step moved or added is changed in one place.
/// </summary>
public static class TutorialStep
{
    public const int None = 0;

    // The auction and the ranch. A new player starts at Buy, goes to the silks editor first, and comes back to Buy after it.
    public const int Buy = 1, BuyTen = 2, SeeHorse = 3, MoveHorse = 4, Rename = 5;
    public const int ChoosingFirstSilks = 101;

    // The stable: training and feeding, once for each of the two horses.
    public const int Arrival = 6, OpenDetail = 7;
    public const int OpenTraining = 8, TrainingTips = 9, Train = 10, OpenFeeding = 11, FeedingTips = 12, Feed = 13, Fed = 14;
    public const int OtherHorse = 15;
    public const int OpenTrainingAgain = 16, TrainingTipsAgain = 17, TrainAgain = 18;
    public const int OpenFeedingAgain = 19, FeedingTipsAgain = 20, FeedAgain = 21, FedAgain = 22;

    // Three messages follow the first of the hospital, each with a step of its own; the last leads to the race entry.
    public const int OpenHospital = 221, HospitalTalk = 222;

    // The first race, a regional one: entered from the stable, run from the race card, and its result seen back in the stable.
    public const int OpenRaceEntry = 23, ChooseRegional = 24, EnterRegional = 25, HireJockey = 26;
    public const int StartRace = 27, WatchRace = 28, BackFromRace = 29, CloseResult = 30;

    // The equipment, then the race list, whose arrival says three things before the current race's card may be opened.
    public const int OpenEquipment = 31, EquipmentTalk = 32, OpenRaceList = 33, InRaceList = 34, OpenCard = 37;

    // A look at the betting on a season race, then the month's end. The records screen, if opened at MonthTalk, introduces
    // the championship and lights its own back button.
    public const int OpenBets = 38, BetsTalk = 39, LeaveCard = 40, BackFromCard = 41, MonthTalk = 42, NextMonth = 43;

    public static bool Running => PubF.gNewUser != None;

    /// <summary>Moves on by one if the tutorial stands at any of these steps.</summary>
    public static bool Pass(params ReadOnlySpan<int> steps)
    {
        if (!steps.Contains(PubF.gNewUser)) return false;
        PubF.gNewUser++;
        return true;
    }
}
