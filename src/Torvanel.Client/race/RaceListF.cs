namespace Torvanel.Client;

/// <summary>Which 70 races the race list shows.</summary>
public enum TimeTable { Upcoming = 1, ThisSeason = 2, LastSeason = 3 }

public enum RaceListScreen { List = 0, EntryDialog = 4 }

/// <summary>The race programme, where race cards are opened and entries begin.</summary>
[ScreenOf("RaceList")]
public sealed partial class RaceListF : ScreenBase
{
    private const int TipCount = 5;

    public static RaceListScreen gRaceListScreen;
    public static TimeTable gSelectTimeTable = TimeTable.Upcoming;

    // The rows of this season and the last whose cards were opened last. Their tables open there.
    public static int gCurSelectRaceNo, gLastSelectRaceNo;

    // The entry that is being made.
    public static long gSelectRacCount;
    public static int gSelectGroup = 1;
    public static int gSelectRacNo;
    public static int gSelectJockeyID = 1;
    public static long gSelectUJOID;

    // The regional race last entered, which the race card's pictures are kept for.
    public static int gSelectWorldRacNo;

    // Set when the server has withdrawn the regional race held.
    public static bool gRefreshWorldRaceList = true;

    private readonly Picture TexPT_BG = Assets.Picture("LC_main_bg");
    private readonly Picture TexRC_icon_win_tag_w52 = Assets.Picture("RC_icon_win_tag_w52");
    private readonly Picture TexUG_btn_civil_war = Assets.Picture("UG_btn_civil_war");
    private readonly Picture TexUG_btn_civil_war_opposition = Assets.Picture("UG_btn_civil_war_opposition");
    private readonly Picture TexRC_btn_change_left = Assets.Picture("RC_btn_change_left");
    private readonly Picture TexRC_btn_change_right = Assets.Picture("RC_btn_change_right");
    private readonly Picture? TexPT_btn_horse_data = PubF.LoadTextureInLanguage("PT_btn_horse_data");
    private readonly Picture? Tex83_Ingameicon = PubF.LoadTextureInLanguage("83_Ingameicon");

    private readonly Button ButBack = new(), ButDetail = new(), ButHorseListMode = new(), ButTips = new();
    private readonly ButtonSet<TimeTable> ButTimeTable = new();
    private readonly ButtonSet ButRaceCard = new(), ButRaceSeries = new(), ButRaceCondition = new();
    private readonly ScrollList raceList = new();

    private readonly Dictionary<RaceId, (int Place, string HorseName, bool HasBet)> storedResults = [];
    private ListPage lRaceListPage = ListPage.Races;
    private int lConfirmRaceListTip;

    private enum ListPage { Races = 1, Stakes = 2, Conditions = 3 }

    protected override int SoundChannels => 1;

    // Not during the tutorial: the stable has no step for a player sent back from here, and would take no touch at all until the
    // next sign-in.
    protected override bool TakesBackKey => gRaceListScreen == RaceListScreen.List && PubF.gNewUser < 1;

    public override void Leave() => Log.Debug("RaceListF.ClearPublicTexture");

    protected override void Init()
    {
        gRaceListScreen = RaceListScreen.List;
        if (gCurSelectRaceNo == 0) gCurSelectRaceNo = (int)RaceF.gRAILastRacNo;
        if (gLastSelectRaceNo == 0) gLastSelectRaceNo = 1;
        Show(gSelectTimeTable);

        getRaceResultFromData();
        RaceF.getCurResultFromData(RaceF.gRAICount - 1);
        SelectJockeyF.gCanSelectJockey = true;
        if (PubF.gNewUser == TutorialStep.InRaceList) ContinueTutorial();
    }

    /// <summary>Each of the tutorial's words here follows the last once the player has closed it.</summary>
    protected override void CheckMsgBoxResult()
    {
        if (lConfirmRaceListTip != 0 || !MainScrF.gConfirmNewUser || MsgBoxF.gMessageMode != MsgBoxMode.Closed) return;

        if (PubF.gNewUser is > TutorialStep.InRaceList and < TutorialStep.OpenCard) ContinueTutorial();
        else MainScrF.gConfirmNewUser = false;
    }

    protected override void AfterBackKey()
    {
        lRegisterLightInterval += PubF.gTimeElapsed;
        if (lRegisterLightInterval > BlinkCycle) lRegisterLightInterval = 0;
    }

    protected override void Draw_BG()
    {
        DrawF.DrawSimpleTexture(TexPT_BG, 0, 0);
        PubF.Draw_TopBar();
    }

    protected override void Draw_Main()
    {
        ButBack.Draw(PubF.TexPT_backButton2, PubF.gLButton1);
        ButDetail.Draw(PubF.TexPT_btn_Detail, PubF.gLButton2);
        var (left, top, width, height) = PubF.gLButton2;
        PubF.DrawNumber($"{(int)lRaceListPage}/{(int)ListPage.Conditions}", left, top + 5, width, height, Align.Centre, Color.White);
        ButHorseListMode.Draw(TexPT_btn_horse_data, PubF.gLButton6);
        ButTips.Draw(Tex83_Ingameicon, PubF.gLButton7);

        Draw_RaceList();
        if (gRaceListScreen == RaceListScreen.EntryDialog) Draw_RegisterRace();
    }

    protected override bool CheckNewUserButton() =>
        PubF.gNewUser < 1 || (PubF.gNewUser == TutorialStep.OpenCard && ButRaceCard[1].UnderPointer);

    protected override void MouseMove()
    {
        if (gRaceListScreen == RaceListScreen.List) raceList.Drag();
    }

    protected override void MouseUp()
    {
        if (gRaceListScreen == RaceListScreen.EntryDialog) TapEntryDialog();
        else if (!PubF.TopBarReleased()) TapList();
    }

    private static RaceId RaceOfRow(int row) => gSelectTimeTable switch
    {
        TimeTable.Upcoming => RaceF.CurrentRace + (row - 1),
        TimeTable.ThisSeason => new RaceId(RaceF.gRAICount, row),
        _ => new RaceId(RaceF.gRAICount - 1, row),
    };

    // The tutorial arrives, says three things, and then lets the player open the current race's card and nothing else.
    private static void ContinueTutorial()
    {
        PubF.gNewUser++;
        MainScrF.gConfirmNewUser = PubF.gNewUser < TutorialStep.OpenCard;
        MsgBoxF.Start_MsgBox(TxtF.getMsg($"NewUser_ChampRace{PubF.gNewUser - TutorialStep.InRaceList + 1}"), MsgBoxMode.Info);
    }

    private static void PrepareRaceCard(int x)
    {
        var race = RaceOfRow(x);
        if (gSelectTimeTable == TimeTable.ThisSeason) gCurSelectRaceNo = x;
        if (gSelectTimeTable == TimeTable.LastSeason) gLastSelectRaceNo = x;

        var costsStamina = !RaceCardF.Holds(race) && race != RaceF.CurrentRace;
        if (costsStamina && PubF.getCurActionPoint() < PubF.gViewRacingActionPoint) RecoverAPF.Start_RecoverAP();
        else RaceCardF.Open(race);
    }

    // Kept by race rather than by row: when a season ends while the list is open, the rows of "This season" move on to the new
    // one, and must not show the places of the season that has just become the last.
    private void getRaceResultFromData()
    {
        for (var race = new RaceId(RaceF.gRAICount - 1, 1); race.Count <= RaceF.gRAICount; race = race.Next)
        {
            var (place, horseName) = RaceF.StoredResult(race);
            storedResults[race] = (place, horseName, SaveDataF.getKey($"{race.Count}B{race.No}") != "");
        }
    }

    private void Show(TimeTable table)
    {
        gSelectTimeTable = table;
        var firstRow = table switch { TimeTable.ThisSeason => gCurSelectRaceNo, TimeTable.LastSeason => gLastSelectRaceNo, _ => 1 };
        raceList.Position.Y = (firstRow - 1) * RowHeight;
    }

    private void TapList()
    {
        if (ButBack.Released(UiSound.Close)) Back_Process();
        else if (ButDetail.Released()) lRaceListPage = lRaceListPage == ListPage.Conditions ? ListPage.Races : lRaceListPage + 1;
        else if (ButHorseListMode.Released()) HorseListF.Start_HorseList();
        else if (ButTips.Released()) ShowNextTip();
        else if (ButTimeTable.Released(out var table, UiSound.Click)) Show(table);
        else if (ButRaceCard.Released(out var row)) TapAction(row);
        else if (ButRaceSeries.Released(out row)) ShowSeries(new ListedRace(RaceOfRow(row)));
        else if (ButRaceCondition.Released(out row, UiSound.Click)) ShowConditions(new ListedRace(RaceOfRow(row)));

        static void ShowSeries(ListedRace race) => RaceSeriesF.Start_Series(race.Details.Series, race.List, race.Id.Count);
        static void ShowConditions(ListedRace race) =>
            MsgBoxF.Start_MsgBox(getRaceCondition(race.List, race.No, lShort: false), MsgBoxMode.Info);
    }

    private void ShowNextTip()
    {
        MsgBoxF.Start_MsgBox(TxtF.getMsg($"RaceList_Tip{lConfirmRaceListTip + 1}"), MsgBoxMode.Info);
        lConfirmRaceListTip = (lConfirmRaceListTip + 1) % TipCount;
    }

    private void TapAction(int row)
    {
        if (gSelectTimeTable != TimeTable.Upcoming || row == 1)
        {
            RaceCardF.gRaceCardDefaultBet = false;
            PrepareRaceCard(row);
            return;
        }

        (gSelectRacCount, gSelectRacNo) = RaceOfRow(row);
        gSelectGroup = RaceF.CheckGroupFromRacCount(gSelectRacCount);
        Log.Debug($"lCurRacCount={gSelectRacCount}/{gSelectRacNo}");
        getRegisterMsg(gSelectRacCount, gSelectRacNo, row, lShortMsg: false);
    }
}
