namespace Torvanel.Client;

/// <summary>The embedded text tables, named LANGUAGE.KIND[.TOPIC].tsv.</summary>
public static class TextFiles
{
    public const string English = "en";
    public const string TraditionalChinese = "zh-Hant";
    public const string SimplifiedChinese = "zh-Hans";

    public static IEnumerable<(string Key, string Text)> Labels(string language) => Rows($"{language}.labels.");

    /// <summary>One row for each line; the rows after a message's first have no key.</summary>
    public static IEnumerable<(string Key, string Text)> MessageLines(string language) => Rows($"{language}.messages.");

    private static IEnumerable<(string Key, string Text)> Rows(string prefix)
    {
        var assembly = typeof(TextFiles).Assembly;
        return assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            .SelectMany(name => DataTable.Rows(assembly, name))
            .Select(row => (row[0], row.Length > 1 ? Unescape(row[1]) : ""));
    }

    // Editors strip white space from the ends of lines, so the files spell it out there.
    private static string Unescape(string text) => text.Replace("{sp}", " ").Replace("{blank}", "");
}
