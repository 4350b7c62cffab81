namespace Torvanel.Rules;

/// <summary>
/// The store's products by shop item: 1 to 6 diamond packs, 7 to 10 coin packs, 11 to 19 packages. A currency pack on a double
/// offer is sold under its own product, the plain one with "x2" after it.
/// </summary>
public static class ShopProducts
{
    public const int DiamondPacks = 6, CoinPacks = 4, LastItem = 19, FirstPackage = 11;
    public const string Doubled = "x2";

    public static readonly IReadOnlyList<string> DiamondPackIds = ["", "tvl_coin_0099_30", "tvl_coin_0499_150", "tvl_coin_0999_330",
        "tvl_coin_1999_680", "tvl_coin_4999_1800", "tvl_coin_9999_3800"];

    public static readonly IReadOnlyList<string> CoinPackIds = ["", "tvl_credits_0099_80", "tvl_credits_0999_800", "tvl_credits_4999_4288",
        "tvl_credits_9999_8888"];

    public static readonly IReadOnlyList<string> PackageIds = ["", "tvl_packagesell_499", "tvl_packagesell_099", "tvl_packagesell_999",
        "tvl_packagesell_999", "tvl_packagesell_999", "tvl_packagesell_9999", "tvl_packagesell_1999", "tvl_packagesell_4999"];

    /// <summary>The amount credited by diamond packs 1 to 6 and coin packs 1 to 4, bonus included.</summary>
    public static readonly IReadOnlyList<int> DiamondTotals = [0, 8, 38, 88, 188, 488, 988], CoinTotals = [0, 80, 800, 4288, 8888];

    /// <summary>The package row of shop items 11 to 19; items 14 and 15 share row 4.</summary>
    private static readonly int[] PackageRows = [1, 2, 3, 4, 4, 7, 8, 5, 6];

    private static readonly float[] Prices = [0, 0.99f, 4.99f, 9.99f, 19.99f, 49.99f, 99.99f, 0.99f, 9.99f, 49.99f, 99.99f,
        4.99f, 0.99f, 9.99f, 9.99f, 9.99f, 19.99f, 49.99f, 9.99f, 99.99f];

    public static bool IsCurrencyPack(int item) => item is >= 1 and < FirstPackage;

    /// <summary>The row of <see cref="PackageIds"/> that package item 11 to 19 is sold as.</summary>
    public static int PackageRow(int item) => PackageRows[item - FirstPackage];

    /// <summary>The product of a shop item, or "" for a number that names none.</summary>
    public static string ProductId(int item, bool doubled = false) => item switch
    {
        >= 1 and <= DiamondPacks => DiamondPackIds[item] + (doubled ? Doubled : ""),
        > DiamondPacks and < FirstPackage => CoinPackIds[item - DiamondPacks] + (doubled ? Doubled : ""),
        >= FirstPackage and <= LastItem => PackageIds[PackageRow(item)],
        _ => "",
    };

    /// <summary>Whether the shop item is sold as the product, plain or on a double offer.</summary>
    public static bool Sells(int item, string productId) =>
        productId.Length > 0 && (ProductId(item) == productId || (IsCurrencyPack(item) && ProductId(item, doubled: true) == productId));

    /// <summary>The shop items sold as the product: one for a currency pack, up to four for a package.</summary>
    public static IEnumerable<int> ItemsSelling(string productId) => Enumerable.Range(1, LastItem).Where(item => Sells(item, productId));

    /// <summary>The price in USD, as a single-precision number.</summary>
    public static float Price(int item) => item is >= 1 and <= LastItem ? Prices[item] : 0;
}
