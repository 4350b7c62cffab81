namespace Torvanel.Client;

// The player's racing record. "INT" is the international grade.
public static partial class PubF
{
    public static long gUserRecordRank;
    public static long gUserNoofRace;
    public static long gUserINT, gUserG1, gUserG2, gUserG3;
    public static long gUserFirst, gUserSecond, gUserThird, gUserFourth, gUserLost;
    public static string gUserSpecialList = "", gUserSpecialList2 = "", gUserSpecialList3 = "", gUserSpecialList4 = "";
    public static string gUserFullWin = "", gUserFullWin2 = "", gUserFullWin3 = "", gUserFullWin4 = "";
    public static long gUserNoofFullWin, gUserNoofFullWin2, gUserNoofFullWin3, gUserNoofFullWin4;
    public static long gUserCupFull, gUserCupINT, gUserCupG1, gUserCupG2, gUserCupG3;
    public static int gUserNoofTopTrainer, gUserNoofTopHorse;
    public static readonly int[] gUserTopCup = new int[14];
    public static int gUserNoofRacingResult, gUserNoofBettingResult;
    public static int gUSR_Champ_GRP_ID, gUSR_ChampG1_GRP_ID;

    // The current season.
    public static int gCurUserPoint, gCurUserINT, gCurUserG1, gCurUserG2, gCurUserG3;
    public static int gCurUserFirst, gCurUserSecond, gCurUserThird, gCurUserFourth, gCurUserLost;
    public static string gCurUserRecord = "";

    // The regional races' record, which no reply fills; the reset of all data empties it.
    public static string gUserWorldCurRecord = "", gUserWorldFinishTime = "";
}
