/*
 * Shows what is staked so far and lets the player change the pool or the unit, confirm, or undo.
 * DrawBets draws the panel and TouchBets reads it through TouchBetPanel, which hands the work to
 * Prepare_Bet, ReduceBetHistory and NextBetUnit. The mix button sets gRaceCardScreen to the
 * overlay, and DrawBets then leaves the panel out. In the overlay, taps on runners only mark them
 * in lSelectMultiBet; the bet button has BetMultiCredits stake on the pairs among them.
 */
namespace Torvanel.Client;

// The panel beside the betting form, and the overlay that takes its place for bets on several pairs at once.
public sealed partial class RaceCardF
{
    private const int PanelLeft = 950, PanelWidth = 200;
    private const float PanelFont = 0.9f;

    private readonly ButtonSet<BetPage> ButBetPage = new();
    private readonly Button ButConfirmBet = new(), ButCancelBet = new(), ButBetMix = new(), ButBetUnit = new();
    private readonly Button ButMultiBet = new(), ButMultiBetClose = new();
    private readonly ButtonSet ButMultiBetNo = new();

    /// <summary>
    /// Indexed by runner number, like the overlay's buttons and the Low and High of a pair.
    /// TouchBetPanel zeroes lSelectMultiCredits when it opens the overlay but leaves these marks as
    /// they are.
    /// </summary>
    private readonly bool[] lSelectMultiBet = new bool[Slots];

    /// <summary>What the overlay has put on each pair since it was opened.</summary>
    private int lSelectMultiCredits;

    /// <param name="labelTop">The trifecta's two plates set their words 2 units above the plate.</param>
    private static void DrawPlate(float top, string label, Color color, long amount, float? labelTop = null)
    {
        DrawF.Draw_NewButtonDown(ButtonStyle.GoldBlack, PanelLeft, top, PanelWidth, pressed: false);
        DrawF.DrawText(label, PanelLeft, labelTop ?? top, 100, DrawF.ButtonHeight, color, font: PanelFont);
        PubF.DrawNumber(PubF.CStr(amount), PanelLeft + 100, top, 100, DrawF.ButtonHeight, Align.Centre, Color.Yellow);
    }

    private static void DrawPanelButton(Button button, ButtonStyle style, float top, string label, bool highlight = false) =>
        button.Draw(style, PanelLeft, top, PanelWidth, label, Color.Black, PanelFont, highlight);

    private void DrawBetPanel()
    {
        // Both boxes are solid, so that the grandstand does not show through an empty bet slip.
        DrawF.Draw_NewBox(BoxStyle.Green, 940, 60, 220, 270, solid: true);
        DrawTab(BetPage.WinAndPlace, ButtonStyle.Blue, $"{TxtF.Bet_Win}/{TxtF.Bet_Place}");
        DrawTab(BetPage.Quinella, ButtonStyle.Green, TxtF.Bet_Q);
        DrawTab(BetPage.QuinellaPlace, ButtonStyle.Orange, TxtF.Bet_PQ);
        DrawTab(BetPage.Trifecta, TakesTrifecta ? ButtonStyle.Gold : ButtonStyle.Dark, TxtF.Bet_TRIO);

        DrawF.Draw_NewBox(BoxStyle.Green, 940, 335, 220, 375, solid: true);
        if (HasPendingBets)
        {
            DrawPanelButton(ButConfirmBet, ButtonStyle.Red, 355, TxtF.Bet_ConfirmBet1);
            PubF.DrawQty(gBetHistory.Count, PanelLeft, 355);
            DrawPanelButton(ButCancelBet, ButtonStyle.Dark, 415, TxtF.Bet_CancelBet1);
        }

        if (lBetOpen) DrawPageControls();
        DrawPlate(635, TxtF.Bet_TotalBet, Color.White, gBetTotalCredits);

        // The page's number sets the height: page 1 lands at 80, page 4 at 260.
        void DrawTab(BetPage page, ButtonStyle style, string label) =>
            DrawPanelButton(ButBetPage[page], style, 20 + 60 * (int)page, label, highlight: page == lRaceCardBetPage);
    }

    /// <summary>
    /// The places at 515 and 575 are shared. Pair pages put the mix button and the unit there, the
    /// win and place page only the unit, the trifecta its jackpot and total. With the trifecta
    /// closed, its page leaves both empty.
    /// </summary>
    private void DrawPageControls()
    {
        if (OnPairPage)
            DrawPanelButton(ButBetMix, PairPool == BetPool.Quinella ? ButtonStyle.Green : ButtonStyle.Orange, 515, TxtF.Bet_QMix);
        // The trifecta has no use for the unit: BetT turns single picks on and off, and the cost
        // follows from them.
        if (lRaceCardBetPage != BetPage.Trifecta)
        {
            ButBetUnit.Draw(ButtonStyle.GoldBlack, PanelLeft, 575, PanelWidth);
            DrawF.DrawText(TxtF.Bet_ChangeUnit, PanelLeft, 575, 100, DrawF.ButtonHeight, Color.White, font: PanelFont);
            PubF.DrawNumber($"{gBetCreditUnit}/{gMaxBet}", PanelLeft + 100, 575, 80, DrawF.ButtonHeight, Align.Right, Color.Yellow);
        }
        else if (RaceF.TrifectaIsOpen)
        {
            DrawPlate(515, "Jackpot", Color.Yellow, RaceF.gRaceTierceJackpot, labelTop: 513);
            DrawPlate(575, TxtF.BetTotalTBet, Color.White, gTotalBetT, labelTop: 573);
        }
    }

    /// <summary>
    /// At most one branch runs in a pass. Undo checks HasPendingBets because ReduceBetHistory reads
    /// the last entry, which throws on an empty history.
    /// </summary>
    private void TouchBetPanel()
    {
        if (ButBetPage.Released(out var page, UiSound.Click)) lRaceCardBetPage = page;
        else if (ButConfirmBet.Released()) Prepare_Bet();
        else if (HasPendingBets && ButCancelBet.Released()) ReduceBetHistory();
        else if (ButBetMix.Released()) (gRaceCardScreen, lSelectMultiCredits) = (CardOverlay.MultiBet, 0);
        else if (ButBetUnit.Released(UiSound.Credits)) NextBetUnit();
    }

    private void Draw_MultiBet()
    {
        const int PerRow = 3, Pitch = 75;
        DrawF.Draw_Dark_BG();
        ButMultiBetClose.Place(DrawF.Draw_NewBox(BoxStyle.Green, 940, 60, 290, 650, exit: true));
        foreach (var runner in RaceF.Runners)
        {
            // Runners count from 1, so one is taken off before the split into rows of three:
            // runner 5 gives row 1, column 1, and its button lands at 1052, 165.
            var (row, column) = Math.DivRem(runner - 1, PerRow);
            var (left, top) = (977 + Pitch * column, 90 + Pitch * row);
            ButMultiBetNo[runner].Draw(PairStyle, left, top, 60, highlight: lSelectMultiBet[runner]);
            Draw_HorseNo(left + 12, top + 12, runner, lDrawBall: true, lScroll: false);
        }

        ButMultiBet.Draw(ButtonStyle.GoldBlack, 980, 630, 210);
        DrawF.DrawText(TxtF.Bet_Bet, 980, 630, 110, DrawF.ButtonHeight, Color.White, font: PanelFont);
        // This is the sum on one pair, not the cost. With runners 1, 2 and 3 marked and a unit of
        // 10, one accepted tap adds 10 here while 30 credits are staked.
        PubF.DrawNumber(PubF.CStr(lSelectMultiCredits), 1090, 630, 100, DrawF.ButtonHeight, Align.Centre, Color.Yellow);
    }

    /// <summary>Once the betting has closed nothing on it reacts; the betting watch closes it in the same pass.</summary>
    private void TouchMultiBet()
    {
        if (!lBetOpen) return;
        if (ButMultiBet.Released(UiSound.Credits)) BetMultiCredits(PairPool);
        else if (ButMultiBetClose.Released(UiSound.Close)) gRaceCardScreen = CardOverlay.None;
        else if (ButMultiBetNo.Released(out var runner)) lSelectMultiBet[runner] = !lSelectMultiBet[runner];
    }
}
