/*
 * Draws ranch scenery on a Skia canvas in a flat, oblique view where depth is faked by shifting
 * points. The solid shapes take a foot point in picture units and find their other corners with
 * Back, which moves a point along Depth, and Up, which raises it. Nothing sorts by distance, so
 * whatever is painted later covers what came before: methods paint from far to near, and callers
 * must do the same, with a Block before its roof. A roof fits when it gets the block's own x, y,
 * width and depth, and the block's height as wallHeight. No state is kept between calls.
 */
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>
/// Drawing the ranch from above and in front. Ground recedes up and to the right, so that a building shows its front, its roof
/// and its right side, which is in shade because the light comes from the upper left.
/// </summary>
internal static class Yard
{
    /// <summary>How far one unit of depth moves up and to the right on the picture.</summary>
    public static readonly SKPoint Depth = new(0.42f, -0.6f);

    /// <summary>Round things on the ground are this much flatter than they are wide.</summary>
    public const float Flat = 0.5f;

    /// <summary>
    /// The four colours of a tone run from lightest to darkest. The methods below use Light and
    /// Base on lit faces, Dark in shade and Edge for outlines, so a new tone must keep that order.
    /// </summary>
    public static readonly Tone Whitewash = Tone.Of(0xFFFFFF, 0xF4EFE4, 0xCFC6B4, 0x6B5F4B);
    public static readonly Tone Brick = Tone.Of(0xE9876A, 0xC8614A, 0x9A4535, 0x4A1D14);
    public static readonly Tone Slate = Tone.Of(0x7C93A8, 0x55697E, 0x3C4C5E, 0x1B2430);
    public static readonly Tone RedRoof = Tone.Of(0xE86E58, 0xC8453B, 0x982F2A, 0x4A1210);
    public static readonly Tone GreenRoof = Tone.Of(0x4FA27A, 0x2E7D5A, 0x1E5C41, 0x0B2A1D);
    public static readonly Tone Copper = Tone.Of(0x8EDCC4, 0x5DB39A, 0x3E8A76, 0x173F35);
    public static readonly Tone Timber = Tone.Of(0xD39A62, 0xA9713F, 0x7A4A2B, 0x3A2312);
    public static readonly Tone Stone = Tone.Of(0xE8E1D2, 0xC9BFA9, 0xA0957F, 0x4D4537);
    public static readonly Tone Water = Tone.Of(0x9FE3FF, 0x4FB5E8, 0x2B86C4, 0x123F66);
    public static readonly Tone Sand = Tone.Of(0xF3DDB3, 0xDDBF8A, 0xB98A5A, 0x6B4A2A);
    public static readonly Tone Grass = Tone.Of(0x9ED865, 0x6FBE45, 0x4E9A33, 0x2A5A1A);
    public static readonly Tone Earth = Tone.Of(0xD2AE7E, 0xB48A5C, 0x8D6740, 0x4C341C);

    /// <summary>
    /// Depth has a negative Y because the picture's Y grows downwards. A depth of 50 takes (100,
    /// 200) to (121, 170), and a negative depth would bring the point forward.
    /// </summary>
    public static SKPoint Back(this SKPoint point, float depth) => new(point.X + Depth.X * depth, point.Y + Depth.Y * depth);

    /// <summary>
    /// Height is subtracted for the same reason. Back and Up only add offsets, so they can be
    /// chained in either order.
    /// </summary>
    public static SKPoint Up(this SKPoint point, float height) => new(point.X, point.Y - height);

    /// <summary>A box that stands with its front-left foot at a point: front, lit top and shaded right side.</summary>
    public static void Block(this SKCanvas canvas, float x, float y, float width, float depth, float height, Tone wall, Tone? top = null)
    {
        // With x 10, y 100, width 40, depth 20 and height 30, the right foot is (50, 100), its
        // back corner (58.4, 88), and the lid lies between y 70 and y 58.
        var foot = new SKPoint(x, y);
        var right = new SKPoint(x + width, y);
        var side = Polygon(right, right.Back(depth), right.Back(depth).Up(height), right.Up(height));
        var front = Rect(x, y - height, width, height);
        var lid = Polygon(foot.Up(height), foot.Back(depth).Up(height), right.Back(depth).Up(height), right.Up(height));
        // Both outlines go down before either fill. The fills then cover the inner half of each
        // 2-unit line and the edge shared by front and side, which leaves a 1-unit outline around
        // the pair and no dark line between them.
        canvas.Stroke(side, wall.Edge, 2);
        canvas.Stroke(front, wall.Edge, 2);
        canvas.Fill(side, Ink.Down(wall.Dark, wall.Dark.Darker(0.12f)));
        canvas.Fill(front, Ink.Down(wall.Light, wall.Base));
        // The lid comes after the walls, so the outer half of its outline stays visible along
        // their top edges and separates roof from wall. Without a top tone the lid takes the
        // wall's.
        canvas.Stroke(lid, (top ?? wall).Edge, 2);
        canvas.Fill(lid, Ink.Slanted((top ?? wall).Light, (top ?? wall).Base));
    }

    /// <summary>A pitched roof on a block, its ridge running from left to right halfway back.</summary>
    public static void GableRoof(this SKCanvas canvas, float x, float y, float width, float depth, float wallHeight, float rise,
        Tone tone, float overhang = 4)
    {
        // The eaves sit 1 unit below the wall top, so that the slope overlaps the wall and no gap
        // shows at the join.
        var eaveLeft = new SKPoint(x - overhang, y - wallHeight + 1);
        var eaveRight = new SKPoint(x + width + overhang, y - wallHeight + 1);
        // The ridge goes half the depth back and then up by rise. With x 0, y 100, width 60, depth
        // 20, wallHeight 30, rise 15 and overhang 4, eaveLeft is (-4, 71), ridgeLeft (0.2, 49) and
        // backRight (72.4, 58).
        var ridgeLeft = new SKPoint(x - overhang, y - wallHeight).Back(depth / 2).Up(rise);
        var ridgeRight = new SKPoint(x + width + overhang, y - wallHeight).Back(depth / 2).Up(rise);
        var backRight = new SKPoint(x + width + overhang, y - wallHeight).Back(depth);
        // The overhang is taken off again here, so the gable stays in the plane of the block's
        // right wall while the roof juts out past it.
        var gable = Polygon(new SKPoint(x + width, y - wallHeight), ridgeRight with { X = ridgeRight.X - overhang },
            backRight with { X = backRight.X - overhang });
        canvas.Outlined(gable, Ink.Down(Whitewash.Dark, Whitewash.Dark.Darker(0.1f)), tone.Edge, 1);
        // The far slope goes down before the near one, which covers much of it. It shows above the
        // ridge only when rise is less than 0.3 of depth, such as under 6 for a depth of 20;
        // otherwise a strip remains at the right end.
        var back = Polygon(ridgeLeft, ridgeRight, backRight, backRight with { X = backRight.X - width - 2 * overhang });
        canvas.Outlined(back, tone.Dark, tone.Edge, 1);
        var slope = Polygon(eaveLeft, ridgeLeft, ridgeRight, eaveRight);
        canvas.Outlined(slope, Ink.Down(tone.Light, tone.Base, tone.Dark), tone.Edge, 1);
        canvas.Within(slope, () =>
        {
            // Four lines split the slope into five courses. Rows 0 and 5 are left out because they
            // would fall on the eave and the ridge, which have lines of their own.
            for (var row = 1; row < 5; row++)
            {
                var t = row / 5f;
                canvas.Stroke(Line(Lerp(eaveLeft, ridgeLeft, t), Lerp(eaveRight, ridgeRight, t)), tone.Dark.Faded(0.5f), 1);
            }
        });
        canvas.Stroke(Line(ridgeLeft, ridgeRight), tone.Light.Lighter(0.4f), 1.6f);
    }

    /// <summary>A roof that rises to one point over the middle of a block.</summary>
    public static void PyramidRoof(this SKCanvas canvas, float x, float y, float width, float depth, float wallHeight, float rise,
        Tone tone, float overhang = 3)
    {
        // Points a and b are the front eave, dropped 1 unit to overlap the wall, and c is the far
        // end of the right eave.
        var a = new SKPoint(x - overhang, y - wallHeight + 1);
        var b = new SKPoint(x + width + overhang, y - wallHeight + 1);
        var c = b.Back(depth + overhang);
        // The apex stands over the middle of the block's plan: half the width across, half the
        // depth back, then up. For x 0, y 100, width 40, depth 20, wallHeight 30 and rise 25 it is
        // (24.2, 39).
        var apex = new SKPoint(x + width / 2, y - wallHeight).Back(depth / 2).Up(rise);
        // The shaded right face goes first, so that the outline of the lit front face lies on top
        // along their common edge.
        canvas.Outlined(Polygon(b, c, apex), Ink.Down(tone.Dark, tone.Dark.Darker(0.15f)), tone.Edge, 1);
        canvas.Outlined(Polygon(a, b, apex), Ink.Down(tone.Light, tone.Base), tone.Edge, 1);
    }

    /// <summary>A cone over a round base, such as the roof of a walker or a tower.</summary>
    public static void Cone(this SKCanvas canvas, float cx, float baseY, float radius, float rise, Tone tone)
    {
        var apex = new SKPoint(cx, baseY - rise);
        // The whole rim is painted dark before the body. The oval bulges past the cone's straight
        // flanks at left and right, so slivers of its far half stay in view there as the
        // underside.
        var rim = Oval(Box(cx - radius, baseY - radius * Flat, 2 * radius, 2 * radius * Flat));
        canvas.Outlined(rim, tone.Dark, tone.Edge, 1);
        // Invariant formatting keeps the decimal point in the path data. In a culture that writes
        // 0,5 the comma would be read as a separator and the shape would break. The closing arc
        // has sweep flag 1, which from right to left runs through the bottom, towards the viewer.
        var body = Path(FormattableString.Invariant(
            $"M{cx - radius},{baseY} L{apex.X},{apex.Y} L{cx + radius},{baseY} A{radius},{radius * Flat} 0 0 1 {cx - radius},{baseY}Z"));
        canvas.Outlined(body, Ink.Across(tone.Light, tone.Base, tone.Dark, tone.Dark.Darker(0.2f)), tone.Edge, 1);
        // The highlight ends just inside the rim: at 0.45 of the radius to the left, the oval's
        // edge lies at about 0.89 of its half-height, and the line stops at 0.85.
        canvas.Stroke(Line(apex, new SKPoint(cx - radius * 0.45f, baseY + radius * Flat * 0.85f)),
            tone.Light.Lighter(0.3f).Faded(0.7f), 1.4f);
    }

    /// <summary>Half an ellipsoid over a round base.</summary>
    public static void Dome(this SKCanvas canvas, float cx, float baseY, float radius, float rise, Tone tone)
    {
        // A cubic curve with both control points at one height reaches three quarters of it, so
        // the factor 1.3 puts the summit at 0.975 of rise. The base arc is flatter than Flat alone
        // would make it, 0.3 of the radius.
        var body = Path(FormattableString.Invariant(
            $"M{cx - radius},{baseY} C{cx - radius},{baseY - rise * 1.3f} {cx + radius},{baseY - rise * 1.3f} {cx + radius},{baseY} ")
            + FormattableString.Invariant($"A{radius},{radius * Flat * 0.6f} 0 0 1 {cx - radius},{baseY}Z"));
        canvas.Outlined(body, Ink.Slanted(tone.Light.Lighter(0.3f), tone.Base, tone.Dark), tone.Edge, 1);
        // The gleam lies left of the centre and just under the summit, on the side the light comes
        // from.
        canvas.Glow(Box(cx - radius * 0.7f, baseY - rise * 0.95f, radius * 0.7f, rise * 0.5f), Palette.White.Faded(0.55f));
    }

    /// <summary>A round wall, open or solid, standing on an ellipse on the ground.</summary>
    public static void Drum(this SKCanvas canvas, float cx, float baseY, float radius, float height, Tone wall)
    {
        var ry = radius * Flat;
        // Both arcs bend downwards, so this is the near half of the wall and the mouth above its
        // front rim is left unpainted. For radius 20 the front edges hang 10 below baseY and below
        // baseY - height. A Cone with the same radius, based at baseY - height, meets that rim.
        var body = Path(FormattableString.Invariant(
            $"M{cx - radius},{baseY - height} L{cx - radius},{baseY} A{radius},{ry} 0 0 0 {cx + radius},{baseY} ")
            + FormattableString.Invariant($"L{cx + radius},{baseY - height} A{radius},{ry} 0 0 1 {cx - radius},{baseY - height}Z"));
        canvas.Outlined(body, Ink.Across(wall.Light, wall.Base, wall.Dark, wall.Dark.Darker(0.2f)), wall.Edge, 1);
    }

    /// <summary>Windows in a row on a front wall.</summary>
    public static void Windows(this SKCanvas canvas, float x, float top, float width, int count, float size, Tone? frame = null,
        float height = 0)
    {
        // A height of zero or less means a window a quarter taller than it is wide.
        height = height > 0 ? height : size * 1.25f;
        // The wall is cut into equal cells with a window in the middle of each. Width 60, count 3
        // and size 10 give cells of 20 and left edges at x + 5, x + 25 and x + 45, so the end
        // margins are half the gap between windows.
        var pitch = width / count;
        for (var i = 0; i < count; i++)
        {
            var box = Box(x + pitch * i + (pitch - size) / 2, top, size, height);
            // The negative inset makes the frame 1.2 larger on each side than the glass, which is
            // then painted over it.
            canvas.Fill(Round(box.Inset(-1.2f), 1), (frame ?? Whitewash).Light);
            canvas.Fill(Round(box, 1), Ink.Slanted(Palette.Rgb(0xCFEFFF), Palette.Rgb(0x5E9CC8), Palette.Rgb(0x2F5F86)));
            canvas.Stroke(Line(new(box.MidX, box.Top), new(box.MidX, box.Bottom)), (frame ?? Whitewash).Light, 0.8f);
        }
    }

    /// <summary>A door or an arch, dark inside.</summary>
    public static void Doorway(this SKCanvas canvas, float x, float bottom, float width, float height, Tone? frame = null,
        bool arched = false)
    {
        var box = Box(x, bottom - height, width, height);
        // The arch is a half circle of radius width / 2 that springs that far below the top: for
        // width 12 and height 20, the straight sides end 6 below it. Height must be at least half
        // the width, or the springing line drops below the sill.
        var shape = arched ? Path(FormattableString.Invariant(
            $"""
                M{box.Left},{box.Bottom} V{box.Top + width / 2} A{width / 2},{width / 2} 0 0 1 {box.Right},{box.Top + width / 2}
                V{box.Bottom}Z
                """))
            : Rect(box.Left, box.Top, box.Width, box.Height);
        canvas.Outlined(shape, Ink.Down(Palette.Rgb(0x3A2A1E), Palette.Rgb(0x5A4432)), (frame ?? Timber).Base, 1);
    }

    /// <summary>A white post-and-rail fence along a line of points.</summary>
    public static void Fence(this SKCanvas canvas, IReadOnlyList<SKPoint> line, float height = 7, float postEvery = 11,
        SKColor? color = null)
    {
        var paint = color ?? Palette.White;
        var shade = Palette.Rgb(0x7C8C80);
        for (var rail = 0; rail < 2; rail++)
        {
            // The lower rail runs at 0.45 of the height and the upper at 0.95, or 3.15 and 6.65
            // for a height of 7.
            var lift = height * (rail == 0 ? 0.45f : 0.95f);
            var path = Line([.. line.Select(point => point.Up(lift))]);
            // A wider grey copy, 1 unit lower, goes under each rail so that white rails stand out
            // on a light ground.
            canvas.Stroke(path.Transformed(SKMatrix.CreateTranslation(0, 1)), shade.Faded(0.7f), 1.8f);
            canvas.Stroke(path, paint, 1.4f);
        }

        for (var i = 0; i + 1 < line.Count; i++)
        {
            var (from, to) = (line[i], line[i + 1]);
            // The cast rounds down, so posts are spread evenly and no closer than postEvery: a
            // stretch of 40 at 11 gets 3 steps of 13.3. A stretch shorter than twice postEvery
            // gets one step, with posts just at its ends, so on a finely divided Ring it is the
            // number of points that sets the spacing.
            var steps = Math.Max(1, (int)(SKPoint.Distance(from, to) / postEvery));
            for (var s = 0; s <= steps; s++)
            {
                // The next stretch begins with a post at this same point, so the end post is left
                // to it. The last stretch has no successor and plants its own.
                if (s == steps && i + 2 < line.Count) continue;
                var foot = Lerp(from, to, s / (float)steps);
                canvas.Stroke(Line(foot, foot.Up(height + 1)), shade, 2.6f);
                canvas.Stroke(Line(foot, foot.Up(height + 1)), paint, 1.5f);
            }
        }
    }

    /// <summary>The points of an ellipse on the ground, for fences that go round.</summary>
    public static SKPoint[] Ring(float cx, float cy, float rx, float ry, int points = 36, float from = 0, float to = 360) =>
        [.. Enumerable.Range(0, points + 1).Select(i =>
        {
            // Since Y grows downwards, angles run clockwise from the right: 90 is the near side,
            // 180 the left and 270 the far side. The count is of steps, so there is one point more
            // than that, and a full turn ends where it began and closes the fence. It must be
            // above zero, as it is divided by.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, i / (float)points)));
            return new SKPoint(cx + rx * cos, cy + ry * sin);
        })];

    /// <summary>The soft shade that anything standing on the ground leaves to its lower right.</summary>
    public static void GroundShadow(this SKCanvas canvas, SKRect footprint, float opacity = 0.28f) =>
        canvas.Fill(Oval(footprint.Moved(footprint.Width * 0.08f, footprint.Height * 0.12f)), Ink.Radial(
            Palette.Rgb(0x1E3A12).Faded(opacity), Palette.Rgb(0x1E3A12).Faded(opacity * 0.7f), Palette.Rgb(0x1E3A12).Faded(0)));

    /// <summary>A leafy tree standing at a point, as tall as its size.</summary>
    public static void Tree(this SKCanvas canvas, float x, float y, float size, int kind = 0)
    {
        // Kind 2 also changes the shape to a fir further down. The other values share the leafy
        // crown and differ in colour alone.
        var leaves = kind switch
        {
            1 => Tone.Of(0x8CCB4E, 0x5DA83A, 0x3E7F27, 0x1F4212),
            2 => Tone.Of(0x6FB86A, 0x3F8F4A, 0x2A6A36, 0x123219),
            _ => Tone.Of(0x9AD45A, 0x6AB440, 0x468A2C, 0x214615),
        };
        // Shadow, trunk and crown are painted in that order, so the crown hides the top of the
        // trunk.
        canvas.GroundShadow(Box(x - size * 0.4f, y - size * 0.12f, size * 0.9f, size * 0.3f), 0.32f);
        canvas.Outlined(Path(FormattableString.Invariant(
            $"""
                M{x - size * 0.06f},{y} L{x - size * 0.04f},{y - size * 0.5f} L{x + size * 0.04f},{y - size * 0.5f} L{x + size * 0.07f},{y}Z
                """)),
            Ink.Across(Timber.Base, Timber.Dark), Timber.Edge, 0.8f);
        if (kind == 2)
        {
            var fir = Polygon(new(x, y - size), new(x + size * 0.3f, y - size * 0.15f), new(x - size * 0.3f, y - size * 0.15f));
            canvas.Outlined(fir, Ink.Across(leaves.Light, leaves.Base, leaves.Dark), leaves.Edge, 1);
            return;
        }

        // In the table below, X and Y are offsets from the foot as fractions of size, with Y
        // negative upwards, and R is a multiple of this radius. The top puff reaches 0.82 + 0.8 *
        // 0.28, about 1.04 of size.
        var r = size * 0.28f;
        (float X, float Y, float R)[] puffs =
            [
                (0, -0.62f, 1), (-0.22f, -0.5f, 0.8f), (0.24f, -0.5f, 0.82f), (0.02f, -0.82f, 0.8f), (-0.1f, -0.4f, 0.75f),
                (0.14f, -0.38f, 0.7f),
            ];
        // The puffs are merged into one path so that the outline follows the crown's outer edge
        // and not each circle. If a union fails and gives null, the crown so far is kept without
        // that puff.
        var simplified = puffs.Select(puff => Circle(x + puff.X * size, y + puff.Y * size, r * puff.R))
            .Aggregate((all, next) => all.Op(next, SKPathOp.Union) ?? all);
        canvas.Stroke(simplified, leaves.Edge, 2);
        canvas.Fill(simplified,
            Ink.Slanted(leaves.Light, leaves.Base, leaves.Dark).Over(Box(x - size * 0.5f, y - size * 1.05f, size, size * 0.85f)));
        canvas.Within(simplified, () =>
        {
            // The highlights rely on the table's order: the first four puffs get one, moved up and
            // left towards the light, and the two low ones at the end stay darker.
            foreach (var (px, py, pr) in puffs.Take(4))
            {
                canvas.Fill(Circle(x + (px - 0.06f) * size, y + (py - 0.07f) * size, r * pr * 0.55f), leaves.Light.Faded(0.55f));
            }
        });
    }

    /// <summary>A small horse seen from the side, facing right unless <paramref name="left"/>.</summary>
    public static void Horse(this SKCanvas canvas, float x, float y, float length, Tone? coat = null, bool left = false,
        bool ridden = false,
        float stride = 0.36f)
    {
        var galloper = new Galloper { Coat = coat ?? Galloper.Bay, Ridden = ridden, Stride = stride };
        var box = Box(x - length / 2, y - length * 0.68f, length, length * 0.68f);
        // The shadow is painted outside the mirroring, so it falls to the right whichever way the
        // horse faces.
        canvas.GroundShadow(Box(x - length * 0.45f, y - length * 0.08f, length * 0.9f, length * 0.16f), 0.35f);
        // The box is centred on x, so mirroring about x turns the horse round without moving it.
        if (left) canvas.Mirrored(x, () => galloper.Paint(canvas, box));
        else galloper.Paint(canvas, box);
    }

    /// <summary>A pennant on a pole.</summary>
    public static void Flag(this SKCanvas canvas, float x, float y, float height, Tone cloth)
    {
        canvas.Stroke(Line(new(x, y), new(x, y - height)), Palette.Rgb(0x4C4034), 1.6f);
        var top = y - height;
        // The cloth has a fixed size, 15 long and 8 deep, and flies to the right whatever the
        // height of the pole.
        canvas.Outlined(Path(FormattableString.Invariant(
            $"M{x},{top} C{x + 6},{top + 1} {x + 10},{top - 1} {x + 15},{top + 3} C{x + 10},{top + 6} {x + 6},{top + 8} {x},{top + 8}Z")),
            Ink.Down(cloth.Light, cloth.Base), cloth.Edge, 0.7f);
        canvas.Fill(Circle(x, top - 1, 1.4f), Tone.Gold.Base);
    }

    /// <summary>Puffs of steam rising from a point.</summary>
    public static void Steam(this SKCanvas canvas, float x, float y, float height)
    {
        for (var i = 0; i < 3; i++)
        {
            // The puffs swing to alternate sides and widen as they climb. For a height of 20 they
            // sit 0, 2.4 right and 4.8 left of x, at 5, 11 and 17 above y, each fainter than the
            // last.
            var (sx, sy) = (x + (i % 2 == 0 ? -1 : 1) * height * 0.12f * i, y - height * (0.25f + 0.3f * i));
            canvas.Glow(Box(sx - height * 0.22f, sy - height * 0.16f, height * 0.44f, height * 0.32f),
                Palette.White.Faded(0.75f - 0.15f * i));
        }
    }

    /// <summary>An oval track seen from above: a band of surface between two white rails, with turf inside.</summary>
    public static void Track(this SKCanvas canvas, float cx, float cy, float rx, float ry, float band, Tone surface, Tone infield,
        bool rails = true, bool stripes = false)
    {
        canvas.GroundShadow(Box(cx - rx, cy - ry, 2 * rx, 2 * ry), 0.22f);
        var outer = Oval(Box(cx - rx, cy - ry, 2 * rx, 2 * ry));
        // The band is narrowed by Flat vertically, as the ground is seen at a slant: a band of 20
        // is 20 wide at the ends and 10 at the top and bottom. It must stay below rx and below
        // twice ry, or the infield has no size left.
        var inner = Oval(Box(cx - rx + band, cy - ry + band * Flat, 2 * (rx - band), 2 * (ry - band * Flat)));
        canvas.Outlined(outer, Ink.Down(surface.Light, surface.Base), surface.Edge, 1);
        canvas.Within(outer, () =>
        {
            for (var i = 0; i < 6; i++)
            {
                // Each line moves in by a further sixth of the band, with the same flattening, so
                // the lines stay in step with both edges.
                canvas.Stroke(Oval(Box(cx - rx + band * i / 6f, cy - ry + band * Flat * i / 6f, 2 * (rx - band * i / 6f),
                    2 * (ry - band * Flat * i / 6f))), surface.Dark.Faded(0.22f), 0.8f);
            }
        });
        canvas.Fill(inner, Ink.Down(infield.Light, infield.Base));
        if (stripes)
        {
            canvas.Within(inner, () =>
            {
                // The stripes start from the outer edge and span its full size; the clip trims
                // them to the infield.
                for (var sx = cx - rx; sx < cx + rx; sx += 16) canvas.Fill(Rect(sx, cy - ry, 8, 2 * ry), infield.Dark.Faded(0.2f));
            });
        }

        if (!rails) return;
        // The four half rings go from far to near: outer far, inner far, inner near, outer near.
        // Nearer rails thus cover farther ones. The small offsets set both fences just inside the
        // band of surface.
        canvas.Fence(Ring(cx, cy, rx - 1, ry - 0.5f, 48, 180, 360), 4, 9);
        canvas.Fence(Ring(cx, cy, rx - band + 1, ry - band * Flat + 0.5f, 40, 180, 360), 3.5f, 9);
        canvas.Fence(Ring(cx, cy, rx - band + 1, ry - band * Flat + 0.5f, 40, 0, 180), 3.5f, 9);
        canvas.Fence(Ring(cx, cy, rx - 1, ry - 0.5f, 48, 0, 180), 4, 9);
    }

    /// <summary>Ground that has been cleared for building, marked out with string between stakes.</summary>
    public static void Plot(this SKCanvas canvas, SKPath footprint, IReadOnlyList<SKPoint> stakes, float signX, float signY)
    {
        canvas.Fill(footprint, Ink.Down(Earth.Light.Faded(0.95f), Earth.Base.Faded(0.95f)));
        canvas.Within(footprint, () =>
        {
            var bounds = footprint.TightBounds;
            // The seed comes from the plot's position, so the same plot gets the same flecks at
            // every redraw, where a changing seed would make them flicker. Moving the plot, or
            // drawing another random number in the loop, changes the pattern.
            var random = new Random((int)(bounds.Left * 31 + bounds.Top));
            // There is one fleck for every 60 square units of the bounding box, so 120 by 50 gives
            // 100. Those that land outside the footprint are clipped away.
            for (var i = 0; i < bounds.Width * bounds.Height / 60; i++)
            {
                var (px, py) = (bounds.Left + random.NextSingle() * bounds.Width, bounds.Top + random.NextSingle() * bounds.Height);
                canvas.Fill(Oval(Box(px, py, 3 + random.NextSingle() * 3, 1.5f)), (i % 2 == 0 ? Earth.Dark : Earth.Light).Faded(0.6f));
            }
        });
        // The string needs a paint of its own to carry the dash pattern, 4 on and 3 off. It
        // follows the soil, so the flecks cannot cover it.
        using var dash = new SKPaint { IsAntialias = true, Color = Palette.Rgb(0xFFF6DA), PathEffect = SKPathEffect.CreateDash([4, 3], 0) };
        Brushwork.MakePen(dash, 1.3f);
        canvas.DrawPath(footprint, dash);
        foreach (var stake in stakes)
        {
            canvas.Stroke(Line(stake, stake.Up(9)), Timber.Edge, 2.6f);
            canvas.Stroke(Line(stake, stake.Up(9)), Timber.Light, 1.4f);
            canvas.Fill(Polygon(stake.Up(9), new SKPoint(stake.X + 5, stake.Y - 7.5f), stake.Up(6)), Tone.Orange.Base);
        }

        // A board on two legs, with a hammer painted on it.
        canvas.Stroke(Line(new(signX - 7, signY), new(signX - 7, signY - 16)), Timber.Edge, 2.4f);
        canvas.Stroke(Line(new(signX + 7, signY), new(signX + 7, signY - 16)), Timber.Edge, 2.4f);
        // The board reaches from 24 to 11 above signY and the legs go up to 16, so it must come
        // after them to hide their tops.
        canvas.Outlined(Round(Box(signX - 11, signY - 24, 22, 13), 2), Ink.Down(Timber.Light, Timber.Base), Timber.Edge, 0.9f);
        canvas.Stroke(Line(new(signX - 4, signY - 13.5f), new(signX + 3, signY - 20.5f)), Timber.Edge, 1.8f);
        canvas.Fill(Round(Box(signX + 0.5f, signY - 23, 6, 3.4f), 0.8f), Tone.Silver.Dark);
        // Timber and a barrow of bricks waiting beside it.
        for (var i = 0; i < 3; i++)
        {
            // Each log is 3 shorter than the one below and starts 1.5 further right, which keeps
            // the pile centred on signX + 23. The step of 3.2 is just less than the thickness of
            // 3.4, so the logs touch.
            var log = Round(Box(signX + 14 + i * 1.5f, signY - 4 - i * 3.2f, 18 - i * 3, 3.4f), 1.6f);
            canvas.Outlined(log, Ink.Down(Timber.Light, Timber.Base), Timber.Edge, 0.7f);
        }
    }

    /// <summary>A barrel-vaulted glass roof over a block, its curve facing the front.</summary>
    public static void Vault(this SKCanvas canvas, float x, float y, float width, float depth, float wallHeight, float rise, Tone glass)
    {
        // The curve is half a sine wave: zero at t 0 and 1, full rise at 0.5. With width 40 and
        // rise 12, t 0.25 lies 10 across and about 8.5 above the wall.
        SKPoint Arch(float t, float back) =>
            new SKPoint(x + width * t, y - wallHeight - rise * MathF.Sin(MathF.PI * t)).Back(back);
        // Panes, ribs and front face are all cut into this same number of steps, so their edges
        // coincide.
        const int Steps = 16;
        for (var i = 0; i < Steps; i++)
        {
            var (t0, t1) = (i / (float)Steps, (i + 1) / (float)Steps);
            var quad = Polygon(Arch(t0, 0), Arch(t0, depth), Arch(t1, depth), Arch(t1, 0));
            // Panes darken from left to right. The clamp is needed because the value falls below
            // zero once t0 passes 0.83.
            var light = Math.Clamp(1 - t0 * 1.2f, 0, 1);
            canvas.Fill(quad, glass.Dark.Towards(glass.Light, light * 0.9f));
            canvas.Stroke(quad, glass.Light.Faded(0.35f), 0.5f);
        }

        for (var rib = 0; rib <= 4; rib++)
            canvas.Stroke(Line([.. Enumerable.Range(0, Steps + 1).Select(i => Arch(i / (float)Steps, depth * rib / 4))]),
            Palette.White.Faded(0.85f), 1.1f);
        // The path starts at the left foot, so the points begin at step 1, and Z closes it along
        // the wall top. Coming after panes and ribs, the face covers what lies behind it.
        var face = Path(FormattableString.Invariant($"M{x},{y - wallHeight} ") + string.Concat(Enumerable.Range(1, Steps).Select(i =>
            FormattableString.Invariant($"L{Arch(i / (float)Steps, 0).X},{Arch(i / (float)Steps, 0).Y} "))) + "Z");
        canvas.Outlined(face, Ink.Down(glass.Light, glass.Base), glass.Edge, 0.8f);
        canvas.Within(face, () =>
        {
            // The bars are drawn to the full rise and cut to the curve by the clip, so their true
            // heights need not be worked out.
            for (var m = 1; m < 6; m++)
                canvas.Stroke(Line(new(x + width * m / 6, y - wallHeight), new(x + width * m / 6, y - wallHeight - rise)),
                Palette.White.Faded(0.9f), 1);
        });
    }

    /// <summary>
    /// T is not clamped, so a value outside 0 to 1 gives a point beyond a or b on the same line.
    /// </summary>
    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t));
}
