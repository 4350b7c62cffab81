/*
 * Checks the track tables, bends, hills, stalls and gate that a race gets from its course and
 * distance. Most tests call LayOut, which stores the race in RunV, builds the marker scene and
 * lets Init_TrackPoint fill static arrays on MainF and RunV; the test then reads those arrays or
 * calls RunF and RacecourceF, which work from the same statics. A second LayOut in a test replaces
 * the race of the first, so assertions must follow the layout they belong to. Distances along the
 * track are in centimetres from the start, and the arrays are used from element 1.
 */
using Torvanel.Art;

namespace Torvanel.Tests.RaceSim;

public class CourseModelTests
{
    /// <summary>Lays out the course of a race as its racecourse scene would, from the scene's own markers.</summary>
    /// <returns>The racecourse that laid it out.</returns>
    internal static MainF LayOut(int code, int distance)
    {
        (RunV.gRacLand, RunV.gRacDistance) = (code, distance);
        var scene = new Scene(Course.Of(code).Layout.Scene);
        CourseMarkers.Add(scene, Course.Of(code).Layout);
        var racecourse = new MainF(scene);
        // Init_TrackPoint takes no arguments: it finds the race in gRacLand and gRacDistance, so
        // both must be set before it runs.
        racecourse.Init_TrackPoint();
        return racecourse;
    }

    [Fact]
    public void EveryRaceStartsOnItsFirstPartAndPassesItsPointsInOrder() => Isolated.Run(() =>
    {
        List<string> faults = [];
        foreach (var (course, distance) in Course.Races)
        {
            LayOut(course.Code, distance);
            var race = $"{course.Code} at {distance} m";
            // Unused elements of gTrackSeq are 0, so the last non-zero one ends the path.
            var last = Array.FindLastIndex(MainF.gTrackSeq, point => point != 0);
            if (last < 3) faults.Add($"{race} has {last} track points");
            // Longchamp's table puts the start of its 1000 m a few metres into the bend that follows the first part.
            var startPart = (course.Code, distance) == (CourseCode.Longchamp, 1000) ? 2 : 1;
            // The start is distance 0, so the starting part is the one that begins at or before 0
            // and ends after it. For Sha Tin's mile that is part 1, from -30242.703 to 69757.297.
            if (!(MainF.gTrackPointDistance[startPart] <= 0 && MainF.gTrackPointDistance[startPart + 1] > 0))
            {
                faults.Add($"{race} does not start on part {startPart}");
            }

            // The post must be a track point to the exact float: 1600 m needs an element of
            // 160000.
            if (!MainF.gTrackPointDistance.AsSpan(1, last).ToArray().Contains(distance * 100f))
                faults.Add($"{race} has no point at the post");
            for (var i = 2; i <= last; i++)
            {
                if (MainF.gTrackPointDistance[i] <= MainF.gTrackPointDistance[i - 1]) faults.Add($"{race} goes back at element {i}");
            }

            // Elements 3 and 4 hold the start and end of the last bend, which must be over before
            // the post.
            if (!(RunV.gRacRoundDistance[3] < RunV.gRacRoundDistance[4] && RunV.gRacRoundDistance[4] < distance * 100f))
            {
                faults.Add($"{race} has its last bend at {RunV.gRacRoundDistance[3]} to {RunV.gRacRoundDistance[4]}");
            }
        }

        Assert.Empty(faults);
    });

    [Fact]
    public void TheMarkersGiveEveryPartTheLengthOfTheTables() => Isolated.Run(() =>
    {
        List<string> faults = [];
        foreach (var course in Course.All)
        {
            LayOut(course.Code, course.Distances[0]);
            // Happy Valley's last bend is run 2.15 m inside its markers, and its chutes need no length.
            foreach (var part in course.Parts.Where(part => part.LaneOffset == 0 && (course.IsMeasured || part.Length != 0)))
            {
                var measured = course.Measure(part);
                // The expected length has two sources: measured courses keep it in gPart_Distance,
                // indexed by the part's first point, the others in the part itself.
                var length = course.IsMeasured ? RacecourceF.gPart_Distance[part.From] : part.Length;
                if (MathF.Abs(measured - length) > 1)
                    faults.Add($"{course.Code}: {part.From} to {part.To} measures {measured}, not {length}");
            }
        }

        Assert.Empty(faults);
    });

    [Fact]
    public void ShaTinsMileRunsFromTheBackStraight() => Isolated.Run(() =>
    {
        LayOut(CourseCode.ShaTinTurf, 1600);
        Assert.Equal([6, 4, 2, 1, 7, 5, 4, 0], MainF.gTrackSeq[1..9]);
        Assert.Equal([-30242.703f, 69757.297f, 115000, 160000, 165000, 210242.703f, 260242.703f], MainF.gTrackPointDistance[1..8]);
        // A non-zero entry names the centre a bend turns about, and 0 marks a straight. Here the
        // bends are elements 2 (69757.297 to 115000) and 5 (165000 to 210242.703).
        Assert.Equal([0, 1, 0, 0, 2, 0], MainF.gTrackCenter[1..7]);
        Assert.Equal([-25485.406f, 19757.297f, 69757.297f, 115000], RunV.gRacRoundDistance[1..5]);
        Assert.Equal([20000, 40000, 80000, 115000], RunV.gRacRunDistance[1..5]);
        // This window closes where the last bend ends and opens 12000 cm earlier: 115000 - 12000 =
        // 103000. Happy Valley's 1650 m keeps the same gap, 134693.6 - 12000 = 122693.6.
        Assert.Equal((103000, 115000), (RunV.gRacControlLFStart, RunV.gRacControlLFEnd));
        Assert.Equal(Venue.RightHanded, MainF.gTrack_LeftRight);
    });

    [Fact]
    public void HappyValleyKnowsItsBendsAndItsHills() => Isolated.Run(() =>
    {
        LayOut(CourseCode.HappyValley, 1650);
        Assert.Equal(134693.6f, RunV.gRunHVPartDistance[14]);
        Assert.Equal(108253.95f, RunV.gRunHVPartDistance[13], 0.01f);
        Assert.Equal(6, RunF.CheckisRound(120000));
        // RacecourceF's check takes a runner's number and reads the distance from gRacRunHor,
        // whereas RunF's takes the distance itself.
        RunV.gRacRunHor[1] = 120000;
        Assert.True(RacecourceF.CheckisRound(1));
        Assert.Equal(122693.6f, RunV.gRacControlLFStart, 0.01f);
        Assert.Equal(134693.6f, RunV.gRacControlLFEnd);

        Assert.Equal(-0.05364258f, RunF.CalHVActualUpDown(165000));
        Assert.Equal(-0.05364258f, RunF.CalHVActualUpDown(165500));
        Assert.Equal(-0.05364258f, RunF.CalHVActualUpDown(0));
        Assert.Equal(1.5957f, RunF.CalHVActualUpDown(100000), 0.0005f);
        Assert.Equal(2.6093f, RunF.CalHVActualUpDown(200000), 0.0005f);
        // Far before the start and far past the post the height is exactly 0, not the -0.0536
        // found at the start and at the post.
        Assert.Equal(0, RunF.CalHVActualUpDown(-101000));
        Assert.Equal(0, RunF.CalHVActualUpDown(253400));

        LayOut(CourseCode.HappyValley, 2200);
        // The lane adjustment is in centimetres, so -215 is the 2.15 m by which the bend is run
        // inside its markers; two elements of this path carry it.
        Assert.Equal(2, MainF.gRoundVerAdj.Count(offset => offset == -215));
        Assert.Equal(0.0232383f, RacecourceF.setGateStartPos(1, 0).Y, 0.0000001f);
    });

    /// <summary>
    /// The two boundaries may differ: on the dirt the bend ends at 120500 and the final stretch
    /// begins 50 cm later, while the turf's 1000 m has both at 55000.
    /// </summary>
    [Theory]
    [InlineData(CourseCode.ShaTinDirt, 1650, 120500, 120550)]
    [InlineData(CourseCode.ShaTinTurf, 1000, 55000, 55000)]
    public void TheFinalStretchBeginsOffTheLastBend(int code, int distance, float bendEnd, float finalStretch) => Isolated.Run(() =>
    {
        LayOut(code, distance);
        Assert.Equal((bendEnd, finalStretch), (RunV.gRacRoundDistance[4], RunV.gRacRunDistance[4]));
    });

    [Fact]
    public void BendWindowsHoldOnlyWhereTheCourseCountsThem() => Isolated.Run(() =>
    {
        static bool InBend(float distance)
        {
            RunV.gRacRunHor[1] = distance;
            return RacecourceF.CheckisRound(1);
        }

        LayOut(CourseCode.ShaTinTurf, 1000);
        Assert.True(RacecourceF.CheckStraight(CourseCode.ShaTinTurf, 1000));
        // Samples every 10 m from 0 to 109000, past the post at 100000. None counts as a bend,
        // although gRacRoundDistance[4] is 55000 for this race.
        Assert.DoesNotContain(Enumerable.Range(0, 110).Select(metres => InBend(metres * 1000f)), inBend => inBend);

        LayOut(CourseCode.TokyoTurf, 2400);
        // Both ends of a bend window belong to it; 0.01 cm beyond the end is already outside.
        Assert.True(InBend(RunV.gRacRoundDistance[1]) && InBend(RunV.gRacRoundDistance[4]));
        Assert.False(InBend(RunV.gRacRoundDistance[4] + 0.01f));
        LayOut(CourseCode.TokyoTurf, 2000);
        // The same course at 2000 m does not count its first window, so the answer depends on the
        // distance as well as on gRacRoundDistance.
        Assert.False(InBend(RunV.gRacRoundDistance[1] + 1));

        LayOut(CourseCode.Ascot, 1600);
        Assert.False(RacecourceF.CheckStraight(CourseCode.Ascot, 1600));
        // Ascot's 1600 m is not a straight race, yet a runner just inside its last bend window is
        // not counted as in a bend.
        Assert.False(InBend(RunV.gRacRoundDistance[3] + 1));
    });

    [Fact]
    public void ARaceThatNoRouteServesLaysItsRunOutAlone() => Isolated.Run(() =>
    {
        LayOut(CourseCode.ShaTinTurf, 1100);
        Assert.Equal([7, 5, 4, 0], MainF.gTrackSeq[1..5]);
        // Only the run past the post is laid out. Its first point, 7, lies 5000 cm beyond the post
        // at 110000, just as it lies at 165000 in the 1600 m race.
        Assert.Equal(115000, MainF.gTrackPointDistance[1]);

        LayOut(CourseCode.MeydanTurf, 1400);
        Assert.All(MainF.gTrackSeq, point => Assert.Equal(0, point));
    });

    /// <summary>
    /// Stalls on Sha Tin's turf are 96 cm apart: stall 20 stands at 200 + 19 * 96 = 2024. Tokyo
    /// leaves 265 cm between stalls 12 and 13, and Flemington 256 cm between 8 and 9, so one
    /// spacing does not fit every pair.
    /// </summary>
    [Theory]
    [InlineData(CourseCode.ShaTinTurf, 1600, 1, 200)]
    [InlineData(CourseCode.ShaTinTurf, 1600, 2, 296)]
    [InlineData(CourseCode.ShaTinTurf, 1600, 20, 2024)]
    [InlineData(CourseCode.ShaTinTurf, 1000, 1, 1400)]
    [InlineData(CourseCode.TokyoTurf, 1600, 12, 1095)]
    [InlineData(CourseCode.TokyoTurf, 1600, 13, 1360)]
    [InlineData(CourseCode.Flemington, 1600, 8, 722)]
    [InlineData(CourseCode.Flemington, 1600, 9, 978)]
    public void EachStallHasItsLane(int code, int distance, int stall, float lane) => Isolated.Run(() =>
    {
        (RunV.gRacLand, RunV.gRacDistance, RunV.gNoofRacingHorse, RunV.gRacRunStandNo[1]) = (code, distance, 1, stall);
        // The stalls need only the course, distance, field size and stand numbers, so no layout
        // comes first.
        RacecourceF.Init_HorseStartPos();
        Assert.Equal((0, lane), (RunV.gRacRunHor[1], RunV.gRacRunVer[1]));
    });

    [Theory]
    [InlineData(CourseCode.ShaTinTurf, 2400, 80000f)]
    [InlineData(CourseCode.ShaTinTurf, 1600, 120000f)]
    [InlineData(CourseCode.TokyoDirt, 1600, null)]
    public void TheGateGoesOnceTheLeaderIsOutOfSight(int code, int distance, float? from) => Isolated.Run(() =>
    {
        LayOut(code, distance);
        (RunV.gNoofRacingHorse, RunV.gRacRunSortHor[1], RunV.gGateOpen) = (1, 1, true);
        // A null limit stands for a gate that stays: the leader is then tried at the post and
        // 10000 cm past it.
        RunV.gRacRunHor[1] = from ?? distance * 100;
        Assert.False(RacecourceF.SetGateHide());
        // The limit itself still shows the gate. At 80000 and 120000 neighbouring floats are about
        // 0.008 apart, so adding 0.01 moves the leader just one step past it.
        RunV.gRacRunHor[1] += from is null ? 10000 : 0.01f;
        Assert.Equal(from is not null, RacecourceF.SetGateHide());
        // Once the gate is not open the answer is false, even with the leader still beyond the
        // limit.
        RunV.gGateOpen = false;
        Assert.False(RacecourceF.SetGateHide());
    });
}
