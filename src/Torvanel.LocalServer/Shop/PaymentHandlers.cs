/*
 * Sells shop items in two steps: P01 says whether an item may be bought now, and P02 checks the
 * store's receipt and credits the goods. P02 records the order in ShopPurchase and the purchase in
 * the account's ShopPatron row; P01 reads that row to refuse a bag or package whose limit is
 * reached. PackageContents decides what is given, and P02 and P03 report the resulting balances.
 * P04 to P06 have fixed answers that change nothing.
 */
using Torvanel.Rules;

namespace Torvanel.LocalServer;

/// <summary>A store purchase that the shop has credited. An order is credited once, however often it is sent.</summary>
public sealed class ShopPurchase : Row
{
    [Indexed] public string OrderId { get; set; } = "";
    [Indexed] public long AccountId { get; set; }
    public int Item { get; set; }
    public string ProductId { get; set; } = "";
    public DateTime Credited { get; set; }
}

/// <summary>
/// The shop's payments: permission to sell (P01), the confirmation of a store purchase (P02), the account's balances (P03), the
/// receipt check of another store (P04), the package offers (P05) and the payment-gift event (P06).
/// </summary>
internal static class PaymentHandlers
{
    /// <summary>
    /// These numbers travel to the client. Unnumbered names count on from 3, so DailyBought is 4
    /// and SpecialSoldOut 7; PaymentPrepare adds to the last for packages 2 and 3, so 8 and 9 are
    /// taken as well.
    /// </summary>
    private enum Reason { Expired = 1, NewbieBought = 3, DailyBought, WeeklyBought, BreedBagBought, SpecialSoldOut }

    private const int LongestOrderId = 50;

    [Handles("P01")]
    private static Reply PaymentPrepare(Call call)
    {
        var item = call.Int();
        var (world, patron) = (call.World, ShopPatron.Of(call.Account));
        if (ShopProducts.ProductId(item).Length == 0) throw new Refusal((int)Reason.Expired);
        var nextDay = world.SecondsUntil(world.Now.Date.AddDays(1));
        switch (item)
        {
            case 11 when patron.NewbieBag is not null: throw new Refusal((int)Reason.NewbieBought);
            // Compares calendar days on the world's clock: a bag bought at 23:59 can be bought
            // again at 00:00. A bag never bought is null and matches no date.
            case 12 when patron.DailyBag?.Date == world.Now.Date: throw new Refusal((int)Reason.DailyBought, nextDay);
            // A purchase blocks another one if it falls at or after the current week's start; an
            // earlier one no longer counts.
            case 13 when patron.WeeklyBag is { } bought && bought >= SpecialPackages.Week(world).Starts:
                throw new Refusal((int)Reason.WeeklyBought, world.SecondsUntil(SpecialPackages.Week(world).Ends));
            case 14 when patron.BreedBag?.Date == world.Now.Date: throw new Refusal((int)Reason.BreedBagBought, nextDay);
            case >= 15 and <= 17 when patron.SpecialBought(item - 14) >= SpecialPackages.Limit(item - 14):
                var package = item - 14;
                // Item 16 is package 2 and refuses with 7 + 2 - 1 = 8.
                throw new Refusal((int)Reason.SpecialSoldOut + package - 1, patron.SpecialBought(package), 0);
        }

        return [item, world.Luck.Between(100_000, 999_999), patron.Purchases + 1];
    }

    [Handles("P02")]
    private static Reply PaymentConfirm(Call call)
    {
        // Each call takes the next field, left to right, so the two discarded reads must stay to
        // keep the order id and receipt in place.
        var (item, _, orderId, _, receipt) = (call.Int(), call.Int(), call.Text(), call.Text(), call.Text());
        var (world, account) = (call.World, call.Account);
        if (orderId.Length is 0 or > LongestOrderId || ShopProducts.ProductId(item).Length == 0) throw new Refusal(1);
        if (world.Find<ShopPurchase>(purchase => purchase.OrderId == orderId) is not null) throw new Refusal(2);

        // The store's token names the product that was paid for: a currency pack on a double offer has its own.
        var key = world.Server.Deployment.StoreKey;
        bool Paid(bool doubled) => StoreReceipt.Checks(key, orderId, ShopProducts.ProductId(item, doubled), receipt);
        // Only currency packs can be doubled, and the receipt decides: it is tried against the
        // doubled product first, then against the plain one. Failing both refuses with 1 before
        // the order is recorded.
        var doubled = ShopProducts.IsCurrencyPack(item) && Paid(doubled: true);
        if (!doubled && !Paid(doubled: false)) throw new Refusal(1);

        world.Add(new ShopPurchase
        {
            OrderId = orderId,
            AccountId = account.Id,
            Item = item,
            ProductId = ShopProducts.ProductId(item, doubled),
            Credited = world.Now,
        });
        var credit = PackageContents.Credit(account, item, doubled);
        var patron = ShopPatron.Of(account);
        // Rounding to cents stops binary fractions from piling up: 0.1 + 0.2 is stored as 0.3, not
        // 0.30000000000000004. VipLevel is worked out from this sum.
        patron.AmountPaid = Math.Round(patron.AmountPaid + ShopProducts.Price(item), 2);
        patron.Purchases++;
        // Appends once per pack; after packs 3 and 10 the text is "/3//10/". The slashes keep pack
        // 1 from being found in 10.
        if (ShopProducts.IsCurrencyPack(item) && !patron.HasBought(item)) patron.PacksBought += $"/{item}/";
        Stamp(patron, item, world.Now);
        account.Reach(Mission.FirstPurchase, 1);
        if (item == ShopProducts.DiamondPacks) account.Reach(Mission.BuyLargestPack, 1);
        // Built last, because it reads balances, purchase stamps and mission counters that the
        // lines above have just changed.
        return ResultRecord(account, patron, credit);
    }

    /// <summary>
    /// Currency packs and items 18 and 19 match no case, so they leave no stamp for PaymentPrepare
    /// to refuse on.
    /// </summary>
    private static void Stamp(ShopPatron patron, int item, DateTime now)
    {
        switch (item)
        {
            case 11: patron.NewbieBag = now; break;
            case 12: patron.DailyBag = now; break;
            case 13: patron.WeeklyBag = now; break;
            case 14: patron.BreedBag = now; break;
            case 15: patron.Special1++; break;
            case 16: patron.Special2++; break;
            case 17: patron.Special3++; break;
        }
    }

    private static Reply ResultRecord(Account account, ShopPatron patron, PackageContents.Credited credit)
    {
        // Order matters here: both lists fill runs of fields from the first to the last named, and
        // RecordFields throws when the count differs. Add or move goods only together with
        // PurchaseResultRecord.
        Goods[] foods = [Goods.Lingzhi, Goods.AppleVinegar, Goods.Vitamins, Goods.RecoveryGel, Goods.BreedingNom];
        Goods[] items = [Goods.Calcium, Goods.Electrolytes, Goods.AminoAcid, Goods.TeaserFruit];
        // An item gives no more than two horses; a missing one is null and becomes an empty name
        // and role 0.
        var (first, second) = (credit.Horses.ElementAtOrDefault(0), credit.Horses.ElementAtOrDefault(1));
        return new RecordFields<PurchaseResultRecord>
        {
            [PurchaseResultRecord.Doubled] = credit.Doubled ? 1 : 0,
            [PurchaseResultRecord.CoinsAdded] = credit[Goods.Coins],
            [PurchaseResultRecord.DiamondsAdded] = credit[Goods.Diamonds],
            [PurchaseResultRecord.Coins] = account.Coins,
            [PurchaseResultRecord.Diamonds] = account.Diamonds,
            [PurchaseResultRecord.Stocks] = account.StockFields(),
            [PurchaseResultRecord.Food1Added, PurchaseResultRecord.Food18Added] = foods.Select(goods => credit[goods]),
            [PurchaseResultRecord.Unused] = 0,
            [PurchaseResultRecord.Item1Added, PurchaseResultRecord.Item4Added] = items.Select(goods => credit[goods]),
            [PurchaseResultRecord.AuctionTicketsAdded] = credit[Goods.AuctionTicket],
            [PurchaseResultRecord.RainbowCarrotsAdded] = credit[Goods.RainbowCarrot],
            [PurchaseResultRecord.JockeyCouponsAdded] = credit[Goods.JockeyInvitation],
            [PurchaseResultRecord.Horse1Name] = first?.Name ?? LocalText.Empty,
            [PurchaseResultRecord.Horse2Name] = second?.Name ?? LocalText.Empty,
            [PurchaseResultRecord.Horse1Role] = Role(first),
            [PurchaseResultRecord.Horse2Role] = Role(second),
            [PurchaseResultRecord.PackagesBought] = patron.PackagesBoughtFields(),
            [PurchaseResultRecord.PackageItem] = 0,
            [PurchaseResultRecord.AmountPaid] = patron.AmountPaid,
            [PurchaseResultRecord.InAppSales] = patron.DoublePacks,
            [PurchaseResultRecord.Vip] = patron.VipLevel,
            [PurchaseResultRecord.MaxStamina] = account.MaxStamina,
            [PurchaseResultRecord.DailyEvent13] = account.Counter(Mission.FirstPurchase),
            [PurchaseResultRecord.DailyEvent14] = account.Counter(Mission.BuyLargestPack),
        };
    }

    private static int Role(Horse? horse) => horse?.Role switch { BreedingRole.Broodmare => 1, BreedingRole.Stallion => 2, _ => 0 };

    [Handles("P03")]
    private static Reply PaymentCheckBalance(Call call)
    {
        var account = call.Account;
        var badges = Badges.Of(account);
        var patron = ShopPatron.Of(account);
        return
        [
            account.Coins, account.Diamonds, account.StockFields(), 0, badges.Fields(),
            patron.AmountPaid, patron.VipLevel, account.MaxStamina,
        ];
    }

    /// <summary>No other store sells this game, so no receipt of one is genuine.</summary>
    [Handles("P04")]
    private static Reply PaymentIOSRefresh(Call call) => throw new Refusal(2);

    [Handles("P05")]
    private static Reply PaymentPackageSell(Call call) =>
    [
        4, Enumerable.Range(1, 4).Select(Reply (card) => [card, LocalText.Same(PackageNames[card]), 1, card + 10, 0, 0, 0, 0, 0]),
    ];

    /// <summary>
    /// Indexed by card number from 1, so the first entry is blank; card 2 is the Daily Lucky Bag
    /// and goes out with item 12.
    /// </summary>
    private static readonly string[] PackageNames = ["", "Newbie Lucky Bag", "Daily Lucky Bag", "Weekly Lucky Bag", "Daily Breed Bag"];

    /// <summary>No payment-gift event runs: its dates are empty and it gives nothing.</summary>
    [Handles("P06")]
    private static Reply PaymentGiftHorseList(Call call) => ["", "", "", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];
}
