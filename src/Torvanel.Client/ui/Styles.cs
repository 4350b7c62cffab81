namespace Torvanel.Client;

/// <summary>Light, Glass and the inside of MessageFrame take dark text, the others white.</summary>
public enum BoxStyle
{
    Titled = 1,
    Green = 2,
    Navy = 3,
    Light = 4,
    Claret = 5,
    Leather = 6,
    MessageFrame = 7,
    Charcoal = 8,
    DeepNavy = 9,
    DeepLeather = 10,

    /// <summary>The light box, greyed and see-through.</summary>
    Glass = 21,
}

public enum BarStyle
{
    Navy = 1,
    Cream = 2,
    Green = 3,
    Gold = 4,
    Claret = 5,
    Sky = 6,
    Lime = 7,
    Rose = 8,
    Silver = 9,
    Leather = 10,
    Sand = 11,
    Grey = 12,
    Purple = 13,
}

public enum LineDirection { Horizontal = 1, Vertical = 2 }

/// <summary>Where a box and its close icon were drawn. Without an icon, its place is (0, 0).</summary>
public readonly record struct BoxPlace(float Left, float Top, float ExitLeft = 0, float ExitTop = 0)
{
    public const int ExitSize = 46;
}
