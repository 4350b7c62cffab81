namespace Torvanel.LocalServer;

public sealed partial class Horse
{
    public const int RecordLength = 146;

    // The speed figures follow from the abilities. Each has a base: what it would be with the ability at its limit.
    public int MaxSpeed => SpeedFigure(Abilities);

    public int MinSpeed => MaxSpeed - 50;

    /// <summary>Two digits for speed, then four for stamina.</summary>
    public string TopSpeedCode =>
        $"{10 + Abilities[Ability.Speed] / 5:00}{3100 + 100 * RunningMethod + 3 * Abilities[Ability.Stamina]:0000}";

    /// <summary>The record of a stable horse. The client reads nothing from the fields that are sent as a bare 0 or "".</summary>
    public Reply Fields() =>
    [
        Id, Name, Entry, EnteredJockey, LastRace, Rating, Age, 0, Record.Races, SexCode, PeriodCode, // 0 to 12
        Weight, LightestIdealWeight, HeaviestIdealWeight, Readiness, // 13 to 16
        MaxSpeed, SpeedFigure(Limits), MinSpeed, SpeedFigure(Limits) - 50, TopSpeedCode, Fatigue, 0, // 17 to 23
        BestDistance, ShortestDistance, LongestDistance, RunningMethod, RunningMethod, 0, RunningMethod, // 24 to 30
        Abilities.Values, Condition, ConditionIsFalling, Limits.Values, Abilities.All.Select(Revealed.Contains), // 31 to 68
        Coat, Mane, Tack.Slots, Tack.BandageColour, 0, 0, 0, 0, // 69 to 87
        "", Tack.HoodColour, Tack.SecondHoodColour, 0, 0, Tack.ReinsColour, Sire, Dam, // 88 to 95
        LastTraining, TimesTrained, TimesFed, SpecialItem, 0, 0, 0, 0, TrainedInWeek, FedInWeek, EnteredThisMonth, // 96 to 106
        Comment, Grade, GradePercent, Season, SeasonRecord, SeasonPoints, // 107 to 112
        Record.Fields(), Winnings, Cups.WinFields(), RecentPlaces, // 113 to 127
        SeriesWon, SecondSeriesWon, OnceOnlyRaces, SecondOnceOnlyRaces, HasHadLingzhi, HospitalUsesLeft, // 128 to 136
        JockeysRidden, Added, Role, EffectiveBreedPoints, PedigreeNo, 0, "", WasTransferred, 0, // 137 to 145
    ];

    /// <summary>The 34 fields of a horse on the breeding farm.</summary>
    public Reply FarmFields() =>
    [
        Id, Name, Age, SexCode, Readiness, ShortestDistance, LongestDistance, RunningMethod, Abilities.Values, // 0 to 19
        Coat, Mane, PedigreeNo, Id, Grade, GradePercent, Record.WinFields(), SeriesWon, Role, EffectiveBreedPoints, TimesBred, // 20 to 33
    ];

    private static int SpeedFigure(Abilities abilities) => 985 + abilities[Ability.Speed] * 15 / 100;
}
