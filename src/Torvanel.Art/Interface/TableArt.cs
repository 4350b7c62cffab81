/*
 * Makes the backgrounds and small marks for list tables. Register numbers the table types from the
 * Tables rows and the special cells from Cells, then adds the highlight and the arrows. Header and
 * Row paint full-width horizontal bands with no change from left to right, so their narrow strips
 * can be widened to any column without a visible seam.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>Headers, rows and marks of the list tables. Everything under text is dark: cells are white and yellow.</summary>
public sealed class TableArt : IArtSet
{
    /// <summary>
    /// Shared by the headers, rows, divider and highlight, so that they match in height. Header and
    /// Row also place their bottom lines from it.
    /// </summary>
    private const int Height = 60;

    /// <summary>By table type. The race card also takes the even rows to mark owners: computer, the player, another player.</summary>
    private static readonly (Tone Header, uint Odd, uint Even)[] Tables =
    [
        (Tone.Navy, 0x14263F, 0x1C3454),
        (Tone.RacingGreen, 0x0F3D2E, 0x16513B),
        (Tone.Leather, 0x33200F, 0x452B18),
    ];

    /// <summary>Cell backgrounds 4 to 8: warning, the chosen row, a countdown, turf and dirt.</summary>
    private static readonly uint[] Cells = [0x7E202E, 0x24609F, 0x15171C, 0x3C8226, 0x8C6035];

    public void Register(ArtCatalog catalog)
    {
        foreach (var (index, (header, odd, even)) in Tables.Index())
        {
            // Types count from 1, so the first Tables row makes box_title_1, box_detail_1a for odd
            // rows and box_detail_1b for even ones.
            var type = index + 1;
            catalog.Picture($"box_title_{type}", 8, Height, canvas => Header(canvas, header));
            catalog.Picture($"box_detail_{type}a", 8, Height, canvas => Row(canvas, Rgb(odd)));
            catalog.Picture($"box_detail_{type}b", 8, Height, canvas => Row(canvas, Rgb(even)));
            catalog.Picture($"box_title_space_bar_{type}", 1, Height, canvas => canvas.Clear(header.Light.Lighter(0.3f).Faded(0.3f)));
        }

        foreach (var (index, color) in Cells.Index())
        {
            // The offset of 4 carries on after the three table types: the first color becomes
            // box_detail_4 and the fifth box_detail_8.
            catalog.Picture($"box_detail_{index + 4}", 8, Height, canvas => Row(canvas, Rgb(color)));
        }

        catalog.Row(Slices.Lettered("box_highlight_"), 14, Height, (canvas, box) => ButtonArt.Halo(canvas, box.Inset(2), 6));

        catalog.Picture("BR_arrow_bg", 34, 13, canvas =>
        {
            canvas.Fill(Pill(Box(0, 0, 34, 13)), Black.Faded(0.55f));
            canvas.Fill(Pointer(Box(4, 3, 10, 8), 0), White.Faded(0.4f));
            canvas.Fill(Pointer(Box(20, 2, 10, 8), 180), White.Faded(0.4f));
        });
        // The box runs half a unit past the bottom edge, and the one for the down arrow half a
        // unit past the top. In both, the flat side is trimmed and the tip keeps its half-unit
        // margin.
        catalog.Picture("BR_arrow_up", 16, 11, canvas => canvas.Fill(Pointer(Box(1.5f, 0.5f, 13, 11), 0), Rgb(0xFFE14D)));
        catalog.Picture("BR_arrow_down", 16, 11, canvas => canvas.Fill(Pointer(Box(1.5f, -0.5f, 13, 11), 180), Rgb(0xFFE14D)));
    }

    private static void Header(SKCanvas canvas, Tone tone)
    {
        canvas.Fill(Rect(0, 0, 8, Height), Ink.Down(tone.Light.Lighter(0.06f), tone.Base, tone.Dark));
        canvas.Fill(Rect(0, 2, 8, 27), White.Faded(0.06f));
        canvas.Fill(Rect(0, 0, 8, 2), BrassLight);
        // Painted over the gradient, as is the light line at the top; filling the gradient later
        // would hide both.
        canvas.Fill(Rect(0, Height - 3, 8, 3), Tone.Brass.Shaded);
    }

    private static void Row(SKCanvas canvas, SKColor color)
    {
        canvas.Fill(Rect(0, 0, 8, Height), Ink.Down(color.Lighter(0.03f), color.Darker(0.1f)));
        // A light line on top and a dark one at the bottom make a crisp edge where two rows meet,
        // whatever their colors.
        canvas.Fill(Rect(0, 0, 8, 1), White.Faded(0.09f));
        canvas.Fill(Rect(0, Height - 1, 8, 1), Black.Faded(0.4f));
    }
}
