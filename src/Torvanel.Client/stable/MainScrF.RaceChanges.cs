/*
 * Draws what a race changed for one horse: rating, weight, fatigue, fitness, abilities and, for
 * some horses, the birth gauge. The gOld_ fields hold the values from before and the PubF columns,
 * indexed by horse, the ones after, so the former must be filled before the columns are updated or
 * no change will show. DrawChanges lays out the rows and passes plain numbers to DrawChange, the
 * weight to DrawWeightChange and the abilities to DrawAbilityChanges.
 */
namespace Torvanel.Client;

// The left half of the race result: each of the horse's values before and after.
public sealed partial class MainScrF
{
    private const int ChangesMiddle = ResultLeft + 340;

    private void DrawChanges(int horse)
    {
        DrawCaptionBar(BarStyle.Silver, TxtF.Horse_Point, ResultLeft, ResultTop + 160, textWidth: Gauges.TitleRoom);
        // The mark moves 10 to the right for a third digit: an old rating of 99 puts the new one
        // at 115 + 62 = 177, and 100 puts it at 187.
        var ratingMark = gOld_HORPoint < 100 ? 115 : 125;
        DrawChange(ResultLeft, ResultTop + 160, gOld_HORPoint, PubF.gHORPoint[horse], ratingMark, "", _ => Color.White);

        DrawCaptionBar(BarStyle.Rose, TxtF.Horse_RunningMethod, ChangesMiddle, ResultTop + 160);
        // The running method is text whose first character is the number of the slot to mark; the
        // other slots get no picture.
        var method = PubF.Val(PubF.Left(PubF.gHORRunningMethod[horse], 1));
        RaceCells.DrawMethodMarks(
            ResultLeft + 454, ResultTop + 149, slot =>
                slot == method ? PubF.TexMA_style_arrow1 : null, RaceCells.ResultMarks, markDrop: 16);

        DrawWeightChange(horse, ResultTop + 203);

        DrawCaptionBar(BarStyle.Rose, TxtF.Horse_Tired, ChangesMiddle, ResultTop + 203, textWidth: Gauges.TitleRoom);
        // The colour is judged for each value by itself, so a white old value can stand beside a
        // red new one.
        DrawChange(
            ChangesMiddle, ResultTop + 203, gOld_HORAllowTrain, PubF.gHORAllowTrain[horse], gOld_HORAllowTrain < 100 ? 110 : 120, "%",
            fatigue => fatigue >= MainScrF.TiredFrom ? Color.Red : Color.White);

        DrawF.Draw_NewBar(BarStyle.Sand, ResultLeft, ResultTop + 246, 100, 40);
        Draw_Fit(TxtF.Horse_Fit, gOld_HORFit, PubF.gHORFit[horse], PubF.gHORFitNo[horse], ResultLeft, ResultTop + 246, false,
            BarStyle.Sand);
        DrawAbilityChanges(horse);

        // Anything added below this line is left out for horses whose gHORBorn is 0.
        if (PubF.gHORBorn[horse] == 0) return;

        // The label sits a little below the middle of its bar.
        DrawF.Draw_NewBar(BarStyle.Rose, ResultLeft, ResultTop + 554, 100, 40);
        DrawF.DrawText(TxtF.Horse_BornFlag, ResultLeft, ResultTop + 557, 100, 40, DrawF.CaptionColour(BarStyle.Rose), font: 0.9f);
        Draw_SpeedPowerBar(ResultLeft + 110, ResultTop + 554, GaugeBar.Readiness, gOld_HORBornFlag, PubF.gHORBornFlag[horse]);
    }

    private void DrawAbilityChanges(int horse)
    {
        // The cell in row 2, column 1 lies at 190 across and 289 + 86 = 375 down. Row 5 ends at
        // 504 + 40 = 544, which clears the last bar at 554.
        const int FirstRow = ResultTop + 289, RowPitch = 43, ColumnPitch = 190;

        Cell(0, 0, BarStyle.Sand, TxtF.Horse_Speed, gOld_HORSpeedPer, PubF.gHORSpeedPer, PubF.gHORMaxSpeedPer, PubF.gHORSpeedPerFlag);
        Cell(1, 0, BarStyle.Green, TxtF.Horse_Power, gOld_HORPower, PubF.gHORPower, PubF.gHORMaxPower, PubF.gHORPowerFlag);
        Cell(2, 0, BarStyle.Leather, TxtF.Horse_Green, gOld_HORGreen, PubF.gHORGreen, PubF.gHORMaxGreen, PubF.gHORGreenFlag);
        Cell(2, 1, BarStyle.Grey, TxtF.Horse_Dirt, gOld_HORDirt, PubF.gHORDirt, PubF.gHORMaxDirt, PubF.gHORDirtFlag);
        Cell(2, 2, BarStyle.Purple, TxtF.Horse_Rain, gOld_HORRain, PubF.gHORRain, PubF.gHORMaxRain, PubF.gHORRainFlag);
        Cell(3, 0, BarStyle.Sand, TxtF.Horse_Starting, gOld_HORStarting, PubF.gHORStarting, PubF.gHORMaxStarting, PubF.gHORStartingFlag);
        Cell(3, 1, BarStyle.Sand, TxtF.Horse_TurnRound, gOld_HORTurnRound, PubF.gHORTurnRound, PubF.gHORMaxTurnRound,
            PubF.gHORTurnRoundFlag);
        Cell(3, 2, BarStyle.Sand, TxtF.Horse_Control, gOld_HORControl, PubF.gHORControl, PubF.gHORMaxControl, PubF.gHORControlFlag);
        Cell(4, 0, BarStyle.Sand, TxtF.Horse_Heart, gOld_HORHeart, PubF.gHORHeart, PubF.gHORMaxHeart, PubF.gHORHeartFlag);
        Cell(4, 1, BarStyle.Sand, TxtF.Horse_Oblique, gOld_HOROblique, PubF.gHOROblique, PubF.gHORMaxOblique, PubF.gHORObliqueFlag);
        Cell(5, 0, BarStyle.Sand, TxtF.Horse_Clockwise, gOld_HORClockwise, PubF.gHORClockwise, PubF.gHORMaxClockwise,
            PubF.gHORClockwiseFlag);
        Cell(
            5, 1, BarStyle.Sand, TxtF.Horse_CounterClock,
            gOld_HORCounterClock, PubF.gHORCounterClock, PubF.gHORMaxCounterClock, PubF.gHORCounterClockFlag);

        // Rows 0 and 1 hold one cell each, which leaves the room from column 1 onwards for these
        // two gauges.
        Draw_SpeedPowerBar(ResultLeft + ColumnPitch, FirstRow, GaugeBar.Speed, gOld_HORSpeedPer, PubF.gHORSpeedPer[horse]);
        Draw_SpeedPowerBar(ResultLeft + ColumnPitch, FirstRow + RowPitch, GaugeBar.Stamina, gOld_HORPower, PubF.gHORPower[horse]);

        // The old value comes in as a number, but the other three are whole columns and are read
        // here at the horse's index.
        void Cell(int row, int column, BarStyle style, string label, int before, Column<long> value, Column<long> limit, Column<long> flag)
        {
            var (left, top) = (ResultLeft + ColumnPitch * column, FirstRow + RowPitch * row);
            DrawF.Draw_NewBar(style, left, top, 100, 40);
            Draw_Ability(label, before, value[horse], limit[horse], flag[horse], left, top, style);
        }
    }

    private void DrawWeightChange(int horse, float top)
    {
        var weight = PubF.gHORWeight[horse];
        DrawCaptionBar(BarStyle.Rose, TxtF.Horse_Weight, ResultLeft, top, textWidth: Gauges.TitleRoom);
        // The new weight is placed at 190 in place of the usual 125 + 62 = 187.
        DrawChange(ResultLeft, top, gOld_HORWeight, weight, 125, "", pounds => Verdict(pounds).Ink, afterLeft: 190);

        // The word describes the weight after the race. It stands at 170 when only one number is
        // drawn, and at 250, past the second number, when the weight changed.
        var (word, ink) = Verdict(weight);
        DrawF.DrawText($"({word})", ResultLeft + (weight == gOld_HORWeight ? 170 : 250), top, 90, 40, ink, Align.Left, 0.8f);

        (string Word, Color Ink) Verdict(long pounds)
        {
            // Both limits count as normal: only a weight below the first or above the second is
            // coloured.
            if (pounds < PubF.gHORBWeight1[horse]) return (TxtF.Horse_LessHeight, Color.Green);
            return pounds > PubF.gHORBWeight2[horse] ? (TxtF.Horse_OverHeight, Color.Red) : (TxtF.Horse_NormalHeight, Color.White);
        }
    }

    /// <param name="mark">From the row's left to the box of the "&gt;" between the two values.</param>
    /// <param name="afterLeft">From the row's left to the new value; 62 beyond the mark unless given.</param>
    private void DrawChange(float left, float top, long before, long after, int mark, string unit, Func<long, Color> inkOf,
        int? afterLeft = null)
    {
        // The arrow is asked for even when the values are equal; the return below holds back only
        // the mark and the second number.
        DrawArrowTex(left + 75, top, before, after);
        PubF.DrawNumber($"{before}{unit}", left + 110, top, 160, 40, Align.Left, inkOf(before));
        if (after == before) return;

        DrawF.DrawText(">", left + mark, top, 100, 40, Color.White);
        // A given afterLeft replaces the whole sum of mark and 62, not just the 62.
        PubF.DrawNumber($"{after}{unit}", left + (afterLeft ?? mark + 62), top, 160, 40, Align.Left, inkOf(after));
    }
}
