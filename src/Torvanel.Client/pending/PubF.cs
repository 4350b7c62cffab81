namespace Torvanel.Client;

public static partial class PubF
{
    public const string gSep = "\u001f";
    public static int gLang;
    public static int gRanchAddBornSpaceCoin = 40;
    public static int[] gUSR_Equ_Level = new int[11];
    public static double Val(string? text) => double.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : 0;
    public static List<string> getData2(string text, string delimiter) => [.. text.Split(delimiter)[..^1]];
    public static string ArrayStr(List<string> fields, int index, bool decode) => index < fields.Count ? fields[index] : "";
    public static string gUTF8ToStr(string text) => text;
}
