using System.Globalization;

namespace Torvanel.Client;

/// <summary>The analytics service: the player's id and the named events of what the player did.</summary>
public static partial class FlurryF
{
    private const string Service = "analytics";

    public static void Flurry_Init() => OutsideServices.Record(Service, "start", ("version", PubF.gVersion), ("logging", "on"));

    public static void Flurry_setUserID(long lUserID) =>
        OutsideServices.Record(Service, "user", ("id", lUserID.ToString(CultureInfo.InvariantCulture)));

    public static void Flurry_logEvent(string lEvents)
    {
        OutsideServices.Record(Service, lEvents);
        Log.Debug("Flurry_logEvent=" + lEvents);
    }
}
