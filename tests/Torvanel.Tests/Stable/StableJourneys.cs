using Torvanel.LocalServer;

namespace Torvanel.Tests.Stable;

public class StableJourneys
{
    [Fact]
    public void AHorseIsFedTreatedAndEquippedAMissionClaimedAndAnotherRetiredAndAllOfItOutlastsARestart()
    {
        using var saved = new SavedGame();
        var kept = new Dictionary<string, long>();
        saved.Play(player =>
        {
            player.SignIn();
            player.Reaches("MainScr");
            player.Settle();
            var horse = StableHorse.Selected;

            // Feeding: what the panel previews is what the horse gets, at the price on the button.
            player.Tap("MA_menu_btn_4");
            player.Tap(TxtF.TrainingNew_Eat[(int)FoodKind.Carrot]);
            var (h, coins) = (horse.Row, PubF.gCredits);
            var effect = FeedingRules.Effect(
                FoodKind.Carrot, PubF.gHORAllowTrain[h], PubF.gHORFit[h], PubF.gHORWeight[h], horse.IdealWeight,
                PubF.gUSR_Equ_Level[FeedingRules.Spa]);
            var (weight, fatigue, price) = (PubF.gHORWeight[h], PubF.gHORAllowTrain[h], PubF.gEatCredits);
            player.Tap("PT_btn_credit_icon");
            player.Until(() => PubF.gCredits == coins - price, "the feeding");
            Assert.Equal((effect.WeightAfter(weight), effect.FatigueAfter(fatigue)), (PubF.gHORWeight[h], PubF.gHORAllowTrain[h]));

            // Treating, from the feeding panel.
            player.Tap("MA_btn_hospital_2");
            var stock = PubF.gUserItem[(int)Treatment.Electrolytes];
            player.Tap(TxtF.Horse_Item[(int)Treatment.Electrolytes]);
            player.Tap(TxtF.TrainingNew_HospitalConfirm);
            player.Until(() => PubF.gUserItem[(int)Treatment.Electrolytes] == stock - 1, "the treatment");

            // Equipment: the editor's horse wears the choice before it is paid for.
            // It opens with no slot open and nothing in the choices' box; the saddle's row opens its choices.
            player.Tap("MA_menu_btn_5");
            player.DoesNotSee(TxtF.Horse_NewHA[horse.Outfit[TackSlot.Saddle]]);
            var preview = Stage.Scene.Get<Model>("hpHorseranch").Edit(0);
            player.TapAt(250, 160);
            player.Sees(TxtF.Horse_NewHA[horse.Outfit[TackSlot.Saddle]]);
            var (texture, version) = (preview.Texture, preview.Texture?.Version);
            player.TapAt(460 + 20 + 80 + 30, 100 + 20 + 30);
            player.Frames();
            Assert.NotEqual((texture, version), (preview.Texture, preview.Texture?.Version));
            var chosen = MainScrF.gSelectItem[MainScrF.gChangeItem];
            var diamonds = PubF.gCoin - PubF.gItemAddCoin;
            player.Tap("PT_btn_diamond_icon");
            player.Until(() => PubF.gCoin == diamonds, "the payment");
            player.Dismiss("Item_UpgradeFinish");
            Assert.Equal(chosen, horse.Outfit[TackSlot.Saddle]);

            // A new month, then the day's missions: the feeding counts for one of them.
            var week = PubF.gNoofWeek;
            player.Tap(TxtF.User_NextMonth);
            player.Until(() => PubF.gNoofWeek != week, "the next month");
            player.Settle();
            player.Tap("MA_btn_missions_Eng");
            var gifts = PubF.gNewGift;
            player.Tap(TxtF.News_EventsGiftGet);
            player.Until(() => PubF.gNewGift > gifts, "the mission's reward");
            player.Dismiss();
            player.Sees(TxtF.News_EventsGiftGot);
            player.Tap("box_2_exit");

            // Retiring the next horse.
            var (count, other) = (PubF.gHorse, PubF.gHORID[horse.Row + 1]);
            player.Tap("MA_horse_name_box_arrow_L");
            player.Wait(3);
            player.Tap("MA_menu_btn_3");
            player.ScrollTo(TxtF.Horse_Retire, new(700, 400));
            player.Tap(TxtF.Horse_Retire);
            player.Yes();
            player.Until(() => PubF.gHorse == count - 1, "the retirement");
            Assert.DoesNotContain(other, PubF.gHORID);

            kept["weight"] = PubF.gHORWeight[h];
            kept["saddle"] = chosen;
            kept["id"] = horse.Id;
            kept["week"] = (long)PubF.gNoofWeek;
            kept["horses"] = PubF.gHorse;
            kept["diamonds"] = PubF.gCoin;
            kept["retired"] = other;
        });

        saved.Play(player =>
        {
            player.SignIn();
            player.Reaches("MainScr");
            player.Settle();
            var row = PubF.gHORID.ToList().IndexOf(kept["id"]);
            Assert.Equal(
                (kept["weight"], kept["saddle"], kept["week"], kept["horses"], kept["diamonds"]),
                (PubF.gHORWeight[row], new StableHorse(row).Outfit[TackSlot.Saddle], (long)PubF.gNoofWeek, PubF.gHorse, PubF.gCoin));
            Assert.DoesNotContain(kept["retired"], PubF.gHORID);
            player.Tap("MA_btn_missions_Eng");
            player.Sees(TxtF.News_EventsGiftGot);
        });
    }

    [Fact]
    public void TheBarShowsTheWholeBalanceThroughTheTutorialAndTheRewardIsFollowedByTheBannersOfTheEventsList() => Journey.Play(player =>
    {
        // The tutorial keeps the events list from being asked for, so it is stale when the reward is closed.
        player.Register();
        player.Reaches("UserInfo");

        // The sign-in has paid the first day's coins, and the bar shows the balance as the server gave it.
        var shown = new List<(int Step, bool Seen)>();
        player.FollowTutorial(step =>
        {
            if (player.Scene == "MainScr") shown.Add((step, player.CanSee(PubF.CStr(PubF.gCredits))));
        });
        Assert.NotEmpty(shown);
        Assert.All(shown, seen => Assert.True(seen.Seen, $"The coins at step {seen.Step}"));
        player.Until(() => DailyGiftF.gShowDailyGift, "the day's reward");
        Assert.Equal(PubF.gCredits, player.Server.Edit(world => world.Find<Account>(PubF.gUserID)![Goods.Coins]));
        player.Tap("box_3_exit");
        player.Until(() => MainScrF.gMainScreen == StablePage.Banners, "the banners");
        player.Until(() => player.CanSee("banner_welcome_Eng"), "the first banner drawn");
    });

    [Fact]
    public void ABannerThatNamesAnUnknownSceneDoesNothingAndAKnownOneOpensItEvenTheStable() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        foreach (var row in PubF.Banners.Rows) PubF.gEVK_Call[row] = "Nowhere";
        player.Tap("MA_btn_event_Eng");
        player.Until(() => MainScrF.gMainScreen == StablePage.Banners, "the banners");

        // The server's banner names a scene that this version lacks: it is reported as missing, and nothing else happens.
        Assert.Equal(["scene \"Nowhere\""], player.MissingWhile(() =>
        {
            player.Tap("banner_welcome_Eng");
            player.Frames(5);
        }));
        Assert.Equal(("MainScr", StablePage.Banners), (player.Scene, MainScrF.gMainScreen));

        // The stable itself is a scene like any other: it loads afresh, with the page still open.
        foreach (var row in PubF.Banners.Rows) PubF.gEVK_Call[row] = MainScrF.SceneName;
        player.Click(player.Sees("banner_welcome_Eng").Centre);
        Assert.Equal([MainScrF.SceneName, MainScrF.SceneName], LoadingBoxF.gLoadingSceneArr);
        player.Until(() => !LoadingBoxF.gShowLoadingBox, "the stable loaded again");
        Assert.Equal(("MainScr", StablePage.Banners), (player.Scene, MainScrF.gMainScreen));

        foreach (var row in PubF.Banners.Rows) PubF.gEVK_Call[row] = "UserInfo";
        player.Tap("banner_welcome_Eng");
        player.Reaches("UserInfo");
    });

    // The regional offer is chosen for one horse's distances: it is shown again to that horse, and to no other that comes to its place.
    [Fact]
    public void ARegionalOfferIsKeptForItsHorseAndNotForTheNextInItsPlace() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        void OpenOffer()
        {
            player.Tap("MA_menu_btn_2");
            player.Click(player.Sees("MA_btn_world_game").Centre);
        }

        OpenOffer();
        player.Until(() => MainScrF.gMainScreen == StablePage.RegionalOffer, "the offer");
        var first = PubF.gHORID[MainScrF.gSelectHorseNo];
        Assert.Equal(first, MainScrF.gOldWorldRace_HorseID);
        MainScrF.gMainScreen = StablePage.Main;
        player.Frames();

        OpenOffer();
        Assert.Equal((StablePage.RegionalOffer, false), (MainScrF.gMainScreen, NetProcessF.gNetProcessStart));
        MainScrF.gMainScreen = StablePage.Main;
        player.Frames();

        MainScrF.DeleteHorseInfo(MainScrF.gSelectHorseNo);
        player.Frames();
        OpenOffer();
        Assert.Equal(StablePage.RaceType, MainScrF.gMainScreen);
        player.Until(() => MainScrF.gMainScreen == StablePage.RegionalOffer, "the new horse's offer");
        Assert.NotEqual(first, MainScrF.gOldWorldRace_HorseID);
        Assert.Equal(PubF.gHORID[MainScrF.gSelectHorseNo], MainScrF.gOldWorldRace_HorseID);
    });

    // The first-purchase offer's button sits where an open horse panel lies over it.
    [Fact]
    public void TheFirstPurchaseButtonTakesNoTapThroughAnOpenHorsePanel() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        var offer = player.Sees("MA_btn_initial_offer_Eng").Centre;

        player.Tap("MA_menu_btn_3");
        player.TapAt(offer);
        Assert.Equal(StablePage.Main, MainScrF.gMainScreen);

        player.TapAt(1037 + 23, 50 + 23);
        player.TapAt(offer);
        Assert.Equal(StablePage.FirstPurchase, MainScrF.gMainScreen);
    });

    [Fact]
    public void TheSideButtonsLeaveTheTopBarsAddButtonsClear() => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        player.Settle();
        AssertClear(player);
        player.Tap("MA_btn_room");
        player.Reaches("Ranch");
        player.Settle();
        AssertClear(player);
    });

    /// <summary>The face of each button of the right-hand column, inside its picture, against the drawn part of each add button.</summary>
    private static void AssertClear(Player player)
    {
        var face = Torvanel.Art.Surfaces.SideButtonFace;
        Rect[] column = [PubF.gLButton1, PubF.gLButton2, PubF.gLButton3, PubF.gLButton4, PubF.gLButton5, PubF.gLButton6, PubF.gLButton7];
        var faces = player.InView.Where(seen => !seen.IsText && column.Contains(seen.Place))
            .Select(seen => (seen.What, Face: new Rect(seen.Place.X + face.Left, seen.Place.Y + face.Top, face.Width, face.Height)))
                .ToList();
        var adds = player.FindAll("PT_bar_top_add_btn").Select(add => add with { X = add.X + 1, Width = 26, Height = 25 }).ToList();
        Assert.NotEmpty(faces);
        Assert.Equal(3, adds.Count);
        Assert.All(faces, side =>
            Assert.All(adds, add => Assert.True(side.Face.Intersect(add).IsEmpty, $"{side.What} covers an add button")));
    }
}
