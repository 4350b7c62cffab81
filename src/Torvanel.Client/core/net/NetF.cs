using System.Net.Sockets;
using System.Text;

namespace Torvanel.Client;

public enum NetStatus { AtRest, Connecting, Connected, Sending, Receiving }

/// <summary>The phase in which an exchange failed.</summary>
public enum NetError { None, Connect, Send, Receive }

/// <summary>
/// Carries out one exchange at a time: connect, send one request, read up to the terminator, close. The socket work runs in the
/// background and touches nothing here; <see cref="Step"/> collects its outcome and keeps the time-outs, on the main thread.
/// </summary>
public static partial class NetF
{
    private const float ConnectSeconds = 10;

    private static Exchange? exchange;

    public static string gNetIP { get; private set; } = "";
    public static int gNetPort { get; private set; }
    public static string gNetSendMsg { get; private set; } = "";

    /// <summary>Seconds allowed for sending and receiving.</summary>
    public static float gNetTimeout { get; private set; }

    // The limit of the current phase and the time spent in it, in seconds.
    public static float gNetCurTimeout { get; private set; }
    public static float gNetTimeInterval { get; private set; }

    public static NetStatus gNetStatus { get; private set; }

    // The outcome of the last exchange, once the status is back at rest.
    public static NetError gNetError { get; private set; }
    public static string gNetReceiveStr { get; private set; } = "";

    /// <summary>The socket is at work in the background. Whoever fakes the clock should let real time pass while this holds.</summary>
    public static bool IsBusy => exchange is { Work.IsCompleted: false };

    /// <summary>Starts an exchange and returns at once.</summary>
    public static void NetConnect(string address, int port, string message, float timeoutSeconds)
    {
        NetClose();
        (gNetIP, gNetPort, gNetSendMsg, gNetTimeout) = (address, port, message, timeoutSeconds);
        (gNetError, gNetReceiveStr) = (NetError.None, "");
        Enter(NetStatus.Connecting, ConnectSeconds);
        Log.Debug($"NetConnect 4={address}/{port}");
        exchange = new Exchange(address, port);
    }

    /// <summary>Ends the current exchange at once. Whatever its worker still does is never looked at.</summary>
    public static void NetClose()
    {
        exchange?.Dispose();
        exchange = null;
        gNetStatus = NetStatus.AtRest;
    }

    internal static void Step()
    {
        if (exchange is null) return;

        gNetTimeInterval += Clock.FrameSeconds;
        if (gNetStatus == NetStatus.Connecting) StepConnecting(exchange);
        else StepExchanging(exchange);
    }

    private static void StepConnecting(Exchange current)
    {
        if (gNetTimeInterval > gNetCurTimeout)
        {
            Fail(NetError.Connect, "Connecting Time out");
        }
        else if (current.Work.IsCompletedSuccessfully)
        {
            Enter(NetStatus.Sending, gNetTimeout);
            current.Send(gNetSendMsg);
        }
        else if (current.Work.IsFaulted)
        {
            Fail(NetError.Connect, "Connect Error=" + current.Work.Exception.GetBaseException().Message);
        }
    }

    private static void StepExchanging(Exchange current)
    {
        if (current.Sent) gNetStatus = NetStatus.Receiving;

        if (current.Work.IsCompletedSuccessfully && current.Reply is { } reply)
        {
            gNetReceiveStr = reply;
            NetClose();
            Log.Debug($"Finish -0/{reply.Length}");
        }
        else if (current.Work.IsFaulted)
        {
            Fail(NetError.Receive, "Receive Data Error!");
        }
        else if (gNetTimeInterval > gNetCurTimeout)
        {
            Fail(NetError.Receive, "Send Receive data time out");
        }
    }

    private static void Enter(NetStatus phase, float limit) => (gNetStatus, gNetCurTimeout, gNetTimeInterval) = (phase, limit, 0);

    private static void Fail(NetError error, string logLine)
    {
        Log.Debug(logLine);
        gNetError = error;
        NetClose();
    }

    /// <summary>One socket and the background work on it. Closing the socket ends that work.</summary>
    private sealed class Exchange : IDisposable
    {
        // Far above any real reply; it keeps a peer that never sends the terminator from filling the memory.
        private const int LongestReply = 16 << 20;

        private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        private volatile bool sent;

        public Exchange(string address, int port) => Work = NetTCPConnect(address, port);

        public Task Work { get; private set; }

        public bool Sent => sent;

        /// <summary>Valid once <see cref="Work"/> is done. It stays null when the peer hung up before the terminator.</summary>
        public string? Reply { get; private set; }

        public void Send(string message) => Work = Task.Run(() => NetReceiveData(message));

        public void Dispose() => socket.Dispose();

        // Host names are resolved here, off the main thread.
        private Task NetTCPConnect(string address, int port) => Task.Run(() => socket.ConnectAsync(address, port));

        private async Task NetReceiveData(string message)
        {
            await using var stream = new NetworkStream(socket);
            await stream.WriteAsync(Encoding.ASCII.GetBytes(message));
            sent = true;

            var received = new StringBuilder();
            var buffer = new byte[1024];
            while (await stream.ReadAsync(buffer) is var count and > 0)
            {
                var piece = Encoding.ASCII.GetString(buffer, 0, count);
                if (received.Append(piece).Length > LongestReply) throw new IOException("The reply has no end.");
                if (!piece.Contains(PubF.gInd, StringComparison.Ordinal)) continue;

                Reply = received.ToString();
                return;
            }
        }
    }
}
