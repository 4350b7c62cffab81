using System.Globalization;

namespace Torvanel.Client;

/// <summary>The shop: diamond and coin packs on the main page, the lucky-bag packages, and the special packages while on sale.</summary>
[ScreenOf("Shop")]
public sealed partial class ShopF : ScreenBase
{
    public const int MainPage = 0, PackagePage = 1, GiftPackLink = 4, FirstSpecialPage = 5, LastSpecialPage = 7;

    /// <summary>The page shown: 0 the packs, 1 the packages, 5 to 7 special packages 1 to 3.</summary>
    public static int gShopScreen;

    /// <summary>The page to open at the next start of the shop; 0 the main page.</summary>
    public static int gShopStartScreen;

    private readonly Picture background = Assets.Picture("LC_main_bg");
    private readonly Picture TexPackageButton = PubF.LoadTextureInLanguage("SH_btn_ration_gift");
    private readonly Picture TexBox = Assets.Picture("SH_box_shop"), TexPurchase = Assets.Picture("SH_btn_purchase");
    private readonly Picture[] TexDiamondPacks = Pictures("SH_btn_purchase_diamond_", DiamondPacks);
    private readonly Picture[] TexCoinPacks = Pictures("SH_btn_purchase_coin_", CoinPacks);
    private readonly Picture[] TexGiftPack =
    [
        null!, .. Enumerable.Range(1, 3).Select(k => PubF.LoadTextureInLanguage("SH_btn_giftpack_" + k)),
    ];

    private readonly Button ButBack = new(), ButPackageSell = new();
    private readonly ButtonSet ButSpecPackage = new(), ButDiamond = new(), ButCredits = new();

    protected override int SoundChannels => 1;

    protected override bool TakesBackKey => true;

    private static Picture[] Pictures(string name, int count) =>
        [null!, .. Enumerable.Range(1, count).Select(number => Assets.Picture(name + number))];

    protected override void Init()
    {
        FillProductTable();
        LoadPackagePictures();
        if (!InAppF.gShowInApp) gBuyStatus = Idle;
        ReadPendingPurchase();
        gShopScreen = StartPage(gShopStartScreen);
        gShopStartScreen = 0;
        NetProcessF.Start(nameof(NetProcessF.PaymentGiftHorseList));
    }

    /// <summary>
    /// The "giftpack" link names no page of its own: it opens the first special package on sale, or else the packages.
    /// </summary>
    private static int StartPage(int asked) => asked switch
    {
        GiftPackLink => Enumerable.Range(1, 3).FirstOrDefault(IsOnSale) is var on and > 0 ? FirstSpecialPage + on - 1 : PackagePage,
        _ => asked,
    };

    /// <summary>Special package 1 to 3 is on sale strictly between its start and end, as date texts of the device's clock.</summary>
    public static bool IsOnSale(int package)
    {
        var (starts, ends) = package switch
        {
            1 => (PubF.gSPK_StartDate1, PubF.gSPK_EndDate1),
            2 => (PubF.gSPK_StartDate2, PubF.gSPK_EndDate2),
            3 => (PubF.gSPK_StartDate3, PubF.gSPK_EndDate3),
            _ => ("", ""),
        };
        var now = PubF.DateToStr(Clock.Now);
        return string.CompareOrdinal(starts, now) < 0 && string.CompareOrdinal(ends, now) > 0;
    }

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(background, 0, 0);
        PubF.Draw_TopBar(TopBarCount.Stable, true, TopBarRace.Programme, RaceF.gRAIGroup, RaceF.gRAIRacNo, addButtons: false);
    }

    protected override void Draw_Main()
    {
        ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1);
        ButPackageSell.Draw(TexPackageButton, PubF.gLButton2);
        Rect[] slots = [default, PubF.gLButton3, PubF.gLButton4, PubF.gLButton5];
        for (var package = 1; package <= 3; package++)
        {
            if (IsOnSale(package)) ButSpecPackage[package].Draw(TexGiftPack[package], slots[package]);
        }

        switch (gShopScreen)
        {
            case MainPage: Draw_BuyItem(); break;
            case PackagePage: Draw_PackageSell(); break;
            case >= FirstSpecialPage and <= LastSpecialPage: Draw_SpecPackage(gShopScreen - FirstSpecialPage + 1); break;
        }
    }

    private void Draw_BuyItem()
    {
        float[] lefts = [50, 265, 480];
        for (var pack = 1; pack <= DiamondPacks; pack++)
        {
            Draw_Button(ButDiamond[pack], pack, lefts[(pack - 1) % 3], pack <= 3 ? 110 : 390, isDiamonds: true);
        }

        for (var pack = 1; pack <= CoinPacks; pack++)
        {
            Draw_Button(ButCredits[pack], pack, pack % 2 == 1 ? 715 : 930, pack <= 2 ? 110 : 390, isDiamonds: false);
        }
    }

    private void Draw_Button(Button button, int pack, float left, float top, bool isDiamonds)
    {
        // While a purchase runs the packs neither light up nor act.
        if (gBuyStatus == 0) button.Draw(TexBox, left, top);
        else DrawF.DrawSimpleTexture(TexBox, left, top);

        // The pictures on the box take its pressed look with it, and the texts sink as far.
        var pressed = button.Pressed && gBuyStatus == 0;
        var sunk = pressed ? 2 : 0;
        var (icon, total, bonus, picture, price, item) = isDiamonds
            ? (PubF.TexPT_Coin_icon, lBuyTotalCoin[pack], lBuyAddCoin[pack], TexDiamondPacks[pack], lBuyCoinPrice[pack], pack)
            : (PubF.TexPT_Credits_icon, lBuyTotalCredits[pack], lBuyAddCredits[pack], TexCoinPacks[pack], lBuyCreditsPrice[pack],
                pack + DiamondPacks);
        DrawF.DrawButtonDown(icon, left + 30, top + 6, pressed);
        PubF.DrawNumber(ShownAmount(total, bonus), left + 70, top + 4 + sunk, 120, 40, Align.Left, Color.Yellow);
        DrawF.DrawButtonDown(picture, left, top + 50, pressed);
        DrawF.DrawButtonDown(TexPurchase, left, top + 194, pressed);
        DrawF.DrawText("USD " + PubF.CStr(price), left, top + 194 + sunk, 200, 57, Color.White, Align.Centre, 0.9f);
        if (IsDoubleOffer(item)) DrawF.DrawButtonDown(PubF.TexSH_x2, left + 130, top + 130, pressed);
    }

    protected override void MouseMove()
    {
        if (gShopScreen == PackagePage) packageList.DragSideways();
    }

    protected override void MouseUp()
    {
        if (ButBack.Released(UiSound.Close))
        {
            Back_Process();
            return;
        }

        switch (gShopScreen)
        {
            case MainPage: TapMainPage(); break;
            case PackagePage: TapPackagePage(); break;
            case >= FirstSpecialPage and <= LastSpecialPage: TapSpecialPage(gShopScreen - FirstSpecialPage + 1); break;
        }
    }

    private void TapMainPage()
    {
        if (ButPackageSell.Released()) PreparePackageSell();
        else if (ButSpecPackage.Released(out var package)) gShopScreen = FirstSpecialPage + package - 1;
        else if (gBuyStatus != 0) return;
        else if (ButDiamond.Released(out var pack)) BuyItem(pack, lBuyCoinPrice[pack]);
        else if (ButCredits.Released(out pack)) BuyItem(pack + DiamondPacks, lBuyCreditsPrice[pack]);
    }

    private void TapPackagePage()
    {
        if (SideButtonTapped(ButSpecPackage, out var package)) gShopScreen = FirstSpecialPage + package - 1;
        else if (ButPackageDetail.Released(out var card)) BuyItem(card <= 4 ? FirstPackage - 1 + card : card + 13, lBuyPackagePrice[card]);
        else if (ControlF.TappedAnywhere()) gShopScreen = MainPage;
    }

    private void TapSpecialPage(int package)
    {
        if (ControlF.Tapped(ButPackageSell.Area)) PreparePackageSell();
        else if (ButSpecPackageConfirm.Released())
            BuyItem(FirstSpecialPackage - 1 + package, float.Parse(SpecialPackagePrices[package], CultureInfo.InvariantCulture));
        else if (ControlF.TappedAnywhere()) gShopScreen = MainPage;
    }

    // Off the main page the side column's buttons act on a tap but never look pressed: only the page's own buttons do.
    private static bool SideButtonTapped(ButtonSet buttons, out int package)
    {
        for (package = 1; package <= 3; package++)
        {
            if (ControlF.Tapped(buttons[package].Area)) return true;
        }

        return false;
    }

    /// <summary>
    /// Buys shop item 1 to 19 at its price in USD, which the purchase event reports as the single-precision price widened.
    /// </summary>
    private static void BuyItem(int item, float price)
    {
        (InAppF.gBuyItem, gItemPrice, InAppF.gBuyRndNo) = (item, price, "");
        PaymentPrepare();
    }
}
