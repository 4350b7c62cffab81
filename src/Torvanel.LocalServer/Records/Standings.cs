namespace Torvanel.LocalServer;

/// <summary>One entrant of a competition: whom it names, its placings and its points.</summary>
public sealed class Contender
{
    public long Id { get; init; }

    /// <summary>The owner who enters it: the entrant itself, or the owner of the horse or the jockey.</summary>
    public long OwnerId { get; init; }

    public LocalName Name { get; set; } = LocalText.Empty;
    public RaceTally Tally { get; } = new();
    public long Points { get; set; }

    /// <summary>Points of the current season alone.</summary>
    public long SeasonPoints { get; set; }

    public long Bets { get; set; }
    public long Won { get; set; }
}

/// <summary>
/// The standings of a competition in one period, from the races that were really run in it, the computer owners' included,
/// scored by the points tables that the client shows. The first entrant is the leader.
/// </summary>
internal static class Standings
{
    public static List<Contender> Of(World world, Competition competition, long period, int raceGroup = 0)
    {
        var (from, to) = competition.Races(period);
        var season = world.CurrentRace.Count;
        var entrants = new Dictionary<long, Contender>();
        if (competition.ContenderKind == ContenderKind.Bettor) return Bettors(world, competition, from, to);
        if (competition.ContenderKind == ContenderKind.Syndicate) return [];

        foreach (var field in world.All<SeasonField>(field => field.Id >= from && field.Id < to && field.Seed != ""))
        {
            var details = field.Details;
            if (raceGroup != 0 && IsGraded(details.Class) != (raceGroup == 1)) continue;
            foreach (var runner in field.Runners)
            {
                var (id, name) = competition.ContenderKind switch
                {
                    ContenderKind.Horse => (runner.HorseId, runner.Horse.Name),
                    ContenderKind.Jockey => (runner.OwnJockeyId, runner.OwnJockeyName),
                    _ => (runner.OwnerId, (LocalName?)null),
                };
                if (id == 0) continue;
                if (!entrants.TryGetValue(id, out var standing))
                {
                    standing = entrants[id] = new Contender { Id = id, OwnerId = runner.OwnerId, Name = name ?? world.Get<Account>(id).Name };
                }
                standing.Tally.Count(runner.Place, details.Class, details.International);
                var points = competition.ContenderKind == ContenderKind.Horse
                    ? RaceRules.HorsePoints(details.Class, runner.Place)
                    : RaceRules.OwnerPoints(details.Class, runner.Place);
                standing.Points += points;
                if (field.Race.Count == season) standing.SeasonPoints += points;
            }
        }
        var ranked = entrants.Values.AsEnumerable();
        if (competition.RankedBy == RankedBy.ByG2Wins)
        {
            ranked = ranked.Where(standing => world.Find<Account>(standing.OwnerId) is { Record.G1: < 3 });
        }
        return [.. Order(ranked, competition.RankedBy)];
    }

    private static bool IsGraded(int raceClass) => raceClass is RaceClass.G1 or RaceClass.G2 or RaceClass.G3;

    private static IEnumerable<Contender> Order(IEnumerable<Contender> standings, RankedBy ranking) => ranking switch
    {
        RankedBy.ByPoints => standings.OrderByDescending(s => s.Points).ThenByDescending(s => s.Tally.G1).ThenBy(s => s.Id),
        RankedBy.ByG2Wins => standings.OrderByDescending(s => s.Tally.G2).ThenByDescending(s => s.Tally.G3)
            .ThenByDescending(s => s.Tally.First).ThenBy(s => s.Id),
        _ => standings.OrderByDescending(s => s.Tally.G1).ThenByDescending(s => s.Tally.G2).ThenByDescending(s => s.Tally.G3)
            .ThenByDescending(s => s.Tally.First).ThenByDescending(s => s.Tally.Second).ThenBy(s => s.Id),
    };

    /// <summary>The settled bets of a period: how much each player staked and won.</summary>
    private static List<Contender> Bettors(World world, Competition competition, long from, long to)
    {
        var bettors = new Dictionary<long, Contender>();
        foreach (var book in world.All<BetBook>(book => book.Race >= from && book.Race < to && book.IsSettled))
        {
            if (!bettors.TryGetValue(book.AccountId, out var standing))
            {
                standing = bettors[book.AccountId] = new Contender
                {
                    Id = book.AccountId,
                    OwnerId = book.AccountId,
                    Name = world.Get<Account>(book.AccountId).Name,
                };
            }
            standing.Bets += book.Stakes.Values.Sum(stakes => stakes.Sum());
            standing.Won += book.Won;
        }
        return competition.RankedBy == RankedBy.ByBetsWon
            ? [.. bettors.Values.Where(s => s.Won > 0).OrderByDescending(s => s.Won * 100 / Math.Max(1, s.Bets)).ThenBy(s => s.Id)]
            : [.. bettors.Values.Where(s => s.Won > 0).OrderByDescending(s => s.Won).ThenBy(s => s.Id)];
    }
}
