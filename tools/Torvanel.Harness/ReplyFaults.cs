using System.Text;
using Torvanel.LocalServer;

namespace Torvanel.Harness;

/// <summary>
/// Spoils one reply after the server has acted on its request. Each call takes a reply of its own, so calling twice spoils two.
/// With a request code, replies to other requests pass untouched.
/// </summary>
public static class ReplyFaults
{
    /// <summary>The connection breaks off without a word.</summary>
    public static void DropNextReply(this GameServer server, string? code = null) => Intercept(server, code, (_, peer) => peer.Reset());

    /// <summary>One character of the payload is wrong.</summary>
    public static void DamageNextReply(this GameServer server, string? code = null) => Intercept(server, code, (reply, peer) =>
    {
        reply[reply.Length / 2] = (byte)(reply[reply.Length / 2] == 'A' ? 'B' : 'A');
        peer.Send(reply);
    });

    /// <summary>The reply arrives in two pieces.</summary>
    public static void SplitNextReply(this GameServer server, string? code = null) => Intercept(server, code, (reply, peer) =>
    {
        peer.Send(reply.AsSpan(..(reply.Length / 2)));
        Thread.Sleep(30);
        peer.Send(reply.AsSpan((reply.Length / 2)..));
    });

    /// <summary>
    /// The reply data (status and fields, as the handler would read them) is rewritten, and sent under the same check key and times,
    /// so that the game takes it for the server's own.
    /// </summary>
    public static void ChangeNextReply(this GameServer server, string? code, Func<string, string> change)
    {
        var scrambler = new Scrambler(server.Deployment.ScramblerKeys);
        Intercept(server, code, (reply, peer) =>
        {
            var envelope = Envelope.Open(Encoding.ASCII.GetString(reply))!.Value;
            var payload = ReplyPayload.Parse(scrambler.Decode(envelope.Payload));
            var changed = payload with { Data = change(payload.Data) };
            var spoilt = envelope with { Payload = scrambler.Encode(changed.Format(), Random.Shared) };
            peer.Send(Encoding.ASCII.GetBytes(spoilt.Frame()));
        });
    }

    /// <summary>The connection stays open and silent until the result is disposed.</summary>
    public static HeldReply HoldNextReply(this GameServer server, string? code = null)
    {
        var held = new HeldReply();
        Intercept(server, code, (reply, peer) =>
        {
            held.Wait();
            peer.Send(reply);
        });
        return held;
    }

    private static void Intercept(GameServer server, string? code, Action<byte[], Peer> spoil)
    {
        var (earlier, used) = (server.Game.Deliver, 0);
        server.Game.Deliver = (kind, reply, peer) =>
        {
            if ((code is null || code == kind.Code) && Interlocked.Exchange(ref used, 1) == 0) spoil(reply, peer);
            else earlier(kind, reply, peer);
        };
    }
}

public sealed class HeldReply : IDisposable
{
    private readonly TaskCompletionSource reached = new();
    private readonly TaskCompletionSource released = new();

    /// <summary>The server has acted and its reply is being held.</summary>
    public bool IsWaiting => reached.Task.IsCompleted;

    public void Dispose() => released.TrySetResult();

    internal void Wait()
    {
        reached.SetResult();
        released.Task.Wait();
    }
}
