/*
 * Turns a horse's state into the records that are sent to the client: Fields for the stable,
 * FarmFields for the breeding farm. Each entry is keyed by a member of the record's layout enum,
 * and an entry with two keys fills the run of fields from the first to the second. Tack and
 * markings are records nested in the stable's, built by static helpers that take plain values, so
 * that a race card can use them without a horse. The speed figures are worked out from the
 * abilities at each reading and are not stored. The stable's cup fields count Cups, while the
 * farm's win fields count the whole Record.
 */
namespace Torvanel.LocalServer;

public sealed partial class Horse
{
    /// <summary>
    /// Taken from the HorseRecord layout, the one that Fields fills, so it needs no horse and
    /// follows the layout when that changes. It does not hold for FarmFields, which fills the
    /// separate FarmHorseRecord layout.
    /// </summary>
    public static int RecordLength => RecordLayout<HorseRecord>.Length;

    // The speed figures follow from the abilities. Each has a base: what it would be with the ability at its limit.
    public int MaxSpeed => SpeedFigure(Abilities);

    /// <summary>
    /// Follows MaxSpeed at a fixed distance, so it runs from 935 to 950 and changes only when
    /// MaxSpeed does. With speed at 80, MaxSpeed is 997 and this is 947. Fields repeats the 50 for
    /// BMinSpeed, the same figure taken from the limits; change both together, or a horse at its
    /// limit would no longer match its base.
    /// </summary>
    public int MinSpeed => MaxSpeed - 50;

    /// <summary>Two digits for speed, then four for stamina.</summary>
    public string TopSpeedCode =>
        $"{10 + Abilities[Ability.Speed] / 5:00}{3100 + 100 * RunningMethod + 3 * Abilities[Ability.Stamina]:0000}";

    /// <summary>The record of a stable horse. The client reads nothing from the fields that are written as a bare 0 or "".</summary>
    public Reply Fields() => new RecordFields<HorseRecord>
    {
        [HorseRecord.Id] = Id,
        [HorseRecord.Name] = Name,
        [HorseRecord.RegisterRaceCount, HorseRecord.RegisterRaceNo] = Entry,
        [HorseRecord.RegisterJockeyId] = EnteredJockey,
        [HorseRecord.LastRaceCount, HorseRecord.LastRaceNo] = LastRace,
        [HorseRecord.Point] = Rating,
        [HorseRecord.Age] = Age,
        [HorseRecord.AgeCount] = 0,
        [HorseRecord.NoofRace] = Record.Races,
        [HorseRecord.Sex] = SexCode,
        [HorseRecord.Period] = PeriodCode,
        [HorseRecord.Weight] = Weight,
        [HorseRecord.BWeight1] = LightestIdealWeight,
        [HorseRecord.BWeight2] = HeaviestIdealWeight,
        [HorseRecord.BornFlag] = Readiness,
        [HorseRecord.MaxSpeed] = MaxSpeed,
        [HorseRecord.BMaxSpeed] = SpeedFigure(Limits),
        [HorseRecord.MinSpeed] = MinSpeed,
        [HorseRecord.BMinSpeed] = SpeedFigure(Limits) - 50,
        [HorseRecord.TopSpeed] = TopSpeedCode,
        [HorseRecord.AllowTrain] = Fatigue,
        [HorseRecord.BAllowTrain] = 0,
        [HorseRecord.Distance] = BestDistance,
        [HorseRecord.MinDistance] = ShortestDistance,
        [HorseRecord.MaxDistance] = LongestDistance,
        [HorseRecord.RunningMethod] = RunningMethod,
        [HorseRecord.BRunningMethod] = RunningMethod,
        [HorseRecord.RMPos] = RunningMethod, // the running position, as the race results and runner records carry it
        [HorseRecord.GoodRM] = RunningMethod,
        [HorseRecord.Abilities] = Abilities.Fields(),
        [HorseRecord.Fit] = Condition,
        [HorseRecord.FitNo] = ConditionIsFalling,
        [HorseRecord.Limits] = Limits.Fields(),
        [HorseRecord.Marks] = LocalServer.Abilities.Fields(Revealed.Contains),
        [HorseRecord.HR] = Coat,
        [HorseRecord.Hair] = Mane,
        [HorseRecord.Tack] = TackFields(Tack.Slots, Tack.BandageColour),
        [HorseRecord.ItemALevel] = 0,
        [HorseRecord.ItemBLevel] = 0,
        [HorseRecord.ItemCLevel] = 0,
        [HorseRecord.ItemDLevel] = 0,
        [HorseRecord.Markings] = MarkingsFields(Tack.HoodColour, Tack.SecondHoodColour, Tack.ReinsColour),
        [HorseRecord.Father] = Sire,
        [HorseRecord.Mother] = Dam,
        [HorseRecord.Train1] = LastTraining,
        [HorseRecord.NoofTrain1] = TimesTrained,
        [HorseRecord.NoofTrain2] = TimesFed,
        [HorseRecord.SpecialTrain1] = SpecialItem,
        [HorseRecord.TrainRaceCount] = 0,
        [HorseRecord.TrainRaceNo] = 0,
        [HorseRecord.TrainTime1] = 0,
        [HorseRecord.TrainTime2] = 0,
        [HorseRecord.TrainMonth] = TrainedInWeek,
        [HorseRecord.EatMonth] = FedInWeek,
        [HorseRecord.RegisterMonth] = EnteredThisMonth,
        [HorseRecord.Comment] = Comment,
        [HorseRecord.Grade] = Grade,
        [HorseRecord.GradePer] = GradePercent,
        [HorseRecord.CurRaceCount] = Season,
        [HorseRecord.CurRecord] = SeasonRecord,
        [HorseRecord.CurPoint] = SeasonPoints,
        [HorseRecord.Tally] = Record.Fields(),
        [HorseRecord.WinAmount] = Winnings,
        [HorseRecord.CupInternational, HorseRecord.CupG3] = Cups.WinFields(),
        [HorseRecord.ResultList] = RecentPlaces,
        [HorseRecord.SpecialList] = SeriesWon,
        [HorseRecord.SpecialList2] = SecondSeriesWon,
        [HorseRecord.OneRaceNo] = OnceOnlyRaces,
        [HorseRecord.OneRaceNo2] = SecondOnceOnlyRaces,
        [HorseRecord.UseFood1] = HasHadLingzhi,
        [HorseRecord.UseItem1, HorseRecord.UseItem4] = HospitalUsesLeft,
        [HorseRecord.JockeyTime] = JockeysRidden,
        [HorseRecord.BornDate] = Added,
        [HorseRecord.Born] = Role,
        [HorseRecord.BreedPoint] = EffectiveBreedPoints,
        [HorseRecord.HHCNo] = PedigreeNo,
        [HorseRecord.CoinChampCount] = 0,
        [HorseRecord.Skill] = "",
        [HorseRecord.TransferHorse] = WasTransferred,
        [HorseRecord.Status] = 0,
    };

    /// <summary>The record of a horse on the breeding farm.</summary>
    public Reply FarmFields() => new RecordFields<FarmHorseRecord>
    {
        [FarmHorseRecord.Id] = Id,
        [FarmHorseRecord.Name] = Name,
        [FarmHorseRecord.Age] = Age,
        [FarmHorseRecord.Sex] = SexCode,
        [FarmHorseRecord.BornFlag] = Readiness,
        [FarmHorseRecord.MinDistance] = ShortestDistance,
        [FarmHorseRecord.MaxDistance] = LongestDistance,
        [FarmHorseRecord.BRunningMethod] = RunningMethod,
        [FarmHorseRecord.Abilities] = Abilities.Fields(),
        [FarmHorseRecord.HR] = Coat,
        [FarmHorseRecord.Hair] = Mane,
        [FarmHorseRecord.HHCNo] = PedigreeNo,
        [FarmHorseRecord.HorseId] = Id,
        [FarmHorseRecord.Grade] = Grade,
        [FarmHorseRecord.GradePer] = GradePercent,
        [FarmHorseRecord.International, FarmHorseRecord.G3] = Record.WinFields(),
        [FarmHorseRecord.SpecialList] = SeriesWon,
        [FarmHorseRecord.Born] = Role,
        [FarmHorseRecord.BreedPoint] = EffectiveBreedPoints,
        [FarmHorseRecord.Recover] = TimesBred,
    };

    /// <summary>The equipment in each slot and the bandages' colour, as the stable's and the race card's records carry them.</summary>
    internal static Reply TackFields(IEnumerable<int> slots, int bandageColour) => new RecordFields<TackRecord>
    {
        [TackRecord.HA, TackRecord.HL] = slots,
        [TackRecord.HLColor] = bandageColour,
    };

    /// <summary>The markings carry the hood's two colours and the reins'; a horse has no body mark or pattern.</summary>
    internal static Reply MarkingsFields(int hoodColour, int secondHoodColour, int reinsColour) => new RecordFields<MarkingsRecord>
    {
        [MarkingsRecord.BodyMark] = "",
        [MarkingsRecord.MarkColor1] = hoodColour,
        [MarkingsRecord.MarkColor2] = secondHoodColour,
        [MarkingsRecord.Pattern] = 0,
        [MarkingsRecord.PatternColor] = 0,
        [MarkingsRecord.LineColor] = reinsColour,
    };

    /// <summary>
    /// Maps the speed ability, 0 to 100, onto 985 to 1000; no other ability counts. The product
    /// comes before the division because these are integers: dividing first would give 0 for each
    /// speed below 100. The result is rounded down, so several speeds share a figure: 87 gives 1305
    /// / 100 = 13 and 93 gives 1395 / 100 = 13, both 998, while 94 gives 999. It is called with
    /// Abilities for the present figure and with Limits for the base, so the two agree once speed
    /// reaches its limit. TopSpeedCode does not use it but scales speed by itself: speed 80,
    /// stamina 70 and running method 2 give 26 and 3510, hence "263510".
    /// </summary>
    private static int SpeedFigure(Abilities abilities) => 985 + abilities[Ability.Speed] * 15 / 100;
}
