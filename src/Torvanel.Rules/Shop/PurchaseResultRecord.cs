namespace Torvanel.Rules;

/// <summary>
/// What a store purchase brought the owner once the game server has credited it: what it added, which the message lists, and
/// the new balances, stocks, package stamps and limits. The confirmation of a purchase sends it whole; the receipt check of
/// another store sends it without <see cref="Unused"/>, so that every field after that one arrives a place earlier.
/// </summary>
public enum PurchaseResultRecord
{
    Doubled, // 1 when the purchase was a double one
    CoinsAdded,
    DiamondsAdded,
    Coins,
    Diamonds,
    [Holds(typeof(StockRecord))] Stocks,

    // What the purchase added of foods 1, 15, 16, 17 and 18, and of items 1 to 4.
    Food1Added,
    Food15Added,
    Food16Added,
    Food17Added,
    Food18Added,
    Unused,
    Item1Added,
    Item2Added,
    Item3Added,
    Item4Added,
    AuctionTicketsAdded,
    RainbowCarrotsAdded,
    JockeyCouponsAdded,

    // The horses that a package gives, each with its role: 1 a broodmare, 2 a stallion, any other a racehorse.
    [UserText] Horse1Name,
    [UserText] Horse2Name,
    Horse1Role,
    Horse2Role,

    [Holds(typeof(PackagesBoughtRecord))] PackagesBought,
    PackageItem,

    AmountPaid,
    [Text] InAppSales, // a "2" for each currency pack that gives double
    Vip,
    MaxStamina,

    // The counters of the daily missions that a purchase moves.
    DailyEvent13,
    DailyEvent14,
}
