/*
 * Binds nine ranked lists held by RecordLists to the records screen: trainers, horses and
 * syndicates, each as a Cur, an unsuffixed and a Prev list. Opening a sub-page leads from
 * Load_Record through its SubPages entry to the loader here, and while the category matches,
 * Draw_Main calls the entry's page method, which hands the same list to Draw_List. What is stored
 * here is one static refresh stamp per list, which outlives the screen instance; rows and columns
 * are reached through the list objects.
 */
namespace Torvanel.Client;

// The top trainers, horses and syndicates of the season, of every season and of the last season: each list's stamp, its
// loader, row push and page, and the columns that the add-friend cells read. The lists' shared engine does the work.
public sealed partial class RecordF
{
    /// <summary>
    /// The Cur lists are stamped with an int RacNo, the other two kinds with a long count, so the
    /// stamps of different kinds are not interchangeable.
    /// </summary>
    public static int gRecordUserTopTrainerCur_RefreshRacNo;
    /// <summary>
    /// Looked up by name at each read, but SubPages reads it once, when its dictionary is first
    /// built, and keeps the result. That Column must go on showing the list's current rows after a
    /// reload, or the add-friend cells would offer outdated users.
    /// </summary>
    public static Column<long> gRecordUserTopTrainerCur_UserID => RecordLists.UserTopTrainerCur.Long("UserID");
    public static Column<string> gRecordUserTopTrainerCur_UserName => RecordLists.UserTopTrainerCur.Text("UserName");
    /// <summary>
    /// Passes first: true whatever the caller wants: the SubPages entry discards its own flag, so a
    /// load-more request would start this list from the beginning too.
    /// </summary>
    public static void Load_RecordUserTopTrainerCur() => RecordLists.UserTopTrainerCur.Load(first: true);
    public static void PushRecordUserTopTrainerCur() => RecordLists.UserTopTrainerCur.PushRow();
    private void Draw_UserTopTrainerCur() => Draw_List(RecordLists.UserTopTrainerCur);

    public static long gRecordUserTopTrainer_RefreshCount;
    public static Column<long> gRecordUserTopTrainer_UserID => RecordLists.UserTopTrainer.Long("UserID");
    public static Column<string> gRecordUserTopTrainer_UserName => RecordLists.UserTopTrainer.Text("UserName");
    public static void Load_RecordUserTopTrainer() => RecordLists.UserTopTrainer.Load(first: true);
    public static void PushRecordUserTopTrainer() => RecordLists.UserTopTrainer.PushRow();
    private void Draw_UserTopTrainer() => Draw_List(RecordLists.UserTopTrainer);

    /// <summary>
    /// ForgetRefreshStamps leaves this stamp alone, so a second player signing in during the same
    /// run meets the value left by the first.
    /// </summary>
    public static long gRecordUserTopTrainerPrev_RefreshCount;
    public static Column<long> gRecordUserTopTrainerPrev_UserID => RecordLists.UserTopTrainerPrev.Long("UserID");
    public static Column<string> gRecordUserTopTrainerPrev_UserName => RecordLists.UserTopTrainerPrev.Text("UserName");
    public static void Load_RecordUserTopTrainerPrev() => RecordLists.UserTopTrainerPrev.Load(first: true);
    public static void PushRecordUserTopTrainerPrev() => RecordLists.UserTopTrainerPrev.PushRow();
    private void Draw_UserTopTrainerPrev() => Draw_List(RecordLists.UserTopTrainerPrev);

    public static int gRecordHorseTopHorseCur_RefreshRacNo;
    /// <summary>
    /// The ranking is of horses, but the add-friend cells need a person, so the user columns are
    /// exposed here as well.
    /// </summary>
    public static Column<long> gRecordHorseTopHorseCur_UserID => RecordLists.HorseTopHorseCur.Long("UserID");
    public static Column<string> gRecordHorseTopHorseCur_UserName => RecordLists.HorseTopHorseCur.Text("UserName");
    public static void Load_RecordHorseTopHorseCur() => RecordLists.HorseTopHorseCur.Load(first: true);
    public static void PushRecordHorseTopHorseCur() => RecordLists.HorseTopHorseCur.PushRow();
    private void Draw_HorseTopHorseCur() => Draw_List(RecordLists.HorseTopHorseCur);

    public static long gRecordHorseTopHorse_RefreshCount;
    public static Column<long> gRecordHorseTopHorse_UserID => RecordLists.HorseTopHorse.Long("UserID");
    public static Column<string> gRecordHorseTopHorse_UserName => RecordLists.HorseTopHorse.Text("UserName");
    public static void Load_RecordHorseTopHorse() => RecordLists.HorseTopHorse.Load(first: true);
    public static void PushRecordHorseTopHorse() => RecordLists.HorseTopHorse.PushRow();
    private void Draw_HorseTopHorse() => Draw_List(RecordLists.HorseTopHorse);

    public static long gRecordHorseTopHorsePrev_RefreshCount;
    public static Column<long> gRecordHorseTopHorsePrev_UserID => RecordLists.HorseTopHorsePrev.Long("UserID");
    public static Column<string> gRecordHorseTopHorsePrev_UserName => RecordLists.HorseTopHorsePrev.Text("UserName");
    public static void Load_RecordHorseTopHorsePrev() => RecordLists.HorseTopHorsePrev.Load(first: true);
    public static void PushRecordHorseTopHorsePrev() => RecordLists.HorseTopHorsePrev.PushRow();
    private void Draw_HorseTopHorsePrev() => Draw_List(RecordLists.HorseTopHorsePrev);

    /// <summary>
    /// Zeroed by name in ForgetRefreshStamps; a stamp added here without a line there survives a
    /// return to the title.
    /// </summary>
    public static int gRecordGroupTopGroupCur_RefreshRacNo;
    public static Column<long> gRecordGroupTopGroupCur_UserID => RecordLists.GroupTopGroupCur.Long("UserID");
    public static Column<string> gRecordGroupTopGroupCur_UserName => RecordLists.GroupTopGroupCur.Text("UserName");
    public static void Load_RecordGroupTopGroupCur() => RecordLists.GroupTopGroupCur.Load(first: true);
    public static void PushRecordGroupTopGroupCur() => RecordLists.GroupTopGroupCur.PushRow();
    private void Draw_GroupTopGroupCur() => Draw_List(RecordLists.GroupTopGroupCur);

    public static long gRecordGroupTopGroup_RefreshCount;
    public static Column<long> gRecordGroupTopGroup_UserID => RecordLists.GroupTopGroup.Long("UserID");
    public static Column<string> gRecordGroupTopGroup_UserName => RecordLists.GroupTopGroup.Text("UserName");
    public static void Load_RecordGroupTopGroup() => RecordLists.GroupTopGroup.Load(first: true);
    public static void PushRecordGroupTopGroup() => RecordLists.GroupTopGroup.PushRow();
    private void Draw_GroupTopGroup() => Draw_List(RecordLists.GroupTopGroup);

    public static long gRecordGroupTopGroupPrev_RefreshCount;
    public static Column<long> gRecordGroupTopGroupPrev_UserID => RecordLists.GroupTopGroupPrev.Long("UserID");
    public static Column<string> gRecordGroupTopGroupPrev_UserName => RecordLists.GroupTopGroupPrev.Text("UserName");
    public static void Load_RecordGroupTopGroupPrev() => RecordLists.GroupTopGroupPrev.Load(first: true);
    public static void PushRecordGroupTopGroupPrev() => RecordLists.GroupTopGroupPrev.PushRow();
    /// <summary>
    /// The SubPages entry "GroupTopGroupPrev" joins this page to a loader and two columns. They
    /// must all name the same list, or a tapped row would offer a user from another ranking.
    /// </summary>
    private void Draw_GroupTopGroupPrev() => Draw_List(RecordLists.GroupTopGroupPrev);
}
