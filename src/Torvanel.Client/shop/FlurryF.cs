using System.Globalization;

namespace Torvanel.Client;

/// <summary>The analytics service: the player's id and the named events of what the player did.</summary>
public static partial class FlurryF
{
    private const string Service = "analytics";

    /// <summary>The key that the service knows the game by, from the settings.</summary>
    public static string ApiKey = "";

    public static void Flurry_Init() => OutsideServices.Start(Service, ApiKey, ("version", PubF.gVersion), ("logging", "on"));

    public static void Flurry_setUserID(long lUserID) =>
        OutsideServices.Record(Service, "user", ("id", lUserID.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Logs the event, and writes to the debug log whether the service kept it.</summary>
    public static void Flurry_logEvent(string lEvents) =>
        Log.Debug(OutsideServices.Record(Service, lEvents) ? EventRecorded : EventNotRecorded);

    public const string EventRecorded = "EventRecorded", EventNotRecorded = "EventFailed";
}
