/*
 * Runs whole requests through NetProcessF, from building and sending to checking the reply and
 * showing errors. Some tests use a real GameServer, others a ScriptedPeer whose answer they write
 * themselves, which makes lost, damaged or silent replies possible. ClientRig.Ask replaces the
 * code's registered builder and handler and plays frames to the end, whereas NetProcessF.Start
 * alone uses whatever is registered. Results are read from static state: the message box, the
 * server clock difference, the transaction number and the log.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Core;

public class ExchangeTests
{
    // A request that is resent after a failure, and one that is not. Both go to the user port.
    private const string NextMonth = "U11", Events = "U09";

    /// <summary>
    /// A minimal accepted reply for tests that care about the exchange and not about its contents.
    /// </summary>
    private static readonly string Hello = WireText.Join(ReplyStatus.Success, "hello");

    [Fact]
    public void AReplyLostAfterTheServerActedIsResentSilentlyAndTakesEffectOnce() => ClientRig.Run(client =>
    {
        using var server = SignUp(client);
        var before = client.Ask(NextMonth, "")!.Int();

        // The peer forwards each request to the real server but drops the first two replies: the
        // counter reads 2, then 1, and at 0 the third reply gets through. The server has therefore
        // seen the same request three times.
        var losses = 2;
        using var link = new ScriptedPeer(request =>
        {
            var reply = ScriptedPeer.Forward(request, server.Deployment.FirstPort);
            return losses-- > 0 ? [] : [reply];
        });
        var after = client.Ask(NextMonth, "")!.Int();

        // The calendar moves by one month and not by three, because all three requests carry one
        // transaction number by which the repeat is known.
        Assert.Equal(before + GameCalendar.WeeksPerMonth, after);
        Assert.Equal((3, 1), (link.Requests.Count, link.Requests.DistinctBy(request => request.Transaction).Count()));
        Assert.False(MsgBoxF.gShowMsgBox);
    });

    [Fact]
    public void NoLogLineHoldsAPasswordOrTheLoginCode() => ClientRig.Run(client =>
    {
        // The server writes to the same log as the client, so the search for secrets covers the
        // lines of both.
        using var server = SignUp(client);
        NetProcessF.Start("U07");
        client.Finish();
        Assert.NotNull(client.Ask("U03", "", "chosen123"));
        var recovered = client.Ask("U02", PubF.gUserID, "chosen123", "")!.Text();

        // The list is made after the last request, so that it holds the recovered password as well
        // as the chosen one.
        string[] secrets = [PubF.gPWD, PubF.gLoginCode, "chosen123", recovered];
        Assert.DoesNotContain(client.Log, line => secrets.Any(line.Contains));

        // The password change carries its passwords only in the request, so its reply is logged as it came.
        var log = client.Log.ToList();
        // The search for the reply starts at the request's own line, which leaves out replies
        // logged earlier. If that line is missing, the index is -1 and the slice below throws, so
        // the test still fails.
        var passwordChange = log.FindIndex(line => line.StartsWith("lSendData=U03", StringComparison.Ordinal));
        Assert.Contains(log[passwordChange..], line => line.StartsWith("DecodeStr(lData)=", StringComparison.Ordinal)
            && line.Contains(PubF.gSep));

        // The recovery's builder logs the social-network ID it sends, and no request line.
        Assert.DoesNotContain(log, line => line.StartsWith("lSendData=U02", StringComparison.Ordinal));
    });

    [Fact]
    public void ASplitReplyIsJoinedAndSetsTheServerClock() => ClientRig.Run(client =>
    {
        // The 5000 characters go out in pieces of 700, so the reply cannot be read from any single
        // piece. The 1.5 must survive the rig's culture, which writes decimal commas.
        var (now, text) = (Clock.Now, new string('x', 5000));
        using var peer = new ScriptedPeer(request =>
            ScriptedPeer.Reply(request, WireText.Join("", text, 1.5), validUntil: now, now.AddHours(8))
                .Chunk(700).Select(piece => new string(piece)));

        var reply = client.Ask(Events)!;

        Assert.Equal((text, 1.5f), (reply.Text(), reply.Float()));
        // The peer's clock is 8 hours ahead, 28,800 seconds. One second less is allowed because
        // frames move the client's clock before the reply is read.
        Assert.InRange(NetProcessF.gServerDiffSec, 8 * 3600 - 1, 8 * 3600);
    });

    /// <summary>
    /// The number beside each fault is the clock difference left afterwards. 77 is the value set
    /// beforehand, so the reply's time was not taken; 0 means that its time, equal to the client's,
    /// was taken before the reply was rejected.
    /// </summary>
    [Theory]
    [InlineData("damaged", 77)]
    [InlineData("cut short", 77)]
    [InlineData("other check key", 0)]
    [InlineData("expired", 0)]
    [InlineData("other code", 0)]
    public void AReplyThatFailsTheCheckIsAConnectionError(string fault, long serverDifference) => ClientRig.Run(client =>
    {
        var now = Clock.Now;
        NetProcessF.gServerDiffSec = 77;
        using var peer = new ScriptedPeer(request =>
        {
            // Each fault starts from a sound reply, so the one change made to it is the only
            // reason for its rejection.
            var sound = ScriptedPeer.Reply(request, Hello, now, now);
            return
            [
                fault switch
                {
                    "damaged" => sound.Remove(12, 1).Insert(12, "\u00ff\u00ff"),
                    "cut short" => sound[..^1],
                    "other check key" => ScriptedPeer.Reply(request with { CheckKey = "1" }, Hello, now, now),
                    "expired" => ScriptedPeer.Reply(request, Hello, now.AddSeconds(-1), now),
                    _ => "U08" + sound[3..],
                },
            ];
        });

        Assert.Null(client.Ask(Events));

        // This code is not resent after a failure, so the peer sees it once.
        Assert.Single(peer.Requests);
        Assert.Equal(serverDifference, NetProcessF.gServerDiffSec);
        // A damaged reply still logs a time line, with the old 77 in brackets. Only the reply cut
        // short must leave no line with its expected difference.
        Assert.Equal(fault != "cut short", client.Log.Any(line => line.StartsWith("Server Time=", StringComparison.Ordinal)
            && line.EndsWith($"({serverDifference})", StringComparison.Ordinal)));
        AssertShows("Sys_DataTransferError", MsgBoxMode.YesNo);
    });

    [Fact]
    public void ASilentServerTimesOutAfterThirtySecondsOfRunningFrames() => ClientRig.Run(client =>
    {
        // The peer's handler blocks on this task, so the request is taken but stays unanswered
        // until the test releases it.
        var testIsOver = new TaskCompletionSource<string[]>();
        using var peer = new ScriptedPeer(_ => testIsOver.Task.Result);
        // Frames wait for the socket until the request has arrived, and from then on run freely so
        // that the fake clock can reach the limit.
        client.IsHopeless = () => peer.Requests.Count > 0;
        var start = Clock.Now;

        Assert.Null(client.Ask(Events));
        testIsOver.SetResult([]);

        // At 16 ms a frame, 30 seconds take 1875 frames. The extra 0.2 seconds leave room for
        // about twelve more around the exchange.
        Assert.InRange((Clock.Now - start).TotalSeconds, 30, 30.2);
        Assert.Equal(NetError.Receive, NetF.gNetError);
        Assert.Contains("Send Receive data time out", client.Log);
    });

    [Fact]
    public void ARefusedConnectionIsTriedThreeTimesAndThenThePlayerDecides() => ClientRig.Run(client =>
    {
        (NetProcessF.gServerIP, NetProcessF.gServerCurPort) = ("127.0.0.1", 1);
        // Kept to show later that the player's retry repeats the failed transaction and does not
        // open a new one.
        var failedTransaction = NetProcessF.gTranNo;

        Assert.Null(client.Ask(NextMonth, ""));
        Assert.Equal(NetError.Connect, NetF.gNetError);
        Assert.Equal(3, client.Log.Count(line => line.StartsWith("NetConnect", StringComparison.Ordinal)));
        AssertShows("Sys_DataTransferError", MsgBoxMode.YesNo);

        using var peer = new ScriptedPeer(_ => [Envelope.Plain(NextMonth, Hello).Frame()]);
        // While the question is still on screen, a call to retry must start nothing.
        NetProcessF.ConnectionRetry();
        Assert.False(NetProcessF.gNetProcessStart);

        // The retry goes ahead once the box is closed and its result is Yes. The peer made above
        // now answers in place of the refused port.
        MsgBoxF.CloseMsgBox();
        MsgBoxF.gMessageResult = MsgBoxResult.Yes;
        NetProcessF.ConnectionRetry();
        client.Finish();
        Assert.Equal(failedTransaction, Assert.Single(peer.Requests).Transaction);
        Assert.False(MsgBoxF.gShowMsgBox);
    });

    [Fact]
    public void ANewTransactionNumberDiffersFromTheLastTransactionsEvenWithAnotherRequestBetween() => ClientRig.Run(client =>
    {
        using var peer = new ScriptedPeer(request => [Envelope.Plain(request.Kind.WireCode, Hello).Frame()]);

        // Digits that are all alike draw the same number again and again, so the draw must step past what it may not use.
        PubF.gRndSeed = new string('0', 100);
        NetProcessF.gTranNo = 2;
        client.Ask(NextMonth, "");
        client.Ask(Events);
        client.Ask(NextMonth, "");

        // The second transaction must not reuse 2, although another request ran in between and the
        // constant digits offer the same draw each time. It gets 3.
        Assert.Equal([2, 3], peer.Requests.Where(request => request.Kind.Code == NextMonth).Select(request => request.Transaction));
    });

    [Fact]
    public void ARefusalShowsItsMessageAndAFaultyHandlerEndsTheRequest() => ClientRig.Run(client =>
    {
        // The fields after the status are the refusal's number, 2, and its argument, 15. The
        // number selects the entry in Refusals, and the argument ends up in both the coin count
        // and the message.
        using var peer = new ScriptedPeer(_ => [Envelope.Plain(Events, WireText.Join(ReplyStatus.Refused, 2, 15)).Frame()]);

        Assert.Null(client.Ask(Events, new Refusals { { 1, "Ranch_SpaceFull" }, { 2, Refusals.NoCoin } }));
        Assert.Equal((15, TxtF.getMsg("User_NoCoin", "15")), (PubF.gCoin, MsgBoxF.gMessage));

        // An entry may also be a handler. Its exception must end the request with a message and
        // must not set off an automatic retry.
        client.Ask(Events, new Refusals { { 2, _ => throw new FormatException() } });
        AssertShows("Sys_DataTransferError", MsgBoxMode.YesNo);
        Assert.False(NetProcessF.gConnectRetry);
    });

    [Fact]
    public void ARequestThatCannotBeBuiltEndsWithoutBeingSent() => ClientRig.Run(client =>
    {
        using var peer = new ScriptedPeer(_ => [Envelope.Plain(Events, Hello).Frame()]);
        RequestMethods.Replace(Events, () => throw new FormatException(), _ => { });

        NetProcessF.Start(Events);
        // The limit of 100 frames turns a request that never ends into a failed assertion below,
        // not an endless loop.
        for (var frames = 0; frames < 100 && NetProcessF.gNetProcessStart; frames++) client.Frame();

        Assert.Equal((false, false), (NetProcessF.gNetProcessStart, NetProcessF.gTCPAlreadySend));
        Assert.Empty(peer.Requests);
        // The box only informs: with nothing sent, there is no exchange for the player to repeat.
        AssertShows("Sys_DataTransferError", MsgBoxMode.Info);
    });

    [Fact]
    public void AnInviteCodeIsNotSentAndLeavesTheLastRepliesServerTimeUnread() => ClientRig.Run(client =>
    {
        using var server = SignUp(client);
        // 77 is a marker: a reply's time read by mistake would replace it.
        NetProcessF.gServerDiffSec = 77;
        // Signing up has already logged server times, so only the lines added from here on are
        // searched.
        var logged = client.Log.Count;

        GiftF.ConfirmInviteCode();
        client.Finish();

        Assert.Equal((false, false, 77L), (NetProcessF.gNetProcessStart, NetProcessF.gTCPAlreadySend, NetProcessF.gServerDiffSec));
        Assert.DoesNotContain(client.Log.Skip(logged), line => line.StartsWith("Server Time=", StringComparison.Ordinal));
        Assert.False(MsgBoxF.gShowMsgBox);
    });

    [Fact]
    public void AHandlerThatFailsAfterAskingForTheNextPageEndsTheRequestThere() => ClientRig.Run(client =>
    {
        using var peer = new ScriptedPeer(_ => [Envelope.Plain(Events, Hello).Frame()]);
        // The handler asks for page 2 before it throws. One request at the peer shows that the
        // failure also drops the page asked for.
        RequestMethods.Replace(Events, () => NetProcessF.Send(), _ =>
        {
            NetProcessF.ChainNextPage(2);
            throw new FormatException();
        });

        NetProcessF.Start(Events);
        for (var frames = 0; frames < 100 && NetProcessF.gNetProcessStart; frames++) client.Frame();

        Assert.False(NetProcessF.gNetProcessStart);
        Assert.Single(peer.Requests);
        AssertShows("Sys_DataTransferError", MsgBoxMode.YesNo);
    });

    [Fact]
    public void SharedErrorsShowTheirMessages() => ClientRig.Run(client =>
    {
        // A status that is not among the shared errors is left to the caller, so no box opens.
        NetProcessF.CheckStandardError("R7", "");
        Assert.False(MsgBoxF.gShowMsgBox);

        NetProcessF.CheckStandardError(ReplyStatus.WrongPassword, "", login: true);
        AssertShows("Sys_SystemError_Login", MsgBoxMode.Info);
        // The 90 is shown to the player as a time of day, 11:30:20, and not as a length of time.
        NetProcessF.CheckStandardError(ReplyStatus.Maintenance, WireText.Join("", 90));
        Assert.Equal(TxtF.getMsg("Sys_ServerMaintenance", "11:30:20"), MsgBoxF.gMessage);

        // The link comes from the reply. An https address is kept for the box, while a file
        // address leaves the link empty.
        NetProcessF.CheckStandardError(ReplyStatus.NewVersion, WireText.Join("4.0", "https://example.com/new"));
        Assert.Equal("https://example.com/new", MsgBoxF.gMessageLink);
        NetProcessF.CheckStandardError(ReplyStatus.NewVersion, WireText.Join("4.0", "file:///bin/sh"));
        Assert.Equal("", MsgBoxF.gMessageLink);

        // The same status is read by the clock: at 09:38:00 it gives the system message, and one
        // second later the ordinary transfer error. FakeTimeProvider refuses to go back, so this
        // must stay later than the rig's start.
        client.Time.SetUtcNow(new DateTimeOffset(2026, 6, 18, 9, 38, 0, TimeSpan.Zero));
        NetProcessF.CheckStandardError(ReplyStatus.Failed, "");
        AssertShows("System_main", MsgBoxMode.Info);
        client.Time.Advance(TimeSpan.FromSeconds(1));
        NetProcessF.CheckStandardError(ReplyStatus.Failed, "");
        AssertShows("Sys_DataTransferError", MsgBoxMode.YesNo);
    });

    [Fact]
    public void TheStableSpaceRequestLogsTheCheckKeyThatItSent() => ClientRig.Run(client =>
    {
        using var server = SignUp(client);
        // Both ports are set to the one used at sign-up, so the request reaches this server by
        // either.
        NetProcessF.gOtherCurPort = NetProcessF.gServerCurPort;
        AddSpaceF.gHorseAddSpacePlan = 1;
        NetProcessF.Start("H04");
        client.Finish();
        // The key is cleared once the reply is in, so it is read back from the request's own log line.
        var log = client.Log.ToList();
        var request = log.FindIndex(line => line.StartsWith("lSendData=H04", StringComparison.Ordinal));
        // The key's line directly follows the request's line, so a line logged between the two
        // would break this look-up.
        var key = log[request + 1];
        Assert.StartsWith("gConnectCheckKey=", key);
        Assert.Contains(key["gConnectCheckKey=".Length..], log[request]);
    });

    /// <summary>
    /// The text is looked up when the check runs, so it follows the language set at that moment.
    /// </summary>
    private static void AssertShows(string key, MsgBoxMode mode) =>
        Assert.Equal((TxtF.getMsg(key), mode), (MsgBoxF.gMessage, MsgBoxF.gMessageMode));

    /// <summary>Starts a real server and makes an account on it, by way of the system and the user port.</summary>
    private static GameServer SignUp(ClientRig client)
    {
        // The server shares the client's fake clock, so the times in its replies agree with the
        // client's. The caller must dispose it.
        var server = GameServer.Start(new ServerOptions
        {
            DataFolder = null,
            Deployment = GameClient.Deployment,
            Time = client.Time,
            Log = client.Log.Enqueue,
            Disposable = true,
        });
        GameClient.Configure(server.Deployment);

        // This has to come first: its reply gives the address and port to which the account
        // request is sent.
        var info = client.Ask("L01")!;
        (NetProcessF.gServerIP, NetProcessF.gServerCurPort) = (info.Text(), info.Int());
        var login = client.Ask("U01", "", "Rig Owner", 2, 1, "", "device")!;
        // The reader only moves forward, so thirteen fields are passed over before the user ID,
        // password and login code, which must be read in this order.
        login.Skip(13);
        (PubF.gUserID, PubF.gPWD, PubF.gLoginCode) = (login.Long(), login.Text(), login.Text());
        return server;
    }
}
