/*
 * Checks the championship, ranking and bet records that the local server sends to a demo player.
 * Each test starts its own TestServer, sends coded requests and reads the replies by field
 * position: a short header, then rows of a fixed width. Results that would otherwise have to be
 * played for are planted in the world through Server.Edit by WinABet and WinALatestGI, which must
 * run before the request that is to show them.
 */
using System.Globalization;
using Torvanel.LocalServer;

namespace Torvanel.Tests.Records;

public class RecordServerTests
{
    /// <summary>
    /// Used below both as the number of the competition and as the event number on the gift that
    /// pays its prize.
    /// </summary>
    private const int OwnerG1 = 2;

    [Fact]
    public void AGIWinLeadsTheChampionshipAndItsPrizeIsPaidOnceWhenThePeriodCloses()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        var race = WinALatestGI(test.Server, player.UserId);

        var list = player.Send("D02", 1).Accepted();
        // The first field is the cursor, which must not come back as 1 although 1 is what the
        // request sent.
        Assert.NotEqual("1", list[0]);
        Assert.Equal($"{player.UserId}", list[2]);
        var own = (int)list.Long(1);
        Assert.InRange(own, 1, 50);
        // The first 12-field row, at field 2, is the player's own, and the ranked rows follow it,
        // so place n starts at 2 + 12 * n. For place 3 the owner id is field 38 and the row's
        // fourth field is 41.
        Assert.Equal(($"{player.UserId}", "1"), (list[2 + 12 * own], list[5 + 12 * own]));

        var competition = Competition.Numbered(OwnerG1);
        // The period is found from the start of the planted race, because the latest GI may lie
        // well before the current race. One minute past its end, the period is closed.
        test.AdvanceTo(competition.Ends(competition.PeriodAt(Schedule.Clock.StartOf(race))).AddMinutes(1));
        var events = player.Send("R06").Accepted();
        Assert.Equal("13", events[0]);
        // Asking again gives the server the chance to pay twice; Single below throws if there are
        // two coin gifts for the event.
        player.Send("R06").Accepted();

        var prizes = test.Server.Edit(world => world.All<Gift>(gift => gift.AccountId == player.UserId && gift.EventNo == OwnerG1));
        Assert.Equal(RankRewards.Of(competition.Rewards, own).Credits, prizes.Single(gift => gift.Goods == Goods.Coins).Amount);
        var history = player.Send("D02H").Accepted();
        // The events reply is a count followed by 29-field records, so this index is the 26th
        // field of the second record. It has to agree with what the history of the closed period
        // shows.
        Assert.Equal(events[1 + 29 + 25], history[4]);
    }

    [Fact]
    public void PastPeriodsHaveWinnersFromTheFirstDayAndPagedListsNeverReturnCursorOne()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        // The codes ending in H ask for past periods, and on a server that has just started their
        // first field must already be above zero.
        foreach (var code in new[] { "D02H", "D32H", "D09H", "D12H", "D13H" }) Assert.True(player.Send(code).Accepted().Long(0) > 0, code);
        Assert.True(player.Send("D03H", 2).Accepted().Long(0) > 0);
        Assert.Equal("0", player.Send("D03", 0, 1).Accepted()[0]);
        foreach (var cursor in new[] { 0, 1, 51 }) Assert.NotEqual("1", player.Send("D02", cursor).Accepted()[0]);
    }

    [Fact]
    public void AWinningBetShowsItsStakeAndWinningsInTheBetRecords()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        WinABet(test.Server, player.UserId);

        // The computer owners bet too, so the player's row is found among theirs by its owner id.
        string[] RowOf(string code, int first, int width, int idField)
        {
            // Drops the header, cuts the rest into rows and picks the one with the player's id.
            // Single throws when the player is missing and also when he is listed twice.
            var reply = player.Send(code).Accepted();
            var fields = Enumerable.Range(0, reply.Fields.Count).Select(i => reply[i]).ToArray();
            return fields.Skip(first).Chunk(width).Single(row => row[idField] == $"{player.UserId}");
        }

        var best = RowOf("D15", 1, 7, 1);
        // The planted stakes are 20 + 10 + 0 = 30 and the winnings 450, which leaves a profit of
        // 450 - 30 = 420.
        Assert.Equal(("30", "450", "420"), (best[4], best[5], best[6]));
        var accumulated = RowOf("D16", 1, 5, 0);
        Assert.Equal(("450", "1"), (accumulated[3], accumulated[4]));
        var board = RowOf("D25", 5, 4, 0);
        Assert.Equal("4", board[3]);
    }

    [Fact]
    public void TheComputerOwnersBetOnTheRacesThatAreRunAndFillTheBetRecords()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        var books = test.Server.Edit(world =>
        {
            // Goes back race by race until Count changes, so only races sharing the current one's
            // Count are visited. The fields returned are discarded; the bet books are collected
            // after the walk.
            for (var race = world.CurrentRace.Previous; race.Count == world.CurrentRace.Count; race = race.Previous)
            {
                SeasonField.Of(world, race);
            }
            return world.All<BetBook>(book => world.Get<Account>(book.AccountId).IsComputer);
        });

        Assert.NotEmpty(books);
        Assert.All(books, book => Assert.True(book.IsSettled));
        Assert.Contains(books, book => book.Won > 0);
        var accumulated = player.Send("D16").Accepted();
        // An owner with several winning books counts once, as the list has a row per owner and
        // stops at 50: 12 winners give 12 rows, 70 give 50.
        var winners = books.Where(book => book.Won > 0).Select(book => book.AccountId).Distinct().Count();
        Assert.Equal(Math.Min(50, winners), (int)accumulated.Long(0));
    }

    [Fact]
    public void TheOwnersRankingCountsTheComputerOwnersRaces()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        var computers =
            test.Server.Edit(world => world.All<Account>(account => account.IsComputer).Select(account => account.Id).ToHashSet());

        var ranking = player.Send("D01", 0).Accepted();
        // One header field precedes rows of 13, whose second field is the owner id.
        var owners = ranking.Fields.Skip(1).Chunk(13).Select(row => long.Parse(row[1], CultureInfo.InvariantCulture)).ToList();
        Assert.True(owners.Count(computers.Contains) > 10);
    }

    /// <summary>Settles a bet of 30 coins on the last race that won 450.</summary>
    internal static void WinABet(GameServer server, long userId) => server.Edit(world => world.Add(new BetBook
    {
        AccountId = userId,
        Race = world.CurrentRace.Previous.Ordinal,
        IsSettled = true,
        Won = 450,
        Stakes = { [BetPool.Win] = [20, 10, 0] },
    }));

    /// <summary>Makes the player's horse the winner of the latest GI that has been run.</summary>
    internal static RaceId WinALatestGI(GameServer server, long userId) => server.Edit(world =>
    {
        // Starts at the last race already run. The walk has no lower limit, so it relies on some
        // earlier race being a G1.
        var race = world.CurrentRace.Previous;
        while (Schedule.Clock.RaceOf(race).Class != RaceClass.G1) race = race.Previous;
        // The stored field is changed in place: the runner that came first keeps its place but
        // takes the owner, id and name of the player's first stable horse, so records built from
        // this field count the win for the player.
        var field = SeasonField.Of(world, race);
        var winner = field.Runners.Single(runner => runner.Place == 1);
        var horse = world.Get<Account>(userId).Horses(HorsePlace.Stable)[0];
        (winner.OwnerId, winner.HorseId, winner.Horse.Name) = (userId, horse.Id, horse.Name);
        return race;
    });
}
