/*
 * Places a bet that is certain to win, never settles it from the device, and moves the server's
 * clock past the time a device keeps its bets. Sign-ins before and after that moment show when the
 * server pays by itself, and a last sign-in and a late E02 show that it pays once.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Sturdiness;

public sealed class ForgottenBetTests : IDisposable
{
    private readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void AWonBetThatNoDeviceSettlesIsPaidOnceAtASignInAfterTheDevicesKeepingTime()
    {
        var player = test.DemoPlayer();
        var race = player.Edit(account => account.World.CurrentRace) + 2;
        test.AdvanceTo(Schedule.Clock.StartOf(race.Previous).AddSeconds(1));
        var runners = player.Edit(account => SeasonField.Of(account.World, race).Runners.Count);
        // One unit on each runner, so whichever finishes first the bet has won.
        var onEveryRunner = BetStrings.WriteStakes(Enumerable.Repeat(1, runners));
        player.Send("E01", race.Count, race.No, 0, onEveryRunner, "", "", "", "").Accepted();
        long Coins() => player.Edit(account => account.Coins);
        int Mails() => player.Edit(account => account.World.All<Mail>(mail => mail.AccountId == account.Id).Count);

        // While the device may still settle the bet itself, signing in leaves it alone.
        test.AdvanceTo(Schedule.Clock.StartOf(race) + SeasonField.ResultDelay);
        var (coins, mails) = (Coins(), Mails());
        player.TrySignIn().Accepted();
        Assert.Equal(coins, Coins());

        // The same race number, SeasonsKept counts later.
        test.AdvanceTo(Schedule.Clock.StartOf(new RaceId(race.Count + BetStrings.SeasonsKept, race.No)));
        coins = Coins();
        player.TrySignIn().Accepted();
        // The expected sum is worked out from the race itself: a stake of 1 at the win odds of the
        // first finisher.
        var won = player.Edit(account =>
        {
            var field = SeasonField.Of(account.World, race);
            return Odds.Payout(1, field.Odds().Win(field.Finish()[0]));
        });
        Assert.True(won > 0);
        Assert.Equal((coins + won, mails + 1), (Coins(), Mails()));

        player.TrySignIn().Accepted();
        Assert.Equal(coins + won, Coins());
        // The device's own claim now comes too late and is refused, so it cannot add a second
        // payment.
        Assert.Equal("E3", player.Send("E02", race.Count, race.No, 0).Outcome);
    }
}
