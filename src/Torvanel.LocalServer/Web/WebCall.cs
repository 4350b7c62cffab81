using System.Collections.Specialized;
using System.Text;

namespace Torvanel.LocalServer;

/// <summary>A web request. It runs outside any transaction; <see cref="GameServer.Edit{T}"/> opens one.</summary>
/// <param name="Rest">The path after the route's prefix.</param>
internal sealed record WebCall(GameServer Server, string Path, string Rest, NameValueCollection Query)
{
    /// <summary>One of the game's pictures, by name.</summary>
    public WebPage? Picture(string name) => Server.Options.Pictures(name) is { } png ? new WebPage("image/png", png) : null;
}

internal sealed record WebPage(string ContentType, byte[] Body)
{
    public static WebPage Html(string html) => new("text/html; charset=utf-8", Encoding.UTF8.GetBytes(html));
}
