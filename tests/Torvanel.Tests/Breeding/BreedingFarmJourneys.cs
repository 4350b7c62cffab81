/*
 * Plays the breeding farm through the client's own screens against a local server: a player signs
 * in, taps controls by texture name, text or position, and the checks read the client's static
 * state in BreedF, BreedInfoF, PubF and RanchF. Where a journey needs a special world, it edits
 * the account on the server before SignIn, so that the client signs in to the changed account. The
 * farm list is held in parallel columns indexed by row, while gBHO_SortNo turns a display position
 * into a row; gBHO_Select is a position, gBorn_Father_ArrNo a row. PrepareBreeders, SendToFarm,
 * Step and Choose carry the steps that several journeys share.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Breeding;

public class BreedingFarmJourneys
{
    /// <summary>Makes the demo stable's first horse a stallion and its second a broodmare, both ready to go to stud.</summary>
    private static (long Stallion, long Mare) PrepareBreeders(Player player, Action<Account>? change = null)
    {
        // Opening the demo account gives the user id by which the edit below finds the same
        // account in the world.
        var demo = DemoAccount.Open(player.Server);
        return player.Server.Edit(world =>
        {
            var account = world.Get<Account>(demo.UserId);
            var stable = account.Horses(HorsePlace.Stable);
            // First throws if the stable lacks a male or a female, so the demo stable must hold at
            // least one of either sex.
            var (stallion, mare) = (stable.First(horse => horse.Sex == HorseSex.Male), stable.First(horse => horse.Sex == HorseSex.Female));
            (stallion.Role, stallion.Readiness, mare.Role, mare.Readiness) = (BreedingRole.Stallion, 100, BreedingRole.Broodmare, 100);
            // A mare that already has a G1 entry keeps her record as it is; otherwise one is
            // counted for her.
            if (mare.Record[RaceTallyRecord.G1] == 0) mare.Record.Count(1, RaceClass.G1);
            // The change runs last and in the same edit, so it sees the roles already set. It may
            // move the horses elsewhere, as the ids returned come from the horses picked above and
            // not from a second look at the stable.
            change?.Invoke(account);
            return (stallion.Id, mare.Id);
        });
    }

    /// <summary>
    /// Expects the main screen with the horse in the stable. It returns once the client's farm
    /// count has risen by one, so two calls in a row count from the right number.
    /// </summary>
    private static void SendToFarm(Player player, long horseId)
    {
        // When the selected horse is the wrong one, the right side of the || taps on to the next
        // and yields false, so Until tests the selection again on its next round.
        player.Until(() => StableHorse.Selected.Id == horseId || Step(player), "the horse in the stable", seconds: 30);
        player.Tap("MA_menu_btn_3");
        player.ScrollTo("MA_btn_training_mating", new(700, 400));
        // Read before the tap, as the wait below compares with the count from before the move.
        var farm = PubF.gBornHorse;
        player.Tap("MA_btn_training_mating");
        player.Yes();
        player.Until(() => PubF.gBornHorse == farm + 1, "the move to the farm");
        player.Settle();
    }

    /// <summary>
    /// The result is false on purpose: it stands on the right of an || in a wait, where true would
    /// end the wait before the new selection had been compared. It serves the stable and the farm
    /// alike, since both pages have an arrow of this name.
    /// </summary>
    private static bool Step(Player player)
    {
        player.Tap("MA_horse_name_box_arrow_L");
        player.Wait(1);
        return false;
    }

    /// <summary>Taps a row of the sire or dam choice until the page moves on.</summary>
    private static void Choose(Player player, string name, int mode)
    {
        // The first tap may do no more than select the row. The second is sent only while the page
        // is still in the given mode, because after a change of mode it would land on the next
        // page. Two taps are the limit, and the caller's next step shows whether they were enough.
        player.Tap(name);
        if (BreedF.gBornMode == mode) player.Tap(name);
    }

    /// <summary>
    /// Follows one breeding from the stable to the foal: both parents move to the farm, the foal is
    /// paid for and named, and its parents' names are then looked for on the foal's page, in the
    /// stable's columns and in the pedigree.
    /// </summary>
    [Fact]
    public void AMareAndAStallionFromTheStableBreedAFoalThatJoinsTheStableUnderThem() => Journey.Play(player =>
    {
        var (stallion, mare) = PrepareBreeders(player);
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        // The names are read while both horses are still in the stable's columns; once they have
        // moved, their ids are gone from gHORID and RowOf could not lead to them.
        var (sireName, damName) = (PubF.gHORName[PubF.gHORID.RowOf(stallion)], PubF.gHORName[PubF.gHORID.RowOf(mare)]);
        SendToFarm(player, stallion);
        SendToFarm(player, mare);
        Assert.DoesNotContain(stallion, PubF.gHORID);

        player.OpenFarm();
        // The demo farm's own stallion and mare, and the two horses just sent there.
        Assert.Equal(4, BreedF.Horses.Last);
        Assert.True(Stage.Scene.Get("HorseHPmodel").Active);

        // The pedigree of a farm horse, in its three views.
        player.Tap("BN_btn_blood_relationship_2");
        player.Sees(TxtF.Breed_FM);
        player.Tap(TxtF.Breed_Series);
        player.Tap(TxtF.Breed_Ability);
        player.Sees(TxtF.Breed_BornRate);
        player.Tap("box_2_exit");
        player.Frames(2);
        Assert.False(BreedInfoF.gShowBreedInfo);

        // Breeding: the sire, the dam, the foal's chart, payment and name.
        var (diamonds, horses) = (PubF.gCoin, PubF.gHorse);
        player.Tap("RH_btn_mating");
        player.Sees(TxtF.RanchSelectMHorse);
        Choose(player, sireName, BreedF.ChoosingSire);
        player.Sees(TxtF.RanchSelectFHorse);
        Choose(player, damName, BreedF.ChoosingDam);
        player.Sees(TxtF.Breed_ConfirmBorn1);
        player.Sees(sireName);
        player.Sees(damName);
        player.Tap(TxtF.Breed_ConfirmBorn1);
        player.Sees(TxtF.Breed_Pay);
        // Index 0 takes the first purchase box on show, the one that charges diamonds, as the drop
        // in gCoin below confirms.
        player.Tap("PT_btn_purchase_box", 0);
        player.Sees(TxtF.Horse_InputName);
        player.Type("Morning Bloom");
        player.Tap("PT_btn_yes");
        player.Until(() => BreedF.gFinishBreedStatus == BreedF.ShowParents, "the breeding");
        // The foal is counted in gHorse at once, although its show has yet to be played and its
        // page has not been seen.
        Assert.Equal((diamonds - BreedInfoF.BreedDiamonds, horses + 1), (PubF.gCoin, PubF.gHorse));
        Assert.True(Stage.Scene.Get("HorseFHPmodel").Active && Stage.Scene.Get("HorseMHPmodel").Active);
        Assert.False(Stage.Scene.Get("HorseHPmodel").Active);

        // The show, the comment on the foal, and its page.
        player.Until(() => MsgBoxF.gShowMsgBox, "the comment on the foal", seconds: 10);
        // Only the first ten characters are compared, so the rest of the message may differ from
        // the text. The text must have at least ten, or the range would throw.
        Assert.StartsWith(TxtF.getMsg(BreedF.ResultKey(BreedF.gBreedBornMsg)!)[..10], MsgBoxF.gMessage);
        player.Dismiss();
        Assert.Equal(BreedF.FoalPage, BreedF.gBreedScreen);
        player.Sees("Morning Bloom");
        player.ScrollTo(damName, new(300, 400));
        player.Sees(sireName);
        player.Tap("MA_btn_no_w46_box_leather");
        Assert.Equal(BreedF.MainPage, BreedF.gBreedScreen);
        Assert.False(Stage.Scene.Get("HorseFHPmodel").Active);

        // The foal stands in the stable, and its pedigree is headed by its parents.
        player.Tap("PT_backButton2");
        player.Reaches("Ranch");
        player.Tap("PT_backButton2");
        player.Reaches("MainScr");
        var foal = PubF.gHORName.RowOf("Morning Bloom");
        Assert.True(foal > 0);
        Assert.Equal((sireName, damName), (PubF.gHORFather[foal], PubF.gHORMother[foal]));
        var foalId = PubF.gHORID[foal];
        player.Until(() => StableHorse.Selected.Id == foalId || Step(player), "the foal in the stable", seconds: 30);
        player.Tap("MA_menu_btn_1");
        player.ScrollTo(damName, new(700, 400));
        player.Sees(sireName);

        // A racehorse has no pedigree button, but its pedigree is there for whoever asks.
        BreedInfoF.Start_BreedInfo(BreedInfoF.StableOrRanch, (int)PubF.gHORHHCNo[foal], "Morning Bloom", 0, "", PubF.gHORID[foal], 0);
        player.Until(() => BreedInfoF.gShowBreedInfo, "the foal's pedigree");
        // In the client's pedigree entry 1 is the father and entry 2 the mother, unlike the
        // server's record, where the mother's name stands at place 16.
        Assert.Equal((sireName, damName), (BreedInfoF.Entry(1).Name, BreedInfoF.Entry(2).Name));
    });

    /// <summary>
    /// The first string names the state to set up and the test compares it word for word, so a
    /// change of wording here must be made there too, or the set-up is silently skipped. The second
    /// is the key of the message expected.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "out of season", "Breed_MonthError2" },
        { "without the price", "User_NoBreedCoin" },
        { "with a full stable", "Horse_Full" },
    };

    /// <summary>
    /// Puts the account in a state that forbids breeding, tries it, and then compares the server's
    /// diamonds, tickets and stable with what the client showed beforehand.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void ABreedingThatCannotBeMadeSaysWhyAndSpendsNothing(string when, string message) => Journey.Play(player =>
    {
        var demo = DemoAccount.Open(player.Server);
        player.Server.Edit(world =>
        {
            var account = world.Get<Account>(demo.UserId);
            // Moves the account on by four months, which takes the demo account out of the
            // breeding season.
            if (when == "out of season") account.Week += 4 * GameCalendar.WeeksPerMonth;
            // A breeding costs 80 diamonds, so 79 is one short, and having no ticket closes the
            // other way to pay.
            if (when == "without the price") (account[Goods.Diamonds], account[Goods.BreedingNom]) = (79, 0);
            if (when == "with a full stable") account.Stalls = account.Horses(HorsePlace.Stable).Count;
        });
        player.SignIn();
        player.Reaches("MainScr");
        player.OpenFarm();
        var (diamonds, tickets, horses) = (PubF.gCoin, PubF.gUserFood18, PubF.gHorse);

        player.Tap("RH_btn_mating");
        // The season and the price are refused as soon as breeding is tapped. A full stable is
        // refused only after both parents have been chosen and confirmed, so those steps are
        // needed here. Positions 1 and 2 of the list hold the farm's own stallion and mare.
        if (when == "with a full stable")
        {
            Choose(player, BreedF.gBHO_Name[(int)BreedF.gBHO_SortNo[1]], BreedF.ChoosingSire);
            Choose(player, BreedF.gBHO_Name[(int)BreedF.gBHO_SortNo[2]], BreedF.ChoosingDam);
            player.Tap(TxtF.Breed_ConfirmBorn1);
        }
        player.Dismiss(message);
        Assert.False(BreedInfoF.gBreedInfo_Payment);
        Assert.Equal(BreedF.NoChoice, BreedF.gBornMode);
        // A few frames give a request sent by mistake the time to reach the server before its
        // account is read.
        player.Frames(5);
        var spent = player.Server.Edit(world =>
        {
            var account = world.Get<Account>(demo.UserId);
            return (account.Diamonds, account[Goods.BreedingNom], account.Horses(HorsePlace.Stable).Count);
        });
        // The ticket count is cast because both tuples must have the same element types. An
        // indexer gives a tuple element no name, hence Item2.
        Assert.Equal((diamonds, (long)tickets, horses), (spent.Diamonds, spent.Item2, spent.Item3));
    });

    /// <summary>
    /// Two things are followed on one stallion: the way from his cup to the race card and back, and
    /// his retirement, first declined and then accepted, with its effect on the next choice of
    /// sire.
    /// </summary>
    [Fact]
    public void AFarmHorsesCupOpensItsRaceAndAHorseRetiresFromTheFarmList() => Journey.Play(player =>
    {
        // The change looks for the first male in the stable, which is the very horse
        // PrepareBreeders has just made a stallion, since nothing has been moved by then. He
        // therefore starts on the farm.
        var (stallion, _) = PrepareBreeders(player, account => account.Horses(HorsePlace.Stable)
            .First(horse => horse.Sex == HorseSex.Male).Place = HorsePlace.Farm);
        player.SignIn();
        player.Reaches("MainScr");
        player.OpenFarm();
        player.Until(() => BreedF.gBHO_ID[BreedF.SelectedRow] == stallion || Step(player), "the stallion");

        player.Tap("MA_btn_training_cup");
        player.Sees(TxtF.Horse_WinRace);
        Assert.NotEqual("", BreedF.gBHO_CupList[BreedF.SelectedRow]);
        player.Tap("MA_btn_replay_result", 0);
        player.Sees(TxtF.Race_RaceReplay);

        // The race box takes every touch on it, though the cups tab's information tab lies under it, and leaves the name arrows
        // below it live.
        var information = player.Sees("MA_menu_btn_3");
        // Tapped by position, as the point belongs to two controls at once and the test is about
        // which of them answers.
        player.TapAt(information.Centre.X, information.Centre.Y);
        player.Settle();
        Assert.Equal(BreedF.CupsTab, BreedF.gBreedFMHorseDetail);
        player.Sees(TxtF.Race_RaceReplay);
        // The left arrow raises the position by one and the right arrow lowers it. With three
        // horses, position 1 expects 2 by the left arrow, while position 3, being the last,
        // expects 2 by the right one; so the check does not depend on wrapping round at an end.
        var (selected, arrow) = BreedF.gBHO_Select < BreedF.Horses.Last ? (BreedF.gBHO_Select + 1, "MA_horse_name_box_arrow_L")
            : (BreedF.gBHO_Select - 1, "MA_horse_name_box_arrow_R");
        player.Tap(arrow);
        player.Settle();
        Assert.Equal(selected, BreedF.gBHO_Select);
        // The opposite arrow goes back to the stallion, whose cup is needed for the next steps.
        player.Tap(arrow.EndsWith('L') ? "MA_horse_name_box_arrow_R" : "MA_horse_name_box_arrow_L");
        player.Settle();
        Assert.Equal(stallion, BreedF.gBHO_ID[BreedF.SelectedRow]);
        player.Tap(TxtF.Race_RaceReplay);
        player.Reaches("RaceCard");
        player.Back();
        player.Reaches("Breed");

        // He is the sire last chosen...
        var (farm, coins, name) = (PubF.gBornHorse, PubF.gCredits, BreedF.gBHO_Name[BreedF.SelectedRow]);
        player.Tap("RH_btn_mating");
        Choose(player, name, BreedF.ChoosingSire);
        // Leaving after the sire alone is enough: his row stays in gBorn_Father_ArrNo although no
        // dam was chosen.
        player.Tap("box_1_exit");
        Assert.Equal(stallion, BreedF.gBHO_ID[(int)BreedF.gBorn_Father_ArrNo]);

        player.Tap("RA_btn_horse_view");
        player.Tap("MA_memu_table_btn_2");
        // Declining must leave the farm's count alone; the same button is then tapped again and
        // accepted.
        player.No();
        player.Frames(3);
        Assert.Equal(farm, PubF.gBornHorse);
        player.Tap("MA_memu_table_btn_2");
        player.Yes();
        player.Until(() => PubF.gBornHorse == farm - 1, "the retirement");
        Assert.True(PubF.gCredits > coins);
        Assert.DoesNotContain(name, BreedF.gBHO_Name);
        Assert.InRange(BreedF.gBHO_Select, 1, BreedF.Horses.Last);
        // Exactly one such line shows that the declined attempt brought no retirement of its own.
        Assert.Single(player.Log, line => line == "Result_RanchBornRetire ok");

        // ...so once he has retired, the choice starts on the first stallion listed.
        player.Tap("box_1_exit");
        player.Tap("RH_btn_mating");
        player.Sees(TxtF.RanchSelectMHorse);
        // Works out the expected row by walking the display positions from 1 and taking the first
        // whose row holds a stallion. The result is a row, as gBorn_Father_ArrNo is, and not a
        // position.
        var first = Enumerable.Range(1, BreedF.Horses.Last).Select(position => (int)BreedF.gBHO_SortNo[position])
            .First(row => BreedF.gBHO_Born[row] == BreedF.Stallion);
        Assert.Equal(first, BreedF.gBorn_Father_ArrNo);
    });

    /// <summary>
    /// Taps half a unit inside a tab's lower edge, which must miss, and half a unit above its upper
    /// edge, which must hit. Together they pin the touch area one unit higher than the drawing; a
    /// tap at the centre would pass either way.
    /// </summary>
    [Fact]
    public void TheDetailPanelsTabsTakeTheirTapsFromAUnitAboveWhereTheyAreDrawn() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.OpenFarm();
        player.Wheel(new(800, 400), 4);
        player.Frames(2);
        // Looked up after the wheel has moved the panel, since the edges used below must be those
        // now on screen.
        var cups = player.Sees("MA_btn_training_cup");

        player.TapAt(cups.Centre.X, cups.Bottom - 0.5f);
        player.Settle();
        Assert.Equal(BreedF.InformationTab, BreedF.gBreedFMHorseDetail);
        player.TapAt(cups.Centre.X, cups.Y - 0.5f);
        player.Until(() => BreedF.gBreedFMHorseDetail == BreedF.CupsTab, "the cups tab");
        player.Settle();

        var info = player.Sees("MA_menu_btn_3");
        player.TapAt(info.Centre.X, info.Bottom - 0.5f);
        player.Settle();
        Assert.Equal(BreedF.CupsTab, BreedF.gBreedFMHorseDetail);
        player.TapAt(info.Centre.X, info.Y - 0.5f);
        player.Settle();
        Assert.Equal(BreedF.InformationTab, BreedF.gBreedFMHorseDetail);
    });

    // Each list keeps its own offset, and only the one on show takes a drag: a hidden one would move under it, or take its glide.
    [Fact]
    public void ADragMovesOnlyTheListOnShow() => Journey.Play(player =>
    {
        PrepareBreeders(player, account =>
        {
            // Seeds 20 to 31 add twelve horses, which makes the farm list long enough to scroll
            // and to glide.
            foreach (var seed in Enumerable.Range(20, 12))
                account.Add(HorseGenerator.Create(new Dice(seed, "stud"), 4, HorseSex.Male), HorsePlace.Farm);
        });
        player.SignIn();
        player.Reaches("MainScr");
        player.OpenFarm();

        // The farm list glides on after a fling.
        player.Tap("RA_btn_horse_view");
        player.Drag(new(500, 450), new(500, 400), fling: true);
        // The offset at the moment of release; movement beyond it comes from the glide and not
        // from the drag.
        var released = BreedF.gBreedScrollPos.Y;
        player.Frames(5);
        Assert.True(BreedF.gBreedScrollPos.Y > released, $"the farm list to glide on from {released}");
        player.Tap("box_1_exit");

        // A drag on the cups tab leaves the information tab, unseen under it, where it was.
        player.Wheel(new(800, 400), 4);
        var information = BreedF.gFMHorseDetailScrollPos;
        // The offset must be above zero here. The drag below pulls downwards, which would lower
        // it, and a tab already at the top could not move, so the last check would pass without
        // proving anything.
        Assert.True(information.Y > 0, "the information tab to scroll");
        player.Tap("MA_btn_training_cup");
        player.Until(() => BreedF.gBreedFMHorseDetail == BreedF.CupsTab, "the cups tab");
        player.Drag(new(800, 300), new(800, 500));
        player.Tap("MA_menu_btn_3");
        player.Until(() => BreedF.gBreedFMHorseDetail == BreedF.InformationTab, "the information tab");
        Assert.Equal(information, BreedF.gFMHorseDetailScrollPos);
    });

    /// <summary>
    /// Shows that the last sire is remembered as a row number and not as a horse. When the horse in
    /// row 1 retires, those below move up one row, and the same number then means another stallion.
    /// </summary>
    [Fact]
    public void ANewChoiceOfSireStartsOnTheHorseThatNowStandsInTheLastSiresRow() => Journey.Play(player =>
    {
        // The farm holds its own stallion and mare, then two more stallions, in this order.
        PrepareBreeders(player, account =>
        {
            foreach (var seed in new[] { 11, 12 })
            {
                var horse = account.Add(HorseGenerator.Create(new Dice(seed, "stud"), 4, HorseSex.Male), HorsePlace.Farm);
                (horse.Role, horse.Readiness) = (BreedingRole.Stallion, 100);
            }
        });
        player.SignIn();
        player.Reaches("MainScr");
        player.OpenFarm();
        Assert.Equal(4, BreedF.Horses.Last);
        Assert.Equal(BreedF.Stallion, BreedF.gBHO_Born[1]);
        Assert.Equal(BreedF.Stallion, BreedF.gBHO_Born[3]);

        // The third row's stallion is chosen, then the first row's leaves the farm.
        player.Tap("RH_btn_mating");
        Choose(player, BreedF.gBHO_Name[3], BreedF.ChoosingSire);
        player.Tap("box_1_exit");
        Assert.Equal(3, BreedF.gBorn_Father_ArrNo);
        var retired = BreedF.gBHO_ID[1];
        player.Tap("RA_btn_horse_view");
        // Makes sure that the horse about to be retired is the one in row 1, since a row after the
        // third would leave the remembered one unchanged.
        Assert.Equal(retired, BreedF.gBHO_ID[BreedF.SelectedRow]);
        var farm = PubF.gBornHorse;
        player.Tap("MA_memu_table_btn_2");
        player.Yes();
        player.Until(() => PubF.gBornHorse == farm - 1, "the retirement");

        // Each header sorts; only the name's writes the new code to the log.
        player.Tap(TxtF.Horse_BreedType);
        Assert.Equal(6, BreedF.gBHO_SortBy);
        player.Tap("PT_Horse_icon");
        Assert.Equal(2, BreedF.gBHO_SortBy);
        // Two headers were tapped but one line is expected: the sort by type set code 6 without
        // writing it.
        Assert.Equal(["gBHO_SortBy=2"], player.Log.Where(line => line.StartsWith("gBHO_SortBy=", StringComparison.Ordinal)));

        // A tap just inside the top of the second row takes the second row, not the first.
        player.TapAt(500, 233);
        Assert.Equal(2, BreedF.gBHO_Select);
        player.Tap("box_1_exit");

        // The choice starts on the stallion now in the third row, not on the one chosen before.
        var nowThird = BreedF.gBHO_Name[3];
        player.Tap("RH_btn_mating");
        player.Sees(TxtF.RanchSelectMHorse);
        // The number is still 3, but the chosen stallion has moved from row 3 to row 2, and the
        // one from row 4 now stands in row 3.
        Assert.Equal(3, BreedF.gBorn_Father_ArrNo);
        Assert.Equal(nowThird, BreedF.gBHO_Name[(int)BreedF.gBorn_Father_ArrNo]);
    });

    /// <summary>
    /// The first attempt runs into the full farm and buys places; the stallion stays in the stable,
    /// so the move is then made again from the start.
    /// </summary>
    [Fact]
    public void AFullFarmOffersPlacesAndTheMoveThenGoesThrough() => Journey.Play(player =>
    {
        // As many places as horses leaves none free, whatever number the demo farm holds.
        var (stallion, _) = PrepareBreeders(player, account => account.FarmPlaces = account.Horses(HorsePlace.Farm).Count);
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        var (places, diamonds) = (PubF.gMaxBornHorse, PubF.gCoin);
        player.Until(() => StableHorse.Selected.Id == stallion || Step(player), "the stallion");
        player.Tap("MA_menu_btn_3");
        player.ScrollTo("MA_btn_training_mating", new(700, 400));
        player.Tap("MA_btn_training_mating");
        player.Reads("Breed_FullAddSpace");
        player.TapAt(1045, 670);
        player.Dismiss("Breed_AddSpaceFinish");
        // One purchase adds five places and costs the price the client holds in
        // gRanchAddBornSpaceCoin.
        Assert.Equal((places + 5, diamonds - PubF.gRanchAddBornSpaceCoin), (PubF.gMaxBornHorse, PubF.gCoin));
        Assert.Single(player.Log, line => line == "Result_RanchAddBornSpace ok");
        // The stallion is still selected, so the first wait ends without a step; this call
        // succeeds only if the new places count.
        SendToFarm(player, stallion);
    });

    [Fact]
    public void ABroodmareGoesFromTheRanchToAFarmWhoseListIsNotYetFetched() => Journey.Play(player =>
    {
        var demo = DemoAccount.Open(player.Server);
        var mare = player.Server.Edit(world =>
        {
            var horse = world.Get<Account>(demo.UserId).Horses(HorsePlace.Ranch)[0];
            horse.Role = BreedingRole.Broodmare;
            return horse.Id;
        });
        player.SignIn();
        player.Reaches("MainScr");
        player.OpenRanch();
        player.Tap("RH_btn_horse_data_overseas");
        // The ranch list arrives after the page is opened, and the search below would throw on an
        // empty one.
        player.Until(() => RanchF.Horses.Last > 0, "the ranch list");

        // No control of the ranch offers the move, so it is asked for as the control would.
        RanchF.gRanchSelect = RanchF.Horses.Rows.First(position => RanchF.gRanchID[(int)RanchF.gRanchSortNo[position]] == mare);
        var (ranch, farm) = (PubF.gRanchHorse, PubF.gBornHorse);
        RanchF.HorseToBornProcess();
        player.Yes();
        player.Dismiss("Breed_ToBornFinish");

        Assert.Equal((ranch - 1, farm + 1), (PubF.gRanchHorse, PubF.gBornHorse));
        Assert.DoesNotContain(mare, RanchF.gRanchID);
        // The farm's count has risen, but its list has not been fetched. HasHorses is therefore
        // still false, and the count must not be taken as a sign that the rows are there.
        Assert.False(PubF.gBornHorseListConnected);
        Assert.False(BreedF.HasHorses);
        Assert.Single(player.Log, line => line == "Result_RanchToBorn ok");
    });

    /// <summary>A period of 10 months' growth and 10 months' prime: 80 weeks from the age of two (96 weeks).</summary>
    [Theory]
    [InlineData(96, 120)]
    [InlineData(136, 255)]
    [InlineData(176, 390)]
    [InlineData(300, 390)]
    public void TheLifeMarkMovesAlongTheBarWithTheShareOfGrowthAndPrimeLived(int weeks, float left) => Journey.Play(player =>
    {
        // The mark starts at 120 and has 270 units to travel. At 136 weeks, 40 of the 80 have
        // passed, so it stands at 120 + 135 = 255; at 176 it reaches 390, and at 300 it is held
        // there.
        player.ShowScreen(() => HorseSheet.Life(110, "11010", weeks));
        Assert.Equal(left, player.Sees("MA_box_growth_mark").X, 0.5f);
    });

    /// <summary>
    /// Retires the farm's horses before sign-in and checks that the page copes without a row to
    /// show: no model, arrows, stars or retire button, and a message instead of the choice of sire.
    /// </summary>
    [Fact]
    public void AnEmptyFarmShowsNoHorseAndItsGuideOpensInTheBrowser() => Journey.Play(player =>
    {
        var demo = DemoAccount.Open(player.Server);
        player.Server.Edit(world =>
            world.Get<Account>(demo.UserId).Horses(HorsePlace.Farm).ForEach(horse => horse.Place = HorsePlace.Retired));
        player.SignIn();
        player.Reaches("MainScr");
        player.OpenFarm();

        Assert.False(Stage.Scene.Get("HorseHPmodel").Active);
        // The position stays at 1 while the row is 0, so code that reads a horse's columns must
        // test the row and not the position.
        Assert.Equal((1, 0), (BreedF.gBHO_Select, BreedF.SelectedRow));
        player.DoesNotSee("MA_horse_name_box_arrow_L");
        player.DoesNotSee(TxtF.Horse_Star);
        player.Tap("RA_btn_horse_view");
        player.DoesNotSee("MA_memu_table_btn_2");
        player.Tap("box_1_exit");
        player.Tap("RH_btn_mating");
        player.Dismiss("Breed_AtLeastFMHorse");
        player.Tap("PT_btn_help");
        // Single also requires that exactly one page was opened.
        Assert.EndsWith("/en/guides/breeding", player.OpenedPages.Single().AbsolutePath, StringComparison.Ordinal);
    });
}
