/*
 * Accepts an initialising call and named events, and returns without any effect.
 */
namespace Torvanel.Client;

public static partial class AppsFlyerF
{
    public static void AppsFlyer_Events(string name) { }
    public static void AppsFlyer_Init() { }
}
