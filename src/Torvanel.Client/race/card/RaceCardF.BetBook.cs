namespace Torvanel.Client;

/// <summary>What a confirm step does with the book: take over the bets that the server accepted, or the ones it holds when it
/// refused a stake as over the cap, or give back everything pending.</summary>
public enum BetOutcome { Accepted = 1, OverCap = 2, Cancelled = 3 }

// The player's bets on the card's race. Pending ones have been taken from the credits on this device only; confirmed ones are held
// by the server. Stakes go by runner number, or by [lower, higher] runner number.
public sealed partial class RaceCardF
{
    public const int gMaxBet = BetStrings.MaxStake;

    private const int Slots = RaceF.MaxRunners + 1;

    public static readonly int[] gBetWinCredits = new int[Slots], gBetConfirmWinCredits = new int[Slots];
    public static readonly int[] gBetPlaceCredits = new int[Slots], gBetConfirmPlaceCredits = new int[Slots];
    public static readonly int[,] gBetQCredits = new int[Slots, Slots], gBetConfirmQCredits = new int[Slots, Slots];
    public static readonly int[,] gBetPQCredits = new int[Slots, Slots], gBetConfirmPQCredits = new int[Slots, Slots];

    // 1 where the trifecta picks a runner for first, second or third place.
    public static readonly int[] gBetT1 = new int[Slots], gBetT2 = new int[Slots], gBetT3 = new int[Slots];
    public static readonly int[] gBetConfirmT1 = new int[Slots], gBetConfirmT2 = new int[Slots], gBetConfirmT3 = new int[Slots];

    /// <summary>The steps by which the pending bets were entered, oldest first.</summary>
    public static readonly List<BetEntry> gBetHistory = [];

    /// <summary>The bet strings of the request that is under way.</summary>
    public static string gBetWinStr = "", gBetPlaceStr = "", gBetQStr = "", gBetPQStr = "", gBetTStr = "";

    // Pending and confirmed together: the cost of the trifecta, and of all five pools.
    public static long gTotalBetT, gBetTotalCredits;

    /// <summary>The credits taken for the pending win, place, quinella and quinella place stakes; paid back on cancel.</summary>
    public static long gBetTotal;

    /// <summary>The credits taken for the pending part of the trifecta: its cost less what the confirmed picks alone cost.</summary>
    private static long lPendingBetT;

    /// <summary>The part of the pending bets that the server's last balance could not pay for. Giving it back would make money.</summary>
    private static long unfunded;

    private static readonly BetPool[] StakePools = [BetPool.Win, BetPool.Place, BetPool.Quinella, BetPool.QuinellaPlace];

    private static IEnumerable<BetCell> AllCells => StakePools.SelectMany(BetCell.All);

    /// <summary>Pending and confirmed together.</summary>
    public static int StakeOn(BetCell cell) => Pending(cell) + Confirmed(cell);

    /// <summary>The server knows nothing of pending bets, so they come off its balance again.</summary>
    public static void TakeServerBalance(long balance) => SetCredits(balance - gBetTotal - lPendingBetT);

    /// <summary>
    /// Accepted and over the cap: takes over the five bet strings that the server holds, stores them, and lists the race for
    /// settlement; only an accepted confirm drops the pending bets. Cancelled: drops the pending bets and gives back what they
    /// cost, the pending part of the trifecta included, and keeps the confirmed ones; the strings are not read.
    /// </summary>
    public static void BetConfirmProcess(string lWinStr, string lPlaceStr, string lQStr, string lPQStr, string lTStr, BetOutcome lAction)
    {
        (gBetWinStr, gBetPlaceStr, gBetQStr, gBetPQStr, gBetTStr) = ("", "", "", "", "");
        if (lAction != BetOutcome.OverCap) ClearPendingBets();
        if (lAction == BetOutcome.Cancelled)
        {
            getTotalBetCredits();
            return;
        }

        string[] held = [lWinStr, lPlaceStr, lQStr, lPQStr, lTStr];
        foreach (var pool in Enum.GetValues<BetPool>()) BetStrToArray(pool, held[(int)pool - 1]);
        getTotalBetCredits();

        SaveDataF.SaveBetting(
            gRaceCardCount, gRaceCardRacNo, (int)gRaceCardServerNo, PubF.gUserID, lWinStr, lPlaceStr, lQStr, lPQStr, lTStr);
        SaveDataF.DataSave();
        PushBettingHeader(gRaceCardCount, gRaceCardRacNo, gRaceCardServerNo);
    }

    /// <summary>The five bet strings of a reply, in the order of the pools.</summary>
    public static void BetConfirmProcess(FieldReader reply, BetOutcome lAction) =>
        BetConfirmProcess(reply.Text(), reply.Text(), reply.Text(), reply.Text(), reply.Text(), lAction);

    /// <summary>Drops the pending bets, gives their credits back, and says so when there is a message.</summary>
    public static void CancelPendingBets(string? messageKey = null)
    {
        BetConfirmProcess("", "", "", "", "", BetOutcome.Cancelled);
        if (messageKey is not null) Refusals.Show(messageKey);
    }

    public static void PushBettingHeader(long lRacCount, int lRacNo, long lServerNo)
    {
        if (SaveDataF.gSaveBetRaceCount.Zip(SaveDataF.gSaveBetRacNo).Contains((lRacCount, lRacNo))) return;

        SaveDataF.gSaveBetRaceCount.Add(lRacCount);
        SaveDataF.gSaveBetRacNo.Add(lRacNo);
        SaveDataF.gSaveBetServerNo.Add(lServerNo);
    }

    /// <summary>
    /// Starts the book afresh with the bets that are stored for the card's race. The strings were written for the card's runners,
    /// so they are read with its field size: the programme's largest field would shift the pairs and the trifecta's places.
    /// </summary>
    private static void OpenBetBook()
    {
        ClearPendingBets();
        (gBetTotal, lPendingBetT, unfunded) = (0, 0, 0);
        var stored = new FieldReader(
            IsSeasonCard ? SaveDataF.getBetting(gRaceCardCount, gRaceCardRacNo, (int)gRaceCardServerNo, PubF.gUserID) : "");
        foreach (var pool in Enum.GetValues<BetPool>()) BetStrToArray(pool, stored.Text());
        getTotalBetCredits();
    }

    /// <summary>
    /// Must follow every change to the book: it adds up the totals, and moves the credits by the change in what is pending.
    /// </summary>
    private static void getTotalBetCredits()
    {
        gTotalBetT = CalTotalBetT();
        gBetTotalCredits = gTotalBetT + AllCells.Sum(StakeOn);

        var confirmedPicks = BetStrings.WriteTrifecta(RunV.gNoofRacingHorse, (place, runner) => ConfirmedPicks(place)[runner] == 1);
        var stakes = AllCells.Sum(cell => Pending(cell));
        var trifecta = gTotalBetT - BetStrings.TrifectaCost(confirmedPicks, RunV.gNoofRacingHorse);
        SetCredits(PubF.gCredits - unfunded + gBetTotal + lPendingBetT - stakes - trifecta);
        (gBetTotal, lPendingBetT) = (stakes, trifecta);
    }

    private static void SetCredits(long credits) => (PubF.gCredits, unfunded) = (Math.Max(0, credits), Math.Max(0, -credits));

    private static long CalTotalBetT() => BetStrings.TrifectaCost(BetArrayToStr(BetPool.Trifecta), RunV.gNoofRacingHorse);

    /// <summary>Replaces a pool's confirmed bets.</summary>
    private static void BetStrToArray(BetPool pool, string text)
    {
        var runners = RunV.gNoofRacingHorse;
        if (pool != BetPool.Trifecta)
        {
            foreach (var (cell, stake) in BetCell.All(pool).Zip(BetStrings.ReadStakes(text, pool, runners))) Confirmed(cell) = stake;
            return;
        }

        for (var place = 1; place <= BetStrings.TrifectaPlaces; place++)
        {
            foreach (var runner in RaceF.Runners) ConfirmedPicks(place)[runner] = BetStrings.Picks(text, runners, place, runner) ? 1 : 0;
        }
    }

    /// <summary>A pool's pending stakes, but the whole of the trifecta, since its price depends on all its picks.</summary>
    private static string BetArrayToStr(BetPool pool) => pool == BetPool.Trifecta
        ? BetStrings.WriteTrifecta(RunV.gNoofRacingHorse, IsPicked)
        : BetStrings.WriteStakes(BetCell.All(pool).Select(cell => Pending(cell)));

    private static void ClearPendingBets()
    {
        foreach (var stakes in (Array[])[gBetWinCredits, gBetPlaceCredits, gBetQCredits, gBetPQCredits]) Array.Clear(stakes);
        ClearPendingPicks();
        gBetHistory.Clear();
        gBetTHistory = false;
    }

    private static void ClearPendingPicks()
    {
        for (var place = 1; place <= BetStrings.TrifectaPlaces; place++) Array.Clear(PendingPicks(place));
    }

    private static bool IsPicked(int place, int runner) => PendingPicks(place)[runner] + ConfirmedPicks(place)[runner] > 0;

    private static int[] PendingPicks(int place) => place switch { 1 => gBetT1, 2 => gBetT2, _ => gBetT3 };

    private static int[] ConfirmedPicks(int place) => place switch { 1 => gBetConfirmT1, 2 => gBetConfirmT2, _ => gBetConfirmT3 };

    private static ref int Pending(BetCell cell) => ref StakeIn(cell, gBetWinCredits, gBetPlaceCredits, gBetQCredits, gBetPQCredits);

    private static ref int Confirmed(BetCell cell) =>
        ref StakeIn(cell, gBetConfirmWinCredits, gBetConfirmPlaceCredits, gBetConfirmQCredits, gBetConfirmPQCredits);

    private static ref int StakeIn(BetCell cell, int[] win, int[] place, int[,] quinella, int[,] quinellaPlace)
    {
        if (cell.High == 0) return ref (cell.Pool == BetPool.Win ? win : place)[cell.Low];
        return ref (cell.Pool == BetPool.Quinella ? quinella : quinellaPlace)[cell.Low, cell.High];
    }
}
