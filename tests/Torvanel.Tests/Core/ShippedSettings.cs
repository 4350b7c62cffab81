/*
 * Parses settings.json from the test output folder on each call.
 */
namespace Torvanel.Tests.Core;

internal static class ShippedSettings
{
    public static Deployment Read() => Deployment.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")));
}
