/*
 * Plays the record screens through a scripted player against the local server, comparing what is
 * drawn with the client's static state and the server's data. Wins, bets and clock changes are
 * made on the server before the request that should show them. Pages open from a magnifier on a
 * category page, or directly when gAutoLoad, the category and the sub page are set before Record
 * opens. Helpers find a button by its nearest text and check its pressed look during a hold, whose
 * release then acts like a tap.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Records;

public class RecordJourneys
{
    /// <summary>
    /// Several boxes and cells draw this same picture, so a tap on it usually names a nearby text
    /// to tell which one is meant.
    /// </summary>
    private const string Magnifier = "RD_btn_img_magnifier";

    [Fact]
    public void AGIWinAppearsInTheChampionshipWhosePagesHistoryAndBackWork() => Journey.Play(player =>
    {
        player.SignIn();
        // The win has to stand on the server before the record screen opens, or the list fetched
        // below would lack the player's row.
        RecordServerTests.WinALatestGI(player.Server, PubF.gUserID);
        player.Open("Record");
        player.Sees(TxtF.Record_UserRecordTitle);
        Assert.NotEqual("", RecordF.gRaceEvents_EndDate[RaceEvent.TrainerG1]);

        player.Tap(Magnifier, near: TxtF.Record_User_G1Champ);
        player.Sees(PubF.gUserName);
        var list = RecordLists.ByCode("D02")!;
        Assert.Equal(PubF.gUserID, list.UserId(1));
        Assert.Equal(1, list.Long("G1")[1]);

        // Each tap moves to the next column page and the last wraps round: 1/3, 2/3, 3/3, then 1/3
        // again. The credits icon is what shows that page 3 is up.
        player.Tap("PT_btn_Detail");
        player.Sees("2/3");
        player.Tap("PT_btn_Detail");
        player.Sees(PubF.TexPT_Credits_icon.Name);
        player.Tap("PT_btn_Detail");
        player.Sees("1/3");

        player.Tap("RD_btn_history_Eng");
        player.Sees(TxtF.Record_User_G1ChampHistory);
        // Back climbs one level at a time: from the history to its championship, and only then to
        // the category page.
        player.Back();
        player.Sees(TxtF.Record_User_G1Champ);
        player.Back();
        player.Sees(TxtF.Record_UserRecordTitle);
    });

    [Fact]
    public void AWinningBetOfThePlayersShowsInTheBestBetsWithItsStake() => Journey.Play(player =>
    {
        var demo = player.SignIn();
        RecordServerTests.WinABet(player.Server, demo.UserId);
        player.Open("Record");
        player.Tap("RA_btn_bet");
        player.Tap(Magnifier, near: TxtF.Record_UserBet);
        player.Sees(TxtF.Record_BetTop);

        var list = RecordLists.ByCode("D15")!;
        // Single also checks that the player has exactly one row, so a bet listed twice would fail
        // here.
        var row = list.Table.Rows.Single(row => list.UserId(row) == demo.UserId);
        // The net win is the payout less the stake: 450 - 30 = 420.
        Assert.Equal((30, 450, 420), (list.Long("BetCredits")[row], list.Long("WinCredits")[row], list.Long("NetWin")[row]));
        player.ScrollTo(PubF.gUserName, over: new(500, 400));
    });

    [Fact]
    public void AChampionshipPrizeReachesTheGiftBoxWhenItsWeekEndsAndIsCollectedThere() => Journey.Play(player =>
    {
        player.SignIn();
        var race = RecordServerTests.WinALatestGI(player.Server, PubF.gUserID);
        var competition = Competition.Numbered(RaceEvent.TrainerG1);
        // The week is taken from the race's own start, not from the present moment, because the
        // prize belongs to the week in which the win was run.
        var week = competition.PeriodAt(Schedule.Clock.StartOf(race));
        var end = competition.Ends(week);
        // One minute past the end is enough for the week to be over. Moving the clock pays nothing
        // by itself; the payment waits for the requests that follow.
        player.Time.SetUtcNow(ServerTime.ToMoment(end.AddMinutes(1)).ToUniversalTime());
        player.Frames();

        // The week closes at the next request, and pays the coins of the rank that the player's row holds.
        var coins = PubF.gCredits;
        player.Tap("MA_btn_list");
        player.Tap("MA_btn_gift");
        player.Reaches("Gift");
        // Only this event's coin gift is looked at. Single fails if the prize was not paid, and
        // also if it was paid twice.
        var paid = player.Server.Edit(world =>
            world.All<Gift>(gift => gift.AccountId == PubF.gUserID && gift.EventNo == RaceEvent.TrainerG1))
            .Single(gift => gift.Goods == Goods.Coins).Amount;
        // FindIndex counts from 0, so 1 is added to get the rank: the top row gives 1. A missing
        // owner would give -1 + 1 = 0, which is no rank.
        var rank = player.Server.Edit(world => Standings.Of(world, competition, week).FindIndex(row => row.OwnerId == PubF.gUserID) + 1);
        Assert.Equal(RankRewards.Of(competition.Rewards, rank).Credits, paid);
        var prize = $"{TxtF.User_Credits} x {paid}";
        player.Sees("Competition prize");
        player.Tap("PT_into_pack_btn", near: prize);
        player.Dismiss("Gift_Credits");
        Assert.Equal(coins + paid, PubF.gCredits);
        // The balance must agree on both sides: the client's figure after collecting and the
        // account stored by the server.
        Assert.Equal(PubF.gCredits, player.Server.Edit(world => world.Get<Account>(PubF.gUserID).Coins));
    });

    [Fact]
    public void ARankedComputerOwnerTakesTheFriendRequestFromItsRowAtOnce() => Journey.Play(player =>
    {
        player.SignIn();
        player.Open("Record");
        player.Tap(Magnifier, near: TxtF.Record_User_G1Champ);
        player.Sees(PubF.gUserName);
        var list = RecordLists.ByCode("D02")!;
        // The player's own row comes first and has no friend button, so the first button is the next row's.
        var row = list.Table.Rows.First(row => list.UserId(row) != PubF.gUserID);
        var name = list.Text("UserName")[row];

        // The name and row were read before this tap, since the journey leaves the record screen
        // and needs them again on the friend screen.
        player.Tap("PT_icon_friend", 0);
        player.Yes();
        player.Dismiss("Friend_RequestSuccess");
        player.Back();
        player.Back();
        player.Reaches("MainScr");
        player.Tap("MA_btn_list");
        player.Tap("MA_btn_friend");
        player.Reaches("Friend");
        player.Sees(name);
        // Index 0 is left out, so only an entry in a real friend row can satisfy the check. The
        // name shows there with no step for accepting the request in between.
        Assert.Contains(list.UserId(row), FriendF.gFriend_UserID.Skip(1));
    });

    /// <summary>The place of the picture nearest to a text, preferring the same row.</summary>
    private static Rect Near(Player player, string picture, string text)
    {
        var landmark = player.Sees(text).Centre;
        // Distance across counts a twentieth of distance down. A picture 400 to the side scores 20
        // and so beats one straight below at 30, which keeps the choice in the text's own row.
        return player.FindAll(picture).MinBy(place => ((place.Centre - landmark) * new Vector2(0.05f, 1)).Length());
    }

    /// <summary>Holds the pointer on a place and checks that what is drawn there, and only that, shows its pressed look.</summary>
    private static void HoldsPressed(Player player, string picture, Rect place)
    {
        // The other copies are collected before the hold, so that their places can be compared
        // with what is drawn while the pointer is down.
        var others = player.FindAll(picture).Where(other => other != place).ToList();
        player.Hold(place.Centre, () =>
        {
            var drawn = player.FindAll(picture);
            // The pressed look is squeezed by 2 at the top and 2 at the bottom. A button at y 100
            // with height 40 is drawn at y 102 with height 36, and its centre stays at 120.
            Assert.Contains(place with { Y = place.Y + 2, Height = place.Height - 4 }, drawn);
            Assert.All(others, other => Assert.Contains(other, drawn));
        });
    }

    [Fact]
    public void TheRecordControlsShowPressedWhileHeldAndActOnTheirRelease() => Journey.Play(player =>
    {
        OpenTheTrainersGIChampionship(player);
        // The buttons held next belong to the category page, so the championship is left again.
        // Its list has been loaded once by then.
        player.Back();
        HoldsPressed(player, "PT_btn_horse_data", player.Sees("PT_btn_horse_data"));
        // The category changes only through the release that ends the hold, so this shows that the
        // button acted.
        Assert.Equal(RecordCategory.Horse, RecordF.gRecordType);
        HoldsPressed(player, "MA_btn_palyer_data", player.Sees("MA_btn_palyer_data"));
        HoldsPressed(player, Magnifier, Near(player, Magnifier, TxtF.Record_User_G1Champ));
        player.Settle();
        player.Sees(TxtF.Record_User_G1Champ);

        // The topmost friend button is picked. Its release brings up a question, which is answered
        // with No so that the journey can go on with the same list.
        HoldsPressed(player, "PT_icon_friend", player.FindAll("PT_icon_friend").MinBy(place => place.Y));
        player.Settle();
        player.No();
        HoldsPressed(player, "PT_btn_Detail", player.Sees("PT_btn_Detail"));
        // The hold's release has already turned to page 2, so a single tap more reaches page 3,
        // where the reward cells are.
        player.Sees("2/3");
        player.Tap("PT_btn_Detail");
        player.Sees("3/3");

        // The reward cells of the last column page: each rank's goods open in the box.
        RecordF.Push_GiftList(RaceEvent.TrainerG1, RecordLists.UserG1Champ.Table.Count - 1);
        Assert.Contains(RecordF.gRecordGift_ItemList, goods => goods != "");
        player.Frames(2);
        var cell = player.FindAll(Magnifier).MinBy(place => place.Y);
        HoldsPressed(player, Magnifier, cell);
        // The box may show either the horses or the goods of the rank, so its message is looked
        // for in both lists joined together.
        Assert.Contains(MsgBoxF.gMessage, RecordF.gRecordGift_HorseList.Concat(RecordF.gRecordGift_ItemList));
        player.Dismiss();

        HoldsPressed(player, "RD_btn_history", player.Sees("RD_btn_history"));
        player.Settle();
        player.Sees(TxtF.Record_User_G1ChampHistory);
        HoldsPressed(player, "PT_backButton2", player.Sees("PT_backButton2"));
        player.Sees(TxtF.Record_User_G1Champ);
    });

    /// <summary>
    /// Runs the same steps for three families. Their last season's page is reached by a button that
    /// answers on the first column page only.
    /// </summary>
    [Fact]
    public void EachPastTopPagesLastSeasonButtonPressesAndOpensItsOwnFamilysLastSeasonOnlyFromColumnPageOne() =>
        Journey.Play(player =>
        {
            player.SignIn();
            foreach (var (category, page) in new[]
            {
                (RecordCategory.Trainer, "UserTopTrainer"), (RecordCategory.Horse, "HorseTopHorse"),
                (RecordCategory.Syndicate, "GroupTopGroup"),
            })
            {
                (RecordF.gAutoLoad, RecordF.gRecordType, RecordF.gRecordSubType) = (true, category, page);
                player.Open("Record");
                player.Settle();
                // The button's place is remembered here, because the tap on column page 2 must hit
                // the same spot and leave the sub page unchanged.
                var button = player.Sees(Magnifier);
                player.Tap("PT_btn_Detail");
                player.TapAt(button.Centre);
                Assert.Equal(page, RecordF.gRecordSubType);
                var pages = RecordLists.BySubPage(page)!.Pages.Length;
                // The first Detail tap has already reached page 2, so pages - 1 more bring page 1
                // back. With three pages that is two taps: to 3, then to 1.
                for (var shown = 2; shown <= pages; shown++) player.Tap("PT_btn_Detail");
                player.Sees($"1/{pages}");
                HoldsPressed(player, Magnifier, button);
                player.Settle();
                // RecordLinks.Previous names the expected page, and the title check below confirms
                // that it is the same sub page name with "Prev" added.
                Assert.Equal(RecordLinks.Previous(page), RecordF.gRecordSubType);
                player.Sees(RecordLists.BySubPage(page + "Prev")!.Title());
                // Returning to the main screen lets the next pass open Record afresh, so that its
                // own preset takes effect.
                LoadingBoxF.BackScene(1);
                player.Reaches("MainScr");
            }
            RecordF.gAutoLoad = false;
        });

    [Fact]
    public void TheFriendCellOfARowWithoutATrainerTakesNoTapAndTheTapRipples() => Journey.Play(player =>
    {
        OpenTheTrainersGIChampionship(player);
        var list = RecordLists.ByCode("D02")!;
        var row = list.Table.Rows.First(row => list.UserId(row) != PubF.gUserID);
        // Long hands out the column itself, so this write changes the loaded table and makes the
        // row one without a trainer.
        list.Long("UserID")[row] = 0;
        player.Frames(2);
        // Starting from zero means that a positive value afterwards can only come from the click
        // below.
        PubF.gWaterInterval = 0;
        player.Click(player.FindAll("PT_icon_friend").MinBy(place => place.Y).Centre);
        Assert.False(MsgBoxF.gShowMsgBox);
        Assert.Equal("0", FriendF.gAddFriend_UserID);
        Assert.True(PubF.gWaterInterval > 0);
    });

    /// <summary>Signs in and opens the records' trainer GI championship, its first list loaded.</summary>
    private static void OpenTheTrainersGIChampionship(Player player)
    {
        player.SignIn();
        player.Open("Record");
        player.Tap(Magnifier, near: TxtF.Record_User_G1Champ);
        player.Settle();
    }

    /// <summary>
    /// Gives the text beside a list's magnifier on its category page, which for some lists differs
    /// from the title on the opened page. The horse championship adds its current type: type 3
    /// gives the title, "-" and HorseChamp_Desc[3]. A type outside 1 to 8 falls through to the
    /// list's own title.
    /// </summary>
    private static string BoxTitle(RecordList list) => list.SubPage switch
    {
        "UserChamp" => TxtF.Record_User_Champ + " A",
        "UserG2Champ" => TxtF.Record_User_G2Champ,
        "UserFullWin" => TxtF.Record_User_FullWinRecord,
        "HorseRaceSeries" => TxtF.Record_Horse_SeriesRecord,
        "HorseChamp" when RecordF.gRaceEvents_Type[RaceEvent.HorseChamp] is >= 1 and <= 8 and var type =>
            TxtF.Record_Horse_Champ + "-" + TxtF.HorseChamp_Desc[type],
        _ => list.Title(),
    };

    /// <summary>
    /// A refetch that came to nothing leaves the table empty with its cursor at the top: the load-more row then lies above the
    /// list, out of sight, and its place is the header row, where a tap asks again.
    /// </summary>
    [Fact]
    public void AnEmptiedListIsAskedForAgainFromItsHeaderRow() => Journey.Play(player =>
    {
        OpenTheTrainersGIChampionship(player);
        var list = RecordLists.ByCode("D02")!;
        var rows = list.Table.Count;
        // Index 0 is counted too, so more than 1 means at least one real row. Without one, the
        // comparison at the end would prove little.
        Assert.True(rows > 1);

        list.Table.Clear();
        // The table and cursor are set by hand to the state that such a refetch leaves behind.
        list.Start = 1;
        player.Frames(2);
        player.DoesNotSee(TxtF.Record_PressReload);
        player.TapAt(PubF.ALeft(500), PubF.ATop(160));
        Assert.Equal(rows, list.Table.Count);
    });

    [Fact]
    public void EveryCategoryOpensItsListsAndACachedListSendsNoSecondRequest() => Journey.Play(player =>
    {
        OpenTheTrainersGIChampionship(player);
        player.Back();
        var cached = RecordLists.ByCode("D02")!;
        // This marks the copy in memory. A second request would bring the server's name back and
        // wipe the mark, so seeing it after reopening proves that the cached rows were used.
        cached.Text("UserName")[1] = "Kept in memory";
        RecordF.gRecordType = RecordCategory.Trainer;
        player.Tap(Magnifier, near: TxtF.Record_User_G1Champ);
        player.Settle();
        player.Sees("Kept in memory");
        player.Back();

        // An empty Back link selects the lists that open from a category page. Histories and other
        // pages reached through another list are left out, as they have no box to tap here.
        foreach (var list in RecordLists.All.Where(list => RecordLinks.Back(list.SubPage) == ""))
        {
            RecordF.gRecordType = list.Category;
            player.Frames(2);
            // This box has to be scrolled into view before its magnifier can be tapped.
            if (list.SubPage == "UserFullWin") player.ScrollTo(BoxTitle(list), over: new(500, 400));
            player.Tap(Magnifier, near: BoxTitle(list));
            player.Sees(list.SubPage == "HorseRaceSeries" ? TxtF.Series_Group[1] : list.Title());
            player.Settle();
            // Nobody has won a whole season or series yet, so only those lists may be empty. A row read out of step with the reply
            // shows as a number where an owner's name belongs.
            var complete = list.Table.Count > 0 || list.Shape == RecordShape.Paged && list.Start == 0;
            // A list passes with any table entries, or when it is paged and its cursor has come to
            // 0, because && binds before ||. The two codes named here are excused from both.
            Assert.True(complete || list.Code is "D07" or "D08", list.SubPage);
            if (list.Has("UserName"))
            {
                var names = list.Table.Rows.Select(row => list.Text("UserName")[row]).Where(name => name != "").ToList();
                Assert.DoesNotContain(names, name => name.All(char.IsAsciiDigit));
            }
            player.Back();
        }

    });

    /// <summary>
    /// The preset pairs the trainer category with a horse page on purpose. The category wins, no
    /// page is drawn, and Back still leads to the trainer's category page.
    /// </summary>
    [Fact]
    public void APresetListOfAnotherCategoryLeavesTheCategoryAndDrawsNoPage() => Journey.Play(player =>
    {
        player.SignIn();
        (RecordF.gAutoLoad, RecordF.gRecordType, RecordF.gRecordSubType) = (true, RecordCategory.Trainer, "HorseChamp");
        player.Open("Record");
        player.Settle();
        Assert.Equal(RecordCategory.Trainer, RecordF.gRecordType);
        player.DoesNotSee(TxtF.Record_Horse_Champ);
        player.Back();
        player.Sees(TxtF.Record_UserRecordTitle);
    });

    [Fact]
    public void TheLightFollowsTheOpenCategoryAndTheFullWinPageHasItsGroupButtonInSlotTwo() => Journey.Play(player =>
    {
        player.SignIn();
        RecordF.gRecordType = RecordCategory.Horse;
        player.Open("Record");
        var horse = player.Sees("PT_btn_horse_data_Eng");
        // The light is drawn at the very place of the selected category's button, so equal corners
        // show which category is lit.
        Assert.Equal((horse.X, horse.Y), (player.Sees("PT_btn_light_selecting").X, player.Sees("PT_btn_light_selecting").Y));

        // The trainer button, labelled "Profile", opens the trainer category.
        var trainer = player.Sees("MA_btn_palyer_data_Eng");
        player.Tap("MA_btn_palyer_data_Eng");
        player.Frames(2);
        Assert.Equal(RecordCategory.Trainer, RecordF.gRecordType);
        Assert.Equal((trainer.X, trainer.Y), (player.Sees("PT_btn_light_selecting").X, player.Sees("PT_btn_light_selecting").Y));
        player.Sees(TxtF.Record_UserRecordTitle);

        player.ScrollTo(TxtF.Record_User_FullWinRecord, over: new(500, 400));
        player.Tap(Magnifier, near: TxtF.Record_User_FullWinRecord);
        var group = player.Sees("RD_btn_race_card_fixture_Eng");
        // On this page the group button stands where the trainer button stood on the category
        // page, so the remembered corner serves as the expected one.
        Assert.Equal((trainer.X, trainer.Y), (group.X, group.Y));
        player.Tap("RD_btn_race_card_fixture_Eng");
        player.Sees(TxtF.Record_User_FullWinRecord + " B");
    });
}
