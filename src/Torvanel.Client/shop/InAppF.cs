namespace Torvanel.Client;

/// <summary>
/// Carries one store purchase from its start until it is paid and waits for the game server, or to a failure kind; and the
/// re-check that finds a purchase whose confirmation never reached the server. Stepped once in each GUI pass by the overlays.
/// </summary>
public static partial class InAppF
{
    // The statuses of New_ResultLogger.gInAppStatus: an entry status acts and moves on to the waiting status after it.
    public const int Idle = 0, Failed = -1;
    public const int Start = 1, WaitBilling = 11, Query = 2, WaitInventory = 21, Buy = 4, WaitPurchase = 41;
    public const int Consume = 5, WaitConsume = 50, Consumed = 501, Finished = 51;
    public const int Recheck = 6, RecheckWaitBilling = 61, RecheckQuery = 7, RecheckWaitInventory = 71, RecheckFound = 8;
    public const int Tidy = 9, TidyWaitBilling = 91, TidyQuery = 10, TidyWaitInventory = 101, TidyWaitConsume = 102;

    // The failure kinds of New_ResultLogger.gInAppError.
    public const int BillingError = 1, InventoryError = 2, PurchaseError = 3, Cancelled = 4, RecheckError = 6;

    private const float BillingPatience = 30000, InventoryPatience = 45000;
    private static readonly StoreListener Listener = new();

    public static bool gShowInApp;
    public static readonly string[] gInAppProductID = [""];
    public static int gBuyItem, gBuyCount;
    public static string gBuyRndNo = "";
    public static float gTempInterval;

    /// <summary>What the confirmation sends: the order id (at most 50 characters), the payload (10) and the receipt.</summary>
    public static string gBuyOrderID = "", gBuyPayload = "", gBuyReceiptNo = "";

    /// <summary>The pending purchase record, as last read or written.</summary>
    public static int gBuyStore_Status, gBuyStore_Item, gBuyStore_BuyCount;

    public static string gBuyStore_ProductID = "", gBuyStore_RndNo = "", gBuyStore_OrderID = "", gBuyStore_Payload = "",
        gBuyStore_ReceiptNo = "";

    /// <summary>
    /// The purchase may still lie unconsumed in the store: found there, or resumed after a restart. It is consumed only once the
    /// server has credited it, so that a copy that was paid for is never taken back unpaid.
    /// </summary>
    public static bool gConsumeAfterCredit;

    /// <summary>The failure leaves no doubt that nothing was paid, so the pending record may go.</summary>
    public static bool gCertainlyUnpaid;

    private static int Status
    {
        get => New_ResultLogger.gInAppStatus;
        set => New_ResultLogger.gInAppStatus = value;
    }

    private static string ProductId => gInAppProductID[0];

    /// <summary>The consume of a credited purchase runs on its own, without blocking the game, and gives way to a purchase.</summary>
    public static bool Tidying => Status is Tidy or TidyWaitBilling or TidyQuery or TidyWaitInventory or TidyWaitConsume;

    private static bool CanStart => Status == Idle || Tidying;

    /// <summary>Starts a new purchase; does nothing while another is unfinished. The quantity is kept for the store's sake only.</summary>
    public static void StartInApp(string lProductID, int lQty)
    {
        if (!CanStart) return;
        Begin(Start, lProductID);
        gConsumeAfterCredit = false;
    }

    /// <summary>Looks in the store for a purchase of an earlier run that the server has not confirmed.</summary>
    public static void QueryInApp(int lItemNo, int lBuyCount, string lProductID, string lRndNo, int lQty)
    {
        if (!CanStart) return;
        (gBuyItem, gBuyCount, gBuyRndNo) = (lItemNo, lBuyCount, lRndNo);
        Begin(Recheck, lProductID);
        gConsumeAfterCredit = true;
    }

    /// <summary>
    /// Consumes a credited purchase if the store still holds it. Nothing waits for the outcome: the game goes on meanwhile, and a
    /// purchase started in the meantime takes its place (the copy is then found, and the server says it is credited).
    /// </summary>
    public static void ConsumeCredited(string lProductID, string lOrderID)
    {
        if (Status != Idle || lProductID.Length == 0) return;
        Begin(Tidy, lProductID, blocking: false);
        New_ResultLogger.gIABOrderID = lOrderID;
        gConsumeAfterCredit = false;
    }

    private static void Begin(int status, string productId, bool blocking = true)
    {
        (Status, New_ResultLogger.gInAppError, gCertainlyUnpaid, gTempInterval) = (status, 0, false, 0);
        gInAppProductID[0] = productId;
        gShowInApp = blocking;
    }

    /// <summary>Ends a finished or failed purchase, once the shop has taken its outcome.</summary>
    public static void Reset()
    {
        (Status, New_ResultLogger.gInAppError, gShowInApp) = (Idle, 0, false);
    }

    public static void Draw_InApp()
    {
        if (gShowInApp) ConnectBoxF.DrawConnectBox(PubF.gTimeElapsed);
        if (gShowInApp || Tidying) InApp_AndroidProcess();
    }

    public static void InApp_AndroidProcess()
    {
        PubF.gTimeElapsed = Clock.FrameSeconds * 1000;
        StepPurchase();
        StepRecheck();
        StepTidy();
    }

    private static void StepPurchase()
    {
        switch (Status)
        {
            case Start: Move(WaitBilling, Initialise); break;
            case WaitBilling: Wait(BillingPatience, BillingError); break;
            case Query: Move(WaitInventory, QueryInventory); break;
            case WaitInventory: Wait(InventoryPatience, InventoryError); break;
            case Buy:
                Move(WaitPurchase, () =>
                {
                    WriteRecord(WaitPurchase, "", "", "");
                    Ask(store => store.Purchase(ProductId, PubF.CStr(gBuyItem)));
                });
                break;
            case Consume: Move(WaitConsume, () => Ask(store => store.Consume(ProductId))); break;
            case Consumed:
                WriteRecord(Finished, New_ResultLogger.gIABOrderID, New_ResultLogger.gIABPayload, New_ResultLogger.gIABReceiptNo);
                Status = Finished;
                break;
        }
    }

    private static void StepRecheck()
    {
        switch (Status)
        {
            case Recheck: Move(RecheckWaitBilling, Initialise); break;
            case RecheckWaitBilling: Wait(BillingPatience, BillingError); break;
            case RecheckQuery: Move(RecheckWaitInventory, QueryInventory); break;
            case RecheckWaitInventory: Wait(InventoryPatience, RecheckError); break;
            case RecheckFound:
                if (New_ResultLogger.gIABOrderID.Length > 0)
                {
                    WriteRecord(Finished, New_ResultLogger.gIABOrderID, New_ResultLogger.gIABPayload, New_ResultLogger.gIABReceiptNo);
                    Status = Finished;
                }
                else
                {
                    Fail(RecheckError);
                }

                break;
        }
    }

    private static void StepTidy()
    {
        switch (Status)
        {
            case Tidy: Move(TidyWaitBilling, Initialise); break;
            case TidyWaitBilling or TidyWaitInventory or TidyWaitConsume:
                gTempInterval += PubF.gTimeElapsed;
                if (gTempInterval >= InventoryPatience) Reset();
                break;
            case TidyQuery: Move(TidyWaitInventory, QueryInventory); break;
        }
    }

    private static void Initialise()
    {
        if (OutsideServices.Store is { } store) store.Initialise(LangF.gAndroidInAppRSA, Listener);
        else Listener.BillingNotSupported("no store on this device");
    }

    /// <summary>Asks the store what it holds; the answer is searched for the product asked about here.</summary>
    private static void QueryInventory()
    {
        New_ResultLogger.gIABCheckProductID = ProductId;
        Ask(store => store.QueryInventory(ProductId));
    }

    private static void Ask(Action<IStore> operation)
    {
        if (OutsideServices.Store is { } store) operation(store);
    }

    private static void Move(int waiting, Action act)
    {
        (Status, gTempInterval) = (waiting, 0);
        act();
    }

    private static void Wait(float limit, int kind)
    {
        gTempInterval += PubF.gTimeElapsed;
        if (gTempInterval >= limit) Fail(kind);
    }

    private static void Fail(int kind, bool unpaid = false) =>
        (Status, New_ResultLogger.gInAppError, gCertainlyUnpaid) = (Failed, kind, unpaid);

    /// <summary>Sets the in-memory copy of the pending record, then saves and flushes the store.</summary>
    private static void WriteRecord(int status, string orderId, string payload, string receipt)
    {
        (gBuyStore_Status, gBuyStore_Item, gBuyStore_BuyCount) = (status, gBuyItem, gBuyCount);
        (gBuyStore_ProductID, gBuyStore_RndNo) = (ProductId, gBuyRndNo);
        (gBuyStore_OrderID, gBuyStore_Payload, gBuyStore_ReceiptNo) = (orderId, payload, receipt);
        SaveDataF.SaveInApp();
        SaveDataF.DataSave();
    }

    /// <summary>
    /// The shop item that a copy found in the store was bought as: the one it was bought under, which the store keeps with it; for
    /// a copy without one, the only item that sells its product, or else the one that the caller knows; none when it cannot be told.
    /// </summary>
    private static int BoughtAs(StorePurchase copy, int known = 0)
    {
        if (int.TryParse(copy.Note, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var item)
            && ShopProducts.Sells(item, copy.ProductId))
        {
            return item;
        }

        var selling = ShopProducts.ItemsSelling(copy.ProductId).ToList();
        return selling.Count == 1 ? selling[0] : known;
    }

    /// <summary>The first purchase of the product that the store counts as bought; a pending one is not.</summary>
    private static StorePurchase? Owned(IReadOnlyList<StorePurchase> purchases, string? orderId = null) => purchases.FirstOrDefault(
        purchase => purchase.State is "Purchased" or "Unspecified" && purchase.ProductId == New_ResultLogger.gIABCheckProductID
            && (orderId is null || purchase.OrderId == orderId));

    private sealed class StoreListener : IStoreEvents
    {
        public void BillingSupported()
        {
            Log.Debug("billingSupportedEvent");
            Status = Status switch { WaitBilling => Query, RecheckWaitBilling => RecheckQuery, TidyWaitBilling => TidyQuery, _ => Status };
        }

        public void BillingNotSupported(string message)
        {
            Log.Debug("billingNotSupportedEvent: " + message);
            if (Status == WaitBilling) Fail(BillingError, unpaid: true);
            else if (Status == RecheckWaitBilling) Fail(RecheckError);
            else if (Status == TidyWaitBilling) Reset();
        }

        public void InventoryReceived(IReadOnlyList<StorePurchase> purchases, int products)
        {
            Log.Debug($"queryInventorySucceededEvent. total purchases: {purchases.Count}, total skus: {products}");
            if (Status is not (WaitInventory or RecheckWaitInventory or TidyWaitInventory)) return;

            if (Status == TidyWaitInventory)
            {
                if (Owned(purchases, New_ResultLogger.gIABOrderID) is not null)
                {
                    Status = TidyWaitConsume;
                    Ask(store => store.Consume(ProductId));
                }
                else
                {
                    Reset();
                }

                return;
            }

            var owned = Owned(purchases);
            if (Status == WaitInventory && owned is null)
            {
                Status = Buy;
                return;
            }

            (New_ResultLogger.gIABReceiptNo, New_ResultLogger.gIABOrderID) = ("", "");
            if (owned is null)
            {
                Fail(RecheckError, unpaid: true);
                return;
            }

            // A copy already bought and never consumed was paid for: it goes to the server like the re-check's find, under the item
            // it was bought as, and is consumed only once credited, instead of being consumed unpaid and bought again. A copy of a
            // product that several items share, of which nothing tells which it was, is credited as none of them: it stays.
            var item = BoughtAs(owned, Status == RecheckWaitInventory ? gBuyItem : 0);
            if (item == 0)
            {
                Log.Debug("queryInventory: the item of order " + owned.OrderId + " is not known");
                Fail(RecheckError);
                return;
            }

            gBuyItem = item;
            (New_ResultLogger.gIABReceiptNo, New_ResultLogger.gIABOrderID) = (owned.PurchaseToken, owned.OrderId);
            gConsumeAfterCredit = true;
            Status = RecheckFound;
        }

        public void InventoryFailed(string message)
        {
            Log.Debug("queryInventoryFailedEvent: " + message);
            if (Status == WaitInventory) Fail(InventoryError, unpaid: true);
            else if (Status == RecheckWaitInventory) Fail(RecheckError);
            else if (Status == TidyWaitInventory) Reset();
        }

        public void PurchaseSucceeded(StorePurchase purchase)
        {
            Log.Debug("purchaseSucceededEvent: " + purchase.ProductId + ", order " + purchase.OrderId);
            (New_ResultLogger.gIABReceiptNo, New_ResultLogger.gIABOrderID) = (purchase.PurchaseToken, purchase.OrderId);
            if (Status != WaitPurchase) return;

            // Paid: the receipt is saved before anything else can go wrong.
            WriteRecord(Finished, purchase.OrderId, New_ResultLogger.gIABPayload, purchase.PurchaseToken);
            Status = Consume;
        }

        public void PurchaseFailed(string message, int response)
        {
            Log.Debug("purchaseFailedEvent: " + message + ", response: " + response);
            if (Status != WaitPurchase) return;
            Fail(message.Contains("1005", StringComparison.Ordinal) ? Cancelled : PurchaseError, unpaid: true);
        }

        public void ConsumeSucceeded(StorePurchase purchase)
        {
            Log.Debug("consumePurchaseSucceededEvent: " + purchase.ProductId);
            if (Status == WaitConsume) Status = Consumed;
            else if (Status == TidyWaitConsume) Reset();
        }

        public void ConsumeFailed(string message)
        {
            Log.Debug("consumePurchaseFailedEvent: " + message);

            // The purchase is paid all the same: it is confirmed, and consumed once credited.
            if (Status == WaitConsume)
            {
                gConsumeAfterCredit = true;
                Status = Consumed;
            }
            else if (Status == TidyWaitConsume)
            {
                Reset();
            }
        }

        public void AcknowledgeSucceeded(StorePurchase purchase) => Log.Debug("acknowledgePurchaseSucceededEvent: " + purchase.ProductId);

        public void AcknowledgeFailed(string message) => Log.Debug("acknowledgePurchaseFailedEvent: " + message);
    }
}
