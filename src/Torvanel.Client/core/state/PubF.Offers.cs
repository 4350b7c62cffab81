namespace Torvanel.Client;

// What the server currently offers: events, banners, news and packages. Dates are date texts of the device's clock.
public static partial class PubF
{
    public static readonly ColumnTable Events = new();
    public static readonly Column<long> gEVT_No = Events.Long(); // the counter of gDailyEventsCount that the event measures
    public static readonly Column<long> gEVT_AccValue = Events.Long(); // its target
    public static readonly Column<long> gEVT_Type = Events.Long();
    public static readonly Column<long> gEVT_Food1 = Events.Long();
    public static readonly Column<long> gEVT_Food15 = Events.Long();
    public static readonly Column<long> gEVT_Food16 = Events.Long();
    public static readonly Column<long> gEVT_Food17 = Events.Long();
    public static readonly Column<long> gEVT_Food18 = Events.Long();
    public static readonly Column<long> gEVT_Item1 = Events.Long();
    public static readonly Column<long> gEVT_Item2 = Events.Long();
    public static readonly Column<long> gEVT_Item3 = Events.Long();
    public static readonly Column<long> gEVT_Item4 = Events.Long();
    public static readonly Column<long> gEVT_JockeyCoupon = Events.Long();
    public static readonly Column<long> gEVT_Credits = Events.Long();
    public static readonly Column<long> gEVT_Coin = Events.Long();
    public static readonly Column<long> gEVT_5StarHorse = Events.Long();
    public static readonly Column<long> gEVT_6StarHorse = Events.Long();
    public static readonly Column<string> gEVT_StartDate = Events.Text(); // "" when open-ended
    public static readonly Column<string> gEVT_EndDate = Events.Text();
    public static readonly Column<long> gEVT_Reply = Events.Long(); // claim state of the reward

    /// <summary>Holds at most <see cref="Limits.Banners"/> rows, since the picture arrays have no more slots.</summary>
    public static readonly ColumnTable Banners = new();
    public static readonly Column<string> gEVK_Link = Banners.Text(); // picture name, after gSysLink
    public static readonly Column<long> gEVK_Type = Banners.Long();
    public static readonly Column<string> gEVK_Call = Banners.Text(); // what a tap does

    public static string gSysLink = "";
    public static readonly PictureDownload?[] gEVK_WWW = new PictureDownload?[Limits.Banners + 1];
    public static readonly Picture?[] gEVK_Tex = new Picture?[Limits.Banners + 1];
    public static readonly int[] gEVK_GetPicStatus = new int[Limits.Banners + 1]; // 1 to fetch, 2 fetching, 3 done, 4 failed
    public static bool gEVK_StartGetPic;

    public static long gEventRacCount; // the season in which the events were fetched; 0 forces a fetch
    public static string gNewsDate = "", gLastNewsDate = ""; // the newest news, and the newest that the player has seen
    public static int gEventCount1, gEventCount2;

    // The shop's three special packages.
    public static string gSPK_StartDate1 = "", gSPK_StartDate2 = "", gSPK_StartDate3 = "";
    public static string gSPK_EndDate1 = "", gSPK_EndDate2 = "", gSPK_EndDate3 = "";
    public static int gSPK_RestPCS1, gSPK_RestPCS2, gSPK_RestPCS3; // pieces left
    public static string gSPK_Banner1 = "", gSPK_Banner2 = "", gSPK_Banner3 = "";

    // What the player has bought.
    public static int gUSR_BuySpecPackage1, gUSR_BuySpecPackage2, gUSR_BuySpecPackage3;
    public static string gUSR_PackageOnce = "", gUSR_PackageDay = "", gUSR_PackageMonth = "", gUSR_Package4 = "";
    public static int gUSR_PAS_Item;

    public static string gInAppSales = ""; // one character per product; "2" doubles its quantity
    public static int gUSR_FreeHorse; // 0 while the free auction draw is still to be had
    public static string gAdvBuyHorseDate = "";
    public static bool gBuyHorseEvents_Detail, gPaymentHorseEvents_Detail; // these details have been fetched

    /// <summary>The login reward of days 1 to 7.</summary>
    public static readonly string[] gVIPGift = Texts(8);

    public static string gLinkIPAddress = "";
    public const string gLinkHeader = LangF.gFBDspName;

    // Offers that no reply switches on: they keep their defaults, so the offers that they gate never show. The race list's double
    // prize and the item list's double item read theirs.
    public static int gEVE_BetAmt, gEVE_DoublePrize, gEVE_DoubleItem, gEVE_Series;
    public static string gEVE_BetAmt_StartDate = "", gEVE_BetAmt_EndDate = "", gEVE_BetAmt_Gift = "";
    public static string gEVE_DoublePrize_StartDate = "", gEVE_DoublePrize_EndDate = "", gEVE_DoublePrize_Gift = "";
    public static string gEVE_DoubleItem_StartDate = "", gEVE_DoubleItem_EndDate = "", gEVE_DoubleItem_Gift = "";
    public static string gEVE_Series_StartDate = "", gEVE_Series_EndDate = "", gEVE_Series_Gift = "";
    public static int gEVE_Series_No1, gEVE_Series_HHC_Grade1, gEVE_Series_HHC_Born1;
    public static int gEVE_Series_No2, gEVE_Series_HHC_Grade2, gEVE_Series_HHC_Born2;
    public static string gEVE_Series_HHC_Name1 = "", gEVE_Series_HHC_Name2 = "";
    public static int gBuyHorseEvents, gInAppEvents, gPaymentHorseEvents, gFirstHorse, gDailyOneHorse, gRAWHorse;
    public static int gFirstPay, gFirstItem, gUSR_PKS_No, gFBShare, gAdvView;
    public static string gBuyHorseEvents_EndDate = "", gFirstPay_HHCName = "";

    // Links and update dates that no reply fills.
    public static string gServerNewsLink = "", gMainScrLink = "", gRanchLink = "", gRaceListLink = "", gRecordUserLink = "";
    public static string gGoPointLink = "", gPaypalLink = "", gShopHelpLink = "", gUserInfoLink = "", gVIPLink = "";
    public static string gInfoLink = "", gBabiLink = "";
    public static string gInfoUpdateDate = "", gEventUpdateDate = "", gNewInfoUpdateDate = "", gNewEventUpdateDate = "";
    public static int gStopIOSBabi = 1, gStopAndroidBabi = 1;
}
