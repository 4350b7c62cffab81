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
        var hedge =
            batch[new Material { Texture = YardPaint.HedgeRow, Blend = Blend.Cutout, TwoSided = true, Offset = new Vector2(0, 0.04f) }];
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
        // Each row starts at its own place along the picture, and the rows further back stand in the shade of those in front.
        foreach (var (row, (radius, shift, height, tone)) in new[]
        {
            (Rail + 0.55f, 0f, 1.75f, 0xFFFFFFu), (Rail + 1.4f, 0.5f, 1.85f, 0xE8E6E2u), (Rail + 2.3f, 0.25f, 1.9f, 0xD2D0CCu),
        }.Index())
        {
            var tint = Color.FromHex(tone);
            for (var i = 0; i < Sides; i++)
            {
                var turn = (i + shift) / Sides;
                // The crowd stands back from the gaps, where no hedge hides it below the waist.
                if (InGap(turn, 0.024f)) continue;
                var (a, b) = (Around(turn, radius), Around(turn + 1f / Sides, radius));
                // The picture keeps its proportions along the rail and runs on unbroken from card to card.
                var across = Vector3.Distance(a, b) / (CrowdAspect * height);
                var (left, right) = (i * across + row * 0.37f, (i + 1) * across + row * 0.37f);
                var first = people.Vertex(a, Vector3.UnitY, new Vector2(left, Bottom), tint);
                people.Vertex(a + Vector3.UnitY * height, Vector3.UnitY, new Vector2(left, Top), tint);
                people.Vertex(b + Vector3.UnitY * height, Vector3.UnitY, new Vector2(right, Top), tint);
                people.Vertex(b, Vector3.UnitY, new Vector2(right, Bottom), tint);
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

        // Trees far enough out that the sky shows over most of them through the card's long lens. They and the hills ring the
        // ground hundreds of metres out, where the ring's small patches would cut them into a hundred draws of a few triangles.
        var far = new SceneryBatch(patchSize: 400);
        Surroundings.Trees(far, Vector3.Zero, 120, 200, 60, 71);
        Surroundings.Trees(far, Vector3.Zero, 230, 380, 70, 72);
        Structures.Hills(far[new Material()], Vector3.Zero, 650, 1300, 45, 73, 90, Color.FromHex(0x5E9448), Color.FromHex(0x86B063));
        batch.AttachTo(node);
        far.AttachTo(node);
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
        Structures.Stand(batch, new Structures.StandSlots(0, 1, 2, 3, 4), outward * distance - along * (length / 2), heading, length,
            tiers: 2, tierDepth: 10);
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
        slate.Quad(new Vector3(-half - 0.4f, height, -0.6f), ridge with { X = -half - 0.4f }, ridge with { X = half + 0.4f },
            new Vector3(half + 0.4f, height, -0.6f));
        slate.Quad(new Vector3(half + 0.4f, height, Depth + 0.6f), ridge with { X = half + 0.4f }, ridge with { X = -half - 0.4f },
            new Vector3(-half - 0.4f, height, Depth + 0.6f));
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

    /// <summary>How much wider than high the racegoers' picture is.</summary>
    private const float CrowdAspect = 8;

    /// <summary>
    /// Racegoers standing shoulder to shoulder, seen from the waist up over the rail: suits, dresses and summer hats, some with
    /// binoculars or a race card, in a band long enough that no two neighbours along the rail are the same. Transparent above
    /// their heads; it repeats sideways.
    /// </summary>
    private static readonly Lazy<Picture> Racegoers =
        new(() => new Picture(ArtCatalog.Vector("parade_racegoers", 1024, 128, Crowd, density: 2)));

    private static void Crowd(SKCanvas canvas)
    {
        const int People = 36, Width = 1024;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < People; i++)
            {
                var seed = i + pass * 131;
                var x = (i + 0.5f + pass * 0.5f + (Hash(seed, 1) - 0.5f) * 0.35f) * Width / People;
                // Those behind stand higher in the picture, and a little in the shade of those in front.
                var person = Racegoer.Make(seed, tall: 12 + Hash(seed, 2) * 16 + pass * 7, shade: pass == 0 ? 0.12f : 0);
                foreach (var offset in new[] { -Width, 0f, Width })
                {
                    if (x + offset is > -40 and < Width + 40) person.Paint(canvas, x + offset);
                }
            }
        }
    }

    /// <summary>One racegoer of the crowd's picture, with the clothes, hat, hair and pose drawn from a seed.</summary>
    private sealed record Racegoer(int Seed, float Tall, float Shade, SKColor Cloth, SKColor Skin, SKColor Hair, int Dress,
        int Hat, int Pose,
        float Shoulders)
    {
        private static readonly uint[] Suits = [0x1E2A44, 0x2A2F33, 0x3B4048, 0x6E6A62, 0x1E3A61, 0xCFC3A6, 0x7D6A52, 0x24473A];
        private static readonly uint[] Dresses =
            [0xC8453B, 0x3C8DD9, 0x6FA84A, 0xF2C14E, 0x7E202E, 0xB54BA8, 0xF4F1E4, 0x17573F, 0xE88AA8, 0x2FA39A, 0xF08A3C, 0x8A5FC4];
        private static readonly uint[] Skins = [0xF3D2B3, 0xE8BC96, 0xD6A07A, 0xB67E58, 0x8C5A3A, 0x5E3A24];
        private static readonly uint[] Hairs = [0x2A1C14, 0x4A3020, 0x7A5432, 0xB08850, 0xD8C08A, 0x9A9A96, 0x1A1A1A, 0x8A3A1E];
        private static readonly uint[] Hats = [0x2A2F33, 0xE9DDB8, 0xC8453B, 0x1E3A61, 0xF4F1E4, 0xE88AA8, 0x3C8DD9, 0x17573F];

        public static Racegoer Make(int seed, float tall, float shade)
        {
            var dress = (int)(Hash(seed, 3) * 3); // 0 a suit, 1 a dress, 2 a blazer over an open shirt
            var cloth = dress == 1 ? Dresses[(int)(Hash(seed, 4) * Dresses.Length)] : Suits[(int)(Hash(seed, 4) * Suits.Length)];
            var hats = dress == 1 ? new[] { 0, 0, 4, 5, 6 } : [0, 0, 1, 2, 3, 7];
            return new Racegoer(seed, tall, shade, YardPaint.Rgb(cloth), YardPaint.Rgb(Skins[(int)(Hash(seed, 5) * Skins.Length)]),
                YardPaint.Rgb(Hairs[(int)(Hash(seed, 6) * Hairs.Length)]), dress, hats[(int)(Hash(seed, 7) * hats.Length)],
                Pose: Hash(seed, 8) switch { < 0.12f => 1, < 0.24f => 2, < 0.3f => 3, _ => 0 }, Shoulders: 11 + Hash(seed, 9) * 4);
        }

        private SKColor Tone(SKColor color) => Shade > 0 ? color.Darker(Shade) : color;

        public void Paint(SKCanvas canvas, float cx)
        {
            var (cloth, skin) = (Tone(Cloth), Tone(Skin));
            var (headY, top, half) = (Tall + 7, Tall + 17, Shoulders);
            var hatColour = Tone(YardPaint.Rgb(Hats[(int)(Hash(Seed, 10) * Hats.Length)]));

            // Long hair falls behind the shoulders.
            if (Dress == 1 && Hat != 5 && Hash(Seed, 11) < 0.6f)
            {
                canvas.Fill(Shape.Round(Shape.Box(cx - 8.5f, headY - 7, 17, 21), 7), Tone(Hair).Darker(0.1f));
            }

            var body = Shape.Path(FormattableString.Invariant(
                $"""
                    M{cx - half},{top + 6} Q{cx - half},{top} {cx - half + 6},{top} L{cx + half - 6},{top}
                    Q{cx + half},{top} {cx + half},{top + 6} L{cx + half - 2},128 L{cx - half + 2},128 Z
                    """));
            canvas.Fill(body, Ink.Across(cloth.Lighter(0.14f), cloth, cloth.Darker(0.22f)));
            canvas.Within(body, () =>
            {
                canvas.Fill(Shape.Rect(cx - half - 1, top + 8, 5, 128), cloth.Darker(0.3f));
                canvas.Fill(Shape.Rect(cx + half - 4, top + 8, 5, 128), cloth.Darker(0.38f));
                if (Dress == 1 && Hash(Seed, 12) < 0.4f)
                {
                    // A print of small flowers or spots on a summer dress.
                    var print = Hash(Seed, 13) < 0.5f ? YardPaint.Rgb(0xF7F4EC, 200) : cloth.Darker(0.35f);
                    for (var k = 0; k < 14; k++)
                        canvas.Fill(
                            Shape.Circle(cx - half + Hash(Seed, 20 + k) * 2 * half, top + 3 + Hash(Seed, 40 + k) * 60, 1.3f), print);
                }
                else if (Dress != 1 && Hash(Seed, 12) < 0.25f)
                {
                    for (var k = -3; k <= 3; k++) canvas.Fill(Shape.Rect(cx + k * 4, top, 0.7f, 128), cloth.Lighter(0.2f));
                }
            });
            canvas.Stroke(body, cloth.Darker(0.5f), 1);

            // The front: a shirt and tie under lapels, an open collar, or a dress's neckline.
            if (Dress == 0)
            {
                canvas.Fill(Shape.Polygon(new(cx - 5, top), new(cx + 5, top), new(cx, top + 16)), Tone(YardPaint.Rgb(0xF7F4EC)));
                var tie = Tone(YardPaint.Rgb(Dresses[(int)(Hash(Seed, 14) * Dresses.Length)]));
                canvas.Fill(Shape.Polygon(new(cx - 1.3f, top + 1), new(cx + 1.3f, top + 1), new(cx + 1.8f, top + 13), new(cx, top + 15),
                    new(cx - 1.8f, top + 13)), tie);
            }
            else if (Dress == 2)
            {
                var shirt = Tone(YardPaint.Rgb(Hash(Seed, 14) < 0.5f ? 0xF7F4ECu : 0x9CC4E8));
                canvas.Fill(Shape.Polygon(new(cx - 5, top), new(cx + 5, top), new(cx, top + 14)), shirt);
            }
            else
                canvas.Fill(Shape.Path(FormattableString.Invariant($"M{cx - 5},{top} Q{cx},{top + 8} {cx + 5},{top} Z")),
                    skin.Darker(0.05f));

            canvas.Fill(Shape.Rect(cx - 2.5f, Tall + 12, 5, 7), skin.Darker(0.12f));
            var head = Shape.Circle(cx, headY, 7.5f);
            canvas.Fill(head, Ink.Slanted(skin.Lighter(0.1f), skin, skin.Darker(0.2f)));
            canvas.Stroke(head, skin.Darker(0.4f), 0.8f);
            var eyes = Tone(YardPaint.Rgb(0x2A1E18));
            if (Pose != 1)
            {
                if (Hash(Seed, 15) < 0.2f)
                    canvas.Fill(Shape.Round(Shape.Box(cx - 5.5f, headY - 1.2f, 11, 3.2f), 1.4f), Tone(YardPaint.Rgb(0x1A1A1A)));
                else foreach (var side in new[] { -1f, 1f }) canvas.Fill(Shape.Circle(cx + side * 2.7f, headY, 0.9f), eyes);
                canvas.Fill(Shape.Rect(cx - 1.6f, headY + 3.6f, 3.2f, 0.8f), skin.Darker(0.35f));
            }
            PaintHair(canvas, cx, headY, hatColour);
            PaintHands(canvas, cx, headY, top, cloth, skin);
        }

        private void PaintHair(SKCanvas canvas, float cx, float headY, SKColor hat)
        {
            var hair = Tone(Hair);
            switch (Hat)
            {
                case 1: // a top hat
                    canvas.Fill(Shape.Rect(cx - 10.5f, headY - 6.5f, 21, 2.4f), hat.Darker(0.1f));
                    canvas.Fill(Shape.Rect(cx - 6.5f, headY - 19, 13, 13), Ink.Across(hat.Lighter(0.18f), hat, hat.Darker(0.2f)));
                    canvas.Fill(Shape.Rect(cx - 6.5f, headY - 9, 13, 2), hat.Darker(0.4f));
                    break;
                case 2: // a trilby
                    canvas.Fill(Shape.Round(Shape.Box(cx - 11, headY - 6, 22, 2.8f), 1.4f), hat.Darker(0.1f));
                    canvas.Fill(Shape.Path(FormattableString.Invariant($"""
                        M{cx - 6.5f},{headY - 5} L{cx - 5.5f},{headY - 12} Q{cx},{headY - 10} {cx + 5.5f},{headY - 12}
                        L{cx + 6.5f},{headY - 5} Z
                        """)),
                        Ink.Across(hat.Lighter(0.15f), hat));
                    canvas.Fill(Shape.Rect(cx - 6.5f, headY - 7, 13, 1.6f), hat.Darker(0.45f));
                    break;
                case 3: // a straw boater with a band
                    var straw = Tone(YardPaint.Rgb(0xE6D29A));
                    canvas.Fill(Shape.Rect(cx - 11, headY - 6, 22, 2.2f), straw.Darker(0.08f));
                    canvas.Fill(Shape.Rect(cx - 6.5f, headY - 11, 13, 5.5f), straw);
                    canvas.Fill(Shape.Rect(cx - 6.5f, headY - 8, 13, 2), hat);
                    break;
                case 4: // hair up, with a fascinator
                    canvas.Fill(Shape.Path(FormattableString.Invariant($"""
                        M{cx - 7.5f},{headY + 1} Q{cx},{headY - 11} {cx + 7.5f},{headY + 1} Q{cx},{headY - 4} {cx - 7.5f},{headY + 1}Z
                        """)), hair);
                    canvas.Fill(Shape.Circle(cx + 1, headY - 9, 3.6f), hair);
                    canvas.Fill(Shape.Oval(Shape.Box(cx + 1, headY - 12, 9, 4.5f)), hat);
                    canvas.Stroke(Shape.Line(new(cx + 6, headY - 11), new(cx + 12, headY - 19)), hat.Darker(0.3f), 0.9f);
                    break;
                case 5: // a wide summer hat
                    canvas.Fill(Shape.Oval(Shape.Box(cx - 15, headY - 7.5f, 30, 5.5f)), hat.Darker(0.08f));
                    canvas.Fill(Shape.Path(FormattableString.Invariant($"""
                        M{cx - 7},{headY - 5} Q{cx},{headY - 15} {cx + 7},{headY - 5} Z
                        """)), Ink.Across(hat.Lighter(0.18f), hat));
                    canvas.Fill(Shape.Rect(cx - 7, headY - 7, 14, 1.8f), Tone(YardPaint.Rgb(0xF4F1E4)));
                    break;
                case 6: // a small pillbox
                    canvas.Fill(Shape.Path(FormattableString.Invariant($"""
                        M{cx - 7.5f},{headY + 1} Q{cx},{headY - 11} {cx + 7.5f},{headY + 1} Q{cx},{headY - 4} {cx - 7.5f},{headY + 1}Z
                        """)), hair);
                    canvas.Fill(Shape.Round(Shape.Box(cx - 6, headY - 11, 9, 4.5f), 2), hat);
                    break;
                case 7: // bare-headed and greying, or short hair
                    canvas.Fill(Shape.Path(FormattableString.Invariant($"""
                        M{cx - 7.5f},{headY + 1} Q{cx - 8},{headY - 9} {cx},{headY - 8.5f} Q{cx + 8},{headY - 9} {cx + 7.5f},{headY + 1}
                        Q{cx},{headY - 5} {cx - 7.5f},{headY + 1}Z
                        """)),
                        Tone(YardPaint.Rgb(0xB8B6B0)));
                    break;
                default:
                    canvas.Fill(Shape.Path(FormattableString.Invariant($"""
                        M{cx - 7.5f},{headY + 3} Q{cx - 8},{headY - 9} {cx},{headY - 8.5f} Q{cx + 8},{headY - 9} {cx + 7.5f},{headY + 3}
                        Q{cx + 2},{headY - 4} {cx - 7.5f},{headY + 3}Z
                        """)), hair);
                    break;
            }
        }

        /// <summary>Binoculars at the eyes, a race card held up to read, or a hand shading the eyes.</summary>
        private void PaintHands(SKCanvas canvas, float cx, float headY, float top, SKColor cloth, SKColor skin)
        {
            if (Pose == 0) return;
            var sleeve = cloth.Darker(0.15f);
            if (Pose == 1)
            {
                foreach (var side in new[] { -1f, 1f })
                {
                    canvas.Stroke(Shape.Line(new(cx + side * (Shoulders - 3), top + 24), new(cx + side * 7, headY + 9),
                        new(cx + side * 4, headY + 3)), sleeve, 5);
                }
                var glass = Tone(YardPaint.Rgb(0x22262A));
                canvas.Fill(Shape.Round(Shape.Box(cx - 7, headY - 3, 14, 6), 2), glass);
                foreach (var side in new[] { -1f, 1f }) canvas.Fill(Shape.Circle(cx + side * 3.6f, headY, 2), glass.Lighter(0.25f));
                foreach (var side in new[] { -1f, 1f }) canvas.Fill(Shape.Circle(cx + side * 5, headY + 4.5f, 2.3f), skin);
            }
            else if (Pose == 2)
            {
                canvas.Stroke(Shape.Line(new(cx + Shoulders - 3, top + 26), new(cx + 6, top + 14), new(cx + 1, top + 11)), sleeve, 5);
                canvas.Fill(Shape.Rect(cx - 7, top + 2, 9, 12), Tone(YardPaint.Rgb(0xF7F4EC)));
                canvas.Fill(Shape.Rect(cx - 6, top + 4, 7, 1.2f), Tone(YardPaint.Rgb(0xC8453B)));
                for (var k = 0; k < 3; k++) canvas.Fill(Shape.Rect(cx - 6, top + 7 + k * 2, 6, 0.7f), Tone(YardPaint.Rgb(0x6A6A6A)));
                canvas.Fill(Shape.Circle(cx + 1.5f, top + 11, 2.3f), skin);
            }
            else
            {
                canvas.Stroke(Shape.Line(new(cx - Shoulders + 3, top + 24), new(cx - 9, headY + 8), new(cx - 3, headY - 4)), sleeve, 5);
                canvas.Fill(Shape.Oval(Shape.Box(cx - 7, headY - 6.5f, 9, 4)), skin);
            }
        }
    }
}
