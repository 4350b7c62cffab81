/*
 * Drives the race loop one frame at a time and checks its clock, step lengths, finishing order and
 * replay. The tests write straight into the static RunV arrays, where slot 0 is skipped and
 * runners count from 1, then call the loop and read the same arrays back. Since that state is
 * static, each test body runs inside Isolated.Run.
 */
namespace Torvanel.Tests.RaceSim;

public class RaceTickTests
{
    /// <summary>
    /// Feeds 100 ms frames to the loop until the status turns to Running; the fixed seed repeats
    /// the same card.
    /// </summary>
    private static MainF StartedRace(int runners = 12)
    {
        RaceSimulation.Card(CourseCode.ShaTinTurf, 1200, runners, 1, new Random(3));
        var race = RaceSimulation.Start();
        while (RunV.gRacStatus != RaceStatus.Running)
        {
            RunV.gTimeElapsed = 100;
            race.CalHorsePos();
        }

        return race;
    }

    [Fact]
    public void ACycleSpreadsItsDistanceOverItsTicks() => Isolated.Run(() =>
    {
        var race = StartedRace();
        // The others start at 92000 or beyond, far from runner 1 at 10000, so none is near enough
        // to alter its steps.
        for (var n = 2; n <= RunV.gNoofRacingHorse; n++) RunV.gRacRunHor[n] = 90000 + 1000 * n;
        (RunV.gRacRunHor[1], RunV.gRacRunVer[1], RunV.gRacRunRemindCount[1]) = (10000, 500, 10);
        (RunV.gRacRunRemindSpeedFlag[1], RunV.gRacRunRemindSpeedMod[1], RunV.gRacRunRemindLeft[1], RunV.gRacRunRemindRight[1]) =
            (123, 4.5f, 0, 0);

        var steps = Enumerable.Range(0, 10).Select(_ =>
        {
            var before = RunV.gRacRunHor[1];
            race.getHorsePosition(1);
            return RunV.gRacRunHor[1] - before;
        });
        // The remainder of 4.5 becomes one extra unit on each of the first five ticks: 5 x 124 + 5
        // x 123 = 1235.
        Assert.Equal([124, 124, 124, 124, 124, 123, 123, 123, 123, 123], steps);
    });

    [Fact]
    public void TicksRunOnceEvery45MillisecondsOfFramesAndNeverTwiceInOne() => Isolated.Run(() =>
    {
        var race = StartedRace();
        var clock = RunV.gRacTotalTime;
        RunV.gTimeElapsed = 200;
        race.CalHorsePos();
        // One call runs one tick even when 200 ms are waiting: 45 are used, 155 are carried over,
        // and the race clock gains 50.
        Assert.Equal((clock + 50, 155f), (RunV.gRacTotalTime, race.lRunInterval));
        RunV.gTimeElapsed = 16;
        for (var frame = 0; frame < 3; frame++) race.CalHorsePos();
        // The carried time feeds a tick in each short frame (171 to 126, 142 to 97, 113 to 68), so
        // four ticks make 200.
        Assert.Equal(clock + 200, RunV.gRacTotalTime);
    });

    /// <summary>
    /// A tie for first or second stands, but from third place down a time must exceed the one
    /// before: 1002, 1002, 1002 becomes 1002, 1003, 1004.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 1000, 1000, 1000, 1001, 1005 }, new long[] { 1000, 1000, 1001, 1002, 1005 })]
    [InlineData(new long[] { 1000, 1001, 1002, 1002, 1002 }, new long[] { 1000, 1001, 1002, 1003, 1004 })]
    [InlineData(new long[] { 1000, 1000, 1001, 1002, 1003 }, new long[] { 1000, 1000, 1001, 1002, 1003 })]
    public void TiedTimesArePartedWherePlacesPay(long[] times, long[] parted) => Isolated.Run(() =>
    {
        (RunV.gNoofRacingHorse, RunV.gRacDistance) = (5, 1000);
        for (var n = 1; n <= 5; n++) (RunV.gRacRunResult[n], RunV.gRacRunTime[n], RunV.gRacRunHor[n]) = (n, times[n - 1], 102001);
        new MainF(new Scene("Racecourse")).StartCalRunning();
        Assert.Equal(parted, RunV.gRacRunTime[1..6]);
        Assert.Equal(RaceStatus.Finished, RunV.gRacStatus);
    });

    [Fact]
    public void AtTheTimeLimitTheRunnersStillOutArePlacedWithoutATime() => Isolated.Run(() =>
    {
        var race = StartedRace(runners: 7);
        int[] placed = [2, 4, 1];
        for (var p = 1; p <= 3; p++)
            (RunV.gRacRunResult[p], RunV.gRacRunFinish[placed[p - 1]], RunV.gRacRunTime[placed[p - 1]]) = (placed[p - 1], true, 70000 + p);
        RunV.gRacTempResult = 3;
        // One runner beyond the limit is enough to end the race for all four still out.
        RunV.gRacRunTime[6] = RunV.gRacLastTime + 50;
        race.StartCalRunning();

        Assert.Equal([2, 4, 1, 3, 5, 6, 7], RunV.gRacRunResult[1..8]);
        // A runner without a time holds its place negated, which DispRacTime shows as blank.
        Assert.Equal([-4, -5, -6, -7], new[] { 3, 5, 6, 7 }.Select(runner => RunV.gRacRunTime[runner]));
        Assert.Equal("", RunF.DispRacTime(RunV.gRacRunTime[3], 2));
    });

    [Fact]
    public void TheReplayPlaysTheRecordedFinishUntilTheThirdIsWellPastThePost() => Isolated.Run(() =>
    {
        RaceSimulation.Card(CourseCode.HappyValley, 1650, 12, 3, new Random(5));
        var race = RaceSimulation.Start();
        RaceSimulation.Run(race, 45);
        Assert.Equal((RaceMode.Replay, RaceStatus.Running), (RunV.gRacMode, RunV.gRacStatus));
        var values = RunV.gRacReplayHorArr.Count;
        Assert.True(values > 0 && values % 12 == 0 && RunV.gRacReplayVerArr.Count == values);
        Assert.Equal(12, RunV.gRacReplayHorCount);
        Assert.Equal(RunV.gRacReplayHorArr[0], RunV.gRacRunHor[1]);

        // The frames are counted up to the end of the replay, where the racecourse leaves for the result.
        bool Ended() => RunV.gRacReplayHorArr.Count == 0 || RunV.gRacRunHor[RunV.gRacRunSortHor[3]] >= 167000;
        // Starts at 1 because the replay has already shown its first frame, as the count of 12
        // above proves.
        var frames = 1;
        RunV.gTimeElapsed = 45;
        while (!Ended() && frames <= values / 12)
        {
            race.CalHorsePos();
            frames++;
        }

        Assert.True(Ended());
        Assert.True(race.lRacingFinish);
        Assert.Equal(frames * 12, RunV.gRacReplayHorCount);
    });
}
