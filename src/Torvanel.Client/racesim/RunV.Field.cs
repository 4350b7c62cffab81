namespace Torvanel.Client;

// Who runs, and what each horse can do: copied from the race card, by runner number.
public static partial class RunV
{
    public static readonly long[] gRacUserID = PerRunner<long>();
    public static readonly bool[] gRacComputerControl = PerRunner<bool>();

    /// <summary>The starting stall.</summary>
    public static readonly int[] gRacRunStandNo = PerRunner<int>();

    // Coat and mane.
    public static readonly int[] gRacHORHR = PerRunner<int>();
    public static readonly int[] gRacHORHair = PerRunner<int>();

    // The owner's silks.
    public static readonly int[] gRacUserBodyStyle = PerRunner<int>();
    public static readonly int[] gRacUserBodyColour0 = PerRunner<int>();
    public static readonly int[] gRacUserBodyColour1 = PerRunner<int>();
    public static readonly int[] gRacUserBodyColour2 = PerRunner<int>();
    public static readonly int[] gRacUserSleeveStyle = PerRunner<int>();
    public static readonly int[] gRacUserSleeveColour0 = PerRunner<int>();
    public static readonly int[] gRacUserSleeveColour1 = PerRunner<int>();
    public static readonly int[] gRacUserSleeveColour2 = PerRunner<int>();
    public static readonly int[] gRacUserCapStyle = PerRunner<int>();
    public static readonly int[] gRacUserCapColour0 = PerRunner<int>();
    public static readonly int[] gRacUserCapColour1 = PerRunner<int>();
    public static readonly int[] gRacUserCapColour2 = PerRunner<int>();

    /// <summary>1 (leads) to 4 (comes from the back), and the place in the field that goes with it.</summary>
    public static readonly int[] gRacHORRunningMethod = PerRunner<int>();
    public static readonly int[] gRacHORRMPos = PerRunner<int>();

    public static readonly int[] gRacHORMaxSpeed = PerRunner<int>();

    /// <summary>The reserve that fast running and the whip use up.</summary>
    public static readonly int[] gRacRunTopPower = PerRunner<int>();

    /// <summary>The stamina that every centimetre uses up.</summary>
    public static readonly float[] gRacHORMaxPower = PerRunner<float>();

    // Ratings up to 100: leaving the gate, running straight, cornering, standing a bump and taking the whip.
    public static readonly int[] gRacHORStarting = PerRunner<int>();
    public static readonly int[] gRacHORControl = PerRunner<int>();
    public static readonly int[] gRacHORTurnRound = PerRunner<int>();
    public static readonly int[] gRacHORBoomLR = PerRunner<int>();
    public static readonly int[] gRacHORAcceptHit = PerRunner<int>();
}
