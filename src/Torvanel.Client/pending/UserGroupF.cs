/*
 * Keeps group and message state across screen instances. The message times are texts that start
 * empty, while gGroup_UpdateTime starts at DateTime.MinValue, earlier than any real time.
 */
namespace Torvanel.Client;

public sealed partial class UserGroupF
{
    public static int gUserGroupInfo;
    public static string gMessage_UpdateDateTime = "";
    public static string gMessage_RefreshDateTime = "";
    public static void InsertMessage(string dateTime, string text, long userId, string userName) { }
    public static DateTime gGroup_UpdateTime;
    public static bool gGroupInfo_InviteMemberRefresh;
    public static bool gGroupInfo_GroupMemberRefresh;
    public static void PrepareChangeInfo(string message) { }
}
