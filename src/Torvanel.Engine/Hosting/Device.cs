using System.Globalization;

namespace Torvanel.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    internal const string IdKey = "DeviceId";

    /// <summary>Where the game may keep files.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>Names this installation. It is made up on first use and says nothing about the hardware.</summary>
    public static string Id
    {
        get
        {
            if (Preferences.Get(IdKey) is { Length: > 0 } known) return known;
            var id = Guid.NewGuid().ToString("N");
            Preferences.Set(IdKey, id);
            Preferences.Save();
            return id;
        }
    }

    public static string SystemLanguage => CultureInfo.InstalledUICulture.EnglishName;
    public static int QualityLevel { get; set; }

    /// <summary>The game's unseeded randomness. Tests replace it to make a run repeatable.</summary>
    public static Random Random { get; set; } = new();

    /// <summary>Shows a web page; set by the host.</summary>
    public static Action<Uri>? Browser { get; set; }

    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web page. Links come from servers, so anything but http and https is ignored.</summary>
    public static void OpenUrl(string url)
    {
        if (WebAddress(url) is { } page) Browser?.Invoke(page);
        else Log.Debug("Link refused=not a web address");
    }

    internal static Uri? WebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
