/*
 * Works the settings screen by simulated taps and checks the client's static state and its save.
 * Journey.Play gives a test one run of the client. SavedGame allows two, and the second reads what
 * the first one left behind, which is how the tests see what was really saved. OpenAlone shows the
 * screen without a sign-in before it, while Open is used after SignIn.
 */
namespace Torvanel.Tests.Settings;

public class SettingsTests
{
    [Fact]
    public void SwitchesAreSavedOnLeavingAndNeedNoRestart()
    {
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            player.OpenAlone("Setting");
            // The label picks the switch to tap, as its picture alone does not say which setting
            // it belongs to.
            player.Tap("ST_btn_off_on", near: TxtF.Setting_BackMusic);
            player.Tap(TxtF.Setting_Sim);
            player.Tap(TxtF.Setting_Eng);
            player.Tap("PT_backButton2");
            Assert.Equal(ScreenSteps.Backstage, player.Scene);
        });
        // The pattern leaves the second entry and whatever follows the fifth unchecked.
        saved.Play(player => Assert.True(SaveDataF.CheckNewSave() is ["2", _, "1", "0", "1", ..]));
    }

    [Fact]
    public void TheSettingsKeepTheMusicThatWasPlaying() => Journey.Play(player =>
    {
        player.SignIn();
        var music = SoundF.AudSource[SoundF.MusicChannel];
        player.Open("Setting");
        // It must be the same object: a new source would start the music over.
        Assert.Same(music, SoundF.AudSource[SoundF.MusicChannel]);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewLanguageOrDisplayLevelRestartsAtTheTitle(bool language) => Journey.Play(player =>
    {
        player.OpenAlone("Setting");
        // A user id other than 0 is needed to see that the restart clears it.
        PubF.gUserID = 7;
        player.Tap(language ? TxtF.Setting_Chi : "ST_btn_hd_sd");
        player.Back();
        player.Click(player.Sees(TxtF.getMsg("Setting_ChangeDisplayRestart")).Centre);

        Assert.Equal((GameClient.FirstScene, 0), (LoadingBoxF.gLoadingScene, PubF.gUserID));
        // Each case changes one setting and leaves the other: the language goes from 2 to 1, or
        // the display level from 1 to 0.
        Assert.Equal(language ? (1, 1) : (2, 0), (PubF.gLang, PubF.gDisplayLevel));
    });

    [Theory]
    [InlineData("PT_btn_no", false)]
    [InlineData("PT_btn_yes", true)]
    public void ErasingTakesTwoYeses(string secondAnswer, bool erased)
    {
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            player.OpenAlone("Setting");
            // Writes a save first, or there would be nothing to erase and the last check could not
            // tell the answers apart.
            SaveDataF.SaveSetting();
            SaveDataF.DataSave();
            player.Tap(TxtF.Setting_ResetAccount);
            player.Tap("PT_btn_yes");
            player.Sees(TxtF.getMsg("Setting_ConfirmReset"));
            player.Click(player.Sees(secondAnswer).Centre);
            Assert.Equal(erased, LoadingBoxF.gShowLoadingBox);
        });
        saved.Play(player => Assert.Equal(erased, SaveDataF.CheckNewSave().Count == 0));
    }

    [Theory]
    [InlineData("PT_backButton2")]
    [InlineData("ST_btn_exit_Eng")]
    public void AButtonLooksPressedOnlyWhileTheFingerIsOnIt(string button) => Journey.Play(player =>
    {
        player.OpenAlone("Setting");
        var place = player.Sees(button);
        var switchTop = player.Sees("ST_btn_off_on").Y;
        // The check runs while the finger is down, when the picture stands 2 lower.
        player.Hold(place.Centre, () => Assert.Equal(place.Y + 2, player.Sees(button).Y));
        player.Hold(player.Sees("ST_btn_off_on").Centre, () => Assert.Equal(place.Y, player.Sees(button).Y));
        Assert.Equal(switchTop, player.Sees("ST_btn_off_on").Y);
    });

    [Fact]
    public void TheSecondServerHasNoLanguageChoice() => Journey.Play(player =>
    {
        player.OpenAlone("Setting");
        // The place is noted while the choice is still shown, because the second server hides it.
        // A tap on the empty place must leave the language at 2.
        var chinese = player.Sees(TxtF.Setting_Chi).Centre;
        LoginScrF.gSelectServer = 2;
        player.TapAt(chinese);
        player.DoesNotSee(TxtF.Setting_Lang);
        player.Back();

        Assert.Equal((ScreenSteps.Backstage, 2), (player.Scene, PubF.gLang));
    });
}
