namespace Torvanel.Client;

/// <summary>
/// The chat overlay: the rooms of the message server, and the current room's messages as bubbles. Everything it has received
/// stays for the run, so a later opening asks only for what is newer. Reading is open to all; writing needs two GIII wins.
/// </summary>
public static partial class ChatF
{
    private const int NeededG3Wins = 2, LongestMessage = 100;
    internal const float SendCoolDownMs = 8000, PollMs = 10000, NudgedPollMs = 5000;
    private const int MessageFields = 8;

    public static readonly ColumnTable Rooms = new();
    public static readonly Column<long> gRoomNo = Rooms.Long();
    public static readonly Column<string> gRoomDesc = Rooms.UserText();
    public static readonly Column<long> gRoomFlag = Rooms.Long();
    public static readonly Column<long> gRoomGroupID = Rooms.Long();

    /// <summary>The stamp of the last message taken for the room; the server sends what is newer.</summary>
    public static readonly Column<string> gRoomLastDateTime = Rooms.Extra("");

    /// <summary>Every message reply of the room, as received.</summary>
    public static readonly Column<string> gRoomMsgStr = Rooms.Extra("");

    public static readonly ColumnTable Messages = new();
    public static readonly Column<string> gMsgDateTime = Messages.Text();
    public static readonly Column<long> gMsgUSR_ID = Messages.Long();
    public static readonly Column<long> gMsgGroupID = Messages.Long();
    public static readonly Column<string> gMsgUSR_Name = Messages.UserText();
    public static readonly Column<long> gMsgNoofTopTrainer = Messages.Long();
    public static readonly Column<long> gMsgNoofTopHorse = Messages.Long();
    public static readonly Column<long> gMsgNoofG1 = Messages.Long();
    public static readonly Column<string> gMsgText = Messages.Extra("");

    /// <summary>The bubble's height from the last pass that laid it out; 0 for a message not laid out yet.</summary>
    public static readonly Column<long> gMsgHeight = Messages.Extra<long>();

    public static bool gShowChat, gCloseChat;

    /// <summary>The room shown; 0 for the list of rooms.</summary>
    public static int gUserRoomNo;

    /// <summary>The room chosen last in the list, which the store keeps.</summary>
    public static int gOldRoomNo;

    public static int gRoomArrNo;
    public static string gInputText = "", gOldText = "";

    /// <summary>Milliseconds until the player may send again, and until the room is asked for news.</summary>
    public static float gInputInterval, gInputRefreshInterval = PollMs;

    /// <summary>The next fetch is the room's first since it was entered: the bubbles are built anew from the whole cache.</summary>
    public static bool gRoomFirstLoadData;

    public static string gRoomInsertMsg = "";
    public static int gNoofNewMsg;
    public static bool gMsgMoveBottom = true;
    public static bool gConfirmDeleteMsg;

    /// <summary>A fetch failed: the next waits for the countdown, so that the player can close the chat meanwhile.</summary>
    public static bool gFetchFailed;

    /// <summary>The room list was asked for by an opening that has not been closed since.</summary>
    private static bool lOpening;

    private static readonly Button ButChatClose = new(), ButChatSend = new(), ButChatDelete = new(), ButGotoBottom = new();
    private static readonly ButtonSet ButRoomEnter = new();

    public static void Start_Chat()
    {
        LoadPublicTexture();
        (gLastMsgDateTime, gLastMsgUSR_ID, gUserRoomNo) = ("", 0, 1);
        if (Rooms.Count == 0)
        {
            lOpening = true;
            NetProcessF.Start("MSG03");
            return;
        }
        Show();
    }

    /// <summary>Shows the room chosen, or the list when it is missing.</summary>
    public static void Show()
    {
        RoomNoToArr();
        (gCloseChat, gShowChat, lOpening) = (false, true, false);
        if (gUserRoomNo != 0) gRoomFirstLoadData = true;
    }

    public static void RoomNoToArr()
    {
        gRoomArrNo = 0;
        if (gUserRoomNo < 1) return;
        gRoomArrNo = Math.Max(0, gRoomNo.RowOf(gUserRoomNo));
        if (gRoomArrNo == 0) gUserRoomNo = 0;
    }

    public static void PushRoomList() => Rooms.Push();

    public static void ClearRoomList() => Rooms.Clear();

    /// <summary>Empties the bubbles of the room shown; its cache stays.</summary>
    public static void ForgetMessages()
    {
        Messages.Clear();
        (gLastMsgDateTime, gLastMsgUSR_ID) = ("", 0);
    }

    /// <summary>
    /// Takes the messages of the latest reply into the bubbles; on a room's first fetch, builds them afresh from the whole cache,
    /// which already holds that reply.
    /// </summary>
    public static void PushMsg()
    {
        if (gRoomFirstLoadData) ForgetMessages();
        var source = gRoomFirstLoadData ? gRoomArrNo >= 1 ? gRoomMsgStr[gRoomArrNo] : "" : gRoomInsertMsg;
        if (source != "")
        {
            if (Messages.Count == 0) Messages.Push();
            var records = new FieldReader(source);
            while (records.Remaining >= MessageFields) TakeMessage(records);
        }
        if (!gRoomFirstLoadData) return;
        gRoomFirstLoadData = false;
        gMsgMoveBottom = true;
    }

    private static void TakeMessage(FieldReader records)
    {
        var (stamp, sender, group, name) = (records.Text(), records.Long(), records.Long(), records.UserText());
        var (trainer, horse, g1, text) = (records.Long(), records.Long(), records.Long(), records.Text());
        if (stamp == "" || text == "") return;

        if (gRoomArrNo >= 1) gRoomLastDateTime[gRoomArrNo] = stamp;
        var row = Messages.Append();
        (gMsgDateTime[row], gMsgUSR_ID[row], gMsgGroupID[row], gMsgUSR_Name[row]) = (stamp, sender, group, name);
        (gMsgNoofTopTrainer[row], gMsgNoofTopHorse[row], gMsgNoofG1[row]) = (trainer, horse, g1);
        gMsgText[row] = TxtF.ChangeSystemMessage(text);
        gNoofNewMsg++;
    }

    public static void PrepareRoomGet() => NetProcessF.Start("MSG05");

    public static void PrepareRoomSend() => NetProcessF.Start("MSG04");

    public static void Draw_Chat(float lTimeElapsed)
    {
        if (!gShowChat) return;

        // The cool-down and the poll countdown run at half the frame time: a send waits 16 s, a poll comes 20 s after a reply.
        if (gInputInterval > 0) gInputInterval = Math.Max(0, gInputInterval - 0.5f * lTimeElapsed);
        Draw_Frame();
        if (gUserRoomNo != 0) Draw_Room(lTimeElapsed);
        else Draw_RoomList();

        CheckMsgBoxResult();
        // Closing is always possible, even while a fetch is pending or keeps failing.
        if (NetProcessF.gNetProcessStart && !MsgBoxF.gShowMsgBox && !MsgBoxF.gShowInputBox) ControlF.HandleTaps(CloseOnly);
        else ControlF.HandlePopup(MouseUp, MouseMove);
        if (gCloseChat) Close();
    }

    private static void Close()
    {
        (gShowChat, lOpening) = (false, false);
        ClearPublicTexture();
    }

    /// <summary>The room list arrived for an opening that the player has not closed since.</summary>
    internal static bool IsOpening => lOpening;

    private static void Draw_Frame()
    {
        DrawF.Draw_Dark_BG();
        foreach (var top in new[] { 90, 150, 210, 270, 330, 390, 450, 510, 570, 600 })
            DrawF.DrawSimpleTexture(TexCH_chat_room_select_body, 156, top);
        DrawF.DrawSimpleTexture(TexCH_chat_room_select_head, 140, 40);
        DrawF.DrawSimpleTexture(TexCH_chat_room_select_body_1, 140, 96, 16, 551);
        DrawF.DrawSimpleTexture(TexCH_chat_room_select_body_2, 1124, 96, 16, 551);
        DrawF.DrawSimpleTexture(TexCH_chat_room_select_bottom, 140, 647);
        ButChatClose.Place(1050, 50, 105, 45);
    }

    private static void CheckMsgBoxResult()
    {
        if (!gConfirmDeleteMsg || MsgBoxF.gMessageMode != MsgBoxMode.Closed) return;
        if (MsgBoxF.gMessageResult == MsgBoxResult.Yes && gRoomArrNo >= 1)
        {
            gRoomMsgStr[gRoomArrNo] = "";
            ForgetMessages();
        }
        gConfirmDeleteMsg = false;
    }

    private static void CloseOnly()
    {
        if (ButChatClose.Released(UiSound.Close)) gCloseChat = true;
    }

    private static void MouseMove()
    {
        var before = gMsgScrollPos.Y;
        MsgList.Position = gMsgScrollPos;
        MsgList.Drag();
        gMsgScrollPos = MsgList.Position;
        if (gMsgScrollPos.Y != before) Nudge();
    }

    private static void MouseUp()
    {
        if (ButChatClose.Released(UiSound.Close)) gCloseChat = true;
        else if (gUserRoomNo != 0) TapRoom();
        else if (ButRoomEnter.Released(out var row, UiSound.Click)) EnterRoom(row);
    }

    private static void TapRoom()
    {
        if (gInputText != "" && gInputInterval == 0 && ButChatSend.Released(UiSound.Coin)) Send();
        else if (gRoomArrNo >= 1 && gRoomMsgStr[gRoomArrNo] != "" && ButChatDelete.Released(UiSound.Coin))
        {
            gConfirmDeleteMsg = true;
            MsgBoxF.Start_MsgBox(TxtF.getMsg("Chat_DeleteMsg"), MsgBoxMode.YesNo);
        }
        else if (ButGotoBottom.Released(UiSound.Coin)) gMsgMoveBottom = true;
    }

    private static void Send()
    {
        if (MsgBoxF.TypedTextFits(gInputText, LongestMessage)) PrepareRoomSend();
    }

    private static void EnterRoom(int row)
    {
        gRoomArrNo = row;
        if (gRoomNo[row] == 0) return;
        gUserRoomNo = gOldRoomNo = (int)gRoomNo[row];
        SaveDataF.SaveKey("RoomNo", PubF.CStr(gUserRoomNo));
        SaveDataF.DataSave();
        Log.Debug($"gUserRoomNo={gUserRoomNo}");
        gRoomFirstLoadData = true;
    }

    /// <summary>Typing or scrolling puts off a poll that is due within five seconds.</summary>
    private static void Nudge() => gInputRefreshInterval = Math.Max(gInputRefreshInterval, NudgedPollMs);
}
