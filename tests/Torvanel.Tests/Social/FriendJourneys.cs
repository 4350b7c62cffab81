/*
 * Plays friendship between owners from the request to the parting, with the mail they write, and
 * checks the lists of FriendF against the screen and the local server's Friendship records.
 * OpenFriends and OpenMail both start at the main screen and return when their scene is reached.
 * The first journey runs four plays over one SavedGame and hands names and an id from one to the
 * next through its notes. The other two add Friendship records on the server before signing in, so
 * that invitations are already waiting.
 */
using Torvanel.LocalServer;
using Torvanel.Tests.Support;

namespace Torvanel.Tests.Social;

public class FriendJourneys
{
    [Fact]
    public void TwoOwnersBecomeFriendsByIdWriteToEachOtherAndPartAgain()
    {
        using var game = new SavedGame();
        // The notes outlive each play, while PubF holds the name of whoever is signed in at the
        // moment.
        var notes = game.Notes;
        game.Play(player =>
        {
            player.SignIn(0);
            notes["first"] = PubF.gUserName;
            // The second owner's id is looked up on the server because the first player has to
            // type it; the invariant culture keeps it to plain digits.
            notes["second"] = DemoAccount.Open(player.Server, 1).UserId.ToString(System.Globalization.CultureInfo.InvariantCulture);
            OpenFriends(player);
            player.Sees(PubF.gUserName);

            player.Tap("FD_btn_friend_add");
            player.Type(notes["second"]);
            player.Tap("PT_btn_yes");
            player.Dismiss("Friend_RequestSuccess");

            // The same owner is not asked twice in one run.
            player.Tap("FD_btn_friend_add");
            player.Type(notes["second"]);
            player.Tap("PT_btn_yes");
            player.Dismiss("Friend_AlreadyAdd2");
        }, new Journey { Device = "first" });

        game.Play(player =>
        {
            player.SignIn(1);
            notes["secondName"] = PubF.gUserName;
            OpenFriends(player);
            player.Tap("FD_btn_friend_add_request");
            player.Sees(notes["first"]);
            // The row's buttons answer from the row's top, above their pictures.
            var accept = player.Sees("PT_btn_yes");
            player.TapAt(accept.X + accept.Width / 2, accept.Y - 2);
            // Row 1 is the player's own, so the first friend makes the last row 2, and parting
            // brings it back to 1.
            player.Until(() => FriendF.Friends.Last == 2, "the new friend");
            player.Tap("PT_btn_Detail");
            player.Sees(notes["first"]);

            var mail = player.Sees("PT_icon_email");
            player.TapAt(mail.X + mail.Width / 2, mail.Y - 12);
            player.Until(() => MsgBoxF.gShowInputBox, "the mail box");
            player.Type("Good luck in the Derby!");
            // The friend's row and the mail box use the same picture; with the box open, this tap
            // sends the letter.
            player.Tap("PT_icon_email");
            player.Dismiss("Mail_SendSuccess");
        }, new Journey { Device = "second" });

        game.Play(player =>
        {
            player.SignIn(0);
            OpenMail(player);
            player.Sees("Good luck in the Derby!");
            player.Sees(TxtF.Mail_MailFrom + notes["secondName"]);
            player.Sees("ML_new");
            player.Tap("Good luck in the Derby!");
            player.Until(() =>
                MsgBoxF.gShowMsgBox && MsgBoxF.gMessage.Contains("Good luck in the Derby!", StringComparison.Ordinal), "the mail");
            player.Dismiss();
            // Reading the mail takes its mark away at once, without leaving the scene.
            player.DoesNotSee("ML_new");
        }, new Journey { Device = "first" });

        // The mail and its read mark are kept on the device; the server has nothing new to send.
        game.Play(player =>
        {
            player.SignIn(0);
            OpenMail(player);
            // With nothing new to show, the tab of the players' mail is chosen by hand; on the
            // earlier visit the new mail was in view as soon as the scene opened.
            player.Tap("ML_receive_box_btn_1_icon");
            player.Sees("Good luck in the Derby!");
            player.DoesNotSee("ML_new");

            // OpenFriends taps the main screen's menu, so the mail scene has to be left first.
            player.Back();
            player.Reaches("MainScr");
            OpenFriends(player);
            player.Sees(notes["secondName"]);
            // Each tap on Detail turns the rows to their next page; after two of them the button
            // that ends the friendship is there.
            player.Tap("PT_btn_Detail");
            player.Tap("PT_btn_Detail");
            player.Tap("PT_btn_no");
            player.Yes();
            player.Until(() => FriendF.Friends.Last == 1, "the friend to go");
            player.DoesNotSee(notes["secondName"]);
            Assert.Equal(0, PubF.gUserFriend);
            // Parting must leave no record in either direction, or one owner would still list the
            // other.
            Assert.True(player.Server.Edit(world => world.All<Friendship>().Count == 0));
        }, new Journey { Device = "first" });
    }

    [Fact]
    public void TheFriendListAndTheInvitationsLeaveCountsOfNoneBlank() => Journey.Play(player =>
    {
        var (me, other) = (DemoAccount.Open(player.Server).UserId, DemoAccount.Open(player.Server, 1));
        // A record whose OwnerId is the player, with none the other way, shows up among that
        // player's invitations and not as a friend.
        player.Server.Edit(world => world.Add(new Friendship { OwnerId = me, OtherId = other.UserId, Since = world.Now }));
        player.SignIn();
        OpenFriends(player);
        player.Sees(PubF.gUserName);
        // The player's own row has a season, and grades, without a win.
        for (var page = 1; page <= 3; page++)
        {
            // The figures are checked before Detail turns the page, so each of the three passes
            // sees a different one.
            ListFigures.LeaveZeroBlank(player);
            player.Tap("PT_btn_Detail");
        }

        player.Tap("FD_btn_friend_add_request");
        player.Sees(other.Name);
        // Makes sure that the row does hold a zero; otherwise the check for blanks would prove
        // nothing.
        Assert.Equal(0, FriendF.gFriendRequest_INT[1]);
        ListFigures.LeaveZeroBlank(player);
    });

    [Fact]
    public void ARejectWaitsForItsYesAndTheRowsAndHeadersAnswerWhereTheyAreDrawn() => Journey.Play(player =>
    {
        var me = DemoAccount.Open(player.Server).UserId;
        var (first, second) = (DemoAccount.Open(player.Server, 1), DemoAccount.Open(player.Server, 2));
        player.Server.Edit(world =>
        {
            foreach (var other in new[] { first, second })
                world.Add(new Friendship { OwnerId = me, OtherId = other.UserId, Since = world.Now });
        });
        player.SignIn();
        OpenFriends(player);

        // The first tap on the season's header sorts it up from the starting code 2, the next one down again.
        var header = PubF.ARect(600, 130, 120, 60);
        player.TapAt(header.Centre);
        Assert.Equal(1, FriendF.gFriend_SortBy);
        player.TapAt(header.Centre);
        Assert.Equal(2, FriendF.gFriend_SortBy);

        // A side button sinks while held, and only that one; let go, it opens its list and rises.
        var (invitations, page) = (player.Sees("FD_btn_friend_add_request"), player.Sees("PT_btn_Detail"));
        // The check runs while the finger is down: the held button stands ATop(2) lower and the
        // page button keeps its place. The invitations open only on release.
        player.Hold(invitations.Centre, () => Assert.Equal(
            (invitations.Y + PubF.ATop(2), page.Y), (player.Sees("FD_btn_friend_add_request").Y, player.Sees("PT_btn_Detail").Y)));
        player.Sees(first.Name);
        Assert.Equal(invitations.Y, player.Sees("FD_btn_friend_add_request").Y);
        var reject = player.Sees("PT_btn_no");
        // Held, only the button under the finger looks pressed; let go, it is no longer.
        var held = FriendF.Invitations.Rows.Single(row => FriendF.ButFriendRequestDelete[row].Contains(reject.Centre));
        // The row is found by the rectangle that takes the tap, so this also ties the drawn button
        // to the row that answers for it.
        player.Hold(reject.Centre, () => Assert.Equal([held], FriendF.Invitations.Rows.Where(row => FriendF.gMDFriendRequestDelete[row])));
        player.Reads("Friend_RequestDelete");
        Assert.DoesNotContain(true, FriendF.gMDFriendRequestDelete);
        player.No();
        player.Frames(3);
        // Answering no must leave both invitations in the list.
        Assert.Equal(2, FriendF.Invitations.Last);

        // Both rows draw the same picture, so the name picks the row to reject.
        player.Tap("PT_btn_no", near: first.Name);
        player.Yes();
        player.Until(() => FriendF.Invitations.Last == 1, "the invitation to go");
        // The rows close up: with the first invitation gone, the second moves to row 1.
        Assert.Equal(second.Name, FriendF.gFriendRequest_Name[1]);
        Assert.False(player.Server.Edit(world => world.All<Friendship>().Any(link => link.OtherId == first.UserId)));
    });

    /// <summary>
    /// The friend button is reached through the main screen's list, so that has to be opened first;
    /// called from another scene, the first tap finds no button.
    /// </summary>
    private static void OpenFriends(Player player)
    {
        player.Tap("MA_btn_list");
        player.Tap("MA_btn_friend");
        player.Reaches("Friend");
    }

    private static void OpenMail(Player player)
    {
        player.Tap("MA_btn_list");
        player.Tap("MA_btn_mail");
        player.Reaches("Mail");
    }
}
