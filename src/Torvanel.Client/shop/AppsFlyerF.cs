using System.Globalization;

namespace Torvanel.Client;

/// <summary>The install-attribution service: the same events as the analytics, each with the player's id, and the purchases.</summary>
public static partial class AppsFlyerF
{
    private const string Service = "attribution";
    public const string ApplicationId = "com.quelbrin.torvanel";

    /// <summary>The developer key that the service knows the game by, from the settings.</summary>
    public static string DeveloperKey = "";

    public static void AppsFlyer_Init() => OutsideServices.Start(Service, DeveloperKey, ("app", ApplicationId));

    public static void AppsFlyer_Events(string lEventName) =>
        OutsideServices.Record(Service, lEventName, ("User ID", PubF.gUserID.ToString(CultureInfo.InvariantCulture)));

    /// <param name="lItemType">The kind of product bought: diamonds, coins, a package or a special offer.</param>
    public static void AppsFlyer_InApp(int lItem, string lItemType, string lCur, double lPrice) => OutsideServices.Record(
        Service,
        "af_purchase",
        ("af_content_id", lItem.ToString(CultureInfo.InvariantCulture)),
        ("af_content_type", lItemType),
        ("af_revenue", lPrice.ToString(CultureInfo.InvariantCulture)),
        ("af_currency", lCur));
}
