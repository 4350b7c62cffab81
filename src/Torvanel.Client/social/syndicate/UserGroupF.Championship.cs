namespace Torvanel.Client;

// The syndicate's championship of its own members and its fights with other syndicates. No page shows them yet: what stays live
// is the pair of race counts that the race programme reads to halve the entry fee and hold back the prizes.
public sealed partial class UserGroupF
{
    private const int FightSides = 7, FightMembersChosen = 6;

    public static readonly ColumnTable ChampionshipEntries = new();
    public static readonly Column<long> gGroupChampIn_UserID = ChampionshipEntries.Long();
    public static readonly Column<string> gGroupChampIn_FBID = ChampionshipEntries.Text();
    public static readonly Column<string> gGroupChampIn_UserName = ChampionshipEntries.UserText();
    public static readonly Column<long> gGroupChampIn_Point = ChampionshipEntries.Long();
    public static readonly Column<long> gGroupChampIn_INT = ChampionshipEntries.Long();
    public static readonly Column<long> gGroupChampIn_G1 = ChampionshipEntries.Long();
    public static readonly Column<long> gGroupChampIn_G2 = ChampionshipEntries.Long();
    public static readonly Column<long> gGroupChampIn_G3 = ChampionshipEntries.Long();
    public static readonly Column<long> gGroupChampIn_First = ChampionshipEntries.Long();
    public static readonly Column<long> gGroupChampIn_Second = ChampionshipEntries.Long();
    public static readonly Column<long> gGroupChampIn_Third = ChampionshipEntries.Long();
    public static readonly Column<long> gGroupChampIn_Fourth = ChampionshipEntries.Long();
    public static readonly Column<long> gGroupChampIn_Lost = ChampionshipEntries.Long();

    // What the requests send; nothing sets the race counts or the opponent yet.
    public static long gGroupTempChampIn_Count, gGroupTempChampFight_Count, gGroupTempChampFight_GRP_ID;
    public static string gInputChampFight_Credits = "1000", gInputChampFight_Coin = "0", gGroupTempChampFight_MemberList = "";

    // The fight's stakes and its two sides, six members each from slot 1.
    public static long gChampFightDetail_Credits, gChampFightDetail_Coin, gChampFightDetail_GRP_ID_1, gChampFightDetail_GRP_ID_2;
    public static string gChampFightDetail_GRP_Name_1 = "", gChampFightDetail_GRP_Name_2 = "";
    public static readonly FightSide[] gChampFightDetail = [new(), new(), new()];

    // The lists are current while their stamp is the race number at which they arrived.
    public static bool gGroupChampIn_Refresh, gGroupChampFightList_Refresh, gGroupChampFightDetail_Refresh;
    public static int gGroupChampIn_Refresh_RacNo, gGroupChampFightList_Refresh_RacNo, gGroupChampFightDetail_Refresh_RacNo;

    /// <summary>The choices that would lie over the championship pages; nothing turns them on.</summary>
    public static int gGroupChampSelectTime;

    public static bool gGroupChampFightCreditsCoin, gGroupChampFightSelectMember;

    /// <summary>The member choice scrolls on its own, in the band of the member list.</summary>
    private static readonly Rect MemberChoiceView = new(80, 190, 1030, 484);

    private const float MemberChoiceContentHeight = 600;

    private Vector2 lSelectMemberScrollPos;

    /// <summary>One side of a fight: the members' IDs, names, pictures, points and records, in slots 1 to 6.</summary>
    public sealed class FightSide
    {
        public readonly long[] USR_ID = new long[FightSides], Point = new long[FightSides];
        public readonly string[] USR_Name = Blank(), FBID = Blank();
        public readonly int[] INT = new int[FightSides], G1 = new int[FightSides], G2 = new int[FightSides], G3 = new int[FightSides];
        public readonly int[] First = new int[FightSides], Second = new int[FightSides], Third = new int[FightSides];
        public readonly int[] Fourth = new int[FightSides], Lost = new int[FightSides];

        private static string[] Blank() => [.. Enumerable.Repeat("", FightSides)];
    }

    public static void PushGroupChampInList() => ChampionshipEntries.Push();

    public static void ClearGroupChampInList() => ChampionshipEntries.Clear();

    public static void PushGroupChampFightList() => Fights.Push();

    public static void RemoveGroupChampFightList(int lNo) => Fights.RemoveAt(lNo);

    public static void ClearGroupChampFightList() => Fights.Clear();

    public static void PrepareChampInAdd() => StartLogged("N15");

    public static void PrepareChampInDelete() => StartLogged("N17");

    public static void PrepareChampFightAdd() => NetProcessF.Start("N19");

    public static void PrepareChampFightAccept() => NetProcessF.Start("N21");

    public static void PrepareChampInList()
    {
        if (gGroupInfo_ChampIn_Count == 0) gGroupChampIn_Refresh = true;
        else if (gGroupInfo_ChampIn_Count == RaceF.gRAICount && gGroupChampIn_Refresh_RacNo != RaceF.gRAIRacNo) gGroupChampIn_Refresh = false;
        if (gGroupChampIn_Refresh) ShowPage(GroupPage.ChampionshipEntries);
        else StartLogged("N16");
    }

    public static void PrepareChampFightList()
    {
        if (gGroupChampFightList_Refresh_RacNo != RaceF.gRAIRacNo) gGroupChampFightList_Refresh = false;
        if (gGroupChampFightList_Refresh) ShowPage(GroupPage.Fights);
        else StartLogged("N18");
    }

    public static void PrepareChampFightDetail()
    {
        if (gGroupInfo_ChampFight_Count >= RaceF.gRAICount && gGroupChampFightDetail_Refresh_RacNo != RaceF.gRAIRacNo)
        {
            gGroupChampFightDetail_Refresh = false;
        }
        if (gGroupChampFightDetail_Refresh) ShowPage(GroupPage.FightDetail);
        else NetProcessF.Start("N22");
    }

    /// <summary>How many members are chosen; their IDs, in display order, become the list that a fight names.</summary>
    public static int CheckSelectMember()
    {
        var chosen = Enumerable.Range(1, Members.Last).Select(line => (int)gGroupMember_SortNo[line])
            .Where(row => row >= 1 && row < Members.Count && gGroupMember_Select[row]).ToList();
        gGroupTempChampFight_MemberList = string.Join(",", chosen.Select(row => PubF.CStr(gGroupMember_UserID[row])));
        Log.Debug("gGroupTempChampFight_MemberList=" + gGroupTempChampFight_MemberList);
        return chosen.Count;
    }

    /// <summary>In the member choice, a tap chooses a member or lets one go, up to six.</summary>
    public static void ToggleSelectMember(int row)
    {
        if (row < 1 || row >= Members.Count) return;
        if (gGroupMember_Select[row]) gGroupMember_Select[row] = false;
        else if (CheckSelectMember() < FightMembersChosen) gGroupMember_Select[row] = true;
        SoundF.Play(UiSound.Close);
        Log.Debug("gGroupMember_UserID=" + gGroupMember_UserID[row]);
    }

    private static void StartLogged(string code)
    {
        Log.Debug(code);
        NetProcessF.Start(code);
    }
}
