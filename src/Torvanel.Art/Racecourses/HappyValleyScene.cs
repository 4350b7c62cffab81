namespace Torvanel.Art;

/// <summary>
/// Happy Valley at night: a tight, rising and falling turf course in a bowl of lit towers and dark hills, under floodlights. The race
/// shares materials from "Lugger_Corner_A", "HVBGTree_03", "HVBGTreeB_01", "lightpole_01" and "GrassTrack01".
/// </summary>
internal static class HappyValleyScene
{
    [RacecourseScene(CourseLayout.HappyValley)]
    public static void Build(Scene scene)
    {
        var (kit, dress) = Venues.Begin(scene, Looks.Night(), 0xD9D6CE, 0xE4E2DC, 0x17573F, sunPitch: 60, night: true);
        scene.Get<Sun>("Directional light").Intensity = 0.85f;
        kit.AddTrack(new TrackNames("PlayGroun_HK_HappyValley_Track", "GrassTrack01", "GrassTrack02", "Track_Land01", "Track_Land_Rotat01",
            "Lugger_Corner_A", "OutSideGround01", "DistancePoles"), new Material
            {
                Texture = CourseTextures.Meadow,
                Color = Color.FromHex(0xB4CCB8)
            }, box: JudgesBoxLook.Club with { Paint = 0xE4E2DC, Lit = true }, pieces: TrackPieces(kit));
        kit.Grandstand(dress.Stand, Dress.StandSlots, 280, 3, 150, back: 74, tierDepth: 12);

        // The city: towers packed round the bowl, tallest on the side away from the stands, and the dark hills above them.
        kit.Skyline(dress.Towers, 90, 330, 620, 80, 220, 40, width: 30);
        kit.Skyline(dress.Towers, 60, 640, 950, 120, 300, 41, width: 36);
        Structures.Hills(dress.Hills[0], kit.Middle, 900, 1800, 420, 42, 0, Color.FromHex(0x1B2A22), Color.FromHex(0x2C3B30));

        var lamps = new SlottedBatch(new Material { Color = Color.FromHex(0x9AA0A8) }, new Material
        {
            Color = Color.FromHex(0xFFF6DA),
            Lit = false
        });
        var feet = kit.Scatter(17, 0, 360, 66, 43).ToArray();
        var poles = new NamedPieces([.. lamps.Materials]);
        foreach (var (i, foot) in feet.Index())
        {
            var pole = poles[$"lightpole_{i + 1:00}"];
            pole[0].Cylinder(foot, foot + Vector3.UnitY * 42, 0.8f, 0.4f, sides: 6);
            var toward = Vector3.Normalize((kit.Middle - foot) with { Y = 0 });
            using (pole.Builder.At(foot + Vector3.UnitY * 43, new Vector3(-20, Dressing.Facing(toward).Yaw, 0)))
            {
                pole[0].Box(new Vector3(0, 0, -0.4f), new Vector3(9, 4, 0.6f));
                pole[1].Box(new Vector3(0, 0, 0.05f), new Vector3(8.4f, 3.4f, 0.2f));
            }
        }
        poles.AttachTo(scene.Root);

        var leaves = new Material
        {
            Texture = CourseTextures.Tree,
            Blend = Blend.Cutout,
            TwoSided = true,
            Repeats = false,
            Color = Color.FromHex(0x8A9A8A)
        };
        // The trees round the bowl and in the infield, each tree or clump an object of its own.
        NamedPiece[] outer = [.. NamedPieces.Numbered("HVBGTree_", 3, 9), .. NamedPieces.Numbered("HVBGTreeA_", 1, 71), new("Object13")];
        Grove(scene, leaves, [.. kit.Scatter(80, 200, 420, 68, 44)], outer, 12, 0.4f, 44, kit);
        NamedPiece[] inner = [new("HVBGTreeB_01"), .. NamedPieces.Numbered("HVBGTreeB_", 6, 10)];
        Grove(scene, leaves, [.. kit.Infield(20, 70, 45)], inner, 9, 0.3f, 45, kit);

        var pitches = Pitches(kit, scene);
        Walk(kit, scene);
        Onlookers(kit, scene);
        Board(kit, scene);
        Grounds.HappyValley(kit, scene, dress.Trees[0], pitches, new Vector2(PitchLong, PitchWide), WalkInward);
        var garden = kit.HomeGarden(dress.Solid[0], 109);
        var rows = Grounds.HappyValleyRows(kit, pitches, new Vector2(PitchLong, PitchWide));
        Planting.Add(kit, scene.Root, CoursePlanting.Borders(kit, 204, [4.2f, 8.2f]).Concat(rows), garden);
        dress.AttachTo(scene.Add(scene.Name + "_Scenery"));
    }

    /// <summary>Trees at their feet, shared out in order among the names, each holding the trees that stand nearest it.</summary>
    private static void Grove(Scene scene, Material leaves, Vector3[] feet, NamedPiece[] names, float size, float vary, int seed,
        CourseKit kit)
    {
        var trees = new SlottedBatch(leaves);
        kit.Trees(trees[0], feet, size, vary, seed);
        trees.AttachPieces(scene.Root, point =>
        {
            var nearest = Array.IndexOf(feet, feet.MinBy(foot => Vector2.DistanceSquared(new(foot.X, foot.Z), new(point.X, point.Z))));
            return NamedPieces.Share(names, nearest, feet.Length);
        }, hideBelow: 0.0015f);
    }

    /// <summary>
    /// How the track is cut into the objects that the race finds by name: the turf in stretches of its straights and of its bends,
    /// and the rails by the turns and straights they run along, the winning post's own piece by the post.
    /// </summary>
    private static TrackPieces TrackPieces(CourseKit kit)
    {
        var post = kit.Post(kit.Main).Position;
        NamedPiece[] straights = [.. NamedPieces.Numbered("GrassTrack", 1, 9)], bends = [.. NamedPieces.Numbered("GrassTrack", 10, 18)];
        NamedPiece[] turns =
        [
            new("Lugger_Corner_A"), new("Lugger_Corner_B"), new("Lugger_Corner_C"), new("Lugger_TurnA_01a"), new("Lugger_TurnA_01b"),
            new("Lugger_TurnA_02a"), new("Lugger_TurnA_02b"), new("Lugger_TurnB01"), new("Lugger_TurnB01", 1), new("Lugger_TurnB_02"),
            new("Lugger_TurnC01a"), new("Lugger_TurnC01b"), new("Lugger_TurnD01"), new("Lugger_TurnE01"), new("Lugger_TurnF01a"),
            new("Temp_TurnF01b"), new("Lugger_TurnF02a"), new("Temp_TurnF02b"),
        ];
        NamedPiece[] runs = [.. NamedPieces.Numbered("Lugger_W_S", 0, 7), .. NamedPieces.Numbered("Lugger_W_Hill", 1, 8),
            .. NamedPieces.Numbered("Lugger_W_S", 13, 18)];
        NamedPiece Rail(Vector3 point)
        {
            if (MathF.Sqrt((point.X - post.X) * (point.X - post.X) + (point.Z - post.Z) * (point.Z - post.Z)) < 25)
            {
                return new("Lugger_W_Special01");
            }
            var bend = kit.Nearest(point).Bend;
            var names = bend ? turns : runs;
            return names[(int)(kit.Along(point, strip => !strip.Dirt && strip.Bend == bend) * names.Length)];
        }

        return new TrackPieces
        {
            Surface = (isDirt, bend) => isDirt ? null
                : point => (bend ? bends : straights)[(int)(kit.Along(point, strip => !strip.Dirt && strip.Bend == bend) * 9)],
            Rail = Rail,
        };
    }

    /// <summary>The length and width of the infield's pitches, in metres.</summary>
    private const float PitchLong = 90, PitchWide = 55;

    /// <summary>Metres inside the inner rail to the middle of the infield walk.</summary>
    private const float WalkInward = 13;

    /// <summary>Sports pitches in the infield, laid in a brighter artificial turf and marked out in white.</summary>
    /// <returns>The middle of each pitch.</returns>
    private static List<Vector3> Pitches(CourseKit kit, Scene scene)
    {
        var lines = new SlottedBatch(new Material { Color = Color.White, Lit = false, Decal = 2, TwoSided = true }, new Material
        {
            Color = Color.FromHex(0x2F9150),
            Decal = 1
        });
        const float Long = PitchLong, Wide = PitchWide;
        List<Vector3> laid = [];
        foreach (var centre in kit.Infield(12, 55, 46))
        {
            // Pitches lie side by side, never over one another.
            if (laid.Count == 4 || laid.Any(other => MathF.Abs(other.X - centre.X) < Long + 8
                && MathF.Abs(other.Z - centre.Z) < Wide + 8)) continue;
            laid.Add(centre);
            var y = kit.Ground(centre.X, centre.Z) + 0.02f;
            Vector3 At(float x, float z) => (centre + new Vector3(x, 0, z)) with { Y = y };
            var (edgeX, edgeZ) = (Long / 2 + 3, Wide / 2 + 3);
            Structures.Textured(lines[1], At(-edgeX, -edgeZ), At(edgeX, -edgeZ), At(edgeX, edgeZ), At(-edgeX, edgeZ), Vector2.One);
            foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(new(-Long, -Wide), new(Long, -Wide)),
                (new(-Long, Wide), new(Long, Wide)), (new(0, -Wide), new(0, Wide))])
            {
                var (a, b) = (At(from.X / 2, from.Y / 2), At(to.X / 2, to.Y / 2));
                var side = Vector3.Normalize(Vector3.Cross(b - a, Vector3.UnitY)) * 0.1f;
                Structures.Textured(lines[0], a - side, b - side, b + side, a + side, Vector2.One);
            }
        }
        lines.AttachTo(scene.Add("Pitches"));
        return laid;
    }

    /// <summary>
    /// A paved walk round the infield a little way inside the inner rail, lit by a row of low bollards and hedged on its inner side,
    /// as the city's track keeps for the public who cross to the pitches. Nothing on it stands higher than a rail.
    /// </summary>
    private static void Walk(CourseKit kit, Scene scene)
    {
        const float Inward = WalkInward, Half = 2.2f, Spacing = 14;
        var walk = new SlottedBatch(new Material { Color = Color.FromHex(0xB3AC9C), Decal = 1 }, new Material
        {
            Color = Color.FromHex(0x585C60)
        }, new Material { Color = Color.FromHex(0xFFE7B0), Lit = false }, new Material { Color = Color.FromHex(0x2C5A33) });
        var (since, hedge) = (0f, 0f);
        foreach (var strip in kit.Strips.Where(strip => !strip.Dirt))
        {
            bool Clear(Vector3 point) => kit.IsInside(point) && kit.Clearance(point) > Inward - 1.5f;
            for (var i = 0; i < strip.Rail.Length - 1; i++)
            {
                var (a, b) = (strip.Edge(i, -Inward), strip.Edge(i + 1, -Inward));
                if (!Clear(a) || !Clear(b)) continue;
                var (ya, yb) = (kit.Ground(a.X, a.Z) + 0.03f, kit.Ground(b.X, b.Z) + 0.03f);
                var side = Vector3.Normalize(Vector3.Cross((b - a) with { Y = 0 }, Vector3.UnitY)) * Half;
                Structures.Textured(walk[0], (a - side) with { Y = ya }, (b - side) with { Y = yb }, (b + side) with { Y = yb },
                    (a + side) with { Y = ya }, Vector2.One);
                var length = Vector3.Distance(a with { Y = 0 }, b with { Y = 0 });
                since += length;

                // A low hedge on the far side of the walk, with a gap every so often to the pitches.
                hedge = (hedge + length) % 60;
                var (c, d) = (strip.Edge(i, -Inward - 4.5f), strip.Edge(i + 1, -Inward - 4.5f));
                if (hedge > 6 && Clear(c) && Clear(d))
                {
                    var (yc, yd) = (kit.Ground(c.X, c.Z), kit.Ground(d.X, d.Z));
                    walk[3].Beam(c with { Y = yc + 0.4f }, d with { Y = yd + 0.4f }, 1.1f, 0.8f);
                }

                if (since < Spacing) continue;
                since = 0;
                var foot = (b + side * 1.3f) with { Y = yb };
                walk[1].Cylinder(foot, foot + Vector3.UnitY * 0.9f, 0.09f, 0.09f, sides: 5);
                walk[2].Box(foot + Vector3.UnitY * 1f, new Vector3(0.3f, 0.22f, 0.3f));
            }
        }
        walk.AttachTo(scene.Add("InfieldWalk"), hideBelow: 0.0008f);
    }

    /// <summary>
    /// Racegoers standing in knots along the track side of the infield walk, watching the field go by: a night's crowd in shirts of
    /// every colour, thicker in some stretches than others. Each is a few low-poly shapes in one batch, and fewer still where
    /// they stand too far off for their hands and faces to show.
    /// </summary>
    private static void Onlookers(CourseKit kit, Scene scene)
    {
        const float Inward = WalkInward - 1.2f, Pace = 0.55f, Low = 3.9f;
        var people = new SlottedBatch(new Material { Color = Color.White });
        var far = new SlottedBatch(people.Materials[0]);
        var (b, f) = (people[0], far[0]);
        var n = 0;
        foreach (var strip in kit.Strips.Where(strip => !strip.Dirt))
        {
            for (var i = 0; i < strip.Rail.Length - 1; i++)
            {
                var (a, c) = (strip.Edge(i, -Inward), strip.Edge(i + 1, -Inward));
                if (!Clear(a) || !Clear(c)) continue;
                var length = Vector3.Distance(a with { Y = 0 }, c with { Y = 0 });
                var yaw = Dressing.Facing(strip.Outward[i]).Yaw;
                for (var t = 0f; t < length; t += Pace, n++)
                {
                    // Knots some metres long, with gaps between them where the walk is empty.
                    var spot = Vector3.Lerp(a, c, t / length);
                    var knot = Easing.Hash((int)(spot.X / 9) * 31 + (int)(spot.Z / 9), 7, 101);
                    if (Easing.Hash(n, 7, 102) > knot * 1.2f - 0.15f) continue;
                    var foot = spot + strip.Outward[i] * (1.6f * (Easing.Hash(n, 7, 103) - 0.5f));
                    foot = foot with { Y = kit.Ground(foot.X, foot.Z) };
                    var tall = 1.6f + 0.25f * Easing.Hash(n, 7, 104);
                    // Where the course rises, nothing near its running lines may stand above the height that the cameras clear.
                    if (foot.Y + tall * 1.15f > Low) continue;
                    var turn = new Vector3(0, yaw + 40 * (Easing.Hash(n, 7, 105) - 0.5f), 0);
                    var look = Racegoer(n, 7);
                    // Arms hang at the sides, or one is raised to cheer the field on.
                    var cheers = Easing.Hash(n, 7, 109) < 0.2f;
                    using (b.At(foot, turn)) Onlooker(b, tall, look, cheers);
                    using (f.At(foot, turn)) Distant(f, tall, look, cheers);
                }
            }
        }
        b.Color = f.Color = Color.White;
        // One of them is shown in full while taller than some forty pixels of the picture.
        people.AttachTo(scene.Add("InfieldCrowd"), 60, hideBelow: 0.0008f, new SlottedBatch.Simpler(far, 1.8f, 0.06f));

        bool Clear(Vector3 point) => kit.IsInside(point) && kit.Clearance(point) > Inward - 1.5f;
    }

    /// <summary>What a racegoer of the night's crowd wears, and their skin: the <paramref name="n"/>th of a crowd.</summary>
    internal static (Color Trousers, Color Shirt, Color Skin) Racegoer(int n, int seed)
    {
        uint[] shirts = [0xE8E4DA, 0x2B3A55, 0xB8323A, 0x3B6E9E, 0x1F1F24, 0xD9B44A, 0x6A8F4E, 0xEDEDED, 0x8A4A7A, 0x4A4F56];
        uint[] skins = [0xE8C4A2, 0xC89872, 0x9C6B48, 0xF0D2B4];
        var trousers = Color.FromHex(Easing.Hash(n, seed, 106) < 0.6f ? 0x2A2C33u : 0x5B5F6A);
        var shirt = Color.FromHex(shirts[(int)(Easing.Hash(n, seed, 107) * shirts.Length) % shirts.Length]);
        var skin = Color.FromHex(skins[(int)(Easing.Hash(n, seed, 108) * skins.Length) % skins.Length]);
        return (trousers, shirt, skin);
    }

    internal static void Onlooker(MeshBuilder b, float tall, (Color Trousers, Color Shirt, Color Skin) look, bool cheers)
    {
        var (trousers, shirt, skin) = look;
        b.Color = trousers;
        foreach (var leg in (ReadOnlySpan<float>)[-0.1f, 0.1f])
        {
            // Standing on the ground, with their tops inside the shirt.
            b.Box(new Vector3(leg, tall * 0.26f, 0), new Vector3(0.16f, tall * 0.52f, 0.2f), top: false, bottom: false);
        }
        b.Color = shirt;
        b.Box(new Vector3(0, tall * 0.67f, 0), new Vector3(0.44f, tall * 0.32f, 0.26f));
        foreach (var arm in (ReadOnlySpan<float>)[-0.28f, 0.28f])
        {
            var raised = arm > 0 && cheers;
            var from = new Vector3(arm, tall * 0.8f, 0);
            var to = new Vector3(arm * 1.15f, raised ? tall * 1.1f : tall * 0.5f, 0);
            b.Color = shirt;
            b.Beam(from, to, 0.11f, 0.11f);
            b.Color = skin;
            // The side towards the shoulder is inside the sleeve.
            b.Box(to, new Vector3(0.09f, 0.1f, 0.09f), top: raised, bottom: !raised);
        }
        b.Color = skin;
        b.Ellipsoid(new Vector3(0, tall * 0.91f, 0), new Vector3(0.12f, 0.14f, 0.12f), sides: 5);
    }

    /// <summary>
    /// An onlooker as seen from far off, in a third of the triangles: the legs one block, the hanging arms taken into a broader
    /// body, the head a block, and only a raised arm drawn on its own.
    /// </summary>
    internal static void Distant(MeshBuilder b, float tall, (Color Trousers, Color Shirt, Color Skin) look, bool cheers)
    {
        var (trousers, shirt, skin) = look;
        b.Color = trousers;
        b.Box(new Vector3(0, tall * 0.26f, 0), new Vector3(0.36f, tall * 0.52f, 0.2f), top: false, bottom: false);
        b.Color = shirt;
        b.Box(new Vector3(0, tall * 0.67f, 0), new Vector3(0.62f, tall * 0.32f, 0.26f));
        if (cheers) b.Beam(new Vector3(0.28f, tall * 0.8f, 0), new Vector3(0.32f, tall * 1.1f, 0), 0.11f, 0.11f);
        b.Color = skin;
        b.Box(new Vector3(0, tall * 0.91f, 0), new Vector3(0.21f, 0.25f, 0.21f));
    }
    /// <summary>
    /// The results board in the middle of the infield, facing the stands across the course: a lit panel of runner numbers and odds
    /// on two legs, at the spot furthest from every running line.
    /// </summary>
    private static void Board(CourseKit kit, Scene scene)
    {
        const float Width = 34, Height = 12, Legs = 9;
        var (best, site) = (0f, kit.Middle);
        for (var x = kit.Min.X; x <= kit.Max.X; x += 5)
        {
            for (var z = kit.Min.Z; z <= kit.Max.Z; z += 5)
            {
                var point = new Vector3(x, 0, z);
                if (!kit.IsInside(point) || kit.Clearance(point) is var clear && clear <= best) continue;
                (best, site) = (clear, point);
            }
        }
        if (best < Dressing.TallClearance + Width / 2) return;

        var (_, _, outward) = kit.Home();
        var (yaw, along) = Dressing.Facing(-outward);
        var foot = site with { Y = kit.Ground(site.X, site.Z) };
        var board = new SlottedBatch(new Material { Color = Color.FromHex(0x2A2E33), Gloss = 0.2f }, new Material
        {
            Texture = Odds,
            Lit = false,
            Repeats = false
        });
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var leg = foot + along * (side * Width * 0.35f);
            board[0].Box(leg + Vector3.UnitY * (Legs / 2), new Vector3(1.2f, Legs, 1.2f));
        }
        // Seen from the stands, looking in across the course.
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, -outward));
        var face = foot + outward * 0.6f;
        var (left, far) = (face - right * (Width / 2), face + right * (Width / 2));
        var (low, high) = (Vector3.UnitY * Legs, Vector3.UnitY * (Legs + Height));
        using (board[0].At(foot + Vector3.UnitY * (Legs + Height / 2), new Vector3(0, yaw, 0)))
        {
            board[0].Box(Vector3.Zero, new Vector3(Width + 1, Height + 1, 1));
        }
        board[1].Quad(left + low, left + high, far + high, far + low);
        board.AttachTo(scene.Add("InfieldBoard"));
    }

    /// <summary>The board's face: the night's runners by number with their odds, in the floodlit colours of a tote board.</summary>
    private static readonly Picture Odds = new(ArtCatalog.Vector("hv_odds_board", 1024, 360, canvas =>
    {
        canvas.Clear(Palette.Rgb(0x0B0F14));
        canvas.Fill(Shape.Rect(0, 0, 1024, 56), Palette.Rgb(0x1D5B3A));
        for (var i = 0; i < 7; i++) canvas.Fill(Shape.Rect(40 + i * 140, 14, 90, 28), Palette.Rgb(0xE9DFA0));
        string[] odds = ["35", "62", "48", "110", "27", "83", "150", "54", "99", "41", "70", "220", "65", "38"];
        for (var i = 0; i < 14; i++)
        {
            var (column, row) = (i / 7, i % 7);
            var (x, y) = (30 + column * 500, 66 + row * 41);
            canvas.Fill(Shape.Round(Shape.Box(x, y, 54, 35), 4), Palette.Rgb(0xC8453B));
            Digits.Draw(canvas, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Shape.Box(x + 8, y + 5, 38, 25),
                Palette.White);
            Digits.Draw(canvas, odds[i], Shape.Box(x + 300, y + 4, 24 * odds[i].Length, 27), Palette.Rgb(0xFFB02E));
            canvas.Fill(Shape.Rect(x + 74, y + 14, 190, 8), Palette.Rgb(0x4E5A66));
        }
    }));
}
