/*
 * Serve reads one request head from a peer, checks its first line, and sends back status, headers
 * and body in one go. Answer picks the page by path prefix from the feature routes. A missing page
 * or an exception there becomes a bare status, whose text Serve then sends as the body.
 */
using System.Text;
using System.Web;

namespace Torvanel.LocalServer;

/// <summary>Just enough HTTP for a browser and the game's picture downloads: one GET or HEAD for each connection.</summary>
internal sealed class WebPort(GameServer server)
{
    public void Serve(Peer peer)
    {
        var head = peer.ReadThrough("\r\n\r\n");
        if (head[..head.IndexOf('\r', StringComparison.Ordinal)].Split(' ') is not [var method, ['/', ..] target, ['H', 'T', 'T', 'P', ..]])
        {
            throw new InvalidDataException("not an HTTP request");
        }

        var (status, page) = method is "GET" or "HEAD" ? Answer(target) : ("405 Method Not Allowed", null);
        page ??= new WebPage("text/plain; charset=utf-8", Encoding.UTF8.GetBytes(status));
        var headers = $"HTTP/1.1 {status}\r\nContent-Type: {page.ContentType}\r\nContent-Length: {page.Body.Length}\r\n" +
            "X-Content-Type-Options: nosniff\r\nConnection: close\r\n\r\n";
        // HEAD gets the same headers as GET, Content-Length included, but no body.
        peer.Send([.. Encoding.ASCII.GetBytes(headers), .. method == "HEAD" ? [] : page.Body]);
    }

    private (string Status, WebPage? Page) Answer(string target)
    {
        // Split before unescaping, so an escaped %3F stays in the path: "/a%3Fb?c=1" gives path
        // "/a?b" and query "c=1".
        var parts = target.Split('?', 2);
        var path = Uri.UnescapeDataString(parts[0]);
        var query = HttpUtility.ParseQueryString(parts.ElementAtOrDefault(1) ?? "");
        try
        {
            // The query is lazy: matching routes run in turn until one returns a page, and a null
            // passes the call to the next.
            var page = Features.Routes
                .Where(route => path.StartsWith(route.Prefix, StringComparison.Ordinal))
                .Select(route => route.Serve(new WebCall(server, path, path[route.Prefix.Length..], query)))
                .FirstOrDefault();
            return (page is null ? "404 Not Found" : "200 OK", page);
        }
        catch (Exception error)
        {
            server.Options.Log($"A web request failed: {error}");
            return ("500 Internal Server Error", null);
        }
    }
}
