namespace Torvanel.Client;

/// <summary>
/// The requests to the servers; exactly one is pending at a time. A request is a row of <see cref="RequestTable"/> and two static
/// methods of this class, found by the row's name: the builder, which calls <see cref="Send"/>, and the reply handler, "Result_" and
/// that name, which starts with one of the <c>Accept</c> overloads.
/// </summary>
public static partial class NetProcessF
{
    private const int DefaultStartWait = 50;

    /// <summary>A request is pending.</summary>
    public static bool gNetProcessStart;

    /// <summary>Set during a reply: the request in <see cref="gConnectType"/> follows at once.</summary>
    public static bool gNetProcessStartAgain;

    /// <summary>The code of the pending request, or of the last one.</summary>
    public static string gConnectType = "";

    // Milliseconds: how long the pending request has waited to be built, and how long it must.
    public static float gConnectInterval;
    public static int gNetStartWaitTime = DefaultStartWait;

    // Milliseconds: how long requests have been pending without a break, and when the connecting overlay appears.
    public static float gNetDisplayBoxInternval;
    public static int gNetDispalyBoxTime = 300;

    public static bool gTCPAlreadySend;
    public static string gConnectCheckKey = "", gConnectTime = "";

    // A resend keeps the transaction number, by which the server tells it from a new request.
    public static int gTranNo, gTranRetry;
    public static bool gTranReset = true;

    // The server keeps the reply to the last transaction until the next one comes, whatever else is asked between. So a new number
    // must differ from the last transaction's as well, and the retry that the player confirms after a failure goes out under the
    // failed one's number again, to be answered with the reply that was lost if the server had acted.
    private static int lastTransaction, failedTransaction;

    /// <summary>Starts a request, given by its code ("H02") or its builder's name. Call it only while none is pending.</summary>
    public static void Start(string request)
    {
        gConnectType = CodeOf(request);
        gNetProcessStart = true;
    }

    /// <summary>For reply handlers: follows this request with another, or with the same one again.</summary>
    public static void Chain(string? request = null)
    {
        gConnectType = CodeOf(request ?? gConnectType);
        gNetProcessStartAgain = true;
    }

    /// <summary>For paged lists: asks again while the reply's cursor is above 0. False once the list is complete.</summary>
    public static bool ChainNextPage(long cursor)
    {
        if (cursor > 0) Chain();
        return cursor > 0;
    }

    /// <summary>The pump's step, once in every GUI pass.</summary>
    public static void NetProcess(float elapsedMs)
    {
        if (!gNetProcessStart)
        {
            gNetDisplayBoxInternval = 0;
            return;
        }

        if (gNetDisplayBoxInternval > gNetDispalyBoxTime) ConnectBoxF.DrawConnectBox(elapsedMs);
        else gNetDisplayBoxInternval += elapsedMs;
        ConnectProcess(elapsedMs);
    }

    public static void ConnectProcess(float elapsedMs)
    {
        if (!gTCPAlreadySend)
        {
            gConnectInterval += elapsedMs;
            if (gConnectInterval >= gNetStartWaitTime) Build();
        }
        else if (NetF.gNetStatus == NetStatus.AtRest)
        {
            ReceiveProcess(NetF.gNetError);
            gNetProcessStart = gNetProcessStartAgain;
            gNetProcessStartAgain = gTCPAlreadySend = false;
            gConnectInterval = 0;
        }
    }

    /// <summary>Draws a transaction number that differs from the last, unless a handler is resending.</summary>
    public static void getNewTranNo()
    {
        if (!gTranReset) return;

        // A race's seed digits repeat, and may be all alike, so drawing until the number differs might never end.
        var drawn = PubF.RndOver(998);
        for (var tries = 0; drawn == gTranNo || drawn == lastTransaction; tries++)
        {
            drawn = tries < 10 ? PubF.RndOver(998) : drawn % 998 + 1;
        }

        (gTranNo, gTranRetry) = (drawn, 0);
    }

    private static string CodeOf(string request) => RequestTable.ByName(request)?.Code ?? request;

    private static void Build()
    {
        gNetStartWaitTime = DefaultStartWait;
        gConnectCheckKey = PubF.RndStrNo();
        gConnectTime = PubF.DateToStr(Clock.Now);
        if (RequestMethods.Builder(gConnectType) is not { } builder)
        {
            // Nothing is sent, so there is no reply to check: what the connection still holds is the last exchange's, and its
            // server time would set the clock back by however long ago that was.
            (gNetProcessStart, gConnectInterval, gConnectCheckKey, gConnectTime) = (false, 0, "", "");
            Log.Debug("NoBuilder=" + gConnectType);
            return;
        }

        try
        {
            builder();
        }
        catch (Exception failure)
        {
            // A request that cannot be made is not sent: it ends here, as one whose reply could not be read would.
            (gNetProcessStart, gConnectInterval) = (false, 0);
            MsgBoxF.Start_MsgBox(TxtF.getMsg("Sys_DataTransferError"));
            Log.Debug($"Error NetProcessF build {gConnectType}");
            HandlerFailed?.Invoke(failure);
            return;
        }

        gTCPAlreadySend = true;
    }
}
