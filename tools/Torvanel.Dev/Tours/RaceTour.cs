namespace Torvanel.Dev;

/// <summary>Races on every course, shot at the gate, down the back straight, round the last bend, up the run-in and at the post.</summary>
public static class RaceTour
{
    private const int HeavyRain = 4;

    [Tour(Wordless = true)]
    public static void ShaTin(Player player) => Race(player, "sha-tin", CourseCode.ShaTinTurf, [1600, 1800], replay: true);

    /// <summary>The sprint, which starts on the chute into the back straight.</summary>
    [Tour(Wordless = true)]
    public static void ShaTinSprint(Player player) => Race(player, "sha-tin-1200", CourseCode.ShaTinTurf, [1200]);

    /// <summary>The straight course, run towards the stands with the hills behind the field.</summary>
    [Tour(Wordless = true)]
    public static void ShaTinStraight(Player player) => Race(player, "sha-tin-1000", CourseCode.ShaTinTurf, [1000]);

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
        player.Shot("race-full-field-gate");
        player.RunsTo(RunV.gRacLastDistance[3]);
        player.Shot("race-full-field-run-in");
    }

    /// <summary>
    /// Waits for the still view of the post as it is drawn: the camera glides between ticks, so on the frame on which it freezes
    /// the picture is still part of the way from the moving shot. Longchamp's 1000 m keeps its moving shot to the end.
    /// </summary>
    private static void AtThePost(Player player)
    {
        var racecourse = (MainF)Stage.Screen!;
        var camera = Stage.Scene.Get<Camera>("Main Camera").Node;
        if (RunV.gRacLand == CourseCode.Longchamp && RunV.gRacDistance == 1000)
        {
            player.Until(() => RunV.gRacRunResult[1] >= 1, "the winner's time", seconds: 60);
            return;
        }

        player.Until(() => racecourse.lCCCamStop && Near(camera.DrawnMatrix, camera.Matrix), "the still view of the post", seconds: 60);
    }

    /// <summary>Whether two camera placements stand at one point and look one way, give or take rounding.</summary>
    private static bool Near(Matrix4x4 a, Matrix4x4 b)
    {
        static Vector3 Ahead(Matrix4x4 m) => new(m.M31, m.M32, m.M33);
        return Vector3.Distance(a.Translation, b.Translation) < 1e-3f && Vector3.Distance(Ahead(a), Ahead(b)) < 1e-4f;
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

    private static void Race(Player player, string name, int land, int[]? distances = null, bool replay = false, int weather = 0,
        float onlyTo = 1)
    {
        player.SignIn();
        var race = player.FindRaceAt(land, distances ?? []);
        player.StartRaceFromCard(race, weather);
        player.Wait(1.5);
        player.Shot($"race-{name}-gate");
        var post = RunV.gRacDistance * 100;

        var backStraight = MathF.Min(post * 0.25f, RunV.gRacRoundDistance[3] - 5000);
        player.RunsTo(MathF.Max(backStraight, 3000));
        player.Shot($"race-{name}-back-straight");
        if (onlyTo < 1)
        {
            player.RunsTo(post * onlyTo);
            player.Shot($"race-{name}-field");
            return;
        }

        var bend = (RunV.gRacRoundDistance[3] + RunV.gRacRoundDistance[4]) / 2;
        if (bend > RunV.LeaderDistance)
        {
            player.RunsTo(bend);
            player.Shot($"race-{name}-bend");
        }

        player.RunsTo(RunV.gRacLastDistance[3]);
        player.Shot($"race-{name}-run-in");
        AtThePost(player);
        player.Shot($"race-{name}-photo-finish");
        if (!replay) return;

        player.Until(() => RunV.gRacMode == RaceMode.Replay, "the replay", seconds: 60);
        player.RunsToInReplay(RunV.gRacLastDistance[1]);
        player.Shot($"race-{name}-replay");
    }
}
