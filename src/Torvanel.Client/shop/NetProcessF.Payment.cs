/*
 * Takes a shop purchase through its server requests and books the result. The reply to
 * PaymentPrepare leaves the purchase number and count in InAppF and starts the payment in ShopF;
 * PaymentConfirm later sends the order and receipt that InAppF holds. A credited purchase goes
 * through PurchaseCredited, which copies the new balances into PubF, settles the purchase in
 * ShopF, shows what was added and reports the sale to the tracking services. Replies are read
 * field by field, so the order of the reads must match the order in which the server sends them.
 */
namespace Torvanel.Client;

// The payment requests: permission to sell (P01), the confirmation of a store purchase (P02), and the account refresh (P03)
// and receipt check (P04) that no screen sends.
public static partial class NetProcessF
{
    /// <summary>
    /// Codes 4 to 6 add the time of the next allowed purchase to their message. Codes 7 to 9 also
    /// carry fresh counters, which SoldOut stores for the package concerned before it shows the
    /// message.
    /// </summary>
    private static readonly Refusals PaymentPrepareRefusals = new()
    {
        { 1, "Shop_PackageSellExpired" },
        { 2, "Group_QuitAlready" },
        { 3, "Shop_PackageBuyOnce" },
        { 4, "Shop_PackageBuyDay", NextPurchase },
        { 5, "Shop_PackageBuyWeek", NextPurchase },
        { 6, "Shop_PackageBuy4", NextPurchase },
        { 7, reply => SoldOut("Shop_SpecPackage", ref PubF.gUSR_BuySpecPackage1, ref PubF.gSPK_RestPCS1, reply) },
        { 8, reply => SoldOut("Shop_SpecPackage2", ref PubF.gUSR_BuySpecPackage2, ref PubF.gSPK_RestPCS2, reply) },
        { 9, reply => SoldOut("Shop_SpecPackage3", ref PubF.gUSR_BuySpecPackage3, ref PubF.gSPK_RestPCS3, reply) },
    };

    // A refusal is the server's last word on the purchase: its record goes, whatever the reason, so that it is not offered for ever.
    private static readonly Refusals PaymentConfirmRefusals = new()
    {
        { 1, "Shop_PurchaseSendError" },
        { 2, "Shop_PurchaseAlreadySuccess" },
    };

    /// <summary>Year to minute of the time when the package may be bought again.</summary>
    private static object NextPurchase(FieldReader reply) => PubF.Left(PubF.DateToStr(FromNow(reply.Long())), 16);

    /// <summary>
    /// The counters come in by reference, so one method serves all three special packages. The
    /// reply holds the bought value first and the remaining one second; only the latter appears in
    /// the message.
    /// </summary>
    private static void SoldOut(string key, ref int bought, ref int left, FieldReader reply)
    {
        (bought, left) = (reply.Int(), reply.Int());
        Refusals.Show(key, left);
    }

    public static void PaymentPrepare() => Send(InAppF.gBuyItem);

    public static void Result_PaymentPrepare(string lData)
    {
        if (!Accept(lData, PaymentPrepareRefusals, out var reply)) return;

        // The first field is passed over; the number and the count follow it. Both must be stored
        // before Payment_Start, because InAppF writes them into the pending record when it asks
        // the store to sell.
        reply.Skip();
        (InAppF.gBuyRndNo, InAppF.gBuyCount) = (reply.Text(), reply.Int());
        Log.Debug("InAppF.gBuyRndNo=" + InAppF.gBuyRndNo);
        ShopF.Payment_Start();
    }

    /// <summary>
    /// The order id, payload and receipt must already be in InAppF's gBuy fields, which are
    /// separate from the gBuyStore copy of the pending record.
    /// </summary>
    public static void PaymentConfirm() => Send(
        InAppF.gBuyItem, InAppF.gBuyCount, InAppF.gBuyOrderID, InAppF.gBuyPayload, Secret(InAppF.gBuyReceiptNo));

    public static void Result_PaymentConfirm(string lData)
    {
        // Examine is used instead of Accept because a refusal needs its own step here: it settles
        // the purchase too. Any other outcome matches neither case and leaves the purchase
        // unsettled.
        switch (Examine(lData, PaymentConfirmRefusals, out var reply))
        {
            case ReplyOutcome.Success:
                PurchaseCredited(new RecordValues<PurchaseResultRecord>(reply));
                break;
            case ReplyOutcome.Refused:
                ShopF.PurchaseSettled();
                break;
        }
    }

    public static void PaymentCheckBalance() => Send();

    public static void Result_PaymentCheckBalance(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        (PubF.gCredits, PubF.gCoin) = (reply.Long(), reply.Long());
        // ReadStocks takes its fields from the same reader, between the balances and the package
        // item, so this call cannot be moved.
        LoginRecord.ReadStocks(reply);
        PubF.gUSR_PAS_Item = reply.Int();
        (PubF.gGroupAction, PubF.gGroupMsg, PubF.gFriendRequest, PubF.gNewGift, PubF.gNewHorse) =
            (reply.Int(), reply.Int(), reply.Int(), reply.Int(), reply.Int());
        (PubF.gNewMail, PubF.gNewUserMail, PubF.gNewGroupMail) = (reply.Int(), reply.Int(), reply.Int());
        (PubF.gUserPayAmount, PubF.gUserVIP, PubF.gMaxActionPoint) = (reply.Float(), reply.Int(), reply.Int());
        Refusals.Show("Shop_RefreshAccount");
    }

    public static void PaymentIOSRefresh() => Send(InAppF.gBuyCount);

    public static void Result_PaymentIOSRefresh(string lData)
    {
        // Code 1 sets the wait time to 4000 and calls Chain, keeping the pending record; code 2
        // tells the player, drops the record and returns the shop to idle.
        var refusals = new Refusals
        {
            { 1, _ => { gNetStartWaitTime = 4000; Chain(); } },
            { 2, _ => { Refusals.Show("Shop_VeriftyReceiptFault"); SaveDataF.ClearInApp(); ShopF.gBuyStatus = ShopF.Idle; } },
        };
        switch (Examine(lData, refusals, out var reply))
        {
            case ReplyOutcome.Success:
                // This reply comes without the Unused field, and Without accounts for that, so
                // ReadPurchase can handle both kinds of reply.
                PurchaseCredited(RecordValues<PurchaseResultRecord>.Without(reply, PurchaseResultRecord.Unused));
                break;
            case ReplyOutcome.Error:
                SaveDataF.ClearInApp();
                ShopF.gBuyStatus = ShopF.Idle;
                break;
        }
    }

    /// <summary>The purchase result record: the new balances go to the shared state, what was added to the message.</summary>
    private static void PurchaseCredited(RecordValues<PurchaseResultRecord> purchase)
    {
        // The message is composed before the purchase is settled. TrackPurchase reads gBuyItem
        // again afterwards, so settling must leave that value in place.
        var message = ReadPurchase(purchase);
        ShopF.PurchaseSettled();
        MsgBoxF.Start_MsgBox(message);
        TrackPurchase(InAppF.gBuyItem);
    }

    /// <summary>Copies the record's balances into the shared state, and returns the message that tells what the purchase added.</summary>
    public static string ReadPurchase(RecordValues<PurchaseResultRecord> purchase)
    {
        // Mind the names in the next assignment: the record's Coins go to gCredits and its
        // Diamonds to gCoin. The labels and the added amounts further down follow the same
        // pairing.
        purchase.Pass(PurchaseResultRecord.Unused);
        (PubF.gCredits, PubF.gCoin) = (purchase.Long(PurchaseResultRecord.Coins), purchase.Long(PurchaseResultRecord.Diamonds));
        LoginRecord.ReadStocks(purchase.Reader<StockRecord>(PurchaseResultRecord.Stocks));
        LoginRecord.ReadPackagesBought(purchase.Reader<PackagesBoughtRecord>(PurchaseResultRecord.PackagesBought));
        PubF.gUSR_PAS_Item = purchase.Int(PurchaseResultRecord.PackageItem);
        PubF.gUserPayAmount = purchase.Float(PurchaseResultRecord.AmountPaid);
        PubF.gInAppSales = purchase.Text(PurchaseResultRecord.InAppSales);
        (PubF.gUserVIP, PubF.gMaxActionPoint) = (purchase.Int(PurchaseResultRecord.Vip), purchase.Int(PurchaseResultRecord.MaxStamina));
        (PubF.gDailyEventsCount[13], PubF.gDailyEventsCount[14]) =
            (purchase.Int(PurchaseResultRecord.DailyEvent13), purchase.Int(PurchaseResultRecord.DailyEvent14));

        var (horse1, horse2) = (purchase.UserText(PurchaseResultRecord.Horse1Name), purchase.UserText(PurchaseResultRecord.Horse2Name));
        var (role1, role2) = (purchase.Int(PurchaseResultRecord.Horse1Role), purchase.Int(PurchaseResultRecord.Horse2Role));
        // Unlike the balances, which are replaced, this counter is added to, so reading the same
        // record twice would count its horses twice. One named horse and one empty name add 1.
        PubF.gNewHorse += (horse1.Length > 0 ? 1 : 0) + (horse2.Length > 0 ? 1 : 0);

        var (doubled, creditsAdded, coinAdded) = (purchase.Int(PurchaseResultRecord.Doubled),
            purchase.Long(PurchaseResultRecord.CoinsAdded), purchase.Long(PurchaseResultRecord.DiamondsAdded));
        (string Label, PurchaseResultRecord Field)[] added =
        [
            (TxtF.User_Credits, PurchaseResultRecord.CoinsAdded), (TxtF.User_Coin, PurchaseResultRecord.DiamondsAdded),
            (TxtF.TrainingNew_Eat[3], PurchaseResultRecord.Food1Added), (TxtF.TrainingNew_Eat[4], PurchaseResultRecord.Food15Added),
            (TxtF.TrainingNew_Eat[5], PurchaseResultRecord.Food16Added), (TxtF.TrainingNew_Eat[7], PurchaseResultRecord.Food17Added),
            (TxtF.TrainingNew_Eat[8], PurchaseResultRecord.Food18Added),
            (TxtF.Horse_Item[1], PurchaseResultRecord.Item1Added), (TxtF.Horse_Item[2], PurchaseResultRecord.Item2Added),
            (TxtF.Horse_Item[3], PurchaseResultRecord.Item3Added), (TxtF.Horse_Item[4], PurchaseResultRecord.Item4Added),
            (TxtF.NewItem5, PurchaseResultRecord.AuctionTicketsAdded), (TxtF.NewItem6, PurchaseResultRecord.RainbowCarrotsAdded),
            (TxtF.User_JockeyCoupon, PurchaseResultRecord.JockeyCouponsAdded),
        ];
        // The amounts keep the order of the table above, which is the order of the lines in a
        // package message.
        var amounts = added.Select(line => (line.Label, Amount: purchase.Long(line.Field))).ToList();

        var item = InAppF.gBuyItem;
        // A package lists every amount above zero and then its horses, the second before the
        // first. Other goods name a single amount, and coins win: with 500 coins and 20 diamonds
        // added, only the 500 coins are mentioned.
        return item >= ShopF.FirstPackage
            ? PackageMessage(item)
                + string.Concat(amounts.Where(line => line.Amount > 0).Select(line => $"{line.Label} x {PubF.CStr(line.Amount)}\r"))
                + HorseLine(horse2, role2) + HorseLine(horse1, role1)
            : TxtF.getMsg("Shop_PurchaseSendSuccess") + (doubled == 1 ? TxtF.getMsg("Shop_PurchaseSuccessX2") : "")
                + (creditsAdded >= 1 ? TxtF.getMsg("Shop_PurchaseSuccessCredits", PubF.CStr(creditsAdded))
                    : coinAdded >= 1 ? TxtF.getMsg("Shop_PurchaseSuccessCoin", PubF.CStr(coinAdded)) : "");
    }

    /// <summary>
    /// Only the first special package has a message of its own; every other item is announced by
    /// its package name.
    /// </summary>
    private static string PackageMessage(int item) => item switch
    {
        ShopF.FirstSpecialPackage => TxtF.getMsg("Shop_SpecPackageSellSuccess"),
        _ => TxtF.getMsg("Shop_PackageSellSuccess", TxtF.Shop_PackageDesc[ShopF.PackageNameOf(item)]),
    };

    /// <summary>
    /// An empty name means no horse and adds no line. Role 1 with the name Comet gives the
    /// Shop_Born1 text followed by " [Comet]"; any role other than 1 or 2 takes the Shop_Run text.
    /// </summary>
    private static string HorseLine(string name, int role) => name.Length == 0 ? "" :
        (role switch { 1 => TxtF.Shop_Born1, 2 => TxtF.Shop_Born2, _ => TxtF.Shop_Run }) + " [" + name + "]\r";

    /// <summary>The purchase events the tracking log records, with the kind of goods each one names.</summary>
    private static readonly (string Event, string Goods) DiamondPurchase = ("Purchase diamonds", "Diamonds"),
        CoinPurchase = ("Purchase Coins", "Coins"), SpecialPackagePurchase = ("Purchase Special Pack", "Special Pack"),
        PackagePurchase = ("Purchase Pack", "Pack");

    private static void TrackPurchase(int item)
    {
        // The arms are tried from the top, so the special range must stay above the general
        // package range: an item that lies in both is then logged as a special pack.
        var (name, kind) = item switch
        {
            >= 1 and <= ShopF.DiamondPacks => DiamondPurchase,
            >= ShopF.FirstCoinPack and < ShopF.FirstPackage => CoinPurchase,
            >= ShopF.FirstSpecialPackage and <= ShopF.LastSpecialPackage => SpecialPackagePurchase,
            >= ShopF.FirstPackage and <= ShopF.LastItem => PackagePurchase,
            _ => ("", ""),
        };
        // An item outside all the ranges has no event name and is reported to neither service.
        if (name.Length == 0) return;
        FlurryF.Flurry_logEvent(name);
        AppsFlyerF.AppsFlyer_Events(name);
        AppsFlyerF.AppsFlyer_InApp(item, kind, "USD", ShopF.gItemPrice);
    }
}
