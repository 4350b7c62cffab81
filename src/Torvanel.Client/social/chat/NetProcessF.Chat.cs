using static Torvanel.Client.ChatF;

namespace Torvanel.Client;

// The chat rooms on the message server. A refusal changes nothing and shows nothing.
public static partial class NetProcessF
{
    public static void RoomList() => Send();

    public static void Result_RoomList(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        ClearRoomList();
        var rooms = reply.Int();
        if (rooms < 1)
        {
            Refusals.Show("Chat_NoRoom");
            return;
        }
        // A room that the reply counts but does not send comes as room 0, which the list shows and which cannot be entered. A count
        // past anything the reply could hold is cut there, so that a spoilt count cannot grow the list without end.
        rooms = Math.Min(rooms, Math.Max(reply.Remaining, Limits.PageSize));
        for (var room = 1; room <= rooms; room++)
        {
            Log.Debug("ChatF.gRoomDesc=" + gRoomDesc[Rooms.Append(reply)]);
        }
        if (!IsOpening) return;
        Show();
        if (gUserRoomNo != 0) Log.Debug("Load Data From File");
    }

    public static void RoomMsgSend()
    {
        var last = gRoomArrNo >= 1 ? gRoomLastDateTime[gRoomArrNo] : "";
        Send(gUserRoomNo, last, PubF.gUserName, PubF.gUserNoofTopTrainer, PubF.gUserNoofTopHorse, PubF.gUserG1, gInputText);
    }

    /// <summary>The posted message shows only once a reply brings it back.</summary>
    public static void Result_RoomMsgSend(string lData)
    {
        if (!TakeRoomMessages(lData, sent: true)) return;
        gMsgMoveBottom = true;
    }

    public static void RoomMsgGet() => Send(gUserRoomNo, gRoomArrNo >= 1 ? gRoomLastDateTime[gRoomArrNo] : "");

    public static void Result_RoomMsgGet(string lData)
    {
        RestoreConnectingOverlay();
        if (TakeRoomMessages(lData, sent: false)) Log.Debug("lData=" + lData);
    }

    private static bool TakeRoomMessages(string lData, bool sent)
    {
        var outcome = Examine(lData, Refusals.None, out _);
        if (outcome != ReplyOutcome.Success)
        {
            // A first fetch that could not be made is tried again when the countdown runs out, so that the chat can be closed
            // meanwhile. A failed poll leaves the countdown at 0: the room is asked again once typing or scrolling raises it.
            if (outcome == ReplyOutcome.Error && !sent && gRoomFirstLoadData) (gFetchFailed, gInputRefreshInterval) = (true, NudgedPollMs);
            return false;
        }

        if (sent) (gInputText, gInputInterval) = ("", SendCoolDownMs);
        var data = PubF.gGDArr[1];
        if (gRoomArrNo >= 1) gRoomMsgStr[gRoomArrNo] += data;
        gRoomInsertMsg = data;
        PushMsg();
        gInputRefreshInterval = PollMs;
        return true;
    }
}
