/*
 * Shoots the record screen in five categories, then page by page in each list of RecordLists.
 * Static fields of RecordF choose what is shown, so they are set before the screen opens for a
 * list.
 */
namespace Torvanel.Dev;

public static class RecordTour
{
    [Tour]
    public static void Records(Player player)
    {
        player.SignIn();
        player.Open("Record");
        foreach (var category in new[] { RecordCategory.Trainer, RecordCategory.Horse, RecordCategory.Syndicate,
            RecordCategory.Bet, RecordCategory.Jockey })
        {
            RecordF.gRecordType = category;
            player.Frames(2);
            player.Shot($"record-{category}");
        }
        player.Back();

        // Each list opens as the syndicate screen opens its own: straight onto the sub-page, in its category.
        foreach (var list in RecordLists.All)
        {
            (RecordF.gAutoLoad, RecordF.gRecordType, RecordF.gRecordSubType) = (true, list.Category, list.SubPage);
            player.Open("Record");
            player.Sees(list.SubPage == "HorseRaceSeries" ? TxtF.Series_Group[1] : list.Title());
            player.Settle();
            for (var page = 1; page <= list.Pages.Length; page++)
            {
                player.Shot($"record-{list.SubPage}-{page}");
                // The tap follows every shot, the last included: three pages take three taps, a
                // single page none.
                if (list.Pages.Length > 1) player.Tap("PT_btn_Detail");
            }
            LoadingBoxF.BackScene(1);
            player.Reaches("MainScr");
        }
        // The field is static and outlives the tour, so it is put back to false.
        RecordF.gAutoLoad = false;
    }
}
