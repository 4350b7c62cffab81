using Torvanel.LocalServer;

namespace Torvanel.Tests.Records;

public class RecordServerTests
{
    private const int OwnerG1 = 2;

    [Fact]
    public void AGIWinLeadsTheChampionshipAndItsPrizeIsPaidOnceWhenThePeriodCloses()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        var race = WinALatestGI(test.Server, player.UserId);

        var list = player.Send("D02", 1).Accepted();
        Assert.NotEqual("1", list[0]);
        Assert.Equal($"{player.UserId}", list[2]);
        var own = (int)list.Long(1);
        Assert.InRange(own, 1, 50);
        Assert.Equal(($"{player.UserId}", "1"), (list[2 + 12 * own], list[5 + 12 * own]));

        var competition = Competition.Numbered(OwnerG1);
        test.AdvanceTo(competition.Ends(competition.PeriodAt(Schedule.Clock.StartOf(race))).AddMinutes(1));
        var events = player.Send("R06").Accepted();
        Assert.Equal("13", events[0]);
        player.Send("R06").Accepted();

        var prizes = test.Server.Edit(world => world.All<Gift>(gift => gift.AccountId == player.UserId && gift.EventNo == OwnerG1));
        Assert.Equal(RankRewards.Of(competition.Rewards, own).Credits, prizes.Single(gift => gift.Goods == Goods.Coins).Amount);
        var history = player.Send("D02H").Accepted();
        Assert.Equal(events[1 + 29 + 25], history[4]);
    }

    [Fact]
    public void PastPeriodsHaveWinnersFromTheFirstDayAndPagedListsNeverReturnCursorOne()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        foreach (var code in new[] { "D02H", "D32H", "D09H" }) Assert.True(player.Send(code).Accepted().Long(0) > 0, code);
        Assert.True(player.Send("D03H", 2).Accepted().Long(0) > 0);
        Assert.Equal("0", player.Send("D03", 0, 1).Accepted()[0]);
        foreach (var cursor in new[] { 0, 1, 51 }) Assert.NotEqual("1", player.Send("D02", cursor).Accepted()[0]);
    }

    [Fact]
    public void AWinningBetShowsItsStakeAndWinningsInTheBetRecords()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        test.Server.Edit(world => world.Add(new BetBook
        {
            AccountId = player.UserId,
            Race = world.CurrentRace.Previous.Ordinal,
            IsSettled = true,
            Won = 450,
            Stakes = { [BetPool.Win] = [20, 10, 0] },
        }));

        var best = player.Send("D15").Accepted();
        Assert.Equal(("1", $"{player.UserId}", "30", "450", "420"), (best[0], best[2], best[5], best[6], best[7]));
        var accumulated = player.Send("D16").Accepted();
        Assert.Equal(("1", $"{player.UserId}", "450", "1"), (accumulated[0], accumulated[1], accumulated[4], accumulated[5]));
        var board = player.Send("D25").Accepted();
        Assert.Equal(("3", "1", $"{player.UserId}", "4"), (board[0], board[4], board[5], board[8]));
    }

    /// <summary>Makes the player's horse the winner of the latest GI that has been run.</summary>
    internal static RaceId WinALatestGI(GameServer server, long userId) => server.Edit(world =>
    {
        var race = world.CurrentRace.Previous;
        while (Schedule.Clock.RaceOf(race).Class != RaceClass.G1) race = race.Previous;
        var field = SeasonField.Of(world, race);
        var winner = field.Runners.Single(runner => runner.Place == 1);
        var horse = world.Get<Account>(userId).Horses(HorsePlace.Stable)[0];
        (winner.OwnerId, winner.HorseId, winner.Horse.Name) = (userId, horse.Id, horse.Name);
        return race;
    });
}
