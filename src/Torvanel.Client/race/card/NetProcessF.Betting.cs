/*
 * Sends the card's five bet strings to the server and, after the race, asks what they paid; each
 * request has a Result_ method that reads its reply. A reply passes through its refusal table
 * first, so the code after that check handles a success. Placing works on the book in RaceCardF,
 * where pending stakes are already off the credits; settling works on the race held in MainScrF
 * and ends on the bet result page. Fields are taken from the reply one after another, so the order
 * of the reads must match the reply.
 */
namespace Torvanel.Client;

// Placing the bets that were entered on the card, and settling them after the race.
public static partial class NetProcessF
{
    /// <summary>
    /// Codes 1 and 2 drop the pending bets and give their credits back; 3, 4 and 5 leave them
    /// pending.
    /// </summary>
    private static readonly Refusals BetAddRefusals = new()
    {
        { 1, _ => RaceCardF.CancelPendingBets("Bet_NotStart") },
        { 2, _ => RaceCardF.CancelPendingBets("Bet_StopCancelTempBet") },
        { 3, RefuseBetWithoutCredits },
        { 4, RefuseBetOverCap },
        { 5, "Bet_CreditsNotEnoughNewUser", reply => reply.Long() },
    };

    private static readonly Refusals BetResultRefusals = new()
    {
        { [1, 2], "Bet_PayNotConfirm" },
        {
            3, reply =>
            {
                (PubF.gCredits, PubF.gSpecialPoint) = (reply.Long(), reply.Int());
                CloseBets("Bet_Already");
            }
        },
        {
            4, reply =>
            {
                PubF.gCredits = reply.Long();
                CloseBets("Bet_RaceCacnel");
            }
        },
        { 5, _ => CloseBets("Bet_NotWinPay") },
    };

    public static void BetAdd() => Send(
        RaceCardF.gRaceCardCount, RaceCardF.gRaceCardRacNo, RaceCardF.gRaceCardServerNo,
        RaceCardF.gBetWinStr, RaceCardF.gBetPlaceStr, RaceCardF.gBetQStr, RaceCardF.gBetPQStr, RaceCardF.gBetTStr);

    public static void Result_BetAdd(string lData)
    {
        if (!Accept(lData, BetAddRefusals, out var reply)) return;

        // The balance comes before the bet strings in the reply, but is applied after them. By
        // then nothing is pending, so a balance of 900 is shown as 900.
        var balance = reply.Long();
        foreach (var mission in (int[])[5, 6, 25]) PubF.gDailyEventsCount[mission] = reply.Int();
        RaceCardF.BetConfirmProcess(reply, BetOutcome.Accepted);
        RaceCardF.TakeServerBalance(balance);
        ReportEvent("Bet");
        Refusals.Show("Bet_Success");
    }

    public static void BetResult() => Send(MainScrF.gBetRaceCount, MainScrF.gBetRaceNo, MainScrF.gBetServerNo);

    public static void Result_BetResult(string lData)
    {
        var outcome = Examine(lData, BetResultRefusals, out var reply);
        // Cleared on a refusal too; while the request is being resent, the check still counts as
        // running.
        if (outcome != ReplyOutcome.Resending) MainScrF.gCheckBetting = false;
        if (outcome != ReplyOutcome.Success) return;
        AllRankingF.gReadyShowAllRanking = true;

        (PubF.gCredits, PubF.gSpecialPoint, MainScrF.gBetSpecialPoint) = (reply.Long(), reply.Int(), reply.Int());
        (MainScrF.gBetResultNo1, MainScrF.gBetResultNo2, MainScrF.gBetResultNo3) = (reply.Int(), reply.Int(), reply.Int());

        // Dividends count by their whole part: that is what the page multiplies by the stakes.
        MainScrF.gBetWinPay = Dividend(reply);
        (MainScrF.gBetPlacePay1, MainScrF.gBetPlacePay2, MainScrF.gBetPlacePay3) = (Dividend(reply), Dividend(reply), Dividend(reply));
        MainScrF.gBetQPay = Dividend(reply);
        (MainScrF.gBetPQPay1, MainScrF.gBetPQPay2, MainScrF.gBetPQPay3) = (Dividend(reply), Dividend(reply), Dividend(reply));
        (MainScrF.gBetTierceOpen, MainScrF.gBetTPay) = (reply.Int(), Dividend(reply));

        MainScrF.gBetWinBet = reply.Int();
        (MainScrF.gBetPlaceBet1, MainScrF.gBetPlaceBet2, MainScrF.gBetPlaceBet3) = (reply.Int(), reply.Int(), reply.Int());
        MainScrF.gBetQBet = reply.Int();
        (MainScrF.gBetPQBet1, MainScrF.gBetPQBet2, MainScrF.gBetPQBet3) = (reply.Int(), reply.Int(), reply.Int());
        MainScrF.gBetTBet = reply.Int();

        MainScrF.UpdateBettingPaid(MainScrF.gBetRaceCount, MainScrF.gBetRaceNo);
        MainScrF.gMainScreen = StablePage.BetResult;
    }

    /// <summary>
    /// Drops the fraction without rounding: 12.7 becomes 12.
    /// </summary>
    private static float Dividend(FieldReader reply) => MathF.Truncate(reply.Float());

    /// <summary>
    /// The bets stay pending. With 80 pending and a balance of 50, the credits show 0 and the book
    /// keeps 30 as unfunded.
    /// </summary>
    private static void RefuseBetWithoutCredits(FieldReader reply)
    {
        RaceCardF.TakeServerBalance(reply.Long());
        Refusals.Show("Bet_CreditsNotEnough");
    }

    /// <summary>
    /// The five held bet strings come first in the reply and the VIP value after them, so the book
    /// must be read before it.
    /// </summary>
    private static void RefuseBetOverCap(FieldReader reply)
    {
        RaceCardF.BetConfirmProcess(reply, BetOutcome.OverCap);
        PubF.gUserVIP = reply.Int();
        Refusals.Show("Bet_BetOver", RaceCardF.gMaxBet);
    }

    private static void CloseBets(string messageKey)
    {
        MainScrF.UpdateBettingPaid(MainScrF.gBetRaceCount, MainScrF.gBetRaceNo);
        Refusals.Show(messageKey);
    }
}
