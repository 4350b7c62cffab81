namespace Torvanel.LocalServer;

/// <summary>The latest auction event whose refunds have been paid.</summary>
public sealed class AuctionSettlement : Row
{
    public int LastSettled { get; set; } = -1;
}

/// <summary>
/// The reimbursement ranking of an auction event, by auction points; of equal points the later bidder ranks higher. Computer
/// owners bid too, so a lone player never ranks alone. When the event is over, each ranked owner of the refund table gets back
/// its share of the diamonds that it spent, and the prize horse.
/// </summary>
internal static class Reimbursement
{
    private const int ShownRows = 100;
    private const int ComputerBidders = 15;

    private static readonly LocalName GiftMessage = new("Auction event reimbursement", "拍賣活動回贈", "拍卖活动回赠");

    private sealed record Bidder(long Id, LocalName Name, long Points, long LastDraw, long Spent);

    /// <summary>
    /// The request names a user without a password, so it is given only what the ranking shows anyway. The totals it sends are
    /// ignored: the server's own are sent back.
    /// </summary>
    [Handles("D33")]
    private static Reply RecordBuyHorse(Call call)
    {
        call.Skip(3);
        var wantsPrize = call.Int() == 0;
        var current = AuctionEvent.Current(call.World);
        var own = call.World.Find<AuctionTally>(call.Request.UserId) is { } tally && tally.EventNo == current.No ? tally : null;
        var rows = Ranking(call.World, current).Take(ShownRows).ToList();
        Reply reply =
        [
            own?.Points ?? 0, own?.Spent ?? 0, own?.LastDrawNumber ?? 0,
            Reply.Counted(rows, bidder => [bidder.Id, bidder.Name, bidder.Points, bidder.LastDraw]),
        ];
        if (wantsPrize)
        {
            var prize = current.Prize.Traits;
            reply.Add(new Reply { AuctionEvent.RefundTable, current.Prize.Name, prize.Grade, (int)prize.Role, prize.Coat, prize.SexCode });
        }
        return reply;
    }

    [On]
    private static void SettleEndedEvent(World world, RequestArrived arrived)
    {
        var ended = AuctionEvent.Current(world).No - 1;
        var settlement = world.GetOrAdd<AuctionSettlement>();
        if (settlement.LastSettled >= ended) return;
        settlement.LastSettled = ended;

        var finished = AuctionEvent.Numbered(world, ended);
        var ranking = Ranking(world, finished).ToList();
        foreach (var (rank, percent) in AuctionRules.RefundTable(AuctionEvent.RefundTable))
        {
            if (rank < 1 || rank > ranking.Count || world.Find<Account>(ranking[(int)rank - 1].Id) is not { IsComputer: false } winner)
            {
                continue;
            }
            winner.SendGift(Goods.Diamonds, AuctionRules.Refund(percent, ranking[(int)rank - 1].Spent), finished.No, GiftMessage);
            var prize = Catalogue.Foal(finished.Prize);
            (prize.IsNewArrival, prize.IsBound) = (true, true);
            winner.Add(prize, HorsePlace.Ranch);
        }
    }

    private static IEnumerable<Bidder> Ranking(World world, AuctionEvent auction)
    {
        var players = world.All<AuctionTally>(tally => tally.EventNo == auction.No)
            .Where(tally => tally.Points > 0)
            .Select(tally => new Bidder(tally.Id, world.Get<Account>(tally.Id).Name, tally.Points, tally.LastDrawNumber, tally.Spent));
        return players.Concat(ComputerBids(world, auction))
            .OrderByDescending(bidder => bidder.Points)
            .ThenByDescending(bidder => bidder.LastDraw);
    }

    /// <summary>Each computer owner bids steadily through the event, towards a total of its own.</summary>
    private static IEnumerable<Bidder> ComputerBids(World world, AuctionEvent auction)
    {
        var elapsed = Math.Clamp((world.Now - auction.Starts) / (auction.Ends - auction.Starts), 0, 1);
        foreach (var id in Cast.Ids.Take(ComputerBidders))
        {
            var dice = world.DiceFor("auction bids", auction.No, id);
            var points = (long)(dice.Between(5, 400) * elapsed);
            if (points == 0) continue;
            var lastDraw = auction.Starts + (world.Now - auction.Starts) * dice.Fraction();
            yield return new Bidder(id, world.Get<Account>(id).Name, points, AuctionTally.DrawNumber(lastDraw), 0);
        }
    }
}
