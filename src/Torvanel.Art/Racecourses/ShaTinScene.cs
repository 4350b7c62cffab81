namespace Torvanel.Art;

/// <summary>
/// Sha Tin: a long grandstand on the home straight, a lake and gardens in the infield, tower blocks and steep green hills all round.
/// The race finds many of its objects by name, to share their materials and to simplify the scene at the lower display level.
/// </summary>
internal static class ShaTinScene
{
    private const string Building = "PlayGround_HK_SaiTin_Building";

    /// <summary>
    /// Each named object is one model, not cut into patches, because the race hands the materials of an object's first model alone
    /// to the objects that share them.
    /// </summary>
    private const float Whole = float.PositiveInfinity;

    [RacecourseScene(CourseLayout.ShaTin)]
    public static void Build(Scene scene)
    {
        var kit = new CourseKit(scene);
        kit.AddEssentials(Looks.Day(hazeDistance: 1500), new Vector3(42, 215, 0));
        var lights = LightsLook();
        kit.AddTrack(new TrackNames("PlayGround_HK_SaiTin_Track", "Track_Grass01", "Track_Grass_Rotat01", "Track_Land01",
            "Track_Land_Rotat01", "Lugger_W_RA01", "OutSideGround01", "Range_Grass"), surfacePatch: Whole, fittings: false,
            pieces: ShaTinTrack.Pieces(kit, lights));
        var track = scene.Get("PlayGround_HK_SaiTin_Track");
        var rail = track.Get("Lugger_W_RA01").Get<Model>().Materials[0];
        Crossing(track);
        SprintRail(track.Add("Lugger_W_Race1000"), rail.Clone());
        Rail(track.Add("Lugger_W_Race1800"), rail.Clone(), [new(1050, 0, -288.27f), new(1200, 0, -288.27f)]);

        var outside = scene.Add("PlayGround_HK_SaiTin_OutsideGround");
        foreach (var ground in track.Children.Where(node => node.Name.StartsWith("OutSideGround", StringComparison.Ordinal)).ToList())
        {
            ground.Reparent(outside);
        }
        Infield(outside);
        Hills(outside);

        var building = scene.Add(Building);
        Stands(building);
        Skyline(building, lights);
        Boards(building, kit);
        Screens(building);
        var road = SprintStart(outside);
        var garden = new SlottedBatch(new Material { Color = Color.White });
        var beds = kit.HomeGarden(garden[0], 108);
        // Nothing in the race looks the garden up, so it is cut into patches like the other courses' hedges and beds.
        garden.AttachTo(outside.Add("HomeGarden"), CourseKit.DetailPatch);
        // Borders line the lawns between the courses and inside the dirt, off the sprint's service road; the garden's beds with them.
        float FromRoad(Vector3 point) => Road(point, road);
        var rows = CoursePlanting.Borders(kit, 205, [4.5f, 8.5f], [14, 26], point => FromRoad(point) < 5).Concat(Grounds.ShaTinRows(kit,
            FromRoad));
        Planting.Add(kit, scene.Root, rows, beds);
        var park = Grounds.ShaTin(kit, outside, FromRoad);
        Trees(scene.Add("PlayGround_HK_SaiTin_Tree"), building, kit, park);
    }

    /// <summary>
    /// The floodlights' look, which the distance poles that the race joins to them share: a lit white painted in each part's own
    /// colour, and the lamps' glow.
    /// </summary>
    private static Material[] LightsLook() => [Plain(0xFFFFFF), new Material { Color = Color.FromHex(0xFFF7D8), Lit = false }];

    /// <summary>
    /// The sprint's start in the back straight, which the race films end-on from the infield: the service road that the gate's
    /// tractor and the ambulance use inside the rail, and the starter's rostrum beside the gate, with its flag. Both stay below the
    /// height of a board, since the cameras of the back straight stand here.
    /// </summary>
    /// <returns>The middle line of the service road.</returns>
    private static (Vector3 From, Vector3 To) SprintStart(Node outside)
    {
        var course = Course.Of(CourseCode.ShaTinTurf);
        var (gate, _) = GateArt.Placement(course, 1200);
        var start = course.Layout.Points[course.Track(1200)[0].Point];
        var (ahead, inward) = (start.Forward, -start.Left);
        // Where the inner rail passes the gate; the track's markers lie on that rail.
        var rail = gate + inward * Vector3.Dot(start.Position - gate, inward);

        // The road runs along the back straight between the dirt course and the turf's inner rail.
        var road = new SlottedBatch(new Material { Texture = CourseTextures.Sand, Color = Color.FromHex(0xD8CCB4), Decal = 1 },
            new Material { Color = Color.FromHex(0xF4F2EC) }, new Material { Color = Color.FromHex(0x2F6B4F) },
            new Material { Color = Color.FromHex(0x7A2230) }, new Material { Color = Color.FromHex(0x2B2F3A) },
            new Material { Color = Color.FromHex(0xC99572) },
            new Material { Color = Color.FromHex(0xD93A2E), Lit = false, TwoSided = true });
        var middle = rail + inward * 7.5f;
        var (from, to) = ((middle - ahead * 260) with { Y = 0.02f }, (middle + ahead * 230) with { Y = 0.02f });
        var half = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY)) * 2.5f;
        Structures.Textured(road[0], from - half, to - half, to + half, from + half, new Vector2(80, 1));

        // The rostrum: white steel legs and rails, a green-boarded platform and a ladder up its back, with the starter on it
        // holding out his red flag towards the gate.
        var foot = (rail + ahead * 9 + inward * 3.2f) with { Y = 0 };
        var side = Vector3.Cross(Vector3.UnitY, ahead);
        const float Deck = 1.8f, Size = 1.9f, Steps = 6;
        foreach (var (a, b) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            var leg = foot + ahead * (a * Size / 2) + side * (b * Size / 2);
            road[1].Beam(leg, leg + Vector3.UnitY * (Deck + 1.05f), 0.1f, 0.1f);
        }
        road[2].Box(foot + Vector3.UnitY * Deck, new Vector3(Size + 0.2f, 0.12f, Size + 0.2f));
        foreach (var y in (ReadOnlySpan<float>)[Deck + 0.5f, Deck + 1f])
        {
            foreach (var (a, b, c, d) in (ReadOnlySpan<(float, float, float, float)>)[(-1, -1, 1, -1), (1, -1, 1, 1), (1, 1, -1, 1)])
            {
                var (p, q) = (foot + ahead * (a * Size / 2) + side * (b * Size / 2), foot + ahead * (c * Size / 2) + side * (d * Size / 2));
                road[1].Beam(p + Vector3.UnitY * y, q + Vector3.UnitY * y, 0.06f, 0.06f);
            }
        }
        road[2].Box(foot + Vector3.UnitY * (Deck + 0.5f) - side * (Size / 2), new Vector3(Size, 0.9f, 0.05f));
        var run = Steps * 0.3f;
        foreach (var edge in (ReadOnlySpan<float>)[-0.4f, 0.4f])
        {
            var top = foot - ahead * (Size / 2) + side * edge + Vector3.UnitY * Deck;
            road[1].Beam(top, top - ahead * run - Vector3.UnitY * Deck, 0.05f, 0.12f);
        }
        for (var step = 1; step < Steps; step++)
        {
            var at = foot - ahead * (Size / 2 + step * run / Steps) + Vector3.UnitY * (Deck - step * Deck / Steps);
            road[1].Box(at, new Vector3(0.3f, 0.05f, 0.85f));
        }

        var (stand, toward) = (foot + Vector3.UnitY * Deck + ahead * 0.2f, Vector3.Normalize((gate - foot) with { Y = 0 }));
        var across = Vector3.Cross(Vector3.UnitY, toward);
        foreach (var leg in (ReadOnlySpan<float>)[-0.1f, 0.1f])
            road[4].Cylinder(stand + across * leg, stand + across * leg + Vector3.UnitY * 0.85f, 0.08f);
        road[3].Cylinder(stand + Vector3.UnitY * 0.8f, stand + Vector3.UnitY * 1.45f, 0.2f, 0.18f);
        road[5].Ellipsoid(stand + Vector3.UnitY * 1.58f, new Vector3(0.1f, 0.12f, 0.1f));
        road[1].Cylinder(stand + Vector3.UnitY * 1.66f, stand + Vector3.UnitY * 1.74f, 0.12f);
        var (shoulder, hand) =
            (stand + Vector3.UnitY * 1.4f - across * 0.22f, stand + Vector3.UnitY * 1.65f - across * 0.3f + toward * 0.5f);
        road[3].Cylinder(shoulder, hand, 0.06f);
        road[3].Cylinder(stand + Vector3.UnitY * 1.4f + across * 0.22f, stand + Vector3.UnitY * 0.95f + across * 0.26f, 0.06f);
        road[1].Beam(hand, hand + Vector3.UnitY * 0.45f, 0.03f, 0.03f);
        road[6].Quad(hand + Vector3.UnitY * 0.1f, hand + Vector3.UnitY * 0.45f, hand + Vector3.UnitY * 0.45f + toward * 0.5f,
            hand + Vector3.UnitY * 0.1f + toward * 0.5f);
        road.AttachTo(outside.Add("SprintStart"), patchSize: Whole);
        return (from, to);
    }

    /// <summary>How far a point lies from a line in the ground plane, its ends included.</summary>
    private static float Road(Vector3 point, (Vector3 From, Vector3 To) line)
    {
        var (a, b, p) = (line.From with { Y = 0 }, line.To with { Y = 0 }, point with { Y = 0 });
        var t = Math.Clamp(Vector3.Dot(p - a, b - a) / (b - a).LengthSquared(), 0, 1);
        return Vector3.Distance(p, a + (b - a) * t);
    }

    private static Material Plain(uint colour, float gloss = 0) => new() { Color = Color.FromHex(colour), Gloss = gloss, Polish = 30 };

    /// <summary>
    /// Where the walk from the paddock crosses the dirt to the turf: turf, dirt and white edge lines, the turf's crossing and the
    /// dirt's each an object of its own.
    /// </summary>
    private static void Crossing(Node track)
    {
        var batch = new SlottedBatch(new Material { Texture = CourseTextures.Lawn, Decal = 3 },
            new Material { Texture = CourseTextures.DirtOf(TrackLook.Of(CourseLayout.ShaTin).Dirt), Decal = 3 },
            new Material { Color = Color.White, Decal = 4 });
        foreach (var (x, slot) in (ReadOnlySpan<(float, int)>)[(1110, 0), (1130, 1)])
        {
            Structures.Textured(batch[slot], new Vector3(x - 5, 0.01f, 12), new Vector3(x + 5, 0.01f, 12), new Vector3(x + 5, 0.01f, -8),
                new Vector3(x - 5, 0.01f, -8), new Vector2(1, 2));
        }
        batch[2].Floor(new Vector3(1120, 0.012f, 12.2f), 30, 0.3f);
        batch.AttachPieces(track, point => new(point.X < 1120 ? "Track_Grass_Cross01" : "Track_Grass_Cross02"));
    }

    /// <summary>Metres out from the round course's rail at which the straight course's own inside rail stands.</summary>
    private const float SprintRailOut = 12.6f;

    /// <summary>Where the straight course's inside rail ends, short of the bend that the sprinters run on into past the post.</summary>
    private const float SprintRailEnd = 1045;

    /// <summary>
    /// The straight course's own inside rail, which stands for its sprints alone. The sprinters run from their stalls out by the
    /// outer rail all the way to the post without coming in, so the rail runs the whole straight, from the gate to past the post,
    /// and the run-in and the post see the field run along it rather than beside an open width of turf. Its posts stand on the
    /// side away from the field, and it throws its shadow like the other rails.
    /// </summary>
    private static void SprintRail(Node node, Material rail)
    {
        var look = TrackLook.Of(CourseLayout.ShaTin).Rail;
        var batch = new SlottedBatch(rail,
            new Material { Color = Color.FromHex(0x000000, 0.3f), Blend = Blend.Transparent, Lit = false, Decal = 2 });
        var count = (int)(SprintRailEnd / 5);
        var line = Enumerable.Range(0, count + 1).Select(i => new Vector3(SprintRailEnd * i / count, 0, SprintRailOut)).ToArray();
        var away = line.Select(_ => -Vector3.UnitZ).ToArray();
        batch.Builder.Color = Color.FromHex(look.Rail);
        TrackScenery.Rail(batch[0], line, look.Profile, away: away);
        TrackScenery.RailShadow(batch[1], line, away);
        batch.AttachTo(node, patchSize: Whole);
    }

    private static void Rail(Node node, Material rail, Vector3[] line)
    {
        var batch = new SlottedBatch(rail);
        var points = Enumerable.Range(0, 41).Select(i => Vector3.Lerp(line[0], line[1], i / 40f)).ToArray();
        TrackScenery.Rail(batch[0], points);
        batch.AttachTo(node, patchSize: Whole);
    }

    /// <summary>The infield's lawn round the lake, from its least x and z to its most.</summary>
    public static readonly (Vector2 Min, Vector2 Max) Lawn = (new(540, -244), new(1060, -44));

    /// <summary>The infield: lawns, a lake with an island, and flower beds.</summary>
    private static void Infield(Node outside)
    {
        var lawn = new Material { Texture = CourseTextures.Meadow, Color = Color.FromHex(0xE8FFE0) };
        var path = new Material { Texture = CourseTextures.Sand, Decal = 1 };
        var garden = new SlottedBatch(lawn, path);
        garden[0].TileSize = 25;
        var (lawnMiddle, lawnSize) = ((Lawn.Min + Lawn.Max) / 2, Lawn.Max - Lawn.Min);
        garden[0].Floor(new Vector3(lawnMiddle.X, -0.02f, lawnMiddle.Y), lawnSize.X, lawnSize.Y);
        garden[0].TileSize = 0;
        Ellipse(garden[1], new Vector3(790, -0.01f, -150), 150, 53, 48);
        garden.AttachTo(outside.Add("OutSideGround02"), patchSize: Whole);

        Lakes.Add(outside, new Vector3(790, 0, -150), 140, 46);
        var beds = new SlottedBatch(new Material { Color = Color.FromHex(0xE7B83F) }, new Material { Color = Color.FromHex(0xC94E6A) });
        for (var i = 0; i < 6; i++)
        {
            Ellipse(beds[i % 2], new Vector3(640 + i * 60, 0.01f, -92 - i % 2 * 6), 14, 4, 16);
            Ellipse(beds[(i + 1) % 2], new Vector3(640 + i * 60, 0.01f, -205 + i % 2 * 5), 14, 4, 16);
        }
        beds.AttachTo(outside.Add("LakeBeds"), patchSize: Whole);
    }

    private static void Ellipse(MeshBuilder b, Vector3 centre, float radiusX, float radiusZ, int sides)
    {
        using (b.At(centre, scale: new Vector3(radiusX, 1, radiusZ))) b.Lathe([new Vector2(1, 0), Vector2.Zero], sides);
    }

    private static void Hills(Node outside)
    {
        // The near hills and the far ones, each an object of its own.
        var hills = new NamedPieces(CourseTextures.WoodedHills(), new Material { Hazy = true });

        // The near hills stretch along the valley, so that their feet stay well clear of both ends of the course, where the straight
        // course and the back straight's chute start and the cameras stand behind the gates.
        var near = hills["OutSideGround03"];
        using (near.Builder.At(new Vector3(780, 0, -200), scale: new Vector3(1.35f, 1, 1)))
        {
            Structures.Hills(near[0], Vector3.Zero, 820, 1900, 430, 7, peakBearing: 200);
        }
        Structures.Hills(hills["OutSideGround04"][1], new Vector3(780, 0, -200), 2300, 3600, 620, 11, peakBearing: 160,
            Color.FromHex(0x5E8A5A), Color.FromHex(0x7FA070));
        hills.AttachTo(outside);
    }

    /// <summary>The grandstands by the post, the buildings behind them, and the crowd on the lawn in front.</summary>
    private static void Stands(Node building)
    {
        var (concrete, glass, roof, crowd, trim) = (Plain(0xE9E4D8), new Material
        {
            Color = Color.FromHex(0x6F8FA8, 0.85f),
            Gloss = 0.8f,
            Polish = 60
        },
            Plain(0xF4F4F0), new Material { Texture = CourseTextures.Crowd }, Plain(0x17573F));
        var main = new SlottedBatch(concrete, glass, roof, crowd, trim);
        Structures.Stand(main, new(0, 1, 2, 3, 4), new Vector3(740, 0, 82), 0, 320, tiers: 3);
        main.AttachTo(building.Add("BleachersStartPoint01"), patchSize: Whole);

        // The members' stand, in bays from west to east, each an object of its own.
        var members = new SlottedBatch(concrete, crowd);
        Structures.Stand(members, new(0, 0, 0, 1, 0), new Vector3(1075, 0, 86), 0, 120, tiers: 2);
        NamedPiece[] bays = [new("Box07"), new("Box11"), new("Box14"), .. ((int[])[3586, 3587, 3588, 3603, 3604, 3607, 3612])
            .Select(number => new NamedPiece($"Box{number}"))];
        var span = members.Builder.Build().Bounds;
        members.AttachPieces(building, point => NamedPieces.Share(bays, (int)((point.X - span.Min.X) / span.Size.X * 1000), 1000));

        // The block behind the stands, in as many bays as the race names.
        NamedPiece[] blocks = [new("Box08"), .. NamedPieces.Numbered("Box35", 89, 99), .. ((int[])[3605, 3606, 3608, 3609, 3610,
            3611, 3613, 3614, 3615, 3616, 3617]).Select(number => new NamedPiece($"Box{number}"))];
        var block = new NamedPieces(concrete);
        for (var k = 0; k < blocks.Length; k++)
        {
            block[blocks[k]][0].BoxSlice(new Vector3(650, 11, 130), new Vector3(80, 22, 40), (float)k / blocks.Length,
                (float)(k + 1) / blocks.Length);
        }
        block.AttachTo(building);
        AddBlock(building, "Box09", [concrete], new Vector3(1250, 0, 120), new Vector3(70, 16, 40));
        AddBlock(building, "Box10", [concrete, trim], new Vector3(560, 0, 150), new Vector3(60, 14, 50));
        AddBlock(building, "Box13", [concrete, trim], new Vector3(1330, 0, 170), new Vector3(50, 20, 40));
        AddBlock(building, "Box3583", [Plain(0xD8CFC0)], new Vector3(1400, 0, 110), new Vector3(30, 9, 26));
        AddBlock(building, "Box3585", [concrete, trim], new Vector3(480, 0, 120), new Vector3(40, 10, 30));
        AddBlock(building, "WindowsHouse01", [new Material { Texture = CourseTextures.Windows }], new Vector3(900, 0, 190),
            new Vector3(200, 30, 30));

        // The judges' box by the post, and the photo-finish booth opposite it in the infield.
        var judges = new SlottedBatch(Plain(0xF4F4F0), glass);
        judges[0].Box(new Vector3(1000, 3.5f, 42), new Vector3(4, 1, 4));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(998.3f, 40.3f), (1001.7f, 40.3f), (998.3f, 43.7f), (1001.7f, 43.7f)])
        {
            judges[0].Box(new Vector3(x, 1.5f, z), new Vector3(0.3f, 3, 0.3f));
        }
        judges[1].Box(new Vector3(1000, 4.9f, 42), new Vector3(3.6f, 1.8f, 3.6f));
        judges[0].Box(new Vector3(1000, 6, 42), new Vector3(4.4f, 0.4f, 4.4f));
        judges.AttachTo(building.Add("Object05"), patchSize: Whole);
        // The mirror on the far side of the post, in which the judges see the runners on the inside.
        var mirror = new SlottedBatch(Plain(0xF4F4F0));
        mirror[0].Box(new Vector3(1000, 0.8f, -6), new Vector3(0.12f, 1.6f, 0.12f));
        mirror[0].Box(new Vector3(1000, 2.0f, -6), new Vector3(1.6f, 1.0f, 0.1f));
        mirror.AttachTo(building.Add("Object06"), patchSize: Whole);

        var counters = Plain(0x2E7D4F);
        AddBlock(building, "GreenViewCounter01", [counters], new Vector3(790, 0, 72), new Vector3(8, 3, 4));
        AddBlock(building, "GreenViewCounter06", [counters], new Vector3(920, 0, 72), new Vector3(8, 3, 4));
        AddBlock(building, "GreenViewCounter07", [counters], new Vector3(1050, 0, 72), new Vector3(8, 3, 4));

        // A glass balustrade along the lawn, in pieces.
        var balustrade = new NamedPieces(new Material { Color = Color.FromHex(0xCFE3EE, 0.5f), Blend = Blend.Transparent, Gloss = 0.6f });
        for (var i = 0; i < 20; i++)
        {
            balustrade[$"GSLowLugger_{i + 1:00}"][0].Box(new Vector3(745 + i * 16, 0.5f, 66), new Vector3(15.6f, 1, 0.06f));
        }
        balustrade.AttachTo(building);

        // The crowd on the lawn between the stands and the course, in groups that the lower display level removes; the knot at the
        // east end stands apart from the last group.
        var people = new Material { Texture = Standing, Blend = Blend.Cutout, TwoSided = true, Repeats = true };
        for (var i = 0; i <= 47; i++)
        {
            var group = new NamedPieces(people);
            var x = 750 + i * 6.6f;
            var z = 52 + i % 3 * 4.5f;
            var halves = i == 47 ? 2 : 1;
            for (var half = 0; half < halves; half++)
            {
                var (left, width) = (x + half * 6.4f / halves, 6.4f / halves);
                Structures.Textured(group[half == 0 ? $"Spectators_{i:00}" : "Spectators_53"][0], new Vector3(left, 0, z),
                    new Vector3(left + width, 0, z), new Vector3(left + width, 1.8f, z), new Vector3(left, 1.8f, z),
                    new Vector2(2f / halves, 1));
            }
            group.AttachTo(building, hideBelow: 0.002f);
        }
    }

    /// <summary>A plain block of a building, with its own copies of the materials.</summary>
    private static void AddBlock(Node parent, string name, Material[] materials, Vector3 foot, Vector3 size)
    {
        var batch = new SlottedBatch([.. materials.Select(material => material.Clone())]);
        batch[0].Box(foot + Vector3.UnitY * (size.Y / 2), size);
        if (materials.Length > 1) batch[1].Box(foot + Vector3.UnitY * (size.Y + 0.4f), size + new Vector3(0.6f, -size.Y + 0.8f, 0.6f));
        for (var slot = 2; slot < materials.Length; slot++) batch[slot].Box(foot + Vector3.UnitY * (size.Y + 1.2f), new Vector3(2, 1, 2));
        batch.AttachTo(parent.Add(name), patchSize: Whole);
    }

    /// <summary>Towers beyond the back straight and the bends, a city skyline behind them, and the floodlights.</summary>
    private static void Skyline(Node building, Material[] lightsLook)
    {
        var (walls, roofs, caps) = (new Material { Texture = CourseTextures.Windows }, Plain(0xCBC6BC), Plain(0x8E3B33));
        // The near towers in two runs, the west and the east.
        var near = new NamedPieces(walls, roofs, caps);
        var far = new SlottedBatch(walls, roofs, caps);
        for (var i = 0; i < 22; i++)
        {
            var x = -250 + i * 95 + 30 * Structures.Noise(i * 1.7f, 3);
            var z = -395 - 70 * Structures.Noise(i * 0.9f, 4);
            var tall = 90 + 80 * Structures.Noise(i * 2.3f, 5);
            Structures.Tower(near[i < 11 ? "Tower01" : "Tower04"], new Vector3(x, 0, z), 32, 26, tall, 10 * Structures.Noise(i, 6));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-380, -120), (-420, 40), (-360, -320), (1900, -80), (1960, -300), (1880,
            90)])
        {
            Structures.Tower(far, new Vector3(x, 0, z), 30, 30, 95 + (x + z) % 40, 15);
        }
        near.AttachTo(building);
        far.AttachTo(building.Add("Tower03"), patchSize: Whole);

        // The city round the valley, in runs of towers from west to east.
        NamedPiece[] runs = [.. NamedPieces.Numbered("SPBuilding", 1, 13), .. NamedPieces.Numbered("SPBuilding", 36, 39)];
        var city = new NamedPieces(walls, roofs);
        for (var i = 0; i < 40; i++)
        {
            var angle = -0.9f + i * 0.045f;
            var (x, z) = (780 + MathF.Sin(angle) * 1350, -200 - MathF.Cos(angle) * 1150);
            Structures.Tower(city[NamedPieces.Share(runs, i, 40)], new Vector3(x, 0, z), 40, 34, 80 + 90 * Structures.Noise(i * 1.3f, 8),
                angle * 57);
        }
        city.AttachTo(building, hideBelow: 0.002f);
        // The haze before the far city, in as many stretches as the race names.
        NamedPiece[] haze = [.. NamedPieces.Numbered("SPBuilding", 14, 35), new("SPBuilding40")];
        var veil = new NamedPieces(new Material { Color = Color.FromHex(0xB9CDE0, 0.35f), Blend = Blend.Transparent, Lit = false });
        for (var k = 0; k < haze.Length; k++)
        {
            veil[haze[k]][0].QuadSlice(new Vector3(-600, 0, -1250), new Vector3(-600, 120, -1250), new Vector3(2200, 120, -1250),
                new Vector3(2200, 0, -1250), (float)k / haze.Length, (float)(k + 1) / haze.Length);
        }
        veil.AttachTo(building);

        // The last of the white blocks stands on its own, with the white plant's walls.
        var brown = new SlottedBatch(Plain(0x9A6B4E), Plain(0x6D4A36));
        var white = new NamedPieces(Plain(0xEDEBE4), Plain(0xB5B0A6));
        for (var i = 0; i < 6; i++)
        {
            Structures.Tower(brown, new Vector3(-200 - i * 40, 0, 100 + i * 30), 24, 18, 30 + i * 4, 0);
            Structures.Tower(white[i < 5 ? "OutsideBgd_White" : "SPGrasswall01"], new Vector3(1700 + i * 35, 0, 140 + i * 25), 22, 18,
                28 + i * 5, 0);
        }
        brown.AttachTo(building.Add("OutsideBdg_Brown"), patchSize: Whole);
        white.AttachTo(building);
        AddBlock(building, "OutsideBdg_whiteplant1", [Plain(0xEDEBE4), Plain(0xB5B0A6)], new Vector3(1550, 0, 230), new Vector3(60, 12,
            30));
        AddBlock(building, "OutsideBdg_whiteplant2", [Plain(0xEDEBE4), Plain(0xB5B0A6)], new Vector3(-150, 0, 240), new Vector3(50, 10,
            30));

        var lights = new NamedPieces(lightsLook);
        for (var i = 0; i <= 4; i++)
        {
            var mast = lights[$"LightTower{i:00}"];
            var foot = new Vector3(150 + i * 300, 0, -390);
            mast[0].Color = Color.FromHex(0xB9BDC2);
            mast[0].Cylinder(foot, foot + Vector3.UnitY * 45, 0.8f, 0.4f, sides: 6);
            mast[1].Color = Color.White;
            mast[1].Box(foot + new Vector3(0, 46, 0), new Vector3(7, 3, 1));
        }
        lights.AttachTo(building);
    }

    /// <summary>Distance boards on the infield side, a low hedge, and advertising boards along the back straight.</summary>
    private static void Boards(Node building, CourseKit kit)
    {
        var course = Course.Of(CourseCode.ShaTinTurf);
        var stops = course.Track(2400);
        var board = new Material { Texture = BoardFigures, Repeats = false };
        string[] names = ["BackBoard600", "BackBoard800", "BackBoard1000", "BackBoard1200", "BackBoard1600", "BackBoard1800",
            "BackBoard1801"];
        int[] metres = [600, 800, 1000, 1200, 1600, 1800, 1800];
        foreach (var (i, name) in names.Index())
        {
            var place = TrackScenery.PlaceAt(course, stops, (2400 - metres[i]) * 100, i == 6 ? 4200 : 3300);
            var batch = new SlottedBatch(board.Clone(), Plain(0x2E3A33));
            var cell = Array.IndexOf(BoardDistances, metres[i]);
            using (batch.Builder.At(place.Position, new Vector3(0, place.Heading + 90, 0)))
            {
                batch.Builder.Slot = 0;
                batch.Builder.Region = new Rect(cell / 8f, 0, 1 / 8f, 1);
                batch.Builder.Quad(new Vector3(-1.6f, 1.4f, -0.06f), new Vector3(-1.6f, 3.6f, -0.06f), new Vector3(1.6f, 3.6f, -0.06f),
                    new Vector3(1.6f, 1.4f, -0.06f));
                batch.Builder.Quad(new Vector3(1.6f, 1.4f, 0.06f), new Vector3(1.6f, 3.6f, 0.06f), new Vector3(-1.6f, 3.6f, 0.06f),
                    new Vector3(-1.6f, 1.4f, 0.06f));
                batch.Builder.Region = new Rect(0, 0, 1, 1);
                batch[1].Box(new Vector3(-1.2f, 0.7f, 0), new Vector3(0.12f, 1.4f, 0.12f));
                batch[1].Box(new Vector3(1.2f, 0.7f, 0), new Vector3(0.12f, 1.4f, 0.12f));
            }
            batch.AttachTo(building.Add(name), patchSize: Whole);
        }

        var hedge = new Material { Color = Color.FromHex(0x3F7A35) };
        for (var i = 0; i < 20; i++)
        {
            var batch = new SlottedBatch(hedge.Clone());
            var x = 600 + i * 20;
            batch[0].Box(new Vector3(x + 8, 0.45f, -52), new Vector3(16, 0.9f, 1.2f));
            batch[0].Box(new Vector3(x + 8, 0.45f, -236), new Vector3(16, 0.9f, 1.2f));
            batch.AttachTo(building.Add($"GrassBar_{i:00}"), hideBelow: 0.003f, patchSize: Whole);
        }

        var signs = TrackLook.Of(CourseLayout.ShaTin).Signs;
        // The hoardings' look, their faces and the white of their backs, which the race gives the hoardings by the rails too.
        var adverts = new Material { Texture = CourseSigns.HoardingsOf(signs), Repeats = false };
        for (var i = 0; i < 10; i++)
        {
            var batch = new SlottedBatch(adverts.Clone(), new Material { Color = Color.White });
            var x = 560 + i * 50;
            // Each stretch carries ten boards of the sponsors in turn, facing the infield across the back straight.
            for (var k = 0; k < 10; k++)
            {
                batch.Builder.Region = CourseSigns.Cell(signs, i * 3 + k / 2);
                var (left, right) = (x + 48 - k * 4.8f, x + 48 - (k + 1) * 4.8f + 0.1f);
                Structures.Textured(batch[0], new Vector3(left, 0.1f, -336), new Vector3(right, 0.1f, -336), new Vector3(right, 1.3f,
                    -336), new Vector3(left, 1.3f, -336), Vector2.One);
            }
            batch.Builder.Region = new Rect(0, 0, 1, 1);
            batch.AttachTo(building.Add($"OutsideBoardA{i + 1:00}"), hideBelow: 0.002f, patchSize: Whole);
        }
        _ = kit;
    }

    /// <summary>The giant screen in the infield, facing the stands, and a smaller one by the post.</summary>
    private static void Screens(Node building)
    {
        // The picture comes first, so that the screen's scrolling script moves it; every screen shares it, and so scrolls with it.
        var (frame, screen) =
            (Plain(0x2B2F36, 0.3f), new Material { Texture = CourseSigns.Screen, Lit = false, Tiling = new Vector2(2, 1) });
        var big = new SlottedBatch(screen, frame);
        big[1].Box(new Vector3(820, 11, -160), new Vector3(70, 16, 2));
        foreach (var x in (ReadOnlySpan<float>)[795, 845]) big[1].Box(new Vector3(x, 2, -160), new Vector3(2, 4, 2));
        big[0].Quad(new Vector3(787, 4, -161.1f), new Vector3(787, 18, -161.1f), new Vector3(853, 18, -161.1f), new Vector3(853, 4,
            -161.1f));
        big.AttachTo(building.Add("TV05"), patchSize: Whole).Attach(new NamedScript("TextureOffSet", new Dictionary<string, object>
        {
            ["Texture"] = "_MainTex",
            ["uv_direction"] = new Vector2(0.6f, 0),
        }));
        var twin = new SlottedBatch(screen.Clone(), frame.Clone());
        twin[1].Box(new Vector3(640, 6, -170), new Vector3(20, 8, 1.5f));
        twin[0].Quad(new Vector3(631, 2.5f, -170.85f), new Vector3(631, 9.5f, -170.85f), new Vector3(649, 9.5f, -170.85f), new Vector3(649,
            2.5f, -170.85f));
        twin.AttachTo(building.Add("TV06"), patchSize: Whole);
        var small = new SlottedBatch(screen);
        small[0].Quad(new Vector3(1040, 3, -110), new Vector3(1040, 9, -110), new Vector3(1052, 9, -110), new Vector3(1052, 3, -110));
        small.AttachTo(building.Add("TV07"), patchSize: Whole);
    }

    /// <summary>
    /// Trees in the infield gardens, round the lake and in the park between the beds, and belts of trees outside the course. The
    /// race finds the infield's trees one by one, by the names of their rows, and the belts stretch by stretch.
    /// </summary>
    private static void Trees(Node group, Node building, CourseKit kit, List<(Vector3 Foot, float Size, float Spin)> park)
    {
        var leaves = new Material { Texture = CourseTextures.Tree, Blend = Blend.Cutout, TwoSided = true, Repeats = false };
        List<(Vector3 Foot, float Size, float Spin)> infield = [(new Vector3(620, 0, -120), 11, 0)];
        for (var i = 0; i < 60; i++)
        {
            var angle = i / 60f * MathF.Tau;
            var ring = i % 2 == 0 ? 1.25f : 1.45f;
            var foot = new Vector3(790 + MathF.Cos(angle) * 140 * ring * 1.05f, 0, -150 + MathF.Sin(angle) * 46 * ring);
            if (foot.Z > -108 || foot.Z < -180) continue;
            infield.Add((foot, 8 + 4 * Structures.Noise(i * 1.9f, 9), i * 37));
        }
        infield.AddRange(park);
        NamedPiece[] rows =
        [
            .. NamedPieces.Numbered("BillboardTreeA", 1, 39), .. NamedPieces.Numbered("BillboardTreeB", 1, 35),
            .. NamedPieces.Numbered("BillboardTreeC", 1, 27), .. NamedPieces.Numbered("BillboardTreeD", 1, 34),
            .. NamedPieces.Numbered("BillboardTreeE", 1, 30), .. NamedPieces.Numbered("BillboardTreeF", 1, 24),
            .. NamedPieces.Numbered("BillboardTreeG", 1, 37),
        ];
        // Each name holds a tree or two, in the order of the rows.
        var trees = new NamedPieces(leaves);
        foreach (var (i, (foot, size, spin)) in infield.Index())
        {
            Structures.TreeCards(trees[NamedPieces.Share(rows, i, infield.Count)][0], foot, size, spin);
        }
        trees.AttachTo(group, hideBelow: 0.002f);

        List<(Vector3 Foot, float Size, float Spin)> belt = [];
        for (var i = 0; i < 140; i++)
        {
            var x = -300 + i * 16 + 8 * Structures.Noise(i * 0.7f, 12);
            belt.Add((new Vector3(x, 0, -362 - 8 * Structures.Noise(i * 0.4f, 13)), 7 + 4 * Structures.Noise(i * 1.1f, 14), i * 29));
        }
        for (var i = 0; i < 50; i++)
        {
            var angle = -1.3f + i * 0.052f;
            foreach (var (foot, spin) in (ReadOnlySpan<(Vector3, float)>)[
                (new Vector3(780 + MathF.Cos(angle) * 850, 0, -144 + MathF.Sin(angle) * 330), i * 41),
                (new Vector3(780 - MathF.Cos(angle) * 860, 0, -144 + MathF.Sin(angle) * 330), i * 43)])
            {
                if (kit.Clearance(foot) > 70) belt.Add((foot, 14, spin));
            }
        }
        // A wood beyond the end of the back straight's chute, where the gate's cameras look past the stalls towards the hills.
        for (var i = 0; i < 60; i++)
        {
            var foot = new Vector3(1630 + 110 * Easing.Hash(i, 15, 5), 0, -470 + 330 * Easing.Hash(i, 16, 5));
            if (kit.Clearance(foot) > 70) belt.Add((foot, 12 + 7 * Structures.Noise(i * 0.83f, 17), i * 53));
        }
        NamedPiece[] stretches =
        [
            new("BGTreeA001"), .. NamedPieces.Numbered("BGTreeA", 2, 6), .. NamedPieces.Numbered("BGTreeB", 1, 28),
            .. NamedPieces.Numbered("BGTreeC", 1, 3),
        ];
        var belts = new NamedPieces(leaves);
        foreach (var (i, (foot, size, spin)) in belt.Index())
        {
            Structures.TreeCards(belts[NamedPieces.Share(stretches, i, belt.Count)][0], foot, size, spin);
        }
        belts.AttachTo(building, hideBelow: 0.001f);
    }

    private static readonly int[] BoardDistances = [600, 800, 1000, 1200, 1600, 1800];

    /// <summary>The distance boards' figures, one to a cell.</summary>
    private static readonly Picture BoardFigures = new(ArtCatalog.Vector("shatin_boards", 512, 64, canvas =>
    {
        for (var i = 0; i < BoardDistances.Length; i++)
        {
            var box = Shape.Box(i * 64, 0, 64, 64);
            canvas.Fill(Shape.Rect(box.Left, box.Top, box.Width, box.Height), Palette.Rgb(0xF7F4EA));
            canvas.Fill(Shape.Rect(box.Left + 2, box.Top + 2, box.Width - 4, box.Height - 4), Palette.Rgb(0x17573F));
            Digits.Draw(canvas, (BoardDistances[i] / 100).ToString(System.Globalization.CultureInfo.InvariantCulture), box.Inset(12, 14),
                Palette.White);
        }
    }, density: 2));

    /// <summary>People standing on the lawn, in a repeating strip; the gaps between them are transparent.</summary>
    private static readonly Picture Standing = new(ArtCatalog.Vector("shatin_standing", 128, 64, canvas =>
    {
        for (var i = 0; i < 14; i++)
        {
            var x = 4 + i * 9 + (i * 7 % 5);
            var tall = 44 + i * 13 % 14;
            SKColor[] shirts = [0xFFF2F0EA, 0xFF2B3A67, 0xFFC8453B, 0xFF3C8DD9, 0xFFE3C14B, 0xFF222222, 0xFF3FA34D];
            canvas.Fill(Shape.Round(Shape.Box(x, 64 - tall + 10, 8, tall - 24), 3), shirts[i * 3 % shirts.Length]);
            canvas.Fill(Shape.Rect(x + 1, 64 - 16, 6, 16), new SKColor(0xFF2A2C33));
            canvas.Fill(Shape.Circle(x + 4, 64 - tall + 6, 4), new SKColor(i % 3 == 0 ? 0xFF7A4E33u : 0xFFE2B890u));
        }
    }));

}
