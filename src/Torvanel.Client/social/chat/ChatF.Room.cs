/*
 * Draws the inside of the chat overlay and decides when the room shown is asked for news.
 * Draw_Chat calls either Draw_Room or Draw_RoomList each frame, and both scroll through the one
 * MsgList, copying gMsgScrollPos in before the pass and back out after it. Draw_Room ends with
 * Poll, which starts a fetch; the reply refills Messages and the countdown, and the next frame
 * draws the result. LoadPublicTexture has to run before the drawing, and ClearPublicTexture drops
 * the pictures on closing.
 */
namespace Torvanel.Client;

// The room view with its input row and polling, the list of rooms, and the overlay's pictures.
public static partial class ChatF
{
    /// <summary>
    /// The room view ends at 97 + 490 = 587, where the input box picture begins; the list of rooms
    /// has no input row and may reach lower.
    /// </summary>
    private const float ViewLeft = 161, ViewTop = 97, ViewWidth = 980, RoomViewHeight = 490, ListViewHeight = 550;
    private const float BottomSlack = 100;

    private static readonly ScrollList MsgList = new();
    public static Vector2 gMsgScrollPos;

    private static Picture? TexCH_chat_room_select_head, TexCH_chat_room_select_body, TexCH_chat_room_select_body_1;
    private static Picture? TexCH_chat_room_select_body_2, TexCH_chat_room_select_bottom, TexCH_chat_room_select_box;
    private static Picture? TexCH_btn_delete_chat_room, TexCH_btm_lastest_msg, TexCH_btn_chat_room_send;
    /// <summary>
    /// Indexed by room flag, 0 to 30; Draw_Room checks that range before it reads.
    /// </summary>
    private static readonly Picture?[] TexFlag = new Picture?[31];

    private static void Draw_Room(float lTimeElapsed)
    {
        DrawF.DrawSimpleTexture(TexCH_chat_room_select_box, 156, 587);
        DrawF.DrawText(TxtF.Chat_Title, 356, 56, 573, 34, Color.Yellow, Align.Centre, 0.9f);
        // Row 0 stands for no room, so it gives -1 and no flag is drawn.
        var flag = gRoomArrNo >= 1 ? gRoomFlag[gRoomArrNo] : -1;
        if (flag is >= 0 and <= 30) DrawF.DrawSimpleTexture(TexFlag[flag], 354, 53, 55, 37);

        // TapRoom tests the same condition before it takes a tap, so keep the two alike.
        if (gRoomArrNo >= 1 && gRoomMsgStr[gRoomArrNo] != "") ButChatDelete.Draw(TexCH_btn_delete_chat_room, 192, 598, 40, 40);
        Draw_Input();
        Draw_Messages();
        Poll(lTimeElapsed);
    }

    private static void Draw_Input()
    {
        var grey = Color.Grey;
        if (PubF.gUserG3 < NeededG3Wins)
        {
            DrawF.DrawText(TxtF.Chat_G3, 252, 598, 610, 43, grey, Align.Left, 0.9f);
            return;
        }

        ButChatSend.Draw(TexCH_btn_chat_room_send, 975, 597);
        if (gInputInterval != 0)
        {
            // Whole seconds of the countdown, cut down: 7900 shows 7. TapRoom refuses to send
            // until the countdown is exactly 0.
            var seconds = PubF.CStr((int)(gInputInterval / 1000));
            DrawF.DrawText(TxtF.Chat_AllowSpeak1 + seconds + TxtF.Chat_AllowSpeak2, 252, 598, 610, 43, grey, Align.Left, 0.9f);
            return;
        }

        gInputText =
            DrawF.InputText(gInputText, 248, 598, 650, 43, LongestMessage, Color.White, Align.Left, (0.8f, 0.9f), confirm: ButChatSend);
        // Only a change of text counts as typing. Nudge then lifts a countdown of 2000 to 5000 but
        // leaves 9000 alone, and it also restarts one that stands at 0.
        if (gInputText == gOldText) return;
        gOldText = gInputText;
        Nudge();
    }

    private static void Draw_Messages()
    {
        var top = 15;
        MsgList.Position = gMsgScrollPos;
        // The list must be opened before the bubbles are laid out, so it uses the height from the
        // previous pass; new messages lengthen it one frame later.
        var content = Math.Max(RoomViewHeight, LaidOutHeight);
        using (MsgList.Begin(ViewLeft, ViewTop, ViewWidth, RoomViewHeight, contentHeight: content))
        {
            // Row 0 is the placeholder that PushMsg adds. DrawMsgBox returns the top for the next
            // bubble, so the last value is the height of the content.
            for (var message = 1; message < Messages.Count; message++) top = DrawMsgBox(top, message);
        }
        LaidOutHeight = top;
        (gLastMsgDateTime, gLastMsgUSR_ID) = ("", 0);
        // A one-time request, met only after the layout because the new height is known only then;
        // the next pass draws at the new position.
        if (gMsgMoveBottom)
        {
            gMsgMoveBottom = false;
            MsgList.Position.Y = top;
        }
        gMsgScrollPos = MsgList.Position;

        // Near enough to the end counts as having read everything. With a height of 1500, a scroll
        // of 950 reaches 1540 and clears the count, while 900 reaches 1490 and brings up the
        // button.
        if (top <= gMsgScrollPos.Y + RoomViewHeight + BottomSlack)
        {
            gNoofNewMsg = 0;
            return;
        }
        ButGotoBottom.Draw(TexCH_btm_lastest_msg, 1050, 520);
        if (gNoofNewMsg > 0) PubF.DrawQty(gNoofNewMsg, 1032, 510);
    }

    /// <summary>The content height of the messages as the last pass laid them out.</summary>
    private static float LaidOutHeight;

    private static void Poll(float lTimeElapsed)
    {
        // The countdown also stands still while a request runs or a message box is open.
        if (NetProcessF.gNetProcessStart || MsgBoxF.gShowMsgBox) return;

        // A room just entered is fetched at once, without waiting for the countdown.
        if (gRoomFirstLoadData && !gFetchFailed)
        {
            SlowConnectingOverlay(2000);
            PrepareRoomGet();
            return;
        }
        // At 0 polling rests until a successful reply or Nudge raises the countdown.
        if (gInputRefreshInterval <= 0) return;

        gInputRefreshInterval -= 0.5f * lTimeElapsed;
        if (gInputRefreshInterval > 0) return;
        gInputRefreshInterval = 0;
        Log.Debug("Refresh Data");
        // A first fetch that failed is tried again in full, since the bubbles are still to be built from the cache.
        if (!gFetchFailed) gRoomFirstLoadData = false;
        // Cleared only after the test above has read it.
        gFetchFailed = false;
        SlowConnectingOverlay(3000);
        PrepareRoomGet();
    }

    /// <summary>The delay of the connecting overlay that the chat's fetch put aside, null while none is pending.</summary>
    private static int? OverlayDelayAside;

    // A poll comes often and briefly, so its connecting overlay waits longer than other requests'. The delay is put back when
    // the fetch has been answered, so that the requests that follow show their overlay as soon as ever.
    private static void SlowConnectingOverlay(int delayMs)
    {
        // Only the first call stores the delay; a second before the restore would otherwise store
        // the chat's own 2000 or 3000 as the ordinary one.
        OverlayDelayAside ??= NetProcessF.gNetDispalyBoxTime;
        NetProcessF.gNetDispalyBoxTime = delayMs;
    }

    /// <summary>Run first by the fetch's reply handler, whether the fetch succeeded or not.</summary>
    internal static void RestoreConnectingOverlay()
    {
        if (OverlayDelayAside is not { } delay) return;
        NetProcessF.gNetDispalyBoxTime = delay;
        OverlayDelayAside = null;
    }

    private static void Draw_RoomList()
    {
        DrawF.DrawText(TxtF.Chat_SelectTitle, 356, 56, 573, 34, Color.Yellow, Align.Centre, 0.9f);
        MsgList.Position = gMsgScrollPos;
        using (MsgList.Begin(ViewLeft, ViewTop, ViewWidth, ListViewHeight, contentHeight: ListViewHeight))
        {
            var (left, top) = (60f, 30f);
            for (var room = 1; room < Rooms.Count; room++)
            {
                // The button's index is the room's row, which MouseUp passes on to EnterRoom.
                ButRoomEnter[room].Draw(ButtonStyle.Blue, left, top, 250);
                DrawF.DrawTextScroll(gRoomDesc[room], left, top, 250, 53, 22, Color.Black);
                // Three rooms to a line, at 60, 350 and 640; 640 + 290 = 930 is past 881, so the
                // fourth goes to 60, 75 lower.
                if (left + 290 < 881) left += 290;
                else (left, top) = (60, top + 75);
            }
        }
        gMsgScrollPos = MsgList.Position;
    }

    public static void LoadPublicTexture()
    {
        Picture? Load(string name) => PubF.LoadTextureFromRes(null, name);
        (TexCH_chat_room_select_head, TexCH_chat_room_select_body) = (Load("CH_chat_room_select_head"), Load("CH_chat_room_select_body"));
        (TexCH_chat_room_select_body_1, TexCH_chat_room_select_body_2) =
            (Load("CH_chat_room_select_body_1"), Load("CH_chat_room_select_body_2"));
        (TexCH_chat_room_select_bottom, TexCH_chat_room_select_box) = (Load("CH_chat_room_select_bottom"), Load("CH_chat_room_select_box"));
        (TexCH_btn_delete_chat_room, TexCH_btm_lastest_msg) = (Load("CH_btn_delete_chat_room"), Load("CH_btm_lastest_msg"));
        TexCH_btn_chat_room_send = PubF.LoadTextureInLanguage("CH_btn_chat_room_send");
        for (var flag = 0; flag < TexFlag.Length; flag++) TexFlag[flag] = Load("LN_" + flag);
        LoadBubbles(Load);
    }

    public static void ClearPublicTexture()
    {
        (TexCH_chat_room_select_head, TexCH_chat_room_select_body, TexCH_chat_room_select_body_1) = (null, null, null);
        (TexCH_chat_room_select_body_2, TexCH_chat_room_select_bottom, TexCH_chat_room_select_box) = (null, null, null);
        (TexCH_btn_delete_chat_room, TexCH_btm_lastest_msg, TexCH_btn_chat_room_send) = (null, null, null);
        Array.Clear(TexFlag);
        // A loader that answers null to every name, so that LoadBubbles serves for clearing as
        // well as loading.
        LoadBubbles(_ => null);
    }
}
