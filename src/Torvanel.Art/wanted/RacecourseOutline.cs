/*
 * Builds a plain course for each layout whose scene the catalog lacks. FillGaps picks the layouts
 * and Build fills each scene: light, camera, rain, markers, ground, a ribbon of track, gate and
 * runners. Lay traces the ribbon from the course's own geometry, so it follows the line that
 * Course.Along gives. Two scenes also get empty models under fixed names, through AddGroups.
 */
namespace Torvanel.Art;

/// <summary>
/// Stands in for a racecourse scene that has not been built: level grass, the running lines of its courses, the markers, the
/// gate, the light, the rain and twenty runners waiting out of sight.
/// </summary>
internal static class RacecourseOutline
{
    private const int Runners = 20;
    private const float TrackWidth = 28;

    public static void FillGaps(ArtCatalog catalog)
    {
        // A scene already in the catalog is left alone, so finished scenes have to be registered
        // before this runs.
        foreach (var layout in CourseLayout.All.Where(layout => !catalog.HasScene(layout.Scene)))
        {
            catalog.Scene(layout.Scene, scene => Build(scene, layout));
        }
    }

    private static void Build(Scene scene, CourseLayout layout)
    {
        scene.Add("Directional light", euler: new Vector3(50, 30, 0)).Attach(new Sun());
        scene.Add("Main Camera", new Vector3(0, 10, -50)).Attach(new Camera { FieldOfView = 30, Far = 4000, FineEdges = false });
        // Drops start 30 up and fall at 25, reaching the ground after 1.2. Their life of 1.4 to
        // 1.6 outlasts that, so they do not vanish in mid-air.
        var rain = scene.Add("Rain Particle", new Vector3(0, 30, 0)).Attach(new Emitter(new Material { Lit = false, Blend = Blend.Transparent })
        {
            Area = new Vector3(200, 0, 200),
            Velocity = new Vector3(0, -25, 0),
            Life = (1.4f, 1.6f),
            Size = (0.02f, 0.03f),
            Streak = 0.03f,
            Carried = false,
        });
        // The emitter starts switched off, so the course is dry until something enables it.
        rain.Enabled = false;

        CourseMarkers.Add(scene, layout);
        // The floor lies 0.05 below zero, so that flat surfaces at height zero do not share its
        // plane and flicker.
        scene.Add("Ground").Attach(new Model(
            new MeshBuilder { Color = Color.FromHex(0x5DA83A) }.Floor(new Vector3(0, -0.05f, 0), 6000, 6000).Build(),
            new Material { Hazy = true }));
        // The ribbons of all the layout's courses go into one mesh, and so into a single model.
        var lines = new MeshBuilder { Color = Color.FromHex(0x7CC04F) };
        foreach (var course in layout.Courses) Lay(lines, course);
        scene.Add("Track").Attach(new Model(lines.Build(), new Material { TwoSided = true, Decal = 1 }));

        var gate = scene.Add(MainGate);
        gate.Attach(new ClipPlayer(new NodeClip("idle", 1), new NodeClip("OpenGate", 1)));

        // The parent sits 100 below the ground, which hides the runners until they are placed.
        var paddock = scene.Add("Runners", new Vector3(0, -100, 0));
        for (var n = 1; n <= Runners; n++) paddock.AddRunner(n);
        if (layout.Scene == CourseLayout.ShaTin) AddShaTinGroups(scene);
        if (layout.Scene == CourseLayout.HappyValley) AddGroups(scene.Root, ["Lugger_Corner_A", "HVBGTree_03", "HVBGTreeB_01", "lightpole_01", "GrassTrack01"]);
    }

    /// <summary>The scenery that the race finds by name at Sha Tin, to share its materials or to lighten at the reduced level.</summary>
    private static void AddShaTinGroups(Scene scene)
    {
        // The range at the end of the list adds Spectators_00 to Spectators_47, always with two
        // digits.
        AddGroups(scene.Add("PlayGround_HK_SaiTin_Building"),
        [
            "BackBoard600", "BackBoard800", "BackBoard1000", "BackBoard1200", "BackBoard1600", "BackBoard1800", "BackBoard1801", "BGTreeA001",
            "Box07", "Box08", "Box09", "Box10", "Box13", "Box3583", "Box3585", "GrassBar_00", "GreenViewCounter01", "GreenViewCounter06",
            "GreenViewCounter07", "GSLowLugger_01", "LightTower00", "OutsideBdg_Brown", "OutsideBgd_White", "OutsideBdg_whiteplant1",
            "OutsideBdg_whiteplant2", "OutsideBoardA01", "SPBuilding01", "SPBuilding14", "Tower01", "Tower03", "TV05", "TV07",
            "BleachersStartPoint01", "Object05", "Object06", "WindowsHouse01",
            .. Enumerable.Range(0, 48).Select(number => $"Spectators_{number:00}"),
        ]);
        AddGroups(scene.Add("PlayGround_HK_SaiTin_OutsideGround"), ["OutSideGround01", "OutSideGround02", "OutSideGround03"]);
        AddGroups(scene.Add("PlayGround_HK_SaiTin_Track"),
        [
            "Lugger_W_RA01", "Lugger_W_Race1000", "Lugger_W_Race1800", "Track_Grass01", "Track_Grass_Rotat01", "Track_Grass_Cross01",
            "Track_Land01", "Track_Land_Rotat01",
        ]);
        AddGroups(scene.Add("PlayGround_HK_SaiTin_Tree"), ["BillboardTreeA01"]);
    }

    /// <summary>Empty models with five material slots, standing for scenery still to be built.</summary>
    private static void AddGroups(Node parent, IEnumerable<string> names)
    {
        // The empty mesh is shared, but every slot gets a new material, so changing one name's
        // material leaves the others as they were.
        var nothing = new Mesh([]);
        foreach (var name in names) parent.Add(name).Attach(new Model(nothing, [.. Enumerable.Range(0, 5).Select(_ => new Material())]));
    }

    private const string MainGate = "PlayGround_HK_StartPointGate";

    /// <summary>The course of its longest race, 28 m wide out from the running line, as a flat ribbon.</summary>
    private static void Lay(MeshBuilder lines, Course course)
    {
        // The longest distance gives the longest line to trace. Max throws if a course has no
        // distances.
        var stops = course.Track(course.Distances.Max());
        // The last stop is left out because the ribbon is drawn over the stretch onward from each
        // stop, and the line ends there.
        foreach (var stop in stops[..^1])
        {
            const int Steps = 24;
            for (var step = 0; step < Steps; step++)
            {
                // The cast keeps the division from rounding down to zero: step 6 of 24 gives 0.25.
                // Step 24 gives 1, the end of the stretch.
                TrackPoint Edge(int at, float lane) => course.Along(stop.Onward, (float)at / Steps, lane);
                var (innerFrom, innerTo) = (Edge(step, 0).Position, Edge(step + 1, 0).Position);
                // Lanes are measured in hundredths of a metre, so 28 m becomes 2800.
                var (outerFrom, outerTo) = (Edge(step, TrackWidth * 100).Position, Edge(step + 1, TrackWidth * 100).Position);
                // Each quad ends on the edge where the next begins, so the ribbon has no gaps.
                lines.Quad(innerFrom, outerFrom, outerTo, innerTo, Vector3.UnitY);
            }
        }
    }
}
