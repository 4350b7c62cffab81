namespace Torvanel.LocalServer;

public sealed partial class Horse
{
    /// <summary>Whether it may go to another owner: neither a stallion nor a horse that came as a prize.</summary>
    public bool IsTransferable => !IsBound && Role != BreedingRole.Stallion;

    /// <summary>
    /// The 21 fields of a ranch list record. The sire and dam go in English, because the client reads them undecoded. Nothing
    /// here is ever at auction, so the status is 0.
    /// </summary>
    public Reply RanchFields() =>
    [
        Id, PedigreeNo, Name, Grade, GradePercent, SexCode, ShortestDistance, LongestDistance, RunningMethod, // 0 to 8
        Abilities[Ability.Turf], Abilities[Ability.Dirt], Sire.English, Dam.English, (int)Role, (int)Growth, // 9 to 14
        Record[RaceTallyRecord.G1], Coat, Mane, !IsTransferable, WasTransferred, 0, // 15 to 20
    ];

    /// <summary>The record of a horse just drawn at the auction.</summary>
    public Reply BoughtFields() => new RecordFields<BoughtHorseRecord>
    {
        [BoughtHorseRecord.Id] = Id,
        [BoughtHorseRecord.HHCNo] = PedigreeNo,
        [BoughtHorseRecord.Grade] = Grade,
        [BoughtHorseRecord.GradePer] = GradePercent,
        [BoughtHorseRecord.Name] = Name,
        [BoughtHorseRecord.HR] = Coat,
        [BoughtHorseRecord.Hair] = Mane,
        [BoughtHorseRecord.Sex] = SexCode,
        [BoughtHorseRecord.MinDistance] = ShortestDistance,
        [BoughtHorseRecord.MaxDistance] = LongestDistance,
        [BoughtHorseRecord.RunningMethod] = RunningMethod,
        [BoughtHorseRecord.Green] = Abilities[Ability.Turf],
        [BoughtHorseRecord.Dirt] = Abilities[Ability.Dirt],
        [BoughtHorseRecord.Father] = Sire.English,
        [BoughtHorseRecord.Mother] = Dam.English,
        [BoughtHorseRecord.Born] = (int)Role,
        [BoughtHorseRecord.Period] = (int)Growth,
        [BoughtHorseRecord.NotTransfer] = !IsTransferable,
    };
}
