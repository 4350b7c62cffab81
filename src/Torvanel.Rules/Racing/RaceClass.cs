namespace Torvanel.Rules;

/// <summary>The class codes of races. An international race is a GI race with a flag.</summary>
public static class RaceClass
{
    public const int G3 = 6;
    public const int G2 = 7;
    public const int G1 = 8;

    public static string Text(int raceClass, bool international) => international ? "INT" : raceClass switch
    {
        G3 => "GIII",
        G2 => "GII",
        G1 => "GI",
        _ => "",
    };
}
