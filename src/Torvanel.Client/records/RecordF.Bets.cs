/*
 * Gives RecordF its named access to the five betting lists, whose rows live in RecordLists and not
 * here. A loader starts the list's load, the row push and the page pass on to the same entry, and
 * the column properties look up its UserID and UserName. Only the refresh stamps are stored here;
 * they are static, so they outlast any one RecordF.
 */
namespace Torvanel.Client;

// The bet records, the betting competition and the accumulated winnings, current and past, and the jackpot board: each list's
// stamp, its loader, row push and page, and the columns that the add-friend cells read. The lists' shared engine does the
// work.
public sealed partial class RecordF
{
    public static string gRecordUserBet_RefreshTime = "";
    /// <summary>
    /// Looked up by its text key at each use, so the key must match the column's name in the list;
    /// the compiler does not check it.
    /// </summary>
    public static Column<long> gRecordUserBet_UserID => RecordLists.UserBet.Long("UserID");
    public static Column<string> gRecordUserBet_UserName => RecordLists.UserBet.Text("UserName");
    /// <summary>
    /// The bet loaders always pass first as true and take no argument, unlike the championship
    /// loaders; no cursor is kept for them here.
    /// </summary>
    public static void Load_RecordUserBet() => RecordLists.UserBet.Load(first: true);
    public static void PushRecordUserBet() => RecordLists.UserBet.PushRow();
    private void Draw_UserBet() => Draw_List(RecordLists.UserBet);

    public static string gRecordUserBetHistory_RefreshTime = "";
    public static Column<long> gRecordUserBetHistory_UserID => RecordLists.UserBetHistory.Long("UserID");
    public static Column<string> gRecordUserBetHistory_UserName => RecordLists.UserBetHistory.Text("UserName");
    public static void Load_RecordUserBetHistory() => RecordLists.UserBetHistory.Load(first: true);
    public static void PushRecordUserBetHistory() => RecordLists.UserBetHistory.PushRow();
    private void Draw_UserBetHistory() => Draw_List(RecordLists.UserBetHistory);

    public static string gRecordUserAccBet_RefreshTime = "";
    public static Column<long> gRecordUserAccBet_UserID => RecordLists.UserAccBet.Long("UserID");
    public static Column<string> gRecordUserAccBet_UserName => RecordLists.UserAccBet.Text("UserName");
    public static void Load_RecordUserAccBet() => RecordLists.UserAccBet.Load(first: true);
    public static void PushRecordUserAccBet() => RecordLists.UserAccBet.PushRow();
    private void Draw_UserAccBet() => Draw_List(RecordLists.UserAccBet);

    public static string gRecordUserAccBetHistory_RefreshTime = "";
    public static Column<long> gRecordUserAccBetHistory_UserID => RecordLists.UserAccBetHistory.Long("UserID");
    public static Column<string> gRecordUserAccBetHistory_UserName => RecordLists.UserAccBetHistory.Text("UserName");
    public static void Load_RecordUserAccBetHistory() => RecordLists.UserAccBetHistory.Load(first: true);
    public static void PushRecordUserAccBetHistory() => RecordLists.UserAccBetHistory.PushRow();
    private void Draw_UserAccBetHistory() => Draw_List(RecordLists.UserAccBetHistory);

    /// <summary>
    /// This stamp is a whole number, as for the current championships, while the other four bet
    /// lists keep a text time.
    /// </summary>
    public static int gRecordCurBet_RefreshRacNo;
    public static Column<long> gRecordCurBet_UserID => RecordLists.CurBet.Long("UserID");
    public static Column<string> gRecordCurBet_UserName => RecordLists.CurBet.Text("UserName");
    public static void Load_RecordCurBet() => RecordLists.CurBet.Load(first: true);
    public static void PushRecordCurBet() => RecordLists.CurBet.PushRow();
    private void Draw_CurBet() => Draw_List(RecordLists.CurBet);
}
