/*
 * Draws the lucky-bag page and the special-package pages, and keeps the static state that
 * NetProcessF's reply parsers fill. PreparePackageSell opens the page directly or requests the
 * offers first, depending on gPKS_RefreshTime. Draw_PackageSell lays out the cards through
 * DrawCard, whose content helpers share goodsColumn and return the height they use up. The banners
 * run as a small state machine: RestartBanners arms it, and repeated PrepareSpecPackagePhoto calls
 * take each banner from address to download to picture. LoadPackagePictures has to run before the
 * lucky-bag page is drawn.
 */
using System.Globalization;

namespace Torvanel.Client;

// The package page, with its four lucky-bag cards side by side, and the pages of the special packages with their banners.
public sealed partial class ShopF
{
    private const float CardWidth = 341, PackageContentWidth = 1435;
    /// <summary>
    /// Entry 0 is unused, so a card number indexes directly. Cards start 355 apart, which is
    /// CardWidth plus a gap of 14; the last ends at 1080 + 341 = 1421, just inside
    /// PackageContentWidth.
    /// </summary>
    private static readonly float[] CardLefts = [0, 15, 370, 725, 1080];
    private static readonly Rect PackageView = new(15, 55, 1153, 649);

    /// <summary>The package offers of the last P05 reply, from row 1; the package page shows its four fixed cards instead.</summary>
    public static readonly ColumnTable PackageSell = new();

    /// <summary>
    /// The columns are made from PackageSell, and static initializers run in textual order, so
    /// PackageSell has to stay declared above them.
    /// </summary>
    public static readonly Column<long> gPAS_PKGID = PackageSell.Long();
    public static readonly Column<string> gPAS_Desc = PackageSell.UserText();
    public static readonly Column<long> gPAS_NoofSet = PackageSell.Long();
    public static readonly Column<long> gPAS_Set1 = PackageSell.Long(), gPAS_Set2 = PackageSell.Long(), gPAS_Set3 = PackageSell.Long();
    public static readonly Column<long> gPAS_Set4 = PackageSell.Long(), gPAS_Set5 = PackageSell.Long(), gPAS_Set6 = PackageSell.Long();
    public static readonly Column<long> gPAS_Amount = PackageSell.Extra<long>();
    public static int gPAS_NoofPackage;

    /// <summary>After this date text the package offers are fetched again; "" at first.</summary>
    public static string gPKS_RefreshTime = "";

    // The banners of special packages 1 to 3: 1 to fetch, 2 fetching, 3 shown, 4 failed; 0 before any P06 reply.
    public static readonly bool[] gSPK_StartGetPic = new bool[4];
    /// <summary>
    /// Four entries let package numbers 1 to 3 index directly; entry 0 is unused here and in the
    /// sibling arrays.
    /// </summary>
    public static readonly int[] gSPK_GetPicStatus = new int[4];
    public static readonly PictureDownload?[] gSPK_WWW = new PictureDownload?[4];
    public static readonly Picture?[] gSPK_Tex = new Picture?[4];

    private const int LongestBannerAddress = 1000;

    private readonly ScrollList packageList = new();
    private readonly ButtonSet ButPackageDetail = new();
    private readonly Button ButSpecPackageConfirm = new();
    private Picture TexPackageBackground = null!;
    private Picture[] TexLuckyBag = [];

    private void LoadPackagePictures()
    {
        TexPackageBackground = Assets.Picture("SH_btn_purchase_bg");
        // The null at index 0 lets bag numbers 1 to 3 index directly.
        TexLuckyBag = [null!, .. Enumerable.Range(1, 3).Select(bag => Assets.Picture("SH_box_lucky_bag_" + bag))];
    }

    public static void ClearPackageSell()
    {
        PackageSell.Clear();
        gPAS_NoofPackage = 0;
    }

    public static void PushPackageSell() => PackageSell.Push();

    /// <summary>Opens the package page, fetching the offers first once they are due again.</summary>
    private static void PreparePackageSell()
    {
        // Ordinal comparison orders the texts by time only while DateToStr writes the same
        // year-first, zero-padded layout as NextPackageRefresh. The initial "" sorts before any
        // date, so the first visit fetches. On that path the page is opened by
        // Result_PaymentPackageSell, not here.
        if (string.CompareOrdinal(gPKS_RefreshTime, PubF.DateToStr(Clock.Now)) < 0)
            NetProcessF.Start(nameof(NetProcessF.PaymentPackageSell));
        else gShopScreen = PackagePage;
    }

    private void Draw_PackageSell()
    {
        DrawF.DrawSimpleTexture(TexPackageBackground, 5, 45);
        using (packageList.BeginSideways(PackageView, PackageContentWidth))
        {
            for (var card = 1; card <= 4; card++) DrawCard(card, CardLefts[card]);
        }
    }

    private void DrawCard(int card, float x)
    {
        // The column is static and shared by the cards. Card 1 ends on an unpaired item, so
        // without this reset card 2's first goods would land in the right half, one row too high.
        goodsColumn = 0;
        // There are three bag pictures for four cards, so card 4 borrows the second.
        DrawF.DrawSimpleTexture(TexLuckyBag[card == 4 ? 2 : card], x, 2);
        DrawF.DrawTextScroll(TxtF.Shop_PackageDesc[card], x, 120, CardWidth, 35, 24, Color.Black);
        string[] limits =
        [
            "", TxtF.Shop_PackageDetail1_1, TxtF.Shop_PackageDetail2_1, TxtF.Shop_PackageDetail3_1, TxtF.Shop_PackageDetail4_1,
        ];
        DrawF.DrawTextScroll(limits[card], x, 185, CardWidth, 35, 24, Color.Yellow);

        // Each content returns how far it pushes the next one down. Card 1 runs 230, 262 after its
        // line, 338 after the featured box, 370 after the second line, then three rows of goods to
        // 526, which stays above the button at 565. Longer contents have to keep clear of that
        // button too.
        var top = 230f;
        foreach (var content in CardContents(card))
        {
            top += content switch
            {
                Line line => DrawLine(line.Text, x, top),
                Goods goods => DrawGoods(goods, x, top),
                Featured featured => DrawFeatured(featured, x, top),
                _ => 0,
            };
        }

        // The button comes first because the price is drawn over the same spot.
        ButPackageDetail[card].Draw(TexPurchase, x + 70, 565);
        DrawF.DrawTextScroll("USD " + PubF.CStr(lBuyPackagePrice[card]), x + 70, 565, 200, 57, 24, Color.White);
    }

    /// <summary>
    /// A new kind of content needs its own arm in DrawCard's switch; otherwise it falls to the
    /// default, which draws nothing and takes no height.
    /// </summary>
    private abstract record Content;

    private sealed record Line(string Text) : Content;

    private sealed record Goods(Picture Icon, int Count) : Content;

    private sealed record Featured(string First, string Second) : Content;

    /// <summary>What each card holds, in drawing order. A count of 0 draws the icon alone.</summary>
    private static Content[] CardContents(int card) => card switch
    {
        1 =>
        [
            new Line(LoginScrF.gSelectServer == 2 ? TxtF.Shop_PackageDetail1_2E : TxtF.Shop_PackageDetail1_2),
            new Featured("", ""), new Line(TxtF.Shop_PackageDetail1_3),
            new Goods(PubF.TexMA_login_reward_apple_vinegar, 5), new Goods(PubF.TexMA_login_reward_diamond, 38),
            new Goods(PubF.TexMA_login_reward_vitamin, 5), new Goods(PubF.TexMA_login_reward_coin, 200),
            new Goods(PubF.TexMA_login_reward_recover_cure, 5),
        ],
        2 =>
        [
            new Goods(PubF.TexMA_login_reward_diamond, 8), new Line(TxtF.Shop_PackageDetail2_2),
            new Goods(PubF.TexMA_login_reward_apple_vinegar, 2), new Goods(PubF.TexMA_login_reward_calcium, 1),
            new Goods(PubF.TexMA_login_reward_vitamin, 3), new Goods(PubF.TexMA_login_reward_rider_ticket, 1),
            new Goods(PubF.TexMA_login_reward_coin, 200),
        ],
        3 =>
        [
            new Featured(TxtF.Shop_PackageDetail3_4, TxtF.Shop_PackageDetail3_5), new Goods(PubF.TexMA_login_reward_diamond, 88),
            new Line(TxtF.Shop_PackageDetail3_3),
            new Goods(PubF.TexMA_login_reward_ganoderma, 0), new Goods(PubF.TexMA_login_reward_calcium, 0),
            new Goods(PubF.TexMA_login_reward_rider_ticket, 0), new Goods(PubF.TexMA_login_reward_apple_vinegar, 0),
        ],
        _ =>
        [
            new Goods(PubF.TexMA_login_reward_breed_power, 1), new Goods(PubF.TexMA_login_reward_diamond, 20),
            new Line(TxtF.Shop_PackageDetail2_2),
            new Goods(PubF.TexMA_login_reward_teaser, 2), new Goods(PubF.TexMA_login_reward_calcium, 1),
            new Goods(PubF.TexMA_login_reward_breed_power, 1),
        ],
    };

    private static float DrawLine(string text, float x, float top)
    {
        // Ends a half-filled row, so the next goods start on the left. The row's height was
        // already added by its first item, so nothing overlaps.
        goodsColumn = 0;
        DrawF.DrawTextScroll(text, x, top, CardWidth, 30, 20, Color.White, fit: true);
        return 32;
    }

    // Goods stand two to a row: the second of a pair goes to the right half of the card.
    private static float goodsColumn;

    /// <summary>
    /// Only the first of a pair returns the row height of 52. With top at 230, the first item is
    /// drawn at 230 and returns 52; the second receives 282, steps back to 230 and returns 0; a
    /// third then starts a new row at 282.
    /// </summary>
    private static float DrawGoods(Goods goods, float x, float top)
    {
        var left = x + 20 + goodsColumn * 165;
        var rowTop = goodsColumn == 1 ? top - 52 : top;
        DrawF.DrawSimpleTexture(goods.Icon, left, rowTop, 50, 50);
        if (goods.Count > 0) PubF.DrawNumber("x " + goods.Count, left + 55, rowTop, 120, 50, Align.Left, Color.White);
        goodsColumn = 1 - goodsColumn;
        return goodsColumn == 1 ? 52 : 0;
    }

    /// <summary>
    /// Draws the box picture even when both texts are empty, as on card 1. The 76 returned is the
    /// picture's 70 plus a gap of 6.
    /// </summary>
    private static float DrawFeatured(Featured featured, float x, float top)
    {
        goodsColumn = 0;
        DrawF.DrawSimpleTexture(PubF.TexMA_box_pic_3_6star, x + 20, top, 70, 70);
        DrawF.DrawTextScroll(featured.First, x + 100, top + 4, CardWidth - 110, 30, 20, Color.Yellow, Align.Left, fit: true);
        DrawF.DrawTextScroll(featured.Second, x + 100, top + 36, CardWidth - 110, 30, 20, Color.White, Align.Left, fit: true);
        return 76;
    }

    /// <summary>
    /// Expects package 1 to 3. Each draw also advances the download by one step, and the price
    /// button appears whether or not the banner has arrived.
    /// </summary>
    private void Draw_SpecPackage(int package)
    {
        PrepareSpecPackagePhoto(package);
        if (gSPK_Tex[package] is { } banner) DrawF.DrawSimpleTexture(banner, 270, 150, 740, 420);
        ButSpecPackageConfirm.Draw(TexPurchase, 537, 564);
        DrawF.DrawText("USD " + SpecialPackagePrices[package], 537, 564, 200, 57, Color.White, Align.Centre, 0.9f);
    }

    /// <summary>One step of the download of special package 1 to 3's banner; the stable calls it too, once a frame.</summary>
    public static void PrepareSpecPackagePhoto(int lNo)
    {
        if (lNo is < 1 or > 3 || !gSPK_StartGetPic[lNo]) return;
        // Lowered here and raised again at the end only while the status is 1 or 2. Once a banner
        // is shown or has failed, further calls return at once until RestartBanners.
        gSPK_StartGetPic[lNo] = false;

        if (gSPK_GetPicStatus[lNo] == 1)
        {
            var address = BannerAddress(lNo);
            Log.Debug("lBanner=" + address);
            // A refused address creates no download, and the status goes straight to 4.
            gSPK_WWW[lNo] = address is null ? null : new PictureDownload(address);
            gSPK_GetPicStatus[lNo] = gSPK_WWW[lNo] is null ? 4 : 2;
            Log.Debug($"gSPK_GetPicStatus[lNo]={gSPK_GetPicStatus[lNo]}");
        }
        else if (gSPK_GetPicStatus[lNo] == 2 && gSPK_WWW[lNo] is { IsDone: true } download)
        {
            (gSPK_Tex[lNo], gSPK_GetPicStatus[lNo], gSPK_WWW[lNo]) = (download.Picture, download.Failed ? 4 : 3, null);
            Log.Debug($"gSPK_GetPicStatus[lNo]={gSPK_GetPicStatus[lNo]}");
        }

        // An unfinished download changes nothing above and is looked at again on the next call. A
        // call takes at most one step, so a banner needs at least two.
        if (gSPK_GetPicStatus[lNo] is 1 or 2) gSPK_StartGetPic[lNo] = true;
    }

    /// <summary>The banner's address in the player's language; only a web address of sensible length is fetched.</summary>
    public static string? BannerAddress(int package)
    {
        var banner = package switch { 1 => PubF.gSPK_Banner1, 2 => PubF.gSPK_Banner2, _ => PubF.gSPK_Banner3 };
        // The switch binds tighter than the plus, so only the suffix depends on the language:
        // gLang 3 gives the banner text followed by "_Sim.png", and any value but 1 or 3 gives
        // "_Eng.png".
        var address = GameClient.Deployment.WebAddress(banner + PubF.gLang switch { 1 => "_Chi.png", 3 => "_Sim.png", _ => "_Eng.png" });
        return address.Length <= LongestBannerAddress && WebLink.IsSafe(address) ? address : null;
    }

    /// <summary>Sets every banner back to its first download step, as each payment-gift reply does.</summary>
    public static void RestartBanners()
    {
        // The flag and status 1 are both needed to start a fetch. Clearing gSPK_WWW means that a
        // download still running is never picked up, so an old picture cannot replace the new one.
        for (var package = 1; package <= 3; package++)
        {
            (gSPK_StartGetPic[package], gSPK_GetPicStatus[package], gSPK_WWW[package], gSPK_Tex[package]) = (true, 1, null, null);
        }
    }

    /// <summary>The next refresh of the package offers: today's noon, or tomorrow's once it has passed.</summary>
    public static string NextPackageRefresh(DateTime now)
    {
        // The invariant culture keeps the digits, calendar and slashes the same on every device,
        // which the text comparisons rely on.
        var noon = now.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture) + " 12:00:00";
        // At 09:30 this gives today's noon, at 15:00 tomorrow's. At exactly 12:00:00 the texts are
        // equal and today's noon is kept.
        return string.CompareOrdinal(noon, PubF.DateToStr(now)) < 0
            ? now.AddDays(1).ToString("yyyy/MM/dd", CultureInfo.InvariantCulture) + " 12:00:00"
            : noon;
    }
}

// The payment-gift event of the last P06 reply. No page of the shop offers it.
public sealed partial class ShopF
{
    /// <summary>
    /// An empty start or end date means that the last reply carried no horses.
    /// </summary>
    public static string gPayHorseStartDate = "", gPayHorseEndDate = "", gPayHorseDisplayEndDate = "";
    public static int gPayHorseFood1, gPayHorseFood15, gPayHorseFood16, gPayHorseFood17, gPayHorseFood18;
    public static int gPayHorseItem1, gPayHorseItem2, gPayHorseItem3, gPayHorseItem4, gPayHorseJockeyCoupon;
    /// <summary>
    /// Slots 1 to 5 are used and 0 is spare. All three arrays need PaymentGiftHorses + 1 entries,
    /// so they have to grow with that constant.
    /// </summary>
    public static readonly string[] gPayHorseName = ["", "", "", "", "", ""];
    public static readonly int[] gPayHorseGrade = new int[6], gPayHorseBorn = new int[6];
}
