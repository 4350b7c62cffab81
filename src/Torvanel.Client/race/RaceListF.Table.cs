/*
 * Draws the race list as a scrolling table whose rows follow the chosen timetable and whose
 * columns follow lRaceListPage. Each drawing sets the heading first, because the column places it
 * leaves in PubF are what Cell reads for the rows. A row fills its plain cells, draws its bar and
 * then lays marks, texts and buttons over it; the buttons are kept by row number, and a tap turns
 * that number back into a race. ListedRace joins a race's identity to its programme details,
 * start, fee and contest, and the entry dialog uses it as well.
 */
namespace Torvanel.Client;

// The table of 70 races, in its three sets of columns.
public sealed partial class RaceListF
{
    private const int RowHeight = 60;
    private const int TableLeft = 80;
    private const int ActionWidth = 150;
    private const int RowsWithCountdown = 8;

    // The columns that differ from page to page follow the race's number and name.
    private const int NumberColumn = 0, NameColumn = 1;
    /// <summary>
    /// Column numbers index PubF.gHeaderLeft and PubF.gHeaderWidth, so each set must follow the
    /// order of the SetHeaderArr calls for its page. The sets overlap: column 7 is the action on
    /// one page and the first prize on another.
    /// </summary>
    private const int CourseColumn = 2, ClassColumn = 3, DistanceColumn = 4, SeriesColumn = 5, TimeColumn = 6, ActionColumn = 7;
    private const int TurnColumn = 2, StraightColumn = 3, UphillColumn = 4;
    private const int FeeColumn = 5, StaminaColumn = 6, FirstColumn = 7, SecondColumn = 8;
    private const int FullWinColumn = 2, WeightColumn = 3, ConditionColumn = 4;

    private static int TableType => gSelectTimeTable == TimeTable.Upcoming ? 2 : 3;

    /// <summary>Whether a race pays double during the double-prize event.</summary>
    public static bool CheckRacePrizeX2(int lRacNo, DateTime lRaceStartTime)
    {
        var start = PubF.DateToStr(lRaceStartTime);
        // Both limits are exclusive, and dates are compared as text. The race number is searched
        // for with its commas: in ",5,15," the numbers 5 and 15 match but 1 does not, so the list
        // needs its outer commas too.
        return PubF.gEVE_DoublePrize == 1
            && string.CompareOrdinal(PubF.gEVE_DoublePrize_StartDate, start) < 0
            && string.CompareOrdinal(start, PubF.gEVE_DoublePrize_EndDate) < 0
            && PubF.gEVE_DoublePrize_Gift.Contains($",{lRacNo},", StringComparison.Ordinal);
    }

    /// <summary>Whether the player has ever won a race. Each list's wins are kept as a run of two-character race numbers.</summary>
    public static bool CheckFullWin(int lGroup, int lRacNo)
    {
        var won =
            lGroup switch { 1 => PubF.gUserFullWin, 2 => PubF.gUserFullWin2, 3 => PubF.gUserFullWin3, 4 => PubF.gUserFullWin4, _ => "" };
        // Cutting into pairs first keeps a match from straddling two numbers: "0512" holds races 5
        // and 12, not 51.
        return won.Chunk(2).Any(number => PubF.Val(new string(number)) == lRacNo);
    }

    private void Draw_RaceList()
    {
        DrawF.Draw_NewBox(BoxStyle.Glass, 60, 70, 1050, 620);
        DrawTab(TimeTable.Upcoming, ButtonStyle.Green, 80, TxtF.RaceList_CurRegister);
        DrawTab(TimeTable.ThisSeason, ButtonStyle.Blue, 420, TxtF.RaceList_CurRecord);
        DrawTab(TimeTable.LastSeason, ButtonStyle.Blue, 760, TxtF.RaceList_LastRecord);
        // Sets the columns that Cell reads, so it must run before the rows are drawn.
        DrawHeading();

        using (raceList.Begin(TableLeft, 200, 1030, 480, RaceF.gNoofRaceList * RowHeight))
        {
            foreach (var (row, top) in raceList.Rows(RaceF.gNoofRaceList, RowHeight)) DrawRow(row, top);
        }
        CloseLateEntry();
    }

    private void DrawTab(TimeTable table, ButtonStyle style, float left, string label) =>
        ButTimeTable[table].Draw(style, left, 80, 330, label, Color.Black, 0.9f, highlight: gSelectTimeTable == table);

    private void DrawHeading()
    {
        var upcoming = gSelectTimeTable == TimeTable.Upcoming;
        PubF.ClearHeaderArr();
        PubF.SetHeaderArr("", 50);
        PubF.SetHeaderArr(TxtF.Race_RaceName, 280);
        switch (lRaceListPage)
        {
            case ListPage.Races:
                PubF.SetHeaderArr(TxtF.Race_Racecourse, 140);
                PubF.SetHeaderArr(TxtF.Race_Class, 62);
                PubF.SetHeaderArr(TxtF.Race_Distance, 110);
                PubF.SetHeaderArr(TxtF.User_UserSeries, upcoming ? 110 : 70);
                PubF.SetHeaderArr(upcoming ? TxtF.Race_StartTime : TxtF.Race_Record, upcoming ? 100 : 130);
                PubF.SetHeaderArr("", ActionWidth);
                break;
            case ListPage.Stakes:
                PubF.SetHeaderArr(TxtF.RaceList_LeftRightTurn, 77);
                PubF.SetHeaderArr(TxtF.RaceList_Strange, 77);
                PubF.SetHeaderArr(TxtF.RaceList_Oblique, 77);
                PubF.SetHeaderArr(TxtF.Race_RegisterFee, 110, Align.Left);
                PubF.SetHeaderArr(TxtF.RaceList_ActionPoint, 110, Align.Left);
                PubF.SetHeaderArr(TxtF.RaceList_WinPrize, 110, Align.Left);
                PubF.SetHeaderArr(TxtF.RaceList_SecondPrize, 110, Align.Left);
                break;
            case ListPage.Conditions:
                PubF.SetHeaderArr(PubF.TexPT_FullWin, 72);
                PubF.SetHeaderArr(TxtF.RaceList_HorseWT, 300);
                PubF.SetHeaderArr(TxtF.RaceList_RaceCondition, 300);
                break;
        }
        PubF.Draw_New_Bar_Heading(TableType, TableLeft, 140);

        if (lRaceListPage != ListPage.Stakes) return;
        // These four headings are left-aligned, which leaves their right ends for the icons.
        // Action points get their own icon, the fee and the prizes the one for credits.
        for (var column = FeeColumn; column <= SecondColumn; column++)
        {
            var icon = column == StaminaColumn ? PubF.TexPT_ActionPoint_icon : PubF.TexPT_Credits_icon;
            DrawF.DrawSimpleTexture(icon, 45 + Cell(column, 0).Right, 155);
        }
    }

    private void DrawRow(int row, float top)
    {
        // Upcoming rows can run on into the next season, so list and number come from the race and
        // not from the row: with race 60 current, row 11 is race 70 and row 12 is race 1 of the
        // next race count.
        var race = new ListedRace(RaceOfRow(row));
        var (list, no) = (race.List, race.No);
        // List 1 shows as A in white and any other list as B in yellow, so race 5 of list 3 reads
        // B5.
        PubF.SetDetailArr(NumberColumn, $"{(list == 1 ? 'A' : 'B')}{no}", color: list == 1 ? Color.White : Color.Yellow);
        PubF.SetDetailArr(NameColumn, race.Name, align: Align.Left);
        if (lRaceListPage == ListPage.Races)
        {
            PubF.SetDetailArr(CourseColumn, RaceF.gRaceRacecourse[list, no]);
            PubF.SetDetailArr(ClassColumn, PubF.getRaceGradeTex(RaceF.gRaceInt[list, no], RaceF.gRaceClass[list, no]), 58, 40);
        }
        if (lRaceListPage == ListPage.Stakes) SetStakesCells(race);
        // Draws the bar with the cells set so far. Marks, buttons and other pictures come after
        // it, or the bar would cover them.
        PubF.Draw_New_Bar_Detail(TableType, row, highlight: false, 0, top);

        if (race.Contest == SyndicateContest.None && CheckRacePrizeX2(no, race.Start)) DrawDoublePrize(top);
        if (lRaceListPage == ListPage.Conditions) DrawConditionCells(race, row, top);
        if (lRaceListPage != ListPage.Races) return;

        RaceCells.DrawDistance(list, no, Cell(DistanceColumn, top));
        DrawSeriesCell(race, row, Cell(SeriesColumn, top));
        if (gSelectTimeTable == TimeTable.Upcoming) DrawUpcomingCells(race, row, top);
        else DrawResultCells(race.Id, row, top);
    }

    private void SetStakesCells(ListedRace race)
    {
        var details = race.Details;
        // The two ticks below work in opposite ways: the first needs a TurnLevel of zero, the
        // second a SlopeLevel other than zero. A null picture stands for no tick.
        PubF.SetDetailArr(TurnColumn, details.Venue.Turn == Venue.RightHanded ? TexRC_btn_change_right : TexRC_btn_change_left, 46, 46);
        PubF.SetDetailArr(StraightColumn, details.TurnLevel == 0 ? PubF.TexMA_menu_btn_tick : null, 60, 60);
        PubF.SetDetailArr(UphillColumn, details.SlopeLevel != 0 ? PubF.TexMA_menu_btn_tick : null, 60, 60);
        PubF.SetDetailArr(FeeColumn, race.Fee, CellKind.NumberUnlessZero, Color.Yellow);
        PubF.SetDetailArr(StaminaColumn, details.ActionPoints, CellKind.NumberUnlessZero, Color.Yellow);
        // Nothing about the double-prize event goes into these sums; DrawDoublePrize adds a mark
        // instead.
        PubF.SetDetailArr(FirstColumn, RaceRules.Prize(details, 1, race.Contest), CellKind.NumberUnlessZero, Color.Yellow);
        PubF.SetDetailArr(SecondColumn, RaceRules.Prize(details, 2, race.Contest), CellKind.NumberUnlessZero, Color.Yellow);
    }

    private void DrawDoublePrize(float top)
    {
        // Puts the picture's right edge at the cell's right edge plus the overhang: for a cell
        // ending at 330, a picture 40 wide starts at 290.
        void Mark(int column, float overhang) =>
            DrawF.DrawSimpleTexture(PubF.TexSH_x2, Cell(column, top).Right + overhang - DrawF.WidthOf(PubF.TexSH_x2), top + 12);

        Mark(NameColumn, 0);
        if (lRaceListPage != ListPage.Stakes) return;
        Mark(FirstColumn, 5);
        Mark(SecondColumn, 5);
    }

    private void DrawConditionCells(ListedRace race, int row, float top)
    {
        if (CheckFullWin(race.List, race.No)) DrawF.DrawSimpleTexture(TexRC_icon_win_tag_w52, Cell(FullWinColumn, top).X + 10, top);

        var weight = Cell(WeightColumn, top);
        var weightText = WeightText(race, pounds => $"{TxtF.RaceList_HorseWT1}{pounds}{TxtF.RaceList_HorseWT2}");
        DrawF.DrawTextScroll(weightText, weight.X + 5, top, weight.Width, RowHeight, 22, Color.White, Align.Left);

        if (race.Details.Conditions == "") return;
        var conditions = getRaceCondition(race.List, race.No, lShort: true);
        DrawRowButton(ButRaceCondition[row], Cell(ConditionColumn, top), conditions, Color.Black, fontSize: StackedSize(conditions));
    }

    /// <summary>Two conditions stack in a row at the list's size; a smaller size keeps a third inside the row.</summary>
    private static int StackedSize(string text)
    {
        const int ListSize = 22;
        var lines = text.Split('\r', StringSplitOptions.RemoveEmptyEntries).Length;
        // Max keeps an empty text from dividing by zero, and the cast rounds down so the lines
        // stay inside the row. With a LineHeight of 1.2, for instance, two lines would allow 25
        // and stay at 22, while three would get 16.
        return Math.Min(ListSize, (int)(RowHeight / (Math.Max(lines, 1) * Fonts.LineHeight)));
    }

    private void DrawSeriesCell(ListedRace race, int row, Rect cell)
    {
        // A contest mark takes the place of the series button, so such a race offers no series to
        // tap. Series 0 leaves the cell empty.
        if (race.Contest != SyndicateContest.None)
        {
            var mark = race.Contest == SyndicateContest.Fight ? TexUG_btn_civil_war_opposition : TexUG_btn_civil_war;
            DrawF.DrawSimpleTexture(mark, cell.X + 10, cell.Y, 90, RowHeight);
        }
        else if (race.Details.Series > 0)
        {
            // The button takes taps a little right of and above where it is drawn.
            RaceCells.DrawSeriesButton(ButRaceSeries[row], race.Details.Series, cell.X + 5, cell.Y + 4);
            ButRaceSeries[row].Place(cell.X + 10, cell.Y - 5, 60, RowHeight);
        }
    }

    private void DrawUpcomingCells(ListedRace race, int row, float top)
    {
        var time = Cell(TimeColumn, top);
        if (row <= RowsWithCountdown)
        {
            DrawF.DrawSimpleTexture(PubF.Texbox_detail_6, time.X, top + 1, time.Width, RowHeight - 2);
            PubF.DrawRemindTime(PubF.getCurDateTime(Clock.Now), race.Start, time.X + 18, top + 18);
        }
        else
        {
            // Start is server time, and taking off gServerDiffSec gives the device's. The range
            // drops the seconds from a text that ends in the time of day: 14:07:30 with a
            // difference of 120 becomes 14:05:30 and shows as 14:05.
            var deviceTime = PubF.DateToStr(race.Start.AddSeconds(-NetProcessF.gServerDiffSec));
            PubF.DrawNumber(deviceTime[^8..^3], time.X, top, time.Width, RowHeight, Align.Centre, Color.White);
        }

        var action = Cell(ActionColumn, top);
        // Row 1 is the current race, which opens its card and takes no entry here. Later rows
        // leave their button to getRegisterMsg, which may draw none.
        if (row == 1)
            DrawRowButton(ButRaceCard[row], action, TxtF.Race_NowRace, Color.Black, tutorial: PubF.gNewUser == TutorialStep.OpenCard);
        else getRegisterMsg(race.Id.Count, race.No, row, lShortMsg: true);

        // Every row takes a tap, one that shows nothing too: the tap chooses its race, and its status then says what follows.
        ButRaceCard[row].Place(action);
    }

    private void DrawResultCells(RaceId race, int row, float top)
    {
        var (left, _, width, _) = Cell(TimeColumn, top);
        // A race that is not in the dictionary gives place 0 and a null name, so the name is read
        // only inside the test.
        var (place, horseName, hasBet) = storedResults.GetValueOrDefault(race);
        if (place != 0)
        {
            DrawF.DrawTextScroll(horseName, left + 10, top, width, 30, 23, Color.Yellow, Align.Left, fit: true);
            var placeText = $"{TxtF.Pub_RunNo}{place}{TxtF.Pub_RunNo2}";
            if (RaceCells.PlaceIcon(place) is { } icon) DrawF.DrawSimpleTexture(icon, left + 10, top + 30, 40, 30);
            else DrawF.DrawTextScroll(placeText, left + 10, top + 30, width, 30, 21, Color.White, Align.Left);
        }

        // Stands apart from the place, since the bet flag comes from its own saved key and a race
        // can have one without the other.
        if (hasBet) DrawF.DrawTextScroll("BET", left + 80, top + 30, width, 30, 21, Color.Yellow, Align.Left);
        // This season's rows include races still to come, and only those before the current one
        // offer a replay.
        if (race < RaceF.CurrentRace) DrawRowButton(ButRaceCard[row], Cell(ActionColumn, top), TxtF.Race_RaceReplay, Color.Black);
    }

    /// <summary>A labelled button that takes taps anywhere in its cell.</summary>
    private static void DrawRowButton(
        Button button, Rect cell, string label, Color color,
        ButtonStyle style = ButtonStyle.Blue, bool highlight = false, bool tutorial = false, int fontSize = 22)
    {
        button.Draw(style, cell.X, cell.Y + 4, cell.Width, highlight: highlight, tutorial: tutorial);
        button.Place(cell);
        DrawF.DrawTextScroll(label, cell.X, cell.Y, cell.Width, cell.Height, fontSize, color, fit: true);
    }

    /// <summary>
    /// Good only for columns of the page whose heading was set last.
    /// </summary>
    private static Rect Cell(int column, float top) => new(PubF.gHeaderLeft[column], top, PubF.gHeaderWidth[column], RowHeight);

    /// <summary>One running of a race, with what it costs this player.</summary>
    private readonly record struct ListedRace(RaceId Id)
    {
        public int List { get; } = RaceF.CheckGroupFromRacCount(Id.Count);
        public int No => Id.No;
        public ProgrammeRace Details => Programme.Race(List, No);
        public string Name => RaceF.gRaceDesc[List, No];
        public DateTime Start => RaceF.gRaceStartTime[List, No];
        /// <summary>
        /// The table, the dialog and the credit check all take the fee from here, so the player is
        /// held to the sum shown.
        /// </summary>
        public int Fee => RaceRules.Fee(Details, Contest);

        public SyndicateContest Contest =>
            RaceRules.Contest(Details, Id.Count, UserGroupF.gGroupInfo_ChampIn_Count, UserGroupF.gGroupInfo_ChampFight_Count);
    }
}
