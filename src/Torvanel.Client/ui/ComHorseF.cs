namespace Torvanel.Client;

/// <summary>The colours of silks and tack. A code stands for what is taken away from white to show it.</summary>
public static partial class ComHorseF
{
    /// <summary>The codes that the editors offer, from index 1.</summary>
    public static readonly int[] gShirtColour = new int[SilksRange.Palette.Count + 1];

    // From code 1.
    private static readonly Color[] Subtrahends =
    [
        new(0, 0, 0), new(0.29412f, 0.29412f, 0.2549f), new(0.09803f, 0.09803f, 0), new(0, 0.2549f, 0.09803f),
        new(0, 0.90196f, 0.90196f), new(0.21568f, 0.88235f, 0.7647f), new(1, 0.21568f, 0.88235f), new(0.64705f, 0, 0.68627f),
        new(0.88235f, 0.64705f, 1), new(0.84313f, 0.84313f, 0.19607f), new(0.49019f, 0.09803f, 0), new(0.88235f, 0.7647f, 0.49019f),
        new(0.2f, 0.19803f, 0), new(0.49804f, 1, 0.49804f), new(0, 0, 1), new(0, 0.21568f, 1),
        new(0, 0, 0.39215f), new(0, 0.49804f, 1), new(0.2549f, 0.74509f, 1), new(0.72549f, 0.72549f, 0.72549f),
        new(1, 0.2549f, 0), new(0.0902f, 0.26667f, 0.74118f), new(0, 0.47451f, 0.28235f), new(0.5f, 1, 1),
        new(1, 1, 0.7f), new(0, 0, 1),
    ];

    /// <summary>
    /// What tinting with a code subtracts, or reversed, the colour that white then shows. An unknown code subtracts nothing.
    /// </summary>
    public static Color getJockeyColor(long lColor, bool lRev = false)
    {
        var stored = lColor >= 1 && lColor <= Subtrahends.Length ? Subtrahends[lColor - 1] : Color.Black;
        return lRev ? new Color(1 - stored.R, 1 - stored.G, 1 - stored.B) : stored;
    }

    public static void LoadColourSet()
    {
        foreach (var (i, code) in SilksRange.Palette.Index()) gShirtColour[i + 1] = code;
    }
}
