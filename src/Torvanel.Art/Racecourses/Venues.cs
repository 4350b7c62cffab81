namespace Torvanel.Art;

/// <summary>The scenery batches of one racecourse, shared by all that it builds, so that each material is drawn in few pieces.</summary>
internal sealed class Dress(CourseKit kit, Color concrete, Color roof, Color trim, bool night = false)
{
    private static readonly Material Leaves = new()
    {
        Texture = CourseTextures.Tree,
        Blend = Blend.Cutout,
        TwoSided = true,
        Repeats = false
    };
    private static readonly Material Poplars = new()
    {
        Texture = CourseTextures.Poplar,
        Blend = Blend.Cutout,
        TwoSided = true,
        Repeats = false
    };
    private static readonly Material Palms = new()
    {
        Texture = CourseTextures.Palm,
        Blend = Blend.Cutout,
        TwoSided = true,
        Repeats = false
    };
    private static readonly Material Gums = new()
    {
        Texture = CourseTextures.Gum,
        Blend = Blend.Cutout,
        TwoSided = true,
        Repeats = false
    };

    public CourseKit Kit => kit;

    public SlottedBatch Stand { get; } = new(
        new Material { Color = concrete }, new Material { Color = Color.FromHex(0x6F8FA8), Gloss = 0.8f, Polish = 60 },
        new Material { Color = roof, Gloss = 0.2f }, new Material { Texture = CourseTextures.Crowd }, new Material { Color = trim });

    public static Structures.StandSlots StandSlots => new(0, 1, 2, 3, 4);

    public SlottedBatch Towers { get; } = new(
        night ? new Material { Texture = CourseTextures.NightWindows, Lit = false, Tiling = new Vector2(0.5f, 0.5f) }
            : new Material { Texture = CourseTextures.Windows },
        new Material { Color = night ? Color.FromHex(0x2A3142) : Color.FromHex(0xCBC6BC) });

    public SlottedBatch Trees { get; } = new(Leaves);

    public SlottedBatch Tall { get; } = new(Poplars, Palms, Gums);

    public SlottedBatch Hills { get; } = new(CourseTextures.WoodedHills());

    public SlottedBatch Solid { get; } = new(new Material { Color = Color.White }, new Material
    {
        Color = Color.FromHex(0xFFF4D0),
        Lit = false
    });

    /// <summary>The big screens and tote boards: their frames, the picture of the race and the tote's lamps.</summary>
    public SlottedBatch Screens { get; } = new(new Material { Color = Color.White }, new Material
    {
        Texture = CourseSigns.Screen,
        Lit = false,
        Repeats = false
    }, new Material { Color = Color.White, Lit = false });

    public void AttachTo(Node node)
    {
        Screens.AttachTo(node.Add("BigScreen"), hideBelow: 0.001f);
        Stand.AttachTo(node.Add("Grandstand"));
        Towers.AttachTo(node.Add("Skyline"), hideBelow: 0.002f);
        // A tree is a few cards, and a patch draws at much the same cost whether it holds one tree or many.
        Trees.AttachTo(node.Add("Trees"), CourseKit.SparsePatch, hideBelow: 0.0015f);
        Tall.AttachTo(node.Add("TallTrees"), CourseKit.SparsePatch, hideBelow: 0.0015f);
        Hills.AttachTo(node.Add("Hills"), patchSize: 1500);
        // Houses, marquees and the home garden's hedge are a few boxes each, and stand apart.
        Solid.AttachTo(node.Add("Fittings"), 3 * CourseKit.DetailPatch, hideBelow: 0.002f);
    }
}

/// <summary>The eight racecourses other than Sha Tin, each with its own stands, skyline and light.</summary>
internal static class Venues
{
    [RacecourseScene(CourseLayout.Tokyo)]
    public static void Tokyo(Scene scene)
    {
        // A huge modern stand, an infield lake, zelkova trees, suburbs and low blue hills.
        var (kit, dress) = Begin(scene, Looks.Day(hazeDistance: 1500, clouds: 0.35f), 0xF2F2EE, 0xDADDE2, 0x2B4F7A);
        kit.Grandstand(dress.Stand, Dress.StandSlots, 420, 3, 120, back: 80);
        kit.Trees(dress.Trees[0], kit.Infield(70, 72, 1), 13, 0.4f, 1);
        kit.Trees(dress.Trees[0], kit.Scatter(200, 150, 700, 68, 2), 15, 0.5f, 2);
        kit.Skyline(dress.Towers, 70, 200, 1000, 18, 70, 3, width: 26);
        Structures.Hills(dress.Hills[0], kit.Middle, 1700, 3000, 260, 4, 300, Color.FromHex(0x5F8C6C), Color.FromHex(0x88A890));
        Lake(kit, scene, 0.4f);
        Screen(kit, dress);
        // The giant screen of the infield, straight behind the post, where the view of the finish finds it over the field.
        InfieldScreen(kit, dress, before: 10, width: 64);
        var garden = kit.HomeGarden(dress.Solid[0], 101);
        Lakes.Unmirrored(Planting.Add(kit, scene.Root, CoursePlanting.Borders(kit, 201, [4.5f, 9, 14, 20], [28, 38, 50, 64]), garden));
        Finish(kit, dress, scene, new(0xD8DEE6, 0x2B4F7A, 0xF7F7F5, JudgesBoxRoof.Flat));
    }

    [RacecourseScene(CourseLayout.Rosehill)]
    public static void Rosehill(Scene scene)
    {
        // Suburban Sydney: gum trees, red-roofed houses, and the towers of the city far off on one side.
        var (kit, dress) = Begin(scene, Looks.Day(hazeDistance: 1900, clouds: 0.25f, lowSky: 0x9AD2F5), 0xF4EFE4, 0x8E3B33, 0x17573F);
        kit.Grandstand(dress.Stand, Dress.StandSlots, 220, 2, 80);
        kit.Trees(dress.Tall[0], kit.Scatter(180, 150, 800, 68, 5), 20, 0.4f, 5);
        kit.Trees(dress.Trees[0], kit.Infield(40, 72, 6), 12, 0.4f, 6);
        Houses(kit, dress, 220, 7);
        kit.Skyline(dress.Towers, 30, 1000, 1500, 90, 230, 8, bearing: 120, spread: 50, width: 34);
        Structures.Hills(dress.Hills[0], kit.Middle, 1800, 3000, 120, 9, 0, Color.FromHex(0x6E8F55), Color.FromHex(0x9AA878));
        var garden = kit.HomeGarden(dress.Solid[0], 102);
        // Gums and red roofs behind the back straight and the bend, where their broadcasts look over the field.
        Vector2 backCamera = new(-129.0f, -154.5f), back = new(-144.4f, -191.0f), bendCamera = new(-222.2f, 133.1f), bend = new(-243.0f,
            105.1f);
        Grove(kit, dress.Tall[2], backCamera, back, 24, 0.35f, 35, 90);
        Grove(kit, dress.Tall[2], bendCamera, bend, 24, 0.35f, 36, 90);
        Street(kit, dress, backCamera, back, 37);
        Street(kit, dress, bendCamera, bend, 38);
        InfieldScreen(kit, dress);
        // The members' pavilions behind the post: weatherboard under red iron roofs, with deep verandahs.
        Enclosures(kit, dress.Solid.Builder, (foot, yaw, length, _) => Furniture.Pavilion(dress.Solid.Builder, foot, yaw, length, 8),
            before: 200, clear: 30, seed: 2, length: 14, depth: 8, spacing: 24);
        Planting.Add(kit, scene.Root, CoursePlanting.Borders(kit, 202, [4.5f, 9, 14, 20, 27], [36, 48]).Concat(Grounds.RosehillRows(kit)),
            garden, fewest: true);
        Grounds.Rosehill(kit, dress);
        Finish(kit, dress, scene, new(0xF1E6CF, 0x17573F, 0xA8452F, JudgesBoxRoof.Pitched));
    }

    [RacecourseScene(CourseLayout.ChurchillDowns)]
    public static void ChurchillDowns(Scene scene)
    {
        // Twin white spires on the old grandstand's roof, flat land, tall trees and a low town.
        var (kit, dress) = Begin(scene, Looks.Day(hazeDistance: 1700, clouds: 0.5f), 0xF5F3EE, 0xF5F3EE, 0x2C4A7A);
        kit.Grandstand(dress.Stand, Dress.StandSlots, 280, 3, 140, back: 75);
        // The far turn's broadcast looks over the field along this line, with the spires behind it.
        Vector2 turnCamera = new(363.8f, 26.7f), turn = new(379.0f, 0.6f);
        Spires(dress, kit.Beyond(turnCamera, turn, 230, Dressing.TallClearance + 50), Dressing.FacingBack(turnCamera, turn));
        kit.Trees(dress.Trees[0], kit.Scatter(220, 150, 800, 68, 10), 17, 0.5f, 10);
        Houses(kit, dress, 160, 11);
        kit.Skyline(dress.Towers, 18, 900, 1400, 60, 150, 12, bearing: 300, spread: 50);
        Structures.Hills(dress.Hills[0], kit.Middle, 2000, 3200, 90, 13, 0, Color.FromHex(0x6B8E58), Color.FromHex(0x94A77E));
        var garden = kit.HomeGarden(dress.Solid[0], 103);
        Planting.Add(kit, scene.Root, CoursePlanting.Tulips(kit), [.. Flowers(kit, 14), .. garden]);
        InfieldScreen(kit, dress);
        // The infield's long tote board behind the post, in the club's green under a cream crest, low enough to stand near the rail.
        var (post, along, outward) = kit.Home();
        var tote = Enumerable.Range(10, 60).Select(k => post - along * 34 - outward * (2 * k))
            .First(site => kit.IsInside(site) && kit.Clearance(site) > 12);
        Furniture.ToteBoard(dress.Screens, tote with { Y = kit.Ground(tote.X, tote.Z) }, Dressing.Facing(outward).Yaw, 30);
        Finish(kit, dress, scene, new(0xF5F3EE, 0x1F4D36, 0xECE6D8, JudgesBoxRoof.Spire));
    }

    [RacecourseScene(CourseLayout.Longchamp)]
    public static void Longchamp(Scene scene)
    {
        // A course in a great wood: deep belts of trees on every side and an elegant stand with slate roofs.
        var (kit, dress) = Begin(scene, Looks.Day(hazeDistance: 1600, clouds: 0.55f, haze: 0xD5E0EA), 0xEDE6D8, 0x4C5563, 0x1E3C5A);
        kit.Grandstand(dress.Stand, Dress.StandSlots, 260, 2, 90);
        // The back straight's broadcast looks from the infield, four metres up, low over the field and the wood, and the race's
        // overlay covers all that rises more than a degree or so above the level: only a kilometre out does the old mill stand
        // whole below it. So it stands there, left of the field in the picture, at the end of a ride cut through the wood.
        Vector2 backCamera = new(-233.1f, -174.5f), mill = new(-274.2f, -1248.7f);
        var ride = Ride(backCamera, mill, 1.5f, 14);
        kit.Trees(dress.Trees[0], kit.Scatter(600, 100, 900, 68, 15), 19, 0.5f, 15, skip: ride);
        kit.Trees(dress.Tall[0], kit.Scatter(160, 100, 900, 68, 16), 22, 0.4f, 16, skip: ride);
        kit.Trees(dress.Trees[0], kit.Infield(80, 72, 17), 15, 0.5f, 17);
        kit.Skyline(dress.Towers, 16, 1100, 1600, 40, 110, 18, bearing: 60, spread: 40);
        Structures.Hills(dress.Hills[0], kit.Middle, 1400, 2600, 140, 19, 90, Color.FromHex(0x3F6E3A), Color.FromHex(0x5A8048));
        var garden = kit.HomeGarden(dress.Solid[0], 104);
        Windmill(kit, dress, backCamera, mill);
        InfieldScreen(kit, dress);
        // The wood comes up close behind the outside rails, and box hedges stand behind the inside rails instead of hoardings.
        var byTheStraight = Planting.ByTheStraight(kit);
        var edge = Planting.Runs(kit, Planting.Side.Outer, Dressing.TallClearance + 6, byTheStraight)
            .SelectMany(run => run.Where((_, k) => k % 5 == 0).Select(place => place.Point));
        kit.Trees(dress.Trees[0], edge, 21, 0.5f, 20, skip: ride);
        Planting.Add(kit, scene.Root, CoursePlanting.Parterre(kit), garden);
        // The grass of a wood's clearings, deeper and bluer than the open courses'.
        var clearing = new Material { Texture = CourseTextures.Meadow, Color = Color.FromHex(0xC4D6C8) };
        Finish(kit, dress, scene, new(0xE6DAC0, 0xC9A24B, 0x4C5563, JudgesBoxRoof.Mansard), clearing,
            keepClear: point => kit.IsInside(point) && !byTheStraight(point));
    }

    [RacecourseScene(CourseLayout.Meydan)]
    public static void Meydan(Scene scene)
    {
        // Desert at dusk: a kilometre of crescent stand under one long roof, floodlights, palms and a glittering city beyond the sand.
        var atmosphere = Looks.Day(hazeDistance: 1300, clouds: 0.15f, haze: 0xE9C9A0, lowSky: 0xF2B27A, highSky: 0x34508C);
        var (kit, dress) = Begin(scene, atmosphere, 0xF1EDE4, 0xE8E6E0, 0x9C8B6A, sunPitch: 14);
        kit.Grandstand(dress.Stand, Dress.StandSlots, 900, 3, 150, back: 80, tierDepth: 16);
        kit.Floodlights(dress.Solid, 26, 48, 20);
        kit.Trees(dress.Tall[1], kit.Scatter(140, 100, 700, 68, 21), 16, 0.3f, 21);
        kit.Trees(dress.Tall[1], kit.Infield(40, 72, 22), 13, 0.3f, 22);
        kit.Skyline(dress.Towers, 50, 900, 1900, 120, 380, 23, bearing: 0, spread: 140, width: 36);
        Structures.Hills(dress.Hills[0], kit.Middle, 1300, 2800, 60, 24, 0, Color.FromHex(0xD9B98A), Color.FromHex(0xE8CFA4));
        Lake(kit, scene, 0.3f);
        var home = kit.HomeGarden(dress.Solid[0], 105);
        InfieldScreen(kit, dress);

        // Beyond the rails, watered lawn and gardens hold the desert back from the course.
        var lawn = new SlottedBatch(new Material { Texture = CourseTextures.Meadow, Color = Color.FromHex(0xD2EAA4), Decal = 1 });
        var garden = new SlottedBatch(new Material { Color = Color.White });
        var far = new SlottedBatch(garden.Materials[0]);
        var beds = kit.Garden(lawn, garden, far, 107);
        // The lawn runs beside every straight that a camera looks down, laid along the rails: whole, each view draws the runs of
        // it that reach into the view. Its hedge and shrubs go in long patches, the shrubs in fewer faces where they are some ten
        // pixels across.
        var node = scene.Add("FarGarden");
        lawn.AttachTo(node, CourseKit.Whole, hideBelow: 0.001f);
        garden.AttachTo(node, 300, hideBelow: 0.001f, new SlottedBatch.Simpler(far, 3.2f, 0.014f));
        // The run-in's camera looks down the long straight along the borders on both sides, and sees them from end to end.
        var borders = CoursePlanting.Borders(kit, 203, [4.5f, 9, 14, 20], [28]).Concat(Grounds.MeydanRows(kit));
        Lakes.Unmirrored(Planting.Add(kit, scene.Root, borders, [.. home, .. beds], patchSize: 250, fewest: true));
        Grounds.Meydan(kit, scene, dress);
        Finish(kit, dress, scene, new(0xE9DCC0, 0x9C8B6A, 0xC8AE78, JudgesBoxRoof.Canopy), new Material { Texture = CourseTextures.Sand });
    }

    [RacecourseScene(CourseLayout.Flemington)]
    public static void Flemington(Scene scene)
    {
        // Roses along the rails, a long straight, gum trees, and a city of towers on the skyline behind the far side.
        var (kit, dress) = Begin(scene, Looks.Day(hazeDistance: 1800, clouds: 0.4f), 0xF4F1EA, 0x6D7A86, 0x17573F);
        kit.Grandstand(dress.Stand, Dress.StandSlots, 320, 3, 80);
        Planting.Add(kit, scene.Root, CoursePlanting.RoseBeds(kit).Concat(Grounds.FlemingtonRows(kit)));
        Grounds.Flemington(kit, scene, dress);
        InfieldScreen(kit, dress);
        kit.Trees(dress.Tall[0], kit.Scatter(180, 150, 800, 68, 25), 19, 0.4f, 25);
        kit.Trees(dress.Trees[0], kit.Infield(50, 72, 26), 12, 0.4f, 26);
        kit.Skyline(dress.Towers, 50, 800, 1500, 80, 260, 27, bearing: 30, spread: 70, width: 34);
        Structures.Hills(dress.Hills[0], kit.Middle, 2200, 3400, 110, 28, 200, Color.FromHex(0x6F8E60), Color.FromHex(0x98A888));
        // The roses are the straight's own dressing: no hoardings stand in front of them.
        var (post, along, outward) = kit.Home();
        Finish(kit, dress, scene, new(0x2E5A44, 0xF4F1EA, 0x8E2B3A, JudgesBoxRoof.Lantern),
            keepClear: point => Vector3.Dot(point - post, along) is > -490 and < 80
            && MathF.Abs(Vector3.Dot(point - post, outward)) < 9);
    }

    [RacecourseScene(CourseLayout.Ascot)]
    public static void Ascot(Scene scene)
    {
        // English parkland: a long stand under a white canopy, oaks everywhere and green hills behind.
        var (kit, dress) = Begin(scene, Looks.Day(hazeDistance: 1500, clouds: 0.65f, lowSky: 0xA8CCE8), 0xEEEBE4, 0xF6F6F4, 0x0F3D2E);
        kit.Grandstand(dress.Stand, Dress.StandSlots, 460, 3, 110, back: 78);
        kit.Trees(dress.Trees[0], kit.Scatter(500, 100, 950, 68, 29), 20, 0.5f, 29);
        kit.Trees(dress.Trees[0], kit.Infield(90, 72, 30), 16, 0.5f, 30);
        Houses(kit, dress, 90, 31);
        Structures.Hills(dress.Hills[0], kit.Middle, 1300, 2500, 170, 32, 180, Color.FromHex(0x4F8440), Color.FromHex(0x77A05A));
        var garden = kit.HomeGarden(dress.Solid[0], 106);
        // Great oaks behind the back straight and the bend, where their broadcasts look over the field.
        Grove(kit, dress.Trees[0], new(-186.2f, -364.3f), new(-203.7f, -388.3f), 28, 0.3f, 33, 110);
        Grove(kit, dress.Trees[0], new(-228.6f, 192.1f), new(-257.2f, 183.8f), 28, 0.3f, 34, 110);
        // And behind the start of the 2000 metres, where the gate's shot looks over the heath at them.
        var (camera, gate) = StartShot(kit, 2000, new(-320, -154), 35);
        Grove(kit, dress.Trees[0], camera, gate, 30, 0.3f, 39, 90);
        Planting.Add(kit, scene.Root, CoursePlanting.Heath(kit), garden);
        InfieldScreen(kit, dress);
        // The enclosures behind the post: white canopies on slender columns, racegoers in morning dress and hats on the lawn before
        // them.
        Enclosures(kit, dress.Solid.Builder, (foot, yaw, length, k) =>
        {
            Furniture.Canopy(dress.Solid.Builder, foot, yaw, length, 8);
            // Only near the post do they stand large enough in a shot to be seen as people.
            if (MathF.Abs(k) < 100) Furniture.Racegoers(dress.Solid.Builder, foot, yaw, length, 6.5f, 7, k);
        }, before: 260, clear: 12, seed: 4, length: 15, depth: 14, spacing: 20);
        // The heath's grass, paler and yellower than a watered lawn.
        Finish(kit, dress, scene, new(0xF8F7F2, 0xC9A24B, 0x0F3D2E, JudgesBoxRoof.Dome),
            new Material { Texture = CourseTextures.Meadow, Color = Color.FromHex(0xEAF0C2) });
    }

    public static (CourseKit, Dress) Begin(Scene scene, Atmosphere atmosphere, uint concrete, uint roof, uint trim, float sunPitch = 44,
        bool night = false)
    {
        var kit = new CourseKit(scene);
        var (_, _, outward) = kit.Home();
        kit.AddEssentials(atmosphere, Looks.SunFor(outward, sunPitch));
        return (kit, new Dress(kit, Color.FromHex(concrete), Color.FromHex(roof), Color.FromHex(trim), night));
    }

    public static void Finish(CourseKit kit, Dress dress, Scene scene, JudgesBoxLook box, Material? ground = null,
        Func<Vector3, bool>? keepClear = null)
    {
        kit.AddTrack(TrackNames.Plain(scene.Name), ground, keepClear: keepClear, box: box);
        dress.AttachTo(scene.Add(scene.Name + "_Scenery"));
    }

    /// <summary>A grove of big trees behind the field, spread across the line along which a shot looks over it.</summary>
    private static void Grove(CourseKit kit, MeshBuilder cards, Vector2 camera, Vector2 field, float size, float vary, int seed,
        float reach)
    {
        var middle = kit.Beyond(camera, field, reach, 68);
        var way = Vector2.Normalize(field - camera);
        var side = new Vector3(-way.Y, 0, way.X);
        List<Vector3> feet = [];
        for (var i = 0; i < 16; i++)
        {
            var foot = middle + side * ((Easing.Hash(i, seed, 72) - 0.5f) * 180) + new Vector3(way.X, 0, way.Y) * (Easing.Hash(i, seed, 73)
                * 70);
            if (!kit.IsInside(foot) && kit.Clearance(foot) > 68) feet.Add(foot with { Y = kit.Ground(foot.X, foot.Z) });
        }
        kit.Trees(cards, feet, size, vary, seed);
    }

    /// <summary>A street of red-roofed houses behind the field, across the line along which a shot looks over it.</summary>
    private static void Street(CourseKit kit, Dress dress, Vector2 camera, Vector2 field, int seed)
    {
        var middle = kit.Beyond(camera, field, 150, 75);
        var way = Vector2.Normalize(field - camera);
        var side = new Vector3(-way.Y, 0, way.X);
        var yaw = Dressing.FacingBack(camera, field);
        var b = dress.Solid.Builder;
        for (var i = -6; i <= 6; i++)
        {
            var foot =
                middle + side * (i * 17 + 4 * Easing.Hash(i, seed, 74)) + new Vector3(way.X, 0, way.Y) * (10 * Easing.Hash(i, seed, 75));
            if (kit.IsInside(foot) || kit.Clearance(foot) < 70) continue;
            House(b, foot with { Y = kit.Ground(foot.X, foot.Z) }, yaw, Easing.Hash(i, seed, 76) < 0.85f);
        }
    }

    /// <summary>Low houses with pitched red or grey roofs, scattered outside the course.</summary>
    private static void Houses(CourseKit kit, Dress dress, int count, int seed)
    {
        foreach (var (i, foot) in kit.Scatter(count, 300, 900, 70, seed).Index())
        {
            dress.Solid.Builder.Slot = 0;
            House(dress.Solid.Builder, foot, Easing.Hash(i, seed, 70) * 90, Easing.Hash(i, seed, 71) < 0.6f);
        }
    }

    /// <summary>A house with a pitched roof of red tiles or grey slate, its gables at the ends.</summary>
    private static void House(MeshBuilder b, Vector3 foot, float yaw, bool red)
    {
        using (b.At(foot, new Vector3(0, yaw, 0)))
        {
            b.Color = Color.FromHex(0xF1EBDF);
            b.Box(new Vector3(0, 3, 0), new Vector3(12, 6, 9));
            b.Polygon(new Vector3(-6, 6, -4.5f), new Vector3(-6, 9, 0), new Vector3(-6, 6, 4.5f));
            b.Polygon(new Vector3(6, 6, 4.5f), new Vector3(6, 9, 0), new Vector3(6, 6, -4.5f));
            b.Color = red ? Color.FromHex(0xA8452F) : Color.FromHex(0x5E6670);
            b.Polygon(new Vector3(-6.4f, 6, -5), new Vector3(-6.4f, 9, 0), new Vector3(6.4f, 9, 0), new Vector3(6.4f, 6, -5));
            b.Polygon(new Vector3(6.4f, 6, 5), new Vector3(6.4f, 9, 0), new Vector3(-6.4f, 9, 0), new Vector3(-6.4f, 6, 5));
        }
        b.Color = Color.White;
    }

    /// <summary>The old clubhouse behind the far turn, facing the course, with two white spires on its roof.</summary>
    private static void Spires(Dress dress, Vector3 site, float yaw)
    {
        var b = dress.Solid.Builder;
        b.Slot = 0;
        b.Color = Color.FromHex(0xE9E3D6);
        var along = new Vector3(MathF.Cos(float.DegreesToRadians(yaw)), 0, -MathF.Sin(float.DegreesToRadians(yaw)));
        using (b.At(site, new Vector3(0, yaw, 0)))
        {
            b.Box(new Vector3(0, 12, 0), new Vector3(90, 24, 24));
            b.Color = Color.FromHex(0x7A3B2E);
            b.Box(new Vector3(0, 24.6f, 0), new Vector3(92, 1.2f, 26));
            b.Color = Color.FromHex(0x2C4A7A);
            for (var i = -4; i <= 4; i++) b.Box(new Vector3(i * 9.5f, 14, -12.1f), new Vector3(5, 12, 0.2f));
        }
        b.Color = Color.White;
        foreach (var side in (ReadOnlySpan<float>)[-16, 16])
        {
            var foot = site + along * side + Vector3.UnitY * 25;
            using (b.At(foot)) b.Lathe([new(4.2f, 0), new(4.2f, 9), new(3.6f, 9.4f), new(3.6f, 14), new(3.1f, 14.4f), new(0.2f, 30), new(0,
                30)], 8);
            b.Color = Color.FromHex(0x2E3440);
            foreach (var turn in (ReadOnlySpan<float>)[0, 90, 180, 270])
            {
                using (b.At(foot, new Vector3(0, turn, 0))) b.Box(new Vector3(0, 11.5f, -3.62f), new Vector3(1.2f, 3.2f, 0.1f));
            }
            b.Color = Color.White;
        }
    }

    /// <summary>
    /// The giant screen beyond the back straight, facing the stands across the course, so that the cameras of the back straight
    /// see it behind the field; its second face looks out over the town.
    /// </summary>
    private static void Screen(CourseKit kit, Dress dress)
    {
        // The back straight's broadcast looks from the infield over the field along this line.
        Vector2 camera = new(277.5f, 39.2f), field = new(284.3f, 0);
        Furniture.BigScreen(dress.Screens, kit.Beyond(camera, field, 200, Dressing.TallClearance + 42, aside: 70),
            Dressing.FacingBack(camera,
            field), 80);
    }

    /// <summary>
    /// A big screen and tote board in the infield across from the stands, before the post, where the cameras of the run-in see it
    /// behind the field.
    /// </summary>
    private static void InfieldScreen(CourseKit kit, Dress dress, float before = 160, float width = 40)
    {
        var (post, along, outward) = kit.Home();
        var edge = post - along * before;
        for (var k = 10; k < 400; k += 4)
        {
            var site = edge - outward * k;
            if (!kit.IsInside(site) || kit.Clearance(site) < Dressing.TallClearance + width / 2) continue;
            Furniture.BigScreen(dress.Screens, site with { Y = kit.Ground(site.X, site.Z) }, Dressing.Facing(-outward).Yaw, width);
            return;
        }
    }

    /// <summary>
    /// Where a start shot's camera stands and the gate that it looks at, on the level: the camera is <paramref name="back"/>
    /// metres from the gate towards its anchor.
    /// </summary>
    private static (Vector2 Camera, Vector2 Gate) StartShot(CourseKit kit, int distance, Vector2 anchor, float back)
    {
        var gate = TrackScenery.PlaceAt(kit.Main, kit.Main.Track(distance), 0, 0).Position;
        var at = new Vector2(gate.X, gate.Z);
        return (at + Vector2.Normalize(anchor - at) * back, at);
    }

    /// <summary>
    /// The old windmill at <paramref name="site"/>, far out beyond the course, seen by a shot from <paramref name="camera"/>: a
    /// round stone tower under a dark cap, its four sails turned to the camera, before a stand of the wood's trees that it is
    /// seen against.
    /// </summary>
    private static void Windmill(CourseKit kit, Dress dress, Vector2 camera, Vector2 site)
    {
        var foot = new Vector3(site.X, 0, site.Y);
        // So far out the nearest rail is no guide to which side of it a point lies, but beyond the course's bounds a point is
        // outside it.
        var outside = foot.X < kit.Min.X || foot.X > kit.Max.X || foot.Z < kit.Min.Z || foot.Z > kit.Max.Z || !kit.IsInside(foot);
        if (!outside || kit.Clearance(foot) < Dressing.TallClearance + 20) return;
        foot = foot with { Y = kit.Ground(foot.X, foot.Z) };
        var way = Vector2.Normalize(site - camera);
        var across = new Vector2(-way.Y, way.X);
        var stand = Enumerable.Range(0, 14).Select(i => site + way * (16 + 50 * Easing.Hash(i, 41, 77))
            + across * ((Easing.Hash(i, 41, 78) - 0.5f) * 180)).Select(at => new Vector3(at.X, kit.Ground(at.X, at.Y), at.Y));
        kit.Trees(dress.Trees[0], stand, 19, 0.5f, 41);
        var b = dress.Solid.Builder;
        b.Slot = 0;
        b.Color = Color.FromHex(0xE6DCC8);
        using (b.At(foot, new Vector3(0, Dressing.FacingBack(camera, site), 0)))
        {
            b.Lathe([new(5.2f, 0), new(4.9f, 6), new(4.3f, 13), new(4.1f, 15), new(0, 15)], 12);
            b.Color = Color.FromHex(0x3E3A36);
            b.Lathe([new(4.6f, 15), new(4.4f, 16.5f), new(3.2f, 19), new(1.2f, 20.5f), new(0, 21)], 12);
            b.Box(new Vector3(0, 3.1f, -4.95f), new Vector3(1.8f, 2.6f, 0.4f));
            b.Box(new Vector3(0, 10, -4.5f), new Vector3(1.1f, 1.4f, 0.4f));
            // The sails: a hub, four stocks with their lattice, each turned a quarter from the last, at rest in a cross, which
            // keeps the mill's top low enough to stand whole below the overlay.
            var hub = new Vector3(0, 17.2f, -5.2f);
            b.Color = Color.FromHex(0x5A3E2A);
            b.Box(hub, new Vector3(1, 1, 1.2f));
            for (var arm = 0; arm < 4; arm++)
            {
                var turn = float.DegreesToRadians(45 + arm * 90);
                var (c, s_) = (MathF.Cos(turn), MathF.Sin(turn));
                var tip = hub + new Vector3(c * 12, s_ * 12, -0.2f);
                b.Color = Color.FromHex(0x5A3E2A);
                b.Beam(hub, tip, 0.35f, 0.35f);
                b.Color = Color.FromHex(0xEDE6D6);
                var side = new Vector3(-s_, c, 0) * 1.9f;
                var (near, far) = (hub + new Vector3(c * 2.5f, s_ * 2.5f, -0.3f), hub + new Vector3(c * 11.5f, s_ * 11.5f, -0.3f));
                b.Quad(near, far, far + side, near + side);
                b.Quad(near + side, far + side, far, near);
            }
        }
        b.Color = Color.White;
    }

    /// <summary>
    /// Whether a tree at a foot would stand in the way of a camera's view of <paramref name="end"/>: a ride through the wood that
    /// opens <paramref name="spread"/> degrees to either side of the line as it goes, and <paramref name="crown"/> metres more
    /// on each side for the trees' crowns.
    /// </summary>
    private static Func<Vector3, bool> Ride(Vector2 camera, Vector2 end, float spread, float crown)
    {
        var (way, length) = (Vector2.Normalize(end - camera), Vector2.Distance(camera, end));
        var slope = MathF.Tan(float.DegreesToRadians(spread));
        return foot =>
        {
            var at = new Vector2(foot.X, foot.Z) - camera;
            var along = Vector2.Dot(at, way);
            return along > 0 && along < length && MathF.Abs(at.X * way.Y - at.Y * way.X) < crown + along * slope;
        };
    }

    /// <summary>
    /// A row of the course's enclosures on the infield lawn across from the stands, from <paramref name="before"/> metres before
    /// the post to a little past it, far enough in from the home straight to stand clear of the beds by its rail: what the cameras
    /// of the run-in and the post see behind the field and the judge's box. Each is built along its own +x, facing the track
    /// along +z, with its length.
    /// </summary>
    private static void Enclosures(CourseKit kit, MeshBuilder b, Action<Vector3, float, float, int> build, float before = 220,
        float clear = 40, int seed = 0, float length = 16, float depth = 10, float spacing = 21)
    {
        var (post, along, outward) = kit.Home();
        var yaw = Dressing.Facing(outward).Yaw;
        b.Slot = 0;
        for (var s = -before; s <= 40; s += spacing)
        {
            var edge = post + along * s;
            for (var k = 20; k < 220; k += 2)
            {
                var site = edge - outward * k;
                if (!kit.IsInside(site) || kit.Clearance(site) < clear + depth / 2) continue;
                // Some stand back a little from the line, so that the row does not look ruled.
                var foot = site - outward * (4 * Easing.Hash((int)s, seed, 91));
                if (kit.Clearance(foot) >= clear + depth / 2)
                {
                    var size = length * (0.8f + 0.4f * Easing.Hash((int)s, seed, 92));
                    build(foot with { Y = kit.Ground(foot.X, foot.Z) }, yaw, size, (int)s);
                }
                break;
            }
        }
        b.Color = Color.White;
    }

    /// <summary>Flower beds in bands of colour across the infield, for the course's planting to lay.</summary>
    private static IEnumerable<Planting.Patch> Flowers(CourseKit kit, int seed)
    {
        var (_, _, outward) = kit.Home();
        return kit.Infield(30, 30, seed).Select((foot, i) =>
            new Planting.Patch(foot, Dressing.Facing(outward).Along, 10, 3, CoursePlanting.Bloom(i), seed + i));
    }

    /// <summary>A lake in the middle of the infield, as large as its clearance allows.</summary>
    private static void Lake(CourseKit kit, Scene scene, float share)
    {
        var centre = kit.Infield(1, 70, 90).FirstOrDefault(kit.Middle);
        var radius = MathF.Max(20, (kit.Clearance(centre) - 25) * share * 2);
        Lakes.Add(scene.Root, centre with { Y = 0 }, radius * 1.6f, radius);
    }
}
