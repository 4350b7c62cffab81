using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>
/// What stands by the rails of every course and fills the edges of the race's pictures: the sponsors' hoardings, the distance
/// boards, the judge's box and its mirror at the post, the big screen and the tote board, and beds of flowers.
/// </summary>
internal static class Furniture
{
    private const float BoardLength = 4.8f, BoardHeight = 0.95f, BoardLift = 0.12f;

    /// <summary>Metres from a rail to the line of hoardings behind it.</summary>
    private const float HoardingsBack = 2.6f;

    /// <summary>
    /// A line of sponsors' hoardings behind every rail, facing the track, broken wherever it would stand on a running surface and
    /// beside the post, where the post and the judge's box must read. Slot 0 takes the boards' faces, slot 1 their backs.
    /// </summary>
    public static void Hoardings(CourseKit kit, SlottedBatch batch, IEnumerable<Vector3> posts, Func<Vector3, bool>? keepClear = null)
    {
        var b = batch.Builder;
        var clearOf = posts.ToArray();
        var board = 0;
        foreach (var (line, away, _) in TrackScenery.RailLines(kit.Strips))
        {
            var left = 0f;
            for (var i = 1; i < line.Length; i++)
            {
                var step = Vector3.Distance(line[i - 1], line[i]);
                for (left -= step; left < 0; left += BoardLength)
                {
                    // The board's ends, laid along the rail at its back, following the rail through the bends.
                    var t = 1 + left / step;
                    var start = Vector3.Lerp(line[i - 1], line[i], Math.Clamp(t, 0, 1));
                    var out_ = Vector3.Normalize(Vector3.Lerp(away[i - 1], away[i], Math.Clamp(t, 0, 1)));
                    var along = Vector3.Normalize(line[i] - line[i - 1]);
                    var (head, tail) = (start + out_ * HoardingsBack, start + out_ * HoardingsBack + along * (BoardLength - 0.15f));
                    if (!Clear(kit, head, out_) || !Clear(kit, tail, out_)) continue;
                    if (clearOf.Any(post => Vector3.Distance(post with { Y = 0 }, head with { Y = 0 }) < 14)) continue;
                    if (keepClear is { } clear && (clear(head) || clear(tail))) continue;
                    Board(b, kit, head, tail, out_, board++);
                }
            }
        }
        b.Color = Color.White;
        b.Region = new Rect(0, 0, 1, 1);
    }

    /// <summary>Whether a board may stand here: off every running surface and its verge, on either side.</summary>
    private static bool Clear(CourseKit kit, Vector3 point, Vector3 away) =>
        !kit.Strips.Any(strip => strip.Across(point) is not null || strip.Across(point + away * 1.2f) is not null
            || strip.Across(point - away * 1.2f) is { } across && across > 0.5f) && kit.Clearance(point) > 1.8f;

    private static void Board(MeshBuilder b, CourseKit kit, Vector3 head, Vector3 tail, Vector3 away, int index)
    {
        // Sponsors take runs of two boards each, in an order that does not repeat from one run to the next.
        var sponsor = (int)(Hash(index / 2, 7, 131) * CourseSigns.Sponsors);
        var (y0, y1) = (kit.Ground(head.X, head.Z), kit.Ground(tail.X, tail.Z));
        var (a, c) = (head with { Y = y0 + BoardLift }, tail with { Y = y1 + BoardLift });
        var up = Vector3.UnitY * BoardHeight;
        // Seen from the track, the face runs from left to right; the track lies against the way off it.
        var right = Vector3.Cross(Vector3.UnitY, away);
        var (l, r) = Vector3.Dot(c - a, right) > 0 ? (a, c) : (c, a);
        b.Slot = 0;
        b.Color = Color.White;
        b.Region = CourseSigns.Cell(sponsor);
        b.Quad(l, l + up, r + up, r);
        // The back carries a sponsor too, since the cameras on the far side of the rail look at it.
        var back = away * 0.06f;
        b.Region = CourseSigns.Cell(sponsor + 3);
        b.Quad(r + back, r + back + up, l + back + up, l + back);
        b.Region = new Rect(0, 0, 1, 1);
        // A dark plinth under each face hides the gap to the ground.
        b.Slot = 1;
        b.Color = Color.FromHex(0x2B3036);
        var lift = Vector3.UnitY * BoardLift;
        b.Quad(l - lift, l, r, r - lift);
        b.Quad(r + back - lift, r + back, l + back, l + back - lift);
    }

    /// <summary>
    /// A board every 200 m on the inside of the course, the hundreds of metres still to run on it in black on white, facing across
    /// the track both ways, on two legs. Slot 0 takes the figures, slot 1 the legs.
    /// </summary>
    /// <param name="width">The width of the course's running surface; where the inside is another running surface, the boards
    /// stand outside.</param>
    public static void DistanceBoards(CourseKit kit, Course course, SlottedBatch batch, float width)
    {
        var distance = TrackScenery.LongestRace(course);
        var stops = course.Track(distance);
        var b = batch.Builder;
        for (var back = 200; back < distance; back += 200)
        {
            var cell = CourseSigns.FigureCell(back);
            if (cell < 0) continue;
            var place = TrackScenery.PlaceAt(course, stops, (distance - back) * 100, -CourseKit.Inset(course) - 160);
            if (kit.Clearance(place.Position) < 1.2f)
            {
                place = TrackScenery.PlaceAt(course, stops, (distance - back) * 100, width * 100 - CourseKit.Inset(course) + 160);
                if (kit.Clearance(place.Position) < 1.2f) continue;
            }
            var foot = place.Position with { Y = kit.Ground(place.Position.X, place.Position.Z) };
            using (b.At(foot, new Vector3(0, place.Heading + 90, 0)))
            {
                const float Half = 0.75f, Low = 1.35f, High = 2.85f;
                b.Slot = 0;
                b.Region = new Rect(cell / (float)CourseSigns.Figures.Length, 0, 1f / CourseSigns.Figures.Length, 1);
                b.Quad(new Vector3(-Half, Low, -0.04f), new Vector3(-Half, High, -0.04f), new Vector3(Half, High, -0.04f),
                    new Vector3(Half, Low, -0.04f));
                b.Quad(new Vector3(Half, Low, 0.04f), new Vector3(Half, High, 0.04f), new Vector3(-Half, High, 0.04f),
                    new Vector3(-Half, Low, 0.04f));
                b.Region = new Rect(0, 0, 1, 1);
                b.Slot = 1;
                b.Box(new Vector3(-0.55f, Low / 2, 0), new Vector3(0.08f, Low, 0.08f));
                b.Box(new Vector3(0.55f, Low / 2, 0), new Vector3(0.08f, Low, 0.08f));
            }
        }
    }

    /// <summary>
    /// The judge's box on the inside of the course, on the line just behind the winning post: a glazed booth on a plinth, low
    /// enough that the view of the post takes it in whole; and the mirror opposite it, well beyond the outer rail, in which the
    /// judge sees the runners on the far side. Slot 0 is white paint, slot 1 glass, slot 2 the mirror's face.
    /// </summary>
    /// <param name="mirror">Whether to stand the mirror; a scene may have its own.</param>
    public static void JudgesBox(CourseKit kit, SlottedBatch batch, TrackPoint post, Vector3 across, float width, bool mirror = true)
    {
        var b = batch.Builder;
        // Where another running surface lies inside the course, the box stands beyond it, and the mirror likewise outside.
        var site = Clear(kit, post.Position, -across, 4.6f);
        if (site is null) return;
        var (yaw, _) = Dressing.Facing(across);
        using (b.At(site.Value with { Y = kit.Ground(site.Value.X, site.Value.Z) }, new Vector3(0, yaw, 0)))
        {
            // The plinth with its steps at the back, the cab's corner posts and sill, and a green roof with deep eaves.
            b.Slot = 0;
            b.Color = Color.FromHex(0xF4F3EE);
            b.Box(new Vector3(0, 0.6f, 0), new Vector3(2.8f, 1.2f, 2.8f));
            b.Box(new Vector3(0, 0.3f, -1.8f), new Vector3(1.2f, 0.6f, 0.8f));
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.3f, -1.3f), (1.3f, -1.3f), (-1.3f, 1.3f), (1.3f, 1.3f)])
            {
                b.Box(new Vector3(x, 2.35f, z), new Vector3(0.14f, 2.3f, 0.14f));
            }
            b.Box(new Vector3(0, 1.45f, 0), new Vector3(2.7f, 0.5f, 2.7f));
            b.Color = Color.FromHex(0x17573F);
            b.Box(new Vector3(0, 3.6f, 0), new Vector3(3.4f, 0.22f, 3.4f));
            b.Polygon(new Vector3(-1.7f, 3.7f, 1.7f), new Vector3(0, 4.5f, 0), new Vector3(1.7f, 3.7f, 1.7f));
            b.Polygon(new Vector3(1.7f, 3.7f, -1.7f), new Vector3(0, 4.5f, 0), new Vector3(-1.7f, 3.7f, -1.7f));
            b.Polygon(new Vector3(-1.7f, 3.7f, -1.7f), new Vector3(0, 4.5f, 0), new Vector3(-1.7f, 3.7f, 1.7f));
            b.Polygon(new Vector3(1.7f, 3.7f, 1.7f), new Vector3(0, 4.5f, 0), new Vector3(1.7f, 3.7f, -1.7f));
            b.Slot = 1;
            b.Color = Color.White;
            b.Box(new Vector3(0, 2.6f, 0), new Vector3(2.5f, 1.8f, 2.5f));
        }

        b.Color = Color.White;
        b.Slot = 0;
        if (!mirror || Clear(kit, post.Position, across, width + 9) is not { } glass) return;
        using (b.At(glass with { Y = kit.Ground(glass.X, glass.Z) }, new Vector3(0, yaw, 0)))
        {
            // A white post and frame; the frame's back, which faces the stands and their cameras, painted in the box's green.
            b.Slot = 0;
            b.Color = Color.FromHex(0xF4F3EE);
            b.Box(new Vector3(0, 0.9f, 0.2f), new Vector3(0.14f, 1.8f, 0.14f));
            b.Box(new Vector3(0, 2.1f, 0.1f), new Vector3(2.2f, 1.2f, 0.12f));
            b.Color = Color.FromHex(0x17573F);
            b.Quad(new Vector3(1.04f, 1.56f, 0.17f), new Vector3(1.04f, 2.64f, 0.17f), new Vector3(-1.04f, 2.64f, 0.17f),
                new Vector3(-1.04f, 1.56f, 0.17f));
            b.Slot = 2;
            b.Color = Color.White;
            b.Quad(new Vector3(-1, 1.6f, 0.03f), new Vector3(-1, 2.6f, 0.03f), new Vector3(1, 2.6f, 0.03f), new Vector3(1, 1.6f, 0.03f));
        }
        b.Color = Color.White;
        b.Slot = 0;
    }

    /// <summary>The first point from <paramref name="from"/> out along <paramref name="way"/>, starting <paramref name="start"/>
    /// metres out, that stands clear of every running surface, if one lies within 60 m.</summary>
    private static Vector3? Clear(CourseKit kit, Vector3 from, Vector3 way, float start)
    {
        for (var reach = start; reach < start + 60; reach += 1)
        {
            var point = from + way * reach;
            if (kit.Clearance(point) >= 3.5f) return point;
        }
        return null;
    }

    /// <summary>
    /// A big screen on two legs, with the picture of the race on its face and a second face for the far side; below it a tote
    /// board of the runners' numbers and odds. Slot 0 takes the frame, slot 1 the picture, slot 2 the tote's lamps.
    /// </summary>
    public static void BigScreen(SlottedBatch batch, Vector3 site, float yaw, float width = 44)
    {
        var b = batch.Builder;
        var height = width * 96 / 256;
        using (b.At(site, new Vector3(0, yaw, 0)))
        {
            b.Slot = 0;
            b.Color = Color.FromHex(0x22262C);
            var (bottom, top) = (7f, 7 + height);
            b.Box(new Vector3(0, (bottom + top) / 2, 0), new Vector3(width + 1.6f, height + 1.6f, 1.4f));
            foreach (var x in (ReadOnlySpan<float>)[-width * 0.3f, width * 0.3f])
                b.Box(new Vector3(x, bottom / 2, 0), new Vector3(1.2f, bottom, 1.2f));
            // The tote board between the legs: a dark panel under a sponsor's strip.
            b.Box(new Vector3(0, 3.2f, 0), new Vector3(width * 0.5f, 3.6f, 0.8f));
            b.Slot = 1;
            b.Color = Color.White;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var z = side * 0.72f;
                var (l, r) = side < 0 ? (-width / 2, width / 2) : (width / 2, -width / 2);
                b.Quad(new Vector3(l, bottom, z), new Vector3(l, top, z), new Vector3(r, top, z), new Vector3(r, bottom, z));
            }
            b.Slot = 2;
            for (var row = 0; row < 3; row++)
            {
                for (var column = 0; column < 7; column++)
                {
                    b.Color = (row + column) % 3 == 0 ? Color.FromHex(0xFFD84D) : Color.FromHex(0xFF8A3A);
                    var x = (column - 3) * width * 0.065f;
                    foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    {
                        var z = side * 0.42f;
                        var (a, c) = side < 0 ? (x - 1, x + 1) : (x + 1, x - 1);
                        var y = 1.9f + row * 1.0f;
                        b.Quad(new Vector3(a, y, z), new Vector3(a, y + 0.7f, z), new Vector3(c, y + 0.7f, z), new Vector3(c, y, z));
                    }
                }
            }
        }
        b.Color = Color.White;
        b.Slot = 0;
    }

    /// <summary>
    /// A hospitality marquee: white canvas walls under a pitched roof of canvas striped in white and <paramref name="stripe"/>,
    /// its ridge along its own +x, <paramref name="length"/> by <paramref name="depth"/> metres.
    /// </summary>
    public static void Marquee(MeshBuilder b, Vector3 foot, float yaw, float length, float depth, Color stripe)
    {
        // Kept under the height of anything that may stand near a running line, so a low pitch.
        const float Eave = 2.3f, Ridge = 3.9f, Overhang = 0.25f;
        var ridge = MathF.Min(Ridge, Eave + depth * 0.32f);
        var (x, z) = (length / 2, depth / 2);
        using (b.At(foot, new Vector3(0, yaw, 0)))
        {
            b.Color = Color.FromHex(0xF4F2EC);
            b.Box(new Vector3(0, Eave / 2, 0), new Vector3(length, Eave, depth));
            b.Polygon(new Vector3(-x, Eave, -z), new Vector3(-x, ridge, 0), new Vector3(-x, Eave, z));
            b.Polygon(new Vector3(x, Eave, z), new Vector3(x, ridge, 0), new Vector3(x, Eave, -z));
            // Clear panels in the canvas along each long side, and the open doorway in the middle where the guests come and go.
            b.Color = Color.FromHex(0x56636E);
            var panels = Math.Max(2, (int)(length / 2.4f));
            for (var k = 0; k < panels; k++)
            {
                var at = -x + length * (k + 0.5f) / panels;
                var (high, tall) = MathF.Abs(at) < length / panels * 0.6f ? (1.05f, 2.1f) : (1.45f, 1.1f);
                b.Box(new Vector3(at, high, -z - 0.01f), new Vector3(length / panels * 0.6f, tall, 0.02f));
                b.Box(new Vector3(at, high, z + 0.01f), new Vector3(length / panels * 0.6f, tall, 0.02f));
            }
            // The valance under the eaves, in the roof's colour.
            b.Color = stripe;
            b.Box(new Vector3(0, Eave - 0.3f, 0), new Vector3(length + 0.1f, 0.4f, depth + 2 * Overhang));
            var stripes = Math.Max(2, (int)MathF.Round(length / 1.6f));
            for (var k = 0; k < stripes; k++)
            {
                var width = (length + 2 * Overhang) / stripes;
                var (x0, x1) = (-x - Overhang + width * k, -x - Overhang + width * (k + 1));
                b.Color = k % 2 == 0 ? stripe : Color.FromHex(0xF6F4EE);
                b.Polygon(new Vector3(x0, Eave - 0.15f, -z - Overhang), new Vector3(x0, ridge, 0), new Vector3(x1, ridge, 0),
                    new Vector3(x1, Eave - 0.15f, -z - Overhang));
                b.Polygon(new Vector3(x1, Eave - 0.15f, z + Overhang), new Vector3(x1, ridge, 0), new Vector3(x0, ridge, 0),
                    new Vector3(x0, Eave - 0.15f, z + Overhang));
            }
        }
        b.Color = Color.White;
    }
}
