namespace Torvanel.LocalServer;

/// <summary>The placings of an owner, a horse, a jockey or a syndicate.</summary>
public sealed class RaceTally
{
    public long International { get; set; }

    /// <summary>Includes the international wins.</summary>
    public long G1 { get; set; }

    public long G2 { get; set; }
    public long G3 { get; set; }
    public long First { get; set; }
    public long Second { get; set; }
    public long Third { get; set; }
    public long Fourth { get; set; }
    public long Unplaced { get; set; }

    public long Races => First + Second + Third + Fourth + Unplaced;

    public void Count(int place, int raceClass, bool international = false)
    {
        _ = place switch { 1 => First++, 2 => Second++, 3 => Third++, 4 => Fourth++, _ => Unplaced++ };
        if (place != 1) return;
        if (international) International++;
        if (raceClass == RaceClass.G1) G1++;
        if (raceClass == RaceClass.G2) G2++;
        if (raceClass == RaceClass.G3) G3++;
    }

    /// <summary>The wins by grade, as the cups hold them.</summary>
    public Reply WinFields() => new RecordFields<CupsRecord>
    {
        [CupsRecord.International] = International,
        [CupsRecord.G1] = G1,
        [CupsRecord.G2] = G2,
        [CupsRecord.G3] = G3,
    };

    public Reply Fields() => new RecordFields<RaceTallyRecord>
    {
        [RaceTallyRecord.International] = International,
        [RaceTallyRecord.G1] = G1,
        [RaceTallyRecord.G2] = G2,
        [RaceTallyRecord.G3] = G3,
        [RaceTallyRecord.First] = First,
        [RaceTallyRecord.Second] = Second,
        [RaceTallyRecord.Third] = Third,
        [RaceTallyRecord.Fourth] = Fourth,
        [RaceTallyRecord.Lost] = Unplaced,
    };
}
