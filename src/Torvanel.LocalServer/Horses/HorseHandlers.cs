namespace Torvanel.LocalServer;

internal static class HorseHandlers
{
    private const int HorsesPerPage = 8;

    /// <summary>The cursor is the id of the last horse sent.</summary>
    [Handles("H01")]
    private static Reply HorseInfo(Call call)
    {
        var (stable, after) = (call.Account.Horses(HorsePlace.Stable), call.Long());
        var page = stable.Where(horse => horse.Id > after).Take(HorsesPerPage).ToList();
        var cursor = page.Count > 0 && page[^1] != stable[^1] ? page[^1].Id : 0;
        return [stable.Count, page.Count, cursor, page.Select(horse => horse.Fields())];
    }

    [Handles("U10")]
    private static Reply UserCoinToRecover(Call call)
    {
        var horse = call.Account.Horse(call.Long(), HorsePlace.Farm);
        if (horse.Readiness < 100) call.Account.Pay(Goods.Diamonds, Prices.RecoverHorseCoin, orRefuse: 1);
        horse.Readiness = 100;
        return [call.Account.Diamonds];
    }

    [On]
    private static void CountArrivals(World world, Badges badges) =>
        badges.NewHorses = badges.Account.Horses(HorsePlace.Ranch).Count(horse => horse.IsNewArrival);
}
