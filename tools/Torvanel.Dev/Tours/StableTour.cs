/*
 * Photographs the stable's pages, the panels for a horse's care and the training shows, all on the
 * demo player's own client. Pages that need a finished race, a bet or a special state are reached
 * by writing the client's static fields and then drawing a few frames; the rest are reached by
 * tapping. Those fields outlive a shot, so the tours put back the ones that would spoil the next.
 * The helper Page does this for the page shown, but for nothing else.
 */
using Torvanel.Rules;

namespace Torvanel.Dev;

/// <summary>Every page of the stable, every panel of a horse's care, and their popups.</summary>
public static class StableTour
{
    [Tour]
    public static void Stable(Player player)
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        player.Shot("stable-main");

        // Page sets the page directly, so these shots do not depend on where a button stands.
        Page(player, StablePage.Menu, "stable-menu");
        Page(player, StablePage.Missions, "stable-missions");
        // The three lists of missions share one page and differ only by this number. Page does not
        // restore it, which is why it is set to 1 again after the third shot.
        MainScrF.gSelectEventType = 2;
        Page(player, StablePage.Missions, "stable-missions-achievements");
        MainScrF.gSelectEventType = 3;
        Page(player, StablePage.Missions, "stable-missions-beginner");
        MainScrF.gSelectEventType = 1;
        Page(player, StablePage.Banners, "stable-banners");

        // The offer's button sits on the main page at the top.
        player.TapAt(750, 90);
        player.Settle();
        player.Shot("stable-first-purchase");
        // This page was opened by a tap and not through Page, so the tour has to return to the
        // main page itself; the frame after it lets the change be drawn.
        MainScrF.gMainScreen = StablePage.Main;
        player.Frames();

        player.Tap("MA_menu_btn_2");
        player.Shot("stable-race-type");
        player.TapAt(490, 360);
        player.Settle();
        player.Shot("stable-regional-offer");
        MainScrF.gMainScreen = StablePage.Main;
        player.Frames();

        // A finished season race of the demo's first horse, with its prizes and the bets on it.
        MainScrF.KeepValuesBeforeRace(MainScrF.gSelectHorseNo);
        (MainScrF.gOld_HORPoint, MainScrF.gOld_HORWeight) = (MainScrF.gOld_HORPoint - 2, MainScrF.gOld_HORWeight + 6);
        (MainScrF.gResult_Group, MainScrF.gResult_RacCount, MainScrF.gResult_RacNo, MainScrF.gResult_RunNo) =
            (RaceF.gRAIGroup, RaceF.gRAICount, Math.Max(1, RaceF.gRAIRacNo - 1), 2);
        (MainScrF.gResult_WinCredits, MainScrF.gResult_WinCoin, MainScrF.gResult_AddJockeyPoint) = (1200, 3, 40);
        // The old points were set 2 lower and the old weight 6 higher than the values kept, so
        // that the page has a change in each to show. The race is the one before the current, but
        // never below 1: race 5 gives 4, and race 1 stays 1.
        Page(player, StablePage.RaceResult, "stable-race-result");
        (MainScrF.gBetGroup, MainScrF.gBetRaceCount, MainScrF.gBetRaceNo) = (RaceF.gRAIGroup, RaceF.gRAICount, MainScrF.gResult_RacNo);
        (MainScrF.gBetResultNo1, MainScrF.gBetResultNo2, MainScrF.gBetResultNo3) = (4, 7, 1);
        (MainScrF.gBetWinPay, MainScrF.gBetWinBet, MainScrF.gBetPlacePay1, MainScrF.gBetPlaceBet1) = (2.1f, 30, 1.3f, 10);
        (MainScrF.gBetQPay, MainScrF.gBetQBet, MainScrF.gBetTierceOpen, MainScrF.gBetSpecialPoint) = (8.4f, 5, 1, 2);
        // The bets belong to the same race as the result above, with stakes and payouts for a win,
        // a place and a quinella, and the trifecta marked as open.
        Page(player, StablePage.BetResult, "stable-bet-result");
        // Only this flag changes, so the two bet shots can be compared directly.
        MainScrF.gBetTierceOpen = 0;
        Page(player, StablePage.BetResult, "stable-bet-result-no-trifecta");
        (RaceCardF.gRaceCardGroup, RaceCardF.gRaceCardCount, RaceCardF.gRaceCardRacNo) =
            (RaceF.gRAIGroup, RaceF.gRAICount - 1, MainScrF.gResult_RacNo);
        // Uses the same group and race number, but one count earlier than the current one.
        Page(player, StablePage.RaceHistory, "stable-race-history");
        UserJockeyF.gInputJockeyName = "Sam Whitlock";
        Page(player, StablePage.JockeyName, "stable-jockey-name");

        // The horse list is opened by its own call and closed by its own flag, not through
        // gMainScreen, so Page cannot be used for it.
        HorseListF.Start_HorseList();
        player.Frames(2);
        player.Shot("stable-horse-list");
        HorseListF.gShowHorseList = false;
        player.Frames();
    }

    [Tour]
    public static void Care(Player player)
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();

        player.Tap("MA_menu_btn_3");
        player.Shot("care-detail");
        // Kept so that the horse's real grade can be put back after one shot with seven stars; the
        // later panels then show it as it was.
        var (grade, share) = (PubF.gHORGrade[MainScrF.gSelectHorseNo], PubF.gHORGradePer[MainScrF.gSelectHorseNo]);
        (PubF.gHORGrade[MainScrF.gSelectHorseNo], PubF.gHORGradePer[MainScrF.gSelectHorseNo]) = (7, 90);
        player.Frames();
        player.Shot("care-detail-seven-stars");
        (PubF.gHORGrade[MainScrF.gSelectHorseNo], PubF.gHORGradePer[MainScrF.gSelectHorseNo]) = (grade, share);
        // By now the real grade and share are back in place. The record's heading lies further
        // down the panel, so it has to be scrolled into view before it can be shot or tapped.
        player.ScrollTo(TxtF.Horse_RecordStr, new(700, 400));
        player.Shot("care-detail-foot");
        player.Tap(TxtF.Horse_RecordStr);
        player.Shot("care-record");
        player.ScrollTo(TxtF.Horse_RecordCup, new(700, 400));
        player.Tap(TxtF.Horse_RecordCup);
        player.Settle();
        player.Shot("care-cups");

        player.Tap("MA_menu_btn_1");
        player.Shot("care-training");
        // Looks the label up in the client's own texts by the kind's number, so the tap works in
        // every language the gallery is made in.
        player.Tap(TxtF.TrainingNew_Train[(int)TrainingKind.TurfGallop]);
        player.Shot("care-training-chosen");

        player.Tap("MA_menu_btn_4");
        player.Tap(TxtF.TrainingNew_Eat[(int)FoodKind.Carrot]);
        player.Shot("care-feeding");
        player.Tap("MA_btn_hospital_2");
        player.Tap(TxtF.Horse_Item[(int)Treatment.Electrolytes]);
        player.Shot("care-hospital");
        player.Tap(TxtF.TrainingNew_Eat[(int)FoodKind.Lingzhi]);
        player.Shot("care-hospital-lingzhi");
        // Marks the food as already given in the client's memory alone, without feeding the horse
        // through the server.
        PubF.gHORUseFood1[MainScrF.gSelectHorseNo] = 1;
        player.Frames();
        player.Shot("care-hospital-lingzhi-fed");
        // Back to 0, so that the mark does not follow the horse into the equipment shots.
        PubF.gHORUseFood1[MainScrF.gSelectHorseNo] = 0;

        player.Tap("MA_menu_btn_5");
        player.Wait(0.5);
        player.Shot("care-equipment");
        player.TapAt(250, 160);
        // Comes to the point (590, 150): the panel's corner at 460 and 100, plus the offsets
        // inside it. The tap at (590, 225) below falls in the same column.
        player.TapAt(460 + 20 + 80 + 30, 100 + 20 + 30);
        player.Wait(0.5);
        player.Shot("care-equipment-saddle");
        player.TapAt(250, 240);
        player.Wait(0.5);
        player.Shot("care-equipment-reins");
        player.TapAt(590, 225);
        player.Wait(0.5);
        player.Shot("care-equipment-reins-colour");

        // Opened by its own call, as the popup for stamina is not reached through the care menu
        // here.
        RecoverAPF.Start_RecoverAP();
        player.Frames();
        player.Shot("care-recover-stamina");
        player.Tap("box_1_exit");
    }

    [Tour]
    public static void TrainingShows(Player player)
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        player.Tap("MA_menu_btn_1");
        TrainingKind[] shows =
        [
            TrainingKind.TurfGallop, TrainingKind.DirtGallop, TrainingKind.TurfTrial, TrainingKind.DirtTrial, TrainingKind.Hill,
            TrainingKind.Walker, TrainingKind.Swim,
        ];
        foreach (var kind in shows)
        {
            // The kind has to be chosen before the flag below is raised, since the flag starts the
            // show with whatever kind is set.
            MainScrF.gTrainingNew_Train = kind;
            MainScrF.gTrainingActionStart = true;
            player.Wait(3);
            player.Shot($"care-show-{kind}");
            // The hints return when the show is over. Waiting for them keeps the next show from
            // starting on top of this one.
            player.Sees(TxtF.TrainingNew_Hints, seconds: 30);
        }
    }

    /// <summary>
    /// Shows one page, shoots it under the given name and returns to the main page, so that each
    /// call starts from the same place.
    /// </summary>
    private static void Page(Player player, StablePage page, string name)
    {
        MainScrF.gMainScreen = page;
        // The new page needs frames to be drawn after the field changes; a shot taken at once
        // would still show the page before it.
        player.Frames(2);
        player.Shot(name);
        MainScrF.gMainScreen = StablePage.Main;
        player.Frames();
    }
}
