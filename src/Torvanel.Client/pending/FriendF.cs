namespace Torvanel.Client;

public sealed partial class FriendF
{
    public static DateTime gFriendListUpdateTime;
    public static void ClearFriendList() { }
}
