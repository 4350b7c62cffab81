namespace Torvanel.Rules;

/// <summary>Turns server time into races and back. A season lasts four hours, and its race 70 starts as the next season begins.</summary>
/// <param name="listOf">The race list, 1 to 4, that a race count runs.</param>
public sealed class SeasonClock(Func<long, int> listOf)
{
    public static readonly DateTime Epoch = new(2008, 2, 27);
    public static readonly TimeSpan SeasonLength = TimeSpan.FromHours(4);

    /// <summary>Entries for a race close this long before the race ahead of it starts.</summary>
    public static readonly TimeSpan ClosingLead = TimeSpan.FromSeconds(30);

    private static readonly int[][] StartOffsets = [.. Enumerable.Range(1, Programme.ListCount).Select(SecondsIntoSeason)];

    public static DateTime SeasonStart(long count) => Epoch + TimeSpan.FromTicks(SeasonLength.Ticks * count);

    /// <summary>The race count of the season that a moment lies in.</summary>
    public static long SeasonAt(DateTime time) => (time - Epoch).Ticks / SeasonLength.Ticks;

    public int ListOf(long count) => listOf(count);

    public ProgrammeRace RaceOf(RaceId race) => Programme.Race(listOf(race.Count), race.No);

    public DateTime StartOf(RaceId race) => SeasonStart(race.Count).AddSeconds(StartOffsets[listOf(race.Count) - 1][race.No - 1]);

    public DateTime EntriesCloseAt(RaceId race) => StartOf(race.Previous) - ClosingLead;

    public bool EntriesClosed(RaceId race, DateTime now) => now >= EntriesCloseAt(race);

    /// <summary>The race that is next to start, or that starts at this very instant.</summary>
    public RaceId CurrentRace(DateTime now)
    {
        var race = new RaceId(SeasonAt(now), 1);

        // Days are counted from their own first season, so the race that starts at the stroke of midnight is already past.
        if (now == SeasonStart(race.Count) && now != now.Date) return race.Previous;

        while (StartOf(race) < now) race = race.Next;
        return race;
    }

    private static int[] SecondsIntoSeason(int list)
    {
        var seconds = new int[Programme.RacesPerSeason];
        seconds[0] = Programme.Race(list, Programme.RacesPerSeason).Gap;
        for (var no = 1; no < seconds.Length; no++) seconds[no] = seconds[no - 1] + Programme.Race(list, no).Gap;
        return seconds;
    }
}
