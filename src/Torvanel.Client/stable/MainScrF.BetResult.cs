/*
 * Shows one settled race as a table with a line for each result that could pay, then the total.
 * Draw_BetResult lays out the frame and headings, DrawPools builds the lines from the static gBet
 * fields and returns their summed winnings, and the total is drawn from that sum. Those fields
 * must therefore hold the race's results before the page opens. Except in the box, the separators
 * and one placing of the points text, heights are offsets from BetTop.
 */
namespace Torvanel.Client;

// The page on what the player's bets on one race have paid.
public sealed partial class MainScrF
{
    private const int BetLeft = 300, BetTop = 70, BetBoxWidth = 700, BetLineHeight = 40;

    private readonly Button ButBetResultClose = new(), ButBetResultRaceStart = new();

    private void Draw_BetResult()
    {
        DrawF.Draw_Dark_BG();
        // Solid: the page opens over whatever horse panel is open, and through a see-through box that panel's figures would read
        // among the bets' own.
        var box = DrawF.Draw_NewBox(BoxStyle.DeepNavy, BetBoxWidth, 620, exit: true, solid: true);
        ButBetResultClose.Place(box);
        RaceHeading.InSeason(gBetGroup, gBetRaceNo).DrawAsBars(BetLeft + 10, BetTop);
        DrawReplayButton(ButBetResultRaceStart, BetLeft + 495, BetTop + 13);
        DrawF.Draw_New_Separate(LineDirection.Vertical, 782, box.Top, 98);

        DrawBetRule(78);
        PubF.ClearHeaderArr();
        PubF.SetHeaderArr(TxtF.Bet_Type, 120);
        PubF.SetHeaderArr(TxtF.Bet_ResultNo, 140);
        PubF.SetHeaderArr(TxtF.Bet_Pay, 120);
        PubF.SetHeaderArr(TxtF.Bet_Bet, 120);
        PubF.SetHeaderArr(TxtF.Bet_UserGetPay, 172);
        PubF.Draw_New_Bar_Heading(1, BetLeft + 5, BetTop + 88);
        // The gaps of 140, 120 and 120 between these lines equal the widths of the second to
        // fourth headings above, so a width and its line must change together.
        foreach (var x in (int[])[416, 556, 676, 796]) DrawF.Draw_New_Separate(LineDirection.Vertical, x, 206, 395);

        var paid = DrawPools();
        // The trifecta row takes up 50 more, with its text at 495 and its rule at 528, so the
        // total moves from 493 down to 543 to clear it.
        var foot = gBetTierceOpen == 1 ? 543 : 493;
        DrawPoolName(TxtF.Bet_TotalPay, foot + 3);
        DrawF.DrawSimpleTexture(PubF.TexPT_Credits_icon, BetLeft + 510, BetTop + foot + 5);
        DrawWinnings(paid, foot + 2);
        DrawBetRule(foot + 35);
        if (gBetSpecialPoint < 1) return;

        // Under the total, left-aligned. With the trifecta row that place lies below the box, over the horse menu, so the line
        // moves up onto the total's row, between its name and its amount.
        var points = $"{TxtF.User_SpecialPoint} +{gBetSpecialPoint}";
        if (gBetTierceOpen != 1) DrawF.DrawText(points, BetLeft + 20, BetTop + foot + 50, 300, 50, Color.Green, Align.Left, 0.9f);
        else DrawF.DrawText(points, 416, BetTop + foot + 3, 380, BetLineHeight, Color.Green, Align.Centre, 0.9f);
    }

    /// <summary>Returns the sum of all winnings.</summary>
    private static long DrawPools()
    {
        // Puts the lower number first, since these pools do not depend on which of the two
        // finished ahead: first 7 and second 3 give "3,7". The trifecta keeps the finishing order.
        static string Pair(int one, int other) => $"{Math.Min(one, other)},{Math.Max(one, other)}";

        var (first, second, third) = (gBetResultNo1, gBetResultNo2, gBetResultNo3);
        // The three place lines and the three pair lines below them each share one pool name,
        // which DrawPool sets level with the middle line: 239 for place and 409 for the pairs.
        BetLine[] lines =
        [
            new(155, $"{first}", gBetWinPay, gBetWinBet),
            new(205, $"{first}", gBetPlacePay1, gBetPlaceBet1),
            new(239, $"{second}", gBetPlacePay2, gBetPlaceBet2),
            new(277, $"{third}", gBetPlacePay3, gBetPlaceBet3),
            new(325, Pair(first, second), gBetQPay, gBetQBet),
            new(375, Pair(first, second), gBetPQPay1, gBetPQBet1),
            new(409, Pair(first, third), gBetPQPay2, gBetPQBet2),
            new(447, Pair(second, third), gBetPQPay3, gBetPQBet3),
        ];
        DrawPool(TxtF.Bet_Win, 153, rule: 188);
        DrawPool(TxtF.Bet_Place, 239, rule: 312);
        DrawPool(TxtF.Bet_Q, 323, rule: 358);
        DrawPool(TxtF.Bet_PQ, 409, rule: 482);
        foreach (var line in lines) line.Draw();

        // Built whether or not the pool is open because the sum below takes it in; only its
        // drawing depends on gBetTierceOpen.
        var trifecta = new BetLine(495, $"{first},{second},{third}", gBetTPay, gBetTBet, IsTrifecta: true);
        if (gBetTierceOpen == 1)
        {
            DrawPool(TxtF.Bet_T, 496, rule: 528);
            trifecta.Draw();
        }

        return lines.Append(trifecta).Sum(line => line.Winnings);

        static void DrawPool(string name, int y, int rule)
        {
            DrawPoolName(name, y);
            DrawBetRule(rule);
        }
    }

    private static void DrawPoolName(string name, int y) =>
        DrawF.DrawText(name, BetLeft + 5, BetTop + y, 120, BetLineHeight, Color.White, font: 0.9f);

    /// <summary>
    /// Used by the lines and the total alike, so the amounts share a column. Its left edge, 805, is
    /// where the fifth heading begins: 305 + 120 + 140 + 120 + 120.
    /// </summary>
    private static void DrawWinnings(long coins, int y) =>
        PubF.DrawNumber(coins, BetLeft + 505, BetTop + y, 172, BetLineHeight, Align.Centre, Color.Yellow);

    private static void DrawBetRule(int y) => DrawF.Draw_New_Separate(LineDirection.Horizontal, BetLeft - 10, BetTop + y, BetBoxWidth);

    private void BetResultMouseUp()
    {
        if (ButBetResultRaceStart.Released())
        {
            PrepareRaceCard(gBetRaceCount, gBetRaceNo);
        }
        else if (ButBetResultClose.Released(UiSound.Close))
        {
            // Old bets are cleared on closing; leaving by the replay button does not pass here.
            SaveDataF.DeleteOldBetting();
            gMainScreen = StablePage.Main;
        }
    }

    /// <param name="IsTrifecta">That line shows no stake, and says so when nobody won.</param>
    private readonly record struct BetLine(int Y, string Runners, float Dividend, int Stake, bool IsTrifecta = false)
    {
        /// <summary>
        /// Worked out afresh at each reading. The line and the total both use it, so they cannot
        /// disagree.
        /// </summary>
        public long Winnings => Odds.Payout(Stake, Dividend);

        public void Draw()
        {
            var top = BetTop + Y;
            PubF.DrawNumber(Runners, BetLeft + 125, top, 140, BetLineHeight, Align.Centre, Color.White);
            // A zero dividend here means that nobody won: the message takes the dividend's place,
            // and the return leaves out the winnings.
            if (IsTrifecta && Dividend == 0)
            {
                DrawF.DrawText(TxtF.Bet_NoBodyWinT, BetLeft + 265, top, 120, BetLineHeight, Color.White, font: 0.9f);
                return;
            }

            PubF.DrawNumber(PubF.CStr(Dividend), BetLeft + 265, top, 120, BetLineHeight, Align.Centre, Color.Yellow);
            if (!IsTrifecta) PubF.DrawNumber(Stake, BetLeft + 390, top, 120, BetLineHeight, Align.Centre, Color.Yellow);
            // A line without a stake leaves its winnings blank, while a losing stake still shows
            // its payout.
            if (Stake > 0) DrawWinnings(Winnings, Y);
        }
    }
}
