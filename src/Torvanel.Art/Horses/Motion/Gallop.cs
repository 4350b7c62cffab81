using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>
/// The racing gallop, on the right lead. Time is counted in strides from the touch of the trailing hind. A hoof on the ground
/// is solved onto a foothold that runs back at the horse's speed; in the air the leg follows drawn angles between the two.
/// </summary>
internal static class Gallop
{
    /// <summary>The race plays it about a quarter faster, which gives a racehorse's 0.42 s.</summary>
    public const float StrideSeconds = 0.52f;

    public const float StrideMetres = 6.8f;

    // When each hoof lands, for what share of the stride it stays, and how far ahead of its own spot it lands.
    private static readonly (float Lands, float Stays, float Ahead)[] Beats =
        [(0.50f, 0.18f, 0.53f), (0.32f, 0.18f, 0.55f), (0.15f, 0.205f, 0.80f), (0, 0.205f, 0.84f)];

    private static readonly float[][] ForeSwing =
    [
        [0.13f, 15, 26, 46, 84, 165, 185],
        [0.33f, 6, 16, 2, 112, 205, 225],
        [0.53f, -8, -14, -56, 56, 150, 170],
        [0.71f, -17, -38, -78, -22, 48, 62],
        [0.87f, -18, -43, -60, -59, -42, -36],
    ];

    private static readonly float[][] HindSwing =
    [
        [0.14f, 0, 40, 44, 58, 140, 160],
        [0.34f, 0, 10, 52, 26, 135, 160],
        [0.55f, 0, -28, 28, -34, 66, 90],
        [0.75f, 0, -46, -8, -62, -8, 8],
        [0.90f, 0, -40, -27, -52, -36, -26],
    ];

    private static readonly Stations Fetlock = new([0, -20], [0.3f, -44], [0.55f, -30], [0.8f, 18], [1, 72]);
    private static readonly Stations[] Swings = [.. Enum.GetValues<Leg>().Select(SwingOf)];

    /// <param name="effort">-1 easing up with the head high, 0 cruising, 1 flat out.</param>
    public static HorsePose At(float stride, float effort)
    {
        var horse = Trunk(stride);
        horse.Neck = 23 + 7 * effort + (7.5f + 1.5f * effort) * Wave(stride, 0.56f);
        horse.Head = -4 - 5 * effort + 3 * Wave(stride, 0.5f) - horse.Tip * 0.5f;
        horse.Ears = new Vector2(0.5f + 0.4f * effort);
        (horse.Wind, horse.Beat, horse.Hold) = (1, stride, 1 + (0.1f + 0.15f * MathF.Max(effort, 0)) * Wave(stride, 0.56f));
        foreach (var leg in Enum.GetValues<Leg>())
        {
            var (lands, stays, _) = Beats[(int)leg];
            var since = Fraction(stride - lands);
            horse.Legs[(int)leg] = since <= stays
                ? Planted(leg, since / stays)
                : new LegPose([.. Enumerable.Range(1, LegPose.Count).Select(i => Swings[(int)leg].At((since - stays) / (1 - stays), i))]);
        }
        return horse;
    }

    private static HorsePose Trunk(float stride) => new()
    {
        Lift = -0.075f + 0.05f * Wave(stride, 0.85f),
        Tip = 0.5f + 4.5f * Wave(stride, 0.6f),
        Loin = -4 - 10 * Wave(stride, 0.92f),
    };

    /// <param name="part">From 0 as the hoof lands to 1 as the toe leaves the ground.</param>
    private static LegPose Planted(Leg leg, float part)
    {
        var (lands, stays, ahead) = Beats[(int)leg];
        var hold = new Foothold(ahead - part * stays * StrideMetres, 0, 62 * Step(0.66f, 1.1f, part), Fetlock.At(part));
        return LegPose.Planted(Trunk(lands + part * stays), leg, hold);
    }

    private static Stations SwingOf(Leg leg)
    {
        static float[] Row(float time, LegPose pose) => [time, .. Enumerable.Range(0, LegPose.Count).Select(i => pose[i])];
        var drawn = (LegPose.IsFore(leg) ? ForeSwing : HindSwing).Select(row => Row(row[0], new LegPose(row[1..])));
        return new Stations([Row(0, Planted(leg, 1)), .. drawn, Row(1, Planted(leg, 0))]);
    }
}
