using static Torvanel.Client.UserGroupF;

namespace Torvanel.Client;

// The syndicate board on the message server. A refusal changes nothing, and a failed exchange is not sent again by itself.
public static partial class NetProcessF
{
    public static void MessageSend() => Send(PubF.gGRPID, PubF.gUserName, gMessageSendStr, gMessage_UpdateDateTime);

    public static void Result_MessageSend(string lData)
    {
        if (!Accept(lData, out _)) return;
        InsertMessageFromServer(PubF.gGDArr[1]);
        gMessageSendStr = "";
    }

    public static void MessageGet() => Send(PubF.gGRPID, gMessage_UpdateDateTime);

    public static void Result_MessageGet(string lData)
    {
        if (Accept(lData, out _)) InsertMessageFromServer(PubF.gGDArr[1]);
    }
}
