using Torvanel.Art;
using Torvanel.Engine;
using Torvanel.Rules;

namespace Torvanel.Tests.Art;

public class RacecourseTests
{
    private static readonly ArtCatalog Catalog = new();
    private static readonly Dictionary<string, Scene> Built = [];

    public static TheoryData<string> Scenes => [.. CourseLayout.All.Select(layout => layout.Scene)];

    /// <summary>The objects that the race looks up by path, with the number of material slots it changes.</summary>
    public static TheoryData<string, string, int> Found => new()
    {
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/BackBoard600", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/BackBoard1801", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Tree/BillboardTreeA01", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/BGTreeA001", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/Box07", 2 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/Box08", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/Box09", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/Box10", 2 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/Box13", 2 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/Box3583", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/Box3585", 2 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/BleachersStartPoint01", 5 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/GrassBar_00", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/GreenViewCounter01", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/GreenViewCounter07", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/GSLowLugger_01", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/LightTower00", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/Object05", 2 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/Object06", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/OutsideBdg_Brown", 2 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/OutsideBgd_White", 2 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/OutsideBdg_whiteplant1", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/OutsideBdg_whiteplant2", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/OutsideBoardA01", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/SPBuilding01", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/SPBuilding14", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/Spectators_00", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/Spectators_47", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/Tower01", 3 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/Tower03", 3 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/TV05", 2 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/TV07", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Building/WindowsHouse01", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_OutsideGround/OutSideGround01", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_OutsideGround/OutSideGround02", 2 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_OutsideGround/OutSideGround03", 2 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Track/Lugger_W_RA01", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Track/Lugger_W_Race1000", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Track/Lugger_W_Race1800", 1 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Track/Track_Grass01", 2 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Track/Track_Grass_Rotat01", 2 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Track/Track_Grass_Cross01", 3 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Track/Track_Land01", 2 },
        { CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Track/Track_Land_Rotat01", 2 },
        { CourseLayout.HappyValley, "Lugger_Corner_A", 1 },
        { CourseLayout.HappyValley, "HVBGTree_03", 1 },
        { CourseLayout.HappyValley, "HVBGTreeB_01", 1 },
        { CourseLayout.HappyValley, "lightpole_01", 1 },
        { CourseLayout.HappyValley, "GrassTrack01", 1 },
    };

    [Theory]
    [MemberData(nameof(Found))]
    public void TheRaceFindsWhatItChanges(string scene, string path, int slots)
    {
        var node = Build(scene).Get(path);
        var model = node.Attached<Model>();
        Assert.NotNull(model);
        Assert.True(model.Materials.Count >= slots, $"{path} has {model.Materials.Count} materials, not {slots}.");

        // The lower display level changes an object's first model alone, so an object it changes is not cut into patches. The
        // rails are, for speed; unlit white looks like lit white.
        if (scene == CourseLayout.ShaTin && !path.EndsWith("Lugger_W_RA01", StringComparison.Ordinal))
        {
            Assert.Single(node.Attachments.OfType<Model>());
        }
    }

    /// <summary>
    /// Every script that a scene asks for is one of the game's, takes the scene's settings, and is on where it should be.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneGetsTheScriptsItAsksFor(string name)
    {
        var scene = new Scene(name);
        Catalog.BuildScene(scene);
        Scripts.Register(typeof(Torvanel.Client.MainF).Assembly);
        Scripts.Bind(scene);

        var named = scene.Root.Tree().SelectMany(node => node.Attachments.OfType<NamedScript>()).ToList();
        Assert.All(named, script => Assert.NotNull(script.Bound));
        var blur = Assert.IsType<Torvanel.Client.GaussianBlur>(scene.Get("Main Camera").Attached<Torvanel.Client.GaussianBlur>());
        Assert.Equal((false, "Blur"), (blur.Enabled, blur.shader));
        if (scene.Find("Lake") is { } lake)
        {
            Assert.NotNull(lake.Attached<Torvanel.Client.Water_wave>());
            Assert.Equal(700, lake.Get<Torvanel.Client.Mirror>().farClipPlane);
        }

        if (name == CourseLayout.ShaTin)
        {
            var scroll = scene.Get("TV05").Get<Torvanel.Client.TextureOffSet>();
            Assert.Same(scene.Get("TV05").Get<Model>().Materials[0], scene.Get("TV07").Get<Model>().Materials[0]);
            Assert.Equal(new Vector2(0.6f, 0), scroll.uv_direction);
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneHasItsRunnersMarkersGateAndWeather(string name)
    {
        var scene = Build(name);
        var layout = CourseLayout.Named(name);
        foreach (var number in layout.Points.Keys) Assert.NotNull(scene.Find($"TrackPoint/TrackPoint{number}"));
        foreach (var number in layout.Centres.Keys) Assert.NotNull(scene.Find($"TrackPoint/TrackCenter{number}"));
        Assert.NotNull(scene.Find("TrackPoint/TempPoint"));
        for (var n = 1; n <= 20; n++)
        {
            foreach (var part in (string[])[$"RaceHorse{n}", $"Ridder{n}", $"HorseShadow{n}"])
            {
                Assert.True(scene.Get(part).Position.Y < -100, $"{part} waits in sight.");
            }
            Assert.Equal(2, scene.Get<Model>($"Horse_Model{n}").Materials.Count);
            Assert.NotNull(scene.Get($"Ridder_Model{n}").Attached<Model>());
        }
        Assert.NotNull(scene.Get("Directional light").Attached<Sun>());
        Assert.NotNull(scene.Get("Rain Particle").Attached<Emitter>());
        var gate = scene.Get("PlayGround_HK_StartPointGate");
        var clips = gate.Tree().Select(node => node.Attached<ClipPlayer>()).OfType<ClipPlayer>().Single();
        clips.Play("OpenGate");
        clips.Play("idle");
    }

    /// <summary>Each runner of every race stands between the walls of its own stall, wherever the race puts the gate.</summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void EveryRunnerStandsInItsOwnStall(string name)
    {
        var scene = Build(name);
        var gate = scene.Get("PlayGround_HK_StartPointGate");
        var walls = gate.Get("Stalls");
        foreach (var course in CourseLayout.Named(name).Courses)
        {
            foreach (var distance in course.Distances)
            {
                (gate.Position, gate.Euler) = CoursePlaces.GateFor(course, distance);
                var stops = course.Track(distance);
                for (var stall = 1; stall <= 20; stall++)
                {
                    var lane = StartingGate.Lane(course.Code, distance, stall) + 41;
                    var place = CoursePlaces.At(course, stops, 0, lane - CoursePlaces.Inset(course));
                    var local = walls.ToLocal(place.Position + place.Forward * -2.15f);
                    var centre = GateStall(walls, stall);
                    // Longchamp's 1000 m start lies a few metres into a bend, and the gate stands on the tangent there.
                    var slack = course.Code == CourseCode.Longchamp && distance == 1000 ? 0.7f : 0.06f;
                    Assert.True(MathF.Abs(local.Z - centre) < slack,
                        $"{course.Code} {distance} m stall {stall}: {local.Z} is not {centre}.");
                    Assert.InRange(local.X, -0.9f - slack, -0.5f + slack);
                }
            }
        }
    }

    /// <summary>The turf under Happy Valley's runners rises and falls exactly as the race lifts them.</summary>
    [Theory]
    [InlineData(1650)]
    [InlineData(2200)]
    public void HappyValleysTurfFollowsItsSlope(int distance)
    {
        var scene = Build(CourseLayout.HappyValley);
        var course = Course.Of(CourseCode.HappyValley);
        var stops = course.Track(distance);
        var post = distance * 100f;
        var turf = scene.Root.Tree().Where(node => node.Name.StartsWith("GrassTrack", StringComparison.Ordinal))
            .SelectMany(node => node.Attachments.OfType<Model>()).ToArray();
        for (var h = 0f; h <= post + 10000; h += 2500)
        {
            var place = CoursePlaces.At(course, stops, h, 500).Position;
            var expected = HappyValleySlope.Height(h, post);
            var found = turf.Select(model => HeightOf(model.Mesh, place.X, place.Z)).FirstOrDefault(height => height is not null);
            Assert.NotNull(found);
            Assert.True(MathF.Abs(found.Value - expected) < 0.05f, $"At {h} cm the turf is at {found} m, not {expected} m.");
        }
    }

    /// <summary>
    /// The race's cameras stand up to about 50 m off the runners, so nothing taller than a rail or a board stands near a running
    /// line, on either side.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void NothingTallStandsNearTheRunningLines(string name)
    {
        const float Cell = 20, Clear = 60, Low = 4;
        var scene = Build(name);
        var lines = new Dictionary<(int, int), List<Vector2>>();
        foreach (var course in CourseLayout.Named(name).Courses)
        {
            foreach (var distance in course.Distances)
            {
                var stops = course.Track(distance);
                for (var h = stops[0].Distance; h <= stops[^1].Distance; h += 500)
                {
                    foreach (var lane in (float[])[0])
                    {
                        var point = CoursePlaces.At(course, stops, h, lane - CoursePlaces.Inset(course)).Position;
                        var key = ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));
                        if (!lines.TryGetValue(key, out var list)) lines[key] = list = [];
                        list.Add(new Vector2(point.X, point.Z));
                    }
                }
            }
        }

        string[] exempt = ["TrackPoint", "Main Camera", "Directional light", "Rain Particle", "Weather", "PlayGround_HK_StartPointGate",
            "Object05"];
        static bool IsRunner(Node node) => ((string[])["RaceHorse", "Ridder", "HorseShadow"]).Any(
            part => node.Name.StartsWith(part, StringComparison.Ordinal));
        var scenery = scene.Nodes.Where(node =>
            !exempt.Contains(node.Name) && !IsRunner(node) && !node.Name.EndsWith("_Track", StringComparison.Ordinal));
        foreach (var node in scenery.SelectMany(node => node.Tree()))
        {
            if (exempt.Contains(node.Name)) continue;
            foreach (var model in node.Attachments.OfType<Model>())
            {
                foreach (var vertex in model.Mesh.Positions.Select(node.ToWorld).Where(vertex => vertex.Y > Low))
                {
                    var (x, z) = ((int)MathF.Floor(vertex.X / Cell), (int)MathF.Floor(vertex.Z / Cell));
                    for (var i = x - 3; i <= x + 3; i++)
                    {
                        for (var j = z - 3; j <= z + 3; j++)
                        {
                            if (!lines.TryGetValue((i, j), out var near)) continue;
                            var closest = near.Min(point => Vector2.Distance(point, new Vector2(vertex.X, vertex.Z)));
                            Assert.True(closest >= Clear, $"{node.Name} rises to {vertex.Y:0.0} m {closest:0.0} m from a running line.");
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// The small fittings of the infield and the sand gardens share one batch of three materials: each shape keeps to its own.
    /// The netting takes its colour from its material alone, the lamps and lit windows glow in lamplight and the floodlit goals
    /// in white, and nothing painted or lit by the scene glows of itself.
    /// </summary>
    [Theory]
    [InlineData(CourseLayout.HappyValley, "InfieldGrounds")]
    [InlineData(CourseLayout.Meydan, "SandGardens")]
    public void EachFittingIsDrawnInItsOwnMaterial(string name, string node)
    {
        Rgba[] glowing = [Rgba.From(Color.White), Rgba.From(Color.FromHex(0xFFF1C8)), Rgba.From(Color.FromHex(0xF6F7F4))];
        var models = Build(name).Get(node).Tree().SelectMany(part => part.Attachments.OfType<Model>()).ToList();
        Assert.NotEmpty(models);
        foreach (var model in models)
        {
            var mesh = model.Mesh;
            for (var slot = 0; slot < mesh.Slots.Length; slot++)
            {
                var material = model.Materials[slot];
                var colours = mesh.Slots[slot].Select(index => mesh.Colors![index]).Distinct().ToList();
                if (material.Blend == Blend.Transparent) Assert.All(colours, colour => Assert.Equal(Rgba.From(Color.White), colour));
                else if (!material.Lit) Assert.All(colours, colour => Assert.Contains(colour, glowing));
                else Assert.DoesNotContain(Rgba.From(Color.FromHex(0xFFF1C8)), colours);
            }
        }
    }

    /// <summary>
    /// Happy Valley's infield onlookers are drawn in full while one of them stands some forty pixels tall, and in far fewer
    /// triangles when smaller; each patch's simpler picture shows the people of that patch, not of another.
    /// </summary>
    [Fact]
    public void HappyValleysFarOnlookersAreDrawnSimplerWhereTheyAreSmall()
    {
        const float Person = 1.8f;
        var crowd = Build(CourseLayout.HappyValley).Get("InfieldCrowd").Attachments.OfType<Model>().ToList();
        Assert.True(crowd.Count > 4, "The crowd should be cut into patches.");
        var (full, far) = (0, 0);
        foreach (var model in crowd)
        {
            var diagonal = model.Mesh.Bounds.Size.Length();
            Assert.Same(model.Mesh, model.MeshFor(0.07f * diagonal / Person));
            var level = model.MeshFor(0.05f * diagonal / Person);
            Assert.NotNull(level);
            Assert.NotSame(model.Mesh, level);
            var (within, shapes) = (model.Mesh.Bounds, level!.Bounds);
            Assert.True(Vector3.Distance(within.Min, shapes.Min) < 2 && Vector3.Distance(within.Max, shapes.Max) < 2,
                $"A patch from {within.Min} to {within.Max} shows people from {shapes.Min} to {shapes.Max}.");
            (full, far) = (full + model.Mesh.Slots[0].Length, far + level.Slots[0].Length);
        }
        Assert.InRange(far, full / 4, full / 2);
    }

    /// <summary>
    /// The hoardings, the distance boards, the judge's box and the planting along the rails stand by the rails, never
    /// on a running surface, where the runners would pass through them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void NothingByTheRailsStandsOnARunningSurface(string name)
    {
        const float Cell = 10, Clear = 1.2f;
        var scene = Build(name);
        var surface = new Dictionary<(int, int), List<Vector2>>();
        foreach (var course in CourseLayout.Named(name).Courses)
        {
            var stops = course.Track(course.Distances.Max());
            for (var h = stops[0].Distance; h <= stops[^1].Distance; h += 100)
            {
                for (var lane = 50f; lane <= 2600; lane += 100)
                {
                    var point = CoursePlaces.At(course, stops, h, lane - CoursePlaces.Inset(course)).Position;
                    // Only the lanes on the surface: where the home straight is narrowed, its outer lanes lie on the apron.
                    if (CoursePlaces.OuterRoom(name, point, course.IsDirt) is not { Room: >= 0 }) continue;
                    var key = ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Z / Cell));
                    if (!surface.TryGetValue(key, out var list)) surface[key] = list = [];
                    list.Add(new Vector2(point.X, point.Z));
                }
            }
        }

        var group = scene.Nodes.Single(node => node.Name.EndsWith("_Track", StringComparison.Ordinal));
        var planting = scene.Root.Tree().Where(node => node.Name == "Planting");
        string[] parts = ["Hoardings", "DistanceBoards", "JudgesBox", "RailCrowd"];
        foreach (var node in group.Tree().Where(node => parts.Contains(node.Name) || IsHoarding(node))
            .Concat(planting))
        {
            var part = node.Name;
            // A batch with nothing in it keeps one empty triangle at its origin, which stands nowhere.
            var models = node.Attachments.OfType<Model>().Where(model => model.Mesh.Positions.Any(point => point != Vector3.Zero));
            foreach (var vertex in models.SelectMany(model => model.Mesh.Positions.Select(node.ToWorld)))
            {
                var (x, z) = ((int)MathF.Floor(vertex.X / Cell), (int)MathF.Floor(vertex.Z / Cell));
                if (!surface.TryGetValue((x, z), out var near)) continue;
                var closest = near.Min(point => Vector2.Distance(point, new Vector2(vertex.X, vertex.Z)));
                Assert.True(closest >= Clear, $"{part} stands {closest:0.0} m from the running line at {vertex}.");
            }
        }
    }

    /// <summary>
    /// Where two surfaces' rails run on one line, as a straight does into its run-out or a chute where it joins the oval, they
    /// carry one row of boards between them: no board's face lies along another's, which would flicker as the two fight over its
    /// pixels, nor cuts through it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void NoBoardLiesOverAnother(string name)
    {
        const float Cell = 8;
        // Each face seen from above, as the line from its left foot to its right: both triangles of a face give the same one.
        var faces = Build(name).Root.Tree().Where(node => node.Name is "Hoardings" || IsHoarding(node))
            .SelectMany(node => node.Attachments.OfType<Model>().Select(model => (node, model.Mesh)))
            .SelectMany(found => found.Mesh.Slots[0].Chunk(3)
                .Select(triangle => Footprint(triangle.Select(i => found.node.ToWorld(found.Mesh.Positions[i])).ToArray())))
            .Where(face => Vector2.Distance(face.A, face.B) > 0.5f)
            .DistinctBy(face => (MathF.Round(face.A.X, 2), MathF.Round(face.A.Y, 2), MathF.Round(face.B.X, 2), MathF.Round(face.B.Y, 2)))
            .ToArray();
        Assert.NotEmpty(faces);
        var cells = faces.Index().ToLookup(found => Key((found.Item.A + found.Item.B) / 2));
        List<string> faults = [];
        foreach (var (k, face) in faces.Index())
        {
            var (x, z) = Key((face.A + face.B) / 2);
            for (var dx = -1; dx <= 1; dx++)
            {
                for (var dz = -1; dz <= 1; dz++)
                {
                    foreach (var (j, other) in cells[(x + dx, z + dz)])
                    {
                        if (j > k && Overlap(face, other) is { } how) faults.Add($"{how} near {(face.A + face.B) / 2:0.0}");
                    }
                }
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} pairs of boards overlap: {string.Join("; ", faults.Take(5))}.");

        (int, int) Key(Vector2 point) => ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell));

        // The two points of a vertical triangle furthest apart on the ground.
        static (Vector2 A, Vector2 B) Footprint(Vector3[] triangle)
        {
            var flat = triangle.Select(point => new Vector2(point.X, point.Z)).ToArray();
            return new[] { (flat[0], flat[1]), (flat[1], flat[2]), (flat[0], flat[2]) }
                .MaxBy(pair => Vector2.Distance(pair.Item1, pair.Item2));
        }

        // Two faces in one plane, to a few centimetres (so that a board's face and its own back just behind it are apart), that
        // share more than a few centimetres of their length; or two faces that cross.
        static string? Overlap((Vector2 A, Vector2 B) face, (Vector2 A, Vector2 B) other)
        {
            var length = Vector2.Distance(face.A, face.B);
            var along = (face.B - face.A) / length;
            float Off(Vector2 point) => MathF.Abs(along.X * (point.Y - face.A.Y) - along.Y * (point.X - face.A.X));
            if (Off(other.A) < 0.03f && Off(other.B) < 0.03f)
            {
                var (from, to) = (Vector2.Dot(other.A - face.A, along), Vector2.Dot(other.B - face.A, along));
                var shared = MathF.Min(length, MathF.Max(from, to)) - MathF.Max(0, MathF.Min(from, to));
                return shared > 0.05f ? $"{shared:0.00} m laid over one another" : null;
            }
            var (d, e) = (face.B - face.A, other.B - other.A);
            var across = d.X * e.Y - d.Y * e.X;
            if (MathF.Abs(across) < 1e-6f) return null;
            var w = other.A - face.A;
            var (t, u) = ((w.X * e.Y - w.Y * e.X) / across, (w.X * d.Y - w.Y * d.X) / across);
            const float End = 0.02f;
            return t > End && t < 1 - End && u > End && u < 1 - End ? "one through the other" : null;
        }
    }

    /// <summary>
    /// A fan knows a course from its broadcast by what fills the frame at the post: its turf, its dirt and its hoardings are its
    /// own pictures, no other course's.
    /// </summary>
    [Fact]
    public void EachCourseLaysItsOwnTurfDirtAndHoardings()
    {
        static bool Own(string texture) => texture.StartsWith("course_turf", StringComparison.Ordinal)
            || texture.StartsWith("course_dirt", StringComparison.Ordinal)
            || texture.StartsWith("course_hoardings", StringComparison.Ordinal);
        // A course without a dirt track has nothing on its dirt's nodes, whose one empty stand-in shows no picture.
        var pictures = CourseLayout.All.Select(layout => Build(layout.Scene)).Select(scene => scene.Root.Tree()
            .Where(node => node.Name.StartsWith("Track_", StringComparison.Ordinal)
                || node.Name.StartsWith("GrassTrack", StringComparison.Ordinal) || node.Name is "Hoardings" || IsHoarding(node))
            .SelectMany(node => node.Attachments.OfType<Model>()).Where(model => model.Mesh.Positions.Any(point => point != Vector3.Zero))
            .SelectMany(model => model.Materials).Select(material => material.Texture?.Name).OfType<string>().Where(Own).ToHashSet())
            .ToList();
        Assert.All(pictures, own => Assert.Contains(own, texture => texture.StartsWith("course_turf", StringComparison.Ordinal)));
        Assert.All(pictures, own => Assert.Contains(own, texture => texture.StartsWith("course_hoardings", StringComparison.Ordinal)));
        var all = pictures.SelectMany(own => own).ToList();
        Assert.Equal(all.Count, all.Distinct().Count());
    }

    /// <summary>
    /// The back of each judge's mirror, which the cameras by the near rail see large at the post, carries one of its course's
    /// sponsors: it faces the other way from the glass, and its pieces are cut from one board of the course's hoardings, each
    /// edged all round by the board's bare ground, so that no seam, cut letter or neighbour's board shows where they are set out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheJudgesMirrorCarriesASponsorOnItsBack(string name)
    {
        // Sha Tin's scene stands a mirror of its own.
        if (name == CourseLayout.ShaTin) return;
        var models = Build(name).Root.Tree().Where(node => node.Name == "JudgesBox").SelectMany(node => node.Attachments.OfType<Model>())
            .Where(model => model.Mesh.Slots.Length > 3).ToList();
        var glass = models.SelectMany(model => Triangles(model.Mesh, 2)).ToList();
        var quads = models.SelectMany(model => Triangles(model.Mesh, 3).Chunk(2).Select(pair => (model.Materials[3].Texture as Picture,
            Normal: pair[0].Normal, Uvs: pair.SelectMany(triangle => triangle.Uvs).ToArray(), pair[0].Centre, pair[0].Area)))
            .OrderByDescending(quad => quad.Area).ToList();
        Assert.NotEmpty(glass);
        Assert.NotEmpty(quads);
        foreach (var (picture, normal, _, centre, _) in quads)
        {
            Assert.StartsWith("course_hoardings", picture!.Name, StringComparison.Ordinal);
            var face = glass.MinBy(triangle => Vector3.Distance(triangle.Centre, centre));
            Assert.True(Vector3.Dot(normal, face.Normal) < -0.99f, $"The mirror's back at {centre} does not face away from its glass.");
        }

        var pixels = quads[0].Item1!.Pixels;
        var boards = pixels.Width / (4 * pixels.Height);
        // Each piece as the pixels it takes, the board's ground first: it covers the whole back.
        int X(float u) => (int)MathF.Round(u * pixels.Width);
        int Y(float v) => (int)MathF.Round(v * pixels.Height);
        var pieces = quads.Select(quad => (Left: X(quad.Uvs.Min(uv => uv.X)), Right: X(quad.Uvs.Max(uv => uv.X)),
            Top: Y(quad.Uvs.Min(uv => uv.Y)), Bottom: Y(quad.Uvs.Max(uv => uv.Y)))).Distinct().ToList();
        Assert.Single(pieces.Select(piece => piece.Left * boards / pixels.Width).Concat(pieces.Select(piece => (piece.Right - 1) * boards
            / pixels.Width)).Distinct());
        var ground = (Color)pixels[(pieces[0].Left + pieces[0].Right) / 2, (pieces[0].Top + pieces[0].Bottom) / 2];
        // A piece that cut through a letter or a mark would leave paint just outside it that no piece takes up.
        bool Taken(int x, int y) => pieces.Skip(1).Any(piece => x >= piece.Left && x < piece.Right && y >= piece.Top && y < piece.Bottom);
        foreach (var (left, right, top, bottom) in pieces.Skip(1))
        {
            var ring = Enumerable.Range(left - 1, right - left + 2).SelectMany(x => (int[])[top - 1, bottom], (x, y) => (x, y))
                .Concat(Enumerable.Range(top, bottom - top).SelectMany(y => (int[])[left - 1, right], (y, x) => (x, y)));
            foreach (var (x, y) in ring.Where(pixel => !Taken(pixel.x, pixel.y)))
            {
                var seen = (Color)pixels[x, y];
                var off = MathF.Max(MathF.Abs(seen.R - ground.R), MathF.Max(MathF.Abs(seen.G - ground.G), MathF.Abs(seen.B - ground.B)));
                Assert.True(off < 0.03f, $"The piece at ({left}, {top}) of the mirror's board in {name} cuts through paint at ({x}, {y}).");
            }
        }

        static IEnumerable<(Vector3 Normal, Vector3 Centre, Vector2[] Uvs, float Area)> Triangles(Mesh mesh, int slot) =>
            mesh.Slots[slot].Chunk(3).Select(corners =>
            {
                var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
                var cross = Vector3.Cross(b - a, c - a);
                return (Vector3.Normalize(cross), (a + b + c) / 3, corners.Select(i => mesh.UVs![i]).ToArray(), cross.Length() / 2);
            });
    }

    /// <summary>
    /// The running surfaces' pictures repeat along the running line: however each course mows its turf, the stripes and the wear
    /// at the picture's last row carry on into its first, so that no seam crosses the track every repeat.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheRunningSurfacesRepeatWithoutASeam(string name)
    {
        const int Block = 8;
        var surfaces = Build(name).Root.Tree().SelectMany(node => node.Attachments.OfType<Model>()).SelectMany(model => model.Materials)
            .Select(material => material.Texture).OfType<Picture>()
            .Where(picture => picture.Name.StartsWith("course_turf", StringComparison.Ordinal)
                || picture.Name.StartsWith("course_dirt", StringComparison.Ordinal)).Distinct().ToList();
        Assert.NotEmpty(surfaces);
        foreach (var picture in surfaces)
        {
            var pixels = picture.Pixels;
            float Row(int y, int from) => Enumerable.Range(from, Block).Average(x => ((Color)pixels[x, y]).G);
            for (var x = 0; x + Block <= pixels.Width; x += Block)
            {
                // Across the seam, rows step little further than they do on either side of it: the middle of a stripe's soft edge
                // may fall on the seam, where it steps twice as far as beside it.
                var (last, first) = (Row(pixels.Height - 1, x), Row(0, x));
                var step = MathF.Max(MathF.Abs(Row(pixels.Height - 2, x) - last), MathF.Abs(Row(1, x) - first));
                var seam = MathF.Abs(last - first);
                Assert.True(seam < 2 * step + 0.02f, $"{picture.Name} has a seam of {seam:0.000} at texel {x}.");
            }
        }
    }

    /// <summary>
    /// Far off, the beds are drawn plain, in one material without a picture, and near, from their plants' pictures; where a course
    /// asks for it, farther off still, plain in fewer faces. Each far look keeps the shape of the nearer one in as many triangles
    /// or fewer, so that no bed goes missing where a patch changes over, and the patch's box holds them all, so that no view leaves
    /// out a far bed that it sees.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void BedsFarOffKeepTheirShapeInOnePlainMaterial(string name)
    {
        var beds = Build(name).Root.Tree().Where(node => node.Name == "Planting").SelectMany(node => node.Attachments.OfType<Model>())
            .Where(model => model.Materials.Count > 1).ToList();
        var (nearAll, farAll) = (0, 0);
        foreach (var model in beds)
        {
            var near = model.MeshFor(float.MaxValue);
            Assert.Same(model.Mesh, near);
            Assert.Null(model.Materials[^1].Texture);
            Assert.Empty(near!.Slots[^1]);
            // Every look from the nearest to the farthest, by the share of the view that the patch covers.
            var looks = Enumerable.Range(0, 200).Select(k => model.MeshFor(model.HideBelow * 1.01f * MathF.Pow(1.1f, k)))
                .Distinct().Reverse().ToList();
            Assert.True(looks.Count > 1, "A patch of beds has no far look.");
            var nearTriangles = near.Slots.Sum(slot => slot.Length);
            var (nearer, farTriangles) = (nearTriangles, 0);
            foreach (var far in looks.Skip(1))
            {
                Assert.NotNull(far);
                Assert.All(far.Slots.SkipLast(1), Assert.Empty);
                farTriangles = far.Slots[^1].Length;
                Assert.True(farTriangles > 0 == nearTriangles > 0, "A patch's beds are in only one of its looks.");
                Assert.InRange(farTriangles, 0, nearer);
                nearer = farTriangles;
                if (farTriangles == 0) continue;
                Assert.True(Vector3.LessThanOrEqualAll(model.Bounds.Min, far.Bounds.Min)
                    && Vector3.LessThanOrEqualAll(far.Bounds.Max, model.Bounds.Max), "A far bed lies outside its patch's box.");
            }
            (nearAll, farAll) = (nearAll + nearTriangles, farAll + farTriangles);
        }
        Assert.InRange(farAll, 1, nearAll);
    }

    /// <summary>
    /// The clumps that stand up from the beds show as far off in a patch that a bed only crosses a corner of as in a full one: none
    /// is gone within a hundred and fifty metres of the widest race camera.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void NoClumpsOfTheBedsGoWithinAHundredAndFiftyMetres(string name)
    {
        const float Distance = 150;
        var zoom = new Camera { FieldOfView = 30 }.Zoom;
        var clumps = Build(name).Root.Tree().Where(node => node.Name == "Planting").SelectMany(node => node.Attachments.OfType<Model>())
            .Where(model => model.Materials is [{ Blend: Blend.Cutout }]);
        foreach (var model in clumps)
        {
            var coverage = model.Mesh.Bounds.Size.Length() * zoom / (2 * Distance);
            Assert.True(coverage >= model.HideBelow, $"A patch of clumps {model.Mesh.Bounds.Size.Length():0.0} m across goes sooner.");
        }
    }

    /// <summary>
    /// Where a chute leaves the oval, or two races' bends or straights run over the same ground, the surfaces share it; laid twice,
    /// the two flicker against each other and the wear along each rail shows through the other. Every point of a running surface,
    /// away from the seams, is laid once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void EachRunningSurfaceIsLaidOnceOverItsGround(string name)
    {
        const float Cell = 0.5f, Seam = 0.2f;
        // A course whose race finds its surfaces stretch by stretch has them in numbered pieces.
        string[] surfaces = [@"^(Track_Grass|Track_Grass_Rotat|GrassTrack)\d\d$", @"^(Track_Land|Track_Land_Rotat)\d\d$"];
        var group = Build(name).Nodes.Single(node => node.Name.EndsWith("_Track", StringComparison.Ordinal));
        List<string> faults = [];
        foreach (var names in surfaces)
        {
            var laid = new HashSet<(int, int)>();
            List<Vector2> twice = [];
            foreach (var node in group.Children.Where(node => System.Text.RegularExpressions.Regex.IsMatch(node.Name, names)))
            {
                foreach (var mesh in node.Attachments.OfType<Model>().Select(model => model.Mesh))
                {
                    var corners = mesh.Positions.Select(node.ToWorld).Select(point => new Vector2(point.X, point.Z)).ToArray();
                    var slot = mesh.Slots[0];
                    for (var i = 0; i < slot.Length; i += 3)
                    {
                        Vector2[] triangle = [corners[slot[i]], corners[slot[i + 1]], corners[slot[i + 2]]];
                        var (min, max) = (Vector2.Min(Vector2.Min(triangle[0], triangle[1]), triangle[2]),
                            Vector2.Max(Vector2.Max(triangle[0], triangle[1]), triangle[2]));
                        for (var x = MathF.Ceiling(min.X / Cell); x * Cell <= max.X; x++)
                        {
                            for (var z = MathF.Ceiling(min.Y / Cell); z * Cell <= max.Y; z++)
                            {
                                var point = new Vector2(x * Cell, z * Cell);
                                if (Inside(triangle, point, Seam) && !laid.Add(((int)x, (int)z))) twice.Add(point);
                            }
                        }
                    }
                }
            }
            if (twice.Count > 0)
            {
                faults.Add($"{names} is laid twice over {twice.Count * Cell * Cell:0} m², near {string.Join(", ", twice.Take(3))}.");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>A piece of the hoardings, where a course's race finds them piece by piece.</summary>
    private static bool IsHoarding(Node node) =>
        node.Name.StartsWith("SHighLugger", StringComparison.Ordinal) || node.Name.StartsWith("RotateHighLugger", StringComparison.Ordinal);

    /// <summary>Whether the point lies inside the triangle, at least the margin from each of its sides.</summary>
    private static bool Inside(Vector2[] triangle, Vector2 point, float margin)
    {
        var area = Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]);
        if (MathF.Abs(area) < 1e-4f) return false;
        for (var k = 0; k < 3; k++)
        {
            var (from, to) = (triangle[k], triangle[(k + 1) % 3]);
            if (MathF.Sign(area) * Cross(to - from, point - from) / Vector2.Distance(from, to) < margin) return false;
        }
        return true;

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    private static float? HeightOf(Mesh mesh, float x, float z)
    {
        foreach (var slot in mesh.Slots)
        {
            for (var i = 0; i < slot.Length; i += 3)
            {
                var (a, b, c) = (mesh.Positions[slot[i]], mesh.Positions[slot[i + 1]], mesh.Positions[slot[i + 2]]);
                var d = (b.Z - c.Z) * (a.X - c.X) + (c.X - b.X) * (a.Z - c.Z);
                if (MathF.Abs(d) < 1e-6f) continue;
                var u = ((b.Z - c.Z) * (x - c.X) + (c.X - b.X) * (z - c.Z)) / d;
                var v = ((c.Z - a.Z) * (x - c.X) + (a.X - c.X) * (z - c.Z)) / d;
                if (u < 0 || v < 0 || u + v > 1) continue;
                return u * a.Y + v * b.Y + (1 - u - v) * c.Y;
            }
        }
        return null;
    }

    private static float GateStall(Node walls, int stall) =>
        (walls.Parent!.Get($"Doors/Door{stall}R").LocalPosition.Z + walls.Parent!.Get($"Doors/Door{stall}L").LocalPosition.Z) / 2;

    /// <summary>
    /// Rain darkens the running surfaces and gives them a sheen, the hooves of a galloping runner throw mud on dirt and water on
    /// turf while a standing one stays dry, and the ground dries to exactly its own look when the rain stops.
    /// </summary>
    [Fact]
    public void RainWetsTheGroundAndTheGallopingRunnersSprayIt()
    {
        var scene = new Scene(CourseLayout.Tokyo);
        Catalog.BuildScene(scene);
        var ground = scene.Root.Tree().SelectMany(node => node.Attachments.OfType<Model>()).SelectMany(model => model.Materials)
            .Where(material => material.Texture is { Name: "course_turf_tokyo" or "course_dirt_tokyo" }).Distinct().ToList();
        Assert.Contains(ground, material => material.Texture!.Name == "course_dirt_tokyo");
        var dry = ground.Select(material => (material.Color, material.Gloss, material.Rim)).ToList();
        var (dirt, turf) = (Course.Of(CourseCode.TokyoDirt), Course.Of(CourseCode.TokyoTurf));
        Vector3 At(Course course, float metres, float lane) =>
            CoursePlaces.At(course, course.Track(course.Distances.Min()), metres * 100, lane * 100).Position;
        var (galloping, standing, onTurf) = (scene.Get("RaceHorse1"), scene.Get("RaceHorse2"), scene.Get("RaceHorse3"));
        standing.Position = At(dirt, 100, 8);
        var rain = scene.Get<Emitter>("Rain Particle");
        (rain.Enabled, rain.Rate) = (true, 800);
        for (var step = 0; step < 120; step++)
        {
            (galloping.Position, onTurf.Position) = (At(dirt, 200 + step * 16 / 30f, 5), At(turf, 200 + step * 16 / 30f, 5));
            scene.Step(1 / 30f);
        }

        Assert.All(ground.Zip(dry),
            pair => Assert.True(pair.First.Color.R < pair.Second.Color.R * 0.9f && pair.First.Gloss > pair.Second.Gloss
            && pair.First.Rim > pair.Second.Rim));
        Emitter Spray(Node horse) => horse.Get("Spray").Get<Emitter>();
        Assert.True(Spray(galloping).Rate > 0 && Spray(galloping).Particles.Length > 0);
        Assert.True(Spray(onTurf).Rate > 0);
        Assert.True(Spray(galloping).Tint.At(0).R < 0.6f, "Dirt throws mud.");
        Assert.True(Spray(onTurf).Tint.At(0).R > 0.8f, "Turf throws water.");
        Assert.Equal(0, Spray(standing).Rate);

        rain.Enabled = false;
        for (var step = 0; step < 120; step++) scene.Step(1 / 30f);
        Assert.Equal(dry, ground.Select(material => (material.Color, material.Gloss, material.Rim)));
        Assert.False(Spray(galloping).Enabled);
    }

    private static Scene Build(string name)
    {
        lock (Built)
        {
            if (Built.TryGetValue(name, out var scene)) return scene;
            scene = new Scene(name);
            Catalog.BuildScene(scene);
            return Built[name] = scene;
        }
    }
}
