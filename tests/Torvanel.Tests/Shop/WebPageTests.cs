/*
 * Requests the web pages that the game opens from a test server over real HTTP. One test checks
 * that each address is served with some content, the other that the page's language and heading
 * follow the address, whether the language stands in the path or in the lang parameter.
 */
using System.Net;
using System.Net.Http;

namespace Torvanel.Tests.Shop;

public class WebPageTests
{
    // The addresses that the game's buttons, banners and settings open.
    [Theory]
    [InlineData("/guides/")]
    [InlineData("/en/guides/")]
    [InlineData("/tc/guides/")]
    [InlineData("/guides/jockey")]
    [InlineData("/sc/guides/jockey")]
    [InlineData("/en/rules/")]
    [InlineData("/tc/rules/")]
    [InlineData("/en/privacy-policy")]
    [InlineData("/en/community")]
    [InlineData("/tc/community")]
    [InlineData("/event/1234")]
    [InlineData("/announcement/1234&ser=global&notice=2")]
    [InlineData("/asia/event/honor/1234")]
    [InlineData("/global/events/home/1234")]
    public async Task EveryPageThatTheGameOpensIsServed(string path)
    {
        using var test = new TestServer();
        using var http = new HttpClient();
        // GetAsync does not throw on an error status, so the status has to be asserted.
        var answer = await http.GetAsync(test.Server.Deployment.WebHost + path);
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        // The length is nullable, and a comparison with null is false, so an answer without a
        // length fails too.
        Assert.True(answer.Content.Headers.ContentLength > 100);
    }

    // A page speaks the language that its address names, as the game builds the address for the player's language.
    [Theory]
    [InlineData("/guides/", "Owner's guide", "en")]
    [InlineData("/tc/guides/", "馬主指南", "zh-Hant")]
    [InlineData("/sc/guides/jockey", "自家骑师", "zh-Hans")]
    [InlineData("/tc/rules/", "紀錄及排行榜", "zh-Hant")]
    [InlineData("/event/?userid=100000001&lang=sc", "活动", "zh-Hans")]
    [InlineData("/announcement/?userid=100000001&lang=tc&ser=asia&notice=2", "活動", "zh-Hant")]
    [InlineData("/asia/event/honor/?userid=100000001&lang=en", "Events", "en")]
    public async Task APageIsInTheLanguageOfItsAddress(string path, string title, string code)
    {
        using var test = new TestServer();
        using var http = new HttpClient();
        // GetStringAsync throws on an error status, so a missing page fails here.
        var page = await http.GetStringAsync(test.Server.Deployment.WebHost + path);
        Assert.Contains($"<html lang=\"{code}\">", page, StringComparison.Ordinal);
        // The title is encoded as the page encodes it: the apostrophe in "Owner's guide" becomes
        // &#39;, while the Chinese titles stay as they are.
        Assert.Contains($"<h1>{System.Net.WebUtility.HtmlEncode(title)}</h1>", page, StringComparison.Ordinal);
    }
}
