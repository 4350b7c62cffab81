/*
 * Sends 120 random requests to a server that is restarted at about one step in three, and repeats
 * each failed one until it is answered. Successful replies are tallied by request code, and at the
 * end the tally is compared with the growth that Count reads from the server's world. A request
 * lost after its acknowledgement leaves the world short of the tally, and one done twice leaves it
 * over.
 */
using Torvanel.LocalServer;
using Xunit.Abstractions;

namespace Torvanel.Tests.Sturdiness;

/// <summary>
/// A stream of draws, purchases, bets, trainings and new months, each sent again after a failure as the game does, while the
/// server is stopped and started afresh on its saved world at random moments, often with a request on its way.
/// </summary>
public sealed class KillJourneys(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each seed, so each case has its own server.
    /// </summary>
    private readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task TheWorldHoldsWhatWasAcknowledgedAndNothingTwice(int seed)
    {
        // The seed fixes the numbers drawn, not how restarts fall against requests. Retries draw
        // from it too, so two runs with one seed can take different steps.
        var random = new Random(seed);
        var player = test.DemoPlayer();
        // A second client with the same credentials, so that a look-up can go out between a
        // failure and its resend without replacing the request that player.Resend repeats.
        var lookUp = test.Stranger();
        (lookUp.UserId, lookUp.Secret, lookUp.LoginCode) = (player.UserId, player.Secret, player.LoginCode);
        var race = player.Edit(account => account.World.CurrentRace) + 2;
        test.AdvanceTo(Schedule.Clock.StartOf(race.Previous).AddSeconds(1));
        var runners = player.Edit(account => SeasonField.Of(account.World, race).Runners.Count);
        var horses = player.Edit(account => account.Horses(HorsePlace.Stable).Select(horse => horse.Id).ToList());
        var start = Count(player, race);
        var (done, kills) = (new Dictionary<string, int>(), 0);
        var (diamonds, week) = (start.Diamonds, start.Week);

        for (var step = 0; step < 120; step++)
        {
            var (code, own) = random.Next(5) switch
            {
                0 => ("B02", new object[] { 1, 0 }),
                1 => ("U06", [11]),
                2 => ("E01", [race.Count, race.No, 0, BetStrings.WriteStakes(Enumerable.Repeat(1, runners)), "", "", "", ""]),
                3 => ("H02", [horses[random.Next(horses.Count)], 1, 1, 1, ""]),
                _ => ("U11", [""]),
            };
            // Sent from another task, so that the restart below can overtake it. The wait of 0 to
            // 3 milliseconds lets the stop fall before, during or after the server's work.
            var sent = Task.Run(() => Tried(() => player.Send(code, own)));
            if (random.Next(3) == 0)
            {
                await Task.Delay(random.Next(4));
                test.Restart();
                kills++;
            }

            var reply = await sent;
            // Only a failed exchange is repeated, at most five times; a sixth failure in a row
            // ends the test.
            for (var tries = 0; reply.Status == ReplyStatus.Failed; tries++)
            {
                Assert.True(tries < 5, $"{code} is never answered");

                // While the player is asked whether to try again, the game may look something up.
                if (random.Next(2) == 0) Tried(() => lookUp.Send("G01"));
                reply = Tried(player.Resend);
            }

            // A refusal is an answer too, but it is not tallied, so it must have changed none of
            // the compared amounts.
            if (reply.Status != ReplyStatus.Success) continue;
            done[code] = done.GetValueOrDefault(code) + 1;
            // These replies begin with the balance after the purchase, so the last one
            // acknowledged is what the world must hold at the end.
            if (code is "B02" or "U06") diamonds = reply.Long(0);
            if (code == "U11") week = (int)reply.Long(0);
        }

        var end = Count(player, race);
        output.WriteLine($"{kills} kills survived; acknowledged: {string.Join(", ", done.Select(pair => $"{pair.Value} {pair.Key}"))}");
        // With 3 bets acknowledged on a field of 8 runners, 24 must be staked. The stakes are
        // counted from zero, so the race must carry no bet of this account before the loop.
        Assert.Equal(
            (start.Ranch + done.GetValueOrDefault("B02"), start.Lingzhi + done.GetValueOrDefault("U06"), diamonds,
                done.GetValueOrDefault("E01") * runners, start.Trainings + done.GetValueOrDefault("H02"), week),
            (end.Ranch, end.Lingzhi, end.Diamonds, end.Staked, end.Trainings, end.Week));
    }

    /// <summary>A lost connection, or a server that is not there for a moment, is a failed exchange.</summary>
    private static WireReply Tried(Func<WireReply> exchange)
    {
        try
        {
            return exchange();
        }
        catch (Exception failure) when (failure is System.Net.Sockets.SocketException or IOException or ObjectDisposedException)
        {
            // Lets the retry loop treat a broken connection like a failed reply. Other exceptions
            // pass through and fail the test.
            return new WireReply(ReplyStatus.Failed, []);
        }
    }

    private static (int Ranch, long Lingzhi, long Diamonds, long Staked, int Trainings, int Week) Count(WireClient player, RaceId race) =>
        player.Edit(account =>
        {
            // There is no book until a first bet is placed, and the stakes then count as 0.
            var book = account.World.Find<BetBook>(book => book.AccountId == account.Id && book.Race == race.Ordinal);
            var staked = book?.Stakes.GetValueOrDefault(BetPool.Win)?.Sum() ?? 0;
            var trainings = account.Horses(HorsePlace.Stable).Sum(horse => horse.TimesTrained);
            return (account.Horses(HorsePlace.Ranch).Count, account[Goods.Lingzhi], account.Diamonds, (long)staked,
                trainings, account.Week);
        });
}
