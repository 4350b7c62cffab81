/*
 * Registers one worded picture, a 100 by 80 side-column button with its caption in three
 * languages. The catalogue's callback draws the button through SideButton, which hands StudBook
 * the box for the emblem; StudBook paints from back to front, so the order of its calls decides
 * what covers what.
 */
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The breeding farm's own side-column button: the farm's horses, kept like a stud book.</summary>
public sealed class FarmButtonArt : IArtSet
{
    public void Register(ArtCatalog catalog) =>
        catalog.Worded("RA_btn_horse_view", 100, 80, new("Farm Horses", "配種場馬匹", "配种场马匹"),
            (canvas, words) => canvas.SideButton(box => StudBook(canvas, box), words));

    /// <summary>An open stud book in a claret cover: ruled entries on the left page, a horse's head on the right.</summary>
    private static void StudBook(SKCanvas canvas, SKRect box)
    {
        // Centred across the box, since 26 is half the width of 52; all later coordinates are
        // offsets from this corner.
        var (x, y, w, h) = (box.MidX - 26, box.Top + 8, 52f, 36f);
        // Invariant formatting keeps the decimal point in every culture; a decimal comma would be
        // read as a separator between path coordinates.
        var cover = Path(FormattableString.Invariant(
            $"""
                M{x},{y + 4} Q{x + w / 4},{y - 1} {x + w / 2},{y + 4} Q{x + w * 3 / 4},{y - 1} {x + w},{y + 4} L{x + w},{y + h}
                Q{x + w * 3 / 4},{y + h - 4} {x + w / 2},{y + h + 1} Q{x + w / 4},{y + h - 4} {x},{y + h} Z
                """));
        canvas.Shadow(cover, 1.6f, 1);
        canvas.Outlined(cover, Tone.Claret.Shaded, Tone.Claret.Edge, 1.4f);
        foreach (var (from, to) in new[] { (x + 2.5f, x + w / 2 - 0.6f), (x + w / 2 + 0.6f, x + w - 2.5f) })
        {
            // The left page starts at x + 2.5 and the right at x + 26.6, either side of the spine
            // at x + 26.
            var left = from < x + w / 2;
            var page = Path(left
                ? FormattableString.Invariant($"""
                    M{from},{y + 5} Q{(from + to) / 2},{y + 0.5f} {to},{y + 5.5f} L{to},{y + h - 2.5f}
                    Q{(from + to) / 2},{y + h - 6.5f} {from},{y + h - 3} Z
                    """)
                : FormattableString.Invariant($"""
                    M{from},{y + 5.5f} Q{(from + to) / 2},{y + 0.5f} {to},{y + 5} L{to},{y + h - 3}
                    Q{(from + to) / 2},{y + h - 6.5f} {from},{y + h - 2.5f} Z
                    """));
            // The gradients mirror each other so that both pages darken towards the spine.
            canvas.Outlined(page, left ? Ink.Across(Tone.Cream.Light, Tone.Cream.Base, Tone.Cream.Dark)
                : Ink.Across(Tone.Cream.Dark, Tone.Cream.Base, Tone.Cream.Light),
                Tone.Cream.Edge, 0.9f);
        }

        // The ruled entries, each with a brass bullet, and the horse's head opposite.
        for (var line = 0; line < 4; line++)
        {
            // Rules fall at y + 11, 17, 23 and 29, the last just above the page's upward-bowed
            // bottom edge.
            var ly = y + 11 + line * 6;
            canvas.Fill(Circle(x + 7, ly, 1.3f), Tone.Brass.Base);
            canvas.Stroke(Line(new SKPoint(x + 10, ly), new SKPoint(x + w / 2 - 4, ly)), Tone.Leather.Base.Faded(0.7f), 1.2f);
        }
        canvas.Motif(Motifs.HorseHead, Box(x + w / 2 + 3.5f, y + 6, 20, 23));
        // Drawn last, to cover the 1.2-wide gap between the pages.
        canvas.Stroke(Line(new SKPoint(x + w / 2, y + 4.5f), new SKPoint(x + w / 2, y + h - 1)), Tone.Claret.Edge, 1);
    }
}
