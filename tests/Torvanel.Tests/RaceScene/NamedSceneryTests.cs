/*
 * Checks the scenery objects that a race looks up by name, by building whole scenes from
 * ArtCatalog and running the race's own preparation on them. A table of groups drives the main
 * test: it inspects the objects before the scenery step of MainF.Sceneries, runs that step, and
 * looks the objects up again under their new names. Two more tests cover the reduced display level
 * and the distance signs. Display level, distance and course are static fields, which the tests
 * set inside Isolated.Run before they build the scene. Expand turns the table's short notation
 * into names, and Named finds the nodes that bear one.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Torvanel.Art;

namespace Torvanel.Tests.RaceScene;

/// <summary>
/// The scenes whose race makes groups of scenery share one material hold every object that the groups name, each its own object
/// that looks like its group's source; the race then gives each the source's materials and a name of its own.
/// </summary>
public partial class NamedSceneryTests
{
    /// <summary>
    /// Path prefixes for looking objects up by their place in the scene. The renamed objects
    /// further down are looked up by bare name instead.
    /// </summary>
    private const string Building = "PlayGround_HK_SaiTin_Building/", Track = "PlayGround_HK_SaiTin_Track/";
    private const string Outside = "PlayGround_HK_SaiTin_OutsideGround/";

    /// <summary>Each group: the scene, the source's path, its new name, and the names that share its materials.</summary>
    private static readonly (string Scene, string Source, string Renamed, string Sharers)[] Groups =
    [
        (CourseLayout.ShaTin, Building + "BackBoard600", "BackBoard600_Source",
            "BackBoard800 BackBoard1000 BackBoard1200 BackBoard1600 BackBoard1800 BackBoard1801"),
        (CourseLayout.ShaTin, "PlayGround_HK_SaiTin_Tree/BillboardTreeA01", "BillboardTreeA01_Source",
            "BillboardTreeA{02..39} BillboardTreeB{01..35} BillboardTreeC{01..27} BillboardTreeD{01..34} BillboardTreeE{01..30} "
            + "BillboardTreeF{01..24} BillboardTreeG{01..37}"),
        (CourseLayout.ShaTin, Building + "BGTreeA001", "BGTreeA001_Source", "BGTreeA{02..06} BGTreeB{01..28} BGTreeC{01..03}"),
        (CourseLayout.ShaTin, Building + "Box07", "Box07_Source",
            "Box11 Box14 Box3586 Box3587 Box3588 Box3603 Box3604 Box3607 Box3612"),
        (CourseLayout.ShaTin, Building + "Box08", "Box08_Source",
            "Box35{89..99} Box3605 Box3606 Box3608 Box3609 Box3610 Box3611 Box3613 Box3614 Box3615 Box3616 Box3617"),
        (CourseLayout.ShaTin, Building + "GrassBar_00", "GrassBar_00_Source", "GrassBar_{01..19}"),
        (CourseLayout.ShaTin, Building + "GreenViewCounter01", "GreenViewCounter01_Source", "GreenViewCounter06 GreenViewCounter07"),
        (CourseLayout.ShaTin, Building + "GSLowLugger_01", "GSLowLugger_01_Source", "GSLowLugger_{02..20}"),
        (CourseLayout.ShaTin, Building + "LightTower00", "LightTower00_Source",
            "LightTower{01..04} no_point200MS no_point400MS no_point400MS01 no_point1400MS Range_Grass200 Range_Grass400 "
            + "Range_Grass600 Range_Grass601 Range_Grass800 Range_Grass802 Range_Grass1000 Range_Grass1001 Range_Grass1200 "
            + "Range_Grass1202 Range_Grass1400 Range_Grass1600"),
        (CourseLayout.ShaTin, Building + "OutsideBdg_Brown", "OutsideBdg_Brown_Source", ""),
        (CourseLayout.ShaTin, Building + "OutsideBgd_White", "OutsideBgd_White_Source", ""),
        (CourseLayout.ShaTin, Building + "OutsideBdg_whiteplant1", "OutsideBdg_whiteplant1_Source", "OutsideBdg_whiteplant2 SPGrasswall01"),
        (CourseLayout.ShaTin, Building + "OutsideBoardA01", "OutsideBoardA01_Source",
            "OutsideBoardA{02..10} RotateHighLugger{01..07} SHighLugger{01..20}"),
        (CourseLayout.ShaTin, Building + "SPBuilding01", "SPBuilding01_Source", "SPBuilding{02..13} SPBuilding{36..39}"),
        (CourseLayout.ShaTin, Building + "SPBuilding14", "SPBuilding14_Source", "SPBuilding{15..35} SPBuilding40"),
        (CourseLayout.ShaTin, Building + "Spectators_00", "Spectators_00_Source", "Spectators_{01..47} Spectators_53"),
        (CourseLayout.ShaTin, Building + "Tower01", "Tower01_Source", "Tower04"),
        (CourseLayout.ShaTin, Building + "Tower03", "Tower03_Source", ""),
        (CourseLayout.ShaTin, Building + "TV05", "TV05_Source", "TV06"),
        (CourseLayout.ShaTin, Outside + "OutSideGround01", "OutSideGround01_Source", "OutSideGround{05..10}"),
        (CourseLayout.ShaTin, Outside + "OutSideGround03", "OutSideGround03_Source", "OutSideGround04"),
        (CourseLayout.ShaTin, Track + "Lugger_W_RA01", "Lugger_W_RA01_Source",
            "Lugger_W_RACorner Lugger_W_RA01 Lugger_W_RB01 Lugger_W_RC01 Lugger_W_RD01 Lugger_W_S01 Lugger_W_Sand_01 "
            + "Lugger_WinPoint_Grass Lugger_WinPoint_Sand"),
        (CourseLayout.ShaTin, Track + "Track_Grass01", "Track_Grass01_Source", "Track_Grass{02..38}"),
        (CourseLayout.ShaTin, Track + "Track_Grass_Rotat01", "Track_Grass_Rotat01_Source", "Track_Grass_Rotat{02..14}"),
        (CourseLayout.ShaTin, Track + "Track_Grass_Cross01", "Track_Grass_Cross01_Source", "Track_Grass_Cross02"),
        (CourseLayout.ShaTin, Track + "Track_Land01", "Track_Land01_Source", "Track_Land{01..14}"),
        (CourseLayout.ShaTin, Track + "Track_Land_Rotat01", "Track_Land_Rotat01_Source", "Track_Land_Rotat{02..20}"),
        (CourseLayout.HappyValley, "Lugger_Corner_A", "Lugger_Corner_A_Source",
            "Lugger_Corner_B Lugger_Corner_C Lugger_TurnA_01a Lugger_TurnA_01b Lugger_TurnA_02a Lugger_TurnA_02b Lugger_TurnB01 "
            + "Lugger_TurnB_02 Lugger_TurnC01a Lugger_TurnC01b Lugger_TurnD01 Lugger_TurnE01 Lugger_TurnF01a Lugger_TurnF02a "
            + "Lugger_W_Hill{01..08} Lugger_W_S{00..07} Lugger_W_S{13..18} Lugger_W_Special01 Temp_TurnF01b Temp_TurnF02b"),
        (CourseLayout.HappyValley, "HVBGTree_03", "HVBGTree_03_Source", "HVBGTree_{04..09} HVBGTreeA_{01..71} Object13"),
        (CourseLayout.HappyValley, "HVBGTreeB_01", "HVBGTreeB_Source", "HVBGTreeB_{06..10}"),
        (CourseLayout.HappyValley, "lightpole_01", "lightpole_01_Source", "lightpole_{02..17}"),
        (CourseLayout.HappyValley, "GrassTrack01", "GrassTrack01_Source", "GrassTrack{02..18}"),
    ];

    /// <summary>The names that more than one object of the scene bears besides the source.</summary>
    private static readonly string[] Twice = ["Lugger_W_RA01", "Track_Land01", "Lugger_TurnB01"];

    /// <summary>
    /// The test has two halves around the call to the scenery step. The counts taken in the first
    /// half tell the second how many renamed copies to expect, because the old names are gone by
    /// then.
    /// </summary>
    [Theory]
    [InlineData(CourseLayout.ShaTin)]
    [InlineData(CourseLayout.HappyValley)]
    public void EveryNamedObjectIsThereLooksLikeItsSourceAndThenTakesItsMaterials(string name) => Isolated.Run(() =>
    {
        // Level 1 keeps the objects that level 0 takes away, so that whole groups are there to
        // compare.
        PubF.gDisplayLevel = 1;
        RunV.gRacDistance = 1600;
        var scene = new Scene(name);
        new ArtCatalog().BuildScene(scene);
        var groups = Groups.Where(group => group.Scene == name).ToList();
        var counts = new Dictionary<string, int>();
        // Faults are gathered rather than asserted one by one, so a single run reports all the
        // objects that are missing or wrong.
        List<string> faults = [];
        foreach (var (_, path, _, sharers) in groups)
        {
            // A missing source skips its sharers, which then have no entry in the counts. That
            // does no harm further down, since the fault recorded here ends the test before the
            // counts are looked up by name.
            var source = scene.Find(path)?.Attached<Model>();
            if (source is null || source.Mesh.TriangleCount == 0)
            {
                faults.Add($"{path} is missing or empty");
                continue;
            }
            // Collects the materials of the source and of its matching sharers, to show below that
            // no two slots start out with the same one.
            List<Material> held = [.. source.Materials];
            foreach (var sharer in Expand(sharers))
            {
                // The source may bear a sharer's name too: the race renames it first.
                var found = Named(scene, sharer).Where(node => node != source.Node).ToList();
                // The source is left out of the count. Lugger_W_RA01 is both a source and a
                // sharer, so its count of 2 means three objects of that name in the scene.
                counts[sharer] = found.Count;
                if (found.Count == 0) faults.Add($"{sharer} is missing");
                // Each object must carry exactly one model, with triangles in it. The numbers of
                // materials are compared before the pairs, because Zip stops at the shorter list
                // and would let a surplus slot pass.
                foreach (var model in found.Select(node => node.Attachments.OfType<Model>().ToList()))
                {
                    if (model is not [{ } only] || only.Mesh.TriangleCount == 0) faults.Add($"{sharer} is not one model with a shape");
                    else if (only.Materials.Count != source.Materials.Count
                        || !only.Materials.Zip(source.Materials).All(pair => Alike(pair.First, pair.Second)))
                    {
                        faults.Add($"{sharer} does not look like {path}");
                    }
                    else held.AddRange(only.Materials);
                }
            }
            // Distinct drops repeats, so a smaller number means that a material already serves two
            // slots before the race has shared it out.
            if (held.Distinct().Count() != held.Count) faults.Add($"objects of {path}'s group hold the same material");
        }
        Assert.Empty(faults);
        // Only the names counted in this scene are looked at: Sha Tin has the first two of the
        // list and Happy Valley the third. All other sharers must occur exactly once.
        Assert.All(Twice.Where(counts.ContainsKey), twice => Assert.Equal(2, counts[twice]));
        Assert.All(counts.Where(pair => !Twice.Contains(pair.Key)), pair => Assert.Equal(1, pair.Value));

        // This step renames the nodes and swaps their materials in the scene that was just
        // inspected, so nothing after it can use the old names.
        MainF.Sceneries[(name, false)](new MainF(scene));

        foreach (var (_, path, renamed, sharers) in groups)
        {
            // For a group without sharers, such as Tower03, finding a model under the new name is
            // the whole check.
            var source = scene.Get(renamed).Get<Model>();
            foreach (var sharer in Expand(sharers))
            {
                // The source is not excluded here, so this also shows that a source which bore a
                // sharer's name has lost it.
                Assert.Empty(Named(scene, sharer));
                // Copies are numbered from 1 for each name. Lugger_W_RA01 with a count of 2 must
                // give _SM1 and _SM2, and the lookup of _SM3 below must find nothing.
                var shared = Enumerable.Range(1, counts[sharer]).Select(k => scene.Get($"{sharer}_SM{k}").Get<Model>());
                // The comparison is by reference: materials that merely look alike passed before
                // the step, but now they must be the very same objects.
                Assert.All(shared, model => Assert.Equal(source.Materials, model.Materials, ReferenceEqualityComparer.Instance));
                Assert.Null(scene.Find($"{sharer}_SM{counts[sharer] + 1}"));
            }
        }
    });

    /// <summary>The lower display level: what Sha Tin loses, and the objects whose shaders turn flat, with the slots that also turn
    /// see-through.</summary>
    [Fact]
    public void TheReducedLevelTakesAwayAndFlattensWhatItNames() => Isolated.Run(() =>
    {
        // The level is set before the scene is built and stays 0 for both steps below.
        PubF.gDisplayLevel = 0;
        RunV.gRacLand = CourseCode.ShaTinTurf;
        var scene = new Scene(CourseLayout.ShaTin);
        new ArtCatalog().BuildScene(scene);
        var racecourse = new MainF(scene);

        // The display level is applied before the scenery step, so that step works on a scene from
        // which objects are already gone.
        racecourse.SetDisplayLevel();
        MainF.Sceneries[(CourseLayout.ShaTin, false)](racecourse);

        // The names are looked up under the building's path. The range at the end adds 48 names,
        // from Spectators_00 to Spectators_47.
        string[] gone =
        [
            "Box3583", "WindowsHouse01", "OutsideBdg_whiteplant1", "OutsideBdg_whiteplant2", "BackBoard600", "BackBoard800",
            "BackBoard1000", "BackBoard1200", "BackBoard1600", "BackBoard1800", "BackBoard1801", "GreenViewCounter01",
            "GreenViewCounter06", "GreenViewCounter07", .. Expand("Spectators_{00..47}"),
        ];
        Assert.All(gone, name => Assert.Null(scene.Find(Building + name)));
        // The parent node of the trees must be gone, and a tree must not turn up anywhere else
        // under its bare name either.
        Assert.Null(scene.Find("PlayGround_HK_SaiTin_Tree"));
        Assert.Null(scene.Find("BillboardTreeB01"));

        (string Name, int[] Flat, int[] SeeThrough)[] flattened =
        [
            ("BleachersStartPoint01", [0, 2, 3, 4], [1]), ("Box09", [0], []), ("Box10", [0, 1], []), ("Box13", [0, 1], []),
            ("Box3585", [0, 1], []), ("Object05", [0, 1], []), ("Object06", [0], []), ("TV07", [0], []), ("OutSideGround02", [0, 1], []),
            ("Lugger_W_Race1000", [0], []), ("Lugger_W_Race1800", [0], []), ("BGTreeA001_Source", [], [0]),
            ("BGTreeB28_SM1", [], [0]), ("Box07_Source", [0, 1], []), ("Box3612_SM1", [0, 1], []), ("Box08_Source", [0], []),
            ("GrassBar_00_Source", [0], []), ("GSLowLugger_01_Source", [], [0]), ("LightTower00_Source", [0], []),
            ("Range_Grass1600_SM1", [0], []), ("OutsideBdg_Brown_Source", [0, 1], []), ("OutsideBgd_White_Source", [0, 1], []),
            ("OutsideBoardA01_Source", [], [0]), ("SHighLugger20_SM1", [], [0]), ("SPBuilding01_Source", [0], []),
            ("SPBuilding14_Source", [], [0]), ("Tower01_Source", [0, 1, 2], []), ("Tower03_Source", [0, 1, 2], []),
            ("TV05_Source", [0, 1], []), ("OutSideGround01_Source", [0], []), ("OutSideGround03_Source", [0, 1], []),
            ("Lugger_W_RA01_Source", [0], []), ("Lugger_W_RA01_SM2", [0], []), ("Track_Grass01_Source", [0, 1], []),
            ("Track_Grass_Rotat01_Source", [0, 1], []), ("Track_Grass_Cross01_Source", [0, 1], [2]), ("Track_Land01_Source", [0, 1], []),
            ("Track_Land14_SM1", [0, 1], []), ("Track_Land_Rotat01_Source", [0, 1], []),
        ];
        // The numbers are material slots. Slots in either list must be unlit, and those in the
        // second must also blend as transparent: Track_Grass_Cross01_Source needs slots 0, 1 and 2
        // unlit and slot 2 transparent. The _Source and _SM names show that sharing still takes
        // place at this level.
        foreach (var (name, flat, seeThrough) in flattened)
        {
            var materials = scene.Get(name).Get<Model>().Materials;
            Assert.All(flat.Concat(seeThrough), slot => Assert.False(materials[slot].Lit, $"{name} {slot} is lit."));
            Assert.All(seeThrough, slot => Assert.Equal(Blend.Transparent, materials[slot].Blend));
        }
        // Groups that the reduced level leaves be keep their light.
        Assert.True(scene.Get("SPGrasswall01").Get<Model>().Materials[0].Lit);
    });

    /// <summary>
    /// The first flag belongs to the sign Lugger_W_Race1000 and the second to Lugger_W_Race1800.
    /// The latter serves 1600 as well as 1800, and the remaining distances show neither.
    /// </summary>
    [Theory]
    [InlineData(1000, true, false)]
    [InlineData(1200, false, false)]
    [InlineData(1400, false, false)]
    [InlineData(1600, false, true)]
    [InlineData(1800, false, true)]
    [InlineData(2400, false, false)]
    public void EachDistanceSignShowsOnlyForItsRaces(int distance, bool sprint, bool mile) => Isolated.Run(() =>
    {
        // The distance has to be in place before Prepare_Lugger runs, as it decides which sign is
        // shown.
        PubF.gDisplayLevel = 1;
        RunV.gRacDistance = distance;
        var scene = new Scene(CourseLayout.ShaTin);
        new ArtCatalog().BuildScene(scene);

        // Only the model's Enabled flag is read afterwards, so a hidden sign must still be in the
        // scene with its model.
        new MainF(scene).Prepare_Lugger();

        Assert.Equal((sprint, mile), (scene.Get<Model>(Track + "Lugger_W_Race1000").Enabled, scene.Get<Model>(Track + "Lugger_W_Race1800")
            .Enabled));
    });

    /// <summary>
    /// Walks the whole tree and returns all nodes of that name, where a lookup by path gives a
    /// single one. It returns an empty list, not null, when there are none.
    /// </summary>
    private static List<Node> Named(Scene scene, string name) => [.. scene.Root.Tree().Where(node => node.Name == name)];

    /// <summary>Every property of the look is the same, whether or not the two are one material.</summary>
    private static bool Alike(Material a, Material b) =>
        typeof(Material).GetProperties(BindingFlags.Instance | BindingFlags.Public).All(property => Equals(property.GetValue(a),
            property.GetValue(b)));

    /// <summary>Names separated by blanks; "Stem{02..39}" stands for the stem with each number of the range, in two digits.</summary>
    private static IEnumerable<string> Expand(string names) => names.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(name =>
    {
        // A word without a range stands for itself. An empty list of sharers never gets this far,
        // because the split drops empty entries, and so yields no names.
        if (RangePattern().Match(name) is not { Success: true } range) return [name];
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        // Both ends belong to the range: Box35{89..99} gives 99 - 89 + 1 = 11 names, Box3589 to
        // Box3599. Numbers are padded to two digits, so 2 becomes 02. An end more than one below
        // its start makes the count negative, and Enumerable.Range throws.
        var (first, last) = (int.Parse(range.Groups[2].Value, invariant), int.Parse(range.Groups[3].Value, invariant));
        return Enumerable.Range(first, last - first + 1).Select(number => range.Groups[1].Value + number.ToString("00", invariant));
    });

    /// <summary>
    /// The pattern must match the whole word. Its groups are the stem, which may itself end in
    /// digits, then the first and the last number.
    /// </summary>
    [GeneratedRegex(@"^(\w+)\{(\d+)\.\.(\d+)\}$")]
    private static partial Regex RangePattern();
}
