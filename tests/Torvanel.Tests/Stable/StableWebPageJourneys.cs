/*
 * Opens the guide, the honour page and the event page from the stable and compares the recorded
 * addresses, in order, with the two configured hosts. The stable is first put in a fixed state
 * with nothing lying over its buttons.
 */
namespace Torvanel.Tests.Stable;

public class StableWebPageJourneys
{
    // The guide goes over HTTP; the pages whose address carries the player's ID go over HTTPS, each on its configured host.
    [Fact]
    public void TheGuideOpensOverHttpAndTheHonourAndEventPagesOverHttps() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        while (MsgBoxF.gShowMsgBox) player.Dismiss();
        MainScrF.gMainScreen = StablePage.Main;
        DailyGiftF.gShowDailyGift = false;
        (MainScrF.gFirstDispEvents, PubF.gHaveDailyBonus, LoginScrF.gSelectServer, PubF.gUserG1) = (2, 0, 1, 0);
        // The two hosts differ in name as well as scheme, so an address built on the wrong one
        // fails the comparison. The rest of the deployment stays as it was.
        GameClient.Configure(GameClient.Deployment with { WebHost = "http://guide.example", SecureWebHost = "https://pages.example" });
        player.Settle();

        player.Tap("MA_btn_guide_Eng");
        player.Tap("btn_honor_Eng");
        player.Tap("Gameicon_Event_Eng");
        var visitor = $"?userid={PubF.gUserID}&lang=en";
        Assert.Equal(
            ["http://guide.example/guides/", $"https://pages.example/asia/event/honor/{visitor}",
                $"https://pages.example/asia/event/home/{visitor}"],
            player.OpenedPages.Select(page => page.OriginalString));
    });
}
