/*
 * Spoils a single reply, by dropping it or by replacing it with one that says the answer is not
 * ready, and then waits for the main page to repeat its question. Each test hands its steps to
 * OnTheIdleStable, which signs in and clears whatever lies over the main page before running them.
 */
namespace Torvanel.Tests.Stable;

// The idle main page asks again at its next pass for what the server could not give it yet.
public class StablePollingJourneys
{
    private const double NextPasses = 3;

    [Fact]
    public void AnEventsListThatDidNotArriveIsAskedForAgainAtOnce() => OnTheIdleStable(player =>
    {
        // Zeroed first, so that the wait below can end only when a fresh list has set it to the
        // current count.
        PubF.gEventRacCount = 0;
        player.Server.DropNextReply("U09");
        player.Reads("Sys_DataTransferError");
        player.No();
        player.Until(() => PubF.gEventRacCount == RaceF.gRAICount, "the events list asked again", NextPasses);
    });

    [Fact]
    public void ARaceResultThatTheServerHasNotReadyIsAskedForAgainAtOnce() => OnTheIdleStable(player =>
    {
        var name = PubF.gHORName[1];
        (PubF.gHORRegisterRaceCount[1], PubF.gHORRegisterRaceNo[1]) = (RaceF.gRAICount - 1, 1);
        // Only the next R04 reply is replaced; the repeat gets the server's own answer.
        player.Server.ChangeNextReply("R04", _ => $"E{PubF.gSep}1{PubF.gSep}");
        player.Dismiss("RacingResult_ReturnHorse");
        player.Dismiss("RacingResult_RaceNoResult");
        player.Until(() => Shows("RacingResult_ReturnHorse", name), "the race result asked again", NextPasses);
    });

    [Fact]
    public void ABetThatTheServerHasNotSettledIsOfferedAgainAtOnce() => OnTheIdleStable(player =>
    {
        // The three lists are filled in step, one entry each, and together describe one saved bet
        // on a race of the previous count.
        SaveDataF.gSaveBetRaceCount.Add(RaceF.gRAICount - 1);
        SaveDataF.gSaveBetRacNo.Add(2);
        SaveDataF.gSaveBetServerNo.Add(1);
        player.Server.ChangeNextReply("E02", _ => $"E{PubF.gSep}1{PubF.gSep}");
        player.Dismiss("Bet_PayReady");
        player.Dismiss("Bet_PayNotConfirm");
        player.Until(() => Shows("Bet_PayReady"), "the bet asked again", NextPasses);
    });

    /// <summary>
    /// Compares the whole text with its fields filled in, so a box about another horse does not
    /// count.
    /// </summary>
    private static bool Shows(string key, params string[] fields) => MsgBoxF.gShowMsgBox && MsgBoxF.gMessage == TxtF.getMsg(key, fields);

    private static void OnTheIdleStable(Action<Player> steps) => Journey.Play(player =>
    {
        player.SignIn();
        player.Reaches("MainScr");
        // The day's reward and the banners after it come first.
        for (var closed = 0;
            closed < 10 && (MsgBoxF.gShowMsgBox || DailyGiftF.gShowDailyGift || MainScrF.gMainScreen != StablePage.Main);
            closed++)
        {
            // With no page in view to close, the pattern fails on a null name and the loop just
            // lets ten frames pass. After ten rounds it goes on regardless.
            if (MsgBoxF.gShowMsgBox) player.Dismiss();
            else if (player.InView.LastOrDefault(seen => seen.What.EndsWith("_exit", StringComparison.Ordinal)) is { What: not null } exit)
                player.TapAt(exit.Place.Centre);
            else player.Frames(10);
        }

        player.Settle();
        steps(player);
    });
}
