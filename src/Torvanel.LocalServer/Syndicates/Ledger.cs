namespace Torvanel.LocalServer;

/// <summary>
/// Counts the season races that have been run for the syndicates of their runners' owners, the computer owners' included, and
/// pays each syndicate its share of its members' prizes. Races are counted once, when a syndicate record is next asked for.
/// </summary>
internal static class Ledger
{
    /// <summary>The share of a member's prize that the game adds to the syndicate's funds, in percent.</summary>
    public const int PrizeShare = 10;

    /// <summary>Diamonds that each GI win of a member adds to the funds.</summary>
    public const int DiamondsPerG1 = 1;

    /// <summary>Races of more than this long ago are no longer looked at.</summary>
    private static readonly TimeSpan LooksBack = TimeSpan.FromDays(7);

    public static void CatchUp(World world)
    {
        var counted = world.GetOrAdd<LedgerState>();
        var from = Math.Max(counted.Through + 1, Schedule.Clock.CurrentRace(world.Now - LooksBack).Ordinal);
        var fields = world.All<SeasonField>(field => field.Id >= from).Where(field => field.IsDecided).ToList();
        var members = world.All<SyndicateMember>().ToDictionary(member => member.Id);
        if (members.Count == 0)
        {
            if (fields.Count > 0) counted.Through = Math.Max(counted.Through, fields[^1].Id);
            return;
        }

        var syndicates = new Dictionary<long, Syndicate>();
        foreach (var field in fields)
        {
            if (world.Find<TalliedRace>(field.Id) is not null) continue;
            world.Add(new TalliedRace { Id = field.Id });
            var details = field.Details;
            // A player's entry keeps whether the race was the syndicate's championship or fight when the horse was entered.
            var entered = SeasonField.Entries(world, field.Race).ToDictionary(entry => entry.HorseId, entry => entry.Contest);
            foreach (var runner in field.Runners)
            {
                if (runner.Place < 1 || !members.TryGetValue(runner.OwnerId, out var member)
                    || member.Joined > Schedule.Clock.StartOf(field.Race))
                {
                    continue;
                }
                if (!syndicates.TryGetValue(member.SyndicateId, out var syndicate))
                {
                    if (world.Find<Syndicate>(member.SyndicateId) is not { } found) continue;
                    syndicates[found.Id] = syndicate = found;
                }
                member.Count(field.Race.Count, runner.Place, details);
                syndicate.CountPlacing(field.Race.Count, runner.Place, details);
                var contest = entered.TryGetValue(runner.HorseId, out var kept) ? kept : syndicate.ContestAt(field.Race.Count, details);
                var (coins, diamonds) = Earnings(details, runner.Place, contest);
                (syndicate.Coins, syndicate.Diamonds) = (syndicate.Coins + coins, syndicate.Diamonds + diamonds);
                (member.CoinsIn, member.DiamondsIn) = (member.CoinsIn + coins, member.DiamondsIn + diamonds);
            }
        }

        // The latest races may still be undecided; only a stretch that is complete moves the mark.
        var current = world.CurrentRace.Ordinal;
        counted.Through = Math.Max(counted.Through,
            Math.Min(current - 1, fields.Where(field => field.Id < current).Select(field => field.Id)
            .DefaultIfEmpty(counted.Through).Max()) - Programme.RacesPerSeason);
    }

    /// <summary>What one placing brings the syndicate: a share of the prize, and diamonds for a GI win.</summary>
    public static (long Coins, long Diamonds) Earnings(ProgrammeRace details, int place, SyndicateContest contest) =>
        (RaceRules.Prize(details, place, contest) * PrizeShare / 100, place == 1 && details.Class == RaceClass.G1 ? DiamondsPerG1 : 0);

    private sealed class LedgerState : Row
    {
        /// <summary>Races up to this ordinal have all been counted or passed over.</summary>
        public long Through { get; set; }
    }

    /// <summary>A race that has been counted, under its ordinal.</summary>
    private sealed class TalliedRace : Row;
}
