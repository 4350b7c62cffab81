using System.Globalization;

namespace Torvanel.LocalServer;

/// <summary>Makes texts in the game's three languages. A reply sends the one that the caller reads.</summary>
public static class LocalText
{
    public static LocalName Empty { get; } = Same("");

    /// <summary>What a player typed reads the same in every language.</summary>
    public static LocalName Same(string text) => new(text, text, text);

    public static LocalName Each(Func<int, string> inLanguage) =>
        new(inLanguage(Languages.English), inLanguage(Languages.TraditionalChinese), inLanguage(Languages.SimplifiedChinese));

    /// <summary>Puts numbers, texts or names in the places {0}, {1} and so on.</summary>
    public static LocalName With(this LocalName template, params object[] values) => Each(language => string.Format(
        CultureInfo.InvariantCulture,
        template.In(language),
        [.. values.Select(value => value is LocalName name ? name.In(language) : value)]));
}
