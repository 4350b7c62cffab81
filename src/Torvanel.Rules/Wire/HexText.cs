using System.Text;

namespace Torvanel.Rules;

/// <summary>The form in which text that is not ASCII travels: byte count less one, a blank, UTF-8 in hex, and a marker.</summary>
public static class HexText
{
    // The count comes from outside. A text that ends early is padded with zeros, but only up to this size.
    private const int MaxPaddedBytes = 1024;

    /// <summary>ASCII text as it is, any other text in hex form.</summary>
    public static string Encode(string? text) => Ascii.IsValid(text) ? text ?? "" : ToHex(text!);

    /// <summary>Like <see cref="Encode"/>, but also hides the control characters that would break a field list.</summary>
    public static string EncodeField(string? text) => text is not null && text.Any(c => c is (< ' ' and not '\r') or > '~')
        ? ToHex(text)
        : text ?? "";

    /// <summary>The text that a hex form stands for, "" when it is damaged; a text without the marker is returned as it is.</summary>
    public static string Decode(string? text)
    {
        if (text is null || !text.Contains(WireText.HexMarker, StringComparison.Ordinal)) return text ?? "";

        var (head, digits) = WireText.SplitFirst(text, " ");
        var count = Math.Truncate(WireText.Number(head)) + 1;
        if (count < 0 || count > Math.Max(digits.Length, MaxPaddedBytes)) return "";

        var bytes = new byte[(int)count];
        for (var i = 0; i < bytes.Length && 2 * i < digits.Length; i++)
        {
            bytes[i] = (byte)PairValue(digits.AsSpan(2 * i, Math.Min(2, digits.Length - 2 * i)));
        }
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Sixteen times the first digit plus the last. Only upper-case letters are digits; anything else counts 0.</summary>
    public static int PairValue(ReadOnlySpan<char> pair) => pair.IsEmpty ? 0 : 16 * DigitValue(pair[0]) + DigitValue(pair[^1]);

    private static int DigitValue(char digit) => digit switch
    {
        >= '0' and <= '9' => digit - '0',
        >= 'A' and <= 'F' => digit - 'A' + 10,
        _ => 0,
    };

    private static string ToHex(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return $"{bytes.Length - 1} {Convert.ToHexString(bytes)}{WireText.HexMarker}";
    }
}
