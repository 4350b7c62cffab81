/*
 * Shows the popup for one race series, with its condition, its reward in credits and coin, and a
 * scrolling table of its races. Start_Series stores the selection in static fields and raises
 * gShowSeries, and Draw_Series then draws everything from those fields. MouseUp changes only the
 * state: a series button replaces gSelectSeries, and the close button sets gCloseSeries, which
 * Draw_Series acts on at its end. The win marks come from the season records in PubF, which hold
 * one character per race.
 */
namespace Torvanel.Client;

/// <summary>The popup that shows a series: what it asks, what it pays, its races, and which of them have been won this season.</summary>
public static partial class RaceSeriesF
{
    private const int RowHeight = 60;
    /// <summary>
    /// Counts from 0 in the order of the SetHeaderArr calls in DrawRounds, so it must change if a
    /// column is put in before the distance.
    /// </summary>
    private const int DistanceColumn = 4;

    /// <summary>The series type that one horse must win alone.</summary>
    private const int OneHorseSeries = 1;

    public static bool gShowSeries, gCloseSeries;
    public static int gSelectSeries, gSelectGroup;
    public static long gSelectCount;

    /// <summary>The stable position of the horse whose wins are marked, or 0.</summary>
    public static int gSeriesHorseNo;

    private static readonly ButtonSet ButSeriesNo = new();
    private static readonly Button ButSeriesClose = new();
    private static readonly ScrollList Rounds = new();

    public static void Start_Series(int lSeries, int lGroup, long lRaceCount)
    {
        RaceF.getCurResultFromData(RaceF.gRAICount);
        (gSelectSeries, gSelectGroup, gSelectCount) = (lSeries, lGroup, lRaceCount);
        (gShowSeries, gCloseSeries) = (true, false);
    }

    public static void Draw_Series(float lTimeElapsed)
    {
        if (!gShowSeries) return;

        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.Titled, 830, 520, exit: true, TxtF.Series_Group[gSelectSeries]);
        ButSeriesClose.Place(box);
        // Group 1 switches among series 1 to 6 and group 2 among 7 to 10; another group gets no
        // buttons. The place follows the index, not the series number: series 8 has index 1 and
        // stands at box.Left + 120.
        int[] others = gSelectGroup switch { 1 => [1, 2, 3, 4, 5, 6], 2 => [7, 8, 9, 10], _ => [] };
        foreach (var (index, series) in others.Index())
        {
            RaceCells.DrawSeriesButton(ButSeriesNo[series], series, box.Left + 30 + 90 * index, box.Top + 70, series == gSelectSeries);
        }
        DrawTerms(box.Left + 40, box.Top + 140);
        DrawRounds(box.Left + 20, box.Top + 260);

        ControlF.HandlePopup(MouseUp, Rounds.Drag);
        if (!gCloseSeries) return;

        gShowSeries = false;
        Log.Debug("RaceSerisF.ClearPublicTexture");
    }

    private static void MouseUp()
    {
        if (ButSeriesNo.Released(out var series)) gSelectSeries = series;
        if (ButSeriesClose.Released(UiSound.Close)) gCloseSeries = true;
    }

    private static void DrawTerms(float left, float top)
    {
        RaceCells.DrawLabelledBar(TxtF.Series_ConditionTitle, left, top, 150, 500);
        DrawF.DrawText(TxtF.Series_Condition[gSelectSeries], left + 160, top, 500, 46, new Color(0.3f, 0.3f, 0.3f), Align.Left, 0.9f);

        RaceCells.DrawLabelledBar(TxtF.Series_ConditionSuccess, left, top + 55, 150, 500);
        DrawPrize(PubF.TexPT_Credits_icon, PubF.gSeriesCredits[gSelectSeries], left + 160);
        DrawPrize(PubF.TexPT_Coin_icon, PubF.gSeriesCoin[gSelectSeries], left + 280);

        void DrawPrize(Picture? icon, long amount, float iconLeft)
        {
            DrawF.DrawSimpleTexture(icon, iconLeft, top + 60);
            PubF.DrawNumber(amount, iconLeft + 45, top + 55, 70, 46, Align.Left, Color.Yellow);
        }
    }

    private static void DrawRounds(float left, float top)
    {
        PubF.ClearHeaderArr();
        PubF.SetHeaderArr("", 50);
        PubF.SetHeaderArr(TxtF.Race_RaceName, 280);
        PubF.SetHeaderArr(TxtF.Race_Racecourse, 140);
        PubF.SetHeaderArr(TxtF.Race_Class, 62);
        PubF.SetHeaderArr(TxtF.Race_Distance, 110);
        PubF.SetHeaderArr(TxtF.Series_Result, 150);
        PubF.Draw_New_Bar_Heading(2, left, top);

        var list = gSelectGroup;
        var numbers = Programme.Series(list, gSelectSeries).Select(race => race.No).ToList();
        // Worked out again at each draw, because a tap can change the series. With 0 no row is
        // marked.
        gSeriesHorseNo = PubF.gSeriesType[gSelectSeries] == OneHorseSeries ? FirstHorsePlacedIn(numbers) : 0;
        using var view = Rounds.Begin(left, top + 50, 820, 300, numbers.Count * RowHeight);
        foreach (var (row, rowTop) in Rounds.Rows(numbers.Count, RowHeight))
        {
            // Rows count from 1, the list from 0.
            var no = numbers[row - 1];
            // A win is marked only while the popup shows the current race count, since the records
            // are compared with that count too.
            var won = gSeriesHorseNo > 0 && gSelectCount == RaceF.gRAICount && PlaceThisSeason(gSeriesHorseNo, no) == '1';
            PubF.SetDetailArr(0, PubF.CStr(no));
            PubF.SetDetailArr(1, RaceF.gRaceDesc[list, no], align: Align.Left);
            PubF.SetDetailArr(2, RaceF.gRaceRacecourse[list, no]);
            PubF.SetDetailArr(3, PubF.getRaceGradeTex(RaceF.gRaceInt[list, no], RaceF.gRaceClass[list, no]), 58, 40);
            PubF.SetDetailArr(5, won ? PubF.TexPT_icon_First : null, 65, 50);
            PubF.Draw_New_Bar_Detail(2, row, highlight: false, 0, rowTop);
            // Cell 4 is left unset above because the distance is painted here, after the bar, so
            // that it lies on top.
            RaceCells.DrawDistance(
                list, no, new Rect(PubF.gHeaderLeft[DistanceColumn], rowTop, PubF.gHeaderWidth[DistanceColumn], RowHeight));
        }
    }

    /// <summary>
    /// Goes through the races first and the horses second: if horse 3 has a place in the first race
    /// and horse 1 only in the second, the answer is 3. Position 0 is skipped, so a result of 0 can
    /// only mean that no horse was found.
    /// </summary>
    private static int FirstHorsePlacedIn(List<int> raceNumbers) => raceNumbers
        .SelectMany(no => Enumerable.Range(0, PubF.gHORID.Count).Skip(1).Where(horse => PlaceThisSeason(horse, no) != RaceRules.NoPlace))
        .FirstOrDefault();

    /// <summary>
    /// Race 1 is the first character of the record. A record of three characters answers for races
    /// 1 to 3, and race 4 gives NoPlace instead of an index error. A record that belongs to another
    /// race count gives NoPlace as well.
    /// </summary>
    private static char PlaceThisSeason(int horse, int no) =>
        PubF.gHORCurRaceCount[horse] == RaceF.gRAICount && no <= PubF.gHORCurRecord[horse].Length
            ? PubF.gHORCurRecord[horse][no - 1]
            : RaceRules.NoPlace;
}
