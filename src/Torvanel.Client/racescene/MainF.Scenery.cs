using System.Reflection;

namespace Torvanel.Client;

/// <summary>
/// Marks a method of the race screen that dresses one scene's own scenery: <see cref="Reduced"/> for what that scene lightens at
/// the reduced display level, otherwise the groups that share materials. A scene with no marked method is dressed by nothing.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneryOfAttribute(string scene, bool reduced = false) : Attribute
{
    public string Scene { get; } = scene;
    public bool Reduced { get; } = reduced;
}

// Makes groups of scenery share one material, so that each group is drawn together, and lightens the Sha Tin scene at the
// reduced display level.
public partial class MainF
{
    private const string Building = "PlayGround_HK_SaiTin_Building/", Track = "PlayGround_HK_SaiTin_Track/";
    private const string OutsideGround = "PlayGround_HK_SaiTin_OutsideGround/", Trees = "PlayGround_HK_SaiTin_Tree";

    /// <summary>The Sha Tin distance boards of the races that start out of sight of the stands.</summary>
    public Node? ObjLugger_W_Race1000, ObjLugger_W_Race1800;

    private static bool Reduced => PubF.gDisplayLevel == 0;

    // The scenery that the screen dresses belongs to the race's scene, whichever of its courses is run.
    private static string SceneOfRace => Course.Find(RunV.gRacLand)?.Layout.Scene ?? "";

    /// <summary>The last two digits of a number, as numbered scenery is named.</summary>
    private static string TwoDigits(int number) => PubF.Right("0" + number, 2);

    private static IEnumerable<string> Numbered(string stem, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => stem + TwoDigits(number));

    /// <summary>Each scene's own dressing, by the scene and whether it is the reduced level's: the methods marked so.</summary>
    public static IReadOnlyDictionary<(string Scene, bool Reduced), Action<MainF>> Sceneries { get; } =
        typeof(MainF).GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(method => (method, marked: method.GetCustomAttribute<SceneryOfAttribute>()))
            .Where(pair => pair.marked is not null)
            .ToDictionary(pair => (pair.marked!.Scene, pair.marked.Reduced), pair => pair.method.CreateDelegate<Action<MainF>>());

    public virtual void SetDisplayLevel()
    {
        if (Reduced && Sceneries.TryGetValue((SceneOfRace, true), out var lighten)) lighten(this);
    }

    [SceneryOf(CourseLayout.ShaTin, reduced: true)]
    private void LightenShaTin()
    {
        foreach (var name in (string[])["Box3583", "WindowsHouse01", "OutsideBdg_whiteplant1", "OutsideBdg_whiteplant2"])
        {
            Required(Building + name)?.Destroy();
        }

        Unlit(Required(Building + "BleachersStartPoint01"), [0, 2, 3, 4]);
        Unlit(Required(Building + "BleachersStartPoint01"), [1], transparent: true);
        Unlit(Required(Building + "Box09"), [0]);
        foreach (var name in (string[])["Box10", "Box13", "Box3585", "Object05"]) Unlit(Required(Building + name), [0, 1]);
        foreach (var name in (string[])["Object06", "TV07"]) Unlit(Required(Building + name), [0]);
        Unlit(Required(OutsideGround + "OutSideGround02"), [0, 1]);
        ObjLugger_W_Race1000 = Required(Track + "Lugger_W_Race1000");
        ObjLugger_W_Race1800 = Required(Track + "Lugger_W_Race1800");
        Unlit(ObjLugger_W_Race1000, [0]);
        Unlit(ObjLugger_W_Race1800, [0]);
    }

    /// <summary>Gives every object of a name the source's materials and a name of its own; without a name, only the target.</summary>
    public virtual void SharedMaterialSameName(Node source, string name, Node? target)
    {
        // A source without a model has no materials to give: the scene starts without sharing them rather than failing.
        if (source.Attached<Model>() is not { } materials) return;
        if (name.Length == 0)
        {
            if (target is null) return;
            target.Name += "_SM";
            target.Attached<Model>()?.ShareMaterialsOf(materials);
            return;
        }

        for (var k = 1; scene.Find(name) is { } found; k++)
        {
            found.Name = name + "_SM" + k;
            found.Attached<Model>()?.ShareMaterialsOf(materials);
        }
    }

    private void PrepareScenery()
    {
        if (Sceneries.TryGetValue((SceneOfRace, false), out var dress)) dress(this);
    }

    [SceneryOf(CourseLayout.ShaTin)]
    private void PrepareShaTinScenery()
    {
        Prepare_BlackBoard();
        Prepare_Tree();
        Prepare_Building();
        Prepare_OutsideGround();
        Prepare_Lugger();
    }

    [SceneryOf(CourseLayout.HappyValley)]
    private void PrepareHappyValleyScenery()
    {
        Prepare_Lugger_HV();
        Prepare_Tree_HV();
        Prepare_Lamp_HV();
        Prepare_Land_HV();
    }

    public virtual void Prepare_BlackBoard()
    {
        string[] boards = ["BackBoard800", "BackBoard1000", "BackBoard1200", "BackBoard1600", "BackBoard1800", "BackBoard1801"];
        if (Reduced)
        {
            foreach (var name in boards.Prepend("BackBoard600")) Required(Building + name)?.Destroy();
            return;
        }

        Group(Building + "BackBoard600", "BackBoard600_Source", boards);
    }

    public virtual void Prepare_Tree()
    {
        if (Reduced)
        {
            Required(Trees)?.Destroy();
            return;
        }

        Group(Trees + "/BillboardTreeA01", "BillboardTreeA01_Source",
        [
            .. Numbered("BillboardTreeA", 2, 39), .. Numbered("BillboardTreeB", 1, 35), .. Numbered("BillboardTreeC", 1, 27),
            .. Numbered("BillboardTreeD", 1, 34), .. Numbered("BillboardTreeE", 1, 30), .. Numbered("BillboardTreeF", 1, 24),
            .. Numbered("BillboardTreeG", 1, 37),
        ]);
    }

    public virtual void Prepare_Building()
    {
        Group(Building + "BGTreeA001", "BGTreeA001_Source",
            [.. Numbered("BGTreeA", 2, 6), .. Numbered("BGTreeB", 1, 28), .. Numbered("BGTreeC", 1, 3)], [0], transparent: true);
        Group(Building + "Box07", "Box07_Source",
            ["Box11", "Box14", "Box3586", "Box3587", "Box3588", "Box3603", "Box3604", "Box3607", "Box3612"], [0, 1]);
        Group(Building + "Box08", "Box08_Source",
        [
            .. Numbered("Box35", 89, 99), "Box3605", "Box3606", "Box3608", "Box3609", "Box3610", "Box3611", "Box3613", "Box3614",
            "Box3615", "Box3616", "Box3617",
        ], [0]);
        Group(Building + "GrassBar_00", "GrassBar_00_Source", Numbered("GrassBar_", 1, 19), [0]);

        if (Reduced)
        {
            foreach (var name in (string[])["GreenViewCounter01", "GreenViewCounter06", "GreenViewCounter07"])
                Required(Building + name)?.Destroy();
        }
        else Group(Building + "GreenViewCounter01", "GreenViewCounter01_Source", ["GreenViewCounter06", "GreenViewCounter07"]);

        Group(Building + "GSLowLugger_01", "GSLowLugger_01_Source", Numbered("GSLowLugger_", 2, 20), [0], transparent: true);
        Group(Building + "LightTower00", "LightTower00_Source",
        [
            .. Numbered("LightTower", 1, 4), "no_point200MS", "no_point400MS", "no_point400MS01", "no_point1400MS", "Range_Grass200",
            "Range_Grass400", "Range_Grass600", "Range_Grass601", "Range_Grass800", "Range_Grass802", "Range_Grass1000",
            "Range_Grass1001", "Range_Grass1200", "Range_Grass1202", "Range_Grass1400", "Range_Grass1600",
        ], [0]);
        Group(Building + "OutsideBdg_Brown", "OutsideBdg_Brown_Source", [], [0, 1]);
        Group(Building + "OutsideBgd_White", "OutsideBgd_White_Source", [], [0, 1]);

        // The reduced level has already taken these plants away.
        if (!Reduced)
            Group(Building + "OutsideBdg_whiteplant1", "OutsideBdg_whiteplant1_Source", ["OutsideBdg_whiteplant2", "SPGrasswall01"]);

        Group(Building + "OutsideBoardA01", "OutsideBoardA01_Source",
            [.. Numbered("OutsideBoardA", 2, 10), .. Numbered("RotateHighLugger", 1, 7), .. Numbered("SHighLugger", 1, 20)], [0],
            transparent: true);
        Group(Building + "SPBuilding01", "SPBuilding01_Source", [.. Numbered("SPBuilding", 2, 13), .. Numbered("SPBuilding", 36, 39)], [0]);
        Group(Building + "SPBuilding14", "SPBuilding14_Source", [.. Numbered("SPBuilding", 15, 35), "SPBuilding40"], [0],
            transparent: true);

        if (Reduced)
        {
            foreach (var name in Numbered("Spectators_", 0, 47)) Required(Building + name)?.Destroy();
        }
        else Group(Building + "Spectators_00", "Spectators_00_Source", [.. Numbered("Spectators_", 1, 47), "Spectators_53"]);

        Group(Building + "Tower01", "Tower01_Source", ["Tower04"], [0, 1, 2]);
        Group(Building + "Tower03", "Tower03_Source", [], [0, 1, 2]);
        Group(Building + "TV05", "TV05_Source", ["TV06"], [0, 1]);
    }

    public virtual void Prepare_OutsideGround()
    {
        Group(OutsideGround + "OutSideGround01", "OutSideGround01_Source", Numbered("OutSideGround", 5, 10), [0]);
        Group(OutsideGround + "OutSideGround03", "OutSideGround03_Source", ["OutSideGround04"], [0, 1]);
    }

    public virtual void Prepare_Lugger()
    {
        ObjLugger_W_Race1000 = Required(Track + "Lugger_W_Race1000");
        ObjLugger_W_Race1800 = Required(Track + "Lugger_W_Race1800");
        if (ObjLugger_W_Race1000?.Attached<Model>() is { } board1000) board1000.Enabled = RunV.gRacDistance == 1000;
        if (ObjLugger_W_Race1800?.Attached<Model>() is { } board1800) board1800.Enabled = RunV.gRacDistance is 1600 or 1800;

        Group(Track + "Lugger_W_RA01", "Lugger_W_RA01_Source",
        [
            "Lugger_W_RACorner", "Lugger_W_RA01", "Lugger_W_RB01", "Lugger_W_RC01", "Lugger_W_RD01", "Lugger_W_S01", "Lugger_W_Sand_01",
            "Lugger_WinPoint_Grass", "Lugger_WinPoint_Sand",
        ], [0]);
        Group(Track + "Track_Grass01", "Track_Grass01_Source", Numbered("Track_Grass", 2, 38), [0, 1]);
        Group(Track + "Track_Grass_Rotat01", "Track_Grass_Rotat01_Source", Numbered("Track_Grass_Rotat", 2, 14), [0, 1]);
        Group(Track + "Track_Grass_Cross01", "Track_Grass_Cross01_Source", ["Track_Grass_Cross02"], [0, 1], seeThrough: [2]);
        Group(Track + "Track_Land01", "Track_Land01_Source", Numbered("Track_Land", 1, 14), [0, 1]);
        Group(Track + "Track_Land_Rotat01", "Track_Land_Rotat01_Source", Numbered("Track_Land_Rotat", 2, 20), [0, 1]);
    }

    public virtual void Prepare_Lugger_HV()
    {
        string[] turns =
        [
            "Lugger_Corner_B", "Lugger_Corner_C", "Lugger_TurnA_01a", "Lugger_TurnA_01b", "Lugger_TurnA_02a", "Lugger_TurnA_02b",
            "Lugger_TurnB01", "Lugger_TurnB_02", "Lugger_TurnC01a", "Lugger_TurnC01b", "Lugger_TurnD01", "Lugger_TurnE01",
            "Lugger_TurnF01a", "Lugger_TurnF02a",
        ];
        Group("Lugger_Corner_A", "Lugger_Corner_A_Source",
        [
            .. turns, .. Numbered("Lugger_W_Hill", 1, 8), .. Numbered("Lugger_W_S", 0, 7), .. Numbered("Lugger_W_S", 13, 18),
            "Lugger_W_Special01", "Temp_TurnF01b", "Temp_TurnF02b",
        ]);
    }

    public virtual void Prepare_Tree_HV()
    {
        Group("HVBGTree_03", "HVBGTree_03_Source", [.. Numbered("HVBGTree_", 4, 9), .. Numbered("HVBGTreeA_", 1, 71), "Object13"]);
        Group("HVBGTreeB_01", "HVBGTreeB_Source", Numbered("HVBGTreeB_", 6, 10));
    }

    public virtual void Prepare_Lamp_HV() => Group("lightpole_01", "lightpole_01_Source", Numbered("lightpole_", 2, 17));

    public virtual void Prepare_Land_HV() => Group("GrassTrack01", "GrassTrack01_Source", Numbered("GrassTrack", 2, 18));

    /// <summary>Renames a group's source, lights its slots flat at the reduced level, and shares its materials with the others.</summary>
    private void Group(string path, string sourceName, IEnumerable<string> sharers, int[]? unlitSlots = null, bool transparent = false,
        int[]? seeThrough = null)
    {
        if (Required(path) is not { } source) return;
        source.Name = sourceName;
        if (Reduced)
        {
            if (unlitSlots is not null) Unlit(source, unlitSlots, transparent);
            if (seeThrough is not null) Unlit(source, seeThrough, transparent: true);
        }

        foreach (var name in sharers) SharedMaterialSameName(source, name, null);
    }

    /// <summary>
    /// The flat shaders of the reduced level: colour as painted, and for some slots see-through. Every model of the node changes,
    /// so that an object cut into patches is drawn alike all along.
    /// </summary>
    private static void Unlit(Node? node, int[] slots, bool transparent = false)
    {
        if (node is null) return;
        // Patches that shared their materials go on sharing the changed ones, so that they still draw without switching shaders.
        List<(Material[] Before, Model Changed)> done = [];
        foreach (var model in node.Attachments.OfType<Model>())
        {
            Material[] before = [.. model.Materials];
            if (done.Find(entry => entry.Before.SequenceEqual(before, ReferenceEqualityComparer.Instance)) is { Changed: { } alike })
            {
                model.ShareMaterialsOf(alike);
                continue;
            }

            foreach (var slot in slots.Where(slot => slot < model.Materials.Count))
            {
                var material = model.Edit(slot);
                material.Lit = false;
                if (transparent) material.Blend = Blend.Transparent;
            }
            done.Add((before, model));
        }
    }
}
