using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvanel.Client;

public enum NetStatus { AtRest, Connecting, Connected, Sending, Receiving }

/// <summary>The phase in which an exchange failed.</summary>
public enum NetError { None, Connect, Send, Receive }

/// <summary>
/// Carries out one exchange at a time: connect, send one request, read up to the terminator, close. A connect worker and then a
/// send-and-receive worker do the socket work, in one of three worker slots; <see cref="Step"/>, on the main thread, keeps the
/// time-outs and hands the exchange from the one worker to the other. Only the workers of the current exchange change its state.
/// </summary>
public static partial class NetF
{
    private const float ConnectSeconds = 10;
    private const int SlotCount = 3;
    private const int BufferBytes = 1024;

    // Far above any real reply; it keeps a peer that never sends the terminator from filling the memory.
    private const int LongestReply = 16 << 20;

    // Every change of the exchange's state, by a worker or by the main thread, is made under this lock, after checking that the
    // exchange is still the current one; so a worker of an abandoned exchange can never touch a later one.
    private static readonly Lock Gate = new();
    private static readonly Task?[] ConnectWorkers = new Task?[SlotCount];
    private static readonly Task?[] ExchangeWorkers = new Task?[SlotCount];
    private static readonly StringBuilder Received = new();

    private static Exchange? current;

    /// <summary>Looks up a host name for the connect worker. Closing the socket cannot cut this step short.</summary>
    public static Func<string, Task<IPAddress[]>> ResolveHost { get; set; } = Dns.GetHostAddressesAsync;

    /// <summary>The connection of the current exchange.</summary>
    public static Socket? gNetSocket => current?.Socket;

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

    public static string gNetReceiveStr
    {
        get
        {
            lock (Gate) return Received.ToString();
        }
    }

    /// <summary>The connect worker of each slot. A slot is free once all its workers have finished.</summary>
    public static IReadOnlyList<Task?> gThread => ConnectWorkers;

    /// <summary>The send-and-receive worker of each slot.</summary>
    public static IReadOnlyList<Task?> gThreadRecData => ExchangeWorkers;

    /// <summary>The slot of the current exchange; -1 when none was free.</summary>
    public static int gThreadNo { get; private set; }

    // A connect worker, and a send-and-receive worker, was started for the current exchange.
    public static bool gThreadStart { get; private set; }
    public static bool gThreadRecDataStart { get; private set; }

    /// <summary>The current exchange waits on a worker. Whoever fakes the clock should let real time pass while this holds.</summary>
    public static bool IsBusy
    {
        get
        {
            lock (Gate)
            {
                if (current is null || gThreadNo < 0) return false;
                var worker = gNetStatus == NetStatus.Connecting ? ConnectWorkers[gThreadNo] : ExchangeWorkers[gThreadNo];
                return gNetStatus != NetStatus.Connected && worker is { IsCompleted: false };
            }
        }
    }

    /// <summary>Starts an exchange and returns at once.</summary>
    public static void NetConnect(string address, int port, string message, float timeoutSeconds)
    {
        lock (Gate)
        {
            CloseExchange();
            gNetStatus = NetStatus.Connecting;
            (gNetIP, gNetPort, gNetSendMsg, gNetTimeout) = (address, port, message, timeoutSeconds);
            (gNetCurTimeout, gNetError, gNetTimeInterval, gThreadNo) = (ConnectSeconds, NetError.None, 0, -1);
            Received.Clear();

            gThreadNo = Enumerable.Range(0, SlotCount).FirstOrDefault(IsFree, -1);
            if (gThreadNo < 0)
            {
                Log.Debug("Error - No valid thread");
                gNetError = NetError.Connect;
                CloseExchange();
                return;
            }

            var exchange = current = new Exchange(address, port);
            ConnectWorkers[gThreadNo] = Task.Run(() => NetTCPConnect(exchange));
            ExchangeWorkers[gThreadNo] = null;
            gThreadStart = true;
        }
    }

    /// <summary>Ends the current exchange at once. Its workers may wind down in their slot, but act no further.</summary>
    public static void NetClose()
    {
        lock (Gate) CloseExchange();
    }

    /// <summary>The per-frame step, in every scene: keeps the time-outs and starts the send-and-receive worker.</summary>
    internal static void Step()
    {
        lock (Gate)
        {
            if (gNetStatus == NetStatus.AtRest || current is not { } exchange) return;
            try
            {
                gNetTimeInterval += Clock.FrameSeconds;
                if (gNetTimeInterval > gNetCurTimeout)
                {
                    Fail(gNetStatus switch
                    {
                        NetStatus.Connecting => (NetError.Connect, "Connecting Time out"),
                        NetStatus.Connected => (NetError.Send, "Send Data Time out"),
                        _ => (NetError.Receive, "Send Receive data time out"),
                    });
                }
                else if (gNetStatus == NetStatus.Connected)
                {
                    (gNetStatus, gNetCurTimeout, gNetTimeInterval) = (NetStatus.Sending, gNetTimeout, 0);
                    ExchangeWorkers[gThreadNo] = Task.Run(() => NetReceiveData(exchange));
                    gThreadRecDataStart = true;
                }
            }
            catch (Exception)
            {
                gNetError = ErrorOf(gNetStatus);
                CloseExchange();
            }
        }
    }

    private static NetError ErrorOf(NetStatus status) => status switch
    {
        NetStatus.Connecting => NetError.Connect,
        NetStatus.Connected => NetError.Send,
        _ => NetError.Receive,
    };

    private static bool IsFree(int slot) => ConnectWorkers[slot] is null or { IsCompleted: true }
        && ExchangeWorkers[slot] is null or { IsCompleted: true };

    private static void Fail((NetError Error, string LogLine) failure)
    {
        Log.Debug(failure.LogLine);
        gNetError = failure.Error;
        CloseExchange();
    }

    // Under the lock. The socket's closing makes the exchange's workers stop at their next step.
    private static void CloseExchange()
    {
        current?.Socket.Dispose();
        current = null;
        gNetStatus = NetStatus.AtRest;
        gThreadRecDataStart = gThreadStart = false;
    }

    private static async Task NetTCPConnect(Exchange exchange)
    {
        Log.Debug($"NetConnect 4={exchange.Address}/{exchange.Port}");
        try
        {
            var addresses = IPAddress.TryParse(exchange.Address, out var numeric) ? [numeric] : await ResolveHost(exchange.Address);
            await exchange.Socket.ConnectAsync(addresses, exchange.Port);
            lock (Gate)
            {
                if (exchange == current && gNetStatus == NetStatus.Connecting) gNetStatus = NetStatus.Connected;
                else exchange.Socket.Dispose();
            }
        }
        catch (Exception)
        {
            lock (Gate)
            {
                if (exchange != current) return;
                gNetError = NetError.Connect;
                CloseExchange();
            }
        }
    }

    private static void NetReceiveData(Exchange exchange)
    {
        try
        {
            using var stream = new NetworkStream(exchange.Socket) { ReadTimeout = (int)(gNetTimeout * 1000) };
            string message;
            lock (Gate)
            {
                if (exchange != current) return;
                message = gNetSendMsg;
            }

            stream.Write(Encoding.ASCII.GetBytes(message));
            lock (Gate)
            {
                if (exchange != current) return;
                gNetStatus = NetStatus.Receiving;
            }

            var buffer = new byte[BufferBytes];

            // A peer that hangs up before the terminator leaves the exchange receiving, until its time is up.
            while (stream.Read(buffer) is var count and > 0)
            {
                lock (Gate)
                {
                    if (exchange != current) return;
                    var piece = Encoding.ASCII.GetString(buffer, 0, count);
                    if (Received.Append(piece).Length > LongestReply) throw new IOException("The reply has no end.");
                    if (!piece.Contains(PubF.gInd, StringComparison.Ordinal)) continue;
                    gNetStatus = NetStatus.AtRest;
                    Log.Debug($"Finish -0/{Received.Length}");
                    CloseExchange();
                    return;
                }
            }
        }
        catch (Exception)
        {
            lock (Gate)
            {
                if (exchange != current) return;
                Log.Debug("Receive Data Error!");
                gNetError = NetError.Receive;
                CloseExchange();
            }
        }
    }

    private sealed class Exchange(string address, int port)
    {
        public string Address => address;

        public int Port => port;

        public Socket Socket { get; } = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    }
}
