namespace Torvanel.LocalServer;

/// <summary>The social network's profile pictures, served by the game's own web host: every id gets the game's portrait.</summary>
internal static class Portraits
{
    private const string Folder = "/portrait/";

    [Serves(Folder)]
    private static WebPage? Portrait(WebCall call) => call.Rest.EndsWith("/picture", StringComparison.Ordinal) ? call.Picture("FB_Photo") : null;
}
