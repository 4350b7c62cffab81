/*
 * Lists the gifts an account can still collect and hands their goods over. GiftList translates
 * stored goods into the client's type and item through Kind, and GiftGet takes a gift's id, checks
 * it again and credits the account. Both compare the expiry with the world's clock in the same
 * way, so a gift that expires at this very moment is neither listed nor given.
 */
namespace Torvanel.LocalServer;

/// <summary>The gift box: goods that missions, events and competitions have sent, until they are collected or expire.</summary>
internal static class GiftHandlers
{
    /// <summary>
    /// Goods that no case of Kind names are still listed, as type 7 with item 0.
    /// </summary>
    private const int NoType = 7;

    private enum CollectRefusal { Expired = 1, Collected = 2 }

    [Handles("G01")]
    private static Reply GiftList(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var gifts = world.All<Gift>(gift => gift.AccountId == account.Id && !gift.Collected && gift.Expires > world.Now);
        foreach (var gift in gifts) gift.IsNew = false;
        return Reply.Counted(gifts, gift =>
        {
            // Calcium becomes (5, 1), and the goods after it count on from there up to
            // RainbowCarrot.
            var (type, item) = Kind(gift.Goods);
            return
            [
                gift.Id, world.SecondsUntil(gift.Sent), world.SecondsUntil(gift.Expires), type, item, 0, gift.Amount,
                gift.EventNo, gift.Message,
            ];
        });
    }

    [Handles("G02")]
    private static Reply GiftGet(Call call)
    {
        var (world, account) = (call.World, call.Account);
        var gift = world.Find<Gift>(call.Long());
        if (gift is null || gift.AccountId != account.Id) throw Refusal.Invalid();
        // Tested before the expiry, so a gift that is both collected and expired is refused as
        // collected.
        if (gift.Collected) throw new Refusal(CollectRefusal.Collected);
        if (gift.Expires <= world.Now) throw new Refusal(CollectRefusal.Expired);

        // The row stays, marked, so that asking again is refused instead of giving the goods
        // twice.
        gift.Collected = true;
        account.Give(gift.Goods, gift.Amount);
        return [account.Coins, account.Diamonds, account.StaminaFullAt, account.StockFields()];
    }

    /// <summary>The gift box's type and item number of the goods.</summary>
    public static (int Type, int Item) Kind(Goods goods) => goods switch
    {
        Goods.Coins => (1, 0),
        Goods.Diamonds => (2, 0),
        Goods.Stamina => (3, 0),
        Goods.Lingzhi => (4, 1),
        Goods.AppleVinegar => (4, 15),
        Goods.Vitamins => (4, 16),
        Goods.RecoveryGel => (4, 17),
        Goods.BreedingNom => (4, 18),
        Goods.Food19 => (4, 19),
        >= Goods.Calcium and <= Goods.RainbowCarrot => (5, goods - Goods.Calcium + 1),
        Goods.JockeyInvitation => (6, 0),
        _ => (NoType, 0),
    };
}
