namespace Torvanel.Client;

// The payment requests: permission to sell (P01), the confirmation of a store purchase (P02), and the account refresh (P03)
// and receipt check (P04) that no screen sends.
public static partial class NetProcessF
{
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

    private static void SoldOut(string key, ref int bought, ref int left, FieldReader reply)
    {
        (bought, left) = (reply.Int(), reply.Int());
        Refusals.Show(key, left);
    }

    public static void PaymentPrepare() => Send(InAppF.gBuyItem);

    public static void Result_PaymentPrepare(string lData)
    {
        if (!Accept(lData, PaymentPrepareRefusals, out var reply)) return;

        reply.Skip();
        (InAppF.gBuyRndNo, InAppF.gBuyCount) = (reply.Text(), reply.Int());
        Log.Debug("InAppF.gBuyRndNo=" + InAppF.gBuyRndNo);
        ShopF.Payment_Start();
    }

    public static void PaymentConfirm() => Send(
        InAppF.gBuyItem, InAppF.gBuyCount, InAppF.gBuyOrderID, InAppF.gBuyPayload, Secret(InAppF.gBuyReceiptNo));

    public static void Result_PaymentConfirm(string lData)
    {
        switch (Examine(lData, PaymentConfirmRefusals, out var reply))
        {
            case ReplyOutcome.Success:
                PurchaseCredited(reply, withUnusedField: true);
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
        ReadStocks(reply);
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
        var refusals = new Refusals
        {
            { 1, _ => { gNetStartWaitTime = 4000; Chain(); } },
            { 2, _ => { Refusals.Show("Shop_VeriftyReceiptFault"); SaveDataF.ClearInApp(); ShopF.gBuyStatus = ShopF.Idle; } },
        };
        switch (Examine(lData, refusals, out var reply))
        {
            case ReplyOutcome.Success:
                PurchaseCredited(reply, withUnusedField: false);
                break;
            case ReplyOutcome.Error:
                SaveDataF.ClearInApp();
                ShopF.gBuyStatus = ShopF.Idle;
                break;
        }
    }

    private static void ReadStocks(FieldReader reply)
    {
        (PubF.gUserFood1, PubF.gUserFood15, PubF.gUserFood16) = (reply.Int(), reply.Int(), reply.Int());
        (PubF.gUserFood17, PubF.gUserFood18, PubF.gUserFood19) = (reply.Int(), reply.Int(), reply.Int());
        for (var item = 1; item <= 6; item++) PubF.gUserItem[item] = reply.Int();
        PubF.gUserJockeyCoupon = reply.Int();
    }

    /// <summary>The purchase result record: the new balances go to the shared state, what was added to the message.</summary>
    private static void PurchaseCredited(FieldReader reply, bool withUnusedField)
    {
        var (doubled, creditsAdded, coinAdded) = (reply.Int(), reply.Long(), reply.Long());
        (PubF.gCredits, PubF.gCoin) = (reply.Long(), reply.Long());
        ReadStocks(reply);
        string[] foodLabels =
        [
            TxtF.TrainingNew_Eat[3], TxtF.TrainingNew_Eat[4], TxtF.TrainingNew_Eat[5], TxtF.TrainingNew_Eat[7], TxtF.TrainingNew_Eat[8],
        ];
        var added = new List<(string Label, long Amount)> { (TxtF.User_Credits, creditsAdded), (TxtF.User_Coin, coinAdded) };
        added.AddRange(foodLabels.Select(label => (label, reply.Long())));
        if (withUnusedField) reply.Skip();
        added.AddRange(Enumerable.Range(1, 4).Select(item => (TxtF.Horse_Item[item], reply.Long())));
        added.AddRange([(TxtF.NewItem5, reply.Long()), (TxtF.NewItem6, reply.Long()), (TxtF.User_JockeyCoupon, reply.Long())]);
        var (horse1, horse2, role1, role2) = (reply.UserText(), reply.UserText(), reply.Int(), reply.Int());
        PubF.gNewHorse += (horse1.Length > 0 ? 1 : 0) + (horse2.Length > 0 ? 1 : 0);
        (PubF.gUSR_PackageOnce, PubF.gUSR_PackageDay, PubF.gUSR_PackageMonth, PubF.gUSR_Package4) =
            (reply.Text(), reply.Text(), reply.Text(), reply.Text());
        (PubF.gUSR_BuySpecPackage1, PubF.gUSR_BuySpecPackage2, PubF.gUSR_BuySpecPackage3) = (reply.Int(), reply.Int(), reply.Int());
        (PubF.gUSR_PAS_Item, PubF.gUserPayAmount, PubF.gInAppSales) = (reply.Int(), reply.Float(), reply.Text());
        (PubF.gUserVIP, PubF.gMaxActionPoint) = (reply.Int(), reply.Int());
        (PubF.gDailyEventsCount[13], PubF.gDailyEventsCount[14]) = (reply.Int(), reply.Int());

        var item = InAppF.gBuyItem;
        var message = item >= ShopF.FirstPackage
            ? PackageMessage(item)
                + string.Concat(added.Where(line => line.Amount > 0).Select(line => $"{line.Label} x {PubF.CStr(line.Amount)}\r"))
                + HorseLine(horse2, role2) + HorseLine(horse1, role1)
            : TxtF.getMsg("Shop_PurchaseSendSuccess") + (doubled == 1 ? TxtF.getMsg("Shop_PurchaseSuccessX2") : "")
                + (creditsAdded >= 1 ? TxtF.getMsg("Shop_PurchaseSuccessCredits", PubF.CStr(creditsAdded))
                    : coinAdded >= 1 ? TxtF.getMsg("Shop_PurchaseSuccessCoin", PubF.CStr(coinAdded)) : "");

        ShopF.PurchaseSettled();
        MsgBoxF.Start_MsgBox(message);
        TrackPurchase(item);
    }

    private static string PackageMessage(int item) => item switch
    {
        ShopF.FirstSpecialPackage => TxtF.getMsg("Shop_SpecPackageSellSuccess"),
        _ => TxtF.getMsg("Shop_PackageSellSuccess", TxtF.Shop_PackageDesc[ShopF.PackageNameOf(item)]),
    };

    private static string HorseLine(string name, int role) => name.Length == 0 ? "" :
        (role switch { 1 => TxtF.Shop_Born1, 2 => TxtF.Shop_Born2, _ => TxtF.Shop_Run }) + " [" + name + "]\r";

    /// <summary>The purchase events the tracking log records, with the kind of goods each one names.</summary>
    private static readonly (string Event, string Goods) DiamondPurchase = ("Purchase diamonds", "Diamonds"),
        CoinPurchase = ("Purchase Coins", "Coins"), SpecialPackagePurchase = ("Purchase Special Pack", "Special Pack"),
        PackagePurchase = ("Purchase Pack", "Pack");

    private static void TrackPurchase(int item)
    {
        var (name, kind) = item switch
        {
            >= 1 and <= ShopF.DiamondPacks => DiamondPurchase,
            >= ShopF.FirstCoinPack and < ShopF.FirstPackage => CoinPurchase,
            >= ShopF.FirstSpecialPackage and <= ShopF.LastSpecialPackage => SpecialPackagePurchase,
            >= ShopF.FirstPackage and <= ShopF.LastItem => PackagePurchase,
            _ => ("", ""),
        };
        if (name.Length == 0) return;
        FlurryF.Flurry_logEvent(name);
        AppsFlyerF.AppsFlyer_Events(name);
        AppsFlyerF.AppsFlyer_InApp(item, kind, "USD", ShopF.gItemPrice);
    }
}
