namespace Torvanel.Client;

/// <summary>The pages of the syndicate screen.</summary>
public enum GroupPage
{
    /// <summary>The syndicates that recruit, for a player in none.</summary>
    List = 0,

    /// <summary>The player's own syndicate.</summary>
    Info = 1,

    /// <summary>The owners who ask to join, for the leader.</summary>
    Requests = 2,

    Members = 3,
    Board = 4,
    TopCups = 5,
    ChampionshipEntries = 6,
    Fights = 8,
    FightDetail = 9,
}

/// <summary>The input that lies over a page.</summary>
public enum GroupScreen { None = 0, Name = 1, Invite = 2, Pay = 3 }

// What the syndicate screen keeps for the whole run, and the values that its requests send.
public sealed partial class UserGroupF
{
    public static GroupPage gUserGroupInfo;
    public static GroupScreen gUserGroupScreen;

    /// <summary>The syndicate data fetched with N01 is fresh until this device time.</summary>
    public static DateTime gGroup_UpdateTime = Clock.Now.AddMinutes(-10);

    /// <summary>The join requests, and the members, are held and current.</summary>
    public static bool gGroupInfo_InviteMemberRefresh, gGroupInfo_GroupMemberRefresh;

    /// <summary>The player has just left or lost the syndicate: the screen closes once the message box has.</summary>
    public static bool gConfirmQuitGroupProcess;

    /// <summary>The member silks pictures must be made again.</summary>
    public static bool gGroupMember_ReloadTex;

    // What the requests send.
    public static string gInputGroupName = "";
    public static long gGroupAddRequestID;
    public static long gGroupRequestAccept_UserID;
    public static string gGroupRequestAccept_UserName = "";
    public static int gGroupChangeInfo_Type = 1;
    public static string gGroupChangeInfo_PrivateNotice = "";
    public static int gGroupChangeInfo_InviteOpen;
    public static long gGroupRequestDelete_UserID;
    public static long gGroupLeaderQuitMember_UserID;
    public static string gGroupLeaderQuitMember_UserName = "";
    public static long gGroupLeaderPaidMember_UserID;
    public static string gGroupLeaderPaidMember_UserName = "";
    public static string gGroupLeaderPaidMember_Credits = "0", gGroupLeaderPaidMember_Coin = "0";
    public static long gGroupChangeLeader_UserID;
    public static string gGroupChangeLeader_UserName = "";
    public static int gGroupDeleteRecordType;

    /// <summary>The user ID typed to invite an owner.</summary>
    public static string gInputUserID = "";

    public static bool IsLeader => PubF.gGRPPosition == LeaderPosition;

    private const int LeaderPosition = 9, OfficerPosition = 8;

    /// <summary>Opens a page; an input over the page that was showing closes with it, or back and the top bar would stay dead.</summary>
    public static void ShowPage(GroupPage page) => (gUserGroupInfo, gUserGroupScreen) = (page, GroupScreen.None);
}
