namespace Torvanel.Client;

// The syndicate's message board: the last hundred posts in a ring, newest at the cursor.
public sealed partial class UserGroupF
{
    private const int BoardSlots = 100;

    public static string gMessageSendStr = "";

    /// <summary>The date text of the newest post received, so that the server sends only newer ones.</summary>
    public static string gMessage_UpdateDateTime = "";

    /// <summary>No fetch starts before this date text.</summary>
    public static string gMessage_RefreshDateTime = "";

    /// <summary>The slot of the newest post.</summary>
    public static int gMessage_CurNo = 1;

    /// <summary>Slots 1 to 100; each post is its date, text, poster's ID and poster's name, each ended by the separator.</summary>
    public static readonly string[] gMessage_Detail = [.. Enumerable.Repeat("", BoardSlots + 1)];

    public static Vector2 gMessageScrollPos;

    /// <summary>Where the board shows on its page, and how tall its posts are together.</summary>
    private static readonly Rect BoardView = new(30, 150, 831, 418);

    private const float BoardContentHeight = 1540;

    public static void InsertMessage(string lDateTime, string lText, long lUserID, string lUserName)
    {
        var post = string.Concat(lDateTime, PubF.gSep, lText, PubF.gSep, PubF.CStr(lUserID), PubF.gSep, lUserName, PubF.gSep);
        if (--gMessage_CurNo < 1) gMessage_CurNo = gMessage_Detail.Length - 1;
        gMessage_Detail[gMessage_CurNo] = post;
        gMessageScrollPos.Y = 0;
    }

    public static void ClearMessage()
    {
        Array.Fill(gMessage_Detail, "", 1, BoardSlots);
        gMessage_CurNo = 1;
    }

    /// <summary>Posts the text to send, unless it is empty or holds what may not be sent.</summary>
    public static void PrepareMessageSend()
    {
        if (gMessageSendStr != "" && MsgBoxF.TypedTextFits(gMessageSendStr)) NetProcessF.Start("MSG01");
    }

    /// <summary>At most one fetch each 15 seconds.</summary>
    public static void PrepareMessageGet()
    {
        if (gMessage_RefreshDateTime == "" || string.CompareOrdinal(gMessage_RefreshDateTime, PubF.DateToStr(Clock.Now)) < 0)
        {
            NetProcessF.Start("MSG02");
        }
    }
}
