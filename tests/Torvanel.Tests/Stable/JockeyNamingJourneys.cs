/*
 * Plays the box that asks about a typed jockey name through both of its answers in one signed-in
 * session: first No, which must leave things as they were, then Yes, which must send the name the
 * question was about.
 */
namespace Torvanel.Tests.Stable;

public class JockeyNamingJourneys
{
    [Fact]
    public void EitherAnswerClosesTheNamingPageAndAYesNamesTheJockeyAsTheNameStoodWhenAsked() => Journey.Play(player =>
    {
        player.SignIn(number: 1);
        player.Reaches("MainScr");
        PubF.gUserG1 = Math.Max(PubF.gUserG1, 3);

        player.Tap("JC_btn_jockey");
        player.Type("Ned Quick");
        player.Tap("PT_btn_yes");
        player.Reads("Sys_ConfirmJockeyInputName");
        player.No();
        // The ID is still 0, so the No made no jockey.
        Assert.Equal((StablePage.Main, 0L, "MainScr"), (MainScrF.gMainScreen, PubF.gUJO_ID, player.Scene));

        // The field still takes keys behind the box; what was typed there after the question is not sent.
        player.Tap("JC_btn_jockey");
        // The field kept the name through the No, so the second question needs no retyping.
        player.Sees("Ned Quick");
        player.Tap("PT_btn_yes");
        player.Reads("Sys_ConfirmJockeyInputName");
        player.Type("Zed Late");
        player.Yes();
        player.Reaches(UserJockeyF.SceneName);
        Assert.Equal("Ned Quick", PubF.gUJO_Name);
    });
}
