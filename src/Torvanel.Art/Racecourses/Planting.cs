using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>
/// Planting along the back of the rails, on the side away from the track: the ground that a camera beside the field looks down on
/// in front of the hoardings, and the band behind the far rail under the trees. Each course plants its own: heath, box hedges and
/// beds, roses, borders of flowers. All of it is low enough that the hoardings and the runners stay in view from every camera.
/// </summary>
internal static class Planting
{
    /// <summary>Metres between the cross-sections of a bed, which is also the grain of its colours.</summary>
    private const float Step = 3.2f;

    /// <summary>Which rails a bed follows.</summary>
    public enum Side
    {
        /// <summary>Behind the rails on the inside of the course, in the infield.</summary>
        Inner,

        /// <summary>Behind the rails on the outside of the course.</summary>
        Outer,
    }

    /// <summary>A cross-section of a bed: its height at each share of its depth, from the edge nearer the rail.</summary>
    /// <summary>The slots of the planting's batch: leaves, and beds in flower.</summary>
    public static class Flowers
    {
        public const int Leaves = 0, Roses = 1, Tulips = 2, Geraniums = 3, Heather = 4, Wild = 5;
    }

    /// <param name="Colour">The tint of the plants at a point of the bed's top.</param>
    /// <param name="Slot">One of <see cref="Flowers"/>.</param>
    public sealed record Bed(float Near, float Depth, float[] Heights, Func<Vector3, Color> Colour, float Bumps = 0.3f, int Slot = 0);

    /// <summary>Drifts of plants a little lighter or darker than their neighbours, some metres across.</summary>
    public static Color Drift(Vector3 at)
    {
        var shade = 0.84f + 0.28f * Hash((int)MathF.Floor(at.X / 3), (int)MathF.Floor(at.Z / 3), 180);
        return new Color(shade, shade, shade);
    }

    /// <summary>
    /// Runs of points along the back of the rails of one side, <paramref name="offset"/> metres off each rail, every
    /// <see cref="Step"/> metres; a run breaks wherever another running surface comes nearer than the rail, or where
    /// <paramref name="skip"/> says. Each point carries the way off the track there.
    /// </summary>
    /// <param name="depth">Metres further off the rail that the ground must be clear as well, for what stands there.</param>
    public static IEnumerable<List<(Vector3 Point, Vector3 Away)>> Runs(CourseKit kit, Side side, float offset,
        Func<Vector3, bool>? skip = null,
        float depth = 0)
    {
        foreach (var (line, away, _) in TrackScenery.RailLines(kit.Strips))
        {
            List<(Vector3 Point, Vector3 Away)> run = [];
            for (var i = 1; i < line.Length; i++)
            {
                var length = Vector3.Distance(line[i - 1], line[i]);
                var pieces = Math.Max(1, (int)MathF.Ceiling(length / Step));
                for (var piece = i == 1 ? 0 : 1; piece <= pieces; piece++)
                {
                    var t = (float)piece / pieces;
                    var out_ = Vector3.Normalize(Vector3.Lerp(away[i - 1], away[i], t));
                    var point = Vector3.Lerp(line[i - 1], line[i], t) + out_ * offset;
                    var back = point + out_ * depth;
                    var fits = kit.IsInside(point) == (side == Side.Inner) && kit.Clearance(point) >= offset - 0.6f
                        && (depth <= 0 || kit.Clearance(back) >= 2 && kit.Clearance(point + out_ * (depth / 2)) >= 2)
                        && skip?.Invoke(point) != true;
                    if (fits)
                    {
                        run.Add((point with { Y = kit.Ground(point.X, point.Z) }, out_));
                        continue;
                    }
                    if (run.Count >= 2) yield return run;
                    run = [];
                }
            }
            if (run.Count >= 2) yield return run;
        }
    }

    /// <summary>
    /// A long bed behind the rails, its top rising and falling like plants grown together, coloured plant by plant; one loft for
    /// each run, so that a whole side of a course costs a few hundred triangles a furlong.
    /// </summary>
    public static void Beds(CourseKit kit, MeshBuilder b, Side side, Bed bed, int seed, Func<Vector3, bool>? skip = null)
    {
        foreach (var run in Runs(kit, side, bed.Near, skip, bed.Depth))
        {
            var way = run[^1].Point - run[0].Point;
            // Rows go along the run and run from left to right across it, so that the bed faces up whichever way the rail runs.
            var flip = Vector3.Cross(way, run[0].Away).Y < 0;
            List<Vector3[]> rows = [];
            foreach (var (point, away) in run)
            {
                var key = (int)MathF.Round(point.X * 3 + point.Z * 7);
                var row = new Vector3[bed.Heights.Length];
                for (var c = 0; c < row.Length; c++)
                {
                    var share = c / (row.Length - 1f);
                    var lift = bed.Heights[c] * (1 + bed.Bumps * (Hash(key, c, seed) - 0.5f) * 2);
                    if (c == 0 || c == row.Length - 1) lift = bed.Heights[c];
                    row[c] = point + away * (share * bed.Depth) + Vector3.UnitY * lift;
                }
                if (flip) Array.Reverse(row);
                rows.Add(row);
            }
            // The leaves' picture repeats every metre, along and across.
            b.Slot = bed.Slot;
            b.Loft(rows, (column, row) => new Vector2(column * bed.Depth / (bed.Heights.Length - 1), row * Step), bed.Colour);
        }
        b.Color = Color.White;
        b.Slot = Flowers.Leaves;
    }

    /// <summary>
    /// Round bushes standing along a bed, at random shares of its depth: lumpy domes of leaves, or of leaves in flower where
    /// <paramref name="slot"/> is a flowering one, tinted by <paramref name="tint"/>.
    /// </summary>
    public static void Bushes(CourseKit kit, MeshBuilder b, Side side, float near, float depth, float spacing, float height,
        Color tint, int slot, int seed, Func<Vector3, bool>? skip = null)
    {
        const int Sides = 7;
        float[] rise = [0, 0.45f, 0.85f, 1], spread = [1, 0.95f, 0.6f, 0];
        b.Slot = slot;
        var i = 0;
        foreach (var run in Runs(kit, side, near, skip, depth + height * 1.6f))
        {
            for (var k = 0; k < run.Count; k++, i++)
            {
                // One bush to every so many metres of the run, on average.
                if (Hash(i, seed, 171) > Step / spacing) continue;
                var (point, away) = run[k];
                var foot = point + away * (depth * Hash(i, seed, 172));
                var tall = height * (0.75f + 0.5f * Hash(i, seed, 173));
                var wide = tall * (0.8f + 0.4f * Hash(i, seed, 174));
                var tone = tint * new Color(0.85f + 0.3f * Hash(i, seed, 175), 0.9f + 0.2f * Hash(i, seed, 176), 1);
                var rows = rise.Select((up, ring) => Enumerable.Range(0, Sides + 1).Select(around =>
                {
                    var turn = float.DegreesToRadians(around % Sides * 360f / Sides + Hash(i, seed, 177) * 360);
                    var lump = 0.75f + 0.5f * Hash(i * 11 + around % Sides, ring, seed);
                    return foot + new Vector3(MathF.Cos(turn) * wide * spread[ring] * lump, up * tall, MathF.Sin(turn) * wide * spread[ring]
                        * lump);
                }).ToArray()).ToArray();
                // The leaves' picture a metre to a repeat, round the bush and up it.
                b.Color = tone;
                b.Loft(rows, (column, ring) => new Vector2(column * wide * 6.3f / Sides, rise[ring] * tall * 1.6f));
            }
        }
        b.Color = Color.White;
        b.Slot = Flowers.Leaves;
    }

    /// <summary>Clipped cones of box along a hedge, every so many metres.</summary>
    public static void Topiary(CourseKit kit, MeshBuilder b, Side side, float near, float every, float height, int seed,
        Func<Vector3, bool>? skip = null)
    {
        b.Slot = Flowers.Leaves;
        var i = 0;
        foreach (var run in Runs(kit, side, near, skip, 1.5f))
        {
            for (var k = 0; k < run.Count; k += Math.Max(1, (int)(every / Step)), i++)
            {
                b.Color = Color.FromHex(0x2A5426) * new Color(0.9f + 0.2f * Hash(i, seed, 178), 1, 1);
                using (b.At(run[k].Point)) b.Lathe([new(0.7f, 0), new(0.72f, height * 0.15f), new(0.05f, height), new(0, height)], 6);
            }
        }
        b.Color = Color.White;
    }

    /// <summary>Whether a point lies by a winning post, where the judge's box and the view of the line keep their ground.</summary>
    public static Func<Vector3, bool> NearPost(CourseKit kit, float reach = 12)
    {
        var posts = kit.Layout.Courses.Select(course => kit.Post(course).Position with { Y = 0 }).ToArray();
        return point => posts.Any(post => Vector3.Distance(post, point with { Y = 0 }) < reach);
    }

    /// <summary>Whether a point lies by the home straight, where the stands, the home garden and the post keep their own ground.</summary>
    public static Func<Vector3, bool> ByTheStraight(CourseKit kit, float before = 430, float after = 80, float across = 130)
    {
        var (post, along, outward) = kit.Home();
        return point => Vector3.Dot(point - post, along) is var s && s > -before && s < after
            && MathF.Abs(Vector3.Dot(point - post, outward)) < across;
    }

    /// <summary>
    /// Ascot's heath: heather in purple and brown drifts behind the hoardings on both sides of the course, gorse in flower in it,
    /// and banks of rhododendron behind the far rail under the oaks.
    /// </summary>
    public static void Heath(CourseKit kit, SlottedBatch batch)
    {
        // Wild flowers' white turned gold, on darker leaves.
        var gorse = new Color(1, 0.86f, 0.3f);
        var skip = ByTheStraight(kit);
        var b = batch.Builder;
        Beds(kit, b, Side.Inner, new Bed(2.9f, 7, [0, 0.36f, 0.5f, 0.44f, 0], Heather, 0.35f, Flowers.Heather), 41, skip);
        // Deeper in, the heath runs all round the infield, behind the home garden too, where the run-in and the post look over it.
        Beds(kit, b, Side.Inner, new Bed(13, 12, [0, 0.4f, 0.55f, 0.45f, 0], Heather, 0.35f, Flowers.Heather), 46, NearPost(kit));
        Bushes(kit, b, Side.Inner, 6.2f, 3.5f, 6, 0.85f, gorse, Flowers.Wild, 42, skip);
        Beds(kit, b, Side.Outer, new Bed(2.9f, 10, [0, 0.42f, 0.6f, 0.55f, 0], Heather, 0.35f, Flowers.Heather), 43, skip);
        Bushes(kit, b, Side.Outer, 6, 8, 8, 1.3f, new Color(0.85f, 0.7f, 0.95f), Flowers.Roses, 44, skip);
        Bushes(kit, b, Side.Outer, 6.5f, 7, 13, 0.9f, gorse, Flowers.Wild, 45, skip);

        // Purple where the heather flowers, browner where it is over, in drifts a couple of metres across.
        static Color Heather(Vector3 at)
        {
            var patch = Hash((int)MathF.Floor(at.X / 2.5f), (int)MathF.Floor(at.Z / 2.5f), 181);
            return patch switch
            {
                < 0.5f => Color.White,
                < 0.75f => Color.FromHex(0xC8D8B0),
                _ => Color.FromHex(0xE0C8A0),
            } * Drift(at);
        }
    }

    /// <summary>
    /// Longchamp's gardens: a clipped box hedge right behind the inside rails where other courses put hoardings, a bed of red
    /// geraniums and a lower hedge behind it; behind the outside rails, the undergrowth at the edge of the wood.
    /// </summary>
    public static void Parterre(CourseKit kit, SlottedBatch batch)
    {
        var skip = ByTheStraight(kit);
        var b = batch.Builder;
        Beds(kit, b, Side.Inner, new Bed(2.1f, 1.1f, [0, 0.95f, 1, 0.95f, 0], at => Box(at, 0), 0.04f), 51, skip);
        Beds(kit, b, Side.Inner, new Bed(4, 3, [0, 0.3f, 0.38f, 0.3f, 0], Drift, 0.45f, Flowers.Geraniums), 52, skip);
        Beds(kit, b, Side.Inner, new Bed(7.4f, 0.8f, [0, 0.55f, 0.6f, 0.55f, 0], at => Box(at, 1), 0.04f), 53, skip);
        Topiary(kit, b, Side.Inner, 7.8f, 16, 2.2f, 55, skip);
        Beds(kit, b, Side.Inner, new Bed(13, 4, [0, 0.3f, 0.38f, 0.3f, 0], Drift, 0.45f, Flowers.Geraniums), 56, NearPost(kit));
        Beds(kit, b, Side.Inner, new Bed(17.6f, 0.8f, [0, 0.55f, 0.6f, 0.55f, 0], at => Box(at, 2), 0.04f), 57, NearPost(kit));
        Beds(kit, b, Side.Outer, new Bed(3.2f, 12, [0, 0.9f, 1.5f, 1.9f, 0], Undergrowth, 0.4f), 54, skip);

        static Color Box(Vector3 at, int seed)
        {
            var shade = 0.9f + 0.2f * Hash((int)MathF.Floor(at.X), (int)MathF.Floor(at.Z), 183 + seed);
            return Color.FromHex(0x2F5A2A) * new Color(shade, shade, shade);
        }

        static Color Undergrowth(Vector3 at)
        {
            var k = Hash((int)MathF.Floor(at.X / 1.8f), (int)MathF.Floor(at.Z / 1.8f), 185);
            return Color.Lerp(Color.FromHex(0x28451F), Color.FromHex(0x4B6B2C), k);
        }
    }

    /// <summary>
    /// Flemington's roses: beds of them in flower behind every rail, as along its famous straight, and a rose garden across the
    /// infield, which the cameras inside the course look over at the field.
    /// </summary>
    public static void RoseBeds(CourseKit kit, SlottedBatch batch)
    {
        var skip = ByTheStraight(kit);
        var b = batch.Builder;
        foreach (var side in (ReadOnlySpan<Side>)[Side.Inner, Side.Outer])
        {
            // Kept low near the boards, which the gate's camera looks at from close by and little above them.
            Beds(kit, b, side, new Bed(3, 2.6f, [0, 0.34f, 0.45f, 0.4f, 0], Drift, 0.2f, Flowers.Roses), 61, skip);
            Beds(kit, b, side, new Bed(6, 3.4f, [0, 0.28f, 0.34f, 0.28f, 0], Drift, 0.15f, Flowers.Wild), 62, skip);
        }
        foreach (var (k, near) in ((ReadOnlySpan<float>)[13, 21, 29]).ToArray().Index())
        {
            Beds(kit, b, Side.Inner, new Bed(near, 3.6f, [0, 0.3f, 0.42f, 0.42f, 0], Drift, 0.2f, k % 2 == 0 ? Flowers.Roses
                : Flowers.Wild), 63 + k, NearPost(kit));
        }
    }

    /// <summary>Churchill Downs' infield borders: tulips behind the inside rails, clipped box behind them and azaleas beyond.</summary>
    public static void Borders(CourseKit kit, SlottedBatch batch)
    {
        var skip = ByTheStraight(kit);
        var b = batch.Builder;
        Beds(kit, b, Side.Inner, new Bed(2.9f, 6, [0, 0.34f, 0.42f, 0.36f, 0], Drift, 0.15f, Flowers.Tulips), 71, skip);
        Beds(kit, b, Side.Inner, new Bed(9.4f, 1.2f, [0, 0.8f, 0.9f, 0.8f, 0], Box, 0.05f), 72, skip);
        Bushes(kit, b, Side.Inner, 11, 6, 7, 1.1f, new Color(1, 0.85f, 0.95f), Flowers.Roses, 73, skip);
        // Further in, long beds of tulips across the lawn, which the cameras in the infield look over at the field.
        Beds(kit, b, Side.Inner, new Bed(19, 4, [0, 0.3f, 0.38f, 0.32f, 0], Drift, 0.15f, Flowers.Tulips), 76, NearPost(kit));
        Beds(kit, b, Side.Inner, new Bed(27, 4, [0, 0.3f, 0.38f, 0.32f, 0], Drift, 0.15f, Flowers.Tulips), 77, NearPost(kit));

        // Along the home straight too, either side of the home garden's hedge, where the start and the post are filmed; the
        // judge's box keeps its ground by the post.
        var byThePost = NearPost(kit);
        bool AwayFromHome(Vector3 point) => !skip(point) || byThePost(point);
        Beds(kit, b, Side.Inner, new Bed(2.9f, 1.5f, [0, 0.3f, 0.38f, 0.3f, 0], Drift, 0.15f, Flowers.Tulips), 74, AwayFromHome);
        Beds(kit, b, Side.Inner, new Bed(6.8f, 5, [0, 0.34f, 0.42f, 0.36f, 0], Drift, 0.15f, Flowers.Tulips), 75, AwayFromHome);

        static Color Box(Vector3 at) => Color.FromHex(0x2F5A2A) * new Color(0.9f + 0.2f * Hash((int)at.X, (int)at.Z, 190), 1, 1);
    }
}
