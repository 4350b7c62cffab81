namespace Torvanel.Client;

// Turns whatever the connection brought into reply data for the request's handler.
public static partial class NetProcessF
{
    private const string FailedReply = ReplyStatus.Failed + PubF.gSep;

    /// <summary>Server time less device time, from the last scrambled reply.</summary>
    public static long gServerDiffSec;

    /// <summary>The connection-error question is open, and its answer decides a resend.</summary>
    public static bool gConnectRetry;

    /// <summary>
    /// Told of a fault in a request's builder or reply handler, of which the player sees only a message. Tests fail on it.
    /// </summary>
    public static Action<Exception>? HandlerFailed { get; set; }

    public static void ReceiveProcess(NetError error)
    {
        try
        {
            var data = error == NetError.None ? CheckReply(NetF.gNetReceiveStr) : FailedReply;
            gConnectCheckKey = gConnectTime = "";
            gTranReset = true;
            RequestMethods.Handler(gConnectType)?.Invoke(data);
            getNewTranNo();
        }
        catch (Exception failure)
        {
            // The request ends here: whatever the handler chained before it failed is not sent.
            gNetProcessStartAgain = false;
            getNewTranNo();
            MsgBoxF.Start_MsgBox(TxtF.getMsg("Sys_DataTransferError"), MsgBoxMode.YesNo);

            Log.Debug("Error NetProcessF");
            HandlerFailed?.Invoke(failure);
        }
    }

    /// <summary>
    /// Part of every screen's message-box check: sends the failed request again, under its own number, if the player said yes.
    /// </summary>
    public static void ConnectionRetry()
    {
        if (!gConnectRetry || MsgBoxF.gMessageMode != MsgBoxMode.Closed) return;
        if (MsgBoxF.gMessageResult == MsgBoxResult.Yes) (gNetProcessStart, gTranNo) = (true, failedTransaction);
        gConnectRetry = false;
    }

    private static string CheckReply(string received)
    {
        if (Envelope.Open(received) is not { } envelope)
        {
            Log.Debug("Check Key Error 2");
            return FailedReply;
        }

        LogReply("lData=", envelope, envelope.Payload);
        var sameFamily = PubF.Left(envelope.Code, 3) == PubF.Left(gConnectType, 3);
        if (envelope.IsPlain)
        {
            LogReply("NoEcode=", envelope, envelope.PlainData);
            return sameFamily ? envelope.PlainData : FailedReply;
        }

        var plain = PubF.DecodeStr(envelope.Payload);
        LogReply("DecodeStr(lData)=", envelope, plain);
        Log.Debug($"Len(lData)={plain.Length}");
        var reply = ReplyPayload.Parse(plain);

        // Even a reply that fails the checks below tells the server's time. One whose time cannot be read (it could not be
        // unscrambled) keeps the last offset: taking the device's clock for the server's would shift every countdown and the race
        // season by the difference between the two, until the next good reply.
        if (DateText.Parse(reply.ServerTime) is { } serverTime) gServerDiffSec = PubF.DateBetweenToSecond(Clock.Now, serverTime);
        Log.Debug($"Server Time={reply.ServerTime} ({PubF.CStr(gServerDiffSec)})");

        if (!sameFamily) return FailedReply;
        var stillValid = string.CompareOrdinal(reply.ValidUntil, PubF.DateToStr(Clock.Now)) >= 0;
        if (reply.CheckKey == gConnectCheckKey && stillValid) return reply.Data;

        Log.Debug("Check Key Error 1 ");
        return FailedReply;
    }

    private static void LogReply(string label, Envelope envelope, string text)
    {
        // The reply's own code counts too: a request without a builder is checked against the previous request's reply.
        static bool CarriesCredentials(string code) => PubF.Left(code, 3) is "U01" or "U02";
        Log.Debug(label + (CarriesCredentials(gConnectType) || CarriesCredentials(envelope.Code) ? PubF.CStr(text.Length) : text));
    }
}
