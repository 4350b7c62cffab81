namespace Torvanel.Client;

// The rankings by counts of G1 wins and of titles, and the records of completed race lists and race series: each list's cursor
// and stamp, its loader, row push and page, and the columns that the add-friend cells read. The lists' shared engine does the
// work.
public sealed partial class RecordF
{
    public static int gRecordUserNoofG1_Start;
    public static long gRecordUserNoofG1_RefreshCount;
    public static Column<long> gRecordUserNoofG1_UserID => RecordLists.UserNoofG1.Long("UserID");
    public static Column<string> gRecordUserNoofG1_UserName => RecordLists.UserNoofG1.Text("UserName");
    public static void Load_RecordUserNoofG1(bool lFirst) => RecordLists.UserNoofG1.Load(lFirst);
    public static void PushRecordUserNoofG1() => RecordLists.UserNoofG1.PushRow();
    private void Draw_UserNoofG1() => Draw_List(RecordLists.UserNoofG1);

    public static int gRecordGroupNoofG1_Start;
    public static long gRecordGroupNoofG1_RefreshCount;
    public static Column<long> gRecordGroupNoofG1_UserID => RecordLists.GroupNoofG1.Long("UserID");
    public static Column<string> gRecordGroupNoofG1_UserName => RecordLists.GroupNoofG1.Text("UserName");
    public static void Load_RecordGroupNoofG1(bool lFirst) => RecordLists.GroupNoofG1.Load(lFirst);
    public static void PushRecordGroupNoofG1() => RecordLists.GroupNoofG1.PushRow();
    private void Draw_GroupNoofG1() => Draw_List(RecordLists.GroupNoofG1);

    public static long gRecordUserNoofTopTrainer_RefreshCount;
    public static Column<long> gRecordUserNoofTopTrainer_UserID => RecordLists.UserNoofTopTrainer.Long("UserID");
    public static Column<string> gRecordUserNoofTopTrainer_UserName => RecordLists.UserNoofTopTrainer.Text("UserName");
    public static void Load_RecordUserNoofTopTrainer() => RecordLists.UserNoofTopTrainer.Load(first: true);
    public static void PushRecordUserNoofTopTrainer() => RecordLists.UserNoofTopTrainer.PushRow();
    private void Draw_UserNoofTopTrainer() => Draw_List(RecordLists.UserNoofTopTrainer);

    public static long gRecordHorseNoofTopHorse_RefreshCount;
    public static Column<long> gRecordHorseNoofTopHorse_UserID => RecordLists.HorseNoofTopHorse.Long("UserID");
    public static Column<string> gRecordHorseNoofTopHorse_UserName => RecordLists.HorseNoofTopHorse.Text("UserName");
    public static void Load_RecordHorseNoofTopHorse() => RecordLists.HorseNoofTopHorse.Load(first: true);
    public static void PushRecordHorseNoofTopHorse() => RecordLists.HorseNoofTopHorse.PushRow();
    private void Draw_HorseNoofTopHorse() => Draw_List(RecordLists.HorseNoofTopHorse);

    public static long gRecordUserFullWin_RefreshCount;
    public static Column<long> gRecordUserFullWin_UserID => RecordLists.UserFullWin.Long("UserID");
    public static Column<string> gRecordUserFullWin_UserName => RecordLists.UserFullWin.Text("UserName");
    public static void Load_RecordUserFullWin() => RecordLists.UserFullWin.Load(first: true);
    public static void PushRecordFullWin() => RecordLists.UserFullWin.PushRow();
    private void Draw_UserFullWin() => Draw_List(RecordLists.UserFullWin);

    /// <summary>The race group whose full wins show: 1 for A, 2 for B; A again each time the scene starts.</summary>
    public static int lUserChampSelect = 1;

    /// <summary>The race series shown and asked for, 1 to 10.</summary>
    public static int gRecordRaceSeries_No = 1;

    // Each series, 1 to 10, keeps its own stamp and the reply data of its last reply.
    public static readonly long[] gRecordRaceSeries_RefreshCount = new long[Series];
    public static readonly string[] gRecordRaceSeries_Str = PubF.Texts(Series);
    public static Column<long> gRecordRaceSeries_UserID => RecordLists.RaceSeries.Long("UserID");
    public static Column<string> gRecordRaceSeries_UserName => RecordLists.RaceSeries.Text("UserName");

    private const int Series = 11;

    /// <summary>Shows the winners of one race series, from its kept reply data while they are fresh.</summary>
    public static void Load_RecordRaceSeries(int lSeries)
    {
        gRecordRaceSeries_No = lSeries;
        RecordLists.RaceSeries.Load(first: true);
    }

    /// <summary>Rebuilds the series table from the kept reply data of a series.</summary>
    public static void RaceSeriesStrToArray(int lSeries) => RecordLists.RaceSeries.FillFromKept(gRecordRaceSeries_Str[lSeries]);

    /// <summary>The series records: the series' name and a button for each of the ten series over the winners.</summary>
    private void Draw_HorseRaceSeries()
    {
        Draw_List(RecordLists.RaceSeries);
        Draw_SeriesButtons();
    }
}
