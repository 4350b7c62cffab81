namespace Torvanel.Rules;

/// <summary>An owner's own jockey. An owner who has none is sent only the <see cref="Id"/>, as 0.</summary>
public enum OwnJockeyRecord
{
    Id, // the owner's id
    [UserText] Name,
    FitCount, // the race at which his stamina is full again
    FitRacNo,
    Level, // experience gathered towards the next level
    LevelPer,
    Grade, // his level

    // Whether he has learnt each running method.
    RM1,
    RM2,
    RM3,
    RM4,

    NoofRace,
    [Holds(typeof(RaceTallyRecord))] Tally,

    // The latest season in which he rode.
    CurRaceCount,
    [Text] CurRecord, // one character per race
    [Text] CurRaceRecord,
    CurPoint,

    // His eight abilities.
    P1,
    P2,
    P3,
    P4,
    P5,
    P6,
    P7,
    P8,
}
