/*
 * Plays the race card as a player meets it: entering a horse, hiring a jockey, betting, watching
 * the off and collecting the result. Most scenarios run inside Journey.Play, tap what is on
 * screen, move the clock with Skip and then read the static fields that the screens share. That
 * state makes order important: sign in first, select the horse before looking for a race, and open
 * the card before betting. The private helpers at the end of the scenarios turn race numbers into
 * server times and bring the player to the current card.
 */
namespace Torvanel.Tests.Racing;

public class RaceCardJourneys
{
    /// <summary>
    /// Indexes of two stable places, used for gSelectHorseNo and for the gHOR arrays.
    /// </summary>
    private const int Champion = 1, Rested = 2;

    [Fact]
    public void AHorseEnteredWithAHiredJockeyRunsUnderItsOrdersAndBringsItsPrizeHome() => Journey.Play(player =>
    {
        player.SignIn();
        MainScrF.gSelectHorseNo = Rested;
        player.Open("RaceList");
        var rested = PubF.gHORID[Rested];
        // Set on the server behind the client's back, so the refusal arrives only when the hire is
        // sent, after the entry page has already let the horse through.
        player.Server.Edit(world => world.Get<LocalServer.Horse>(rested).EnteredThisMonth = true);
        player.TapEntry(RaceItMayRun());
        player.ConfirmEntry();
        player.Tap(TxtF.SelectJockey_Hire, index: 0);
        player.Dismiss("Register_HorseWaitNextMonth");

        MainScrF.gSelectHorseNo = Champion;
        // Looked up again after the selection changed, because EntryStatusOf is given a race but
        // no horse.
        var race = RaceItMayRun();
        player.TapEntry(race);
        player.ConfirmEntry();
        // The second listed jockey is taken and found by name, so the id seen on the card later
        // proves that the chosen one was registered and not simply the first.
        var jockey = SelectJockeyF.gJockeyList[1];
        player.Tap(TxtF.SelectJockey_Hire, near: JockeyF.gJOCName[jockey]);
        player.Dismiss("Register_Success");
        // Read after the entry is paid, so that the later differences contain nothing but the
        // change of orders and the prize.
        var coins = PubF.gCredits;

        WaitUntilCurrent(player, race);
        player.Click(player.Sees(TxtF.Race_NowRace).Centre);
        player.Reaches(RaceCardF.SceneName);
        var name = PubF.gHORName[Champion];
        player.Sees(name);
        var runner = RaceF.PlayersRunner;
        Assert.Equal((jockey, PubF.gBodyStyle), (RaceF.gRAC_JOC_ID[runner], RaceF.gRAC_USR_BodyStyle[runner]));
        player.Tap("RA_btn_riding_guide");
        player.Tap("RA_btn_riding_guide_style_dark", index: 2);
        player.Tap("PT_btn_credit_icon");
        player.Dismiss("RaceCard_JockeyGuideSuccess");
        // Index 2 counts from zero, so the third style becomes method 3, and its price leaves the
        // coins at once.
        Assert.Equal((3, coins - Prices.ChangeRMCredits), (RaceF.gRAC_HOR_ChangeRunningMethod[runner], PubF.gCredits));

        // One second past the start puts the race under way; the two steps back then leave the
        // card and the race list.
        player.Skip(StartOf(race) - ServerNow() + TimeSpan.FromSeconds(1));
        player.Back();
        player.Back();
        player.Reaches(MainScrF.SceneName);
        player.Skip(TimeSpan.FromSeconds(50));
        player.Dismiss("RacingResult_ReturnHorse");
        Assert.Equal(StablePage.RaceResult, MainScrF.gMainScreen);
        var place = MainScrF.gResult_RunNo;
        // The place is not fixed by the test, so the expected prize is worked out from the race's
        // details and whatever place came up.
        var details = Programme.Race(RaceF.CheckGroupFromRacCount(race.Count), race.No);
        Assert.Equal(RaceRules.Prize(details, place), MainScrF.gResult_WinCredits);
        // A lower bound, since the prize depends on the place.
        Assert.True(PubF.gCredits >= coins - Prices.ChangeRMCredits);
        Assert.Equal(0, PubF.gHORRegisterRaceCount[Champion]);
    });

    [Fact]
    public void BetsInAllFivePoolsSurviveARestartAndArePaidOnceWhileStakesLeftPendingComeBack()
    {
        // Both visits share this saved game, so what the second one finds must have been stored by
        // the first or by the server.
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            // Starting just after an off leaves the whole gap to the next one for placing bets.
            OpenCurrentCard(player, afterAStart: true);
            var before = PubF.gCredits;
            player.Tap("RA_btn_bet");
            player.Tap("BE_bet_1_btn_1_f");
            player.Tap("BE_bet_1_btn_2", index: 0);
            player.Tap(TxtF.Bet_Q);
            player.Tap("BE_bet_2a_btn_2", index: 0);
            player.Tap(TxtF.Bet_PQ);
            player.Tap("BE_bet_2b_btn_2", index: 0);
            // The first tap stakes one coin to win on each runner, and place, Q and PQ add one
            // each. With 8 runners that is 8 + 3 = 11.
            var stakes = RunV.gNoofRacingHorse + 3;
            Assert.Equal(before - stakes, PubF.gCredits);

            player.Tap(TxtF.Bet_TRIO);
            PickTrifecta(player);
            Assert.Equal(before - stakes - BetStrings.TrifectaStake, PubF.gCredits);
            Assert.Equal((stakes, true), (RaceCardF.gBetTotal, RaceCardF.gBetTHistory));
            // Cancelling on the trio page returns the trifecta stake alone; the stakes from the
            // other pools stay pending.
            player.Tap(TxtF.Bet_CancelBet1);
            Assert.Equal(before - stakes, PubF.gCredits);
            Assert.Equal((stakes, false), (RaceCardF.gBetTotal, RaceCardF.gBetTHistory));
            PickTrifecta(player);
            player.Tap(TxtF.Bet_ConfirmBet1);
            player.Dismiss("Bet_Success");
            string[] strings = ["gBetWinStr=", "gBetPlaceStr=", "gBetQStr=", "gBetPQStr=", "gBetTStr="];
            // A line equal to its bare name would mean an empty bet string, so each pool must have
            // logged something after the equals sign.
            Assert.All(strings, name =>
                Assert.Contains(player.Log, line => line.StartsWith(name, StringComparison.Ordinal) && line != name));
            // Confirming takes no further coins, because each stake was deducted when it was
            // tapped. It only empties the pending totals.
            Assert.Equal(before - stakes - BetStrings.TrifectaStake, PubF.gCredits);
            Assert.Equal((0, false, ""), (RaceCardF.gBetTotal, RaceCardF.gBetTHistory, RaceCardF.gBetTStr));
        });

        saved.Play(player =>
        {
            OpenCurrentCard(player, afterAStart: false);
            // The pending fields were cleared before the restart, so these amounts come from the
            // confirmed bets that were loaded again.
            Assert.All(RaceF.Runners, runner => Assert.Equal(1, RaceCardF.gBetConfirmWinCredits[runner]));
            int[,] pairs = RaceCardF.gBetConfirmQCredits, placePairs = RaceCardF.gBetConfirmPQCredits;
            Assert.Equal((1, 1, 1), (RaceCardF.gBetConfirmPlaceCredits.Sum(), pairs.Cast<int>().Sum(), placePairs.Cast<int>().Sum()));
            Assert.Equal(BetStrings.TrifectaStake, RaceCardF.gTotalBetT);

            var confirmed = PubF.gCredits;
            player.Tap("RA_btn_bet");
            // One extra coin is left unconfirmed on purpose; the off must return it and leave the
            // confirmed bets standing.
            player.Tap("BE_bet_1_btn_1", index: 1);
            Assert.Equal(confirmed - 1, PubF.gCredits);
            player.Skip(StartOf(RaceF.CurrentRace) - ServerNow() + TimeSpan.FromSeconds(1));
            player.Dismiss("Bet_StopCancelTempBet");
            Assert.Equal(confirmed, PubF.gCredits);

            // The dividends are copied while the card is up, for comparison with the result page.
            // Runner numbers start at 1 and the list at 0, so a win by runner 3 reads card[2].
            var card = RaceF.Runners.Select(runner => RaceF.gRAC_BetWin[runner]).ToList();
            player.Back();
            player.Back();
            player.Reaches(MainScrF.SceneName);
            player.Skip(TimeSpan.FromSeconds(50));
            player.Dismiss("Bet_PayReady");
            player.Until(() => MainScrF.gMainScreen == StablePage.BetResult, "the bet result");
            Assert.Equal(MathF.Truncate(card[MainScrF.gBetResultNo1 - 1]), MainScrF.gBetWinPay);
            (float Pay, int Bet)[] won =
            [
                (MainScrF.gBetWinPay, MainScrF.gBetWinBet), (MainScrF.gBetPlacePay1, MainScrF.gBetPlaceBet1),
                (MainScrF.gBetPlacePay2, MainScrF.gBetPlaceBet2), (MainScrF.gBetPlacePay3, MainScrF.gBetPlaceBet3),
                (MainScrF.gBetQPay, MainScrF.gBetQBet), (MainScrF.gBetPQPay1, MainScrF.gBetPQBet1),
                (MainScrF.gBetPQPay2, MainScrF.gBetPQBet2), (MainScrF.gBetPQPay3, MainScrF.gBetPQBet3),
                (MainScrF.gBetTPay, MainScrF.gBetTBet),
            ];
            // Every runner was backed to win, so there is one winning coin whichever horse comes
            // first.
            Assert.Equal(1, MainScrF.gBetWinBet);

            // The page multiplies whole dividends by the stakes, and its total is what the coins grew by.
            Assert.All(won, pool => Assert.Equal(MathF.Truncate(pool.Pay), pool.Pay));
            // Pools that lost add nothing. A win paying 7 and a place paying 2, both on one coin,
            // would give 7 + 2 = 9.
            var total = won.Sum(pool => (long)pool.Pay * pool.Bet);
            Assert.Equal(confirmed + total, PubF.gCredits);
            player.Sees($"{total}");

            var paid = PubF.gCredits;
            player.Tap(player.InView.Last(seen => seen.What.EndsWith("_exit", StringComparison.Ordinal)).What);
            // A further 90 seconds give a second payment time to show up; the coins must not move
            // and no race may remain saved as unpaid.
            player.Skip(TimeSpan.FromSeconds(90));
            Assert.Empty(SaveDataF.gSaveBetRaceCount);
            Assert.Equal(paid, PubF.gCredits);
        });
    }

    [Fact]
    public void AHorseRunsARegionalRaceAndAThreeTimeGIWinnerTakesOnAJockeyWhoThenRides() => Journey.Play(player =>
    {
        player.SignIn(number: 1);
        MainScrF.gSelectHorseNo = Champion;
        var races = PubF.gHORNoofRace[Champion];
        // Zeroed before the card opens, so that a method proposed by this card would show as a
        // change.
        RaceCardF.gRaceCardChangeRM = 0;
        player.Tap("MA_menu_btn_2");
        player.Tap("MA_btn_world_game");
        player.Tap("PT_btn_credit_icon");
        player.Tap(TxtF.SelectJockey_Hire, index: 0);
        player.Reaches(RaceCardF.SceneName);
        // A regional race has no waiting time: it counts as started as soon as its card is
        // reached.
        Assert.Equal((RaceType.Regional, true), (RaceCardF.gRaceCardRaceType, RaceF.CheckRacingStart()));
        // Only a season card offers the jockey guide, so only a season card proposes the horse's method for it.
        Assert.Equal(0, RaceCardF.gRaceCardChangeRM);
        player.Sees(PubF.gHORName[Champion]);
        player.Back();
        player.Reaches(MainScrF.SceneName);
        player.Until(() => MainScrF.gMainScreen == StablePage.RaceResult, "the regional result");
        Assert.Equal((races + 1, RaceF.gRAC_Result[RaceF.PlayersRunner]), (PubF.gHORNoofRace[Champion], MainScrF.gResult_RunNo));

        // The profile's total counts the regional race at once, as the server does, not only from the next sign-in.
        var total = player.Server.Edit(world => world.Get<LocalServer.Account>(PubF.gUserID).Record);
        // The comparison goes by position, so the client fields must be listed in the order of the
        // server's tally, from International to Lost.
        Assert.Equal(
            total.Counts(RaceTallyRecord.International, RaceTallyRecord.Lost),
            new[] { PubF.gUserINT, PubF.gUserG1, PubF.gUserG2, PubF.gUserG3, PubF.gUserFirst, PubF.gUserSecond, PubF.gUserThird,
                PubF.gUserFourth, PubF.gUserLost });
        player.Tap(player.InView.Last(seen => seen.What.EndsWith("_exit", StringComparison.Ordinal)).What);

        player.Tap("JC_btn_jockey");
        // The champion's wins allow a jockey to be taken on; the name typed here is found again
        // below through gUJO_Name.
        player.Type("Ned Quick");
        player.Tap("PT_btn_yes");
        player.Yes();
        player.Reaches(UserJockeyF.SceneName);
        player.Tap("Jockey_P3");
        player.Yes();
        Assert.Equal(1, PubF.gUJO_P3);
        player.Back();
        player.Reaches(MainScrF.SceneName);

        MainScrF.gSelectHorseNo = Rested;
        player.Open("RaceList");
        var race = RaceItMayRun();
        player.TapEntry(race);
        player.ConfirmEntry();
        player.Tap(TxtF.SelectJockey_Hire, near: PubF.gUJO_Name);
        player.Dismiss("Register_Success");
        // A registered jockey id of 0 stands for the player's own jockey, as against the id of a
        // hired one.
        Assert.Equal(0, PubF.gHORRegisterJOC_ID[Rested]);

        player.Skip(StartOf(race) - ServerNow() + TimeSpan.FromSeconds(1));
        // One step back is enough here, because the card was not opened and the race list alone
        // lies over the stable.
        player.Back();
        player.Reaches(MainScrF.SceneName);
        player.Skip(TimeSpan.FromSeconds(50));
        player.Dismiss("RacingResult_ReturnHorse");
        Assert.True(MainScrF.gResult_AddJockeyPoint >= 20);
    });

    [Fact]
    public void OnlyASeasonCardPresetsTheJockeyGuideFromThePlayersRunner() => Journey.Play(player =>
    {
        player.SignIn();
        MainScrF.gSelectHorseNo = Champion;
        player.Tap("MA_menu_btn_2");
        player.Tap("MA_btn_world_game");
        player.Tap("PT_btn_credit_icon");
        RaceCardF.gRaceCardChangeRM = 0;
        player.Tap(TxtF.SelectJockey_Hire, index: 0);
        player.Reaches(RaceCardF.SceneName);
        // The runner does have a method from 1 to 4, so the zero below means that it was not
        // proposed, not that there was nothing to propose.
        Assert.InRange(RaceF.OwnMethod(RaceF.PlayersRunner), 1, 4);
        Assert.Equal(0, RaceCardF.gRaceCardChangeRM);
    });

    [Fact]
    public void TheCardMakesSilksAndMarkersForEveryRunnerNumberHoweverFewRun() => Journey.Play(player =>
    {
        OpenCurrentCard(player, afterAStart: false);
        // The field must be smaller than the maximum, or the loop would not reach a number without
        // a runner.
        Assert.InRange(RunV.gNoofRacingHorse, 1, RaceF.MaxRunners - 1);
        foreach (var n in Enumerable.Range(1, RaceF.MaxRunners))
        {
            Assert.All([RaceCardF.TexJockey[n], RaceCardF.TexShirtSmall[n], RaceCardF.TexMM_tag[n], RaceCardF.TexMM_No[n]], Assert.NotNull);
        }
    });

    [Fact]
    public void TheSilksStayWhileTheCardIsHeldAndAreMadeAgainForACardThatArrives() => Journey.Play(player =>
    {
        OpenCurrentCard(player, afterAStart: false);
        // The reference itself is kept: Same and NotSame then tell a reused picture from a new one
        // that looks identical.
        var silks = RaceCardF.TexShirtSmall[1];
        player.Open("RaceList");
        player.Click(player.Sees(TxtF.Race_NowRace).Centre);
        player.Reaches(RaceCardF.SceneName);
        Assert.Same(silks, RaceCardF.TexShirtSmall[1]);

        // The same race fetched again may have gained runners since.
        RaceCardF.ForgetCard();
        player.Open("RaceList");
        player.Click(player.Sees(TxtF.Race_NowRace).Centre);
        player.Reaches(RaceCardF.SceneName);
        Assert.NotSame(silks, RaceCardF.TexShirtSmall[1]);
    });

    /// <summary>
    /// Names the one field that is altered between two calls of TakeSilksKey.
    /// </summary>
    public enum CardChange { None, Kind, Count, RaceNo, Group, Country, WorldRace, Horse }

    // The pictures' card is the season race, or the regional race's country, number and horse; nothing else renews them.
    [Theory]
    [InlineData(RaceType.Season, CardChange.None, false)]
    [InlineData(RaceType.Season, CardChange.Kind, true)]
    [InlineData(RaceType.Season, CardChange.Count, true)]
    [InlineData(RaceType.Season, CardChange.RaceNo, true)]
    [InlineData(RaceType.Season, CardChange.Group, false)]
    [InlineData(RaceType.Season, CardChange.Horse, false)]
    [InlineData(RaceType.Regional, CardChange.None, false)]
    [InlineData(RaceType.Regional, CardChange.Kind, true)]
    [InlineData(RaceType.Regional, CardChange.Country, true)]
    [InlineData(RaceType.Regional, CardChange.WorldRace, true)]
    [InlineData(RaceType.Regional, CardChange.Horse, true)]
    [InlineData(RaceType.Regional, CardChange.Count, false)]
    [InlineData(RaceType.None, CardChange.Count, false)]
    public void TheSilksAreMadeAgainOnlyForAnotherCard(RaceType kind, CardChange change, bool renewed) => Isolated.Run(() =>
    {
        RaceCardF.gRaceCardRaceType = kind;
        (RaceCardF.gRaceCardCount, RaceCardF.gRaceCardRacNo, RaceCardF.gRaceCardGroup) = (9000, 12, 2);
        (RaceF.gRAW_CurCountry, RaceListF.gSelectWorldRacNo, MainScrF.gSelectHorseNo) = (0, 7, 2);
        // The first call records the card and reports it as new, except when there is no card at
        // all. The second sees the same card and must say no, which shows that the call itself
        // updates the stored key.
        Assert.Equal(kind != RaceType.None, RaceCardF.TakeSilksKey());
        Assert.False(RaceCardF.TakeSilksKey());

        // One field moves while the rest stay as set above. A season race ignores the horse, and a
        // regional race ignores the count, so those rows expect no renewal.
        switch (change)
        {
            case CardChange.Kind:
                RaceCardF.gRaceCardRaceType = kind == RaceType.Season ? RaceType.Regional : RaceType.Season;
                break;
            case CardChange.Count: RaceCardF.gRaceCardCount++; break;
            case CardChange.RaceNo: RaceCardF.gRaceCardRacNo++; break;
            case CardChange.Group: RaceCardF.gRaceCardGroup++; break;
            case CardChange.Country: RaceF.gRAW_CurCountry++; break;
            case CardChange.WorldRace: RaceListF.gSelectWorldRacNo++; break;
            case CardChange.Horse: MainScrF.gSelectHorseNo++; break;
        }

        Assert.Equal(renewed, RaceCardF.TakeSilksKey());
        Assert.False(RaceCardF.TakeSilksKey());
        // The group kept with the pictures is worked out from the race count, not taken from
        // gRaceCardGroup. In the Count row the card is 9001, so this relies on 9000 and 9001
        // sharing a group.
        if (RaceCardF.gTexRaceType == RaceType.Season) Assert.Equal(RaceF.CheckGroupFromRacCount(9000), RaceCardF.gTexGroup);
    });

    [Fact]
    public void TheOffClosesTheCustomBetAndItCannotBeOpenedAgain() => Journey.Play(player =>
    {
        OpenCurrentCard(player, afterAStart: true);
        player.Tap("RA_btn_bet");
        player.Tap(TxtF.Bet_Q);
        // The position is remembered now, because the button can no longer be looked up once the
        // off has removed it.
        var custom = player.Sees(TxtF.Bet_QMix).Centre;
        player.TapAt(custom);
        Assert.Equal(CardOverlay.MultiBet, RaceCardF.gRaceCardScreen);

        // The off closes it; where its button stood, a tap then does nothing.
        player.Skip(StartOf(RaceF.CurrentRace) - ServerNow() + TimeSpan.FromSeconds(1));
        // The clock has moved, but the screen reacts as frames run, so two are given before it is
        // read.
        player.Frames(2);
        Assert.Equal(CardOverlay.None, RaceCardF.gRaceCardScreen);
        player.DoesNotSee(TxtF.Bet_QMix);
        player.TapAt(custom);
        Assert.Equal(CardOverlay.None, RaceCardF.gRaceCardScreen);
    });

    [Fact]
    public void EachRunnersMethodArrowSitsOnItsNotchOfTheSign() => Journey.Play(player =>
    {
        OpenCurrentCard(player, afterAStart: false);
        player.Tap("RA_btn_tv");
        while (!player.CanSee(TxtF.Horse_GoodRM)) player.Tap("PT_btn_Detail");

        var signs = player.InView.Where(seen => seen.What == "MA_style_sign_bg").Select(seen => seen.Place).ToList();
        var arrows = player.InView.Where(seen => seen.What is "MA_style_arrow1" or "RA_style_arrow_orange").Select(seen => seen.Place);
        // An arrow is matched with the sign nearest in height, which is the one in its own row. A
        // sign at x 300 with its arrow at 352 gives 52, the third of four notches that lie 26
        // apart.
        var offsets = arrows.Select(arrow => arrow.X - signs.MinBy(sign => Math.Abs(sign.Y - arrow.Y)).X).ToList();
        // Needed because the check that follows would pass on an empty list.
        Assert.NotEmpty(offsets);
        Assert.All(offsets, offset => Assert.Contains(MathF.Round(offset), (float[])[0, 26, 52, 78]));
    });

    [Fact]
    public void TheFavouritesBlinkStartsEachSecondAfreshWhiteForAThirdThenRed() => Journey.Play(player =>
    {
        OpenCurrentCard(player, afterAStart: false);
        player.Tap("RA_btn_bet");

        // At 300 ms a frame, the second ends in the fourth frame, which starts the next white: two frames white, two red.
        player.FrameLength = TimeSpan.FromMilliseconds(300);
        player.Frames(4);
        // Twelve frames hold three rounds of four, and a frame counts as red if anything at all
        // was drawn in red.
        var red = new List<bool>();
        for (var frame = 0; frame < 12; frame++)
        {
            player.Frames();
            red.Add(Gui.Drawn.Any(item => item.Color == Color.Red));
        }

        // Without this, a favourite that stayed white would pass the repetition check too.
        Assert.Contains(true, red);
        // Starting afresh drops the 200 ms by which four frames overrun the second, so the pattern
        // repeats every four frames. If the surplus were carried over, it would repeat only after
        // ten frames, or 3000 ms.
        Assert.All(Enumerable.Range(0, 8), frame => Assert.Equal(red[frame], red[frame + 4]));
    });

    /// <summary>
    /// With one spoilt reply the next request brings the seed and the race begins; with three the
    /// card stops asking and says that it is not ready.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void AStartThatComesWithoutItsSeedIsAskedForAgainAtOnceButNotWithoutEnd(int withoutSeed, bool starts) => Journey.Play(player =>
    {
        player.SignIn();
        var race = RaceF.CurrentRace + 1;
        // Waiting for the race to become current puts the whole gap before its start, so the card
        // is open in good time.
        WaitUntilCurrent(player, race);
        RaceCardF.Open(race);
        player.Reaches(RaceCardF.SceneName);
        player.Skip(StartOf(race) - ServerNow() + TimeSpan.FromSeconds(1));
        for (var reply = 0; reply < withoutSeed; reply++)
        {
            // Each call spoils one more R03 reply, so the loop lines up as many seedless answers
            // as the case asks for.
            player.Server.ChangeNextReply("R03", data =>
            {
                var fields = WireText.Split(data);
                // Just the seed field is blanked; the rest is put together again with its
                // separators, so the reply still reads as an accepted start.
                fields[1] = "";
                return string.Concat(fields.Select(one => one + WireText.Separator));
            });
        }

        player.Tap("RA_btn_race_start");
        if (starts) player.Until(() => Stage.Screen is MainF, "the race");
        else player.Reads("RaceCard_NotReady");
    });

    [Fact]
    public void AStartBeforeTheOffOrRefusedByTheServerLeavesTheCardAsItWas() => Journey.Play(player =>
    {
        OpenCurrentCard(player, afterAStart: false);
        var before = PubF.gCredits;
        player.Tap("RA_btn_bet");
        player.Tap("BE_bet_1_btn_1", index: 0);

        // Before the off the card itself says no, asks the server nothing, and the stake stays pending.
        player.Skip(StartOf(RaceF.CurrentRace) - ServerNow() - TimeSpan.FromSeconds(5));
        player.Tap("RA_btn_race_start_off");
        player.Dismiss("RaceCard_NotStart");
        // The refusal must come from the card itself, so no start request may appear in the log.
        Assert.DoesNotContain(player.Log, line => line.StartsWith("lSendData=R03A", StringComparison.Ordinal));
        Assert.Equal((before - 1, 1L), (PubF.gCredits, RaceCardF.gBetTotal));

        // The off gives the stake back. A start that the server then refuses stores nothing and leaves the card up.
        player.Skip(TimeSpan.FromSeconds(6));
        player.Dismiss("Bet_StopCancelTempBet");
        Assert.Equal(before, PubF.gCredits);
        // Replaces the server's answer with the refusal E and code 1, although the race is in fact
        // due.
        player.Server.ChangeNextReply("R03", _ => string.Concat(new[] { "E", "1" }.Select(field => field + WireText.Separator)));
        player.Tap("RA_btn_race_start");
        player.Dismiss("RaceCard_NotStart");
        player.Frames(5);
        Assert.Equal((RaceCardF.SceneName, "", before), (player.Scene, PubF.gRndServerSeed, PubF.gCredits));
        // A start that went through would have stored the finishing places; a runner still at 0
        // shows that none were filled in for the whole field.
        Assert.Contains(RaceF.Runners, runner => RaceF.gRAC_Result[runner] == 0);
    });

    [Fact]
    public void OnlyACardPageThatBringsRunnersIsLoggedAsRead() => Journey.Play(player =>
    {
        player.SignIn();
        // Keeps the 23 leading fields and ends the page with a runner count of 0. The race's own
        // field size, in field 1, stays as it was, so the card still opens.
        player.Server.ChangeNextReply("R02", data =>
            string.Concat(WireText.Split(data).Take(23).Append("0").Select(field => field + WireText.Separator)));
        RaceCardF.Open(RaceF.CurrentRace);
        player.Reaches(RaceCardF.SceneName);
        Assert.DoesNotContain("Result_RaceCardDetail ok", player.Log);

        player.Back();
        player.Reaches(MainScrF.SceneName);
        // The card is already held, so without this the second Open could show it without asking
        // the server again.
        RaceCardF.ForgetCard();
        RaceCardF.Open(RaceF.CurrentRace);
        player.Reaches(RaceCardF.SceneName);
        Assert.Contains("Result_RaceCardDetail ok", player.Log);
    });

    /// <summary>A race of no runners could never end: nobody would pass the post, and the racecourse has no other way out.</summary>
    [Fact]
    public void AFirstCardPageOfNoRunnersOpensNoCard() => Journey.Play(player =>
    {
        player.SignIn();
        // Field 1 is set to 0 as well as the page's own count, so the reply now says that the race
        // has no runners whatever.
        player.Server.ChangeNextReply("R02", data => string.Concat(WireText.Split(data).Take(23)
            .Select((field, index) => index == 1 ? "0" : field).Append("0").Select(field => field + WireText.Separator)));
        RaceCardF.Open(RaceF.CurrentRace);
        player.Settle();
        // The test expects nothing to happen, so extra frames give a wrongly opened card time to
        // appear.
        player.Frames(10);
        Assert.Equal(MainScrF.SceneName, player.Scene);
    });

    /// <summary>
    /// Makes one trifecta out of three picks. The stake is taken as soon as the third is tapped,
    /// before any confirmation.
    /// </summary>
    private static void PickTrifecta(Player player)
    {
        foreach (var pick in new[] { 0, 4, 8 }) player.Tap("BE_bet_2_btn_1_dark_b", index: pick);
    }

    /// <summary>
    /// Brings a player who has not yet signed in to the card of the next race. With afterAStart the
    /// clock first passes one start, so the card belongs to the race after it and has its full gap
    /// ahead.
    /// </summary>
    private static void OpenCurrentCard(Player player, bool afterAStart)
    {
        player.SignIn();
        if (afterAStart) player.Skip(StartOf(RaceF.CurrentRace) - ServerNow() + TimeSpan.FromSeconds(1));
        player.Open("RaceList");
        player.Click(player.Sees(TxtF.Race_NowRace).Centre);
        player.Reaches(RaceCardF.SceneName);
    }

    /// <summary>
    /// Looks 3 to 22 races ahead, which leaves time to enter before the start, and skips races
    /// without a status. First throws if none of the twenty allows an entry.
    /// </summary>
    private static RaceId RaceItMayRun() => Enumerable.Range(3, 20).Select(ahead => RaceF.CurrentRace + ahead)
        .First(race => RaceListF.EntryStatusOf(race) is { } status && status.AllowsEntry());

    /// <summary>
    /// Puts the test clock on the server's time scale, so that it can be subtracted from StartOf.
    /// </summary>
    private static DateTime ServerNow() => PubF.getCurDateTime(Clock.Now);

    private static DateTime StartOf(RaceId race) => new SeasonClock(RaceF.CheckGroupFromRacCount).StartOf(race);

    /// <summary>
    /// A race becomes current once the one before it has started, so the clock goes one second past
    /// that start; Until then lets the client notice.
    /// </summary>
    private static void WaitUntilCurrent(Player player, RaceId race)
    {
        player.Skip(StartOf(race.Previous) - ServerNow() + TimeSpan.FromSeconds(1));
        player.Until(() => RaceF.CurrentRace == race, "the race to be next");
    }

    // The player's own runner wears the own ring, another player's the other ring, a computer runner none; the number stands two
    // to the right of the tag and one up, with or without it.
    [Fact]
    public void ANumberMarkerWearsItsOwnersRingWithItsNumberBesideTheTag() => Journey.Play(player =>
    {
        // Three owners for three runners: the player, somebody else, and 0 for a computer runner.
        PubF.gUserID = 500_000_001;
        (RaceF.gRAC_USR_ID[1], RaceF.gRAC_USR_ID[2], RaceF.gRAC_USR_ID[3]) = (PubF.gUserID, 500_000_002, 0);
        (RaceCardF.TexMM_Mine, RaceCardF.TexMM_OtherP) = (Assets.Picture("MM_Mine"), Assets.Picture("MM_OtherP"));
        for (var runner = 1; runner <= 3; runner++)
            (RaceCardF.TexMM_tag[runner], RaceCardF.TexMM_No[runner]) = (Assets.Picture("MM_tag"), Assets.Picture($"MM_No{runner}"));
        // Runner 3 is drawn twice, with and without the tag. Its number must stand at the same
        // offset both times, so (400, 50) gives (402, 49) although no tag is there.
        player.ShowScreen(() =>
        {
            RaceCardF.Draw_HorseNo(100, 50, 1, lDrawBall: true, lScroll: false);
            RaceCardF.Draw_HorseNo(200, 50, 2, true);
            RaceCardF.Draw_HorseNo(300, 50, 3, true);
            RaceCardF.Draw_HorseNo(400, 50, 3, false);
        });

        // Sorted from left to right, so that the order of drawing does not affect the comparison.
        Vector2[] At(string picture) => [.. player.FindAll(picture).Select(place => place.Position).OrderBy(place => place.X)];
        Assert.Equal([new(100, 50), new(200, 50), new(300, 50)], At("MM_tag"));
        Assert.Equal([new(100, 50)], At("MM_Mine"));
        Assert.Equal([new(200, 50)], At("MM_OtherP"));
        Assert.Equal([new(102, 49)], At("MM_No1"));
        Assert.Equal([new(302, 49), new(402, 49)], At("MM_No3"));
    });
}
