/*
 * Answers the requests for the two betting competitions and for the season's jackpot board. Each
 * competition has a current list, taken from Standings, and a past one, taken from the winners
 * that CompetitionHistory has stored; both go through the same row builder, BestBet or
 * Accumulated, so their fields keep one order. The jackpot board is worked out from the settled
 * bets instead.
 */
namespace Torvanel.LocalServer;

/// <summary>The bet records: the best bets and the accumulated winnings of the day, their past winners, and the jackpot board.</summary>
internal static class BetRecordHandlers
{
    /// <summary>
    /// The first two are competition numbers, the last two limits on rows.
    /// </summary>
    private const int BestBets = 7, AccumulatedBets = 8, ShownRows = 50, ShownWinners = 30;

    /// <summary>The jackpots of the first three places of the season's board.</summary>
    private static readonly long[] Jackpots = [30_000, 10_000, 5_000];

    [Handles("D15")]
    private static Reply UserBet(Call call) => Reply.Counted(Current(call.World, BestBets), bettor =>
        BestBet(call.World, bettor.OwnerId, bettor.When, bettor.Bets, bettor.Won));

    /// <summary>
    /// A stored winner of a betting competition keeps its winnings in Points, so Points stands here
    /// where the current list has Won.
    /// </summary>
    [Handles("D15H")]
    private static Reply UserBetHistory(Call call) => Reply.Counted(Past(call.World, BestBets), winner =>
        BestBet(call.World, winner.OwnerId, winner.Closed, winner.Staked, winner.Points));

    [Handles("D16")]
    private static Reply UserAccBet(Call call) => Reply.Counted(Current(call.World, AccumulatedBets), bettor =>
        Accumulated(call.World, bettor.OwnerId, bettor.Won, bettor.WinningBets));

    [Handles("D16H")]
    private static Reply UserAccBetHistory(Call call) => Reply.Counted(Past(call.World, AccumulatedBets), winner =>
        Accumulated(call.World, winner.OwnerId, winner.Points, winner.WinningBets));

    /// <summary>This season's bettors by the special points that their winnings brought.</summary>
    [Handles("D25")]
    private static Reply CurBet(Call call)
    {
        var world = call.World;
        var season = world.CurrentRace.Count;
        var (from, to) = (new RaceId(season, 1).Ordinal, new RaceId(season + 1, 1).Ordinal);
        // Comes before the bets are read, so that whatever it settles is counted below.
        Standings.RunThisSeason(world, from, to);
        // Points are rounded down for each bet before they are added: winnings of 250 and 199 give
        // 2 + 1 = 3, not 4. Equal points are ordered by account id, which keeps the places steady
        // between requests.
        var bettors = SettledBets.Between(world, from, to)
            .Where(book => book.Won >= 100)
            .GroupBy(book => book.AccountId)
            .Select(books => (Owner: world.Get<Account>(books.Key), Points: books.Sum(book => book.Won / 100)))
            .OrderByDescending(bettor => bettor.Points).ThenBy(bettor => bettor.Owner.Id).Take(ShownRows).ToList();
        return [Jackpots.Length, Jackpots, Reply.Counted(bettors, bettor => [bettor.Owner.Id, bettor.Owner.SocialId,
            bettor.Owner.Name, bettor.Points])];
    }

    private static List<Contender> Current(World world, int no)
    {
        var competition = Competition.Numbered(no);
        return [.. Standings.Of(world, competition, competition.PeriodAt(world.Now)).Take(ShownRows)];
    }

    /// <summary>
    /// Winners come with the latest period first, so the limit drops the oldest.
    /// </summary>
    private static List<CompetitionWinner> Past(World world, int no) => [.. CompetitionHistory.Winners(world, no).Take(ShownWinners)];

    /// <summary>
    /// The last field is the net gain: 300 staked and 1,000 won give 700, and a bet that returned
    /// less than its stake gives a negative number.
    /// </summary>
    private static Reply BestBet(World world, long ownerId, DateTime when, long staked, long won)
    {
        var owner = world.Get<Account>(ownerId);
        return [DateText.Format(when), owner.Id, owner.SocialId, owner.Name, staked, won, won - staked];
    }

    private static Reply Accumulated(World world, long ownerId, long won, long winningBets)
    {
        var owner = world.Get<Account>(ownerId);
        return [owner.Id, owner.SocialId, owner.Name, won, winningBets];
    }
}
