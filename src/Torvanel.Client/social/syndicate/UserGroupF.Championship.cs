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

    public static readonly long[] gChampFightDetail_USR_ID_1 = new long[FightSides], gChampFightDetail_Point_1 = new long[FightSides];
    public static readonly string[] gChampFightDetail_USR_Name_1 = Blank(), gChampFightDetail_FBID_1 = Blank();
    public static readonly int[] gChampFightDetail_INT_1 = new int[FightSides], gChampFightDetail_G1_1 = new int[FightSides];
    public static readonly int[] gChampFightDetail_G2_1 = new int[FightSides], gChampFightDetail_G3_1 = new int[FightSides];
    public static readonly int[] gChampFightDetail_First_1 = new int[FightSides], gChampFightDetail_Second_1 = new int[FightSides];
    public static readonly int[] gChampFightDetail_Third_1 = new int[FightSides], gChampFightDetail_Fourth_1 = new int[FightSides];
    public static readonly int[] gChampFightDetail_Lost_1 = new int[FightSides];

    public static readonly long[] gChampFightDetail_USR_ID_2 = new long[FightSides], gChampFightDetail_Point_2 = new long[FightSides];
    public static readonly string[] gChampFightDetail_USR_Name_2 = Blank(), gChampFightDetail_FBID_2 = Blank();
    public static readonly int[] gChampFightDetail_INT_2 = new int[FightSides], gChampFightDetail_G1_2 = new int[FightSides];
    public static readonly int[] gChampFightDetail_G2_2 = new int[FightSides], gChampFightDetail_G3_2 = new int[FightSides];
    public static readonly int[] gChampFightDetail_First_2 = new int[FightSides], gChampFightDetail_Second_2 = new int[FightSides];
    public static readonly int[] gChampFightDetail_Third_2 = new int[FightSides], gChampFightDetail_Fourth_2 = new int[FightSides];
    public static readonly int[] gChampFightDetail_Lost_2 = new int[FightSides];

    /// <summary>The two sides' arrays by side number, 1 or 2, for the reply that fills them.</summary>
    internal static readonly FightSide?[] FightDetailSides =
    [
        null,
        new(gChampFightDetail_USR_ID_1, gChampFightDetail_Point_1, gChampFightDetail_USR_Name_1, gChampFightDetail_FBID_1,
            gChampFightDetail_INT_1, gChampFightDetail_G1_1, gChampFightDetail_G2_1, gChampFightDetail_G3_1, gChampFightDetail_First_1,
            gChampFightDetail_Second_1, gChampFightDetail_Third_1, gChampFightDetail_Fourth_1, gChampFightDetail_Lost_1),
        new(gChampFightDetail_USR_ID_2, gChampFightDetail_Point_2, gChampFightDetail_USR_Name_2, gChampFightDetail_FBID_2,
            gChampFightDetail_INT_2, gChampFightDetail_G1_2, gChampFightDetail_G2_2, gChampFightDetail_G3_2, gChampFightDetail_First_2,
            gChampFightDetail_Second_2, gChampFightDetail_Third_2, gChampFightDetail_Fourth_2, gChampFightDetail_Lost_2),
    ];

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

    /// <summary>One side of a fight: the members' IDs, points, names, pictures and records, in slots 1 to 6.</summary>
    internal sealed record FightSide(
        long[] USR_ID, long[] Point, string[] USR_Name, string[] FBID, int[] INT, int[] G1, int[] G2, int[] G3, int[] First,
        int[] Second, int[] Third, int[] Fourth, int[] Lost);

    private static string[] Blank() => [.. Enumerable.Repeat("", FightSides)];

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
        else if (gGroupInfo_ChampIn_Count == RaceF.gRAICount && gGroupChampIn_Refresh_RacNo != RaceF.gRAIRacNo)
            gGroupChampIn_Refresh = false;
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
