using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Torvanel.Client;

/// <summary>The message templates of one language. README.md in this folder describes their notation.</summary>
internal sealed partial class MessageTable
{
    private const string NoLineEnd = "{nocr}";

    private readonly Dictionary<string, List<string>> templates = [];

    public MessageTable(string language)
    {
        List<string> lines = [];
        foreach (var (key, text) in TextFiles.MessageLines(language))
        {
            if (key != "") templates.Add(key, lines = []);
            lines.Add(text);
        }
    }

    /// <summary>Null for an unknown key. Nothing is cached, because colour codes and prices are read at each call.</summary>
    public string? Compose(string? key, string?[] fields)
    {
        if (key is null || !templates.TryGetValue(key, out var lines)) return null;

        var text = new StringBuilder();
        foreach (var line in lines.Where(line => Applies(line, fields)))
        {
            text.Append(Placeholder().Replace(line, placeholder => Expand(placeholder.Groups[1].Value, fields)));
            if (!line.EndsWith(NoLineEnd, StringComparison.Ordinal)) text.Append('\r');
        }

        return text.ToString();
    }

    private static bool Applies(string line, string?[] fields)
    {
        if (Condition().Match(line) is not { Success: true } condition) return true;

        var number = int.Parse(condition.Groups["field"].Value, CultureInfo.InvariantCulture);
        if (condition.Groups["positive"].Success) return PubF.Val(Field(number, fields)) > 0;

        // The test is for "" alone: a field passed as null counts as present, and its line shows with nothing put in.
        return number <= fields.Length && fields[number - 1] != "";
    }

    private static string Expand(string placeholder, string?[] fields) => placeholder switch
    {
        "d" => TxtF.gCDefault,
        "b" => TxtF.gCBlue,
        "r" => TxtF.gCRed,
        "g" => TxtF.gCGreen,
        "email" => TxtF.SupportEmail,
        "breedingSpacePrice" => PubF.gRanchAddBornSpaceCoin.ToString(CultureInfo.InvariantCulture),
        "nocr" or ['i', 'f', ' ', ..] => "",
        _ when placeholder.Split(':') is [var number, var choices] => Choose(choices.Split('|'), PubF.Val(Field(number, fields))),
        _ => Field(placeholder, fields),
    };

    /// <summary>Choices count from 1; the last also serves for any other value.</summary>
    private static string Choose(string[] choices, double value) => choices.Where((_, i) => i + 1 == value).FirstOrDefault(choices[^1]);

    private static string Field(string number, string?[] fields) => Field(int.Parse(number, CultureInfo.InvariantCulture), fields);

    private static string Field(int number, string?[] fields) => fields.ElementAtOrDefault(number - 1) ?? "";

    [GeneratedRegex(@"\{([^{}]+)\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^\{if (?<field>\d+)(?<positive>>0)?\}")]
    private static partial Regex Condition();
}
