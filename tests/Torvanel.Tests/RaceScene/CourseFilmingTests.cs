using Torvanel.Art;

namespace Torvanel.Tests.RaceScene;

/// <summary>Runs a field round every race of the programme, placing and filming it as the racecourse does, without a window.</summary>
public class CourseFilmingTests
{
    private const int Field = 14;
    private const float Tick = 85, TrackWidth = 28;

    public static TheoryData<string> Scenes => [.. CourseLayout.All.Select(layout => layout.Scene)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void RunnersStayOnTheTrackAndInTheShot(string sceneName) => Isolated.Run(() =>
    {
        List<string> faults = [];
        var layout = CourseLayout.Named(sceneName);
        foreach (var course in layout.Courses)
        {
            foreach (var distance in course.Distances) faults.AddRange(Film(course, distance));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    });

    /// <summary>
    /// The leader runs at 0.85 m a tick with the field strung out behind and across the track; on a round course they leave the
    /// stalls for a line a metre off the rail.
    /// </summary>
    private static IEnumerable<string> Film(Course course, int distance)
    {
        var race = $"course {course.Code} at {distance} m";
        var scene = new Scene(course.Layout.Scene);
        CourseMarkers.Add(scene, course.Layout);
        var camera = scene.Add("Main Camera").Attach(new Camera());
        (RunV.gRacLand, RunV.gRacDistance, RunV.gNoofRacingHorse) = (course.Code, distance, Field);
        (RunV.gRacMode, RunV.gRacStatus, RunV.gTimeElapsed) = (RaceMode.Live, RaceStatus.Running, 45);
        MainF.Init_TrackPoint(scene);
        var racecourse = new MainF(scene);
        for (var n = 1; n <= Field; n++)
        {
            racecourse.gRunHorse[n] = scene.Add($"RaceHorse{n}");
            RunV.gRacRunSortHor[n] = n;
            (RunV.gRacRunHor[n], RunV.gRacRunVer[n], RunV.gRacRunTempHor[n], RunV.gRacRunTempVer[n]) = (0, 0, 0, 0);
        }

        var (post, straight) = (distance * 100f, Course.IsStraight(course.Code, distance));
        var (inFrame, filmed, worstJump, offTrack) = (0, 0, 0f, new List<string>());
        var before = Vector3.Zero;
        for (var tick = 0; RunV.gRacRunHor[1] <= post + 2000; tick++)
        {
            for (var n = 1; n <= Field; n++)
            {
                var lead = tick * Tick;
                RunV.gRacRunHor[n] = MathF.Max(0, lead - (60 + lead * 0.0015f) * (n - 1));
                var (gate, line) = (StartingGate.Lane(course.Code, distance, n), 100 + 96f * ((n - 1) % 7) * 2 + (n - 1) / 7 * 40);
                RunV.gRacRunVer[n] = straight ? gate : float.Lerp(gate, line, Math.Clamp(RunV.gRacRunHor[n] / 40000, 0, 1));
            }

            racecourse.PlaceRunners();
            racecourse.getViewerCam();

            var leader = racecourse.lHorsePos[1];
            if (tick > 0) worstJump = MathF.Max(worstJump, Vector3.Distance(before, leader));
            before = leader;
            for (var n = 1; n <= Field; n++)
            {
                if (Across(course, RunV.gRacRunHor[n], racecourse.lHorsePos[n]) is not { } metres) continue;
                if (metres < -Inset(course.Code) - 0.3f || metres > TrackWidth + 1.2f) offTrack.Add($"{n} at {RunV.gRacRunHor[n]:0} cm is {metres:0.00} m out");
            }

            if (RunV.gRacRunHor[1] <= 0 || RunV.gRacRunHor[1] > post) continue;
            filmed++;
            // He is in the shot while the middle of his body is.
            var middle = leader + Vector3.Transform(new Vector3(0, 1.2f, HorseKit.MiddleAhead), racecourse.gRunHorse[1]!.Rotation);
            if (camera.ToView(middle, 16 / 9f) is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 }) inFrame++;
        }

        if (offTrack.Count > 0) yield return $"{race}: {offTrack.Count} placements off the track, first {offTrack[0]}";
        if (worstJump > 1.3f) yield return $"{race}: the leader jumps {worstJump:0.00} m in one tick";
        if (inFrame < 0.95 * filmed) yield return $"{race}: the leader is in the shot for only {100f * inFrame / filmed:0} % of the race";
    }

    /// <summary>Metres out from the running line of the part that holds a distance, worked out from the markers alone.</summary>
    private static float? Across(Course course, float distance, Vector3 place)
    {
        for (var k = 1; k < MainF.gTrackSeq.Length - 1 && MainF.gTrackSeq[k + 1] != 0; k++)
        {
            if (distance < MainF.gTrackPointDistance[k] || distance > MainF.gTrackPointDistance[k + 1] || MainF.gTrackCenter[k] < 0) continue;
            var start = course.Layout.Points[MainF.gTrackSeq[k]];
            var side = course.Turn == Venue.RightHanded ? 1 : -1;
            if (MainF.gTrackCenter[k] == 0) return side * Vector3.Dot(place with { Y = 0 } - start.Position, start.Left);
            var centre = course.Layout.Centres[MainF.gTrackCenter[k]];
            return Vector3.Distance(place with { Y = 0 }, centre) - Vector3.Distance(start.Position, centre) - MainF.gRoundVerAdj[k] / 100;
        }

        return null;
    }

    /// <summary>Where the inside rail stands inside the markers.</summary>
    private static float Inset(int code) => code switch
    {
        CourseCode.Flemington => 1.6f,
        CourseCode.Ascot => 5.5f,
        CourseCode.MeydanDirt => 3.4f,
        CourseCode.HappyValley => 2.15f,
        _ => 0,
    };
}
