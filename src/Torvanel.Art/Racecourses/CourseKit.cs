using System.Runtime.CompilerServices;

namespace Torvanel.Art;

/// <summary>The names a scene gives its track pieces, where the race looks some of them up.</summary>
internal sealed record TrackNames(
    string Group, string TurfStraight, string TurfBend, string DirtStraight, string DirtBend, string Rails, string Ground, string Poles)
{
    public static TrackNames Plain(string scene) =>
        new(scene + "_Track", "Track_Grass01", "Track_Grass_Rotat01", "Track_Land01", "Track_Land_Rotat01", "Lugger_W_RA01",
            "OutSideGround01", "DistancePoles");
}

/// <summary>
/// How a scene whose race finds its track object by object cuts it into named pieces (see <see cref="NamedPieces"/>). A kind that
/// is left out stays one object, cut into patches as on the other courses.
/// </summary>
internal sealed record TrackPieces
{
    /// <summary>For the running surfaces of a kind, by whether they are dirt and whether they are bends, the piece at each point.</summary>
    public Func<bool, bool, Func<Vector3, NamedPiece>?>? Surface { get; init; }

    /// <summary>The piece of rail at each point of a rail's line. The posts go with the first piece of the rails' own name.</summary>
    public Func<Vector3, NamedPiece>? Rail { get; init; }

    /// <summary>The piece, if any, of a course's distance pole so many metres before the post, which then looks like <see
    /// cref="PoleLook"/>: its first slot lit and painted, as the poles are.</summary>
    public Func<Course, int, NamedPiece?>? Pole { get; init; }

    public Material[] PoleLook { get; init; } = [];

    /// <summary>The piece of the hoardings at each point of them.</summary>
    public Func<Vector3, NamedPiece>? Hoardings { get; init; }

    /// <summary>The seven pieces of the ground round the course, cut round <see cref="GroundHole"/>.</summary>
    public IReadOnlyList<NamedPiece> Ground { get; init; } = [];

    /// <summary>Where, from its least x and z to its most, a lawn lies on the ground and the ground is left out under it.</summary>
    public (Vector2 Min, Vector2 Max) GroundHole { get; init; }
}

/// <summary>What every racecourse scene has, generated from the course data: markers, runners, gate, track, rails, light and
/// weather.</summary>
internal sealed class CourseKit
{
    private readonly List<(Vector3 Point, float Height)> slope = [];
    private readonly StripRows[] rows;

    /// <summary>The sun's angles, which the winning posts' shadows follow; none until the light is set.</summary>
    private Vector3? sun;

    public CourseKit(Scene scene)
    {
        Scene = scene;
        Layout = CourseLayout.Named(scene.Name);
        Strips = TrackPlan.Strips(Layout);
        rows = [.. Strips.Select(strip => new StripRows(strip))];
        foreach (var strip in Strips.Where(strip => strip.Rail.Any(point => point.Y != 0)))
        {
            foreach (var (point, i) in strip.Rail.Select((point, i) => (point, i))) slope.Add((strip.Edge(i, strip.Width / 2), point.Y));
        }
        var box = Bounds.Around([.. Strips.SelectMany(strip => new[] { strip.Box.Min, strip.Box.Max })]);
        (Min, Max) = (box.Min, box.Max);
    }

    public Scene Scene { get; }
    public CourseLayout Layout { get; }
    public List<TrackStrip> Strips { get; }

    /// <summary>The corners of the running surfaces.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Middle => ((Min + Max) / 2) with { Y = 0 };

    public Course Main => Layout.Courses.First();

    public bool IsSloped => slope.Count > 0;

    /// <summary>The height of the ground: level, except where Happy Valley's track rises and falls.</summary>
    public float Ground(float x, float z)
    {
        if (slope.Count == 0) return 0;
        var (best, height) = (float.MaxValue, 0f);
        foreach (var (point, y) in slope)
        {
            var distance = (point.X - x) * (point.X - x) + (point.Z - z) * (point.Z - z);
            if (distance < best) (best, height) = (distance, y);
        }
        return height;
    }

    /// <summary>The post of a course, on its running line, and the way the runners go there.</summary>
    public TrackPoint Post(Course course, float lane = 0)
    {
        var distance = TrackScenery.LongestRace(course);
        return TrackScenery.PlaceAt(course, course.Track(distance), distance * 100, lane);
    }

    /// <summary>The least distance in the ground plane from a point to any running line.</summary>
    /// <remarks>
    /// A scene's planting asks this of hundreds of thousands of points while it is built, once, and goes on compiling new code the
    /// whole time, which holds the runtime's optimising of it back until the scene is all but built: so it is compiled optimised from
    /// the first call.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Clearance(Vector3 point)
    {
        var best = float.MaxValue;
        for (var s = 0; s < Strips.Count; s++)
        {
            var strip = Strips[s];
            if (point.X < strip.Box.Min.X - best || point.X > strip.Box.Max.X + best) continue;
            if (point.Z < strip.Box.Min.Z - best || point.Z > strip.Box.Max.Z + best) continue;
            var (near, onTrack) = (rows[s], strip.Width * 1.5f);
            for (var c = 0; c < near.Stretches.Length; c++)
            {
                // A stretch none of whose samples lies nearer than the nearest found, nor near enough for the point to lie across
                // the track there, changes nothing.
                var (min, max) = near.Stretches[c];
                var x = MathF.Max(0, MathF.Max(min.X - point.X, point.X - max.X));
                var z = MathF.Max(0, MathF.Max(min.Z - point.Z, point.Z - max.Z));
                var reach = MathF.Sqrt(x * x + z * z);
                if (reach > best && reach >= onTrack) continue;
                for (var i = c * StripRows.Stretch; i < Math.Min(strip.Rail.Length, (c + 1) * StripRows.Stretch); i++)
                {
                    var inner = Flat(strip.Rail[i] - point);
                    var outer = Flat(near.Outer[i] - point);
                    best = MathF.Min(best, MathF.Min(inner, outer));
                    var across = Vector3.Dot((point - strip.Rail[i]) with { Y = 0 }, strip.Outward[i]);
                    if (across > 0 && across < near.Widths[i] && inner < onTrack) best = 0;
                }
            }
        }
        return best;

        static float Flat(Vector3 way) => MathF.Sqrt(way.X * way.X + way.Z * way.Z);
    }

    /// <summary>
    /// How far the running surface of a kind runs out from its rail by a point on or beside it: the widest there, where surfaces
    /// meet; the widest anywhere, where none lies by the point.
    /// </summary>
    public float SurfaceWidth(Vector3 point, bool dirt)
    {
        var widths = Strips.Where(strip => strip.Dirt == dirt).Select(strip => strip.Place(point)).OfType<(float, float Width)>()
            .Select(on => on.Width).ToList();
        return widths.Count > 0 ? widths.Max() : Strips.Where(strip => strip.Dirt == dirt).Max(strip => strip.Width);
    }

    /// <summary>Whether a point lies on the inner side of the nearest running line.</summary>
    public bool IsInside(Vector3 point)
    {
        // The first sample nearest the point, in the strips' order, as a search of every sample in that order finds it.
        var (best, bestStrip, inside) = (float.MaxValue, int.MaxValue, false);
        Span<float> bounds = stackalloc float[Strips.Count];
        Span<int> order = stackalloc int[Strips.Count];
        foreach (var s in NearestFirst(point, bounds, order))
        {
            if (Beyond(bounds[s], best)) break;
            var strip = Strips[s];
            for (var i = 0; i < strip.Rail.Length; i++)
            {
                var way = (point - strip.Rail[i]) with { Y = 0 };
                var distance = way.LengthSquared();
                if (distance < best || distance == best && s < bestStrip)
                {
                    (best, bestStrip, inside) = (distance, s, Vector3.Dot(way, strip.Outward[i]) < 0);
                }
            }
        }
        return inside;
    }

    public void AddEssentials(Atmosphere atmosphere, Vector3 sun, float sunIntensity = 1.1f)
    {
        Scene.Atmosphere = atmosphere;
        this.sun = sun;
        CourseMarkers.Add(Scene, Layout);
        Scene.Add("Directional light", euler: sun).Attach(new Sun { Intensity = sunIntensity });
        Scene.Add("Main Camera", Middle + new Vector3(0, 60, 0)).Attach(new Camera
        {
            FieldOfView = 30,
            Near = 0.5f,
            Far = 4500,
            FineEdges = false
        }).Node.Attach(new NamedScript("GaussianBlur", new Dictionary<string, object> { ["shader"] = "Blur" }) { Enabled = false });
        Weather.Add(Scene, point =>
            Strips.Any(strip => strip.Dirt && strip.Place(point) is { } on && on.Across > 0 && on.Across < on.Width));
        for (var number = 1; number <= GateArt.Stalls; number++)
        {
            Scene.Root.AddRunner(number, position: OutOfSight(number));
            foreach (var name in (ReadOnlySpan<string>)[$"RaceHorse{number}", $"Ridder{number}", $"HorseShadow{number}"])
            {
                foreach (var node in Scene.Get(name).Tree()) node.Layer = Lakes.RunnerLayer;
            }
        }
        GateArt.Add(Scene, Main);
    }

    /// <summary>Where a runner that is not in the race waits: far below the ground, so no camera ever sees it.</summary>
    public static Vector3 OutOfSight(int number) => new(number * 4, -2000, 0);

    /// <summary>Running surfaces, rails, distance poles, winning posts and the ground.</summary>
    /// <param name="surfacePatch">The side of the patches into which the running surfaces are cut.</param>
    /// <param name="fittings">Whether to stand the judge's mirror at each post and the distance boards; a scene may build its
    /// own.</param>
    /// <param name="keepClear">Where no hoarding stands, so that what a scene puts by the rail there is seen.</param>
    /// <param name="box">The course's own judge's box; the club's white and green where none is given.</param>
    /// <param name="pieces">How the race's scene cuts its track into the objects it finds by name.</param>
    public void AddTrack(TrackNames names, Material? ground = null, float surfacePatch = 150, bool fittings = true,
        Func<Vector3, bool>? keepClear = null, JudgesBoxLook? box = null, TrackPieces? pieces = null)
    {
        pieces ??= new TrackPieces();
        box ??= JudgesBoxLook.Club;
        var look = TrackLook.Of(Scene.Name);
        var group = Scene.Add(names.Group);
        var turf = new Material
        {
            Texture = CourseTextures.TurfOf(look.Turf),
            Detail = CourseTextures.TurfGrain,
            DetailTiling = CourseTextures.TurfGrainTiling,
            Decal = 1,
        };
        var dirt = new Material
        {
            Texture = CourseTextures.DirtOf(look.Dirt),
            Detail = CourseTextures.DirtGrain,
            DetailTiling = CourseTextures.DirtGrainTiling,
            Decal = 2,
        };
        var verge = new Material { Texture = CourseTextures.Sand, Decal = 1 };
        SlottedBatch Surfaces(Material surface, bool isDirt, bool bends)
        {
            var batch = new SlottedBatch(surface, verge);
            foreach (var strip in Strips.Where(strip => strip.Dirt == isDirt && strip.Bend == bends)) TrackScenery.Surface(strip, batch[0]);
            return batch;
        }
        // Where a chute runs into a bend the two surfaces overlap; the bend lies a little lower, so that the straight's picture
        // shows there instead of the two fighting in patches.
        foreach (var (surface, isDirt, bends, name) in (ReadOnlySpan<(Material, bool, bool, string)>)[(turf, false, false,
            names.TurfStraight), (turf, false, true, names.TurfBend), (dirt, true, false, names.DirtStraight), (dirt, true, true,
            names.DirtBend)])
        {
            var lift = new Vector3(0, bends && !isDirt ? -0.03f : 0, 0);
            var laid = Surfaces(surface, isDirt, bends);
            if (pieces.Surface?.Invoke(isDirt, bends) is { } pieceOf) laid.AttachPieces(group, pieceOf, position: lift);
            else laid.AttachTo(group.Add(name, lift), surfacePatch);
        }

        // The rails and their posts share one white material, each painted in its own colour.
        var rails = new SlottedBatch(new Material { Color = Color.White, Rim = 0.15f });
        var arms = new SlottedBatch(rails.Materials[0]);
        (rails.Builder.Color, arms.Builder.Color) = (Color.FromHex(look.Rail.Rail), Color.FromHex(look.Rail.Posts));
        var shadows =
            new SlottedBatch(new Material { Color = Color.FromHex(0x000000, 0.3f), Blend = Blend.Transparent, Lit = false, Decal = 2 });
        // The outer rails are seen from further off, so their posts stand further apart.
        // Where the rails are cut into pieces, the whole rail is still swept for its posts, and each piece is swept again.
        var railPieces = new NamedPieces(rails.Materials[0]);
        foreach (var (line, away, inside) in TrackScenery.RailLines(Strips))
        {
            TrackScenery.Rail(rails[0], line, look.Rail.Profile, inside ? 5 : 12, away, arms[0]);
            TrackScenery.RailShadow(shadows[0], line, away);
            if (pieces.Rail is not { } railOf) continue;
            foreach (var (piece, run) in Runs(line, railOf))
            {
                var top = railPieces[piece][0];
                top.Color = rails.Builder.Color;
                TrackScenery.RailTop(top, run, look.Rail.Profile);
            }
        }
        Node railNode;
        if (pieces.Rail is null)
        {
            railNode = group.Add(names.Rails);
            // One model for every rail: laid line by line, the stretches that a view takes in are drawn a run each, and the rails
            // of a camera's straight take a draw for each line of them that it sees rather than one for each patch they cross.
            rails.AttachTo(railNode, Whole, hideBelow: 0.004f);
        }
        else
        {
            // The posts keep the first piece's materials, which the race hands to the others, so that rails and posts stay alike.
            railPieces.AttachTo(group, hideBelow: 0.004f);
            railNode = group.Children.First(node => node.Name == names.Rails);
            var held = new SlottedBatch(railNode.Get<Model>().Materials[0]);
            held.Builder.Add(arms.Builder.Build());
            arms = held;
        }
        // The posts and their arms are some centimetres thick: past where they are half a pixel wide, only the rail is drawn.
        AttachNear(arms, railNode, DetailPatch, 0.008f);
        shadows.AttachTo(group.Add(names.Rails + "_Shadow"), SparsePatch, hideBelow: 0.004f);

        var poles = new SlottedBatch(new Material { Color = Color.White }, new Material { Color = Color.FromHex(0xC8453B) });
        var namedPoles = pieces.Pole is null ? null : new NamedPieces(pieces.PoleLook);
        foreach (var course in Layout.Courses)
        {
            DistancePoles(course, poles, roundels: !fittings || IsDirt(course), back => pieces.Pole?.Invoke(course, back) is { } piece
                ? namedPoles![piece][0] : null);
        }
        var boards =
            new SlottedBatch(new Material { Texture = CourseSigns.BoardFigures, Repeats = false }, new Material { Color = Color.White });
        foreach (var course in Layout.Courses.Where(course => fittings && !IsDirt(course)))
        {
            Furniture.DistanceBoards(this, course, boards);
        }
        if (fittings) boards.AttachTo(group.Add("DistanceBoards"), hideBelow: 0.004f);
        // At a night meeting the judge's cab is lit from within, and its glass glows.
        var glass = box.Lit ? new Material { Color = Color.FromHex(0xFFE4A0), Lit = false }
            : new Material { Color = Color.FromHex(0x5E7F9A, 0.8f), Gloss = 0.8f, Polish = 60 };
        var judges = new SlottedBatch(new Material { Color = Color.White }, glass, new Material
        {
            Color = Color.FromHex(0xB8C8D4),
            Gloss = 1,
            Polish = 90
        }, new Material { Texture = CourseSigns.HoardingsOf(look.Signs), Repeats = false });
        List<Vector3> posts = [];

        var postShadows = new SlottedBatch(shadows.Materials[0]);
        var lines = new SceneryBatch();
        var paint = lines[new Material { Color = Color.White, Lit = false, Decal = 2, Blend = Blend.Opaque }];
        foreach (var course in Layout.Courses.DistinctBy(course => Post(course).Position))
        {
            var (post, outward) = (Post(course, -Inset(course)), Post(course, 100 - Inset(course)));
            var across = Vector3.Normalize(outward.Position - post.Position);
            var width = SurfaceWidth(post.Position, IsDirt(course));
            var (a, b) = (post.Position - post.Forward * 0.15f, post.Position + post.Forward * 0.15f);
            var y = Vector3.UnitY * (Ground(post.Position.X, post.Position.Z) + 0.005f);
            var c = paint.Vertex(a + y, Vector3.UnitY);
            paint.Vertex(b + y, Vector3.UnitY);
            paint.Vertex(b + across * width + y, Vector3.UnitY);
            paint.Vertex(a + across * width + y, Vector3.UnitY);
            if (Vector3.Cross(b - a, across).Y > 0) paint.Triangle(c, c + 1, c + 2).Triangle(c, c + 2, c + 3);
            else paint.Triangle(c, c + 2, c + 1).Triangle(c, c + 3, c + 2);
            WinningPost(poles, post, across, look.Post);
            PostShadow(postShadows[0], post, across);
            Furniture.JudgesBox(this, judges, post, across, width, box, look.Signs, mirror: fittings);
            posts.Add(post.Position);
        }
        lines.AttachTo(group.Add("FinishLine"));
        postShadows.AttachTo(group.Add("FinishLine_Shadow"), hideBelow: 0.002f);
        judges.AttachTo(group.Add("JudgesBox"), hideBelow: 0.002f);
        var hoardings = new SlottedBatch(new Material { Texture = CourseSigns.HoardingsOf(look.Signs), Repeats = false }, new Material
        {
            Color = Color.White,
        });
        Furniture.Hoardings(this, hoardings, posts, look.Signs, keepClear);
        if (pieces.Hoardings is { } boardOf) hoardings.AttachPieces(group, boardOf, hideBelow: 0.003f);
        else hoardings.AttachTo(group.Add("Hoardings"), SparsePatch, hideBelow: 0.003f);
        if (RailCrowd.LookOf(Scene.Name) is { } crowdLook)
        {
            var crowd = new SlottedBatch(new Material { Color = Color.White });
            var far = new SlottedBatch(crowd.Materials[0]);
            RailCrowd.Add(this, crowd.Builder, far.Builder, crowdLook, Scene.Name.Length);
            // Each racegoer is drawn in full while some sixty pixels tall or more, and the patch goes once they are a few pixels;
            // small patches, so that only those close to the camera are drawn in full.
            crowd.AttachTo(group.Add("RailCrowd"), DetailPatch / 2, hideBelow: 0.004f, new SlottedBatch.Simpler(far, 1.8f, 0.08f));
        }
        poles.AttachTo(group.Add(names.Poles), hideBelow: 0.01f);
        namedPoles?.AttachTo(group, hideBelow: 0.01f);

        var meadow = ground ?? new Material { Texture = CourseTextures.Meadow };
        var floor = new SlottedBatch(meadow);
        floor[0].TileSize = 30;
        var (centre, side) = (Middle with { Y = IsSloped ? -0.3f : -0.03f }, 9000f);
        if (pieces.Ground.Count == 0)
        {
            floor[0].Floor(centre, side, side);
            floor.AttachTo(group.Add(names.Ground), patchSize: float.PositiveInfinity);
        }
        else
        {
            // The ground is cut round the lawn that lies on it, which covers the hole: a lawn laid just over the ground would
            // otherwise show the ground through it in stripes from far off. The first piece is the broad west, then the east in
            // two, the north and the south of the lawn in two each.
            var (min, hole) = (centre - new Vector3(side / 2, 0, side / 2), pieces.GroundHole);
            var (west, east) = ((hole.Min.X - min.X) / side, (hole.Max.X - min.X) / side);
            var (south, north) = ((hole.Min.Y - min.Z) / side, (hole.Max.Y - min.Z) / side);
            var middle = (west + east) / 2;
            (float From, float To, float Bottom, float Top)[] parts = [(0, west, 0, 1), (east, 1, 0, 0.5f), (east, 1, 0.5f, 1),
                (west, middle, north, 1), (middle, east, north, 1), (west, middle, 0, south), (middle, east, 0, south)];
            var strips = new NamedPieces(meadow);
            foreach (var (k, (from, to, bottom, top)) in parts.Index())
            {
                var b = strips[pieces.Ground[k % pieces.Ground.Count]][0];
                b.TileSize = floor[0].TileSize;
                var (x, z) = (new Vector3(side / 2, 0, 0), new Vector3(0, 0, side / 2));
                b.QuadSlice(centre - x - z, centre - x + z, centre + x + z, centre + x - z, from, to, bottom, top);
            }
            strips.AttachTo(group);
        }
        if (IsSloped) Slope(group.Add(names.Ground + "_Slope"), meadow);
    }

    /// <summary>
    /// A patch side that keeps a batch whole, for scenery laid along the rails whose patches would never go out of sight: a view
    /// draws only the runs of a big mesh's triangles that reach into it, and a line laid in order is seen in a run or two.
    /// </summary>
    public const float Whole = float.PositiveInfinity;

    /// <summary>
    /// The side of the patches into which long runs of fine scenery are cut: hedges, beds and the rails' posts. A camera down a
    /// straight sees a thin slice of the course, and each triangle of a patch that it does not see is still worked through.
    /// </summary>
    public const float DetailPatch = 40;

    /// <summary>
    /// The side of the patches into which scenery with few triangles to the metre is cut: shadows, hoardings, trees. Each patch
    /// that a camera sees costs a draw of its own, which here outweighs the triangles outside its view that it works through.
    /// </summary>
    public const float SparsePatch = 400;

    /// <summary>
    /// Attaches a batch in patches, each hidden while a metre covers less than a share of the view's height: as far off for a patch
    /// that its scenery only crosses a corner of as for a full one.
    /// </summary>
    /// <param name="simpler">What each patch shows instead while the things in it are small in the view.</param>
    public static void AttachNear(SlottedBatch batch, Node node, float patchSize, float metreBelow, SlottedBatch.Simpler? simpler = null)
    {
        var before = node.Attachments.Count;
        batch.AttachTo(node, patchSize, simpler: simpler);
        foreach (var model in node.Attachments.Skip(before).OfType<Model>()) model.HideBelow = metreBelow * model.Mesh.Bounds.Size.Length();
    }

    /// <summary>
    /// A rail's line as the whole rail is swept, cut where the piece that its stretches lie in changes: each run keeps the point
    /// where it meets the next, set on the swept line, so that the pieces together take the shape of the whole.
    /// </summary>
    private static IEnumerable<(NamedPiece Piece, List<Vector3> Run)> Runs(Vector3[] line, Func<Vector3, NamedPiece> pieceOf)
    {
        var kept = TrackScenery.Simplified(line, out var keptAt);
        var piece = pieceOf((line[0] + line[1]) / 2);
        List<Vector3> run = [kept[0]];
        for (var k = 1; k < kept.Count; k++)
        {
            var (from, to) = (kept[k - 1], kept[k]);
            for (var i = keptAt[k - 1] + 1; i < keptAt[k]; i++)
            {
                var next = pieceOf((line[i] + line[i + 1]) / 2);
                if (next == piece) continue;
                var along = Math.Clamp(Vector3.Dot(line[i] - from, to - from) / (to - from).LengthSquared(), 0, 1);
                run.Add(Vector3.Lerp(from, to, along));
                yield return (piece, run);
                (run, piece) = ([run[^1]], next);
            }
            run.Add(to);
            if (k < kept.Count - 1 && pieceOf((line[keptAt[k]] + line[keptAt[k] + 1]) / 2) is var after && after != piece)
            {
                yield return (piece, run);
                (run, piece) = ([to], after);
            }
        }
        yield return (piece, run);
    }

    /// <summary>
    /// How far along the chosen running surfaces, laid end to end in their order, the row nearest a point lies: 0 at the start of
    /// the first, 1 at the end of the last. Rails and hoardings find the stretch of track they stand by so.
    /// </summary>
    public float Along(Vector3 point, Func<TrackStrip, bool> which)
    {
        // Where each chosen strip starts, end to end in their order.
        Span<float> starts = stackalloc float[Strips.Count];
        var total = 0f;
        for (var s = 0; s < Strips.Count; s++)
        {
            starts[s] = which(Strips[s]) ? total : float.NaN;
            if (!float.IsNaN(starts[s])) total += rows[s].Length;
        }
        var (strip, row) = NearestRow(point, starts);
        var at = strip < 0 ? 0 : starts[strip] + rows[strip].Along[row];
        return total > 0 ? Math.Clamp(at / total, 0, 0.9999f) : 0;
    }

    /// <summary>The running surface whose row lies nearest a point.</summary>
    public TrackStrip Nearest(Vector3 point)
    {
        Span<float> all = stackalloc float[Strips.Count];
        all.Clear();
        var (strip, _) = NearestRow(point, all);
        return Strips[Math.Max(strip, 0)];
    }

    /// <summary>
    /// The strip and sample of the row across the track that lies nearest a point, among the strips whose entry in <paramref
    /// name="chosen"/> is a number: the first of them in the strips' order and along each strip, as a search of every row in that
    /// order finds it. The strips are searched nearest first, and those whose box lies further off than the nearest row found so
    /// far are passed over, since none of their rows can lie nearer. (-1, -1) where no strip is chosen.
    /// </summary>
    private (int Strip, int Row) NearestRow(Vector3 point, ReadOnlySpan<float> chosen)
    {
        var (best, bestStrip, bestRow) = (float.MaxValue, -1, -1);
        var at = point with { Y = 0 };
        Span<float> bounds = stackalloc float[Strips.Count];
        Span<int> order = stackalloc int[Strips.Count];
        foreach (var s in NearestFirst(point, bounds, order))
        {
            if (Beyond(bounds[s], best)) break;
            if (float.IsNaN(chosen[s])) continue;
            var strip = rows[s];
            for (var i = 0; i < strip.From.Length; i++)
            {
                var distance = FromRow(strip, i, at);
                if (distance < best || distance == best && s < bestStrip) (best, bestStrip, bestRow) = (distance, s, i);
            }
        }
        return (bestStrip, bestRow);
    }

    /// <summary>The square of the distance in the ground plane from a point to a strip's row across the track at a sample.</summary>
    private static float FromRow(StripRows strip, int i, Vector3 at)
    {
        var (from, to) = (strip.From[i], strip.To[i]);
        var across = Math.Clamp(Vector3.Dot(at - from, strip.Way[i]) / strip.Squared[i], 0, 1);
        return Vector3.DistanceSquared(at, Vector3.Lerp(from, to, across));
    }

    /// <summary>
    /// The strips' numbers, those whose boxes lie nearest the point first, with the square of each box's distance from the point in
    /// the ground plane in <paramref name="bounds"/>: no sample or row of a strip lies nearer than that.
    /// </summary>
    private Span<int> NearestFirst(Vector3 point, Span<float> bounds, Span<int> order)
    {
        Span<float> keys = stackalloc float[Strips.Count];
        for (var s = 0; s < Strips.Count; s++)
        {
            var box = Strips[s].Box;
            var x = MathF.Max(0, MathF.Max(box.Min.X - point.X, point.X - box.Max.X));
            var z = MathF.Max(0, MathF.Max(box.Min.Z - point.Z, point.Z - box.Max.Z));
            keys[s] = bounds[s] = x * x + z * z;
            order[s] = s;
        }
        keys.Sort(order);
        return order;
    }

    /// <summary>
    /// Whether everything in a box whose squared distance is <paramref name="bound"/> lies further than <paramref name="best"/>,
    /// with a centimetre to spare for the rounding of the distances measured.
    /// </summary>
    private static bool Beyond(float bound, float best)
    {
        var reach = MathF.Sqrt(bound) - 0.01f;
        return reach > 0 && reach * reach > best;
    }

    /// <summary>
    /// A strip's rows across the track, from the rail to its full width, in the ground plane, and how far along the rail each
    /// sample lies, measured once for the searches by point. <see cref="Squared"/> is the square of each row's length. The
    /// surface's own outer edge at each sample, and its width there, come with the boxes round each few samples' rail and edge.
    /// </summary>
    private sealed class StripRows
    {
        /// <summary>The samples in each box of <see cref="Stretches"/>.</summary>
        public const int Stretch = 8;

        public StripRows(TrackStrip strip)
        {
            var count = strip.Rail.Length;
            (From, To, Way, Outer) = (new Vector3[count], new Vector3[count], new Vector3[count], new Vector3[count]);
            (Squared, Along, Widths) = (new float[count], new float[count], new float[count]);
            Stretches = new (Vector3, Vector3)[(count + Stretch - 1) / Stretch];
            var length = 0f;
            for (var i = 0; i < count; i++)
            {
                (From[i], To[i]) = (strip.Rail[i] with { Y = 0 }, strip.Edge(i, strip.Width) with { Y = 0 });
                Way[i] = To[i] - From[i];
                Squared[i] = Way[i].LengthSquared();
                if (i > 0) length += Vector3.Distance(strip.Rail[i - 1], strip.Rail[i]);
                Along[i] = length;
                Widths[i] = strip.WidthAt(i);
                Outer[i] = strip.Edge(i, Widths[i]);
                var (min, max) = i % Stretch == 0 ? (strip.Rail[i], strip.Rail[i]) : Stretches[i / Stretch];
                Stretches[i / Stretch] = (Vector3.Min(Vector3.Min(min, strip.Rail[i]), Outer[i]),
                    Vector3.Max(Vector3.Max(max, strip.Rail[i]), Outer[i]));
            }
            Length = length;
        }

        public Vector3[] Outer { get; }
        public float[] Widths { get; }
        public (Vector3 Min, Vector3 Max)[] Stretches { get; }

        public Vector3[] From { get; }
        public Vector3[] To { get; }
        public Vector3[] Way { get; }
        public float[] Squared { get; }
        public float[] Along { get; }
        public float Length { get; }
    }

    public static bool IsDirt(Course course) => course.IsDirt;

    public static float Inset(Course course) => course.Looks.RailInset;

    /// <summary>A grid over the sloping course that follows its track, and sinks to the level ground around it.</summary>
    private void Slope(Node node, Material meadow)
    {
        const float Cell = 12, Reach = 160, Tile = 30;
        var (from, to) = (Min - new Vector3(Reach, 0, Reach), Max + new Vector3(Reach, 0, Reach));
        var (columns, rows) = ((int)((to.X - from.X) / Cell), (int)((to.Z - from.Z) / Cell));
        var material = meadow.Clone();
        material.Tiling = new Vector2((to.X - from.X) / Tile, (to.Z - from.Z) / Tile);
        var batch = new SlottedBatch(material);
        batch[0].Grid(columns, rows, (across, up) =>
        {
            var (x, z) = (float.Lerp(from.X, to.X, across), float.Lerp(from.Z, to.Z, up));
            var edge = MathF.Min(MathF.Min(across, 1 - across) * (to.X - from.X), MathF.Min(up, 1 - up) * (to.Z - from.Z));
            return new Vector3(x, (Ground(x, z) + 0.3f) * Math.Clamp(edge / 60, 0, 1) - 0.35f, z);
        }, Mown);
        batch.AttachTo(node, patchSize: 200);
    }

    /// <summary>
    /// The infield of a sloping course is mown in broad diagonal stripes, so that the cameras beside the field look across lawn
    /// rather than one flat colour. A stripe spans several cells of the grid, whose corners carry the shade.
    /// </summary>
    private Color Mown(Vector3 point)
    {
        const float Period = 60;
        if (!IsInside(point)) return Color.White;
        var wave = MathF.Cos((point.X + point.Z) * 0.7071f * MathF.Tau / Period);
        var shade = 0.86f + 0.14f * MathF.Sign(wave) * MathF.Min(1, MathF.Abs(wave) * 2);
        return new Color(shade, shade, shade);
    }

    /// <param name="roundels">Whether the poles of each 200 m carry a red roundel, where no distance board stands by them.</param>
    /// <param name="apart">Where a pole so many metres before the post goes instead, when it is an object of its own: there the red
    /// is painted on the first slot's white.</param>
    private void DistancePoles(Course course, SlottedBatch poles, bool roundels, Func<int, MeshBuilder?> apart)
    {
        var distance = TrackScenery.LongestRace(course);
        var stops = course.Track(distance);
        var red = poles.Materials[1].Color;
        for (var back = 100; back < distance; back += 100)
        {
            var place = TrackScenery.PlaceAt(course, stops, (distance - back) * 100, -Inset(course) - 90);
            var foot = place.Position with { Y = Ground(place.Position.X, place.Position.Z) };
            var tall = back % 200 == 0 ? 2.9f : 2.3f;
            var own = apart(back);
            (own ?? poles[0]).Cylinder(foot, foot + Vector3.UnitY * tall, 0.06f, sides: 6, capped: false);
            var bands = own ?? poles[1];
            bands.Color = own is null ? Color.White : red;
            for (var band = 0; band < 3; band++)
            {
                var y = tall - 0.25f - band * 0.5f;
                bands.Cylinder(foot + Vector3.UnitY * y, foot + Vector3.UnitY * (y + 0.22f), 0.065f, sides: 6, capped: false);
            }
            if (back % 200 == 0 && roundels)
            {
                using (bands.At(foot + Vector3.UnitY * (tall + 0.25f), new Vector3(0, place.Heading, 0)))
                {
                    bands.Cylinder(new Vector3(0, 0, -0.03f), new Vector3(0, 0, 0.03f), 0.3f, sides: 12);
                }
            }
            bands.Color = Color.White;
        }
    }

    /// <summary>
    /// The shadow that the winning post's pole throws on the ground, a dark stripe away from the sun, so that the post stands on
    /// the turf instead of floating over it.
    /// </summary>
    private void PostShadow(MeshBuilder builder, TrackPoint post, Vector3 across)
    {
        if (sun is not { } angles || angles.X < 5) return;
        const float Height = 4.6f, Half = 0.1f;
        var foot = (post.Position - across * 1.1f) with { Y = Ground(post.Position.X, post.Position.Z) + 0.02f };
        var yaw = float.DegreesToRadians(angles.Y);
        var away = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw));
        var side = new Vector3(-away.Z, 0, away.X) * Half;
        var tip = foot + away * MathF.Min(Height / MathF.Tan(float.DegreesToRadians(angles.X)), 30);
        var c = builder.Vertex(foot - side, Vector3.UnitY);
        builder.Vertex(foot + side, Vector3.UnitY);
        builder.Vertex(tip + side, Vector3.UnitY);
        builder.Vertex(tip - side, Vector3.UnitY);
        if (Vector3.Cross(side, away).Y > 0) builder.Triangle(c, c + 1, c + 2).Triangle(c, c + 2, c + 3);
        else builder.Triangle(c, c + 2, c + 1).Triangle(c, c + 3, c + 2);
    }

    private void WinningPost(SlottedBatch poles, TrackPoint post, Vector3 across, PostLook look)
    {
        var foot = (post.Position - across * 1.1f) with { Y = Ground(post.Position.X, post.Position.Z) };
        // Bands up the pole, so that it reads as the post even where only its foot is in the picture; the post is painted on the
        // poles' white.
        var b = poles[0];
        var band = 4.2f / look.Bands;
        for (var k = 0; k < look.Bands; k++)
        {
            b.Color = Color.FromHex(k % 2 == 0 ? look.Band : look.Between);
            b.Cylinder(foot + Vector3.UnitY * (k * band), foot + Vector3.UnitY * (k * band + band), 0.1f, sides: 8, capped: false);
        }
        using (b.At(foot + Vector3.UnitY * 4.6f, new Vector3(0, post.Heading, 0)))
        {
            b.Color = Color.FromHex(look.Disc);
            b.Cylinder(new Vector3(0, 0, -0.04f), new Vector3(0, 0, 0.04f), 0.55f, sides: 16);
            b.Color = Color.FromHex(look.Centre);
            b.Cylinder(new Vector3(0, 0, -0.05f), new Vector3(0, 0, 0.05f), 0.3f, sides: 16);
        }
        b.Color = Color.White;
    }
}
