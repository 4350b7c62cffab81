using System.Globalization;
using Torvanel.LocalServer;

namespace Torvanel.Tests.Shop;

/// <summary>
/// The purchase result record, field by field: what the server puts where for the account that bought, and what the client
/// holds once the reply is applied. The refresh reply carries the same record without its unread field 23.
/// </summary>
public class PurchaseRecordJourneys
{
    private const int RecordLength = 49, UnreadField = 23;

    // Shop items 1 to 6: price in USD and diamonds credited, doubled at a pack's first purchase.
    private static readonly decimal[] PackPrice = [0, 0.99m, 4.99m, 9.99m, 19.99m, 49.99m, 99.99m];
    private static readonly long[] PackDiamonds = [0, 8, 38, 88, 188, 488, 988];
    private const decimal NewbieBagPrice = 4.99m;

    // The stocks of fields 5 to 17 in their order: foods 1, 15 to 19, items 1 to 6, jockey coupons.
    private static readonly Goods[] Stocks =
    [
        Goods.Lingzhi, Goods.AppleVinegar, Goods.Vitamins, Goods.RecoveryGel, Goods.BreedingNom, Goods.Food19, Goods.Calcium,
        Goods.Electrolytes, Goods.AminoAcid, Goods.TeaserFruit, Goods.AuctionTicket, Goods.RainbowCarrot, Goods.JockeyInvitation,
    ];

    // Fields of the amounts added, each with the stock that it adds to.
    private static readonly (int Field, Goods Stock)[] Added =
    [
        (1, Goods.Coins), (2, Goods.Diamonds), (18, Goods.Lingzhi), (19, Goods.AppleVinegar), (20, Goods.Vitamins),
        (21, Goods.RecoveryGel), (22, Goods.BreedingNom), (24, Goods.Calcium), (25, Goods.Electrolytes), (26, Goods.AminoAcid),
        (27, Goods.TeaserFruit), (28, Goods.AuctionTicket), (29, Goods.RainbowCarrot), (30, Goods.JockeyInvitation),
    ];

    private sealed record Holding(Dictionary<Goods, long> Stock, int RanchHorses, int MostStamina, int Purchases);

    private static Holding Held(Player player) => player.Server.Edit(world =>
    {
        var account = world.Find<Account>(PubF.gUserID)!;
        return new Holding(
            Enum.GetValues<Goods>().ToDictionary(goods => goods, goods => account[goods]),
            account.Horses(HorsePlace.Ranch).Count,
            account.MaxStamina,
            world.All<ShopPurchase>(purchase => purchase.AccountId == PubF.gUserID).Count);
    });

    private static long Number(string field) => long.Parse(field, CultureInfo.InvariantCulture);

    private static double Amount(string field) => double.Parse(field, CultureInfo.InvariantCulture);

    private static string Data(IEnumerable<string> fields) => string.Concat(new[] { "" }.Concat(fields).Select(field => field + PubF.gSep));

    private static void OpenShop(Player player)
    {
        player.Tap("MA_btn_in_app");
        player.Reaches("Shop");
    }

    /// <summary>Buys as the player does and returns the confirmation's reply data, status first, as the client received it.</summary>
    private static List<string> Buy(Player player, string button, int index = 0)
    {
        string? data = null;
        player.Server.ChangeNextReply("P02", reply => data = reply);
        player.Until(() => player.FindAll(button).Count > index, button);
        player.TapAt(player.FindAll(button)[index].Centre);
        player.Tap("Buy");
        player.Until(() => data is not null && MsgBoxF.gShowMsgBox, "the confirmation's reply");
        player.Settle();
        return WireText.Split(data);
    }

    // The newbie bag is package card 1.
    private static string NewbieBagHeading => TxtF.getMsg("Shop_PackageSellSuccess", TxtF.Shop_PackageDesc[1]);

    private static string RoleLabel(string role) => role switch { "1" => TxtF.Shop_Born1, "2" => TxtF.Shop_Born2, _ => TxtF.Shop_Run };

    /// <summary>The client's state against the record, numbered as the confirmation numbers it.</summary>
    private static void AssertClientHolds(IReadOnlyList<string> record, int newHorsesBefore)
    {
        Assert.Equal((Number(record[3]), Number(record[4])), (PubF.gCredits, PubF.gCoin));
        int[] stocks =
        [
            PubF.gUserFood1, PubF.gUserFood15, PubF.gUserFood16, PubF.gUserFood17, PubF.gUserFood18, PubF.gUserFood19,
            .. PubF.gUserItem[1..7], PubF.gUserJockeyCoupon,
        ];
        Assert.Equal(record.Skip(5).Take(13).Select(Number), stocks.Select(stock => (long)stock));
        var gifts = (record[31].Length > 0 ? 1 : 0) + (record[32].Length > 0 ? 1 : 0);
        Assert.Equal(newHorsesBefore + gifts, PubF.gNewHorse);
        Assert.Equal(
            record.Skip(35).Take(4),
            [PubF.gUSR_PackageOnce, PubF.gUSR_PackageDay, PubF.gUSR_PackageMonth, PubF.gUSR_Package4]);
        Assert.Equal(
            record.Skip(39).Take(4).Select(Number),
            [PubF.gUSR_BuySpecPackage1, PubF.gUSR_BuySpecPackage2, PubF.gUSR_BuySpecPackage3, PubF.gUSR_PAS_Item]);
        Assert.Equal(Amount(record[43]), PubF.gUserPayAmount, 3);
        Assert.Equal(
            (record[44], Number(record[45]), Number(record[46]), Number(record[47]), Number(record[48])),
            (PubF.gInAppSales, PubF.gUserVIP, PubF.gMaxActionPoint, PubF.gDailyEventsCount[13], PubF.gDailyEventsCount[14]));

        // The purchase is done: its note is gone and the shop may sell again.
        SaveDataF.getInApp();
        Assert.Equal((0, ShopF.Idle), (InAppF.gBuyStore_Status, ShopF.gBuyStatus));
    }

    // Each step is a diamond pack by its number, or the newbie bag; every record of the row is checked.
    [Theory]
    [InlineData("4 1")]
    [InlineData("6 6 6")]
    [InlineData("bag")]
    public void EachConfirmationCarriesTheAccountsNewStateAndTheClientTakesItAll(string steps) => Journey.Play(player =>
    {
        player.SignIn();
        OpenShop(player);
        var (paid, bought, sales) = ((decimal)PubF.gUserPayAmount, new HashSet<int>(), PubF.gInAppSales);
        var boughtAtTheTopPrice = false;
        Assert.Equal((0m, 0, "2222222222"), (paid, PubF.gUserVIP, sales));

        foreach (var step in steps.Split(' '))
        {
            var pack = step == "bag" ? 0 : int.Parse(step, CultureInfo.InvariantCulture);
            var before = Held(player);
            string[] stamps = [PubF.gUSR_PackageOnce, PubF.gUSR_PackageDay, PubF.gUSR_PackageMonth, PubF.gUSR_Package4];
            int[] special = [PubF.gUSR_BuySpecPackage1, PubF.gUSR_BuySpecPackage2, PubF.gUSR_BuySpecPackage3];
            var (newHorses, packageItem) = (PubF.gNewHorse, PubF.gUSR_PAS_Item);
            List<string> reply;
            if (pack == 0)
            {
                player.Tap("SH_btn_ration_gift" + PubF.gLangStr);
                player.Until(() => ShopF.gShopScreen == ShopF.PackagePage, "the package page");
                reply = Buy(player, "SH_btn_purchase");
            }
            else
            {
                reply = Buy(player, "SH_btn_purchase_diamond_" + step);
            }

            var after = Held(player);
            Assert.Equal("", reply[0]);
            var record = reply[1..];
            Assert.Equal(RecordLength, record.Count);

            // Balances and stocks as the server now holds them, and each amount added as the stock's rise.
            Assert.Equal((after.Stock[Goods.Coins], after.Stock[Goods.Diamonds]), (Number(record[3]), Number(record[4])));
            Assert.Equal(Stocks.Select(goods => after.Stock[goods]), record.Skip(5).Take(13).Select(Number));
            Assert.All(Added, added => Assert.Equal(after.Stock[added.Stock] - before.Stock[added.Stock], Number(record[added.Field])));
            Assert.Equal(before.Purchases + 1, after.Purchases);

            // The rules of the shop: a pack doubles at its first purchase only, and stops offering it; VIP grows by 20 USD paid.
            paid += pack == 0 ? NewbieBagPrice : PackPrice[pack];
            var first = pack > 0 && bought.Add(pack);
            boughtAtTheTopPrice |= pack == 6;
            Assert.Equal(first ? "1" : "0", record[0]);
            if (pack > 0) Assert.Equal(PackDiamonds[pack] * (first ? 2 : 1), Number(record[2]));
            if (first) sales = sales[..(pack - 1)] + record[44][pack - 1] + sales[pack..];
            Assert.Equal(sales, record[44]);
            if (pack > 0) Assert.NotEqual('2', record[44][pack - 1]);
            Assert.Equal(paid.ToString(CultureInfo.InvariantCulture), record[43]);
            Assert.Equal(Math.Min(10, (int)(paid / 20)), Number(record[45]));
            Assert.Equal(after.MostStamina, Number(record[46]));

            // Event 13 is the first purchase of 0.99 or more, event 14 a purchase of 99.99.
            Assert.NotEqual(0, Number(record[47]));
            Assert.Equal(boughtAtTheTopPrice, Number(record[48]) > 0);

            // A pack brings diamonds alone; the newbie bag also its two horses, a stallion and a racehorse, and is stamped as sold once.
            Assert.Equal(stamps.Select((stamp, kind) => pack == 0 && kind == 0 ? record[35] : stamp), record.Skip(35).Take(4));
            Assert.Equal(special.Select(count => (long)count), record.Skip(39).Take(3).Select(Number));
            if (pack > 0)
            {
                Assert.Equal(packageItem, Number(record[42]));
                Assert.Equal((0L, "", "", before.RanchHorses), (Number(record[1]), record[31], record[32], after.RanchHorses));
                Assert.StartsWith(TxtF.getMsg("Shop_PurchaseSendSuccess"), MsgBoxF.gMessage, StringComparison.Ordinal);
                Assert.Equal(first, MsgBoxF.gMessage.Contains(TxtF.getMsg("Shop_PurchaseSuccessX2"), StringComparison.Ordinal));
                Assert.EndsWith(TxtF.getMsg("Shop_PurchaseSuccessCoin", record[2]), MsgBoxF.gMessage, StringComparison.Ordinal);
            }
            else
            {
                Assert.NotEqual("", record[35]);
                Assert.Equal(before.RanchHorses + 2, after.RanchHorses);
                Assert.All(new[] { record[31], record[32] }, name => Assert.NotEqual("", name));
                Assert.Equal(["0", "2"], new[] { record[33], record[34] }.Select(role => role == "2" ? "2" : "0").Order());
                Assert.DoesNotContain(record[33..35], role => role == "1");
                var (second, firstHorse) = (
                    MsgBoxF.gMessage.IndexOf($"{RoleLabel(record[34])} [{record[32]}]\r", StringComparison.Ordinal),
                    MsgBoxF.gMessage.IndexOf($"{RoleLabel(record[33])} [{record[31]}]\r", StringComparison.Ordinal));
                Assert.InRange(second, 0, firstHorse - 1);
                Assert.StartsWith(NewbieBagHeading, MsgBoxF.gMessage, StringComparison.Ordinal);
            }

            AssertClientHolds(record, newHorses);
            player.Dismiss();
        }
    });

    // A record whose every field differs from its neighbours, so that a field read from the wrong place shows.
    private static List<string> DistinctRecord() =>
    [
        "0", "101", "102", "1003", "1004", .. Enumerable.Range(105, 26).Select(value => value.ToString(CultureInfo.InvariantCulture)),
        HexText.EncodeField("Étoile du Nord"), "Second Wind", "1", "2", "S35", "S36", "S37", "S38", "1", "2", "3", "142", "143.5",
        "2121212121", "7", "146", "147", "148",
    ];

    // Both replies are read by the same rule; the refresh's record simply lacks field 23.
    [Theory]
    [InlineData("P02")]
    [InlineData("P04")]
    public void AReplyRecordIsReadFieldByFieldAndTheRefreshOneFieldShort(string code) => Journey.Play(player =>
    {
        player.SignIn();
        OpenShop(player);
        var record = DistinctRecord();
        Assert.Equal(RecordLength, record.Count);
        var sent = code == "P02" ? record : [.. record.Where((_, field) => field != UnreadField)];
        player.Server.ChangeNextReply(code, _ => Data(sent));
        var newHorses = PubF.gNewHorse;
        if (code == "P02")
        {
            // The newbie bag is package card 1, whose message lists every amount.
            player.Tap("SH_btn_ration_gift" + PubF.gLangStr);
            player.Until(() => ShopF.gShopScreen == ShopF.PackagePage, "the package page");
            player.Until(() => player.CanSee("SH_btn_purchase"), "the bag");
            player.TapAt(player.FindAll("SH_btn_purchase")[0].Centre);
            player.Tap("Buy");
        }
        else
        {
            (InAppF.gBuyStore_Status, InAppF.gBuyStore_Item, InAppF.gBuyStore_OrderID) = (InAppF.Finished, 11, "GPA.refresh");
            SaveDataF.SaveInApp();
            (InAppF.gBuyItem, ShopF.gBuyStatus) = (11, ShopF.Confirming);
            (NetProcessF.gConnectType, NetProcessF.gNetProcessStart) = ("P04", true);
        }

        player.Reads("Shop_PackageSellSuccess");
        string[] lines =
        [
            $"{TxtF.User_Credits} x 101", $"{TxtF.User_Coin} x 102", $"{TxtF.TrainingNew_Eat[3]} x 118", $"{TxtF.TrainingNew_Eat[4]} x 119",
            $"{TxtF.TrainingNew_Eat[5]} x 120", $"{TxtF.TrainingNew_Eat[7]} x 121", $"{TxtF.TrainingNew_Eat[8]} x 122",
            $"{TxtF.Horse_Item[1]} x 124", $"{TxtF.Horse_Item[2]} x 125", $"{TxtF.Horse_Item[3]} x 126", $"{TxtF.Horse_Item[4]} x 127",
            $"{TxtF.NewItem5} x 128", $"{TxtF.NewItem6} x 129", $"{TxtF.User_JockeyCoupon} x 130",
            $"{TxtF.Shop_Born2} [Second Wind]", $"{TxtF.Shop_Born1} [Étoile du Nord]",
        ];
        Assert.StartsWith(NewbieBagHeading, MsgBoxF.gMessage, StringComparison.Ordinal);
        Assert.EndsWith(string.Concat(lines.Select(line => line + "\r")), MsgBoxF.gMessage, StringComparison.Ordinal);
        AssertClientHolds([.. record[..31], "Étoile du Nord", .. record[32..]], newHorses);
    });

    // The message of each reason; the others say nothing.
    private static string? Shown(string code, string reason) => (code, reason) switch
    {
        ("P02", "1") => "Shop_PurchaseSendError",
        ("P02", "2") => "Shop_PurchaseAlreadySuccess",
        ("P04", "2") => "Shop_VeriftyReceiptFault",
        _ => null,
    };

    // A refused confirmation or refresh credits nothing, says why by its reason, and drops the pending purchase all the same.
    [Theory]
    [InlineData("the same order again", "P02", "2", "Shop_PurchaseAlreadySuccess")]
    [InlineData("a receipt that the store never gave", "P02", null, null)]
    [InlineData("a refresh of another store's receipt", "P04", "2", "Shop_VeriftyReceiptFault")]
    public void ARefusalCreditsNothingAndDropsThePendingPurchase(string what, string code, string? reason, string? message) =>
        Journey.Play(player =>
        {
            player.SignIn();
            OpenShop(player);
            Buy(player, "SH_btn_purchase_diamond_2");
            player.Dismiss();
            var (held, coin) = (Held(player), PubF.gCoin);

            // The store's order stays in the client's hands, as after a confirmation whose reply went astray.
            var paidFor = ((LocalStore)OutsideServices.Store!).Ledger[^1];
            Assert.Equal((paidFor.OrderId, paidFor.Token), (InAppF.gBuyOrderID, InAppF.gBuyReceiptNo));
            if (what.StartsWith("a receipt", StringComparison.Ordinal))
            {
                (InAppF.gBuyOrderID, InAppF.gBuyReceiptNo) = ("GPA.0000-0000-0000-00001", "forged-purchase-token");
            }
            (InAppF.gBuyStore_Status, InAppF.gBuyStore_Item, InAppF.gBuyStore_OrderID) = (InAppF.Finished, 2, InAppF.gBuyOrderID);
            SaveDataF.SaveInApp();
            NetProcessF.gTranNo = NetProcessF.gTranNo % 998 + 1;
            string? data = null;
            player.Server.ChangeNextReply(code, reply => data = reply);
            (ShopF.gBuyStatus, NetProcessF.gConnectType, NetProcessF.gNetProcessStart) = (ShopF.Confirming, code, true);
            player.Until(() => data is not null, "the refusal");
            player.Settle();

            var reply = WireText.Split(data);
            Assert.Equal("E", reply[0]);
            if (reason is not null) Assert.Equal(reason, reply[1]);
            var shown = Shown(code, reply[1]);
            if (message is not null) Assert.Equal(message, shown);
            Assert.Equal(shown is null ? "" : TxtF.getMsg(shown), MsgBoxF.gShowMsgBox ? MsgBoxF.gMessage : "");
            Assert.Equal((held.Stock[Goods.Diamonds], held.Purchases), (Held(player).Stock[Goods.Diamonds], Held(player).Purchases));
            Assert.Equal(coin, PubF.gCoin);
            SaveDataF.getInApp();
            Assert.Equal((0, ShopF.Idle), (InAppF.gBuyStore_Status, ShopF.gBuyStatus));
        });
}
