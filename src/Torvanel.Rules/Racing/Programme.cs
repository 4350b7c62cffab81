namespace Torvanel.Rules;

/// <summary>The four race lists of 70 races, from programme.tsv. Each season runs one list.</summary>
public static class Programme
{
    public const int ListCount = 4;
    public const int RacesPerSeason = 70;

    /// <summary>Every race, by list and then by race number.</summary>
    public static IReadOnlyList<ProgrammeRace> All { get; } =
        [.. DataTable.Rows(typeof(Programme).Assembly, "programme.tsv").SelectMany(Read).OrderBy(race => (race.List, race.No))];

    public static bool Has(int list, int no) => list is >= 1 and <= ListCount && no is >= 1 and <= RacesPerSeason;

    public static ProgrammeRace Race(int list, int no) => Has(list, no)
        ? All[(list - 1) * RacesPerSeason + no - 1]
        : throw new ArgumentOutOfRangeException(nameof(no), $"There is no race {no} in list {list}.");

    public static IEnumerable<ProgrammeRace> Races(int list) => All.Where(race => race.List == list);

    /// <summary>The rounds of a series in one list, in running order.</summary>
    public static IEnumerable<ProgrammeRace> Series(int list, int series) => Races(list).Where(race => race.Series == series);

    // The first cell names every list that runs the race.
    private static IEnumerable<ProgrammeRace> Read(string[] cells) => cells[0].Split(',').Select(list =>
    {
        var row = new FieldReader(cells, 1);
        return new ProgrammeRace
        {
            List = (int)WireText.Number(list),
            No = row.Int(),
            Gap = row.Int(),
            Name = new LocalName(row.Text(), row.Text(), row.Text()),
            Distance = row.Int(),
            Venue = Venue.Of(row.Int()),
            Country = row.Text(),
            Ground = row.Int(),
            Class = row.Int(),
            International = row.Int() == 1,
            ActionPoints = row.Int(),
            Fee = row.Int(),
            Series = row.Int(),
            Conditions = row.Text(),
            OnceInLifetime = row.Int() == 1,
            TurnLevel = row.Int(),
            SlopeLevel = row.Int(),
            MaxRunners = row.Int(),
        };
    });
}
