/*
 * Walks a signed-in player through the ranch and the auction by tapping pictures and texts on
 * screen, with a shot at each stop. Every tap needs the screen that the step before it left open,
 * so the closing taps on the exit boxes matter as much as the shots. Now and then a tour writes
 * the game's static fields itself, to reach a state that it does not tap its way to.
 */
namespace Torvanel.Dev;

public static class RanchTour
{
    [Tour]
    public static void Ranch(Player player)
    {
        player.SignIn();
        player.OpenRanch();
        player.Shot("ranch");

        player.Tap("RH_btn_horse_data_overseas");
        player.Shot("ranch-list");
        player.Tap("PT_btn_Detail");
        player.Shot("ranch-list-page-2");
        // The sort table gives the index of the name to tap, so the horse is chosen by its place
        // in the list and not by a fixed name.
        player.Tap(RanchF.gRanchName[(int)RanchF.gRanchSortNo[2]]);
        player.Tap("RH_btn_to_horse_room");
        player.Yes();
        player.Shot("ranch-rename");
        player.Tap("box_3_exit");
        RanchF.gStoreUserID.AddRange(["100000007", "100000012"]);
        player.Tap("RH_btn_to_friend");
        player.Type("100000003");
        player.Shot("ranch-transfer");
        player.Tap("box_1_exit");
        player.Tap("box_1_exit");

        player.Tap("land_grass_lv1");
        player.Shot("ranch-upgrade");
        player.Tap("btn_notice_X");
        player.Shot("ranch-levels");
        player.Tap("box_1_exit");
        player.Tap(TxtF.gEquUpgrade);
        player.Shot("ranch-upgrade-refused");
        player.Dismiss();
        player.Tap("box_1_exit");

        player.Tap("swimming_pool_lv1");
        player.Tap(TxtF.gEquUpgrade);
        player.Dismiss();
        player.Shot("ranch-upgrade-building");
        player.Tap("box_1_exit");
        player.Shot("ranch-building");
    }

    [Tour]
    public static void Auction(Player player)
    {
        player.SignIn();
        player.Tap("RH_btn_buy_horse");
        player.Reaches("BuyHorse");
        player.Sees(TxtF.BuyHorse_EventHeader);
        player.Shot("auction");

        player.Tap("BH_btn_buy_horse_diamond_vip");
        foreach (var second in new[] { 1, 4, 8, 12 })
        {
            // Waits only for the time since the last shot: 1, 3, 4 and 4 seconds, which add up to
            // the 1, 4, 8 and 12 in the names.
            player.Wait(second == 1 ? 1 : second == 4 ? 3 : 4);
            player.Shot($"auction-reveal-{second:00}s");
        }
        player.Wait(4);
        player.Shot("auction-ten");
        player.Tap(BuyHorseF.gBuyHorseName[4]);
        player.Shot("auction-ten-other");
        player.Tap("box_10_exit");
        player.Shot("auction-after");

        // A one-horse draw, and the auction's screen as it stays once the reveal is over.
        player.Tap("BH_btn_buy_horse_diamond");
        player.Wait(16);
        player.Shot("auction-screen-after-reveal");

        // Turns to the ranking by setting the page and loading its records directly, then settles
        // so that the shot comes after the load.
        BuyHorseF.gBuyHorseScreen = AuctionPage.Ranking;
        BuyHorseF.Load_BuyHorseRecord();
        player.Settle();
        player.Shot("auction-ranking");
        player.Tap("PT_btn_help");
        player.Dismiss("Ranch_BuyHorseRecordEvents");
        player.Shot("auction-points");
    }
}
