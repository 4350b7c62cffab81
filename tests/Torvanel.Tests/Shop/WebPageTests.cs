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
        var answer = await http.GetAsync(test.Server.Deployment.WebHost + path);
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        Assert.True(answer.Content.Headers.ContentLength > 100);
    }
}
