using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>
/// Long flower borders and clipped shrubs on the lawns beside the rails, inside and outside the course: the ground that the
/// cameras of the back straight, the bends and the gate look across on their way to the field, and that the post's camera sees
/// beyond the far rail. Nothing in them is as tall as a hoarding, so that from any camera higher than the hoardings they hide
/// nothing that the hoardings behind them do not; and all of it keeps off every running surface.
/// </summary>
internal static class Borders
{
    /// <summary>The tallest that a border or a shrub stands.</summary>
    public const float Tallest = 1.15f;

    /// <summary>Metres that the middle of a border keeps from every rail and from the widest lanes the runners take.</summary>
    public const float Clear = 2.4f;

    private const float Step = 3;

    /// <summary>Across a bed: a rounded mound of plants, soil at both edges.</summary>
    private static readonly Vector2[] Mound = [new(-0.95f, 0), new(-0.8f, 0.3f), new(-0.5f, 0.58f), new(0, 0.7f), new(0.5f, 0.58f),
        new(0.8f, 0.3f), new(0.95f, 0)];

    private static readonly uint[] Blooms = [0xE8C23A, 0xD0384A, 0xF07E2E, 0xE6E0F0, 0xB05AC8];

    private static readonly Picture[] Pictures = [.. Blooms.Select(bloom => CourseTextures.Border($"course_border_{bloom:x6}", bloom))];

    /// <summary>The clipped shrubs' leaves, which flower not at all.</summary>
    private static readonly Picture Leaves = CourseTextures.Border("course_border_leaves", 0x3F7A34, flowering: 0, soil: false);

    /// <summary>
    /// Rows of beds along every rail at the given distances from it, broken into lengths with clipped shrubs between them.
    /// </summary>
    /// <param name="rows">Metres from the rail of each row, inside and outside.</param>
    /// <param name="outer">Metres from the outer rail of each further row outside the course, where the lawn runs on behind the
    /// field as the cameras in the infield see it.</param>
    /// <param name="keepClear">Where no border is laid besides the lawns before the stands.</param>
    public static void Add(CourseKit kit, Node parent, int seed, float[] rows, float[]? outer = null, Func<Vector3, bool>? keepClear = null)
    {
        var materials = Pictures.Select(picture => new Material { Texture = picture })
            .Append(new Material { Texture = Leaves, Tiling = new Vector2(3, 2) }).ToArray();
        var batch = new SlottedBatch(materials);
        var b = batch.Builder;
        var row = 0;
        var (post, _, outward) = kit.Home();
        var lines = RunningLines(kit);
        var taken = new Dictionary<(int, int), List<(Vector2 At, int Row)>>();
        bool Kept(Vector3 point) => Vector3.Dot(point - post, outward) > 0 || kit.Clearance(point) < Clear || Near(lines, point)
            || keepClear?.Invoke(point) == true;
        foreach (var strip in kit.Strips)
        {
            foreach (var offset in rows)
            {
                foreach (var side in (ReadOnlySpan<float>)[-offset, strip.Width + offset])
                {
                    row++;
                    Lay(kit, batch, Line(strip, side), seed + row * 13, Kept, taken, row);
                }
            }
            foreach (var offset in outer ?? [])
            {
                row++;
                Lay(kit, batch, Line(strip, strip.Width + offset), seed + row * 13, point => Kept(point) || kit.IsInside(point), taken,
                    row);
            }
        }
        b.TileSize = 0;
        batch.AttachTo(parent.Add("FlowerBorders"), hideBelow: 0.0012f);
    }

    /// <summary>Points every few metres along a line at a distance from a strip's rail.</summary>
    private static List<Vector3> Line(TrackStrip strip, float across)
    {
        List<Vector3> points = [];
        for (var i = 0; i < strip.Rail.Length - 1; i++)
        {
            var (from, to) = (strip.Edge(i, across), strip.Edge(i + 1, across));
            var pieces = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / Step));
            for (var k = 0; k < pieces; k++) points.Add(Vector3.Lerp(from, to, (float)k / pieces));
        }
        points.Add(strip.Edge(strip.Rail.Length - 1, across));
        return points;
    }

    /// <summary>Beds of 12 to 42 m along a line, wherever it is clear; a shrub stands in each gap between two beds.</summary>
    /// <param name="taken">The beds laid so far, by their rows, so that the rows of two courses or of a bend and a straight never
    /// cross.</param>
    private static void Lay(CourseKit kit, SlottedBatch batch, List<Vector3> line, int seed, Func<Vector3, bool> keepClear,
        Dictionary<(int, int), List<(Vector2 At, int Row)>> taken, int row)
    {
        List<Vector3> bed = [];
        var (length, wanted, beds) = (0f, 0f, 0);
        for (var i = 0; i < line.Count; i++)
        {
            var point = line[i];
            var free = Fits(kit, point, keepClear) && !Crosses(taken, point, row);
            if (free && bed.Count > 0) length += Vector3.Distance(bed[^1], point);
            if (free && bed.Count == 0) wanted = 12 + 30 * Hash(beds, seed, 171);
            if (free) bed.Add(point with { Y = kit.Ground(point.X, point.Z) });
            if (free && length < wanted && i < line.Count - 1) continue;

            if (bed.Count >= 3)
            {
                foreach (var laid in bed)
                {
                    var key = ((int)MathF.Floor(laid.X / Cell), (int)MathF.Floor(laid.Z / Cell));
                    if (!taken.TryGetValue(key, out var list)) taken[key] = list = [];
                    list.Add((new Vector2(laid.X, laid.Z), row));
                }
                // Each bed is planted a little higher or lower and wider or narrower than the next.
                var slot = (int)(Hash(beds, seed, 172) * Blooms.Length);
                var size = new Vector2(0.85f + 0.3f * Hash(beds, seed, 176), 0.7f + 0.45f * Hash(beds, seed, 177));
                var mound = Array.ConvertAll(Mound, corner => corner * size);
                batch.Builder.TileSize = Across(mound);
                var path = Simplified(bed);
                batch[slot].Extrude(mound, path, point => Grey(0.88f + 0.18f * Hash((int)point.X, (int)point.Z, 173)));
                End(batch.Builder, mound, path[0], path[1]);
                End(batch.Builder, mound, path[^1], path[^2]);
                var gap = bed[^1] + Vector3.Normalize(bed[^1] - bed[^2]) * 2.2f;
                if (Fits(kit, gap, keepClear)) Shrub(batch, gap with { Y = kit.Ground(gap.X, gap.Z) }, seed + beds);
            }
            if (bed.Count == 0) continue;
            beds++;
            (bed, length) = ([], 0);
            // A gap of one to four steps follows each bed, so that the rows do not line up.
            i += 1 + (int)(Hash(beds, seed, 175) * 4);
        }
    }

    /// <summary>
    /// Points a metre apart over the whole width of every course's running line, as the races lay their runners out, in cells of
    /// ground: where a rail stands inside its markers the runners pass nearer the lawn than the running surface shows.
    /// </summary>
    private static Dictionary<(int, int), List<Vector2>> RunningLines(CourseKit kit)
    {
        var cells = new Dictionary<(int, int), List<Vector2>>();
        foreach (var course in kit.Layout.Courses)
        {
            var stops = course.Track(course.Distances.Max());
            for (var h = stops[0].Distance; h <= stops[^1].Distance; h += 100)
            {
                for (var lane = 0f; lane <= Lanes; lane += 100)
                {
                    var point = TrackScenery.PlaceAt(course, stops, h, lane - CourseKit.Inset(course)).Position;
                    var key = ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));
                    if (!cells.TryGetValue(key, out var list)) cells[key] = list = [];
                    list.Add(new Vector2(point.X, point.Z));
                }
            }
        }
        return cells;
    }

    private const float Cell = 10;

    /// <summary>Centimetres out from the markers of the widest lane that a runner takes.</summary>
    private const float Lanes = 2600;

    /// <summary>Whether a bed at a point would come within <see cref="Clear"/> of a running line.</summary>
    private static bool Near(Dictionary<(int, int), List<Vector2>> lines, Vector3 point)
    {
        var (x, z) = ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));
        var at = new Vector2(point.X, point.Z);
        for (var i = x - 1; i <= x + 1; i++)
        {
            for (var k = z - 1; k <= z + 1; k++)
            {
                if (lines.TryGetValue((i, k), out var near) && near.Any(p => Vector2.Distance(p, at) < Clear)) return true;
            }
        }
        return false;
    }

    /// <summary>Whether a point of one row comes too near a bed of another.</summary>
    private static bool Crosses(Dictionary<(int, int), List<(Vector2 At, int Row)>> taken, Vector3 point, int row)
    {
        var (x, z) = ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));
        var at = new Vector2(point.X, point.Z);
        for (var i = x - 1; i <= x + 1; i++)
        {
            for (var k = z - 1; k <= z + 1; k++)
            {
                if (!taken.TryGetValue((i, k), out var near)) continue;
                if (near.Any(laid => laid.Row != row && Vector2.Distance(laid.At, at) < 3.4f)) return true;
            }
        }
        return false;
    }

    private static bool Fits(CourseKit kit, Vector3 point, Func<Vector3, bool> keepClear) =>
        !keepClear(point)
        && !kit.Strips.Any(strip => strip.Across(point) is { } across && across > -Clear && across < strip.Width + Clear);

    /// <summary>The rounded end of a bed, planted like its top, seen from either side.</summary>
    private static void End(MeshBuilder b, Vector2[] mound, Vector3 end, Vector3 next)
    {
        var facing = Angles.Facing(next - end);
        var corners = Array.ConvertAll(mound, corner => end + Vector3.Transform(new Vector3(corner, 0), facing));
        b.Polygon(corners);
        Array.Reverse(corners);
        b.Polygon(corners);
    }

    /// <summary>A clipped shrub, a little taller than the beds, in leaf.</summary>
    private static void Shrub(SlottedBatch batch, Vector3 foot, int seed)
    {
        var b = batch[Blooms.Length];
        var tall = Tallest * (0.8f + 0.2f * Hash(seed, 1, 174));
        b.Color = Grey(0.8f + 0.3f * Hash(seed, 2, 174));
        b.Ellipsoid(foot + Vector3.UnitY * (tall * 0.5f), new Vector3(1.0f, tall * 0.5f, 1.0f), sides: 7);
        b.Color = Color.White;
    }

    private static Color Grey(float value) => new(value, value, value);

    /// <summary>The length of a profile from end to end, over which the bed's picture spans it once.</summary>
    private static float Across(Vector2[] profile)
    {
        var length = 0f;
        for (var i = 1; i < profile.Length; i++) length += Vector2.Distance(profile[i - 1], profile[i]);
        return length;
    }

    /// <summary>Leaves out the points of a bed that lie on the straight between their neighbours.</summary>
    private static List<Vector3> Simplified(List<Vector3> line)
    {
        List<Vector3> kept = [line[0]];
        for (var i = 1; i < line.Count - 1; i++)
        {
            var way = Vector3.Normalize(line[i + 1] - kept[^1]);
            var off = line[i] - kept[^1] - way * Vector3.Dot(line[i] - kept[^1], way);
            if (off.Length() > 0.05f) kept.Add(line[i]);
        }
        kept.Add(line[^1]);
        return kept;
    }
}
