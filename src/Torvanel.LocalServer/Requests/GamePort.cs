using System.Text;

namespace Torvanel.LocalServer;

/// <summary>Speaks the game protocol: one request and one reply for each connection. Every port answers every request.</summary>
internal sealed class GamePort(GameServer server)
{
    private static readonly TimeSpan ReplyLifetime = TimeSpan.FromMinutes(10);
    private readonly Scrambler scrambler = new(server.Options.Deployment.ScramblerKeys);

    /// <summary>Puts a finished reply on the wire. Tests replace it to lose, hold or damage replies.</summary>
    public Action<RequestKind, byte[], Peer> Deliver { get; set; } = (_, reply, peer) => peer.Send(reply);

    public void Serve(Peer peer)
    {
        if (Envelope.Open(peer.ReadThrough(WireText.Terminator)) is not { } envelope
            || RequestPayload.Parse(scrambler.Decode(envelope.Payload)) is not { } request
            || request.Kind.WireCode != envelope.Code
            || DateText.Parse(request.ConnectTime) is not { Year: < 9999 } connected)
        {
            throw new InvalidDataException("not a request");
        }

        var data = Answer(request);

        // The client compares the end of validity with its own clock, whatever that says.
        var payload = new ReplyPayload(request.CheckKey, DateText.Format(connected + ReplyLifetime), DateText.Format(server.Now), data);
        var reply = new Envelope(envelope.Code, scrambler.Encode(payload.Format(), Random.Shared));
        Deliver(request.Kind, Encoding.ASCII.GetBytes(reply.Frame()), peer);
    }

    private string Answer(RequestPayload request)
    {
        Account? account = null;
        try
        {
            return server.Edit(world => Handle(world, request, account = Credentials.Authenticate(world, request)));
        }
        catch (Refusal refusal)
        {
            // What the refused request would have changed is undone, but a transaction's refusal is its answer to a resend.
            var data = refusal.Reply.Format(request.Language);
            if (account is not null) server.Edit(world => world.GetOrAdd<LastTransaction>(account.Id).Remember(request, data));
            server.Options.Log($"{request} refused: {refusal.Message}");
            return data;
        }
        catch (Exception error) when (!server.HasStopped)
        {
            server.Options.Log($"{request} failed: {error}");
            return WireText.Join(ReplyStatus.SystemError);
        }
    }

    private static string Handle(World world, RequestPayload request, Account? account)
    {
        var handler = Features.Handlers.GetValueOrDefault(request.Kind.Code)
            ?? throw new InvalidOperationException($"Nothing handles {request.Kind.Code}.");
        var last = account is null ? null : world.GetOrAdd<LastTransaction>(account.Id);
        if (last?.ReplyTo(request) is { } again) return again;

        var call = new Call(world, request, account);
        world.CatchUp(new RequestArrived(call));
        var reply = handler(call);
        var data = (reply.IsRefusal ? "" : WireText.Join(ReplyStatus.Success)) + reply.Format(request.Language);
        last?.Remember(request, data);
        return data;
    }
}
