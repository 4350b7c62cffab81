namespace Torvanel.Rules;

/// <summary>A request before scrambling. The shared fields that its kind does not carry are ignored, and read as "" or 0.</summary>
/// <param name="Kind">Its row of the request table.</param>
/// <param name="Own">The request's own fields, in order.</param>
public sealed record RequestPayload(RequestKind Kind, IReadOnlyList<string> Own)
{
    public string Version { get; init; } = "";
    public int Language { get; init; }
    public int DeviceType { get; init; }
    public long UserId { get; init; }
    public string Password { get; init; } = "";
    public string LoginCode { get; init; } = "";
    public int Transaction { get; init; }
    public string CheckKey { get; init; } = "";

    /// <summary>Date text of the device's own clock.</summary>
    public string ConnectTime { get; init; } = "";

    /// <summary>Null when the wire code is unknown or the number of fields is not that of its row.</summary>
    public static RequestPayload? Parse(string plain)
    {
        var fields = WireText.Split(plain);
        if (fields.Count == 0 || RequestTable.ByWireCode(fields[0]) is not { } kind || fields.Count != kind.Layout.Count + 3) return null;

        var values = kind.Layout.Zip(fields.Skip(1)).ToLookup(pair => pair.First, pair => pair.Second);
        string Text(RequestField field) => values[field].FirstOrDefault("");
        double Number(RequestField field) => WireText.Number(Text(field));

        return new RequestPayload(kind, [.. values[RequestField.Own]])
        {
            Version = Text(RequestField.Version),
            Language = (int)Number(RequestField.Language),
            DeviceType = (int)Number(RequestField.DeviceType),
            UserId = (long)Number(RequestField.UserId),
            Password = Text(RequestField.Password),
            LoginCode = Text(RequestField.LoginCode),
            Transaction = (int)Number(RequestField.Transaction),
            CheckKey = fields[^2],
            ConnectTime = fields[^1],
        };
    }

    /// <summary>The text to scramble. <paramref name="filler"/> is asked once for each filler field.</summary>
    public string Format(Func<string> filler)
    {
        if (Own.Count != Kind.OwnFieldCount)
        {
            throw new InvalidOperationException($"{Kind.Name} takes {Kind.OwnFieldCount} fields of its own, not {Own.Count}.");
        }

        var own = new FieldReader(Own);
        var values = Kind.Layout.Select<RequestField, object>(field => field switch
        {
            RequestField.Filler => filler(),
            RequestField.Version => Version,
            RequestField.Language => Language,
            RequestField.DeviceType => DeviceType,
            RequestField.UserId => UserId,
            RequestField.Password => Password,
            RequestField.LoginCode => LoginCode,
            RequestField.Transaction => Transaction,
            _ => own.Text(),
        });
        return WireText.Join(Kind.WireCode, values, CheckKey, ConnectTime);
    }

    // A record would print every member, and with them the credentials.
    public override string ToString() => $"{Kind.Code} {Kind.Name}";
}
