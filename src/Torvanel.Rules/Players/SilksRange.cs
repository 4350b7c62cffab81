namespace Torvanel.Rules;

/// <summary>What an owner can choose racing colours from, in the editor's order. Each style says how many colours it takes.</summary>
public static class SilksRange
{
    /// <summary>Colour codes run from 0 (black) to this one; the palette offers twenty of them.</summary>
    public const int LastColour = 26;

    public static IReadOnlyList<int> Palette { get; } = [1, 20, 9, 17, 13, 12, 19, 24, 11, 8, 14, 15, 7, 18, 10, 4, 21, 23, 6, 25];

    public static IReadOnlyList<(int Style, int Colours)> Caps { get; } = Styles([2, 3, 4, 5, 6, 8, 9, 10, 11, 12, 18, 19], [15, 17]);

    public static IReadOnlyList<(int Style, int Colours)> Bodies { get; } = Styles(
        [1, 2, 3, 9, 11, 13, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 26, 27, 28, 29, 31, 50, 63, 64, 65],
        [10, 34, 36, 37, 38, 40, 41, 42, 45, 46, 47, 48, 51, 54, 55, 58]);

    public static IReadOnlyList<(int Style, int Colours)> Sleeves { get; } =
        Styles([2, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 23, 24], [3, 15, 19, 22, 25]);

    // Style 0 is plain.
    private static (int, int)[] Styles(int[] twoColours, int[] threeColours) =>
        [(0, 1), .. twoColours.Select(style => (style, 2)).Concat(threeColours.Select(style => (style, 3))).Order()];
}
