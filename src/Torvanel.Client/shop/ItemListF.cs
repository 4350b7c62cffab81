/*
 * Shows the bag as a pop-up list and opens the buy-item dialog over it. Start_ItemList raises the
 * show flag; from then on Draw_ItemList draws the box, the headings and the scrolled rows, handles
 * taps, and hides the list once closing is asked for. The Rows table ties drawing and input
 * together: its index is both the row on screen and the index of that row's buy button, and
 * PrepareBuyItem turns it into the goods number that BuyItemF expects. CheckItemX2 decides from
 * the event settings in PubF which buyable rows carry the double badge.
 */
using System.Globalization;

namespace Torvanel.Client;

/// <summary>The bag: the player's stock of consumables, with a buy button for each kind the buy-item dialog sells.</summary>
public static partial class ItemListF
{
    /// <summary>
    /// Rows 1 to BuyableRows get a buy button, so the order of the table matters: a kind placed
    /// after row 8 is shown without one.
    /// </summary>
    private const int RowHeight = 60, BuyableRows = 8, BuyCellWidth = 150;
    private const int Food = 1, Item = 2, Coupon = 3;

    /// <summary>
    /// Picture, name and stock are functions because the table is built only once; calling them at
    /// each draw shows the current stock after a purchase.
    /// </summary>
    private readonly record struct Row(int Goods, int Kind, Func<Picture?> Picture, Func<string> Name, Func<int> Stock);

    /// <summary>
    /// Index 0 is a blank filler, so rows count from 1. Goods numbers skip 4 and 5, so the two
    /// differ from row 4 on: row 4 is goods 6 and row 9 is goods 11.
    /// </summary>
    private static readonly Row[] Rows =
    [
        default,
        new(1, Food, () => PubF.TexTR_FoodIcon[3], () => TxtF.TrainingNew_Eat[3], () => PubF.gUserFood1),
        new(2, Food, () => PubF.TexTR_FoodIcon[4], () => TxtF.TrainingNew_Eat[4], () => PubF.gUserFood15),
        new(3, Food, () => PubF.TexTR_FoodIcon[5], () => TxtF.TrainingNew_Eat[5], () => PubF.gUserFood16),
        new(6, Item, () => PubF.TexHS_btn_training_injection[1], () => TxtF.Horse_Item[1], () => PubF.gUserItem[1]),
        new(7, Item, () => PubF.TexHS_btn_training_injection[2], () => TxtF.Horse_Item[2], () => PubF.gUserItem[2]),
        new(8, Item, () => PubF.TexHS_btn_training_injection[3], () => TxtF.Horse_Item[3], () => PubF.gUserItem[3]),
        new(9, Item, () => PubF.TexHS_btn_training_injection[4], () => TxtF.Horse_Item[4], () => PubF.gUserItem[4]),
        new(10, Coupon, () => PubF.TexTR_rider_ticket, () => TxtF.User_JockeyCoupon, () => PubF.gUserJockeyCoupon),
        new(11, Item, () => PubF.Texbtn_buy_auction_ticket_1, () => TxtF.NewItem5, () => PubF.gUserItem[5]),
    ];

    private static readonly ButtonSet ButBuyItemX1 = new();
    private static readonly Button ButItemListClose = new();

    /// <summary>Kept between openings, so the bag opens where it was left.</summary>
    private static readonly ScrollList gItemListScroll = new();

    public static bool gShowItemList, gCloseItemList;

    /// <summary>
    /// The close flag stays set after the bag is hidden, so it must be cleared here, or the bag
    /// would close again on its first draw.
    /// </summary>
    public static void Start_ItemList() => (gCloseItemList, gShowItemList) = (false, true);

    public static void Draw_ItemList(float lTimeElapsed)
    {
        if (!gShowItemList) return;

        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 800, 620, exit: true, TxtF.ItemList_Bag);
        ButItemListClose.Place(box);
        PubF.ClearHeaderArr();
        PubF.SetHeaderArr(TxtF.ItemList_Desc, 450);
        PubF.SetHeaderArr(TxtF.Shop_StockQty, 150);
        PubF.SetHeaderArr("", 150);
        PubF.Draw_New_Bar_Heading((int)BarStyle.Green, box.Left + 20, box.Top + 60);
        // The nine rows of 60 make 540 of content in a window 480 high, so the last 60 are reached
        // by scrolling.
        using (gItemListScroll.Begin(box.Left + 20, box.Top + 120, 780, 480, contentHeight: (Rows.Length - 1) * RowHeight))
        {
            foreach (var (row, top) in gItemListScroll.Rows(Rows.Length - 1, RowHeight)) DrawBarContent(row, top);
        }

        // While the buy-item dialog lies over the bag, the bag takes no input, so one tap cannot
        // act on both.
        if (!BuyItemF.gShowBuyItem) ControlF.HandlePopup(MouseUp, gItemListScroll.Drag);
        if (gCloseItemList)
        {
            gShowItemList = false;
            ClearPublicTexture();
        }
    }

    /// <summary>One row of the bag, its top in the scrolled content.</summary>
    public static void DrawBarContent(int lArrNo, float lTop)
    {
        var row = Rows[lArrNo];
        // These are the columns set up by the heading calls in Draw_ItemList, which must therefore
        // come before any row is drawn.
        var (left, width) = (PubF.gHeaderLeft, PubF.gHeaderWidth);
        // Cells 0 and 2 are left empty because the picture, name and button are drawn over the bar
        // afterwards.
        PubF.SetDetailArr(0, "");
        PubF.SetDetailArr(1, PubF.CStr(row.Stock()), CellKind.Text, Color.Yellow);
        PubF.SetDetailArr(2, "");
        PubF.Draw_New_Bar_Detail((int)BarStyle.Green, lArrNo, highlight: false, 0, lTop);

        if (lArrNo > BuyableRows) DrawF.DrawSimpleTexture(row.Picture(), left[0] - 12, lTop + 1, 90, 60);
        else DrawF.DrawSimpleTexture(row.Picture(), left[0] + 3, lTop + 1, 60, 60);
        DrawF.DrawTextScroll(row.Name(), left[0] + 90, lTop, 380, RowHeight, 24, Color.White, Align.Left);
        if (lArrNo > BuyableRows) return;

        var buy = ButBuyItemX1[lArrNo];
        buy.Draw(ButtonStyle.Red, left[2] + 5, lTop + 4, width[2] - 10);
        DrawF.DrawTextScroll(TxtF.Shop_Buy, left[2], lTop + 4, width[2], DrawF.HeightOf(ButtonStyle.Red), 22, Color.Black);

        // The tap area is the column's whole width and a row's height from 10 below the row's top, so it reaches into the next row.
        buy.Place(left[2], lTop + 10, BuyCellWidth, RowHeight);
        if (CheckItemX2(row.Kind, row.Goods)) DrawF.DrawSimpleTexture(PubF.TexSH_x2, left[2] + width[2] - 60, lTop + 4);
    }

    private static void MouseUp()
    {
        if (ButBuyItemX1.Released(out var row)) PrepareBuyItem(row);
        else if (ButItemListClose.Released(UiSound.Close)) gCloseItemList = true;
    }

    /// <summary>Opens the buy-item dialog over the list for the goods of a row.</summary>
    public static void PrepareBuyItem(int x)
    {
        if (x is >= 1 and <= BuyableRows) BuyItemF.Start_BuyItem(Rows[x].Goods);
    }

    /// <summary>
    /// Whether a double-item event covers these goods today. Its token is "~goods~" for food, "~2nn~" and "~3nn~" for the rest.
    /// </summary>
    public static bool CheckItemX2(int lType, int lItemNo)
    {
        if (PubF.gEVE_DoubleItem != 1 || PubF.gEVE_DoubleItem_Gift == "") return false;
        var today = PubF.DateToStr(Clock.Now);
        // Both bounds are exclusive: a start or end text equal to the current one counts as
        // outside the event. Comparing as text works only while all three share one format with
        // the largest unit first.
        if (string.CompareOrdinal(PubF.gEVE_DoubleItem_StartDate, today) >= 0
            || string.CompareOrdinal(PubF.gEVE_DoubleItem_EndDate, today) <= 0)
            return false;
        var twoDigits = (lItemNo % 100).ToString("00", CultureInfo.InvariantCulture);
        // Goods 1 as food gives "~1~", goods 6 as an item "~206~" and goods 10 as a coupon
        // "~310~". The closing tildes keep "~1~" from matching inside "~11~".
        var token = lType switch
        {
            Food => $"~{lItemNo.ToString(CultureInfo.InvariantCulture)}~",
            Item => $"~2{twoDigits}~",
            Coupon => $"~3{twoDigits}~",
            _ => null,
        };
        return token is not null && PubF.gEVE_DoubleItem_Gift.Contains(token, StringComparison.Ordinal);
    }

    public static void ClearPublicTexture() => Log.Debug("ItemListF.ClearPublicTexture");
}
