namespace Torvanel.Client;

// What the player owns.
public static partial class PubF
{
    /// <summary>The paid currency, which the player sees as diamonds.</summary>
    public static long gCoin;

    /// <summary>The game money, which the player sees as coins.</summary>
    public static long gCredits;

    public static int gSpecialPoint;
    public static float gUserPayAmount;

    // The race at which the action points are full again.
    public static long gActionCount;
    public static int gActionRacNo;
    public static int gMaxActionPoint;

    // Horses and places in the stable, on the ranch and on the breeding farm.
    public static int gHorse, gMaxHorse, gRanchHorse, gMaxRanchHorse, gBornHorse, gMaxBornHorse;

    /// <summary>The player's game week (see <see cref="GameCalendar"/>).</summary>
    public static float gNoofWeek;

    public static int gExpiredRace;

    // Foods 1, 15 and 16 are fed to horses, 17 restores action points and 18 pays for a pedigree.
    public static int gUserFood1, gUserFood15, gUserFood16, gUserFood17, gUserFood18, gUserFood19;

    /// <summary>1 to 4 are the hospital items, 5 the auction tickets.</summary>
    public static readonly int[] gUserItem = new int[7];

    public static int gUserJockeyCoupon;
    public static long gUserJockeyPoint;
    public static int gUserJockeyChangeRM; // how often the own jockey's running method was reset

    // Facilities 1 to 10. The times are date texts of the device's clock.
    public static readonly int[] gUSR_Equ_Level = new int[11];
    public static readonly string[] gUSR_Equ_FinishTime = Texts(11);
    public static string gUSR_Equ_GiftTime9 = "", gUSR_Equ_GiftTime10 = "";

    // Special items.
    public static long[] gUSIID = [];
    public static int[] gUSIType = [], gUSIEyeNo = [], gUSIPatternNo = [];
    public static Color[] gUSIColor = [];

    // The player's own jockey; the ID is 0 while there is none.
    public static long gUJO_ID;
    public static string gUJO_Name = "";
    public static long gUJO_Fit_Count; // with the race number, the race at which the fitness is full again
    public static int gUJO_Fit_RAC_No, gUJO_Fit;
    public static int gUJO_Level, gUJO_LevelPer, gUJO_Grade;
    public static int gUJO_RM1, gUJO_RM2, gUJO_RM3, gUJO_RM4; // skill in each running method
    public static long gUJO_NoofRace, gUJO_Int, gUJO_G1, gUJO_G2, gUJO_G3;
    public static long gUJO_First, gUJO_Second, gUJO_Third, gUJO_Fourth, gUJO_Lost;
    public static long gUJO_CurRaceCount;
    public static string gUJO_CurRecord = "", gUJO_CurRaceRecord = "";
    public static int gUJO_CurPoint;
    public static long gUJO_P1, gUJO_P2, gUJO_P3, gUJO_P4, gUJO_P5, gUJO_P6, gUJO_P7, gUJO_P8; // abilities

    public static void AddCredits(long credits) => gCredits += credits;

    public static void ReduceCredits(long credits) => gCredits = Math.Max(0, gCredits - credits);

    public static void AddCoin(long coin) => gCoin += coin;

    public static void ReduceCoin(long coin) => gCoin = Math.Max(0, gCoin - coin);

    public static long getCurActionPoint() => Stamina.Current(gMaxActionPoint, new RaceId(gActionCount, gActionRacNo), RaceF.CurrentRace);

    public static long getCurFitPoint() =>
        Stamina.Current(OwnJockeyRules.FullStamina, new RaceId(gUJO_Fit_Count, gUJO_Fit_RAC_No), RaceF.CurrentRace);
}
