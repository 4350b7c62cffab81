namespace Torvanel.Rules;

/// <summary>What a player may type as a name or a password.</summary>
public static class NameRules
{
    /// <summary>Printable ASCII without the double quote and the backslash.</summary>
    public static bool IsEnglish(string text) => text.All(c => c is >= ' ' and <= '~' and not ('"' or '\\'));

    public static bool IsValidPassword(string text) => text.Length is >= 8 and <= 10 && text.All(char.IsAsciiLetterOrDigit);

    /// <summary>The rule for players, jockeys and syndicates. In the Chinese languages the name may be in hex form.</summary>
    public static bool IsValidUserName(string name, int language) => Languages.IsChinese(language)
        ? name.Length <= 50 && Fits(HexText.Decode(name), language, longestChinese: 5)
        : Fits(name, language, longestChinese: 5);

    public static bool IsValidHorseName(string name, int language) => Fits(name, language, longestChinese: 4);

    /// <summary>
    /// A horse name that the server keeps: one of the game's three languages, its rule, and nothing that is not text. The game
    /// itself lets any name through while no language is chosen; the server sends the name to every player who sees the horse.
    /// </summary>
    public static bool IsAcceptableHorseName(string name, int language) =>
        language is Languages.TraditionalChinese or Languages.English or Languages.SimplifiedChinese
        && IsValidHorseName(name, language)
        && !name.Any(c => char.IsControl(c) || c == '"');

    private static bool Fits(string name, int language, int longestChinese) => Languages.IsChinese(language)
        ? name.Length >= 2 && name.Length <= (IsEnglish(name) ? 20 : longestChinese)
        : language != Languages.English || (IsEnglish(name) && name.Length is >= 4 and <= 20);
}
