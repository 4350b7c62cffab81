namespace Torvanel.Rules;

/// <summary>What a scrambled reply holds.</summary>
/// <param name="CheckKey">The check key of the request that is answered.</param>
/// <param name="ValidUntil">Date text, which the client compares with the device's own clock.</param>
/// <param name="ServerTime">Date text.</param>
/// <param name="Data">The status field and the fields that follow it.</param>
public readonly record struct ReplyPayload(string CheckKey, string ValidUntil, string ServerTime, string Data)
{
    public static ReplyPayload Parse(string plain)
    {
        var (checkKey, rest) = WireText.SplitFirst(plain);
        (var validUntil, rest) = WireText.SplitFirst(rest);
        var (serverTime, data) = WireText.SplitFirst(rest);
        return new ReplyPayload(checkKey, validUntil, serverTime, data);
    }

    /// <summary>The text to scramble.</summary>
    public string Format() => WireText.Join(CheckKey, ValidUntil, ServerTime) + Data;
}
