using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>
/// The parade ring on race day, seen from its lawn: a sanded walk round a mown lawn, flower beds, a white rail with racegoers
/// along it, a clipped hedge, and beyond it the grandstand, the weighing room with its clock, the saddling boxes and trees.
/// </summary>
internal static class ParadeRing
{
    public const float WalkRadius = 16;

    private const float PathInner = 14.6f, PathOuter = 17.6f, Rail = 18.4f, Hedge = 23.5f;
    private const int Sides = 120;

    /// <summary>
    /// How much of the racegoers' picture the cards show, top to bottom. It repeats sideways, so the cards stop short of its top
    /// and bottom edges, which would otherwise bleed into each other as a line over the heads.
    /// </summary>
    private const float Top = 0.03f, Bottom = 0.97f;

    private static readonly Color White = Color.FromHex(0xF8F7F2);

    public static void Build(Node node)
    {
        var batch = new SceneryBatch(patchSize: 40);
        var lawn = batch[new Material { Texture = YardPaint.MownTurf }];
        var meadow = batch[new Material { Texture = YardPaint.Turf }];
        var walk = batch[new Material { Texture = YardPaint.Sand, Tiling = new Vector2(90, 2) }];
        var paint = batch[new Material { Color = White, Gloss = 0.25f, Polish = 24 }];
        var hedge = batch[new Material { Texture = YardPaint.HedgeRow, Blend = Blend.Cutout, TwoSided = true, Offset = new Vector2(0, 0.04f) }];
        var people = batch[new Material { Texture = Racegoers.Value, Blend = Blend.Cutout, TwoSided = true }];
        var beds = batch[new Material()];
        (lawn.TileSize, meadow.TileSize, hedge.TileSize) = (3.2f, 6, 2.2f);

        lawn.Floor(new Vector3(0, 0, 0), 2 * Hedge + 8, 2 * Hedge + 8);
        meadow.Floor(new Vector3(0, -0.03f, 0), 2400, 2400);
        walk.Lathe([new(PathOuter, 0.012f), new(PathInner, 0.012f)], Sides);
        beds.Color = Color.FromHex(0xDCD6C6);
        beds.Lathe([new(PathInner, 0.016f), new(PathInner - 0.18f, 0.016f)], Sides);
        beds.Lathe([new(PathOuter + 0.18f, 0.016f), new(PathOuter, 0.016f)], Sides);

        var ring = MeshBuilder.Circle(1, Sides);
        Vector3 At(Vector2 point, float radius, float y = 0) => new(point.X * radius, y, point.Y * radius);

        // The rail: two white rails on posts, with gaps where the horses come in and go out to the course.
        var gaps = new[] { 0.23f, 0.73f };
        bool InGap(float turn, float width = 0.012f) => gaps.Any(gap => MathF.Abs(turn - gap) < width);
        for (var i = 0; i < Sides; i++)
        {
            var turn = (float)i / Sides;
            if (InGap(turn) || InGap(turn + 1f / Sides)) continue;
            var (a, b) = (ring[i], ring[i + 1]);
            foreach (var y in new[] { 0.55f, 1.1f }) paint.Beam(At(a, Rail, y), At(b, Rail, y), 0.08f, 0.1f);
            if (i % 2 == 0) paint.Box(At(a, Rail, 0.6f), new Vector3(0.12f, 1.2f, 0.12f));
        }

        // Beds of flowers in the verge between the walk and the rail.
        uint[] blooms = [0xE8434F, 0xF4F1E4, 0xF2C14E, 0xB54BA8, 0xF08A3C];
        for (var i = 0; i < 60; i++)
        {
            var turn = (i + 0.5f) / 60;
            if (InGap(turn)) continue;
            var angle = turn * MathF.Tau;
            var spot = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * ((PathOuter + Rail) / 2);
            beds.Color = Color.FromHex(0x5A4030);
            beds.Ellipsoid(spot, new Vector3(0.55f, 0.12f, 0.55f), 6);
            beds.Color = Color.FromHex(0x3E7A30);
            beds.Ellipsoid(spot + new Vector3(0, 0.12f, 0), new Vector3(0.42f, 0.16f, 0.42f), 6);
            beds.Color = Color.FromHex(blooms[i % blooms.Length]);
            for (var flower = 0; flower < 6; flower++)
            {
                var around = angle + (flower - 2.5f) * 0.012f;
                var at = new Vector3(MathF.Sin(around), 0, MathF.Cos(around)) * ((PathOuter + Rail) / 2 + (flower % 2 - 0.5f) * 0.3f);
                beds.Ellipsoid(at + new Vector3(0, 0.28f + 0.04f * (flower % 3), 0), new Vector3(0.11f, 0.09f, 0.11f), 6);
            }
        }

        // Racegoers two and three deep along the rail, and the hedge behind them.
        foreach (var (radius, shift, height) in new[] { (Rail + 0.55f, 0f, 1.75f), (Rail + 1.4f, 0.5f, 1.85f), (Rail + 2.3f, 0.25f, 1.9f) })
        {
            for (var i = 0; i < Sides; i++)
            {
                var turn = (i + shift) / Sides;
                // The crowd stands back from the gaps, where no hedge hides it below the waist.
                if (InGap(turn, 0.024f)) continue;
                var (a, b) = (Around(turn, radius), Around(turn + 1f / Sides, radius));
                // The picture keeps its proportions along the rail, twice as wide as high, and runs on unbroken from card to card.
                var across = Vector3.Distance(a, b) / (2 * height);
                var (left, right) = (i * across + radius, (i + 1) * across + radius);
                var first = people.Vertex(a, Vector3.UnitY, new Vector2(left, Bottom));
                people.Vertex(a + Vector3.UnitY * height, Vector3.UnitY, new Vector2(left, Top));
                people.Vertex(b + Vector3.UnitY * height, Vector3.UnitY, new Vector2(right, Top));
                people.Vertex(b, Vector3.UnitY, new Vector2(right, Bottom));
                people.Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
            }
        }
        // A low box hedge just behind the rail, over which the front row stands, and a tall one behind the crowd.
        for (var i = 0; i < Sides; i++)
        {
            var turn = (float)i / Sides;
            var (a, b) = (At(ring[i], Hedge), At(ring[i + 1], Hedge));
            hedge.Quad(b, b + Vector3.UnitY * 1.7f, a + Vector3.UnitY * 1.7f, a);
            if (InGap(turn) || InGap(turn + 1f / Sides)) continue;
            var (near, next) = (At(ring[i], Rail + 0.3f), At(ring[i + 1], Rail + 0.3f));
            hedge.Quad(next, next + Vector3.UnitY * 1.05f, near + Vector3.UnitY * 1.05f, near);
        }

        // Trees far enough out that the sky shows over most of them through the card's long lens.
        Surroundings.Trees(batch, Vector3.Zero, 120, 200, 60, 71);
        Surroundings.Trees(batch, Vector3.Zero, 230, 380, 70, 72);
        Structures.Hills(batch[new Material()], Vector3.Zero, 650, 1300, 45, 73, 90, Color.FromHex(0x5E9448), Color.FromHex(0x86B063));
        batch.AttachTo(node);
        Buildings(node);
    }

    private static Vector3 Around(float turn, float radius) =>
        new(MathF.Sin(turn * MathF.Tau) * radius, 0, MathF.Cos(turn * MathF.Tau) * radius);

    /// <summary>The grandstand, the weighing room with its clock tower, and the saddling boxes, each facing the ring.</summary>
    private static void Buildings(Node node)
    {
        var stand = new SlottedBatch(
            new Material { Color = Color.FromHex(0xEEEBE4) }, new Material { Color = Color.FromHex(0x6F8FA8), Gloss = 0.8f, Polish = 60 },
            new Material { Color = Color.FromHex(0xF6F6F4), Gloss = 0.2f }, new Material { Texture = CourseTextures.Crowd },
            new Material { Color = Color.FromHex(0x0F3D2E) });
        StandAt(stand, 0.02f, 150, 170);
        StandAt(stand, 0.86f, 165, 110);
        stand.AttachTo(node.Add("Grandstand"));

        var batch = new SceneryBatch(patchSize: 60);
        var walls = batch[new Material { Color = Color.FromHex(0xF2E8D5) }];
        var brick = batch[new Material { Color = Color.FromHex(0xB8614A) }];
        var slate = batch[new Material { Color = Color.FromHex(0x2E5E46), Gloss = 0.2f, Polish = 18 }];
        var glass = batch[new Material { Color = Color.FromHex(0x3C4E5E), Gloss = 0.6f, Polish = 60 }];
        var trim = batch[new Material { Color = White }];
        var brass = batch[StableScene.Brass()];

        // The weighing room: two storeys of brick and white windows under a green roof, a clock tower in the middle.
        Building(walls, brick, slate, glass, trim, brass, 0.36f, 105, 40, 7.5f, clock: true);
        Building(walls, brick, slate, glass, trim, brass, 0.55f, 95, 44, 4.2f, clock: false);
        Building(walls, brick, slate, glass, trim, brass, 0.66f, 100, 34, 4.2f, clock: false);
        batch.AttachTo(node.Add("ParadeBuildings"));
    }

    /// <summary>A stand whose middle is at a share of the way round, at a distance, facing the ring.</summary>
    private static void StandAt(SlottedBatch batch, float turn, float distance, float length)
    {
        var outward = Around(turn, 1);
        var along = new Vector3(outward.Z, 0, -outward.X);
        var heading = turn * 360;
        Structures.Stand(batch, new Structures.StandSlots(0, 1, 2, 3, 4), outward * distance - along * (length / 2), heading, length, tiers: 2, tierDepth: 10);
    }

    /// <summary>A long building facing the ring: walls, a row of windows or doors, a pitched roof, and perhaps a clock tower.</summary>
    private static void Building(MeshBuilder walls, MeshBuilder brick, MeshBuilder slate, MeshBuilder glass, MeshBuilder trim,
        MeshBuilder brass, float turn, float distance, float length, float height, bool clock)
    {
        var heading = turn * 360;
        var centre = Around(turn, distance);
        var builders = new[] { walls, brick, slate, glass, trim, brass };
        var places = builders.Select(builder => builder.At(centre, new Vector3(0, heading, 0))).ToArray();
        const float Depth = 9, Rise = 3;
        var half = length / 2;
        // In the building's own frame the ring lies towards -z.
        (clock ? brick : walls).Box(new Vector3(0, height / 2, Depth / 2), new Vector3(length, height, Depth));
        brick.Box(new Vector3(0, 0.3f, Depth / 2), new Vector3(length + 0.1f, 0.6f, Depth + 0.1f));
        var ridge = new Vector3(0, height + Rise, Depth / 2);
        slate.Quad(new Vector3(-half - 0.4f, height, -0.6f), ridge with { X = -half - 0.4f }, ridge with { X = half + 0.4f }, new Vector3(half + 0.4f, height, -0.6f));
        slate.Quad(new Vector3(half + 0.4f, height, Depth + 0.6f), ridge with { X = half + 0.4f }, ridge with { X = -half - 0.4f }, new Vector3(-half - 0.4f, height, Depth + 0.6f));
        foreach (var x in new[] { -half, half })
        {
            var outward = MathF.Sign(x);
            var (near, far, top) = (new Vector3(x, height, 0), new Vector3(x, height, Depth), ridge with { X = x });
            if (outward < 0) walls.Polygon(far, top, near);
            else walls.Polygon(near, top, far);
        }
        trim.Beam(ridge + new Vector3(-half - 0.4f, 0.05f, 0), ridge + new Vector3(half + 0.4f, 0.05f, 0), 0.25f, 0.2f);
        var storeys = clock ? 2 : 1;
        var bays = (int)(length / 3.2f);
        for (var storey = 0; storey < storeys; storey++)
        {
            for (var bay = 0; bay < bays; bay++)
            {
                var x = -half + (bay + 0.5f) * length / bays;
                var y = storey == 0 ? (clock ? 1.6f : 1.3f) : 5.3f;
                var (width, tall) = clock || storey > 0 ? (1.3f, 1.9f) : (1.6f, 2.3f);
                trim.Box(new Vector3(x, y, -0.05f), new Vector3(width + 0.24f, tall + 0.24f, 0.1f));
                (clock ? glass : slate).Box(new Vector3(x, y, -0.1f), new Vector3(width, tall, 0.08f));
            }
        }
        if (clock)
        {
            var tower = new Vector3(0, height + Rise - 0.5f, Depth / 2);
            walls.Box(tower + new Vector3(0, 1.6f, 0), new Vector3(3.4f, 3.2f, 3.4f));
            trim.Ellipsoid(tower + new Vector3(0, 1.8f, -1.72f), new Vector3(1.1f, 1.1f, 0.06f), 20);
            brass.Ellipsoid(tower + new Vector3(0, 1.8f, -1.76f), new Vector3(0.95f, 0.95f, 0.02f), 20);
            slate.Cylinder(tower + new Vector3(0, 3.2f, 0), tower + new Vector3(0, 5.4f, 0), 2.5f, 0, sides: 4);
            brass.Cylinder(tower + new Vector3(0, 5.3f, 0), tower + new Vector3(0, 6.6f, 0), 0.05f, sides: 4);
        }
        foreach (var place in places) place.Dispose();
    }

    /// <summary>
    /// Racegoers standing shoulder to shoulder, seen from the waist up over the rail: suits, dresses and hats in the colours of a
    /// summer meeting. Transparent above their heads; it repeats sideways.
    /// </summary>
    private static readonly Lazy<Picture> Racegoers = new(() => new Picture(ArtCatalog.Vector("parade_racegoers", 256, 128, Crowd, density: 2)));

    private static void Crowd(SKCanvas canvas)
    {
        uint[] clothes = [0x1E3A61, 0x2A2F33, 0xE8E2D0, 0xC8453B, 0x3C8DD9, 0x6FA84A, 0xF2C14E, 0x7E202E, 0xB54BA8, 0x8A6A4A, 0xF4F1E4, 0x17573F];
        uint[] skins = [0xF1CFAE, 0xE0B48C, 0xC28E62, 0x8C5A3A, 0x5E3A24];
        uint[] hats = [0x2A2F33, 0xE9DDB8, 0xC8453B, 0x1E3A61, 0xF4F1E4];
        const int People = 9;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < People; i++)
            {
                var seed = i + pass * 31;
                var x = (i + 0.5f + pass * 0.5f + (Hash(seed, 1) - 0.5f) * 0.3f) * 256 / People;
                var tall = 14 + Hash(seed, 2) * 14 + pass * 6;
                var cloth = YardPaint.Rgb(clothes[(int)(Hash(seed, 3) * clothes.Length)]);
                var skin = YardPaint.Rgb(skins[(int)(Hash(seed, 4) * skins.Length)]);
                foreach (var offset in new[] { -256f, 0, 256 })
                {
                    var cx = x + offset;
                    // Shoulders, a jacket or dress narrowing to the waist, sleeves in shade, and a collar or a shirt front.
                    var top = tall + 17;
                    var body = Shape.Path(FormattableString.Invariant(
                        $"M{cx - 13},{top + 6} Q{cx - 13},{top} {cx - 6},{top} L{cx + 6},{top} Q{cx + 13},{top} {cx + 13},{top + 6} L{cx + 11},128 L{cx - 11},128 Z"));
                    canvas.Fill(body, Ink.Across(cloth.Lighter(0.14f), cloth, cloth.Darker(0.22f)));
                    canvas.Within(body, () =>
                    {
                        canvas.Fill(Shape.Rect(cx - 14, top + 8, 5, 128), cloth.Darker(0.3f));
                        canvas.Fill(Shape.Rect(cx + 9, top + 8, 5, 128), cloth.Darker(0.38f));
                        canvas.Fill(Shape.Rect(cx - 14, top + 58, 28, 128), cloth.Darker(0.18f));
                    });
                    canvas.Stroke(body, cloth.Darker(0.5f), 1);
                    var front = Hash(seed, 8) < 0.6f ? YardPaint.Rgb(0xF7F4EC) : cloth.Lighter(0.3f);
                    canvas.Fill(Shape.Polygon(new(cx - 4, top), new(cx + 4, top), new(cx, top + 12)), front);
                    canvas.Fill(Shape.Rect(cx - 2.5f, tall + 12, 5, 7), skin.Darker(0.1f));
                    var head = Shape.Circle(cx, tall + 7, 7.5f);
                    canvas.Fill(head, Ink.Slanted(skin.Lighter(0.1f), skin, skin.Darker(0.2f)));
                    canvas.Stroke(head, skin.Darker(0.4f), 0.8f);
                    if (Hash(seed, 5) < 0.45f)
                    {
                        var hat = YardPaint.Rgb(hats[(int)(Hash(seed, 6) * hats.Length)]);
                        canvas.Fill(Shape.Rect(cx - 11, tall + 1, 22, 2.6f), hat.Darker(0.1f));
                        canvas.Fill(Shape.Round(Shape.Box(cx - 6.5f, tall - 6, 13, 8), 2), Ink.Across(hat.Lighter(0.15f), hat));
                    }
                    else canvas.Fill(Shape.Path(FormattableString.Invariant($"M{cx - 7.5f},{tall + 6} Q{cx},{tall - 5} {cx + 7.5f},{tall + 6} Q{cx},{tall + 1} {cx - 7.5f},{tall + 6}Z")),
                        YardPaint.Rgb(Hash(seed, 7) < 0.5f ? 0x3A2818u : 0x8A6A3A));
                }
            }
        }
    }
}
