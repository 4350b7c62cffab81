/*
 * Holds the race card as parallel arrays: apart from gRAC_No, the index is the runner's number, so
 * one number reaches the horse, its rider, its owner and its odds. Most of the arrays come from
 * RunnerColumn, which makes the array and in the same step registers an action that blanks one
 * slot of it. ClearRacingData runs those actions over the slots, and ReadRegionalField calls it
 * before filling in a new field. CheckRacingStart reads the places in gRAC_Result, together with
 * the field size in RunV and the seed in PubF, to tell whether the race is decided.
 */
namespace Torvanel.Client;

// The race card: one array for each value, indexed by runner number 1 to 20.
public static partial class RaceF
{
    /// <summary>The largest field of any race.</summary>
    public const int MaxRunners = 20;

    /// <summary>
    /// One action for each array that RunnerColumn has made; given a runner number, it blanks that
    /// slot. Static fields are initialised in the order they are written, so this list has to stand
    /// above the columns: below them it would still be null when the first RunnerColumn call adds
    /// to it, and the class would fail to initialise.
    /// </summary>
    private static readonly List<Action<int>> RunnerErasers = [];

    public static int gRaceWeather = 1;

    /// <summary>The card's seed and finishing order are complete, so its race can be shown.</summary>
    public static bool gRaceStartCur;

    // Odds. The pair tables are indexed [lower runner number, higher runner number].
    public static readonly float[] gRAC_BetWin = RunnerColumn<float>();
    /// <summary>
    /// Made with new and not through RunnerColumn, so no eraser knows of it and ClearRacingData
    /// leaves the old odds standing. The extra element lets runner 20 be its own index; slot 0
    /// belongs to no runner.
    /// </summary>
    public static readonly float[] gRAC_BetPlace = new float[MaxRunners + 1];
    /// <summary>
    /// A pair has to be put in order before the lookup: runners 7 and 3 are found at [3, 7], not at
    /// [7, 3]. RunnerColumn makes arrays of one dimension, so neither pair table is registered for
    /// clearing.
    /// </summary>
    public static readonly float[,] gRAC_BetQ = new float[MaxRunners + 1, MaxRunners + 1];
    public static readonly float[,] gRAC_BetPQ = new float[MaxRunners + 1, MaxRunners + 1];

    // The run and the rider. Only gRAC_No goes by a record's place in the last page: it holds that record's runner number.
    public static readonly int[] gRAC_No = RunnerColumn<int>();
    /// <summary>
    /// Text columns pass "" as their blank, because the default of a string is null. The same "" is
    /// put back on clearing, so a slot that no record has filled reads as empty text and not as
    /// null.
    /// </summary>
    public static readonly string[] gRAC_FBID = RunnerColumn("");
    public static readonly int[] gRAC_JOC_ID = RunnerColumn<int>();
    public static readonly long[] gRAC_UJO_ID = RunnerColumn<long>();
    public static readonly string[] gRAC_UJO_Name = RunnerColumn("");
    public static readonly int[] gRAC_UJO_Level = RunnerColumn<int>();
    public static readonly int[] gRAC_BetPoint = RunnerColumn<int>();
    public static readonly int[] gRAC_DrawNo = RunnerColumn<int>();
    /// <summary>
    /// The finishing place, with 0 for a runner that has none yet. CheckRacingStart looks at slots
    /// 1 to RunV.gNoofRacingHorse, so in a field of 12 a single 0 among slots 1 to 12 keeps the
    /// race undecided, while the zeros in slots 13 to 20 do not count.
    /// </summary>
    public static readonly int[] gRAC_Result = RunnerColumn<int>();
    public static readonly float[] gRAC_WinDistance = RunnerColumn<float>();

    // The owner.
    public static readonly long[] gRAC_USR_ID = RunnerColumn<long>();
    public static readonly string[] gRAC_USR_Name = RunnerColumn("");
    /// <summary>
    /// The twelve silks columns from here to gRAC_USR_CapColour2 have twins in RunV, which the race
    /// itself reads. A change made here reaches the race once CopySilksToRace is called for that
    /// runner, so a new silks column needs a line there and, for the player's own runner, one in
    /// ShowAsPlayers.
    /// </summary>
    public static readonly int[] gRAC_USR_BodyStyle = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_BodyColour0 = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_BodyColour1 = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_BodyColour2 = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_SleeveStyle = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_SleeveColour0 = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_SleeveColour1 = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_SleeveColour2 = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_CapStyle = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_CapColour0 = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_CapColour1 = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_CapColour2 = RunnerColumn<int>();
    public static readonly long[] gRAC_USR_INT = RunnerColumn<long>();
    public static readonly long[] gRAC_USR_G1 = RunnerColumn<long>();
    public static readonly long[] gRAC_USR_First = RunnerColumn<long>();
    public static readonly long[] gRAC_USR_NoofRace = RunnerColumn<long>();
    public static readonly long[] gRAC_USR_NoofTopTrainer = RunnerColumn<long>();
    public static readonly long[] gRAC_USR_NoofTopHorse = RunnerColumn<long>();
    public static readonly int[] gRAC_USR_TopCup1 = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_TopCup2 = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_TopCup3 = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_TopCup10 = RunnerColumn<int>();
    public static readonly int[] gRAC_USR_TopCup13 = RunnerColumn<int>();

    // The owner's syndicate.
    public static readonly int[] gRAC_GRP_ID = RunnerColumn<int>();
    public static readonly int[] gRAC_GRP_Position = RunnerColumn<int>();
    public static readonly string[] gRAC_GRP_Name = RunnerColumn("");
    public static readonly int[] gRAC_GRP_NoofTopGroup = RunnerColumn<int>();
    public static readonly int[] gRAC_GRP_INT = RunnerColumn<int>();
    public static readonly int[] gRAC_GRP_G1 = RunnerColumn<int>();
    public static readonly int[] gRAC_GRP_TopCup5 = RunnerColumn<int>();
    public static readonly int[] gRAC_GRP_TopCup6 = RunnerColumn<int>();
    public static readonly int[] gRAC_GRP_TopCup12 = RunnerColumn<int>();

    // The horse.
    public static readonly long[] gRAC_HOR_ID = RunnerColumn<long>();
    public static readonly int[] gRAC_HOR_Adj1 = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_Adj2 = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_Adj3 = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_Adj4 = RunnerColumn<int>();
    public static readonly string[] gRAC_HOR_Name = RunnerColumn("");
    public static readonly int[] gRAC_HOR_WT = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_Point = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_Age = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_NoofRace = RunnerColumn<int>();
    public static readonly string[] gRAC_HOR_Sex = RunnerColumn("");
    public static readonly int[] gRAC_HOR_Weight = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_Starting = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_Control = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_TurnRound = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_MaxSpeed = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_MinSpeed = RunnerColumn<int>();
    // Clearing a card leaves the condition, as it does the place and pair odds: every card writes it again.
    public static readonly int[] gRAC_HOR_Condition = new int[MaxRunners + 1];
    /// <summary>
    /// Kept as text, unlike the speed figures above it, so its blank is "" and not 0.
    /// </summary>
    public static readonly string[] gRAC_HOR_TopSpeed = RunnerColumn("");
    public static readonly int[] gRAC_HOR_Distance = RunnerColumn<int>();
    public static readonly string[] gRAC_HOR_RunningMethod = RunnerColumn("");
    public static readonly int[] gRAC_HOR_RMPos = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_Green = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_Dirt = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_Rain = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_HR = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_Hair = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_HA = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_HB = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_HC = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_HD = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_HE = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_HF = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_HG = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_HH = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_HI = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_HJ = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_HK = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_HL = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_HLColor = RunnerColumn<int>();
    public static readonly string[] gRAC_HOR_BodyMark = RunnerColumn("");
    public static readonly int[] gRAC_HOR_MarkColor1 = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_MarkColor2 = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_Pattern = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_PatternColor = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_LineColor = RunnerColumn<int>();
    public static readonly string[] gRAC_HOR_Father = RunnerColumn("");
    public static readonly string[] gRAC_HOR_Mother = RunnerColumn("");
    public static readonly int[] gRAC_HOR_NoofTrain1 = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_NoofTrain2 = RunnerColumn<int>();
    /// <summary>
    /// ShowAsPlayers sets this to 0 for the player's own runner in a regional field, whatever the
    /// record said.
    /// </summary>
    public static readonly int[] gRAC_HOR_Fire = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_TopHorse = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_INT = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_G1 = RunnerColumn<int>();
    public static readonly int[] gRAC_HOR_First = RunnerColumn<int>();
    public static readonly string[] gRAC_HOR_ResultList = RunnerColumn("");
    public static readonly int[] gRAC_HOR_ChangeRunningMethod = RunnerColumn<int>();

    /// <summary>Whether the server has decided the card's race: it has a seed, and every runner a place.</summary>
    public static bool CheckRacingStart() =>
        PubF.gRndServerSeed != "" && gRAC_Result.Skip(1).Take(RunV.gNoofRacingHorse).All(place => place != 0);

    /// <summary>
    /// Empties every runner's slot but its condition and its place and pair odds, which every card writes again; and every slot,
    /// not only those of the card being replaced: a regional field's records leave the owner, jockey and syndicate of its computer
    /// runners unsaid, and a larger, older card must not lend them its own.
    /// </summary>
    public static void ClearRacingData()
    {
        // Goes by MaxRunners and not by the current field size: after a card of 14, a card of 8
        // would otherwise keep the old runners in slots 9 to 14. Slot 0 is passed over. The field
        // size in RunV, the seed in PubF and gRaceStartCur are not touched here, so whoever loads
        // the next card has to set them.
        for (var runner = 1; runner <= MaxRunners; runner++) RunnerErasers.ForEach(erase => erase(runner));
        (RaceCardF.gJockeyGuideOpen, RaceCardF.gTexRaceType) = (false, RaceType.None);
    }

    /// <summary>
    /// Makes a column and enrols it for clearing, so a new per-runner value declared through this
    /// method is emptied with the rest and needs no line in ClearRacingData. It is meant for field
    /// initialisers: each call adds an eraser that stays in the list and keeps its array alive.
    /// Without an argument the blank is the type's default, 0 for the number columns.
    /// </summary>
    private static T[] RunnerColumn<T>(T blank = default!)
    {
        // MaxRunners + 1 gives 21 elements, indexes 0 to 20, so a runner number needs no shift by
        // one.
        var column = Enumerable.Repeat(blank, MaxRunners + 1).ToArray();
        // The action holds on to this very array, which is why the columns are readonly: if a
        // field were given another array, clearing would go on blanking the first one and the new
        // one would keep its old values.
        RunnerErasers.Add(runner => column[runner] = blank);
        return column;
    }
}
