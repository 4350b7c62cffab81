/*
 * Downloads the banners' pictures a step at a time and shows them on two pages, a list and a
 * single offer. Both pages call PrepareEventPhoto as they draw, which moves each row of the
 * PubF.gEVK columns from ToFetch through Fetching to Fetched or FetchFailed. A tap on a listed
 * banner goes through FollowBanner, which reads the row's call text as a shop page, a web page or
 * a scene name; the offer's call is taken as a scene name directly. Closing either page returns to
 * lOldMainScreen.
 */
namespace Torvanel.Client;

// The server's banners: fetching their pictures, the page that lists them, and the first-purchase offer.
public sealed partial class MainScrF
{
    private const int ListedBanner = 1, FirstPurchaseBanner = 2;
    private const int ToFetch = 1, Fetching = 2, Fetched = 3, FetchFailed = 4;
    /// <summary>
    /// Pictures are drawn 120 high, so a pitch of 130 leaves a gap of 10 between them.
    /// </summary>
    private const int BannerPitch = 130;

    private readonly ButtonSet ButEVK_Call = new();
    private readonly Button ButMissionClose = new(), ButFirstPayClick = new();

    /// <summary>The row of the banner that the first-purchase page shows.</summary>
    private int lFirstPayNo;

    private static string? WebLanguage => PubF.gLang switch
    {
        Languages.TraditionalChinese => "tc",
        Languages.English => "en",
        Languages.SimplifiedChinese => "sc",
        _ => null,
    };

    /// <summary>Moves the banners' downloads on. A screen that shows banners calls it in every pass.</summary>
    public static void PrepareEventPhoto()
    {
        if (TutorialStep.Running || !PubF.gEVK_StartGetPic) return;

        foreach (var row in PubF.Banners.Rows) FetchBanner(row);
        // The loop above has turned each ToFetch row into Fetching, so once no row is Fetching
        // there is nothing left to do and later passes return at once. Rows set to ToFetch after
        // that wait until gEVK_StartGetPic is set again.
        PubF.gEVK_StartGetPic = PubF.Banners.Rows.Any(row => PubF.gEVK_GetPicStatus[row] == Fetching);
    }

    private static void FetchBanner(int row)
    {
        // A ref, so that assigning status below writes to the table itself.
        ref var status = ref PubF.gEVK_GetPicStatus[row];
        if (status == ToFetch)
        {
            PubF.gEVK_WWW[row] = new PictureDownload($"{PubF.gSysLink}{PubF.gEVK_Link[row]}{PubF.gLangStr}.png");
            status = Fetching;
        }
        else if (status == Fetching && PubF.gEVK_WWW[row] is { IsDone: true } download)
        {
            (PubF.gEVK_Tex[row], PubF.gEVK_WWW[row]) = (download.Picture, null);
            status = download.Failed ? FetchFailed : Fetched;
        }
        else
        {
            return;
        }

        Log.Debug($"PubF.gEVK_GetPicStatus[x]={status}");
    }

    private static void ShowWebPage(string path) => EtceteraF.ShowWeb(GameClient.Deployment.WebAddress(path));

    /// <summary>The pages whose address carries the player's ID go over HTTPS.</summary>
    private static void ShowSecureWebPage(string path) => EtceteraF.ShowWeb(GameClient.Deployment.SecureWebAddress(path));

    private static void FollowBanner(string call)
    {
        var visitor = $"?userid={PubF.gUserID}&lang={WebLanguage}";
        switch (call)
        {
            case "FB": FacebookF.OpenFacebook(LangF.gFacebookLink, LangF.gFacebookAppLink); break;
            case "WEB": EtceteraF.ShowWeb(LangF.gWebLink); break;
            case "luckybag": OpenShopAt(1); break;
            case "giftpack": OpenShopAt(4); break;
            case "event": ShowSecureWebPage("/event/" + visitor); break;
            // Matches exactly nine characters, notice01 to notice08, and keeps the last digit for
            // the address. A call such as notice09 falls through to the default and is taken as a
            // scene name.
            case ['n', 'o', 't', 'i', 'c', 'e', '0', >= '1' and <= '8' and var notice]:
                ShowSecureWebPage($"/announcement/{visitor}&ser={(OnAsianServer ? "asia" : "global")}&notice={notice}");
                break;
            // A scene that this version does not have leaves the player where they are (the loading box sees to that).
            default: LoadingBoxF.GoScene(call); break;
        }

        static void OpenShopAt(int page)
        {
            ShopF.gShopStartScreen = page;
            LoadingBoxF.GoScene("Shop");
        }
    }

    private void Draw_Mission()
    {
        var box = DrawListBox(ButMissionClose);
        DrawF.Draw_NewButtonDown(ButtonStyle.Green, box.Left + 20, box.Top + 15, 700, pressed: true);
        DrawF.DrawText(TxtF.Mission_Title, box.Left + 20, box.Top + 15, 700, DrawF.ButtonHeight, Color.Black, font: 0.9f);
        PrepareEventPhoto();

        // Banners without a picture yet are left out, so the list grows as downloads end.
        var banners = PubF.Banners.Rows.Where(row => PubF.gEVK_Type[row] == ListedBanner && PubF.gEVK_Tex[row] is not null).ToList();
        using var view = BeginEventList(box, banners.Count * BannerPitch);
        foreach (var (line, top) in eventList.Rows(banners.Count, BannerPitch))
        {
            // Lines count from 1 and the list from 0. The button is keyed by table row, not by
            // line, so BannersMouseUp can look up gEVK_Call with it directly.
            var row = banners[line - 1];
            if (PubF.gEVK_Call[row] == "") DrawF.DrawSimpleTexture(PubF.gEVK_Tex[row], 0, top, 700, 120);
            else ButEVK_Call[row].Draw(PubF.gEVK_Tex[row], 0, top, 700, 120);
        }
    }

    private void BannersMouseUp()
    {
        if (ButMissionClose.Released()) gMainScreen = lOldMainScreen;
        else if (ButEVK_Call.Released(out var row, UiSound.Click)) FollowBanner(PubF.gEVK_Call[row]);
    }

    private void OpenFirstPurchase()
    {
        // Row 0 means no such banner: Math.Max turns a negative result into 0, and the page then
        // does not open.
        lFirstPayNo = Math.Max(0, PubF.gEVK_Type.RowOf(FirstPurchaseBanner));
        if (lFirstPayNo > 0) OpenOver(StablePage.FirstPurchase);
    }

    private void Draw_FirstPay()
    {
        DrawF.Draw_Dark_BG();
        PrepareEventPhoto();
        // Until the picture has come, only the dark background is drawn and the offer's button is
        // not placed.
        if (PubF.gEVK_Tex[lFirstPayNo] is not { } offer) return;

        var place = new Rect(270, 150, 740, 420);
        DrawF.DrawSimpleTexture(offer, place);
        ButFirstPayClick.Place(place);
    }

    private void FirstPurchaseMouseUp()
    {
        // A tap on the offer opens its scene and a tap elsewhere just closes the page; both reach
        // the last line. Without a tap the method returns and the page stays.
        if (ButFirstPayClick.Released()) LoadingBoxF.GoScene(PubF.gEVK_Call[lFirstPayNo]);
        else if (!ControlF.TappedAnywhere()) return;
        gMainScreen = lOldMainScreen;
    }
}
