/*
 * Draws the dividend panel over the result table, with the finishing order taken from
 * RunV.gRacRunAIWinner. Draw_Main calls Draw_BetResult after the table for as long as
 * showsDividends is set, and MouseUp opens and closes the panel. A pool is a label with one or
 * more lines of winning runners and their odds from RaceF.OddsOf; the trifecta differs, as its pay
 * is read from gResult_TPay.
 */
namespace Torvanel.Client;

// The panel that shows what each pool pays.
public sealed partial class RaceResultF
{
    private const int LineHeight = 40;

    /// <summary>The trifecta's dividend, which only the server knows; 0 when nobody won it.</summary>
    public static long gResult_TPay;

    private readonly Button ButBetResultClose = new();

    /// <summary>
    /// While this is set, MouseUp asks only the close button, so the buttons under the panel do not
    /// react.
    /// </summary>
    private bool showsDividends;

    private void Draw_BetResult()
    {
        DrawF.Draw_Dark_BG();
        var box = DrawF.Draw_NewBox(BoxStyle.DeepNavy, 530, 490, exit: true);
        ButBetResultClose.Place(box);
        var (left, top) = (box.Left + 10, box.Top + 25);

        foreach (var x in (int[])[547, 737]) DrawF.Draw_New_Separate(LineDirection.Vertical, x, 190, 395);
        // The headings are PubF's shared state, which RunnerTable.Draw fills and reads as well, so
        // they may be replaced only once the table's rows and overlays are drawn.
        PubF.ClearHeaderArr();
        PubF.SetHeaderArr(TxtF.Bet_Type, 170);
        PubF.SetHeaderArr(TxtF.Bet_ResultNo, 190);
        PubF.SetHeaderArr(TxtF.Bet_Pay, 146);
        PubF.Draw_New_Bar_Heading(1, left + 2, top + 2);

        // Places count from 1, so slot 1 holds the winner.
        var (first, second, third) = (RunV.gRacRunAIWinner[1], RunV.gRacRunAIWinner[2], RunV.gRacRunAIWinner[3]);
        Label(TxtF.Bet_Win, 72);
        Dividend(72, BetPool.Win, first);
        Label(TxtF.Bet_Place, 156, indent: 0);
        Dividend(122, BetPool.Place, first);
        Dividend(156, BetPool.Place, second);
        Dividend(194, BetPool.Place, third);
        Label(TxtF.Bet_Q, 242);
        Dividend(242, BetPool.Quinella, first, second);
        Label(TxtF.Bet_PQ, 326);
        Dividend(292, BetPool.QuinellaPlace, first, second);
        Dividend(326, BetPool.QuinellaPlace, first, third);
        Dividend(364, BetPool.QuinellaPlace, second, third);
        if (RaceF.TrifectaIsOpen)
        {
            Label(TxtF.Bet_T, 412);
            Winners(412, pitch: 50, first, second, third);
            var (pay, color) = gResult_TPay == 0 ? (TxtF.Bet_NoBodyWinT, Color.White) : (PubF.CStr(gResult_TPay), Color.Yellow);
            DrawF.DrawText(pay, left + 362, top + 412, 146, LineHeight, color, font: 0.9f);
        }
        // The rules between the pools lie over the lines.
        foreach (var y in (int[])[105, 224, 275, 394]) DrawF.Draw_New_Separate(LineDirection.Horizontal, box.Left, top + y, 530);

        void Label(string text, float y, float indent = 2) =>
            DrawF.DrawText(text, left + indent, top + y, 170, LineHeight, Color.White, font: 0.9f);

        void Dividend(float y, BetPool pool, params ReadOnlySpan<int> runners)
        {
            Winners(y, pitch: 60, runners);
            // A pool on a single runner has 0 as its second: a win by runner 7 looks up (Win, 7,
            // 0), a quinella of 7 and 3 looks up (Quinella, 7, 3).
            var odds = RaceF.OddsOf(new BetCell(pool, runners[0], runners is [_, var other] ? other : 0));
            PubF.DrawNumber(PubF.CStr(odds), left + 362, top + y, 146, LineHeight, Align.Centre, Color.Yellow);
        }

        void Winners(float y, int pitch, params ReadOnlySpan<int> runners)
        {
            // Spreads the numbers evenly about left + 250: two at pitch 60 stand at 220 and 280,
            // three at pitch 50 at 200, 250 and 300.
            var start = left + 250 - pitch * (runners.Length - 1) / 2;
            for (var index = 0; index < runners.Length; index++)
                RaceCardF.Draw_HorseNo((int)(start + pitch * index), (int)(top + y), runners[index], lDrawBall: true, lScroll: false);
        }
    }
}
