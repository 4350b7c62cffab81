namespace Torvanel.Client;

public enum AuctionPage { Auction = 0, Ranking = 2 }

/// <summary>
/// The auction: one horse or ten drawn onto the ranch, revealed in a full-screen show and then shown on the hall's screen, beside
/// the horses of the current auction event.
/// </summary>
[ScreenOf("BuyHorse")]
public sealed partial class BuyHorseF : ScreenBase
{
    private static readonly Rect TvScreen = new(410, 70, 740, 420);
    private static readonly Vector2 BuyTenCorner = new(800, 530);

    public static AuctionPage gBuyHorseScreen;

    /// <summary>How many horses the pending or last draw brings: 1 or 10.</summary>
    public static int gSelectNoofBuy;

    /// <summary>Sent with each draw; the auction's own buttons never ask for the advertisement draw.</summary>
    public static int gSelectAdvBuyHorse;

    /// <summary>The slot of the horse on the screen: the best of the draw, or the one tapped in the list.</summary>
    public static int gSelectNo = 1;

    /// <summary>The full-screen reveal is running.</summary>
    public static bool gFullDisplay;

    /// <summary>The list of the ten horses drawn takes the event panel's place.</summary>
    public static bool gDisplayTenHorse;

    /// <summary>The box that shows offers five more ranch places.</summary>
    public static bool gConfirmRanchAddSpace;

    /// <summary>The box that shows is the tutorial's word after the first ten horses; the ranch follows it.</summary>
    public static bool gConfirmNewUserBuyTenHorse;

    private readonly Picture TexBackground = Assets.Picture("BH_buy_horse_bg");
    private readonly Picture TexBuyOne = Assets.Picture("BH_btn_buy_horse_diamond"),
        TexBuyTen = Assets.Picture("BH_btn_buy_horse_diamond_vip");
    private readonly Picture TexTicket = Assets.Picture("auction_ticket_buyHorse"), TexStyleSign = Assets.Picture("BH_style_sign");
    private readonly Picture TexMareStar = Assets.Picture("BN_horse_star_mating"),
        TexStallionStar = Assets.Picture("BN_horse_star_mating_blue");
    private readonly Button ButBack = new(), ButBuyOneHorse = new(), ButBuyTenHorse = new(), ButCloseTenHorse = new();
    private readonly ButtonSet ButSelectHorse = new();

    /// <summary>The ranking page has no way in from the auction page, so this button is never drawn there.</summary>
    private readonly Button ButBuyHorseRecord = new();

    /// <summary>B01 may still be asked during this visit.</summary>
    private bool lConnectBuyHorseEvent = true;

    protected override int SoundChannels => 1;

    protected override bool TakesBackKey => gBuyHorseScreen == AuctionPage.Auction && !gFullDisplay;

    public override void Leave() => Log.Debug("BuyHorseF.ClearPublicTexture");

    protected override void Init()
    {
        Init_Object();
        ClearBuyHorseInfo();
        lBuyHorseSound = Assets.Sound("BuyHorse");
        (gBuyHorseScreen, gDisplayTenHorse) = (AuctionPage.Auction, false);
        lEVK_No = [0, .. Enumerable.Range(1, Math.Max(0, PubF.gEVK_Type.Count - 1)).Where(index => PubF.gEVK_Type[index] == BannerType)];
    }

    protected override void AfterBackKey()
    {
        FacebookF.PrepareFacebookPhoto();
        MainScrF.PrepareEventPhoto();
    }

    /// <summary>During the reveal only the 3D show is seen, and the overlays wait.</summary>
    protected override bool DrawsOverlays => !gFullDisplay;

    protected override void Draw_BG()
    {
        ReplayStarAnimator();
        if (gFullDisplay)
        {
            Draw_FullScreenAnimation();
            return;
        }

        DrawF.DrawSimpleTexture(TexBackground, 0, 0);
        PubF.Draw_TopBar(TopBarCount.Ranch);
        if (gBuyHorseScreen == AuctionPage.Ranking) return;

        // With no horse to show, the screen shows the event banners, and stays empty during the tutorial or with none.
        if (gBuyHorseGrade[gSelectNo] < 1)
        {
            if (PubF.gNewUser == 0 && lEVK_No.Count > 1) DrawBanner();
        }
        else if (DisplayStageIsUp)
        {
            if (RevealCamera.Target is null) RevealCamera.Target = RTBuyHorse;
            DrawF.DrawSimpleTexture(RTBuyHorse, TvScreen);
            DrawTvFrame();
            Draw_HorseInfo(TvScreen.X, TvScreen.Y);
        }
    }

    protected override void Draw_Main()
    {
        if (gFullDisplay)
        {
            // The button is hidden under the reveal, but the tutorial's gate still lets a tap through where it stands, and that
            // tap cuts the reveal short.
            ButBuyTenHorse.Place(BuyTenCorner.X, BuyTenCorner.Y, TexBuyTen.Width, TexBuyTen.Height);
            return;
        }

        if (gBuyHorseScreen == AuctionPage.Ranking)
        {
            Draw_BuyHorseRecord();
            if (lShowBuyHorseAddPoint) Draw_BuyHorseAddPoint();
            return;
        }

        ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1);
        DrawBuyOne();
        ButBuyTenHorse.Draw(TexBuyTen, BuyTenCorner.X, BuyTenCorner.Y, pulse: PubF.gNewUser == TutorialStep.BuyTen);
        DrawF.DrawText(TxtF.BuyHorse_BuyTenHorse, 902, 564, 188, 40, Color.White, Align.Centre, 0.9f);
        PubF.DrawNumber(PubF.gBuyTenHorseCoin, 977, 605, 90, 40, Align.Centre, Color.Yellow);

        if (gDisplayTenHorse && DisplayStageIsUp) DrawTenHorses();
        else Draw_BuyHorseEvent();
    }

    private void DrawBuyOne()
    {
        var tickets = PubF.gUserItem[5];
        var free = PubF.gUSR_FreeHorse == 0;
        ButBuyOneHorse.Draw(!free && tickets >= 1 ? TexTicket : TexBuyOne, 460, 530);
        DrawF.DrawText(TxtF.BuyHorse_BuyHorse, 559, 564, 188, 40, Color.White, Align.Centre, 0.9f);
        if (free) DrawF.DrawText(TxtF.BuyHorse_Free, 638, 605, 90, 40, Color.Yellow, Align.Centre, 1.1f);
        else if (tickets < 1) PubF.DrawNumber(PubF.gBuyHorseCoin, 638, 605, 90, 40, Align.Centre, Color.Yellow);
        else
        {
            PubF.DrawNumber(1, 638, 605, 90, 40, Align.Centre, Color.Yellow);
            var remaining = $"{TxtF.BuyHorseReminder}:{tickets}";
            DrawF.DrawText(remaining, 442, 522, 300, 40, Color.Black, Align.Right);
            DrawF.DrawText(remaining, 440, 520, 300, 40, Color.White, Align.Right);
        }
    }

    /// <summary>One star a grade point for grades 1 to 6; a horse of grade 7 shows none here, its reveal having shown its stars.</summary>
    private void DrawTenHorses()
    {
        ButCloseTenHorse.Place(DrawF.Draw_NewBox(BoxStyle.DeepLeather, 20, 70, 360, 630, exit: true));
        for (var slot = 1; slot <= Math.Min(gSelectNoofBuy, Limits.BoughtHorses); slot++)
        {
            var top = 102 + 58 * (slot - 1);
            DrawF.Draw_NewBar(BarStyle.Green, 30, top, 340, 58, "");
            ButSelectHorse[slot].Place(30, top, 340, 58);
            DrawF.DrawSimpleTexture(PubF.getSpecialHorseTex(gBuyHorseSex[slot], gBuyHorseHR[slot]), 39, top + 12);
            DrawF.DrawText(gBuyHorseName[slot], 80, top - 3, 340, 46, Color.White, Align.Left);
            var star = gBuyHorseBorn[slot] switch
            {
                1 => TexMareStar,
                2 => TexStallionStar,
                _ => PubF.TexPT_Bigstar,
            };
            var stars = gBuyHorseGrade[slot] is >= 1 and <= 6 ? gBuyHorseGrade[slot] : 0;
            for (var grade = 0; grade < stars; grade++) DrawF.DrawSimpleTexture(star, 80 + 20 * grade, top + 35, 20, 20);
            if (slot == gSelectNo) DrawF.Draw_HighLight(30, top, 340, 58);
        }
    }

    private void DrawTvFrame()
    {
        foreach (var (picture, (_, place)) in tvFrame.Zip(TvFrame))
        {
            DrawF.DrawSimpleTexture(picture, place.IsEmpty ? place with { Width = picture.Width, Height = picture.Height } : place);
        }
    }

    private void Draw_HorseInfo(float lleft, float lTop)
    {
        var slot = gSelectNo;
        if (gBuyHorseGrade[slot] < 1) return;

        var left = lleft + 30;
        DrawF.DrawText(gBuyHorseName[slot], left, lTop + 20, 463, 40, Color.Yellow, Align.Left);
        DrawF.Draw_NewBar(BarStyle.Navy, left, lTop + 60, 105, 30, "");
        DrawF.DrawSimpleTexture(PubF.TexMA_style_sign_bg, left, lTop + 45);
        float[] marks = [left, lleft + 56, lleft + 82, lleft + 108];
        foreach (var (index, x) in marks.Index())
        {
            if (gBuyHorseRunningMethod[slot].Contains($"{index + 1}", StringComparison.Ordinal))
                DrawF.DrawSimpleTexture(TexStyleSign, x, lTop + 62);
        }

        var (male, born) = (gBuyHorseSex[slot] == "M", gBuyHorseBorn[slot]);
        var role = male && born == 2 ? TxtF.Horse_Born_2 : !male && born == 1 ? TxtF.Horse_Born_1 : TxtF.Horse_Run;
        DrawF.DrawText($"{PubF.getHorseSex(gBuyHorseSex[slot], 2, born)} ({role})", left, lTop + 85, 250, 30, Color.White, Align.Left);
        DrawF.DrawText($"{gBuyHorseMinDistance[slot]}-{gBuyHorseMaxDistance[slot]}{TxtF.Horse_Meter}", left, lTop + 115, 229, 30,
            Color.White, Align.Left);
        DrawF.DrawSimpleTexture(PubF.TexPT_icon_male, left, lTop + 155);
        DrawF.DrawText(gBuyHorseFather[slot], lleft + 70, lTop + 150, 200, 43, Color.White, Align.Left, (0.7f, 0.8f));
        DrawF.DrawSimpleTexture(PubF.TexPT_icon_female, left, lTop + 195);
        DrawF.DrawText(gBuyHorseMother[slot], lleft + 70, lTop + 190, 200, 43, Color.White, Align.Left, (0.7f, 0.8f));
    }

    protected override void CheckMsgBoxResult()
    {
        // The server charges the price of the places; the client asks only for more than 14 diamonds before it sends the purchase.
        if (Question.Answer(ref gConfirmRanchAddSpace) == MsgBoxResult.Offer)
        {
            if (PubF.gCoin > 14) NetProcessF.Start(nameof(NetProcessF.RanchAddSpace));
            else Refusals.Show("User_NoCoin", PubF.gCoin);
        }
        if (gConfirmNewUserBuyTenHorse && MsgBoxF.gMessageMode == MsgBoxMode.Closed)
        {
            gConfirmNewUserBuyTenHorse = false;
            LoadingBoxF.GoScene("Ranch");
        }
        if (lConfirmHelp && MsgBoxF.gMessageMode == MsgBoxMode.Closed) (lConfirmHelp, lShowBuyHorseAddPoint) = (false, true);

        if (lConnectBuyHorseEvent && !PubF.gBuyHorseEvents_Detail)
        {
            lConnectBuyHorseEvent = false;
            NetProcessF.Start(nameof(NetProcessF.RanchEventBuyHorse));
        }
        if (PubF.gSystemProcessing || PubF.gNewUser != TutorialStep.Buy) return;

        MsgBoxF.Start_MsgBox(TxtF.getMsg("NewUser_BuyHorse", PubF.gUserName));
        PubF.gNewUser = TutorialStep.BuyTen;
    }

    protected override bool CheckNewUserButton() => PubF.gNewUser switch
    {
        < 1 => true,
        TutorialStep.BuyTen => ButBuyTenHorse.UnderPointer,
        _ => false,
    };

    protected override void MouseMove()
    {
        if (gFullDisplay) return;
        if (gBuyHorseScreen == AuctionPage.Ranking) DragRanking();
        else eventPanel.Drag();
    }

    protected override void MouseUp()
    {
        if (gFullDisplay)
        {
            if (DisplayStageIsUp && ControlF.TappedAnywhere()) EndReveal();
            return;
        }
        if (gBuyHorseScreen == AuctionPage.Ranking)
        {
            TapRanking();
            return;
        }

        if (gDisplayTenHorse && DisplayStageIsUp)
        {
            if (ButSelectHorse.Released(out var slot, UiSound.Click))
            {
                gSelectNo = slot;
                ChangeHorseTex(gBuyHorseHR[slot], gBuyHorseHair[slot]);
                return;
            }
            if (ButCloseTenHorse.Released(UiSound.Click))
            {
                gDisplayTenHorse = false;
                ClearBuyHorseInfo();
                return;
            }
        }

        if (PubF.TopBarReleased()) return;
        if (ButBack.Released(UiSound.Close)) Back_Process();
        else if (ButBuyHorseRecord.Released(UiSound.Close)) Load_BuyHorseRecord();
        else if (ButBuyOneHorse.Released(UiSound.Coin)) BuyHorseProcess(1, 0);
        else if (ButBuyTenHorse.Released(UiSound.Coin)) BuyHorseProcess(10, 0);
    }

    /// <summary>The client's own checks; the server makes them again.</summary>
    private void BuyHorseProcess(int lNoofBuy, int lSelectAdvBuyHorse)
    {
        var (places, onRanch) = (PubF.gMaxRanchHorse, PubF.gRanchHorse + PubF.gNewHorse);
        if (lNoofBuy == 10 && PubF.gCoin < PubF.gBuyTenHorseCoin)
        {
            Refuse(TxtF.getMsg("User_NoCoin", PubF.CStr(PubF.gCoin)));
            return;
        }
        if (lNoofBuy == 10 && !AuctionRules.HasRoom(PubF.gRanchHorse, PubF.gNewHorse, places, 10))
        {
            RanchFull();
            return;
        }
        if (lNoofBuy == 1 && PubF.gUSR_FreeHorse != 0)
        {
            if (PubF.gUserItem[5] < 1 && lSelectAdvBuyHorse == 0 && PubF.gCoin < PubF.gBuyHorseCoin)
            {
                Refuse(TxtF.getMsg("User_NoCoin", PubF.CStr(PubF.gCoin)));
                return;
            }
            if (onRanch + 1 > places)
            {
                RanchFull();
                return;
            }
        }

        lPlayFirstTime = true;
        ClearBuyHorseInfo();
        (gSelectNoofBuy, gSelectAdvBuyHorse) = (lNoofBuy, lSelectAdvBuyHorse);
        NetProcessF.Start(nameof(NetProcessF.RanchBuyHorse));
    }

    private static void Refuse(string? message)
    {
        gBuyHorseScreen = AuctionPage.Auction;
        MsgBoxF.Start_MsgBox(message);
    }

    private static void RanchFull()
    {
        gBuyHorseScreen = AuctionPage.Auction;
        if (PubF.gMaxRanchHorse >= AuctionRules.MostRanchPlaces) Refusals.Show("Ranch_Full", PubF.gMaxRanchHorse);
        else OfferRanchPlaces(TxtF.getMsg("Ranch_FullAddSpace", PubF.CStr(PubF.gMaxRanchHorse)));
    }

    /// <summary>Offers five more ranch places at their price; the auction acts on the answer once the box has closed.</summary>
    public static void OfferRanchPlaces(string? message)
    {
        gConfirmRanchAddSpace = true;
        MsgBoxF.gMessageCoin = PubF.gRanchAddSpaceCoin;
        MsgBoxF.Start_MsgBox(message, MsgBoxMode.Offer);
    }

    /// <summary>Empties the slots of the last draw; a grade of 0 then means that there is no horse to show.</summary>
    public static void ClearBuyHorseInfo()
    {
        for (var slot = 1; slot <= Limits.BoughtHorses; slot++)
        {
            (gBuyHorseName[slot], gBuyHorseSex[slot], gBuyHorseFather[slot], gBuyHorseMother[slot], gBuyHorseRunningMethod[slot]) =
                ("", "", "", "", "");
            (gBuyHorseGrade[slot], gBuyHorseGradePer[slot], gBuyHorseHR[slot], gBuyHorseHair[slot]) = (0, 0, 0, 0);
            (gBuyHorseMinDistance[slot], gBuyHorseMaxDistance[slot], gBuyHorseGreen[slot], gBuyHorseDirt[slot]) = (0, 0, 0, 0);
            (gBuyHorseBorn[slot], gBuyHorsePeriod[slot], gBuyHorseNotTransfer[slot]) = (0, 0, 0);
        }
    }

    private void NewUserMessage()
    {
        if (PubF.gNewUser != TutorialStep.BuyTen) return;
        gConfirmNewUserBuyTenHorse = true;
        MsgBoxF.Start_MsgBox(TxtF.getMsg("NewUser_BuyTenSuccess"));
        PubF.gNewUser = TutorialStep.SeeHorse;
    }
}
