namespace Torvanel.Client;

/// <summary>
/// The state and the helpers that every screen shares. Main thread only. The server is the authority for every value that a reply
/// carries; arrays and lists are used from index 1.
/// </summary>
public static partial class PubF
{
    public static long gUserID;
    public static string gPWD = "", gLoginCode = "";
    public static string gUserName = "";
    public static string gInviteCode = "";
    public static int gUserSetPassword;
    public static int gUserRegion = 1; // hemisphere: 1 north, 2 south
    public static int gUserVIP, gUserLevel, gUserLevelPer;
    public static string gLastUpdateDate = "";
    public static DateTime gRestartTime; // device time after which the player must log in again
    public static bool gAllowBet = true, gAllowUserRecover = true;

    // The assistant.
    public static int gGirlNo = 2;
    public static string gGirlName = "";

    // Tutorial and hints.
    public static int gNewUser; // tutorial step, 0 when done
    public static int gNewHint; // the hint on show, 0 for none
    public static string gUserNewsHint = ""; // the hints already shown, as marks such as "/6/"
    public static int gJockeyHelp1, gJockeyHelp2, gFirstGoRanch;

    // The login reward.
    public static int gUserLoginGift; // days already taken
    public static int gHaveDailyBonus;

    // Racing colours: a pattern and three colour codes for each part.
    public static int gBodyStyle, gBodyColour0, gBodyColour1, gBodyColour2;
    public static int gSleeveStyle, gSleeveColour0, gSleeveColour1, gSleeveColour2;
    public static int gCapStyle, gCapColour0, gCapColour1, gCapColour2;

    // Syndicate, friends and mail.
    public static long gGRPID; // 0 when in no syndicate
    public static int gGRPPosition; // 9 leader, 0 member
    public static int gUserFriend, gUserAddFriend;
    public static long gLastMailSysNo, gLastMailUserNo, gLastMailGroupNo;

    // Badges.
    public static int gGroupAction, gGroupMsg, gFriendRequest, gNewGift, gNewHorse;
    public static int gNewMail, gNewUserMail, gNewGroupMail;

    /// <summary>Progress counters 1 to 50 of the events and missions.</summary>
    public static readonly int[] gDailyEventsCount = new int[51];

    // The public message ticker, oldest first and counted from 0. A system text has no user name.
    public static string gMsgUpdateTime = "";
    public static readonly List<string> gMsgText = [], gMsgUSRName = [];

    public static bool CheckNewUser() => gHorse + gRanchHorse + gUserNoofRace == 0;

    /// <summary>An array of empty texts.</summary>
    public static string[] Texts(int size) => [.. Enumerable.Repeat("", size)];
}
