using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Loader;

namespace Torvanel.LocalServer;

/// <summary>
/// Runs the client's own race simulation on a plan, to learn the order in which the client will show the field crossing the line.
/// </summary>
/// <remarks>
/// The client keeps its race in static fields, and the embedded server shares a process with it; so the simulation runs on loads
/// of the client's assemblies of their own, beside the server, which no player's race touches. Loads are made as races are decided
/// at once, up to a few, and kept for the whole process, never unloaded: every copy of the server in the process (the tests hold
/// several) shares them, and each runs one race at a time. A separate process would cost a start and a round trip for each race,
/// where this costs one load.
/// </remarks>
internal static class RaceTrials
{
    private const string SharedKey = "Torvanel.LocalServer.RaceTrial";
    private const string ClientAssembly = "Torvanel.Client";
    private const string TrialType = "Torvanel.Client.RaceTrial";

    /// <summary>The fields of one runner in the trial's values, as the client's trial reads them; every runner has an owner.</summary>
    public const int FieldsPerRunner = 17;

    /// <summary>Races run at once, each on a load of its own.</summary>
    private static readonly int MostAtOnce = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private static Tuple<SemaphoreSlim, ConcurrentBag<Func<int, int, int, int, string, int[], int[]>>>? loads;

    /// <summary>The runner numbers in the order in which the client places them.</summary>
    /// <param name="field">The runners in the order of their numbers, with the places and values of <paramref name="plan"/>.</param>
    /// <param name="fireless">The runner, 1 on, whose burst the client does not show (the player's own in a regional race); 0 for none.</param>
    public static int[] Finish(ProgrammeRace race, int going, IReadOnlyList<Runner> field, RacePlan plan, int fireless = 0) =>
        Finish(
            race.Venue.Code, race.Distance, race.Class, going, plan,
            Values(plan, [.. field.Select(runner => runner.Gate)], [.. field.Select(runner => runner.Horse.RunningMethod)], fireless));

    public static int[] Finish(int code, int distance, int raceClass, int going, RacePlan plan, int[] values)
    {
        var (free, idle) = Loads();
        free.Wait();
        var simulation = idle.TryTake(out var ready) ? ready : null;
        try
        {
            simulation ??= Load();
            return simulation(code, distance, raceClass, going, plan.Seed, values);
        }
        finally
        {
            if (simulation is not null) idle.Add(simulation);
            free.Release();
        }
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

    private static Tuple<SemaphoreSlim, ConcurrentBag<Func<int, int, int, int, string, int[], int[]>>> Loads()
    {
        if (loads is { } ready) return ready;
        var process = AppDomain.CurrentDomain;
        lock (process)
        {
            if (process.GetData(SharedKey) is not Tuple<SemaphoreSlim, ConcurrentBag<Func<int, int, int, int, string, int[], int[]>>> shared)
            {
                shared = Tuple.Create(new SemaphoreSlim(MostAtOnce, MostAtOnce), new ConcurrentBag<Func<int, int, int, int, string, int[], int[]>>());
                process.SetData(SharedKey, shared);
            }

            return loads = shared;
        }
    }

    private static Func<int, int, int, int, string, int[], int[]> Load()
    {
        var folder = AppContext.BaseDirectory;
        if (!File.Exists(Path.Combine(folder, ClientAssembly + ".dll")))
        {
            throw new InvalidOperationException($"Races are decided with the client's simulation, and {ClientAssembly}.dll is not in {folder}.");
        }

        var client = new OwnLoad(folder).LoadFromAssemblyName(new AssemblyName(ClientAssembly));
        var finish = client.GetType(TrialType, throwOnError: true)!.GetMethod("Finish", BindingFlags.Public | BindingFlags.Static)!;
        return finish.CreateDelegate<Func<int, int, int, int, string, int[], int[]>>();
    }

    /// <summary>The game's own assemblies, loaded afresh from the folder; everything else is shared with the process.</summary>
    private sealed class OwnLoad(string folder) : AssemblyLoadContext("race trials", isCollectible: false)
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Torvanel", StringComparison.Ordinal) ? LoadFromAssemblyPath(Path.Combine(folder, name.Name + ".dll")) : null;
    }
}
