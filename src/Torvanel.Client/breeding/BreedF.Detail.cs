namespace Torvanel.Client;

// The selected farm horse: its model in the paddock, and its detail panel with the information and cups tabs.
public sealed partial class BreedF
{
    public const int InformationTab = 0, CupsTab = 1;
    private const float PanelLeft = 520, InformationHeight = 511;

    // The panel's layout, like the stable's, takes each tab's taps from a unit above where the tab is drawn.
    private const float TabTouchRaise = 1;

    public static int gBreedFMHorseDetail;
    public static bool gBreedCupList_Update;

    private static readonly Rect DetailView = new(PanelLeft, 146, 590, 470);

    /// <summary>
    /// The offsets, contents and views of the information and cups tabs. They outlive the scene; the views are empty until the panel
    /// is first drawn.
    /// </summary>
    public static Vector2 gFMHorseDetailScrollPos, gFMHorseDetailCupScrollPos;
    public static Rect gFMHorseDetailScrollArea = new(0, 0, 590, 520), gFMHorseDetailCupScrollArea = new(0, 0, 590, 520);
    public static Rect gFMHorseDetailScrollDispArea, gFMHorseDetailCupScrollDispArea;

    private readonly ScrollList InformationList = new(), CupList = new();

    private readonly Picture TexMA_btn_training_cup = Assets.Picture("MA_btn_training_cup");
    private readonly Picture TexMA_menu_btn_3 = Assets.Picture("MA_menu_btn_3");
    private readonly Button ButBreedSingle = new(), ButHorseInfo = new(), ButHorseCup = new();
    private readonly Button ButRaceHistoryInfoConfirm = new(), ButRaceHistoryInfoClose = new();
    private readonly ButtonSet ButBreedCupList_StartRace = new();

    /// <summary>The selected horse's cups, as last rebuilt from its cup history.</summary>
    private List<Cup> lBreedCupList = [];

    private bool lRaceHistoryInfo;

    /// <summary>Where the race box lies on the screen, as last drawn.</summary>
    private Rect lRaceHistoryInfoArea;

    private bool TouchesRaceHistoryInfo => lRaceHistoryInfo &&
        (PubF.isMouseOver(lRaceHistoryInfoArea, ControlF.Pointer.X, ControlF.Pointer.Y) || ButRaceHistoryInfoClose.UnderPointer);

    public static long AbilityOf(int row, Ability ability) => ability switch
    {
        Ability.Speed => gBHO_SpeedPer[row],
        Ability.Stamina => gBHO_Power[row],
        Ability.Turf => gBHO_Green[row],
        Ability.Dirt => gBHO_Dirt[row],
        Ability.Wet => gBHO_Rain[row],
        Ability.Gate => gBHO_Starting[row],
        Ability.Temper => gBHO_Control[row],
        Ability.Corner => gBHO_TurnRound[row],
        Ability.Willpower => gBHO_Heart[row],
        Ability.Clockwise => gBHO_Clockwise[row],
        Ability.CounterClockwise => gBHO_CounterClock[row],
        _ => gBHO_Oblique[row],
    };

    /// <summary>Puts the selected horse's coat on the paddock's horse, and keeps the cups tab on the same horse.</summary>
    private void ChangeSelectHorse()
    {
        // An empty farm shows no horse; so does a selection that names no row, which would read past the list's end.
        var row = SelectedRow;
        ObjHorseHPmodel?.Active = row > 0;
        if (row == 0) return;

        var coat = gBHO_Texture[row] ??= PubF.Prepare_HorseTexture((int)gBHO_HR[row]);
        if (ObjHorseRenderer is { } model)
        {
            model.Edit(0).Texture = coat;
            model.Edit(1).Texture = Mane(gBHO_Hair[row]);
        }
        if (gBreedFMHorseDetail == CupsTab) PrepareHorseHistory();
    }

    /// <summary>Shows the selected horse's cups, fetching its history the first time.</summary>
    private static void PrepareHorseHistory()
    {
        if (SelectedRow == 0) return;
        if (gBHO_CupList[SelectedRow] == "")
        {
            MainScrF.gBreedCupList_get = true;
            NetProcessF.Start(nameof(NetProcessF.HorseHistory));
            return;
        }
        (gBreedFMHorseDetail, gBreedCupList_Update) = (CupsTab, true);
    }

    private void UpdateCupList()
    {
        if (!gBreedCupList_Update) return;
        lBreedCupList = SelectedRow > 0 ? Cup.ReadAll(gBHO_CupList[SelectedRow]) : [];
        gBreedCupList_Update = false;
    }

    private void DragDetail()
    {
        if (gBreedFMHorseDetail == CupsTab) Drag(CupList, ref gFMHorseDetailCupScrollPos);
        else Drag(InformationList, ref gFMHorseDetailScrollPos);
    }

    private void Draw_FMHorseDetail()
    {
        var row = SelectedRow;
        HorseSheet.DrawFolder(PanelLeft, gBHO_Name[row]);
        var role = gBHO_Born[row];
        if (role is Broodmare or Stallion)
        {
            ButBreedSingle.Draw(role == Broodmare ? TexBN_btn_blood_relationship : TexBN_btn_blood_relationship_2, 950, 85, 40, 40);
        }

        if (gBreedFMHorseDetail == InformationTab) DrawInformationTab(row);
        else if (gBreedFMHorseDetail == CupsTab) DrawCupsTab();
    }

    private void DrawInformationTab(int row)
    {
        gFMHorseDetailScrollDispArea = DetailView;
        using var page = BeginScroll(InformationList, ref gFMHorseDetailScrollPos, DetailView, gFMHorseDetailScrollArea.Height);
        gFMHorseDetailScrollArea = gFMHorseDetailScrollArea with { Height = InformationHeight };
        HorseSheet.Rule(4, 39, 74, 109, 120, 370, 372, 425);
        HorseSheet.Divide(5, 105, 120, 348, 350, 450);
        HorseSheet.Rarity(5, gBHO_Born[row], gBHO_Grade[row], gBHO_GradePer[row]);
        HorseSheet.AgeAndSex(40, gBHO_Age[row], gBHO_Sex[row], gBHO_HR[row], gBHO_Born[row]);
        HorseSheet.Range(75, gBHO_MinDistance[row], gBHO_MaxDistance[row]);
        HorseSheet.RunningStyle(75, gBHO_BRunningMethod[row]);
        HorseSheet.Abilities(125, ability => AbilityReading.Steady(AbilityOf(row, ability), 100));
        HorseSheet.Wins(376, gBHO_INT[row], gBHO_G1[row], gBHO_G2[row], gBHO_G3[row]);
        HorseSheet.Tab(ButHorseCup, ButtonStyle.Green, TexMA_btn_training_cup, TxtF.Horse_RecordCup, 20, 431, touchRaise: TabTouchRaise);
    }

    private void DrawCupsTab()
    {
        float bottom;
        gFMHorseDetailCupScrollDispArea = DetailView;
        using (BeginScroll(CupList, ref gFMHorseDetailCupScrollPos, DetailView, gFMHorseDetailCupScrollArea.Height))
        {
            bottom = HorseSheet.Cups(lBreedCupList, ButBreedCupList_StartRace);
            HorseSheet.Tab(ButHorseInfo, ButtonStyle.Green, TexMA_menu_btn_3, TxtF.Horse_Info, 20, bottom + 20, touchRaise: TabTouchRaise);
        }
        gFMHorseDetailCupScrollArea = gFMHorseDetailCupScrollArea with { Height = bottom + 100 };
    }

    /// <summary>A race that the horse won, to watch again.</summary>
    private void Draw_RaceHistoryInfo()
    {
        DrawF.Draw_Dark_BG();
        const float Width = 600, Height = 250;
        var box = DrawF.Draw_NewBox(BoxStyle.Green, Width, Height, exit: true);
        ButRaceHistoryInfoClose.Place(box);
        lRaceHistoryInfoArea = PubF.ARect(box.Left, box.Top, Width, Height);
        RaceHeading.InSeason(RaceCardF.gRaceCardGroup, RaceCardF.gRaceCardRacNo).DrawAsTable(box.Left + 30, box.Top + 30, valueScale: 0.9f);
        ButRaceHistoryInfoConfirm.Draw(ButtonStyle.Green, box.Left + 210, box.Top + 170, 180, TxtF.Race_RaceReplay, Color.Black, 0.9f);
    }

    /// <returns>Whether a button of the panel took the tap.</returns>
    private bool TapDetail()
    {
        var row = SelectedRow;
        if (gBHO_Born[row] != RecoveryHorse && ButBreedSingle.Released(UiSound.Click)) ShowPedigree();
        else if (gBreedFMHorseDetail == CupsTab && ButHorseInfo.Released()) gBreedFMHorseDetail = InformationTab;
        else if (gBreedFMHorseDetail == InformationTab && ButHorseCup.Released()) PrepareHorseHistory();
        else if (gBreedFMHorseDetail == CupsTab && ButBreedCupList_StartRace.Released(out var cup))
        {
            if (cup >= lBreedCupList.Count) return true;
            lBreedCupList[cup].SelectForReplay();
            lRaceHistoryInfo = true;
        }
        else return false;
        return true;
    }

    private void TapRaceHistoryInfo()
    {
        if (ButRaceHistoryInfoConfirm.Released())
        {
            lRaceHistoryInfo = false;
            NetProcessF.Start("R02");
        }
        else if (ButRaceHistoryInfoClose.Released())
        {
            // The cup's race was named as the card's, but its card never came: it must not pass for the one held.
            RaceCardF.ForgetCard();
            lRaceHistoryInfo = false;
        }
    }

    /// <summary>The pedigree of the selected farm horse alone.</summary>
    private static void ShowPedigree()
    {
        var row = SelectedRow;
        if (row == 0) return;
        BreedInfoF.Start_BreedInfo(BreedInfoF.FarmHorse, (int)gBHO_HHC_No[row], gBHO_Name[row], 0, "", gBHO_HOR_ID[row], 0);
    }
}
