using System.Collections.Concurrent;

namespace Torvanel.LocalServer;

/// <summary>A player's horse entered in a season race. It stays after the result, so that the race's card can be shown again.</summary>
public sealed class SeasonEntry : Row
{
    /// <summary>The race's <see cref="RaceId.Ordinal"/>.</summary>
    [Indexed] public long Race { get; set; }

    [Indexed] public long OwnerId { get; set; }
    public long HorseId { get; set; }

    /// <summary>0 for the owner's own jockey.</summary>
    public int Jockey { get; set; }

    /// <summary>What the entry cost, to give back if the horse does not get a place in the field.</summary>
    public int Fee { get; set; }

    public int ActionPoints { get; set; }
    public int Tickets { get; set; }

    /// <summary>Whether the race was the owner's syndicate championship or fight when the horse was entered.</summary>
    public SyndicateContest Contest { get; set; }

    /// <summary>The running method, 1 to 4, that the owner has ordered for the race; 0 for none.</summary>
    public int OrderedMethod { get; set; }

    /// <summary>The result has been collected.</summary>
    public bool IsSettled { get; set; }

    /// <summary>
    /// The race is in the owner's career record. It is counted there when the race is settled; an entry whose race was settled
    /// before the world kept this mark has it counted when its result is collected.
    /// </summary>
    public bool IsInOwnersRecord { get; set; }

    /// <summary>Counts the horse's place in its owner's career record, unless it is there already.</summary>
    public void CountForOwner(Account owner, int place, ProgrammeRace details)
    {
        if (IsInOwnersRecord) return;
        owner.Record.Count(place, details.Class, details.International);
        IsInOwnersRecord = true;
    }
}

/// <summary>
/// The field of a season race once its entries have closed, kept under the race's <see cref="RaceId.Ordinal"/>. Until then a field
/// is made afresh from the entries whenever it is asked for, and the computer owners' part of it comes out the same every time.
/// </summary>
public sealed class SeasonField : Row
{
    /// <summary>Results are ready for the stable this long after the off.</summary>
    public static readonly TimeSpan ResultDelay = TimeSpan.FromSeconds(30);

    public List<Runner> Runners { get; set; } = [];
    public int Going { get; set; } = 1;
    public string BetSeed { get; set; } = "";
    public long TrifectaJackpot { get; set; }

    /// <summary>"" until the race has been run.</summary>
    public string Seed { get; set; } = "";

    public long TrifectaDividend { get; set; }

    public bool IsDecided => Seed != "";

    public RaceId Race => RaceId.FromOrdinal(Id);

    public ProgrammeRace Details => Schedule.Clock.RaceOf(Race);

    /// <summary>The field, decided once the race has started.</summary>
    public static SeasonField Of(World world, RaceId race)
    {
        var field = world.Find<SeasonField>(race.Ordinal) ?? Make(world, race);
        if (!field.IsDecided && world.Now >= Schedule.Clock.StartOf(race)) field.Decide(world);
        return field;
    }

    public static bool HasResult(World world, RaceId race) => world.Now >= Schedule.Clock.StartOf(race) + ResultDelay;

    public static List<SeasonEntry> Entries(World world, RaceId race) => world.All<SeasonEntry>(entry => entry.Race == race.Ordinal);

    public Runner? RunnerOf(long horseId) => Runners.FirstOrDefault(runner => runner.HorseId == horseId && horseId != 0);

    public Odds Odds() => Rules.Odds.FromSeed([.. Runners.Select(runner => runner.BetPoints)], BetSeed);

    /// <summary>The runner numbers in order of their places: the winner first.</summary>
    public int[] Finish() => [.. Runners.OrderBy(runner => runner.Place).Select(runner => runner.No)];

    private static SeasonField Make(World world, RaceId race)
    {
        var details = Schedule.Clock.RaceOf(race);
        var dice = world.DiceFor("field", race.Ordinal);
        var going = dice.Weighted(5, 3, 1, 1) + 1;
        var riders = new Riders();
        var entered = Entries(world, race).Take(details.MaxRunners)
            .Select(entry => (entry, horse: world.Find<Horse>(entry.HorseId)))
            .Where(pair => pair.horse is not null)
            .Select(pair => FieldMaker.PlayersRunner(pair.horse!, pair.entry.Jockey, details, going, riders))
            .ToList();
        var computers = Enumerable.Range(0, details.MaxRunners - entered.Count)
            .Select(_ => FieldMaker.ComputerRunner(dice, details, going, world.Find<OwnJockey>, riders)).ToList();

        var field = new SeasonField
        {
            Id = race.Ordinal,
            Runners = FieldMaker.Number([.. entered, .. computers], dice),
            Going = going,
            BetSeed = FieldMaker.Seed(dice),
            TrifectaJackpot = details.Class == RaceClass.G1 ? 1000 * dice.Between(50, 200) : 0,
        };
        return Schedule.Clock.EntriesClosed(race, world.Now) ? world.Add(field) : field;
    }

    /// <summary>
    /// Decides the races that have started and are not decided yet, running their simulations side by side: a season's races
    /// are first asked for all at once. Each is settled in turn, in their order, as soon as its own simulation is done, while the
    /// later ones are still running.
    /// </summary>
    public static void DecideAll(World world, IEnumerable<RaceId> races)
    {
        var due = races.Where(race => world.Now >= Schedule.Clock.StartOf(race))
            .Select(race => world.Find<SeasonField>(race.Ordinal) ?? Make(world, race))
            .Where(field => !field.IsDecided)
            .Select(field => (field, methods: field.MethodsOf(world), dice: world.DiceFor("result", field.Id)))
            .ToList();
        var planned = due.Select(_ => new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)).ToArray();

        // Handed out one at a time and in order, so that the races are planned about in the order in which they are settled.
        var order = Partitioner.Create(Enumerable.Range(0, due.Count), EnumerablePartitionerOptions.NoBuffering);
        var planning = Task.Factory.StartNew(() => Parallel.ForEach(order, index =>
        {
            try
            {
                due[index].field.Plan(due[index].dice, due[index].methods);
                planned[index].SetResult();
            }
            catch (Exception failure)
            {
                // Thrown where the race is settled, as its result.
                planned[index].SetException(failure);
            }
        }), TaskCreationOptions.LongRunning);
        try
        {
            for (var index = 0; index < due.Count; index++)
            {
                planned[index].Task.GetAwaiter().GetResult();
                due[index].field.Settle(world);
            }
        }
        finally
        {
            // No simulation outlives the transaction, whether or not it settled them all.
            planning.Wait();
        }
    }

    private void Decide(World world)
    {
        Plan(world.DiceFor("result", Id), MethodsOf(world));
        Settle(world);
    }

    /// <summary>The running method of each runner: the one its owner ordered, or else the horse's own.</summary>
    private Func<Runner, int> MethodsOf(World world)
    {
        var ordered = Entries(world, Race).Where(entry => entry.OrderedMethod != 0)
            .ToDictionary(entry => entry.HorseId, entry => entry.OrderedMethod);
        return runner => ordered.GetValueOrDefault(runner.HorseId, runner.Horse.RunningMethod);
    }

    /// <summary>
    /// Places the field and finds the race to show. It reads nothing of the world, so fields can be planned side by side.
    /// </summary>
    private void Plan(Dice dice, Func<Runner, int> methods) => Seed = FieldMaker.Decide(Runners, dice, methods, Details, Going);

    private void Settle(World world)
    {
        var finish = Finish();
        var odds = Odds();
        TrifectaDividend = Math.Max(BetStrings.TrifectaStake, (long)(odds.Win(finish[0]) * odds.Quinella(finish[1], finish[2]) / 2));
        if (world.Find<SeasonField>(Id) is null) return;
        RivalBets.Place(world, this, odds);
        CountOwners(world);
    }

    /// <summary>
    /// Every owner's races go into their career record as soon as they are run, whether or not the owner's device ever asks for
    /// the result, so that what an owner has won in a season is always part of the career beside it. A player's entry keeps that
    /// it has been counted, so the result collected later counts nothing again.
    /// </summary>
    private void CountOwners(World world)
    {
        var details = Details;
        var entries = Entries(world, Race).DistinctBy(entry => entry.HorseId).ToDictionary(entry => entry.HorseId);
        foreach (var runner in Runners)
        {
            // A player's runner is counted through its entry; a computer owner's runner has none, and a race is settled once.
            var entry = runner.HorseId == 0 ? null : entries.GetValueOrDefault(runner.HorseId);
            var due = entry is null ? runner.HorseId == 0 && Cast.Includes(runner.OwnerId) : !entry.IsInOwnersRecord;
            if (!due) continue;
            Account owner;
            try
            {
                owner = world.Get<Account>(runner.OwnerId);
            }
            catch (InvalidDataException damage)
            {
                // An owner whose saved row cannot be read misses this race in its record, and holds up nothing else; a player's
                // entry stays uncounted, for the result to count.
                world.Server.Options.Log($"A race in an owner's record is left uncounted: {damage.Message}");
                continue;
            }
            if (entry is null) owner.Record.Count(runner.Place, details.Class, details.International);
            else entry.CountForOwner(owner, runner.Place, details);
        }
    }
}
