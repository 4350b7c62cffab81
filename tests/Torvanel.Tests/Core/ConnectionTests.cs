/*
 * Drives NetF's connection directly or through ClientRig, with real loopback sockets but a fake
 * clock. The tests replace NetF.ResolveHost with look-ups that they complete by hand, which holds
 * a worker thread in the connecting state for as long as a test needs. The outcome is read from
 * NetF's static status, error and slot number, which the workers also write, so changes made by a
 * worker are waited for with SpinWait.
 */
using System.Net;
using System.Net.Sockets;

namespace Torvanel.Tests.Core;

public class ConnectionTests
{
    private const string Host = "game.test";

    [Fact]
    public void AConnectionMadeAsItsTimeRunsOutIsASendError() => ClientRig.Run(client =>
    {
        // The listener's backlog takes the connection; nobody ever answers it.
        using var listener = Listen(out var port);
        var lookup = new TaskCompletionSource<IPAddress[]>(TaskCreationOptions.RunContinuationsAsynchronously);
        NetF.ResolveHost = _ => lookup.Task;
        // Without this, Frame would wait in real time for a socket that stays busy, and then fail.
        client.IsHopeless = () => true;

        // With frames of 0.016 s the loop stops between 9.968 and 9.984 s. One more frame still
        // lies within 10 s, and the frame after the connection is made crosses it.
        NetF.NetConnect(Host, port, "H01" + PubF.gInd, 30);
        while (NetF.gNetTimeInterval + 2 * ClientRig.FrameMs / 1000f <= 10) client.Frame();
        client.Frame();
        Assert.Equal(NetStatus.Connecting, NetF.gNetStatus);

        lookup.SetResult([IPAddress.Loopback]);
        Assert.True(SpinWait.SpinUntil(() => NetF.gNetStatus == NetStatus.Connected, TimeSpan.FromSeconds(30)));
        client.Frame();

        Assert.Equal((NetStatus.AtRest, NetError.Send), (NetF.gNetStatus, NetF.gNetError));
        Assert.Contains("Send Data Time out", client.Log);
        // The receiving side must not have been started, since the time ran out before anything
        // was sent.
        Assert.False(NetF.gThreadRecDataStart);
    });

    [Fact]
    public void ThreeSlotsHeldByWorkersStillWindingDownRefuseAFourthExchangeAndTheirWorkersTouchNoLaterOne() => ClientRig.Run(client =>
    {
        using var listener = Listen(out var port);
        // Look-ups come from the workers' own threads; each is awaited before the next exchange, so lookup i is slot i's.
        var lookups = new System.Collections.Concurrent.ConcurrentQueue<TaskCompletionSource<IPAddress[]>>();
        NetF.ResolveHost = _ =>
        {
            var lookup = new TaskCompletionSource<IPAddress[]>(TaskCreationOptions.RunContinuationsAsynchronously);
            lookups.Enqueue(lookup);
            return lookup.Task;
        };

        // Each exchange abandons the one before, whose worker is still stuck in its look-up.
        foreach (var slot in new[] { 0, 1, 2 })
        {
            NetF.NetConnect(Host, port, "", 30);
            Assert.Equal((slot, NetStatus.Connecting), (NetF.gThreadNo, NetF.gNetStatus));
            Assert.True(SpinWait.SpinUntil(() => lookups.Count == slot + 1, TimeSpan.FromSeconds(30)));
        }

        // All three slots are still held, so no slot number is given out and the exchange ends at
        // once.
        NetF.NetConnect(Host, port, "", 30);
        Assert.Equal((-1, NetStatus.AtRest, NetError.Connect), (NetF.gThreadNo, NetF.gNetStatus, NetF.gNetError));
        Assert.Contains("Error - No valid thread", client.Log);

        // The first exchange's worker now connects, long after its exchange was given up.
        lookups.First().SetResult([IPAddress.Loopback]);
        Assert.True(NetF.gThread[0]!.Wait(TimeSpan.FromSeconds(30)));
        Assert.Equal((NetStatus.AtRest, NetError.Connect), (NetF.gNetStatus, NetF.gNetError));

        // Slot 0 is free again after its worker ended. A literal address connects although the
        // replaced look-up would stay pending.
        NetF.NetConnect("127.0.0.1", port, "", 30);
        Assert.Equal(0, NetF.gThreadNo);
        Assert.True(SpinWait.SpinUntil(() => NetF.gNetStatus == NetStatus.Connected, TimeSpan.FromSeconds(30)));
        Assert.Equal(NetError.None, NetF.gNetError);

        NetF.NetClose();
        // The first look-up already has its result, so the Try form is needed here; the others
        // fail and let their workers end.
        foreach (var lookup in lookups) lookup.TrySetException(new SocketException());
    });

    [Fact]
    public void AReplyThatNeverEndsIsCutOffBeforeItFillsTheMemory() => ClientRig.Run(client =>
    {
        // Seventeen pieces of 1,048,576 characters make 17,825,792, with no valid reply among
        // them.
        var megabyte = new string('x', 1 << 20);
        using var peer = new ScriptedPeer(_ => Enumerable.Repeat(megabyte, 17));

        Assert.Null(client.Ask("U09"));
        Assert.Equal(NetError.Receive, NetF.gNetError);
        Assert.Contains("Receive Data Error!", client.Log);
    });

    /// <summary>
    /// Port 0 lets the system choose a free port, which can be read only after Start. The caller
    /// owns the listener and disposes it.
    /// </summary>
    private static TcpListener Listen(out int port)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        return listener;
    }
}
