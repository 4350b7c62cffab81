/*
 * Plays the shop as a player would, against a local server and a local store, and compares what
 * the game shows with what the server's world and the store's ledger hold. Tests on Journey.Play
 * run in one go. Those on a SavedGame call Play twice over the same saved state: the first run
 * stops in the middle of a purchase and the second shows what the restarted game makes of it.
 * Tests on Isolated.Run call the game's code directly. The game keeps its state in static fields,
 * so sign-in has to come before any balance is read.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Shop;

public class ShopJourneys
{
    private const string Buy = "Buy", Cancel = "Cancel";

    /// <summary>
    /// Reads the balance in the server's own world, not the game's copy in PubF. It looks the
    /// account up by PubF.gUserID, so it works only after sign-in.
    /// </summary>
    private static long Server(Player player, Goods goods) => player.Server.Edit(world => world.Find<Account>(PubF.gUserID)![goods]);

    /// <summary>
    /// Counts purchase records and not goods, so a second credit for one payment shows up here
    /// whatever it did to the balances.
    /// </summary>
    private static int Credited(Player player) =>
        player.Server.Edit(world => world.All<ShopPurchase>(purchase => purchase.AccountId == PubF.gUserID).Count);

    /// <summary>
    /// Looked up at each use, so after a second Play it gives the store in place by then. The cast
    /// opens up Ledger, Silent and Fail, which the tests use to inspect and disturb the store.
    /// </summary>
    private static LocalStore Store => (LocalStore)OutsideServices.Store!;

    /// <summary>
    /// Has to start where MA_btn_in_app is on screen, after sign-in or a step back. A question that
    /// the shop raises on opening is left for the caller to answer.
    /// </summary>
    private static void OpenShop(Player player)
    {
        player.Tap("MA_btn_in_app");
        player.Reaches("Shop");
    }

    /// <summary>
    /// Buys through the store's dialog and closes the message that follows. Several buttons can
    /// share one name, so index picks one of them, counted from 0. It suits only purchases that
    /// reach the dialog, since it waits for Buy.
    /// </summary>
    private static void Pay(Player player, string product, string message, int index = 0)
    {
        // The list must be longer than index before it is indexed: index 1 waits for two buttons.
        player.Until(() => player.FindAll(product).Count > index, product);
        player.TapAt(player.FindAll(product)[index].Centre);
        player.Sees(Buy);
        player.Tap(Buy);
        player.Dismiss(message);
    }

    [Fact]
    public void EachKindOfProductIsCreditedOnceAndCancellingCostsNothing() => Journey.Play(player =>
    {
        player.SignIn();
        OpenShop(player);
        var (diamonds, coins) = (PubF.gCoin, PubF.gCredits);

        // The first purchase of a pack gives double, through a product of its own.
        Assert.True(player.CanSee("SH_x2"));
        Pay(player, "SH_btn_purchase_diamond_1", "Shop_PurchaseSendSuccess");
        // The game's own count and the server's are compared together, so the test fails if either
        // misses the credit. Here 16 is the doubled 8 of the pack.
        Assert.Equal((diamonds + 16, diamonds + 16), (PubF.gCoin, Server(player, Goods.Diamonds)));
        Assert.Equal(("tvl_coin_0099_30x2", true), (Store.Ledger[0].ProductId, Store.Ledger[0].Consumed));
        Pay(player, "SH_btn_purchase_coin_1", "Shop_PurchaseSendSuccess");
        Assert.Equal((coins + 160, coins + 160), (PubF.gCredits, Server(player, Goods.Coins)));

        // A cancelled purchase must leave the balance at the 16 gained above, and it adds nothing
        // to the count of credits checked further down.
        player.Tap("SH_btn_purchase_diamond_2");
        player.Tap(Cancel);
        player.Dismiss("Shop_PurchaseError4");
        Assert.Equal(diamonds + 16, Server(player, Goods.Diamonds));

        // The packages: the daily bag once a day, and the newbie bag with its two horses.
        player.Tap("SH_btn_ration_gift" + PubF.gLangStr);
        player.Until(() => ShopF.gShopScreen == ShopF.PackagePage, "the package page");
        var before = PubF.gCoin;
        // On the package page button 0 is the newbie bag, 1 the daily bag and 2 the weekly bag.
        Pay(player, "SH_btn_purchase", "Shop_PackageSellSuccess", index: 1);
        Assert.Equal(before + 8, Server(player, Goods.Diamonds));
        // The second daily bag is refused before the store's dialog opens, so Pay would wait for
        // Buy in vain. Reads leaves the message up so that its text can be checked before it is
        // dismissed.
        player.TapAt(player.FindAll("SH_btn_purchase")[1].Centre);
        player.Reads("Shop_PackageBuyDay");
        // The server's day turns at its own midnight, 16:00 on this device's clock.
        Assert.Contains("2026/06/17 16:00", MsgBoxF.gMessage, StringComparison.Ordinal);
        player.Dismiss();
        var horses = PubF.gNewHorse;
        Pay(player, "SH_btn_purchase", "Shop_PackageSellSuccess");
        Assert.Equal(horses + 2, PubF.gNewHorse);
        // The four are the diamond pack, the coin pack, the daily bag and the newbie bag. The
        // cancelled pack and the refused second daily bag leave no record.
        Assert.Equal(4, Credited(player));
        // Loads the saved purchase record back into InAppF, so the 0 below speaks for what a
        // restarted game would find and not just for what is in memory.
        SaveDataF.getInApp();
        Assert.Equal(0, InAppF.gBuyStore_Status);

        var lines = File.ReadAllLines(Path.Combine(Device.DataFolder, "events.log"));
        // Exactly one such event although two diamond packs were tapped: the cancelled one must
        // not be reported as a purchase.
        Assert.Single(lines, line => line.EndsWith("\tanalytics\tPurchase diamonds", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("af_purchase\taf_content_id=11\taf_content_type=Pack", StringComparison.Ordinal));
        // The token that the store gave for the purchase must not be written to the log.
        Assert.DoesNotContain(player.Log, line => line.Contains(Store.Ledger[0].Token, StringComparison.Ordinal));
    });

    // Only the main page shows the side column's buttons pressed; the other pages act on their taps all the same.
    [Fact]
    public void OffTheMainPageTheSideButtonsActWithoutLookingPressed() => Journey.Play(player =>
    {
        player.SignIn();
        OpenShop(player);
        var (special, packages) = ("SH_btn_giftpack_1" + PubF.gLangStr, "SH_btn_ration_gift" + PubF.gLangStr);
        // Gives how far the button moves down while held. Letting go counts as a tap, so each call
        // also turns the shop's page, and Settle lets that finish before the caller looks at the
        // page.
        float SunkWhileHeld(string button)
        {
            var place = player.Sees(button);
            var sunk = 0f;
            // The place is measured inside the callback, while the button is still down.
            player.Hold(place.Centre, () => sunk = player.Sees(button).Y - place.Y);
            player.Settle();
            return sunk;
        }

        // Tuple elements are evaluated from left to right, so the page is read after the hold has
        // already opened it.
        Assert.Equal((2f, ShopF.FirstSpecialPage), (SunkWhileHeld(special), ShopF.gShopScreen));
        Assert.Equal(0f, SunkWhileHeld(packages));
        player.Until(() => ShopF.gShopScreen == ShopF.PackagePage, "the package page");
        // The same button that sank by 2 on the main page now stays at 0, yet it still opens its
        // page.
        Assert.Equal((0f, ShopF.FirstSpecialPage), (SunkWhileHeld(special), ShopF.gShopScreen));
    });

    [Fact]
    public void TheGiftPackLinkOpensASpecialPackageOnSaleAndItsGoodsWaitInTheGiftBox() => Journey.Play(player =>
    {
        player.SignIn();
        // Has to be set before the shop opens, as it decides the page that the shop opens on.
        ShopF.gShopStartScreen = ShopF.GiftPackLink;
        OpenShop(player);
        Assert.Equal(ShopF.FirstSpecialPage, ShopF.gShopScreen);
        player.Until(() => ShopF.gSPK_Tex[1] is not null, "the banner");

        int Gifts() => player.Server.Edit(world => world.All<Gift>(gift => gift.AccountId == PubF.gUserID).Count);
        var (diamonds, gifts) = (Server(player, Goods.Diamonds), Gifts());
        Pay(player, "SH_btn_purchase", "Shop_SpecPackageSellSuccess");
        // The diamonds stay as they were and three gifts appear: the goods go to the gift box and
        // not straight to the balance.
        Assert.Equal((diamonds, gifts + 3), (Server(player, Goods.Diamonds), Gifts()));
        var events = File.ReadAllLines(Path.Combine(Device.DataFolder, "events.log"));
        Assert.Contains(events, line => line.EndsWith("\tanalytics\tPurchase Special Pack", StringComparison.Ordinal));
        Assert.Contains(events, line => line.Contains("af_content_id=15\taf_content_type=Special Pack\t", StringComparison.Ordinal));

        // Special package 1 is sold once to each account.
        player.TapAt(player.Sees("SH_btn_purchase").Centre);
        player.Dismiss("Shop_SpecPackage");
    });

    // Whatever the answer to the retry question, what the store was paid for is credited once, and what it was not is dropped.
    [Theory]
    [InlineData("dialog", true, 0)]
    [InlineData("paid", true, 1)]
    [InlineData("received", true, 1)]
    [InlineData("reply lost", true, 1)]
    [InlineData("dialog", false, 0)]
    [InlineData("paid", false, 1)]
    [InlineData("received", false, 1)]
    [InlineData("reply lost", false, 1)]
    public void AKilledPurchaseIsCreditedOnceIfPaidAndNotAtAllIfNot(string killedAt, bool retry, int credited)
    {
        // Carries the saved state from the first Play to the second. Notes takes values across
        // too, as strings, hence the invariant culture both when writing and when parsing.
        using var saved = new SavedGame();
        var notes = saved.Notes;
        saved.Play(player =>
        {
            player.SignIn();
            OpenShop(player);
            notes["diamonds"] = Server(player, Goods.Diamonds).ToString(System.Globalization.CultureInfo.InvariantCulture);
            player.Tap("SH_btn_purchase_diamond_3");
            // Waiting for the dialog comes first in every case. "dialog" has no branch below, so
            // its run ends here with nothing paid.
            var buy = player.Sees(Buy);
            switch (killedAt)
            {
                case "paid":
                    // The run ends straight after the click, without waiting for the game to act
                    // on the payment.
                    player.Click(buy.Centre);
                    break;
                case "received":
                    // With the store silent on the consume, the game is sure to be still waiting
                    // for it when the run ends.
                    Store.Silent.Add("consume");
                    player.Tap(Buy);
                    player.Until(() => New_ResultLogger.gInAppStatus == InAppF.WaitConsume, "the consume");
                    break;
                case "reply lost":
                    // The server handles the request and only its replies are lost, so the
                    // purchase is credited without the game knowing. Three losses bring up the
                    // transfer error.
                    for (var drop = 0; drop < 3; drop++) player.Server.DropNextReply("P02");
                    player.Tap(Buy);
                    player.Reads("Sys_DataTransferError");
                    break;
            }
        });

        saved.Play(player =>
        {
            player.SignIn();
            OpenShop(player);
            player.Reads("Shop_QueryInventoryAgain");
            if (retry) player.Yes();
            else player.No();
            player.Settle();
            // Pack 3 holds 88 diamonds, doubled on the first purchase: a credited case expects 176
            // more, the others no change.
            var expected = long.Parse(notes["diamonds"], System.Globalization.CultureInfo.InvariantCulture) + credited * 88 * 2;
            // After a lost reply the server had already credited the purchase, so it answers that
            // it was done before. The other paid cases are credited only now. An unpaid one gives
            // an error after a yes.
            if (credited == 1) player.Reads(killedAt == "reply lost" ? "Shop_PurchaseAlreadySuccess" : "Shop_PurchaseSendSuccess");
            else if (retry) player.Reads("Shop_PurchaseError5");

            // A declined purchase that was never paid goes without a word.
            if (credited == 1 || retry) player.Dismiss();
            player.Settle();
            Assert.False(MsgBoxF.gShowMsgBox);
            Assert.Equal(expected, Server(player, Goods.Diamonds));
            Assert.Equal(credited, Credited(player));
            // Assert.All passes on an empty ledger, so the check also holds where nothing was
            // paid.
            Assert.All(Store.Ledger, entry => Assert.True(entry.Consumed));
            SaveDataF.getInApp();
            Assert.Equal(0, InAppF.gBuyStore_Status);

            // Nothing is offered again, and the next purchase is a new one.
            player.Back();
            // Opening the shop is what raises the retry question, so a record left behind would
            // show itself here.
            OpenShop(player);
            Assert.False(MsgBoxF.gShowMsgBox);
        });
    }

    [Fact]
    public void ANoToTheRetryQuestionDropsTheRecordAndADeclinedPaymentLeavesNone()
    {
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            player.SignIn();
            OpenShop(player);
            player.Tap("SH_btn_purchase_coin_2");
            // The run ends with the dialog open: nothing is paid, but the game has already saved a
            // record of the purchase.
            player.Sees(Buy);
        });

        saved.Play(player =>
        {
            player.SignIn();
            OpenShop(player);
            player.Reads("Shop_QueryInventoryAgain");
            player.No();
            player.Settle();
            SaveDataF.getInApp();
            Assert.Equal(0, InAppF.gBuyStore_Status);

            // The store's own refusal leaves no doubt that nothing was paid.
            Store.Fail("purchase");
            player.Tap("SH_btn_purchase_coin_1");
            player.Dismiss("Shop_PurchaseError3");
            SaveDataF.getInApp();
            Assert.Equal(0, InAppF.gBuyStore_Status);
        });
    }

    [Fact]
    public void AConfirmationGivenUpLeavesTheShopOpenAndOffersThePurchaseAgainAtTheNextTap() => Journey.Play(player =>
    {
        player.SignIn();
        OpenShop(player);
        var diamonds = Server(player, Goods.Diamonds);
        for (var drop = 0; drop < 3; drop++) player.Server.DropNextReply("P02");
        player.Tap("SH_btn_purchase_diamond_2");
        player.Tap(Buy);
        player.Reads("Sys_DataTransferError");
        // This no answers the transfer error, not the shop's retry question. It gives up the
        // confirmation but keeps the record, whereas a no to the retry question drops it.
        player.No();
        player.Settle();

        // The paid purchase waits, and a tap on any pack says so instead of doing nothing.
        player.Tap("SH_btn_purchase_diamond_1");
        player.Reads("Shop_QueryInventoryAgain");
        player.Yes();
        player.Dismiss("Shop_PurchaseAlreadySuccess");
        // The gain is pack 2's 38 doubled, 76, although pack 1 was tapped: the tap only settled
        // the waiting purchase and bought nothing itself.
        Assert.Equal((diamonds + 38 * 2, 1), (Server(player, Goods.Diamonds), Credited(player)));

        Pay(player, "SH_btn_purchase_diamond_1", "Shop_PurchaseSendSuccess");
        Assert.Equal(2, Credited(player));
    });

    [Fact]
    public void ACopyFoundInTheStoreIsCreditedAsTheItemItWasBoughtAs()
    {
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            // The weekly bag, paid for in the store, and the game killed before it heard.
            player.SignIn();
            OpenShop(player);
            player.Tap("SH_btn_ration_gift" + PubF.gLangStr);
            player.Until(() => ShopF.gShopScreen == ShopF.PackagePage, "the package page");
            player.TapAt(player.FindAll("SH_btn_purchase")[2].Centre);
            player.Click(player.Sees(Buy).Centre);
        });

        saved.Play(player =>
        {
            // The device has lost its note of the purchase; special package 1 is sold as the same product.
            player.SignIn();
            // Must come before the shop opens, or the saved record would raise the retry question.
            // Now only the store's unconsumed entry tells of the payment.
            SaveDataF.ClearInApp();
            ShopF.gShopStartScreen = ShopF.GiftPackLink;
            OpenShop(player);
            // No Buy follows: the store already holds a paid copy of this product, and that copy
            // is settled in place of a new sale.
            player.TapAt(player.Sees("SH_btn_purchase").Centre);
            player.Reads("Shop_PackageSellSuccess");
            Assert.Contains(TxtF.Shop_PackageDesc[3], MsgBoxF.gMessage, StringComparison.Ordinal);
            player.Dismiss();
            player.Settle();
            var items = player.Server.Edit(world =>
                world.All<ShopPurchase>(purchase => purchase.AccountId == PubF.gUserID).Select(purchase => purchase.Item).ToList());
            // Item 13 is the weekly bag. The special package's own mark stays at 0 below, so its
            // single sale to the account is not used up.
            Assert.Equal([13], items);
            Assert.Equal(0, PubF.gUSR_BuySpecPackage1);
            Assert.True(Assert.Single(Store.Ledger).Consumed);
        });
    }

    [Fact]
    public void AConsumeThatFailsAfterThePaymentStillConfirmsThePurchaseAndConsumesItOnceCredited() => Journey.Play(player =>
    {
        player.SignIn();
        OpenShop(player);
        Store.Fail("consume");
        Pay(player, "SH_btn_purchase_diamond_1", "Shop_PurchaseSendSuccess");
        Assert.Equal(1, Credited(player));
        // The success message can come before the consume is done, so the ledger is polled here
        // and not checked at once.
        player.Until(() => Store.Ledger.All(entry => entry.Consumed), "the consume after the credit");
        SaveDataF.getInApp();
        Assert.Equal(0, InAppF.gBuyStore_Status);
    });

    [Fact]
    public void ARecheckWhoseStoreIsSilentFailsAsABillingErrorAndTheConsumeAfterCreditBlocksNothing()
    {
        using var saved = new SavedGame();
        saved.Play(player =>
        {
            player.SignIn();
            OpenShop(player);
            player.Tap("SH_btn_purchase_diamond_1");
            player.Click(player.Sees(Buy).Centre);
        });

        saved.Play(player =>
        {
            player.SignIn();
            OpenShop(player);
            // Set after the shop has opened, so that the silence meets the recheck started by the
            // yes below.
            Store.Silent.Add("initialise");
            player.Reads("Shop_QueryInventoryAgain");
            player.Yes();
            // No answer will come from the store, so the wait has to outlast the recheck's own
            // time limit.
            player.Wait(31);
            player.Dismiss("Shop_PurchaseError1");

            // The purchase may be paid, so it is offered again; the store then credits it but never answers the consume.
            Store.Silent.Add("consume");
            player.Tap("SH_btn_purchase_coin_1");
            player.Reads("Shop_QueryInventoryAgain");
            player.Yes();
            player.Dismiss("Shop_PurchaseSendSuccess");
            player.Frames(3);
            // The success message is gone and the consume is still unanswered, yet the game must
            // not count as busy, or the next purchase could not start.
            Assert.False(PubF.gSystemProcessing);

            // A purchase started meanwhile takes its place.
            Pay(player, "SH_btn_purchase_coin_1", "Shop_PurchaseSendSuccess");
            Assert.Equal(2, Credited(player));
            // The ledger is in order of purchase: the first entry was credited but its consume
            // never answered, the second went through in full.
            Assert.Equal([false, true], Store.Ledger.Select(entry => entry.Consumed));
        });
    }

    [Fact]
    public void ProductsPricesAndBannersFollowTheShopsTable() => Isolated.Run(() =>
    {
        Assert.Equal("tvl_packagesell_999", ShopF.ProductIdOf(15));
        Assert.Equal(ShopF.ProductIdOf(14), ShopF.ProductIdOf(15));
        // The single 2 puts item 1 on double offer and leaves item 2 at its plain product.
        PubF.gInAppSales = "2";
        Assert.Equal(("tvl_coin_0099_30x2", "tvl_coin_0499_150"), (ShopF.ProductIdOf(1), ShopF.ProductIdOf(2)));
        // Every item asks the store for the product that the server checks its receipt against, on a double offer and off one.
        foreach (var sales in new[] { "", new string('2', 10) })
        {
            PubF.gInAppSales = sales;
            // Range takes a count as its second argument, so this covers items 0 to 20.
            Assert.All(Enumerable.Range(0, 21),
                item => Assert.Equal(ShopProducts.ProductId(item, ShopF.IsDoubleOffer(item)), ShopF.ProductIdOf(item)));
        }

        // The first number includes the bonus: 88 with a bonus of 10 is shown as 78+10, and
        // without a bonus the amount stands alone.
        Assert.Equal(("78+10", "80"), (ShopF.ShownAmount(88, 10), ShopF.ShownAmount(80, 0)));
        // The refresh falls at noon: one second past it gives the next day's noon, one second
        // short of it gives the same day's.
        Assert.Equal("2026/06/18 12:00:00", ShopF.NextPackageRefresh(new DateTime(2026, 6, 17, 12, 0, 1)));
        Assert.Equal("2026/06/17 12:00:00", ShopF.NextPackageRefresh(new DateTime(2026, 6, 17, 11, 59, 59)));
        // An address with the file scheme gives null, so such a banner is not fetched.
        PubF.gSPK_Banner1 = "file:///etc/passwd#";
        Assert.Null(ShopF.BannerAddress(1));
    });
}

/// <summary>
/// Links an account to a social profile in one run, then recovers it in a second run that starts
/// from the recovery screen instead of a sign-in. The account number goes across in the notes to
/// prove that the same account came back.
/// </summary>
public class SocialRecoveryJourneys
{
    [Fact]
    public void AnAccountLinkedToTheSocialProfileIsRecoveredByItWithItsPendingPurchase()
    {
        using var saved = new SavedGame();
        var notes = saved.Notes;
        saved.Play(player =>
        {
            player.SignIn();
            notes["id"] = PubF.gUserID.ToString(System.Globalization.CultureInfo.InvariantCulture);
            player.Open("UserInfo");
            player.Tap("btn_facebook_acc_lougin");
            player.Yes();
            player.Tap("Sign in with this profile");
            player.Until(() => FacebookF.gFBMeID.Length > 0, "the link");
            player.Dismiss();

            // Left in the store's dialog: the purchase may be paid, so it must survive the recovery.
            player.Back();
            player.Tap("MA_btn_in_app");
            player.Reaches("Shop");
            player.Tap("SH_btn_purchase_coin_1");
            player.Sees("Buy");
        });

        saved.Play(player =>
        {
            player.OpenRecovery();
            player.Tap("LC_btn_login_with_FB");
            player.Tap("Sign in with this profile");
            player.Until(() => PubF.gHorseInfoConnected, "the recovered login", seconds: 60);
            player.Settle();
            Assert.Equal(notes["id"], PubF.gUserID.ToString(System.Globalization.CultureInfo.InvariantCulture));

            // The device has forgotten its hints, so the stable's own tour stands in the way of its buttons.
            while (MsgBoxF.gShowMsgBox) player.Dismiss();
            player.Open("Shop");
            // The retry question proves that the record of the unfinished purchase outlived the
            // recovery.
            player.Reads("Shop_QueryInventoryAgain");
        });
    }
}

/// <summary>
/// Hands made-up replies straight to NetProcessF's result methods. Each test first sets
/// gConnectType to the request being answered, and then checks the static fields that the reply
/// changed.
/// </summary>
public class PaymentReplyTests
{
    /// <summary>
    /// Puts a separator in front of the first field and after each one, so the fields 1 and 2
    /// become separator, 1, separator, 2, separator.
    /// </summary>
    private static string Reply(params object[] fields) =>
        "" + PubF.gSep + string.Concat(fields.Select(field => PubF.CStr(field) + PubF.gSep));

    // A refused confirmation drops the pending purchase whatever the reason; reason 1 says that it failed, 2 that it was credited.
    [Theory]
    [InlineData(1, "Shop_PurchaseSendError")]
    [InlineData(2, "Shop_PurchaseAlreadySuccess")]
    [InlineData(5, null)]
    public void ARefusedConfirmationDropsThePendingPurchase(int reason, string? message) => Journey.Play(player =>
    {
        player.ShowScreen();
        (InAppF.gBuyStore_Status, InAppF.gBuyStore_Item, InAppF.gBuyStore_OrderID) = (InAppF.Finished, 3, "TVL.1");
        // Saved after the fields are set, so that getInApp below reads back what the refusal left
        // of a real record.
        SaveDataF.SaveInApp();
        (ShopF.gBuyStatus, NetProcessF.gConnectType) = (ShopF.Confirming, "P02");
        NetProcessF.Result_PaymentConfirm("E" + PubF.gSep + reason + PubF.gSep);

        // A null message means that no box may be open; both sides are then empty text.
        Assert.Equal(message is null ? "" : TxtF.getMsg(message), MsgBoxF.gShowMsgBox ? MsgBoxF.gMessage : "");
        SaveDataF.getInApp();
        Assert.Equal((0, ShopF.Idle), (InAppF.gBuyStore_Status, ShopF.gBuyStatus));
    });

    [Fact]
    public void APaymentGiftWithMoreHorsesThanSlotsKeepsTheFirstFiveAndRestartsTheBanners() => Isolated.Run(() =>
    {
        NetProcessF.gConnectType = "P06";
        // Seven horses of three fields each, two more than there are slots.
        object[] horses = [.. Enumerable.Range(1, 7).SelectMany(number => new object[] { HexText.EncodeField("Horse " + number), 5, 1 })];
        NetProcessF.Result_PaymentGiftHorseList(Reply(["2026/06/01", "2026/06/30", "", 60, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 7, .. horses]));

        // Slot 0 is not used, so horses 1 to 5 fill slots 1 to 5, and the sixth and seventh are
        // dropped.
        Assert.Equal(["", "Horse 1", "Horse 2", "Horse 3", "Horse 4", "Horse 5"], ShopF.gPayHorseName);
        Assert.Equal((1, 10), (ShopF.gPayHorseFood1, ShopF.gPayHorseJockeyCoupon));
        Assert.All(Enumerable.Range(1, 3), package =>
            Assert.Equal((true, 1), (ShopF.gSPK_StartGetPic[package], ShopF.gSPK_GetPicStatus[package])));

        // Without dates there are no horses, but the goods stay.
        NetProcessF.Result_PaymentGiftHorseList(Reply(["", "", "", 0, 4, 0, 0, 0, 0, 0, 0, 0, 0, 0]));
        Assert.Equal(("", 4), (ShopF.gPayHorseName[1], ShopF.gPayHorseFood1));
    });
}
