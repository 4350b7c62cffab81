using System.Net.Sockets;
using System.Text;
using Torvanel.LocalServer;

namespace Torvanel.Harness;

/// <summary>Speaks the game's protocol over TCP with no game behind it. It fills in the shared fields of each request.</summary>
public sealed class WireClient(Func<GameServer> server)
{
    private RequestPayload? last;
    private int sent;

    public int Language { get; set; } = Languages.English;
    public string DeviceId { get; set; } = Guid.NewGuid().ToString("N");
    public long UserId { get; set; }
    public string Secret { get; set; } = "";
    public string LoginCode { get; set; } = "";

    /// <summary>The login record of the latest sign-in.</summary>
    public WireReply Login { get; private set; } = new(ReplyStatus.Failed, []);

    public WireClient Register(string name)
    {
        TrySignIn(name).Accepted();
        return this;
    }

    public WireClient SignIn(long userId, string secret)
    {
        (UserId, Secret) = (userId, secret);
        TrySignIn().Accepted();
        return this;
    }

    /// <summary>Signs in again; with no user id yet, asks for a new account of this name.</summary>
    public WireReply TrySignIn(string name = "")
    {
        var reply = Send("U01", "", name, 2, Region.North, "Android", DeviceId);
        if (reply.Status == ReplyStatus.Success)
        {
            (Login, UserId) = (reply, reply.Long(SignInRecord.UserId));
            (Secret, LoginCode) = (reply.Text(SignInRecord.Password), reply.Text(SignInRecord.LoginCode));
        }
        return reply;
    }

    /// <summary>Sends a request with a new transaction number. Its own fields are written as in a <see cref="Reply"/>.</summary>
    public WireReply Send(string code, params object?[] own) => Exchange(
        new RequestPayload(RequestTable.ByCode(code)!, WireText.Split(new Reply { own }.Format(Language)))
        {
            Version = "3.05",
            Language = Language,
            DeviceType = 2,
            UserId = UserId,
            Password = Secret,
            LoginCode = LoginCode,
            Transaction = sent % 998 + 1,
        });

    /// <summary>Sends the last request again under the same transaction number, as the game does after a failed exchange.</summary>
    public WireReply Resend() => Exchange(last!);

    /// <summary>Reads or changes this player's account directly.</summary>
    public T Edit<T>(Func<Account, T> change) => server().Edit(world => change(world.Get<Account>(UserId)));

    public void Edit(Action<Account> change) => server().Edit(world => change(world.Get<Account>(UserId)));

    private WireReply Exchange(RequestPayload request)
    {
        var settings = server().Deployment;
        var scrambler = new Scrambler(settings.ScramblerKeys);
        last = request = request with { CheckKey = $"key{++sent}", ConnectTime = DateText.Format(server().Now) };

        using var connection = new TcpClient(settings.SystemHost, settings.FirstPort) { ReceiveTimeout = 30_000 };
        var envelope = new Envelope(request.Kind.WireCode, scrambler.Encode(request.Format(() => "abc"), Random.Shared));
        using var stream = connection.GetStream();
        stream.Write(Encoding.ASCII.GetBytes(envelope.Frame()));

        var reply = ReplyPayload.Parse(scrambler.Decode(Envelope.Open(Receive(stream))?.Payload ?? ""));
        return reply.CheckKey == request.CheckKey && WireText.Split(reply.Data) is [var status, .. var fields]
            ? new WireReply(status, fields)
            : new WireReply(ReplyStatus.Failed, []);
    }

    private static string Receive(Stream stream)
    {
        try
        {
            using var received = new StreamReader(stream, Encoding.ASCII);
            return received.ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }
}

/// <param name="Status">"C" when the reply was lost or damaged.</param>
/// <param name="Fields">What follows the status, numbered from 0.</param>
public sealed record WireReply(string Status, IReadOnlyList<string> Fields)
{
    /// <summary>"" for success, "E" and the reason for a refusal (such as "E1"), otherwise the status.</summary>
    public string Outcome => Status == ReplyStatus.Refused ? Status + Fields[0] : Status;

    /// <summary>A field, decoded if it is in hex form.</summary>
    public string this[int index] => HexText.Decode(Fields[index]);

    public long Long(int index) => (long)WireText.Number(Fields[index]);

    public FieldReader From(int index) => new(Fields, index);

    /// <summary>A field of a record that the rules declare and that the reply starts with, found by its name.</summary>
    public long Long<TField>(TField field)
        where TField : struct, Enum => Long(RecordLayout<TField>.Offset(field));

    /// <inheritdoc cref="Long{TField}(TField)"/>
    public string Text<TField>(TField field)
        where TField : struct, Enum => this[RecordLayout<TField>.Offset(field)];

    /// <summary>This reply, if it is a success.</summary>
    public WireReply Accepted() =>
        Status == ReplyStatus.Success ? this : throw new InvalidOperationException($"The server answered {Outcome}.");
}
