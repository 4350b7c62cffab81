/*
 * Takes the player's own jockey through the office: creation, points, upgrades, refill, resets and
 * renaming. The tests tap the screen as a player would and check both the texts shown and the PubF
 * values behind them. Prices share one button picture, so a tap names the label near the one it
 * means.
 */
namespace Torvanel.Tests.Racing;

public class OwnJockeyJourneys
{
    private const string PriceButton = "PT_btn_diamond_icon";

    [Fact]
    public void ANewJockeyIsImprovedResetAndRenamed() => Journey.Play(player =>
    {
        player.SignIn(number: 1);
        // Set to 0 so that the help message appears when the office first opens.
        PubF.gJockeyHelp2 = 0;
        UserJockeyF.gInputJockeyName = "Ned Quick";
        NetProcessF.Start("J02");
        player.Reaches(UserJockeyF.SceneName);
        player.Dismiss("Jockey_Help2");

        player.Tap("Jockey_P3");
        player.Yes();
        player.Sees("1/50");
        // One of the ten points moves to P3, and the reset further down brings it back.
        Assert.Equal((1, 9), (PubF.gUJO_P3, PubF.gUserJockeyPoint));
        player.Tap(TxtF.Jockey_Upgrade);
        player.Dismiss("Jockey_Upgrade4");
        player.Tap(PriceButton, near: TxtF.Jockey_Refill);
        player.Dismiss("Jockey_PowerFull");

        // Counted here, so the final 70 covers the two resets and the accepted name together.
        var diamonds = PubF.gCoin;
        player.Tap(PriceButton, near: TxtF.Jockey_ResetRM);
        player.Tap(PriceButton, near: TxtF.Jockey_Reset);
        player.Yes();
        Assert.Equal((1, 0, 10), (PubF.gUserJockeyChangeRM, PubF.gUJO_P3, PubF.gUserJockeyPoint));

        // The office sends whatever name is typed; a name that will not do is the server's to refuse.
        player.Tap("UG_btn_edit");
        player.Type("N");
        player.Tap(PriceButton);
        player.Sees("That name cannot be used.");
        player.Dismiss();
        // The refused name leaves the input open, so the next one is typed without another tap on
        // the edit button.
        player.Type("Ned Swift");
        player.Tap(PriceButton);
        player.Dismiss("JockeyChangeName_Finish");
        player.Sees("Ned Swift");
        Assert.Equal(diamonds - 70, PubF.gCoin);
    });

    [Fact]
    public void TheTopLevelIsDrawnAndAStaleRequestOpensTheOfficeOnceMore() => Journey.Play(player =>
    {
        player.SignIn();
        var stable = player.Scene;
        player.OpenJockeyOffice();
        player.Tap(TxtF.Jockey_Upgrade);
        player.Yes();
        player.Sees($"{TxtF.Jockey_Level2} : 13");

        // Set directly to reach the top without playing through the levels; the target then shows
        // as 0.
        PubF.gUJO_Grade = OwnJockeyRules.LevelLimit;
        player.Sees($"{PubF.gUJO_Level}/0");
        player.Tap(TxtF.Jockey_Upgrade);
        player.Dismiss("Jockey_Upgrade3");

        (PubF.gUJO_Fit_Count, PubF.gUJO_Fit_RAC_No) = RaceF.CurrentRace + 5;
        player.Tap(PriceButton, near: TxtF.Jockey_Refill);
        player.Yes();
        player.Sees("100%");
        player.Back();
        // The first step back shows the office again, and only the second returns to the stable.
        Assert.Equal(UserJockeyF.SceneName, player.Scene);
        player.Back();
        Assert.Equal(stable, player.Scene);
    });
}
