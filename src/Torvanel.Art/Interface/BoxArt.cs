/*
 * Paints dialog boxes as single drawings of 120 by 140 units, registers them cut into nine slices,
 * and adds some panels of fixed size. Register pairs a painter with a box number and hands it to
 * Slice, which runs that painter afresh for each slice, shifted so that the wanted part lands in
 * the picture. The box painters share Whole, so their fine detail has to stay in the corners,
 * clear of the strips that stretch. Rim fills the full outline and therefore comes first in the
 * painters that use it. Showcase lays the ground for both the list button and Offer.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The ten dialog boxes, each cut into nine slices, and the fixed-size panels.</summary>
public sealed class BoxArt : IArtSet
{
    /// <summary>
    /// Widths of the left and right slices. They are cut at x 0 and x 90, so corner detail must end
    /// before 28 or begin after 90.
    /// </summary>
    private const int Corner = 28;
    private const int RightCorner = 30;
    private const int RowHeight = 46;
    private const int Stretched = 8;
    private const float Radius = 16;

    /// <summary>
    /// The cuts depend on this size: the middle column is taken at 60 to 68 and the body row at 66
    /// to 74, both clear of the corner slices.
    /// </summary>
    private static readonly SKRect Whole = Box(0, 0, 120, 140);

    public void Register(ArtCatalog catalog)
    {
        // Position gives the box number, so the first entry becomes box_1_ and inserting one
        // renumbers those after it. In the last two, replacing Dark deepens the body and foot but
        // leaves the head light and the edge as they were, because the painter takes those from
        // Base and Edge.
        Action<SKCanvas>[] styles =
        [
            Titled,
            canvas => Dark(canvas, Tone.RacingGreen),
            canvas => Dark(canvas, Tone.Navy),
            Paper,
            canvas => Dark(canvas, Tone.Claret),
            canvas => Dark(canvas, Tone.Leather),
            MessageFrame,
            canvas => Dark(canvas, Tone.Charcoal),
            canvas => Dark(canvas, Tone.Navy with { Dark = Rgb(0x0D1A2E) }),
            canvas => Dark(canvas, Tone.Leather with { Dark = Rgb(0x2E1A0E) }),
        ];
        foreach (var (index, style) in styles.Index()) Slice(catalog, $"box_{index + 1}_", style);

        catalog.Picture("PT_Box_Exit", 46, 46, Close);
        catalog.Picture("MA_btn_no_w46_box_leather", 46, 46, Close);
        catalog.Picture("PT_Dark_BG", 8, 8, canvas => canvas.Clear(Rgb(0x040C12).Faded(0.66f)));
        catalog.Picture("MA_box_leather_bg", 594, 575, Folder);
        catalog.Picture("MA_box_list_btn", 150, 150, canvas => Showcase(canvas, Box(2, 1, 146, 145), Tone.Navy));
        catalog.Picture("PT_btn_purchase_box", 200, 255, Offer);
    }

    /// <summary>
    /// The rows start at y 0, 66 and 94, with heights 46, 8 and 46. The body is a sample from the
    /// middle, where the colour must not change from top to bottom, or stretching would show it.
    /// </summary>
    private static void Slice(ArtCatalog catalog, string stem, Action<SKCanvas> paint)
    {
        (string Name, float Top, int Height)[] rows =
            [("head", 0, RowHeight), ("body", Whole.MidY - Stretched / 2, Stretched), ("bottom", Whole.Bottom - RowHeight, RowHeight)];
        foreach (var (row, top, height) in rows)
        {
            // Moving the drawing back by the slice's own origin brings that part to 0,0; the
            // bottom right slice, for instance, shifts it by -90,-94.
            void Paint(SKCanvas canvas, float left) => canvas.At(-left, -top, () => paint(canvas));
            catalog.Picture($"{stem}{row}_1", Corner, height, canvas => Paint(canvas, 0));
            catalog.Picture($"{stem}{row}_2", Stretched, height, canvas => Paint(canvas, Whole.MidX));
            catalog.Picture($"{stem}{row}_3", RightCorner, height, canvas => Paint(canvas, Whole.Right - RightCorner));
        }

        catalog.Picture(stem + "exit", 46, 46, Close);
    }

    /// <summary>Shading that happens wholly within the head and bottom rows, so that the body can stretch.</summary>
    private static Ink EndLit(SKColor top, SKColor body, SKColor bottom) => Ink.Down(top, body, body, body, bottom).Over(Whole);

    private static void Rim(SKCanvas canvas, SKColor edge)
    {
        canvas.Fill(Round(Whole, Radius), Tone.Brass.Edge);
        canvas.Fill(Round(Whole.Inset(1), Radius - 1), EndLit(Tone.Gold.Light, Brass, Tone.Brass.Dark));
        canvas.Fill(Round(Whole.Inset(4), Radius - 4), edge);
    }

    /// <summary>
    /// The tone's Base lights the head while its darkened Dark makes the body, so captions sit on
    /// the deeper colour.
    /// </summary>
    private static void Dark(SKCanvas canvas, Tone tone)
    {
        var body = tone.Dark.Darker(0.15f);
        Rim(canvas, tone.Edge);
        canvas.Fill(Round(Whole.Inset(5), Radius - 5), EndLit(tone.Base, body, body.Darker(0.3f)));
        canvas.Stroke(Round(Whole.Inset(7.5f), Radius - 7), Brass.Faded(0.3f), 1);
    }

    private static void Titled(SKCanvas canvas)
    {
        var inside = Round(Whole.Inset(5), Radius - 5);
        Rim(canvas, Tone.RacingGreen.Edge);
        canvas.Fill(inside, EndLit(RacingGreen, RacingGreen, RacingGreen.Darker(0.3f)));
        canvas.Within(inside, () =>
        {
            // The title band runs from y 5 to 43 and the brass rule from 42 to 45, overlapping by
            // one unit so no gap opens. Both end above 46, where the head slice is cut.
            canvas.Fill(Rect(0, 5, Whole.Width, 38), Ink.Down(Rgb(0x2B8A68), Rgb(0x1B6549), Rgb(0x134B37)));
            canvas.Fill(Rect(0, 5, Whole.Width, 17), White.Faded(0.07f));
            canvas.Fill(Rect(0, 42, Whole.Width, 3), Tone.Brass.Shaded);
        });
        // Studs at x 19 and 101, y 123, fall in the bottom corner slices, so stretching does not
        // distort them.
        foreach (var x in (float[])[19, Whole.Right - 19]) Stud(canvas, x, Whole.Bottom - 17);
    }

    /// <summary>
    /// Has its own thinner frame instead of Rim: insets 0, 1 and 3 with radii 12, 11 and 9.
    /// </summary>
    private static void Paper(SKCanvas canvas)
    {
        canvas.Fill(Round(Whole, 12), Tone.Brass.Dark);
        canvas.Fill(Round(Whole.Inset(1), 11), CreamEdge);
        canvas.Fill(Round(Whole.Inset(3), 9), EndLit(Tone.Cream.Light, Rgb(0xFFF7E2), Rgb(0xF5E9CB)));
    }

    /// <summary>A paper box is always laid ten units inside this one; cream beneath keeps that translucent paper bright.</summary>
    private static void MessageFrame(SKCanvas canvas)
    {
        Rim(canvas, Tone.RacingGreen.Edge);
        canvas.Fill(Round(Whole.Inset(4.5f), Radius - 4), EndLit(Tone.RacingGreen.Base, RacingGreen, RacingGreen));
        // Starts two units further in than the paper laid on top, so the cream does not show round
        // its edge.
        canvas.Fill(Round(Whole.Inset(12), 10), Cream);
    }

    /// <summary>
    /// The cross spans 16 to 30 by 15 to 29, which centres it on the medallion at 23,22. Move both
    /// together.
    /// </summary>
    private static void Close(SKCanvas canvas)
    {
        canvas.Medallion(23, 22, 21, Tone.Red);
        canvas.Sign(Shape.Path("M16,15 L30,29 M30,15 L16,29").Thickened(4.6f), Tone.Red);
    }

    private static void Stud(SKCanvas canvas, float x, float y) =>
        canvas.Outlined(Circle(x, y, 2.6f), Ink.Slanted(White, Brass, Tone.Brass.Dark), Tone.Brass.Edge, 0.7f);

    /// <summary>A stitched leather folder holding a cream page, with a name plate for black text at its head.</summary>
    private static void Folder(SKCanvas canvas)
    {
        // The cover must match the size registered for this picture. The page is given by its four
        // edges, the plate by position and size, so the plate ends at y 59, nine units above the
        // page.
        var cover = Box(0, 0, 594, 575);
        var page = new SKRect(11, 68, 583, 563);
        var plate = Box(14, 13, 566, 46);
        canvas.Fill(Round(cover, 18), Tone.Leather.Edge);
        canvas.Fill(Round(cover.Inset(1.5f), 17), Ink.Slanted(Tone.Leather.Light, Leather, Tone.Leather.Dark));
        canvas.Stitches(Round(cover.Inset(6), 13), BrassLight.Faded(0.75f));
        canvas.Shadow(Round(plate, 9));
        canvas.Panel(plate, Tone.Of(0xFFF8E0, 0xF6E7B8, 0xE6CF8F, 0xA98536), 9, 2.5f);
        canvas.Outlined(Round(page, 9), Ink.Down(Tone.Cream.Light, Cream, Rgb(0xF3E8CB)), Tone.Leather.Edge.Faded(0.7f), 1);
        canvas.Silhouette(Brass.Faded(0.09f), () =>
        {
            canvas.Motif(Motifs.Laurel, Around(page.MidX, page.MidY, 180));
            canvas.Motif(Motifs.HorseMark, Around(page.MidX, page.MidY - 10, 92));
        });
    }

    /// <summary>
    /// The rays reach 0.62 of the width, about 90 units for a box 146 wide, well past its sides.
    /// The clip, one unit inside the frame, stops them from spilling over it.
    /// </summary>
    private static void Showcase(SKCanvas canvas, SKRect box, Tone tone)
    {
        canvas.Shadow(Round(box, Radius));
        canvas.Panel(box, tone, Radius, 4);
        canvas.Within(Round(box.Inset(5), Radius - 5), () =>
        {
            canvas.Sunburst(box.MidX, box.MidY - 6, box.Width * 0.62f, Sky.Faded(0.3f));
            canvas.Glow(Around(box.MidX, box.MidY - 6, box.Width * 0.4f), Sky.Faded(0.4f));
        });
    }

    /// <summary>A card for goods on sale: the quantity at its head, the goods in the light and a price button at its foot.</summary>
    private static void Offer(SKCanvas canvas)
    {
        Showcase(canvas, Box(2, 1, 196, 250), Tone.Navy);
        // Repeats Showcase's inner window, inset 5 with radius 11, so the head band cannot paint
        // over the frame. The goods and price button are not drawn here.
        canvas.Within(Round(Box(7, 6, 186, 240), 11), () =>
        {
            canvas.Fill(Rect(0, 0, 200, 56), Tone.Navy.Edge.Faded(0.6f));
            canvas.Fill(Rect(0, 56, 200, 1.5f), Ink.Across(Brass.Faded(0.2f), BrassLight, Brass.Faded(0.2f)));
        });
    }
}
