/*
 * Maps a sub-page name to the pages reachable from it and, in reverse, to the page it was opened
 * from. The forward lookups return null where a page has no such link. Back searches the same
 * tables backwards, so a link added to a table gets its way back with it.
 */
namespace Torvanel.Client;

/// <summary>How the sub-pages of the record screen lead to one another: history, title counts, last season, and back.</summary>
public static class RecordLinks
{
    private static readonly string[] WithHistory =
    [
        "UserG1Champ", "UserG2Champ", "UserChamp", "HorseChamp", "GroupG1Champ", "GroupChamp", "JockeyG1Champ", "JockeyChamp",
        "UserBet", "UserAccBet",
    ];

    private static readonly Dictionary<string, string> SeasonHistory = new()
    {
        ["UserTopTrainerCur"] = "UserTopTrainer",
        ["HorseTopHorseCur"] = "HorseTopHorse",
        ["GroupTopGroupCur"] = "GroupTopGroup",
    };

    private static readonly Dictionary<string, string> TopCounts = new()
    {
        ["UserTopTrainerCur"] = "UserNoofTopTrainer",
        ["HorseTopHorseCur"] = "HorseNoofTopHorse",
    };

    private static readonly Dictionary<string, string> LastSeason = new()
    {
        ["UserTopTrainer"] = "UserTopTrainerPrev",
        ["HorseTopHorse"] = "HorseTopHorsePrev",
        ["GroupTopGroup"] = "GroupTopGroupPrev",
    };

    /// <summary>
    /// "UserBet" gives "UserBetHistory" by suffix, "UserTopTrainerCur" gives "UserTopTrainer" by
    /// table, and a page in neither gives null.
    /// </summary>
    public static string? History(string subPage) =>
        WithHistory.Contains(subPage) ? subPage + "History" : SeasonHistory.GetValueOrDefault(subPage);

    public static string? TopCount(string subPage) => TopCounts.GetValueOrDefault(subPage);

    public static string? Previous(string subPage) => LastSeason.GetValueOrDefault(subPage);

    /// <summary>The page that the back key returns to; "" for the main page.</summary>
    public static string Back(string subPage)
    {
        // The suffix test comes first because the slice would throw on a name shorter than
        // "History".
        if (subPage.EndsWith("History", StringComparison.Ordinal) && WithHistory.Contains(subPage[..^"History".Length]))
        {
            return subPage[..^"History".Length];
        }
        // Each target occurs once, so the first match is the only one: "UserTopTrainerPrev" leads
        // to "UserTopTrainer", then "UserTopTrainerCur", then "".
        foreach (var links in new[] { SeasonHistory, TopCounts, LastSeason })
        {
            foreach (var (from, to) in links)
            {
                if (to == subPage) return from;
            }
        }
        return "";
    }
}
