namespace Torvanel.LocalServer;

/// <summary>Which race list each season runs: the four in turn.</summary>
public static class Schedule
{
    private const int SeasonsEitherSide = 6;

    public static SeasonClock Clock { get; } = new(ListOf);

    public static int ListOf(long season) => (int)(season % Programme.ListCount) + 1;

    /// <summary>The client takes list 1 for any season that is not named, so old seasons with entries are named too.</summary>
    internal static Reply Table(World world)
    {
        var first = world.CurrentRace.Count - SeasonsEitherSide;
        var seasons = world.Raise(new NamedSeasons()).Seasons;
        var waiting = world.All<Horse>(horse => horse.EnteredSeason > 0 && horse.EnteredSeason < first);
        seasons.UnionWith(waiting.Select(horse => horse.EnteredSeason));
        seasons.UnionWith(Enumerable.Range(0, 2 * SeasonsEitherSide + 1).Select(offset => first + offset));
        return Reply.Counted(seasons, season => [season, ListOf(season)]);
    }
}

/// <summary>Raised for seasons more than a day from now whose race list a client must know, such as those of unsettled bets.</summary>
internal sealed class NamedSeasons
{
    public SortedSet<long> Seasons { get; } = [];
}
