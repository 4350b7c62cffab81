using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The glyphs that numbers and countdowns are set in, and the red count badges.</summary>
public sealed class NumberArt : IArtSet
{
    /// <summary>The game advances by the width of the zero. Signs that end a number may be wider.</summary>
    private const int Advance = 12;

    private const int Height = 24;
    private const float Baseline = 20.5f;

    /// <summary>Name, character and width, and whether the game draws it one unit lower than the digits.</summary>
    private static readonly (string Name, string Text, int Width, bool Dropped)[] Signs =
    [
        ("stroke", "/", Advance, false), ("colon", ":", Advance, false), ("x", "x", Advance, false), ("comma", ",", Advance, false),
        ("plus", "+", Advance, false), ("hyphen", "-", Advance, true), ("full_stop", ".", Advance, true),
        ("m2", "m", 17, true), ("percent", "%", 17, true),
    ];

    public void Register(ArtCatalog catalog)
    {
        var amber = Ink.Down(White, Rgb(0xFFE58A), Rgb(0xFFC53D));
        foreach (var digit in "0123456789".Select(character => character.ToString()))
        {
            catalog.Picture("PT_top_bar_no_" + digit, Advance, Height, canvas => canvas.Fill(Glyph(digit, Advance, 17, Baseline), White));
            catalog.Picture("PT_digi_" + digit, 15, Height, canvas => canvas.Outlined(Glyph(digit, 15, 19, 21.5f), amber, Outline, 0.6f));
        }

        foreach (var (name, text, width, dropped) in Signs)
        {
            var (size, baseline) = text == "/" ? (13.5f, 18f) : (17f, dropped ? Baseline - 1 : Baseline);
            catalog.Picture("PT_top_bar_no_" + name, width, Height, canvas => canvas.Fill(Glyph(text, width, size, baseline), White));
        }

        catalog.Picture("PT_digi_dot", 4, 16, canvas =>
        {
            canvas.Fill(Circle(2, 4, 1.9f), amber);
            canvas.Fill(Circle(2, 13, 1.9f), amber);
        });
        for (var digits = 1; digits <= 3; digits++)
        {
            var box = Box(0, 0, 11 + 13 * digits, 25.5f);
            catalog.Picture($"PT_qty{digits}", 12 + 13 * digits, 27, canvas => Count(canvas, box));
        }
    }

    /// <summary>A character centred in its cell and narrowed to fit, at the scale that makes digits the given height.</summary>
    private static SKPath Glyph(string text, float cell, float digitHeight, float baseline)
    {
        var zero = Lettering.Outline("0").TightBounds;
        var shape = Lettering.Outline(text);
        var bounds = shape.TightBounds;
        var down = digitHeight / zero.Height;
        var across = Math.Min(down * 0.95f, (cell - 1.2f) / bounds.Width);
        return shape.Transformed(SKMatrix.CreateScaleTranslation(across, down, cell / 2 - bounds.MidX * across, baseline));
    }

    private static void Count(SKCanvas canvas, SKRect box)
    {
        canvas.Fill(Pill(box.Moved(0.5f, 1.5f)), Black.Faded(0.35f));
        canvas.Fill(Pill(box), Tone.Red.Edge);
        canvas.Fill(Pill(box.Inset(1)), Ink.Down(Rgb(0xF0503F), Rgb(0xB71F1C)));
    }
}
