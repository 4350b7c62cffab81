namespace Torvanel.Client;

/// <summary>What is laid over the ranch's facilities.</summary>
public enum RanchPage { Facilities = 0, Transfer = 2, Rename = 4, List = 5, Upgrade = 6, Detail = 7 }

/// <summary>
/// The ranch: a landscape of the ten facilities, with the horses that are not in the stable on a list over it, and the panels
/// that move them. Its page, list, selection and sort outlive the scene.
/// </summary>
[ScreenOf("Ranch")]
public sealed partial class RanchF : ScreenBase
{
    public static RanchPage gRanchScreen;

    private readonly Picture? TexRH_btn_buy_horse = PubF.LoadTextureInLanguage("RH_btn_buy_horse");
    private readonly Picture? TexRH_btn_mating = PubF.LoadTextureInLanguage("RH_btn_mating");
    private readonly Picture? TexRH_btn_horse_data_overseas = PubF.LoadTextureInLanguage("RH_btn_horse_data_overseas");
    private readonly Button ButBack = new(), ButBuyHorse = new(), ButBreedingFarm = new(), ButRanchList = new();

    // Pictures that the ranch loads with the rest at its start, though none of its pages draws them.
    private readonly Picture TexLC_main_bg = Assets.Picture("LC_main_bg");
    private readonly Picture TexRH_bar_selected_light = Assets.Picture("RH_bar_selected_light");
    private readonly Picture TexRH_btn_exchange = PubF.LoadTextureInLanguage("RH_btn_exchange");
    private readonly Picture TexPT_btn_horse_data = PubF.LoadTextureInLanguage("PT_btn_horse_data");
    private readonly Picture TexRH_memu_table_btn_9 = PubF.LoadTextureInLanguage("RH_memu_table_btn_9");
    private readonly Picture Texicon_finish = Assets.Picture("icon_finish");
    private readonly Picture Texbtn_equipment_detail = PubF.LoadTextureInLanguage("btn_equipment_detail");
    private readonly Picture Texbtn_equipment_upgrade = PubF.LoadTextureInLanguage("btn_equipment_upgrade");

    protected override bool TakesBackKey => gRanchScreen == RanchPage.Facilities;

    public override void Leave() => Log.Debug("RanchF.ClearPublicTexture");

    protected override void Init()
    {
        Music = Assets.Sound("menu02_22050_stereo");
        Init_Button();
        gRanchCombineMode = false;
        if (PubF.gNewUser >= 1) (gRanchSortBy, gRanchScreen) = (RanchSort.RarityUp, RanchPage.List);
        else if (PubF.gFirstGoRanch is >= 1 and <= 8) gRanchScreen = RanchPage.Facilities;

        if (PubF.gNewUser != 0) return;
        if (PubF.gFirstGoRanch == 0)
        {
            MsgBoxF.Start_MsgBox(TxtF.getMsg("Ranch_Help1"));
            PubF.gFirstGoRanch = 1;
        }
        else if (PubF.gRanchHorse <= 2 && PubF.gUserG1 < 1)
        {
            MsgBoxF.Start_MsgBox(TxtF.getMsg("Hints_No10", PubF.gUserName));
        }
    }

    /// <summary>
    /// Forgets a drag or glide that the scene before left behind. The engine reports a single touch only, and each button takes
    /// its area when its page draws it.
    /// </summary>
    private static void Init_Button() => ControlF.ResetInputAxes();

    protected override void Draw_BG()
    {
        Draw_Equipment();
        PubF.Draw_TopBar(TopBarCount.Ranch);
    }

    protected override void Draw_Main()
    {
        ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1);
        ButBuyHorse.Draw(TexRH_btn_buy_horse, PubF.gLButton2);
        ButBreedingFarm.Draw(TexRH_btn_mating, PubF.gLButton3);
        ButRanchList.Draw(TexRH_btn_horse_data_overseas, PubF.gLButton4);
        if (PubF.gNewHorse > 0) PubF.DrawQty(PubF.gNewHorse, PubF.gLButton4.X, PubF.gLButton4.Y + 15);

        switch (gRanchScreen)
        {
            case RanchPage.Transfer: Draw_TransferHorse(); break;
            case RanchPage.Rename: Draw_InputName(); break;
            case RanchPage.List: Draw_RanchList(); break;
            case RanchPage.Upgrade: Draw_EquUpgrade(); break;
            case RanchPage.Detail: Draw_EquDetail(); break;
        }
    }

    /// <summary>Acts on the questions of the ranch once the box that asked them has closed, then moves the tutorials on.</summary>
    protected override void CheckMsgBoxResult()
    {
        CheckHorseToBornAnswers();
        if (Question.Answer(ref lConfirmRetire) == MsgBoxResult.Yes) NetProcessF.Start(nameof(NetProcessF.RanchRetire));
        if (Question.Answer(ref lConfirmHorseToRace) == MsgBoxResult.Yes) OpenRename();
        if (Question.Answer(ref lConfirmDiaToUpgrade) == MsgBoxResult.Yes)
        {
            Log.Debug("Dia Upgrade");
            NetProcessF.Start(nameof(NetProcessF.UserEquSpeed));
        }

        if (PubF.gNewUser == TutorialStep.SeeHorse && !PubF.gSystemProcessing)
        {
            MsgBoxF.Start_MsgBox(TxtF.getMsg("NewUser_SeeHorse"));
            PubF.gNewUser = TutorialStep.MoveHorse;
        }
        if (PubF.gNewUser != 0 || MsgBoxF.gShowMsgBox || PubF.gSystemProcessing) return;

        (string Key, int Next)? step = PubF.gFirstGoRanch switch
        {
            1 => ("Ranch_Help2", 2),
            3 => ("Ranch_Help4", 4),
            5 => ("Ranch_Help5", 6),
            8 => ("Ranch_Help7", 9),
            _ => null,
        };
        if (step is not var (key, next)) return;

        MsgBoxF.Start_MsgBox(TxtF.getMsg(key));
        PubF.gFirstGoRanch = next;
        if (next == 9)
        {
            SaveDataF.SaveSetting();
            SaveDataF.DataSave();
        }
    }

    /// <summary>Which taps the tutorials let through: at some steps only one button's.</summary>
    protected override bool CheckNewUserButton() => PubF.gNewUser switch
    {
        TutorialStep.MoveHorse => ButPage.UnderPointer,
        TutorialStep.Rename => ButToStable.UnderPointer || ButInputNameConfirm.UnderPointer,
        >= 1 => false,
        _ when gRanchScreen == RanchPage.List => true,
        _ => PubF.gFirstGoRanch switch
        {
            2 => ButEquipment[8].UnderPointer,
            4 => ButEquipmentUpgradeConfirm.UnderPointer,
            6 => ButEquipmentHelp.UnderPointer,
            7 => ButEquipmentClose.UnderPointer,
            1 or 3 or 5 or 8 => false,
            _ => true,
        },
    };

    protected override void MouseMove()
    {
        if (gRanchScreen == RanchPage.List) DragRanchList();
    }

    /// <summary>Sets the pressed looks that the ranch keeps by name from where the finger is; the other buttons keep their own.</summary>
    protected override void MouseDown()
    {
        MouseDownEquipment();
        MouseDownRanchList();
    }

    protected override void MouseUp()
    {
        switch (gRanchScreen)
        {
            case RanchPage.Facilities: TapFacilities(); break;
            case RanchPage.Transfer: TapTransfer(); break;
            case RanchPage.Rename: TapRename(); break;
            case RanchPage.List: TapRanchList(); break;
            case RanchPage.Upgrade or RanchPage.Detail: TapFacilityPanel(); break;
        }
    }

    private void TapFacilities()
    {
        if (PubF.TopBarReleased()) return;

        if (ButBack.Released(UiSound.Close)) Back_Process();
        else if (ButBuyHorse.Released()) LoadingBoxF.GoScene("BuyHorse");
        else if (ButBreedingFarm.Released()) OpenBreedingFarm();
        else if (ButRanchList.Released()) OpenRanchList();
        else if (ButEquipment.Released(out var facility, UiSound.Click)) ChooseFacility(facility);
    }

    private static void OpenBreedingFarm()
    {
        if (PubF.gBornHorseListConnected) LoadingBoxF.GoScene("Breed");
        else NetProcessF.Start("C03");
    }

    private static void OpenRanchList()
    {
        if (PubF.gNewHorse >= 1)
        {
            SortRanchList(gRanchSortBy);
            NetProcessF.Start(nameof(NetProcessF.RanchNewHorseList));
            return;
        }

        if (PubF.gNewUser == 0 && PubF.gRanchHorse > 0) Hints.ShowOnce(7);
        gRanchScreen = RanchPage.List;
    }
}
