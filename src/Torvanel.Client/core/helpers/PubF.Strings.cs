namespace Torvanel.Client;

// Text and field helpers. Positions count from 1, and a missing text behaves as the empty one.
public static partial class PubF
{
    public const string gSep = WireText.Separator;
    public const string gInd = WireText.Terminator;
    public const string gUTF8 = WireText.HexMarker;
    public const string gEnc = "\u001c";

    public static int Len(string? text) => text?.Length ?? 0;

    public static string Left(string? text, int count) => Mid(text, 1, count);

    public static string Right(string? text, int count) => Mid(text, Math.Max(1, Len(text) - count + 1), count);

    public static string Mid(string? text, int start, int count) => text is null || start < 1 || start > text.Length || count <= 0
        ? ""
        : text.Substring(start - 1, Math.Min(count, text.Length - start + 1));

    /// <summary>The position of the first occurrence; -1 when there is none or either text is empty.</summary>
    public static int inStr(string? text, string? part) =>
        !string.IsNullOrEmpty(part) && text?.IndexOf(part, StringComparison.Ordinal) is int at and >= 0 ? at + 1 : -1;

    public static double Val(string? text) => WireText.Number(text);

    public static double ObjVal(object? value) => Val(CStr(value));

    public static string CStr(object? value) => WireText.Format(value);

    public static long Int(float value) => (long)MathF.Floor(value);

    public static int Asc(string text) => text[0];

    public static string Chr(int code) => checked((char)code).ToString();

    public static long StrToAsc(string text) => text.Sum(c => (long)c);

    /// <summary>The parts before and after the first delimiter; two empty texts when there is none.</summary>
    public static string[] getData(string? text, string delimiter)
    {
        var (head, tail) = WireText.SplitFirst(text, delimiter);
        return [head, tail];
    }

    /// <summary>Every part that a delimiter ends.</summary>
    public static List<string> getData2(string? text, string delimiter) => WireText.Split(text, delimiter);

    public static string ArrayStr(IReadOnlyList<string> fields, int index, bool decode = false)
    {
        var field = index >= 0 && index < fields.Count ? fields[index] : "";
        return decode ? gUTF8ToStr(field) : field;
    }

    public static double ArrayNum(IReadOnlyList<string> fields, int index) => Val(ArrayStr(fields, index));

    public static string gStrToUTF8(string? text) => HexText.Encode(text);

    public static string gUTF8ToStr(string? text) => HexText.Decode(text);

    public static string gIntToHex(int value) => Convert.ToHexString([(byte)(value is >= 0 and <= 255 ? value : 0)]);

    public static int gHexToInt(string? pair) => HexText.PairValue(pair);

    public static bool CheckisEnglish(string text) => NameRules.IsEnglish(text);

    /// <summary>True when the text is acceptable, that is, holds no double quote.</summary>
    public static bool CheckInvalidChar(string text) => !text.Contains('"');

    public static bool CheckMemberID(string text) => text.All(char.IsAsciiDigit);

    public static bool CheckPassword(string text) => NameRules.IsValidPassword(text);

    public static bool CheckEmail(string text) => text.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '@' or '.');

    public static bool CheckKeyCode(string text) => text.All(char.IsAsciiLetterOrDigit);

    /// <summary>Breaks a name into two lines, after its last blank that fits if it has one.</summary>
    public static string[] AdjuctEngName(string name, int lineLength)
    {
        if (name.Length <= lineLength) return [name, ""];
        var cut = Left(name, lineLength).LastIndexOf(' ') is var blank and >= 0 ? blank + 1 : lineLength;
        return [Left(name, cut), Mid(name, cut + 1, name.Length)];
    }
}
