namespace Torvanel.Client;

// Entering, undoing and confirming bets.
public sealed partial class RaceCardF
{
    private const int ReminderSeconds = 30;

    private static readonly int[] BetUnits = [1, 3, 9, 10, 20, 30, 40, 50, 60, 70, 80, 90, gMaxBet];

    /// <summary>What one tap adds to a stake.</summary>
    public static int gBetCreditUnit = 1;

    private bool lBetOpen, lLast30SecRemind;

    /// <summary>The history holds the trifecta's entry.</summary>
    public static bool gBetTHistory;

    private static bool HasPendingBets => gBetHistory.Count > 0;

    private static void NextBetUnit() => gBetCreditUnit = BetUnits.FirstOrDefault(unit => unit > gBetCreditUnit, BetUnits[0]);

    /// <summary>Puts one unit on every cell, or on none. A stake that would pass the cap is refused without a word.</summary>
    private bool BetCredits(BetPool pool, IReadOnlyList<BetCell> cells, int banker)
    {
        if (!lBetOpen) return Refuse("Bet_Stop");
        if (PubF.gCredits < cells.Count * gBetCreditUnit) return Refuse("Bet_CreditsNotEnough");
        // A full or custom bet that finds no pair, as on a card of one runner, takes no entry: nothing would wait to be confirmed.
        if (cells.Count == 0 || cells.Any(cell => StakeOn(cell) + gBetCreditUnit > gMaxBet)) return false;

        foreach (var cell in cells) Pending(cell) += gBetCreditUnit;
        gBetHistory.Add(new BetEntry(pool, cells, gBetCreditUnit, banker));
        getTotalBetCredits();
        return true;
    }

    /// <summary>Every runner of the pool, or every pair with the banker.</summary>
    private void BetFullCredits(BetPool pool) =>
        BetCredits(pool, [.. BetCell.All(pool).Where(cell => cell.High == 0 || cell.Includes(lRaceCardBetQ1))], lRaceCardBetQ1);

    /// <summary>Every pair of the runners that are selected in the overlay.</summary>
    private void BetMultiCredits(BetPool pool)
    {
        List<BetCell> pairs = [.. BetCell.All(pool).Where(cell => lSelectMultiBet[cell.Low] && lSelectMultiBet[cell.High])];
        if (BetCredits(pool, pairs, pairs.FirstOrDefault().Low)) lSelectMultiCredits += gBetCreditUnit;
    }

    /// <summary>Picks a runner for a place of the trifecta, or drops the pick.</summary>
    private bool BetT(int runner, int place)
    {
        if (!RaceF.TrifectaIsOpen) return Refuse("Bet_TClose");
        if (!lBetOpen) return Refuse("Bet_Stop");

        PendingPicks(place)[runner] ^= 1;
        if (CalTotalBetT() - gTotalBetT > PubF.gCredits)
        {
            PendingPicks(place)[runner] ^= 1;
            return Refuse("Bet_CreditsNotEnough");
        }

        getTotalBetCredits();
        UpdateBetTHistory();
        return true;
    }

    private static bool Refuse(string messageKey)
    {
        Refusals.Show(messageKey);
        return false;
    }

    /// <summary>The history has its trifecta entry for as long as the picks cover any finishing order.</summary>
    private static void UpdateBetTHistory()
    {
        if (gTotalBetT >= 1 && !gBetTHistory)
        {
            gBetHistory.Add(new BetEntry(BetPool.Trifecta, [], Credits: 0, Banker: 0));
            gBetTHistory = true;
        }
        else if (gTotalBetT < 1 && gBetTHistory)
        {
            gBetHistory.RemoveAll(IsTrifecta);
            gBetTHistory = false;
        }

        static bool IsTrifecta(BetEntry entry) => entry.Pool == BetPool.Trifecta;
    }

    /// <summary>Undoes the newest entry, and turns to the page on which it was made.</summary>
    private void ReduceBetHistory()
    {
        var entry = gBetHistory[^1];
        gBetHistory.RemoveAt(gBetHistory.Count - 1);
        foreach (var cell in entry.Cells) Pending(cell) -= entry.Credits;
        if (entry.Pool == BetPool.Trifecta)
        {
            ClearPendingPicks();
            gBetTHistory = false;
        }
        getTotalBetCredits();

        lRaceCardBetPage = entry.Pool switch
        {
            BetPool.Quinella => BetPage.Quinella,
            BetPool.QuinellaPlace => BetPage.QuinellaPlace,
            BetPool.Trifecta => BetPage.Trifecta,
            _ => BetPage.WinAndPlace,
        };
        if (OnPairPage) lRaceCardBetQ1 = entry.Banker;
    }

    private void Prepare_Bet()
    {
        if (!lBetOpen)
        {
            CancelPendingBets("Bet_StopCancelTempBet");
            return;
        }

        (gBetWinStr, gBetPlaceStr) = (Increments(BetPool.Win), Increments(BetPool.Place));
        (gBetQStr, gBetPQStr) = (Increments(BetPool.Quinella), Increments(BetPool.QuinellaPlace));
        gBetTStr = gTotalBetT > 0 ? BetArrayToStr(BetPool.Trifecta) : "";
        Log.Debug("gBetWinStr=" + gBetWinStr);
        Log.Debug("gBetPlaceStr=" + gBetPlaceStr);
        Log.Debug("gBetQStr=" + gBetQStr);
        Log.Debug("gBetPQStr=" + gBetPQStr);
        Log.Debug("gBetTStr=" + gBetTStr);
        NetProcessF.Start(nameof(NetProcessF.BetAdd));

        static string Increments(BetPool pool) => BetCell.All(pool).Any(cell => Pending(cell) > 0) ? BetArrayToStr(pool) : "";
    }

    /// <summary>Closes the betting at the off, and warns of it while bets are pending.</summary>
    private void WatchBetting()
    {
        if (!lBetOpen || gRaceCardScreen == CardOverlay.JockeyGuide || PubF.gSystemProcessing) return;

        if (!IsCurrentRace)
        {
            CancelPendingBets(HasPendingBets ? "Bet_StopCancelTempBet" : null);
            (lBetOpen, gRaceCardScreen) = (false, CardOverlay.None);
        }
        else if (!lLast30SecRemind && HasPendingBets && PubF.gRaceRemindSec == ReminderSeconds)
        {
            lLast30SecRemind = true;
            Refusals.Show("Bet_Last30Sec");
        }
    }
}
