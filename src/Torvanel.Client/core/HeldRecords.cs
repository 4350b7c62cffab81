namespace Torvanel.Client;

/// <summary>Reads the small records that many others hold, such as a race tally, into the client's own fields at once.</summary>
public static class HeldRecords
{
    /// <summary>A held race tally: wins by grade, then places.</summary>
    public static (long International, long G1, long G2, long G3, long First, long Second, long Third, long Fourth, long Lost)
        Tally<TField>(this RecordValues<TField> record, TField holder)
        where TField : struct, Enum
    {
        long Of(RaceTallyRecord field) => record.Long(holder, field);
        return (Of(RaceTallyRecord.International), Of(RaceTallyRecord.G1), Of(RaceTallyRecord.G2), Of(RaceTallyRecord.G3),
            Of(RaceTallyRecord.First), Of(RaceTallyRecord.Second), Of(RaceTallyRecord.Third), Of(RaceTallyRecord.Fourth),
            Of(RaceTallyRecord.Lost));
    }

    /// <summary>Held cups: international, then of each grade.</summary>
    public static (long International, long G1, long G2, long G3) Cups<TField>(this RecordValues<TField> record, TField holder)
        where TField : struct, Enum =>
        (record.Long(holder, CupsRecord.International), record.Long(holder, CupsRecord.G1), record.Long(holder, CupsRecord.G2),
            record.Long(holder, CupsRecord.G3));

    /// <summary>The stable horse's columns of the figures that the race results bring.</summary>
    public static (Column, RaceFiguresRecord)[] HorseFigureColumns =>
    [
        (PubF.gHORStarting, RaceFiguresRecord.Starting), (PubF.gHORControl, RaceFiguresRecord.Control),
        (PubF.gHORTurnRound, RaceFiguresRecord.TurnRound), (PubF.gHORBornFlag, RaceFiguresRecord.BornFlag),
        (PubF.gHORMaxSpeed, RaceFiguresRecord.MaxSpeed), (PubF.gHORMinSpeed, RaceFiguresRecord.MinSpeed),
        (PubF.gHORTopSpeed, RaceFiguresRecord.TopSpeed),
    ];

    /// <summary>Reads a held <see cref="HorseRacesRecord"/> into the stable horse's columns, its tally with them.</summary>
    public static void HorseRacesInto<TField>(this RecordValues<TField> record, long horse, TField holder)
        where TField : struct, Enum
    {
        record.Into(
            horse, holder, (PubF.gHORRMPos, HorseRacesRecord.RMPos),
            (PubF.gHORItemALevel, HorseRacesRecord.ItemALevel), (PubF.gHORItemBLevel, HorseRacesRecord.ItemBLevel),
            (PubF.gHORItemCLevel, HorseRacesRecord.ItemCLevel), (PubF.gHORItemDLevel, HorseRacesRecord.ItemDLevel),
            (PubF.gHORNoofRace, HorseRacesRecord.NoofRace));
        record.Into(horse, holder, HorseRacesRecord.Tally, HorseTallyColumns);
    }

    /// <summary>The stable horse's columns of its race tally and cups, which the race results fill.</summary>
    public static (Column, RaceTallyRecord)[] HorseTallyColumns =>
    [
        (PubF.gHORINT, RaceTallyRecord.International), (PubF.gHORG1, RaceTallyRecord.G1), (PubF.gHORG2, RaceTallyRecord.G2),
        (PubF.gHORG3, RaceTallyRecord.G3), (PubF.gHORFirst, RaceTallyRecord.First), (PubF.gHORSecond, RaceTallyRecord.Second),
        (PubF.gHORThird, RaceTallyRecord.Third), (PubF.gHORFourth, RaceTallyRecord.Fourth), (PubF.gHORLost, RaceTallyRecord.Lost),
    ];

    /// <inheritdoc cref="HorseTallyColumns"/>
    public static (Column, CupsRecord)[] HorseCupColumns =>
    [
        (PubF.gHORCupINT, CupsRecord.International), (PubF.gHORCupG1, CupsRecord.G1), (PubF.gHORCupG2, CupsRecord.G2),
        (PubF.gHORCupG3, CupsRecord.G3),
    ];
}
