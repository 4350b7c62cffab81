/*
 * Holds a single snapshot of one horse in static fields, filled by KeepValuesBeforeRace, which
 * copies the columns of PubF's stable table one by one. The fields are shared by the whole
 * program, and each call overwrites the snapshot before it. The horse's number is not kept with
 * the values, so a reader has to know which horse they belong to. Until the first call the numbers
 * are 0 and the texts empty.
 */
namespace Torvanel.Client;

// The selected horse as it was before its last race, which the result page shows beside what it has become.
public sealed partial class MainScrF
{
    /// <summary>
    /// Each field takes the name of its PubF column with gOld_ in front. A further value needs both
    /// a field here and a line in KeepValuesBeforeRace; with the field alone it would stay at its
    /// starting value.
    /// </summary>
    public static int gOld_HORAge, gOld_HORPoint, gOld_HORWeight, gOld_HORStarting, gOld_HORControl, gOld_HORTurnRound;
    public static int gOld_HORBornFlag, gOld_HORMaxSpeed, gOld_HORMinSpeed, gOld_HORAllowTrain, gOld_HORFit, gOld_HORSpeedPer;
    public static int gOld_HORPower, gOld_HORHeart, gOld_HORClockwise, gOld_HORCounterClock, gOld_HOROblique, gOld_HORGreen;
    public static int gOld_HORDirt, gOld_HORRain, gOld_HORRMPos, gOld_HORItemALevel, gOld_HORItemBLevel, gOld_HORItemCLevel;
    public static int gOld_HORItemDLevel;
    public static long gOld_HORAgeCount;
    public static string gOld_HORTopSpeed = "", gOld_HORRunningMethod = "";
    public static float gOld_HORSpeedRatio, gOld_HORPowerRatio, gOld_HORStartingRatio, gOld_HORTurnRoundRatio, gOld_HORControlRatio;
    public static float gOld_HORBornFlagRatio;

    /// <summary>Call it before a race's result is written to the stable horse table.</summary>
    public static void KeepValuesBeforeRace(int horse)
    {
        // The horse is a row of the stable table, and every line below must read that same row, or
        // the snapshot would mix two horses. The casts narrow the columns to the int fields.
        gOld_HORAge = (int)PubF.gHORAge[horse];
        gOld_HORPoint = (int)PubF.gHORPoint[horse];
        gOld_HORWeight = (int)PubF.gHORWeight[horse];
        gOld_HORStarting = (int)PubF.gHORStarting[horse];
        gOld_HORControl = (int)PubF.gHORControl[horse];
        gOld_HORTurnRound = (int)PubF.gHORTurnRound[horse];
        gOld_HORBornFlag = (int)PubF.gHORBornFlag[horse];
        gOld_HORMaxSpeed = (int)PubF.gHORMaxSpeed[horse];
        gOld_HORMinSpeed = (int)PubF.gHORMinSpeed[horse];
        gOld_HORAllowTrain = (int)PubF.gHORAllowTrain[horse];
        gOld_HORFit = (int)PubF.gHORFit[horse];
        gOld_HORSpeedPer = (int)PubF.gHORSpeedPer[horse];
        gOld_HORPower = (int)PubF.gHORPower[horse];
        gOld_HORHeart = (int)PubF.gHORHeart[horse];
        gOld_HORClockwise = (int)PubF.gHORClockwise[horse];
        gOld_HORCounterClock = (int)PubF.gHORCounterClock[horse];
        gOld_HOROblique = (int)PubF.gHOROblique[horse];
        gOld_HORGreen = (int)PubF.gHORGreen[horse];
        gOld_HORDirt = (int)PubF.gHORDirt[horse];
        gOld_HORRain = (int)PubF.gHORRain[horse];
        gOld_HORRMPos = (int)PubF.gHORRMPos[horse];
        gOld_HORItemALevel = (int)PubF.gHORItemALevel[horse];
        gOld_HORItemBLevel = (int)PubF.gHORItemBLevel[horse];
        gOld_HORItemCLevel = (int)PubF.gHORItemCLevel[horse];
        gOld_HORItemDLevel = (int)PubF.gHORItemDLevel[horse];
        // Copied without a cast because the field is a long, so a count beyond the range of int is
        // kept whole.
        gOld_HORAgeCount = PubF.gHORAgeCount[horse];
        gOld_HORTopSpeed = PubF.gHORTopSpeed[horse];
        gOld_HORRunningMethod = PubF.gHORRunningMethod[horse];
        gOld_HORSpeedRatio = PubF.gHORSpeedRatio[horse];
        gOld_HORPowerRatio = PubF.gHORPowerRatio[horse];
        gOld_HORStartingRatio = PubF.gHORStartingRatio[horse];
        gOld_HORTurnRoundRatio = PubF.gHORTurnRoundRatio[horse];
        gOld_HORControlRatio = PubF.gHORControlRatio[horse];
        gOld_HORBornFlagRatio = PubF.gHORBornFlagRatio[horse];
    }
}
