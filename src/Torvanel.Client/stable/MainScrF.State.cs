namespace Torvanel.Client;

/// <summary>What lies over the stable's main page.</summary>
public enum StablePage
{
    Main = 0,
    RaceResult = 4,
    BetResult = 6,
    Menu = 10,
    Missions = 12,
    RaceType = 15,
    RegionalOffer = 16,
    RaceHistory = 17,
    Banners = 18,
    FirstPurchase = 19,
    JockeyName = 20,
}

/// <summary>Training, feeding and the hospital open beside the detail panel.</summary>
public enum HorsePanel { None = 0, Detail = 1, Training = 3, Equipment = 4, Feeding = 5, Hospital = 6 }

// What other screens and reply handlers see of the stable. Static fields outlive the scene, so the player comes back to the same
// page and the same horse.
public sealed partial class MainScrF
{
    public const string SceneName = "MainScr";

    public static StablePage gMainScreen;

    /// <summary>
    /// A row of <see cref="PubF.StableHorses"/>; 0 while the stable is empty. Whatever moves it to another horse drops the
    /// training and food chosen for the one before.
    /// </summary>
    public static int gSelectHorseNo
    {
        get;
        set
        {
            if (value != field) ClearCareChoices();
            field = value;
        }
    } = 1;

    /// <summary>Asks the stall camera to jump to the selected horse.</summary>
    public static bool gUpdateStableCam;

    /// <summary>A tutorial message is showing, and closing it brings the next.</summary>
    public static bool gConfirmNewUser;

    /// <summary>Milliseconds of the calendar's flip; each thousand is one picture.</summary>
    public static float gNextMonthInterval;

    /// <summary>A regional race has been run, and its result page is to open on the main page.</summary>
    public static bool gWorldRaceResultOn;

    /// <summary>
    /// The ID of the horse for which <see cref="RaceF.RegionalRaces"/> holds an offer; 0 for none. By ID, not by stable place: a
    /// horse that leaves the stable moves the others up, and a horse that takes another's place must not be shown or entered for a
    /// race chosen for the other's distances.
    /// </summary>
    public static long gOldWorldRace_HorseID;

    /// <summary>The mission whose reward is being claimed.</summary>
    public static int gSelectEventNo;

    /// <summary>The public message to send.</summary>
    public static string gMsgSend = "";

    /// <summary>A race's result, or a bet's settlement, is being fetched. The reply handler clears the flag unless it resends.</summary>
    public static bool gResult_Process, gCheckBetting;

    // The result of the selected horse's last race. A regional race has no race count and no list.
    public static long gResult_RacCount;
    public static int gResult_Group = 1, gResult_RacNo, gResult_RunNo;
    public static long gResult_WinCredits, gResult_SpecialCredits, gResult_FullWinCredits, gResult_GroupCredits;
    public static long gResult_ReduceJockeyCredits, gResult_ReduceGroupCredits;
    public static int gResult_WinCoin, gResult_SpecialCoin, gResult_FullWinCoin, gResult_AddJockeyPoint;

    // The race whose bets are being settled, and its first three runners.
    public static long gBetRaceCount, gBetServerNo;
    public static int gBetGroup = 1, gBetRaceNo;
    public static int gBetResultNo1, gBetResultNo2, gBetResultNo3;

    // Dividends per coin, and the player's stakes on them. The quinella places are first-second, first-third and second-third.
    public static float gBetWinPay, gBetPlacePay1, gBetPlacePay2, gBetPlacePay3, gBetQPay, gBetPQPay1, gBetPQPay2, gBetPQPay3, gBetTPay;
    public static int gBetWinBet, gBetPlaceBet1, gBetPlaceBet2, gBetPlaceBet3, gBetQBet, gBetPQBet1, gBetPQBet2, gBetPQBet3, gBetTBet;
    public static int gBetTierceOpen, gBetSpecialPoint;

    private HorsePanel gSelectHorseInfo;

    /// <summary>The training show is running.</summary>
    private bool lTrainingProcess;

    // A changed grade blinks: in mode 1 the old one fades out with this alpha, in mode 2 the new one shows.
    private float lGradeDisplayInterval, lGradeDisplayColourZ;
    private int lGradeDisplayMode;

    // What the selected horse may still do this month. The tick marks a horse that has been entered in a race already.
    private bool lTrainButtonOn, lEatButtonOn, lRegisterButtonOn, lHospitalButtonOn, lRegisterButtonTick;

    public static bool HasHorses => PubF.gHORID.Count > 1;
}
