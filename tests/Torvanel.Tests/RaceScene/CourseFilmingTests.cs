using Torvanel.Art;

namespace Torvanel.Tests.RaceScene;

/// <summary>Runs a field round every race of the programme, placing and filming it as the racecourse does, without a window.</summary>
public class CourseFilmingTests
{
    private const int Field = 14;
    private const float TrackWidth = 28;

    /// <summary>
    /// The share of the race, from the start to the post, in which the shot must hold what it watches. The shots that watch the
    /// middle of a straight sprint's field lose a leader far ahead of it, and a shot turned across the track after the start may
    /// lose one still out wide, so the leader alone is not the measure.
    /// </summary>
    private const float MinInShot = 0.9f;

    /// <summary>
    /// Metres in one tick: 0.85 is a gallop, and a runner sent after its planned gap at the post may go a few times that.
    /// </summary>
    private const float MaxRun = 4;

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
    /// Where the stands' side narrows its home straight so that the near rail comes into the pictures, every runner of a full field
    /// keeps inside its outer edge, its flank clear of the rail, from the gate to after the post, over races of every distance run
    /// from several seeds.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void FullFieldsKeepClearOfTheNarrowedOuterRail(string sceneName) => Isolated.Run(() =>
    {
        const int Seeds = 8;
        // Metres from a runner's middle to the edge: half its width, and a little clear of the rail's hood.
        const float Margin = RunV.gRunHorseActualHeight / 200 + 0.4f;
        List<string> faults = [];
        var layout = CourseLayout.Named(sceneName);
        foreach (var course in layout.Courses)
        {
            foreach (var distance in course.Distances)
            {
                for (var seed = 0; seed < Seeds; seed++)
                {
                    var field = RunV.gMaxRacingHorse;
                    RaceSimulation.Card(course.Code, distance, field, 1, new Random(course.Code * 10_000 + distance + seed * 7919));
                    var scene = RaceTrial.Markers(course.Code);
                    var racecourse = RaceSimulation.Start(new MainF(scene));
                    for (var n = 1; n <= field; n++) racecourse.gRunHorse[n] = scene.Add($"RaceHorse{n}");
                    var (closest, at) = (float.MaxValue, "");
                    foreach (var _ in Placed(racecourse))
                    {
                        for (var n = 1; n <= field; n++)
                        {
                            var place = racecourse.lHorsePos[n];
                            if (CoursePlaces.OuterRoom(layout.Scene, place, course.IsDirt) is not { Narrowed: true } room) continue;
                            if (room.Room < closest) (closest, at) = (room.Room, $"runner {n} at {RunV.gRacRunHor[n] / 100:0} m");
                        }
                    }
                    var race = $"course {course.Code} at {distance} m, seed {seed}";
                    if (closest < Margin) faults.Add($"{race}: {at} runs {closest:0.00} m inside the outer edge");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    });

    /// <summary>
    /// Sha Tin's straight course has an inside rail of its own, shown for its sprints alone: a field of twenty runs from the stalls
    /// to past the post without touching it, and it runs on past the post, so that the view of the post sees the field run along it.
    /// </summary>
    [Fact]
    public void SprintersKeepOutsideTheStraightCoursesOwnRail() => Isolated.Run(() =>
    {
        const int Seeds = 3, Distance = 1000;
        const float Clearance = 0.5f;
        var built = new Scene(CourseLayout.ShaTin);
        new ArtCatalog().BuildScene(built);
        var railNode = built.Get("PlayGround_HK_SaiTin_Track/Lugger_W_Race1000");
        var rail = Bounds.Around([.. railNode.Get<Model>().Mesh.Positions.Select(railNode.ToWorld)]);
        var course = Course.Of(CourseCode.ShaTinTurf);
        var post = CoursePlaces.At(course, course.Track(Distance), Distance * 100, 0).Position;
        Assert.True(rail.Max.X > post.X + 10, $"the rail ends at {rail.Max.X:0} m, short of the post at {post.X:0} m");

        List<string> faults = [];
        for (var seed = 0; seed < Seeds; seed++)
        {
            var field = RunV.gMaxRacingHorse;
            RaceSimulation.Card(course.Code, Distance, field, 1, new Random(Distance + seed * 7919));
            var scene = RaceTrial.Markers(course.Code);
            var racecourse = RaceSimulation.Start(new MainF(scene));
            for (var n = 1; n <= field; n++) racecourse.gRunHorse[n] = scene.Add($"RaceHorse{n}");
            var closest = float.MaxValue;
            foreach (var _ in Placed(racecourse))
            {
                for (var n = 1; n <= field; n++)
                {
                    var at = racecourse.lHorsePos[n];
                    if (at.X < rail.Min.X || at.X > rail.Max.X) continue;
                    closest = MathF.Min(closest, at.Z - RunV.gRunHorseActualHeight / 200 - rail.Max.Z);
                }
            }
            if (closest < Clearance) faults.Add($"seed {seed}: a runner comes within {closest:0.00} m of the rail");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    });

    /// <summary>A race of the simulation, placed and filmed in every frame from the count-down to the end of the live race.</summary>
    private static IEnumerable<string> Film(Course course, int distance)
    {
        var race = $"course {course.Code} at {distance} m";
        RaceSimulation.Card(course.Code, distance, Field, 1, new Random(course.Code * 10_000 + distance));
        var scene = RaceTrial.Markers(course.Code);
        var camera = scene.Add("Main Camera").Attach(new Camera());
        var racecourse = RaceSimulation.Start(new MainF(scene));
        for (var n = 1; n <= Field; n++) racecourse.gRunHorse[n] = scene.Add($"RaceHorse{n}");

        var post = distance * 100f;
        var (inFrame, filmed, offTrack, jumps) = (0, 0, new List<string>(), new List<string>());
        var (placed, run) = (new Vector3[Field + 1], new float[Field + 1]);
        var (lost, empty) = (new List<string>(), new List<string>());
        foreach (var _ in Placed(racecourse))
        {
            racecourse.getViewerCam();

            for (var n = 1; n <= Field; n++)
            {
                var (h, at) = (RunV.gRacRunHor[n], racecourse.lHorsePos[n]);
                if (Across(course, h, at) is { } metres && (metres < -Inset(course) - 0.3f || metres > TrackWidth + 1.2f))
                {
                    offTrack.Add($"{n} at {h:0} cm is {metres:0.00} m out");
                }

                // Besides its run, a runner moves only a little sideways between two ticks, and it never runs more than a few
                // metres in one, before the post or after it.
                var (ran, moved) = ((h - run[n]) / 100, Vector3.Distance(placed[n], at));
                if (run[n] > 0 && ran > MaxRun) jumps.Add($"{n} runs {ran:0.00} m in a tick at {h:0} cm");
                else if (run[n] > 0 && ran > 0 && moved - ran > 0.5f) jumps.Add($"{n} jumps {moved - ran:0.00} m at {h:0} cm");
                (placed[n], run[n]) = (at, h);
            }

            var leader = RunV.gRacRunSortHor[1];
            if (RunV.gRacRunHor[leader] <= 0 || RunV.gRacRunHor[leader] > post) continue;
            filmed++;

            // The leader is in the shot while the middle of his body is; a shot of the whole field has its middle to show instead.
            var middle = racecourse.lHorsePos[leader]
                + Vector3.Transform(new Vector3(0, 1.2f, HorseKit.MiddleAhead), racecourse.gRunHorse[leader]!.Rotation);
            var subject = racecourse.lCCCenterPos ? racecourse.CalAllHorsePos() / 100 + new Vector3(0, 1.2f, 0) : middle;
            if (InView(camera, subject)) inFrame++;
            else if (lost.Count < 5) lost.Add($"{RunV.gRacRunHor[leader] / 100:0} m");

            // Whatever a shot watches, some of the field is always in it.
            var anyone = Enumerable.Range(1, Field).Any(n => InView(camera, racecourse.lHorsePos[n] + new Vector3(0, 1.2f, 0)));
            if (!anyone) empty.Add($"{RunV.gRacRunHor[leader] / 100:0} m");
        }

        if (offTrack.Count > 0) yield return $"{race}: {offTrack.Count} placements off the track, first {offTrack[0]}";
        if (jumps.Count > 0) yield return $"{race}: {jumps.Count} jumps, first {jumps[0]}";
        if (empty.Count > 0) yield return $"{race}: no runner is in the picture in {empty.Count} frames, first at {empty[0]}";
        if (inFrame < MinInShot * filmed)
        {
            yield return $"{race}: the shot holds what it watches for only {100f * inFrame / filmed:0} % of the race, "
                + $"lost first at {string.Join(", ", lost)}";
        }
    }

    /// <summary>Plays the live race in frames of 33 ms, placing the runners as the racecourse does after each that moves them.</summary>
    private static IEnumerable<int> Placed(MainF racecourse)
    {
        for (var frame = 0; RunV.gRacMode == RaceMode.Live && frame < 100_000; frame++)
        {
            RunV.gTimeElapsed = 33;
            racecourse.lGetOnlineValue = true;
            racecourse.CalHorsePos();
            if (!racecourse.lGetOnlineValue) continue;
            racecourse.PlaceRunners();
            yield return frame;
        }
    }

    private static bool InView(Camera camera, Vector3 point) =>
        camera.ToView(point, 16 / 9f) is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>Metres out from the running line of the part that holds a distance, worked out from the markers alone.</summary>
    private static float? Across(Course course, float distance, Vector3 place)
    {
        for (var k = 1; k < MainF.gTrackSeq.Length - 1 && MainF.gTrackSeq[k + 1] != 0; k++)
        {
            if (distance < MainF.gTrackPointDistance[k] || distance > MainF.gTrackPointDistance[k + 1] || MainF.gTrackCenter[k] < 0)
                continue;
            var start = course.Layout.Points[MainF.gTrackSeq[k]];
            var side = course.Turn == Venue.RightHanded ? 1 : -1;
            if (MainF.gTrackCenter[k] == 0) return side * Vector3.Dot(place with { Y = 0 } - start.Position, start.Left);
            var centre = course.Layout.Centres[MainF.gTrackCenter[k]];
            return Vector3.Distance(place with { Y = 0 }, centre) - Vector3.Distance(start.Position, centre) - MainF.gRoundVerAdj[k] / 100;
        }

        return null;
    }

    /// <summary>
    /// Metres by which the field may run inside the markers: the rail's inset, the drift of the home straight, or a bend's lane
    /// offset, whichever is the most.
    /// </summary>
    private static float Inset(Course course) => new[]
    {
        course.Looks.RailInset, course.Looks.LaneDrift?.Home ?? 0, -course.Parts.Min(part => part.LaneOffset),
    }.Max() / 100;
}
