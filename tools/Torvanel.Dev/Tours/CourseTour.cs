/*
 * Stages still moments of a race on each racecourse and films them with fixed camera settings.
 * Racecourses loads a scene and passes its rows of Shots to Take, which works out the leader's
 * distance, places and poses the field and the gate, and aims the camera. Load must come first,
 * because the other steps look up their nodes in Stage.Scene. Distances along the track and camera
 * anchors are in centimetres but node positions in metres, hence the divisions by 100. RunIn and
 * ToRunIn reuse the run-in row for a moving field.
 */
using Torvanel.Art;

namespace Torvanel.Dev;

/// <summary>
/// Each racecourse as the broadcast sees it: the field in the gate, on the back straight, in a bend, in the run-in and at the post,
/// with the camera placed as the race's director places it, plus a wet day and a full field of twenty.
/// </summary>
public static class CourseTour
{
    /// <summary>A shot of the director: anchor and distance in centimetres, offsets and field of view in degrees.</summary>
    /// <param name="Leader">Centimetres from the start; below 0, metres before the post.</param>
    /// <param name="Part">Puts the leader this share of the way along the part between two track points instead.</param>
    private sealed record Shot(string Name, int Code, int Distance, float Leader, Vector3 Anchor, float Back, float Pitch, float Yaw,
        float Fov,
        float? FreezeX = null, bool Centre = false, (int From, int To, float Share)? Part = null);

    /// <summary>
    /// Rows are found by position as well as by name. Index 0 must be the gate, which the
    /// twenty-runner shot and Overview reuse, and index 3 the run-in, which the rain and blur shots
    /// reuse. ToRunIn needs exactly one row named run-in per scene, as Single throws otherwise.
    /// Code picks the course, so one scene can mix courses, as Sha Tin does with 1 and 3.
    /// </summary>
    private static readonly Dictionary<string, Shot[]> Shots = new()
    {
        [CourseLayout.ShaTin] =
        [
            new("gate", 1, 1200, 0, new(89000, 13000, 30000), 3000, -3, 5, 18),
            new("back-straight", 1, 1600, 15000, new(100000, 13000, 30000), 5000, 0, -15, 22),
            new("bend", 1, 1600, 90000, new(100000, 13000, 30000), 4000, 0, -5, 15),
            new("run-in", 1, 1600, -300, new(100000, 10000, 30000), 3500, 0, 14, 22),
            new("finish", 1, 1600, -1, new(100000, 10000, 30000), 3500, 5, 0, 25, FreezeX: 100000),
            new("dirt-gate", 3, 1650, 0, new(125000, 10000, 30000), 4500, -1, 9, 16),
            new("straight-course", 1, 1000, 6000, new(30000, 3000, -4000), 6000, 0, 0, 11, Centre: true),
        ],
        [CourseLayout.HappyValley] =
        [
            new("gate", 2, 2200, 0, new(25450, 10000, 4000), 2600, -5, 2, 11),
            new("back-straight", 2, 1650, 0, new(28740, 9000, -2500), 4500, -3, -15, 22, Part: (4, 3, 0.5f)),
            new("bend", 2, 1650, 0, new(28740, 5000, -2500), 4000, -2, 15, 25, Part: (3, 2, 0.5f)),
            new("run-in", 2, 1650, -250, new(28740, 5000, -2500), 3000, -2, 11, 18),
            new("finish", 2, 1650, -1, new(28740, 5000, -2500), 3200, 3, 0, 25),
        ],
        [CourseLayout.Tokyo] =
        [
            new("gate", 4, 1600, 0, new(14530, 9000, 80000), 2500, -2, -5, 20),
            new("back-straight", 4, 1600, 25000, new(14530, 9000, 80000), 4000, 0, 20, 25),
            new("bend", 4, 1600, 80000, new(14530, 9000, 80000), 3200, 0, 10, 22),
            new("run-in", 4, 1600, -300, new(14530, 9000, 80000), 3500, 4, -18, 25),
            new("finish", 4, 1600, -1, new(14530, 9000, 80000), 4000, 12, 0, 30, FreezeX: 14530),
            new("dirt-gate", 5, 1400, 0, new(14530, 9000, 80000), 2500, -2, -10, 20),
        ],
        [CourseLayout.Rosehill] =
        [
            new("gate", 6, 1200, 0, new(27325.14f, 15000, 80000), 3000, -3, 10, 18),
            new("back-straight", 6, 1800, 20000, new(27325.14f, 15000, 80000), 4200, 7, -15, 25),
            new("bend", 6, 1800, 0, new(27325.14f, 15000, 80000), 3500, 0, -8, 15, Part: (5, 4, 0.5f)),
            new("run-in", 6, 1800, -300, new(27325.14f, 15000, 80000), 3500, 0, 14, 22),
            new("finish", 6, 1800, -1, new(27325.14f, 15000, 80000), 3500, 0, 0, 25, FreezeX: 27325.14f),
        ],
        [CourseLayout.ChurchillDowns] =
        [
            new("gate", 7, 1600, 0, new(-8648.42f, 20000, 80000), 3000, 2, -5, 25),
            new("back-straight", 7, 1600, 0, new(-8648.42f, 20000, 80000), 4000, 0, 20, 25, Part: (10, 11, 0.5f)),
            new("bend", 7, 1600, 0, new(-8648.42f, 20000, 80000), 4000, 10, -5, 30, Part: (11, 12, 0.5f)),
            new("run-in", 7, 1600, -300, new(-8648.42f, 20000, 80000), 3500, 2, -18, 25),
            new("finish", 7, 1600, -1, new(-8648.42f, 20000, 80000), 4000, 10, 0, 30, FreezeX: -8648.42f),
            new("dirt-gate", 8, 1200, 0, new(-8648.42f, 18000, 80000), 2500, -2, -10, 20),
        ],
        [CourseLayout.Longchamp] =
        [
            new("gate", 9, 1400, 0, new(-59900, 5000, -5100), 3500, 0, 0, 20, Centre: true),
            new("back-straight", 9, 2400, 0, new(32739.62f, 12000, 80000), 3700, 2, -20, 25, Part: (8, 9, 0.5f)),
            new("bend", 9, 2400, 0, new(32739.62f, 12000, 80000), 3000, 0, 8, 18, Part: (12, 13, 0.5f)),
            new("run-in", 9, 2400, -300, new(32739.62f, 12000, 80000), 3500, 2, 14, 25),
            new("finish", 9, 2400, -1, new(32739.62f, 12000, 80000), 3500, 2, 0, 25, FreezeX: 32739.62f),
        ],
        [CourseLayout.Meydan] =
        [
            new("gate", 10, 1600, 0, new(35286, 15000, -34040), 2500, -2, -10, 20),
            new("back-straight", 10, 2400, 20000, new(42289.75f, 3000, -34040), 3500, 0, -8, 30),
            new("bend", 10, 1600, 0, new(35286, 15000, -34040), 3000, 0, 10, 20, Part: (3, 4, 0.5f)),
            new("run-in", 10, 1600, -300, new(35286, 6000, -28130), 2500, 2, -20, 25),
            new("finish", 10, 1600, -1, new(35286, 3000, -28130), 3000, 5, 0, 30, FreezeX: 35286),
            new("dirt-gate", 11, 1200, 0, new(35286, 7000, -28130), 2500, -2, -10, 20),
        ],
        [CourseLayout.Flemington] =
        [
            new("gate", 12, 1200, 0, new(-5000, 6000, -34040), 3500, 5, 0, 25, Centre: true),
            new("back-straight", 12, 2400, 0, new(42289.75f, 7000, -34040), 4000, 18, 25, 40, Part: (3, 4, 0.3f)),
            new("bend", 12, 2400, 0, new(42289.75f, 11000, -34040), 2500, -5, 15, 25, Part: (4, 7, 0.5f)),
            new("run-in", 12, 2400, -300, new(42289.75f, 9000, -34040), 2500, -2, 10, 25),
            new("finish", 12, 2400, -1, new(42289.75f, 7000, -34040), 3200, -5, 0, 30, FreezeX: 42289.75f),
        ],
        [CourseLayout.Ascot] =
        [
            new("gate", 13, 2000, 0, new(-32000, 6000, -15400), 3500, 0, 0, 20),
            new("back-straight", 13, 2400, 0, new(-32000, 6000, -15400), 3000, 0, -10, 25, Part: (4, 5, 0.5f)),
            new("bend", 13, 2400, 0, new(34217, 10000, 35820), 3000, 0, -15, 20, Part: (6, 7, 0.5f)),
            new("run-in", 13, 2400, -300, new(34217, 3500, 35820), 3500, 0, 0, 25),
            new("finish", 13, 2400, -1, new(34217, 3500, 35820), 3500, 0, 0, 25, FreezeX: 34217),
        ],
    };

    /// <summary>
    /// The order matters, since each step leaves the camera, the gate and the weather as the next
    /// one finds them. Scripted comes last because it moves the camera by hand.
    /// </summary>
    [Tour(Wordless = true)]
    public static void Racecourses(Player player)
    {
        foreach (var (scene, shots) in Shots)
        {
            Load(player, scene);
            foreach (var shot in shots) Take(player, scene, shot, 14);
            var wide = shots[0];
            // Keeps the framing of the gate row, with runners 15 to 20 placed as well. The
            // open-gate shot below relies on the camera and the standing gate that this call
            // leaves behind.
            Take(player, scene, wide with { Name = "gate-20" }, 20);
            var doors = Stage.Scene.Get(CoursePlaces.Gate).Tree().Select(node => node.Attached<ClipPlayer>()).OfType<ClipPlayer>().Single();
            doors.Play("OpenGate");
            player.Wait(0.8);
            player.Shot($"course-{Short(scene)}-gate-open");
            doors.Play("idle");
            Rain(true);
            // Gives the emitter time to fill the air before the shot. The longer wait after
            // Rain(false) lets the last drops go before the overview.
            player.Wait(1.2);
            Take(player, scene, shots[3] with { Name = "rain" }, 14, wait: false);
            Rain(false);
            player.Wait(2.5);
            Overview(player, scene, shots[0]);
            Scripted(player, scene);
        }
    }

    /// <summary>What the scene's scripts do: the lake's waves and reflection a moment apart, the screens scrolling, the blur.</summary>
    private static void Scripted(Player player, string scene)
    {
        var camera = Stage.Scene.Get<Camera>("Main Camera");
        // Skipped where the scene has no lake with a model. The camera is placed by the lake's
        // world bounds: a lake 200 wide and 100 deep puts it 30 to the side of the middle, 9 above
        // it and 75 back.
        if (Stage.Scene.Find("Lake")?.Attached<Model>() is { } lake)
        {
            var bounds = lake.Bounds.Transformed(lake.Node.Matrix);
            var (middle, size) = ((bounds.Min + bounds.Max) / 2, bounds.Max - bounds.Min);
            camera.Node.Position = middle + new Vector3(-size.X * 0.15f, 9, -size.Z * 0.5f - 25);
            camera.Node.LookAt(middle + new Vector3(size.X * 0.1f, 0, size.Z * 0.2f));
            camera.FieldOfView = 40;
            player.Frames(2);
            player.Shot($"course-{Short(scene)}-lake-a");
            // The camera stays put between the two shots, so they differ only by what the scene
            // itself moves.
            player.Wait(1.5);
            player.Shot($"course-{Short(scene)}-lake-b");
        }

        if (Stage.Scene.Find("TV05") is { } screen)
        {
            var bounds = screen.Get<Model>().Bounds.Transformed(screen.Matrix);
            var middle = (bounds.Min + bounds.Max) / 2;
            camera.Node.Position = middle + new Vector3(-20, 4, -95);
            camera.Node.LookAt(middle);
            camera.FieldOfView = 40;
            player.Frames(2);
            player.Shot($"course-{Short(scene)}-screen-a");
            player.Wait(2);
            player.Shot($"course-{Short(scene)}-screen-b");
        }

        // Only Sha Tin goes on to the blur, so a step meant for other courses belongs above this
        // return.
        if (scene != CourseLayout.ShaTin) return;
        var blur = camera.Node.Attachments.OfType<NamedScript>().Single(named => named.ScriptName == "GaussianBlur").Bound!;
        // Frames the run-in while the blur script is still off; the script is then enabled and
        // given two frames to show its effect.
        Take(player, scene, Shots[scene][3] with { Name = "blur" }, 14, wait: false);
        blur.Enabled = true;
        player.Frames(2);
        player.Shot($"course-{Short(scene)}-blur");
        blur.Enabled = false;
        // Cleared along with the script, so that no blur stays set on the camera.
        camera.Blur = null;
    }

    /// <summary>Loads a racecourse scene as the game does, and draws its first frame.</summary>
    public static void Open(Player player, string scene) => Load(player, scene);

    /// <summary>The median frame of a racecourse's run-in, with fourteen runners galloping towards the camera's post.</summary>
    public static double RunIn(Player player, string scene)
    {
        ToRunIn(player, scene);
        return player.FrameMilliseconds();
    }

    /// <summary>Loads a racecourse and films its run-in, with fourteen runners galloping towards the camera's post.</summary>
    public static void ToRunIn(Player player, string scene)
    {
        Load(player, scene);
        var shot = Shots[scene].Single(shot => shot.Name == "run-in");
        Take(player, scene, shot, 14, wait: false);
        // Take leaves each runner frozen in its pose, so this must follow it. The prefixes cover
        // the Ridder and RaceHorse nodes, and matching nodes without a MotionPlayer are passed
        // over.
        foreach (var node in Stage.Scene.Root.Tree().Where(node => node.Name.StartsWith("Ri", StringComparison.Ordinal)
            || node.Name.StartsWith("Ra", StringComparison.Ordinal)))
        {
            if (node.Attached<MotionPlayer>() is { } motion) motion.Speed = 1;
        }
    }

    private static void Load(Player player, string scene)
    {
        // Registers an empty screen for the scene, so that this class alone places the runners and
        // the camera.
        Stage.Register(scene, () => new Viewing());
        Stage.Load(scene);
        player.Frames();
        // One coat for each runner, read at n - 1, so the list must be at least
        // CoursePlaces.Runners long; it holds twenty.
        int[] coats = [1, 3, 2, 5, 1, 4, 7, 2, 6, 3, 1, 8, 2, 9, 4, 1, 3, 10, 2, 5];
        for (var n = 1; n <= CoursePlaces.Runners; n++) HorseTour.Dress(coats[n - 1], n, runner: n);
    }

    /// <summary>
    /// Writes both states out as constants, so a repeated call with the same value changes nothing
    /// more.
    /// </summary>
    private static void Rain(bool on)
    {
        var rain = Stage.Scene.Get<Emitter>("Rain Particle");
        (rain.Enabled, rain.Rate) = (on, on ? 800 : 0);
        var sun = Stage.Scene.Get<Sun>("Directional light");
        (sun.Color, sun.Intensity) = on ? (new Color(0.5f, 0.5f, 0.7f), 0.5f) : (Color.White, 1.1f);
        Stage.Scene.Atmosphere = Stage.Scene.Atmosphere with { Ambient = on ? new Color(0.9f, 0.9f, 0.9f) : Color.White };
    }

    /// <summary>
    /// Places every runner first, then the gate, then the camera, because a centred shot reads the
    /// runners' positions to find where to look.
    /// </summary>
    private static void Take(Player player, string scene, Shot shot, int runners, bool wait = true)
    {
        var course = Course.Of(shot.Code);
        var stops = course.Track(shot.Distance);
        var post = shot.Distance * 100f;
        // Must come before the tests below, which take a leader at exactly 0 to mean a field in
        // the gate; a row with a Part holds 0 until this step replaces it.
        shot = shot with { Leader = LeaderOf(shot, stops, post) };
        for (var n = 1; n <= CoursePlaces.Runners; n++)
        {
            var horse = Stage.Scene.Get($"RaceHorse{n}");
            // In the gate each runner gets its own stall's lane. Elsewhere the field is strung out
            // behind the leader's mark: runner 1 is 90 cm back in lane 310, runner 2 is 340 back
            // in lane 470, runner 3 is 320 back in lane 630. Lanes run from 150 to 950 and repeat
            // every six runners.
            var (h, lane) = shot.Leader == 0
                ? (0f, StartingGate.Lane(course.Code, shot.Distance, n) + 41f)
                : (shot.Leader - (n - 1) * 160 - 90 * (n % 3), 150 + (n * 7 % 6) * 160f);
            // NaN marks a runner that takes no part, and Place moves it out of sight. Nodes left
            // from a larger field are cleared this way.
            if (n > runners) (h, lane) = (float.NaN, 0);
            Place(course, stops, post, n, h, lane);
            var (horseState, jockeyState) = shot.Leader == 0 ? ("RaceHsStandA", "RidStandA") : ("RaceHSAddSp03", "RidAddSp03");
            Pose(horse, horseState, n * 0.137f);
            Pose(Stage.Scene.Get($"Ridder{n}"), jockeyState, n * 0.137f);
        }

        var gate = Stage.Scene.Get(CoursePlaces.Gate);
        (gate.Position, gate.Euler) = CoursePlaces.GateFor(course, shot.Distance);
        gate.Active = shot.Leader == 0;

        var camera = Stage.Scene.Get<Camera>("Main Camera");
        var look = Look(course, stops, post, shot);
        var anchor = shot.Anchor / 100;
        // Stands the camera on the line from the point looked at towards the anchor, Back
        // centimetres away: 3000 gives 30 metres. The anchor thus sets only the direction.
        var position = look + Vector3.Normalize(anchor - look) * (shot.Back / 100);
        // Giving the camera and its target the same X makes the view run straight along the finish
        // line; 100000 becomes X 1000.
        if (shot.FreezeX is { } x) (position.X, look.X) = (x / 100, x / 100);
        camera.Node.Position = position;
        camera.Node.LookAt(look);
        // Added after LookAt, which sets the rotation afresh and would wipe out the offsets.
        camera.Node.Euler += new Vector3(shot.Pitch, shot.Yaw, 0);
        camera.FieldOfView = shot.Fov;
        player.Frames(wait ? 2 : 1);
        player.Shot($"course-{Short(scene)}-{shot.Name}");
    }

    /// <summary>The whole course from high above the stands, as no race camera sees it, to judge its layout and skyline.</summary>
    private static void Overview(Player player, string scene, Shot shot)
    {
        var course = Course.Of(shot.Code);
        // The longest distance is used only to find the post; the row passed in supplies nothing
        // but the course code.
        var distance = course.Distances.Max();
        var stops = course.Track(distance);
        var post = CoursePlaces.At(course, stops, distance * 100, 0);
        // The direction from the rail across the track, found from two points at the post that lie
        // 100 cm apart in lane.
        var outward = Vector3.Normalize(CoursePlaces.At(course, stops, distance * 100, 100).Position - post.Position);
        var camera = Stage.Scene.Get<Camera>("Main Camera");
        // The average of the layout's track points stands for the middle of the course.
        var middle = CourseLayout.Named(scene).Points.Values.Aggregate(Vector3.Zero, (sum, point) => sum + point.Position) /
            CourseLayout.Named(scene).Points.Count;
        camera.Node.Position = post.Position + outward * 240 + Vector3.UnitY * 110;
        camera.Node.LookAt(middle - outward * 150);
        camera.FieldOfView = 50;
        player.Frames(2);
        player.Shot($"course-{Short(scene)}-overview");
    }

    /// <summary>
    /// Turns a row's Leader or Part into centimetres from the start; a Part wins over Leader.
    /// </summary>
    private static float LeaderOf(Shot shot, TrackStop[] stops, float post)
    {
        if (shot.Part is { } part)
        {
            // Takes the last passage before the post, since a long race can cover the same part
            // twice. Without a match the index is -1 and the next line throws. With stops at 40000
            // and 60000, a share of 0.5 gives 50000.
            var k = Array.FindLastIndex(stops, stop => stop.Point == part.From && stop.Onward.To == part.To && stop.Distance < post);
            return stops[k].Distance + part.Share * (stops[k + 1].Distance - stops[k].Distance);
        }
        // The added 1 makes -1 the post itself, leaving 0 free for the gate. Over 1600 metres, -1
        // gives 160000 and -300 gives 130100, which is 299 metres out.
        return shot.Leader < 0 ? post + (shot.Leader + 1) * 100 : shot.Leader;
    }

    /// <summary>
    /// Looks at the rail level with the leader or, for a centred shot, at the middle of the field.
    /// </summary>
    private static Vector3 Look(Course course, TrackStop[] stops, float post, Shot shot)
    {
        if (!shot.Centre) return Runner(course, stops, post, shot.Leader, 0, 0);
        // Counts runners 1 to 14 even when twenty are placed, so that both gate shots are framed
        // alike.
        var horses = Enumerable.Range(1, 14).Select(n => Stage.Scene.Get($"RaceHorse{n}").Position).ToArray();
        var (min, max) = (horses.Aggregate(Vector3.Min), horses.Aggregate(Vector3.Max));
        return new Vector3((min.X + max.X) / 2, horses[0].Y, (min.Z + max.Z) / 2);
    }

    /// <summary>Where the race puts a runner <paramref name="h"/> centimetres from the start, <paramref name="lane"/> out from the
    /// rail.</summary>
    private static Vector3 Runner(Course course, TrackStop[] stops, float post, float h, float lane, float forward)
    {
        var place = CoursePlaces.At(course, stops, h, lane - CoursePlaces.Inset(course));
        var height = course.Looks.Sloped ? HappyValleySlope.Height(h, post) : 0;
        return place.Position + place.Forward * forward + Vector3.UnitY * height;
    }

    /// <summary>
    /// Horse and jockey share one position and rotation, so their models must be built around the
    /// same origin.
    /// </summary>
    private static void Place(Course course, TrackStop[] stops, float post, int n, float h, float lane)
    {
        var (horse, jockey, shadow) = (Stage.Scene.Get($"RaceHorse{n}"), Stage.Scene.Get($"Ridder{n}"), Stage.Scene.Get($"HorseShadow{n}"));
        if (float.IsNaN(h))
        {
            foreach (var node in (ReadOnlySpan<Node>)[horse, jockey, shadow]) node.Position = CoursePlaces.OutOfSight(n);
            return;
        }
        var place = CoursePlaces.At(course, stops, h, lane - CoursePlaces.Inset(course));
        // Sets the models 2.15 metres back along the track from the runner's distance h.
        var position = Runner(course, stops, post, h, lane, -2.15f);
        var euler = new Vector3(0, place.Heading + 90, 0);
        foreach (var node in (ReadOnlySpan<Node>)[horse, jockey]) (node.Position, node.Euler) = (position, euler);
        (shadow.Position, shadow.Euler) = (position + Vector3.UnitY * 0.01f, euler);
    }

    /// <summary>
    /// Freezes a node at a share of the state's length, so that a shot does not depend on timing.
    /// Only the fraction counts: runner 8 has 8 * 0.137 = 1.096 and stands at 0.096 of the clip,
    /// out of step with its neighbours.
    /// </summary>
    private static void Pose(Node node, string state, float share)
    {
        var motion = node.Get<MotionPlayer>();
        motion.CrossFade(state);
        (motion.Speed, motion.Time) = (0, motion.Graph.States[state].Seconds * (share % 1));
    }

    /// <summary>
    /// Keeps what follows the last underscore, in lower case. Without an underscore LastIndexOf
    /// gives -1, and the whole name is kept.
    /// </summary>
    private static string Short(string scene) => scene[(scene.LastIndexOf('_') + 1)..].ToLowerInvariant();

    private sealed class Viewing : GameScreen;
}
