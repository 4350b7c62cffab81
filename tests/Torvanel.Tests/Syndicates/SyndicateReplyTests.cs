/*
 * Feeds hand-made replies straight into the client's syndicate reply handlers and checks the
 * static state they leave. No request is sent, so a test first sets gConnectType to the code being
 * answered, then calls the handler with text built by WireText.Join. An empty first field means
 * success, and "E" followed by a number gives a reason. The state is static, so the tests that
 * change it run inside Isolated.Run. List rows count from 1, with a placeholder at index 0.
 */
using static Torvanel.Client.UserGroupF;

namespace Torvanel.Tests.Syndicates;

public class SyndicateReplyTests
{
    /// <summary>
    /// Records follow one another in a reply with no length of their own, so a wrong count here
    /// would shift each record after the first.
    /// </summary>
    private const int MemberFields = 55;

    /// <summary>A member record with these values at their 1-based places, and zeros elsewhere.</summary>
    private static object[] MemberRecord(long userId, params (int Field, long Value)[] values)
    {
        var fields = new object[MemberFields];
        Array.Fill(fields, 0);
        (fields[0], fields[1], fields[2]) = (userId, "", $"Owner {userId}");
        // Places count from 1 and the array from 0: (18, 10) puts 10 into fields[17].
        foreach (var (field, value) in values) fields[field - 1] = value;
        return fields;
    }

    /// <summary>
    /// Builds a successful reply of the number of records and then the records; with no arguments
    /// it is an empty list.
    /// </summary>
    private static void ReadMembers(params object[][] records)
    {
        NetProcessF.gConnectType = "N08";
        NetProcessF.Result_GroupMemberList(WireText.Join("", records.Length, records));
    }

    /// <summary>
    /// gGroupMember_SortNo maps a displayed line to a row, so the user ids come out in the order
    /// shown while the rows themselves stay put.
    /// </summary>
    private static List<long> Order() => [.. Members.Rows.Select(line => gGroupMember_UserID[gGroupMember_SortNo[line]])];

    [Fact]
    public void SortKeysKeepTheLastDigitsOfEachPartAtAFixedWidthSoThatTextsSortAsNumbers() => Isolated.Run(() =>
    {
        // Fields: 4 position, 17 international wins, 18 GI wins, 33 current score.
        ReadMembers(MemberRecord(1, (18, 10), (17, 123456789)), MemberRecord(2, (18, 2), (33, 7)), MemberRecord(3, (33, 654321), (4, 9)));

        // 123456789 keeps its last eight digits; below, the score 7 is padded to 00007 and 654321
        // is cut to 54321.
        Assert.StartsWith("23456789", gGroupMember_SortRecord[1], StringComparison.Ordinal);
        Assert.StartsWith("00007", gGroupMember_SortCurRecord[2], StringComparison.Ordinal);
        Assert.StartsWith("54321", gGroupMember_SortCurRecord[3], StringComparison.Ordinal);
        // The member at position 9 leads the order set by the reply, ahead of the two at position
        // 0.
        Assert.Equal([3L, 1, 2], Order());
        Assert.Equal(GroupPage.Members, gUserGroupInfo);

        // With the international wins gone, the GI wins decide. Compared as unpadded text, 10
        // would come before 2.
        SetInternationalWins(1, 0);
        // Up by the totals: no wins, then 2 GI wins before 10.
        SortGroupMemberList(7);
        Assert.Equal([3L, 2, 1], Order());
        // Codes 0 and 25 leave the order as code 7 made it.
        SortGroupMemberList(0);
        SortGroupMemberList(25);
        Assert.Equal([3L, 2, 1], Order());
    });

    /// <summary>
    /// The sort reads prepared key texts, so a changed count has no effect until the row's keys are
    /// built again.
    /// </summary>
    private static void SetInternationalWins(int row, long value)
    {
        gGroupMember_INT[row] = value;
        SetMemberSortKeys(row);
    }

    [Fact]
    public void EqualKeysKeepTheOrderOfTheReplyEitherWayAndAnEmptyListSortsToNothing() => Isolated.Run(() =>
    {
        ReadMembers(MemberRecord(5), MemberRecord(6), MemberRecord(7));
        SortGroupMemberList(3);
        Assert.Equal([5L, 6, 7], Order());
        SortGroupMemberList(4);
        Assert.Equal([5L, 6, 7], Order());

        // With no records even the sort order is empty: it has no placeholder, unlike the member
        // rows.
        ReadMembers();
        SortGroupMemberList(2);
        Assert.Empty(gGroupMember_SortNo);
    });

    [Fact]
    public void RemovingRowsRecountsAndLeavesThePlaceholderAlone() => Isolated.Run(() =>
    {
        ReadMembers(MemberRecord(5));
        DeleteGroupMemberList(5);
        // The one row still counted is the placeholder; the number of members shown to the player
        // leaves it out.
        Assert.Equal((1, 0), (Members.Count, gGroupInfo_Member));
        // No request from 42 exists, and the count must stay at 0, not drop below it.
        DeleteUserGroupRequest(42);
        Assert.Equal(0, gGroupInfo_InviteMember);
    });

    [Fact]
    public void APaymentToAMemberWhoHasGoneStillLowersTheFundsButNeverBelowNothing() => Isolated.Run(() =>
    {
        // Member 5 is the only row, while the payment goes to 99. The funds go from 300 less 500
        // to 0, and the diamonds from 2 to 1.
        ReadMembers(MemberRecord(5));
        (gGroupInfo_Credits, gGroupInfo_Coin, gUserGroupScreen) = (300, 2, GroupScreen.Pay);
        (gGroupLeaderPaidMember_UserID, gGroupLeaderPaidMember_Credits, gGroupLeaderPaidMember_Coin) = (99, "500", "1");
        NetProcessF.gConnectType = "N12";

        // The reply carries no amounts, so the handler has to take them from the texts typed
        // before.
        NetProcessF.Result_GroupLeaderMemberPaid(WireText.Join(""));

        Assert.Equal((0L, 1, GroupScreen.None), (gGroupInfo_Credits, gGroupInfo_Coin, gUserGroupScreen));
        // Row 1 belongs to member 5 and must not be credited with a payment meant for someone
        // else.
        Assert.Equal((0L, 0L), (gGroupMember_CreditsOut[1], gGroupMember_CoinOut[1]));
        Assert.Contains(TxtF.getMsg("Group_PaidSuccess").TrimEnd('\r'), MsgBoxF.gMessage, StringComparison.Ordinal);
    });

    [Fact]
    public void ARefusalThatChangesThePageClosesTheInputOverIt() => Isolated.Run(() =>
    {
        (PubF.gGRPID, PubF.gGRPPosition, gUserGroupInfo, gUserGroupScreen) = (7, 9, GroupPage.Requests, GroupScreen.Invite);
        NetProcessF.gConnectType = "N05";
        // Reason 1 comes with the player's present position, 0, which replaces the leader's 9 and
        // closes both the requests page and its input.
        NetProcessF.Result_GroupRequestAccept(WireText.Join("E", 1, 0));
        Assert.Equal((0, GroupPage.Info, GroupScreen.None), (PubF.gGRPPosition, gUserGroupInfo, gUserGroupScreen));

        // Moved to another syndicate: its record follows the reason.
        (gUserGroupInfo, gUserGroupScreen) = (GroupPage.Members, GroupScreen.Pay);
        NetProcessF.gConnectType = "N12";
        NetProcessF.Result_GroupLeaderMemberPaid(WireText.Join("E", 2, 8, 0, 100000003, "Ada", "Silver Furlong", 6));
        Assert.Equal((8L, "Silver Furlong", GroupPage.Info, GroupScreen.None),
            (PubF.gGRPID, gGroupInfo_Name, gUserGroupInfo, gUserGroupScreen));
    });

    [Fact]
    public void LeavingSendsThePlayerBackToTheListAndMakesTheNextVisitAskAgain() => Isolated.Run(() =>
    {
        (PubF.gGRPID, gUserGroupInfo, gGroup_UpdateTime) = (7, GroupPage.Info, Clock.Now.AddMinutes(30));
        NetProcessF.gConnectType = "N11";
        // This refusal is handled as having left: the syndicate id is cleared and the list shown.
        NetProcessF.Result_GroupMemberQuit(WireText.Join("E", 1));

        Assert.Equal((0L, GroupPage.List, true), (PubF.gGRPID, gUserGroupInfo, gConfirmQuitGroupProcess));
        // The time was 30 minutes ahead and is now over nine hours past, so the list counts as out
        // of date.
        Assert.True(gGroup_UpdateTime < Clock.Now.AddHours(-9));
    });

    [Fact]
    public void ANewSyndicateIsRefusedForWantOfDiamondsWithTheBalanceThatTheServerKnows() => Isolated.Run(() =>
    {
        PubF.gCoin = 300;
        NetProcessF.gConnectType = "N02";
        // Reason 6 is followed by the server's balance: 15 replaces the 300 held by the client and
        // is quoted in the message.
        NetProcessF.Result_GroupCreate(WireText.Join("E", 6, 15));
        Assert.Equal(15, PubF.gCoin);
        Assert.Contains("15", MsgBoxF.gMessage, StringComparison.Ordinal);
    });

    [Fact]
    public void ANoticeWithAControlCharacterIsNotSent() => Isolated.Run(() =>
    {
        // This call must come first: the flag is still down after it, so the flag raised by the
        // empty notice below belongs to that second call.
        PrepareChangeInfo("first line\rsecond");
        Assert.False(NetProcessF.gNetProcessStart);
        PrepareChangeInfo("");
        Assert.Equal(("N06", true), (NetProcessF.gConnectType, NetProcessF.gNetProcessStart));
    });

    [Fact]
    public void TheBoardKeepsARingWithTheNewestPostAtTheCursor() => Isolated.Run(() =>
    {
        InsertMessage("2026/06/17 10:00:00", "old", 1, "One");
        // The ring has slots 1 to 100 and fills downwards, so the first post lands in slot 100.
        Assert.Equal(100, gMessage_CurNo);

        // Three posts, newest first, five fields each. They take slots 97 to 99 in front of the
        // old one at 100.
        NetProcessF.InsertMessageFromServer(WireText.Join(3,
            "2026/06/17 10:03:00", 0, 2, "Two", "A", "2026/06/17 10:02:00", 0, 2, "Two", "B", "2026/06/17 10:01:00", 0, 2, "Two", "C"));
        // Steps from the cursor towards older posts, wrapping from 100 to 1: with the cursor at
        // 97, step 3 gives 99 % 100 + 1 = 100.
        var texts =
            Enumerable.Range(0, 4).Select(step => PubF.getData2(gMessage_Detail[(gMessage_CurNo + step - 1) % 100 + 1], PubF.gSep)[1]);
        Assert.Equal(["A", "B", "C", "old"], texts);
        Assert.Equal("2026/06/17 10:03:00", gMessage_UpdateDateTime);
    });

    [Fact]
    public void AFightDetailSeatsSixMembersASideAndPassesOverTheRestWhole() => Isolated.Run(() =>
    {
        // Eight entries of syndicate 7, one of a third syndicate, then one of syndicate 9: each entry is 14 fields.
        object[] Entry(long syndicate, long user) => [syndicate, user, "", $"Owner {user}", 10 * user, 1, 2, 3, 4, 5, 6, 7, 8, user];
        var entries = Enumerable.Range(1, 8).Select(user => Entry(7, user)).Append(Entry(8, 90)).Append(Entry(9, 99)).ToArray();
        NetProcessF.gConnectType = "N22";
        NetProcessF.Result_GroupChampFightDetail(WireText.Join("", 0, 300, 4, 7, "Oak", 9, "Ash", entries.Length, entries));

        Assert.Equal((300L, 4L, "Oak", "Ash"), (gChampFightDetail_Credits, gChampFightDetail_Coin, gChampFightDetail_GRP_Name_1,
            gChampFightDetail_GRP_Name_2));
        // Index 0 is unused. Users 7 and 8 find the six seats taken, and user 90 belongs to
        // neither side.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], gChampFightDetail_USR_ID_1);
        Assert.Equal([0, 10, 20, 30, 40, 50, 60], gChampFightDetail_Point_1);
        Assert.Equal([0, 99, 0, 0, 0, 0, 0], gChampFightDetail_USR_ID_2);
        // Owner 99 comes after the entries passed over, so these values are right only if all 14
        // fields of each were skipped.
        Assert.Equal(("Owner 99", 990L, 99), (gChampFightDetail_USR_Name_2[1], gChampFightDetail_Point_2[1], gChampFightDetail_Lost_2[1]));
        Assert.Equal(GroupPage.FightDetail, gUserGroupInfo);
    });

    [Fact]
    public void TheSyndicatesChampionshipAndFightSeasonsHalveTheFeeAndTakeTheFirstTwoPrizesButNotInAnInternational()
    {
        const long Championship = 5000, Fight = 5002;
        // A race with a fee and a first prize is chosen, so that halving the one and removing the
        // other can be seen.
        var race = Programme.All.First(race => !race.International && race.Fee > 0 && race.FirstPrize > 0);
        var international = Programme.All.First(race => race.International);
        (int Contest, int Fee, int First, int Second) Terms(ProgrammeRace at, long count) => (
            RaceF.CheckGroupChampCount(count, at.List, at.No, Championship, Fight),
            RaceF.getRegisterCredits(count, at.List, at.No, Championship, Fight),
            RaceF.getRaceFirstPrize(count, at.List, at.No, Championship, Fight),
            RaceF.getRaceSecondPrize(count, at.List, at.No, Championship, Fight));

        Assert.Equal((1, race.Fee / 2, 0, 0), Terms(race, Championship));
        Assert.Equal((2, race.Fee / 2, 0, 0), Terms(race, Fight));
        // 5001 lies between the two seasons and matches neither, so the ordinary terms apply.
        Assert.Equal((0, race.Fee, race.FirstPrize, race.SecondPrize), Terms(race, Championship + 1));
        Assert.Equal((0, international.Fee, international.FirstPrize, international.SecondPrize), Terms(international, Championship));
    }
}
