using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvanel.Tests.Core;

/// <summary>A server that misbehaves to order. It takes the place of the game server's user port.</summary>
internal sealed class ScriptedPeer : IDisposable
{
    private static readonly Scrambler Scrambler = new(ShippedSettings.Read().ScramblerKeys);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<RequestPayload> requests = [];

    /// <param name="answer">Gives the pieces to send, one write each, before the connection is closed.</param>
    public ScriptedPeer(Func<RequestPayload, IEnumerable<string>> answer)
    {
        listener.Start();
        (NetProcessF.gServerIP, NetProcessF.gServerCurPort) = ("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    public IReadOnlyList<RequestPayload> Requests => [.. requests];

    /// <summary>A sound reply, valid until the given time.</summary>
    public static string Reply(RequestPayload request, string data, DateTime validUntil, DateTime serverTime)
    {
        var payload = new ReplyPayload(request.CheckKey, DateText.Format(validUntil), DateText.Format(serverTime), data);
        return new Envelope(request.Kind.WireCode, Scrambler.Encode(payload.Format(), 1, 1)).Frame();
    }

    /// <summary>Passes a request on to a real server and returns its reply.</summary>
    public static string Forward(RequestPayload request, int port)
    {
        using var server = new TcpClient("127.0.0.1", port);
        var message = new Envelope(request.Kind.WireCode, Scrambler.Encode(request.Format(() => "ab"), 1, 1)).Frame();
        server.GetStream().Write(Encoding.ASCII.GetBytes(message));
        return ReadMessage(server);
    }

    public void Dispose() => listener.Dispose();

    private static string ReadMessage(TcpClient peer)
    {
        var text = new StringBuilder();
        while (peer.GetStream().ReadByte() is var next and >= 0 && text.Append((char)next)[^1] != WireText.Terminator[0])
        {
        }
        return text.ToString();
    }

    private void Serve(Func<RequestPayload, IEnumerable<string>> answer)
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                client.NoDelay = true;
                var request = RequestPayload.Parse(Scrambler.Decode(Envelope.Open(ReadMessage(client))!.Value.Payload))!;
                requests.Enqueue(request);
                foreach (var piece in answer(request)) client.GetStream().Write(Encoding.Latin1.GetBytes(piece));
            }
        }
        catch (Exception ended) when (ended is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }
}
