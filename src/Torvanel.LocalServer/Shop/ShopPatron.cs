namespace Torvanel.LocalServer;

/// <summary>What an account has bought in the shop, keyed by the account's id.</summary>
public sealed class ShopPatron : Row
{
    public double AmountPaid { get; set; }
    public int Purchases { get; set; }

    /// <summary>The currency packs, 1 to 10, bought at least once, as their numbers between slashes.</summary>
    public string PacksBought { get; set; } = "";

    public DateTime? NewbieBag { get; set; }
    public DateTime? DailyBag { get; set; }
    public DateTime? WeeklyBag { get; set; }
    public DateTime? BreedBag { get; set; }
    public int Special1 { get; set; }
    public int Special2 { get; set; }
    public int Special3 { get; set; }

    /// <summary>One level for each 20 USD paid, up to 10.</summary>
    public int VipLevel => Math.Min(10, (int)(AmountPaid / 20));

    public bool HasBought(int pack) => PacksBought.Contains($"/{pack}/", StringComparison.Ordinal);

    /// <summary>A "2" for each currency pack whose first purchase is still to come, and so gives double.</summary>
    public string DoublePacks => string.Concat(Enumerable.Range(1, 10).Select(pack => HasBought(pack) ? '1' : '2'));

    public int SpecialBought(int package) => package switch { 1 => Special1, 2 => Special2, _ => Special3 };

    public static ShopPatron Of(Account account) => account.World.GetOrAdd<ShopPatron>(account.Id);

    [On]
    private static void TellLogin(World world, LoginRecord record)
    {
        var patron = Of(record.Account);
        (record.VipLevel, record.AmountPaid, record.DoublePacks) = (patron.VipLevel, (long)patron.AmountPaid, patron.DoublePacks);
        record.PackagesBought = patron.PackagesBoughtFields();
        for (var package = 1; package <= 3; package++) record.SpecialPackages[package - 1] = SpecialPackages.Sale(world, package, patron);
    }

    /// <summary>The times of the last purchases of the four kinds of package, and the special packages bought.</summary>
    public Reply PackagesBoughtFields() => new RecordFields<PackagesBoughtRecord>
    {
        [PackagesBoughtRecord.PackageOnce] = Stamp(NewbieBag),
        [PackagesBoughtRecord.PackageDay] = Stamp(DailyBag),
        [PackagesBoughtRecord.PackageMonth] = Stamp(WeeklyBag),
        [PackagesBoughtRecord.Package4] = Stamp(BreedBag),
        [PackagesBoughtRecord.BuySpecPackage1] = Special1,
        [PackagesBoughtRecord.BuySpecPackage2] = Special2,
        [PackagesBoughtRecord.BuySpecPackage3] = Special3,
    };

    [On]
    private static void TellAuction(World world, Patronage patronage) => patronage.VipLevel = Of(patronage.Account).VipLevel;

    public static string Stamp(DateTime? bought) => bought is { } time ? Rules.DateText.Format(time) : "";
}
