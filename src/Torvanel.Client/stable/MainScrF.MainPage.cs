/*
 * Draws the main page of the stable screen and turns a released tap into a change of page, a new
 * scene or a request to the server. The draw methods place the buttons, and the MouseUp methods
 * then ask those same buttons whether they were released, in chains where the first hit ends the
 * chain. A tap that stays on this screen sets gMainScreen, while the others go through LoadingBoxF
 * or NetProcessF. Tutorial and hint state in PubF decides which buttons are lit, and following a
 * lit button is also what moves that state on.
 */
namespace Torvanel.Client;

// The calendar, the two columns of buttons on the right, and where they lead.
public sealed partial class MainScrF
{
    private const int SideColumnLeft = 1090, SmallButton = 80;
    private const int FirstPurchaseMission = 13;
    /// <summary>
    /// FlipPictureMs is the share of gNextMonthInterval that one picture takes, and FlipSpeed is
    /// how fast the interval falls, so one picture lasts 1000 / 8 = 125 units of gTimeElapsed.
    /// </summary>
    private const float FlipPictureMs = 1000, FlipSpeed = 8;

    private static readonly Rect ButTouchHorse = new(470, 240, 110, 110);

    /// <summary>Everything above the bottom menu.</summary>
    private static readonly Rect ButTrainingClose = new(0, 0, PubF.gScreenWidth, PubF.gScreenHeight - 100);

    private readonly Picture TexCalendar = Assets.Picture("MA_btn_calendar_pass_bg");
    /// <summary>
    /// Numbered from 1 in the asset names but from 0 in the array, hence the flip - 1 in
    /// DrawCalendar.
    /// </summary>
    private readonly Picture[] TexCalendarFlip = [.. Enumerable.Range(1, 5).Select(no => Assets.Picture($"MA_btn_calendar_pass_{no}"))];
    private readonly Picture TexNextMonth = Assets.Picture("MA_btn_calendar_pass_Next");
    private readonly Picture TexNextMonthBreeding = Assets.Picture("MA_btn_calendar_pass_pink");

    private readonly Picture TexMA_btn_room = PubF.LoadTextureInLanguage("MA_btn_room");
    private readonly Picture TexMA_btn_race = PubF.LoadTextureInLanguage("MA_btn_race");
    private readonly Picture TexRH_btn_buy_horse = PubF.LoadTextureInLanguage("RH_btn_buy_horse");
    private readonly Picture TexMA_btn_cup = PubF.LoadTextureInLanguage("MA_btn_cup");
    private readonly Picture TexMA_btn_in_app = PubF.LoadTextureInLanguage("MA_btn_in_app");
    private readonly Picture TexMA_btn_list = PubF.LoadTextureInLanguage("MA_btn_list");
    private readonly Picture TexUG_btn_chat_room = PubF.LoadTextureInLanguage("UG_btn_chat_room");
    private readonly Picture TexMA_btn_event = PubF.LoadTextureInLanguage("MA_btn_event");
    private readonly Picture TexMA_btn_missions = PubF.LoadTextureInLanguage("MA_btn_missions");
    private readonly Picture TexJC_btn_jockey = PubF.LoadTextureInLanguage("JC_btn_jockey");
    private readonly Picture TexMA_btn_initial_offer = PubF.LoadTextureInLanguage("MA_btn_initial_offer");
    private readonly Picture TexMA_btn_guide = PubF.LoadTextureInLanguage("MA_btn_guide");

    private readonly Button ButStable = new(), ButRun = new(), ButBuyHorse = new(), ButCup = new(), ButShop = new(), ButNews = new();
    private readonly Button ButChat = new(), ButMission = new(), ButSmallEvents = new(), ButFirstPay = new(), ButGuide = new();
    private readonly Button ButNews_Jockey = new(), ButNews_Honor = new(), ButNews_News2 = new(), ButNextMonth = new();

    /// <summary>The jockey button is lit, since the player has just been told of it.</summary>
    private bool lShrinkJockey;

    /// <summary>
    /// Decides both whether the honour button is drawn and which events page opens.
    /// </summary>
    private static bool OnAsianServer => LoginScrF.gSelectServer == 1;

    private static int NewMails => PubF.gNewMail + PubF.gNewUserMail + PubF.gNewGroupMail;

    /// <summary>Opens the card of a season race, asking for it unless it is the one held.</summary>
    public static void PrepareRaceCard(long raceCount, int raceNo) => RaceCardF.Open(new RaceId(raceCount, raceNo));

    /// <summary>
    /// Runs the page-turning animation down by itself, one step a call, and shows the still
    /// calendar once gNextMonthInterval is below 1000.
    /// </summary>
    private void DrawCalendar()
    {
        if (gNextMonthInterval >= FlipPictureMs)
        {
            // The interval is lowered before the picture is chosen, and the pictures run
            // backwards: 5400 shows picture 5, 1200 shows picture 1, and a fall from 1000 to 900
            // goes straight to the still calendar.
            gNextMonthInterval -= FlipSpeed * PubF.gTimeElapsed;
            // The range keeps the array index within 0 to 4. An interval of 6000 or more still
            // falls, with the still calendar drawn meanwhile.
            if (PubF.Int(gNextMonthInterval / FlipPictureMs) is >= 1 and <= 5 and var flip)
            {
                DrawF.Draw_Dark_BG();
                DrawF.DrawSimpleTexture(TexCalendarFlip[flip - 1], 10, 50);
                // Leaving here keeps the year and month from being written over a turning page.
                return;
            }
        }

        DrawF.DrawSimpleTexture(TexCalendar, 10, 50);
        DrawF.DrawText(PubF.CStr(PubF.getUserYear()) + TxtF.User_Year, 10, 88, 110, 28, Color.Black, font: (0.8f, 0.85f));
        DrawF.DrawText(TxtF.User_MonthStr[PubF.getUserMonth()], 10, 118, 110, 28, Color.Red, font: (0.8f, 0.85f));
    }

    private void DrawNextMonth()
    {
        // The pink button marks months 2 to 5 in region 1 and months 9 to 12 in region 2, so month
        // 3 is pink in the first and plain in the second. It stays plain while the tutorial runs.
        var breeding = !TutorialStep.Running && (PubF.gUserRegion, PubF.getUserMonth()) is (1, >= 2 and <= 5) or (2, >= 9 and <= 12);
        // GoToNextMonth deals with the same two reasons, so a new reason to light the button needs
        // its counterpart there.
        var wanted = PubF.gNewUser == TutorialStep.NextMonth || PubF.gNewHint == Hints.GoToNextMonth;
        ButNextMonth.Draw(breeding ? TexNextMonthBreeding : TexNextMonth, 18, 160, tutorial: wanted);
        DrawF.DrawText(TxtF.User_NextMonth, 18, 163, 96, 36, Color.Yellow, font: (0.75f, 0.8f));
        DrawF.DrawSimpleTexture(PubF.TexPT_ActionPoint_icon, 38, 197, 25, 25);
        DrawF.DrawText(PubF.CStr(PubF.gNextMonthActionPoint), 66, 191, 96, 36, Color.Yellow, Align.Left);
    }

    private void Draw_ButtonBar()
    {
        ButStable.Draw(TexMA_btn_room, PubF.gLButton1);
        ButRun.Draw(TexMA_btn_race, PubF.gLButton2, tutorial: PubF.gNewUser == TutorialStep.OpenRaceList);
        ButBuyHorse.Draw(TexRH_btn_buy_horse, PubF.gLButton3);
        // The badge is a fixed 1, shown while gUSR_FreeHorse is 0.
        if (PubF.gUSR_FreeHorse == 0) PubF.DrawQty(1, PubF.gLButton3.X + 10, PubF.gLButton3.Y + 10);
        ButCup.Draw(TexMA_btn_cup, PubF.gLButton4, PubF.gNewUser == TutorialStep.BackFromCard, PubF.gNewHint == Hints.GoToRecords);
        ButShop.Draw(TexMA_btn_in_app, PubF.gLButton5);
        ButNews.Draw(TexMA_btn_list, PubF.gLButton6);
        // Counts the kinds of thing waiting, not the things: 3 friend requests and 2 mails give a
        // badge of 2. The menu's tiles show the separate counts.
        int[] waiting = [PubF.gFriendRequest, PubF.gNewGift, NewMails, PubF.gGroupAction];
        PubF.DrawQty(waiting.Count(items => items > 0), PubF.gLButton6.X + 10, PubF.gLButton6.Y + 10);
        ButChat.Draw(TexUG_btn_chat_room, PubF.gLButton7);

        // SideColumnMouseUp does not repeat the conditions some of these buttons are drawn under,
        // so it counts on an undrawn button reporting no release.
        DrawSmall(ButMission, TexMA_btn_event, SideColumnLeft, 50);
        DrawSmall(ButSmallEvents, TexMA_btn_missions, SideColumnLeft, 150);
        PubF.DrawQty(MissionsToClaim(), SideColumnLeft, 150);
        DrawSmall(ButNews_Jockey, TexJC_btn_jockey, SideColumnLeft, 350, lShrinkJockey);
        if (OnAsianServer) DrawSmall(ButNews_Honor, PubF.Texbtn_honor, SideColumnLeft, 450);
        DrawSmall(ButNews_News2, PubF.TexGameicon_Event_Sim, SideColumnLeft, 550);

        // An open horse panel lies over this button, and a button that cannot be seen must not take the taps meant for the panel.
        if (PubF.gDailyEventsCount[FirstPurchaseMission] == 0 && gSelectHorseInfo == HorsePanel.None)
        {
            ButFirstPay.Draw(TexMA_btn_initial_offer, 700, 50);
        }

        // The guide goes at the same number of wins that lets OpenJockey offer a jockey of one's
        // own.
        if (PubF.gUserG1 < G1WinsForOwnJockey) DrawSmall(ButGuide, TexMA_btn_guide, 30, 550);
    }

    private static void DrawSmall(Button button, Picture picture, float left, float top, bool lit = false) =>
        button.Draw(picture, left, top, SmallButton, SmallButton, tutorial: lit);

    /// <summary>
    /// Offers one release to several chains in turn. The side column, the horses and the button bar
    /// are asked whether or not training is under way.
    /// </summary>
    private void MainPageMouseUp()
    {
        if (lTrainingProcess)
        {
            // Only the finish time is zeroed; lTrainingProcess is not cleared here.
            if (ControlF.Tapped(PubF.ARect(ButTrainingClose))) lRanchFinishTime = 0;
        }
        else if (!PubF.TopBarReleased())
        {
            // Reached only when the top bar did not take the release. The horse is a bare
            // rectangle and not a Button, so it needs its own test that no horse panel is open.
            if (ButNextMonth.Released()) GoToNextMonth();
            else if (gSelectHorseInfo == HorsePanel.None && ControlF.Tapped(PubF.ARect(ButTouchHorse), UiSound.None)) PatHorse();
        }

        SideColumnMouseUp();
        if (HasHorses) HorseMouseUp();
        ButtonBarMouseUp();
    }

    private void SideColumnMouseUp()
    {
        // The language falls back to English when WebLanguage is null.
        var visitor = $"?userid={PubF.gUserID}&lang={WebLanguage ?? "en"}";
        if (ButChat.Released()) ChatF.Start_Chat();
        else if (ButSmallEvents.Released()) OpenOver(StablePage.Missions);
        else if (ButFirstPay.Released()) OpenFirstPurchase();
        else if (ButGuide.Released()) ShowWebPage(Languages.IsChinese(PubF.gLang) ? $"/{WebLanguage}/guides/" : "/guides/");
        else if (ButMission.Released()) OpenOver(StablePage.Banners);
        else if (ButNews_Jockey.Released()) OpenJockey();
        else if (ButNews_Honor.Released()) ShowSecureWebPage("/asia/event/honor/" + visitor);
        else if (ButNews_News2.Released()) ShowSecureWebPage((OnAsianServer ? "/asia/event/home/" : "/global/events/home/") + visitor);
    }

    private void ButtonBarMouseUp()
    {
        // With the ranch list already fetched the scene opens at once; otherwise C01 goes first.
        if (ButStable.Released()) OpenScene("Ranch", firstAsk: PubF.gRanchListConnected ? null : "C01");
        else if (ButRun.Released()) OpenRaceList();
        else if (ButBuyHorse.Released(UiSound.Close)) LoadingBoxF.GoScene("BuyHorse");
        else if (ButCup.Released(UiSound.Close)) OpenRecords();
        else if (ButNews.Released()) gMainScreen = StablePage.Menu;
        else if (ButShop.Released()) LoadingBoxF.GoScene("Shop");
    }

    /// <param name="firstAsk">The request that fetches the scene's data, when that is needed. Its reply loads the scene.</param>
    private static void OpenScene(string scene, string? firstAsk)
    {
        if (firstAsk is null) LoadingBoxF.GoScene(scene);
        else NetProcessF.Start(firstAsk);
    }

    private static void GoToNextMonth()
    {
        // The tutorial ends on the tap itself, before the action points are checked, so it counts
        // as finished even if the player is sent to recover points first.
        if (PubF.gNewUser == TutorialStep.NextMonth)
        {
            PubF.gNewUser = TutorialStep.None;
            FlurryF.Flurry_logEvent("Tutorial Finish");
            AppsFlyerF.AppsFlyer_Events("Tutorial Finish");
        }
        else
        {
            Hints.Follow(Hints.GoToNextMonth);
        }

        PrepareNextMonth();
    }

    private static void PrepareNextMonth()
    {
        // Holding exactly the cost is enough: with a cost of 20, 20 points send U11 and 19 open
        // the recovery box.
        if (PubF.getCurActionPoint() < PubF.gNextMonthActionPoint) RecoverAPF.Start_RecoverAP();
        else NetProcessF.Start("U11");
    }

    private void OpenJockey()
    {
        if (PubF.gUJO_ID != 0)
        {
            // The request's name is taken from the member, so renaming JockeyInfo also changes the
            // text passed to Start.
            NetProcessF.Start(nameof(NetProcessF.JockeyInfo));
        }
        else if (PubF.gUserG1 < G1WinsForOwnJockey)
        {
            // The button stops being lit once the player has tapped it and been told why there is
            // no jockey yet.
            lShrinkJockey = false;
            Refusals.Show("Jockey_Add");
        }
        else
        {
            gMainScreen = StablePage.JockeyName;
        }
    }

    private static void OpenRaceList()
    {
        TutorialStep.Pass(TutorialStep.OpenRaceList);
        // Running is read after Pass, so it reflects any change that Pass made to the step.
        if (!TutorialStep.Running) Hints.ShowOnce(8);
        SaveDataF.DeleteOldRaceServerNo();
        // Set before the scene loads, so the list opens on the upcoming races whatever was chosen
        // last.
        RaceListF.gSelectTimeTable = TimeTable.Upcoming;
        LoadingBoxF.GoScene("RaceList");
    }

    private static void OpenRecords()
    {
        // Follow is called for its effect as well as its answer. The order of the tests leaves it
        // uncalled during the tutorial, and hint 6 is offered only when Follow returns false.
        if (!TutorialStep.Running && !Hints.Follow(Hints.GoToRecords)) Hints.ShowOnce(6, PubF.gUserName);
        RecordF.gAutoLoad = false;
        LoadingBoxF.GoScene("Record");
    }
}
