namespace Torvanel.Dev;

/// <summary>
/// Races on every course, shot at the gate, down the back straight, round the last bend, up the run-in and at the post. Each
/// shot is measured for how much of it is bare ground (<see cref="GroundKey"/>), into "ground.tsv" beside the shots, and a race
/// run to the post leaves a contact sheet of every shot taken on its course.
/// </summary>
public static class RaceTour
{
    private const int HeavyRain = 4;

    /// <summary>The moments of a race at which it is shot, in their order on a course's sheet.</summary>
    private static readonly string[] Moments = ["gate", "back-straight", "field", "bend", "run-in", "photo-finish", "replay"];

    [Tour(Wordless = true)]
    public static void ShaTin(Player player) => Race(player, "sha-tin", CourseCode.ShaTinTurf, [1600, 1800], replay: true);

    /// <summary>The sprint, which starts on the chute into the back straight.</summary>
    [Tour(Wordless = true)]
    public static void ShaTinSprint(Player player) => Race(player, "sha-tin", CourseCode.ShaTinTurf, [1200], variant: "1200");

    /// <summary>The straight course, run towards the stands with the hills behind the field.</summary>
    [Tour(Wordless = true)]
    public static void ShaTinStraight(Player player) => Race(player, "sha-tin", CourseCode.ShaTinTurf, [1000], variant: "1000");

    [Tour(Wordless = true)]
    public static void HappyValley(Player player) => Race(player, "happy-valley", CourseCode.HappyValley);

    [Tour(Wordless = true)]
    public static void Tokyo(Player player) => Race(player, "tokyo", CourseCode.TokyoTurf);

    [Tour(Wordless = true)]
    public static void Rosehill(Player player) => Race(player, "rosehill", CourseCode.Rosehill);

    [Tour(Wordless = true)]
    public static void ChurchillDowns(Player player) => Race(player, "churchill-downs", CourseCode.ChurchillTurf);

    [Tour(Wordless = true)]
    public static void Longchamp(Player player) => Race(player, "longchamp", CourseCode.Longchamp);

    [Tour(Wordless = true)]
    public static void Meydan(Player player) => Race(player, "meydan", CourseCode.MeydanTurf);

    [Tour(Wordless = true)]
    public static void Flemington(Player player) => Race(player, "flemington", CourseCode.Flemington);

    [Tour(Wordless = true)]
    public static void Ascot(Player player) => Race(player, "ascot", CourseCode.Ascot);

    [Tour(Wordless = true)]
    public static void Rain(Player player) => Race(player, "rain", CourseCode.ShaTinTurf, weather: HeavyRain, onlyTo: 0.4f);

    /// <summary>A field of twenty, the most that a gate holds, in the stalls and in the straight.</summary>
    [Tour(Wordless = true)]
    public static void FullField(Player player)
    {
        player.SignIn();
        var race = Course.All.Select(course => course.Code).Select(code => Try(() => player.FindRaceWithField(code, RunV.gMaxRacingHorse)))
            .First(found => !found.IsNone);
        player.StartRaceFromCard(race);
        player.Wait(1.5);
        Shoot(player, "full-field", "gate");
        player.RunsTo(RunV.gRacLastDistance[3]);
        Shoot(player, "full-field", "run-in");
    }

    /// <summary>Waits for the still view of the post. Longchamp's 1000 m keeps its moving shot to the end.</summary>
    private static void AtThePost(Player player)
    {
        var racecourse = (MainF)Stage.Screen!;
        if (RunV.gRacLand == CourseCode.Longchamp && RunV.gRacDistance == 1000)
        {
            player.Until(() => RunV.gRacRunResult[1] >= 1, "the winner's time", seconds: 60);
            return;
        }

        player.Until(() => racecourse.lCCCamStop, "the still view of the post", seconds: 60);
    }

    private static RaceId Try(Func<RaceId> find)
    {
        try
        {
            return find();
        }
        catch (JourneyException)
        {
            return RaceId.None;
        }
    }

    /// <param name="course">Names the course's shots, its rows of the ground table and its sheet.</param>
    /// <param name="variant">Tells apart the shots of a second race on the course, such as a sprint.</param>
    private static void Race(Player player, string course, int land, int[]? distances = null, bool replay = false, int weather = 0,
        float onlyTo = 1, string? variant = null)
    {
        var prefix = variant is null ? "" : variant + "-";
        player.SignIn();
        var race = player.FindRaceAt(land, distances ?? []);
        player.StartRaceFromCard(race, weather);
        player.Wait(1.5);
        Shoot(player, course, prefix + "gate");
        var post = RunV.gRacDistance * 100;

        var backStraight = MathF.Min(post * 0.25f, RunV.gRacRoundDistance[3] - 5000);
        player.RunsTo(MathF.Max(backStraight, 3000));
        Shoot(player, course, prefix + "back-straight");
        if (onlyTo < 1)
        {
            player.RunsTo(post * onlyTo);
            Shoot(player, course, prefix + "field");
            return;
        }

        var bend = (RunV.gRacRoundDistance[3] + RunV.gRacRoundDistance[4]) / 2;
        if (bend > RunV.LeaderDistance)
        {
            player.RunsTo(bend);
            Shoot(player, course, prefix + "bend");
        }

        player.RunsTo(RunV.gRacLastDistance[3]);
        Shoot(player, course, prefix + "run-in");
        AtThePost(player);
        Shoot(player, course, prefix + "photo-finish");
        if (replay)
        {
            player.Until(() => RunV.gRacMode == RaceMode.Replay, "the replay", seconds: 60);
            player.RunsToInReplay(RunV.gRacLastDistance[1]);
            Shoot(player, course, prefix + "replay");
        }

        if (player.ShotFolder is { } folder) SaveSheet(folder, course);
    }

    /// <summary>Saves the frame as "race-course-shot", and measures how much of it is ground with nothing standing on it.</summary>
    private static void Shoot(Player player, string course, string shot)
    {
        var name = $"race-{course}-{shot}";
        player.Shot(name);
        if (player.ShotFolder is not { } folder) return;
        var (shares, key) = GroundKey.Measure(Stage.Scene);
        File.WriteAllBytes(Path.Combine(folder, name + "-key.png"), key.ToPng());
        GroundTable.Record(Path.Combine(folder, "ground.tsv"), course, shot, shares);
        Console.WriteLine($"  {name}: {shares}");
    }

    /// <summary>
    /// Lays every shot of a course in the folder side by side at half size, in "race-course-sheet.png": those of the race just
    /// run and those of its other races, race by race and each in the order of its moments.
    /// </summary>
    private static void SaveSheet(string folder, string course)
    {
        var prefix = $"race-{course}-";
        var shots = Directory.GetFiles(folder, prefix + "*.png")
            .Select(file => (File: file, Place: SheetPlace(Path.GetFileNameWithoutExtension(file)[prefix.Length..])))
            .Where(shot => shot.Place is not null)
            .OrderBy(shot => shot.Place!.Value.Race, StringComparer.Ordinal).ThenBy(shot => shot.Place!.Value.Moment)
            .Select(shot => shot.File);
        // A sheet of fewer pages than the last leaves none of the last one's behind.
        foreach (var page in Directory.GetFiles(folder, prefix + "sheet*.png")) File.Delete(page);
        ContactSheet.SaveFiles(Path.Combine(folder, prefix + "sheet.png"), shots, scale: 0.5f).ForEach(Console.WriteLine);
    }

    /// <summary>Where a shot comes on its course's sheet: by its race's variant, then by its moment. Null for any other file.</summary>
    private static (string Race, int Moment)? SheetPlace(string shot)
    {
        for (var moment = 0; moment < Moments.Length; moment++)
        {
            if (shot == Moments[moment]) return ("", moment);
            if (shot.EndsWith("-" + Moments[moment], StringComparison.Ordinal)) return (shot[..^(Moments[moment].Length + 1)], moment);
        }
        return null;
    }
}
