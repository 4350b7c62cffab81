namespace Torvanel.Client;

// The player's racing record. "INT" is the international grade.
public static partial class PubF
{
    public static long gUserRecordRank, gGRPRecordRank;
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

    // Regional races and the coin championship. No reply fills these.
    public static string gUserWorldCurRecord = "", gUserWorldFinishTime = "", gUserWorldGiftHorse = "";
    public static readonly int[] gUserWorldGift = new int[7], gUserWorldGiftNo = new int[7], gUserWorldGiftQty = new int[7];
    public static int gUserWorldFinishRace, gUserNoofReceiveHorse;
    public static long gUSR_CoinChamp_Count;
    public static DateTime gUSR_CoinChamp_StartTime = Clock.Now;
}
