/*
 * Pairs each shop request with a Result_ method that parses its reply. Each parser returns before
 * changing any ShopF field if Accept turns the reply down; otherwise it reads the fields strictly
 * in reply order into ShopF's static state. The gift reply also restarts the banner downloads that
 * ShopF.PrepareSpecPackagePhoto then steps through.
 */
namespace Torvanel.Client;

// The package offers (P05) and the payment-gift event (P06) of the shop.
public static partial class NetProcessF
{
    private const int PaymentGiftHorses = 5;

    public static void PaymentPackageSell() => Send();

    public static void Result_PaymentPackageSell(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        ShopF.ClearPackageSell();
        for (var offers = reply.Count(); offers > 0; offers--)
        {
            ShopF.PackageSell.Append(reply);
            // Set inside the loop, so a reply with no offers leaves the current screen open.
            ShopF.gShopScreen = ShopF.PackagePage;
        }

        ShopF.gPKS_RefreshTime = ShopF.NextPackageRefresh(Clock.Now);
    }

    public static void PaymentGiftHorseList() => Send();

    public static void Result_PaymentGiftHorseList(string lData)
    {
        if (!Accept(lData, out var reply)) return;

        (ShopF.gPayHorseStartDate, ShopF.gPayHorseEndDate) = (reply.Text(), reply.Text());
        // One field is passed over; without this, each later read would take its neighbour's
        // value.
        reply.Skip();
        ShopF.gPayHorseDisplayEndDate = PubF.DateToStr(FromNow(reply.Long()));
        (ShopF.gPayHorseFood1, ShopF.gPayHorseFood15, ShopF.gPayHorseFood16) = (reply.Int(), reply.Int(), reply.Int());
        (ShopF.gPayHorseFood17, ShopF.gPayHorseFood18) = (reply.Int(), reply.Int());
        (ShopF.gPayHorseItem1, ShopF.gPayHorseItem2, ShopF.gPayHorseItem3, ShopF.gPayHorseItem4) =
            (reply.Int(), reply.Int(), reply.Int(), reply.Int());
        ShopF.gPayHorseJockeyCoupon = reply.Int();
        // Blanked first, so a shorter list or a reply without dates leaves no horse from an
        // earlier reply.
        for (var slot = 1; slot <= PaymentGiftHorses; slot++)
            (ShopF.gPayHorseName[slot], ShopF.gPayHorseGrade[slot], ShopF.gPayHorseBorn[slot]) = ("", 0, 0);
        // The horse count is read only when both dates are present.
        if (ShopF.gPayHorseStartDate.Length > 0 && ShopF.gPayHorseEndDate.Length > 0)
        {
            // The slots hold five horses: any more that a reply announces are left out.
            var horses = reply.Int();
            for (var slot = 1; slot <= Math.Min(horses, PaymentGiftHorses); slot++)
            {
                (ShopF.gPayHorseName[slot], ShopF.gPayHorseGrade[slot], ShopF.gPayHorseBorn[slot]) =
                    (reply.UserText(), reply.Int(), reply.Int());
            }
        }

        Log.Debug("PubF.gSPK_StartDate1=" + PubF.gSPK_StartDate1);
        Log.Debug("PubF.gSPK_EndDate1=" + PubF.gSPK_EndDate1);
        Log.Debug("PubF.gSPK_Banner1=" + PubF.gSPK_Banner1);
        PubF.gPaymentHorseEvents_Detail = true;
        ShopF.RestartBanners();
    }
}
