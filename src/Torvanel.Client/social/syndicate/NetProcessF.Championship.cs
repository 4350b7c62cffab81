/*
 * Enters a syndicate for the championship, withdraws it, and lists, offers, accepts and details
 * the fights between syndicates. Requests send choices the screen has left in UserGroupF, and the
 * Result_ methods read those same fields again when the reply is accepted, so they must not change
 * in between. Offering and accepting a fight share one refusal table and end in TakeFightStakes,
 * which books the race and lowers the funds. Lists and details are stamped with the race number at
 * which they were taken.
 */
using static Torvanel.Client.UserGroupF;

namespace Torvanel.Client;

// The syndicate championship and fights, N15 to N22. The replies keep the race counts, which the race programme reads.
public static partial class NetProcessF
{
    /// <summary>
    /// Both refusals also reset the chosen race time, as a successful entry does, so the choice
    /// does not outlive the reply.
    /// </summary>
    private static readonly Refusals ChampInRefusals = new()
    {
        { 1, reply => { LeftSyndicate(reply); gGroupChampSelectTime = 0; } },
        { 2, reply => { Moved("Group_ChangeGroup", reply); gGroupChampSelectTime = 0; } },
    };

    private static readonly Refusals ChampInDeleteRefusals = new()
    {
        { 1, LeftSyndicate },
        { 2, reply => Moved("Group_ChangeGroup", reply) },
    };

    /// <summary>
    /// Serves both offering and accepting a fight. The reasons listed here end the choosing of
    /// members, because Result_GroupMemberList stays off the member page while that flag is set.
    /// </summary>
    private static readonly Refusals ChampFightRefusals = new()
    {
        { 1, reply => { LeftSyndicate(reply); gGroupChampFightSelectMember = false; } },
        { 2, reply => { Moved("Group_ChangeGroup", reply); gGroupChampFightSelectMember = false; } },
        {
            5, reply =>
            {
                // The reply names the race of the fight that already exists, and the syndicate's
                // record takes it over.
                SetFightCount(reply.Long());
                gGroupChampFightSelectMember = false;
                Refusals.Show("Group_ChampFightAlready");
            }
        },
        {
            7, reply =>
            {
                gGroupChampFightSelectMember = false;
                // The argument also stores the server's figure: a reply of 300 sets the funds to
                // 300 and puts 300 in the message.
                Refusals.Show("Group_CreditsNotEnough", gGroupInfo_Credits = reply.Long());
            }
        },
        { 8, reply => { gGroupChampFightSelectMember = false; Refusals.Show("Group_CoinNotEnough", gGroupInfo_Coin = reply.Int()); } },
    };

    public static void GroupChampInAdd() => Send(PubF.gGRPID, gGroupTempChampIn_Count);

    public static void Result_GroupChampInAdd(string lData)
    {
        if (!Accept(lData, ChampInRefusals, out _)) return;
        gGroupInfo_ChampIn_Count = gGroupTempChampIn_Count;
        // A start time is worked out only while the race is still ahead; otherwise the earlier
        // start time stays.
        if (RaceF.gRAICount < gGroupInfo_ChampIn_Count)
            gGroupInfo_ChampIn_StartTime = RaceF.getDateTimeFromRacCount(gGroupInfo_ChampIn_Count);
        gGroupChampSelectTime = 0;
    }

    public static void GroupChampInList() => Send(PubF.gGRPID);

    public static void Result_GroupChampInList(string lData)
    {
        if (!Accept(lData, out var reply)) return;
        ClearGroupChampInList();
        for (var left = reply.Count(); left > 0; left--) ChampionshipEntries.Append(reply);
        (gGroupChampIn_Refresh, gGroupChampIn_Refresh_RacNo) = (true, RaceF.gRAIRacNo);
        ShowPage(GroupPage.ChampionshipEntries);
    }

    public static void GroupChampInDelete() => Send(PubF.gGRPID);

    public static void Result_GroupChampInDelete(string lData)
    {
        if (!Accept(lData, ChampInDeleteRefusals, out _)) return;
        // A race count of 0 stands for no entry, as for a newly founded syndicate.
        gGroupInfo_ChampIn_Count = 0;
        ShowPage(GroupPage.ChampionshipEntries);
    }

    public static void GroupChampFightList() => Send(PubF.gGRPID);

    public static void Result_GroupChampFightList(string lData)
    {
        if (!Accept(lData, out _)) return;
        FillGroupChampFightList(PubF.gGDArr[1]);
        (gGroupChampFightList_Refresh, gGroupChampFightList_Refresh_RacNo) = (true, RaceF.gRAIRacNo);
        ShowPage(GroupPage.Fights);
        Log.Debug("UserGroupF.gUserGroupInfo=8");
    }

    public static void GroupChampFightAdd() => Send(
        PubF.gGRPID, gGroupTempChampFight_Count, gInputChampFight_Credits, gInputChampFight_Coin, gGroupTempChampFight_MemberList);

    /// <summary>
    /// The reply to an offer carries the fight list, which is refilled before the stakes are taken;
    /// the reply to an acceptance is not read for one.
    /// </summary>
    public static void Result_GroupChampFightAdd(string lData)
    {
        if (!Accept(lData, ChampFightRefusals, out _)) return;
        FillGroupChampFightList(PubF.gGDArr[1]);
        TakeFightStakes();
    }

    public static void GroupChampFightAccept() =>
        Send(PubF.gGRPID, gGroupTempChampFight_Count, gGroupTempChampFight_GRP_ID, gGroupTempChampFight_MemberList);

    public static void Result_GroupChampFightAccept(string lData)
    {
        if (Accept(lData, ChampFightRefusals, out _)) TakeFightStakes();
    }

    /// <summary>
    /// The race count goes first here and the syndicate second, the reverse of the other fight
    /// requests.
    /// </summary>
    public static void GroupChampFightDetail() => Send(gGroupInfo_ChampFight_Count, PubF.gGRPID);

    /// <summary>
    /// Each member entry goes to the next free slot of its side; entries of a third syndicate, or past six, are passed over.
    /// </summary>
    public static void Result_GroupChampFightDetail(string lData)
    {
        if (!Accept(lData, out var reply)) return;
        reply.Skip();
        (gChampFightDetail_Credits, gChampFightDetail_Coin) = (reply.Long(), reply.Long());
        (gChampFightDetail_GRP_ID_1, gChampFightDetail_GRP_Name_1) = (reply.Long(), reply.UserText());
        (gChampFightDetail_GRP_ID_2, gChampFightDetail_GRP_Name_2) = (reply.Long(), reply.UserText());
        // Entries taken so far on sides 1 and 2; side 0 means neither syndicate and is not
        // counted.
        var filled = new int[3];
        for (var left = reply.Count(); left > 0; left--)
        {
            // Kept before the id is read, so that a passed-over entry can be left from its
            // beginning: one that starts at field 20 goes on at 34.
            var start = reply.Position;
            var syndicateId = reply.Long();
            var side = syndicateId == gChampFightDetail_GRP_ID_1 ? 1 : syndicateId == gChampFightDetail_GRP_ID_2 ? 2 : 0;
            if (side == 0 || filled[side] == FightMembersChosenLimit)
            {
                reply.Position = start + FightEntryFields;
                continue;
            }
            // The count goes up before it is used, so slots run from 1 to 6. The tuples below read
            // the reply from left to right, and their order is the order of the fields.
            var (slot, to) = (++filled[side], FightDetailSides[side]!);
            (to.USR_ID[slot], to.FBID[slot], to.USR_Name[slot], to.Point[slot]) =
                (reply.Long(), reply.Text(), reply.UserText(), reply.Long());
            (to.INT[slot], to.G1[slot], to.G2[slot], to.G3[slot]) = (reply.Int(), reply.Int(), reply.Int(), reply.Int());
            (to.First[slot], to.Second[slot], to.Third[slot], to.Fourth[slot], to.Lost[slot]) =
                (reply.Int(), reply.Int(), reply.Int(), reply.Int(), reply.Int());
        }
        (gGroupChampFightDetail_Refresh, gGroupChampFightDetail_Refresh_RacNo) = (true, RaceF.gRAIRacNo);
        ShowPage(GroupPage.FightDetail);
    }

    /// <summary>
    /// An entry is the syndicate id, 4 fields about the member, 4 ratings and 5 results: 1 + 4 + 4
    /// + 5 = 14. A field added to the reads above must be added here too.
    /// </summary>
    private const int FightEntryFields = 14, FightMembersChosenLimit = 6;

    /// <summary>
    /// The stakes come from the input fields, so these must hold them for an acceptance too,
    /// although its request does not send them. Fractions are dropped: 250.9 takes 250.
    /// </summary>
    private static void TakeFightStakes()
    {
        SetFightCount(gGroupTempChampFight_Count);
        gGroupInfo_Credits -= (long)Math.Floor(PubF.Val(gInputChampFight_Credits));
        gGroupInfo_Coin -= (int)Math.Floor(PubF.Val(gInputChampFight_Coin));
        gGroupChampFightSelectMember = false;
        // Marks the fight detail held so far as out of date.
        gGroupChampFightDetail_Refresh = false;
    }

    /// <summary>
    /// With gRAICount at 1200, a fight at race 1201 gets a new start time, while one at 1200 keeps
    /// the time already stored.
    /// </summary>
    private static void SetFightCount(long raceCount)
    {
        gGroupInfo_ChampFight_Count = raceCount;
        if (RaceF.gRAICount < raceCount) gGroupInfo_ChampFight_StartTime = RaceF.getDateTimeFromRacCount(raceCount);
    }
}
