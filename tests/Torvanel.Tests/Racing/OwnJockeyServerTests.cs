/*
 * Drives the server's jockey commands (J01 to J07) through a test player and checks the outcome
 * codes, the returned fields and the account behind them. A scenario starts its own TestServer,
 * sends commands in playing order and uses Edit to reach into the account for what no command
 * shows. Order matters: a jockey must be taken on with J02 before rides, skills or resets can
 * follow.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Racing;

public class OwnJockeyServerTests
{
    private const int WithoutJockey = 1;

    [Fact]
    public void AJockeyNeedsThreeG1WinsAndAProperNameAndIsTakenOnOnce()
    {
        using var test = new TestServer();
        Assert.Equal("E2", test.NewPlayer().Send("J02", "Ned Quick").Outcome);

        // This demo account meets the terms but has no jockey yet, so J01 answers with the single
        // field 0.
        var player = test.DemoPlayer(WithoutJockey);
        Assert.Equal(["0"], player.Send("J01").Accepted().Fields);
        Assert.Equal(ReplyStatus.Notice, player.Send("J02", "N").Outcome);
        var record = player.Send("J02", "Ned Quick").Accepted();
        Assert.Equal((33, "Ned Quick"), (record.Fields.Count, record[1]));
        Assert.Equal("E1", player.Send("J02", "Ned Again").Outcome);

        test.Restart();
        Assert.Contains(string.Join('|', record.Fields), string.Join('|', player.TrySignIn().Accepted().Fields), StringComparison.Ordinal);
    }

    [Fact]
    public void RidesCostStaminaAndBringTheExperienceThatLevelsAndSkillsAreBoughtWith()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer(WithoutJockey);
        player.Send("J02", "Ned Quick").Accepted();
        Assert.Equal("E5", player.Send("J03", 1, 0).Outcome);

        // Five engagements succeed out of six attempts, so stamina runs out at the sixth.
        // CountRide then returns the experience that the level below is paid from.
        var experience = player.Edit(account =>
        {
            Assert.Equal(5, Enumerable.Range(0, 6).Count(_ => account.Jockey!.TryEngage()));
            return account.Jockey!.CountRide(account.World.CurrentRace, place: 1);
        });
        var raised = player.Send("J03", 1, 0).Accepted();
        Assert.Equal((14, experience - 50, 1), (raised.Long(0), raised.Long(1), raised.Long(2)));

        // The level brought 14 points and each call spends one, so the fifteenth is refused with
        // E2.
        for (var point = 0; point < 14; point++) player.Send("J03", 0, 2).Accepted();
        Assert.Equal("E2", player.Send("J03", 0, 2).Outcome);
        Assert.Equal(ReplyStatus.SystemError, player.Send("J03", 0, 9).Outcome);
        Assert.Equal(1, player.Edit(account => account.Jockey!.BonusTo(Ability.Speed)));

        var cleared = player.Send("J04").Accepted();
        Assert.Equal((14, DemoAccount.Diamonds - 50), (cleared.Long(0), cleared.Long(1)));
        // J04 took 50 diamonds and J05 takes 25 more, hence 75 in all.
        Assert.Equal(DemoAccount.Diamonds - 75, player.Send("J05").Accepted().Long(0));
        Assert.Equal("E1", player.Send("J05").Outcome);
    }

    [Fact]
    public void ThreeChangesOfRunningMethodAreFreeAndWhatCannotBePaidChangesNothing()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        player.Edit(account => { account[Goods.Diamonds] = 0; });
        string Methods() => player.Edit(account => string.Concat(account.Jockey!.Methods));

        for (var reset = 1; reset <= 3; reset++)
        {
            var before = Methods();
            Assert.Equal(reset, player.Send("J06").Accepted().Long(1));
            Assert.NotEqual(before, Methods());
        }

        // The record is kept to show that the refused fourth reset, J04 and J07 leave it
        // untouched.
        var record = player.Send("J01").Fields;
        Assert.Equal(["2", "0", "3"], player.Send("J06").Fields);
        Assert.Equal(("E2", "E1"), (player.Send("J04").Outcome, player.Send("J07", "Another Name").Outcome));
        Assert.Equal(record, player.Send("J01").Fields);
    }
}
