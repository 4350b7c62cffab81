/*
 * Paints the status bar, its counters and its add button. Register's local Counter function lays
 * out a well with an icon over its left end, and the callers supply only the width, the icon's
 * offset and the icon itself. Bar paints the long strip that lies behind.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The status bar. Each well lies under the box in which the game writes its number.</summary>
public sealed class TopBarArt : IArtSet
{
    private const int Height = 44;

    public void Register(ArtCatalog catalog)
    {
        void Counter(string name, int width, float left, Action<SKCanvas, SKRect> icon) => catalog.Picture(name, width, Height, canvas =>
        {
            // SKRect takes left, top, right and bottom, while Box takes a width and height. With
            // left 0 and width 148 the well runs from 14 to 147 and the icon from 0 to 35, so the
            // number has the space from 35 on. The icon must come second to cover the well's end.
            canvas.Well(new SKRect(left + 14, 7, width - 1, 35), 12);
            icon(canvas, Box(left, 3, 35, 35));
        });

        catalog.Picture("PT_bar_top", 1200, 50, Bar);
        Counter("PT_bar_top_energy", 148, 0, (canvas, box) => canvas.Motif(Motifs.Energy, box));
        Counter("PT_bar_top_diamond", 130, 11, (canvas, box) => canvas.Motif(Motifs.Diamond, box));
        Counter("PT_bar_top_coin", 145, 7, (canvas, box) => canvas.Motif(Motifs.Coin, box));
        Counter("PT_number_horse_tag_race", 132, 14, (canvas, box) => canvas.Motif(Motifs.HorseMark, box));
        Counter("PT_number_horse_tag", 170, 18, (canvas, box) => canvas.Motif(Motifs.Barn, box));
        Counter("PT_number_horse_tag_mating", 170, 18, (canvas, box) =>
        {
            canvas.Motif(Motifs.HorseMark, box);
            // Placed from the icon's box, so the heart follows if the offset changes. Here its
            // centre is (48, 31).
            canvas.Motif(Motifs.Heart, Around(box.Right - 5, box.Bottom - 7, 9));
        });
        catalog.Picture("PT_info_tag_weather", 130, Height, canvas => canvas.Well(new SKRect(4, 7, 128, 35), 12));
        catalog.Picture("PT_bar_top_add_btn", 30, 30, canvas =>
        {
            canvas.Button(Box(1, 0, 25, 24), Tone.Green, 8);
            canvas.Sign(Shape.Path("M8.5,10.5 H18.5 M13.5,5.5 V15.5").Thickened(3), Tone.Green);
        });
    }

    /// <summary>It sweeps up and ends short of the corner, where every screen has its back button.</summary>
    private static void Bar(SKCanvas canvas)
    {
        // The outline starts 6 units beyond the top and left, which hides the rim there and leaves
        // it visible only below and at the right. It ends at y 42 of 50, leaving room for the
        // shadow.
        var outline = Shape.Path("M-6,-6 H1196 V8 C1196,30 1188,42 1168,42 H-6Z");
        canvas.Shadow(outline, 3, 1.8f);
        canvas.Outlined(outline, Tone.RacingGreen.Shaded, Tone.Brass.Edge, 2.2f);
        canvas.Within(outline, () => canvas.Fill(Rect(0, 0, 1200, 19), White.Faded(0.06f)));
        // The rim is stroked after the sheen so that the pale band does not dull the brass.
        canvas.Stroke(outline, Ink.Across(Brass, BrassLight, Brass, BrassLight, Brass), 2.5f);
        // Starting at -10 puts the left corners outside the picture, so the well runs straight off
        // the edge.
        canvas.Well(new SKRect(-10, 5, 57, 35), 7);
        canvas.Outlined(Round(Box(60, 7, 28, 28), 6), Tone.Claret.Shaded, Brass, 1);
    }
}
