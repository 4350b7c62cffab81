namespace Torvanel.Tests.Texts;

/// <summary>
/// The Simplified tables are the Traditional ones converted character by character, with a few fixed choices and a
/// short list of older entries that read differently. New texts are converted by hand, so these checks catch a
/// character left in the wrong script, a stock converter's choice, or a text that no longer lines up with its twin.
/// </summary>
public class ScriptConversionTests
{
    // Entries whose Simplified wording is not the plain conversion of the Traditional one.
    private static readonly HashSet<string> Departures =
    [
        "Horse_ItemName5[3]", "Horse_ItemName6[4]", "Series_Result", "Mail_Min",
        "User_NoBreedCoin", "DailyEvents_HorseGet", "DailyEvents_GiftGet", "Group_DeleteCupRecord",
        "Breed_Win1G1ToBorn2", "Jockey_Upgrade4", "WorldRace_NoSuitRace", "BetWinnerPaidAll_Detail",
        "Events_Desc14", "Events_Desc15", "Events_Desc16", "Events_Desc17",
        "HorseChamp_Chatroom", "HorseTopHorseCur_Chatroom", "UserChamp_Chatroom", "UserG1Champ_Chatroom",
        "UserTopTrainerCur_Chatroom", "SchMessage_Event_Title10", "SchMessage_Event_Title_Next10",
    ];

    // Choices of this game's Simplified script that a stock converter makes otherwise.
    private static readonly Dictionary<char, char> FixedChoices = new()
    {
        ['於'] = '於',
        ['後'] = '後',
        ['藉'] = '藉',
        ['餘'] = '馀',
        ['麼'] = '麽',
        ['牠'] = '它',
        ['\u3001'] = '\u4E36',
        ['\uFE51'] = '\u3001',
    };

    private static readonly (string Key, string Traditional, string Simplified)[] Pairs = [.. PairsOf()];

    [Fact]
    public void EverySimplifiedTextLinesUpWithItsTraditionalTwin()
    {
        var wrong =
            from pair in Pairs
            where !Departures.Contains(pair.Key)
            from fault in Faults(pair.Traditional, pair.Simplified)
            select $"{pair.Key}: {fault}";
        Assert.Empty(wrong.ToList());
    }

    [Fact]
    public void ATraditionalCharacterHasOneSimplifiedFormAndNoneIsLeftUnconverted()
    {
        Assert.Empty(Forms.Where(form => form.Value.Count > 1).Select(form => $"{form.Key}: {string.Concat(form.Value)}"));

        // A character that some text converts must not stand unconverted in another (the commas trade places).
        var converted =
            Forms.Where(form => form.Value[0] != form.Key && !FixedChoices.ContainsKey(form.Key)).Select(form => form.Key).ToHashSet();
        var left =
            from pair in Pairs
            where !Departures.Contains(pair.Key)
            from c in pair.Simplified.Where(converted.Contains).Distinct()
            select $"{pair.Key}: {c}";
        Assert.Empty(left.ToList());
    }

    [Fact]
    public void TheListedDeparturesDoDepart()
    {
        // A departure that reads as the plain conversion belongs back in the ordinary checks.
        var plain =
            from pair in Pairs
            where Departures.Contains(pair.Key) && pair.Traditional.Length == pair.Simplified.Length
            where pair.Traditional.Zip(pair.Simplified).All(chars =>
                Forms.TryGetValue(chars.First, out var form) ? form[0] == chars.Second : chars.First == chars.Second)
            select pair.Key;
        Assert.Empty(plain);
        Assert.Equal(Departures.Count, Pairs.Count(pair => Departures.Contains(pair.Key)));
    }

    // The Simplified forms that the ordinary entries give each Traditional character.
    private static readonly Dictionary<char, List<char>> Forms = Pairs
        .Where(pair => !Departures.Contains(pair.Key) && pair.Traditional.Length == pair.Simplified.Length)
        .SelectMany(pair => pair.Traditional.Zip(pair.Simplified))
        .GroupBy(chars => chars.First, chars => chars.Second)
        .ToDictionary(group => group.Key, group => group.Distinct().ToList());

    private static IEnumerable<string> Faults(string traditional, string simplified)
    {
        if (traditional.Length != simplified.Length)
        {
            yield return $"{traditional} has {traditional.Length} characters, {simplified} {simplified.Length}";
            yield break;
        }

        for (var i = 0; i < traditional.Length; i++)
        {
            var (t, s) = (traditional[i], simplified[i]);
            // Outside the fixed choices a Chinese character stays Chinese and anything else stays as it is.
            var right = FixedChoices.TryGetValue(t, out var wanted) ? s == wanted : IsHan(t) ? IsHan(s) : s == t;
            if (!right) yield return $"{t} became {s} in {simplified}";
        }
    }

    private static bool IsHan(char c) => c is >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF';

    private static IEnumerable<(string, string, string)> PairsOf()
    {
        // Labels and messages may share a key, so each kind is paired on its own.
        foreach (var messages in new[] { false, true })
        {
            var traditional = Texts(TextFiles.TraditionalChinese, messages);
            var simplified = Texts(TextFiles.SimplifiedChinese, messages);
            foreach (var key in traditional.Keys.Where(simplified.ContainsKey))
                yield return (key, traditional[key], simplified[key]);
        }
    }

    private static Dictionary<string, string> Texts(string language, bool messages)
    {
        if (!messages) return TextFiles.Labels(language).ToDictionary(row => row.Key, row => row.Text);
        Dictionary<string, string> texts = [];
        var current = "";
        foreach (var (key, line) in TextFiles.MessageLines(language))
        {
            if (key != "") texts[current = key] = line;
            else texts[current] += "\n" + line;
        }

        return texts;
    }
}
