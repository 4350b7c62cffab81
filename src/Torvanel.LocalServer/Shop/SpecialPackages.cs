namespace Torvanel.LocalServer;

/// <summary>
/// The three special packages: on sale through each week, from Monday, each up to its own number of times an account. Their
/// banners are paths on the web host.
/// </summary>
internal static class SpecialPackages
{
    private const string Folder = "/shop-banners/";
    private static readonly int[] Limits = [0, 1, 3, 5];
    private static readonly string[] LanguageSuffixes = ["_Chi", "_Eng", "_Sim"];

    public static int Limit(int package) => Limits[package];

    public static (DateTime Starts, DateTime Ends) Week(World world)
    {
        var monday = world.Now.Date.AddDays(-(((int)world.Now.DayOfWeek + 6) % 7));
        return (monday, monday.AddDays(7));
    }

    public static SpecialPackageSale Sale(World world, int package, ShopPatron patron)
    {
        var (starts, ends) = Week(world);
        var banner = Folder + "SH_special_package_" + package;
        return new SpecialPackageSale(starts, ends, Math.Max(0, Limit(package) - patron.SpecialBought(package)), banner);
    }

    [Serves(Folder)]
    private static WebPage? Banner(WebCall call) =>
        Enumerable.Range(1, 3).Any(package => LanguageSuffixes.Any(suffix => call.Rest == $"SH_special_package_{package}{suffix}.png"))
            ? call.Picture(call.Rest[..^".png".Length])
            : null;
}
