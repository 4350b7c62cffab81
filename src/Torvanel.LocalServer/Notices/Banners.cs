/*
 * Tells the client which banners there are and serves their pictures, both from one table, so a
 * new row is announced and served together. Fields sends the folder's address and bare picture
 * names; a request must add a language suffix and the extension, which Picture checks.
 */
namespace Torvanel.LocalServer;

/// <summary>The pictures that announce what is on, fetched by the client over HTTP.</summary>
internal static class Banners
{
    private const string Folder = "/banners/";
    private const string Extension = ".png";
    private static readonly string[] LanguageSuffixes = ["_Chi", "_Eng", "_Sim"];

    private static readonly (string Picture, Place Place, string OnTap)[] All =
    [
        ("banner_welcome", Place.EventsPage, "notice01"),
        ("banner_competitions", Place.EventsPage, "event"),
        ("banner_packages", Place.EventsPage, "giftpack"),
        ("banner_guide", Place.EventsPage, "WEB"),
        ("banner_community", Place.EventsPage, "FB"),
        ("banner_first_purchase", Place.FirstPurchase, "Shop"),
        ("banner_auction_stars", Place.Auction, ""),
        ("banner_auction_ten", Place.Auction, ""),
    ];

    private enum Place { EventsPage = 1, FirstPurchase = 2, Auction = 3 }

    public static Reply Fields(World world) =>
        [All.Length, world.Server.Deployment.WebHost + Folder, All.Select(Reply (banner) => [banner.Picture, banner.Place, banner.OnTap])];

    /// <summary>
    /// The whole name must match: banner_guide_Eng.png is fetched as banner_guide_Eng, while
    /// banner_guide.png, without a suffix, gives null.
    /// </summary>
    [Serves(Folder)]
    private static WebPage? Picture(WebCall call) =>
        All.Any(banner => LanguageSuffixes.Any(suffix => call.Rest == banner.Picture + suffix + Extension))
            ? call.Picture(call.Rest[..^Extension.Length])
            : null;
}
