using System.Globalization;

namespace Torvanel.Rules;

/// <summary>The text that requests, replies and stored records are made of: fields, each ended by a separator.</summary>
public static class WireText
{
    /// <summary>Ends every field, the last one too.</summary>
    public const string Separator = "\u001f";

    /// <summary>Ends every request and every reply.</summary>
    public const string Terminator = "\u0004";

    /// <summary>Ends a text in hex form.</summary>
    public const string HexMarker = "\u001d";

    /// <summary>The parts before and after the first delimiter; two empty texts when there is none.</summary>
    public static (string Head, string Tail) SplitFirst(string? text, string delimiter = Separator)
    {
        var at = text?.IndexOf(delimiter, StringComparison.Ordinal) ?? -1;
        return at < 0 ? ("", "") : (text![..at], text[(at + delimiter.Length)..]);
    }

    /// <summary>The fields of a text. Whatever follows the last delimiter is not a field.</summary>
    public static List<string> Split(string? text, string delimiter = Separator) => [.. (text ?? "").Split(delimiter).AsSpan(..^1)];

    /// <summary>The values as a field list.</summary>
    public static string Join(params ReadOnlySpan<object?> values) => new FieldWriter().Add(values).ToString();

    /// <summary>The text as a decimal number; 0 when it is not one as a whole.</summary>
    public static double Number(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : 0;

    /// <summary>The text form of a value, the same in every culture. Enums are written as their numbers, flags as 1 and 0.</summary>
    public static string Format(object? value) => value switch
    {
        bool flag => flag ? "1" : "0",
        Enum member => member.ToString("D"),
        DateTime time => DateText.Format(time),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
