namespace Torvanel.Rules;

/// <summary>Where a request is sent. All but the last three are ports of the game server.</summary>
public enum Endpoint { User, Payment, Group, Other, Race, BuyHorse, Training, Ranch, Record, Message, System }

/// <summary>What stands at one place of a request. The values are the letters of requests.tsv.</summary>
public enum RequestField
{
    Filler = 'R',
    Version = 'V',
    Language = 'L',
    DeviceType = 'D',
    UserId = 'U',
    Password = 'P',
    LoginCode = 'K',
    Transaction = 'T',
    Own = 'x',
}

/// <summary>One row of the request table.</summary>
/// <param name="Code">What the client calls the request.</param>
/// <param name="WireCode">What heads the envelope and the payload.</param>
/// <param name="Name">The name of the client's builder; its reply handler is "Result_" and this name.</param>
/// <param name="Endpoint">Where it is sent.</param>
/// <param name="Layout">The fields between the wire code and the check key.</param>
/// <param name="Resends">Whether the client sends it again silently after a failed exchange.</param>
/// <param name="ClientSends">False for a request that no control of the client sends; it has neither builder nor handler there.</param>
public sealed record RequestKind(
    string Code, string WireCode, string Name, Endpoint Endpoint, IReadOnlyList<RequestField> Layout, bool Resends,
    bool ClientSends = true)
{
    public int OwnFieldCount { get; } = Layout.Count(place => place == RequestField.Own);

    public bool Carries(RequestField field) => Layout.Contains(field);
}
