/*
 * Compares the labels that TxtF shows with the rows of the label files, for three languages and
 * for switches between them. ShownIn sets the language, reloads the labels and reads them by
 * reflection, and Texts names the items as the files do, so both sides can be compared as
 * dictionaries. The language and the facility levels are static state, which is why the tests run
 * inside Isolated.Run.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Torvanel.Tests.Texts;

public class LabelTests
{
    // Items that no screen can ask for: item 0, positions and entry codes that do not exist, the grid's row and column 0.
    private const string Unused = @"^(?!Horse_NewH|Group_Grade)\w+\[0|,0\]|^Group_Grade\[[1-7]|^Race_RegisterMessage\[(19|2[0-7])";

    // Every coat has a name, so that the auction's list never shows an empty "()".
    private const string EmptyEverywhere = @"^(Friend_Title3|Group_Title4|Horse_ItemName[6-9]|gEquEffectDesc\[6,[1-35-8])";
    /// <summary>
    /// Matched from the start of the name only, so a longer name with the same beginning may be
    /// empty too.
    /// </summary>
    private const string EmptyInEnglish = @"^(Pub_RunNo|Pub_HorseQty|RaceList_HorseWT1)";
    private const string EmptyInChinese = @"^(Chat_AllowSpeak1|Horse_Sex[MF]_|Shop_PaymentHorse\w+_2|Horse_ItemName5\[3)";

    [Theory]
    [InlineData(1, TextFiles.TraditionalChinese, EmptyInChinese)]
    [InlineData(2, TextFiles.English, EmptyInEnglish)]
    [InlineData(3, TextFiles.SimplifiedChinese, EmptyInChinese)]
    public void EveryLabelHasItsTextWhicheverLanguageCameBefore(int language, string file, string mayBeEmpty) => Isolated.Run(() =>
    {
        Assets.Missing = Assert.Fail;
        // Rows ending in .Vet4 have no property of that name, so ShownIn can never return them and
        // they would break the comparison.
        var rows = TextFiles.Labels(file).Where(row => !row.Key.EndsWith(".Vet4", StringComparison.Ordinal)).ToDictionary();

        foreach (var before in (int[])[1, 2, 3])
        {
            // The result is thrown away; the call only leaves another language's texts behind,
            // which the next switch must replace completely.
            ShownIn(before);
            Assert.Equal(rows, ShownIn(language));
        }

        var empty = rows.Where(row => row.Value == "").Select(row => row.Key);
        Assert.DoesNotContain(empty, name => !Regex.IsMatch(name, $"{EmptyEverywhere}|{mayBeEmpty}"));
    });

    [Fact]
    public void WithoutALanguageLabelsAreEmptyOrKeepTheLastLanguage() => Isolated.Run(() =>
    {
        Assets.Missing = Assert.Fail;
        PubF.gLang = 0;
        TxtF.Init_Language();
        // Has to come before any call that sets a language, since language 0 afterwards keeps the
        // texts already loaded.
        Assert.Equal(("", "", ""), (TxtF.User_Coin, TxtF.Weather_Str[1], TxtF.Horse_Color[14]));

        var chinese = ShownIn(1);
        Assert.Equal(chinese, ShownIn(0));
        Assert.Equal(PubF.gSep + "2", TxtF.gCBlue);
    });

    [Theory]
    [InlineData(1, "兩次", "三次")]
    [InlineData(2, "twice", "three time")]
    [InlineData(3, "两次", "三次")]
    public void TheElectrolyteLimitFollowsTheVetStation(int language, string twice, string thrice) => Isolated.Run(() =>
    {
        ShownIn(language);
        // The labels are read again without reloading the language, so the text must follow the
        // level at once, and back again from 4 to 0.
        foreach (var (level, expected) in ((int, string)[])[(3, twice), (4, thrice), (0, twice)])
        {
            PubF.gUSR_Equ_Level[6] = level;
            var lines = language == 2 ? TxtF.Horse_ItemName8 : TxtF.Horse_ItemName4;
            Assert.Contains(expected, lines[2], StringComparison.Ordinal);
        }
    });

    [Theory]
    [InlineData(1, "讓賽 - 負 126 磅出賽")]
    [InlineData(2, "Handicap -  126 lbs. allowance")]
    [InlineData(3, "让赛 - 负 126 磅出赛")]
    public void TheHandicapPutsABlankOnEitherSideOfTheWeightEvenAfterAnEmptyLabel(int language, string expected) => Isolated.Run(() =>
    {
        ShownIn(language);
        // In English nothing stands between the dash and the weight where Chinese has a word, so
        // both blanks remain.
        Assert.Equal(expected, RaceF.HandicapText(126));
    });

    [Fact]
    public void TheFacilitiesNameTheirOwnEffectsInEnglish() => Isolated.Run(() =>
    {
        ShownIn(2);
        Assert.Equal("Improve horse walker training effect", TxtF.gEquUpgradeEffect[1]);
        foreach (var (level, percent) in ((int, int)[])[(1, 1), (3, 1), (4, 2), (6, 3), (8, 4), (9, 5)])
        {
            Assert.Equal($"Fatigue increase -{percent}%", TxtF.gEquEffectDesc[2, level]);
            Assert.Equal($"Fatigue-{percent}%", TxtF.gEquEffectDesc[7, level]);
        }
        Assert.Equal("Fatigue -4%", TxtF.gEquEffectDesc[8, 9]);
    });

    /// <summary>Switches language and reads every label that a screen could draw, named as in the label files.</summary>
    private static Dictionary<string, string> ShownIn(int language)
    {
        PubF.gLang = language;
        TxtF.Init_Language();
        // Labels are the properties without a setter. ToDictionary throws if two items get the
        // same name.
        return typeof(TxtF).GetProperties().Where(label => !label.CanWrite).SelectMany(Texts)
            .Where(label => !Regex.IsMatch(label.Name, Unused)).ToDictionary();
    }

    /// <summary>
    /// A grid is flattened row by row, so with 3 columns item 7 is named [2,1].
    /// </summary>
    private static IEnumerable<(string Name, string Text)> Texts(PropertyInfo label) => label.GetValue(null) switch
    {
        string[] items => items.Select((text, i) => ($"{label.Name}[{i}]", text)),
        string[,] grid => grid.Cast<string>().Select((text, i) => ($"{label.Name}[{i / grid.GetLength(1)},{i % grid.GetLength(1)}]", text)),
        var text => [(label.Name, (string)text!)],
    };
}
