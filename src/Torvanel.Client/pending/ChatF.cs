/*
 * Shares a show flag and two room numbers, all of which starting, drawing, clearing and forgetting
 * leave as they are.
 */
namespace Torvanel.Client;

public static partial class ChatF
{
    public static bool gShowChat;
    public static void Draw_Chat(float timeElapsed) { }
    public static int gUserRoomNo;
    public static int gOldRoomNo;
    public static void ClearRoomList() { }
    public static void ForgetMessages() { }
    public static void Start_Chat() { }
}
