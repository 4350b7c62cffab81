using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Loader;
using Shared = System.Tuple<
    System.Threading.SemaphoreSlim,
    System.Collections.Concurrent.ConcurrentBag<System.Func<int, int, int, int, string, int[], int[]>>,
    int[]>;

namespace Torvanel.LocalServer;

/// <summary>
/// Runs the client's own race simulation on a plan, to learn the order in which the client will show the field crossing the line.
/// </summary>
/// <remarks>
/// The client keeps its race in static fields, and the embedded server shares a process with it; so the simulation runs on loads
/// of the client's assemblies of their own, beside the server, which no player's race touches. Loads are made when the server
/// starts, in the background, or else as races are decided at once, up to a few, and kept for the whole process, never unloaded:
/// every copy of the server in the process (the tests hold several) shares them, and each runs one race at a time. A separate process would
/// cost a start and a round trip for each race,
/// where this costs one load.
/// </remarks>
internal static class RaceTrials
{
    private const string SharedKey = "Torvanel.LocalServer.RaceTrials";
    private const string ClientAssembly = "Torvanel.Client";
    private const string TrialType = "Torvanel.Client.RaceTrial";

    /// <summary>The fields of one runner in the trial's values, as the client's trial reads them; every runner has an owner.</summary>
    public const int FieldsPerRunner = 17;

    /// <summary>Races run at once, each on a load of its own.</summary>
    private static readonly int MostAtOnce = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>
    /// Races run on each load as it is prepared: the first compiles the code, the second runs it once it has been counted as hot.
    /// </summary>
    private const int WarmingRaces = 2;

    /// <summary>In the shared counts: the loads made in the process, and 1 once they have been prepared.</summary>
    private const int Made = 0, Prepared = 1;

    private static Shared? loads;

    /// <summary>The runner numbers in the order in which the client places them.</summary>
    /// <param name="field">The runners in the order of their numbers, with the places and values of <paramref name="plan"/>.</param>
    /// <param name="fireless">The runner, 1 on, whose burst the client does not show (the player's own in a regional race); 0 for
    /// none.</param>
    public static int[] Finish(ProgrammeRace race, int going, IReadOnlyList<Runner> field, RacePlan plan, int fireless = 0) =>
        Finish(
            race.Venue.Code, race.Distance, race.Class, going, plan,
            Values(plan, [.. field.Select(runner => runner.Gate)], [.. field.Select(runner => runner.Horse.RunningMethod)], fireless));

    public static int[] Finish(int code, int distance, int raceClass, int going, RacePlan plan, int[] values)
    {
        var shared = Loads();
        shared.Item1.Wait();
        var simulation = shared.Item2.TryTake(out var ready) ? ready : null;
        try
        {
            simulation ??= Load(shared.Item3);
            return simulation(code, distance, raceClass, going, plan.Seed, values);
        }
        finally
        {
            if (simulation is not null) shared.Item2.Add(simulation);
            shared.Item1.Release();
        }
    }

    /// <summary>
    /// Makes the loads ready in the background and runs a race on each, so that the races first asked for (a season's, when a
    /// player comes back) are decided on compiled code rather than waiting for it. Once in a process; later calls do nothing.
    /// </summary>
    public static void Prepare()
    {
        var shared = Loads();
        if (Interlocked.Exchange(ref shared.Item3[Prepared], 1) != 0) return;
        for (var load = 0; load < MostAtOnce; load++)
        {
            var thread =
                new Thread(() => Warm(shared)) { IsBackground = true, Name = "race trials", Priority = ThreadPriority.BelowNormal };
            thread.Start();
        }
    }

    private static void Warm(Shared shared)
    {
        var (free, idle, counts) = shared;
        free.Wait();
        try
        {
            // A race asked for meanwhile may have made a load of its own.
            if (Interlocked.Increment(ref counts[Made]) > MostAtOnce)
            {
                Interlocked.Decrement(ref counts[Made]);
                return;
            }

            Func<int, int, int, int, string, int[], int[]> simulation;
            try
            {
                simulation = Make();
            }
            catch
            {
                Interlocked.Decrement(ref counts[Made]);
                throw;
            }

            try
            {
                for (var race = 0; race < WarmingRaces; race++) RunWarming(simulation, race);
            }
            finally
            {
                idle.Add(simulation);
            }
        }
        catch (Exception)
        {
            // Without the client's assemblies there is nothing to warm; the first race asked for says why.
        }
        finally
        {
            free.Release();
        }
    }

    /// <summary>A field of fourteen over a mile, the same every time: it only brings the simulation's code to its compiled form.</summary>
    private static void RunWarming(Func<int, int, int, int, string, int[], int[]> simulation, int race)
    {
        var luck = new Random(race);
        int Between(int least, int most) => luck.Next(least, most + 1);
        const int Runners = 14;
        PlacedRunner[] field =
        [
            .. Enumerable.Range(1, Runners).Select(place => new PlacedRunner(
                place, Between(1, 4), Between(985, 1000), Between(750, 3700), Between(0, 100), Between(0, 100), Between(0, 100),
                Between(0, 4))),
        ];
        var plan = RacePlan.For(field, Between);
        var (course, distance) = Course.Races.ElementAt(race % Course.Races.Count());
        simulation(course.Code, distance, RaceClass.G3, 1, plan.Seed,
            Values(plan, [.. Enumerable.Range(1, Runners)], [.. field.Select(runner => runner.RunningMethod)]));
    }

    /// <summary>What the client's card holds of each runner once the race replies have come: the trial's values.</summary>
    /// <param name="ownMethods">By runner: the horse's own running method, which the card gives besides the one it runs with.</param>
    public static int[] Values(RacePlan plan, IReadOnlyList<int> gates, IReadOnlyList<int> ownMethods, int fireless = 0)
    {
        var values = new int[plan.Runners.Count * FieldsPerRunner];
        for (var index = 0; index < plan.Runners.Count; index++)
        {
            var run = plan.Runners[index];
            int[] fields =
            [
                run.Place, run.Margin, gates[index], 1, run.Starting, run.Control, run.TurnRound,
                run.MaxSpeed, run.MinSpeed, run.TopSpeed, run.Adj1, run.Adj2, run.Adj3, run.Adj4,
                run.RunningMethod, ownMethods[index], index + 1 == fireless ? 0 : run.Fire,
            ];
            fields.CopyTo(values, index * FieldsPerRunner);
        }

        return values;
    }

    private static Shared Loads()
    {
        if (loads is { } ready) return ready;
        var process = AppDomain.CurrentDomain;
        lock (process)
        {
            if (process.GetData(SharedKey) is not Shared shared)
            {
                shared = Tuple.Create(new SemaphoreSlim(MostAtOnce, MostAtOnce),
                    new ConcurrentBag<Func<int, int, int, int, string, int[], int[]>>(), new int[2]);
                process.SetData(SharedKey, shared);
            }

            return loads = shared;
        }
    }

    private static Func<int, int, int, int, string, int[], int[]> Load(int[] counts)
    {
        var made = Make();
        Interlocked.Increment(ref counts[Made]);
        return made;
    }

    private static Func<int, int, int, int, string, int[], int[]> Make()
    {
        var folder = AppContext.BaseDirectory;
        if (!File.Exists(Path.Combine(folder, ClientAssembly + ".dll")))
        {
            throw new InvalidOperationException(
                $"Races are decided with the client's simulation, and {ClientAssembly}.dll is not in {folder}.");
        }

        var client = new OwnLoad(folder).LoadFromAssemblyName(new AssemblyName(ClientAssembly));
        var finish = client.GetType(TrialType, throwOnError: true)!.GetMethod("Finish", BindingFlags.Public | BindingFlags.Static)!;
        return finish.CreateDelegate<Func<int, int, int, int, string, int[], int[]>>();
    }

    /// <summary>The game's own assemblies, loaded afresh from the folder; everything else is shared with the process.</summary>
    private sealed class OwnLoad(string folder) : AssemblyLoadContext("race trials", isCollectible: false)
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Torvanel", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(folder, name.Name + ".dll")) : null;
    }
}
