/*
 * Walks the player through a race card and on to its result, taking pictures on the way. Card
 * finds a coming race with the wanted number of runners, moves the clock to just after the race
 * before it, enters the champion, places bets, and then moves past the start to see the result and
 * the payout. RegionalCard gets its race from the stable's menu instead, so it needs no search or
 * entry. The steps depend on each other: each tap needs the screen that the one before it opened,
 * which is why waits stand between scenes.
 */
using Torvanel.LocalServer;

namespace Torvanel.Dev;

public static class RaceCardTour
{
    /// <summary>
    /// An index into the player's own horse arrays. The server's id for the horse is looked up from
    /// it.
    /// </summary>
    private const int Champion = 1;

    /// <summary>Its racecourse has yet to be built.</summary>
    private const int HappyValley = 2;
    private const string PageButton = "PT_btn_Detail";

    [Tour]
    public static void SmallField(Player player) => Card(player, 12);

    [Tour]
    public static void FullField(Player player) => Card(player, 20);

    [Tour]
    public static void RegionalCard(Player player)
    {
        player.SignIn();
        // Chosen before the menu is opened, since the taps that follow do not pick a horse.
        MainScrF.gSelectHorseNo = Champion;
        player.Tap("MA_menu_btn_2");
        player.Shot("race-type");
        player.Tap("MA_btn_world_game");
        player.Shot("regional-offer");
        player.Tap("PT_btn_credit_icon");
        player.Shot("regional-jockey");
        player.Tap(TxtF.SelectJockey_Hire, index: 0);
        player.Reaches(RaceCardF.SceneName);
        player.Shot("race-card-regional-parade");
        player.Tap("RA_btn_tv");
        for (var page = 1; page <= 3; page++)
        {
            player.Shot($"race-card-regional-{page}");
            player.Tap(PageButton);
        }

        player.Back();
        player.Reaches(MainScrF.SceneName);
        player.Until(() => MainScrF.gMainScreen == StablePage.RaceResult, "the regional result");
        player.Shot("stable-regional-result");
    }

    /// <summary>The card of a race with this many runners, one of them the player's, and then its result.</summary>
    private static void Card(Player player, int runners)
    {
        player.SignIn();
        var clock = new SeasonClock(RaceF.CheckGroupFromRacCount);
        // Looks from three races ahead, so that the previous race, to which the clock is moved
        // next, is still to come. The number of runners must match exactly, and First throws if no
        // race in the range does.
        var race = Enumerable.Range(3, 4 * Programme.RacesPerSeason).Select(ahead => RaceF.CurrentRace + ahead)
            .First(race => clock.RaceOf(race) is { MaxRunners: var most, Venue.Code: not HappyValley } && most == runners);
        // One second after the previous race starts, the chosen race is the next one, and its card
        // can be opened from the list.
        player.Skip(clock.StartOf(race.Previous) - Now() + TimeSpan.FromSeconds(1));
        EnterChampion(player, race);

        var name = $"race-card-{runners}";
        player.Open("RaceList");
        player.Click(player.Sees(TxtF.Race_NowRace).Centre);
        player.Reaches(RaceCardF.SceneName);
        player.Shot($"{name}-parade");
        player.Tap("RA_btn_tv");
        for (var page = 1; page <= 7; page++)
        {
            player.Shot($"{name}-{page}");
            player.Tap(PageButton);
        }

        player.Tap("RA_btn_riding_guide");
        player.Shot($"{name}-jockey-guide");
        player.Tap("RA_btn_riding_guide_style_dark", index: 1);
        player.Tap("PT_btn_credit_icon");
        player.Dismiss("RaceCard_JockeyGuideSuccess");

        player.Tap("RA_btn_bet");
        player.Tap("BE_bet_1_btn_1_f");
        player.Tap("BE_bet_1_btn_2", index: 1);
        player.Shot($"{name}-bets-win");
        foreach (var (tab, shot) in new[] { (TxtF.Bet_Q, "quinella"), (TxtF.Bet_PQ, "quinella-place") })
        {
            player.Tap(tab);
            // Several buttons share a name, and the index says which of them is tapped.
            player.Tap(shot == "quinella" ? "BE_bet_2a_btn_2" : "BE_bet_2b_btn_2", index: 0);
            player.Shot($"{name}-bets-{shot}");
        }
        player.Tap(TxtF.Bet_QMix);
        player.Tap("MM_No1");
        player.Tap("MM_No2");
        player.Shot($"{name}-bets-several");
        // The box for several runners has to go before the next tab is tapped.
        CloseBox(player);
        player.Tap(TxtF.Bet_TRIO);
        foreach (var pick in new[] { 0, 4, 8 }) player.Tap("BE_bet_2_btn_1_dark_b", index: pick);
        player.Shot($"{name}-bets-trifecta");
        player.Tap(TxtF.Bet_ConfirmBet1);
        player.Dismiss("Bet_Success");

        // Moves on from the card to one second past this race's own start, before the start button
        // is tapped.
        player.Skip(clock.StartOf(race) - Now() + TimeSpan.FromSeconds(1));
        player.Tap("RA_btn_race_start");
        player.Until(() => player.Scene != RaceCardF.SceneName, "the racecourse");
        player.Settle();
        // Opens the result directly once the racecourse has loaded, without running the race to
        // the post.
        player.Open("RaceResult");
        for (var page = 1; page <= 3; page++)
        {
            player.Shot($"race-result-{runners}-{page}");
            player.Tap(PageButton);
        }
        player.Tap("RA_btn_bet");
        player.Shot($"race-result-{runners}-dividends");

        CloseBox(player);
        player.Back();
        player.Reaches("RaceList");
        player.Back();
        player.Reaches(MainScrF.SceneName);
        // The stable then brings up its news in turn: the horse's return, the race result, the
        // bets ready to be paid and the bet result. Each must be cleared before the next is
        // awaited.
        player.Skip(TimeSpan.FromSeconds(50));
        player.Dismiss("RacingResult_ReturnHorse");
        player.Until(() => MainScrF.gMainScreen == StablePage.RaceResult, "the race result");
        player.Shot($"stable-race-result-{runners}");
        CloseBox(player);
        player.Dismiss("Bet_PayReady");
        player.Until(() => MainScrF.gMainScreen == StablePage.BetResult, "the bet result");
        player.Shot($"stable-bet-result-{runners}");
    }

    /// <summary>
    /// Finds the exit button by the end of its name, as boxes differ in the rest of it. The last
    /// one in view is taken, and Last throws if no box is open.
    /// </summary>
    private static void CloseBox(Player player) =>
        player.Tap(player.InView.Last(seen => seen.What.EndsWith("_exit", StringComparison.Ordinal)).What);

    /// <summary>Enters the champion whatever the race's conditions, so that the card has the player's horse.</summary>
    private static void EnterChampion(Player player, RaceId race)
    {
        // The entry is written on both sides: to the server's horse and season entries, and to the
        // client's arrays, which the screens read. Race and jockey 1 must agree in all of them.
        var (horseId, ownerId) = (PubF.gHORID[Champion], PubF.gUserID);
        player.Server.Edit(world =>
        {
            var horse = world.Get<Horse>(horseId);
            (horse.Entry, horse.EnteredJockey) = (race, 1);
            world.Add(new SeasonEntry { Race = race.Ordinal, OwnerId = ownerId, HorseId = horseId, Jockey = 1 });
        });
        (PubF.gHORRegisterRaceCount[Champion], PubF.gHORRegisterRaceNo[Champion]) = (race.Count, race.No);
        PubF.gHORRegisterJOC_ID[Champion] = 1;
    }

    /// <summary>
    /// The game's time, from which the waits until a race's start are reckoned.
    /// </summary>
    private static DateTime Now() => PubF.getCurDateTime(Clock.Now);
}
