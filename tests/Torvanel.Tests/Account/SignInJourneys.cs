/*
 * Plays the ways into the game: a first start, a return with a saved account, a refused or
 * unreachable login, and recovery after erasing. Scripts start at the title screen and go through
 * the language, server and name pages, or use SignIn to skip to a logged-in player.
 * DemoDevice.Remember puts an account on the device before the title is tapped, while SavedGame
 * carries one play's data into the next. Results are read from the client's static state and from
 * the player's log.
 */
using Torvanel.LocalServer;
using Torvanel.Tests.Support;

namespace Torvanel.Tests.Accounts;

public class SignInJourneys
{
    [Fact]
    public void TheAssistantIsNamedInTheLanguageJustChosen() => Journey.Play(player =>
    {
        player.Tap("LC_start");
        player.Tap("AsiaServer_button");
        player.Tap("简体中文");
        // The box opens some time after the tap, so the script waits for it before reading the
        // name.
        player.Until(() => MsgBoxF.gShowMsgBox, "the assistant's first words");
        player.Sees("春香");
        player.DoesNotSee("Haruka");
    }, Tongue.Simplified);

    [Theory]
    [InlineData(Tongue.English, "Alex Rowan")]
    [InlineData(Tongue.Traditional, "馬大文")]
    [InlineData(Tongue.Simplified, "马大文")]
    public void AFirstStartLeadsToTheSilksEditorAndOneTapSignsInAfterwards(Tongue language, string name)
    {
        // Both plays share this save, so the second starts from what the first one stored.
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            player.Register(name);
            player.Reaches("UserInfo");
            player.Dismiss("NewUser_ChangeCloth");
            player.Tap("box_4_exit");
            player.Tap("cap_5");
            // Confirming stores the silks; the script then stops, leaving the tutorial half done
            // for the second play.
            player.Tap(TxtF.TrainingNew_Confirm);
        }, new Journey { Language = language });

        saved.Play(player =>
        {
            // The colours are kept, and the tutorial, left before the first horses came, goes on.
            player.Tap("LC_start");
            Assert.True(PubF.gHorseInfoConnected);
            Assert.Equal((name, (int)language, 5), (PubF.gUserName, PubF.gLang, PubF.gCapStyle));
            Assert.Contains(PubF.gNewUser, new[] { 1, TutorialStep.ChoosingFirstSilks });

            // Its silks step is still the free one.
            player.Dismiss("NewUser_ChangeCloth");
            // Noted before confirming, so that the same amount afterwards shows that nothing was
            // charged.
            var diamonds = PubF.gCoin;
            player.Tap(TxtF.TrainingNew_Confirm);
            player.Reaches("BuyHorse");
            Assert.Equal(diamonds, PubF.gCoin);
        });
    }

    [Fact]
    public void ASavedAccountThatChoosesTheInternationalServerSignsInWithoutTheNewPlayersRegionPrompt() => Journey.Play(player =>
    {
        DemoDevice.Remember(DemoAccount.Open(player.Server), Tongue.Traditional);
        player.Sees("LC_start");
        // With no server chosen, the start tap brings up the server buttons even for a saved
        // account.
        LoginScrF.gSelectServer = 0;
        player.Tap("LC_start");
        player.Tap("GlobalServer_button");
        // Checked straight after the tap, before waiting for the login, because a prompt would
        // appear in between.
        Assert.NotEqual(TitlePage.Region, LoginScrF.gLoginScreen);
        Assert.False(MsgBoxF.gShowMsgBox);
        player.Until(() => PubF.gHorseInfoConnected, "the login");
        Assert.Equal(Languages.TraditionalChinese, PubF.gLang);
    });

    [Fact]
    public void DecliningTheNameGoesBackToTheTitleWhoseBackKeyAsksBeforeQuitting() => Journey.Play(player =>
    {
        NewPlayer.ReachTheNameEntry(player);
        player.Type("Alex Rowan");
        player.Tap("PT_btn_yes");
        player.No();
        Assert.Equal((TitlePage.Title, 0L), (LoginScrF.gLoginScreen, PubF.gUserID));
        // No such reply in the log means the name was declined before the server was asked.
        Assert.DoesNotContain(player.Log, line => line.EndsWith("Result_ServerInfo", StringComparison.Ordinal));

        player.Back();
        player.No();
        // Declining must leave the flag unset, so the back key has to be pressed again to quit.
        Assert.False(Device.QuitRequested);
        player.Back();
        player.Yes();
        Assert.True(Device.QuitRequested);
    });

    [Fact]
    public void ATakenNameReturnsToTheNamePage() => Journey.Play(player =>
    {
        // The demo account already holds this name on the server, so registering it is refused.
        player.Register(DemoAccount.Open(player.Server).Name);
        player.Dismiss("Login_UserNameExists");
        player.Type("Somebody Else");
        player.Tap("PT_btn_yes");
        player.Yes();
        player.Reaches("UserInfo");
    });

    [Fact]
    public void AnUnreachableServerIsReportedAndCanBeTriedAgain() => Journey.Play(player =>
    {
        var port = LangF.gDefaultStartPort;
        // Both ends of the port range are moved, so no port within it can reach the server. Both
        // are restored before Yes tries again.
        LangF.gDefaultStartPort = LangF.gDefaultEndPort = 1;
        player.Register();
        player.Reads("Sys_DataTransferError");
        LangF.gDefaultStartPort = LangF.gDefaultEndPort = port;
        player.Yes();
        player.Reaches("UserInfo");
    });

    [Fact]
    public void AnErasedAccountComesBackByItsIdAndPassword() => Journey.Play(player =>
    {
        const string Password = "Furlong88";
        var account = player.SignIn();
        player.Open("UserInfo");
        player.Tap("UG_btn_edit");
        player.Type(account.Password);
        // What was typed must not be readable on the screen; the same holds for the new password
        // below.
        player.DoesNotSee(account.Password);
        player.Tap("PT_btn_yes");
        player.Type(Password);
        // The new password is entered twice, and the two entries must agree.
        player.Type(Password, field: 1);
        player.DoesNotSee(Password);
        player.Tap("PT_btn_yes");
        player.Dismiss("User_ChangePasswordSuccess");

        player.Open("Setting");
        player.Tap(TxtF.Setting_ResetAccount);
        // Erasing asks twice, so each question needs its own Yes.
        player.Yes();
        player.Yes();
        player.Reaches(GameClient.FirstScene);
        Assert.Equal(0, PubF.gUserID);

        // Taken from the account opened at the start, since erasing has reset PubF.gUserID to 0.
        var id = PubF.CStr(account.UserId);
        player.Recover(id, "Wrong1234");
        player.Dismiss("User_PasswordNotMatch");
        // The refused form stays open with the id still in it, so only the password is typed
        // again.
        player.Type(Password, field: 1);
        player.Tap("PT_btn_yes");
        Assert.Equal((account.UserId, account.Name), (PubF.gUserID, PubF.gUserName));
        // Runs after the password change, the erasure and both recoveries, so the log of each is
        // searched for the old and new passwords and the login code.
        Assert.DoesNotContain(player.Log, line => new[] { Password, account.Password, PubF.gPWD, PubF.gLoginCode }.Any(line.Contains));
        Assert.Contains(player.Log, line => line.StartsWith("PubF.gLinkIPAddress=", StringComparison.Ordinal));
        Assert.Contains(player.Log, line => line.StartsWith("RRI=", StringComparison.Ordinal));

        // The two replies of the road back say that they came, and the recovery's only what its status was.
        Assert.Contains(player.Log, line => line.EndsWith("Result_ServerInfo", StringComparison.Ordinal));
        // Two attempts, two statuses: the refused password and the accepted one each leave a line
        // of their own.
        Assert.Contains(player.Log, line => line.EndsWith("Result_UserRecover=E", StringComparison.Ordinal));
        Assert.Contains(player.Log, line => line.EndsWith("Result_UserRecover=", StringComparison.Ordinal));
    });

    [Fact]
    public void AStoredPasswordThatTheServerRefusesOffersToEraseTheData() => Journey.Play(player =>
    {
        // Only the device's copy is altered, so the stored password no longer matches the one the
        // server holds.
        DemoDevice.Remember(DemoAccount.Open(player.Server) with { Secret = "stale" }, Tongue.English);
        player.Tap("LC_start");
        player.Dismiss("Sys_SystemError_Login");
        player.Yes();
        player.Dismiss("Setting_DeleteAllSuccess");
        // Empty once the erasure is done: no saved account is left on the device.
        Assert.Empty(SaveDataF.CheckNewSave());
    });

    [Fact]
    public void TheLoginRecordIsReadToItsEnd() => Journey.Play(player =>
    {
        player.SignIn();
        // The fields are read in order, so one missed or read twice would shift the values after
        // it and show up in these checks.
        Assert.Equal((DemoAccount.Coins, DemoAccount.Diamonds, 3), (PubF.gCredits, PubF.gCoin, PubF.gUserG1));
        // Entry 0 is unused and horses count from 1, hence one more entry than there are horses.
        Assert.Equal(PubF.gHorse + 1, PubF.gHORID.Count);
        Assert.True(PubF.gRestartTime > Clock.Now);
        Assert.All(RaceF.gRGS_Group.Skip(1), list => Assert.InRange(list, 1, 4));
    });
}
