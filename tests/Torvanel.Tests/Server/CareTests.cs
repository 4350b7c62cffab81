/*
 * Checks the requests that look after a single horse: training, feeding, retiring and reading its
 * history. Each test starts a server with a demo player, notes the values at stake through
 * player.Edit, sends the request and compares. For a refusal it also checks that stamina, coins or
 * the horse itself are as they were.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Server;

public sealed class CareTests
{
    private static long FirstHorse(WireClient player) => player.Edit(account => account.Horses(HorsePlace.Stable)[0].Id);

    [Fact]
    public void AHorseTrainsOnceATurnOfTheMonthAndARefusalCostsNothing()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        var horse = FirstHorse(player);
        var stamina = player.Edit(account => account.Stamina);

        player.Send("H02", horse, (int)TrainingKind.Hill, 1, 1, "").Accepted();
        Assert.Equal(stamina - Prices.TrainingActionPoint, player.Edit(account => account.Stamina));
        // A different kind of training is refused too, so the limit belongs to the horse and its
        // turn, not to the kind.
        Assert.Equal("E1", player.Send("H02", horse, (int)TrainingKind.Swim, 1, 1, "").Outcome);
        Assert.Equal(stamina - Prices.TrainingActionPoint, player.Edit(account => account.Stamina));

        player.Send("U11", "").Accepted();
        // U11 has just opened a new turn, so with stamina at 0 the refusal must be E3 for stamina
        // and not E1 for a repeated training.
        player.Edit(account => account[Goods.Stamina] = 0);
        Assert.Equal("E3", player.Send("H02", horse, (int)TrainingKind.Swim, 1, 1, "").Outcome);
        Assert.Equal(1, player.Edit(account => account.Horses(HorsePlace.Stable)[0].TimesTrained));

        player.Edit(account => account[Goods.Stamina] = 10);
        // The same request now passes, which shows that the refusal for stamina did not use up the
        // turn.
        player.Send("H02", horse, (int)TrainingKind.Swim, 1, 1, "").Accepted();
    }

    [Fact]
    public void FeedingWithoutTheCoinsIsRefusedAndCostsNothing()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        // One coin short of the price, the closest case that must still be refused.
        player.Edit(account => account[Goods.Coins] = Prices.EatCredits - 1);
        var weight = player.Edit(account => account.Horses(HorsePlace.Stable)[0].Weight);

        Assert.Equal("E3", player.Send("H08", FirstHorse(player), (int)FoodKind.Carrot, "").Outcome);
        Assert.Equal(
            (Prices.EatCredits - 1L, weight),
            player.Edit(account => (account[Goods.Coins], account.Horses(HorsePlace.Stable)[0].Weight)));
    }

    [Fact]
    public void ARetiredHorseLeavesTheStableAndPaysItsRetirement()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        // Taken before the request, because the horse and its retirement pay cannot be looked up
        // in the stable afterwards.
        var (horse, pay, coins, count) = player.Edit(account =>
        {
            var first = account.Horses(HorsePlace.Stable)[0];
            return (first.Id, first.RetirementPay, account.Coins, account.Horses(HorsePlace.Stable).Count);
        });

        var reply = player.Send("H03", horse).Accepted();
        Assert.Equal((count - 1L, coins + pay), (reply.Long(0), reply.Long(1)));
        Assert.True(pay > 0);
        Assert.DoesNotContain(horse, player.Edit(account => account.Horses(HorsePlace.Stable).Select(kept => kept.Id).ToList()));
    }

    [Fact]
    public void AHorsesHistoryListsEachOfItsSeasonWins()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        // Takes a horse with at least two wins, so the history has to list several cups; First
        // throws if the stable has none.
        var (horse, wins) = player.Edit(account =>
            account.Horses(HorsePlace.Stable).Select(kept => (kept.Id, Wins: kept.Record[RaceTallyRecord.First]))
                .First(kept => kept.Wins > 1));

        var reply = player.Send("H10", horse).Accepted();
        Assert.Equal(wins, reply.Long(0));
        // The reply's fields are joined into wire text again so that the client's own parser reads
        // them.
        var cups = Cup.ReadAll(WireText.Join([.. reply.Fields]));
        Assert.Equal(wins, cups.Count);
        Assert.All(cups, cup => Assert.Equal(Schedule.ListOf(cup.Race.Count), cup.List));
    }
}
