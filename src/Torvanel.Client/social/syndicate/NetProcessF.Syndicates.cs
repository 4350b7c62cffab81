/*
 * Carries the syndicate requests from finding or founding one to paying members, changing the
 * leader and clearing records. A request sends what the screen has put in UserGroupF, and its
 * Result_ method changes the local copy there and in PubF once Accept returns true, mostly without
 * fetching the syndicate again. The tables at the top say what each numbered reason of a refusal
 * does, through the helpers at the end. The fields that name a member, request or syndicate are
 * read again when the reply comes, so they must keep their values until then.
 */
using static Torvanel.Client.UserGroupF;

namespace Torvanel.Client;

// Finding, founding, joining and running a syndicate: the requests N01 to N14 and what their replies change.
public static partial class NetProcessF
{
    private const int JoinSyndicateCounter = 12;

    /// <summary>
    /// Reasons 1 and 2 share one message. Reason 3 finds the player in a syndicate already and
    /// loads its record from the rest of the reply.
    /// </summary>
    private static readonly Refusals GroupCreateRefusals = new()
    {
        { [1, 2], "Group_NameTooLong" },
        { 3, reply => Moved("Group_Exists", reply) },
        { 4, "Group_Create3G1" },
        { 5, "Group_NameExists" },
        { 6, Refusals.NoCoin },
        { 20, "InputName_InputEnglish" },
        { 21, "InputName_InvalidWord" },
    };

    /// <summary>
    /// Reasons 1, 2, 4 and 5 also take the syndicate off the list of those to join. Reason 6 leaves
    /// it there, and its message takes a number from the reply.
    /// </summary>
    private static readonly Refusals GroupAddRequestRefusals = new()
    {
        { 1, _ => RefuseJoin("Group_NotInviteMember") },
        { 2, _ => RefuseJoin("Group_MemberFull", PubF.gMaxMember) },
        { 3, reply => Moved("Group_Exists", reply) },
        { 4, _ => RefuseJoin("Group_InviteAlready") },
        { 5, _ => RefuseJoin("Group_InviteMemberFull") },
        { 6, "Group_AddRequestNoofG1", reply => reply.Long() },
    };

    /// <summary>
    /// Reasons 2, 6 and 7 concern the applicant, so the request is dropped. With reason 3 the
    /// syndicate is full and the request stays in the list.
    /// </summary>
    private static readonly Refusals GroupRequestAcceptRefusals = new()
    {
        { 1, reply => Demoted(reply, "Group_LeaderAcceptNew", () => ShowPage(GroupPage.Info)) },
        { 2, _ => DropRequest("Group_UserAddOtherGroup") },
        { 3, "Group_MemberFull", _ => PubF.gMaxMember },
        { 4, LeftSyndicate },
        { 5, reply => Moved("Group_ChangeGroup", reply) },
        { 6, reply => DropRequest("Group_UserinGroup", reply.UserText()) },
        { 7, _ => DropRequest("User_UserIDNotFound", "") },
    };

    private static readonly Refusals GroupChangeInfoRefusals = new()
    {
        { 1, LeftSyndicate },
        { 2, reply => Moved("Group_ChangeGroup", reply) },
        { 3, reply => Demoted(reply, "Group_ChangeInfoRight") },
    };

    /// <summary>
    /// Reason numbers have a meaning only within their own table: 1 is a lost position here, but a
    /// lost membership in the table above.
    /// </summary>
    private static readonly Refusals GroupRequestDeleteRefusals = new()
    {
        { 1, reply => Demoted(reply, "Group_LeaderDeleteNew", () => ShowPage(GroupPage.Info)) },
        { 2, LeftSyndicate },
        { 3, reply => Moved("Group_ChangeGroup", reply) },
    };

    /// <summary>
    /// Reason 4 means that the member had already gone, so the row is removed just as after a
    /// success.
    /// </summary>
    private static readonly Refusals GroupLeaderQuitMemberRefusals = new()
    {
        { 1, LeftSyndicate },
        { 2, reply => Moved("Group_ChangeGroup", reply) },
        { 3, "Group_DeleteRight" },
        { 4, _ => MemberGone(gGroupLeaderQuitMember_UserID, gGroupLeaderQuitMember_UserName) },
    };

    private static readonly Refusals GroupMemberQuitRefusals = new()
    {
        { 1, LeftSyndicate },
        { 2, reply => Moved("Group_ChangeGroup", reply) },
        { 3, "Group_LeaderQuitMemberFirst" },
    };

    /// <summary>
    /// Reasons 6 and 7 store the server's figure while passing it to the message, so the funds
    /// shown are corrected by the refusal itself.
    /// </summary>
    private static readonly Refusals GroupLeaderMemberPaidRefusals = new()
    {
        { 1, LeftSyndicate },
        { 2, reply => Moved("Group_ChangeGroup", reply) },
        { 3, "Group_DeleteRight" },
        { 4, _ => MemberGone(gGroupLeaderPaidMember_UserID, gGroupLeaderPaidMember_UserName) },
        { 5, "Group_InputCreditsorCoin" },
        { 6, "Group_CreditsNotEnough", reply => gGroupInfo_Credits = reply.Long() },
        { 7, "Group_CoinNotEnough", reply => gGroupInfo_Coin = reply.Int() },
    };

    /// <summary>
    /// For reason 3 the player's own position comes from the reply, while the player's row in the
    /// member list is set to 0.
    /// </summary>
    private static readonly Refusals GroupChangeLeaderRefusals = new()
    {
        { 1, LeftSyndicate },
        { 2, reply => Moved("Group_ChangeGroup", reply) },
        { 3, reply => Demoted(reply, "Group_ChangeLeaderRight", () => SetPosition(PubF.gUserID, 0)) },
        { 4, _ => MemberGone(gGroupChangeLeader_UserID, gGroupChangeLeader_UserName) },
        { 5, "Group_ChangeLeader3G1" },
    };

    private static readonly Refusals GroupDeleteRecordRefusals = new()
    {
        { 1, LeftSyndicate },
        { 2, reply => Moved("Group_ChangeGroup", reply) },
        { 3, "Group_DeleteRecordRight" },
    };

    public static void GroupList() => Send();

    /// <summary>The player's syndicate, or the syndicates to join; then the syndicate screen opens.</summary>
    public static void Result_GroupList(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        ClearUserGroupList();
        PubF.gGRPID = reply.Long();
        // This field comes before the branch because the reply has it whether or not the player is
        // in a syndicate.
        PubF.gDailyEventsCount[JoinSyndicateCounter] = reply.Int();
        var count = 0;
        if (PubF.gGRPID != 0)
        {
            // The record begins where the reader now stands, after the two fields read above; a
            // read added before this call would shift the whole record.
            FillGroupInfo(reply.Position);
        }
        else
        {
            ShowPage(GroupPage.List);
            count = reply.Count();
            for (var row = 0; row < count; row++) Groups.Append(reply);
        }

        // Marks the request and member lists as not fetched, since they may belong to an earlier
        // syndicate.
        gGroupInfo_InviteMemberRefresh = gGroupInfo_GroupMemberRefresh = false;
        PubF.gGroupAction = 0;
        Log.Debug("Group Count=" + count);
        // Holds a time 30 minutes ahead, not the time of the reply: a reply at 12:00 stores 12:30.
        gGroup_UpdateTime = Clock.Now.AddMinutes(30);
        LoadingBoxF.GoScene("UserGroup");
    }

    public static void GroupCreate() => Send(gInputGroupName);

    /// <summary>The player leads a new syndicate of one, with nothing in it yet.</summary>
    public static void Result_GroupCreate(string lData)
    {
        // Only the new id and the coins left are read from the reply; the rest is set here by
        // hand. A new gGroupInfo_ field needs its starting value here too, or it would keep what
        // an earlier syndicate left in it.
        if (!Accept(lData, GroupCreateRefusals, out var reply)) return;

        (PubF.gGRPID, PubF.gCoin, PubF.gGRPPosition, PubF.gGroupAction) = (reply.Long(), reply.Long(), LeaderPosition, 0);
        ShowPage(GroupPage.Info);
        (gGroupInfo_UserID, gGroupInfo_UserName, gGroupInfo_Name) = (PubF.gUserID, PubF.gUserName, gInputGroupName);
        (gGroupInfo_Member, gGroupInfo_InviteOpen, gGroupInfo_PrivateNotice, gGroupInfo_InviteMember) = (1, 1, "", 0);
        (gGroupInfo_WorldRank, gGroupInfo_INT, gGroupInfo_G1, gGroupInfo_G2, gGroupInfo_G3) = (0, 0, 0, 0, 0);
        (gGroupInfo_First, gGroupInfo_Second, gGroupInfo_Third, gGroupInfo_Fourth, gGroupInfo_Lost) = (0, 0, 0, 0, 0);
        (gGroupInfo_CurPoint, gGroupInfo_CurINT, gGroupInfo_CurG1, gGroupInfo_CurG2, gGroupInfo_CurG3) = (0, 0, 0, 0, 0);
        (gGroupInfo_CurFirst, gGroupInfo_CurSecond, gGroupInfo_CurThird, gGroupInfo_CurFourth, gGroupInfo_CurLost) = (0, 0, 0, 0, 0);
        (gGroupInfo_NoofTopGroup, gGroupInfo_TopCup5, gGroupInfo_TopCup6, gGroupInfo_TopCup12) = (0, 0, 0, 0);
        (gGroupInfo_Credits, gGroupInfo_Coin, gGroupInfo_JockeyCoupon) = (0, 0, 0);
        (gGroupInfo_Food1, gGroupInfo_Food15, gGroupInfo_Food16, gGroupInfo_Food17, gGroupInfo_Food18) = (0, 0, 0, 0, 0);
        (gGroupInfo_Item1, gGroupInfo_Item2, gGroupInfo_Item3, gGroupInfo_Item4) = (0, 0, 0, 0);
        (gGroupInfo_ChampIn_Count, gGroupInfo_ChampFight_Count) = (0, 0);
        Refusals.Show("Group_CreateSuccess");
    }

    public static void GroupAddRequest() => Send(gGroupAddRequestID);

    public static void Result_GroupAddRequest(string lData)
    {
        if (!Accept(lData, GroupAddRequestRefusals, out _)) return;
        // Despite its name the helper fits a success as well: it shows the message and takes the
        // syndicate off the list, so the player does not ask twice.
        RefuseJoin("Group_InviteSend");
    }

    public static void GroupRequestList() => Send(PubF.gGRPID);

    public static void Result_GroupRequestList(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        // Cleared first because Append adds to the rows already there; the reply holds the whole
        // list, not the changes.
        ClearUserGroupRequest();
        for (var left = reply.Count(); left > 0; left--) Requests.Append(reply);
        gGroupInfo_InviteMemberRefresh = true;
        ShowPage(GroupPage.Requests);
    }

    public static void GroupRequestAccept() => Send(PubF.gGRPID, gGroupRequestAccept_UserID);

    public static void Result_GroupRequestAccept(string lData)
    {
        if (!Accept(lData, GroupRequestAcceptRefusals, out var reply)) return;

        Refusals.Show("Group_RequestAcceptSuccess", reply.UserText());
        DeleteUserGroupRequest(gGroupRequestAccept_UserID);
        // The count is raised locally and held at the limit: with a limit of 30, 29 becomes 30 and
        // 30 stays 30.
        gGroupInfo_Member = Math.Min(gGroupInfo_Member + 1, PubF.gMaxMember);
        // The newcomer is not in the member list held here, so that list is marked as not fetched.
        gGroupInfo_GroupMemberRefresh = false;
        gUserGroupScreen = GroupScreen.None;
    }

    public static void GroupChangeInfo() =>
        Send(PubF.gGRPID, gGroupChangeInfo_Type, gGroupChangeInfo_PrivateNotice, gGroupChangeInfo_InviteOpen);

    public static void Result_GroupChangeInfo(string lData)
    {
        if (!Accept(lData, GroupChangeInfoRefusals, out _)) return;

        // The request sends both values, but the type decides which one is taken over: 1 the
        // notice, 2 the open invitation. Another type changes neither.
        if (gGroupChangeInfo_Type == 1) gGroupInfo_PrivateNotice = gGroupChangeInfo_PrivateNotice;
        if (gGroupChangeInfo_Type == 2) gGroupInfo_InviteOpen = gGroupChangeInfo_InviteOpen;
        Refusals.Show("Group_ChangeInfoSuccess");
    }

    public static void GroupRequestDelete() => Send(PubF.gGRPID, gGroupRequestDelete_UserID);

    public static void Result_GroupRequestDelete(string lData)
    {
        if (Accept(lData, GroupRequestDeleteRefusals, out _)) DeleteUserGroupRequest(gGroupRequestDelete_UserID);
    }

    public static void GroupMemberList() => Send(PubF.gGRPID);

    public static void Result_GroupMemberList(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        ClearGroupMemberList();
        // The sort keys are set as each row arrives, because the sort below needs them in place.
        for (var left = reply.Count(); left > 0; left--) SetMemberSortKeys(Members.Append(reply));
        gGroupInfo_GroupMemberRefresh = true;
        SortGroupMemberList(gGroupMember_SortBy);
        gGroupMember_ReloadTex = true;
        // While members are being chosen for a fight, the list is refreshed without leaving the
        // page on which the choice is made.
        if (!gGroupChampFightSelectMember) ShowPage(GroupPage.Members);
    }

    public static void GroupLeaderQuitMember() => Send(PubF.gGRPID, gGroupLeaderQuitMember_UserID);

    public static void Result_GroupLeaderQuitMember(string lData)
    {
        if (!Accept(lData, GroupLeaderQuitMemberRefusals, out _)) return;

        DeleteGroupMemberList(gGroupLeaderQuitMember_UserID);
        Refusals.Show("Group_LeaderQuitMemberSuccess", gGroupLeaderQuitMember_UserName);
    }

    public static void GroupMemberQuit() => Send(PubF.gGRPID);

    public static void Result_GroupMemberQuit(string lData)
    {
        // The same clearing as when a refusal reports that the player has already left, so both
        // ways end in the same state.
        if (Accept(lData, GroupMemberQuitRefusals, out _)) QuitGroupProcess();
    }

    public static void GroupLeaderMemberPaid() =>
        Send(PubF.gGRPID, gGroupLeaderPaidMember_UserID, gGroupLeaderPaidMember_Credits, gGroupLeaderPaidMember_Coin);

    /// <summary>The funds go down by what was paid, never below 0, and the member's takings go up.</summary>
    public static void Result_GroupLeaderMemberPaid(string lData)
    {
        if (!Accept(lData, GroupLeaderMemberPaidRefusals, out _)) return;

        gUserGroupScreen = GroupScreen.None;
        var (credits, coin) =
            ((long)Math.Floor(PubF.Val(gGroupLeaderPaidMember_Credits)), (long)Math.Floor(PubF.Val(gGroupLeaderPaidMember_Coin)));
        // With 500 credits held here and 600 paid, the result is 0, not -100.
        gGroupInfo_Credits = Math.Max(0, gGroupInfo_Credits - credits);
        // The subtraction is done in long and limited at 0 before it is narrowed to int.
        gGroupInfo_Coin = (int)Math.Max(0, gGroupInfo_Coin - coin);
        // RowOf gives less than 1 when the member is not in the list held here; then only the
        // funds change.
        if (gGroupMember_UserID.RowOf(gGroupLeaderPaidMember_UserID) is var row and >= 1)
        {
            gGroupMember_CreditsOut[row] += credits;
            gGroupMember_CoinOut[row] += coin;
        }
        Refusals.Show("Group_PaidSuccess");
    }

    public static void GroupChangeLeader() => Send(PubF.gGRPID, gGroupChangeLeader_UserID);

    /// <summary>The two positions change in place; the order of the list stays as it was.</summary>
    public static void Result_GroupChangeLeader(string lData)
    {
        if (!Accept(lData, GroupChangeLeaderRefusals, out _)) return;

        // The own position is kept twice, here and in the member list, and both must change
        // together.
        PubF.gGRPPosition = 0;
        SetPosition(PubF.gUserID, 0);
        SetPosition(gGroupChangeLeader_UserID, LeaderPosition);
        Refusals.Show("Group_NewLeader", gGroupChangeLeader_UserName);
    }

    public static void GroupDeleteRecord() => Send(PubF.gGRPID, gGroupDeleteRecordType);

    /// <summary>The values go to 0; the sort keys stay until the next member list.</summary>
    public static void Result_GroupDeleteRecord(string lData)
    {
        if (!Accept(lData, GroupDeleteRecordRefusals, out _)) return;

        // Type 1 picks the columns ending in _G1, type 2 those without the ending and type 3 the
        // cup columns; any other type clears nothing.
        Column<long>[] cleared = gGroupDeleteRecordType switch
        {
            1 =>
            [
                gGroupMember_INT_G1, gGroupMember_G1_G1, gGroupMember_G2_G1, gGroupMember_G3_G1, gGroupMember_First_G1,
                gGroupMember_Second_G1, gGroupMember_Third_G1, gGroupMember_Fourth_G1, gGroupMember_Lost_G1,
            ],
            2 =>
            [
                gGroupMember_INT, gGroupMember_G1, gGroupMember_G2, gGroupMember_G3, gGroupMember_First, gGroupMember_Second,
                gGroupMember_Third, gGroupMember_Fourth, gGroupMember_Lost,
            ],
            3 => [gGroupMember_CupINT, gGroupMember_CupG1, gGroupMember_CupG2, gGroupMember_CupG3],
            _ => [],
        };
        foreach (var column in cleared)
        {
            foreach (var row in Members.Rows) column[row] = 0;
        }
    }

    /// <summary>
    /// The position value that marks the leader; a leader who hands over goes to 0.
    /// </summary>
    private const int LeaderPosition = 9;

    /// <summary>
    /// The reply is not read; the parameter lets the method stand directly as an entry in the
    /// refusal tables.
    /// </summary>
    private static void LeftSyndicate(FieldReader reply)
    {
        Refusals.Show("Group_QuitAlready");
        QuitGroupProcess();
    }

    /// <summary>The player belongs to another syndicate now, whose record follows.</summary>
    private static void Moved(string key, FieldReader reply)
    {
        // The reader must stand at the first field of the record, so a table entry must read
        // nothing before it calls this.
        Refusals.Show(key);
        FillGroupInfo(reply.Position);
    }

    /// <summary>The player's position is not what the screen thought: the next field says what it is.</summary>
    private static void Demoted(FieldReader reply, string key, Action? then = null)
    {
        // Set before the follow-up step runs, so that a page opened by that step already sees the
        // new position.
        PubF.gGRPPosition = reply.Int();
        then?.Invoke();
        Refusals.Show(key);
    }

    /// <summary>
    /// Shows the message, then removes the syndicate last asked, named by gGroupAddRequestID, from
    /// the list of those to join.
    /// </summary>
    private static void RefuseJoin(string key, params object[] values)
    {
        Refusals.Show(key, values);
        DeleteUserGroupList(gGroupAddRequestID);
    }

    /// <summary>
    /// The request removed is the one last accepted, so gGroupRequestAccept_UserID must still hold
    /// that applicant.
    /// </summary>
    private static void DropRequest(string key, params object[] values)
    {
        Refusals.Show(key, values);
        DeleteUserGroupRequest(gGroupRequestAccept_UserID);
    }

    /// <summary>
    /// The id and name are passed in because removing, paying and promoting a member each keep
    /// their own pair of fields.
    /// </summary>
    private static void MemberGone(long userId, string name)
    {
        Refusals.Show("Group_MemberQuitAlready", name);
        DeleteGroupMemberList(userId);
    }

    private static void SetPosition(long userId, long position)
    {
        // Does nothing when the user is not in the list, for example before the members have been
        // fetched.
        foreach (var row in Members.Rows.Where(row => gGroupMember_UserID[row] == userId)) gGroupMember_Position[row] = position;
    }
}
