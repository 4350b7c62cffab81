namespace Torvanel.Client;

/// <summary>The values of <see cref="PubF.gNewUser"/> that the stable takes part in, in the order in which a new player meets them.</summary>
public static class StableStep
{
    public const int None = 0, Arrival = 6, OpenDetail = 7;

    // Training and feeding, once for each of the two horses.
    public const int OpenTraining = 8, TrainingTips = 9, Train = 10, OpenFeeding = 11, FeedingTips = 12, Feed = 13, Fed = 14;
    public const int OtherHorse = 15;
    public const int OpenTrainingAgain = 16, TrainingTipsAgain = 17, TrainAgain = 18;
    public const int OpenFeedingAgain = 19, FeedingTipsAgain = 20, FeedAgain = 21, FedAgain = 22;

    // Three messages follow the first of the hospital, each with a step of its own.
    public const int OpenHospital = 221, HospitalTalk = 222;

    public const int OpenRaceEntry = 23, ChooseRegional = 24, EnterRegional = 25, HireJockey = 26, BackFromRace = 29, CloseResult = 30;
    public const int OpenEquipment = 31, EquipmentTalk = 32, OpenRaceList = 33, InRaceList = 34;
    public const int BackFromCard = 41, MonthTalk = 42, NextMonth = 43;

    public static bool Running => PubF.gNewUser != None;

    /// <summary>Moves on by one if the tutorial stands at any of these steps.</summary>
    public static bool Pass(params ReadOnlySpan<int> steps)
    {
        if (!steps.Contains(PubF.gNewUser)) return false;
        PubF.gNewUser++;
        return true;
    }
}
