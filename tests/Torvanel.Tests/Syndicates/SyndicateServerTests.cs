/*
 * Checks the server's syndicate requests by sending them as a client would and then reading the
 * world behind them. xUnit builds a new instance of the class for each test case, so each case has
 * its own TestServer, which Dispose closes. A test founds or joins a syndicate, sends requests by
 * code, and compares a refusal code or values picked from the reply by position. test.Server.Edit
 * prepares balances and race places and reads back what was stored. The race tests also move the
 * server's clock, so there the order of the steps matters.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Syndicates;

public sealed class SyndicateServerTests : IDisposable
{
    private readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The new syndicate's id is the first value of the accepted reply. A name already taken is
    /// refused, so a second syndicate on one server needs a name of its own.
    /// </summary>
    private static long Found(WireClient leader, string name = "Blue Oak") => leader.Send("N02", name).Accepted().Long(0);

    /// <summary>
    /// For a syndicate led by a player, N03 only files a request: the leader must still accept it
    /// with N05 before the player is a member.
    /// </summary>
    private long MemberOf(long syndicateId, WireClient player)
    {
        player.Send("N03", syndicateId).Accepted();
        return syndicateId;
    }

    [Fact]
    public void AMemberIsRefusedEveryLeadersActionEvenWhenTheRequestIsSentDirectly()
    {
        var (leader, member) = (test.DemoPlayer(0), test.DemoPlayer(1));
        var syndicate = Found(leader);
        MemberOf(syndicate, member);
        leader.Send("N05", syndicate, member.UserId).Accepted();
        // With 500 coins in the syndicate, the refusal of the payment of 100 below cannot be due
        // to a lack of coins, and a payment that slipped through would show in the final check.
        test.Server.Edit(world => world.Get<Syndicate>(syndicate).Coins = 500);

        // A member's true position comes back with the reason that says it lacks the right.
        Assert.Equal(("E1", "0"),
            (member.Send("N05", syndicate, leader.UserId) is var accept ? (accept.Outcome, accept.Fields[1]) : default));
        Assert.Equal("E1", member.Send("N07", syndicate, leader.UserId).Outcome);
        Assert.Equal("E3", member.Send("N10", syndicate, leader.UserId).Outcome);
        Assert.Equal("E3", member.Send("N12", syndicate, member.UserId, "100", "0").Outcome);
        Assert.Equal("E3", member.Send("N13", syndicate, member.UserId).Outcome);
        Assert.Equal("E3", member.Send("N14", syndicate, 2).Outcome);
        Assert.Equal("E3", member.Send("N06", syndicate, 1, "Mine now", 0).Outcome);
        Assert.Equal("E1", member.Send("N04", syndicate).Outcome);
        Assert.Equal("E3", member.Send("N15", syndicate, test.Server.Edit(world => world.CurrentRace.Count)).Outcome);

        // The codes alone would not prove that nothing happened, so the coins, the leader and the
        // member's position are read from the world as well.
        test.Server.Edit(world =>
        {
            Assert.Equal(500, world.Get<Syndicate>(syndicate).Coins);
            Assert.Equal(leader.UserId, world.Get<Syndicate>(syndicate).LeaderId);
            Assert.Equal(SyndicatePosition.Member, world.Get<SyndicateMember>(member.UserId).Position);
        });
    }

    [Fact]
    public void FoundingJoiningPayingHandingOverAndLeavingChangeTheWorld()
    {
        var (leader, member) = (test.DemoPlayer(0), test.DemoPlayer(1));
        var diamonds = leader.Edit(account => account.Diamonds);
        var syndicate = Found(leader);
        Assert.Equal(diamonds - Prices.CreateGroupCoin, leader.Edit(account => account.Diamonds));
        // The name differs from the first only in case and the sender has no syndicate, so E5
        // concerns the name. In the next request the name is free, and E3 comes from the leader
        // already having a syndicate.
        Assert.Equal("E5", test.DemoPlayer(2).Send("N02", "BLUE OAK").Outcome);
        Assert.Equal("E3", leader.Send("N02", "Another").Outcome);

        // The player's syndicate shows in the list of those recruiting, and computer owners ask to join it.
        var list = member.Send("N01").Accepted();
        // The first value is the id of the player's own syndicate, or 0 without one. The new
        // syndicate's place in the list is not fixed, so its name is looked for among all the
        // fields.
        Assert.Equal(0, list.Long(0));
        Assert.Contains("Blue Oak", Enumerable.Range(0, list.Fields.Count).Select(index => list[index]));
        member.Send("N03", syndicate).Accepted();
        Assert.Equal("E4", member.Send("N03", syndicate).Outcome);
        var requests = leader.Send("N04", syndicate).Accepted();
        Assert.True(requests.Long(0) >= 2);
        Assert.Equal("Morgan Teale", leader.Send("N05", syndicate, member.UserId).Accepted()[0]);
        test.Server.Edit(world => world.Get<Syndicate>(syndicate).Coins = 300);
        // One coin more than the 300 held is refused, and the reply carries what is there. The
        // negative amount gets a different code, so the two refusals can be told apart.
        Assert.Equal(["6", "300"], leader.Send("N12", syndicate, member.UserId, "301", "0").Fields);
        Assert.Equal("E5", leader.Send("N12", syndicate, member.UserId, "-1", "0").Outcome);
        var coins = member.Edit(account => account.Coins);
        leader.Send("N12", syndicate, member.UserId, "300", "").Accepted();
        Assert.Equal(coins + 300, member.Edit(account => account.Coins));

        // After one leading value come the members, 55 fields each, starting with the user id.
        // Reading moves the record forward, so ToList must take a whole row before the next one
        // begins. The rows are keyed by id because their order is not relied on; field 52 holds
        // the 300 coins paid to the member.
        var record = leader.Send("N08", syndicate).Accepted().From(1);
        var rows = Enumerable.Range(0, 2)
            .Select(_ => { var fields = Enumerable.Range(0, 55).Select(_ => record.Text()).ToList(); return fields; })
            .ToDictionary(fields => long.Parse(fields[0], System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal("300", rows[member.UserId][52]);

        // The order matters from here on. The new leader may not leave while another member
        // remains, the old leader may, and a second attempt to leave is refused because the
        // membership is gone. When the new leader then leaves as the last member, the syndicate
        // itself disappears.
        leader.Send("N13", syndicate, member.UserId).Accepted();
        Assert.Equal("E3", member.Send("N11", syndicate).Outcome);
        leader.Send("N11", syndicate).Accepted();
        Assert.Equal("E1", leader.Send("N11", syndicate).Outcome);
        Assert.Equal("0", leader.Send("N01").Accepted().Fields[0]);
        member.Send("N11", syndicate).Accepted();
        Assert.Null(test.Server.Edit(world => world.Find<Syndicate>(syndicate)));
    }

    [Fact]
    public void AComputerOwnersSyndicateTakesAPlayerWhoQualifiesAtOnce()
    {
        var player = test.DemoPlayer();
        var list = player.Send("N01").Accepted();
        // The reply's layout depends on membership. Without a syndicate, value 2 is the number
        // listed and value 3 the first one's id; after joining, value 2 is the id of the player's
        // own syndicate. No N05 is sent in between, so N03 alone made the player a member.
        var first = list.Long(3);
        Assert.True(list.Long(2) >= 6);
        player.Send("N03", first).Accepted();
        var mine = player.Send("N01").Accepted();
        Assert.Equal(first, mine.Long(0));
        Assert.Equal(first, mine.Long(2));
        Assert.Equal(0, mine.Long(3));

        // The join mission's counter rides on the reply.
        Assert.Equal(1, mine.Long(1));
    }

    [Theory]
    [InlineData("line\rbreak")]
    [InlineData("forged\u001Ffield")]
    public void ANoticeOrABoardPostWithAControlCharacterIsRefused(string text)
    {
        var leader = test.DemoPlayer();
        var syndicate = Found(leader);
        Assert.Equal("S", leader.Send("N06", syndicate, 1, text, 0).Outcome);
        Assert.Equal("S", leader.Send("MSG01", syndicate, "x", text, "").Outcome);
        // The same request with plain text goes through, which shows that the refusals above were
        // caused by the text and not by the sender or the syndicate.
        leader.Send("N06", syndicate, 1, "Train hard", 0).Accepted();
        Assert.Equal("Train hard", test.Server.Edit(world => world.Get<Syndicate>(syndicate).Notice));
    }

    [Fact]
    public void BoardPostsComeBackNewestFirstWithDatesThatAlwaysIncrease()
    {
        var leader = test.DemoPlayer();
        var syndicate = Found(leader);
        leader.Send("MSG01", syndicate, "x", "first", "").Accepted();
        var reply = leader.Send("MSG01", syndicate, "x", "second", "").Accepted();
        Assert.Equal(2, reply.Long(0));
        // A post takes five values after the count, with its date first and its text last: 1 to 5
        // for the newest, 6 to 10 for the one before. The dates are compared as ordinal strings,
        // and must differ even for posts sent one right after the other.
        var (newest, older) = (reply[1], reply[6]);
        Assert.True(string.CompareOrdinal(newest, older) > 0);
        Assert.Equal("second", reply[5]);
        // MSG02 returns only what is later than the date given, so asking with the newest date
        // yields 0 posts.
        Assert.Equal(0, leader.Send("MSG02", syndicate, newest).Accepted().Long(0));
        Assert.Equal("S", test.DemoPlayer(1).Send("MSG02", syndicate, "").Outcome);
    }

    [Fact]
    public void ASyndicateEarnsAShareOfItsMembersPrizesAndCountsTheirRaces()
    {
        var leader = test.DemoPlayer();
        var syndicate = Found(leader);
        var race = test.Server.Edit(world => world.CurrentRace);
        test.AdvanceTo(Schedule.Clock.StartOf(race).AddMinutes(5));
        var (coins, diamonds) = test.Server.Edit(world =>
        {
            var field = SeasonField.Of(world, race);
            var winner = field.Runners.First(runner => runner.Place == 1);
            winner.OwnerId = leader.UserId;
            field.Runners = [.. field.Runners];
            return Ledger.Earnings(field.Details, 1, SyndicateContest.None);
        });

        // The request comes before the world is read, and its reply must already include the
        // prize: the syndicate's record starts at value 2 and its coins stand 33 places further
        // on.
        var record = leader.Send("N01").Accepted();
        test.Server.Edit(world =>
        {
            var found = world.Get<Syndicate>(syndicate);
            Assert.Equal((coins, diamonds, 1L), (found.Coins, found.Diamonds, found.Record[RaceTallyRecord.First]));
            Assert.Equal(coins, world.Get<SyndicateMember>(leader.UserId).CoinsIn);
        });
        // Without this, a race that pays nothing would let the comparisons pass as 0 against 0.
        Assert.True(coins > 0);
        Assert.Equal(coins, record.Long(2 + 33));

        // Asking again counts nothing twice.
        leader.Send("N08", syndicate).Accepted();
        Assert.Equal(coins, test.Server.Edit(world => world.Get<Syndicate>(syndicate).Coins));
    }

    [Fact]
    public void TheSyndicatesChampionshipSeasonHalvesTheFeeAndPaysNoFirstPrizeToTheSyndicateOrTheWinner()
    {
        var leader = test.DemoPlayer();
        var syndicate = Found(leader);
        var (horseId, race) = leader.Edit(account =>
        {
            var horse = account.Horses(HorsePlace.Stable)[0];
            var entrant = Entry.EntrantOf(horse);
            // The search starts three races ahead and moves on until a race is neither
            // international nor once in a lifetime and the entry rules accept this horse. Its
            // Count is then stored as the syndicate's championship season.
            var race = account.World.CurrentRace + 3;
            while (Schedule.Clock.RaceOf(race) is var details && (details.International || details.OnceInLifetime
                || EntryRules.Refusal(details, entrant) is not null))
            {
                race = race.Next;
            }
            account.World.Get<Syndicate>(syndicate).ChampionshipRace = race.Count;
            return (horse.Id, race);
        });
        var details = Schedule.Clock.RaceOf(race);
        var coins = leader.Edit(account => account.Coins);

        Assert.Equal(coins - details.Fee / 2, leader.Send("R01", horseId, race.Count, race.No, 1, 0).Accepted().Long(0));
        test.AdvanceTo(Schedule.Clock.EntriesCloseAt(race));
        var card = leader.Send("R02", race.Count, race.No, 0, "", 0, 0, 4000).Accepted();
        Assert.Equal((race.Count, 0L), (card.Long(13), card.Long(14)));

        test.AdvanceTo(Schedule.Clock.StartOf(race).AddSeconds(1));
        test.Server.Edit(world =>
        {
            var field = SeasonField.Of(world, race);
            // The two runners trade places, so no place is held twice. The right side is evaluated
            // first: with the horse fourth, it becomes 1 and the old winner 4. If the horse has
            // already won, both names mean the same runner and it stays at 1. This has to happen
            // before the result is read.
            var (mine, winner) = (field.RunnerOf(horseId)!, field.Runners.First(runner => runner.Place == 1));
            (mine.Place, winner.Place) = (1, mine.Place);
            field.Runners = [.. field.Runners];
        });
        test.AdvanceTo(Schedule.Clock.StartOf(race) + SeasonField.ResultDelay);
        var result = leader.Send("R04", horseId, race.Count, race.No).Accepted();
        Assert.Equal((1L, 0L), (result.Long(45), result.Long(46)));
        // As in the test of the shared prizes, N01 is sent before the coins are read, so that 0
        // means no share was paid rather than not yet counted.
        leader.Send("N01").Accepted();
        Assert.Equal(0, test.Server.Edit(world => world.Get<Syndicate>(syndicate).Coins));
    }
}
