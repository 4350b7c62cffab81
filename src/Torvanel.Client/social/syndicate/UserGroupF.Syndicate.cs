namespace Torvanel.Client;

// The player's own syndicate, as the group record gives it.
public sealed partial class UserGroupF
{
    public static string gGroupInfo_Name = "", gGroupInfo_PrivateNotice = "";
    public static long gGroupInfo_UserID; // the leader
    public static string gGroupInfo_UserName = "";
    public static int gGroupInfo_Member, gGroupInfo_InviteMember; // members and pending join requests
    public static int gGroupInfo_InviteOpen;

    // All-time record.
    public static long gGroupInfo_WorldRank, gGroupInfo_INT, gGroupInfo_G1, gGroupInfo_G2, gGroupInfo_G3;
    public static long gGroupInfo_First, gGroupInfo_Second, gGroupInfo_Third, gGroupInfo_Fourth, gGroupInfo_Lost;
    public static int gGroupInfo_NoofTopGroup, gGroupInfo_TopCup5, gGroupInfo_TopCup6, gGroupInfo_TopCup12;

    // The current season.
    public static int gGroupInfo_CurPoint, gGroupInfo_CurINT, gGroupInfo_CurG1, gGroupInfo_CurG2, gGroupInfo_CurG3;
    public static int gGroupInfo_CurFirst, gGroupInfo_CurSecond, gGroupInfo_CurThird, gGroupInfo_CurFourth, gGroupInfo_CurLost;

    // Funds and stocks.
    public static long gGroupInfo_Credits;
    public static int gGroupInfo_Coin, gGroupInfo_JockeyCoupon;
    public static int gGroupInfo_Food1, gGroupInfo_Food15, gGroupInfo_Food16, gGroupInfo_Food17, gGroupInfo_Food18;
    public static int gGroupInfo_Item1, gGroupInfo_Item2, gGroupInfo_Item3, gGroupInfo_Item4;

    // The seasons of its championship entry and of its fight, and when they start; now until a record names a later season.
    public static long gGroupInfo_ChampIn_Count, gGroupInfo_ChampFight_Count;
    public static DateTime gGroupInfo_ChampIn_StartTime = Clock.Now, gGroupInfo_ChampFight_StartTime = Clock.Now;
}
