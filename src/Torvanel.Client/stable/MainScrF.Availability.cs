namespace Torvanel.Client;

// What each horse may still do in this month of the player's calendar.
public sealed partial class MainScrF
{
    public static bool HasTrained(long horse) => PubF.gHORTrainMonth[horse] >= PubF.gNoofWeek;

    public static bool HasEaten(long horse) => PubF.gHOREatMonth[horse] >= PubF.gNoofWeek;

    private static bool IsAwayResting(int horse) => HasTrained(horse) && PubF.gHORTrain1[horse] == (int)TrainingKind.Spell;

    private static int LifeStage(int horse, int weeksAhead = 0) =>
        PubF.CheckHorseStatus(PubF.gHORPeriod[horse], PubF.gHORAge[horse] + weeksAhead);

    /// <summary>Neither past its racing days nor waiting for a race.</summary>
    private static bool IsInWork(int horse) => LifeStage(horse) != HorseGrowth.Declining && PubF.gHORRegisterRaceCount[horse] == 0;

    private static bool CheckAllHorseTaskFinish() => PubF.StableHorses.Rows
        .Where(IsInWork)
        .All(horse => PubF.gHORRegisterMonth[horse] != 0 && HasTrained(horse) && HasEaten(horse));

    /// <summary>The last horse that is entered in the current race; 0 for none.</summary>
    private static int CheckAllHorseRegisterCurRace() =>
        PubF.StableHorses.Rows.LastOrDefault(horse => RaceF.CheckisRacing(horse) == RaceF.RacingNow);

    private void getButtonOnOff(int horse)
    {
        var inWork = IsInWork(horse);
        lRegisterButtonOn = lHospitalButtonOn = inWork;
        lTrainButtonOn = inWork && !HasTrained(horse);
        lEatButtonOn = inWork && !HasEaten(horse);
        lRegisterButtonTick = inWork && PubF.gHORRegisterMonth[horse] > 0;
    }
}
