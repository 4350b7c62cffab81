namespace Torvanel.LocalServer;

/// <summary>What a competition ranks, and so whose results count and who wins it.</summary>
public enum ContenderKind { Owner, Horse, Syndicate, Jockey, Bettor }

/// <summary>How a competition orders its entrants.</summary>
public enum RankedBy { ByGradedWins, ByG2Wins, ByPoints, ByWinnings, ByBetsWon }

/// <summary>
/// One of the thirteen competitions that the records rank. Each runs in periods of whole seasons, back to back, so that a
/// period has ended, with winners, from the first day of a world.
/// </summary>
public sealed record Competition(int No, ContenderKind ContenderKind, RankedBy RankedBy, int Seasons, string Rewards)
{
    /// <summary>The message that tells a winner of the place and the prize.</summary>
    public string MailKey => MailKeys[No];

    private static readonly string[] MailKeys =
    [
        "", "UserChamp_Title", "UserG1Champ_Title", "JockeyChampG1Champ_Title", "HorseChamp_Title", "GroupG1Champ_Title",
        "GroupChamp_Title", "UserBet_Title", "UserAccBet_Title", "JockeyChamp_Title", "UserTopTrainerCur_Title",
        "HorseTopHorseCur_Title", "GroupTopGroupCur_Title", "UserG2Champ_Title",
    ];

    /// <summary>Seasons are four hours: a day is six, a week forty-two.</summary>
    private const int Day = 6, Week = 42;

    private static readonly string ChampionRewards = RankRewards.Write(
    [
        new(1, 1, new(50000, 100, [2, 2, 2], [1, 1, 1, 1], 2, [])),
        new(2, 3, new(20000, 50, [1, 1, 1], [0, 0, 0, 0], 1, [])),
        new(4, 10, new(5000, 10, [0, 0, 0], [0, 0, 0, 0], 0, [])),
        new(11, 50, new(1000, 0, [0, 0, 0], [0, 0, 0, 0], 0, [])),
    ]);

    private static readonly string SeasonRewards = RankRewards.Write(
    [
        new(1, 1, new(10000, 20, [1, 0, 0], [0, 0, 0, 0], 0, [])),
        new(2, 3, new(5000, 10, [0, 0, 0], [0, 0, 0, 0], 0, [])),
        new(4, 10, new(1000, 0, [0, 0, 0], [0, 0, 0, 0], 0, [])),
    ]);

    public static readonly IReadOnlyList<Competition> All =
    [
        new(1, ContenderKind.Owner, RankedBy.ByPoints, 1, SeasonRewards),
        new(2, ContenderKind.Owner, RankedBy.ByGradedWins, Week, ChampionRewards),
        new(3, ContenderKind.Jockey, RankedBy.ByGradedWins, Week, ChampionRewards),
        new(4, ContenderKind.Horse, RankedBy.ByPoints, Week, ChampionRewards),
        new(5, ContenderKind.Syndicate, RankedBy.ByGradedWins, Week, ChampionRewards),
        new(6, ContenderKind.Syndicate, RankedBy.ByPoints, 1, SeasonRewards),
        new(7, ContenderKind.Bettor, RankedBy.ByBetsWon, Day, SeasonRewards),
        new(8, ContenderKind.Bettor, RankedBy.ByWinnings, Day, SeasonRewards),
        new(9, ContenderKind.Jockey, RankedBy.ByPoints, 1, SeasonRewards),
        new(10, ContenderKind.Owner, RankedBy.ByGradedWins, 1, SeasonRewards),
        new(11, ContenderKind.Horse, RankedBy.ByGradedWins, 1, SeasonRewards),
        new(12, ContenderKind.Syndicate, RankedBy.ByGradedWins, 1, SeasonRewards),
        new(13, ContenderKind.Owner, RankedBy.ByG2Wins, Week, ChampionRewards),
    ];

    public static Competition Numbered(int no) => All[no - 1];

    /// <summary>The period that runs at a time.</summary>
    public long PeriodAt(DateTime time) => SeasonClock.SeasonAt(time) / Seasons;

    public DateTime Starts(long period) => SeasonClock.SeasonStart(period * Seasons);

    public DateTime Ends(long period) => Starts(period + 1);

    /// <summary>The races of a period, as a range of race ordinals.</summary>
    public (long From, long To) Races(long period) =>
        (new RaceId(period * Seasons, 1).Ordinal, new RaceId((period + 1) * Seasons, 1).Ordinal);

    /// <summary>The horse championship's cup changes with each period: 1 to 8.</summary>
    public int Type(long period) => No == 4 ? (int)(period % 8) + 1 : 0;
}
