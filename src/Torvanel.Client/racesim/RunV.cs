namespace Torvanel.Client;

/// <summary>
/// The race that is being run or replayed. Distances and lane values are centimetres (from the start, and out from the inside rail),
/// times are milliseconds, and speeds are centimetres per decision cycle. Arrays are used from index 1.
/// </summary>
public static partial class RunV
{
    public const int gMaxRacingHorse = RaceF.MaxRunners;

    /// <summary>The race time of one tick.</summary>
    public const int gRacTimeFlag = 50;

    /// <summary>The ticks of one decision cycle.</summary>
    public const int gRacRunCount = 10;

    /// <summary>The sections that a race is timed in.</summary>
    public const int Sections = 6;

    public static int gNoofRacingHorse = gMaxRacingHorse;

    // The race's settings.
    public static int gRacClass, gRacLand, gRacWeather, gRacINT;

    /// <summary>In metres.</summary>
    public static float gRacDistance;

    /// <summary>The time limit.</summary>
    public static long gRacLastTime;

    /// <summary>The player's runner; 0 for none.</summary>
    public static int gRacUserControlHorse;

    /// <summary>
    /// The rider's view. The set-up and the replay switch it off and nothing switches it on, so the camera director always has the
    /// camera.
    /// </summary>
    public static bool gRacControlView;

    /// <summary>One of <see cref="RaceMode"/>.</summary>
    public static int gRacMode;

    /// <summary>One of <see cref="RaceStatus"/>.</summary>
    public static int gRacStatus;

    public static int gRacCountDown;
    public static bool gGateOpen;

    /// <summary>The length of the last frame.</summary>
    public static float gTimeElapsed;

    // The race clock, and the leader's time in each section.
    public static long gRacTotalTime;
    public static readonly long[] gRacTime = new long[Sections + 1];
    public static readonly string[] gRacTimeStr = Texts(Sections);

    // The clock of the player's runner, and its time in each section.
    public static long gRacRunUserTime;
    public static string gRacRunTimeStr1 = "", gRacRunTimeStr2 = "", gRacRunTimeStr3 = "";
    public static string gRacRunTimeStr4 = "", gRacRunTimeStr5 = "", gRacRunTimeStr6 = "";

    /// <summary>How many runners have been placed.</summary>
    public static int gRacTempResult;

    /// <summary>By place: the runner that arrived there; 0 while the place is open.</summary>
    public static readonly int[] gRacRunResult = PerRunner<int>();

    /// <summary>The runners, leader first.</summary>
    public static readonly int[] gRacRunSortHor = PerRunner<int>();

    /// <summary>The runners, widest first.</summary>
    public static readonly int[] gRacRunSortVer = PerRunner<int>();

    public static int gRacRunTheFastestHorseNo;

    /// <summary>By place: the runner that the server put there.</summary>
    public static readonly int[] gRacRunAIWinner = PerRunner<int>();

    /// <summary>By place: the planned margin behind the winner.</summary>
    public static readonly float[] gRacHORWinDistance = PerRunner<float>();

    /// <summary>By runner: its margin value, which is largest for the winner. Only the differences count.</summary>
    public static readonly float[] gRacRunAIWinnerDis = PerRunner<float>();

    /// <summary>By runner: a margin value up to a length better, which it is steered to until <see cref="gRacRunAIWinnerStart"/>.</summary>
    public static readonly float[] gRacRunAIWinnerTempDis = PerRunner<float>();

    public static readonly float[] gRacRunAIWinnerStart = PerRunner<float>();

    // The replay: one value per runner and frame in each list. The counts are lengths while recording, and cursors afterwards.
    public static readonly List<long> gRacReplayHorArr = [], gRacReplayVerArr = [], gRacReplayImageNoArr = [], gRacReplayCurSpeedArr = [];
    public static long gRacReplayHorCount, gRacReplayVerCount, gRacReplayImageNoCount, gRacReplayCurSpeedCount;

    // What the last search to the right, to the left and ahead found: the nearest runner in the way, and how many there were.
    public static int gCRHRetHorseNo, gCRHNoofRightHorse;
    public static int gCLHRetHorseNo, gCLHNoofLeftHorse;
    public static int gCFHRetHorseNo, gCFHNoofFrontHorse;

    /// <summary>The distance of the finish line.</summary>
    public static float Post => gRacDistance * 100;

    public static float LeaderDistance => gRacRunHor[gRacRunSortHor[1]];

    private static T[] PerRunner<T>() where T : struct => new T[gMaxRacingHorse + 1];

    private static string[] Texts(int count) => [.. Enumerable.Repeat("", count + 1)];
}
