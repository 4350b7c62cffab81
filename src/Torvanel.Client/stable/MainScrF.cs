namespace Torvanel.Client;

/// <summary>The stable: the hub that every other screen is reached from and returns to.</summary>
[ScreenOf(SceneName)]
public sealed partial class MainScrF : ScreenBase
{
    private const float GradeBlinkMs = 2000;
    private const int G1WinsForOwnJockey = 3;

    /// <summary>1 once the login reward has been opened, 2 once the banners have followed it.</summary>
    public static int gFirstDispEvents;

    /// <summary>The page that the missions, the banners and the first-purchase offer go back to.</summary>
    private StablePage lOldMainScreen;

    /// <summary>Which of the stable's questions the open message box, or the input popup, asks; each waits for its answer.</summary>
    private bool lConfirmRetire, lConfirmBorn, lConfirmItemUpgrade, lConfirmReturnHorse, lConfirmCheckBetting, lConfirmRestart;
    private bool lConfirmQuit, lConfirmInputComment, lConfirmAddBornSpace, lConfirmInputPublicMsg;

    protected override bool TakesBackKey => gMainScreen == StablePage.Main;

    protected override void Init()
    {
        Device.QualityLevel = 2;
        Music = Assets.Sound("menu01_22050_stereo");
        Init_Object();
        Init_TrainingObject();

        gResult_Process = gCheckBetting = false;
        getSaveBetRace();
        DeleteOldRaceRecord();
        DeleteOldServerNo();

        PubF.PlaceTopBarButtons();
        gUpdateStableCam = true;
        gHorseDetailScreen = DetailPage.Information;
        ResumeTutorial();
        LoadingBoxF.GoMainScene();
    }

    protected override void Advance()
    {
        ChangeFocusHorse(gSelectHorseNo);
        RunTrainingShow();
        RandomHorseAnimation();
        if (!PubF.gSystemProcessing && !TutorialStep.Running) Greet();
        GlideCamera();
        BlinkGrades();
        for (var package = 1; package <= 3; package++) ShopF.PrepareSpecPackagePhoto(package);
    }

    protected override void Draw_BG() => PubF.Draw_TopBar(TopBarCount.StableMain);

    protected override void Draw_Main()
    {
        if (!lTrainingProcess) DrawCalendar();
        DrawNextMonth();
        if (HasHorses) DrawHorseMenu();
        Draw_ButtonBar();
        var carePanel = gMainScreen != StablePage.RaceResult && PanelShows;
        Draw_PubMsg();
        if (carePanel) DrawCarePanel();
        CurrentPage().Draw?.Invoke();
    }

    protected override void CheckMsgBoxResult()
    {
        if (Question.Answer(ref lConfirmRetire) == MsgBoxResult.Yes) NetProcessF.Start(nameof(NetProcessF.HorseRetire));
        if (Question.Answer(ref lConfirmBorn) == MsgBoxResult.Yes) NetProcessF.Start(nameof(NetProcessF.HorseToBorn));
        CheckFirstAnswer();
        CheckJockeyNameAnswer();

        // Whatever one step starts must keep the later ones, and the tap, from starting something else over it.
        if (IsIdle()) CheckMainPage();
        if (IsIdle()) CheckHints();
        IsIdle();

        static bool IsIdle()
        {
            if (!PubF.gSystemProcessing) PubF.CheckSystemProcess();
            return !PubF.gSystemProcessing;
        }
    }

    protected override void MouseMove()
    {
        if (gMainScreen is StablePage.Missions or StablePage.Banners) eventList.Drag();
        else if (gMainScreen == StablePage.Main) DragCarePanel();
    }

    /// <summary>
    /// The first of these questions that waits is the only one looked at in a pass; the later ones wait for a later pass. The
    /// information boxes go ahead however they were closed.
    /// </summary>
    private void CheckFirstAnswer()
    {
        if (lConfirmItemUpgrade)
        {
            if (Question.Answer(ref lConfirmItemUpgrade) == MsgBoxResult.Yes) TakeOffAndSendItemUpgrade();
        }
        else if (lConfirmReturnHorse)
        {
            if (Question.Answer(ref lConfirmReturnHorse) is not null) NetProcessF.Start("R04");
        }
        else if (lConfirmCheckBetting)
        {
            if (Question.Answer(ref lConfirmCheckBetting) is not null) NetProcessF.Start("E02");
        }
        else if (lConfirmRestart)
        {
            if (Question.Answer(ref lConfirmRestart) is not null) LoadingBoxF.BackScene(0);
        }
        else if (lConfirmQuit)
        {
            if (Question.Answer(ref lConfirmQuit) == MsgBoxResult.Yes) Device.Quit();
        }
        else if (lConfirmInputComment) CheckCommentInput();
        else if (lConfirmAddBornSpace)
        {
            if (Question.Answer(ref lConfirmAddBornSpace) == MsgBoxResult.Offer) BuyFarmPlace();
        }
        else if (lConfirmInputPublicMsg) CheckPublicMsgInput();
        else if (gConfirmNewUser && !MsgBoxF.gShowMsgBox) ContinueTutorial();
    }

    /// <summary>No control of the stable opens the input popup for a comment; once it has closed, a changed comment is sent.</summary>
    private void CheckCommentInput()
    {
        if (InputCodeF.gShowInputCode) return;

        lConfirmInputComment = false;
        var comment = InputCodeF.gShowInputResult;
        if (!InputCodeF.gInputChange || comment == PubF.gHORComment[gSelectHorseNo]) return;

        gHorseComment = comment;
        PrepareHorseComment();
    }

    /// <summary>No control of the stable opens the input popup for a public message; once it has closed, its text is sent.</summary>
    private void CheckPublicMsgInput()
    {
        if (InputCodeF.gShowInputCode) return;

        lConfirmInputPublicMsg = false;
        PrepareSendPublicMsg(InputCodeF.gShowInputResult);
    }

    protected override void MouseUp()
    {
        CurrentPage().MouseUp();
    }

    protected override void Back_Process() => Question.Ask(ref lConfirmQuit, TxtF.getMsg("Sys_QuitGame"));

    private (Action? Draw, Action MouseUp) CurrentPage() => gMainScreen switch
    {
        StablePage.RaceResult => (Draw_HorseResult, HorseResultMouseUp),
        StablePage.BetResult => (Draw_BetResult, BetResultMouseUp),
        StablePage.Menu => (Draw_News, MenuMouseUp),
        StablePage.Missions => (Draw_Events, MissionsMouseUp),
        StablePage.RaceType => (Draw_SelectRaceType, RaceTypeMouseUp),
        StablePage.RegionalOffer => (Draw_RegisterWorldRace, RegionalOfferMouseUp),
        StablePage.RaceHistory => (Draw_RaceHistoryInfo, RaceHistoryMouseUp),
        StablePage.Banners => (Draw_Mission, BannersMouseUp),
        StablePage.FirstPurchase => (Draw_FirstPay, FirstPurchaseMouseUp),
        StablePage.JockeyName => (Draw_JockeyInputName, JockeyNameMouseUp),
        _ => (null, MainPageMouseUp),
    };

    private void OpenOver(StablePage page) => (lOldMainScreen, gMainScreen) = (gMainScreen, page);

    private void RunTrainingShow()
    {
        if (gTrainingActionStart)
        {
            gTrainingActionStart = false;
            TrainingStart(gSelectHorseNo);
        }
        else if (lTrainingProcess)
        {
            Training_SetCamera();
            TrainingRun();
        }
    }

    /// <summary>The day's login reward with the banners beneath it, and the news that the player may have a jockey.</summary>
    private void Greet()
    {
        if (PubF.gHaveDailyBonus == 1 && PubF.gNewUser == 0)
        {
            (PubF.gHaveDailyBonus, gFirstDispEvents) = (0, 1);
            DailyGiftF.Start_DailyGift(true);
        }

        if (gMainScreen != StablePage.Main) return;

        // The banners come with the events list, which only the idle main page asks for. Opened at once, as the reward opens, the
        // page would be empty at the first sign-in of a run, and would keep the main page from asking until it was closed; so it
        // waits for the list.
        if (gFirstDispEvents == 1)
        {
            if (EventsAreStale) return;

            gFirstDispEvents = 2;
            OpenOver(StablePage.Banners);
        }
        else if (PubF.gJockeyHelp1 == 0 && PubF.gUserG1 >= G1WinsForOwnJockey)
        {
            Refusals.Show("Jockey_Help1");
            (lShrinkJockey, PubF.gJockeyHelp1) = (true, 1);
            SaveDataF.SaveSetting();
            SaveDataF.DataSave();
        }
    }

    private void BlinkGrades()
    {
        lGradeDisplayInterval += PubF.gTimeElapsed;
        if (lGradeDisplayInterval <= GradeBlinkMs)
            (lGradeDisplayMode, lGradeDisplayColourZ) = (1, 1 - lGradeDisplayInterval / GradeBlinkMs);
        else if (lGradeDisplayInterval <= 2 * GradeBlinkMs) (lGradeDisplayMode, lGradeDisplayColourZ) = (2, 1);
        else lGradeDisplayInterval = 0;
    }
}
