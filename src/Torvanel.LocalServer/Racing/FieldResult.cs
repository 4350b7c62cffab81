namespace Torvanel.LocalServer;

/// <summary>
/// A decided season race as the records count it: who ran and where each finished. A decided field never changes, so the
/// records read this rather than the whole field with its cards and running values.
/// </summary>
public sealed class FieldResult : IRowView<SeasonField, FieldResult>
{
    private FieldResult(RaceId race, IReadOnlyList<Placing> runners) => (Race, Runners) = (race, runners);

    public RaceId Race { get; }

    public ProgrammeRace Details => Schedule.Clock.RaceOf(Race);

    public IReadOnlyList<Placing> Runners { get; }

    /// <summary>Null while the race has not been run.</summary>
    public static FieldResult? Of(SeasonField field) => field.IsDecided
        ? new(field.Race, [.. field.Runners.Select(runner => new Placing(
            runner.OwnerId, runner.HorseId, runner.Horse.Name, runner.OwnJockeyId, runner.OwnJockeyName, runner.Place))])
        : null;

    /// <summary>The decided races among the season races numbered from <paramref name="from"/> to before <paramref name="to"/>.</summary>
    public static List<FieldResult> Between(World world, long from, long to) =>
        world.View<SeasonField, FieldResult>(field => field.Id >= from && field.Id < to);
}

/// <summary>
/// One runner's finish: its owner, the horse (0 for a computer owner's), the owner's own jockey if he rode, and its place.
/// </summary>
public sealed record Placing(long OwnerId, long HorseId, LocalName HorseName, long OwnJockeyId, LocalName OwnJockeyName, int Place);
