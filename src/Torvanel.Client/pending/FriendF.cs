/*
 * Keeps static friend list state; the update time starts at DateTime.MinValue and the id empty.
 */
namespace Torvanel.Client;

public sealed partial class FriendF
{
    public static DateTime gFriendListUpdateTime;
    public static void ClearFriendList() { }
    public static string gAddFriend_UserID = "";
    public static void Prepare_FriendRequest() { }
}
