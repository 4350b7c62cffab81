namespace Torvanel.Rules;

/// <summary>
/// The head of the reply to entering a regional race, which decides it at once: the owner and the horse after the race. The
/// race's seed, going, turn and runner records follow it.
/// </summary>
public enum RegionalResultRecord
{
    Diamonds,
    Coins,
    JockeyCoupon,
    ExpiredRaces,
    StaminaFullCount,
    StaminaFullNo,
    NoofRace,

    // The owner's regional cups.
    CupFull,
    [Holds(typeof(CupsRecord))] Cups,

    RunNo, // the horse's place
    WinCredits,
    WinCoin,
    ReduceJockeyCredits, // the hired jockey's share
    Unused,

    // The horse after the race.
    Age,
    Point,
    Weight,
    [Holds(typeof(RaceFiguresRecord))] Figures,
    Green,
    Dirt,
    Rain,
    SpeedPer,
    Power,
    Heart,
    Clockwise,
    CounterClock,
    Oblique,
    Fit,

    // Which abilities the horse has shown.
    StartingFlag,
    ControlFlag,
    TurnRoundFlag,
    GreenFlag,
    DirtFlag,
    RainFlag,
    HeartFlag,
    ClockwiseFlag,
    CounterClockFlag,
    ObliqueFlag,

    AllowTrain,
    [Text] RunningMethod,

    // The horse's races and cups.
    [Holds(typeof(HorseRacesRecord))] HorseRaces,
    [Holds(typeof(CupsRecord))] HorseCups,
    [Text] ResultList,
    [Text] JockeyTime,

    // The counters of the daily missions that a regional race moves.
    DailyEvent9,
    DailyEvent14,
    DailyEvent34,
    DailyEvent36,
}

/// <summary>What a season race brought the horse and its owner, once it has been decided.</summary>
public enum SeasonResultRecord
{
    Diamonds,
    Coins,
    SpecialPoints,
    Stalls,
    ExpiredRaces,
    StaminaFullCount,
    StaminaFullNo,

    NoofRace,
    [Holds(typeof(RaceTallyRecord))] OwnerTally,

    // Series and full wins, four lists of each.
    [Text] SpecialList,
    [Text] SpecialList2,
    [Text] SpecialList3,
    [Text] SpecialList4,
    [Text] FullWin,
    [Text] FullWin2,
    [Text] FullWin3,
    [Text] FullWin4,
    NoofFullWin,
    NoofFullWin2,
    NoofFullWin3,
    NoofFullWin4,
    [Holds(typeof(CupsRecord))] Cups,
    NoofTopTrainer,
    NoofTopHorse,

    // The counters of the daily missions that a season race moves.
    DailyEvent2,
    DailyEvent3,
    DailyEvent6,
    DailyEvent9,
    DailyEvent10,
    DailyEvent15,
    DailyEvent16,
    DailyEvent17,
    DailyEvent42,
    RecordRank,

    // The prizes.
    RunNo, // the horse's place
    WinCredits,
    WinCoin,
    SpecialCredits,
    SpecialCoin,
    FullWinCredits,
    FullWinCoin,
    GroupCredits,
    ReduceJockeyCredits, // the hired jockey's share
    ReduceGroupCredits,
    Unused,

    // The horse after the race.
    Age,
    AgeCount,
    Point,
    Weight,
    [Holds(typeof(RaceFiguresRecord))] Figures,
    AllowTrain,
    [Text] RunningMethod,
    Fit,
    SpeedPer,
    Power,
    Heart,
    Clockwise,
    CounterClock,
    Oblique,
    Green,
    Dirt,
    Rain,

    // The abilities that the race has shown.
    HeartFlag,
    ClockwiseFlag,
    CounterClockFlag,
    ObliqueFlag,
    GreenFlag,
    DirtFlag,
    RainFlag,
    StartingFlag,
    ControlFlag,
    TurnRoundFlag,

    // The horse's races, its winnings and its season.
    [Holds(typeof(HorseRacesRecord))] HorseRaces,
    WinAmount,
    CurRaceCount,
    [Text] CurRecord, // one character per race
    CurPoint,
    [Text] ResultList,
    [Text] HorseSpecialList,
    [Text] HorseSpecialList2,
    [Text] OneRaceNo,
    [Text] OneRaceNo2,
    [Text] JockeyTime,

    // The syndicate championships that the owner's syndicate takes part in, and the own jockey's experience.
    ChampionshipGroupId,
    ChampionshipG1GroupId,
    AddJockeyPoint,
}

/// <summary>What a race result tells of a horse's running: three abilities, its readiness and its speed figures.</summary>
public enum RaceFiguresRecord
{
    Starting, // gate
    Control, // temper
    TurnRound, // corner
    BornFlag, // breeding readiness
    MaxSpeed,
    MinSpeed,
    [Text] TopSpeed,
}

/// <summary>
/// What both kinds of race result tell of the horse's racing after the race: the place in the field that its running method aims
/// for, the levels of its items, and its races with their tally.
/// </summary>
public enum HorseRacesRecord
{
    RMPos,
    ItemALevel,
    ItemBLevel,
    ItemCLevel,
    ItemDLevel,
    NoofRace,
    [Holds(typeof(RaceTallyRecord))] Tally,
}

/// <summary>The head of a page of a season race's card, before the count of its runner records.</summary>
public enum CardHeaderRecord
{
    NoofRunners,
    Weather, // the going
    TierceOpen, // whether the trifecta is sold
    TrifectaJackpot,
    [Text] BetSeed,
    [Text] Seed,
    RaceOrdinal,
    NextCursor, // where the next page starts, 0 after the last
    SelectBak, // the runner that the card opens on
    StaminaFullCount,
    StaminaFullNo,
    SyndicateActions,
    SyndicateMessages,
    ChampionshipRace,
    FightRace,
    FriendRequests,
    Gifts,
    NewHorses,
    SystemMail,
    PlayerMail,
    SyndicateMail,
    TrifectaDividend,
}
