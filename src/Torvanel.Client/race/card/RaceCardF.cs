/*
 * Runs the race card screen, where the runners of one race are looked over and bet on before the
 * player goes to watch. Init turns the race chosen in the static fields into particulars, pictures
 * and a first runner to show. From then on the draw methods follow the current view, page and
 * overlay, which MouseUp and the methods it calls change. A question is answered later: a method
 * opens a message box and sets a flag, and CheckMsgBoxResult acts once there is an answer.
 * PubF.gNewUser holds the tutorial step, which limits what may be pressed and moves on as the
 * player follows it.
 */
namespace Torvanel.Client;

public enum CardView { Parade = 0, List = 1, Bets = 2 }

/// <summary>
/// While this is not None, MouseUp hands each release to the overlay alone, the runner table does
/// not drag and TakesBackKey is false.
/// </summary>
public enum CardOverlay { None = 0, MultiBet = 1, JockeyGuide = 2 }

/// <summary>The runners of one race. From here the player bets, instructs the jockey and goes to watch.</summary>
[ScreenOf(SceneName)]
public sealed partial class RaceCardF : ScreenBase
{
    private const int RegionalPages = 3, SeasonPages = 7;

    /// <summary>Opens the card on its bet view.</summary>
    public static bool gRaceCardDefaultBet;

    /// <summary>
    /// Static, so it outlives the screen object; Init sets it back to None, or a new card could
    /// open under an old overlay.
    /// </summary>
    public static CardOverlay gRaceCardScreen;

    private readonly Picture TexPT_BG = Assets.Picture("LC_main_bg");
    private readonly Picture TexRA_btn_tv = Assets.Picture("RA_btn_tv");
    private readonly Picture TexRA_btn_tv_race_card = Assets.Picture("RA_btn_tv_race_card");
    private readonly Picture TexRA_btn_race_start = PubF.LoadTextureInLanguage("RA_btn_race_start");
    private readonly Picture TexRA_btn_race_start_off = PubF.LoadTextureInLanguage("RA_btn_race_start_off");
    private readonly Picture TexRA_btn_riding_guide = PubF.LoadTextureInLanguage("RA_btn_riding_guide");
    private readonly Picture TexRA_btn_bet = Assets.Picture("RA_btn_bet");

    private readonly Button ButBack = new(), ButRaceRun = new(), ButScreen = new(), ButRaceCard = new(), ButBet = new();
    private readonly Button ButJockeyGuide = new();
    private readonly RunnerTable runnerTable = new();

    private CardView lRaceCardInfo;
    private int lRaceCardPage = 1;

    /// <summary>The question whether to leave and cancel the bets not yet placed is open.</summary>
    private bool lConfirmCancelBet;

    private static int PageCount => IsSeasonCard ? SeasonPages : RegionalPages;

    /// <summary>
    /// The two step values form one pattern, so the overlay test applies to both: an open overlay
    /// keeps the key off even at LeaveCard.
    /// </summary>
    protected override bool TakesBackKey => gRaceCardScreen == CardOverlay.None && PubF.gNewUser is < 1 or TutorialStep.LeaveCard;

    /// <summary>The side column's button that turns the pages, with the page number on it.</summary>
    public static void DrawPageButton(Button button, Rect slot, int page, int pages)
    {
        var picture = PubF.TexPT_btn_Detail;
        button.Draw(picture, slot);
        // The text is centred over the picture's size, not the slot's, and its box starts 5 units
        // below the slot's top.
        PubF.DrawNumber($"{page}/{pages}", slot.X, slot.Y + 5, picture.Width, picture.Height, Align.Centre, Color.White);
    }

    protected override void Init()
    {
        Device.QualityLevel = 2;
        gRaceCardScreen = CardOverlay.None;
        lRaceCardInfo = gRaceCardDefaultBet ? CardView.Bets : CardView.Parade;
        // Must come before the pictures: PrepareShirtTexture chooses markers by
        // gCur_RaceLeftRightTurn, and HorseTexture takes the cloth colour from the gCur_ values.
        TakeRaceParticulars();
        // TakeSilksKey has already noted the new card when it returns true, so the pictures must
        // follow at once or the old ones would pass for it. This also precedes OpenParade, since
        // PrepareShirtTexture empties the MainF.TexHorse cache that HorseTexture fills.
        if (TakeSilksKey()) PrepareShirtTexture();

        OpenBetBook();
        lBetOpen = IsCurrentRace;
        if (IsSeasonCard) PresetJockeyGuide();

        // A season card starts with the win favourite, a regional one with the player's runner.
        // PlayersRunner is 0 when there is none, and Max makes that runner 1.
        OpenParade(IsSeasonCard ? RaceF.gHotWinHorseNo : Math.Max(1, RaceF.PlayersRunner));
        runnerTable.ScrollTo(lSelectDispHorseNo);
        if (PubF.gNewUser == TutorialStep.StartRace) Refusals.Show("NewUser_RaceCardInfo");
    }

    protected override void Advance()
    {
        if (PubF.gRaceRemindSec <= LastOrderSeconds) gJockeyGuideOpen = false;
        // The camera's picture is shown only in the parade view, so it need not render in the
        // others.
        HorseCamera.Enabled = lRaceCardInfo == CardView.Parade;
    }

    protected override void AfterBackKey() => FacebookF.PrepareFacebookPhoto();

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(TexPT_BG, 0, 0);
        Draw_TopBar();
    }

    protected override void Draw_Main()
    {
        DrawSideButtons();
        Draw_RaceCard();
        if (gRaceCardScreen == CardOverlay.MultiBet) Draw_MultiBet();
        if (gRaceCardScreen == CardOverlay.JockeyGuide) Draw_JockeyGuide();
        WatchBetting();
    }

    /// <summary>
    /// Below 1 no step restricts the player. At a listed step the answer is true only over the
    /// button that the step asks for, and at any other step it is false.
    /// </summary>
    protected override bool CheckNewUserButton() => PubF.gNewUser switch
    {
        < 1 => true,
        TutorialStep.StartRace => ButRaceRun.UnderPointer,
        TutorialStep.OpenBets => ButBet.UnderPointer,
        TutorialStep.LeaveCard => ButBack.UnderPointer,
        _ => false,
    };

    protected override void MouseMove()
    {
        if (gRaceCardScreen == CardOverlay.None) runnerTable.Drag();
    }

    protected override void MouseUp()
    {
        // At most one branch runs, so the order decides. Overlays come first and shut out the card
        // beneath; the side buttons come before the view's own content. Runner selection comes
        // last and is not reached in the bet view, where TouchBets takes what is left.
        if (gRaceCardScreen == CardOverlay.JockeyGuide) TouchJockeyGuide();
        else if (gRaceCardScreen == CardOverlay.MultiBet) TouchMultiBet();
        else if (ButBack.Released(UiSound.Close)) Back_Process();
        else if (ButScreen.Released()) lRaceCardInfo = lRaceCardInfo == CardView.Parade ? CardView.List : CardView.Parade;
        else if (ButRaceCard.Released()) TurnPage();
        else if (ButRaceRun.Released()) WatchRace();
        else if (ButJockeyGuide.Released()) gRaceCardScreen = CardOverlay.JockeyGuide;
        else if (ButBet.Released()) ShowBets();
        else if (lRaceCardInfo == CardView.Bets) TouchBets();
        else if (ButSelectHorse.Released(out var runner, UiSound.Click)) ChangeDispHorse(runner);
    }

    protected override void Back_Process()
    {
        if (PubF.gNewUser == TutorialStep.LeaveCard)
        {
            PubF.gNewUser = TutorialStep.BackFromCard;
            LoadingBoxF.BackScene(2);
        }
        else if (HasPendingBets)
        {
            MsgBoxF.Start_MsgBox(TxtF.getMsg("Bet_CancelBet"), MsgBoxMode.YesNo);
            // Back_Process ends here without leaving; the flag tells CheckMsgBoxResult that the
            // open box is this question.
            lConfirmCancelBet = true;
        }
        else
        {
            LeaveCancellingBets();
        }
    }

    /// <summary>Leaves on a yes to cancelling the bets; the tutorial's word on betting follows the one before once it is closed.</summary>
    protected override void CheckMsgBoxResult()
    {
        if (lConfirmCancelBet)
        {
            if (Question.Answer(ref lConfirmCancelBet) == MsgBoxResult.Yes) LeaveCancellingBets();
        }
        else if (MainScrF.gConfirmNewUser && MsgBoxF.gMessageMode == MsgBoxMode.Closed)
        {
            // Cleared before the step is checked, so one closed box is handled once, whatever the
            // step.
            MainScrF.gConfirmNewUser = false;
            if (PubF.gNewUser != TutorialStep.BetsTalk) return;

            PubF.gNewUser = TutorialStep.LeaveCard;
            Refusals.Show("NewUser_Betting3");
        }
    }

    private static void LeaveCancellingBets()
    {
        CancelPendingBets();
        LoadingBoxF.BackScene(1);
    }

    private static void WatchRace()
    {
        if (PubF.gNewUser == TutorialStep.StartRace) PubF.gNewUser = TutorialStep.WatchRace;
        // Each press gets the full allowance of MostStartsAskedAgain repeats, whatever an earlier
        // press used up.
        gStartAskedAgain = 0;
        RaceStart();
    }

    private void DrawSideButtons()
    {
        var step = PubF.gNewUser;
        // RaceButtonOn is true for a race that is not the current one, so such a card is ready at
        // once outside the tutorial.
        var ready = RaceButtonOn() && !lBetOpen && step == 0;
        ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1, tutorial: step == TutorialStep.LeaveCard);
        // In the tutorial the start wears its switched-off look and pulses; the press still starts the race.
        ButRaceRun.Draw(ready ? TexRA_btn_race_start : TexRA_btn_race_start_off, PubF.gLButton2, ready, step == TutorialStep.StartRace);
        ButScreen.Draw(lRaceCardInfo == CardView.Parade ? TexRA_btn_tv : TexRA_btn_tv_race_card, PubF.gLButton3);
        DrawPageButton(ButRaceCard, PubF.gLButton4, lRaceCardPage, PageCount);
        if (IsSeasonCard) ButBet.Draw(TexRA_btn_bet, PubF.gLButton5, tutorial: step == TutorialStep.OpenBets);
        if (gJockeyGuideOpen) ButJockeyGuide.Draw(TexRA_btn_riding_guide, PubF.gLButton6);
    }

    private void Draw_RaceCard()
    {
        BlinkFavourites();
        switch (lRaceCardInfo)
        {
            case CardView.Parade:
                DrawParade();
                // The parade window ends at 60 + 290 = 350, so the table starts below it at 360
                // and reaches down to 710.
                runnerTable.Draw(new Rect(30, 360, 1135, 350), InformationColumns(), overRow: DrawParadeRow);
                break;
            case CardView.List:
                runnerTable.Draw(RunnerTable.FullBox, InformationColumns());
                break;
            default:
                DrawBets();
                break;
        }
    }

    private void TurnPage()
    {
        // From the bet view the first press only returns to the list, on the page last shown.
        // Otherwise the page goes up by one and wraps: on a season card 3 gives 4, and 7 gives 7 %
        // 7 + 1 = 1.
        if (lRaceCardInfo == CardView.Bets) lRaceCardInfo = CardView.List;
        else lRaceCardPage = lRaceCardPage % PageCount + 1;
    }

    private void ShowBets()
    {
        lRaceCardInfo = CardView.Bets;
        if (PubF.gNewUser != TutorialStep.OpenBets) return;

        (PubF.gNewUser, MainScrF.gConfirmNewUser) = (TutorialStep.BetsTalk, true);
        Refusals.Show("NewUser_Betting2");
    }
}
