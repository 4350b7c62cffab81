namespace Torvanel.Rules;

/// <summary>The record of a stable horse, in the order in which its fields travel.</summary>
public enum HorseRecord
{
    Id,
    [UserText] Name,

    // The race that the horse is entered in (0 when none), its jockey there, and the last race that it ran.
    RegisterRaceCount,
    RegisterRaceNo,
    RegisterJockeyId,
    LastRaceCount,
    LastRaceNo,

    Point, // rating
    Age, // game weeks
    AgeCount,
    NoofRace,
    [Text] Sex, // "M" is male
    [Text] Period, // growth type, then the lengths of growth and prime
    Weight,
    BWeight1, // the ideal weight, from and to
    BWeight2,
    BornFlag, // breeding readiness

    // Figures behind the speed and stamina bars.
    MaxSpeed,
    BMaxSpeed,
    MinSpeed,
    BMinSpeed,
    [Text] TopSpeed,

    AllowTrain, // fatigue, 0 to 100
    BAllowTrain,
    Distance, // metres
    MinDistance,
    MaxDistance,
    [Text] RunningMethod, // its first character is the method, 1 to 4
    [Text] BRunningMethod,
    RMPos,
    [Text] GoodRM,

    [Holds(typeof(Ability))] Abilities,
    Fit, // condition, 0 to 100
    FitNo, // not 0 while the condition is falling

    [Holds(typeof(Ability))] Limits, // the limit of each ability
    [Holds(typeof(Ability))] Marks, // the change mark of each ability

    HR, // coat
    Hair, // mane

    [Holds(typeof(TackRecord))] Tack,
    ItemALevel,
    ItemBLevel,
    ItemCLevel,
    ItemDLevel,

    [Holds(typeof(MarkingsRecord))] Markings,

    [UserText] Father,
    [UserText] Mother,

    // Training and feeding. The three "Month" fields hold game weeks.
    Train1, // kind of the last training, 1 to 8
    NoofTrain1,
    NoofTrain2,
    SpecialTrain1,
    TrainRaceCount,
    TrainRaceNo,
    TrainTime1,
    TrainTime2,
    TrainMonth,
    EatMonth,
    RegisterMonth,

    [UserText] Comment,
    Grade, // stars, 1 to 7
    GradePer, // percent of the next star

    // The current season.
    CurRaceCount,
    [Text] CurRecord, // one character per race
    CurPoint,

    // Wins by grade, places and cups.
    [Holds(typeof(RaceTallyRecord))] Tally,
    WinAmount,
    CupInternational,
    CupG1,
    CupG2,
    CupG3,
    [Text] ResultList, // the last ten races
    [Text] SpecialList,
    [Text] SpecialList2,

    // Races that the horse may not enter again.
    [Text] OneRaceNo,
    [Text] OneRaceNo2,

    // Whether it has had its lingzhi, and the uses left of each hospital item.
    UseFood1,
    UseItem1,
    UseItem2,
    UseItem3,
    UseItem4,

    [Text] JockeyTime, // three digits for each jockey that rode it
    [Text] BornDate,
    Born, // 0 retire, 1 broodmare, 2 stallion
    BreedPoint,
    HHCNo, // catalogue number
    CoinChampCount,
    [Text] Skill,
    TransferHorse,
    Status,
}

/// <summary>A horse's tack, which the stable's and the race card's records share.</summary>
public enum TackRecord
{
    // The choice in each equipment slot, A to L.
    HA,
    HB,
    HC,
    HD,
    HE,
    HF,
    HG,
    HH,
    HI,
    HJ,
    HK,
    HL,
    HLColor, // colour of the bandages
}

/// <summary>A horse's markings, which the stable's and the race card's records share.</summary>
public enum MarkingsRecord
{
    [Text] BodyMark,
    MarkColor1,
    MarkColor2,
    Pattern,
    PatternColor,
    LineColor,
}
