/*
 * Plays the profile screen and what it leads to: silks, friends, syndicates, account linking,
 * password and stamina. Each test hands a script to Journey.Play, and the script drives a Player
 * by taps, holds and typing. The checks then compare what is drawn with the client's static state,
 * mainly PubF and NetProcessF. Most scripts must sign in and open "UserInfo" first; the last one
 * feeds a server reply straight to its reader instead.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Accounts;

public class ProfileJourneys
{
    [Fact]
    public void NewSilksCostDiamondsAndClosingTheEditorDiscardsAChange() => Journey.Play(player =>
    {
        player.SignIn();
        player.Open("UserInfo");
        var before = PubF.gCapStyle;
        // Must differ from the current style, or the checks below could pass with nothing changed:
        // 4 gives 5, and anything else gives 4.
        var wanted = before == 4 ? 5 : 4;

        player.Tap(TxtF.User_ChangeShirtTitle);
        player.Tap($"cap_{wanted}");
        player.Tap("box_4_exit");
        Assert.Equal((before, DemoAccount.Diamonds), (PubF.gCapStyle, PubF.gCoin));

        player.Tap(TxtF.User_ChangeShirtTitle);
        player.Tap($"cap_{wanted}");
        // Tapped by position; this raises the question that Yes answers, and only then are the
        // diamonds spent.
        player.TapAt(905, 590);
        player.Yes();
        player.Dismiss("User_ChangeShirtFinish");
        Assert.Equal((wanted, DemoAccount.Diamonds - PubF.gChangeShirtCoin), (PubF.gCapStyle, PubF.gCoin));
    });

    [Fact]
    public void TheEditorsPieceButtonsAndGridEntriesLookPressedOnlyUnderAFinger() => Journey.Play(player =>
    {
        player.SignIn();
        player.Open("UserInfo");
        player.Tap(TxtF.User_ChangeShirtTitle);
        var frames = player.FindAll("clothes_select_btn");
        // A pressed frame is recognised by being drawn 2 units lower at the same X, give or take
        // half a unit: one at Y 100 counts as sunk when a frame is found at 102.
        bool Sunk(Rect frame) => player.FindAll("clothes_select_btn")
            .Any(seen => MathF.Abs(seen.X - frame.X) < 0.5f && MathF.Abs(seen.Y - frame.Y - 2) < 0.5f);

        // The cap's style button, drawn first, and the grid's last style.
        foreach (var held in new[] { frames[0], frames[^1] })
        {
            // The second frame is the control: it must stay level while the held one sinks.
            player.Hold(held.Centre, () => Assert.Equal([true, false], new[] { held, frames[1] }.Select(Sunk)));
            player.Settle();
            Assert.False(Sunk(held));
        }

        // A scrolled entry is hit where it shows, and the grid stays where it was scrolled to.
        player.Tap($"body_{PubF.gBodyStyle}");
        var grid = player.Sees("clothes_select_btn");
        var last = $"body_{SilksRange.Bodies[^1].Style}";
        player.ScrollTo(last, grid.Centre);
        // Measured after the scroll, so that the last check can tell whether the tap moved the
        // grid.
        var entry = player.Sees(last);
        player.Tap(last);
        // Wearing the style draws the same picture a second time, well to the left of the grid.
        Assert.Contains(player.FindAll(last), seen => seen.X < entry.X - 200);
        Assert.Equal(entry, player.FindAll(last)[^1]);
    });

    [Fact]
    public void TheProfileLeadsToTheFriendsAndTheSyndicatesFetchingOnlyWhatHasExpired() => Journey.Play(player =>
    {
        player.SignIn();
        OpensTwiceAskingOnce(player, "MA_btn_friend", "Friend", () => FriendF.gFriendListUpdateTime, () => PubF.gFriendRequest = 0);
        OpensTwiceAskingOnce(player, "PT_btn_organization", "UserGroup", () => UserGroupF.gGroup_UpdateTime, () => PubF.gGroupAction = 0);
    });

    /// <summary>
    /// The profile's button fetches its list the first time; with the list fresh and no badge, it opens the scene without asking
    /// the server again.
    /// </summary>
    private static void OpensTwiceAskingOnce(Player player, string button, string scene, Func<DateTime> expiry, Action clearBadge)
    {
        player.Open("UserInfo");
        player.Tap(button);
        player.Reaches(scene);
        // Were the list already stale, the second visit would rightly fetch again and prove
        // nothing.
        Assert.True(expiry() > Clock.Now);

        player.Open("UserInfo");
        clearBadge();
        // Blanked as a marker: if it is still empty once the scene has opened, no request was
        // started.
        NetProcessF.gConnectType = "";
        player.Tap(button);
        player.Reaches(scene);
        Assert.Equal("", NetProcessF.gConnectType);
    }

    [Fact]
    public void AnAccountShowsAsLinkedOnlyOnceTheServerHasAgreed() => Journey.Play(player =>
    {
        player.SignIn();
        player.Open("UserInfo");
        var port = NetProcessF.gServerCurPort;
        // Nothing answers on port 1, so the link request fails and the account must stay unlinked.
        NetProcessF.gServerCurPort = 1;
        (New_ResultLogger.gFBStatus, New_ResultLogger.gFBID) = (3, "4242424242");
        player.Reads("Sys_DataTransferError");
        Assert.Equal("", FacebookF.gFBMeID);

        // The port has to be back before Yes, which sends the failed request again.
        NetProcessF.gServerCurPort = port;
        player.Yes();
        player.Dismiss("User_FacebookLoginRegisterSuccess");
        player.DoesNotSee("btn_facebook_acc_lougin");
        // One, not two: the failed attempt did not count towards the mission.
        Assert.Equal(1, PubF.gDailyEventsCount[(int)Mission.LinkSocialAccount]);
    });

    [Fact]
    public void DecliningTheLinkOrClosingThePasswordPopupLeavesTheProfileAsItWas() => Journey.Play(player =>
    {
        player.SignIn();
        player.Open("UserInfo");
        player.Tap("btn_facebook_acc_lougin");
        player.No();
        player.DoesNotSee("Cancel");
        Assert.Equal(New_ResultLogger.Idle, New_ResultLogger.gFBStatus);

        player.Tap("UG_btn_edit");
        player.Type("Furlong88");
        player.Tap("box_1_exit");
        // Closing the popup must also forget the password typed into it.
        Assert.Equal((ProfilePage.Profile, ""), (UserInfoF.gUserInfoScreen, UserInfoF.gUserOldPassword));
        player.Sees("btn_facebook_acc_lougin");
    });

    [Fact]
    public void AFingerHeldAcrossTheSwitchToTheProfileTapsNothingThere() => Journey.Play(player =>
    {
        player.SignIn();

        // Where the profile's back button will be: lifted there after the switch, the finger must not leave the profile.
        var back = PubF.ARect(PubF.gLButton1).Centre;
        // The switch happens inside the hold, so the finger goes down in one scene and lifts in
        // the other.
        player.Hold(back, () => player.Open("UserInfo"));
        player.Settle();
        Assert.Equal("UserInfo", player.Scene);
    });

    [Fact]
    public void StaminaIsRefilledOnlyWhenSomeIsSpent() => Journey.Play(player =>
    {
        player.SignIn();
        player.Open("UserInfo");
        player.TapAt(PubF.ButAddActionPoint.Centre);
        player.Tap("PT_btn_purchase_box", index: 0);
        // Stamina is still full after signing in, so this purchase is turned down.
        player.Dismiss("RecoverAP_Full");

        // Moving on a month uses stamina, which gives the second purchase something to refill.
        NetProcessF.Start(nameof(NetProcessF.UserNextMonth));
        player.Settle();
        var items = PubF.gUserFood17;
        player.Tap("PT_btn_purchase_box", index: 1);
        player.Dismiss("User_AddActionPoint");
        Assert.Equal((PubF.gMaxActionPoint, items - 1, false), (PubF.getCurActionPoint(), PubF.gUserFood17, RecoverAPF.gShowRecoverAP));
        Assert.Contains(player.Log, line => line.EndsWith("RecoverAPF.ClearPublicTexture", StringComparison.Ordinal));
    });

    [Fact]
    public void AnEventWithoutACounterIsSkipped() => Journey.Play(player =>
    {
        // One event record of 20 fields: its number, 16 zeros, then -9999, which is read as an
        // empty start date, 60, which is read as an end 60 seconds from now, and a last zero.
        static IEnumerable<object> Event(int number) => [number, .. Enumerable.Repeat<object>(0, 16), -9999, 60, 0];

        player.Frames();
        // Four leading fields, the last being the count of 3, then the records; a separator
        // follows each field, the final one included.
        NetProcessF.Result_UserEvents(string.Concat(
            new object[] { "", 0, "", 3 }.Concat(Event(51)).Concat(Event(7)).Concat(Event(-1)).Select(field => field + PubF.gSep)));
        // Entry 0 is a placeholder. Events 51 and -1 are dropped, and 7 is still read correctly
        // after 51, so a skipped record must be consumed whole.
        Assert.Equal([0, 7], PubF.gEVT_No);
        Assert.Equal(("", PubF.DateToStr(Clock.Now.AddMinutes(1))), (PubF.gEVT_StartDate[1], PubF.gEVT_EndDate[1]));
    });
}
