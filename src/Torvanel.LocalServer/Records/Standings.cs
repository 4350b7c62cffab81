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

    /// <summary>When the best bet's race was run.</summary>
    public DateTime When { get; set; }

    /// <summary>The settled bets that won something.</summary>
    public long WinningBets { get; set; }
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
        RunThisSeason(world, from, to);
        if (competition.ContenderKind == ContenderKind.Bettor) return Bettors(world, competition, from, to);
        var syndicates = competition.ContenderKind == ContenderKind.Syndicate ? SyndicatesOfMembers(world) : null;

        foreach (var field in FieldResult.Between(world, from, to))
        {
            var details = field.Details;
            if (raceGroup != 0 && IsGraded(details.Class) != (raceGroup == 1)) continue;
            foreach (var runner in field.Runners)
            {
                var syndicate = syndicates?.GetValueOrDefault(runner.OwnerId);
                var (id, name) = competition.ContenderKind switch
                {
                    ContenderKind.Horse => (HorseKey(runner), runner.HorseName),
                    ContenderKind.Jockey => (runner.OwnJockeyId, runner.OwnJockeyName),
                    ContenderKind.Syndicate => (syndicate?.Id ?? 0, syndicate?.Name),
                    _ => (runner.OwnerId, (LocalName?)null),
                };
                if (id == 0) continue;
                if (!entrants.TryGetValue(id, out var standing))
                {
                    standing = entrants[id] = new Contender
                    {
                        Id = id,
                        OwnerId = syndicate?.LeaderId ?? runner.OwnerId,
                        Name = name ?? world.Get<Account>(id).Name,
                    };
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
            ranked = ranked.Where(standing => world.Find<Account>(standing.OwnerId) is { } owner && owner.Record[RaceTallyRecord.G1] < 3);
        }
        return [.. Order(ranked, competition.RankedBy)];
    }

    /// <summary>A syndicate counts the races of the owners who belong to it now.</summary>
    private static Dictionary<long, Syndicate> SyndicatesOfMembers(World world)
    {
        var syndicates = world.All<Syndicate>().ToDictionary(syndicate => syndicate.Id);
        return world.All<SyndicateMember>().Where(member => syndicates.ContainsKey(member.SyndicateId))
            .ToDictionary(member => member.Id, member => syndicates[member.SyndicateId]);
    }

    /// <summary>
    /// A race is decided when it is first asked for, so the races of this season and the last that have started are asked for
    /// here: their results count whether or not anyone has looked at them, and last season's rankings exist from the first day.
    /// </summary>
    internal static void RunThisSeason(World world, long from, long to)
    {
        var current = world.CurrentRace;
        var (first, end) = (Math.Max(from, new RaceId(Math.Max(1, current.Count - 1), 1).Ordinal), Math.Min(to, current.Ordinal + 1));
        var decided = FieldResult.Between(world, first, end).Select(field => field.Race.Ordinal).ToHashSet();
        SeasonField.DecideAll(world, Enumerable.Range(0, (int)Math.Max(0, end - first)).Select(offset => first + offset)
            .Where(ordinal => !decided.Contains(ordinal)).Select(RaceId.FromOrdinal));
    }

    /// <summary>A computer owner's runner is made for its race alone, so it is known by its owner and name.</summary>
    private static long HorseKey(Placing runner)
    {
        if (runner.HorseId != 0) return runner.HorseId;
        var hash = 14695981039346656037UL;
        foreach (var character in $"{runner.OwnerId}/{runner.HorseName.English}") hash = (hash ^ character) * 1099511628211UL;
        return -(long)(hash >> 1);
    }

    private static bool IsGraded(int raceClass) => raceClass is RaceClass.G1 or RaceClass.G2 or RaceClass.G3;

    private static IEnumerable<Contender> Order(IEnumerable<Contender> standings, RankedBy ranking) => ranking switch
    {
        RankedBy.ByPoints => standings.OrderByDescending(s => s.Points).ThenByDescending(s => s.Tally[RaceTallyRecord.G1])
            .ThenBy(s => s.Id),
        RankedBy.ByG2Wins => standings.OrderByDescending(s => s.Tally[RaceTallyRecord.G2])
            .ThenByDescending(s => s.Tally[RaceTallyRecord.G3]).ThenByDescending(s => s.Tally[RaceTallyRecord.First]).ThenBy(s => s.Id),
        _ => standings.OrderByDescending(s => s.Tally[RaceTallyRecord.G1]).ThenByDescending(s => s.Tally[RaceTallyRecord.G2])
            .ThenByDescending(s => s.Tally[RaceTallyRecord.G3]).ThenByDescending(s => s.Tally[RaceTallyRecord.First])
            .ThenByDescending(s => s.Tally[RaceTallyRecord.Second]).ThenBy(s => s.Id),
    };

    /// <summary>
    /// The settled bets of a period. The betting competition ranks each player's best bet by its net winnings; the accumulated
    /// ranking adds up everything that a player's bets won.
    /// </summary>
    private static List<Contender> Bettors(World world, Competition competition, long from, long to)
    {
        var bettors = new Dictionary<long, Contender>();
        var best = competition.RankedBy == RankedBy.ByBetsWon;
        foreach (var book in SettledBets.Between(world, from, to))
        {
            var staked = book.Staked;
            if (!bettors.TryGetValue(book.AccountId, out var standing))
            {
                standing = bettors[book.AccountId] = new Contender
                {
                    Id = book.AccountId,
                    OwnerId = book.AccountId,
                    Name = world.Get<Account>(book.AccountId).Name,
                };
            }
            if (book.Won > 0) standing.WinningBets++;
            if (!best)
            {
                (standing.Bets, standing.Won) = (standing.Bets + staked, standing.Won + book.Won);
            }
            else if (book.Won - staked > standing.Won - standing.Bets || standing.Won == 0)
            {
                (standing.Bets, standing.Won, standing.When) = (staked, book.Won, Schedule.Clock.StartOf(RaceId.FromOrdinal(book.Race)));
            }
        }
        var winners = bettors.Values.Where(s => s.Won > 0);
        return best
            ? [.. winners.OrderByDescending(s => s.Won - s.Bets).ThenBy(s => s.Id)]
            : [.. winners.OrderByDescending(s => s.Won).ThenBy(s => s.Id)];
    }
}
