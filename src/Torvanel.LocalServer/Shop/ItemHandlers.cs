/*
 * Handles U06: splits one plan number into a kind of goods and a pack size, charges the account in
 * diamonds, credits the pack and replies with the diamonds left.
 */
using Torvanel.Rules;

namespace Torvanel.LocalServer;

/// <summary>Consumables bought for diamonds, in packs of 1, 3 and 10.</summary>
internal static class ItemHandlers
{
    private static readonly int[] Quantities = [0, 1, 3, 10];

    [Handles("U06")]
    private static Reply UserCoinToItem(Call call)
    {
        var plan = call.Int();
        // Plan 102 is kind 10, size 2: three jockey invitations at the price of three. A negative
        // plan leaves a size below 1 and is refused.
        var (kind, size) = (plan / 10, plan % 10);
        if (size is < 1 or > 3 || Prices.OfItemKind(kind) is not { } prices || GoodsOf(kind) is not { } goods) throw new Refusal(3);
        var price = size switch { 1 => prices.One, 2 => prices.Three, _ => prices.Ten };
        call.Account.Pay(Goods.Diamonds, price, orRefuse: 1);
        call.Account.Give(goods, Quantities[size]);
        return [call.Account.Diamonds];
    }

    private static Goods? GoodsOf(int kind) => kind switch
    {
        1 => Goods.Lingzhi,
        2 => Goods.AppleVinegar,
        3 => Goods.Vitamins,
        5 => Goods.BreedingNom,
        6 => Goods.Calcium,
        7 => Goods.Electrolytes,
        8 => Goods.AminoAcid,
        9 => Goods.TeaserFruit,
        10 => Goods.JockeyInvitation,
        _ => null,
    };
}
