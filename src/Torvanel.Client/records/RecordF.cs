namespace Torvanel.Client;

/// <summary>The record categories of the screen's right column.</summary>
public static class RecordCategory
{
    public const int Trainer = 1, Horse = 2, Syndicate = 3, Bet = 4, Jockey = 5;
}

/// <summary>
/// The records and rankings: a main page of event boxes per category, and under it the ranked lists, each drawn one column
/// page at a time. The lists live in memory for the whole run; their refresh stamps decide when they are asked for again.
/// </summary>
[ScreenOf("Record")]
public sealed partial class RecordF : ScreenBase
{
    /// <summary>The height of a row in the game's lists.</summary>
    public const int gColHeight = 60;

    /// <summary>Open the preset sub-page at once instead of the main page.</summary>
    public static bool gAutoLoad;

    public static int gRecordType = RecordCategory.Trainer;

    /// <summary>The sub-page shown; "" for the main page.</summary>
    public static string gRecordSubType = "";

    // The screen's pictures, loaded when the scene starts.
    private Picture? TexPT_BG, TexMA_btn_palyer_data, TexPT_btn_horse_data, TexPT_btn_organization, TexJC_btn_jockey, TexRA_btn_bet;
    private Picture? TexRD_btn_history, TexRD_btn_history_cup, TexRD_btn_race_card_fixture, TexRD_btn_img_magnifier;
    private Picture? TexRD_GI_grand_prix_box, TexRD_GI_grand_prix_box_green, TexRD_GI_grand_prix_box_blue, TexRD_bar_new_tag;
    private Picture? TexRD_type_jackpot_102x60;

    // Loaded with the screen's pictures, though no page of it draws them.
    private Picture? TexRD_all_win_bar_middle, TexRD_all_win_box, TexRD_bar_golden, TexRD_GI_grand_prix_btn, TexBE_bet_bar_4_tick;
    private Picture? TexRD_GI_grand_prix_box_blue_4;

    // The right column's touch areas, in screen pixels, placed once by the set-up: back, the five categories on the main page,
    // and the page, history and top-count buttons of a sub-page. Help and the race-group button take the area they were drawn in.
    private Rect ButBack, ButUserRecord, ButHorseRecord, ButUserGroupRecord, ButUserJockey, ButBet, ButPage, ButHistory, ButNoofTop;
    private Rect ButHelp, ButUserFullWinGroup;

    // Their pressed looks, lit by the press step.
    private bool lMDBack, lMDUserRecord, lMDHorseRecord, lMDUserGroupRecord, lMDUserJockey, lMDBet, lMDPage, lMDHistory, lMDNoofTop;
    private bool lMDHelp, lMDUserFullWinGroup;

    /// <summary>Where the pointer was found by the touch step under way, in screen pixels.</summary>
    private Vector2 lPressPos;

    private int lCurPage = 1, lMaxPage = 1;

    // What the open sub-page offers: a history button, a top-count button, add-friend cells, and reward cells on its last
    // column page.
    private bool lHistory, lNoofTop, lAddFriendFunc, lAddGiftFunc;

    protected override int SoundChannels => 1;

    protected override void Init()
    {
        Init_Button();
        LoadPrivateTexture();
        lUserChampSelect = 1;
        if (gAutoLoad) Load_Record();
        else
        {
            gRecordSubType = "";
            Load_RaceEvents();
        }
    }

    /// <summary>Drops the touch that was under way when the scene came, and places the right column's buttons.</summary>
    private void Init_Button()
    {
        ControlF.ResetInput();
        ButBack = PubF.ARect(PubF.gLButton1);
        (ButUserRecord, ButPage) = (PubF.ARect(PubF.gLButton2), PubF.ARect(PubF.gLButton2));
        (ButHorseRecord, ButHistory) = (PubF.ARect(PubF.gLButton3), PubF.ARect(PubF.gLButton3));
        (ButUserGroupRecord, ButNoofTop) = (PubF.ARect(PubF.gLButton4), PubF.ARect(PubF.gLButton4));
        ButUserJockey = PubF.ARect(PubF.gLButton5);
        ButBet = PubF.ARect(PubF.gLButton6);
    }

    /// <summary>Loads the screen's own pictures, the language's where they carry words.</summary>
    private void LoadPrivateTexture()
    {
        TexPT_BG = Assets.Picture("LC_main_bg");
        TexMA_btn_palyer_data = PubF.LoadTextureInLanguage("MA_btn_palyer_data");
        TexPT_btn_horse_data = PubF.LoadTextureInLanguage("PT_btn_horse_data");
        TexPT_btn_organization = PubF.LoadTextureInLanguage("PT_btn_organization");
        TexJC_btn_jockey = PubF.LoadTextureInLanguage("JC_btn_jockey");
        TexRA_btn_bet = Assets.Picture("RA_btn_bet");
        TexRD_btn_history = PubF.LoadTextureInLanguage("RD_btn_history");
        TexRD_btn_history_cup = PubF.LoadTextureInLanguage("RD_btn_history_cup");
        TexRD_btn_race_card_fixture = PubF.LoadTextureInLanguage("RD_btn_race_card_fixture");
        TexRD_all_win_bar_middle = Assets.Picture("RD_all_win_bar_middle");
        TexRD_all_win_box = Assets.Picture("RD_all_win_box");
        TexRD_bar_golden = Assets.Picture("RD_bar_golden");
        TexRD_GI_grand_prix_btn = Assets.Picture("RD_GI_grand_prix_btn");
        TexBE_bet_bar_4_tick = Assets.Picture("BE_bet_bar_4_tick");
        TexRD_GI_grand_prix_box_blue_4 = Assets.Picture("RD_GI_grand_prix_box_blue_4");
        TexRD_btn_img_magnifier = Assets.Picture("RD_btn_img_magnifier");
        TexRD_GI_grand_prix_box = Assets.Picture("RD_GI_grand_prix_box");
        TexRD_GI_grand_prix_box_green = Assets.Picture("RD_GI_grand_prix_box_green");
        TexRD_GI_grand_prix_box_blue = Assets.Picture("RD_GI_grand_prix_box_blue");
        TexRD_bar_new_tag = Assets.Picture("RD_bar_new_tag");
        TexRD_type_jackpot_102x60 = Assets.Picture("RD_type_jackpot_102x60");
    }

    protected override void AfterBackKey() => FacebookF.PrepareFacebookPhoto();

    public override void Leave() => Log.Debug("RecordF.ClearPublicTexture");

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(TexPT_BG, 0, 0);
        PubF.Draw_TopBar(TopBarCount.Stable);
    }

    protected override void Draw_Main()
    {
        DrawSide(PubF.TexPT_backButton2, PubF.gLButton1, lMDBack, tutorial: PubF.gNewUser == TutorialStep.NextMonth);
        if (gRecordSubType == "") Draw_Categories();
        else Draw_SubPageButtons();

        // A sub-page outside the category draws no page.
        if (gRecordSubType == "") Draw_Record();
        else if (Open is { Category: var category } && category == gRecordType) SubPages[gRecordSubType].Draw();
    }

    /// <summary>A button of the right column, at its picture's own size in the slot's corner; gives the area it was drawn in.</summary>
    private static Rect DrawSide(Picture? picture, Rect slot, bool pressed, bool tutorial = false) =>
        DrawF.DrawButtonDown(picture, slot.X, slot.Y, pressed, tutorial: tutorial);

    private void Draw_Categories()
    {
        if (PubF.gAllowUserRecover) ButHelp = DrawSide(PubF.TexPT_btn_help, PubF.gLButton7, lMDHelp);
        DrawSide(TexMA_btn_palyer_data, PubF.gLButton2, lMDUserRecord);
        DrawSide(TexPT_btn_horse_data, PubF.gLButton3, lMDHorseRecord);
        DrawSide(TexPT_btn_organization, PubF.gLButton4, lMDUserGroupRecord);
        DrawSide(TexJC_btn_jockey, PubF.gLButton5, lMDUserJockey);
        if (PubF.gAllowBet) DrawSide(TexRA_btn_bet, PubF.gLButton6, lMDBet);
        // The light marks the open category, even the bet one while betting is closed.
        Rect? selected = gRecordType switch
        {
            RecordCategory.Trainer => PubF.gLButton2,
            RecordCategory.Horse => PubF.gLButton3,
            RecordCategory.Syndicate => PubF.gLButton4,
            RecordCategory.Jockey => PubF.gLButton5,
            RecordCategory.Bet => PubF.gLButton6,
            _ => null,
        };
        if (selected is { } slot) DrawF.DrawSimpleTexture(PubF.TexPT_btn_light_selecting, slot.X, slot.Y);
    }

    private void Draw_SubPageButtons()
    {
        if (Open is not { } list) return;
        if (list.SubPage == "UserFullWin")
        {
            ButUserFullWinGroup = DrawSide(TexRD_btn_race_card_fixture, PubF.gLButton2, lMDUserFullWinGroup);
            return;
        }
        if (lMaxPage > 1)
        {
            DrawSide(PubF.TexPT_btn_Detail, PubF.gLButton2, lMDPage);
            PubF.DrawNumber($"{lCurPage}/{lMaxPage}", PubF.gLButton2.X, PubF.gLButton2.Y + 5, DrawF.WidthOf(PubF.TexPT_btn_Detail),
                DrawF.HeightOf(PubF.TexPT_btn_Detail), Align.Centre, Color.White);
        }
        if (lHistory) DrawSide(TexRD_btn_history, PubF.gLButton3, lMDHistory);
        if (lNoofTop) DrawSide(TexRD_btn_history_cup, PubF.gLButton4, lMDNoofTop);
    }

    // The series buttons of the series records, 1 to 10: their areas from the drawing of the pass, and their pressed looks.
    private readonly Rect[] ButSeriesNo = new Rect[Series];
    private readonly bool[] lMDSeriesNo = new bool[Series];

    /// <summary>The series records: the series' name and a button for each of the ten series.</summary>
    private void Draw_SeriesButtons()
    {
        DrawF.DrawText(TxtF.Series_Group[gRecordRaceSeries_No], 80, 72, 455, 40, Yellow, Align.Left, new TextFont(1, 1));
        for (var series = 1; series < Series; series++)
        {
            var left = 400 + 70 * (series - 1);
            ButSeriesNo[series] = DrawF.Draw_NewButtonDown(ButtonStyle.Green, left, 68, 60, lMDSeriesNo[series],
                highlight: series == gRecordRaceSeries_No);
            PubF.DrawNumber(PubF.CStr(series), left, 68, 60, 52, Align.Centre, new Color(0, 0.8f, 0));
        }
    }

    /// <summary>
    /// The answer to the add-friend question, then the tutorial's introduction to the records, once the box of this pass has had
    /// its answer.
    /// </summary>
    protected override void CheckMsgBoxResult()
    {
        CheckAddFriendAnswer();
        if (PubF.gNewUser != TutorialStep.MonthTalk || PubF.gSystemProcessing) return;
        PubF.gNewUser = TutorialStep.NextMonth;
        MsgBoxF.Start_MsgBox(TxtF.getMsg("NewUser_ChampIntro7"));
    }

    protected override void MouseMove()
    {
        if (gRecordSubType == "") mainList.Drag();
        else detailList.Drag();
    }

    /// <summary>Lights the controls that the finger is held on.</summary>
    protected override void MouseDown()
    {
        lPressPos = ControlF.gMouseDownPos;
        (lMDBack, lMDHelp, lMDUserFullWinGroup) = (IsHeld(ButBack), IsHeld(ButHelp), IsHeld(ButUserFullWinGroup));
        (lMDUserRecord, lMDHorseRecord, lMDUserGroupRecord, lMDUserJockey, lMDBet) =
            (IsHeld(ButUserRecord), IsHeld(ButHorseRecord), IsHeld(ButUserGroupRecord), IsHeld(ButUserJockey), IsHeld(ButBet));
        if (gRecordSubType == "") PressMainPage();
        else PressSubPage();
    }

    private bool IsHeld(Rect area) => ControlF.isMouseDown(area, lPressPos.X, lPressPos.Y);

    /// <summary>The event boxes of the category shown light only while the finger is level with their scroll view.</summary>
    private void PressMainPage()
    {
        foreach (var box in Boxes.SelectMany(category => category)) box.Held() = false;
        if (!PubF.CheckInArea(lPressPos, lRecordScrollDispArea)) return;
        foreach (var box in Boxes[gRecordType]) box.Held() = IsHeld(box.Area());
    }

    private void PressSubPage()
    {
        var level = PubF.CheckInArea(lPressPos, lRecordDetailScrollDispArea);
        if (lAddFriendFunc)
        {
            for (var line = 1; line <= FriendRows; line++)
            {
                if (IsVisibleRow(line)) lMDAddFriend[line] = level && IsHeld(ButAddFriend[line]);
            }
        }
        if (lAddGiftFunc && lCurPage == lMaxPage)
        {
            // The reward cells go by rank; only those drawn in this pass have an area.
            for (var rank = 1; rank < ButRecordGift_Horse.Count; rank++)
            {
                lMDRecordGift_Horse[rank] = level && IsHeld(ButRecordGift_Horse[rank]);
                lMDRecordGift_Item[rank] = level && IsHeld(ButRecordGift_Item[rank]);
            }
        }
        if (gRecordSubType == "HorseRaceSeries")
        {
            for (var series = 1; series < Series; series++) lMDSeriesNo[series] = IsHeld(ButSeriesNo[series]);
        }
        if (lMaxPage > 1) lMDPage = IsHeld(ButPage);
        (lMDHistory, lMDNoofTop) = (IsHeld(ButHistory), IsHeld(ButNoofTop));
        foreach (var button in LastSeasonButtons.Values) button.Held() = IsHeld(button.Area());
    }

    protected override void MouseUp()
    {
        lPressPos = ControlF.gMouseUpPos;
        if (PubF.TopBarReleased()) return;
        if (ControlF.Tapped(ButBack, UiSound.Close)) Back_Process();
        else if (gRecordSubType == "" && PubF.gAllowUserRecover && ControlF.Tapped(ButHelp))
        {
            EtceteraF.ShowWeb(GameClient.Deployment.WebAddress(RulesPath));
        }
        else if (gRecordSubType == "") TapMainPage();
        else TapSubPage();
    }

    private static string RulesPath =>
        PubF.gLang switch { Languages.TraditionalChinese => "/tc", Languages.SimplifiedChinese => "/sc", _ => "/en" } + "/rules/";

    private void TapMainPage()
    {
        if (ControlF.Tapped(ButUserRecord)) gRecordType = RecordCategory.Trainer;
        else if (ControlF.Tapped(ButHorseRecord)) gRecordType = RecordCategory.Horse;
        else if (ControlF.Tapped(ButUserGroupRecord)) gRecordType = RecordCategory.Syndicate;
        else if (ControlF.Tapped(ButUserJockey)) gRecordType = RecordCategory.Jockey;
        else if (PubF.gAllowBet && ControlF.Tapped(ButBet)) gRecordType = RecordCategory.Bet;
        else if (PubF.CheckInArea(lPressPos, lRecordScrollDispArea) &&
            Boxes[gRecordType].FirstOrDefault(box => ControlF.Tapped(box.Area())) is { } box)
        {
            OpenBox(box.SubPage);
        }
    }

    private void TapSubPage()
    {
        if (Open is not { } list) return;
        var level = PubF.CheckInArea(lPressPos, lRecordDetailScrollDispArea);
        if (level && ((lAddFriendFunc && TapFriend(list)) || (lAddGiftFunc && lCurPage == lMaxPage && TapGift()))) return;
        if (lMaxPage > 1 && ControlF.Tapped(ButPage)) lCurPage = lCurPage % lMaxPage + 1;
        else if (lHistory && ControlF.Tapped(ButHistory)) Go(RecordLinks.History(list.SubPage)!);
        else if (lNoofTop && ControlF.Tapped(ButNoofTop)) Go(RecordLinks.TopCount(list.SubPage)!);
        else if (list.SubPage == "UserFullWin" && ControlF.Tapped(ButUserFullWinGroup))
        {
            lUserChampSelect = lUserChampSelect == 1 ? 2 : 1;
        }
        else if (list.Shape == RecordShape.Paged && ControlF.Tapped(ButPressReload))
        {
            Log.Debug("ButPressReload");
            SubPages[list.SubPage].Load(false);
        }
        else if (list.SubPage == "HorseRaceSeries" && TappedSeries() is { } series) Load_RecordRaceSeries(series);
        else if (lCurPage == 1 && LastSeasonButtons.TryGetValue(list.SubPage, out var button) && ControlF.Tapped(button.Area()))
        {
            Log.Debug(button.Name);
            Go(RecordLinks.Previous(list.SubPage)!);
        }
    }

    /// <summary>The first series button, from 1, that takes the tap.</summary>
    private int? TappedSeries()
    {
        for (var series = 1; series < Series; series++)
        {
            if (ControlF.Tapped(ButSeriesNo[series])) return series;
        }
        return null;
    }

    private void Go(string subPage)
    {
        gRecordSubType = subPage;
        Load_Record();
    }

    /// <summary>Opens the sub-page named by <see cref="gRecordSubType"/> at its first column page, and loads its list.</summary>
    public void Load_Record()
    {
        (lCurPage, lMaxPage) = (1, 1);
        (lAddFriendFunc, lAddGiftFunc, lHistory, lNoofTop) = (false, false, false, false);
        lRecordDetailScrollPos = lRecordDetailScrollPos with { Y = 0 };
        // The category is the opener's to set: a list outside it is loaded all the same, but no page draws it.
        if (RecordLists.BySubPage(gRecordSubType) is not { } list) return;
        (lAddFriendFunc, lMaxPage) = (true, list.Pages.Length);
        lHistory = RecordLinks.History(list.SubPage) is not null;
        lNoofTop = RecordLinks.TopCount(list.SubPage) is not null;
        lAddGiftFunc = list.Pages[^1] == "gifts";
        SubPages[list.SubPage].Load(true);
    }

    /// <summary>
    /// A sub-page: its loader, told whether the page opens (true) or its load-more row was tapped (false); its page; and the
    /// columns of its list whose rows the add-friend cells offer.
    /// </summary>
    private sealed record SubPage(Action<bool> Load, Action Draw, Column<long> UserID, Column<string> UserName);

    private Dictionary<string, SubPage>? subPages;

    private Dictionary<string, SubPage> SubPages => subPages ??= new()
    {
        ["UserG1Champ"] = new(Load_RecordUserG1Champ, Draw_UserG1Champ, gRecordUserG1Champ_UserID, gRecordUserG1Champ_UserName),
        ["UserG1ChampHistory"] = new(Load_RecordUserG1ChampHistory, Draw_UserG1ChampHistory, gRecordUserG1ChampHistory_UserID,
            gRecordUserG1ChampHistory_UserName),
        ["UserG2Champ"] = new(Load_RecordUserG2Champ, Draw_UserG2Champ, gRecordUserG2Champ_UserID, gRecordUserG2Champ_UserName),
        ["UserG2ChampHistory"] = new(Load_RecordUserG2ChampHistory, Draw_UserG2ChampHistory, gRecordUserG2ChampHistory_UserID,
            gRecordUserG2ChampHistory_UserName),
        ["UserChamp"] = new(Load_RecordUserChamp, Draw_UserChamp, gRecordUserChamp_UserID, gRecordUserChamp_UserName),
        ["UserChampHistory"] = new(Load_RecordUserChampHistory, Draw_UserChampHistory, gRecordUserChampHistory_UserID,
            gRecordUserChampHistory_UserName),
        ["UserTopTrainerCur"] = new(_ => Load_RecordUserTopTrainerCur(), Draw_UserTopTrainerCur, gRecordUserTopTrainerCur_UserID,
            gRecordUserTopTrainerCur_UserName),
        ["UserTopTrainer"] = new(_ => Load_RecordUserTopTrainer(), Draw_UserTopTrainer, gRecordUserTopTrainer_UserID,
            gRecordUserTopTrainer_UserName),
        ["UserTopTrainerPrev"] = new(_ => Load_RecordUserTopTrainerPrev(), Draw_UserTopTrainerPrev, gRecordUserTopTrainerPrev_UserID,
            gRecordUserTopTrainerPrev_UserName),
        ["UserNoofTopTrainer"] = new(_ => Load_RecordUserNoofTopTrainer(), Draw_UserNoofTopTrainer, gRecordUserNoofTopTrainer_UserID,
            gRecordUserNoofTopTrainer_UserName),
        ["UserNoofG1"] = new(Load_RecordUserNoofG1, Draw_UserNoofG1, gRecordUserNoofG1_UserID, gRecordUserNoofG1_UserName),
        ["UserFullWin"] = new(_ => Load_RecordUserFullWin(), Draw_UserFullWin, gRecordUserFullWin_UserID, gRecordUserFullWin_UserName),
        ["HorseChamp"] = new(Load_RecordHorseChamp, Draw_HorseChamp, gRecordHorseChamp_UserID, gRecordHorseChamp_UserName),
        ["HorseChampHistory"] = new(Load_RecordHorseChampHistory, Draw_HorseChampHistory, gRecordHorseChampHistory_UserID,
            gRecordHorseChampHistory_UserName),
        ["HorseTopHorseCur"] = new(_ => Load_RecordHorseTopHorseCur(), Draw_HorseTopHorseCur, gRecordHorseTopHorseCur_UserID,
            gRecordHorseTopHorseCur_UserName),
        ["HorseTopHorse"] = new(_ => Load_RecordHorseTopHorse(), Draw_HorseTopHorse, gRecordHorseTopHorse_UserID,
            gRecordHorseTopHorse_UserName),
        ["HorseTopHorsePrev"] = new(_ => Load_RecordHorseTopHorsePrev(), Draw_HorseTopHorsePrev, gRecordHorseTopHorsePrev_UserID,
            gRecordHorseTopHorsePrev_UserName),
        ["HorseNoofTopHorse"] = new(_ => Load_RecordHorseNoofTopHorse(), Draw_HorseNoofTopHorse, gRecordHorseNoofTopHorse_UserID,
            gRecordHorseNoofTopHorse_UserName),
        // The series records always open on series 1.
        ["HorseRaceSeries"] = new(_ => Load_RecordRaceSeries(1), Draw_HorseRaceSeries, gRecordRaceSeries_UserID,
            gRecordRaceSeries_UserName),
        ["GroupG1Champ"] = new(Load_RecordGroupG1Champ, Draw_GroupG1Champ, gRecordGroupG1Champ_UserID, gRecordGroupG1Champ_UserName),
        ["GroupG1ChampHistory"] = new(Load_RecordGroupG1ChampHistory, Draw_GroupG1ChampHistory, gRecordGroupG1ChampHistory_UserID,
            gRecordGroupG1ChampHistory_UserName),
        ["GroupChamp"] = new(Load_RecordGroupChamp, Draw_GroupChamp, gRecordGroupChamp_UserID, gRecordGroupChamp_UserName),
        ["GroupChampHistory"] = new(Load_RecordGroupChampHistory, Draw_GroupChampHistory, gRecordGroupChampHistory_UserID,
            gRecordGroupChampHistory_UserName),
        ["GroupTopGroupCur"] = new(_ => Load_RecordGroupTopGroupCur(), Draw_GroupTopGroupCur, gRecordGroupTopGroupCur_UserID,
            gRecordGroupTopGroupCur_UserName),
        ["GroupTopGroup"] = new(_ => Load_RecordGroupTopGroup(), Draw_GroupTopGroup, gRecordGroupTopGroup_UserID,
            gRecordGroupTopGroup_UserName),
        ["GroupTopGroupPrev"] = new(_ => Load_RecordGroupTopGroupPrev(), Draw_GroupTopGroupPrev, gRecordGroupTopGroupPrev_UserID,
            gRecordGroupTopGroupPrev_UserName),
        ["GroupNoofG1"] = new(Load_RecordGroupNoofG1, Draw_GroupNoofG1, gRecordGroupNoofG1_UserID, gRecordGroupNoofG1_UserName),
        ["UserBet"] = new(_ => Load_RecordUserBet(), Draw_UserBet, gRecordUserBet_UserID, gRecordUserBet_UserName),
        ["UserBetHistory"] = new(_ => Load_RecordUserBetHistory(), Draw_UserBetHistory, gRecordUserBetHistory_UserID,
            gRecordUserBetHistory_UserName),
        ["UserAccBet"] = new(_ => Load_RecordUserAccBet(), Draw_UserAccBet, gRecordUserAccBet_UserID, gRecordUserAccBet_UserName),
        ["UserAccBetHistory"] = new(_ => Load_RecordUserAccBetHistory(), Draw_UserAccBetHistory, gRecordUserAccBetHistory_UserID,
            gRecordUserAccBetHistory_UserName),
        ["CurBet"] = new(_ => Load_RecordCurBet(), Draw_CurBet, gRecordCurBet_UserID, gRecordCurBet_UserName),
        ["JockeyG1Champ"] = new(Load_RecordJockeyG1Champ, Draw_JockeyG1Champ, gRecordJockeyG1Champ_UserID,
            gRecordJockeyG1Champ_UserName),
        ["JockeyG1ChampHistory"] = new(Load_RecordJockeyG1ChampHistory, Draw_JockeyG1ChampHistory, gRecordJockeyG1ChampHistory_UserID,
            gRecordJockeyG1ChampHistory_UserName),
        ["JockeyChamp"] = new(Load_RecordJockeyChamp, Draw_JockeyChamp, gRecordJockeyChamp_UserID, gRecordJockeyChamp_UserName),
        ["JockeyChampHistory"] = new(Load_RecordJockeyChampHistory, Draw_JockeyChampHistory, gRecordJockeyChampHistory_UserID,
            gRecordJockeyChampHistory_UserName),
    };

    protected override void Back_Process()
    {
        if (gRecordSubType == "")
        {
            LoadingBoxF.BackScene(1);
            return;
        }
        var target = RecordLinks.Back(gRecordSubType);
        gRecordSubType = target;
        if (target != "") Load_Record();
    }
}
