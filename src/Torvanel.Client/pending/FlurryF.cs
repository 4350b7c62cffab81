/*
 * Takes event names and user ids through static calls that return nothing.
 */
namespace Torvanel.Client;

public static partial class FlurryF
{
    public static void Flurry_logEvent(string name) { }
    public static void Flurry_Init() { }
    public static void Flurry_setUserID(long userId) { }
}
