using Torvanel.LocalServer;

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
    private const int RaceClass = 6;

    /// <summary>
    /// Fills the card with a field of <paramref name="runners"/> and a plan for it, the same for the same luck: by default the plan
    /// that the local server sends, found with the client's simulation run on a load of its own; else the first plan drawn.
    /// </summary>
    /// <returns>The races that the server ran to find the plan; 0 for a first plan.</returns>
    public static int Card(int code, int distance, int runners, int weather, Random luck, bool asDecided = true)
    {
        int Between(int least, int most) => luck.Next(least, most + 1);

        var places = Shuffled(runners, luck);
        var draws = Shuffled(runners, luck);
        PlacedRunner[] field =
        [
            .. places.Select(place => new PlacedRunner(
                place, Between(1, 4), Between(985, 1000), Between(750, 3700), Between(0, 100), Between(0, 100), Between(0, 100),
                Between(0, 4))),
        ];
        int[] methods = [.. field.Select(runner => runner.RunningMethod)];
        int[] ValuesOf(RacePlan plan) => RaceTrials.Values(plan, draws, methods);

        var (plan, trials) = asDecided
            ? RacePlanning.Reachable(field, Between, plan => RaceTrials.Finish(code, distance, RaceClass, weather, plan, ValuesOf(plan)))
            : (RacePlan.For(field, Between), 0);
        RaceTrial.Card(code, distance, RaceClass, weather, plan.Seed, ValuesOf(plan));
        return trials;
    }

    /// <summary>The racecourse scene's start, in its order, up to the count-down, by a racecourse on the course's markers.</summary>
    /// <returns>The racecourse, whose frames run the race.</returns>
    public static MainF Start() => RaceTrial.Start(RaceTrial.Markers(RunV.gRacLand));

    /// <summary>The racecourse scene's start, in its order, up to the count-down, by a racecourse whose scene has the markers.</summary>
    public static MainF Start(MainF race) => RaceTrial.Start(race);

    /// <summary>
    /// Plays frames of a length until the race has finished, skipping to the final stretch once the field is off if asked to.
    /// </summary>
    public static SimulatedRace Run(MainF race, float frameMilliseconds, bool skip = false)
    {
        var allNumbers = true;
        for (var frame = 0; RunV.gRacMode == RaceMode.Live && frame < 1_000_000; frame++)
        {
            RunV.gTimeElapsed = frameMilliseconds;
            if (skip && RunV.gRacStatus == RaceStatus.Running) race.lLast400 = true;
            race.CalHorsePos();
            allNumbers &= AllNumbers();
        }

        return Outcome(allNumbers);
    }

    /// <summary>The state of the finished race.</summary>
    public static SimulatedRace Outcome(bool allNumbers = true)
    {
        var n = RunV.gNoofRacingHorse;
        var timedOut = Enumerable.Range(1, n).Any(runner => RunV.gRacRunTime[runner] < 0);
        return new SimulatedRace(RunV.gRacRunResult[1..(n + 1)], RunV.gRacRunAIWinner[1..(n + 1)], RunV.gRacRunTime[1..(n + 1)],
            timedOut, allNumbers);
    }

    private static bool AllNumbers()
    {
        for (var n = 1; n <= RunV.gNoofRacingHorse; n++)
        {
            if (!float.IsFinite(RunV.gRacRunHor[n]) || !float.IsFinite(RunV.gRacRunVer[n]) || !float.IsFinite(RunV.gRacRunCurSpeed[n]))
                return false;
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
