/*
 * Plays the syndicate screens against the local server, checking what the player sees, the
 * client's static state and the server's records together. The longest journey passes one saved
 * game between two devices, so each part relies on what the part before it left on the server. The
 * others each play a single game and edit the server's world directly where a second player would
 * have had to act. Such edits come before the screen that shows them is opened, because the client
 * learns of them from a reply.
 */
using Torvanel.LocalServer;
using Torvanel.Tests.Support;

namespace Torvanel.Tests.Syndicates;

public class SyndicateJourneys
{
    private const string DiamondButton = "PT_btn_diamond_icon";

    /// <summary>
    /// Two devices for one saved game: the founder plays on the first, and the applicant on the
    /// second between the founder's two turns.
    /// </summary>
    private static readonly Journey Home = new(), Away = new() { Device = "away" };

    /// <summary>
    /// Expects the player to be in the stable, whose list menu holds the syndicate button, and
    /// returns once the UserGroup scene is reached.
    /// </summary>
    private static void OpenSyndicates(Player player)
    {
        player.Tap("MA_btn_list");
        player.Tap("PT_btn_organization");
        player.Reaches("UserGroup");
    }

    [Fact]
    public void TwoOwnersFoundApplyAcceptPayHandOverAndLeave()
    {
        using var saved = new SavedGame();
        var notes = saved.Notes;
        saved.Play(player =>
        {
            player.SignIn(0);
            DemoAccount.Open(player.Server, 1);
            OpenSyndicates(player);
            player.Sees("Silver Furlong");
            // The balance is noted before the founding, because the fee is checked as a
            // difference.
            var diamonds = PubF.gCoin;
            player.Tap("UG_btn_organization_establish");
            player.Type("Blue Oak");
            player.Tap(DiamondButton);
            player.Dismiss("Group_CreateSuccess");
            // Position 9 is the leader's; it falls to 0 below, when the syndicate is handed over.
            Assert.Equal((GroupPage.Info, 9, diamonds - PubF.gCreateGroupCoin), (UserGroupF.gUserGroupInfo, PubF.gGRPPosition, PubF.gCoin));
            player.Sees("Blue Oak");
        }, Home);

        saved.Play(player =>
        {
            player.SignIn(1);
            OpenSyndicates(player);
            player.ScrollTo("Blue Oak", new Vector2(640, 400));
            player.Tap("PT_btn_yes", near: "Blue Oak");
            player.Dismiss("Group_InviteSend");
            // A syndicate that has been applied to drops out of the list on offer.
            player.DoesNotSee("Blue Oak");
        }, Away);

        saved.Play(player =>
        {
            player.SignIn(0);
            var member = DemoAccount.Open(player.Server, 1);
            // The funds are set before the page is opened, so that the later payment has a known
            // start: 1000 - 300 = 700.
            player.Server.Edit(world => world.Get<Syndicate>(world.Get<SyndicateMember>(PubF.gUserID).SyndicateId).Coins = 1000);
            // Checked before the syndicate page opens, so the waiting application must already be
            // known from signing in.
            Assert.True(PubF.gGroupAction >= 1);
            OpenSyndicates(player);
            player.Tap("UG_btn_organization_join_request");
            player.Sees(member.Name);
            // Rows start at 1. The applicant has no international wins, so this count is one that
            // the list has to leave blank.
            Assert.Equal(0, UserGroupF.gGroupRequest_INT[1]);
            ListFigures.LeaveZeroBlank(player);
            player.Tap("PT_btn_yes", near: member.Name);
            player.Dismiss("Group_RequestAcceptSuccess");
            Assert.Equal(2, UserGroupF.gGroupInfo_Member);
            player.Back();

            // The leader pays the new member from the funds, in the view of contributions.
            player.Tap("UR_btn_detail");
            player.Sees(TxtF.Group_Title1);
            // Four taps turn the member list from the view under Group_Title1 to the one under
            // Group_Title6.
            for (var view = 1; view < 5; view++) player.Tap("PT_btn_Detail");
            player.Sees(TxtF.Group_Title6);
            Assert.Equal(0, UserGroupF.gGroupMember_CreditsIn[1]);
            ListFigures.LeaveZeroBlank(player);
            var coins = player.Server.Edit(world => world.Get<Account>(member.UserId).Coins);
            player.Tap("UG_btn_gift", near: member.Name);
            // Only the first amount is filled in; the empty second one does not stop the payment.
            player.Type("300", 0);
            player.Type("", 1);
            player.Tap("PT_btn_yes");
            player.Dismiss("Group_PaidSuccess");
            Assert.Equal(coins + 300, player.Server.Edit(world => world.Get<Account>(member.UserId).Coins));
            Assert.Equal(700, UserGroupF.gGroupInfo_Credits);
            player.Sees("300");

            // Then hands over to the member, and leaves as an ordinary member.
            player.Tap(member.Name);
            player.Tap("UG_btn_change_leader");
            player.Yes();
            player.Dismiss("Group_NewLeader");
            Assert.Equal(0, PubF.gGRPPosition);
            player.DoesNotSee("UG_btn_change_leader");
            player.Back();
            player.Tap("PT_btn_delete");
            player.Yes();
            player.Reaches("MainScr");
            Assert.Equal(0, PubF.gGRPID);
            Assert.Null(player.Server.Edit(world => world.Find<SyndicateMember>(PubF.gUserID)));
            // The name is looked up by its upper-case key, and Single also fails if the founding
            // left two such syndicates.
            Assert.Equal(member.UserId, player.Server.Edit(world => world.All<Syndicate>(s => s.NameKey == "BLUE OAK").Single().LeaderId));
        }, Home);
    }

    [Fact]
    public void TheLeadersQuestionsWaitForTheirAnswerAndOnlyAYesActs() => Journey.Play(player =>
    {
        player.SignIn(0);
        var member = DemoAccount.Open(player.Server, 1);
        OpenSyndicates(player);
        player.Tap("UG_btn_organization_establish");
        player.Type("Blue Oak");
        player.Tap(DiamondButton);
        player.Dismiss("Group_CreateSuccess");
        // Admits the member on the server without an application, before the member list is asked
        // for. The four wins give the later clearing of records something to remove.
        player.Server.Edit(world =>
        {
            var admitted = SyndicateRecords.Admit(
                world, world.Get<Syndicate>(PubF.gGRPID), world.Get<Account>(member.UserId), SyndicatePosition.Member);
            admitted.G1Races[RaceTallyRecord.G1] = 4;
        });
        player.Tap("UR_btn_detail");
        player.Sees(member.Name);

        // The position header sorts up from the starting code 2, then down again.
        var header = PubF.ARect(600, 130, 90, 60);
        player.TapAt(header.Centre);
        Assert.Equal(1, UserGroupF.gGroupMember_SortBy);
        player.TapAt(header.Centre);
        Assert.Equal(2, UserGroupF.gGroupMember_SortBy);

        var expel = player.Sees("PT_btn_no");
        // The row must be marked for deletion while the button is still held; the question is read
        // after the hold.
        player.Hold(expel.Centre, () => Assert.Contains(true, UserGroupF.gMDGroupMember_Delete));
        player.Reads("Group_LeaderQuitMember");
        player.No();
        // A few frames give a wrongly started expulsion time to show before the rows are counted.
        player.Frames(3);
        Assert.Equal(2, UserGroupF.Members.Last);

        Assert.Contains(4L, UserGroupF.gGroupMember_G1_G1);
        player.Tap("UG_btn_delete_data");
        player.Reads("Group_DeleteRecordG1");
        player.Yes();
        // The records are cleared by a reply that comes some frames later, hence the wait.
        player.Until(() => UserGroupF.gGroupMember_G1_G1.All(wins => wins == 0), "the GI-race records to be cleared");

        player.Tap("PT_btn_no", near: member.Name);
        player.Yes();
        player.Dismiss("Group_LeaderQuitMemberSuccess");
        Assert.Equal(1, UserGroupF.Members.Last);
        Assert.Null(player.Server.Edit(world => world.Find<SyndicateMember>(member.UserId)));
    });

    [Fact]
    public void AMemberOfAComputerOwnersSyndicateReadsTheNoticeSeesTheCupsAndTheRankings() => Journey.Play(player =>
    {
        player.SignIn();
        OpenSyndicates(player);
        // The join button answers from its row's top, above its picture.
        var row = player.Sees("Silver Furlong");
        // Each open syndicate has a join button of the same name, so the one nearest in height to
        // the wanted name is taken.
        var join = player.FindAll("PT_btn_yes").MinBy(place => Math.Abs(place.Centre.Y - row.Centre.Y));
        player.TapAt(join.X + join.Width / 2, join.Y - 2);
        player.Dismiss("Group_InviteSend");
        // The membership is already on the server, so the syndicate can be found through it
        // although the player's screen has not caught up.
        player.Server.Edit(world => world.Get<Syndicate>(world.Get<SyndicateMember>(PubF.gUserID).SyndicateId).Notice = "Race on Sundays");
        player.Back();
        player.Reaches("MainScr");

        // A computer owner's syndicate takes the player at once; the screen learns of it once its list is out of date.
        player.Skip(TimeSpan.FromMinutes(31));
        OpenSyndicates(player);
        // Position 0 is an ordinary member, who gets no edit button.
        Assert.Equal((GroupPage.Info, 0), (UserGroupF.gUserGroupInfo, PubF.gGRPPosition));
        player.DoesNotSee("UG_btn_edit");
        player.Tap("UR_btn_detail", 1);
        player.Until(() => MsgBoxF.gShowMsgBox, "the notice");
        // The box's text ends in a carriage return that the notice itself does not have.
        Assert.Equal("Race on Sundays\r", MsgBoxF.gMessage);
        player.Dismiss();

        // The cups' box is left by the back key; its exit icon is only drawn.
        player.Tap("UG_btn_top_cup");
        player.Sees(TxtF.User_TopCup);
        player.Tap("box_1_exit");
        Assert.Equal(GroupPage.TopCups, UserGroupF.gUserGroupInfo);
        player.Back();
        Assert.Equal(GroupPage.Info, UserGroupF.gUserGroupInfo);

        player.Tap("UG_btn_world_rank");
        player.Reaches("Record");
        player.Sees(TxtF.Record_Group_NoofG1);
        player.Sees("Silver Furlong");
    });

    /// <summary>
    /// Three points along the bar at height 20: 1100 opens the shop with no clip played, 980 opens
    /// it with the select sound, and 830 plays that sound but stays on the syndicate page.
    /// </summary>
    [Theory]
    [InlineData(1100, null, "Shop")]
    [InlineData(980, "AudSelect", "Shop")]
    [InlineData(830, "AudSelect", "UserGroup")]
    public void TheTopBarsCoinCountOpensTheShopWithoutASound(float x, string? sound, string scene) => Journey.Play(player =>
    {
        player.SignIn();
        OpenSyndicates(player);
        // The source is fetched before the tap, because its clip is read after the scene may have
        // changed.
        var effects = SoundF.AudSource[0]!;
        player.TapAt(x, 20);
        player.Reaches(scene);
        Assert.Equal(sound, effects.Clip?.Name);
    });

    [Fact]
    public void ADragOnTheBoardPageScrollsTheBoardWithinItsPosts() => Journey.Play(player =>
    {
        player.SignIn();
        OpenSyndicates(player);
        // The page is set directly, without the taps that would lead to it.
        UserGroupF.gUserGroupInfo = GroupPage.Board;
        player.Drag(new(400, 540), new(400, 180));
        Assert.InRange(UserGroupF.gMessageScrollPos.Y, 1, 1540 - 418);
        // Eight drags of 380 make 3040, well past the limit of 1540 - 418 = 1122, so the position
        // has to stop exactly there.
        for (var drag = 0; drag < 8; drag++) player.Drag(new(400, 540), new(400, 160));
        Assert.Equal(1540 - 418, UserGroupF.gMessageScrollPos.Y);

        // Below the board nothing scrolls it.
        UserGroupF.gMessageScrollPos.Y = 0;
        player.Drag(new(400, 700), new(400, 600));
        Assert.Equal(0, UserGroupF.gMessageScrollPos.Y);
    });
}
