using Torvanel.Art;

namespace Torvanel.Dev;

/// <summary>
/// Each racecourse as the broadcast sees it: the field in the gate, on the back straight, in a bend, in the run-in and at the post,
/// with the camera placed as the race's director places it, plus a wet day and a full field of twenty.
/// </summary>
public static class CourseTour
{
    /// <summary>A shot of the director: anchor and distance in centimetres, offsets and field of view in degrees.</summary>
    private sealed record Shot(string Name, int Code, int Distance, float Leader, Vector3 Anchor, float Back, float Pitch, float Yaw, float Fov,
        float? FreezeX = null, bool Centre = false);

    private static readonly Dictionary<string, Shot[]> Shots = new()
    {
        [CourseLayout.ShaTin] =
        [
            new("gate", 1, 1200, 0, new(89000, 13000, 30000), 3000, -3, 5, 18),
            new("back-straight", 1, 1600, 15000, new(100000, 13000, 30000), 5000, 0, -15, 22),
            new("bend", 1, 1600, 90000, new(100000, 13000, 30000), 4000, 0, -5, 15),
            new("run-in", 1, 1600, 130000, new(100000, 10000, 30000), 3500, 0, 14, 22),
            new("finish", 1, 1600, 160000, new(100000, 10000, 30000), 3500, 5, 0, 25, FreezeX: 100000),
            new("dirt-gate", 3, 1650, 0, new(125000, 10000, 30000), 4500, -1, 9, 16),
        ],
    };

    [Tour(Wordless = true)]
    public static void Racecourses(Player player)
    {
        foreach (var (scene, shots) in Shots)
        {
            Load(player, scene);
            foreach (var shot in shots) Take(player, scene, shot, 14);
            var wide = shots[0];
            Take(player, scene, wide with { Name = "gate-20" }, 20);
            Rain(true);
            player.Wait(1.2);
            Take(player, scene, shots[3] with { Name = "rain" }, 14, wait: false);
            Rain(false);
        }
    }

    private static void Load(Player player, string scene)
    {
        Stage.Register(scene, () => new Viewing());
        Stage.Load(scene);
        player.Frames();
    }

    private static void Rain(bool on)
    {
        var rain = Stage.Scene.Get<Emitter>("Rain Particle");
        (rain.Enabled, rain.Rate) = (on, on ? 800 : 0);
        var sun = Stage.Scene.Get<Sun>("Directional light");
        (sun.Color, sun.Intensity) = on ? (new Color(0.5f, 0.5f, 0.7f), 0.5f) : (Color.White, 1.1f);
        Stage.Scene.Atmosphere = Stage.Scene.Atmosphere with { Ambient = on ? new Color(0.9f, 0.9f, 0.9f) : Color.White };
    }

    private static void Take(Player player, string scene, Shot shot, int runners, bool wait = true)
    {
        var course = Course.Of(shot.Code);
        var stops = course.Track(shot.Distance);
        var post = shot.Distance * 100f;
        for (var n = 1; n <= CoursePlaces.Runners; n++)
        {
            var horse = Stage.Scene.Get($"RaceHorse{n}");
            var (h, lane) = shot.Leader == 0
                ? (0f, StartingGate.Lane(course.Code, shot.Distance, n) + 41f)
                : (shot.Leader - (n - 1) * 160 - 90 * (n % 3), 150 + (n * 7 % 6) * 160f);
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
        var position = look + Vector3.Normalize(anchor - look) * (shot.Back / 100);
        if (shot.FreezeX is { } x) (position.X, look.X) = (x / 100, x / 100);
        camera.Node.Position = position;
        camera.Node.LookAt(look);
        camera.Node.Euler += new Vector3(shot.Pitch, shot.Yaw, 0);
        camera.FieldOfView = shot.Fov;
        player.Frames(wait ? 2 : 1);
        player.Shot($"course-{Short(scene)}-{shot.Name}");
    }

    private static Vector3 Look(Course course, TrackStop[] stops, float post, Shot shot)
    {
        if (!shot.Centre) return Runner(course, stops, post, shot.Leader, 0, 0);
        var horses = Enumerable.Range(1, 14).Select(n => Stage.Scene.Get($"RaceHorse{n}").Position).ToArray();
        var (min, max) = (horses.Aggregate(Vector3.Min), horses.Aggregate(Vector3.Max));
        return new Vector3((min.X + max.X) / 2, horses[0].Y, (min.Z + max.Z) / 2);
    }

    /// <summary>Where the race puts a runner <paramref name="h"/> centimetres from the start, <paramref name="lane"/> out from the rail.</summary>
    private static Vector3 Runner(Course course, TrackStop[] stops, float post, float h, float lane, float forward)
    {
        var place = CoursePlaces.At(course, stops, h, lane - CoursePlaces.Inset(course));
        var height = course.Code == CourseCode.HappyValley ? HappyValleySlope.Height(h, post) : 0;
        return place.Position + place.Forward * forward + Vector3.UnitY * height;
    }

    private static void Place(Course course, TrackStop[] stops, float post, int n, float h, float lane)
    {
        var (horse, jockey, shadow) = (Stage.Scene.Get($"RaceHorse{n}"), Stage.Scene.Get($"Ridder{n}"), Stage.Scene.Get($"HorseShadow{n}"));
        if (float.IsNaN(h))
        {
            foreach (var node in (ReadOnlySpan<Node>)[horse, jockey, shadow]) node.Position = CoursePlaces.OutOfSight(n);
            return;
        }
        var place = CoursePlaces.At(course, stops, h, lane - CoursePlaces.Inset(course));
        var position = Runner(course, stops, post, h, lane, -2.15f);
        var euler = new Vector3(0, place.Heading + 90, 0);
        foreach (var node in (ReadOnlySpan<Node>)[horse, jockey]) (node.Position, node.Euler) = (position, euler);
        (shadow.Position, shadow.Euler) = (position + Vector3.UnitY * 0.01f, euler);
    }

    private static void Pose(Node node, string state, float share)
    {
        var motion = node.Get<MotionPlayer>();
        motion.CrossFade(state);
        (motion.Speed, motion.Time) = (0, motion.Graph.States[state].Seconds * (share % 1));
    }

    private static string Short(string scene) => scene[(scene.LastIndexOf('_') + 1)..].ToLowerInvariant();

    private sealed class Viewing : GameScreen;
}
