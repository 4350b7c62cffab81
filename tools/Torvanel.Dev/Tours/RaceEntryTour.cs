/*
 * Takes pictures of the race list, entry, series and cup screens, and of the player's own jockey's
 * office. RaceList closes some screens by setting their static flags, and saves results of its own
 * before it opens the pages that show them.
 */
namespace Torvanel.Dev;

public static class RaceEntryTour
{
    [Tour]
    public static void RaceList(Player player)
    {
        player.SignIn();
        MainScrF.gSelectHorseNo = 1;
        player.Open("RaceList");
        foreach (var page in new[] { "races", "stakes", "conditions" })
        {
            // The picture comes before the tap, so the first is of the page that the list opens
            // on.
            player.Shot("race-list-" + page);
            player.Tap("PT_btn_Detail");
        }

        player.TapEntry(player.FindRace(EntryStatus.UnsuitableDistance));
        player.Shot("race-entry");
        player.ConfirmEntry();
        player.Shot("race-entry-jockey");
        SelectJockeyF.gCloseSelectJockey = true;
        RaceSeriesF.Start_Series(2, 1, RaceF.gRAICount);
        player.Settle();
        player.Shot("race-series");
        RaceSeriesF.gCloseSeries = true;
        player.Back();

        foreach (var (no, place) in new[] { (1, 1), (3, 4), (4, 7) })
        {
            // Stored under the season before the current one, so that the last season's page has
            // placings to show: horses 1, 3 and 4 come first, fourth and seventh.
            SaveDataF.SaveRaceResult(RaceF.gRAICount - 1, no, WireText.Join(place, HexText.Encode(PubF.gHORName[no])));
        }
        player.Open("RaceList");
        player.Tap(TxtF.RaceList_LastRecord);
        player.Shot("race-list-last-season");
        player.Open("RaceCup");
        player.Shot("race-cup");
    }

    [Tour]
    public static void OwnJockey(Player player)
    {
        player.SignIn();
        player.OpenJockeyOffice();
        player.Shot("jockey");
        player.Tap("MA_btn_cup_record");
        player.Shot("jockey-record");
        player.Tap("MA_btn_no_w46_box_leather");
        player.Tap("UG_btn_edit");
        player.Shot("jockey-rename");
    }
}
