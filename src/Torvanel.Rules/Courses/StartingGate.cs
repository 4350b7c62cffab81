namespace Torvanel.Rules;

/// <summary>Where the stalls stand.</summary>
public static class StartingGate
{
    /// <summary>The gate is placed from the middle of the runner in this stall.</summary>
    public const int AnchorStall = 7;

    /// <summary>Metres from the gate's origin to the start line.</summary>
    public const float BehindStart = 1.42f;

    /// <summary>The lane value, in centimetres, of a runner's inner side. Long gates have a gap where two frames meet.</summary>
    public static int Lane(int code, int distance, int stall) => Course.Find(code)?.Looks is { } looks
        ? (looks.Straight.Contains(distance) ? looks.StraightStalls ?? looks.Stalls : looks.Stalls).Lane(stall)
        : Common.Lane(stall);

    /// <summary>Metres above level ground.</summary>
    public static float Height(int code, int distance) =>
        (Course.Find(code)?.Looks.GateHeights.GetValueOrDefault(distance) ?? 0) / 100;

    /// <summary>Metres to the riders' left, from the anchor stall's lane to the gate's origin.</summary>
    public static float Shift(int code) => Course.Find(code)?.Looks.GateShift ?? -2.56f;

    // The gate of a code that has no course row.
    private static readonly StallLanes Common = new(-46, 96, 0, 0);
}

/// <summary>Where the stalls of a gate stand: the lane of stall 0, the spacing, and on a long gate where two frames meet.</summary>
/// <param name="Split">The last stall of the first frame, 0 for a gate of one frame.</param>
/// <param name="AfterSplit">The lane that the stalls beyond the split count from.</param>
public sealed record StallLanes(int First, int Spacing, int Split, int AfterSplit)
{
    public int Lane(int stall) => (Split > 0 && stall > Split ? AfterSplit : First) + (Spacing * stall);

    public static StallLanes Parse(string text)
    {
        var numbers = Course.Numbers(text);
        return numbers.Length == 2
            ? new StallLanes(numbers[0], numbers[1], 0, 0)
            : new StallLanes(numbers[0], numbers[1], numbers[2], numbers[3]);
    }
}
