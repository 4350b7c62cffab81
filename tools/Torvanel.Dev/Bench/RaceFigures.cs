using System.Diagnostics;

namespace Torvanel.Dev;

/// <summary>The race simulation alone: how long a race takes to run, and how well a thousand races keep to the server's result.</summary>
public static class RaceFigures
{
    private const int Races = 1000;

    /// <summary>Races planned as the local server plans them, each with what deciding it cost.</summary>
    private static readonly Lazy<(SimulatedRace Race, double DecideMilliseconds, int Trials)[]> Sample = new(() =>
    [
        .. Enumerable.Range(0, Races).Select(race =>
        {
            var luck = new Random(race);
            var (course, distance) = Course.Races.ElementAt(luck.Next(Course.Races.Count()));
            var watch = Stopwatch.StartNew();
            var trials = RaceSimulation.Card(course.Code, distance, luck.Next(12, 21), luck.Next(1, 5), luck);
            var decided = watch.Elapsed.TotalMilliseconds;
            return (RaceSimulation.Run(RaceSimulation.Start(), 16), decided, trials);
        }),
    ]);

    /// <summary>A whole race of 14 runners, from the count-down to the finish, in milliseconds.</summary>
    [Figure("race_sim_ms", Windowless = true)]
    public static double WholeRace(Player player)
    {
        // The first races run while the code is still being compiled.
        const int WarmUp = 40, Repeats = 60;
        var watch = new Stopwatch();
        for (var i = 0; i < WarmUp + Repeats; i++)
        {
            RaceSimulation.Card(CourseCode.ShaTinTurf, 1600, 14, 1, new Random(i), asDecided: false);
            var race = RaceSimulation.Start();
            if (i == WarmUp) watch.Start();
            RaceSimulation.Run(race, 50);
        }

        return watch.Elapsed.TotalMilliseconds / Repeats;
    }

    /// <summary>Bytes allocated per tick by a race run a second time, once the texts of its times have been made.</summary>
    [Figure("race_tick_bytes", Windowless = true)]
    public static double TickAllocation(Player player)
    {
        RaceSimulation.Card(CourseCode.ShaTinTurf, 1600, 14, 1, new Random(1), asDecided: false);
        RaceSimulation.Run(RaceSimulation.Start(), 50);
        RaceSimulation.Card(CourseCode.ShaTinTurf, 1600, 14, 1, new Random(1), asDecided: false);
        var race = RaceSimulation.Start();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var ticks = 0;
        while (RunV.gRacMode == RaceMode.Live && ticks < 100_000)
        {
            RunV.gTimeElapsed = 50;
            race.CalHorsePos();
            if (RunV.gRacStatus == RaceStatus.Running) ticks++;
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / ticks;
    }

    [Figure("race_winner_wins_pct", Windowless = true)]
    public static double WinnerWins(Player player) => Share(race => race.WinnerWon);

    [Figure("race_first_three_pct", Windowless = true)]
    public static double FirstThree(Player player) => Share(race => race.FirstThreeRight);

    [Figure("race_whole_order_pct", Windowless = true)]
    public static double WholeOrder(Player player) => Share(race => race.OrderRight);

    [Figure("race_time_limit_pct", Windowless = true)]
    public static double TimeLimit(Player player) => Share(race => race.TimedOut);

    /// <summary>
    /// The median cost of deciding one race: drawing plans and running the client's simulation on them until one comes true.
    /// </summary>
    [Figure("race_decide_ms", Windowless = true)]
    public static double Decide(Player player)
    {
        var sample = Sample.Value;
        var trials = sample.GroupBy(race => race.Trials).OrderBy(group => group.Key).Select(group => $"{group.Key}: {group.Count()}");
        Console.Error.WriteLine($"races by the simulations run to decide them: {string.Join(", ", trials)}");
        var costs = sample.Select(race => race.DecideMilliseconds).Order().ToArray();
        return Math.Round(costs[costs.Length / 2], 2);
    }

    private static double Share(Func<SimulatedRace, bool> holds) => 100.0 * Sample.Value.Count(race => holds(race.Race)) / Races;
}
