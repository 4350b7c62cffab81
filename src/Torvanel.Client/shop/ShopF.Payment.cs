namespace Torvanel.Client;

// The payment road: permission from the game server, the store purchase, and the confirmation that credits it; and the offer
// to finish a purchase that an earlier visit left unconfirmed.
public sealed partial class ShopF
{
    public const int Idle = 0, Buying = 1, Confirming = 2;

    /// <summary>0 idle, 1 the store purchase runs, 2 the server is confirming it. The packs do nothing meanwhile.</summary>
    public static int gBuyStatus;

    /// <summary>The USD price of the item being bought, for the purchase event.</summary>
    public static double gItemPrice;

    // A pending record found at the start of the shop, with status 41 or 51, and the question about it being open.
    private static bool lQueryInventory, lSendPayment, lConfirmQueryInventory;

    // The player declined to finish the pending purchase: the store is asked all the same, and says nothing if it holds none.
    private static bool lDeclined;

    private static void ReadPendingPurchase()
    {
        SaveDataF.getInApp();
        lQueryInventory = InAppF.gBuyStore_Status == InAppF.WaitPurchase;
        lSendPayment = InAppF.gBuyStore_Status == InAppF.Finished;
        lConfirmQueryInventory = false;
    }

    /// <summary>Asks the game server for permission to sell the chosen item, unless an earlier purchase still waits.</summary>
    public static void PaymentPrepare()
    {
        // A new purchase never takes the place of one that may have been paid: that one is offered again first, at once.
        ReadPendingPurchase();
        if (InAppF.gBuyStore_Status != 0) return;
        NetProcessF.Start(nameof(NetProcessF.PaymentPrepare));
    }

    /// <summary>The server has given its permission: the store purchase starts.</summary>
    public static void Payment_Start()
    {
        Log.Debug("Payment_Start " + InAppF.gBuyItem);
        Log.Debug("lx2Flag=" + (IsDoubleOffer(InAppF.gBuyItem) ? "x2" : ""));
        gBuyStatus = Buying;
        InAppF.StartInApp(ProductIdOf(InAppF.gBuyItem), 1);
    }

    /// <summary>Each GUI pass while the store purchase runs: takes its outcome once it has one.</summary>
    public static void Payment_Finish()
    {
        switch (New_ResultLogger.gInAppStatus)
        {
            case InAppF.Failed:
                var (kind, unpaid) = (New_ResultLogger.gInAppError, InAppF.gCertainlyUnpaid);
                InAppF.Reset();
                if (lDeclined && kind == InAppF.RecheckError && unpaid) Log.Debug("The declined purchase was never paid");
                else if (kind is >= 1 and <= 4) Refusals.Show("Shop_PurchaseError" + kind);
                else if (kind == InAppF.RecheckError) Refusals.Show("Shop_PurchaseError5");

                lDeclined = false;

                // A record whose purchase may have been paid stays, and is offered again at the next visit.
                if (unpaid) SaveDataF.ClearInApp();
                gBuyStatus = Idle;
                break;
            case InAppF.Finished:
                lDeclined = false;
                InAppF.Reset();
                InAppF.gBuyOrderID = PubF.Left(New_ResultLogger.gIABOrderID, 50);
                InAppF.gBuyPayload = PubF.Left(New_ResultLogger.gIABPayload, 10);
                InAppF.gBuyReceiptNo = New_ResultLogger.gIABReceiptNo;
                gBuyStatus = Confirming;
                PaymentConfirm();
                break;
        }
    }

    public static void PaymentConfirm() => NetProcessF.Start(nameof(NetProcessF.PaymentConfirm));

    protected override void CheckMsgBoxResult()
    {
        if (NetProcessF.gConnectRetry) return;
        if (lConfirmQueryInventory && MsgBoxF.gMessageMode == MsgBoxMode.Closed) Resume(MsgBoxF.gMessageResult);

        // The confirmation has ended without an answer, and the player would not send it again: the record stays, and the next
        // tap on a product offers it again, so that the shop neither locks up nor keeps silent.
        if (gBuyStatus == Confirming && !NetProcessF.gNetProcessStart) gBuyStatus = Idle;
        if (gBuyStatus == Buying) Payment_Finish();
        else OfferResume();
    }

    // Asked only while nothing else is going on, so that no other box or reply can take the question's place.
    private static void OfferResume()
    {
        if (gBuyStatus != Idle || InAppF.gShowInApp || lConfirmQueryInventory || NetProcessF.gNetProcessStart || MsgBoxF.gShowMsgBox)
            return;

        if (InAppF.gBuyStore_Status == InAppF.WaitPurchase && lQueryInventory) lQueryInventory = false;
        else if (InAppF.gBuyStore_Status == InAppF.Finished && lSendPayment) lSendPayment = false;
        else return;

        lConfirmQueryInventory = true;
        MsgBoxF.Start_MsgBox(TxtF.getMsg("Shop_QueryInventoryAgain"), MsgBoxMode.YesNo);
    }

    /// <remarks>
    /// A "no" gives up only what was never paid: the store is asked whether it holds the purchase, and what it holds is credited.
    /// A purchase that the store has completed is paid, so it is confirmed whatever the answer.
    /// </remarks>
    private static void Resume(MsgBoxResult answer)
    {
        lConfirmQueryInventory = false;
        var stored = InAppF.gBuyStore_Status;
        var answered = answer is MsgBoxResult.Yes or MsgBoxResult.No;
        if (answered && stored == InAppF.WaitPurchase)
        {
            lDeclined = answer == MsgBoxResult.No;
            InAppF.QueryInApp(InAppF.gBuyStore_Item, InAppF.gBuyStore_BuyCount, InAppF.gBuyStore_ProductID, InAppF.gBuyStore_RndNo, 1);
            gBuyStatus = Buying;
        }
        else if (answered && stored == InAppF.Finished)
        {
            (InAppF.gBuyItem, InAppF.gBuyCount) = (InAppF.gBuyStore_Item, InAppF.gBuyStore_BuyCount);
            InAppF.gBuyOrderID = PubF.Left(InAppF.gBuyStore_OrderID, 50);
            InAppF.gBuyPayload = PubF.Left(InAppF.gBuyStore_Payload, 10);
            InAppF.gBuyReceiptNo = InAppF.gBuyStore_ReceiptNo;
            InAppF.gInAppProductID[0] = InAppF.gBuyStore_ProductID;

            // Whether the store still holds it is not known: it is consumed, if so, once credited.
            InAppF.gConsumeAfterCredit = true;
            gBuyStatus = Confirming;
            PaymentConfirm();
        }
        else if (answered)
        {
            gBuyStatus = Idle;
            SaveDataF.ClearInApp();
        }
        else
        {
            // Closed by something other than the player's answer: ask again.
            (lQueryInventory, lSendPayment) = (stored == InAppF.WaitPurchase, stored == InAppF.Finished);
        }
    }

    /// <summary>
    /// The server has answered the confirmation: it has credited the purchase, or did before, or refuses it for good. The record goes,
    /// and the store may take the purchase back, so that the same product can be bought again.
    /// </summary>
    public static void PurchaseSettled()
    {
        var (product, order) = (InAppF.gInAppProductID[0], InAppF.gBuyOrderID);
        SaveDataF.ClearInApp();
        gBuyStatus = Idle;
        if (InAppF.gConsumeAfterCredit) InAppF.ConsumeCredited(product, order);
        InAppF.gConsumeAfterCredit = false;
    }
}
