/*
 * Plays the ranch as an owner would: drawing horses, listing, sorting, naming, moving, giving and
 * retiring them, building facilities, and following the tutorials. A journey taps pictures and
 * texts by name, then reads the client's static state in RanchF, PubF and BuyHorseF, and asks the
 * server through player.Server.Edit where its record matters. Client and server hold separate
 * copies of balances and limits, so a test may change one side alone to bring about a refusal.
 * Rows of the ranch list count from 1, and gRanchSortNo turns a row into the index of its horse in
 * lists such as gRanchName.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Ranch;

public class RanchJourneys
{
    /// <summary>
    /// The same picture pays in the question about a full ranch and again in the box that reports
    /// the new places.
    /// </summary>
    private const string DiamondButton = "PT_btn_diamond_icon";

    [Theory]
    [InlineData(Tongue.Traditional, "風之驕子")]
    [InlineData(Tongue.Simplified, "风之骄子")]
    public void AHorseNamedInChineseKeepsItsNameOnTheServer(Tongue language, string name) => Journey.Play(player =>
    {
        player.SignIn();
        PubF.gFirstGoRanch = 9;
        player.Tap("RH_btn_buy_horse");
        player.Reaches("BuyHorse");
        player.Tap("BH_btn_buy_horse_diamond");
        // A tap does not end the show until its display stage is up, so the journey waits before
        // tapping it away.
        player.Wait(7);
        player.TapAt(640, 300);
        var drawn = BuyHorseF.gBuyHorseName[1];
        player.Back();
        player.Reaches("MainScr");
        player.Tap("MA_btn_room");
        player.Reaches("Ranch");
        player.Tap("RH_btn_horse_data_overseas");
        // The drawn name selects the horse in the list, which the move button needs.
        player.Tap(drawn);
        player.Tap("RH_btn_to_horse_room");
        player.Yes();
        player.Type(name);
        player.Tap("PT_btn_yes");
        player.Dismiss("Ranch_HorseToRaceFinish");

        // A horse moved to the stable is added at the end of the client's list.
        Assert.Equal(name, PubF.gHORName[PubF.gHORName.Count - 1]);
        // The client's list could hold the typed name without the server knowing it, so the
        // server's own record must show that the Chinese characters survived the request.
        Assert.True(player.Server.Edit(world =>
            world.Find<Account>(PubF.gUserID)!.Horses(HorsePlace.Stable).Any(horse => horse.Name == LocalText.Same(name))));
    }, language);

    /// <summary>
    /// One long journey whose steps build on each other: the draws fill the ranch, the refusals
    /// need the balance left by the step before, and the moves use the drawn horses. A step put
    /// elsewhere would change the counts that later steps compare with.
    /// </summary>
    [Fact]
    public void DrawnHorsesAreRevealedFoundOnTheRanchSortedAndMovedOff() => Journey.Play(player =>
    {
        player.SignIn();
        PubF.gFirstGoRanch = 9;
        // A second account on the same server, which receives a horse further down.
        var other = DemoAccount.Open(player.Server, 1).UserId;
        player.Tap("RH_btn_buy_horse");
        player.Reaches("BuyHorse");
        player.Sees(TxtF.BuyHorse_EventHeader);

        // The first draw is free; the show cannot be cut short before the display stage is up.
        player.Sees(TxtF.BuyHorse_Free);
        player.Tap("BH_btn_buy_horse_diamond");
        Assert.True(BuyHorseF.gFullDisplay);
        player.TapAt(640, 300);
        Assert.True(BuyHorseF.gFullDisplay);
        player.Wait(7);
        player.TapAt(640, 300);
        Assert.False(BuyHorseF.gFullDisplay);
        var first = BuyHorseF.gBuyHorseName[1];
        player.Sees(first);

        // Taken after the free draw, so the difference below is the price of ten horses alone.
        var diamonds = PubF.gCoin;
        player.Tap("BH_btn_buy_horse_diamond_vip");
        player.Wait(15.5);
        Assert.False(BuyHorseF.gFullDisplay);
        Assert.Equal(diamonds - 80, PubF.gCoin);
        var best = BuyHorseF.gSelectNo;
        // The range 1..11 leaves out index 0 and takes slots 1 to 10. The horse on show after a
        // draw of ten is one of the highest grade.
        Assert.Equal(BuyHorseF.gBuyHorseGrade[1..11].Max(), BuyHorseF.gBuyHorseGrade[best]);
        // A grade-7 horse shows no stars in the list.
        (BuyHorseF.gBuyHorseGrade[1], BuyHorseF.gBuyHorseBorn[1]) = (7, 0);
        // A frame has to be drawn before the changed grade can be seen on the screen.
        player.Frames();
        // The bounds take in just the first row of the list, whose horse was changed.
        Assert.Equal(0, player.FindAll("PT_Bigstar").Count(place => place.X < 380 && place.Y < 160));
        var third = BuyHorseF.gBuyHorseName[3];
        player.Tap(third);
        Assert.Equal(3, BuyHorseF.gSelectNo);
        var drawn = BuyHorseF.gBuyHorseName[1..11].ToList();

        // A balance that the server knows to be too low costs nothing; the client then refuses by itself.
        var ranch = player.Server.Edit(world => world.Find<Account>(PubF.gUserID)!.Horses(HorsePlace.Ranch).Count);
        player.Server.Edit(world => world.Find<Account>(PubF.gUserID)![Goods.Diamonds] = 50);
        player.Tap("BH_btn_buy_horse_diamond_vip");
        player.Dismiss("User_NoCoin");
        // The client still believed in its old balance and sent the request. The refusal brings
        // the server's 50, so the second tap is turned down without asking.
        Assert.Equal(50, PubF.gCoin);
        player.Tap("BH_btn_buy_horse_diamond_vip");
        player.Dismiss("User_NoCoin");
        Assert.Equal(ranch, player.Server.Edit(world => world.Find<Account>(PubF.gUserID)!.Horses(HorsePlace.Ranch).Count));

        // A full ranch offers five more places.
        player.Server.Edit(world => world.Find<Account>(PubF.gUserID)!.RanchPlaces = ranch);
        // The client checks its own limit, so it must be full as well for the offer to appear.
        PubF.gMaxRanchHorse = PubF.gRanchHorse;
        player.Tap("BH_btn_buy_horse_diamond");
        player.Reads("Ranch_FullAddSpace");
        player.Tap(DiamondButton);
        player.Reads("Ranch_AddSpaceFinish");
        // The five places cost 40, which takes the 50 diamonds down to 10, and the limit grows
        // from ranch to ranch + 5.
        Assert.Equal((ranch + 5, 10L), (PubF.gMaxRanchHorse, PubF.gCoin));

        // The box that says so offers the next places at once; with 14 diamonds or fewer the client buys nothing.
        player.Tap(DiamondButton);
        player.Dismiss("User_NoCoin");
        // Just the first purchase went out as a B11 request; the second tap stopped at the client
        // with 10 diamonds.
        Assert.Equal(1, player.Log.Count(line => line.StartsWith("lSendData=B11", StringComparison.Ordinal)));

        player.Back();
        player.Reaches("MainScr");
        player.Tap("MA_btn_room");
        player.Reaches("Ranch");
        player.Tap("RH_btn_horse_data_overseas");
        // The horse of the free draw and the ten after it must all have reached the ranch list.
        Assert.All(drawn.Prepend(first), name => Assert.Contains(name, RanchF.gRanchName));

        // Rarity is the order already, so a tap on its header turns it round.
        player.Tap(TxtF.Horse_Grade);
        // Grades are read row by row through gRanchSortNo, since the lists themselves are not in
        // the order shown.
        var grades = RanchF.Horses.Rows.Select(position => RanchF.gRanchSortGrade[(int)RanchF.gRanchSortNo[position]]).ToList();
        Assert.Equal(grades.OrderDescending(), grades);
        player.Tap("PT_Horse_icon");
        Assert.Equal(RanchSort.NameUp, RanchF.gRanchSortBy);

        var stable = PubF.gHorse;
        // Picks the topmost row that holds a drawn horse, so the journey does not move one the
        // account owned before.
        var moving = RanchF.Horses.Rows.Select(position => RanchF.gRanchName[(int)RanchF.gRanchSortNo[position]]).First(drawn.Contains);
        player.Tap(moving);
        player.Tap("RH_btn_to_horse_room");
        player.Yes();
        player.Type("Morning Glory");
        player.Tap("PT_btn_yes");
        player.Dismiss("Ranch_HorseToRaceFinish");
        Assert.Equal((stable + 1, "Morning Glory"), (PubF.gHorse, PubF.gHORName[PubF.gHORName.Count - 1]));
        // The move takes the horse off the ranch under its drawn name, as it now stands in the
        // stable under the new one.
        Assert.DoesNotContain(moving, RanchF.gRanchName);

        // Row 1 is looked up again, because the move has changed the list.
        var given = RanchF.gRanchName[(int)RanchF.gRanchSortNo[1]];
        player.Tap(given);
        player.Tap("RH_btn_to_friend");
        player.Type(PubF.CStr(other));
        player.Tap("PT_btn_credit_icon");
        player.Dismiss("RanchTransfer_Finish");
        // The receiver's number is remembered once after the gift.
        Assert.Equal(PubF.CStr(other), RanchF.gStoreUserID.Single());
        // The gift lies on the other account's ranch, marked as a new arrival.
        Assert.True(player.Server.Edit(world => world.Find<Account>(other)!.Horses(HorsePlace.Ranch).Any(horse => horse.IsNewArrival)));

        // A stable that the server knows to be full keeps the horse; a small full stable then says nothing.
        player.Server.Edit(world => world.Find<Account>(PubF.gUserID)!.Stalls = PubF.gHorse);
        player.Tap(RanchF.gRanchName[(int)RanchF.gRanchSortNo[1]]);
        player.Tap("RH_btn_to_horse_room");
        player.Yes();
        player.Tap("PT_btn_yes");
        player.Dismiss("Horse_Full");
        // The refusal also corrects the client's limit, which now equals the number of horses.
        // That is why the next tap on the button ends without a request or a message.
        Assert.Equal(PubF.gHorse, PubF.gMaxHorse);
        player.Tap("RH_btn_to_horse_room");
        Assert.False(MsgBoxF.gShowMsgBox);

        var count = PubF.gRanchHorse;
        player.Tap(RanchF.gRanchName[(int)RanchF.gRanchSortNo[1]]);
        player.Tap("MA_memu_table_btn_2");
        player.Yes();
        // The request is answered some time after Yes, so the count is awaited and not read at
        // once.
        player.Until(() => PubF.gRanchHorse == count - 1, "the retirement");
        // The list must shrink together with the counter, or its last row would point at a horse
        // that is gone.
        Assert.Equal(count - 1, RanchF.Horses.Last);
    });

    [Fact]
    public void WithNoHorseSelectedTheMoveButtonsLookPressedButDoNothingAndOnlyTheNameHeaderLogsItsOrder() => Journey.Play(player =>
    {
        player.SignIn();
        PubF.gFirstGoRanch = 9;
        player.Tap("MA_btn_room");
        player.Reaches("Ranch");
        player.Tap("RH_btn_horse_data_overseas");
        // Rows count from 1, so 0 selects none.
        RanchF.gRanchSelect = 0;
        player.Frames();
        foreach (var move in new[] { "RH_btn_to_horse_room", "RH_btn_to_friend", "MA_memu_table_btn_2" })
        {
            var up = player.Sees(move);
            // A pressed button is drawn 2 lower, and that is checked while the finger is still
            // down.
            player.Hold(up.Centre, () => Assert.Equal(up.Y + 2, player.Sees(move).Y));
            player.Frames(2);
            // Releasing the button opens neither a question nor another page.
            Assert.Equal((false, RanchPage.List), (MsgBoxF.gShowMsgBox, RanchF.gRanchScreen));
        }

        player.Tap(TxtF.Horse_Grade);
        player.Tap(TxtF.Horse_Sex);
        // The headers for grade and sex change the order without logging it, so the log must still
        // be empty of it before the name header is tapped.
        Assert.DoesNotContain(player.Log, line => line.StartsWith("gRanchSortBy=", StringComparison.Ordinal));
        player.Tap("PT_Horse_icon");
        Assert.Contains("gRanchSortBy=2", player.Log);
    });

    /// <summary>
    /// SavedGame keeps the game between two sessions: the first leaves a construction unfinished,
    /// and the second must find it still running.
    /// </summary>
    [Fact]
    public void ATowerIsBuiltFinishedEarlyAndCollectedAndABuildGoesOnAcrossARestart()
    {
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            player.SignIn();
            PubF.gFirstGoRanch = 9;
            player.Tap("MA_btn_room");
            player.Reaches("Ranch");

            var coins = PubF.gCredits;
            player.Tap("sightseeing_lv0");
            player.Tap(TxtF.gEquUpgrade);
            player.Dismiss("EquUpgrade_Finish");
            // Facility 9 is the tower. Its level rises to 1 when the construction starts, not when
            // it ends, and the 100 coins are paid at once.
            Assert.Equal((1, coins - 100), (PubF.gUSR_Equ_Level[9], PubF.gCredits));
            player.Tap("icon_speedup");
            player.Reads("EquUpgrade_Fail10");
            player.Yes();
            player.Dismiss("EquUpgrade_Finish1");
            // Paying to finish must end the tower's construction, or the next facility could not
            // be started.
            Assert.False(RanchF.IsBuilding(9));
            player.Tap("box_1_exit");

            // One facility is built at a time.
            player.Tap("riding_lane_lv0");
            player.Tap(TxtF.gEquUpgrade);
            player.Dismiss("EquUpgrade_Finish");
            player.Tap("box_1_exit");
            player.Tap("sightseeing_lv1");
            player.Tap(TxtF.gEquUpgrade);
            // The riding lane is still being built, so the tower's next level is refused.
            player.Dismiss("EquUpgrade_Fail7");
            player.Tap("box_1_exit");

            // Six minutes cover both the rest of the lane's construction and the wait for the
            // tower's first coin.
            player.Skip(TimeSpan.FromMinutes(6));
            player.Sees("icon_collect_coin");
            player.Tap("sightseeing_lv1");
            player.Dismiss("EquUpgrade_GetGift1");
            // The tower and the lane took 100 each, and the collection brought 1, so coins - 200 +
            // 1 remain. The refused upgrade cost nothing.
            Assert.Equal(coins - 200 + 1, PubF.gCredits);

            player.Tap("riding_lane_lv1");
            player.Tap(TxtF.gEquUpgrade);
            // Started as the last act of this session, so it is still under way when the game is
            // closed.
            player.Dismiss("EquUpgrade_Finish");
        });

        saved.Play(player =>
        {
            player.SignIn();
            // The lane, facility 10, already counts as level 2 although its construction goes on.
            Assert.Equal((1, 2), (PubF.gUSR_Equ_Level[9], PubF.gUSR_Equ_Level[10]));
            Assert.True(RanchF.IsBuilding(10));
            // The finish time was saved as a moment, not as a remaining span. Between 200 and 300
            // seconds must be left, which allows for the time used up around the restart.
            Assert.InRange(PubF.DateBetweenToSecond(Clock.Now, PubF.StrToDate(PubF.gUSR_Equ_FinishTime[10])), 200, 300);
            player.Skip(TimeSpan.FromMinutes(5));
            Assert.False(RanchF.IsBuilding(10));
        });
    }

    /// <summary>
    /// Sets levels and times on the client alone and reads what the panels make of them, so rare
    /// states need no long play. The order matters at the end, where the turf's construction is
    /// cleared before the tower's begins.
    /// </summary>
    [Fact]
    public void TheFacilityPanelShowsTheNextLevelUntilTheLastAndTheLevelTableShowsAllNine() => Journey.Play(player =>
    {
        player.SignIn();
        player.OpenRanch();
        var (tower, vet, turf) = (FacilityRules.Tower, FacilityRules.VetStation, 5);

        // Below the last level the panel shows the next level's picture, effect and cost; the vet station's cost ten times more,
        // and its first three levels do nothing, so at level 3 only what level 4 brings is shown.
        (int Facility, int Level, string Picture, string Next, string Effect, string Cost)[] panels =
        [
            (tower, 0, "sightseeing_lv0", "sightseeing_lv1", TxtF.gEquEffectDesc[tower, 1], "100"),
            (vet, 0, "animal_hospital_lv0", "animal_hospital_lv1", TxtF.gEquUpgradeEffect[vet], "1000"),
            (vet, 3, "animal_hospital_lv1", "animal_hospital_lv2", TxtF.gEquEffectDesc[vet, 4], "4000"),
            (turf, 4, "land_grass_lv2", "land_grass_lv2", $"{TxtF.gEquEffectDesc[turf, 4]} > {TxtF.gEquEffectDesc[turf, 5]}", "1500"),
        ];
        foreach (var (facility, level, picture, next, effect, cost) in panels)
        {
            // The level is overwritten on the client, and the screen must settle before the
            // matching picture can be tapped.
            PubF.gUSR_Equ_Level[facility] = level;
            player.Settle();
            player.Sees($"LV {level}  {TxtF.gEquDeac[facility]}");
            player.Tap(picture);
            Assert.Equal(RanchPage.Upgrade, RanchF.gRanchScreen);
            Assert.True(player.CanSee("arrow_upgrade") && player.CanSee(next), $"{picture}: no next level");
            // Assert.Subset takes the larger set first, so the effect, the cost and the arrow sign
            // must all be among the texts on the screen, which may hold others.
            Assert.Subset(player.Texts.ToHashSet(), new HashSet<string> { effect, cost, ">" });
            player.Tap("box_1_exit");
        }

        // At the last level nothing follows, and the upgrade is still asked for: here the other facilities hold it back.
        PubF.gUSR_Equ_Level[turf] = FacilityRules.MaxLevel;
        // The turf at its last level has its own picture, land_grass_lv3, which appears once the
        // screen has settled.
        player.Settle();
        player.Tap("land_grass_lv3");
        player.DoesNotSee("arrow_upgrade");
        Assert.DoesNotContain(">", player.Texts);
        Assert.Contains(TxtF.gEquEffectDesc[turf, 9], player.Texts);
        player.Tap(TxtF.gEquUpgrade);
        player.Dismiss("EquUpgrade_Fail1");

        // The level table shows every level whatever the ranch list was scrolled to.
        RanchF.gRanchScrollPos = new Vector2(0, 600);
        player.Tap("btn_notice_X");
        Assert.Equal(RanchPage.Detail, RanchF.gRanchScreen);
        Assert.True(player.CanSee(TxtF.gEquEffectDesc[turf, 1]) && player.CanSee(TxtF.gEquConditionDesc2), "a level row is missing");
        player.Tap("box_1_exit");

        // While it is built, the panel's button shows the time left and only the finish-now icon beside it answers.
        PubF.gUSR_Equ_FinishTime[turf] = PubF.DateToStr(Clock.Now.AddMinutes(5));
        player.Settle();
        // The button is tapped by its place, because its label is now a running time and not a
        // fixed text.
        player.TapAt(870, 595);
        player.Settle();
        Assert.False(MsgBoxF.gShowMsgBox);
        player.Tap("icon_speedup");
        player.Reads("EquUpgrade_Fail10");
        player.No();
        player.Tap("box_1_exit");
        // An empty finish time means that nothing is being built.
        PubF.gUSR_Equ_FinishTime[turf] = "";

        // A due tower is collected even while it is built, and shows the construction, not the coin.
        PubF.gUSR_Equ_Level[tower] = 1;
        PubF.gUSR_Equ_FinishTime[tower] = PubF.DateToStr(Clock.Now.AddMinutes(5));
        // A collection time ten minutes in the past makes the tower due.
        PubF.gUSR_Equ_GiftTime9 = PubF.DateToStr(Clock.Now.AddMinutes(-10));
        player.Settle();
        player.Sees("icon_constructing");
        player.DoesNotSee("icon_collect_coin");
        player.Tap("sightseeing_lv1");
        // The tap sent U17 and left the facilities page open. Without a due collection it would
        // have opened the upgrade panel.
        Assert.Equal((RanchPage.Facilities, "U17"), (RanchF.gRanchScreen, NetProcessF.gConnectType));
    });

    /// <summary>
    /// Follows a newly registered owner through the tutorial, where buttons out of turn are tapped
    /// as well to show that they do nothing.
    /// </summary>
    [Fact]
    public void ANewOwnerDrawsTenAndMovesTwoToTheStable() => Journey.Play(player =>
    {
        player.Register();
        player.Reaches("UserInfo");
        player.Dismiss("NewUser_ChangeCloth");
        player.Tap(TxtF.TrainingNew_Confirm);
        player.Reaches("BuyHorse");
        player.Dismiss("NewUser_BuyHorse");

        player.Tap("BH_btn_buy_horse_diamond");
        // The tutorial waits for the draw of ten, so the button for a single horse starts no show.
        Assert.False(BuyHorseF.gFullDisplay);
        player.Tap("BH_btn_buy_horse_diamond_vip");
        player.Wait(15.5);
        player.Dismiss("NewUser_BuyTenSuccess");
        player.Reaches("Ranch");
        Assert.Equal((RanchPage.List, 10), (RanchF.gRanchScreen, RanchF.Horses.Last));
        player.Dismiss("NewUser_SeeHorse");

        player.Tap("RH_btn_to_horse_room");
        // The move button does not act yet, as the tutorial first wants the horse's details
        // opened.
        Assert.Equal(RanchPage.List, RanchF.gRanchScreen);
        player.Tap("PT_btn_Detail");
        player.Dismiss("NewUser_MoveHorse");
        player.Tap("RH_btn_to_horse_room");
        // The first horse is moved without typing, so the name already in the field is accepted.
        player.Tap("PT_btn_yes");
        player.Dismiss("NewUser_MoveHorseAgain");

        // Enter in the name field, with the pointer on the field, passes the tutorial's gate as the flashing tick does.
        player.Tap("RH_btn_to_horse_room");
        player.Type("Morning Glory");
        player.Hit(Key.Enter);
        player.Reaches("MainScr");
        // Two of the ten drawn horses were moved to the stable, which leaves eight on the ranch.
        Assert.Equal((2, 8), (PubF.gHorse, PubF.gRanchHorse));
        Assert.InRange(PubF.gNewUser, TutorialStep.Arrival, TutorialStep.OpenDetail);
    });

    /// <summary>
    /// Walks through the guide of the ranch, which counts its steps in gFirstGoRanch from 0 to 9,
    /// and taps what is closed at a step between the messages.
    /// </summary>
    [Fact]
    public void TheRanchTutorialLetsOnlyItsOwnButtonsActAndUpgradesNothing() => Journey.Play(player =>
    {
        player.SignIn();
        PubF.gFirstGoRanch = 0;
        player.Tap("MA_btn_room");
        player.Reaches("Ranch");
        player.Dismiss("Ranch_Help1");
        player.Dismiss("Ranch_Help2");

        // The guide waits for the grass, so another facility does not open its panel.
        player.Tap("walk_machine_lv1");
        Assert.Equal(RanchPage.Facilities, RanchF.gRanchScreen);
        player.Tap("grass_lv1");
        player.Dismiss("Ranch_Help3");
        player.Dismiss("Ranch_Help4");
        player.Tap("box_1_exit");
        // The panel cannot be closed yet, because the guide still wants its upgrade button tapped.
        Assert.Equal(RanchPage.Upgrade, RanchF.gRanchScreen);

        var coins = PubF.gCredits;
        player.Tap(TxtF.gEquUpgrade);
        player.Dismiss("Ranch_Help5");
        // The same message comes up a second time and has to be dismissed again before the guide
        // goes on.
        player.Dismiss("Ranch_Help5");
        player.Tap("btn_notice_X");
        // At step 7 the level table stays closed, and closing the panel is what leads on.
        Assert.Equal((RanchPage.Upgrade, 7), (RanchF.gRanchScreen, PubF.gFirstGoRanch));
        player.Tap("box_1_exit");
        player.Dismiss("Ranch_Help6");
        player.Dismiss("Ranch_Help7");
        // The guide ends at step 9 with the coins untouched and facility 8 at level 2, so the tap
        // on the upgrade button bought nothing.
        Assert.Equal((RanchPage.Facilities, 9, coins, 2), (RanchF.gRanchScreen, PubF.gFirstGoRanch, PubF.gCredits, PubF.gUSR_Equ_Level[8]));
    });

    /// <summary>The combine mode hides the moves, and its headers order the combine lists, which nothing fills.</summary>
    [Fact]
    public void TheCombineModeHidesTheMovesSortsItsOwnListsAndEndsWithTheScene() => Journey.Play(player =>
    {
        player.SignIn();
        player.OpenRanch();
        player.Tap("RH_btn_horse_data_overseas");
        // Copied with ToList, so that a later sort of the live list would show up as a difference.
        var order = RanchF.gRanchSortNo.ToList();
        RanchF.gRanchCombineMode = true;
        player.Settle();
        foreach (var move in new[] { "RH_btn_to_horse_room", "RH_btn_to_friend", "MA_memu_table_btn_2" }) player.DoesNotSee(move);

        player.Tap(TxtF.Horse_Grade);
        // The header turns the rarity order round, one past RarityUp, and yet the ranch's own rows
        // keep their places.
        Assert.Equal(RanchSort.RarityUp + 1, RanchF.gRanchSortBy);
        Assert.Equal(order, RanchF.gRanchSortNo);
        player.Tap("box_1_exit");
        player.Tap("PT_backButton2");
        player.Reaches("MainScr");
        player.OpenRanch();
        // Going back to the main screen and opening the ranch again switches the mode off.
        Assert.False(RanchF.gRanchCombineMode);
    });

    /// <summary>
    /// Compares the drawn height while a finger is down and after it has gone, for a facility and
    /// for the pedigree icon.
    /// </summary>
    [Fact]
    public void AFacilityAndABreedingHorsesPedigreeIconLookPressedOnlyUnderAFinger() => Journey.Play(player =>
    {
        player.SignIn();
        player.OpenRanch();
        var tower = player.Sees("sightseeing_lv0");
        player.Hold(tower.Centre, () => Assert.Equal(tower.Y + 2, player.Sees("sightseeing_lv0").Y));
        player.Settle();
        Assert.Equal(RanchPage.Upgrade, RanchF.gRanchScreen);
        player.Tap("box_1_exit");
        Assert.Equal(tower.Y, player.Sees("sightseeing_lv0").Y);

        // Row 1 is made a breeding horse on the client, so that its pedigree icon is drawn.
        RanchF.gRanchBorn[(int)RanchF.gRanchSortNo[1]] = 1;
        RanchF.gRanchScrollPos = Vector2.Zero;
        player.Tap("RH_btn_horse_data_overseas");
        var up = player.Sees("BN_btn_blood_relationship");
        player.Hold(up.Centre, () => Assert.Equal(up.Y + 2, player.Sees("BN_btn_blood_relationship").Y));
        player.Settle();
        Assert.Equal(up.Y, player.Sees("BN_btn_blood_relationship").Y);
        // The pressed mark of row 1 must be cleared after release, or the icon would stay down.
        Assert.False(RanchF.gMDBreed[1]);
    });

    /// <summary>
    /// Counts the logged requests whose text begins with the given code, so a request sent twice is
    /// seen as 2.
    /// </summary>
    private static int Sent(Player player, string code) =>
        player.Log.Count(line => line.StartsWith("lSendData=" + code, StringComparison.Ordinal));

    /// <summary>
    /// Answers No before Yes to each question with a cost or a loss, so a request sent too early
    /// would show up in the count.
    /// </summary>
    [Fact]
    public void EachQuestionOfTheRanchSendsItsRequestOnceOnYesAndNothingOnNo() => Journey.Play(player =>
    {
        player.SignIn();
        player.OpenRanch();
        player.Tap("RH_btn_horse_data_overseas");
        var (count, first) = (RanchF.Horses.Last, RanchF.gRanchName[(int)RanchF.gRanchSortNo[1]]);
        player.Tap(first);

        player.Tap("MA_memu_table_btn_2");
        player.Reads("Ranch_ConfirmRetire");
        player.No();
        // Settling gives a wrongly sent request time to reach the log before the zero is checked.
        player.Settle();
        Assert.Equal((0, count), (Sent(player, "B04"), RanchF.Horses.Last));
        player.Tap("MA_memu_table_btn_2");
        player.Yes();
        // The selection stays on row 1 after the horse has gone, so the next button acts on the
        // horse that moved up.
        player.Until(() => RanchF.Horses.Last == count - 1, "the retirement");
        player.Settle();
        Assert.Equal(1, Sent(player, "B04"));

        player.Tap("RH_btn_to_horse_room");
        player.Reads("Ranch_ConfirmHorseToRace");
        player.No();
        player.Settle();
        Assert.Equal(RanchPage.List, RanchF.gRanchScreen);
        player.Tap("RH_btn_to_horse_room");
        player.Yes();
        player.Settle();
        // Yes opens the naming page with the horse's present name filled in. The move itself waits
        // for that page to be confirmed, and here it is closed instead.
        Assert.Equal((RanchPage.Rename, RanchF.gRanchName[(int)RanchF.gRanchSortNo[1]]), (RanchF.gRanchScreen, RanchF.gInputHorseName));
        player.Tap("box_3_exit");

        // Finishing a construction now costs diamonds only when asked for.
        player.Tap("box_1_exit");
        PubF.gUSR_Equ_FinishTime[5] = PubF.DateToStr(Clock.Now.AddMinutes(5));
        player.Tap("land_grass_lv1");
        player.Tap("icon_speedup");
        player.Reads("EquUpgrade_Fail10");
        player.No();
        player.Settle();
        // The count covers the panel being open and the answer No, neither of which may spend
        // diamonds.
        Assert.Equal(0, Sent(player, "U18"));
        player.Tap("icon_speedup");
        player.Yes();
        player.Settle();
        Assert.Equal(1, Sent(player, "U18"));
        Assert.Contains("Dia Upgrade", player.Log);
    });

    [Fact]
    public void AtTheLastLevelTheUpgradeAsksNoCreditsAndLeavesTheLimitToTheServer() => Journey.Play(player =>
    {
        player.SignIn();
        player.OpenRanch();
        // With one facility below the last level, the client would refuse with EquUpgrade_Fail1
        // and send nothing.
        for (var facility = 1; facility <= FacilityRules.Count; facility++) PubF.gUSR_Equ_Level[facility] = FacilityRules.MaxLevel;
        (PubF.gCredits, PubF.gUserG1, PubF.gUserNoofTopHorse, PubF.gUserNoofTopTrainer, PubF.gUJO_Grade) = (0, 300, 1, 1, 25);
        player.Settle();
        player.Tap("land_grass_lv3");
        player.Tap(TxtF.gEquUpgrade);
        player.Settle();
        // The request goes out although the credits are 0, so the client checks no price at the
        // last level.
        Assert.Equal(1, Sent(player, "U16"));
    });

    /// <summary>A larger stable bought from the ranch: plans 1 and 2 at their prices, any other number at the price of plan 3.</summary>
    [Theory]
    [InlineData(1, 19, false)]
    [InlineData(1, 20, true)]
    [InlineData(2, 39, false)]
    [InlineData(7, 59, false)]
    [InlineData(7, 60, true)]
    public void TheRanchBuysALargerStableOnlyWithTheDiamondsOfItsPlan(int plan, long diamonds, bool sent) => Journey.Play(player =>
    {
        player.SignIn();
        (PubF.gCoin, RanchF.gHorseAddSpacePlan) = (diamonds, 0);
        // Called directly, without the ranch screen, so plan numbers that no button need offer can
        // be tried too.
        RanchF.PrepareHorseAddSpace(plan);
        // Plan 1 is refused at 19 diamonds and sent at 20. Plan 7 is refused at 59 and sent at 60,
        // the price of plan 3.
        Assert.Equal(sent, NetProcessF.gNetProcessStart);
        // The plan is remembered just when the request goes out, and under the number given: 7
        // stays 7 although it is priced as 3. A refusal leaves the 0 set above.
        Assert.Equal(sent ? plan : 0, RanchF.gHorseAddSpacePlan);
        if (!sent) player.Reads("User_NoCoin");
    });
}
