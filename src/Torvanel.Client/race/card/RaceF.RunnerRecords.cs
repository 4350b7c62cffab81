/*
 * Moves runner records from a reply into the parallel gRAC_ arrays, which are indexed by runner
 * number, for season cards, decided season races and regional races. Each kind of record has a
 * table that pairs its fields with the arrays they fill, and the Read methods settle the runner
 * number before handing the rest of the record to that table. Silks, horse, tack and markings have
 * tables of their own, nested in the larger ones. The kinds share arrays, so a later record
 * replaces what an earlier one left for the same runner. RecordsFit checks a reply's count and
 * runner numbers against the array size.
 */
namespace Torvanel.Client;

// The runner records of a season race: those of its card, and the shorter ones that come when it has been decided.
public static partial class RaceF
{
    /// <summary>
    /// A record's length is the stride that RecordsFit takes as recordFields. With the count at
    /// field 5 and a length of 10, for example, it looks for runner numbers at fields 6, 16, 26 and
    /// so on.
    /// </summary>
    public static int CardRecordFields => RecordLayout<CardRunnerRecord>.Length;
    public static int StartRecordFields => RecordLayout<StartRunnerRecord>.Length;

    /// <summary>The runner numbers of the card.</summary>
    public static IEnumerable<int> Runners => Enumerable.Range(1, RunV.gNoofRacingHorse);

    /// <summary>The lowest number among the player's runners; 0 when there is none.</summary>
    public static int PlayersRunner => Runners.FirstOrDefault(runner => gRAC_USR_ID[runner] == PubF.gUserID);

    /// <summary>The running method, 1 to 4, that the horse prefers; 0 when the card names none.</summary>
    public static int OwnMethod(int runner) => gRAC_HOR_RunningMethod[runner] is [>= '1' and <= '4' and var digit, ..] ? digit - '0' : 0;

    /// <summary>The running method, 1 to 4, that the owner has ordered; 0 when none.</summary>
    public static int OrderedMethod(int runner) => gRAC_HOR_ChangeRunningMethod[runner] is >= 1 and <= 4 and var method ? method : 0;

    /// <summary>Whether the count at a position, and the runner number of each record after it, fit the arrays.</summary>
    public static bool RecordsFit(FieldReader reply, int countField, int recordFields) =>
        PubF.Val(reply[countField]) is <= MaxRunners and var count
        && Enumerable.Range(0, (int)Math.Max(0, count))
            .All(index => PubF.Val(reply[countField + 1 + index * recordFields]) is >= 0 and <= MaxRunners);

    /// <param name="position">The record's place in its page, from 1.</param>
    public static void ReadCardRecord(int position, FieldReader record)
    {
        // The first field is the runner number, and it, not the position, indexes the other
        // arrays. If the second record of a page is for runner 7, gRAC_No[2] becomes 7 and its
        // values go to index 7. The number is used as it comes, with no range check here.
        var n = gRAC_No[position] = record.Int();
        // Starts at HorseId because the runner number before it has already been taken from the
        // reader.
        CardRecord.Read(n, record, from: CardRunnerRecord.HorseId);
        // Has to follow the table, which puts this runner's silks into the gRAC_USR_ arrays.
        CopySilksToRace(n);
        // Needs the owner and result just read. It only ever sets the flag, so one undecided
        // runner of the player's is enough, and later records of other owners do not undo it.
        // RaceCardF.Advance clears it when the start is near.
        if (gRAC_USR_ID[n] == PubF.gUserID && gRAC_Result[n] == 0) RaceCardF.gJockeyGuideOpen = true;
    }

    /// <summary>A runner's result, and the values that the race is run with.</summary>
    public static void ReadStartRecord(int position, FieldReader record)
    {
        // As on the card, the leading number picks the runner, so these records may come in
        // another order than the card's and still reach the right one.
        var n = gRAC_No[position] = record.Int();
        StartRecord.Read(n, record, from: StartRunnerRecord.Result);
        // Must follow the table, which has just replaced the running method text. OwnMethod looks
        // at its first character only: a text starting with '3' gives 3, while an empty one, or
        // one starting with '7', gives 0.
        RunV.gRacHORRunningMethod[n] = OwnMethod(n);
    }

    /// <summary>
    /// Unlike the season records, the runner number comes from the caller and is not read here, so
    /// the table starts at OwnerId with the reader already standing there.
    /// </summary>
    private static void ReadRegionalRunner(int n, FieldReader record) => RegionalRecord.Read(n, record, from: RegionalRunnerRecord.OwnerId);

    // Built on first use: the arrays that they fill are set up with the rest of the class, in no fixed order across its files.
    public static RecordArrays<CardRunnerRecord> CardRecord => field ??= new()
    {
        { CardRunnerRecord.HorseId, gRAC_HOR_ID },
        { CardRunnerRecord.OwnerId, gRAC_USR_ID },
        { CardRunnerRecord.OwnerSocialId, gRAC_FBID },
        { CardRunnerRecord.JockeyId, gRAC_JOC_ID },
        { CardRunnerRecord.OwnJockeyId, gRAC_UJO_ID },
        { CardRunnerRecord.OwnJockeyName, gRAC_UJO_Name },
        { CardRunnerRecord.OwnJockeyLevel, gRAC_UJO_Level },
        { CardRunnerRecord.BetPoint, gRAC_BetPoint },
        { CardRunnerRecord.DrawNo, gRAC_DrawNo },
        { CardRunnerRecord.Result, gRAC_Result },
        { CardRunnerRecord.WinDistance, gRAC_WinDistance, WholeNumber },
        { CardRunnerRecord.Adj1, gRAC_HOR_Adj1 },
        { CardRunnerRecord.Adj2, gRAC_HOR_Adj2 },
        { CardRunnerRecord.Adj3, gRAC_HOR_Adj3 },
        { CardRunnerRecord.Adj4, gRAC_HOR_Adj4 },
        { CardRunnerRecord.OwnerName, gRAC_USR_Name },
        { CardRunnerRecord.Silks, SilksRecord },
        { CardRunnerRecord.OwnerInternational, gRAC_USR_INT },
        { CardRunnerRecord.OwnerG1, gRAC_USR_G1 },
        { CardRunnerRecord.OwnerFirst, gRAC_USR_First },
        { CardRunnerRecord.OwnerNoofRace, gRAC_USR_NoofRace },
        { CardRunnerRecord.OwnerNoofTopTrainer, gRAC_USR_NoofTopTrainer },
        { CardRunnerRecord.OwnerNoofTopHorse, gRAC_USR_NoofTopHorse },
        { CardRunnerRecord.Horse, HorseRecord },
        { CardRunnerRecord.Fire, gRAC_HOR_Fire },
        { CardRunnerRecord.TopHorse, gRAC_HOR_TopHorse },
        { CardRunnerRecord.HorseInternational, gRAC_HOR_INT },
        { CardRunnerRecord.HorseG1, gRAC_HOR_G1 },
        { CardRunnerRecord.HorseFirst, gRAC_HOR_First },
        { CardRunnerRecord.HorseResultList, gRAC_HOR_ResultList },
        { CardRunnerRecord.SyndicateId, gRAC_GRP_ID },
        { CardRunnerRecord.SyndicatePosition, gRAC_GRP_Position },
        { CardRunnerRecord.SyndicateName, gRAC_GRP_Name },
        { CardRunnerRecord.SyndicateNoofTopGroup, gRAC_GRP_NoofTopGroup },
        { CardRunnerRecord.SyndicateInternational, gRAC_GRP_INT },
        { CardRunnerRecord.SyndicateG1, gRAC_GRP_G1 },
        { CardRunnerRecord.OwnerTopCup1, gRAC_USR_TopCup1 },
        { CardRunnerRecord.OwnerTopCup2, gRAC_USR_TopCup2 },
        { CardRunnerRecord.OwnerTopCup3, gRAC_USR_TopCup3 },
        { CardRunnerRecord.OwnerTopCup10, gRAC_USR_TopCup10 },
        { CardRunnerRecord.OwnerTopCup13, gRAC_USR_TopCup13 },
        { CardRunnerRecord.SyndicateTopCup5, gRAC_GRP_TopCup5 },
        { CardRunnerRecord.SyndicateTopCup6, gRAC_GRP_TopCup6 },
        { CardRunnerRecord.SyndicateTopCup12, gRAC_GRP_TopCup12 },
        { CardRunnerRecord.ChangeRunningMethod, gRAC_HOR_ChangeRunningMethod },
    };

    /// <summary>
    /// Each array named here is also filled by the card's record, directly or through HorseRecord.
    /// Reading a start record therefore replaces the card's result, abilities, adjustments, running
    /// method and fire for that runner, and leaves its names, silks and bet points alone. The
    /// tables are given the array objects themselves, so the gRAC_ arrays should be refilled in
    /// place: a new array assigned to one of those fields after first use would not be the one the
    /// table was given.
    /// </summary>
    public static RecordArrays<StartRunnerRecord> StartRecord => field ??= new()
    {
        { StartRunnerRecord.Result, gRAC_Result },
        { StartRunnerRecord.WinDistance, gRAC_WinDistance, WholeNumber },
        { StartRunnerRecord.Starting, gRAC_HOR_Starting },
        { StartRunnerRecord.Control, gRAC_HOR_Control },
        { StartRunnerRecord.TurnRound, gRAC_HOR_TurnRound },
        { StartRunnerRecord.MaxSpeed, gRAC_HOR_MaxSpeed },
        { StartRunnerRecord.MinSpeed, gRAC_HOR_MinSpeed },
        { StartRunnerRecord.TopSpeed, gRAC_HOR_TopSpeed },
        { StartRunnerRecord.Adj1, gRAC_HOR_Adj1 },
        { StartRunnerRecord.Adj2, gRAC_HOR_Adj2 },
        { StartRunnerRecord.Adj3, gRAC_HOR_Adj3 },
        { StartRunnerRecord.Adj4, gRAC_HOR_Adj4 },
        { StartRunnerRecord.RunningMethod, gRAC_HOR_RunningMethod },
        { StartRunnerRecord.Fire, gRAC_HOR_Fire },
    };

    /// <summary>
    /// Shorter than the card's table: it has no bet points, owner or syndicate names, honours or
    /// ordered running method, so reading through it leaves those arrays as they were. Code that
    /// serves both kinds of race must not take them as belonging to a regional runner.
    /// </summary>
    public static RecordArrays<RegionalRunnerRecord> RegionalRecord => field ??= new()
    {
        { RegionalRunnerRecord.OwnerId, gRAC_USR_ID },
        { RegionalRunnerRecord.JockeyId, gRAC_JOC_ID },
        { RegionalRunnerRecord.DrawNo, gRAC_DrawNo },
        { RegionalRunnerRecord.Result, gRAC_Result },
        { RegionalRunnerRecord.WinDistance, gRAC_WinDistance, WholeNumber },
        { RegionalRunnerRecord.Adj1, gRAC_HOR_Adj1 },
        { RegionalRunnerRecord.Adj2, gRAC_HOR_Adj2 },
        { RegionalRunnerRecord.Adj3, gRAC_HOR_Adj3 },
        { RegionalRunnerRecord.Adj4, gRAC_HOR_Adj4 },
        { RegionalRunnerRecord.Fire, gRAC_HOR_Fire },
        { RegionalRunnerRecord.Silks, SilksRecord },
        { RegionalRunnerRecord.Horse, HorseRecord },
    };

    /// <summary>
    /// Shared by the season card and the regional table, so a change here affects both. The
    /// property has the same name as the enum; inside this class the bare name in an expression
    /// means the property, which is why the entries spell out Rules.SilksRecord. CapColour0 also
    /// gives the colour of the runner's number tag in RaceCardF.
    /// </summary>
    private static RecordArrays<SilksRecord> SilksRecord => field ??= new()
    {
        { Rules.SilksRecord.BodyStyle, gRAC_USR_BodyStyle },
        { Rules.SilksRecord.BodyColour0, gRAC_USR_BodyColour0 },
        { Rules.SilksRecord.BodyColour1, gRAC_USR_BodyColour1 },
        { Rules.SilksRecord.BodyColour2, gRAC_USR_BodyColour2 },
        { Rules.SilksRecord.SleeveStyle, gRAC_USR_SleeveStyle },
        { Rules.SilksRecord.SleeveColour0, gRAC_USR_SleeveColour0 },
        { Rules.SilksRecord.SleeveColour1, gRAC_USR_SleeveColour1 },
        { Rules.SilksRecord.SleeveColour2, gRAC_USR_SleeveColour2 },
        { Rules.SilksRecord.CapStyle, gRAC_USR_CapStyle },
        { Rules.SilksRecord.CapColour0, gRAC_USR_CapColour0 },
        { Rules.SilksRecord.CapColour1, gRAC_USR_CapColour1 },
        { Rules.SilksRecord.CapColour2, gRAC_USR_CapColour2 },
    };

    /// <summary>
    /// Shared by the card and the regional table, and itself holds the tack and markings tables, so
    /// a card is read through three levels: runner, horse, then tack or markings. RunningMethod is
    /// kept as text, which OwnMethod turns into a number; Hair is an index into the hair textures,
    /// for which the parade uses entry 1 when there is none at that index.
    /// </summary>
    private static RecordArrays<RunnerHorseRecord> HorseRecord => field ??= new()
    {
        { RunnerHorseRecord.Name, gRAC_HOR_Name },
        { RunnerHorseRecord.WT, gRAC_HOR_WT },
        { RunnerHorseRecord.Point, gRAC_HOR_Point },
        { RunnerHorseRecord.Age, gRAC_HOR_Age },
        { RunnerHorseRecord.NoofRace, gRAC_HOR_NoofRace },
        { RunnerHorseRecord.Sex, gRAC_HOR_Sex },
        { RunnerHorseRecord.Weight, gRAC_HOR_Weight },
        { RunnerHorseRecord.Starting, gRAC_HOR_Starting },
        { RunnerHorseRecord.Control, gRAC_HOR_Control },
        { RunnerHorseRecord.TurnRound, gRAC_HOR_TurnRound },
        { RunnerHorseRecord.MaxSpeed, gRAC_HOR_MaxSpeed },
        { RunnerHorseRecord.MinSpeed, gRAC_HOR_MinSpeed },
        { RunnerHorseRecord.Condition, gRAC_HOR_Condition },
        { RunnerHorseRecord.TopSpeed, gRAC_HOR_TopSpeed },
        { RunnerHorseRecord.Distance, gRAC_HOR_Distance },
        { RunnerHorseRecord.RunningMethod, gRAC_HOR_RunningMethod },
        { RunnerHorseRecord.RMPos, gRAC_HOR_RMPos },
        { RunnerHorseRecord.Green, gRAC_HOR_Green },
        { RunnerHorseRecord.Dirt, gRAC_HOR_Dirt },
        { RunnerHorseRecord.Rain, gRAC_HOR_Rain },
        { RunnerHorseRecord.HR, gRAC_HOR_HR },
        { RunnerHorseRecord.Hair, gRAC_HOR_Hair },
        { RunnerHorseRecord.Tack, TackArrays },
        { RunnerHorseRecord.Markings, MarkingsArrays },
        { RunnerHorseRecord.Father, gRAC_HOR_Father },
        { RunnerHorseRecord.Mother, gRAC_HOR_Mother },
        { RunnerHorseRecord.NoofTrain1, gRAC_HOR_NoofTrain1 },
        { RunnerHorseRecord.NoofTrain2, gRAC_HOR_NoofTrain2 },
    };

    /// <summary>
    /// RaceCardF.HorseTexture composes the runner's picture from these, apart from HB, and keeps it
    /// in MainF.TexHorse. New values read for a runner whose picture is already there do not show
    /// until PrepareShirtTexture clears that cache.
    /// </summary>
    private static RecordArrays<TackRecord> TackArrays => field ??= new()
    {
        { TackRecord.HA, gRAC_HOR_HA },
        { TackRecord.HB, gRAC_HOR_HB },
        { TackRecord.HC, gRAC_HOR_HC },
        { TackRecord.HD, gRAC_HOR_HD },
        { TackRecord.HE, gRAC_HOR_HE },
        { TackRecord.HF, gRAC_HOR_HF },
        { TackRecord.HG, gRAC_HOR_HG },
        { TackRecord.HH, gRAC_HOR_HH },
        { TackRecord.HI, gRAC_HOR_HI },
        { TackRecord.HJ, gRAC_HOR_HJ },
        { TackRecord.HK, gRAC_HOR_HK },
        { TackRecord.HL, gRAC_HOR_HL },
        { TackRecord.HLColor, gRAC_HOR_HLColor },
    };

    /// <summary>
    /// HorseTexture passes on the colours and pattern from here but not BodyMark. The same cache
    /// applies: a changed marking needs the runner's entry in MainF.TexHorse emptied before it is
    /// seen.
    /// </summary>
    private static RecordArrays<MarkingsRecord> MarkingsArrays => field ??= new()
    {
        { MarkingsRecord.BodyMark, gRAC_HOR_BodyMark },
        { MarkingsRecord.MarkColor1, gRAC_HOR_MarkColor1 },
        { MarkingsRecord.MarkColor2, gRAC_HOR_MarkColor2 },
        { MarkingsRecord.Pattern, gRAC_HOR_Pattern },
        { MarkingsRecord.PatternColor, gRAC_HOR_PatternColor },
        { MarkingsRecord.LineColor, gRAC_HOR_LineColor },
    };

    // The margin travels as a number that the card cuts to a whole one.
    private static float WholeNumber(FieldReader record) => record.Long();
}
