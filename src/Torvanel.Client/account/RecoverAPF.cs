/*
 * Start_RecoverAP opens the popup, and Draw_RecoverAP then draws it and handles its buttons on
 * every pass until it closes. A tap on either offer goes to Recover, which checks locally before
 * it starts the request in NetProcessF. The accepted reply sets gCloseRecoverAP, as the close
 * button does, and the drawing pass that sees it hides the popup. The player's stock, diamonds and
 * prices all live in PubF.
 */
namespace Torvanel.Client;

/// <summary>The popup that refills stamina, for diamonds or with an item from stock.</summary>
public static partial class RecoverAPF
{
    /// <summary>
    /// These values are sent to the server as they are, through gUseRecover.
    /// </summary>
    private const int WithDiamonds = 0, WithItem = 1;
    /// <summary>
    /// Used for display and for the finishing message; the stamina itself comes from the server's
    /// reply.
    /// </summary>
    private const int PointsPerItem = 30;

    private static readonly Button ButRecoverAPClose = new(), ButRecoverCoin = new(), ButRecoverFood17 = new();
    private static Picture? TexSH_btn_purchase_diamond_2;

    /// <summary>
    /// Closing is a request, separate from showing, so that a pass already under way finishes
    /// drawing before the picture is dropped. Opening clears any request left over.
    /// </summary>
    public static bool gShowRecoverAP, gCloseRecoverAP;

    /// <summary>The way of recovery that the request names.</summary>
    public static int gUseRecover;

    public static long PointsRestored => gUseRecover == WithItem ? PointsPerItem : PubF.gCoinToActionPoint_AP;

    public static void Start_RecoverAP()
    {
        // Loaded only if not still held, so opening it again while it is open costs nothing.
        TexSH_btn_purchase_diamond_2 ??= Assets.Picture("SH_btn_purchase_diamond_2");
        (gCloseRecoverAP, gShowRecoverAP) = (false, true);
    }

    public static void Draw_RecoverAP(float elapsedMs)
    {
        if (!gShowRecoverAP) return;

        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 580, 370, exit: true, TxtF.RecoverAP_Title);
        ButRecoverAPClose.Place(box);

        var (x, y) = (box.Left + 60, box.Top + 80);
        ButRecoverCoin.Draw(PubF.TexPT_btn_purchase_box, x, y);
        DrawF.DrawSimpleTexture(TexSH_btn_purchase_diamond_2, x - 2, y + 50);
        DrawPoints(PubF.gCoinToActionPoint_AP, x, y, iconOffset: 66);
        DrawF.Draw_NewButtonDown(ButtonStyle.Diamonds, x + 15, y + 188, 170, ButRecoverCoin.Pressed, PubF.gCoinToActionPoint_Coin);

        // The second offer repeats the first one's layout 260 to the right, from 60 to 320, at the
        // same height.
        x = box.Left + 320;
        ButRecoverFood17.Draw(PubF.TexPT_btn_purchase_box, x, y);
        DrawF.DrawSimpleTexture(PubF.TexTR_FoodIcon[7], x + 63, y + 75);
        DrawPoints(PointsPerItem, x, y, iconOffset: 60);
        DrawF.Draw_NewButtonDown(ButtonStyle.Gold, x + 15, y + 188, 170, ButRecoverFood17.Pressed);
        // Drawn after the button, which has no label of its own, so that the stock count lies on
        // top of it.
        DrawF.DrawText(PubF.CStr(PubF.gUserFood17), x + 15, y + 188, 170, 50, Color.Black, font: 0.9f);

        // Comes after the buttons are placed and before the close test, so a tap on close takes
        // effect in this same pass.
        ControlF.HandlePopup(MouseUp);
        if (gCloseRecoverAP) (gShowRecoverAP, TexSH_btn_purchase_diamond_2) = (false, ClearPublicTexture());
    }

    private static Picture? ClearPublicTexture()
    {
        Log.Debug("RecoverAPF.ClearPublicTexture");
        return null;
    }

    private static void DrawPoints(long points, float x, float y, int iconOffset)
    {
        DrawF.DrawSimpleTexture(PubF.TexPT_ActionPoint_icon, x + iconOffset, y + 16);
        PubF.DrawNumber($"+{points}", x + 95, y + 8, 150, 50, Align.Left, Color.Yellow);
    }

    private static void MouseUp()
    {
        if (ButRecoverCoin.Released(UiSound.Coin)) Recover(WithDiamonds);
        else if (ButRecoverFood17.Released(UiSound.Coin)) Recover(WithItem);
        else if (ButRecoverAPClose.Released(UiSound.Close)) gCloseRecoverAP = true;
    }

    private static void Recover(int way)
    {
        // Full stamina is tested first, so it is reported even to a player who also lacks diamonds
        // or items. With a stock of 0 the item way ends in the no-stock message and nothing is
        // sent.
        if (PubF.getCurActionPoint() == PubF.gMaxActionPoint) Refusals.Show("RecoverAP_Full");
        else if (way == WithDiamonds && PubF.gCoin < PubF.gCoinToActionPoint_Coin) Refusals.Show("User_NoCoin", PubF.gCoin);
        else if (way == WithItem && PubF.gUserFood17 < 1) Refusals.Show("Horse_SpecialItemNoStock", TxtF.RecoverAP_Name);
        else
        {
            // Must be set before the request starts, since the request sends it and the reply's
            // message reads it again.
            gUseRecover = way;
            NetProcessF.Start(nameof(NetProcessF.UserCoinToActionPoint));
        }
    }
}
