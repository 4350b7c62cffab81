using System.Text.RegularExpressions;

namespace Torvanel.Tests.Lint;

public class MessageCoverageTests
{
    // Pictures and scene objects whose names happen to look like message keys.
    private const string NotMessages = @"^(Horse_(Model|Shadow)|Jockey_P)\d*$";

    private static readonly Dictionary<string, string> English = Templates(TextFiles.English);

    /// <summary>Keys sit in refusal tables and server texts too, so any literal that starts like a known key counts as one.</summary>
    [Fact]
    public void EveryKeyInTheSourcesHasAMessage()
    {
        var topics = string.Join('|', English.Keys.Select(key => key.Split('_')[0]).Distinct());
        var literal = new Regex($@"getMsg\(\$?""(?<key>\w+)(?<end>[""{{])|""(?<key>({topics})_\w+)(?<end>[""{{])");

        var unknown =
            from file in SourceFiles.Of("Torvanel.Client", "Torvanel.LocalServer", "Torvanel.Rules")
            from match in literal.Matches(File.ReadAllText(file))
            let key = match.Groups["key"].Value
            where !IsKeyOrStem(key, interpolated: match.Groups["end"].Value == "{") && !Regex.IsMatch(key, NotMessages)
            select $"{key} in {Path.GetFileName(file)}";
        Assert.Empty(unknown.ToList());
    }

    [Theory]
    [InlineData("Events_Desc", 1, 44)]
    [InlineData("Events_Desc", 100, 115)]
    [InlineData("RaceList_Tip", 1, 5)]
    [InlineData("Register_Condition", 1, 11)]
    [InlineData("Register_ShortCondition", 1, 11)]
    [InlineData("Register_Message", 1, 11)]
    [InlineData("Register_Message", 13, 13)]
    [InlineData("Register_Message", 15, 26)]
    [InlineData("Register_Message", 28, 29)]
    [InlineData("Ranch_Help", 1, 7)]
    [InlineData("EquUpgrade_Fail", 1, 10)]
    [InlineData("Shop_PurchaseError", 1, 5)]
    public void NumberedKeysHaveNoGaps(string stem, int first, int last) =>
        Assert.Empty(Enumerable.Range(first, last - first + 1).Select(number => stem + number).Except(English.Keys));

    /// <summary>A distance or weight that does not suit opens the entry dialog, which draws the "_1" and "_2" lines instead.</summary>
    [Fact]
    public void TheUnsuitableDistanceAndTopWeightHaveNoMessageOfTheirOwn() =>
        Assert.Empty(new[] { "Register_Message12", "Register_Message14" }.Intersect(English.Keys));

    [Theory]
    [InlineData(TextFiles.TraditionalChinese)]
    [InlineData(TextFiles.SimplifiedChinese)]
    public void TranslationsHaveTheSameKeysAndFields(string language)
    {
        var translated = Templates(language);
        Assert.Equal(English.Keys.Order(), translated.Keys.Order());

        // Only the Chinese wording of this one also says how many points the player holds.
        var differing = English.Keys.Where(key => !Fields(English[key]).SetEquals(Fields(translated[key])));
        Assert.Equal(["User_NoActionPoint"], differing);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryMessageBuildsToWordsWithNoNotationLeft(int language) => Isolated.Run(() =>
    {
        PubF.gLang = language;
        TxtF.Init_Language();
        string[] fields = [.. Enumerable.Repeat("1", 15)];
        foreach (var key in English.Keys)
        {
            var text = TxtF.getMsg(key, fields);
            Assert.True(text.Any(char.IsLetter) && !text.Contains('{') && !text.Contains('}'), key);

            // One-line texts are drawn outside the message box, where a colour code would show as characters.
            Assert.True(text.EndsWith('\r') || !text.Contains('\u001f'), key);
        }
    });

    private static bool IsKeyOrStem(string name, bool interpolated) =>
        English.ContainsKey(name) || English.Keys.Any(key =>
            key.StartsWith(name, StringComparison.Ordinal) && (interpolated || char.IsDigit(key[name.Length])));

    private static HashSet<string> Fields(string template) => [.. Regex.Matches(template, @"\{\d+").Select(match => match.Value)];

    private static Dictionary<string, string> Templates(string language)
    {
        Dictionary<string, string> templates = [];
        var current = "";
        foreach (var (key, line) in TextFiles.MessageLines(language))
        {
            if (key != "") templates.Add(current = key, "");
            templates[current] += line;
        }

        return templates;
    }
}
