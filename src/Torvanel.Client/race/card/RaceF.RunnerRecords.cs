namespace Torvanel.Client;

// The runner records of a season race: those of its card, and the shorter ones that come when it has been decided.
public static partial class RaceF
{
    public const int CardRecordFields = 101, StartRecordFields = 15;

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
        var n = gRAC_No[position] = record.Int();
        Read(n, record.Long, gRAC_HOR_ID, gRAC_USR_ID);
        gRAC_FBID[n] = record.Text();
        gRAC_JOC_ID[n] = record.Int();
        gRAC_UJO_ID[n] = record.Long();
        gRAC_UJO_Name[n] = record.UserText();
        Read(n, record.Int, gRAC_UJO_Level, gRAC_BetPoint, gRAC_DrawNo, gRAC_Result);
        gRAC_WinDistance[n] = record.Long();
        Read(n, record.Int, gRAC_HOR_Adj1, gRAC_HOR_Adj2, gRAC_HOR_Adj3, gRAC_HOR_Adj4);
        gRAC_USR_Name[n] = record.UserText();
        ReadSilks(n, record);
        Read(n, record.Long, gRAC_USR_INT, gRAC_USR_G1, gRAC_USR_First, gRAC_USR_NoofRace, gRAC_USR_NoofTopTrainer, gRAC_USR_NoofTopHorse);
        ReadHorse(n, record);
        Read(n, record.Int, gRAC_HOR_Fire, gRAC_HOR_TopHorse, gRAC_HOR_INT, gRAC_HOR_G1, gRAC_HOR_First);
        gRAC_HOR_ResultList[n] = record.Text();
        Read(n, record.Int, gRAC_GRP_ID, gRAC_GRP_Position);
        gRAC_GRP_Name[n] = record.UserText();
        Read(n, record.Int, gRAC_GRP_NoofTopGroup, gRAC_GRP_INT, gRAC_GRP_G1);
        Read(n, record.Int, gRAC_USR_TopCup1, gRAC_USR_TopCup2, gRAC_USR_TopCup3, gRAC_USR_TopCup10, gRAC_USR_TopCup13);
        Read(n, record.Int, gRAC_GRP_TopCup5, gRAC_GRP_TopCup6, gRAC_GRP_TopCup12, gRAC_HOR_ChangeRunningMethod);

        CopySilksToRace(n);
        if (gRAC_USR_ID[n] == PubF.gUserID && gRAC_Result[n] == 0) RaceCardF.gJockeyGuideOpen = true;
    }

    /// <summary>A runner's result, and the values that the race is run with.</summary>
    public static void ReadStartRecord(int position, FieldReader record)
    {
        var n = gRAC_No[position] = record.Int();
        gRAC_Result[n] = record.Int();
        gRAC_WinDistance[n] = record.Long();
        Read(n, record.Int, gRAC_HOR_Starting, gRAC_HOR_Control, gRAC_HOR_TurnRound, gRAC_HOR_MaxSpeed, gRAC_HOR_MinSpeed);
        gRAC_HOR_TopSpeed[n] = record.Text();
        Read(n, record.Int, gRAC_HOR_Adj1, gRAC_HOR_Adj2, gRAC_HOR_Adj3, gRAC_HOR_Adj4);
        gRAC_HOR_RunningMethod[n] = record.Text();
        RunV.gRacHORRunningMethod[n] = OwnMethod(n);
        gRAC_HOR_Fire[n] = record.Int();
    }

    private static void ReadSilks(int n, FieldReader record) => Read(
        n, record.Int,
        gRAC_USR_BodyStyle, gRAC_USR_BodyColour0, gRAC_USR_BodyColour1, gRAC_USR_BodyColour2,
        gRAC_USR_SleeveStyle, gRAC_USR_SleeveColour0, gRAC_USR_SleeveColour1, gRAC_USR_SleeveColour2,
        gRAC_USR_CapStyle, gRAC_USR_CapColour0, gRAC_USR_CapColour1, gRAC_USR_CapColour2);

    /// <summary>From the horse's name to its training counts, which season and regional records share.</summary>
    private static void ReadHorse(int n, FieldReader record)
    {
        gRAC_HOR_Name[n] = record.UserText();
        Read(n, record.Int, gRAC_HOR_WT, gRAC_HOR_Point, gRAC_HOR_Age, gRAC_HOR_NoofRace);
        gRAC_HOR_Sex[n] = record.Text();
        Read(n, record.Int, gRAC_HOR_Weight, gRAC_HOR_Starting, gRAC_HOR_Control, gRAC_HOR_TurnRound);
        Read(n, record.Int, gRAC_HOR_MaxSpeed, gRAC_HOR_MinSpeed, gRAC_HOR_Condition);
        gRAC_HOR_TopSpeed[n] = record.Text();
        gRAC_HOR_Distance[n] = record.Int();
        gRAC_HOR_RunningMethod[n] = record.Text();
        Read(n, record.Int, gRAC_HOR_RMPos, gRAC_HOR_Green, gRAC_HOR_Dirt, gRAC_HOR_Rain, gRAC_HOR_HR, gRAC_HOR_Hair);
        Read(n, record.Int, gRAC_HOR_HA, gRAC_HOR_HB, gRAC_HOR_HC, gRAC_HOR_HD, gRAC_HOR_HE, gRAC_HOR_HF, gRAC_HOR_HG);
        Read(n, record.Int, gRAC_HOR_HH, gRAC_HOR_HI, gRAC_HOR_HJ, gRAC_HOR_HK, gRAC_HOR_HL, gRAC_HOR_HLColor);
        gRAC_HOR_BodyMark[n] = record.Text();
        Read(n, record.Int, gRAC_HOR_MarkColor1, gRAC_HOR_MarkColor2, gRAC_HOR_Pattern, gRAC_HOR_PatternColor, gRAC_HOR_LineColor);
        Read(n, record.UserText, gRAC_HOR_Father, gRAC_HOR_Mother);
        Read(n, record.Int, gRAC_HOR_NoofTrain1, gRAC_HOR_NoofTrain2);
    }

    private static void Read<T>(int runner, Func<T> nextField, params ReadOnlySpan<T[]> columns)
    {
        foreach (var column in columns) column[runner] = nextField();
    }
}
