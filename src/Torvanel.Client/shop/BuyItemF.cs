/*
 * Runs a purchase popup whose whole state is static, so one set of goods is on offer at a time.
 * Start_BuyItem loads the pictures and sets the goods, prices and first plan number before raising
 * the show flag. Draw_BuyItem then places the buttons, works out the doubling and passes releases
 * to MouseUp. A buy button leads to PrepareBuyItem, which checks the balance, stores the chosen
 * plan and quantity and starts the request. The close button only sets a flag, which Draw_BuyItem
 * turns into hiding the popup and dropping its pictures.
 */
namespace Torvanel.Client;

/// <summary>The popup that sells one kind of goods for diamonds, in plans of 1, 3 and 10.</summary>
public static partial class BuyItemF
{
    private const int Plans = 3;

    // Per goods number, the plan pictures (numbered 1 to 3 after the name) and the prices of the plans x1, x3 and x10. The
    // breeding nom has no pictures of its own.
    private static readonly Dictionary<int, (string Pictures, int X1, int X3, int X10)> Goods = new()
    {
        [1] = ("TR_btn_buy_ginseng_", PubF.gBuyFoodCoin1_x1, PubF.gBuyFoodCoin1_x3, PubF.gBuyFoodCoin1_x10),
        [2] = ("TR_btn_buy_beer_", PubF.gBuyFoodCoin15_x1, PubF.gBuyFoodCoin15_x3, PubF.gBuyFoodCoin15_x10),
        [3] = ("TR_btn_buy_vitamin_", PubF.gBuyFoodCoin16_x1, PubF.gBuyFoodCoin16_x3, PubF.gBuyFoodCoin16_x10),
        [5] = ("HS_btn_training_injection_4_", PubF.gBuyItemCoin5_x1, PubF.gBuyItemCoin5_x3, PubF.gBuyItemCoin5_x10),
        [6] = ("HS_btn_training_injection_1_", PubF.gBuyItemCoin1_x1, PubF.gBuyItemCoin1_x3, PubF.gBuyItemCoin1_x10),
        [7] = ("HS_btn_training_injection_2_", PubF.gBuyItemCoin2_x1, PubF.gBuyItemCoin2_x3, PubF.gBuyItemCoin2_x10),
        [8] = ("HS_btn_training_injection_3_", PubF.gBuyItemCoin3_x1, PubF.gBuyItemCoin3_x3, PubF.gBuyItemCoin3_x10),
        [9] = ("HS_btn_training_injection_4_", PubF.gBuyItemCoin4_x1, PubF.gBuyItemCoin4_x3, PubF.gBuyItemCoin4_x10),
        [10] = ("TR_rider_ticket_", PubF.gBuyJocCouCoin_x1, PubF.gBuyJocCouCoin_x3, PubF.gBuyJocCouCoin_x10),
    };

    /// <summary>
    /// Keyed by picture name prefix, so goods 5 and 9 share one entry. Slot 0 is null, which lets
    /// plans 1 to 3 index the array directly.
    /// </summary>
    private static readonly Dictionary<string, Picture[]> planPictures = [];
    private static readonly ButtonSet ButBuyItem = new();
    private static readonly Button ButBuyItemClose = new();

    public static bool gShowBuyItem, gCloseBuyItem;
    /// <summary>
    /// gBuyPlanNo is the x1 plan of the goods on show; gBuyItemPlanNo is the plan picked for
    /// purchase.
    /// </summary>
    public static int gBuyItemNo, gBuyPlanNo, gBuyItemPlanNo, gBuyItemQty;
    public static int gBuyItemX2 = 1;
    public static readonly int[] gBuyItem_Coin = new int[Plans + 1];
    public static readonly int[] gBuyItem_Qty = [0, 1, 3, 10];

    /// <summary>Opens the dialog for goods 1, 2, 3 or 5 to 10; a second call while it is open shows the new goods.</summary>
    public static void Start_BuyItem(int lItemNo)
    {
        // Must come before the popup shows: drawing indexes planPictures directly and would throw
        // on a missing entry.
        LoadPublicTexture();
        gBuyItemNo = lItemNo;
        if (Goods.TryGetValue(lItemNo, out var goods))
        {
            (gBuyItem_Coin[1], gBuyItem_Coin[2], gBuyItem_Coin[3]) = (goods.X1, goods.X3, goods.X10);
            // Plan numbers are the goods number times ten plus the plan: goods 7 has 71, 72 and
            // 73, goods 10 starts at 101.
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
        // Reset on each draw, so that a doubling ends as soon as CheckItemX2 stops reporting it.
        gBuyItemX2 = 1;
        // Integer division recovers the goods number: 71 / 10 is 7.
        var pictures = Goods.TryGetValue(gBuyPlanNo / 10, out var goods) ? planPictures[goods.Pictures] : [];
        for (var plan = 1; plan <= Plans; plan++)
        {
            var dx = 220 * (plan - 1);
            DrawF.DrawSimpleTexture(PubF.TexPT_btn_purchase_box, box.Left + 20 + dx, box.Top + 30);
            if (pictures.Length > plan) DrawF.DrawSimpleTexture(pictures[plan], box.Left + 68 + dx, box.Top + 105);
            PubF.DrawNumber("x" + gBuyItem_Qty[plan], box.Left + 50 + dx, box.Top + 40, 150, 50, Align.Centre, Color.Yellow);
            ButBuyItem[plan].Draw(ButtonStyle.Diamonds, box.Left + 50 + dx, box.Top + 216, 140, gBuyItem_Coin[plan]);
            if (ItemListF.CheckItemX2(1, gBuyItemNo))
            {
                // Set before releases are handled below, so the quantity bought matches the mark
                // drawn.
                gBuyItemX2 = 2;
                DrawF.DrawSimpleTexture(PubF.TexSH_x2, box.Left + 150 + dx, box.Top + 160);
            }
        }

        ControlF.HandlePopup(MouseUp);
        // Tested after the popup handling, so a close set there takes effect in this same draw.
        if (gCloseBuyItem)
        {
            gShowBuyItem = false;
            ClearPublicTexture();
        }
    }

    private static void MouseUp()
    {
        // With goods 7, the third button sends plan 71 + 3 - 1 = 73 and quantity 10.
        if (ButBuyItem.Released(out var plan, UiSound.Coin)) PrepareBuyItem(gBuyPlanNo + plan - 1, gBuyItem_Coin[plan], gBuyItem_Qty[plan]);
        else if (ButBuyItemClose.Released(UiSound.Close)) gCloseBuyItem = true;
    }

    /// <summary>Sends the purchase when the diamonds suffice; the dialog stays open either way until the reply.</summary>
    public static void PrepareBuyItem(int lPlan, int lBuyCoin, int lQty)
    {
        // A balance equal to the price passes. Nothing is deducted here.
        if (PubF.gCoin < lBuyCoin)
        {
            Refusals.Show("User_NoCoin", PubF.gCoin);
            return;
        }

        (gBuyItemPlanNo, gBuyItemQty) = (lPlan, lQty * gBuyItemX2);
        // Doubling changes the quantity but not the price: the x10 plan then stores 20.
        NetProcessF.Start(nameof(NetProcessF.UserCoinToItem));
    }

    public static void LoadPublicTexture()
    {
        foreach (var pictures in Goods.Values.Select(goods => goods.Pictures).Distinct())
        {
            // Entries already loaded are kept, so a second Start_BuyItem while the popup is open
            // loads nothing again.
            if (!planPictures.ContainsKey(pictures))
                planPictures[pictures] =
                    [null!, .. Enumerable.Range(1, Plans).Select(plan => PubF.LoadTextureFromRes(null, pictures + plan))];
        }
    }

    public static void ClearPublicTexture()
    {
        Log.Debug("BuyItemF.ClearPublicTexture");
        // The next Start_BuyItem has to load every picture anew.
        planPictures.Clear();
    }
}
