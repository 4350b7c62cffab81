/*
 * Builds the lists for the one-season competitions 10, 11 and 12, and two all-time lists of wins.
 * Season and SyndicateSeason work out a ranking through Standings.Of, while Past, GroupTopGroup
 * and Titles read the winners held by CompetitionHistory. Season and Past take the row layout as a
 * function, so owners and horses share them; syndicates need their own id in the row and go a
 * separate way. GroupNoofG1 and UserNoofG1 rank lifetime records instead and do their own paging.
 */
namespace Torvanel.LocalServer;

/// <summary>
/// The season's top owners, horses and syndicates, the past seasons' winners, and the counts of wins and titles.
/// </summary>
internal static class TopHandlers
{
    /// <summary>
    /// The first three are competition numbers from Competition.All. Each of these competitions
    /// lasts one season, so one period back is one season back; the seasonsBack arguments rely on
    /// that.
    /// </summary>
    private const int TopTrainer = 10, TopHorse = 11, TopSyndicate = 12, ShownRows = 10, ShownWinners = 30, PageSize = 50,
        LongestList = 100;

    [Handles("D06")]
    private static Reply UserTopTrainerCur(Call call) => Season(call.World, TopTrainer, 0, OwnerRow);

    [Handles("D06P")]
    private static Reply UserTopTrainerPrev(Call call) => Season(call.World, TopTrainer, -1, OwnerRow);

    [Handles("D11")]
    private static Reply HorseTopHorseCur(Call call) => Season(call.World, TopHorse, 0, HorseRow);

    [Handles("D11P")]
    private static Reply HorseTopHorsePrev(Call call) => Season(call.World, TopHorse, -1, HorseRow);

    [Handles("D05")]
    private static Reply UserTopTrainer(Call call) => Past(call.World, TopTrainer, OwnerRow);

    [Handles("D10")]
    private static Reply HorseTopHorse(Call call) => Past(call.World, TopHorse, HorseRow);

    [Handles("D18")]
    private static Reply GroupTopGroupCur(Call call) => SyndicateSeason(call.World, 0);

    [Handles("D18P")]
    private static Reply GroupTopGroupPrev(Call call) => SyndicateSeason(call.World, -1);

    [Handles("D17")]
    private static Reply GroupTopGroup(Call call)
    {
        var winners = CompetitionHistory.Winners(call.World, TopSyndicate).Take(ShownWinners).ToList();
        // Past cannot be used here, because its row function is not given the entrant's id. The
        // closing 0 stands where Past puts the race group.
        return Reply.Counted(winners, winner => [SyndicateRow(call.World, winner.EntrantId, winner.OwnerId, winner.Name, winner.Tally), 0]);
    }

    [Handles("D19")]
    private static Reply GroupNoofG1(Call call)
    {
        var (world, cursor) = (call.World, call.Int());
        // The rows show the record stored on each syndicate, not a count made here, so the
        // catch-up has to come before the syndicates are read.
        Ledger.CatchUp(world);
        var syndicates = SyndicateRecords.ByGradedWins(world).Take(LongestList).ToList();
        // The cursor is a one-based place, with 0 or 1 for the first page. With 60 syndicates, the
        // first page returns 51 as the next cursor, and cursor 51 returns 0 after showing ranks 51
        // to 60.
        var offset = cursor <= 1 ? 0 : cursor - 1;
        var next = offset + PageSize < syndicates.Count ? offset + PageSize + 1 : 0;
        return
        [
            next,
            syndicates.Skip(offset).Take(PageSize).Select((syndicate, index) =>
            {
                var leader = world.Get<Account>(syndicate.LeaderId);
                return new Reply
                {
                    offset + index + 1, syndicate.Id, syndicate.Name, leader.Id, leader.SocialId, leader.Name, syndicate.Members().Count,
                    syndicate.Record.Fields(),
                };
            }),
        ];
    }

    [Handles("D20")]
    private static Reply UserNoofTopTrainer(Call call) => Titles(call.World, TopTrainer);

    [Handles("D21")]
    private static Reply HorseNoofTopHorse(Call call) => Titles(call.World, TopHorse);

    /// <summary>
    /// Owners by their GI wins of all time, the computer owners' included: a player's record is kept on the account, and a
    /// computer owner's is counted from the season races that its runners ran.
    /// </summary>
    [Handles("D01")]
    private static Reply UserNoofG1(Call call)
    {
        var (world, cursor) = (call.World, call.Int());
        // Between below reads only races already decided, so started races must be decided first.
        // Despite the open range, RunThisSeason limits itself to this season and the last.
        Standings.RunThisSeason(world, long.MinValue, long.MaxValue);
        // Players enter with their stored record; computer owners are added by the loop below.
        var records = world.All<Account>(account => !account.IsComputer).ToDictionary(account => account.Id, account => account.Record);
        foreach (var field in FieldResult.Between(world, long.MinValue, long.MaxValue))
        {
            var details = field.Details;
            foreach (var runner in field.Runners)
            {
                // A player's races are already in the stored record, and counting them here would
                // double them. Owners without an account are passed over too.
                if (world.Find<Account>(runner.OwnerId) is not { IsComputer: true }) continue;
                if (!records.TryGetValue(runner.OwnerId, out var tally)) records[runner.OwnerId] = tally = new RaceTally();
                tally.Count(runner.Place, details.Class, details.International);
            }
        }
        // Players who have never raced are dropped before the cut to 100. Ties on G1 wins are
        // settled by G2, G3 and then first places; the lower account id comes last, which keeps
        // the order the same from page to page.
        var owners = records.Where(owner => owner.Value.Races > 0)
            .Select(owner => (Account: world.Get<Account>(owner.Key), Record: owner.Value))
            .OrderByDescending(owner => owner.Record[RaceTallyRecord.G1]).ThenByDescending(owner => owner.Record[RaceTallyRecord.G2])
            .ThenByDescending(owner => owner.Record[RaceTallyRecord.G3]).ThenByDescending(owner => owner.Record[RaceTallyRecord.First])
            .ThenBy(owner => owner.Account.Id)
            .Take(LongestList).ToList();
        // Same cursor rule as in GroupNoofG1: cursor 51 gives offset 50, so the page starts at
        // rank 51.
        var offset = cursor <= 1 ? 0 : cursor - 1;
        var next = offset + PageSize < owners.Count ? offset + PageSize + 1 : 0;
        return
        [
            next,
            owners.Skip(offset).Take(PageSize).Select((owner, index) => new Reply
            {
                offset + index + 1, owner.Account.Id, owner.Account.SocialId, owner.Account.Name, owner.Record.Fields(),
            }),
        ];
    }

    /// <summary>
    /// The name argument is there only to fit the row function that Season and Past expect; the
    /// name shown is read from the account.
    /// </summary>
    private static Reply OwnerRow(World world, long ownerId, LocalName name, RaceTally tally)
    {
        var owner = world.Get<Account>(ownerId);
        return [ownerId, owner.SocialId, owner.Name, tally.Fields()];
    }

    /// <summary>
    /// Here the name argument is the horse's, and it follows the name of the owner.
    /// </summary>
    private static Reply HorseRow(World world, long ownerId, LocalName name, RaceTally tally)
    {
        var owner = world.Get<Account>(ownerId);
        return [ownerId, owner.SocialId, owner.Name, name, tally.Fields()];
    }

    /// <summary>
    /// Takes the syndicate's id beside its leader's, so it does not fit the row function of Season
    /// and Past.
    /// </summary>
    private static Reply SyndicateRow(World world, long syndicateId, long leaderId, LocalName name, RaceTally tally)
    {
        var leader = world.Get<Account>(leaderId);
        return [syndicateId, name, leaderId, leader.SocialId, leader.Name, tally.Fields()];
    }

    /// <summary>The top syndicates of this season, or of the one before it.</summary>
    private static Reply SyndicateSeason(World world, int seasonsBack)
    {
        var competition = Competition.Numbered(TopSyndicate);
        // Standings.Of credits races to the syndicate an owner belongs to now, so even last
        // season's list can change when members move.
        var rows = Standings.Of(world, competition, competition.PeriodAt(world.Now) + seasonsBack).Take(ShownRows).ToList();
        return Reply.Counted(rows, contender => SyndicateRow(world, contender.Id, contender.OwnerId, contender.Name, contender.Tally));
    }

    /// <summary>The standings of this season, or of the one before it.</summary>
    private static Reply Season(World world, int no, int seasonsBack, Func<World, long, LocalName, RaceTally, Reply> row)
    {
        var competition = Competition.Numbered(no);
        // With period 41 running, -1 ranks period 40. Standings.Of decides pending races no
        // further back than that, so an older period would rank only races that had already been
        // decided.
        var rows = Standings.Of(world, competition, competition.PeriodAt(world.Now) + seasonsBack).Take(ShownRows).ToList();
        return Reply.Counted(rows, contender => row(world, contender.OwnerId, contender.Name, contender.Tally));
    }

    /// <summary>The winners of the past seasons, latest first, each with its race group.</summary>
    private static Reply Past(World world, int no, Func<World, long, LocalName, RaceTally, Reply> row)
    {
        var winners = CompetitionHistory.Winners(world, no).Take(ShownWinners).ToList();
        // The race group is added after the row, outside the layout, so OwnerRow and HorseRow can
        // serve Season unchanged.
        return Reply.Counted(winners, winner => [row(world, winner.OwnerId, winner.Name, winner.Tally), winner.RaceGroup]);
    }

    /// <summary>How often each owner, or a horse of the owner, has been the season's top.</summary>
    private static Reply Titles(World world, int no)
    {
        // Grouping is by owner even for horses: an owner whose two horses were top twice and once
        // gets a count of 3. ShownWinners is not applied, since a cut here would lower the counts;
        // only the finished list is limited.
        var owners = CompetitionHistory.Winners(world, no).GroupBy(winner => winner.OwnerId)
            .Select(titles => (Owner: world.Get<Account>(titles.Key), Count: titles.Count()))
            .OrderByDescending(titles => titles.Count).ThenBy(titles => titles.Owner.Id).Take(LongestList).ToList();
        return Reply.Counted(owners, titles => [titles.Owner.Id, titles.Owner.SocialId, titles.Owner.Name, titles.Count]);
    }
}
