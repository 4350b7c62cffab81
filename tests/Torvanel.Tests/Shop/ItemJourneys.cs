/*
 * Checks the item bag and its purchase dialog against the server's prices and stock. The journeys
 * tap through a client that is signed in to a local server, while the tests under Isolated.Run
 * call the client's code directly with its static fields set by hand. The client keeps its own
 * copy of the balance and stock in PubF, so the bag journey compares both sides and also sets them
 * apart to see which one refuses.
 */
using Torvanel.Art;
using Torvanel.LocalServer;

namespace Torvanel.Tests.Shop;

public class ItemJourneys
{
    private static void BuyPlan(Player player, string planPicture)
    {
        // The price button lies under the plan's picture.
        var picture = player.Sees(planPicture);
        player.TapAt(picture.X + 52, picture.Y + 136);
        player.Settle();
    }

    /// <summary>
    /// Reads the server's own figure for the account the client is signed in to; before a sign-in
    /// there would be no account to find.
    /// </summary>
    private static long ServerStock(Player player, Goods goods) => player.Server.Edit(world => world.Find<Account>(PubF.gUserID)![goods]);

    [Fact]
    public void TheBagSellsPacksForDiamondsAndKeepsItsStockInStepWithTheServer() => Journey.Play(player =>
    {
        player.SignIn();
        ItemListF.Start_ItemList();
        player.Sees(TxtF.ItemList_Bag);
        Assert.Equal(8, player.FindAll(TxtF.Shop_Buy).Count);

        var (diamonds, lingzhi) = (PubF.gCoin, PubF.gUserFood1);
        player.Tap(TxtF.Shop_Buy, 0);
        BuyPlan(player, "TR_btn_buy_ginseng_2");
        player.Dismiss("User_CoinToItemSuccess");
        Assert.False(BuyItemF.gShowBuyItem);
        Assert.True(ItemListF.gShowItemList);
        Assert.Equal((diamonds - Prices.Food1.Three, lingzhi + 3), (PubF.gCoin, PubF.gUserFood1));
        Assert.Equal((PubF.gCoin, (long)PubF.gUserFood1),
            (player.Server.Edit(world => world.Find<Account>(PubF.gUserID)!.Diamonds), ServerStock(player, Goods.Lingzhi)));

        // Exactly the price is enough; one diamond less is refused before anything is sent.
        player.Settle();
        // Both sides are set to the same balance, because the client checks its own copy first and
        // the server checks again.
        player.Server.Edit(world => world.Find<Account>(PubF.gUserID)![Goods.Diamonds] = Prices.JockeyCoupon.One);
        PubF.gCoin = Prices.JockeyCoupon.One;
        BuyItemF.Start_BuyItem(10);
        BuyPlan(player, "TR_rider_ticket_1");
        player.Dismiss("User_CoinToItemSuccess");
        Assert.Equal(0, PubF.gCoin);
        BuyItemF.Start_BuyItem(10);
        BuyPlan(player, "TR_rider_ticket_1");
        player.Dismiss("User_NoCoin");
        Assert.True(BuyItemF.gShowBuyItem);

        // A balance that only the server knows to be too low is refused by it, and the client learns the balance.
        player.Settle();
        // The client believes in 1000 diamonds while the server holds 0, so the request is sent
        // and the refusal brings the 0 back.
        PubF.gCoin = 1000;
        BuyPlan(player, "TR_rider_ticket_3");
        player.Dismiss("User_NoCoin");
        Assert.Equal(0, PubF.gCoin);
        Assert.True(BuyItemF.gShowBuyItem);

        player.Tap("box_2_exit");
        Assert.False(BuyItemF.gShowBuyItem);
    });

    // A buy cell takes taps over the column's whole width, from 10 below its row's top to 10 into the next row.
    [Theory]
    [InlineData(2, 30, 1)]
    [InlineData(148, 30, 1)]
    [InlineData(75, 65, 1)]
    [InlineData(75, 75, 2)]
    [InlineData(75, 6, 0)]
    public void ABuyCellTakesTapsOverItsColumnFromTenBelowTheRowsTop(float across, float down, int goods) => Journey.Play(player =>
    {
        player.SignIn();
        ItemListF.Start_ItemList();
        // The first row's button stands 5 in from its cell's left and 4 below the row's top.
        player.Sees("PT_btn_red_1");
        var button = player.FindAll("PT_btn_red_1")[0];
        player.Settle();
        // Subtracting 5 and 4 gives the corner of the cell, from which across and down are
        // measured. At 65 down the tap still belongs to goods 1, at 75 to goods 2, and at 6 it
        // lies above the first cell and opens nothing.
        player.TapAt(button.X - 5 + across, button.Y - 4 + down);
        player.Settle();
        Assert.Equal(goods > 0, BuyItemF.gShowBuyItem);
        if (goods > 0) Assert.Equal(goods, BuyItemF.gBuyItemNo);
    });

    // The dialog's prices for each goods, and the same the server charges for that goods' plans.
    [Theory]
    [InlineData(1, 60, 120, 300)]
    [InlineData(2, 15, 30, 60)]
    [InlineData(3, 8, 16, 40)]
    [InlineData(5, 15, 30, 60)]
    [InlineData(6, 30, 80, 240)]
    [InlineData(7, 15, 30, 60)]
    [InlineData(8, 15, 30, 60)]
    [InlineData(9, 15, 30, 60)]
    [InlineData(10, 20, 40, 100)]
    public void TheDialogOffersEachGoodsAtThePricesTheServerCharges(int goods, int x1, int x3, int x10) => Isolated.Run(() =>
    {
        Assets.Source = new ArtCatalog();
        BuyItemF.Start_BuyItem(goods);
        // The pack sizes count from 1, so the first place is a plain 0.
        Assert.Equal([0, x1, x3, x10], BuyItemF.gBuyItem_Coin);
        // A plan number is the goods times ten plus the pack size, and the dialog starts on the
        // smallest pack: goods 6 gives 61 and goods 10 gives 101.
        Assert.Equal(goods * 10 + 1, BuyItemF.gBuyPlanNo);
        Assert.Equal(new PackPrices(x1, x3, x10), Prices.OfItemKind(goods));
    });

    /// <summary>
    /// Plan 13 is goods 1 in pack size 3, so the quantity of 3 lifts the stock from 4 to 7. Plans
    /// 10 and 40 name no pack size and 14 names one past the third, so the stock stays at 4. The
    /// new balance of 500 is taken over in every case.
    /// </summary>
    [Theory]
    [InlineData(13, 7)]
    [InlineData(10, 4)]
    [InlineData(14, 4)]
    [InlineData(40, 4)]
    public void OnlyAPlanOfGoodsAndPackSizeRaisesAStock(int plan, int lingzhi) => Isolated.Run(() =>
    {
        (NetProcessF.gConnectType, BuyItemF.gBuyItemPlanNo, BuyItemF.gBuyItemQty, PubF.gUserFood1) = ("U06", plan, 3, 4);
        NetProcessF.Result_UserCoinToItem(WireText.Join(["", 500]));
        Assert.Equal((500, lingzhi), (PubF.gCoin, PubF.gUserFood1));
    });

    /// <summary>
    /// The gift text holds the goods' number between tildes: kind 1 uses it as it is, kind 2 adds
    /// 200 and kind 3 adds 300. So goods 6 of kind 2 is 206, which does not double goods 6 of kind
    /// 1, and kind 4 does not match the plain 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "~1~", true)]
    [InlineData(2, 6, "~206~", true)]
    [InlineData(3, 10, "~310~", true)]
    [InlineData(1, 6, "~206~", false)]
    [InlineData(4, 1, "~1~", false)]
    public void TheDoubleItemEventNamesItsGoodsByKind(int kind, int goods, string gift, bool doubled) => Isolated.Run(() =>
    {
        // Without an event set up nothing is doubled, so a true below comes from the fields set
        // next.
        Assert.False(ItemListF.CheckItemX2(kind, goods));
        (PubF.gEVE_DoubleItem, PubF.gEVE_DoubleItem_Gift) = (1, gift);
        (PubF.gEVE_DoubleItem_StartDate, PubF.gEVE_DoubleItem_EndDate) =
            (PubF.DateToStr(Clock.Now.AddDays(-1)), PubF.DateToStr(Clock.Now.AddDays(1)));
        Assert.Equal(doubled, ItemListF.CheckItemX2(kind, goods));
        // An event that ends at this moment is already over.
        PubF.gEVE_DoubleItem_EndDate = PubF.DateToStr(Clock.Now);
        Assert.False(ItemListF.CheckItemX2(kind, goods));
    });
}
