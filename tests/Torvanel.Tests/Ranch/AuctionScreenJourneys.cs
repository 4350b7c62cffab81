/*
 * Checks how the auction screen and its ranking page look and respond, by finding drawn pictures
 * and texts and comparing their places. ReachAuction is the shared way in, also used by
 * AuctionDrawJourneys: it signs in, fills the purse and opens the screen. The tests then overwrite
 * the client's static fields to get a rare case without luck, and let frames pass so that the
 * screen is drawn from the new values before they look.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Ranch;

public class AuctionScreenJourneys
{
    /// <summary>Signs in past the ranch's guide, with diamonds, coins and ranch places for as many draws as a journey needs.</summary>
    internal static void ReachAuction(Player player)
    {
        player.SignIn();
        // Step 9 is where the ranch guide ends, so its messages do not get in the way of the
        // journey.
        PubF.gFirstGoRanch = 9;
        // Server and client keep their own balance and place limit, so both are raised. With one
        // side left low, a draw could be refused there.
        player.Server.Edit(world =>
        {
            var account = world.Get<Account>(PubF.gUserID);
            (account[Goods.Diamonds], account.RanchPlaces) = (10_000, 1000);
        });
        (PubF.gCoin, PubF.gMaxRanchHorse) = (10_000, 1000);
        player.Tap("RH_btn_buy_horse");
        player.Reaches("BuyHorse");
    }

    [Theory]
    [InlineData(0, 3, "PT_Bigstar", 3)]
    [InlineData(1, 6, "BN_horse_star_mating", 6)]
    [InlineData(2, 5, "BN_horse_star_mating_blue", 5)]
    [InlineData(0, 7, "PT_Bigstar", 0)]
    [InlineData(2, 7, "BN_horse_star_mating_blue", 0)]
    public void TheTenHorseListShowsAStarAGradePointButNoneForGradeSeven(int born, int grade, string star,
        int perRow) => Journey.Play(player =>
    {
        ReachAuction(player);
        player.Tap("BH_btn_buy_horse_diamond_vip");
        player.Wait(15.5);
        Assert.True(BuyHorseF.gDisplayTenHorse);
        // The drawn horses are overwritten on the client, so all ten rows show the type and grade
        // under test.
        foreach (var slot in Enumerable.Range(1, 10)) (BuyHorseF.gBuyHorseBorn[slot], BuyHorseF.gBuyHorseGrade[slot]) = (born, grade);
        player.Frames();

        // The bounds keep to the list at the left, as the same star picture may be drawn elsewhere
        // on the screen.
        var inList = player.FindAll(star).Where(place => place.Right <= 380 && place.Y >= 102).ToList();
        // Grade 3 gives 10 x 3 = 30 stars, while grade 7 gives 0.
        Assert.Equal(10 * perRow, inList.Count);
    });

    [Fact]
    public void DuringTheTutorialTheScreenStaysEmptyAndTheBackKeyStillLeaves() => Journey.Play(player =>
    {
        ReachAuction(player);
        PubF.gNewUser = 2;
        player.Frames(2);
        Assert.DoesNotContain(player.InView, seen => !seen.IsText && seen.What.StartsWith("banner_auction", StringComparison.Ordinal));

        player.Back();
        player.Reaches("MainScr");
    });

    [Fact]
    public void AnEndedEventSaysSoAtTheStatusSizeAboveItsHorses() => Journey.Play(player =>
    {
        ReachAuction(player);
        // The event's horses arrive after the screen has opened, and overwriting the end date
        // before that would be lost or fail.
        player.Until(() => BuyHorseF.EventHorses.Last >= 1, "the event's horses");
        BuyHorseF.gBHEEndDate[1] = "2000-01-01 00:00";
        player.Frames();

        player.Sees(TxtF.BuyHorse_EventHeader);
        // Single also fails when the label is drawn twice.
        var ended = Gui.Drawn.Single(item => item.Kind == GuiItemKind.Label && item.Text == TxtF.BuyHorse_EndEvent);
        Assert.Equal(23 - LangF.gLessFontSize, ended.FontSize);
    });
}

/// <summary>
/// Covers the ranking page of the auction. Each test switches gBuyHorseScreen, loads the record and
/// settles before it looks, because the page is drawn from what that load brings.
/// </summary>
public class AuctionRankingJourneys
{
    /// <summary>Levels 0 to 5 have their own points; a level outside them, below as well as above, earns the most.</summary>
    [Theory]
    [InlineData(0, "+1", "+10")]
    [InlineData(3, "+17", "+180")]
    [InlineData(5, "+26", "+280")]
    [InlineData(6, "+28", "+300")]
    [InlineData(-1, "+28", "+300")]
    public void ThePointsPanelShowsWhatADrawEarnsAtTheVipLevelAndLetsTheRightColumnAct(int vip, string one, string ten) =>
        Journey.Play(player =>
        {
            AuctionScreenJourneys.ReachAuction(player);
            PubF.gUserVIP = vip;
            BuyHorseF.gBuyHorseScreen = AuctionPage.Ranking;
            BuyHorseF.Load_BuyHorseRecord();
            player.Settle();
            player.Tap("PT_btn_help");
            player.Dismiss("Ranch_BuyHorseRecordEvents");
            player.Sees(one);
            player.Sees(ten);

            // The panel covers none of the right column, whose buttons come before its close.
            player.Tap("PT_backButton2");
            // The tap on the back button reached the page although the points panel was still
            // open.
            Assert.Equal(AuctionPage.Auction, BuyHorseF.gBuyHorseScreen);
        });

    /// <summary>Seven stars end before the prize horse's name, whose first letter they would otherwise cover.</summary>
    [Theory]
    [InlineData(0, "PT_star")]
    [InlineData(2, "BN_horse_star_mating_2_blue")]
    public void ThePrizeHorsesStarsEndBeforeItsName(int born, string star) => Journey.Play(player =>
    {
        AuctionScreenJourneys.ReachAuction(player);
        BuyHorseF.gBuyHorseScreen = AuctionPage.Ranking;
        BuyHorseF.Load_BuyHorseRecord();
        player.Settle();
        (BuyHorseF.gBuyHorseRecord_Grade, BuyHorseF.gBuyHorseRecord_Born) = (7, born);
        player.Settle();
        // The name may be drawn in more than one place, so the topmost one is taken as the prize
        // horse's.
        var name = player.FindAll(BuyHorseF.gBuyHorseRecord_Name).Min(place => place.Y);
        // Stars more than 30 away in height belong to other rows and are left out.
        var stars = player.FindAll(star).Where(place => Math.Abs(place.Y - name) < 30).ToList();
        Assert.Equal(7, stars.Count);
        // The right edge of the last star must lie left of the name's first letter, and touching
        // it already fails.
        Assert.True(stars.Max(place => place.Right) < player.FindAll(BuyHorseF.gBuyHorseRecord_Name).First(place => place.Y == name).X);
    });
}
