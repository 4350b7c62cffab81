/*
 * Checks the running model piece by piece: speed and reserves, bends, side moves, jockeys'
 * decisions, the finishing plan, and the display of margins and times. Most tests place a few
 * runners with Field, change the values that matter, call one RunF method and read the RunV arrays
 * back. Distance grows towards the post, and lane grows from the rail at 0 outwards, so a move to
 * the left raises the lane. The state is static, so tests that change it run inside Isolated.Run,
 * and steps within a test often build on the step before.
 */
namespace Torvanel.Tests.RaceSim;

public class RunningModelTests
{
    // Puts runners of top speed 1000 at (distance, lane) on Sha Tin's mile, with full reserves and the course laid out.
    private static void Field(params (float Distance, float Lane)[] runners)
    {
        // The course is laid out before the runners are placed. A caller whose positions depend on
        // the course must also lay it out beforehand, since its arguments are worked out before
        // this line runs.
        CourseModelTests.LayOut(CourseCode.ShaTinTurf, 1600);
        RunV.gNoofRacingHorse = runners.Length;
        for (var n = 1; n <= runners.Length; n++)
        {
            (RunV.gRacRunHor[n], RunV.gRacRunVer[n], RunV.gRacHORMaxSpeed[n], RunV.gRacRunCurSpeed[n]) =
                (runners[n - 1].Distance, runners[n - 1].Lane, 1000, 900);
            (RunV.gRacRunTopPower[n], RunV.gRacRunCurTopPower[n], RunV.gRacRunCurPower[n], RunV.gRacRunCurMaxSpeed[n]) =
                (1000, 1000, 100000, 1000);
            (RunV.gRacRunFinish[n], RunV.gRacComputerControl[n], RunV.gRacHORTurnRound[n]) = (false, true, 100);
            (RunV.gRacRunRemindLeftNext[n], RunV.gRacRunRemindRightNext[n], RunV.gRacUserActionStopLR[n], RunV.gRacUserLeftImageCount[n]) =
                (0, 0, 0, 0);
        }
    }

    [Fact]
    public void SpeedStaysBetweenItsFloorAndItsCeiling() => Isolated.Run(() =>
    {
        Field((50000, 500));
        RunV.gRacRunCurSpeed[1] = 950;
        // 950 + 30 would pass the limit of 940 given here, so the speed is pulled down to that
        // limit.
        RunF.AddSpeed(1, 30, 940);
        Assert.Equal(940, RunV.gRacRunCurSpeed[1]);
        RunV.gRacRunCurTopPower[1] = 0;
        // With no reserve left the call changes nothing, even though 940 is above the limit of
        // 900.
        RunF.AddSpeed(1, 30, 900);
        Assert.Equal(940, RunV.gRacRunCurSpeed[1]);

        // Taking 1000 from 940 stops at the floor of 500, and a further cut leaves it there.
        RunF.ReduceSpeed(1, 1000, 0);
        Assert.Equal(500, RunV.gRacRunCurSpeed[1]);
        RunF.ReduceSpeed(1, 10, 0);
        Assert.Equal(500, RunV.gRacRunCurSpeed[1]);

        // Sets the reserve left and its full size, then returns the top speed that they allow.
        float Ceiling(float left, int top = 1000)
        {
            (RunV.gRacRunTopPower[1], RunV.gRacRunCurTopPower[1]) = (top, left);
            RunF.ChangeMaxSpeedDependonTopPower(1);
            return RunV.gRacRunCurMaxSpeed[1];
        }

        // The first four figures fit a loss of 5 for each 50, or part of 50, below 950: 350 is
        // twelve steps down, so 1000 - 60 = 940. Just under 350 the loss is steeper, and a full
        // size of 0 still gives a usable ceiling of 880.
        Assert.Equal([1000, 995, 995, 940, 930, 880],
            [Ceiling(950), Ceiling(949.9f), Ceiling(900), Ceiling(350), Ceiling(349), Ceiling(0, top: 0)]);

        (RunV.gRacRunCurTopPower[1], RunV.gRacRunCurSpeed[1]) = (500, 870);
        // At 870 the reserve is untouched, while running at the top speed of 1000 costs 20 of it.
        RunF.ChangeTopPowerDependonSpeed(1);
        Assert.Equal(500, RunV.gRacRunCurTopPower[1]);
        RunV.gRacRunCurSpeed[1] = 1000;
        RunF.ChangeTopPowerDependonSpeed(1);
        Assert.Equal(480, RunV.gRacRunCurTopPower[1]);
    });

    [Fact]
    public void BendsCostTheWideRunnersAndTheBadCornerers() => Isolated.Run(() =>
    {
        // Laid out here as well as in Field, because the positions passed to Field are read from
        // the course's own bend table.
        CourseModelTests.LayOut(CourseCode.ShaTinTurf, 1600);
        Field((RunV.gRacRoundDistance[3] + 100, 0), (RunV.gRacRoundDistance[3] + 100, 1000), (20000, 1000));
        // On the bend, lane 0 keeps its speed and lane 1000 loses some; the third runner is just
        // as wide but not on that bend, so it loses nothing. A speed of 0 comes back as 20.
        Assert.Equal(800, RunF.ReduceSpeedRound(1, 800), 0.001f);
        Assert.True(RunF.ReduceSpeedRound(2, 800) < 800);
        Assert.Equal(800, RunF.ReduceSpeedRound(3, 800));
        Assert.Equal(20, RunF.ReduceSpeedRound(1, 0));

        CourseModelTests.LayOut(CourseCode.ShaTinTurf, 1600);
        Field((RunV.gRacControlLFStart + 10, 500), (RunV.gRacControlLFStart + 10, 1500));
        (RunV.gRacRunCurSpeed[1], RunV.gRacRunCurSpeed[2], RunV.gRacHORTurnRound[2]) = (990, 990, 99);
        RunF.BallOut(1);
        RunF.BallOut(2);
        // The second runner is both wider, 1500 against 500, and one point worse at turning, 99
        // against 100; it drifts 36 where the first drifts 12.
        Assert.Equal((12, 36), (RunV.gRacRunRemindLeft[1], RunV.gRacRunRemindLeft[2]));
    });

    /// <summary>
    /// The cases sit on the edges of the grades: a pace of -10 still earns a point, -10.5 loses
    /// two, and 0.1 on the other side of zero loses four.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9, 9, 4, 3)]
    [InlineData(-10, 0, 9, 5, 5, 1)]
    [InlineData(-10.5f, 0, 9, 5, 6, -2)]
    [InlineData(-12, 0, 9, 5, 6, -2)]
    [InlineData(0.1f, 0, 9, 5, 3, -4)]
    [InlineData(-95, 0, 9, 5, 8, -2)]
    public void SectionsAreGradedByPaceAndPlace(float pace, float fast, float place, int target, int status, int points)
    {
        Assert.Equal(status, RunF.getSpeedStatus(pace, fast, place, target));
        Assert.Equal(points, RunF.getPacingStatusPoint(pace, fast, place, target));
    }

    [Fact]
    public void NeighboursLimitSideMovesAndArePushedAlong() => Isolated.Run(() =>
    {
        Field((50000, 30), (50000, 2700), (40000, 100));
        // Only 30 of the 80 asked for is left before the rail. At 2700 the runner is already too
        // wide, so its answer is negative and leads back to 2666.
        Assert.Equal(30, RunF.CheckRightHorse(1, 80));
        Assert.Equal(-34, RunF.CheckLeftHorse(2, 40));
        // The nearest runner ahead is 10000 away, yet the answer is 2000, the figure for a clear
        // run.
        Assert.Equal(2000, RunF.CheckFrontHorseDistance(3));

        Field((50000, 100), (50000, 193), (50000, 296), (49680, 500));
        RunF.CalLeftMove(1, 40, 0, 0);
        // A push passes on only what is needed to keep 83 between neighbours. Runner 1 goes to
        // 140, so runner 2 must move 30 to 223 and runner 3 must move 10 to 306; runner 4 is out
        // of reach.
        Assert.Equal([40, 30, 10, 0], RunV.gRacRunRemindLeftNext[1..5]);
        Assert.Equal(1, RunF.CheckLeftHorse(4, 0) + 1);

        // The gap of 82 is under the 83 that a runner needs, so there is no room to the left. A
        // runner alongside is not in front, so the full step of 500 is allowed.
        Field((50000, 100), (50000, 182));
        Assert.Equal(0, RunF.CheckLeftHorse(1, 10));
        Assert.Equal(0f, RunF.CheckFrontHorse(1, 500, 0) - 500);

        Field((60000, 300), (60000, 900), (60000, 1200), (60000, 1300), (60000, 400));
        RunV.gRacRunCurSpeed[3] = RunV.gRacRunCurSpeed[5] = 950;
        // Runners 3 and 5 tie on speed and the field is level on distance; in both cases the lower
        // number comes first.
        Assert.Equal((3, 1), (RunF.FindTheFastestHorseNo(), RunF.SortHorseHOR(1)));
        Assert.Equal([2, 5], [RunF.SortHorseHOR(2), RunF.FindHorsePos(5)]);
    });

    [Fact]
    public void ARunnerThatHasAllButStoppedIsClearedOutOfTheWay() => Isolated.Run(() =>
    {
        CourseModelTests.LayOut(CourseCode.ShaTinTurf, 1600);
        Field((RunV.FinalStretch + 1000, 500), (RunV.FinalStretch + 1400, 500));
        RunV.gRacRunCurSpeed[2] = 770;
        RunF.CalFrontMove(1, 200, 0);
        // In the final stretch the slow runner ahead is moved aside by the whole 200 and loses 50
        // of its reserve, while the one behind keeps its line.
        Assert.Equal((0, 200, 950f), (RunV.gRacRunRemindLeftNext[1], RunV.gRacRunRemindLeftNext[2], RunV.gRacRunCurTopPower[2]));

        Field((50000, 500), (50400, 500));
        RunV.gRacRunCurSpeed[2] = 770;
        RunF.CalFrontMove(1, 200, 0);
        // Elsewhere the blocked runner is thrown clear at once: 300 wider, 1000 back, 150 slower
        // and with 200 less in reserve.
        Assert.Equal((800f, 49400f, 620f, 800f),
            (RunV.gRacRunVer[2], RunV.gRacRunHor[2], RunV.gRacRunCurSpeed[2], RunV.gRacRunCurTopPower[2]));

        // A runner only a little faster than the one that it runs up behind waits for room.
        Field((50000, 500), (50400, 500));
        RunV.gRacRunCurSpeed[2] = 890;
        RunF.CalFrontMove(1, 200, 0);
        Assert.Equal([0, 0], RunV.gRacRunRemindLeftNext[1..3]);
        // At 10 slower nobody moved; at 20 slower the follower steps out by 83, one runner's
        // width, to pass.
        RunV.gRacRunCurSpeed[2] = 880;
        RunF.CalFrontMove(1, 200, 0);
        Assert.Equal((83, 5), (RunV.gRacRunRemindLeftNext[1], RunV.gRacUserActionStopLR[1]));
    });

    [Fact]
    public void TheJockeysPushHoldAndWhipTowardsTheRoom() => Isolated.Run(() =>
    {
        Field((50000, 500));
        // Asks for a push first and for a hold only when no push is wanted, so the result is the
        // one action chosen at that speed.
        string Pace(float speed, int strong)
        {
            RunV.gRacRunCurSpeed[1] = speed;
            var push = RunF.ComputerPushHorse(1, 900, strong);
            return push != "" ? push : RunF.ComputerStopHorse(1, 900, 0);
        }

        // Against a target of 900, being 30 short brings a double push if strong is 1 and a single
        // one otherwise. At 5 short nothing is done, and half a unit over brings the hold.
        Assert.Equal(["11", "1", "1", "", "", "4"],
            [Pace(870, 1), Pace(870, 0), Pace(880, 1), Pace(895, 1), Pace(900, 1), Pace(900.5f, 1)]);

        CourseModelTests.LayOut(CourseCode.ShaTinTurf, 1600);
        Field((RunV.Post - 30000, 0), (RunV.Post - 30000, 100), (RunV.Post - 30000, 300));
        RunV.gRacRunCurTopPower[1] = RunV.gRacRunCurTopPower[3] = 100;
        // Runner 1 is on the rail, so its room lies to the left and the answer is 5. The next call
        // gives nothing and the one after gives 5 again, so the order of these calls matters.
        Assert.Equal("5", RunF.ComputerClickHorse(1, 2));
        Assert.Equal("", RunF.ComputerClickHorse(1, 1));
        Assert.Equal("5", RunF.ComputerClickHorse(1, 1));
        RunV.gRacRunVer[2] = 400;
        RunV.gRacHorTempClickInterval[3] = 0;
        // With runner 2 moved out to 400, the room for runner 3 at 300 is on its right, and the
        // answer becomes 6.
        Assert.Equal("6", RunF.ComputerClickHorse(3, 2));

        (RunV.gRacHORControl[1], RunV.gRacRunRemindRight[1], RunV.gRacRunCurSpeed[1]) = (100, 0, 900);
        RunV.gRacRunHor[1] = RunV.FinalStretch + 1;
        RunF.HorseClick(1, 30, 1, 2); // at the rail, so the stroke's speed is cut by a tenth
        Assert.Equal((2, 3, 927f), (RunV.gRacRunRemindRight[1], RunV.gRacUserActionLRClick[1], RunV.gRacRunCurSpeed[1]));
    });

    [Fact]
    public void TheFinalKickPaysTheFireAndTheRunnersBehind() => Isolated.Run(() =>
    {
        var racecourse = CourseModelTests.LayOut(CourseCode.ShaTinTurf, 1600);
        // The two start 3200 apart, which is ten lengths of 320.
        Field((RunV.gRacLastDistance[4] + 3300, 500), (RunV.gRacLastDistance[4] + 100, 800));
        (RaceF.gRAC_HOR_Fire[1], RaceF.gRAC_HOR_Fire[2]) = (4, 0);
        (RunV.gRacHORRunningMethod[1], RunV.gRacHORRunningMethod[2]) = (1, 4);
        racecourse.CalHorseRunAvgSpeed(1, 900);
        racecourse.CalHorseRunAvgSpeed(2, 860);
        Assert.Equal((4, 1), (RunV.gRacRunWind[1], RunV.gRacRunWind[2]));

        // The leader loses 7 of speed against the 20 of its method; ten lengths back gains 7 against 50.
        Assert.Equal((1013, 1057), (RunV.gRacHORMaxSpeed[1], RunV.gRacHORMaxSpeed[2]));
        Assert.Equal(RunV.gRacHORMaxSpeed[2], RunV.gRacRunCurMaxSpeed[2]);
        Assert.True(RunV.gRacRunCurTopPower[1] >= 1000 + 110);
        Assert.True(RunV.gRacRunCurTopPower[2] >= 1000 + 30 + 91);
    });

    [Fact]
    public void ThePlanSpacesTheFieldByTheServersMargins() => Isolated.Run(() =>
    {
        (RunV.gNoofRacingHorse, RunV.gRacLastDistance[1]) = (3, 150000);
        (RaceF.gRAC_Result[1], RaceF.gRAC_Result[2], RaceF.gRAC_Result[3]) = (2, 1, 3);
        (RaceF.gRAC_WinDistance[1], RaceF.gRAC_WinDistance[2], RaceF.gRAC_WinDistance[3]) = (350, 500, 333);
        // A seed of nothing but fives makes each draw 0.555, so the chance part of the plan is
        // fixed.
        PubF.gRndSeed = new string('5', 100);
        RaceF.Prepare_Winner();

        Assert.Equal([2, 1, 3], RunV.gRacRunAIWinner[1..4]);
        // A margin of 100 is one length of 320 and fractions are dropped: 333 gives 1065.6, kept
        // as 1065. These are listed by runner.
        Assert.Equal([1120, 1600, 1065], RunV.gRacRunAIWinnerDis[1..4]);
        // Listed by place instead, as the gap to the winner's 1600: 1600 - 1120 = 480 and 1600 -
        // 1065 = 535.
        Assert.Equal([0, 480, 535], RunV.gRacHORWinDistance[1..4]);
        Assert.Equal(1600, RunV.gRacRunAIWinnerTempDis[2]);
        // Chance adds 55 to the margin of a beaten runner, while the winner's 1600 stays as it
        // was.
        Assert.Equal(PubF.Int((350 + 55) / 100f * 320), RunV.gRacRunAIWinnerTempDis[1]);
        Assert.All(RunV.gRacRunAIWinnerStart[1..4], start => Assert.Equal(150000 - 11100, start));
    });

    [Fact]
    public void MarginsReadInLengthsOf430() => Isolated.Run(() =>
    {
        PubF.gLang = Languages.English;
        // The words for the margins come from the language tables, so these must be loaded first.
        TxtF.Init_Language();
        // The values straddle the limits: 5 is a nose and 5.5 a short head, 430 is one length and
        // 431 already more. 9999 and 10000 also read differently.
        float[] margins = [0, 5, 5.5f, 430, 431, 860, 1250, 0.5f, 10000, 9999];
        Assert.Equal(
            ["Level", "Nose", "Short head", "1", "1-1/4 body", "2-1/4 body", "3 body", "Lost", "Lost", "Nil"],
            margins.Select(RunF.getWinDistance));
    });

    [Fact]
    public void TimesAndTheCamerasEase()
    {
        // Hundredths are cut off, not rounded, so 59999 stays under a minute; 0 shows as blank.
        Assert.Equal(["59.99", "1:00.00", "", "1:23.45", "9.87"], [RunF.DispRacTime(59999, 2), RunF.DispRacTime(60000, 2),
            RunF.DispRacTime(0, 2), RunF.DispRacTime(83450, 2), RunF.DispRacTime(9870, 2)]);

        // Worked out in whole milliseconds, a time shows its own hundredths: working in single precision would drop one.
        Assert.Equal("1:01.23", RunF.DispRacTime(61230, 2));
        // The step is the difference spread over the seconds, (10 - 4) / 3 = 2, and zero seconds
        // gives 0 instead of a division by zero.
        Assert.Equal([2f, 0f], [RunF.CalFlagBySecond(4, 10, 3), RunF.CalFlagBySecond(4, 10, 0)]);
        // Moves the second value towards the first without passing it: 8 + 1 = 9, 8 + 5 stops at
        // 10, and 8 goes down to 7 on the way to 4. With a fourth argument of 0 it arrives at
        // once.
        Assert.Equal([9f, 10f, 10f, 7f], [RunF.CalNewCur(10, 8, 1, 1, 1000), RunF.CalNewCur(10, 8, 5, 1, 1000),
            RunF.CalNewCur(10, 8, 5, 0, 16), RunF.CalNewCur(4, 8, 1, 1, 1000)]);
    }

    [Fact]
    public void TheFieldIsOrderedAsABubbleSortLeavesItWhateverTheOrderBefore() => Isolated.Run(() =>
    {
        var luck = new Random(7);
        // An order for three runners; in a field of one or two it names a runner who is not there.
        int[] stale = [0, 3, 1, 2];
        for (var tick = 0; tick < 300; tick++)
        {
            var n = luck.Next(1, RunV.gMaxRacingHorse + 1);
            RunV.gNoofRacingHorse = n;
            for (var i = 1; i <= n; i++)
            {
                // Few distinct values, so that level runners are common; now and then a lane that is not a number.
                (RunV.gRacRunHor[i], RunV.gRacRunVer[i]) =
                    (luck.Next(0, 6) * 100f, tick % 50 == 49 && i == n ? float.NaN : luck.Next(0, 4) * 10f);
            }

            // The order of the tick before, a stale one from a smaller field, or the cleared one of a new race.
            if (tick % 7 == 3) stale.CopyTo(RunV.gRacRunSortHor, 0);
            if (tick % 11 == 5) Array.Clear(RunV.gRacRunSortVer);
            // The result must depend on the values alone, so it is compared with a sort that
            // starts from number order on each call.
            RunF.SortHorse();
            Assert.Equal(Bubbled(RunV.gRacRunHor, n), RunV.gRacRunSortHor[1..(n + 1)]);
            Assert.Equal(Bubbled(RunV.gRacRunVer, n), RunV.gRacRunSortVer[1..(n + 1)]);
        }
    });

    /// <summary>
    /// The reference order, largest first. It starts from runner numbers and swaps only on a strict
    /// less-than, so level runners stay in number order, and a NaN, for which the comparison is
    /// false, is not swapped past.
    /// </summary>
    private static int[] Bubbled(float[] values, int n)
    {
        var order = Enumerable.Range(0, n + 1).ToArray();
        for (var i = 1; i <= n; i++)
        {
            for (var j = 2; j <= n - i + 1; j++)
            {
                if (values[order[j - 1]] < values[order[j]]) (order[j - 1], order[j]) = (order[j], order[j - 1]);
            }
        }

        return order[1..];
    }
}
