using System.Runtime.CompilerServices;
using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>
/// The planting on the lawns by the rails and across the infield: beds of flowers, heath, clipped hedges, shrubs and topiary, the
/// ground that the cameras of the back straight, the bends and the gate look across on their way to the field and that the post's
/// camera sees beyond the far rail. Each course plants its own, given here as rows of plants; one builder lays them all, from one
/// picture of every plant, in two batches: the beds' bodies, plain far off, and the clumps that stand up from them as crossed cards.
/// Nothing is as tall as a hoarding, and all of it keeps off every running surface.
/// </summary>
internal static class Planting
{
    /// <summary>The node that holds the planting, which must stay off every running surface.</summary>
    public const string NodeName = "Planting";

    /// <summary>Metres between the cross-sections of a bed.</summary>
    private const float Step = 3.2f;

    /// <summary>Metres that a shrub's foot keeps from every running surface and from the widest lanes the runners take.</summary>
    private const float Clear = 2.4f;

    /// <summary>Metres that the edge of a bed or a hedge keeps from them, as a hedge stands close behind a rail.</summary>
    private const float Edge = 1.6f;

    /// <summary>Metres of soil at each long edge of a bed, beyond the plants.</summary>
    private const float Lip = 0.25f;

    /// <summary>The shade of a standard's stem under its plant's picture.</summary>
    private static readonly Color Wood = new(0.55f, 0.45f, 0.32f);

    /// <summary>The shade of a bed's foot, where its plants meet the soil.</summary>
    private static readonly Color Earth = new(0.6f, 0.48f, 0.38f);

    /// <summary>Which rails a row follows.</summary>
    public enum Side
    {
        /// <summary>Behind the rails on the inside of the course, in the infield.</summary>
        Inner,

        /// <summary>Behind the rails on the outside of the course.</summary>
        Outer,

        /// <summary>Beside every rail of every running surface, on the side away from it, wherever the lawn is clear.</summary>
        Both,
    }

    /// <summary>How a row is planted.</summary>
    public enum Form
    {
        /// <summary>Beds of low plants with a soil edge, broken into lengths.</summary>
        Bed,

        /// <summary>A clipped hedge, square in section, in long runs.</summary>
        Hedge,

        /// <summary>Shrubs standing on their own, some metres apart.</summary>
        Bush,

        /// <summary>Clipped cones of box, evenly spaced.</summary>
        Topiary,

        /// <summary>Standards: a round head of the plant on a clear stem, the row's height in all, some metres apart.</summary>
        Standard,
    }

    /// <summary>
    /// One row of planting, <paramref name="Near"/> metres off the rails of a side and <paramref name="Depth"/> metres deep.
    /// </summary>
    /// <param name="Height">The height of the plants, or of a shrub, hedge or cone.</param>
    /// <param name="Plants">What grows in it: each bed or shrub takes one of them.</param>
    /// <param name="Length">The shortest and the longest bed or hedge, in metres, and the gaps between them.</param>
    /// <param name="Every">Metres between shrubs or cones, on average.</param>
    /// <param name="Shrub">The shrub that stands in each gap between two beds, if any.</param>
    /// <param name="Skip">Where the row is not planted.</param>
    /// <param name="Tint">A colour over the whole row.</param>
    /// <param name="Clumps">How many clumps stand up from a bed, against a border's.</param>
    /// <param name="Close">Whether the row is dressing seen only from close by, and is gone where a metre of it is a few pixels.
    /// </param>
    public sealed record Row(Form Form, Side Side, float Near, float Depth, float Height, Plant[] Plants, int Seed,
        (float Shortest, float Longest, float Gap) Length, float Every = 8, Plant? Shrub = null, Func<Vector3, bool>? Skip = null,
        Color? Tint = null, float Clumps = 1, bool Close = false);

    /// <summary>
    /// A bed laid on ground of its own rather than along a rail, as in a home garden or across an infield:
    /// <paramref name="Length"/> metres along <paramref name="Along"/> about <paramref name="Centre"/>, <paramref name="Depth"/>
    /// metres across, all of one plant.
    /// </summary>
    public sealed record Patch(Vector3 Centre, Vector3 Along, float Length, float Depth, Plant Plant, int Seed);

    /// <summary>The height of the plants of a <see cref="Patch"/>, bedding grown full in a show garden.</summary>
    private const float PatchHeight = 0.8f;

    /// <summary>
    /// A patch is a show bed that the run-in and the post look down on from close by, so it is thick with clumps where a border
    /// is not.
    /// </summary>
    private const float PatchClumps = 2.5f;

    /// <summary>
    /// The share of the view's height under which a metre of bed is drawn plain: a few pixels, where its top's picture shows only
    /// its smallest mipmaps.
    /// </summary>
    private const float PlainBelow = 0.01f;

    /// <summary>
    /// The share of the view's height under which a metre of bed is drawn in fewest faces, for the courses that ask for it: some
    /// six pixels, where a bed is some three pixels high and a shrub a few pixels across.
    /// </summary>
    private const float FewestBelow = 0.008f;

    /// <summary>
    /// The share of the view's height under which a metre of a row seen only from close by is not drawn: some two hundred metres
    /// off from the narrower cameras, where the rows that a bend's or a back straight's broadcast looks across are long behind it,
    /// and just beyond the hundred and fifty metres within which no clump goes. It turns plain a little before.
    /// </summary>
    private const float CloseBelow = 0.012f;

    /// <summary>The side of the patches into which the rows seen only from close by are cut.</summary>
    private const float ClosePatch = 120;

    /// <summary>The side of the patches into which the clumps are cut.</summary>
    private const float ClumpPatch = 60;

    /// <summary>The share of the clumps that stand up from a bed only while it is near.</summary>
    private const float FineShare = 0.5f;

    /// <summary>Lays the rows in a course's scene, and the beds that stand on their own after them, under one node.</summary>
    /// <param name="patchSize">The side of the patches into which the beds' bodies are cut: larger where the cameras look along
    /// the beds, so that a patch is seen whole or not at all.</param>
    /// <param name="fewest">Whether the bodies seen farthest off, where a course's cameras look down its straights at hundreds of
    /// metres of beds and shrubs a few pixels high, take fewer faces still: each bed a ridge, each shrub's dome three sides.</param>
    public static Node Add(CourseKit kit, Node parent, IEnumerable<Row> rows, IEnumerable<Patch>? patches = null, float patchSize = 120,
        bool fewest = false)
    {
        var all = rows.ToList();
        var own = (patches ?? []).ToList();
        // The beds' bodies take a slot for the top of each plant that the course grows.
        Plant[] plants = [.. all.SelectMany(row => row.Shrub is { } shrub ? row.Plants.Append(shrub) : row.Plants)
            .Concat(own.Select(patch => patch.Plant)).Distinct()];
        // The last slot is left empty for the beds seen far off, in one plain material with the plants' own colours.
        Material[] materials = [.. plants.Select(plant => new Material { Texture = PlantAtlas.Top(plant) }), new Material()];
        var (bodies, near) = (new SlottedBatch(materials), new SlottedBatch(materials));
        var (far, nearFar, farthest) = (new SlottedBatch(materials), new SlottedBatch(materials), new SlottedBatch(materials));
        var clumps = new Material { Texture = PlantAtlas.Clumps, Blend = Blend.Cutout, TwoSided = true, Repeats = false };
        var (cards, fine, nearCards) = (new SlottedBatch(clumps), new SlottedBatch(clumps), new SlottedBatch(clumps));
        Color[] tops = [.. plants.Select(PlantAtlas.Mean)];
        var layer = new Layer(kit, (bodies.Builder, far.Builder, fewest ? farthest.Builder : null), cards.Builder, fine.Builder,
            (near.Builder, nearFar.Builder, nearCards.Builder), RunningLines(kit), plant => Array.IndexOf(plants, plant), tops);
        foreach (var row in all) layer.Lay(row);
        foreach (var patch in own) layer.Lay(patch);
        var node = parent.Add(NodeName);
        // A patch takes a draw for each plant that grows in it, and only some tens of triangles in each: patches the length of a
        // straight's stretch keep the draws few at the cost of a few more triangles worked through off the picture.
        bodies.AttachTo(node, patchSize, hideBelow: 0.0015f, new SlottedBatch.Simpler(far, 1, PlainBelow),
            fewest ? new SlottedBatch.Simpler(farthest, 1, FewestBelow) : null);
        // The rows seen only from close by go where a metre of them is some nine pixels high, in patches of their own size: each
        // patch takes a draw for each plant in it, and goes as a whole as far off from its middle as a metre would. Their clumps go
        // with them, in patches as large.
        var close = all.Any(row => row.Close);
        if (close) CourseKit.AttachNear(near, node, ClosePatch, CloseBelow, new SlottedBatch.Simpler(nearFar, 1, CloseBelow * 1.25f));
        // Clumps are the detail of a bed seen near; far off, where a clump is two or three pixels, the bed's top shows them as well.
        // Half of them go a little sooner, where the rest still break the beds' outlines as well as all of them did.
        CourseKit.AttachNear(cards, node, ClumpPatch, 0.006f);
        CourseKit.AttachNear(fine, node, ClumpPatch, 0.0085f);
        if (close) CourseKit.AttachNear(nearCards, node, ClosePatch, CloseBelow);
        return node;
    }

    /// <summary>
    /// The share of a metre that the far level of a bed may stray from its full shape, where it turns or follows the ground: well
    /// under a pixel where that level is shown.
    /// </summary>
    private const float FarStray = 0.08f;

    /// <summary>Lays rows into the two batches, keeping each off the running surfaces and off the rows laid before it.</summary>
    /// <param name="all">The bodies, and the same seen far off: untextured in the last slot, each corner's tint taken times the mean
    /// colour of its plant's top, which is all of it that a few pixels show, and the beds in fewer cross-sections; and, where asked
    /// for, seen farthest off, in fewer faces as well.</param>
    /// <param name="slot">The slot of the bodies' batch that holds a plant's top.</param>
    /// <param name="close">The bodies, far and near, and the clumps of the rows seen only from close by.</param>
    /// <param name="tops">The mean colour of each plant's top, by its slot.</param>
    private sealed class Layer(CourseKit kit, (MeshBuilder Bodies, MeshBuilder Far, MeshBuilder? Farthest) all, MeshBuilder cards,
        MeshBuilder fine, (MeshBuilder Bodies, MeshBuilder Far, MeshBuilder Clumps) close, Dictionary<(int, int), List<Vector2>> lines,
        Func<Plant, int> slot, Color[] tops)
    {
        /// <summary>Where the bodies and the clumps of the row being laid go: the close batches, or those for all the rest.</summary>
        private MeshBuilder bodies = null!, far = null!, clumps = null!, fineClumps = null!;

        /// <summary>The farthest level, if the course asks for one; the rows seen only from close by are gone before it.</summary>
        private MeshBuilder? farthest;

        private void Into(bool near) => (bodies, far, farthest, clumps, fineClumps) = near
            ? (close.Bodies, close.Far, null, close.Clumps, close.Clumps)
            : (all.Bodies, all.Far, all.Farthest, cards, fine);

        /// <summary>Draws a body into the bodies in a plant's slot and shade, and into their far levels likewise.</summary>
        private void Body(int top, Color shade, Action<MeshBuilder> draw) => Body(top, shade, (into, _) => draw(into));

        /// <inheritdoc cref="Body(int, Color, Action{MeshBuilder})"/>
        /// <param name="draw">Told which level it draws: 0 full, 1 far, 2 farthest.</param>
        private void Body(int top, Color shade, Action<MeshBuilder, int> draw)
        {
            (bodies.Slot, bodies.Color) = (top, shade);
            draw(bodies, 0);
            (far.Slot, far.Color) = (tops.Length, shade * tops[top]);
            draw(far, 1);
            bodies.Color = far.Color = Color.White;
            if (farthest is null) return;
            (farthest.Slot, farthest.Color) = (tops.Length, shade * tops[top]);
            draw(farthest, 2);
            farthest.Color = Color.White;
        }

        private readonly Dictionary<(int, int), List<(Vector2 At, float Half, int Run)>> taken = [];
        private int runs;

        public void Lay(Row row)
        {
            Into(row.Close);
            var i = 0;
            foreach (var run in Runs(kit, row.Side, row.Near, row.Skip, row.Form is Form.Bed or Form.Hedge ? row.Depth : row.Depth
                + row.Height))
            {
                runs++;
                switch (row.Form)
                {
                    case Form.Bed or Form.Hedge:
                        Beds(row, run, runs);
                        break;
                    case Form.Bush or Form.Standard:
                        for (var k = 0; k < run.Count; k++, i++)
                        {
                            if (Hash(i, row.Seed, 171) > Step / row.Every) continue;
                            var (point, away) = run[k];
                            var foot = point + away * (row.Depth * Hash(i, row.Seed, 172));
                            if (!Fits(foot)) continue;
                            var tall = row.Height * (0.75f + 0.5f * Hash(i, row.Seed, 173));
                            foot = foot with { Y = kit.Ground(foot.X, foot.Z) };
                            if (row.Form == Form.Bush) Bush(Pick(row, i), foot, tall, row.Tint, row.Seed + i);
                            else Standard(Pick(row, i), foot, tall, row.Tint, row.Seed + i);
                        }
                        break;
                    default:
                        for (var k = 0; k < run.Count; k += Math.Max(1, (int)(row.Every / Step)), i++)
                        {
                            if (Fits(run[k].Point)) Cone(run[k].Point, row.Height, row.Seed + i);
                        }
                        break;
                }
            }
        }

        /// <summary>
        /// A bed on its own ground, laid as a border's beds are: its near edge as the run, the way across it as the way off the rail.
        /// Its place was chosen clear of the running surfaces by what asked for it.
        /// </summary>
        public void Lay(Patch patch)
        {
            var along = Vector3.Normalize(patch.Along with { Y = 0 });
            var across = Vector3.Cross(Vector3.UnitY, along);
            var near = patch.Centre - across * (patch.Depth / 2);
            var count = Math.Max(2, (int)MathF.Ceiling(patch.Length / Step) + 1);
            List<(Vector3 Point, Vector3 Away)> bed = [.. Enumerable.Range(0, count).Select(k =>
            {
                var point = near + along * (patch.Length * ((float)k / (count - 1) - 0.5f));
                return (point with { Y = kit.Ground(point.X, point.Z) }, across);
            })];
            var row = new Row(Form.Bed, Side.Both, 0, patch.Depth, PatchHeight, [patch.Plant], patch.Seed, default,
                Clumps: PatchClumps);
            Into(near: false);
            Bed(row, patch.Plant, bed);
        }

        /// <summary>Beds or hedges along a run, each as long as the row says, with a gap and perhaps a shrub after each.</summary>
        private void Beds(Row row, List<(Vector3 Point, Vector3 Away)> run, int id)
        {
            var beds = 0;
            List<(Vector3 Point, Vector3 Away)> bed = [];
            var (length, wanted) = (0f, 0f);
            // Two rows' soil edges may meet, but not their plants.
            var half = row.Depth / 2 + 0.1f;
            for (var k = 0; k < run.Count; k++)
            {
                var (point, away) = run[k];
                var middle = point + away * (row.Depth / 2);
                var free = Fits(point, Edge) && Fits(point + away * row.Depth, Edge) && !Crosses(middle, half, id);
                if (free && bed.Count == 0) wanted = float.Lerp(row.Length.Shortest, row.Length.Longest, Hash(beds, row.Seed, 174));
                if (free && bed.Count > 0) length += Vector3.Distance(bed[^1].Point, point);
                if (free) bed.Add(run[k]);
                if (free && length < wanted && k < run.Count - 1) continue;

                if (bed.Count >= 2)
                {
                    foreach (var (at, out_) in bed) Take(at + out_ * (row.Depth / 2), half, id);
                    var plant = Pick(row, beds);
                    if (row.Form == Form.Hedge) Hedge(row, bed);
                    else Bed(row, plant, bed);
                    var (last, before) = (bed[^1].Point, bed[^2].Point);
                    var gap = last + Vector3.Normalize(last - before) * MathF.Min(2.2f, row.Length.Gap / 2)
                        + bed[^1].Away * (row.Depth / 2);
                    if (row.Shrub is { } shrub && Fits(gap))
                    {
                        Bush(shrub, gap with { Y = kit.Ground(gap.X, gap.Z) }, 0.9f + 0.25f * Hash(beds, row.Seed, 175), row.Tint,
                            row.Seed + beds);
                    }
                }
                if (bed.Count == 0) continue;
                beds++;
                (bed, length) = ([], 0);
                // A gap of a few metres follows each bed, a little longer or shorter each time, so that the rows do not line up.
                k += (int)MathF.Round(row.Length.Gap * (0.5f + Hash(beds, row.Seed, 176)) / Step);
            }
        }

        /// <summary>
        /// A bed: a soil edge, a low bank of plants at each side and a top of plants, its ends drawn in, with clumps of the plant
        /// standing up from it along both edges and here and there in the middle.
        /// </summary>
        private void Bed(Row row, Plant plant, List<(Vector3 Point, Vector3 Away)> bed)
        {
            var depth = row.Depth;
            var side = MathF.Min(0.3f, depth * 0.15f);
            var tops = Math.Max(1, (int)MathF.Ceiling((depth - 2 * side) / PlantAtlas.TopAcross - 0.2f));
            // The sides run down to the soil at the bed's edge, in shadow under the plants.
            List<(float Across, float Up)> profile = [(-Lip, 0.01f), (side, 0.75f)];
            for (var c = 1; c < tops; c++) profile.Add((side + (depth - 2 * side) * c / tops, 1));
            profile.AddRange([(depth - side, 0.75f), (depth + Lip, 0.01f)]);
            var top = slot(plant);
            Lay(row, bed, profile, _ => top, taper: true);

            // Clumps along both edges, where a low camera sees the bed's outline, and a few in the middle.
            var tall = MathF.Max(0.5f, row.Height * 1.35f);
            for (var k = 0; k < bed.Count - 1; k++)
            {
                var (from, to) = (bed[k], bed[k + 1]);
                var length = Vector3.Distance(from.Point, to.Point);
                var count = (int)(length * 0.4f * row.Clumps + Hash(k, row.Seed, 177));
                var inner = (int)(length * MathF.Max(0, depth - 1.5f) * 0.07f * row.Clumps + Hash(k, row.Seed, 178));
                for (var n = 0; n < count + inner; n++)
                {
                    var key = k * 61 + n;
                    // Edge clumps take the two edges in turn; the others stand anywhere on the top.
                    var edge = n < count;
                    var t = Hash(key, row.Seed, 179);
                    var across = edge ? ((n + k) % 2 == 0 ? side * 0.7f : depth - side * 0.7f)
                        : side + (depth - 2 * side) * Hash(key, row.Seed, 180);
                    var along = Vector3.Lerp(from.Point, to.Point, t);
                    var away = Vector3.Normalize(Vector3.Lerp(from.Away, to.Away, t));
                    var foot = along + away * across;
                    var size = tall * (0.8f + 0.4f * Hash(key, row.Seed, 181));
                    var lift = edge ? -0.05f : row.Height * 0.5f;
                    var into = Hash(key, row.Seed, 184) < FineShare ? fineClumps : clumps;
                    into.Region = PlantAtlas.Card(plant);
                    into.Color = Tint(row, foot) * Grey(0.92f + 0.16f * Hash(key, row.Seed, 182));
                    using (into.At(foot with { Y = kit.Ground(foot.X, foot.Z) + lift }, new Vector3(0, Hash(key, row.Seed, 183) * 180, 0)))
                    {
                        into.Billboard(Vector3.Zero, size * 1.6f, size);
                    }
                    into.Color = Color.White;
                }
            }
        }

        /// <summary>A clipped hedge: upright sides a little battered, a flat top, all of box.</summary>
        private void Hedge(Row row, List<(Vector3 Point, Vector3 Away)> bed)
        {
            var depth = row.Depth;
            var batter = depth * 0.08f;
            List<(float Across, float Up)> profile = [(0, 0), (batter, 0.96f), (depth - batter, 0.96f), (depth, 0)];
            var leaves = slot(row.Plants[0]);
            Lay(row, bed, profile, _ => leaves, taper: false);
        }

        /// <summary>
        /// Sweeps a bed's cross-section along it: one section wherever the bed turns and at least every so many metres on a
        /// straight, each quad across it taking a band of the picture, which repeats along the bed. The plants are darker low down,
        /// where the bed meets the lawn, and a little lighter or darker in drifts along it.
        /// </summary>
        private void Lay(Row row, List<(Vector3 Point, Vector3 Away)> bed, List<(float Across, float Up)> profile, Func<int, int> band,
            bool taper)
        {
            List<(Vector3 Point, Vector3 Away, float Along)> kept = [(bed[0].Point, bed[0].Away, 0)];
            var along = 0f;
            for (var k = 1; k < bed.Count; k++)
            {
                along += Vector3.Distance(bed[k - 1].Point, bed[k].Point);
                var last = k == bed.Count - 1;
                var turned = k < bed.Count - 1 && Vector3.Dot(bed[k].Away, kept[^1].Away) < 0.9994f;
                var tapering = taper && (k == 1 || k == bed.Count - 2);
                if (last || turned || tapering || along - kept[^1].Along > 24) kept.Add((bed[k].Point, bed[k].Away, along));
            }
            List<(Vector3 At, Color Tint)[]> Sections(List<(float Across, float Up)> corners) => [.. kept.Select((place, k) =>
            {
                var end = taper && (k == 0 || k == kept.Count - 1) ? 0.45f : 1;
                return corners.Select(corner =>
                {
                    var at = place.Point + place.Away * corner.Across;
                    var up = corner.Up > 0.05f ? row.Height * corner.Up * end : corner.Up;
                    var shade = corner.Up switch { < 0.05f => Earth, < 0.9f => Grey(0.9f), _ => Color.White };
                    return (At: at with { Y = kit.Ground(at.X, at.Z) + up }, Tint: Tint(row, at) * shade);
                }).ToArray();
            })];
            var sections = Sections(profile);
            // Across, the picture keeps its scale over the sides and the top alike.
            var spans = new float[profile.Count];
            for (var c = 1; c < profile.Count; c++)
            {
                var (across, up) = (profile[c].Across - profile[c - 1].Across, (profile[c].Up - profile[c - 1].Up) * row.Height);
                spans[c] = spans[c - 1] + MathF.Sqrt(across * across + up * up) / PlantAtlas.TopAcross;
            }
            for (var k = 0; k < sections.Count - 1; k++)
            {
                var (u0, u1) = (kept[k].Along / PlantAtlas.TopAlong, kept[k + 1].Along / PlantAtlas.TopAlong);
                for (var c = 0; c < profile.Count - 1; c++)
                {
                    bodies.Slot = band(c);
                    Face(bodies, sections[k][c], sections[k + 1][c], sections[k + 1][c + 1], sections[k][c + 1],
                        new(u0, spans[c]), new(u1, spans[c + 1]));
                }
            }
            bodies.Slot = band(profile.Count / 2);
            Cap(bodies, sections[0], sections[1]);
            Cap(bodies, sections[^1], sections[^2]);

            // Far off, the same sections but for those that the bed's shape would hardly miss.
            var farther = Farther(sections, taper);
            far.Slot = tops.Length;
            for (var k = 0; k < farther.Count - 1; k++)
            {
                var (from, to) = (sections[farther[k]], sections[farther[k + 1]]);
                for (var c = 0; c < profile.Count - 1; c++)
                {
                    far.Color = tops[band(c)];
                    Face(far, from[c], to[c], to[c + 1], from[c + 1], default, default);
                }
            }
            far.Color = tops[band(profile.Count / 2)];
            Cap(far, sections[0], sections[farther[1]]);
            Cap(far, sections[^1], sections[farther[^2]]);
            far.Color = Color.White;
            if (farthest is null) return;

            // Farthest off, where the whole bed is some three pixels high, a ridge from edge to edge as high as the bed, through the
            // same cross-sections: its outline against what is behind it is the bed's own.
            List<(float Across, float Up)> ridge =
                [profile[0], ((profile[0].Across + profile[^1].Across) / 2, profile.Max(corner => corner.Up)), profile[^1]];
            var peaks = Sections(ridge);
            farthest.Slot = tops.Length;
            farthest.Color = tops[band(profile.Count / 2)];
            for (var k = 0; k < farther.Count - 1; k++)
            {
                var (from, to) = (peaks[farther[k]], peaks[farther[k + 1]]);
                for (var c = 0; c < ridge.Count - 1; c++) Face(farthest, from[c], to[c], to[c + 1], from[c + 1], default, default);
            }
            Cap(farthest, peaks[0], peaks[farther[1]]);
            Cap(farthest, peaks[^1], peaks[farther[^2]]);
            farthest.Color = Color.White;
        }

        /// <summary>
        /// The cross-sections of a bed kept far off: both ends, those that taper it, and as few others as keep every corner of
        /// the rest within <see cref="FarStray"/> of where it was.
        /// </summary>
        private static List<int> Farther(List<(Vector3 At, Color Tint)[]> sections, bool taper)
        {
            var last = sections.Count - 1;
            bool Fixed(int k) => k == 0 || k == last || taper && (k == 1 || k == last - 1);
            List<int> kept = [0];
            var next = 1;
            while (next <= last)
            {
                // Reach as far as the sections between stay on the straight line between the last kept and the one reached.
                var reach = next;
                while (!Fixed(reach) && reach < last && Spans(sections, kept[^1], reach + 1)) reach++;
                kept.Add(reach);
                next = reach + 1;
            }
            return kept;
        }

        /// <summary>Whether every section between two lies within the stray allowed of the straight line between them.</summary>
        private static bool Spans(List<(Vector3 At, Color Tint)[]> sections, int from, int to)
        {
            var (start, end) = (sections[from], sections[to]);
            for (var k = from + 1; k < to; k++)
            {
                for (var c = 0; c < start.Length; c++)
                {
                    var (a, b, point) = (start[c].At, end[c].At, sections[k][c].At);
                    var t = Math.Clamp(Vector3.Dot(point - a, b - a) / MathF.Max((b - a).LengthSquared(), 1e-6f), 0, 1);
                    if (Vector3.Distance(Vector3.Lerp(a, b, t), point) > FarStray) return false;
                }
            }
            return true;
        }

        /// <summary>
        /// One quad of a bed, facing out of it: the corners run along the bed at one column, then back at the next. Its picture
        /// runs from <paramref name="from"/> to <paramref name="to"/>, along and across.
        /// </summary>
        private static void Face(MeshBuilder into, (Vector3 At, Color Tint) a, (Vector3 At, Color Tint) b, (Vector3 At, Color Tint) c,
            (Vector3 At, Color Tint) d, Vector2 from, Vector2 to)
        {
            // Out of the bed is up for its top, and towards the lawn for its sides.
            var across = d.At - a.At;
            var way = Vector3.Normalize((b.At - a.At) with { Y = 0 });
            var outward = Vector3.Cross(way, Vector3.UnitY);
            var flat = Vector3.Dot(across, outward);
            var hint = Vector3.UnitY * MathF.Abs(flat) - outward * MathF.Sign(flat) * across.Y;
            // Plants are lit softly from all round, so even their steep sides catch the sky.
            var normal = Vector3.Normalize(Vector3.Normalize(hint) + Vector3.UnitY * 0.8f);
            var first = into.Vertex(a.At, normal, from, a.Tint);
            into.Vertex(b.At, normal, new Vector2(to.X, from.Y), b.Tint);
            into.Vertex(c.At, normal, to, c.Tint);
            into.Vertex(d.At, normal, new Vector2(from.X, to.Y), d.Tint);
            if (Vector3.Dot(hint, Vector3.Cross(b.At - a.At, d.At - a.At)) >= 0)
            {
                into.Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
            }
            else
            {
                into.Triangle(first, first + 2, first + 1).Triangle(first, first + 3, first + 2);
            }
        }

        /// <summary>The end of a bed: its last cross-section filled in, facing away from the next.</summary>
        private static void Cap(MeshBuilder into, (Vector3 At, Color Tint)[] end, (Vector3 At, Color Tint)[] next)
        {
            var outward = end[0].At - next[0].At;
            var (left, right) = (end[0].At, end[^1].At);
            var width = MathF.Max(0.01f, Vector3.Distance(left, right));
            var first = -1;
            foreach (var (at, tint) in end)
            {
                var across = Vector3.Distance(at with { Y = left.Y }, left) / PlantAtlas.TopAlong;
                var index = into.Vertex(at, Vector3.Normalize(outward with { Y = 0 }) + Vector3.UnitY,
                    new Vector2(across, 1 - Math.Clamp((at.Y - left.Y) / 1.5f, 0, 1)), tint);
                if (first < 0) first = index;
            }
            for (var c = 1; c < end.Length - 1; c++)
            {
                var (a, b, d) = (first, first + c, first + c + 1);
                var facing = Vector3.Cross(end[c].At - end[0].At, end[c + 1].At - end[0].At);
                if (Vector3.Dot(facing, outward) > 0) into.Triangle(a, b, d);
                else into.Triangle(a, d, b);
            }
        }

        /// <summary>A shrub: a low dome of its leaves, and crossed clumps round it that break its outline.</summary>
        private void Bush(Plant plant, Vector3 foot, float tall, Color? tint, int seed)
        {
            var wide = tall * (0.7f + 0.3f * Hash(seed, 1, 185));
            float[] rise = [0, 0.6f, 1], spread = [1, 0.8f, 0];
            var spin = Hash(seed, 2, 185) * 360;
            // Far off, where a shrub is a few pixels across, its dome takes fewer sides.
            Vector3[][] Rows(int sides) => [.. rise.Select((up, ring) => Enumerable.Range(0, sides + 1).Select(around =>
            {
                var turn = float.DegreesToRadians(around % sides * 360f / sides + spin);
                var lump = 0.85f + 0.3f * Hash(seed * 11 + around % sides, ring, 186);
                return foot + new Vector3(MathF.Cos(turn) * wide * spread[ring] * lump, up * tall * 0.6f, MathF.Sin(turn) * wide
                    * spread[ring] * lump);
            }).ToArray())];
            var shade = (tint ?? Color.White) * Grey(0.88f + 0.2f * Hash(seed, 3, 185));
            Body(slot(plant), shade, (into, level) =>
            {
                var sides = level switch { 0 => 6, 1 => 4, _ => 3 };
                into.Loft(Rows(sides), (column, ring) => new Vector2(column * wide * MathF.Tau / sides / PlantAtlas.TopAlong,
                    1 - rise[ring]), point => Grey(point.Y - foot.Y < tall * 0.2f ? 0.7f : 1));
            });
            clumps.Region = PlantAtlas.Card(plant);
            clumps.Color = shade;
            using (clumps.At(foot + Vector3.UnitY * -0.05f, new Vector3(0, spin, 0)))
            {
                clumps.Billboard(Vector3.Zero, wide * 2.3f, tall * 1.1f, 3);
            }
            clumps.Color = Color.White;
        }

        /// <summary>
        /// A standard: a full round head of the plant's leaves and flowers, some two thirds of its height across, on a short
        /// stem in the shade of the plant's wood. The head is a lumpy ball wrapped in the plant's top, darker underneath where the
        /// low cameras see into it, with clumps of the plant in flower breaking its outline.
        /// </summary>
        private void Standard(Plant plant, Vector3 foot, float tall, Color? tint, int seed)
        {
            const int Sides = 6;
            var radius = tall * 0.33f;
            var (across, high) = (radius * (1 + 0.15f * Hash(seed, 1, 189)), radius * 0.9f);
            var middle = foot + Vector3.UnitY * (tall - high);
            Body(slot(plant), Wood, into => into.Cylinder(foot, middle, 0.03f, 0.026f, sides: 4, capped: false));

            // From the underside's middle round the ball to its crown, each ring a little out of round.
            float[] rise = [-90, -50, -12, 28, 62, 90];
            var spin = Hash(seed, 2, 189) * 360;
            var rings = rise.Select((degrees, ring) => Enumerable.Range(0, Sides + 1).Select(around =>
            {
                var (turn, up) = (float.DegreesToRadians(around % Sides * 360f / Sides + spin), float.DegreesToRadians(degrees));
                var lump = 0.88f + 0.24f * Hash(seed * 13 + around % Sides, ring, 190);
                var out_ = MathF.Cos(up) * across * lump;
                return middle + new Vector3(MathF.Cos(turn) * out_, MathF.Sin(up) * high, MathF.Sin(turn) * out_);
            }).ToArray()).ToArray();
            var shade = (tint ?? Color.White) * Grey(0.9f + 0.2f * Hash(seed, 3, 189));
            var round = MathF.Tau * across / Sides / PlantAtlas.TopAlong;
            Body(slot(plant), shade, into => into.Loft(rings, (column, ring) => new Vector2(column * round, 1 - (rise[ring] + 90) / 180
                * MathF.PI * high / PlantAtlas.TopAcross), point => Grey(float.Lerp(0.55f, 1, Math.Clamp((point.Y - middle.Y) / high
                + 0.6f, 0, 1)))));

            // The flowers stand out of the head all round, over its crown and a little below its middle.
            clumps.Region = PlantAtlas.Card(plant);
            clumps.Color = shade;
            using (clumps.At(middle - Vector3.UnitY * (high * 0.85f), new Vector3(0, spin + 30, 0)))
            {
                clumps.Billboard(Vector3.Zero, across * 2.5f, high * 2.15f, 3);
            }
            clumps.Color = Color.White;
        }

        /// <summary>A clipped cone of box.</summary>
        private void Cone(Vector3 foot, float height, int seed)
        {
            Body(slot(Plant.Box), Grey(0.85f + 0.25f * Hash(seed, 1, 187)), into =>
            {
                using (into.At(foot)) into.Lathe([new(0.7f, 0), new(0.72f, height * 0.15f), new(0.05f, height), new(0, height)], 6);
            });
        }

        /// <summary>Whether a point is clear of every running surface and of the lanes the runners take, by a margin.</summary>
        private bool Fits(Vector3 point, float margin = Clear) =>
            !kit.Strips.Any(strip => strip.Place(point) is { } on && on.Across > -margin && on.Across < on.Width + margin)
            && !Near(lines, point, margin);

        /// <summary>Whether a bed about a point would overlap a bed of another run.</summary>
        private bool Crosses(Vector3 point, float half, int run)
        {
            var (x, z) = ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));
            var at = new Vector2(point.X, point.Z);
            for (var i = x - 1; i <= x + 1; i++)
            {
                for (var k = z - 1; k <= z + 1; k++)
                {
                    if (!taken.TryGetValue((i, k), out var near)) continue;
                    if (near.Any(laid => laid.Run != run && Vector2.Distance(laid.At, at) < laid.Half + half)) return true;
                }
            }
            return false;
        }

        private void Take(Vector3 point, float half, int run)
        {
            var key = ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));
            if (!taken.TryGetValue(key, out var list)) taken[key] = list = [];
            list.Add((new Vector2(point.X, point.Z), half, run));
        }

        private static Plant Pick(Row row, int i) => row.Plants[(int)(Hash(i, row.Seed, 188) * row.Plants.Length) % row.Plants.Length];

        /// <summary>Drifts of plants a little lighter or darker than their neighbours, some metres across, under the row's tint.</summary>
        private static Color Tint(Row row, Vector3 at)
        {
            var shade = 0.86f + 0.24f * Hash((int)MathF.Floor(at.X / 3), (int)MathF.Floor(at.Z / 3), 180);
            return (row.Tint ?? Color.White) * Grey(shade);
        }
    }

    /// <summary>
    /// Runs of points along the back of the rails of one side, <paramref name="offset"/> metres off each rail, every
    /// <see cref="Step"/> metres; a run breaks wherever another running surface comes nearer than the rail, or where
    /// <paramref name="skip"/> says. Each point carries the way off the track there.
    /// </summary>
    /// <param name="depth">Metres further off the rail that the ground must be clear as well, for what stands there.</param>
    public static IEnumerable<List<(Vector3 Point, Vector3 Away)>> Runs(CourseKit kit, Side side, float offset,
        Func<Vector3, bool>? skip = null, float depth = 0)
    {
        foreach (var (line, away, _) in TrackScenery.RailLines(kit.Strips))
        {
            List<(Vector3 Point, Vector3 Away)> along = [];
            for (var i = 1; i < line.Length; i++)
            {
                var length = Vector3.Distance(line[i - 1], line[i]);
                var pieces = Math.Max(1, (int)MathF.Ceiling(length / Step));
                for (var piece = i == 1 ? 0 : 1; piece <= pieces; piece++)
                {
                    var t = (float)piece / pieces;
                    var out_ = Vector3.Normalize(Vector3.Lerp(away[i - 1], away[i], t));
                    along.Add((Vector3.Lerp(line[i - 1], line[i], t) + out_ * offset, out_));
                }
            }

            // Whether each point keeps its side and its distance from the running surfaces, which asks only the course's geometry and
            // is the bulk of the work: found for the whole line side by side on the spare cores.
            var clear = new bool[along.Count];
            Parallel.For(0, along.Count, k =>
            {
                var (point, out_) = along[k];
                var back = point + out_ * depth;
                clear[k] = (side == Side.Both || kit.IsInside(point) == (side == Side.Inner)) && kit.Clearance(point) >= offset - 0.6f
                    && (depth <= 0 || kit.Clearance(back) >= 2 && kit.Clearance(point + out_ * (depth / 2)) >= 2);
            });

            List<(Vector3 Point, Vector3 Away)> run = [];
            for (var k = 0; k < along.Count; k++)
            {
                var (point, out_) = along[k];
                if (clear[k] && skip?.Invoke(point) != true)
                {
                    run.Add((point with { Y = kit.Ground(point.X, point.Z) }, out_));
                    continue;
                }
                if (run.Count >= 2) yield return run;
                run = [];
            }
            if (run.Count >= 2) yield return run;
        }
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

    /// <summary>Whether a point lies on the stands' side of the home straight, whose lawns are the public's.</summary>
    public static Func<Vector3, bool> BeforeTheStands(CourseKit kit)
    {
        var (post, _, outward) = kit.Home();
        return point => Vector3.Dot(point - post, outward) > 0;
    }

    /// <summary>
    /// Points a metre apart over the whole width of every course's running line, as the races lay their runners out, in cells of
    /// ground: where a rail stands inside its markers the runners pass nearer the lawn than the running surface shows.
    /// </summary>
    private static Dictionary<(int, int), List<Vector2>> RunningLines(CourseKit kit)
    {
        var cells = new Dictionary<(int, int), List<Vector2>>();
        List<float> lanes = [];
        for (var lane = 0f; lane <= Lanes; lane += 100) lanes.Add(lane);
        foreach (var course in kit.Layout.Courses)
        {
            var stops = course.Track(course.Distances.Max());
            List<float> marks = [];
            for (var h = stops[0].Distance; h <= stops[^1].Distance; h += 100) marks.Add(h);
            // Some tens of thousands of places on a course, each found on its own: found side by side on the spare cores, and
            // filed in their order.
            var (points, inset) = (new Vector3[marks.Count * lanes.Count], CourseKit.Inset(course));
            Parallel.For(0, marks.Count, m =>
            {
                for (var l = 0; l < lanes.Count; l++)
                {
                    points[m * lanes.Count + l] = TrackScenery.PlaceAt(course, stops, marks[m], lanes[l] - inset).Position;
                }
            });
            foreach (var point in points)
            {
                var key = ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));
                if (!cells.TryGetValue(key, out var list)) cells[key] = list = [];
                list.Add(new Vector2(point.X, point.Z));
            }
        }
        return cells;
    }

    private const float Cell = 10;

    /// <summary>Centimetres out from the markers of the widest lane that a runner takes.</summary>
    private const float Lanes = 2600;

    /// <summary>Whether a point comes within a distance of a running line.</summary>
    /// <remarks>
    /// Asked of every place a bed or a shrub might take, so the cells round the point that lie further off than the distance, with a
    /// centimetre to spare, are passed over, and it is compiled optimised from the first call (see <see cref="CourseKit.Clearance"/>).
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Near(Dictionary<(int, int), List<Vector2>> lines, Vector3 point, float reach)
    {
        var (x, z) = ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));
        var at = new Vector2(point.X, point.Z);
        var within = (reach + 0.01f) * (reach + 0.01f);
        for (var i = x - 1; i <= x + 1; i++)
        {
            var across = MathF.Max(0, MathF.Max(i * Cell - at.X, at.X - (i + 1) * Cell));
            for (var k = z - 1; k <= z + 1; k++)
            {
                var along = MathF.Max(0, MathF.Max(k * Cell - at.Y, at.Y - (k + 1) * Cell));
                if (across * across + along * along > within || !lines.TryGetValue((i, k), out var near)) continue;
                foreach (var p in near)
                {
                    if (Vector2.Distance(p, at) < reach) return true;
                }
            }
        }
        return false;
    }

    /// <summary>A shade of grey, to darken or lighten a plant's colours by.</summary>
    public static Color Grey(float value) => new(value, value, value);
}
