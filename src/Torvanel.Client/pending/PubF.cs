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
    public static List<long> gHORID = [];
    public static List<long> gHORMinDistance = [];
    public static List<long> gHORMaxDistance = [];
    public static List<long> gHORPoint = [];
    public static List<long> gHORFirst = [];
    public static List<long> gHORG1 = [];
    public static List<long> gHORRegisterRaceCount = [];
    public static List<long> gHORRegisterRaceNo = [];
    public static int gCurUserPoint;
    public static int gCurUserINT;
    public static int gCurUserG1;
    public static int gCurUserG2;
    public static int gCurUserG3;
    public static int gCurUserFirst;
    public static int gCurUserSecond;
    public static int gCurUserThird;
    public static int gCurUserFourth;
    public static int gCurUserLost;
    public static string gCurUserRecord = "";
    public static DateTime getCurDateTime(DateTime time) => time;
    public static float Rnd() => 0;
    public static long Int(float value) => (long)MathF.Floor(value);
}
