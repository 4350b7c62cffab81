/*
 * Checks where PlaceRunners and the whole frame loop put the runners, and how they lean. The
 * smaller tests take a prepared MainF from Racecourse, write distances and bumps into the static
 * race fields, call PlaceRunners and read the racecourse's fields back. The last test runs a
 * simulated race frame by frame and compares the matrices of the drawn nodes. The race fields are
 * static, so the tests run inside Isolated.Run.
 */
using Torvanel.Art;

namespace Torvanel.Tests.RaceScene;

public class PlacementTests
{
    /// <summary>
    /// Gives a racecourse ready for PlaceRunners: the markers are in the scene and the race is in
    /// the static fields before Init_TrackPoint runs. It overwrites those fields, so a test sets
    /// its own values afterwards.
    /// </summary>
    private static MainF Racecourse(int code, int distance, int field)
    {
        var scene = new Scene(Course.Of(code).Layout.Scene);
        CourseMarkers.Add(scene, Course.Of(code).Layout);
        (RunV.gRacLand, RunV.gRacDistance, RunV.gNoofRacingHorse, RunV.gTimeElapsed) = (code, distance, field, 100);
        var racecourse = new MainF(scene);
        racecourse.Init_TrackPoint();
        return racecourse;
    }

    /// <summary>
    /// From 350 to 80 the heading passes north, hence 90 and not 270. The last two rows differ only
    /// in the round type, which turns the same headings from a sweep of 20 into one of 320.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 350, 80, 90)]
    [InlineData(2, 0, 30, 10, 20)]
    [InlineData(2, 0, 10, 30, 20)]
    [InlineData(2, 1, 10, 30, 320)]
    public void BendsTurnByTheirHeadingsBothWays(int direction, int roundType, float from, float to, float sweep) => Isolated.Run(() =>
    {
        (MainF.gTrack_LeftRight, MainF.gTrack_RoundType) = (direction, roundType);
        Assert.Equal(sweep, MainF.BendSweep(from, to));
    });

    [Fact]
    public void MeydansDirtShiftsTheFieldOncePerPlacedRunnerAndAtOnceOnTheJump() => Isolated.Run(() =>
    {
        // A new racecourse for each call keeps the shift of one field from adding to the next.
        float ShiftAfterAFrame(int field)
        {
            var racecourse = Racecourse(CourseCode.MeydanDirt, 1600, field);
            for (var n = 1; n <= field; n++) RunV.gRacRunHor[n] = RunV.gRacRunDistance[2] + 6000;
            racecourse.PlaceRunners();
            return racecourse.lAdjMoveVer;
        }

        // One pass moves the shift by -1 for each runner placed: 20 runners give -20, a single one
        // -1.
        Assert.Equal(-20, ShiftAfterAFrame(20), 3);
        Assert.Equal(-1, ShiftAfterAFrame(1), 3);

        // With lLast400 set, the same single pass must reach 340 at once instead of moving by one
        // step.
        var racecourse = Racecourse(CourseCode.MeydanDirt, 1600, 1);
        (RunV.gRacRunHor[1], racecourse.lLast400) = (RunV.gRacRunDistance[4] - 1000, true);
        racecourse.PlaceRunners();
        Assert.Equal(340, racecourse.lAdjMoveVer);
    });

    [Fact]
    public void ABumpSwaysOutAndBackOnceForEachTwoUnitsAndThenSnapsUpright() => Isolated.Run(() =>
    {
        var racecourse = Racecourse(CourseCode.ShaTinTurf, 1600, 1);
        (RunV.gRacRunHor[1], RunV.gRacRunLeftBoom[1], RunV.gTimeElapsed) = (50000, 3, 10);
        List<float> tilts = [];
        for (var frame = 0; frame < 20; frame++)
        {
            racecourse.PlaceRunners();
            tilts.Add(racecourse.lHorseLRBoomZ[1]);
        }

        // The lean grows by 0.4 a frame and is held at 1, then falls back and is held at 0. Three
        // units give one full sway and a second that only goes out, after which the lean drops
        // from 1 straight to 0.
        Assert.Equal([0.4f, 0.8f, 1, 0.6f, 0.2f, 0, 0.4f, 0.8f, 1, 0], tilts[..10], new Near());
        Assert.Equal(1, racecourse.lHorseLRBoomMoveZ[1]);
        Assert.Equal(0, RunV.gRacRunLeftBoom[1]);
    });

    [Fact]
    public void BeyondTheTrackARunnerStaysWhereThePreviousPlacementLeftItAndStandsUp() => Isolated.Run(() =>
    {
        var racecourse = Racecourse(CourseCode.ShaTinTurf, 1600, 2);
        (RunV.gRacRunHor[1], RunV.gRacRunHor[2]) = (30000, 10_000_000);
        // A lean is set beforehand, so that the 0 below shows it was really cleared.
        racecourse.lHorseLRRotZ[2] = 3;
        racecourse.PlaceRunners();
        Assert.Equal(racecourse.lHorsePos[1], racecourse.lHorsePos[2]);
        Assert.Equal(0, racecourse.lHorseLRRotZ[2]);
    });

    /// <summary>
    /// At 60 frames a second most running frames run no race tick: in those, each runner's horse, jockey and shadow stay drawn
    /// exactly where the last tick put them, while the frames with a tick move them on.
    /// </summary>
    [Fact]
    public void AFrameWithoutATickLeavesEveryRunnerDrawnWhereItStood() => Isolated.Run(() =>
    {
        const int Field = 8;
        RaceSimulation.Card(CourseCode.ShaTinTurf, 1200, Field, 1, new Random(12));
        var scene = RaceTrial.Markers(CourseCode.ShaTinTurf);
        scene.Add("Main Camera").Attach(new Camera());
        var racecourse = RaceSimulation.Start(new MainF(scene));
        for (var n = 1; n <= Field; n++)
        {
            (racecourse.gRunHorse[n], racecourse.gRunJockey[n]) = (scene.Add($"RaceHorse{n}"), scene.Add($"Ridder{n}"));
            racecourse.ObjHorseShadow[n] = scene.Add($"HorseShadow{n}");
        }

        // The order matches that in Drawn, three nodes to a runner. Index 7 is therefore runner 7
        // / 3 + 1 = 3 and part 7 % 3 = 1, the jockey.
        string[] parts = ["horse", "jockey", "shadow"];
        Matrix4x4[] Drawn() => [.. Enumerable.Range(1, Field)
            .SelectMany(n => new[] { racecourse.gRunHorse[n]!, racecourse.gRunJockey[n]!, racecourse.ObjHorseShadow[n]! })
            .Select(node => node.Matrix)];

        var (still, moved, before) = (0, 0, Drawn());
        // The cap on frames ends the loop even if the race never leaves its live mode.
        for (var frame = 0; RunV.gRacMode == RaceMode.Live && frame < 20_000; frame++)
        {
            RunV.gTimeElapsed = 1000 / 60f;
            racecourse.ShatinScr_RenderAll();
            var now = Drawn();
            if (RunV.gRacStatus == RaceStatus.Running && !racecourse.lGetOnlineValue)
            {
                // The default is -1 because 0 is a valid index, that of the first runner's horse.
                var shifted = Enumerable.Range(0, now.Length).FirstOrDefault(i => now[i] != before[i], -1);
                if (shifted >= 0)
                    Assert.Fail($"Runner {shifted / 3 + 1}'s {parts[shifted % 3]} moves without a tick at {RunV.LeaderDistance} cm");
                still++;
            }
            else if (RunV.gRacStatus == RaceStatus.Running && !before.SequenceEqual(now)) moved++;
            before = now;
        }

        // Guards against an empty success: both kinds of frame must have occurred, and often.
        Assert.True(moved > 1000 && still > moved, $"{still} frames without a tick, {moved} with one");
    });

    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-4f;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
