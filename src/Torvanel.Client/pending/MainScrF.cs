namespace Torvanel.Client;

public sealed partial class MainScrF
{
    public static int gSelectHorseNo;
    public static void ClearHorseInfo() { }
    public static int gMainScreen;
    public static bool gConfirmNewUser;
    public static int gOldWorldRace_SelectHorseNo;
    public static bool gWorldRaceResultOn;
    public static long gResult_RacCount;
    public static int gResult_Group;
    public static int gResult_RacNo;
    public static int gResult_RunNo;
    public static long gResult_WinCredits;
    public static int gResult_WinCoin;
    public static long gResult_SpecialCredits;
    public static int gResult_SpecialCoin;
    public static long gResult_FullWinCredits;
    public static int gResult_FullWinCoin;
    public static long gResult_GroupCredits;
    public static long gResult_ReduceJockeyCredits;
    public static long gResult_ReduceGroupCredits;
    public static int gResult_AddJockeyPoint;
    public static int gTrainingNew_Train;
    public static int gTrainingNew_Eat;
    public static float gNextMonthInterval;
    public static string gMsgSend = "";
    public static int gSelectEventNo;
    public static bool gInitTrainingShirt;
}
