/*
 * Turns a shop item number into goods and horses for an account. Credit collects goods in a
 * Credited tally while it walks the switch, then pays the tally into the account in one loop at
 * the end; horses and gifts are handed over inside the switch. PaymentConfirm calls it once the
 * receipt has been checked, and builds its reply from the returned tally.
 */
namespace Torvanel.LocalServer;

/// <summary>What each shop item gives. Packages draw some of their goods; the gift pack goes to the gift box, to be collected.</summary>
internal static class PackageContents
{
    private const int GiftPack = 15;

    internal sealed class Credited
    {
        public Dictionary<Goods, long> Amounts { get; } = [];
        public List<Horse> Horses { get; } = [];
        public bool Doubled { get; init; }

        /// <summary>
        /// Goods not yet credited read as 0, which Add and the purchase reply depend on.
        /// </summary>
        public long this[Goods goods] => Amounts.GetValueOrDefault(goods);

        public void Add(Goods goods, long amount) => Amounts[goods] = this[goods] + amount;
    }

    public static Credited Credit(Account account, int item, bool doubled)
    {
        var credit = new Credited { Doubled = doubled };
        var dice = account.World.Luck;
        var times = doubled ? 2 : 1;
        switch (item)
        {
            case >= 1 and <= Rules.ShopProducts.DiamondPacks:
                credit.Add(Goods.Diamonds, Rules.ShopProducts.DiamondTotals[item] * times);
                break;
            // Takes everything below FirstPackage that the diamond packs left, so the table is
            // indexed from 1. The caller must have ruled out items below 1, which would also land
            // here.
            case < Rules.ShopProducts.FirstPackage:
                credit.Add(Goods.Coins, Rules.ShopProducts.CoinTotals[item - Rules.ShopProducts.DiamondPacks] * times);
                break;
            case 11:
                credit.Horses.Add(Stallion(account, 6));
                credit.Horses.Add(account.GiveHorse(7));
                Add(credit, (Goods.AppleVinegar, 5), (Goods.Diamonds, 38), (Goods.Vitamins, 5), (Goods.Coins, 200), (Goods.RecoveryGel, 5));
                break;
            case 12:
                Add(credit, (Goods.Diamonds, 8), dice.Pick<(Goods, long)>(
                    [(Goods.AppleVinegar, 2), (Goods.Calcium, 1), (Goods.Vitamins, 3), (Goods.JockeyInvitation, 1), (Goods.Coins, 200)]));
                break;
            case 13:
                credit.Horses.Add(dice.Chance(0.5) ? account.GiveHorse(6) : Stallion(account, 6));
                (Goods, long)[] extras = [(Goods.Lingzhi, 1), (Goods.Calcium, 1), (Goods.JockeyInvitation, 1), (Goods.AppleVinegar, 2)];
                // Two separate draws from the same list: if both land on Calcium, Add sums them to
                // 2.
                Add(credit, (Goods.Diamonds, 88), dice.Pick(extras), dice.Pick(extras));
                break;
            case 14:
                Add(credit, (Goods.BreedingNom, 1), (Goods.Diamonds, 20),
                    dice.Pick<(Goods, long)>([(Goods.TeaserFruit, 2), (Goods.Calcium, 1), (Goods.BreedingNom, 1)]));
                break;
            case GiftPack:
                // Sent to the gift box and kept out of the tally, so the purchase reply reports
                // nothing added for this item.
                foreach (var (goods, amount) in new (Goods, long)[] { (Goods.Diamonds, 60), (Goods.Coins, 1000), (Goods.AuctionTicket, 2) })
                {
                    account.SendGift(goods, amount);
                }

                break;
            case 16: Add(credit, (Goods.Diamonds, 120), (Goods.RainbowCarrot, 1), (Goods.AuctionTicket, 3)); break;
            case 17: Add(credit, (Goods.Diamonds, 320), (Goods.RainbowCarrot, 3), (Goods.AuctionTicket, 8)); break;
            case 18: Add(credit, (Goods.RainbowCarrot, 2)); break;
            case 19: Add(credit, (Goods.RainbowCarrot, 25)); break;
        }

        // Runs after the switch, so an amount added twice, such as fixed and drawn BreedingNom in
        // item 14, is given once as 2.
        foreach (var (goods, amount) in credit.Amounts) account.Give(goods, amount);
        return credit;
    }

    private static void Add(Credited credit, params (Goods Goods, long Amount)[] goods)
    {
        foreach (var (kind, amount) in goods) credit.Add(kind, amount);
    }

    private static Horse Stallion(Account account, int grade)
    {
        var horse = account.GiveHorse(grade);
        (horse.Sex, horse.Role) = (HorseSex.Male, BreedingRole.Stallion);
        return horse;
    }
}
