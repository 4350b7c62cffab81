namespace Torvanel.Rules;

/// <summary>A request or reply as it travels: code, separator, payload, terminator.</summary>
public readonly record struct Envelope(string Code, string Payload)
{
    private const string PlainPrefix = "N ";

    /// <summary>A plain reply is not scrambled and carries no check key or times.</summary>
    public bool IsPlain => Payload.StartsWith(PlainPrefix, StringComparison.Ordinal);

    /// <summary>The reply data of a plain reply.</summary>
    public string PlainData => Payload[PlainPrefix.Length..];

    public static Envelope Plain(string code, string replyData) => new(code, PlainPrefix + replyData);

    /// <summary>Takes the last character for the terminator; null when the text has no terminator at all.</summary>
    public static Envelope? Open(string text)
    {
        if (!text.Contains(WireText.Terminator, StringComparison.Ordinal)) return null;
        var (code, payload) = WireText.SplitFirst(text[..^1]);
        return new Envelope(code, payload);
    }

    /// <summary>The text to send.</summary>
    public string Frame() => Code + WireText.Separator + Payload + WireText.Terminator;
}
