namespace Torvanel.Rules;

/// <summary>A runner on a season race's card. Once the race is decided, its place and running values are filled in.</summary>
public enum CardRunnerRecord
{
    No, // runner number, 1 to 20
    HorseId,
    OwnerId,
    [Text] OwnerSocialId,
    JockeyId, // the hired jockey
    OwnJockeyId, // the owner's own jockey, 0 when he does not ride
    [UserText] OwnJockeyName,
    OwnJockeyLevel,
    BetPoint,
    DrawNo, // stall
    Result, // place, 0 until the race is decided
    WinDistance,
    Adj1,
    Adj2,
    Adj3,
    Adj4,
    [UserText] OwnerName,
    [Holds(typeof(SilksRecord))] Silks,

    // The owner's wins, runs and titles.
    OwnerInternational,
    OwnerG1,
    OwnerFirst,
    OwnerNoofRace,
    OwnerNoofTopTrainer,
    OwnerNoofTopHorse,

    [Holds(typeof(RunnerHorseRecord))] Horse,
    Fire, // form
    TopHorse,
    HorseInternational,
    HorseG1,
    HorseFirst,
    [Text] HorseResultList,

    // The owner's syndicate, or 0 and "".
    SyndicateId,
    SyndicatePosition,
    [UserText] SyndicateName,
    SyndicateNoofTopGroup,
    SyndicateInternational,
    SyndicateG1,

    // Cups of the owner, then of the syndicate.
    OwnerTopCup1,
    OwnerTopCup2,
    OwnerTopCup3,
    OwnerTopCup10,
    OwnerTopCup13,
    SyndicateTopCup5,
    SyndicateTopCup6,
    SyndicateTopCup12,

    ChangeRunningMethod, // the method that the owner has ordered, 0 when none
}

/// <summary>A runner of a regional race, which is decided as soon as it is entered.</summary>
public enum RegionalRunnerRecord
{
    No,
    OwnerId,
    JockeyId,
    DrawNo,
    Result,
    WinDistance,
    Adj1,
    Adj2,
    Adj3,
    Adj4,
    Fire,
    [Holds(typeof(SilksRecord))] Silks,
    [Holds(typeof(RunnerHorseRecord))] Horse,
}

/// <summary>A runner in the reply to the start of a season race: its place and the values that the race is run with.</summary>
public enum StartRunnerRecord
{
    No,
    Result,
    WinDistance,
    Starting,
    Control,
    TurnRound,
    MaxSpeed,
    MinSpeed,
    [Text] TopSpeed,
    Adj1,
    Adj2,
    Adj3,
    Adj4,
    [Text] RunningMethod,
    Fire,
}

/// <summary>An owner's racing colours: the style and three colours of body, sleeves and cap.</summary>
public enum SilksRecord
{
    BodyStyle,
    BodyColour0,
    BodyColour1,
    BodyColour2,
    SleeveStyle,
    SleeveColour0,
    SleeveColour1,
    SleeveColour2,
    CapStyle,
    CapColour0,
    CapColour1,
    CapColour2,
}

/// <summary>The horse of a runner, from its name to its training counts, which season and regional cards share.</summary>
public enum RunnerHorseRecord
{
    [UserText] Name,
    WT, // carried weight
    Point,
    Age,
    NoofRace,
    [Text] Sex,
    Weight,
    Starting,
    Control,
    TurnRound,
    MaxSpeed,
    MinSpeed,
    Condition,
    [Text] TopSpeed,
    Distance,
    [Text] RunningMethod, // the method it runs with once the race is decided
    RMPos, // the method it prefers
    Green,
    Dirt,
    Rain,
    HR,
    Hair,

    [Holds(typeof(TackRecord))] Tack,

    [Holds(typeof(MarkingsRecord))] Markings,

    [UserText] Father,
    [UserText] Mother,
    NoofTrain1,
    NoofTrain2,
}
