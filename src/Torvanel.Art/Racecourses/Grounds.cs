using static Torvanel.Art.Easing;
using static Torvanel.Art.Planting;

namespace Torvanel.Art;

/// <summary>
/// The race-day dressing of the lawns, the sand and the infield that the back straight's, the bends' and the gates' broadcasts
/// look across on their way to the field and see beyond it: more of each course's own planting in the aisles between its beds
/// and out to where its trees may stand, and what its public finds there. Near the running lines everything stays low enough for
/// the cameras to look over it at the field; only what stands beyond the tall scenery's clearance rises higher. The home straight
/// keeps the ground that its stands, its garden and its post already dress.
/// </summary>
internal static class Grounds
{
    /// <summary>
    /// The height, above the level ground of the course, under which everything near a running line stays: where Happy Valley's
    /// track climbs, what stands beside it is lower by as much.
    /// </summary>
    private const float Low = 3.9f;

    /// <summary>Metres off the rails at which a tree of a size, taller than <see cref="Low"/>, may stand: its cards reach out
    /// half its size from its foot.</summary>
    private static float Wooded(float size) => Dressing.TallClearance + size * 0.65f + 2;

    /// <summary>
    /// Small fittings in one batch: painted and lit surfaces in their own colours, lamps that glow, and the see-through netting
    /// of fences. The three share one builder, so each shape is drawn through the property of its own material, named where it
    /// is drawn: a builder kept from one of them draws into whichever was named last.
    /// </summary>
    private sealed class Fittings
    {
        /// <summary>The warm light of the lamps and of lit windows.</summary>
        public static readonly Color Lamplight = Color.FromHex(0xFFF1C8);

        public SlottedBatch Batch { get; } = new(new Material { Color = Color.White }, new Material
        {
            Color = Color.White,
            Lit = false
        }, new Material { Color = Color.FromHex(0x1E2A24, 0.5f), Blend = Blend.Transparent, TwoSided = true, Lit = false });

        public MeshBuilder Solid => Batch[0];

        /// <summary>Surfaces that shine of themselves, or are lit so brightly that they show their own colour: lamps in
        /// <see cref="Lamplight"/>, floodlit white paint in white.</summary>
        public MeshBuilder Glow => Batch[1];

        public MeshBuilder Net => Batch[2];

        /// <summary>Cut into patches, each gone where a metre of it is some nine pixels, as the close rows of planting go.</summary>
        public void AttachTo(Node node)
        {
            Batch.Builder.Color = Color.White;
            CourseKit.AttachNear(Batch, node, 3 * CourseKit.DetailPatch, 0.012f);
        }
    }

    /// <summary>
    /// Points along the back of the rails of a side, <paramref name="offset"/> metres off them and some
    /// <paramref name="spacing"/> metres apart, where the ground is clear, each with the way off the track.
    /// </summary>
    private static IEnumerable<(Vector3 Point, Vector3 Away)> Along(CourseKit kit, Side side, float offset, float spacing,
        Func<Vector3, bool>? skip)
    {
        const float Step = 3.2f;
        var every = Math.Max(1, (int)MathF.Round(spacing / Step));
        return Runs(kit, side, offset, skip).SelectMany(run => run.Where((_, k) => k % every == every / 2));
    }

    /// <summary>
    /// Where this dressing leaves the ground alone: by the home straight, on the public's lawns before the stands, and wherever
    /// the course's own rows skip.
    /// </summary>
    private static Func<Vector3, bool> Kept(CourseKit kit, Func<Vector3, bool>? also = null)
    {
        var (home, stands) = (ByTheStraight(kit, across: 60), BeforeTheStands(kit));
        return point => home(point) || stands(point) || also?.Invoke(point) == true;
    }

    /// <summary>How tall a thing standing at a foot may be, given the tallest it would be on level ground.</summary>
    private static float Within(Vector3 foot, float tall) => MathF.Min(tall, Low - foot.Y);

    /// <summary>
    /// Happy Valley's infield on a race night: edging beds either side of the walk, beds and shrubs on the lawn behind its hedge
    /// and beyond the outer rails, benches along the walk and lamps over them, racegoers strolling on it and standing in knots on
    /// the lawn, fences, goals and floodlights round the pitches, and the sports clubs' small pavilions between them.
    /// </summary>
    /// <param name="pitches">The middles of the infield's pitches, <paramref name="size"/> metres long and wide.</param>
    public static IEnumerable<Row> HappyValleyRows(CourseKit kit, IReadOnlyList<Vector3> pitches, Vector2 size)
    {
        var pavilions = PavilionSites(kit, pitches, size).Select(pavilion => pavilion.Foot).ToList();
        var skip = Kept(kit, point => OnPitch(pitches, size, point, 8) || pavilions.Any(foot => Vector3.Distance(foot, point) < 12));
        // Where the course climbs, shrubs would rise over the height that the cameras clear, and only beds are laid.
        bool Shrubless(Vector3 point) => skip(point) || kit.Ground(point.X, point.Z) > Low - 2.1f;
        // Of the plants that the borders grow already, since each plant of a patch takes a draw of its own.
        Plant[] edging = [Plant.Alyssum], bedding = [Plant.Marigolds, Plant.Salvias, Plant.Petunias];
        List<Row> rows =
        [
            new(Form.Bed, Side.Inner, 9.35f, 1.1f, 0.4f, edging, 301, (10, 30, 4), Skip: skip, Close: true),
            new(Form.Bed, Side.Inner, 15.5f, 1.1f, 0.4f, edging, 302, (10, 30, 5), Skip: skip, Close: true),
            new(Form.Bed, Side.Outer, 11.5f, 2.6f, 0.55f, bedding, 306, (14, 40, 4), Shrub: Plant.Leaves, Skip: skip, Close: true),
            // Low shrubs down the lawn between the rail's two borders.
            new(Form.Bush, Side.Inner, 6.2f, 0, 0.7f, [Plant.Leaves], 341, default, Every: 3.5f, Skip: skip, Close: true),
        ];
        // Beyond the walk's hedge and the outer rails' borders, the park: beds and shrubs in turn, as far as the bends' cameras see
        // them, and on the outside out to where its trees stand.
        for (var k = 0; k < 6; k++)
        {
            if (k < 3)
            {
                rows.Add(new(Form.Bed, Side.Inner, 19.2f + 7 * k, 3.6f, 0.55f, bedding, 303 + 2 * k, (14, 40, 4), Shrub: Plant.Leaves,
                    Skip: skip, Close: true));
                rows.Add(new(Form.Bush, Side.Inner, 23.9f + 7 * k, 0.8f, 1.3f, [Plant.Leaves], 304 + 2 * k, default, Every: 6,
                    Skip: Shrubless, Close: true));
            }
            rows.Add(new(Form.Bush, Side.Outer, 16 + 8 * k, 2.5f, 1.4f, [Plant.Leaves], 321 + k, default, Every: 6, Skip: Shrubless,
                Close: true));
            rows.Add(new(Form.Bed, Side.Outer, 19.6f + 8 * k, 3, 0.55f, bedding, 331 + k, (14, 40, 4), Shrub: Plant.Leaves, Skip: skip,
                Close: true));
        }
        return rows;
    }

    /// <summary>Whether a point lies on one of the pitches or within some metres of its touchlines.</summary>
    private static bool OnPitch(IReadOnlyList<Vector3> pitches, Vector2 size, Vector3 point, float margin) => pitches.Any(pitch =>
        MathF.Abs(point.X - pitch.X) < size.X / 2 + margin && MathF.Abs(point.Z - pitch.Z) < size.Y / 2 + margin);

    /// <inheritdoc cref="HappyValleyRows"/>
    /// <param name="pitches">The middles of the infield's pitches, <paramref name="size"/> metres long and wide.</param>
    /// <param name="walk">Metres inside the inner rail to the middle of the infield walk.</param>
    /// <param name="trees">The batch of the course's trees.</param>
    public static void HappyValley(CourseKit kit, Scene scene, MeshBuilder trees, IReadOnlyList<Vector3> pitches, Vector2 size, float walk)
    {
        var skip = Kept(kit);
        var fittings = new Fittings();
        // Benches along both edges of the walk, facing the track, with a lamp standard behind every other one on the infield side.
        var benches = Along(kit, Side.Inner, walk + 1.6f, 12, skip).Select(place => (place.Point, place.Away, Lamp: true))
            .Concat(Along(kit, Side.Inner, walk - 1.6f, 16, skip).Select(place => (place.Point, place.Away, Lamp: false)));
        foreach (var (i, (point, away, lit)) in benches.Index())
        {
            var foot = point with { Y = kit.Ground(point.X, point.Z) };
            var yaw = Dressing.Facing(away).Yaw;
            var b = fittings.Solid;
            using (b.At(foot, new Vector3(0, yaw, 0))) Bench(b);
            if (!lit || i % 2 == 1 || Within(foot, 3.6f) is var tall && tall < 2.4f) continue;
            var lamp = foot - away * 0.9f;
            b.Color = Color.FromHex(0x3A4046);
            b.Cylinder(lamp, lamp + Vector3.UnitY * (tall - 0.25f), 0.06f, 0.05f, sides: 5);
            b.Color = Color.White;
            fittings.Glow.Color = Fittings.Lamplight;
            fittings.Glow.Ellipsoid(lamp + Vector3.UnitY * (tall - 0.15f), new Vector3(0.22f, 0.2f, 0.22f), sides: 6);
        }

        Racegoers(kit, scene, skip, walk);
        // The park's trees beyond the outer rails' shrubs, where they stand clear of the running lines.
        var park = Along(kit, Side.Outer, Wooded(12), 5, skip).Concat(Along(kit, Side.Outer, Wooded(12) + 9, 7, skip));
        kit.Trees(trees, park.Select(place => place.Point), 12, 0.4f, 342);
        foreach (var centre in pitches) Pitch(kit, fittings, centre, size);
        foreach (var (look, foot, yaw, tall) in PavilionSites(kit, pitches, size))
        {
            Pavilion(fittings, foot, yaw, look, new Vector3(PavilionLong, tall, PavilionDeep));
        }
        fittings.AttachTo(scene.Add("InfieldGrounds"));
    }

    /// <summary>A park bench: a slatted seat and back on two iron ends, facing along its own -z.</summary>
    private static void Bench(MeshBuilder b)
    {
        b.Color = Color.FromHex(0x2C2F33);
        foreach (var end in (ReadOnlySpan<float>)[-0.8f, 0.8f]) b.Box(new Vector3(end, 0.35f, 0), new Vector3(0.06f, 0.7f, 0.5f));
        b.Color = Color.FromHex(0x8A5A34);
        b.Box(new Vector3(0, 0.45f, -0.02f), new Vector3(1.8f, 0.06f, 0.46f));
        b.Box(new Vector3(0, 0.72f, 0.22f), new Vector3(1.8f, 0.3f, 0.05f));
    }

    /// <summary>
    /// Racegoers strolling along the walk in twos and threes, and knots of them on the lawn behind its hedge, in the infield
    /// crowd's look and at its cost: full figures while near, a third of the shapes when small.
    /// </summary>
    private static void Racegoers(CourseKit kit, Scene scene, Func<Vector3, bool> skip, float walk)
    {
        var (near, far) = (new SlottedBatch(new Material { Color = Color.White }), new SlottedBatch(new Material { Color = Color.White }));
        var n = 0;
        ReadOnlySpan<(float Offset, float Spacing, int Group)> lines = [(walk + 0.8f, 4.8f, 4), (walk - 0.6f, 6.4f, 3), (walk + 9, 21, 5)];
        foreach (var (offset, spacing, group) in lines)
        {
            foreach (var (point, away) in Along(kit, Side.Inner, offset, spacing, skip))
            {
                var along = Vector3.Cross(Vector3.UnitY, away);
                var count = 1 + (int)(Hash(n, 8, 201) * group);
                for (var k = 0; k < count; k++, n++)
                {
                    var spot = point + along * (1.4f * (Hash(n, 8, 202) - 0.5f) * count) - away * (1.2f * Hash(n, 8, 203));
                    var foot = spot with { Y = kit.Ground(spot.X, spot.Z) };
                    var tall = 1.6f + 0.25f * Hash(n, 8, 204);
                    if (foot.Y + tall * 1.15f > Low) continue;
                    // Some face the track, the rest each other or the way they walk.
                    var yaw = Dressing.Facing(Hash(n, 8, 205) < 0.5f ? away : along).Yaw + 60 * (Hash(n, 8, 206) - 0.5f);
                    var look = HappyValleyScene.Racegoer(n, 8);
                    using (near[0].At(foot, new Vector3(0, yaw, 0))) HappyValleyScene.Onlooker(near[0], tall, look, cheers: false);
                    using (far[0].At(foot, new Vector3(0, yaw, 0))) HappyValleyScene.Distant(far[0], tall, look, cheers: false);
                }
            }
        }
        near[0].Color = far[0].Color = Color.White;
        // Gone where one of them is some sixteen pixels tall.
        var node = near.AttachTo(scene.Add("InfieldRacegoers"), 120, simpler: new SlottedBatch.Simpler(far, 1.8f, 0.06f));
        foreach (var model in node.Attachments.OfType<Model>()) model.HideBelow = 0.012f * model.Mesh.Bounds.Size.Length();
    }

    /// <summary>
    /// A pitch's surrounds: a ball-stop fence of netting on posts a few metres off its touchlines, a goal at each end, and a
    /// floodlight at each corner where it stands clear enough of the running lines to rise above the low scenery.
    /// </summary>
    private static void Pitch(CourseKit kit, Fittings fittings, Vector3 centre, Vector2 size)
    {
        const float Fence = 3.2f, Margin = 6, Post = 4;
        var y = kit.Ground(centre.X, centre.Z);
        var (x, z) = (size.X / 2 + Margin, size.Y / 2 + Margin);
        Vector3 At(float across, float along) => new(centre.X + across, y, centre.Z + along);
        Vector3[] corners = [At(-x, -z), At(x, -z), At(x, z), At(-x, z)];
        var tall = Within(At(0, 0), Fence);
        var top = Vector3.UnitY * tall;
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            var posts = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / Post));
            var b = fittings.Solid;
            b.Color = Color.FromHex(0x2E4A3A);
            for (var k = 0; k < posts; k++)
            {
                var foot = Vector3.Lerp(from, to, (float)k / posts);
                b.Cylinder(foot, foot + top, 0.05f, sides: 4, capped: false);
            }
            b.Beam(from + top, to + top, 0.06f, 0.06f);
            b.Color = Color.White;
            fittings.Net.Quad(from, from + top, to + top, to);
        }

        // Goals on the middle of each end line, their nets falling back from the crossbar. Their white paint is lit as bright as
        // the pitch's own lines under the floodlights, so they show white against the dark of the night.
        foreach (var end in (ReadOnlySpan<float>)[-1, 1])
        {
            const float Width = 7.3f, Height = 2.4f, Depth = 1.8f, Bar = 0.12f;
            var line = At(end * size.X / 2, 0);
            var (left, right) = (line + new Vector3(0, 0, -Width / 2), line + new Vector3(0, 0, Width / 2));
            var (back, lift) = (new Vector3(end * Depth, 0, 0), Vector3.UnitY * Height);
            var frame = fittings.Glow;
            frame.Color = Color.FromHex(0xF6F7F4);
            frame.Beam(left, left + lift + Vector3.UnitY * (Bar / 2), Bar, Bar);
            frame.Beam(right, right + lift + Vector3.UnitY * (Bar / 2), Bar, Bar);
            frame.Beam(left + lift, right + lift, Bar, Bar);
            frame.Color = Color.White;
            var net = fittings.Net;
            net.Quad(left + lift, left + back, right + back, right + lift);
            net.Quad(left, left + lift, left + back, left + back);
            net.Quad(right + back, right + back, right + lift, right);
        }

        // The floodlights that light the evening's games, their lamps aimed in at the pitch.
        foreach (var corner in corners)
        {
            if (kit.Clearance(corner) < Dressing.TallClearance + 4) continue;
            const float Mast = 16;
            var toward = Vector3.Normalize((centre - corner) with { Y = 0 });
            var (head, aim) = (corner + Vector3.UnitY * Mast, new Vector3(-25, Dressing.Facing(toward).Yaw, 0));
            var b = fittings.Solid;
            b.Color = Color.FromHex(0x8E949A);
            b.Cylinder(corner, head, 0.3f, 0.18f, sides: 6);
            using (b.At(head, aim)) b.Box(new Vector3(0, 0, -0.2f), new Vector3(3.2f, 1.6f, 0.3f));
            b.Color = Color.White;
            var lamps = fittings.Glow;
            lamps.Color = Fittings.Lamplight;
            using (lamps.At(head, aim)) lamps.Box(Vector3.Zero, new Vector3(2.9f, 1.3f, 0.12f));
            lamps.Color = Color.White;
        }
    }

    /// <summary>The length and depth of a sports club's pavilion, in metres.</summary>
    private const float PavilionLong = 12, PavilionDeep = 6;

    /// <summary>
    /// Where the sports clubs' pavilions stand, on the infield lawn between the pitches and the walk, clear of both, each turned
    /// out towards the track and as tall to its ridge as the cameras let it be there; the beds keep off them.
    /// </summary>
    private static IEnumerable<(int Look, Vector3 Foot, float Yaw, float Tall)> PavilionSites(CourseKit kit, IReadOnlyList<Vector3> pitches,
        Vector2 size)
    {
        const float Clear = 28;
        var skip = Kept(kit);
        List<Vector3> laid = [];
        foreach (var (i, site) in kit.Infield(60, Clear, 211).Index())
        {
            if (laid.Count == 6) break;
            if (OnPitch(pitches, size, site, 6 + PavilionLong) || laid.Any(other => Vector3.Distance(other, site) < 50) || skip(site))
            {
                continue;
            }
            laid.Add(site);
            var tall = Within(site, 3.3f);
            if (tall < 2.6f) continue;
            yield return (i, site, Dressing.Facing(Vector3.Normalize((site - kit.Middle) with { Y = 0 })).Yaw, tall);
        }
    }

    /// <summary>
    /// A sports club's pavilion standing on a foot, its front turned to a yaw, as long, tall to its ridge and deep as its size: a
    /// single-storey clubhouse in painted timber under a hipped roof, whose eaves run on over a veranda along the front on white
    /// posts, with a rail between them and a step up in the middle; lit windows either side of a glazed door, in the ends and at
    /// the back.
    /// </summary>
    private static void Pavilion(Fittings fittings, Vector3 foot, float yaw, int look, Vector3 size)
    {
        const float Plinth = 0.3f, Veranda = 2, Overhang = 0.45f, Trim = 0.12f;
        var (paint, roofing) = (look % 3) switch
        {
            0 => (Color.FromHex(0xE8E2D4), Color.FromHex(0x7A3B2E)),
            1 => (Color.FromHex(0xD9E2E6), Color.FromHex(0x3E5A4C)),
            _ => (Color.FromHex(0xEADCC4), Color.FromHex(0x4A4F58)),
        };
        var (white, timber) = (Color.FromHex(0xF2F0EA), Color.FromHex(0x4A3526));
        var tall = size.Y;
        var eaves = MathF.Max(2.05f, tall - 1.15f);
        var (halfX, back, front) = (size.X / 2, -size.Z / 2, size.Z / 2);
        var wall = front - Veranda;
        var turn = new Vector3(0, yaw, 0);

        var b = fittings.Solid;
        using (b.At(foot, turn))
        {
            // The floor and the veranda's deck on a plinth, and a step up to it in the middle of the front.
            b.Color = Color.FromHex(0x9A948A);
            b.Box(new Vector3(0, Plinth / 2, 0), new Vector3(size.X, Plinth, size.Z));
            b.Box(new Vector3(0, Plinth / 4, front + 0.3f), new Vector3(2.2f, Plinth / 2, 0.6f));
            // The clubhouse, its front set back behind the veranda.
            b.Color = paint;
            b.Box(new Vector3(0, (Plinth + eaves) / 2, (back + 0.15f + wall) / 2),
                new Vector3(size.X - 0.3f, eaves - Plinth, wall - back - 0.15f));
            // White posts along the veranda's edge, and a rail between them but at the step.
            b.Color = white;
            foreach (var x in (ReadOnlySpan<float>)[-halfX + 0.2f, -halfX / 3, halfX / 3, halfX - 0.2f])
            {
                b.Box(new Vector3(x, (Plinth + eaves) / 2, front - 0.2f), new Vector3(0.16f, eaves - Plinth, 0.16f));
            }
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                foreach (var (rail, thick) in (ReadOnlySpan<(float, float)>)[(0.85f, 0.08f), (0.4f, 0.05f)])
                {
                    b.Beam(new Vector3(side * (halfX - 0.2f), Plinth + rail, front - 0.2f), new Vector3(side * 1.1f, Plinth + rail,
                        front - 0.2f), thick, thick);
                }
            }

            // The hipped roof over the clubhouse and the veranda alike, its eaves out past the walls, a white fascia along its
            // edge and a ceiling over the veranda in the paint's shade.
            var (x0, x1, z0, z1) = (-halfX - Overhang, halfX + Overhang, back - Overhang, front + Overhang);
            var (ridge, hip) = ((z0 + z1) / 2, (z1 - z0) / 2);
            Vector3[] rim = [new(x0, eaves, z0), new(x1, eaves, z0), new(x1, eaves, z1), new(x0, eaves, z1)];
            var (left, right) = (new Vector3(x0 + hip, tall, ridge), new Vector3(x1 - hip, tall, ridge));
            b.Color = roofing;
            Face(b, new Vector3(0, 1, 1), rim[3], rim[2], right, left);
            Face(b, new Vector3(0, 1, -1), rim[0], rim[1], right, left);
            b.Color = Color.Lerp(roofing, Color.Black, 0.22f);
            Face(b, new Vector3(1, 1, 0), rim[1], rim[2], right);
            Face(b, new Vector3(-1, 1, 0), rim[3], rim[0], left);
            // Capping along the ridge and down the hips, a shade lighter than the tiles, that draws the roof's shape.
            b.Color = Color.Lerp(roofing, Color.White, 0.25f);
            b.Beam(left, right, 0.18f, 0.1f);
            for (var k = 0; k < 4; k++) b.Beam(rim[k], k is 0 or 3 ? left : right, 0.14f, 0.08f);
            b.Color = white;
            var fascia = Vector3.UnitY * (Trim / 2);
            for (var k = 0; k < 4; k++) b.Beam(rim[k] - fascia, rim[(k + 1) % 4] - fascia, Trim, Trim);
            b.Color = Color.Lerp(paint, Color.Black, 0.3f);
            var under = eaves - Trim;
            Face(b, -Vector3.UnitY, new(x0, under, z1), new(x1, under, z1), new(x1, under, wall), new(x0, under, wall));

            // White frames round the windows and the door, and the door's timber about its glass.
            b.Color = white;
            foreach (var (centre, across, high, facing) in Windows(halfX - 0.15f, back + 0.15f, wall, eaves, Plinth))
            {
                Pane(b, centre, across + 0.24f, high + 0.24f, facing, 0.02f);
            }
            var door = eaves - Plinth - 0.2f;
            Pane(b, new Vector3(0, Plinth + door / 2 + 0.02f, wall), 1.34f, door + 0.08f, Vector3.UnitZ, 0.02f);
            b.Color = timber;
            Pane(b, new Vector3(0, Plinth + door / 2, wall), 1.1f, door, Vector3.UnitZ, 0.03f);
            b.Color = Color.White;
        }

        // The lit rooms inside, seen through the windows and the door's glass.
        var light = fittings.Glow;
        using (light.At(foot, turn))
        {
            light.Color = Fittings.Lamplight;
            foreach (var (centre, across, high, facing) in Windows(halfX - 0.15f, back + 0.15f, wall, eaves, Plinth))
            {
                Pane(light, centre, across, high, facing, 0.04f);
            }
            Pane(light, new Vector3(0, eaves - 0.75f, wall), 0.7f, 0.8f, Vector3.UnitZ, 0.04f);
            light.Color = Color.White;
        }
    }

    /// <summary>
    /// The windows of a pavilion whose end walls stand <paramref name="end"/> metres either side of its middle, between its back
    /// and front walls: two either side of the door in front, one in each end and three at the back. Each is given by its middle,
    /// its width and height and the way its wall faces.
    /// </summary>
    private static IEnumerable<(Vector3 Centre, float Across, float High, Vector3 Facing)> Windows(float end, float back, float front,
        float eaves, float floor)
    {
        var sill = floor + 0.7f;
        var high = MathF.Min(1.1f, eaves - 0.25f - sill);
        var middle = sill + high / 2;
        foreach (var x in (float[])[-end + 1.5f, -end + 3.5f, end - 3.5f, end - 1.5f])
        {
            yield return (new Vector3(x, middle, front), 1.4f, high, Vector3.UnitZ);
        }
        foreach (var x in (float[])[-end + 2, 0, end - 2]) yield return (new Vector3(x, middle, back), 1.4f, high, -Vector3.UnitZ);
        foreach (var side in (float[])[-1, 1])
        {
            yield return (new Vector3(side * end, middle, (back + front) / 2), 1.4f, high, Vector3.UnitX * side);
        }
    }

    /// <summary>An upright rectangle on a wall facing a way, standing proud of it by a little.</summary>
    private static void Pane(MeshBuilder b, Vector3 centre, float across, float high, Vector3 facing, float proud)
    {
        var (right, up) = (Vector3.Cross(facing, Vector3.UnitY) * (across / 2), Vector3.UnitY * (high / 2));
        var middle = centre + facing * proud;
        b.Quad(middle - right - up, middle - right + up, middle + right + up, middle + right - up, facing);
    }

    /// <summary>A flat face through its corners in turn, wound to face the way given.</summary>
    private static void Face(MeshBuilder b, Vector3 outward, params Vector3[] corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        b.Polygon(Vector3.Dot(normal, outward) >= 0 ? corners : [.. corners.Reverse()]);
    }

    /// <summary>
    /// Meydan's gardens in the sand: more raised beds between and beyond the borders, with narrow sand walks between them; low lit
    /// bollards down the walk nearest the rail; young palms in rows where the sand is wide inside the course and on the watered
    /// lawn outside it; and tall palms in rows beyond the lawn.
    /// </summary>
    public static IEnumerable<Row> MeydanRows(CourseKit kit)
    {
        var skip = Kept(kit);
        Plant[] bedding = [Plant.Marigolds, Plant.Salvias, Plant.Zinnias, Plant.Alyssum, Plant.Petunias];
        return
        [
            new(Form.Bed, Side.Both, 10.75f, 1.5f, 0.5f, bedding, 211, (12, 42, 6), Skip: skip, Close: true),
            new(Form.Bed, Side.Both, 15.9f, 2.2f, 0.55f, bedding, 212, (12, 42, 6), Shrub: Plant.Leaves, Skip: skip, Close: true),
            new(Form.Bed, Side.Inner, 22.4f, 2.4f, 0.55f, bedding, 213, (12, 42, 6), Shrub: Plant.Leaves, Skip: skip, Close: true),
            new(Form.Bed, Side.Inner, 28.4f, 2.4f, 0.55f, bedding, 214, (12, 42, 6), Shrub: Plant.Leaves, Skip: skip, Close: true),
            new(Form.Bed, Side.Inner, 34.4f, 2.4f, 0.55f, bedding, 215, (12, 42, 6), Shrub: Plant.Leaves, Skip: skip, Close: true),
            new(Form.Bed, Side.Outer, 22.4f, 2.4f, 0.55f, bedding, 216, (12, 42, 6), Shrub: Plant.Leaves, Skip: skip, Close: true),
        ];
    }

    /// <inheritdoc cref="MeydanRows"/>
    public static void Meydan(CourseKit kit, Scene scene, Dress dress)
    {
        var skip = Kept(kit);
        var fittings = new Fittings();
        foreach (var (point, _) in Along(kit, Side.Both, 6.75f, 9.6f, skip))
        {
            var foot = point with { Y = kit.Ground(point.X, point.Z) };
            fittings.Solid.Color = Color.FromHex(0x8A8276);
            fittings.Solid.Cylinder(foot, foot + Vector3.UnitY * 0.5f, 0.08f, sides: 5, capped: false);
            fittings.Glow.Color = Color.White;
            fittings.Glow.Cylinder(foot + Vector3.UnitY * 0.5f, foot + Vector3.UnitY * 0.6f, 0.075f, sides: 5);
        }
        fittings.AttachTo(scene.Add("SandGardens"));

        // The young palms are seen only from close by; the tall ones beyond the lawn stand on the skyline from every camera.
        var young = new SlottedBatch(dress.Tall.Materials[1]);
        foreach (var (side, offset, seed) in (ReadOnlySpan<(Side, float, int)>)[(Side.Inner, 26.6f, 221), (Side.Inner, 32.6f, 222),
            (Side.Outer, 25.9f, 223), (Side.Outer, 33, 224)])
        {
            foreach (var (i, (point, _)) in Along(kit, side, offset, 7, skip).Index())
            {
                var foot = point with { Y = kit.Ground(point.X, point.Z) };
                Structures.TreeCards(young[0], foot, Within(foot, 3.2f + 0.6f * Hash(i, seed, 225)), Hash(i, seed, 226) * 180);
            }
        }
        CourseKit.AttachNear(young, scene.Add("YoungPalms"), 3 * CourseKit.DetailPatch, 0.012f);
        var rows = Along(kit, Side.Outer, Wooded(15), 11, skip).Concat(Along(kit, Side.Outer, Wooded(15) + 11, 9, skip));
        kit.Trees(dress.Tall[1], rows.Select(place => place.Point), 15, 0.3f, 227);
    }

    /// <summary>
    /// Flemington's roses further in and further out: an edging bed of roses between the rail's borders and the rose garden, more
    /// beds across the infield, and behind the far rails a belt of shrubs on the meadow up to the gums under the skyline.
    /// </summary>
    public static IEnumerable<Row> FlemingtonRows(CourseKit kit)
    {
        var skip = Kept(kit, ByTheStraight(kit));
        List<Row> rows =
        [
            new(Form.Bed, Side.Inner, 10.4f, 1.6f, 0.4f, [Plant.Roses], 241, (16, 36, 4), Skip: skip, Close: true),
            new(Form.Bed, Side.Both, 33.4f, 3.6f, 0.42f, [Plant.Roses], 242, (16, 36, 5), Skip: skip, Close: true),
            new(Form.Bed, Side.Inner, 41, 3.6f, 0.42f, [Plant.Wildflowers], 243, (16, 36, 5), Skip: skip, Close: true),
            new(Form.Bed, Side.Inner, 48.6f, 3.6f, 0.42f, [Plant.Roses], 244, (16, 36, 5), Skip: skip, Close: true),
            new(Form.Bed, Side.Outer, 10.4f, 3.6f, 0.42f, [Plant.Roses], 245, (16, 36, 5), Skip: skip, Close: true),
            new(Form.Bed, Side.Outer, 17.4f, 3.6f, 0.34f, [Plant.Wildflowers], 246, (16, 36, 5), Skip: skip, Close: true),
        ];
        foreach (var (k, offset) in ((float[])[24, 40, 48, 56]).Index())
        {
            rows.Add(new(Form.Bush, Side.Outer, offset, 4, 2.4f, [Plant.Leaves], 247 + k, default, Every: 4, Skip: skip, Close: true));
        }
        rows.Add(new(Form.Bush, Side.Outer, 29, 3, 1.1f, [Plant.Roses], 251, default, Every: 3, Skip: skip, Close: true));
        // Standard roses down the middle of the rose garden's walks.
        rows.Add(new(Form.Standard, Side.Inner, 18.8f, 0, 1.7f, [Plant.Roses], 252, default, Every: 6.4f, Skip: skip, Close: true));
        var arches = RoseArches(kit, skip).Select(arch => arch.Point).ToList();
        rows.Add(new(Form.Standard, Side.Inner, 26.8f, 0, 1.7f, [Plant.Roses], 253, default, Every: 6.4f,
            Skip: point => skip(point) || arches.Any(arch => Vector3.Distance(arch, point) < 3), Close: true));
        return rows;
    }

    /// <inheritdoc cref="FlemingtonRows"/>
    public static void Flemington(CourseKit kit, Scene scene, Dress dress)
    {
        var skip = Kept(kit, ByTheStraight(kit));
        var hoops = new Fittings();
        var roses = new SlottedBatch(new Material { Texture = PlantAtlas.Clumps, Blend = Blend.Cutout, TwoSided = true, Repeats = false });
        // Arches of climbing roses over the rose garden's walks, every so often, far enough from the rail for the cameras to see
        // over them.
        foreach (var (i, (point, away)) in RoseArches(kit, skip).Index())
        {
            Arch(hoops.Solid, roses[0], point with { Y = kit.Ground(point.X, point.Z) }, away, i);
        }
        hoops.AttachTo(scene.Add("RoseArches"));
        CourseKit.AttachNear(roses, scene.Add("RoseArchFlowers"), 3 * CourseKit.DetailPatch, 0.012f);
        kit.Trees(dress.Tall[2], Along(kit, Side.Outer, Wooded(20), 10, skip).Select(place => place.Point), 20, 0.4f, 262);
    }

    /// <summary>Where the rose arches stand, over the middle of the rose garden's second walk.</summary>
    private static IEnumerable<(Vector3 Point, Vector3 Away)> RoseArches(CourseKit kit, Func<Vector3, bool> skip) =>
        Along(kit, Side.Inner, 26.8f, 44, skip);

    /// <summary>
    /// A rose arch over a walk two metres wide: two iron hoops on their legs, and clumps of roses in flower climbing up the legs
    /// and over the top.
    /// </summary>
    private static void Arch(MeshBuilder iron, MeshBuilder roses, Vector3 foot, Vector3 across, int seed)
    {
        const float Half = 1.1f, Rise = 2.0f, Deep = 0.6f, Crown = 0.4f;
        var along = Vector3.Cross(Vector3.UnitY, across);
        Vector3 Hoop(float t) =>
            foot + across * (Half * MathF.Cos(MathF.PI * t)) + Vector3.UnitY * (Rise + Crown * MathF.Sin(MathF.PI * t));
        iron.Color = Color.FromHex(0x2F3A33);
        foreach (var depth in (ReadOnlySpan<float>)[-Deep / 2, Deep / 2])
        {
            var back = along * depth;
            foreach (var end in (ReadOnlySpan<float>)[-Half, Half])
            {
                var leg = foot + back + across * end;
                iron.Beam(leg, leg + Vector3.UnitY * Rise, 0.04f, 0.04f);
            }
            for (var k = 0; k < 5; k++) iron.Beam(Hoop(k / 5f) + back, Hoop((k + 1) / 5f) + back, 0.04f, 0.04f);
        }
        iron.Color = Color.White;
        roses.Region = PlantAtlas.Card(Plant.Roses);
        for (var k = 0; k <= 8; k++)
        {
            // Up one leg, over the crown and down the other.
            var t = k / 8f;
            var at = t switch
            {
                < 0.25f => foot + across * Half + Vector3.UnitY * (Rise * t / 0.25f - 0.3f),
                > 0.75f => foot - across * Half + Vector3.UnitY * (Rise * (1 - t) / 0.25f - 0.3f),
                _ => Hoop((t - 0.25f) * 2) - Vector3.UnitY * 0.35f,
            };
            roses.Color = Grey(0.85f + 0.3f * Hash(k, seed, 263));
            using (roses.At(at, new Vector3(0, Hash(k, seed, 264) * 180, 0))) roses.Billboard(Vector3.Zero, 1.2f, 0.8f, 3);
        }
        roses.Color = Color.White;
    }

    /// <summary>
    /// Rosehill's lawns: low native shrubs down the lawn strips between its beds on both sides of the course, and gums beyond the
    /// rails' clearance, inside and out.
    /// </summary>
    public static IEnumerable<Row> RosehillRows(CourseKit kit)
    {
        var skip = Kept(kit);
        return ((float[])[11.5f, 17, 23.5f]).Select((offset, k) => new Row(Form.Bush, Side.Both, offset, 0, 0.8f + 0.15f * k,
            [Plant.Leaves], 271 + k, default, Every: 9 + 2 * k, Skip: skip, Close: true));
    }

    /// <inheritdoc cref="RosehillRows"/>
    public static void Rosehill(CourseKit kit, Dress dress)
    {
        var skip = Kept(kit);
        var feet = Along(kit, Side.Both, Wooded(20), 14, skip).Select(place => place.Point);
        kit.Trees(dress.Tall[2], feet, 20, 0.4f, 275);
    }

    /// <summary>
    /// Sha Tin's infield park and its edges: beds reaching the dirt course's rail, clipped cones between the borders, beds and
    /// shrubs across the park with small trees among them, a hedge each side of the sprint's service road, and a belt of shrubs
    /// and trees on the meadow outside the course, running on into the hills.
    /// </summary>
    /// <param name="road">How far a point lies from the middle line of the sprint's service road.</param>
    public static IEnumerable<Row> ShaTinRows(CourseKit kit, Func<Vector3, float> road)
    {
        var skip = Kept(kit, point => road(point) < 5);
        // The service road runs along the inner rail of the back straight, a clipped hedge of box either side of it.
        bool OffTheRoad(Vector3 point) => road(point) is < 2.8f or > 4.6f;
        Plant[] bedding = [Plant.Marigolds, Plant.Salvias, Plant.Zinnias, Plant.Petunias];
        List<Row> rows =
        [
            new(Form.Bed, Side.Both, 1.8f, 1.4f, 0.45f, bedding, 281, (12, 36, 6), Skip: skip, Close: true),
            new(Form.Topiary, Side.Both, 6.5f, 0, 1.5f, [Plant.Box], 282, default, Every: 13, Skip: skip, Close: true),
            new(Form.Hedge, Side.Inner, 3.4f, 0.9f, 0.9f, [Plant.Box], 296, (40, 90, 2.5f), Skip: OffTheRoad, Close: true),
            new(Form.Hedge, Side.Inner, 10.7f, 0.9f, 0.9f, [Plant.Box], 297, (40, 90, 2.5f), Skip: OffTheRoad, Close: true),
            new(Form.Bed, Side.Inner, 11.2f, 2.6f, 0.5f, bedding, 283, (14, 40, 5), Shrub: Plant.Leaves, Skip: skip, Close: true),
            new(Form.Bush, Side.Inner, 16.2f, 2, 1.4f, [Plant.Leaves], 284, default, Every: 4, Skip: skip, Close: true),
            new(Form.Bed, Side.Inner, 19.6f, 3, 0.5f, bedding, 285, (14, 40, 5), Shrub: Plant.Leaves, Skip: skip, Close: true),
            new(Form.Bush, Side.Outer, 19.8f, 2, 1.5f, [Plant.Leaves], 286, default, Every: 4, Skip: skip, Close: true),
        ];
        foreach (var (k, offset) in ((float[])[31, 38, 45, 52]).Index())
        {
            rows.Add(new(Form.Bush, Side.Outer, offset, 5, 2.2f + 0.2f * k, [Plant.Leaves], 287 + k, default, Every: 3.5f, Skip: skip,
                Close: true));
        }
        return rows;
    }

    /// <inheritdoc cref="ShaTinRows"/>
    /// <returns>Where the small trees of the park between its beds stand, how tall and turned how far, for the scene to plant with
    /// the infield's other trees.</returns>
    public static List<(Vector3 Foot, float Size, float Spin)> ShaTin(CourseKit kit, Node outside, Func<Vector3, float> road)
    {
        var skip = Kept(kit, point => road(point) < 5);
        var leaves = new SlottedBatch(new Material
        {
            Texture = CourseTextures.Tree,
            Blend = Blend.Cutout,
            TwoSided = true,
            Repeats = false
        });
        List<(Vector3 Foot, float Size, float Spin)> park = [];
        foreach (var (i, (point, _)) in Along(kit, Side.Inner, 24, 13, skip).Index())
        {
            var foot = point with { Y = kit.Ground(point.X, point.Z) };
            park.Add((foot, Within(foot, 3.3f + 0.5f * Hash(i, 291, 292)), Hash(i, 291, 293) * 180));
        }
        // The belt of trees on the meadow beyond the far rails.
        kit.Trees(leaves[0], Along(kit, Side.Outer, Wooded(11), 9, skip).Select(place => place.Point), 11, 0.4f, 294);
        leaves.AttachTo(outside.Add("ParkTrees"), CourseKit.SparsePatch, hideBelow: 0.0015f);
        return park;
    }
}
