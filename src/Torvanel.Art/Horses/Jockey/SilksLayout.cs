namespace Torvanel.Art;

/// <summary>
/// Where everything lies on the 128 by 128 silks picture. Front and back share the jacket's panel, both sleeves share theirs,
/// and the cap is seen from above with its peak at the bottom.
/// </summary>
internal static class SilksLayout
{
    public const int Size = 128;
    public const int Density = 4;

    /// <summary>Each layer is painted this far beyond its panel, so that nothing else bleeds in at a distance.</summary>
    public const int Margin = 3;

    public static readonly SKRect Jacket = new(3, 3, 61, 61), Cap = new(67, 3, 125, 61), Sleeve = new(39, 67, 97, 125);

    /// <summary>
    /// Round the arm a sleeve's pattern shows three times over, each copy the mirror of the one before, so that a stripe or a diamond
    /// is seen from every side. The panel is painted as the arm shows it, once round from the seam under the arm: were the arm to
    /// run round the panel three times instead, its texels would lie five times as close round the arm as along it, and the
    /// picture would be drawn from a level of detail so coarse that every hoop blurred. Each stretch of the panel, as shares of its
    /// width, shows the pattern at <c>share × Slope + Offset</c> of its own width; the first and last run on into the margins, as
    /// the pattern does across the seam.
    /// </summary>
    public static readonly (float From, float To, float Slope, float Offset)[] RoundTheArm =
    [
        (-1, 0, 3, 0.5f), (0, 1 / 6f, -3, 0.5f), (1 / 6f, 0.5f, 3, -0.5f), (0.5f, 5 / 6f, -3, 2.5f), (5 / 6f, 1, 3, -2.5f),
        (1, 2, -3, 3.5f),
    ];

    /// <summary>Where the game lays the sleeve layers.</summary>
    public static readonly SKPointI SleeveAnchor = new(36, 64);

    /// <summary>Stays white, for the parts that carry their own colour.</summary>
    public static readonly Vector2 Blank = new(116, 116);
}
