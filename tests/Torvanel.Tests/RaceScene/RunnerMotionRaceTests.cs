using Torvanel.Art;

namespace Torvanel.Tests.RaceScene;

/// <summary>
/// Races of the simulation, with every runner's two state machines driven as the racecourse drives them, from the count-down
/// through the replay of the finish, without a window.
/// </summary>
public class RunnerMotionRaceTests
{
    private const int Seeds = 1;
    private const float Frame = 33;

    /// <summary>
    /// Longer than any clip plays before a way out of it may open: a machine that has stayed in one state for this long, with the
    /// values it was given unchanged, never leaves it.
    /// </summary>
    private const float Stuck = 4;

    public static TheoryData<string> Scenes => [.. CourseLayout.All.Select(layout => layout.Scene)];

    /// <summary>
    /// No runner ever waits for its machines to reach a state that they cannot reach from where they are, in the race or its
    /// replay, where a runner brought back from its flourish before the post is sent on from the driving gallop.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void NoRunnerWaitsForAStateItsMachinesCannotReach(string sceneName) => Isolated.Run(() =>
    {
        List<string> faults = [];
        foreach (var course in CourseLayout.Named(sceneName).Courses)
        {
            foreach (var distance in course.Distances)
            {
                for (var seed = 0; seed < Seeds; seed++)
                {
                    var race = $"course {course.Code} at {distance} m, seed {seed}";
                    faults.AddRange(Race(course, distance, seed).Select(fault => $"{race}: {fault}"));
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} runners stuck:{Environment.NewLine}{string.Join(Environment.NewLine, faults)}");
    });

    /// <summary>Runs one race and its replay; tells of each runner that waited in vain, once.</summary>
    private static List<string> Race(Course course, int distance, int seed)
    {
        var field = RunV.gMaxRacingHorse;
        RaceSimulation.Card(course.Code, distance, field, 1, new Random(course.Code * 10_000 + distance + seed * 7919));
        RaceSimulation.Start();
        var scene = new Scene(course.Layout.Scene);
        var racecourse = Mounted(scene, field);

        List<string> faults = [];
        var (still, last, told) = (new float[field + 1], new (string, string)[field + 1], new bool[field + 1]);
        for (var frame = 0; frame < 200_000; frame++)
        {
            RunV.gTimeElapsed = Frame;
            MainF.lGetOnlineValue = true;
            MainF.CalHorsePos();
            if (MainF.lGetOnlineValue) racecourse.PlaceRunners();
            scene.Step(Frame / 1000);
            if (RunV.gRacMode == RaceMode.Replay && RunV.gRacReplayHorArr.Count == 0) break;

            for (var n = 1; n <= field; n++)
            {
                var (horse, jockey) = (racecourse.gRunHorseAnimator[n]!, racecourse.gRunJockeyAnimator[n]!);
                var now = (horse.State, jockey.State);
                still[n] = now == last[n] ? still[n] + Frame / 1000 : 0;
                last[n] = now;

                var (wanted, rider) = (RunV.gRunHorseAction[RunV.gRacRunHorseLastActionNo[n]],
                    RunV.gRunJockeyAction[RunV.gRacRunJockeyLastActionNo[n]]);
                var waiting = RunV.gRacRunActionStatus[n] is 1 or 3 && RunV.gRacRunActionStaring[n];
                if (told[n] || !waiting || still[n] < Stuck || (horse.State == wanted && jockey.State == rider)) continue;
                told[n] = true;
                var where = RunV.gRacMode == RaceMode.Replay ? "the replay" : "the race";
                faults.Add($"runner {n} waits in {where} at {RunV.gRacRunHor[n] / 100:0} m in status {RunV.gRacRunActionStatus[n]} "
                    + $"for {wanted} / {rider}, in {horse.State} / {jockey.State}");
            }
        }

        Assert.Equal(RaceMode.Replay, RunV.gRacMode);
        return faults;
    }

    /// <summary>A runner and its jockey for each of the field, set up as the racecourse sets them up before the count-down.</summary>
    private static MainF Mounted(Scene scene, int field)
    {
        var racecourse = new MainF(scene);
        for (var a = 1; a < MainF.HorseActionNames.Length; a++) RunV.gRunHorseAction[a] = MainF.HorseActionNames[a];
        for (var a = 1; a < MainF.JockeyActionNames.Length; a++) RunV.gRunJockeyAction[a] = MainF.JockeyActionNames[a];
        for (var n = 1; n <= field; n++)
        {
            scene.Root.AddRunner(n);
            (racecourse.gRunHorse[n], racecourse.gRunJockey[n]) = (scene.Get($"RaceHorse{n}"), scene.Get($"Ridder{n}"));
            racecourse.gRunHorseAnimator[n] = scene.Get<MotionPlayer>($"RaceHorse{n}");
            racecourse.gRunJockeyAnimator[n] = scene.Get<MotionPlayer>($"Ridder{n}");
            (RunV.gRacRunActionStatus[n], RunV.gRacRunActionStaring[n], RunV.gRacRunActionLast400[n]) = (0, false, false);
            (RunV.gRacRunHorseActionNo[n], RunV.gRacRunJockeyActionNo[n]) = (0, 0);
            (RunV.gRacRunHorseLastActionNo[n], RunV.gRacRunJockeyLastActionNo[n]) = (0, 0);
            (RunV.gRacRunStartingInterval[n], RunV.gRacRunRandomInterval[n]) = (0, 10 + n);
            (RunV.gRacRunActionFinish[n], RunV.gRacRunActionFinishDistance[n]) = (false, RunV.gRacDistance * 100);
            RunV.gRacRunActionFinishNo[n] = 9991;
        }

        (RunV.gRacRandomWinAction, RunV.gRacRunActionWinPost) = (false, 9992);
        return racecourse;
    }
}
