/*
 * Pages through an account's horses, restores a farm horse's readiness for diamonds and counts new
 * arrivals for a badge, through static methods that Features finds by their attributes.
 */
namespace Torvanel.LocalServer;

internal static class HorseHandlers
{
    private const int HorsesPerPage = 8;

    /// <summary>The cursor is the number of horses sent so far, and 0 once the last has gone.</summary>
    [Handles("H01")]
    private static Reply HorseInfo(Call call)
    {
        var (stable, sent) = (call.Account.StableInOrderOfArrival(), Math.Max(0, call.Int()));
        var page = stable.Skip(sent).Take(HorsesPerPage).ToList();
        // With 20 horses the replies carry cursors 8, 16 and 0: at 16 the last four are sent, and
        // 20 is not below 20.
        var cursor = sent + page.Count < stable.Count ? sent + page.Count : 0;
        return [stable.Count, page.Count, cursor, page.Select(horse => horse.Fields())];
    }

    [Handles("U10")]
    private static Reply UserCoinToRecover(Call call)
    {
        var horse = call.Account.Horse(call.Long(), HorsePlace.Farm);
        // A horse already at 100 costs nothing and still gets a normal reply.
        if (horse.Readiness < 100) call.Account.Pay(Goods.Diamonds, Prices.ReadinessCoin(horse.Readiness), orRefuse: 1);
        horse.Readiness = 100;
        return [call.Account.Diamonds];
    }

    [On]
    private static void CountArrivals(World world, Badges badges) =>
        badges[BadgesRecord.NewHorses] = badges.Account.Horses(HorsePlace.Ranch).Count(horse => horse.IsNewArrival);
}
