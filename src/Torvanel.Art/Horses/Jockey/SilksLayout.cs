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

    /// <summary>Where the game lays the sleeve layers.</summary>
    public static readonly SKPointI SleeveAnchor = new(36, 64);

    /// <summary>Stays white, for the parts that carry their own colour.</summary>
    public static readonly Vector2 Blank = new(116, 116);
}
