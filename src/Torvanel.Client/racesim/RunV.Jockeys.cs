namespace Torvanel.Client;

// What each jockey intends, by runner number.
public static partial class RunV
{
    // This cycle's action code, the one kept from the last cycle, and the last three characters of those kept.
    public static readonly string[] gRacUserAction = Texts(gMaxRacingHorse);
    public static readonly string[] gRacUserActionPrev = Texts(gMaxRacingHorse);
    public static readonly string[] gRacUserActionClick = Texts(gMaxRacingHorse);

    /// <summary>This cycle's whip in the final stretch: 1 right, 2 left, 3 and 4 the same with force.</summary>
    public static readonly int[] gRacUserActionLRClick = PerRunner<int>();

    /// <summary>The cycles for which he leaves the rail alone, after going round someone.</summary>
    public static readonly int[] gRacUserActionStopLR = PerRunner<int>();

    /// <summary>The speed that a stroke of the whip adds.</summary>
    public static readonly float[] gRacUserActionClickFlag = PerRunner<float>();

    // A pose that is held, and the cycles for which it still is.
    public static readonly int[] gRacUserImagePrev = PerRunner<int>();
    public static readonly int[] gRacUserImageNext = PerRunner<int>();
    public static readonly int[] gRacUserLeftImageCount = PerRunner<int>();

    // How far below its ceiling he keeps the horse early, midway and late in the race.
    public static readonly float[] gRacHorRunningMethodAdj1 = PerRunner<float>();
    public static readonly float[] gRacHorRunningMethodAdj2 = PerRunner<float>();
    public static readonly float[] gRacHorRunningMethodAdj3 = PerRunner<float>();

    /// <summary>His line off the last bend: 1 the rail, 2 the middle, 3 wide; otherwise out when boxed in.</summary>
    public static readonly int[] gRacRunTRPos = PerRunner<int>();

    /// <summary>The distance from which a jockey without a line may pull out.</summary>
    public static readonly float[] gRacHorRunningMethodLeftMove = PerRunner<float>();

    /// <summary>The side that he whips when there is room on both: 1 right, 2 left.</summary>
    public static readonly int[] gRacComputerDefaultHitLR = PerRunner<int>();

    // The side of his last stroke, and the decisions until he may give the next.
    public static readonly string[] gRacHorTempLastClickLR = Texts(gMaxRacingHorse);
    public static readonly float[] gRacHorTempClickInterval = PerRunner<float>();

    /// <summary>The way that he has chosen on Happy Valley's last bend: 1 left, 2 right, 0 neither yet.</summary>
    public static readonly float[] gRacHorSelectLR = PerRunner<float>();

    // Places to hold early and late, whips planned for the last 400, 300, 200 and 100 m, and an extra allowance. No jockey sets
    // them, so they stay 0 in every race, and the jockeys' rules are written for that.
    public static readonly int[] gRacRunFirst400Pos = PerRunner<int>(), gRacRunLast800Pos = PerRunner<int>(),
        gRacRunLast400Ver = PerRunner<int>();
    public static readonly int[] gRacRunLast400Click = PerRunner<int>(), gRacRunLast300Click = PerRunner<int>();
    public static readonly int[] gRacRunLast200Click = PerRunner<int>(), gRacRunLast100Click = PerRunner<int>();
    public static readonly float[] gRacHorRunningAdditionAdj = PerRunner<float>();
}
