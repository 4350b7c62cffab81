namespace Torvanel.Client;

/// <summary>
/// The breeding farm: the selected farm horse in the paddock with its detail panel, the farm list over it, the choice of a sire
/// and a dam, and the short show of a breeding that ends on the foal's page. Its pages and choices outlive the scene.
/// </summary>
[ScreenOf("Breed")]
public sealed partial class BreedF : ScreenBase
{
    // Pages of gBreedScreen.
    public const int MainPage = 0, FoalPage = 1, ListPage = 2;

    // Parent choice of gBornMode.
    public const int NoChoice = 0, ChoosingSire = 1, ChoosingDam = 2;

    // Breeding show of gFinishBreedStatus: idle, the foal has come, its parents stand in the paddock, its comment is due.
    public const int ShowIdle = 0, ShowStarting = 1, ShowParents = 2, ShowDone = 3;

    public static int gBreedScreen, gBornMode, gFinishBreedStatus;
    public static bool gRecoverMode, gUpdateHorseTex;
    public static float gBreedAnimationInterval;
    public static string gBreedBornMsg = "";

    private readonly Picture? TexRA_btn_horse_view = PubF.LoadTextureInLanguage("RA_btn_horse_view");
    private readonly Picture? TexRH_btn_mating = PubF.LoadTextureInLanguage("RH_btn_mating");
    private readonly Picture TexMA_horse_name_box_arrow_L = Assets.Picture("MA_horse_name_box_arrow_L");
    private readonly Picture TexMA_horse_name_box_arrow_R = Assets.Picture("MA_horse_name_box_arrow_R");
    private readonly Button ButBack = new(), ButBornHorseList = new(), ButHorseBorn = new(), ButHelp = new();
    private readonly Button ButHorseNameLeft = new(), ButHorseNameRight = new();

    /// <summary>The column page of the farm list and of the parent choice, 1 to 4. Each visit starts on the first.</summary>
    private int lBreedPage = 1;

    /// <summary>Which of the screen's questions the open message box asks.</summary>
    private bool lConfirmRetire, lConfirmRecover, lConfirmCoinToRecover;

    private Node? ObjHorseHPmodel, ObjHorseMHPmodel, ObjHorseFHPmodel;
    private Model? ObjHorseRenderer, ObjHorseMRenderer, ObjHorseFRenderer;

    /// <summary>The farm holds at least one horse.</summary>
    public static bool HasHorses => Horses.Last >= 1;

    /// <summary>The farm row of the selected display position; 0 when none is selected.</summary>
    public static int SelectedRow => HasHorses && gBHO_Select >= 1 && gBHO_Select <= Horses.Last ? (int)gBHO_SortNo[gBHO_Select] : 0;

    private static bool ShowsDetail => gBornMode == NoChoice && SelectedRow > 0 && gFinishBreedStatus == ShowIdle
        && gBreedScreen == MainPage;

    protected override bool TakesBackKey => gBreedScreen == MainPage;

    private static string GuidePath =>
        PubF.gLang switch { Languages.TraditionalChinese => "/tc", Languages.SimplifiedChinese => "/sc", _ => "/en" } + "/guides/breeding";

    protected override void Init()
    {
        Music = Assets.Sound("menu02_22050_stereo");
        Init_Object();
        ChangeSelectHorse();
        (gFinishBreedStatus, gBreedAnimationInterval) = (ShowIdle, 0);
    }

    public override void Leave() => Log.Debug("BreedF.ClearPublicTexture");

    private void Init_Object()
    {
        var scene = Stage.Scene;
        (ObjHorseHPmodel, ObjHorseMHPmodel, ObjHorseFHPmodel) =
            (scene.Find("HorseHPmodel"), scene.Find("HorseMHPmodel"), scene.Find("HorseFHPmodel"));
        (ObjHorseRenderer, ObjHorseMRenderer, ObjHorseFRenderer) =
            (scene.Find("hpHorse")?.Attached<Model>(), scene.Find("hpMHorse")?.Attached<Model>(),
                scene.Find("hpFHorse")?.Attached<Model>());
        foreach (var model in new[] { ObjHorseHPmodel, ObjHorseMHPmodel, ObjHorseFHPmodel }) model?.Active = false;
    }

    protected override void AfterBackKey()
    {
        if (gUpdateHorseTex)
        {
            gUpdateHorseTex = false;
            ChangeSelectHorse();
        }
        UpdateCupList();
    }

    protected override void Draw_BG() => PubF.Draw_TopBar(TopBarCount.BreedingFarm);

    protected override void Draw_Main()
    {
        ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1);
        ButBornHorseList.Draw(TexRA_btn_horse_view, PubF.gLButton2);
        ButHorseBorn.Draw(TexRH_btn_mating, PubF.gLButton3);
        ButHelp.Draw(PubF.TexPT_btn_help, PubF.gLButton7);
        if (ShowsDetail) DrawNameArrows();

        if (gRecoverMode && gBreedScreen != ListPage) Draw_HorseRecover();
        else if (gBornMode is ChoosingSire or ChoosingDam) Draw_SelectBorn();
        else if (ShowsDetail)
        {
            Draw_FMHorseDetail();
            if (lRaceHistoryInfo) Draw_RaceHistoryInfo();
        }

        if (gBreedScreen == ListPage)
        {
            Draw_BornHorseList();
            if (gRecoverMode) Draw_HorseRecover();
        }
        else if (gBreedScreen == FoalPage) Draw_HorseDetail();
    }

    /// <summary>The left arrow leads down the list and the right one up it; at either end one is dimmed.</summary>
    private void DrawNameArrows()
    {
        if (gBHO_Select < Horses.Last) ButHorseNameLeft.Draw(TexMA_horse_name_box_arrow_L, 520, 655);
        else DrawDimmed(TexMA_horse_name_box_arrow_L, 520);
        if (gBHO_Select >= 2) ButHorseNameRight.Draw(TexMA_horse_name_box_arrow_R, 1040, 655);
        else DrawDimmed(TexMA_horse_name_box_arrow_R, 1040);

        static void DrawDimmed(Picture arrow, float left)
        {
            using (DrawF.Tint(new Color(0.2f, 0.2f, 0.2f))) DrawF.DrawSimpleTexture(arrow, left, 655);
        }
    }

    /// <summary>Runs after the popups in every pass: the answers to the screen's questions, then the breeding show.</summary>
    protected override void CheckMsgBoxResult()
    {
        if (Question.Answer(ref lConfirmRetire) == MsgBoxResult.Yes) NetProcessF.Start(nameof(NetProcessF.RanchBornRetire));
        if (Question.Answer(ref lConfirmRecover) == MsgBoxResult.Yes) PrepareRecoverList();
        if (Question.Answer(ref lConfirmCoinToRecover) == MsgBoxResult.Yes) PrepareCoinToRecover();
        StepBreedingShow();
    }

    // Each list keeps an offset of its own over the display rectangle that it was drawn in, but only the lists on show take a drag:
    // a hidden one would move under a drag that it does not show (the information tab under the cups tab, whose place it shares),
    // or take the glide from the list on show.
    protected override void MouseMove()
    {
        switch (gBreedScreen)
        {
            case FoalPage: Drag(FoalList, ref lHorseDetailScrollPos); break;
            case ListPage:
                Drag(FarmList, ref gBreedScrollPos);
                if (gRecoverMode) Drag(RecoverList, ref lRecoverScrollPos);
                break;
            default:
                if (gBornMode != NoChoice) Drag(SelectBornList, ref lSelectBornScrollPos);
                else if (ShowsDetail) DragDetail();
                break;
        }
    }

    /// <summary>Begins a scroll view whose offset is kept in a field of its own, and writes the offset back as the view keeps it.</summary>
    private static DrawF.Viewport BeginScroll(ScrollList list, ref Vector2 position, Rect view, float contentHeight)
    {
        list.Position = position;
        var viewport = list.Begin(view, contentHeight);
        position = list.Position;
        return viewport;
    }

    /// <summary>One drag step of a scroll view over where it was last drawn.</summary>
    private static void Drag(ScrollList list, ref Vector2 position)
    {
        list.Position = position;
        list.Drag();
        position = list.Position;
    }

    protected override void MouseDown()
    {
        if (gBreedScreen == ListPage) PressBornHorseList();
    }

    protected override void MouseUp()
    {
        switch (gBreedScreen)
        {
            case FoalPage: TapFoalPage(); break;
            case ListPage when gRecoverMode: TapRecoverPanel(); break;
            case ListPage: TapBornHorseList(); break;
            default:
                if (gBornMode != NoChoice) TapSelectBorn();
                else TapMainPage();
                break;
        }
    }

    private void TapMainPage()
    {
        if (gFinishBreedStatus == ShowIdle && TapRightColumn()) return;
        if (SelectedRow == 0) return;

        // The race box lies over part of the panel, the cups tab's way back to the information tab among it: a touch on the box is
        // the box's alone, or a control under it could take its confirm's taps. The controls that it leaves clear, such as the name
        // arrows, still answer.
        if (TouchesRaceHistoryInfo) TapRaceHistoryInfo();
        else if (TapDetail()) return;
        else if (ButHorseNameLeft.Released()) MoveSelection(+1);
        else if (ButHorseNameRight.Released()) MoveSelection(-1);
    }

    private bool TapRightColumn()
    {
        if (PubF.TopBarReleased()) return true;

        if (ButBack.Released(UiSound.Close)) Back_Process();
        else if (ButBornHorseList.Released()) gBreedScreen = ListPage;
        else if (ButHelp.Released()) EtceteraF.ShowWeb(GameClient.Deployment.WebAddress(GuidePath));
        else if (ButHorseBorn.Released()) PrepareBreeding();
        else return false;
        return true;
    }

    private void MoveSelection(int step)
    {
        gBHO_Select += step;
        ChangeSelectHorse();
    }

    protected override void Back_Process()
    {
        (gRecoverMode, gBornMode) = (false, NoChoice);
        LoadingBoxF.BackScene(1);
    }
}
