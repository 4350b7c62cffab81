namespace Torvanel.Client;

/// <summary>The popup that sells one kind of goods for diamonds, in plans of 1, 3 and 10.</summary>
public static partial class BuyItemF
{
    private const int Plans = 3;

    // The plan pictures per goods number, numbered 1 to 3 after the name. The breeding nom has none of its own.
    private static readonly Dictionary<int, string> Goods = new()
    {
        [1] = "TR_btn_buy_ginseng_",
        [2] = "TR_btn_buy_beer_",
        [3] = "TR_btn_buy_vitamin_",
        [5] = "HS_btn_training_injection_4_",
        [6] = "HS_btn_training_injection_1_",
        [7] = "HS_btn_training_injection_2_",
        [8] = "HS_btn_training_injection_3_",
        [9] = "HS_btn_training_injection_4_",
        [10] = "TR_rider_ticket_",
    };

    private static readonly Dictionary<string, Picture[]> planPictures = [];
    private static readonly ButtonSet ButBuyItem = new();
    private static readonly Button ButBuyItemClose = new();

    public static bool gShowBuyItem, gCloseBuyItem;
    public static int gBuyItemNo, gBuyPlanNo, gBuyItemPlanNo, gBuyItemQty;
    public static int gBuyItemX2 = 1;
    public static readonly int[] gBuyItem_Coin = new int[Plans + 1];
    public static readonly int[] gBuyItem_Qty = [0, 1, 3, 10];

    /// <summary>Opens the dialog for goods 1, 2, 3 or 5 to 10; a second call while it is open shows the new goods.</summary>
    public static void Start_BuyItem(int lItemNo)
    {
        LoadPublicTexture();
        gBuyItemNo = lItemNo;
        if (Prices.OfItemKind(lItemNo) is { } prices)
        {
            (gBuyItem_Coin[1], gBuyItem_Coin[2], gBuyItem_Coin[3]) = (prices.One, prices.Three, prices.Ten);
            gBuyPlanNo = lItemNo * 10 + 1;
        }

        (gCloseBuyItem, gShowBuyItem) = (false, true);
    }

    public static void Draw_BuyItem(float lTimeElapsed)
    {
        if (!gShowBuyItem) return;

        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Green, 680, 310, exit: true);
        ButBuyItemClose.Place(box);
        gBuyItemX2 = 1;
        var pictures = Goods.TryGetValue(gBuyPlanNo / 10, out var goods) ? planPictures[goods] : [];
        for (var plan = 1; plan <= Plans; plan++)
        {
            var dx = 220 * (plan - 1);
            DrawF.DrawSimpleTexture(PubF.TexPT_btn_purchase_box, box.Left + 20 + dx, box.Top + 30);
            if (pictures.Length > plan) DrawF.DrawSimpleTexture(pictures[plan], box.Left + 68 + dx, box.Top + 105);
            PubF.DrawNumber("x" + gBuyItem_Qty[plan], box.Left + 50 + dx, box.Top + 40, 150, 50, Align.Centre, Color.Yellow);
            ButBuyItem[plan].Draw(ButtonStyle.Diamonds, box.Left + 50 + dx, box.Top + 216, 140, gBuyItem_Coin[plan]);
            if (ItemListF.CheckItemX2(1, gBuyItemNo))
            {
                gBuyItemX2 = 2;
                DrawF.DrawSimpleTexture(PubF.TexSH_x2, box.Left + 150 + dx, box.Top + 160);
            }
        }

        ControlF.HandlePopup(MouseUp);
        if (gCloseBuyItem)
        {
            gShowBuyItem = false;
            ClearPublicTexture();
        }
    }

    private static void MouseUp()
    {
        if (ButBuyItem.Released(out var plan, UiSound.Coin)) PrepareBuyItem(gBuyPlanNo + plan - 1, gBuyItem_Coin[plan], gBuyItem_Qty[plan]);
        else if (ButBuyItemClose.Released(UiSound.Close)) gCloseBuyItem = true;
    }

    /// <summary>Sends the purchase when the diamonds suffice; the dialog stays open either way until the reply.</summary>
    public static void PrepareBuyItem(int lPlan, int lBuyCoin, int lQty)
    {
        if (PubF.gCoin < lBuyCoin)
        {
            Refusals.Show("User_NoCoin", PubF.gCoin);
            return;
        }

        (gBuyItemPlanNo, gBuyItemQty) = (lPlan, lQty * gBuyItemX2);
        NetProcessF.Start(nameof(NetProcessF.UserCoinToItem));
    }

    public static void LoadPublicTexture()
    {
        foreach (var pictures in Goods.Values.Distinct())
        {
            if (!planPictures.ContainsKey(pictures))
                planPictures[pictures] =
                    [null!, .. Enumerable.Range(1, Plans).Select(plan => PubF.LoadTextureFromRes(null, pictures + plan))];
        }
    }

    public static void ClearPublicTexture()
    {
        Log.Debug("BuyItemF.ClearPublicTexture");
        planPictures.Clear();
    }
}
