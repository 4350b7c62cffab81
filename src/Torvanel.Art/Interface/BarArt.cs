using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>Title bars, gauges and separators.</summary>
public sealed class BarArt : IArtSet
{
    /// <summary>By bar type. Types 1, 3, 5, 10 and 13 carry white captions, the others black or dark blue.</summary>
    private static readonly Tone[] Bars =
    [
        Tone.Navy,
        Tone.Cream,
        Tone.Of(0x2E8D6B, 0x1D6B4E, 0x14503A, 0x061D15),
        Tone.Gold,
        Tone.Claret,
        Tone.Of(0xEDF8FF, 0xD2EBFB, 0xB2D8F2, 0x4F7CA3),
        Tone.Of(0xEEFADF, 0xD5EEBA, 0xB6DB94, 0x557F37),
        Tone.Of(0xFFF0F5, 0xFBD8E5, 0xF2B9CF, 0xA3557A),
        Tone.Silver,
        Tone.Leather,
        Tone.Of(0xFFF0D6, 0xFBDAA6, 0xEFC07C, 0x9A6A2C),
        Tone.Grey,
        Tone.Of(0x5B4587, 0x43306B, 0x2F2050, 0x140C26),
    ];

    /// <summary>Speed, power, form and readiness.</summary>
    private static readonly Tone[] Gauges = [Tone.Blue, Tone.Red, Tone.Green, Tone.Pink];

    public void Register(ArtCatalog catalog)
    {
        foreach (var (index, tone) in Bars.Index())
        {
            catalog.Row(Slices.Lettered($"box_title_bar_{index + 1}"), 12, 46, (canvas, box) => Bar(canvas, box, tone));
        }

        catalog.Row(Slices.Numbered("box_speak_name_"), 14, 36, (canvas, box) => canvas.Panel(box, Tone.Claret, 10, 2.5f));
        catalog.Row(Slices.Numbered("MA_table_power_bar_"), 10, 40, GaugeFrame);
        foreach (var (index, tone) in Gauges.Index())
        {
            catalog.Picture($"MA_table_power_bar{index + 1}_2", 8, 36, canvas => GaugeFill(canvas, tone));
        }

        Separators(catalog);
    }

    /// <summary>The filled part of a gauge, in a picture 8 x 36.</summary>
    public static void GaugeFill(SKCanvas canvas, Tone tone)
    {
        canvas.Fill(Rect(0, 1, 8, 34), tone.Shaded);
        canvas.Fill(Rect(0, 3, 8, 12), Ink.Down(White.Faded(0.45f), White.Faded(0.1f)));
        canvas.Fill(Rect(0, 33, 8, 2), tone.Edge.Faded(0.35f));
    }

    private static void Bar(SKCanvas canvas, SKRect box, Tone tone)
    {
        var isDark = tone.Base.Red + tone.Base.Green + tone.Base.Blue < 384;
        canvas.Fill(Round(box, 8), isDark ? Tone.Brass.Shaded : tone.Edge);
        canvas.Fill(Round(box.Inset(1.3f), 6.7f), tone.Shaded);
        canvas.Stroke(Round(box.Inset(2), 6), Ink.Down(White.Faded(isDark ? 0.25f : 0.8f), White.Faded(0)), 1);
    }

    private static void GaugeFrame(SKCanvas canvas, SKRect box)
    {
        canvas.Fill(Round(box, 5), Tone.Brass.Dark.Darker(0.25f));
        canvas.Fill(Round(box.Inset(1), 4), Tone.Brass.Shaded);
        canvas.Fill(Round(box.Inset(3), 1.5f), Ink.Down(Rgb(0xCFC6AE), Rgb(0xEBE4D0), Rgb(0xF5F0E0)));
    }

    private static void Separators(ArtCatalog catalog)
    {
        var clear = Brass.Faded(0);
        catalog.Picture("box_leather_body_separate_1", 28, 2, canvas => canvas.Fill(Rect(0, 0, 28, 2), Ink.Across(clear, Brass)));
        catalog.Picture("box_leather_body_separate_2", 8, 2, canvas => canvas.Clear(Brass));
        catalog.Picture("box_leather_body_separate_3", 30, 2, canvas => canvas.Fill(Rect(0, 0, 30, 2), Ink.Across(Brass, clear)));
        catalog.Picture("box_leather_body_separate_vertical_1", 2, 28, canvas => canvas.Fill(Rect(0, 0, 2, 28), Ink.Down(clear, Brass)));
        catalog.Picture("box_leather_body_separate_vertical_2", 2, 8, canvas => canvas.Clear(Brass));

        // The last piece stands 18 units clear of the line, so any mark in it reads as a stray dot beside whatever the line
        // ends at: it is left clear, and the line simply stops, as clean as it starts.
        catalog.Picture("box_leather_body_separate_vertical_3", 2, 10, canvas => canvas.Clear(clear));
        catalog.Picture("MA_box_leather_inside_separate", 8, 1, canvas => canvas.Clear(Rgb(0xC4AE7C)));
        catalog.Picture("MA_box_leather_inside_separate_2", 1, 8, canvas => canvas.Clear(Rgb(0xC4AE7C)));
    }
}
