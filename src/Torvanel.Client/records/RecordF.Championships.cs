/*
 * Gives RecordF its named access to the championship lists, current and past, whose rows live in
 * RecordLists. For each list a loader, a row push and a page pass on to one entry, and two
 * properties look up its owner columns. What is stored here is static: cursors, refresh stamps
 * and, for the trainer championship, kept reply texts, so it outlasts any one RecordF. The trainer
 * championship alone is split by race group, and its two PushStrTo methods refill the list from
 * the kept text of the group shown.
 */
namespace Torvanel.Client;

// The championships with a win tally and with points, of trainers, horses, syndicates and player jockeys: each list's cursor
// and stamp, its loader, row push and page, and the columns that the add-friend cells read. The lists' shared engine does the
// work.
public sealed partial class RecordF
{
    // Room for race groups 1 to 4.
    private const int RaceGroups = 5;

    /// <summary>
    /// Current championships keep a whole-number cursor and a whole-number stamp; their past lists
    /// keep a text time as the stamp. Code that handles both kinds can't treat the stamps alike.
    /// </summary>
    public static int gRecordUserG1Champ_Start, gRecordUserG1Champ_RefreshRacNo;
    /// <summary>
    /// The property holds no data: each use asks the list for the column by its text key. A column
    /// renamed in the list must be renamed here by hand, since the compiler does not compare the
    /// two.
    /// </summary>
    public static Column<long> gRecordUserG1Champ_UserID => RecordLists.UserG1Champ.Long("UserID");
    public static Column<string> gRecordUserG1Champ_UserName => RecordLists.UserG1Champ.Text("UserName");
    /// <summary>
    /// lFirst goes to the list unchanged, so the caller decides whether this is a first load. The
    /// bet lists have no such choice and always pass true.
    /// </summary>
    public static void Load_RecordUserG1Champ(bool lFirst) => RecordLists.UserG1Champ.Load(lFirst);
    public static void PushRecordUserG1Champ() => RecordLists.UserG1Champ.PushRow();
    /// <summary>
    /// Pages are instance methods while the data they show is static, so a new RecordF draws from
    /// the same list as the one before it.
    /// </summary>
    private void Draw_UserG1Champ() => Draw_List(RecordLists.UserG1Champ);

    /// <summary>
    /// No cursor is declared beside this stamp, unlike the current list above, although the loader
    /// still takes lFirst.
    /// </summary>
    public static string gRecordUserG1ChampHistory_RefreshTime = "";
    public static Column<long> gRecordUserG1ChampHistory_UserID => RecordLists.UserG1ChampHistory.Long("UserID");
    public static Column<string> gRecordUserG1ChampHistory_UserName => RecordLists.UserG1ChampHistory.Text("UserName");
    public static void Load_RecordUserG1ChampHistory(bool lFirst) => RecordLists.UserG1ChampHistory.Load(lFirst);
    public static void PushRecordUserG1ChampHistory() => RecordLists.UserG1ChampHistory.PushRow();
    private void Draw_UserG1ChampHistory() => Draw_List(RecordLists.UserG1ChampHistory);

    /// <summary>
    /// Kept apart from the G1 championship's cursor and stamp, so loading one of the two lists does
    /// not disturb the other's place.
    /// </summary>
    public static int gRecordUserG2Champ_Start, gRecordUserG2Champ_RefreshRacNo;
    public static Column<long> gRecordUserG2Champ_UserID => RecordLists.UserG2Champ.Long("UserID");
    public static Column<string> gRecordUserG2Champ_UserName => RecordLists.UserG2Champ.Text("UserName");
    public static void Load_RecordUserG2Champ(bool lFirst) => RecordLists.UserG2Champ.Load(lFirst);
    public static void PushRecordUserG2Champ() => RecordLists.UserG2Champ.PushRow();
    private void Draw_UserG2Champ() => Draw_List(RecordLists.UserG2Champ);

    public static string gRecordUserG2ChampHistory_RefreshTime = "";
    public static Column<long> gRecordUserG2ChampHistory_UserID => RecordLists.UserG2ChampHistory.Long("UserID");
    public static Column<string> gRecordUserG2ChampHistory_UserName => RecordLists.UserG2ChampHistory.Text("UserName");
    public static void Load_RecordUserG2ChampHistory(bool lFirst) => RecordLists.UserG2ChampHistory.Load(lFirst);
    public static void PushRecordUserG2ChampHistory() => RecordLists.UserG2ChampHistory.PushRow();
    private void Draw_UserG2ChampHistory() => Draw_List(RecordLists.UserG2ChampHistory);

    public static int gRecordGroupG1Champ_Start, gRecordGroupG1Champ_RefreshRacNo;
    /// <summary>
    /// A syndicate list has the same two owner columns as a trainer list, under the same keys,
    /// which lets the add-friend cells read both in one way.
    /// </summary>
    public static Column<long> gRecordGroupG1Champ_UserID => RecordLists.GroupG1Champ.Long("UserID");
    public static Column<string> gRecordGroupG1Champ_UserName => RecordLists.GroupG1Champ.Text("UserName");
    public static void Load_RecordGroupG1Champ(bool lFirst) => RecordLists.GroupG1Champ.Load(lFirst);
    public static void PushRecordGroupG1Champ() => RecordLists.GroupG1Champ.PushRow();
    private void Draw_GroupG1Champ() => Draw_List(RecordLists.GroupG1Champ);

    public static string gRecordGroupG1ChampHistory_RefreshTime = "";
    public static Column<long> gRecordGroupG1ChampHistory_UserID => RecordLists.GroupG1ChampHistory.Long("UserID");
    public static Column<string> gRecordGroupG1ChampHistory_UserName => RecordLists.GroupG1ChampHistory.Text("UserName");
    public static void Load_RecordGroupG1ChampHistory(bool lFirst) => RecordLists.GroupG1ChampHistory.Load(lFirst);
    public static void PushRecordGroupG1ChampHistory() => RecordLists.GroupG1ChampHistory.PushRow();
    private void Draw_GroupG1ChampHistory() => Draw_List(RecordLists.GroupG1ChampHistory);

    // The trainer championship is kept once per race group, 1 to 4: its cursor, stamp and the reply data of its last reply.
    public static readonly int[] gRecordUserChamp_Start = new int[RaceGroups], gRecordUserChamp_RefreshRacNo = new int[RaceGroups];
    /// <summary>
    /// One kept reply text per race group, indexed by the group itself: group 3 uses element 3, and
    /// element 0 belongs to no group. The array can't be replaced but its elements can.
    /// PushStrToRecordUserChamp reads the element of the group shown, so a text stored under
    /// another index would show the wrong group's rows.
    /// </summary>
    public static readonly string[] gRecordUserChamp_RecordStr = PubF.Texts(RaceGroups);
    /// <summary>
    /// The lookup takes no race group, because a single list serves them all; the rows belong to
    /// the group it was last filled for.
    /// </summary>
    public static Column<long> gRecordUserChamp_UserID => RecordLists.UserChamp.Long("UserID");
    public static Column<string> gRecordUserChamp_UserName => RecordLists.UserChamp.Text("UserName");
    /// <summary>
    /// The race group is not a parameter either, so it has to be chosen before the load is started.
    /// </summary>
    public static void Load_RecordUserChamp(bool lFirst) => RecordLists.UserChamp.Load(lFirst);
    public static void PushRecordUserChamp() => RecordLists.UserChamp.PushRow();
    private void Draw_UserChamp() => Draw_List(RecordLists.UserChamp);

    /// <summary>Rebuilds the trainer championship of the race group shown from that group's kept reply data.</summary>
    public static void PushStrToRecordUserChamp() =>
        RecordLists.UserChamp.FillFromKept(gRecordUserChamp_RecordStr[gRecordUserChamp_RacGroup]);

    /// <summary>
    /// Stamped per race group, so a refresh of group 1 does not mark groups 2 to 4 as refreshed.
    /// </summary>
    public static readonly string[] gRecordUserChampHistory_RefreshTime = PubF.Texts(RaceGroups);
    /// <summary>
    /// The past winners have their own texts and their own chosen group,
    /// gRecordUserChampHistory_RacGroup, so the group shown here can differ from the one on the
    /// current page. That group must lie within the array: 5 would throw an
    /// IndexOutOfRangeException in PushStrToRecordUserChampHistory.
    /// </summary>
    public static readonly string[] gRecordUserChampHistory_RecordStr = PubF.Texts(RaceGroups);
    public static Column<long> gRecordUserChampHistory_UserID => RecordLists.UserChampHistory.Long("UserID");
    public static Column<string> gRecordUserChampHistory_UserName => RecordLists.UserChampHistory.Text("UserName");
    public static void Load_RecordUserChampHistory(bool lFirst) => RecordLists.UserChampHistory.Load(lFirst);
    public static void PushRecordUserChampHistory() => RecordLists.UserChampHistory.PushRow();
    private void Draw_UserChampHistory() => Draw_List(RecordLists.UserChampHistory);

    /// <summary>Rebuilds the past championship winners of the race group shown from that group's kept reply data.</summary>
    public static void PushStrToRecordUserChampHistory() =>
        RecordLists.UserChampHistory.FillFromKept(gRecordUserChampHistory_RecordStr[gRecordUserChampHistory_RacGroup]);

    public static int gRecordHorseChamp_Start, gRecordHorseChamp_RefreshRacNo;
    /// <summary>
    /// Horse lists carry owner columns too, so these cells deal with a user and not with the horse.
    /// </summary>
    public static Column<long> gRecordHorseChamp_UserID => RecordLists.HorseChamp.Long("UserID");
    public static Column<string> gRecordHorseChamp_UserName => RecordLists.HorseChamp.Text("UserName");
    public static void Load_RecordHorseChamp(bool lFirst) => RecordLists.HorseChamp.Load(lFirst);
    public static void PushRecordHorseChamp() => RecordLists.HorseChamp.PushRow();
    private void Draw_HorseChamp() => Draw_List(RecordLists.HorseChamp);

    public static string gRecordHorseChampHistory_RefreshTime = "";
    public static Column<long> gRecordHorseChampHistory_UserID => RecordLists.HorseChampHistory.Long("UserID");
    public static Column<string> gRecordHorseChampHistory_UserName => RecordLists.HorseChampHistory.Text("UserName");
    public static void Load_RecordHorseChampHistory(bool lFirst) => RecordLists.HorseChampHistory.Load(lFirst);
    public static void PushRecordHorseChampHistory() => RecordLists.HorseChampHistory.PushRow();
    private void Draw_HorseChampHistory() => Draw_List(RecordLists.HorseChampHistory);

    /// <summary>
    /// A single cursor and stamp cover the whole syndicate championship; only the trainer
    /// championship needs an array of them.
    /// </summary>
    public static int gRecordGroupChamp_Start, gRecordGroupChamp_RefreshRacNo;
    public static Column<long> gRecordGroupChamp_UserID => RecordLists.GroupChamp.Long("UserID");
    public static Column<string> gRecordGroupChamp_UserName => RecordLists.GroupChamp.Text("UserName");
    public static void Load_RecordGroupChamp(bool lFirst) => RecordLists.GroupChamp.Load(lFirst);
    public static void PushRecordGroupChamp() => RecordLists.GroupChamp.PushRow();
    private void Draw_GroupChamp() => Draw_List(RecordLists.GroupChamp);

    public static string gRecordGroupChampHistory_RefreshTime = "";
    public static Column<long> gRecordGroupChampHistory_UserID => RecordLists.GroupChampHistory.Long("UserID");
    public static Column<string> gRecordGroupChampHistory_UserName => RecordLists.GroupChampHistory.Text("UserName");
    public static void Load_RecordGroupChampHistory(bool lFirst) => RecordLists.GroupChampHistory.Load(lFirst);
    public static void PushRecordGroupChampHistory() => RecordLists.GroupChampHistory.PushRow();
    private void Draw_GroupChampHistory() => Draw_List(RecordLists.GroupChampHistory);

    public static int gRecordJockeyG1Champ_Start, gRecordJockeyG1Champ_RefreshRacNo;
    public static Column<long> gRecordJockeyG1Champ_UserID => RecordLists.JockeyG1Champ.Long("UserID");
    public static Column<string> gRecordJockeyG1Champ_UserName => RecordLists.JockeyG1Champ.Text("UserName");
    public static void Load_RecordJockeyG1Champ(bool lFirst) => RecordLists.JockeyG1Champ.Load(lFirst);
    public static void PushRecordJockeyG1Champ() => RecordLists.JockeyG1Champ.PushRow();
    private void Draw_JockeyG1Champ() => Draw_List(RecordLists.JockeyG1Champ);

    /// <summary>
    /// The two player jockey histories keep a cursor as well as a time stamp, which the other past
    /// lists in this class do not. Code that resets cursors must include them.
    /// </summary>
    public static int gRecordJockeyG1ChampHistory_Start;
    public static string gRecordJockeyG1ChampHistory_RefreshTime = "";
    public static Column<long> gRecordJockeyG1ChampHistory_UserID => RecordLists.JockeyG1ChampHistory.Long("UserID");
    public static Column<string> gRecordJockeyG1ChampHistory_UserName => RecordLists.JockeyG1ChampHistory.Text("UserName");
    public static void Load_RecordJockeyG1ChampHistory(bool lFirst) => RecordLists.JockeyG1ChampHistory.Load(lFirst);
    public static void PushRecordJockeyG1ChampHistory() => RecordLists.JockeyG1ChampHistory.PushRow();
    private void Draw_JockeyG1ChampHistory() => Draw_List(RecordLists.JockeyG1ChampHistory);

    /// <summary>
    /// Separate from the jockeys' G1 list above, whose names differ from these by two characters; a
    /// mix-up would compile, since the types are the same.
    /// </summary>
    public static int gRecordJockeyChamp_Start, gRecordJockeyChamp_RefreshRacNo;
    public static Column<long> gRecordJockeyChamp_UserID => RecordLists.JockeyChamp.Long("UserID");
    public static Column<string> gRecordJockeyChamp_UserName => RecordLists.JockeyChamp.Text("UserName");
    public static void Load_RecordJockeyChamp(bool lFirst) => RecordLists.JockeyChamp.Load(lFirst);
    public static void PushRecordJockeyChamp() => RecordLists.JockeyChamp.PushRow();
    private void Draw_JockeyChamp() => Draw_List(RecordLists.JockeyChamp);

    /// <summary>
    /// Has its own place, apart from gRecordJockeyChamp_Start, so moving through past results
    /// leaves the current list's cursor as it was.
    /// </summary>
    public static int gRecordJockeyChampHistory_Start;
    public static string gRecordJockeyChampHistory_RefreshTime = "";
    public static Column<long> gRecordJockeyChampHistory_UserID => RecordLists.JockeyChampHistory.Long("UserID");
    public static Column<string> gRecordJockeyChampHistory_UserName => RecordLists.JockeyChampHistory.Text("UserName");
    public static void Load_RecordJockeyChampHistory(bool lFirst) => RecordLists.JockeyChampHistory.Load(lFirst);
    public static void PushRecordJockeyChampHistory() => RecordLists.JockeyChampHistory.PushRow();
    private void Draw_JockeyChampHistory() => Draw_List(RecordLists.JockeyChampHistory);
}
