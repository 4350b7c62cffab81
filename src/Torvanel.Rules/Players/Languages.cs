namespace Torvanel.Rules;

/// <summary>The language numbers of requests and of the settings record.</summary>
public static class Languages
{
    public const int None = 0;
    public const int TraditionalChinese = 1;
    public const int English = 2;
    public const int SimplifiedChinese = 3;

    /// <summary>Never chosen by the player; a few places treat it as English.</summary>
    public const int OtherLatin = 4;

    public static bool IsChinese(int language) => language is TraditionalChinese or SimplifiedChinese;
}
