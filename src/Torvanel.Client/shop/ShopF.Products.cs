namespace Torvanel.Client;

// What the shop sells for real money: shop items 1 to 6 diamond packs, 7 to 10 coin packs, 11 to 14 the package cards,
// 15 to 17 the special packages, 18 and 19 two packages that no button offers.
public sealed partial class ShopF
{
    public const int DiamondPacks = 6, CoinPacks = 4, PackageRows = 8;
    public const int FirstCoinPack = 7, FirstPackage = 11, FirstSpecialPackage = 15, LastSpecialPackage = 17, LastItem = 19;

    public static readonly string[] gBuyCoinID = [.. ShopProducts.DiamondPackIds];
    public static readonly string[] gBuyCreditsID = [.. ShopProducts.CoinPackIds];
    public static readonly string[] gBuyPackageID = [.. ShopProducts.PackageIds];

    /// <summary>The special packages' prices, as the confirm button shows them.</summary>
    public static readonly string[] SpecialPackagePrices = ["", "9.99", "19.99", "49.99"];

    private readonly float[] lBuyCoinPrice = new float[DiamondPacks + 1], lBuyCreditsPrice = new float[CoinPacks + 1];
    private readonly float[] lBuyPackagePrice = new float[PackageRows + 1];
    private readonly int[] lBuyTotalCoin = new int[DiamondPacks + 1], lBuyAddCoin = new int[DiamondPacks + 1];
    private readonly int[] lBuyTotalCredits = new int[CoinPacks + 1], lBuyAddCredits = new int[CoinPacks + 1];

    private void FillProductTable()
    {
        float[] coinPrices = [0, 0.99f, 4.99f, 9.99f, 19.99f, 49.99f, 99.99f];
        int[] coinTotals = [0, 8, 38, 88, 188, 488, 988], coinBonuses = [0, 0, 0, 10, 30, 90, 200];
        float[] creditPrices = [0, 0.99f, 9.99f, 49.99f, 99.99f];
        int[] creditTotals = [0, 80, 800, 4288, 8888], creditBonuses = [0, 0, 0, 288, 888];
        float[] packagePrices = [0, 4.99f, 0.99f, 9.99f, 9.99f, 9.99f, 99.99f, 19.99f, 49.99f];
        coinPrices.CopyTo(lBuyCoinPrice, 0);
        coinTotals.CopyTo(lBuyTotalCoin, 0);
        coinBonuses.CopyTo(lBuyAddCoin, 0);
        creditPrices.CopyTo(lBuyCreditsPrice, 0);
        creditTotals.CopyTo(lBuyTotalCredits, 0);
        creditBonuses.CopyTo(lBuyAddCredits, 0);
        packagePrices.CopyTo(lBuyPackagePrice, 0);
    }

    /// <summary>The amount on a pack: the total, or what is left of it without the bonus, a "+" and the bonus.</summary>
    public static string ShownAmount(int total, int bonus) => bonus > 0 ? $"{total - bonus}+{bonus}" : PubF.CStr(total);

    /// <summary>Whether currency pack item 1 to 10 gives double at its next purchase.</summary>
    public static bool IsDoubleOffer(int item) =>
        item is >= 1 and < FirstPackage && item <= PubF.gInAppSales.Length && PubF.gInAppSales[item - 1] == '2';

    /// <summary>What the shop calls an item: a pack by the diamonds or coins it holds, a package by its name.</summary>
    public static string ItemName(int item) => item switch
    {
        >= 1 and <= DiamondPacks => PubF.CStr(ShopProducts.DiamondTotals[item]) + " " + TxtF.User_Coin,
        >= FirstCoinPack and < FirstPackage => PubF.CStr(ShopProducts.CoinTotals[item - DiamondPacks]) + " " + TxtF.User_Credits,
        >= FirstPackage and <= LastItem => TxtF.Shop_PackageDesc[PackageNameOf(item)],
        _ => "",
    };

    /// <summary>The package name of shop item 11 to 19: the cards' own, then the special packages' and the two unoffered.</summary>
    public static int PackageNameOf(int item) => item switch { 16 => 8, 17 => 9, 18 => 6, 19 => 7, _ => item - 10 };

    /// <summary>The store's product for a shop item, from the id tables; a currency pack on a double offer has its own.</summary>
    public static string ProductIdOf(int item)
    {
        var flag = IsDoubleOffer(item) ? ShopProducts.Doubled : "";
        return item switch
        {
            >= 1 and <= DiamondPacks => gBuyCoinID[item] + flag,
            >= FirstCoinPack and < FirstPackage => gBuyCreditsID[item - DiamondPacks] + flag,
            >= FirstPackage and <= LastItem => gBuyPackageID[ShopProducts.PackageRow(item)],
            _ => "",
        };
    }
}
