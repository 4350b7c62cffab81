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
        Assert.Equal(("1", $"{player.UserId}", "1"), (list[1], list[2], list[5]));
        Assert.Equal($"{player.UserId}", list[14]);

        var competition = Competition.Numbered(OwnerG1);
        test.AdvanceTo(competition.Ends(competition.PeriodAt(Schedule.Clock.StartOf(race))).AddMinutes(1));
        var events = player.Send("R06").Accepted();
        Assert.Equal("13", events[0]);
        Assert.Equal(player.Edit(account => account.Name.English), events[1 + 29 + 25]);
        player.Send("R06").Accepted();

        var prizes = test.Server.Edit(world => world.All<Gift>(gift => gift.AccountId == player.UserId && gift.EventNo == OwnerG1));
        Assert.Equal(50_000, prizes.Single(gift => gift.Goods == Goods.Coins).Amount);
        var history = player.Send("D02H").Accepted();
        Assert.Equal(("1", $"{player.UserId}"), (history[1], history[2]));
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
