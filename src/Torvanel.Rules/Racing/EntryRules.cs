namespace Torvanel.Rules;

/// <summary>How a horse stands to a race. The numbers are the reasons of a refused entry and choose the message.</summary>
public enum EntryStatus
{
    Closed = 1,
    Entered = 2,
    StablemateEntered = 3,
    RatingTooLowForInternational = 4,
    RatingTooLowForG1 = 5,
    MaresOnly = 6,
    NeedsG1Win = 7,
    NeedsWin = 8,
    NeedsTwoWins = 9,
    WrongAge = 10,
    AlreadyRun = 11,
    UnsuitableDistance = 12,
    Tired = 13,
    TopWeight = 14,
    Recommended = 15,
    OutOfCondition = 16,
    StallionsOnly = 28,
}

/// <summary>What the entry checks need to know of a horse.</summary>
/// <param name="Years">Its age in whole years.</param>
/// <param name="Sex">"M" or "F".</param>
public sealed record Entrant(int Years, string Sex, long Rating, long Wins, long G1Wins)
{
    public long ShortestDistance { get; init; }
    public long LongestDistance { get; init; }
    public long Fatigue { get; init; }
    public long Fitness { get; init; }

    /// <summary>It has already run the once-in-a-lifetime race that it is checked for.</summary>
    public bool HasRunThisRace { get; init; }
}

/// <summary>The checks that client and server both make before a horse is entered.</summary>
public static class EntryRules
{
    public const int InternationalRating = 115;
    public const int G1Rating = 105;
    public const int OldestYears = 9;
    private const int TiredFrom = 100;
    private const int OutOfConditionUpTo = 70;

    private static readonly string[] NumberedConditions = ["A2", "A2+", "A3", "A3+", "A4", "A4+", "M", "F", "W1", "W2", "G1"];

    // In the order in which they are tested.
    private static readonly (string Code, Func<Entrant, bool> Holds, EntryStatus Otherwise)[] Conditions =
    [
        ("F", horse => horse.Sex == "F", EntryStatus.MaresOnly),
        ("M", horse => horse.Sex == "M", EntryStatus.StallionsOnly),
        ("A4+", horse => horse.Years >= 4, EntryStatus.WrongAge),
        ("A4", horse => horse.Years == 4, EntryStatus.WrongAge),
        ("A3+", horse => horse.Years >= 3, EntryStatus.WrongAge),
        ("A3", horse => horse.Years == 3, EntryStatus.WrongAge),
        ("A2+", horse => horse.Years >= 2, EntryStatus.WrongAge),
        ("A2", horse => horse.Years == 2, EntryStatus.WrongAge),
        ("G1", horse => horse.G1Wins >= 1, EntryStatus.NeedsG1Win),
        ("W1", horse => horse.Wins >= 1, EntryStatus.NeedsWin),
        ("W2", horse => horse.Wins >= 2, EntryStatus.NeedsTwoWins),
    ];

    /// <summary>The numbers, 1 to 11, under which the texts know a race's conditions, in the race's own order.</summary>
    public static IEnumerable<int> ConditionNumbers(string conditions) =>
        conditions.Split('/').Select(code => Array.IndexOf(NumberedConditions, code) + 1).Where(number => number > 0);

    /// <summary>Why the horse may not run in the race; null when it may.</summary>
    public static EntryStatus? Refusal(ProgrammeRace race, Entrant horse) =>
        Refusal(race.Class, race.International, race.Conditions, horse) ?? (horse.HasRunThisRace ? EntryStatus.AlreadyRun : null);

    /// <summary>The same for a race outside the programme.</summary>
    public static EntryStatus? Refusal(int raceClass, bool international, string conditions, Entrant horse)
    {
        if (international && horse.Rating < InternationalRating) return EntryStatus.RatingTooLowForInternational;
        if (raceClass == RaceClass.G1 && horse.Rating < G1Rating) return EntryStatus.RatingTooLowForG1;

        var codes = conditions.Split('/');
        foreach (var (code, holds, otherwise) in Conditions)
        {
            if (codes.Contains(code) && !holds(horse)) return otherwise;
        }
        return null;
    }

    /// <summary>What the trainer says of a race that the horse may run. None of it bars the entry.</summary>
    public static EntryStatus Advice(ProgrammeRace race, Entrant horse)
    {
        if (!RaceRules.DistanceSuits(race.Distance, horse.ShortestDistance, horse.LongestDistance)) return EntryStatus.UnsuitableDistance;
        if (horse.Fatigue >= TiredFrom) return EntryStatus.Tired;
        if (horse.Fitness <= OutOfConditionUpTo) return EntryStatus.OutOfCondition;

        var weight = RaceRules.CarriedWeight(race.FixedWeight, race.Class, horse.Rating, horse.Wins, horse.G1Wins);
        return weight == RaceRules.TopWeight ? EntryStatus.TopWeight : EntryStatus.Recommended;
    }

    public static bool AllowsEntry(this EntryStatus status) =>
        status is >= EntryStatus.UnsuitableDistance and <= EntryStatus.OutOfCondition;

    /// <summary>Whether a horse's list of once-in-a-lifetime races, such as "~3~25~", names a race number.</summary>
    public static bool ListsRace(string racesRun, int no) => racesRun.Contains($"~{no}~", StringComparison.Ordinal);
}
