/*
 * Drives the stable screen as a player would: sign in, reach MainScr, let it settle, then tap,
 * drag and run frames. The results are read from the static state of MainScrF and PubF, from what
 * is in view and, for costs, from the server's account. CareJourneys follows training, the cup
 * list, scrolling and the look of the horses. CareRefusalJourneys covers refused purchases and
 * trainings, training partners and tack. Values to compare are taken before the tap that changes
 * them.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Stable;

public class CareJourneys
{
    private const string EnergyButton = "PT_btn_energy_icon";

    private static readonly TrainingKind[] Shows =
    [
        TrainingKind.TurfGallop, TrainingKind.DirtGallop, TrainingKind.TurfTrial, TrainingKind.DirtTrial, TrainingKind.Hill,
        TrainingKind.Walker, TrainingKind.Swim,
    ];

    [Fact]
    public void EachTrainingShowPlaysAndMovesTheGaugesAsPreviewed() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();

        // The left arrow goes to the next horse.
        var first = MainScrF.gSelectHorseNo;
        player.Tap("MA_horse_name_box_arrow_L");
        player.Until(() => MainScrF.gSelectHorseNo == first + 1, "the glide to the next horse");
        player.Wait(3);

        // One horse goes through all the kinds, one a month, so each starts from the condition the
        // last one left.
        foreach (var kind in Shows)
        {
            player.Tap("MA_menu_btn_1");
            var label = TxtF.TrainingNew_Train[(int)kind];
            // The list shows only some of the kinds at once, and the later ones must be scrolled
            // to from a point inside it.
            if (!player.CanSee(label)) player.ScrollTo(label, new(300, 250));
            player.Tap(label);
            Assert.Equal(kind, MainScrF.gTrainingNew_Train);

            var horse = StableHorse.Selected;
            // The effect is worked out before the tap, from the fatigue and facility levels of
            // that moment, because the training itself changes the fatigue.
            var effect = TrainingRules.Effect(
                kind, MainScrF.gTrainingNew_SingleDouble, MainScrF.gTrainingNew_NormalHard, PubF.gHORAllowTrain[horse.Row],
                facility => PubF.gUSR_Equ_Level[facility])!;
            // The horse reads its current values, so the old ones are copied here to survive the
            // training.
            var before = StableHorse.Abilities.ToDictionary(ability => ability, ability => horse.Value(ability));
            var (fatigue, weight) = (PubF.gHORAllowTrain[horse.Row], PubF.gHORWeight[horse.Row]);
            player.Tap(EnergyButton);
            // The column takes the kind once the training has gone through, which is the sign that
            // the tap was accepted.
            player.Until(() => PubF.gHORTrain1[horse.Row] == (int)kind, $"the {kind} training");

            // The show hides the panel and the calendar until it ends.
            player.Frames(2);
            player.DoesNotSee(TxtF.TrainingNew_Hints);
            player.Sees(TxtF.TrainingNew_Hints, seconds: 30);

            Assert.Equal(effect.FatigueAfter(fatigue), PubF.gHORAllowTrain[horse.Row]);
            Assert.Equal(effect.WeightAfter(weight), PubF.gHORWeight[horse.Row]);
            foreach (var ability in StableHorse.Abilities)
            {
                // The limit goes into the calculation, so a gain that would pass it is expected as
                // the rules cut it and not as the plain sum.
                Assert.Equal(effect.AbilityAfter(ability, before[ability], horse.Limit(ability)), horse.Value(ability));
            }

            // A horse trains once a month, so the next kind could not be started without moving
            // the calendar on.
            var week = PubF.gNoofWeek;
            player.Tap(TxtF.User_NextMonth);
            player.Until(() => PubF.gNoofWeek != week, "the next month");
            player.Settle();
        }
    });

    [Fact]
    public void ADragLevelWithTheTrainingListScrollsItFromBesideIt() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        player.Tap("MA_menu_btn_1");
        var last = TxtF.TrainingNew_Train[(int)TrainingKind.Swim];
        // Swim must be out of view at first, or seeing it after the drag would prove nothing.
        player.DoesNotSee(last);

        // The list lies from x 128 to 478; the drag runs on the detail panel beside it.
        player.Drag(new(700, 400), new(700, 120));
        player.Frames(10);
        player.Sees(last);
    });

    [Fact]
    public void ACupListFetchedBeforeTheHorsesLastWinIsFetchedAgain() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        player.Tap("MA_menu_btn_3");
        player.ScrollTo(TxtF.Horse_RecordCup, new(700, 400));
        player.Tap(TxtF.Horse_RecordCup);
        player.Settle();
        var horse = MainScrF.gSelectHorseNo;
        var cups = Cup.ReadAll(PubF.gHORCupList[horse]);
        // The demo horse must have won a cup, since the name of its first one is what the page is
        // searched for, before and after.
        Assert.NotEmpty(cups);
        var firstCup = RaceF.gRaceDesc[cups[0].List, cups[0].Race.No];
        player.Sees(firstCup);

        // As if the list had come before the horse won its last race, which is not on it.
        (PubF.gHORCupList[horse], PubF.gHORCupListWins[horse]) = ("0" + PubF.gSep, PubF.gHORFirst[horse] - 1);
        // The list planted here names no cups, and the win count kept with it is one below the
        // horse's wins, say 4 against 5. Leaving the cups page and opening it again is what makes
        // the screen compare the two, and the cup's name can return only with a new list.
        player.Tap(TxtF.Horse_Info);
        player.ScrollTo(TxtF.Horse_RecordCup, new(700, 400));
        player.Tap(TxtF.Horse_RecordCup);
        player.Settle();
        player.Sees(firstCup);
    });

    [Fact]
    public void AnotherHorseChosenWithTheCupsPageOpenHasItsCupsAskedForOnceAndWithAnotherPageNotAtAll() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        var asked = 0;
        // The server's own delivery is kept and called from the replacement, so replies still
        // arrive while those to H10 are counted. Interlocked keeps the count right if replies are
        // delivered from another thread.
        var deliver = player.Server.Game.Deliver;
        player.Server.Game.Deliver = (kind, reply, peer) =>
        {
            if (kind.Code == "H10") Interlocked.Increment(ref asked);
            deliver(kind, reply, peer);
        };

        player.Tap("MA_menu_btn_3");
        player.ScrollTo(TxtF.Horse_RecordCup, new(700, 400));
        player.Tap(TxtF.Horse_RecordCup);
        player.Settle();
        Assert.Equal(1, asked);

        // The left arrow goes to the next horse, whose cups are not held yet.
        var first = MainScrF.gSelectHorseNo;
        player.Tap("MA_horse_name_box_arrow_L");
        player.Until(() => MainScrF.gSelectHorseNo == first + 1, "the next horse");
        player.Wait(3);
        player.Settle();
        // With the cups page open, choosing a horse brings one more request, from 1 to 2, and
        // fills that horse's list.
        Assert.Equal((2, DetailPage.Cups), (asked, MainScrF.gHorseDetailScreen));
        Assert.NotEqual("", PubF.gHORCupList[first + 1]);

        player.Tap(TxtF.Horse_Info);
        player.Tap("MA_horse_name_box_arrow_L");
        player.Until(() => MainScrF.gSelectHorseNo == first + 2, "the horse after");
        player.Wait(3);
        player.Settle();
        // On the information page the choice asks for nothing: the count stays at 2 and the third
        // horse's list stays empty.
        Assert.Equal((2, DetailPage.Information, ""), (asked, MainScrF.gHorseDetailScreen, PubF.gHORCupList[first + 2]));
    });

    [Fact]
    public void TheDetailPanelsTabsTakeTheirTapsFromAUnitAboveWhereTheyAreDrawn() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        player.Tap("MA_menu_btn_3");
        player.ScrollTo(TxtF.Horse_RecordStr, new(700, 400));
        var tab = player.Sees("MA_btn_training_record");

        // The area that takes taps is the drawn tab moved up by a unit. Half a unit above the
        // tab's bottom edge is already outside it, while half a unit above the top edge is inside.
        player.TapAt(tab.Centre.X, tab.Bottom - 0.5f);
        player.Settle();
        Assert.Equal(DetailPage.Information, MainScrF.gHorseDetailScreen);

        player.TapAt(tab.Centre.X, tab.Y - 0.5f);
        player.Settle();
        Assert.Equal(DetailPage.Record, MainScrF.gHorseDetailScreen);
    });

    [Fact]
    public void TheHospitalPageStaysScrolledWhereTheInformationPageWas() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        player.Tap("MA_menu_btn_3");
        player.Drag(new(700, 560), new(700, 160));
        player.Frames(30);

        // The hospital's page is drawn in the information page's list, so its first lines stay above the view.
        player.Tap("MA_menu_btn_4");
        player.Tap("MA_btn_hospital_2");
        player.Tap(TxtF.Horse_Item[(int)Treatment.Electrolytes]);
        player.Frames(2);
        player.Sees(TxtF.Horse_ItemName3[(int)Treatment.Electrolytes]);
        // The view starts at y 146. A first line found there or lower would mean that the page had
        // gone back to its top.
        Assert.DoesNotContain(player.FindAll(TxtF.Horse_ItemName1[(int)Treatment.Electrolytes]), place => place.Y >= 146);
    });

    /// <summary>
    /// The labels differ in length and script with the language, so a gap that is wide enough in
    /// one may not be in another.
    /// </summary>
    [Theory]
    [InlineData(Tongue.English)]
    [InlineData(Tongue.Traditional)]
    [InlineData(Tongue.Simplified)]
    public void TheChangeArrowsOfATrainingLeaveEveryLabelClear(Tongue language) => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        player.Tap("MA_menu_btn_1");
        player.Tap(TxtF.TrainingNew_Train[(int)TrainingKind.TurfGallop]);
        player.Frames(2);

        var arrows = player.InView.Where(seen => seen.What.StartsWith("PT_status_arrow", StringComparison.Ordinal)).ToList();
        // Without an arrow in view the search below would find no overlap and pass for nothing.
        Assert.NotEmpty(arrows);
        // Pairs each arrow with each text that is not blank and keeps those whose places overlap,
        // so a failure names the label and both places.
        var covered = from arrow in arrows
                      from text in player.InView.Where(seen => seen.IsText && seen.What.Trim() != "")
                      where !arrow.Place.Intersect(text.Place).IsEmpty
                      select $"\"{text.What}\" {text.Place} under {arrow.Place}";
        Assert.Empty(covered);
    }, language);

    [Fact]
    public void AShowsFirstFrameFindsItsRunnersAtTheStartAndNotWhereTheLastShowLeftThem() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        var lead = Stage.Scene.Get("RaceHorse0");
        // The second figure is the z of the lead horse's lane, which differs between the two
        // shows.
        foreach (var (kind, lane) in new[] { (TrainingKind.TurfGallop, -25f), (TrainingKind.DirtTrial, -54f) })
        {
            (MainScrF.gTrainingNew_Train, MainScrF.gTrainingActionStart) = (kind, true);
            // Setting the start flag by hand runs the show without a training request. The lead
            // horse must stand at x 680 in its lane as soon as the frame is done.
            player.Frames();
            Assert.Equal(new Vector3(680, 0, lane), lead.Position);
            // The first show is left to run so that its runners have moved; only then does the
            // second start show that they are put back.
            player.Wait(10.5);
        }
    });

    [Fact]
    public void AHairCodeWithoutAPictureGivesTheStallsTheNearestMane() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        string[] stalls = ["hpHorse", "hpHorse2", "hpHorse3"];
        // Codes outside the pictures go to the nearest end: 0 takes mane 1 and 99 takes mane 6.
        // The second round goes back with the right arrow.
        foreach (var (code, mane, arrow) in new[] { (0L, 1, "MA_horse_name_box_arrow_L"), (99L, 6, "MA_horse_name_box_arrow_R") })
        {
            for (var row = 1; row <= PubF.StableHorses.Last; row++) PubF.gHORHair[row] = code;

            // Another horse chosen dresses the stalls afresh.
            var chosen = MainScrF.gSelectHorseNo;
            player.Tap(arrow);
            player.Until(() => MainScrF.gSelectHorseNo != chosen, "another horse");
            player.Wait(1);
            // The stalls show the chosen horse and those after it, so near the end of the stable
            // some are empty. gHORID counts its entry 0 too: with a count of 5 and horse 3 chosen,
            // horses 3 and 4 fill two stalls.
            var dressed = stalls.Take(PubF.gHORID.Count - MainScrF.gSelectHorseNo).ToList();
            Assert.NotEmpty(dressed);
            Assert.All(dressed, stall => Assert.Same(PubF.TexIR_HorseHair[mane], Stage.Scene.Get<Model>(stall).Materials[1].Texture));
        }
    });
}

public class CareRefusalJourneys
{
    /// <summary>
    /// Reads the server's account and not the screen's copy, so a cost charged on either visit
    /// would show.
    /// </summary>
    private static (long Coins, long Diamonds, long Stamina) Holdings(Player player) => player.Server.Edit(world =>
    {
        var account = world.Find<Account>(PubF.gUserID)!;
        return (account[Goods.Coins], account[Goods.Diamonds], account.Stamina);
    });

    [Fact]
    public void TooFewCoinsNoStaminaAndATrainedHorseCostNothing()
    {
        using var saved = new SavedGame();
        // The first visit only sets the account to 3 coins and no stamina. The saved game carries
        // this to the next visit, whose sign-in then starts from those holdings.
        saved.Play(player =>
        {
            player.SignIn();
            player.Server.Edit(world =>
            {
                var account = world.Find<Account>(PubF.gUserID)!;
                (account[Goods.Coins], account[Goods.Stamina]) = (3, 0);
            });
        });

        saved.Play(player =>
        {
            player.SignIn();
            player.Reaches("MainScr");
            player.Settle();
            var before = Holdings(player);

            player.Tap("MA_menu_btn_4");
            player.Tap(TxtF.TrainingNew_Eat[(int)FoodKind.Carrot]);
            player.Tap("PT_btn_credit_icon");
            player.Dismiss("User_NoCredits");

            player.Tap("MA_menu_btn_1");
            player.Tap(TxtF.TrainingNew_Train[(int)TrainingKind.TurfGallop]);
            player.Tap("PT_btn_energy_icon");
            // Without stamina the button opens the recovery window in place of the training, and
            // closing that window must cost nothing either.
            Assert.True(RecoverAPF.gShowRecoverAP);
            player.Tap("box_1_exit");
            Assert.False(RecoverAPF.gShowRecoverAP);
            Assert.Equal(before, Holdings(player));
            // Gives the third visit enough stamina to train once and then be refused for the
            // month, not for want of stamina.
            player.Server.Edit(world => world.Find<Account>(PubF.gUserID)![Goods.Stamina] = 60);
        });

        // One training a month: then the panel is dark and takes no taps.
        saved.Play(player =>
        {
            player.SignIn();
            player.Reaches("MainScr");
            player.Settle();
            player.Tap("MA_menu_btn_1");
            player.Tap(TxtF.TrainingNew_Train[(int)TrainingKind.TurfGallop]);
            player.Tap("PT_btn_energy_icon");
            player.Until(() => PubF.gHORTrain1[MainScrF.gSelectHorseNo] == (int)TrainingKind.TurfGallop, "the training");
            player.Sees(TxtF.TrainingNew_Hints, seconds: 30);
            // Taken after the first training has been paid for, so that only the refused one is
            // measured.
            var before = Holdings(player);
            player.Sees("PT_btn_energy_icon_dark");
            player.DoesNotSee("PT_btn_energy_icon");
            player.Tap(TxtF.TrainingNew_Train[(int)TrainingKind.DirtGallop]);
            // The tap on another training is ignored too: the choice stays on the one already
            // done.
            Assert.Equal(TrainingKind.TurfGallop, MainScrF.gTrainingNew_Train);
            player.Tap("PT_btn_energy_icon_dark");
            player.Settle();
            Assert.Equal(before, Holdings(player));
        });
    }
    [Fact]
    public void TrainingPartnersGallopInTheBodiesMadeForThemWhenTheStableOpened() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        var partners = new[] { Stage.Scene.Get<Model>("Horse_Model1"), Stage.Scene.Get<Model>("Horse_Model2") };
        // The textures are collected before any show has started, so they are the ones made with
        // the stable.
        var bodies = partners.Select(partner => partner.Materials[0].Texture).ToList();
        Assert.All(bodies, Assert.NotNull);

        // The demo stable lends its second and third horses, in cloths 2 and 3 beside the trainee's 1.
        Assert.True(PubF.gHORID.Count > 3);
        foreach (var (i, body) in bodies.Index())
        {
            var horse = i + 2;
            var outfit = new StableHorse(horse).Outfit;
            // Horse and cloth share a number here: the first partner is horse 2 in cloth 2. The
            // body must match the one drawn with that number and differ from the one without it,
            // which shows that the cloth is really on it.
            Assert.Equal(outfit.BodyFor(horse, number: i + 2).Pixels.Bytes.ToArray(), body!.Pixels.Bytes.ToArray());
            Assert.NotEqual(outfit.BodyFor(horse).Pixels.Bytes.ToArray(), body!.Pixels.Bytes.ToArray());
        }

        (MainScrF.gTrainingNew_Train, MainScrF.gTrainingActionStart) = (TrainingKind.TurfTrial, true);
        player.Frames(3);
        // The cleared flag shows that the start was taken up, so the textures compared next are
        // those of a running show.
        Assert.False(MainScrF.gTrainingActionStart);
        Assert.Equal(bodies, partners.Select(partner => partner.Materials[0].Texture));
    });

    [Fact]
    public void TheHospitalOpensWhereTheInformationPageWasScrolledTo() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        player.Tap("MA_menu_btn_4");
        player.Drag(new(760, 550), new(760, 250));
        player.Frames(10);

        // The information page and the hospital's page share one scroll position, which they keep for the whole run.
        const System.Reflection.BindingFlags Shared = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static;
        // The list is a private static field found by its name as text, so renaming it in MainScrF
        // compiles but makes this line fail.
        var list = (ScrollList)typeof(MainScrF).GetField("InformationList", Shared)!.GetValue(null)!;
        // Shows that the drag did scroll the page; otherwise the check after the hospital opens
        // would say nothing about keeping the position.
        Assert.True(list.Position.Y > 0);
        player.Tap("MA_btn_hospital_2");
        player.Frames(2);
        Assert.True(list.Position.Y > 0);
    });

    [Fact]
    public void AReinsColourPutsTheOnePairOfReinsOnAHorseThatCameWithout() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        // 0 means no reins. Choosing the slot leaves it at 0, and it is the tap on a colour that
        // also puts on pair 1.
        PubF.gHORHB[MainScrF.gSelectHorseNo] = 0;
        player.Tap("MA_menu_btn_5");
        player.Wait(0.5);

        // The reins are the second row of the slot list; their colours fill the box beside it.
        player.TapAt(250, 240);
        Assert.Equal(0, MainScrF.gSelectItemHB);
        player.TapAt(590, 225);
        Assert.Equal(1, MainScrF.gSelectItemHB);
    });

    [Fact]
    public void AHoodThatIsPutBackGivesTheBrowbandBack() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        var horse = MainScrF.gSelectHorseNo;
        (PubF.gHORHC[horse], PubF.gHORHF[horse]) = (0, 3);
        // The horse now wears browband 3 and no hood, which is the state that must come back at
        // the end.
        player.Tap("MA_menu_btn_5");
        player.Wait(0.5);

        // The hood is the third row of the slot list; its choices 0 to 3 make the first row of the box beside it.
        player.TapAt(250, 310);
        player.TapAt(670, 150);
        // Choices stand 80 apart, so x 670 is the third of the row, hood 2. Putting a hood on
        // takes the browband off.
        Assert.Equal((2, 0), (MainScrF.gSelectItemHC, MainScrF.gSelectItemHF));

        // Otherwise a colour confirmed after it would take the browband off without the question.
        player.TapAt(510, 150);
        // Choice 0 at x 510 takes the hood off again. Hood and browband then match what the horse
        // wears, and no slot is left marked as changed.
        Assert.Equal((0, 3, TackSlot.None), (MainScrF.gSelectItemHC, MainScrF.gSelectItemHF, MainScrF.gChangeItem));
    });

}
