namespace Torvanel.Client;

public static partial class FlurryF
{
    public static void Flurry_logEvent(string name) { }
}
