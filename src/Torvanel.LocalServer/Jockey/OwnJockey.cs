namespace Torvanel.LocalServer;

/// <summary>An owner's own jockey. He has his owner's id.</summary>
public sealed class OwnJockey : Row
{
    public const int StartingSkillPoints = 10;
    public const int SkillPointsPerLevel = 4;
    private const int LevelsPerMethod = 30;
    private const int ExperiencePerRide = 20;
    private const int ExperiencePerSeasonPoint = 10;
    private const int SkillPerBonusPoint = 10;

    public LocalName Name { get; set; } = LocalText.Empty;
    public int Level { get; set; }

    /// <summary>Gathered towards the next level.</summary>
    public int Experience { get; set; }

    /// <summary>His eight abilities, from index 0.</summary>
    public int[] Skills { get; set; } = new int[OwnJockeyRules.AbilityCount];

    /// <summary>The running methods, 1 to 4, that he has learnt.</summary>
    public SortedSet<int> Methods { get; set; } = [];

    public int MethodResets { get; set; }
    public RaceId StaminaFullAt { get; set; }
    public RaceTally Record { get; set; } = new();

    // The latest season in which he rode: his points, and his places by race number.
    public long Season { get; set; }
    public int SeasonPoints { get; set; }
    public string SeasonRecord { get; set; } = "";

    public long Stamina => Rules.Stamina.Current(OwnJockeyRules.FullStamina, StaminaFullAt, World.CurrentRace);

    /// <summary>Takes the stamina of one ride, if he has it. Call it when he is engaged for a race.</summary>
    public bool TryEngage()
    {
        if (Stamina < OwnJockeyRules.StaminaPerRide) return false;
        StaminaFullAt = Rules.Stamina.FullAt(OwnJockeyRules.FullStamina, Stamina - OwnJockeyRules.StaminaPerRide, World.CurrentRace);
        return true;
    }

    /// <summary>Enters a season race in his record and returns the experience that it brought him.</summary>
    public int CountRide(RaceId race, int place)
    {
        var details = Schedule.Clock.RaceOf(race);
        var points = RaceRules.OwnerPoints(details.Class, place);
        Record.Count(place, details.Class, details.International);

        if (race.Count > Season)
        {
            (Season, SeasonPoints, SeasonRecord) = (race.Count, 0, new string(RaceRules.NoPlace, Programme.RacesPerSeason));
        }
        if (race.Count == Season)
        {
            SeasonPoints += points;
            SeasonRecord = SeasonRecord[..(race.No - 1)] + RaceRules.RecordMark(place) + SeasonRecord[race.No..];
        }

        var gained = ExperiencePerRide + ExperiencePerSeasonPoint * points;
        Experience += gained;
        return gained;
    }

    /// <summary>What his skills add to one ability of the horse that he rides: 0 to 5.</summary>
    public int BonusTo(Ability ability) => ability switch
    {
        Ability.Stamina => Skills[0],
        Ability.Speed => Skills[1],
        Ability.Corner or Ability.Uphill => Skills[2],
        Ability.Turf => Skills[3],
        Ability.Dirt => Skills[4],
        Ability.Wet => Math.Max(Skills[3], Skills[4]),
        Ability.Clockwise or Ability.CounterClockwise => Skills[5],
        Ability.Gate or Ability.Willpower => Skills[6],
        _ => Skills[7],
    } / SkillPerBonusPoint;

    /// <summary>Learns further running methods by chance, until he knows as many as his level allows.</summary>
    public void LearnMethods(Dice dice)
    {
        while (Methods.Count <= Level / LevelsPerMethod) Methods.Add(dice.Between(1, 4));
    }

    public Reply Fields() => new RecordFields<OwnJockeyRecord>
    {
        [OwnJockeyRecord.Id] = Id,
        [OwnJockeyRecord.Name] = Name,
        [OwnJockeyRecord.FitCount, OwnJockeyRecord.FitRacNo] = StaminaFullAt,
        [OwnJockeyRecord.Level] = Experience,
        [OwnJockeyRecord.LevelPer] = 0,
        [OwnJockeyRecord.Grade] = Level,
        [OwnJockeyRecord.RM1, OwnJockeyRecord.RM4] = Enumerable.Range(1, 4).Select(Methods.Contains),
        [OwnJockeyRecord.NoofRace] = Record.Races,
        [OwnJockeyRecord.Tally] = Record.Fields(),
        [OwnJockeyRecord.CurRaceCount] = Season,
        [OwnJockeyRecord.CurRecord] = SeasonRecord,
        [OwnJockeyRecord.CurRaceRecord] = "",
        [OwnJockeyRecord.CurPoint] = SeasonPoints,
        [OwnJockeyRecord.P1, OwnJockeyRecord.P8] = Skills,
    };
}

public sealed partial class Account
{
    public OwnJockey? Jockey => World.Find<OwnJockey>(Id);

    /// <summary>Takes on a jockey of some level, with the skill points of those levels still to spend.</summary>
    public OwnJockey TakeOnJockey(LocalName name, Dice dice, int level = 0)
    {
        var jockey = World.Add(new OwnJockey { Id = Id, Name = name, Level = level });
        jockey.LearnMethods(dice);
        Give(Goods.JockeyPoints, OwnJockey.SkillPointsPerLevel * level);
        return jockey;
    }
}
