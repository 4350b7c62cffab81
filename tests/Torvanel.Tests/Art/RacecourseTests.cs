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
    };

    [Theory]
    [MemberData(nameof(Found))]
    public void TheRaceFindsWhatItChanges(string scene, string path, int slots)
    {
        var model = Build(scene).Get(path).Attached<Model>();
        Assert.NotNull(model);
        Assert.True(model.Materials.Count >= slots, $"{path} has {model.Materials.Count} materials, not {slots}.");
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
                    Assert.True(MathF.Abs(local.Z - centre) < slack, $"{course.Code} {distance} m stall {stall}: {local.Z} is not {centre}.");
                    Assert.InRange(local.X, -0.9f - slack, -0.5f + slack);
                }
            }
        }
    }

    private static float GateStall(Node walls, int stall) =>
        (walls.Parent!.Get($"Doors/Door{stall}R").LocalPosition.Z + walls.Parent!.Get($"Doors/Door{stall}L").LocalPosition.Z) / 2;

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
