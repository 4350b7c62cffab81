/*
 * Paints the surface pictures in code and hands them out through static properties. Behind each
 * property sits a Lazy, so the first read runs the painter and later reads return the same
 * Picture. Most painters draw on a canvas that Paint gets from ArtCatalog.Vector, while Ripples
 * computes its bitmap pixel by pixel. Scatter and colour choices come from Hash on loop counters
 * rather than from a random generator, and the ranges below take its result as running from 0 to
 * just under 1. Painters carry the picture's size as literals, so a size in a field and the
 * numbers in its painter must change together.
 */
using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>
/// The repeating surfaces of the stable and its training grounds, painted once and shared: timber, straw, pavers, turf, sand,
/// water and trees. Each is painted in its own colours, so that vertex tints only vary it.
/// </summary>
internal static class YardPaint
{
    /// <summary>
    /// Lazy's default mode lets one thread run the painter while others wait. If the painter
    /// throws, the exception is kept and thrown again at every later read.
    /// </summary>
    private static readonly Lazy<Picture> LazyPlanks = new(() => Paint("yard_planks", 128, 128, PaintPlanks));
    private static readonly Lazy<Picture> LazyStraw = new(() => Paint("yard_straw", 128, 128, Straw));
    private static readonly Lazy<Picture> LazyPavers = new(() => Paint("yard_pavers", 128, 128, Pavers));
    /// <summary>
    /// The 64 given to Speckled must match the picture's sides, because it sets both where dots
    /// fall and how far their copies are shifted.
    /// </summary>
    private static readonly Lazy<Picture> LazyTurf =
        new(() => Paint("yard_turf", 64, 64, canvas => Speckled(canvas, 64, 0x5DA83A, 0x4E9530, 0x6CB846)));
    private static readonly Lazy<Picture> LazyMown = new(() => Paint("yard_mown", 64, 64, Mown));
    private static readonly Lazy<Picture> LazySand =
        new(() => Paint("yard_sand", 64, 64, canvas => Speckled(canvas, 64, 0xC49A68, 0xA97F52, 0xD8B486)));
    private static readonly Lazy<Picture> LazyDirt = new(() => Paint("yard_dirt", 64, 64, Harrowed));
    private static readonly Lazy<Picture> LazyTiles = new(() => Paint("yard_tiles", 64, 64, Tiles));
    /// <summary>
    /// Bypasses Paint because Ripples returns a finished bitmap instead of drawing on a canvas.
    /// </summary>
    private static readonly Lazy<Picture> LazyRipples =
        new(() => new Picture(new Artwork("yard_ripples", 64, 64, (width, height) => Ripples(width, height))));
    private static readonly Lazy<Picture> LazyTree =
        new(() => Paint("yard_tree", 128, 128, canvas => PaintTree(canvas, 0x2F6B33, 0x4F8F3F, 0x7CB55A)));
    private static readonly Lazy<Picture> LazyPoplar = new(() => Paint("yard_poplar", 64, 128, PaintPoplar));
    private static readonly Lazy<Picture> LazyBars = new(() => Paint("yard_bars", 64, 64, IronBars));
    private static readonly Lazy<Picture> LazyHedge = new(() => Paint("yard_hedge", 128, 64, Hedge));

    public static Picture Planks => LazyPlanks.Value;
    public static Picture StrawBed => LazyStraw.Value;
    public static Picture PaverFloor => LazyPavers.Value;
    public static Picture Turf => LazyTurf.Value;
    public static Picture MownTurf => LazyMown.Value;
    public static Picture Sand => LazySand.Value;
    public static Picture Dirt => LazyDirt.Value;
    public static Picture PoolTiles => LazyTiles.Value;
    public static Picture WaterRipples => LazyRipples.Value;
    public static Picture Tree => LazyTree.Value;
    public static Picture Poplar => LazyPoplar.Value;
    public static Picture HedgeRow => LazyHedge.Value;

    /// <summary>Four upright iron bars on nothing, for a cut-out grille that repeats sideways.</summary>
    public static Picture Bars => LazyBars.Value;

    /// <summary>
    /// Splits 0xRRGGBB by shifting and keeping the low byte: 0xB47A45 gives 180, 122 and 69. Bits
    /// above the lowest 24 are dropped, so transparency has to come through alpha.
    /// </summary>
    public static SKColor Rgb(uint rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    private static Picture Paint(string name, int width, int height, Action<SKCanvas> paint) =>
        new(ArtCatalog.Vector(name, width, height, paint, density: 2));

    /// <summary>Four upright boards with dark joints, grain and a knot or two: warm, sunlit pine.</summary>
    private static void PaintPlanks(SKCanvas canvas)
    {
        uint[] boards = [0xB47A45, 0xA86F3C, 0xBC8550, 0xA9733F];
        for (var board = 0; board < 4; board++)
        {
            // Four boards of 32 units fill the width of 128 exactly.
            var left = board * 32f;
            var tone = Rgb(boards[board]);
            canvas.Fill(Shape.Rect(left, 0, 32, 128), Ink.Across(tone.Darker(0.06f), tone.Lighter(0.08f), tone.Darker(0.1f)));
            using var grain = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.7f };
            for (var line = 0; line < 7; line++)
            {
                // Keeps the grain inside its own board: the last line starts at most 30.2 from the
                // left and sways 1.3, which ends short of 32, so no grain is cut at the picture's
                // side.
                var x = left + 3 + line * 4.2f + Hash(board, line) * 2;
                grain.Color = tone.Darker(0.18f + 0.12f * Hash(line, board, 3)).WithAlpha(150);
                // Seventeen points 8 apart run from 0 to 128, so the line reaches both the top and
                // bottom edges. Adding board and line shifts the wave, so that neighbours don't
                // sway in step.
                using var path = Shape.Line([.. Enumerable.Range(0, 17)
                    .Select(step => new SKPoint(x + 1.3f * MathF.Sin(step * 8 / 19f + board + line), step * 8))]);
                canvas.DrawPath(path, grain);
            }
            // Only boards whose hash passes 0.4 get a knot. Its centre lies 10 to 22 across the
            // board and 20 to 108 down, which keeps the whole oval clear of joints and picture
            // edges.
            if (Hash(board, 9) > 0.4f)
            {
                var (x, y) = (left + 10 + Hash(board, 7) * 12, 20 + Hash(board, 8) * 88);
                canvas.Fill(Shape.Oval(SKRect.Create(x - 2.5f, y - 4, 5, 8)), Ink.Radial(tone.Darker(0.5f), tone.Darker(0.2f)));
            }
            // Drawn after the grain so the joint stays crisp. Each board has one on its left only;
            // the last board's right side is closed by the first joint of the next repeat.
            canvas.Fill(Shape.Rect(left, 0, 1.4f, 128), tone.Darker(0.55f));
            canvas.Fill(Shape.Rect(left + 1.4f, 0, 1, 128), tone.Lighter(0.25f).WithAlpha(160));
        }
    }

    /// <summary>Loose golden straw: a bed of short strokes at every angle, brighter on top.</summary>
    private static void Straw(SKCanvas canvas)
    {
        canvas.Clear(Rgb(0xB08A45));
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        uint[] shades = [0x8C6A30, 0xC9A456, 0xE2C278, 0xD4B060, 0xF0DA98];
        for (var i = 0; i < 900; i++)
        {
            var (x, y) = (Hash(i, 1) * 128, Hash(i, 2) * 128);
            // Half a turn is enough, since a stroke looks the same from either end.
            var angle = Hash(i, 3) * MathF.PI;
            var length = 5 + Hash(i, 4) * 11;
            stroke.StrokeWidth = 0.8f + Hash(i, 5) * 1.1f;
            // Shades run from dark to bright in steps of 180 strokes: 0 to 179 take the first, 720
            // to 899 the last. Later strokes cover earlier ones, which puts the brightest straw on
            // top.
            stroke.Color = Rgb(shades[Math.Min(shades.Length - 1, i * shades.Length / 900)]);
            var (dx, dy) = (MathF.Cos(angle) * length / 2, MathF.Sin(angle) * length / 2);
            // Drawn three times over the edges, so that the picture repeats without a seam.
            foreach (var (ox, oy) in new[] { (0, 0), (-128, 0), (0, -128), (-128, -128) })
            {
                canvas.DrawLine(x + ox - dx, y + oy - dy, x + ox + dx, y + oy + dy, stroke);
                if (ox == 0 && oy == 0) canvas.DrawLine(x + 128 - dx, y + 128 - dy, x + 128 + dx, y + 128 + dy, stroke);
            }
        }
    }

    /// <summary>Old red brick pavers laid in a basket weave, with pale joints.</summary>
    private static void Pavers(SKCanvas canvas)
    {
        canvas.Clear(Rgb(0xA39585));
        uint[] bricks = [0x9C6450, 0x8E5A47, 0xA87560, 0x8A5E4E, 0xA06A52, 0x94705E];
        for (var cell = 0; cell < 16; cell++)
        {
            var (cx, cy) = (cell % 4 * 32f, cell / 4 * 32f);
            // Cells alternate like a chessboard: cell 0 lies across, cells 1 and 4 stand upright.
            // Four cells a side is an even number, so the weave carries on unbroken into the next
            // repeat.
            var across = (cell % 4 + cell / 4) % 2 == 0;
            for (var brick = 0; brick < 2; brick++)
            {
                // Two bricks of 14 by 30, set 16 apart with a margin of 1, fill a cell of 32. The
                // cleared ground shows through the gaps of 2 as joints.
                var box = across ? SKRect.Create(cx + 1, cy + 1 + brick * 16, 30, 14) : SKRect.Create(cx + 1 + brick * 16, cy + 1, 14, 30);
                // Hash must stay below 1 here, or the index would run past the last brick colour.
                var tone = Rgb(bricks[(int)(Hash(cell, brick) * bricks.Length)]);
                canvas.Fill(Shape.Round(box, 2), Ink.Slanted(tone.Lighter(0.12f), tone, tone.Darker(0.15f)));
            }
        }
    }

    /// <summary>
    /// Scatters five dots per unit of size, 320 for 64, alternating dark and light over the ground.
    /// Their partial alpha lets the ground and overlapping dots show through. Only square pictures
    /// suit it, as one size serves both directions.
    /// </summary>
    private static void Speckled(SKCanvas canvas, int size, uint ground, uint dark, uint light)
    {
        canvas.Clear(Rgb(ground));
        using var dot = new SKPaint { IsAntialias = true };
        for (var i = 0; i < size * 5; i++)
        {
            dot.Color = Rgb(i % 2 == 0 ? dark : light, 150);
            var (x, y, r) = (Hash(i, 11) * size, Hash(i, 12) * size, 0.5f + Hash(i, 13) * 1.2f);
            canvas.DrawCircle(x, y, r, dot);
            canvas.DrawCircle(x - size, y, r, dot);
            canvas.DrawCircle(x, y - size, r, dot);
        }
    }

    /// <summary>Two stripes of turf mown in opposite directions; laid with stripes metres wide, it reads from far away.</summary>
    private static void Mown(SKCanvas canvas)
    {
        Speckled(canvas, 64, 0x63AE3E, 0x55A033, 0x70BA4A);
        // A faint wash over the top half only, so the specks stay visible and each repeat yields
        // one dark and one light stripe.
        using var darker = new SKPaint { Color = Rgb(0x2E6A1C, 46) };
        canvas.DrawRect(0, 0, 64, 32, darker);
    }

    /// <summary>Harrowed sand, raked into fine furrows along the track.</summary>
    private static void Harrowed(SKCanvas canvas)
    {
        Speckled(canvas, 64, 0xB98A5A, 0x9E7248, 0xCFA274);
        using var furrow = new SKPaint { IsAntialias = true, StrokeWidth = 1.2f };
        // Eight rows of 8 fill the 64 units, with a dark line at 2 and a light one at 4 in each.
        // The last light line is at 60 and the next repeat's dark one at 66, so the spacing holds
        // across the seam.
        for (var row = 0; row < 8; row++)
        {
            furrow.Color = Rgb(0x8A6240, 90);
            canvas.DrawLine(0, row * 8 + 2, 64, row * 8 + 2, furrow);
            furrow.Color = Rgb(0xE0BC8C, 80);
            canvas.DrawLine(0, row * 8 + 4, 64, row * 8 + 4, furrow);
        }
    }

    private static void Tiles(SKCanvas canvas)
    {
        canvas.Clear(Rgb(0xD9E6EA));
        for (var tile = 0; tile < 16; tile++)
        {
            // Integer division picks the row before scaling: tile 5 lands in column 1, row 1. The
            // margin of 0.8 meets its neighbour's to make joints of 1.6, also where the picture
            // repeats.
            var box = SKRect.Create(tile % 4 * 16 + 0.8f, tile / 4 * 16 + 0.8f, 14.4f, 14.4f);
            var tone = Rgb(Hash(tile, 4) > 0.5f ? 0xF4F8F8u : 0xE9F1F3u);
            canvas.Fill(Shape.Round(box, 1), Ink.Slanted(tone, tone.Darker(0.05f)));
        }
    }

    /// <summary>Red and green about a half, pushed aside in soft crossing waves; it repeats both ways.</summary>
    private static Bitmap Ripples(int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        for (var i = 0; i < bitmap.Pixels.Length; i++)
        {
            // Samples pixel centres, row by row, with one full turn across each side. The waves
            // below use only whole multiples of u and v, which is what makes them meet at the
            // edges; a factor such as 2.5 would leave a seam.
            var (u, v) = ((i % width + 0.5f) / width * MathF.Tau, (i / width + 0.5f) / height * MathF.Tau);
            // The two waves add up to at most 0.32, so red and green stay between 0.18 and 0.82
            // and are never clipped.
            var red = 0.5f + 0.22f * MathF.Sin(u * 2 + MathF.Sin(v) * 1.5f) + 0.1f * MathF.Sin(v * 3 + u);
            var green = 0.5f + 0.22f * MathF.Sin(v * 2 + MathF.Cos(u) * 1.5f) + 0.1f * MathF.Cos(u * 3 - v);
            bitmap.Pixels[i] = Rgba.From(new Color(red, green, 0.5f));
        }
        return bitmap;
    }

    /// <summary>A broad-leaved tree, cut out: a trunk and a crown of overlapping clumps lit from the upper left.</summary>
    private static void PaintTree(SKCanvas canvas, uint deep, uint middle, uint bright)
    {
        canvas.Fill(Shape.Polygon(new(58, 128), new(61, 70), new(67, 70), new(70, 128)), Ink.Across(Rgb(0x5A3E2A), Rgb(0x3A281C)));
        (float X, float Y, float R)[] clumps =
        [
            (64, 60, 30), (40, 66, 22), (88, 66, 22), (50, 40, 24), (78, 40, 24), (64, 24, 22), (30, 50, 16), (98, 50, 16), (64, 78, 20),
        ];
        // All the dark discs go down before any lit one; in a single loop, a later clump's dark
        // disc would cover its neighbour's lit face.
        foreach (var (x, y, r) in clumps) canvas.Fill(Shape.Circle(x, y, r), Rgb(deep));
        foreach (var (x, y, r) in clumps)
        {
            // The smaller disc moves up and left, leaving a dark crescent at the lower right. For
            // the clump of radius 30 at (64, 60), it has radius 23.4 at (58.6, 54).
            canvas.Fill(Shape.Circle(x - r * 0.18f, y - r * 0.2f, r * 0.78f), Ink.Slanted(Rgb(bright), Rgb(middle), Rgb(deep)));
        }
    }

    private static void PaintPoplar(SKCanvas canvas)
    {
        canvas.Fill(Shape.Rect(30, 110, 4, 18), Rgb(0x4A3424));
        // Painted after the trunk, whose top 8 units it covers. The lit oval that follows sits off
        // centre, leaving a dark rim of 6 on the right but only 2 on the left.
        canvas.Fill(Shape.Oval(SKRect.Create(14, 4, 36, 114)), Rgb(0x244F2A));
        canvas.Fill(Shape.Oval(SKRect.Create(16, 8, 28, 100)), Ink.Slanted(Rgb(0x6A9E4C), Rgb(0x3A7038), Rgb(0x244F2A)));
    }

    private static void IronBars(SKCanvas canvas)
    {
        for (var bar = 0; bar < 4; bar++)
        {
            // Bars start at 6, 22, 38 and 54, leaving gaps of 11.5. The last gap is split over the
            // edge, 5.5 here and 6 in the next repeat, so the spacing stays even.
            var left = bar * 16 + 6f;
            canvas.Fill(Shape.Rect(left, 0, 4.5f, 64), Ink.Across(Rgb(0x4A4846), Rgb(0x6E6A66), Rgb(0x2A2928), Rgb(0x1C1B1B)));
        }
    }

    /// <summary>A clipped hedge, its top edge ragged; it repeats sideways.</summary>
    private static void Hedge(SKCanvas canvas)
    {
        canvas.Fill(Shape.Rect(0, 14, 128, 50), Ink.Down(Rgb(0x4C8A3A), Rgb(0x2C5E28)));
        using var leaf = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 260; i++)
        {
            // The body starts at 14 but leaves are centred from 10 down, with radii of 2 to 5, so
            // some poke above it and roughen the top.
            var (x, y) = (Hash(i, 21) * 128, 10 + Hash(i, 22) * 52);
            leaf.Color = Rgb(Hash(i, 23) > 0.5f ? 0x5E9E46u : 0x336A2Cu, 200);
            var r = 2 + Hash(i, 24) * 3;
            canvas.DrawCircle(x, y, r, leaf);
            // Copies one width to either side carry a leaf cut by one edge over to the other.
            // Nothing is copied vertically, as the hedge repeats only sideways.
            canvas.DrawCircle(x - 128, y, r, leaf);
            canvas.DrawCircle(x + 128, y, r, leaf);
        }
    }
}
