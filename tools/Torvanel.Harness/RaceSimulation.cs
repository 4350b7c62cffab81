using Torvanel.Art;

namespace Torvanel.Harness;

/// <summary>What a race of the simulation came to.</summary>
/// <param name="Order">The runners in the order in which they crossed the line.</param>
/// <param name="Planned">The runners in the server's order.</param>
/// <param name="Times">By runner number: the finishing times in milliseconds.</param>
public sealed record SimulatedRace(int[] Order, int[] Planned, long[] Times, bool TimedOut, bool AllNumbers)
{
    public bool WinnerWon => Order[0] == Planned[0];

    public bool FirstThreeRight => Order.Take(3).SequenceEqual(Planned.Take(3));

    public bool OrderRight => Order.SequenceEqual(Planned);
}

/// <summary>
/// Runs races without a window: the race card is filled as the race start reply would fill it, from the running values that the local
/// server plans, and the race is started and ticked as its racecourse scene would, with the scene's markers but no models.
/// </summary>
public static class RaceSimulation
{
    /// <summary>The scene's own draw at its start: the winner's flourish, drawn when the winner has an owner.</summary>
    private const int FlourishDraws = 1;

    /// <summary>Fills the card with a field of <paramref name="runners"/> and the server's plan for it, the same for the same luck.</summary>
    public static void Card(int code, int distance, int runners, int weather, Random luck)
    {
        int Between(int least, int most) => luck.Next(least, most + 1);

        var places = Shuffled(runners, luck);
        var draws = Shuffled(runners, luck);
        PlacedRunner[] field =
        [
            .. places.Select(place => new PlacedRunner(
                place, Between(1, 4), Between(985, 1000), Between(750, 3700), Between(0, 100), Between(0, 100), Between(0, 100), Between(0, 4))),
        ];
        var plan = RacePlan.For(field, Between);

        RaceF.ClearRacingData();
        (RunV.gNoofRacingHorse, RaceF.gRaceWeather, PubF.gRndServerSeed, PubF.gRndSeed) = (runners, weather, plan.Seed, "");
        for (var n = 1; n <= runners; n++)
        {
            var values = plan.Runners[n - 1];
            (RaceF.gRAC_Result[n], RaceF.gRAC_WinDistance[n], RaceF.gRAC_DrawNo[n], RaceF.gRAC_USR_ID[n]) = (values.Place, values.Margin, draws[n - 1], 100_000_000 + n);
            (RaceF.gRAC_HOR_Starting[n], RaceF.gRAC_HOR_Control[n], RaceF.gRAC_HOR_TurnRound[n]) = (values.Starting, values.Control, values.TurnRound);
            (RaceF.gRAC_HOR_MaxSpeed[n], RaceF.gRAC_HOR_MinSpeed[n], RaceF.gRAC_HOR_TopSpeed[n]) = (values.MaxSpeed, values.MinSpeed, PubF.CStr(values.TopSpeed));
            (RaceF.gRAC_HOR_Adj1[n], RaceF.gRAC_HOR_Adj2[n], RaceF.gRAC_HOR_Adj3[n], RaceF.gRAC_HOR_Adj4[n]) = (values.Adj1, values.Adj2, values.Adj3, values.Adj4);
            (RaceF.gRAC_HOR_RunningMethod[n], RaceF.gRAC_HOR_RMPos[n], RaceF.gRAC_HOR_Fire[n]) = (PubF.CStr(values.RunningMethod), values.RunningMethod, values.Fire);
        }

        MainF.StartSinglePlayRun(0, 6, distance, code, 0);
    }

    /// <summary>The racecourse scene's start, in its order, up to the count-down.</summary>
    public static void Start()
    {
        PubF.gRndSeed = PubF.gRndServerSeed;
        var layout = Course.Of(RunV.gRacLand).Layout;
        var scene = new Scene(layout.Scene);
        CourseMarkers.Add(scene, layout);
        MainF.Init_TrackPoint(scene);
        RunF.InitRunVariable();
        RaceF.Prepare_Winner();
        RunV.gRacStatus = RaceStatus.NotStarted;
        for (var n = 1; n <= RunV.gNoofRacingHorse; n++) RunF.CalHorseRunningValue(n);
        if (RunV.gRacUserID[RunV.gRacRunAIWinner[1]] != 0)
        {
            for (var i = 0; i < FlourishDraws; i++) PubF.Rnd();
        }

        (RunV.gRacMode, RunV.gRacStatus) = (RaceMode.Live, RaceStatus.CountDown);
    }

    /// <summary>Plays frames of a length until the race has finished, skipping to the final stretch once the field is off if asked to.</summary>
    public static SimulatedRace Run(float frameMilliseconds, bool skip = false)
    {
        var allNumbers = true;
        for (var frame = 0; RunV.gRacMode == RaceMode.Live && frame < 1_000_000; frame++)
        {
            RunV.gTimeElapsed = frameMilliseconds;
            if (skip && RunV.gRacStatus == RaceStatus.Running) MainF.lLast400 = true;
            MainF.CalHorsePos();
            allNumbers &= AllNumbers();
        }

        return Outcome(allNumbers);
    }

    /// <summary>The state of the finished race.</summary>
    public static SimulatedRace Outcome(bool allNumbers = true)
    {
        var n = RunV.gNoofRacingHorse;
        var timedOut = Enumerable.Range(1, n).Any(runner => RunV.gRacRunTime[runner] < 0);
        return new SimulatedRace(RunV.gRacRunResult[1..(n + 1)], RunV.gRacRunAIWinner[1..(n + 1)], RunV.gRacRunTime[1..(n + 1)], timedOut, allNumbers);
    }

    private static bool AllNumbers()
    {
        for (var n = 1; n <= RunV.gNoofRacingHorse; n++)
        {
            if (!float.IsFinite(RunV.gRacRunHor[n]) || !float.IsFinite(RunV.gRacRunVer[n]) || !float.IsFinite(RunV.gRacRunCurSpeed[n])) return false;
        }

        return true;
    }

    private static int[] Shuffled(int count, Random luck)
    {
        var numbers = Enumerable.Range(1, count).ToArray();
        luck.Shuffle(numbers);
        return numbers;
    }
}
