namespace Torvanel.Rules;

/// <summary>One running of a season race: its race count (the season's number) and its race number, 1 to 70.</summary>
public readonly record struct RaceId(long Count, int No) : IComparable<RaceId>
{
    /// <summary>Stands for "no race" wherever a horse's entry or a recovery clock is empty.</summary>
    public static RaceId None => default;

    /// <summary>The last race count whose season, and the next, the calendar can hold. Up to it no two races share an ordinal.</summary>
    public static long LastCount { get; } = SeasonClock.SeasonAt(DateTime.MaxValue) - 2;

    public bool IsNone => Count == 0 || No == 0;

    /// <summary>Whether this is a race of the programme in a season that the calendar holds.</summary>
    public bool IsInCalendar => Count >= 1 && Count <= LastCount && No is >= 1 and <= Programme.RacesPerSeason;

    /// <summary>Counts races across seasons, so that neighbours differ by one.</summary>
    public long Ordinal => Count * Programme.RacesPerSeason + No - 1;

    public RaceId Previous => this + -1;

    public RaceId Next => this + 1;

    public static RaceId FromOrdinal(long ordinal)
    {
        var (count, index) = Math.DivRem(ordinal, Programme.RacesPerSeason);
        return index < 0 ? new RaceId(count - 1, (int)index + Programme.RacesPerSeason + 1) : new RaceId(count, (int)index + 1);
    }

    public static RaceId operator +(RaceId race, long races) => FromOrdinal(race.Ordinal + races);

    public static long operator -(RaceId later, RaceId earlier) => later.Ordinal - earlier.Ordinal;

    public static bool operator <(RaceId a, RaceId b) => a.CompareTo(b) < 0;

    public static bool operator >(RaceId a, RaceId b) => a.CompareTo(b) > 0;

    public static bool operator <=(RaceId a, RaceId b) => a.CompareTo(b) <= 0;

    public static bool operator >=(RaceId a, RaceId b) => a.CompareTo(b) >= 0;

    public int CompareTo(RaceId other) => (Count, No).CompareTo((other.Count, other.No));

    public override string ToString() => $"{Count}/{No}";
}
