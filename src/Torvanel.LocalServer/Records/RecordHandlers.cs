/*
 * Answers record requests by turning ranked entrants into positional rows. The handlers for
 * running competitions get their entrants from Standings.Of for the period that holds world.Now,
 * mostly by way of Paged or JockeyPaged; those whose key ends in H go through History to
 * CompetitionHistory.Winners. The bare numbers they pass are competition numbers, as listed in
 * Competition.All. Both paths end in Record, which builds a row from a head layout and an optional
 * tail layout. No state is kept between calls, so a later page is cut from standings worked out
 * again.
 */
namespace Torvanel.LocalServer;

/// <summary>
/// The race-event calendar and the ranked lists of the records. Every list is worked out from the races and bets that were run,
/// when it is asked for. Paged lists put the asking player's own row first, on the first page only.
/// </summary>
internal static class RecordHandlers
{
    /// <summary>
    /// LongestList cuts the standings before paging, so a list of full length takes two pages of
    /// 50.
    /// </summary>
    private const int PageSize = 50, LongestList = 100, ShownWinners = 30;
    private const long NoDate = -9999;

    [Handles("R06")]
    private static Reply RaceEvents(Call call)
    {
        var world = call.World;
        Reply reply = [Competition.All.Count];
        foreach (var competition in Competition.All) reply.Add(EventRecord(world, competition));
        var prizes = new List<object?>();
        // Each pair is a competition number and a rank. The five pairs become one flat list of ten
        // values, credits before diamonds, so a reader can tell them apart only by position.
        foreach (var (no, rank) in new[] { (10, 1), (10, 2), (10, 3), (11, 1), (12, 1) })
        {
            var reward = RankRewards.Of(Competition.Numbered(no).Rewards, rank);
            prizes.AddRange([reward.Credits, reward.Diamonds]);
        }
        reply.Add(prizes);
        return reply;
    }

    private static Reply EventRecord(World world, Competition competition)
    {
        var period = competition.PeriodAt(world.Now);
        // Competition 1 has separate winners for race group 1 and race group 2, so it is asked
        // twice; the others use group 0. With no past winner the result is null, and the names
        // below fall back to empty text.
        var last = CompetitionHistory.Winners(world, competition.No, competition.No == 1 ? 1 : 0).FirstOrDefault();
        var lastB = competition.No == 1 ? CompetitionHistory.Winners(world, 1, 2).FirstOrDefault() : null;
        var owner = last is null ? null : world.Find<Account>(last.OwnerId);
        // The winner's name goes in the slot that fits its kind. A horse fills the horse slot and
        // a jockey or syndicate the group slot, each with its owner in the user slot; an owner or
        // bettor fills the user slot alone.
        var (user, horse, group) = competition.ContenderKind switch
        {
            ContenderKind.Horse => (owner?.Name, last?.Name, null),
            ContenderKind.Jockey or ContenderKind.Syndicate => (owner?.Name, null, last?.Name),
            _ => (last?.Name, (LocalName?)null, (LocalName?)null),
        };
        // Six triples of 0, empty text and 0, flattened into eighteen values.
        Reply doubleScore = [.. Enumerable.Range(0, 6).SelectMany(_ => new object?[] { 0, "", 0 })];
        return
        [
            competition.No, world.SecondsUntil(competition.Starts(period)), world.SecondsUntil(competition.Ends(period)), NoDate,
            world.SecondsUntil(competition.Ends(period)), competition.Type(period), doubleScore, competition.Rewards,
            user ?? LocalText.Empty, lastB?.Name ?? LocalText.Empty, horse ?? LocalText.Empty, group ?? LocalText.Empty,
        ];
    }

    [Handles("D02")]
    private static Reply UserG1Champ(Call call) => Paged(call, 2, Owner, Tally);

    /// <summary>
    /// Competition 13 leaves out owners whose account record has three or more G1 wins, and its
    /// rows start their counts at G2.
    /// </summary>
    [Handles("D32")]
    private static Reply UserG2Champ(Call call) => Paged(call, 13, Owner, TallyWithoutG1);

    [Handles("D03")]
    private static Reply UserChamp(Call call)
    {
        // Arguments are read in order, so the first must be passed over before the race group is
        // read.
        call.Skip();
        // Group 1 counts G1 to G3 races and group 2 the rest. The clamp matters because
        // Standings.Of takes 0 as no filter and would mix both.
        var group = Math.Clamp(call.Int(), 1, 2);
        var world = call.World;
        var competition = Competition.Numbered(1);
        var rows = Standings.Of(world, competition, competition.PeriodAt(world.Now), group);
        // The own row is looked up in the full standings and only the list is cut, so a player in
        // place 140 still gets rank 140. The list is sent whole, without a cursor.
        return [0, OwnRow(call, rows, CurrentPoints), Rows(world, rows.Take(LongestList), CurrentPoints)];
    }

    [Handles("D09")]
    private static Reply HorseChamp(Call call) => Paged(call, 4, HorseRow(CurrentPoints), null);

    [Handles("D12")]
    private static Reply GroupG1Champ(Call call) => JockeyPaged(call, 5, Tally);

    [Handles("D13")]
    private static Reply GroupChamp(Call call) => JockeyPaged(call, 6, CurrentPoints);

    [Handles("D34")]
    private static Reply JockeyG1Champ(Call call) => JockeyPaged(call, 3, Tally);

    [Handles("D35")]
    private static Reply JockeyChamp(Call call) => JockeyPaged(call, 9, CurrentPoints);

    [Handles("D02H")]
    private static Reply UserG1ChampHistory(Call call) => History(call.World, 2, 0, Owner, Tally);

    [Handles("D32H")]
    private static Reply UserG2ChampHistory(Call call) => History(call.World, 13, 0, Owner, TallyWithoutG1);

    /// <summary>
    /// The race group is the first argument here, so nothing is skipped, unlike in UserChamp.
    /// </summary>
    [Handles("D03H")]
    private static Reply UserChampHistory(Call call) => History(call.World, 1, Math.Clamp(call.Int(), 1, 2), Owner, PastPoints);

    [Handles("D09H")]
    private static Reply HorseChampHistory(Call call) => History(call.World, 4, 0, HorseRow(PastPoints), null);

    [Handles("D12H")]
    private static Reply GroupG1ChampHistory(Call call) => History(call.World, 5, 0, JockeyRow(Tally), null);

    [Handles("D13H")]
    private static Reply GroupChampHistory(Call call) => History(call.World, 6, 0, JockeyRow(PastPoints), null);

    [Handles("D34H")]
    private static Reply JockeyG1ChampHistory(Call call) => History(call.World, 3, 0, JockeyRow(Tally), null);

    [Handles("D35H")]
    private static Reply JockeyChampHistory(Call call) => History(call.World, 9, 0, JockeyRow(PastPoints), null);

    /// <summary>
    /// One signature serves both running contenders and past winners, so any layout can be a head
    /// or a tail. A layout ignores the values it has no field for.
    /// </summary>
    private delegate Reply Layout(World world, long entrant, long ownerId, LocalName name, RaceTally tally, long points, long season);

    private static Reply Owner(World world, long entrant, long ownerId, LocalName name, RaceTally tally, long points, long season) =>
        [ownerId, world.Get<Account>(ownerId).SocialId, name];

    private static Reply Tally(World world, long entrant, long ownerId, LocalName name, RaceTally tally, long points, long season) =>
        [tally.Counts(RaceTallyRecord.G1, RaceTallyRecord.Lost)];

    private static Reply TallyWithoutG1(World world, long entrant, long ownerId, LocalName name, RaceTally tally, long points,
        long season) =>
        [tally.Counts(RaceTallyRecord.G2, RaceTallyRecord.Lost)];

    /// <summary>
    /// Differs from PastPoints by the season field, which has a meaning only while the period runs;
    /// History passes 0 for it.
    /// </summary>
    private static Reply CurrentPoints(World world, long entrant, long ownerId, LocalName name, RaceTally tally, long points,
        long season) =>
        [points, season, tally.Fields()];

    private static Reply PastPoints(World world, long entrant, long ownerId, LocalName name, RaceTally tally, long points, long season) =>
        [points, tally.Fields()];

    /// <summary>
    /// Returns a layout that closes over rest and puts its result in the last field. Callers
    /// therefore pass a null tail, or the row would gain another field.
    /// </summary>
    private static Layout HorseRow(Layout rest) => (world, entrant, ownerId, name, tally, points, season) =>
    [
        name, ownerId, world.Get<Account>(ownerId).SocialId, world.Get<Account>(ownerId).Name, rest(world, entrant, ownerId, name,
            tally, points, season),
    ];

    private static Layout JockeyRow(Layout rest) => (world, entrant, ownerId, name, tally, points, season) =>
    [
        entrant, name, ownerId, world.Get<Account>(ownerId).SocialId, world.Get<Account>(ownerId).Name,
        rest(world, entrant, ownerId, name, tally, points, season),
    ];

    /// <summary>
    /// Unpacks a Contender for Record, as History does for a past winner, so that both give rows of
    /// the same shape.
    /// </summary>
    private static Reply Row(World world, int rank, Contender standing, Layout head, Layout? tail) =>
        Record(world, rank, standing.Id, standing.OwnerId, standing.Name, standing.Tally, standing.Points, standing.SeasonPoints,
            head, tail);

    /// <summary>A ranked row: its rank, then the head's fields and the tail's, if there is a tail (an absent tail adds no field).</summary>
    private static Reply Record(World world, int rank, long entrant, long ownerId, LocalName name, RaceTally tally, long points,
        long season, Layout head, Layout? tail)
    {
        Reply row = [rank, head(world, entrant, ownerId, name, tally, points, season)];
        if (tail is not null) row.Add(tail(world, entrant, ownerId, name, tally, points, season));
        return row;
    }

    /// <summary>
    /// Ranks come from position alone, so entrants with equal scores still get different ranks.
    /// </summary>
    private static Reply Rows(World world, IEnumerable<Contender> rows, Layout tail, int firstRank = 1) =>
        [.. rows.Select((standing, index) => Row(world, firstRank + index, standing, Owner, tail))];

    /// <summary>The player's own entry: its rank, or rank 0 and no name when the player has none.</summary>
    private static Reply OwnRow(Call call, List<Contender> rows, Layout tail)
    {
        var world = call.World;
        var me = call.Request.UserId;
        // FindIndex gives -1 when the player is absent, which index + 1 below turns into rank 0.
        // The blank Contender then lets the tail write its usual fields with nothing counted.
        var index = rows.FindIndex(standing => standing.OwnerId == me);
        var own = index >= 0 ? rows[index] : new Contender { Id = me, OwnerId = me };
        var account = world.Find<Account>(me);
        Reply tallies = [tail(world, own.Id, me, own.Name, own.Tally, own.Points, own.SeasonPoints)];
        return [index + 1, me, account?.SocialId ?? "", index >= 0 ? own.Name : "", tallies];
    }

    private static Reply Paged(Call call, int no, Layout head, Layout? tail)
    {
        var (world, cursor) = (call.World, call.Int());
        var competition = Competition.Numbered(no);
        var rows = Standings.Of(world, competition, competition.PeriodAt(world.Now)).Take(LongestList).ToList();
        // The cursor is the one-based place of the first row wanted, and 0 or 1 means the first
        // page. With 73 rows, cursor 0 shows ranks 1 to 50 and returns 51; cursor 51 shows 51 to
        // 73 and returns 0, the end.
        var offset = cursor <= 1 ? 0 : cursor - 1;
        var next = offset + PageSize < rows.Count ? offset + PageSize + 1 : 0;
        Reply reply = [next];
        var ownsRows = competition.ContenderKind == ContenderKind.Owner;
        // Only an owner competition has at most one entry per player, which is what OwnRow looks
        // for. This row comes on top of the page's 50.
        if (offset == 0 && ownsRows) reply.Add(OwnRow(call, rows, tail ?? head));
        foreach (var (standing, index) in rows.Skip(offset).Take(PageSize).Select((standing, index) => (standing, index)))
        {
            // The index restarts on each page, so the offset is added: index 0 at offset 50 is
            // rank 51.
            reply.Add(Row(world, offset + index + 1, standing, head, tail));
        }
        return reply;
    }

    private static Reply JockeyPaged(Call call, int no, Layout tail)
    {
        // The cursor is the second argument in these requests; the skip must come before Paged
        // reads it.
        call.Skip();
        return Paged(call, no, JockeyRow(tail), null);
    }

    private static Reply History(World world, int no, int raceGroup, Layout head, Layout? tail)
    {
        var winners = CompetitionHistory.Winners(world, no, raceGroup).Take(ShownWinners).ToList();
        // Each row is the winner of its own period, so the rank is 1 throughout.
        return Reply.Counted(winners, winner =>
            Record(world, 1, winner.EntrantId, winner.OwnerId, winner.Name, winner.Tally, winner.Points, 0, head, tail));
    }
}
