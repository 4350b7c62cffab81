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

    private readonly Picture TexPT_BG = Assets.Picture("LC_main_bg");
    private readonly Picture TexMA_btn_palyer_data = PubF.LoadTextureInLanguage("MA_btn_palyer_data");
    private readonly Picture TexPT_btn_horse_data = PubF.LoadTextureInLanguage("PT_btn_horse_data");
    private readonly Picture TexPT_btn_organization = PubF.LoadTextureInLanguage("PT_btn_organization");
    private readonly Picture TexJC_btn_jockey = PubF.LoadTextureInLanguage("JC_btn_jockey");
    private readonly Picture TexRA_btn_bet = Assets.Picture("RA_btn_bet");
    private readonly Picture TexRD_btn_history = PubF.LoadTextureInLanguage("RD_btn_history");
    private readonly Picture TexRD_btn_history_cup = PubF.LoadTextureInLanguage("RD_btn_history_cup");
    private readonly Picture TexRD_btn_race_card_fixture = PubF.LoadTextureInLanguage("RD_btn_race_card_fixture");

    // Loaded with the screen's pictures, though no page of it draws them.
    private readonly Picture TexRD_all_win_bar_middle = Assets.Picture("RD_all_win_bar_middle");
    private readonly Picture TexRD_all_win_box = Assets.Picture("RD_all_win_box");
    private readonly Picture TexRD_bar_golden = Assets.Picture("RD_bar_golden");
    private readonly Picture TexRD_GI_grand_prix_btn = Assets.Picture("RD_GI_grand_prix_btn");
    private readonly Picture TexBE_bet_bar_4_tick = Assets.Picture("BE_bet_bar_4_tick");
    private readonly Picture TexRD_GI_grand_prix_box_blue_4 = Assets.Picture("RD_GI_grand_prix_box_blue_4");

    private readonly Button ButBack = new(), ButHelp = new(), ButPage = new(), ButHistory = new(), ButNoofTop = new();
    private readonly Button ButUserFullWinGroup = new();
    private readonly ButtonSet<int> categoryButtons = new();

    private int lCurPage = 1, lMaxPage = 1;

    protected override int SoundChannels => 1;

    protected override void Init()
    {
        gFullWinGroup = 1;
        if (gAutoLoad) Load_Record();
        else
        {
            gRecordSubType = "";
            Load_RaceEvents();
        }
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
        ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1, tutorial: PubF.gNewUser == TutorialStep.NextMonth);
        if (gRecordSubType == "") Draw_Categories();
        else Draw_SubPageButtons();

        if (gRecordSubType == "") Draw_Record();
        else if (Open is { } list && list.Category == gRecordType)
        {
            Draw_List(list);
            if (list.SubPage == "HorseRaceSeries") Draw_SeriesButtons();
        }
    }

    private void Draw_Categories()
    {
        if (PubF.gAllowUserRecover) ButHelp.Draw(PubF.TexPT_btn_help, PubF.gLButton7);
        categoryButtons[RecordCategory.Trainer].Draw(TexMA_btn_palyer_data, PubF.gLButton2);
        categoryButtons[RecordCategory.Horse].Draw(TexPT_btn_horse_data, PubF.gLButton3);
        categoryButtons[RecordCategory.Syndicate].Draw(TexPT_btn_organization, PubF.gLButton4);
        categoryButtons[RecordCategory.Jockey].Draw(TexJC_btn_jockey, PubF.gLButton5);
        if (PubF.gAllowBet) categoryButtons[RecordCategory.Bet].Draw(TexRA_btn_bet, PubF.gLButton6);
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
            ButUserFullWinGroup.Draw(TexRD_btn_race_card_fixture, PubF.gLButton2);
            return;
        }
        if (lMaxPage > 1)
        {
            ButPage.Draw(PubF.TexPT_btn_Detail, PubF.gLButton2);
            PubF.DrawNumber($"{lCurPage}/{lMaxPage}", PubF.gLButton2.X, PubF.gLButton2.Y + 5, DrawF.WidthOf(PubF.TexPT_btn_Detail),
                DrawF.HeightOf(PubF.TexPT_btn_Detail), Align.Centre, Color.White);
        }
        if (RecordLinks.History(list.SubPage) is not null) ButHistory.Draw(TexRD_btn_history, PubF.gLButton3);
        if (RecordLinks.TopCount(list.SubPage) is not null) ButNoofTop.Draw(TexRD_btn_history_cup, PubF.gLButton4);
    }

    private readonly ButtonSet seriesButtons = new();

    /// <summary>The series records: the series' name and a button for each of the ten series.</summary>
    private void Draw_SeriesButtons()
    {
        DrawF.DrawText(TxtF.Series_Group[gRecordRaceSeries_No], 80, 72, 455, 40, Yellow, Align.Left, new TextFont(1, 1));
        for (var series = 1; series <= 10; series++)
        {
            var left = 400 + 70 * (series - 1);
            seriesButtons[series].Draw(ButtonStyle.Green, left, 68, 60, highlight: series == gRecordRaceSeries_No);
            PubF.DrawNumber(PubF.CStr(series), left, 68, 60, 52, Align.Centre, new Color(0, 0.8f, 0));
        }
    }

    /// <summary>The tutorial's introduction to the records, once the box of this pass has had its answer.</summary>
    protected override void CheckMsgBoxResult()
    {
        if (PubF.gNewUser != TutorialStep.MonthTalk || PubF.gSystemProcessing) return;
        PubF.gNewUser = TutorialStep.NextMonth;
        MsgBoxF.Start_MsgBox(TxtF.getMsg("NewUser_ChampIntro7"));
    }

    protected override void MouseMove()
    {
        if (gRecordSubType == "") mainList.Drag();
        else detailList.Drag();
    }

    protected override void MouseUp()
    {
        if (PubF.TopBarReleased()) return;
        if (ButBack.Released(UiSound.Close)) Back_Process();
        else if (gRecordSubType == "" && ButHelp.Released()) EtceteraF.ShowWeb(GameClient.Deployment.WebAddress(RulesPath));
        else if (gRecordSubType == "") TapMainPage();
        else TapSubPage();
    }

    private static string RulesPath =>
        PubF.gLang switch { Languages.TraditionalChinese => "/tc", Languages.SimplifiedChinese => "/sc", _ => "/en" } + "/rules/";

    private void TapMainPage()
    {
        if (categoryButtons.Released(out var category)) gRecordType = category;
        else if (boxButtons.Released(out var box)) OpenBox(box);
    }

    private void TapSubPage()
    {
        if (Open is not { } list) return;
        if (TapFriend(list) || TapGift()) return;
        if (lMaxPage > 1 && ButPage.Released()) lCurPage = lCurPage % lMaxPage + 1;
        else if (RecordLinks.History(list.SubPage) is { } history && ButHistory.Released()) Go(history);
        else if (RecordLinks.TopCount(list.SubPage) is { } count && ButNoofTop.Released()) Go(count);
        else if (list.SubPage == "UserFullWin" && ButUserFullWinGroup.Released()) gFullWinGroup = gFullWinGroup == 1 ? 2 : 1;
        else if (list.Shape == RecordShape.Paged && ButPressReload.Released()) list.Load(first: false);
        else if (list.SubPage == "HorseRaceSeries" && seriesButtons.Released(out var series)) Load_RecordRaceSeries(series);
        else if (lCurPage == 1 && RecordLinks.Previous(list.SubPage) is { } previous && ButPrevious.Released()) Go(previous);
    }

    private void Go(string subPage)
    {
        gRecordSubType = subPage;
        Load_Record();
    }

    /// <summary>Opens the sub-page named by <see cref="gRecordSubType"/> at its first column page, and loads its list.</summary>
    public void Load_Record()
    {
        // The category is the opener's to set: a list outside it is loaded all the same, but no page draws it.
        if (RecordLists.BySubPage(gRecordSubType) is not { } list) return;
        (lCurPage, lMaxPage) = (1, list.Pages.Length);
        detailList.ToTop();
        if (list.SubPage == "HorseRaceSeries") Load_RecordRaceSeries(1);
        else list.Load(first: true);
    }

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
