/*
 * Lists the runners with their odds and stakes, and turns taps on the list into bets. DrawBets
 * builds the columns for lRaceCardBetPage, adds the buttons that bet on a whole pool and draws the
 * panel; TouchBets reads the buttons and passes a tap to BetFullCredits, BetCredits or BetT. On
 * the two pair pages lRaceCardBetQ1 is the other runner of each row's cell, so changing it changes
 * the pair that a row shows and bets on. BlinkFavourites advances the timer that colours a
 * favourite's odds in the stake cells.
 */
namespace Torvanel.Client;

/// <summary>
/// The values are also positions: DrawBetPanel multiplies them to place the tabs, so renumbering a
/// page moves its tab.
/// </summary>
public enum BetPage { WinAndPlace = 1, Quinella = 2, QuinellaPlace = 3, Trifecta = 4 }

// The runner list as a betting form, one page for each kind of bet.
public sealed partial class RaceCardF
{
    private const float BlinkMs = 1000, BlinkWhiteMs = 300;

    private static readonly Color FavouritePink = new(1, 0.5f, 0.5f);

    /// <summary>
    /// The trifecta has no entry, and looking it up would throw. Its page draws picks instead of
    /// stakes and does not reach DrawStake or DrawFullButton.
    /// </summary>
    private readonly Dictionary<BetPool, PoolPictures> poolPictures = new()
    {
        [BetPool.Win] = new("BE_bet_1_btn_1", "BE_bet_1_btn_1_dark", "BE_bet_1_btn_1_f"),
        [BetPool.Place] = new("BE_bet_1_btn_2", "BE_bet_1_btn_1_dark", "BE_bet_1_btn_2_f"),
        [BetPool.Quinella] = new("BE_bet_2a_btn_2", "BE_bet_2_btn_2_dark", "BE_bet_2a_btn_f"),
        [BetPool.QuinellaPlace] = new("BE_bet_2b_btn_2", "BE_bet_2_btn_2_dark", "BE_bet_2b_btn_f"),
    };

    private readonly Picture TexBE_bet_1_btn_1_f_dark = Assets.Picture("BE_bet_1_btn_1_f_dark");
    private readonly Picture TexBE_bet_bar_4_tick = Assets.Picture("BE_bet_bar_4_tick");

    /// <summary>
    /// The key holds only the row's runner, even for a pair. CellInRow adds the banker when the
    /// cell is drawn and again when it is tapped.
    /// </summary>
    private readonly ButtonSet<(BetPool Pool, int Runner)> stakeButtons = new();
    private readonly ButtonSet<(int Runner, int Place)> pickButtons = new();
    private readonly ButtonSet<BetPool> fullButtons = new();
    private readonly ButtonSet bankerButtons = new();

    private BetPage lRaceCardBetPage = BetPage.WinAndPlace;

    /// <summary>The banker: the runner that the quinella pages pair with each of the others.</summary>
    private int lRaceCardBetQ1 = 1;

    private float lHotBetShrinkInterval;

    /// <summary>
    /// White for the first part of each blink, red for the rest: 300 is still white, 301 is red.
    /// </summary>
    private Color lHotBetColor => lHotBetShrinkInterval > BlinkWhiteMs ? Color.Red : Color.White;

    private bool OnPairPage => lRaceCardBetPage is BetPage.Quinella or BetPage.QuinellaPlace;

    /// <summary>
    /// Answers quinella place for any page but the quinella's, so it has a meaning only while
    /// OnPairPage holds.
    /// </summary>
    private BetPool PairPool => lRaceCardBetPage == BetPage.Quinella ? BetPool.Quinella : BetPool.QuinellaPlace;

    private ButtonStyle PairStyle => lRaceCardBetPage == BetPage.Quinella ? ButtonStyle.Bet2 : ButtonStyle.Bet3;

    private bool TakesTrifecta => lBetOpen && RaceF.TrifectaIsOpen;

    private static RunnerColumn OddsColumn(string title, int width, BetPool pool) => new RunnerColumn(title, width).Number(
        runner => RaceF.OddsOf(new BetCell(pool, runner)),
        runner => RaceF.IsFavourite(new BetCell(pool, runner)) ? FavouritePink : Color.White);

    // Each second starts afresh, whatever a long frame carried past its end.
    private void BlinkFavourites()
    {
        lHotBetShrinkInterval += PubF.gTimeElapsed;
        if (lHotBetShrinkInterval >= BlinkMs) lHotBetShrinkInterval = 0;
    }

    private void DrawBets()
    {
        runnerTable.Draw(RunnerTable.FullBox with { Width = 905 }, [.. CommonColumns, .. BetColumns()]);
        if (lRaceCardBetPage == BetPage.WinAndPlace)
        {
            // Columns count from 0: the common ones are 0 to 3 and the silks 4, so win is 5 and
            // place 6. On a pair page the two odds columns and the banker take 4 to 6, and the
            // pairs are 7. A column added before them shifts these numbers.
            DrawFullButton(BetPool.Win, column: 5);
            DrawFullButton(BetPool.Place, column: 6);
        }
        else if (OnPairPage)
        {
            DrawFullButton(PairPool, column: 7);
        }

        if (gRaceCardScreen != CardOverlay.MultiBet) DrawBetPanel();
    }

    private RunnerColumn[] BetColumns()
    {
        if (lRaceCardBetPage == BetPage.WinAndPlace)
        {
            return [RunnerColumn.Silks(90), SingleColumn(TxtF.Bet_Win, BetPool.Win), SingleColumn(TxtF.Bet_Place, BetPool.Place)];
        }

        RunnerColumn[] odds = [OddsColumn(TxtF.Bet_Win, 60, BetPool.Win), OddsColumn(TxtF.Bet_Place, 70, BetPool.Place)];
        if (!OnPairPage) return [.. odds, PickColumn(TxtF.BetT1, 1), PickColumn(TxtF.BetT2, 2), PickColumn(TxtF.BetT3, 3)];

        var title = PairPool == BetPool.Quinella ? TxtF.Bet_Q2 : TxtF.Bet_PQ2;
        return [.. odds, new RunnerColumn(TxtF.Bet_Q1, 70).Over(DrawBanker), new RunnerColumn(title, 250, FullButtonTitle).Over(DrawPair)];
    }

    // The heading of a column with a full button at its right end keeps to the left, clear of the button in any language.
    private const Align FullButtonTitle = Align.Left;

    private RunnerColumn SingleColumn(string title, BetPool pool) =>
        new RunnerColumn(title, 180, FullButtonTitle).Over((cell, runner) => DrawStake(cell, pool, runner, oddsLeft: 9, stakeLeft: 104));

    private RunnerColumn PickColumn(string title, int place) => new RunnerColumn(title, 107).Over((cell, runner) =>
    {
        // A runner that is confirmed for this place gets no button, as BetT toggles only pending
        // picks. The tick comes after the button so that it lies on top.
        if (TakesTrifecta && ConfirmedPicks(place)[runner] == 0)
            pickButtons[(runner, place)].Draw(ButtonStyle.BetDark, cell.X, cell.Y, cell.Width);
        if (IsPicked(place, runner)) DrawF.DrawSimpleTexture(TexBE_bet_bar_4_tick, cell.X + 30, cell.Y + 8, 50, 40);
    });

    private void DrawBanker(Rect cell, int runner)
    {
        bankerButtons[runner].Draw(runner == lRaceCardBetQ1 ? PairStyle : ButtonStyle.BetDark, cell.X, cell.Y, cell.Width);
        Draw_HorseNo((int)cell.X + 17, (int)cell.Y + 13, runner, false);
    }

    private void DrawPair(Rect cell, int runner)
    {
        // A runner makes no pair with itself, so the banker's own row stays blank here. With
        // banker 3, row 5 reads 3 - 5.
        if (runner == lRaceCardBetQ1) return;

        DrawStake(cell, PairPool, runner, oddsLeft: 89, stakeLeft: 178);
        Draw_HorseNo((int)cell.X + 5, (int)cell.Y + 13, lRaceCardBetQ1, false);
        PubF.DrawNumber("-", cell.X + 35, cell.Y, 10, cell.Height, Align.Centre, Color.White);
        Draw_HorseNo((int)cell.X + 46, (int)cell.Y + 13, runner, false);
    }

    private void DrawStake(Rect place, BetPool pool, int runner, float oddsLeft, float stakeLeft)
    {
        if (lBetOpen) stakeButtons[(pool, runner)].Draw(poolPictures[pool].Open, place.X, place.Y);
        else DrawF.DrawSimpleTexture(poolPictures[pool].Closed, place.X, place.Y);

        var cell = CellInRow(pool, runner);
        var color = RaceF.IsFavourite(cell) ? lHotBetColor : Color.Black;
        PubF.DrawNumber(PubF.CStr(RaceF.OddsOf(cell)), place.X + oddsLeft, place.Y, 77, place.Height, Align.Centre, color);
        if (StakeOn(cell) > 0) PubF.DrawNumber(StakeOn(cell), place.X + stakeLeft, place.Y, 68, place.Height, Align.Centre, Color.Yellow);
    }

    private void DrawFullButton(BetPool pool, int column)
    {
        // The button starts 34 units before the column's right edge: a column at 500 that is 180
        // wide has it at 646.
        var left = PubF.gHeaderLeft[column] + PubF.gHeaderWidth[column] - 34;
        if (lBetOpen) fullButtons[pool].Draw(poolPictures[pool].Full, left, 75);
        else DrawF.DrawSimpleTexture(TexBE_bet_1_btn_1_f_dark, left, 75);
    }

    /// <summary>
    /// Win and place cells have 0 for the second runner, the mark by which BetFullCredits tells
    /// them from pairs. With banker 3, row 5 gives 5 and 0 for a win, 5 and 3 for a quinella.
    /// </summary>
    private BetCell CellInRow(BetPool pool, int runner) => new(pool, runner, pool is BetPool.Win or BetPool.Place ? 0 : lRaceCardBetQ1);

    private void TouchBets()
    {
        // The panel goes first and does not stop the chain below, so a tab may already have
        // changed the page. Stake and full buttons still bet on the right pool, because their keys
        // carry it.
        TouchBetPanel();
        if (fullButtons.Released(out var pool, UiSound.Credits)) BetFullCredits(pool);
        else if (stakeButtons.Released(out var row, UiSound.Credits))
            BetCredits(row.Pool, [CellInRow(row.Pool, row.Runner)], lRaceCardBetQ1);
        else if (bankerButtons.Released(out var banker)) lRaceCardBetQ1 = banker;
        else if (pickButtons.Released(out var pick)) BetT(pick.Runner, pick.Place);
    }

    /// <summary>A pool's cell while betting is open and when it is closed, and its button for a unit on every cell.</summary>
    private sealed class PoolPictures(string open, string closed, string full)
    {
        public Picture Open { get; } = Assets.Picture(open);

        public Picture Closed { get; } = Assets.Picture(closed);

        public Picture Full { get; } = Assets.Picture(full);
    }
}
