/*
 * Draws forty small scenes, ten facilities at four stages each, at fixed ranch-map coordinates.
 * Register pairs each entry of Facilities with the painter at the same index and gives the
 * catalogue a callback; when that runs, PaintAt shifts the map so that the facility's frame starts
 * at the picture's corner, and the painter draws. Paint calls the same painters without the shift,
 * for a canvas already in map coordinates. At stage 0 a painter marks out the plot and returns;
 * above that it works from back to front, so the order of its calls decides what covers what.
 */
using static Torvanel.Art.Shape;
using static Torvanel.Art.Yard;

namespace Torvanel.Art;

/// <summary>
/// The ten ranch facilities at each stage of their growth: a marked-out plot, a small first building, a proper one, and a grand
/// one. Each is painted in the ranch map's own coordinates and cut out at its place on the map, so that it stands over the area
/// that the player touches, and it is shown larger on the facility's own page. The ranch writes each facility's name and level
/// across its plot; every building stands clear of that line, behind it or in front of it, so that the label lies on open ground,
/// water or a track's infield and never over a roof or a wall.
/// </summary>
public sealed class FacilityArt : IArtSet
{
    /// <summary>
    /// Each facility's picture, by its number: where it lies on the map and its size, which keeps the shape of the frame that the
    /// facility's page shows it in (4:3, and square for the tower).
    /// </summary>
    public static readonly (string Name, SKRect Place)[] Facilities =
    [
        ("walk_machine", Box(111, 443, 264, 198)),
        ("slope", Box(341, 566, 200, 150)),
        ("swimming_pool", Box(291, 42, 320, 240)),
        ("land_sand", Box(550, 265, 360, 270)),
        ("land_grass", Box(349, 380, 360, 270)),
        ("animal_hospital", Box(500, 0, 220, 165)),
        ("hot_spring", Box(797, 166, 360, 270)),
        ("grass", Box(53, 144, 360, 270)),
        ("sightseeing", Box(737, 105, 200, 200)),
        ("riding_lane", Box(-37, 303, 248, 186)),
    ];

    /// <summary>
    /// Matched to Facilities by position alone: entry 0 is the walk machine in both, entry 9 the
    /// riding lane. An entry added, removed or moved in one array must be treated the same way in
    /// the other, or a facility is painted with another's scene and cut out at the wrong place.
    /// </summary>
    private static readonly Action<SKCanvas, int>[] Painters =
        [Walker, HillTrack, Pool, DirtTrack, TurfTrack, Vet, Spa, Paddocks, Tower, RidingSchool];

    /// <summary>
    /// The coats that the painters share, each given as four shades from the lightest to the
    /// darkest.
    /// </summary>
    private static readonly Tone Chestnut = Tone.Of(0xE0955A, 0xB8662E, 0x84431A, 0x2E160A);
    private static readonly Tone Grey = Tone.Of(0xF2F2EE, 0xC9CCC8, 0x8F9591, 0x3A3E3C);
    private static readonly Tone Black = Tone.Of(0x6A5E58, 0x3E3431, 0x241C1A, 0x0B0807);

    /// <summary>
    /// Registers a picture for each pair of facility and stage, named like "slope_lv2". The names
    /// are built from the table, so renaming an entry there renames its four pictures.
    /// </summary>
    public void Register(ArtCatalog catalog)
    {
        // Index counts from 0, which suits Painters directly; Paint takes numbers from 1 and
        // subtracts one.
        foreach (var (number, (name, place)) in Facilities.Index())
        {
            for (var stage = 0; stage <= 3; stage++)
            {
                // The stage is copied because a for loop has a single variable that its lambdas
                // share: a callback run after the loop would otherwise see 4 for each picture. The
                // foreach variables are new on each pass and need no copy.
                var (paint, grown) = (Painters[number], stage);
                // The casts cut off fractions, which loses nothing while the sizes in the table
                // are whole numbers.
                catalog.Picture($"{name}_lv{stage}", (int)place.Width, (int)place.Height, canvas => PaintAt(canvas, place, paint, grown));
            }
        }
    }

    /// <summary>Paints one facility at one stage in the map's coordinates.</summary>
    public static void Paint(SKCanvas canvas, int facility, int stage) => Painters[facility - 1](canvas, stage);

    /// <summary>
    /// Moves the frame's top left corner to the picture's origin. The walk machine's frame starts
    /// at (111, 443), so its centre at (289, 592) on the map lands at (178, 149) in the 264 by 198
    /// picture. A frame that starts at a negative x, such as the riding lane's -37, is shifted to
    /// the right instead.
    /// </summary>
    private static void PaintAt(SKCanvas canvas, SKRect place, Action<SKCanvas, int> paint, int stage) =>
        canvas.At(-place.Left, -place.Top, () => paint(canvas, stage));

    /// <summary>
    /// A ring that horses are led round: an open one with turning arms at stages 1 and 2, and a
    /// roofed hall at stage 3, which has its own branch and returns before the arms and fences.
    /// </summary>
    private static void Walker(SKCanvas canvas, int stage)
    {
        var (cx, cy) = (289f, stage == 3 ? 604f : 592f);
        if (stage == 0)
        {
            // The four points are the left, top, right and bottom of the oval, so they must change
            // with its half sizes of 48 and 24.
            canvas.Plot(Oval(Box(cx - 48, cy - 24, 96, 48)), [new(cx - 48, cy), new(cx, cy - 24), new(cx + 48, cy), new(cx, cy + 24)],
                cx - 66, cy + 22);
            return;
        }

        // Stage 0 has returned, so the last arm serves stage 3. The sizes below are fractions of
        // rx and ry, so that the ring grows from 42 to 54 as a whole.
        var rx = stage switch { 1 => 42f, 2 => 50, _ => 54 };
        var ry = rx * Flat;
        canvas.GroundShadow(Box(cx - rx - 4, cy - ry - 2, 2 * rx + 8, 2 * ry + 6));
        canvas.Outlined(Oval(Box(cx - rx, cy - ry, 2 * rx, 2 * ry)), Ink.Down(Sand.Light, Sand.Base), Sand.Edge, 1);
        // The grass covers 0.62 of each radius (1.24 is the full width) and leaves the sand as a
        // path round it. At stage 1 that is 26 of 42, so the path is about 16 wide at the sides.
        canvas.Fill(Oval(Box(cx - rx * 0.62f, cy - ry * 0.62f, rx * 1.24f, ry * 1.24f)), Ink.Down(Grass.Base, Grass.Dark));
        if (stage == 3)
        {
            // A round hall: horses walk behind open arches under a copper roof.
            canvas.Drum(cx, cy + 2, rx, 26, Whitewash);
            // Five arches stand at -0.78, -0.39, 0, 0.39 and 0.78 of the radius, evenly about the
            // centre.
            for (var i = 0; i < 5; i++)
            {
                var ax = cx - rx * 0.78f + i * rx * 0.39f;
                // Lowers each arch to follow the drum's curved front. The cosine is 1 in the
                // middle, which gives 0.9 of ry, and about 0.34 at the outer arches, which gives
                // about 0.3 of ry, so the middle one stands nearest to the viewer.
                var sag = MathF.Cos((ax - cx) / rx * MathF.PI / 2) * ry * 0.9f;
                canvas.Doorway(ax - 7, cy + sag, 14, 19, Timber, arched: true);
                if (i is 1 or 3) canvas.Horse(ax, cy + sag, 13, i == 1 ? Chestnut : null, left: i == 3);
            }

            // Painted after the drum and the horses, so that the eaves, 8 wider than the wall on
            // each side, cover the top of the wall. The ball sits at cy - 60, which is the roof's
            // foot at cy - 24 less its height of 36.
            canvas.Cone(cx, cy - 24, rx + 8, 36, Copper);
            canvas.Fill(Circle(cx, cy - 60, 2.6f), Tone.Gold.Base);
            return;
        }

        // The fence is split into halves because the horses and the mast stand between them: the
        // back half is painted first and the front half last. Angles from 0 to 180 are the lower
        // half, since y grows downwards.
        var back = Ring(cx, cy, rx, ry, 24, 180, 360);
        var front = Ring(cx, cy, rx, ry, 24, 0, 180);
        canvas.Fence(back, stage == 2 ? 9 : 6, 10, stage == 2 ? Palette.Rgb(0xDDE8DF) : null);
        canvas.Horse(cx + 8, cy - ry + 4, 16, Chestnut);
        if (stage == 2) canvas.Horse(cx - rx + 14, cy - 2, 15, Grey, left: true);

        // The turning arms on their mast; grown, the mast carries a roof.
        var mastTop = cy - (stage == 2 ? 30 : 22);
        canvas.Stroke(Line(new(cx, cy), new(cx, mastTop)), Palette.Rgb(0x4E5B63), 3.4f);
        // Four arms a quarter turn apart, started at 20 degrees so that none points straight at
        // the viewer and hides along the mast.
        foreach (var angle in new[] { 20f, 110, 200, 290 })
        {
            // Scaling the cosine by rx and the sine by ry lays the circle of the arms flat like
            // the ring below. At 20 degrees and stage 1 the tip is about 0.94 * 42 * 0.9 = 35.5 to
            // the right of the mast.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            canvas.Stroke(Line(new(cx, mastTop + 6), new(cx + cos * rx * 0.9f, mastTop + 8 + sin * ry * 0.9f)),
                Palette.Rgb(0x5C6A72), 1.8f);
        }

        if (stage == 2) canvas.Cone(cx, mastTop + 4, rx * 0.55f, 18, GreenRoof);
        else canvas.Fill(Circle(cx, mastTop, 3.4f), Tone.Gold.Base);
        // The nearest horse comes after the mast and arms and before the front fence, so it covers
        // the first and is crossed by the second.
        canvas.Horse(cx - 6, cy + ry - 3, 17, stage == 2 ? Black : Galloper.Bay, left: true);
        canvas.Fence(front, stage == 2 ? 9 : 6, 10, stage == 2 ? Palette.Rgb(0xDDE8DF) : null);
    }

    /// <summary>
    /// Lays a strip up a hillside between two points, foot and brow; the strip, its rails and its
    /// horses are placed along that line, so moving either point carries them with it. The hill,
    /// the huts and the flags have fixed positions and do not follow.
    /// </summary>
    private static void HillTrack(SKCanvas canvas, int stage)
    {
        // The gallop climbs the hill from its foot at the lower left to its brow at the upper right.
        SKPoint foot = new(418, 706), brow = new(520, 652);
        var width = stage switch { 0 => 26f, 1 => 16, 2 => 24, _ => 30 };
        // The small first track stops 72% of the way up, at about (491, 667). The brow itself is
        // replaced, so that the strip, the rails and the horse's place shorten together.
        if (stage == 1) brow = Lerp(foot, brow, 0.72f);
        // Steps sideways off the track. (0.46, 0.89) is close to a unit vector at right angles to
        // the line from foot to brow, so across is nearly a true distance: positive towards the
        // viewer, negative up the hill. It is a constant and must be worked out again if the
        // track's direction changes.
        SKPoint Side(SKPoint at, float across) => new(at.X + across * 0.46f, at.Y + across * 0.89f);
        // The top end has three quarters of the width of the foot, which makes the track seem to
        // recede: at stage 2 it narrows from 24 to 18.
        var strip = Polygon(Side(foot, -width / 2), Side(brow, -width / 2 * 0.75f), Side(brow, width / 2 * 0.75f), Side(foot, width / 2));

        // The hillside itself, so that the gallop has ground under it wherever the picture is shown.
        var hill = Path("M350,716 C356,668 402,632 454,624 C496,618 526,630 535,652 C540,672 540,700 538,716Z");
        // Painted before the test for stage 0, so the marked-out plot has the hillside under it
        // too.
        canvas.Fill(hill, Ink.Slanted(Palette.Rgb(0xA6DB6C), Palette.Rgb(0x7CC24C), Palette.Rgb(0x5DA83A)));
        canvas.Stroke(Path("M362,690 C390,652 430,634 470,628"), Palette.White.Faded(0.3f), 2.5f);
        if (stage == 0)
        {
            // The corners repeat the strip's own, with half of 26 at the foot and 9.75 rounded to
            // 10 at the brow.
            canvas.Plot(strip, [Side(foot, -13), Side(brow, -10), Side(brow, 10), Side(foot, 13)], 372, 668);
            return;
        }

        var surface = stage == 3 ? Tone.Of(0xD98B5E, 0xB8643B, 0x8C4526, 0x44200E) : Earth;
        canvas.Outlined(strip, Ink.Across(surface.Base, surface.Light), surface.Edge, 1);
        // The cross lines reach 20 to either side, more than the widest half width of 15, and the
        // clip trims them to the tapering edges.
        canvas.Within(strip, () =>
        {
            // Eleven lines, from 5% to 95% of the way up in steps of 9%.
            for (var t = 0.05f; t < 1; t += 0.09f) canvas.Stroke(Line(Side(Lerp(foot, brow, t), -20), Side(Lerp(foot, brow, t), 20)),
                surface.Dark.Faded(0.25f), 0.8f);
        });
        // The far rail goes down before the horses and the near rail after them, at the end of the
        // method, so that the riders pass between the two. Both stand 2 outside the strip and
        // share its taper.
        if (stage >= 2)
        {
            canvas.Fence([Side(foot, -width / 2 - 2), Side(brow, -width / 2 * 0.75f - 2)], 5, 12);
        }

        if (stage == 2)
        {
            // The roof is given the same position, width, depth and height as the walls under it,
            // here and at the other buildings. Change these five numbers in both calls, or the
            // roof comes away from the walls.
            canvas.Block(358, 706, 28, 14, 16, Timber);
            canvas.GableRoof(358, 706, 28, 14, 16, 9, GreenRoof, 3);
        }

        if (stage == 3)
        {
            canvas.Block(494, 714, 22, 12, 28, Whitewash);
            canvas.Windows(496, 690, 18, 2, 5);
            canvas.PyramidRoof(494, 714, 22, 12, 28, 12, RedRoof);
            canvas.Flag(530, 672, 20, Tone.Gold);
            canvas.Flag(400, 700, 24, Tone.Red);
        }

        canvas.Horse(Lerp(foot, brow, 0.55f).X + 4, Lerp(foot, brow, 0.55f).Y + 4, 18, Chestnut, ridden: true, stride: 0.2f);
        if (stage >= 2) canvas.Horse(Lerp(foot, brow, 0.2f).X + 4, Lerp(foot, brow, 0.2f).Y + 5, 19, null, ridden: true, stride: 0.7f);
        if (stage >= 1) canvas.Fence([Side(foot, width / 2 + 2), Side(brow, width / 2 * 0.75f + 2)], 5, 12);
    }

    /// <summary>
    /// Stage 3 is a scene of its own and returns; stages 1 and 2 share the oval basin and differ in
    /// what surrounds it.
    /// </summary>
    private static void Pool(SKCanvas canvas, int stage)
    {
        var (cx, cy) = (503f, 228f);
        if (stage == 0)
        {
            canvas.Plot(Oval(Box(cx - 66, cy - 30, 132, 60)), [new(cx - 66, cy), new(cx, cy - 30), new(cx + 66, cy), new(cx, cy + 30)],
                cx - 82, cy + 36);
            return;
        }

        if (stage == 3)
        {
            // A glass hall at the back and an open-air pool in front, with a paved terrace between them.
            var hall = cy - 72;
            canvas.GroundShadow(Box(cx - 90, hall - 40, 190, 130));
            var terrace = Rect(cx - 84, hall - 4, 168, 48);
            canvas.Outlined(terrace, Ink.Down(Stone.Light, Stone.Base), Stone.Edge, 0.8f);
            // The paving lines slant 6 to the left as they come forward, and some would run past
            // the terrace's edge without this clip.
            canvas.Within(terrace, () =>
            {
                for (var px = cx - 70; px < cx + 84; px += 14)
                    canvas.Stroke(Line(new(px, hall - 4), new(px - 6, hall + 44)), Stone.Dark.Faded(0.2f), 0.8f);
                for (var py = hall + 8; py < hall + 44; py += 12)
                    canvas.Stroke(Line(new(cx - 84, py), new(cx + 84, py)), Stone.Dark.Faded(0.2f), 0.8f);
            });
            canvas.Block(cx - 76, hall, 150, 34, 26, Whitewash);
            canvas.Vault(cx - 76, hall, 150, 34, 26, 30, Water);
            for (var i = 0; i < 5; i++) canvas.Doorway(cx - 66 + i * 30, hall, 14, 20, Stone, arched: true);
            canvas.Outlined(Round(Box(cx - 80, cy - 34, 160, 44), 20), Ink.Down(Stone.Light, Stone.Base), Stone.Edge, 1);
            PaintWater(canvas, Round(Box(cx - 72, cy - 30, 144, 36), 17));
            canvas.Horse(cx + 24, cy - 2, 18, Chestnut);
            // Thin water laid over the horse's legs makes it look as if it is swimming. The band
            // runs from cy - 5 to cy + 1, across the line at cy - 2 where the horse stands, so it
            // must follow the horse in the code and move with it.
            canvas.Fill(Rect(cx + 12, cy - 5, 26, 6), Water.Base.Faded(0.85f));
            canvas.Flag(cx - 84, hall - 30, 26, Tone.Blue);
            canvas.Flag(cx + 84, hall - 36, 26, Tone.Blue);
            return;
        }

        var (rx, ry) = stage == 1 ? (46f, 22f) : (70f, 33f);
        canvas.GroundShadow(Box(cx - rx - 6, cy - ry - 4, 2 * rx + 12, 2 * ry + 10));
        canvas.Outlined(Oval(Box(cx - rx - 6, cy - ry - 3, 2 * rx + 12, 2 * ry + 6)), Ink.Down(Stone.Light, Stone.Base), Stone.Edge, 1);
        PaintWater(canvas, Oval(Box(cx - rx, cy - ry, 2 * rx, 2 * ry)));
        if (stage == 1)
        {
            // A sand ramp into the water.
            canvas.Fill(
                Polygon(new(cx - rx - 24, cy + 14), new(cx - rx + 6, cy - 2), new(cx - rx + 14, cy + 10), new(cx - rx - 14, cy + 24)),
                Ink.Across(Sand.Base, Sand.Light));
            // Only the arc at the back is fenced, which leaves the near side and the ramp open.
            canvas.Fence(Ring(cx, cy, rx + 6, ry + 3, 18, 200, 340), 6, 11, Timber.Light);
            canvas.Horse(cx + 6, cy + 4, 19, Chestnut);
            canvas.Fill(Rect(cx - 20, cy - 4, 40, 10), Water.Base.Faded(0.85f));
            return;
        }

        // A ring to swim round, an island in the middle and a pump house behind.
        canvas.Outlined(Oval(Box(cx - 30, cy - 13, 60, 26)), Ink.Down(Stone.Light, Stone.Base), Stone.Edge, 1);
        canvas.Fill(Oval(Box(cx - 24, cy - 10, 48, 20)), Ink.Down(Grass.Light, Grass.Base));
        canvas.Tree(cx, cy + 4, 26, 1);
        canvas.Block(cx - 116, cy + 34, 30, 16, 18, Whitewash);
        canvas.GableRoof(cx - 116, cy + 34, 30, 16, 18, 9, Slate, 3);
        canvas.Horse(cx - 38, cy + 24, 18, Chestnut);
        canvas.Fill(Rect(cx - 48, cy + 21, 22, 6), Water.Base.Faded(0.85f));
        canvas.Horse(cx + 40, cy + 18, 17, Grey, left: true);
        canvas.Fill(Rect(cx + 31, cy + 15, 20, 6), Water.Base.Faded(0.85f));
        // The fence on the near side comes last, so that it passes in front of both swimmers.
        canvas.Fence(Ring(cx, cy, rx + 6, ry + 3, 30, 10, 170), 6, 11);
    }

    /// <summary>
    /// Fills a shape with water that lightens towards the viewer, and adds short ripples placed by
    /// fractions of its bounds, so one routine serves the oval and the rounded basin.
    /// </summary>
    private static void PaintWater(SKCanvas canvas, SKPath shape)
    {
        canvas.Fill(shape, Ink.Down(Water.Dark, Water.Base, Water.Light));
        canvas.Within(shape, () =>
        {
            // The tight bounds follow the curve itself, where the plain bounds of a path may take
            // in control points that lie outside it.
            var bounds = shape.TightBounds;
            for (var i = 0; i < 6; i++)
            {
                // Six ripples step from 15% to 80% of the width and cycle through three heights,
                // at 30%, 41% and 52%. The shape may be narrower there than its bounds, and the
                // clip cuts off what would lie on the rim.
                var (x, y) = (bounds.Left + bounds.Width * (0.15f + 0.13f * i), bounds.Top + bounds.Height * (0.3f + 0.11f * (i % 3)));
                canvas.Stroke(Line(new(x, y), new(x + 10, y)), Palette.White.Faded(0.6f), 1.2f);
            }
        });
    }

    /// <summary>
    /// An oval dirt track with a grandstand behind it at stage 3. The stand's line, at y 436, fixes
    /// the heights here, and the track's centre is measured down from it.
    /// </summary>
    private static void DirtTrack(SKCanvas canvas, int stage)
    {
        var (cx, stand) = (796f, 436f);
        var cy = stand + (stage == 1 ? 29 : 37);
        if (stage == 0)
        {
            canvas.Plot(Oval(Box(cx - 100, cy - 44, 200, 88)), [new(cx - 100, cy), new(cx, cy - 44), new(cx + 100, cy), new(cx, cy + 44)],
                cx - 104, cy + 50);
            return;
        }

        if (stage == 3)
        {
            // The stand is finished before the track is drawn, so the track covers it wherever the
            // two meet.
            canvas.Block(cx - 44, stand - 50, 84, 20, 20, Whitewash);
            for (var row = 0; row < 3; row++) canvas.Fill(Rect(cx - 42, stand - 66 + row * 5, 80, 2.4f), Palette.Rgb(0x8C9AA6));
            canvas.GableRoof(cx - 48, stand - 52, 92, 22, 20, 8, GreenRoof, 2);
            canvas.Flag(cx - 50, stand - 72, 22, Tone.Red);
            canvas.Flag(cx + 48, stand - 72, 22, Tone.Gold);
        }

        // Together with cy this keeps the far edge in place as the track grows: 465 - 40 and 473 -
        // 48 are both 425. A new ry needs the same change in the centre's offset, or the track
        // moves towards the stand.
        var (rx, ry, band) = stage == 1 ? (94f, 40f, 24f) : (106f, 48f, 30f);
        canvas.Track(cx, cy, rx, ry, band, Earth, Grass);
        canvas.Horse(cx - 12, cy + ry - 4, 20, Chestnut, ridden: true, stride: 0.1f);
        // The far horse is smaller, 16 against 20, and faces the other way, as the field goes
        // round the oval.
        if (stage >= 2) canvas.Horse(cx + 40, cy - ry + 12, 16, null, left: true, ridden: true, stride: 0.6f);
        if (stage == 3)
        {
            canvas.Horse(cx - 60, cy + ry - 14, 19, Black, ridden: true, stride: 0.4f);
            canvas.Block(cx + 70, cy + 10, 12, 8, 18, Whitewash);
            canvas.PyramidRoof(cx + 70, cy + 10, 12, 8, 18, 8, RedRoof);
        }
    }

    private static void TurfTrack(SKCanvas canvas, int stage)
    {
        // The ranch writes the label across the middle of the track, from x 508 to about 660 in the longest language, so the
        // infield is wide enough to hold it clear of the inner rail; the outer rail stops short of the lane on the right.
        var (cx, cy) = (582f, 522f);
        if (stage == 0)
        {
            canvas.Plot(Oval(Box(cx - 104, cy - 52, 208, 104)), [new(cx - 104, cy), new(cx, cy - 52), new(cx + 104, cy), new(cx, cy + 52)],
                cx - 116, cy + 50);
            return;
        }

        var turf = Tone.Of(0xB9E77E, 0x86CC55, 0x5DA83A, 0x2F5F1C);
        // The radius less the band is 90 at each built stage (106 - 16 and 108 - 18), so the
        // infield keeps its span from x 492 to 672 round the label. Widen the band alone and the
        // inner rail moves in towards the text.
        var (rx, ry, band) = stage == 1 ? (106f, 44f, 16f) : (108f, 52f, 18f);
        if (stage == 3)
        {
            // The stand's foot is at cy - ry + 2, which is 2 inside the track's far edge; the
            // track, painted next, covers it and leaves no gap.
            canvas.Block(cx - 70, cy - ry + 2, 80, 20, 24, Whitewash);
            for (var row = 0; row < 3; row++) canvas.Fill(Rect(cx - 68, cy - ry - 16 + row * 5, 76, 2.4f), Palette.Rgb(0x8C9AA6));
            canvas.GableRoof(cx - 74, cy - ry, 88, 22, 24, 8, GreenRoof, 2);
            canvas.Flag(cx - 76, cy - ry - 26, 20, Tone.Red);
            canvas.Flag(cx + 16, cy - ry - 26, 20, Tone.Gold);
        }

        canvas.Track(cx, cy, rx, ry, band, turf, Grass, stripes: stage >= 2);
        canvas.Horse(cx + 10, cy + ry - 5, 21, null, ridden: true, stride: 0.2f);
        if (stage >= 2)
        {
            // The winning post on the rail.
            canvas.Stroke(Line(new(cx + 40, cy + ry - 1), new(cx + 40, cy + ry - 22)), Palette.White, 2);
            // The disc is centred 2 above the top of the post and has a radius of 4, so it hides
            // the end of the line.
            canvas.Outlined(Circle(cx + 40, cy + ry - 24, 4), Tone.Red.Base, Palette.White, 1);
            canvas.Horse(cx - 50, cy - ry + 14, 16, Grey, left: true, ridden: true, stride: 0.55f);
        }

        if (stage == 3) canvas.Horse(cx - 30, cy + ry - 8, 20, Chestnut, ridden: true, stride: 0.7f);
    }

    private static void Vet(SKCanvas canvas, int stage)
    {
        // Long, low buildings at the back of the plot, under the top of the map; the yard in front of them stays open.
        var (x, y) = (596f, 97f);
        if (stage == 0)
        {
            var a = new SKPoint(x, y);
            canvas.Plot(Polygon(a, a.Back(44), new SKPoint(x + 90, y).Back(44), new(x + 90, y)),
                [a, a.Back(44), new SKPoint(x + 90, y).Back(44),
                new(x + 90, y)], x + 100, y - 8);
            return;
        }

        canvas.GroundShadow(Box(x - 12, y - 34, 120, 42));
        // Stage 0 has returned above, so the default branch is the grand hospital of stage 3. Each
        // branch is a full scene with its own fence and horses; only the shadow is shared.
        switch (stage)
        {
            case 1:
                canvas.Block(x + 4, y - 2, 84, 24, 22, Whitewash);
                canvas.GableRoof(x + 4, y - 2, 84, 24, 22, 10, GreenRoof, 3);
                canvas.Fence([new(x - 6, y + 46), new(x + 100, y + 46)], 6, 12);
                canvas.Doorway(x + 38, y - 2, 12, 16, Timber);
                canvas.Windows(x + 14, y - 19, 20, 1, 8);
                Cross(canvas, x + 66, y - 12, 6);
                canvas.Horse(x + 48, y + 44, 16, Chestnut, left: true);
                break;
            case 2:
                canvas.Block(x + 2, y, 90, 26, 24, Whitewash);
                canvas.GableRoof(x + 2, y, 90, 26, 24, 10, Slate, 3);
                canvas.Windows(x + 6, y - 19, 30, 2, 7);
                canvas.Windows(x + 60, y - 19, 30, 2, 7);
                canvas.Doorway(x + 40, y, 14, 17, Timber);
                Cross(canvas, x + 47, y - 31, 6);
                canvas.Fence([new(x - 14, y + 46), new(x + 110, y + 46)], 6, 12);
                canvas.Horse(x + 30, y + 42, 16, Chestnut, left: true);
                break;
            default:
                // The two wings come first and the middle block second, since it stands 2 further
                // forward. They meet without a gap: the wings span x - 10 to x + 22 and x + 82 to
                // x + 114, and the block fills x + 22 to x + 82.
                canvas.Block(x - 10, y, 32, 24, 22, Whitewash);
                canvas.GableRoof(x - 10, y, 32, 24, 22, 8, GreenRoof, 2);
                canvas.Block(x + 82, y, 32, 24, 22, Whitewash);
                canvas.GableRoof(x + 82, y, 32, 24, 22, 8, GreenRoof, 2);
                canvas.Block(x + 22, y + 2, 60, 24, 30, Whitewash);
                canvas.Windows(x - 8, y - 18, 28, 2, 6);
                canvas.Windows(x + 84, y - 18, 28, 2, 6);
                canvas.PyramidRoof(x + 22, y + 2, 60, 24, 30, 10, GreenRoof);
                // Four columns, 10 apart, carry the beam painted after them, which overlaps their
                // tops by 1.
                for (var c = 0; c < 4; c++) canvas.Fill(Rect(x + 36 + c * 10, y - 10, 3, 12), Palette.White);
                canvas.Fill(Rect(x + 32, y - 13, 40, 4), Whitewash.Dark);
                Cross(canvas, x + 52, y - 21, 6);
                canvas.Fence([new(x - 12, y + 48), new(x + 118, y + 48)], 6, 12, Palette.Rgb(0xDDE8DF));
                canvas.Horse(x + 104, y + 44, 15, Chestnut, left: true);
                canvas.Horse(x + 20, y + 44, 15, Grey);
                break;
        }
    }

    /// <summary>The green cross of a vet's surgery.</summary>
    private static void Cross(SKCanvas canvas, float x, float y, float size)
    {
        // Size is half the length of an arm. The arms' corners lie about 1.04 of it from the
        // centre, so a disc of 1.3 leaves a white margin all round: at size 6 the disc's radius is
        // 7.8 and the arms are 12 long and 3.6 wide.
        canvas.Outlined(Circle(x, y, size * 1.3f), Palette.White, Tone.Green.Edge, 0.8f);
        canvas.Fill(Rect(x - size * 0.3f, y - size, size * 0.6f, size * 2), Tone.Green.Dark);
        canvas.Fill(Rect(x - size, y - size * 0.3f, size * 2, size * 0.6f), Tone.Green.Dark);
    }

    private static void Spa(SKCanvas canvas, int stage)
    {
        // Set down the plot, so that the label runs over the lawn behind the baths.
        var (cx, cy) = (1040f, stage switch { 1 => 370f, 2 => 382f, _ => 390f });
        var hot = Tone.Of(0xB6F3EA, 0x5ED0C2, 0x2FA39A, 0x0D4A46);
        if (stage == 0)
        {
            canvas.Plot(Oval(Box(cx - 80, cy - 36, 160, 72)), [new(cx - 80, cy), new(cx, cy - 36), new(cx + 80, cy), new(cx, cy + 36)],
                cx - 90, cy + 40);
            return;
        }

        // Paints one bath, rim first, then water, then steam. The water covers the inner part of
        // the rim, so the order cannot be turned round. Bathing horses are added by the caller
        // afterwards and so stand in front of the steam.
        void HotPool(float px, float py, float rx, float ry, bool rocks)
        {
            if (rocks)
            {
                // Each stone is 12 wide and centred 3 outside the water, so at the sides the water
                // hides its inner 3 and it seems to stand in the pool's edge.
                foreach (var point in Ring(px, py, rx + 3, ry + 2, 16).Skip(1))
                {
                    canvas.Outlined(Oval(Box(point.X - 6, point.Y - 4, 12, 8)), Ink.Down(Stone.Light, Stone.Dark), Stone.Edge, 0.7f);
                }
            }
            else
            {
                canvas.Outlined(Oval(Box(px - rx - 4, py - ry - 3, 2 * rx + 8, 2 * ry + 6)), Ink.Down(Timber.Light, Timber.Base),
                    Timber.Edge, 0.8f);
            }

            canvas.Fill(Oval(Box(px - rx, py - ry, 2 * rx, 2 * ry)), Ink.Down(hot.Dark, hot.Base, hot.Light));
            // The steam is scaled by the pool's depth, so a small tub steams less: ry of 30 gives
            // 66 and 54, ry of 10 gives 22 and 18.
            canvas.Steam(px - rx * 0.3f, py - 2, ry * 2.2f);
            canvas.Steam(px + rx * 0.35f, py, ry * 1.8f);
        }

        if (stage == 1)
        {
            canvas.Block(cx - 30, cy - 26, 50, 16, 16, Timber);
            canvas.Doorway(cx - 24, cy - 26, 38, 12, Timber);
            canvas.GableRoof(cx - 30, cy - 26, 50, 16, 16, 9, Slate, 4);
            HotPool(cx, cy + 4, 78, 30, rocks: true);
            canvas.Horse(cx + 8, cy + 10, 21, Chestnut);
            // A film of hot water over the horse's legs, as in the swimming pool, so it has to
            // come after the horse.
            canvas.Fill(Oval(Box(cx - 6, cy + 4, 32, 9)), hot.Base.Faded(0.8f));
            canvas.Tree(cx + 84, cy - 2, 36, 2);
            Lantern(canvas, cx - 76, cy + 10);
            return;
        }

        if (stage == 2)
        {
            canvas.Block(cx - 56, cy - 22, 106, 26, 24, Timber);
            canvas.Windows(cx - 50, cy - 42, 30, 2, 7);
            canvas.Windows(cx + 14, cy - 42, 30, 2, 7);
            canvas.GableRoof(cx - 56, cy - 22, 106, 26, 24, 12, Slate, 4);
            canvas.Doorway(cx - 10, cy - 22, 14, 18, Stone);
            // The deck lies under both tubs and must be painted before them.
            canvas.Outlined(Rect(cx - 80, cy - 6, 160, 34), Ink.Down(Timber.Light, Timber.Base), Timber.Edge, 0.8f);
            HotPool(cx - 30, cy + 11, 30, 11, rocks: false);
            HotPool(cx + 38, cy + 13, 26, 10, rocks: false);
            canvas.Horse(cx + 40, cy + 18, 18, Grey, left: true);
            canvas.Tree(cx + 92, cy - 8, 34, 2);
            Lantern(canvas, cx - 76, cy + 4);
            Lantern(canvas, cx + 78, cy + 4);
            return;
        }

        canvas.GroundShadow(Box(cx - 100, cy - 50, 210, 100));
        canvas.Block(cx - 60, cy - 20, 120, 34, 30, Whitewash);
        canvas.Windows(cx - 56, cy - 44, 112, 6, 8);
        canvas.GableRoof(cx - 60, cy - 20, 120, 34, 30, 12, Slate, 6);
        // The upper storey is painted after the main roof, so that it appears to rise out of it.
        canvas.Block(cx - 26, cy - 44, 52, 16, 12, Timber);
        canvas.GableRoof(cx - 26, cy - 44, 52, 16, 12, 10, Slate, 5);
        canvas.Doorway(cx - 8, cy - 20, 16, 20, Timber, arched: true);
        canvas.Outlined(Rect(cx - 96, cy - 8, 192, 40), Ink.Down(Stone.Light, Stone.Base), Stone.Edge, 0.8f);
        // With their rims of 4 the three baths reach from cx - 92 to cx + 94, just inside the
        // paving, which ends 96 from the centre on both sides.
        HotPool(cx - 54, cy + 12, 34, 12, rocks: false);
        HotPool(cx + 10, cy + 14, 26, 11, rocks: false);
        HotPool(cx + 66, cy + 12, 24, 10, rocks: false);
        canvas.Horse(cx - 48, cy + 18, 18, Chestnut);
        canvas.Horse(cx + 66, cy + 18, 17, Black, left: true);
        Lantern(canvas, cx - 100, cy + 4);
        Lantern(canvas, cx + 100, cy + 4);
        canvas.Flag(cx - 64, cy - 50, 24, Tone.Teal);
        canvas.Flag(cx + 64, cy - 50, 24, Tone.Teal);
    }

    /// <summary>
    /// The point given is the foot of the post. The glow goes down before the lamp so that it
    /// shines from behind it, and the lamp covers the top of the post.
    /// </summary>
    private static void Lantern(SKCanvas canvas, float x, float y)
    {
        canvas.Stroke(Line(new(x, y), new(x, y - 16)), Timber.Edge, 2);
        canvas.Glow(Around(x, y - 18, 8), Tone.Gold.Light.Faded(0.6f));
        canvas.Outlined(Round(Box(x - 3, y - 22, 6, 8), 2), Ink.Down(Tone.Gold.Light, Tone.Orange.Base), Timber.Edge, 0.6f);
    }

    private static void Paddocks(SKCanvas canvas, int stage)
    {
        // The fields at the front of the plot and their shelter and barn behind, with the label's line of grass between them.
        var (x, y) = (206f, 392f);
        // The line on the map where the shelter stands, with the barn 2 behind it. It is fixed and
        // does not follow the field's depth.
        const float Behind = 276;
        // The corners run near left, far left, far right, near right, and then the first again.
        // The polygons take the first four; the fences and buildings below pick corners by these
        // indices, so the order must hold.
        SKPoint[] Field(float left, float width, float depth) =>
            [new(left, y), new SKPoint(left, y).Back(depth), new SKPoint(left + width, y).Back(depth), new(left + width, y), new(left, y)];

        if (stage == 0)
        {
            var plot = Field(x + 14, 130, 100);
            canvas.Plot(Polygon(plot[..4]), plot[..4], x + 4, y + 8);
            return;
        }

        var (width, depth) = stage == 1 ? (130f, 115f) : (140f, 115f);
        var field = Field(x + (stage == 1 ? 10 : 0), width, depth);
        canvas.Fill(Polygon(field[..4]), Ink.Down(Grass.Light, Grass.Base));
        canvas.Within(Polygon(field[..4]), () =>
        {
            // Ten faint bands join equal fractions of the left and right sides, so that they
            // follow the field's slant.
            for (var i = 0; i < 10; i++)
                canvas.Stroke(Line(Lerp(field[0], field[1], i / 10f), Lerp(field[3], field[2], i / 10f)), Grass.Dark.Faded(0.15f), 3);
        });
        // The far side and the two ends are fenced before the animals; the near side is fenced at
        // the very end, in front of them.
        canvas.Fence([field[1], field[2]], 6, 12);
        canvas.Fence([field[0], field[1]], 6, 12);
        canvas.Fence([field[2], field[3]], 6, 12);

        // A field shelter with an open front, and from the second stage a water trough.
        var shed = field[1].X + 6;
        canvas.Block(shed, Behind, 44, 18, 20, Timber);
        canvas.Doorway(shed + 4, Behind, 36, 15, Timber);
        canvas.GableRoof(shed, Behind, 44, 18, 20, 8, RedRoof, 3);
        if (stage >= 2)
        {
            canvas.Block(field[3].X - 40, y - 20, 20, 6, 5, Slate);
            // The water lies on top of the trough, whose foot at y - 20 and height of 5 put its
            // rim at y - 25, and it is 1 narrower at each end.
            canvas.Fill(Rect(field[3].X - 39, y - 25, 18, 2), Water.Light);
        }

        if (stage == 3)
        {
            // The dividing fence starts 52% along the near edge and runs back by the field's own
            // depth, so that it meets the far fence.
            var middle = Lerp(field[0], field[3], 0.52f);
            canvas.Fence([middle, middle.Back(depth)], 6, 12);
            var barn = field[2].X - 70;
            canvas.Block(barn, Behind - 2, 54, 28, 30, Brick);
            canvas.Doorway(barn + 14, Behind - 2, 24, 22, Whitewash);
            canvas.GableRoof(barn, Behind - 2, 54, 28, 30, 16, Slate, 4);
            canvas.Tree(field[0].X - 10, field[0].Y - 6, 46, 0);
            canvas.Tree(field[1].X - 30, Behind - 4, 40, 2);
            canvas.Horse(middle.X + 40, middle.Y - 40, 18, Grey, left: true);
        }

        canvas.Horse(field[0].X + width * 0.35f, y - 26, 22, Chestnut);
        if (stage >= 2) canvas.Horse(field[0].X + width * 0.7f, y - 56, 18, Black, left: true);
        canvas.Fence([field[0], field[3]], 6, 12);
    }

    private static void Tower(SKCanvas canvas, int stage)
    {
        // A little under life size and stood at the foot of its plot, by the lane, so that its top stays below its label's line.
        var (cx, y) = (806f, 296f);
        // The scale is held between Save and Restore so that it does not reach whatever is drawn
        // next on the same canvas. It is taken about the tower's foot, which therefore stays put:
        // a point 132 above it ends up 118.8 above, and 10 to the side becomes 11.
        canvas.Save();
        canvas.Scale(1.1f, 0.9f, cx, y);
        TowerAt(canvas, stage, cx, y);
        canvas.Restore();
    }

    /// <summary>
    /// Paints the tower at full size about its foot at (cx, y); Tower does the scaling. Heights are
    /// measured up from y, and the parts of each stage are stacked by adding up their heights.
    /// </summary>
    private static void TowerAt(SKCanvas canvas, int stage, float cx, float y)
    {
        if (stage == 0)
        {
            var a = new SKPoint(cx - 22, y);
            var b = new SKPoint(cx + 14, y);
            canvas.Plot(Polygon(a, a.Back(26), b.Back(26), b), [a, a.Back(26), b.Back(26), b], cx + 30, y + 2);

            // The tower's stone footing, with scaffolding standing ready above it.
            canvas.Block(cx - 18, y - 4, 30, 14, 18, Stone);
            foreach (var px in new[] { cx - 20f, cx - 4, cx + 12 })
            {
                // A dark line with a thinner light one on it gives each pole an edge of 0.7 on
                // both sides, half of 3.4 less 2.
                canvas.Stroke(Line(new(px, y - 2), new(px + 3, y - 92)), Timber.Edge, 3.4f);
                canvas.Stroke(Line(new(px, y - 2), new(px + 3, y - 92)), Timber.Light, 2);
            }

            for (var deck = 1; deck <= 3; deck++)
            {
                // Decks at 44, 66 and 88 above the foot, the last just under the tops of the poles
                // at 92.
                var dy = y - 22 - deck * 22;
                canvas.Outlined(Rect(cx - 23, dy, 40, 3.5f), Ink.Down(Timber.Light, Timber.Base), Timber.Edge, 0.7f);
            }

            // The path is text, in which a comma separates numbers. The invariant format keeps the
            // decimal point a point, since a culture that writes 7,5 would turn one fractional
            // coordinate into two.
            canvas.Outlined(Path(FormattableString.Invariant($"""
                M{cx - 18},{y - 86} L{cx + 12},{y - 86} L{cx + 10},{y - 48} C{cx},{y - 52} {cx - 8},{y - 46} {cx - 16},{y - 50}Z
                """)),
                Ink.Down(Tone.Green.Base, Tone.Green.Dark), Tone.Green.Edge, 0.8f);
            canvas.Flag(cx + 15, y - 92, 12, Tone.Orange);
            return;
        }

        canvas.GroundShadow(Box(cx - 30, y - 20, 76, 32), 0.35f);
        switch (stage)
        {
            case 1:
                // The two rear legs come first and the two front legs second. The braces use
                // entries 2 and 3, the front pair, so keep this order.
                var legs = new (SKPoint Foot, SKPoint Head)[]
                {
                    (new(cx - 20, y - 10), new(cx - 11, y - 82)), (new(cx + 22, y - 10), new(cx + 15, y - 82)),
                    (new(cx - 24, y), new(cx - 14, y - 76)), (new(cx + 18, y), new(cx + 10, y - 76)),
                };
                // All the dark edges are drawn before the light cores, so that no leg's edge cuts
                // across another leg's core.
                foreach (var (foot, head) in legs) canvas.Stroke(Line(foot, head), Timber.Edge, 5);
                foreach (var (foot, head) in legs) canvas.Stroke(Line(foot, head), Timber.Base, 3.2f);
                for (var rung = 0; rung < 3; rung++)
                {
                    // Each pass makes a cross that climbs from t to t + 0.2 on the opposite leg.
                    // The starts are 0.15, 0.43 and 0.71, so the highest end is at 0.91, still on
                    // the legs.
                    var t = 0.15f + rung * 0.28f;
                    canvas.Stroke(Line(Lerp(legs[2].Foot, legs[2].Head, t), Lerp(legs[3].Foot, legs[3].Head, t + 0.2f)), Timber.Dark, 1.6f);
                    canvas.Stroke(Line(Lerp(legs[3].Foot, legs[3].Head, t), Lerp(legs[2].Foot, legs[2].Head, t + 0.2f)), Timber.Dark, 1.6f);
                }

                // The ticket hut at its foot.
                canvas.Block(cx + 12, y + 2, 34, 14, 26, Timber);
                canvas.Doorway(cx + 22, y + 2, 10, 14, Timber);
                canvas.GableRoof(cx + 12, y + 2, 34, 14, 26, 9, RedRoof, 3);
                // The platform and cabin come after the legs and hide their upper ends.
                canvas.Block(cx - 30, y - 72, 58, 18, 4, Timber);
                canvas.Block(cx - 24, y - 72, 46, 12, 34, Timber);
                canvas.Windows(cx - 21, y - 100, 40, 3, 7);
                canvas.Windows(cx - 21, y - 86, 40, 3, 7);
                canvas.PyramidRoof(cx - 24, y - 72, 46, 12, 34, 16, RedRoof, 5);
                canvas.Flag(cx + 3, y - 124, 12, Tone.Gold);
                break;
            case 2:
                // The shaft is 94 high, so the gallery starts at y - 94; that is 4 high, so its
                // railing stands at y - 98. A change to one height has to be carried on to
                // everything above it.
                canvas.Block(cx - 20, y, 36, 18, 94, Stone);
                canvas.Windows(cx - 18, y - 84, 32, 2, 5);
                canvas.Windows(cx - 18, y - 58, 32, 2, 5);
                canvas.Doorway(cx - 7, y, 10, 16, Timber, arched: true);
                canvas.Block(cx - 26, y - 94, 48, 22, 4, Stone);
                canvas.Fence([new(cx - 26, y - 98), new(cx + 22, y - 98)], 5, 8);
                canvas.Block(cx - 16, y - 100, 28, 12, 14, Stone);
                canvas.PyramidRoof(cx - 16, y - 100, 28, 12, 14, 22, RedRoof);
                canvas.Flag(cx, y - 134, 10, Tone.Red);
                break;
            default:
                // The heights add up as at stage 2: the base is 34 high, the shaft adds 58 to
                // reach 92, and the gallery 5 to reach 97, where its railing stands. The dome
                // starts at 108 and is 18 high, so the spire begins at 126.
                canvas.Block(cx - 26, y, 48, 22, 34, Whitewash);
                canvas.Doorway(cx - 8, y, 14, 20, Timber, arched: true);
                canvas.Windows(cx - 24, y - 28, 12, 1, 5);
                canvas.Windows(cx + 8, y - 28, 12, 1, 5);
                canvas.Block(cx - 18, y - 34, 32, 16, 58, Whitewash);
                canvas.Windows(cx - 16, y - 84, 28, 2, 5);
                canvas.Windows(cx - 16, y - 60, 28, 2, 5);
                canvas.Block(cx - 26, y - 92, 48, 22, 5, Tone.Gold);
                canvas.Fence([new(cx - 26, y - 97), new(cx + 22, y - 97)], 5, 7, Tone.Gold.Light);
                canvas.Drum(cx + 4, y - 100, 14, 10, Whitewash);
                canvas.Dome(cx + 4, y - 108, 16, 18, Tone.Gold);
                canvas.Stroke(Line(new(cx + 4, y - 126), new(cx + 4, y - 132)), Tone.Gold.Dark, 2);
                canvas.Flag(cx + 4, y - 130, 12, Tone.Red);
                canvas.Sparkle(cx - 4, y - 120, 5);
                break;
        }
    }

    private static void RidingSchool(SKCanvas canvas, int stage)
    {
        // The hall stands behind the label's line and the arena in front of it.
        var (x, y) = (30f, 480f);
        // The corners run near left, far left, far right, near right. The fences below rely on
        // this order.
        SKPoint[] Arena(float left, float width, float depth) =>
            [new(left, y), new SKPoint(left, y).Back(depth), new SKPoint(left + width, y).Back(depth), new(left + width, y)];

        if (stage == 0)
        {
            var plot = Arena(x + 6, 126, 80);
            canvas.Plot(Polygon(plot), plot, x + 16, y + 4);
            return;
        }

        var (width, depth) = stage == 1 ? (116f, 70f) : (128f, 70f);
        // The hall lies behind the arena and is painted before it. This branch also replaces the
        // arena's width and depth, so it must run before the arena is built.
        if (stage == 3)
        {
            canvas.Block(x + 22, y - 82, 116, 36, 26, Timber);
            canvas.Windows(x + 26, y - 102, 108, 6, 7);
            canvas.GableRoof(x + 22, y - 82, 116, 36, 26, 18, GreenRoof, 5);
            canvas.Doorway(x + 72, y - 82, 18, 20, Whitewash, arched: true);
            canvas.Flag(x + 16, y - 108, 22, Tone.Red);
            canvas.Flag(x + 150, y - 108, 22, Tone.Red);
            (width, depth) = (134, 58);
        }

        var arena = Arena(x + (stage == 1 ? 14 : 0), width, depth);
        canvas.GroundShadow(Polygon(arena).TightBounds);
        canvas.Outlined(Polygon(arena), Ink.Down(Sand.Light, Sand.Base), Sand.Edge, 0.8f);
        canvas.Within(Polygon(arena), () =>
        {
            // Thirty dots mark the circle that the horses ride, sized by the arena so that it
            // shrinks with the shallower one of stage 3.
            foreach (var point in Ring(arena[0].X + width * 0.6f, y - depth * 0.3f, width * 0.35f, depth * 0.18f, 30))
            {
                canvas.Fill(Circle(point.X, point.Y, 1.2f), Sand.Dark.Faded(0.5f));
            }
        });
        canvas.Fence([arena[1], arena[2]], 6, 12);
        canvas.Fence([arena[0], arena[1]], 6, 12);
        canvas.Fence([arena[2], arena[3]], 6, 12);

        if (stage == 1)
        {
            // The cones have map positions of their own, chosen to lie inside the first arena,
            // which spans x 44 to 160 in front; they do not move with x and y.
            foreach (var (cx, cy) in new[] { (70f, 464f), (110f, 452f), (140f, 468f) })
            {
                canvas.Outlined(Polygon(new(cx, cy - 8), new(cx + 4, cy), new(cx - 4, cy)), Tone.Orange.Base, Tone.Orange.Edge, 0.6f);
            }
        }
        else
        {
            Jump(canvas, arena[0].X + width * 0.3f, y - depth * 0.55f, 22);
            Jump(canvas, arena[0].X + width * 0.72f, y - depth * 0.3f, 24);
        }

        // Painted after the cones or jumps, so that the rider passes in front of them, and before
        // the near fence that closes the scene.
        canvas.Horse(arena[0].X + width * 0.5f, y - depth * 0.22f, 22, Chestnut, ridden: true, stride: 0.3f);
        if (stage >= 2) canvas.Horse(arena[0].X + width * 0.88f, y - depth * 0.66f, 17, Grey, left: true, ridden: true, stride: 0.8f);
        if (stage == 2)
        {
            canvas.Block(arena[3].X + 6, y - 4, 18, 12, 18, Whitewash);
            canvas.PyramidRoof(arena[3].X + 6, y - 4, 18, 12, 18, 9, RedRoof);
        }

        canvas.Fence([arena[0], arena[3]], 6, 12);
    }

    /// <summary>A show jump: two wings and striped poles.</summary>
    private static void Jump(SKCanvas canvas, float x, float y, float width)
    {
        // The point given is the foot of the left wing, and width is the distance to the right
        // one.
        canvas.Stroke(Line(new(x, y), new(x, y - 12)), Palette.White, 2.4f);
        canvas.Stroke(Line(new(x + width, y), new(x + width, y - 12)), Palette.White, 2.4f);
        for (var pole = 0; pole < 2; pole++)
        {
            // Two poles, 4 and 9 above the ground, both below the tops of the wings at 12.
            var py = y - 4 - pole * 5;
            canvas.Stroke(Line(new(x, py), new(x + width, py)), Palette.White, 2.2f);
            // Red dashes of 4 with gaps of 4 over the white pole make the stripes: on a jump 22
            // wide they cover 0 to 4, 8 to 12 and 16 to 20. The pen is as thick as the white line,
            // so no white shows beside the red.
            using var stripes = new SKPaint { IsAntialias = true, Color = Tone.Red.Dark, PathEffect = SKPathEffect.CreateDash([4, 4], 0) };
            Brushwork.MakePen(stripes, 2.2f);
            canvas.DrawPath(Line(new(x, py), new(x + width, py)), stripes);
        }
    }
}
