namespace Torvanel.LocalServer;

/// <summary>
/// The social network's profile pictures, served by the game's own web host: each user id gets a portrait of its own, and an
/// id that no portrait can be drawn for gets the game's picture of an owner without a photograph.
/// </summary>
internal static class Portraits
{
    private const string Picture = "/picture";

    // A picture's address is the id at the top of the host, so it is what is left once the longer prefixes have had their turn.
    [Serves("/")]
    private static WebPage? Portrait(WebCall call)
    {
        if (!call.Rest.EndsWith(Picture, StringComparison.Ordinal)) return null;
        var id = call.Rest[..^Picture.Length];
        // Only what could be a linked id reaches the painter.
        return ProfileHandlers.IsSocialId(id)
            && call.Server.Options.Portraits(id) is { } png ? new WebPage("image/png", png) : call.Picture("FB_Photo");
    }
}
