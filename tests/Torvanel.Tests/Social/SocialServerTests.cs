/*
 * Sends coded requests from demo accounts to a TestServer and checks the outcome and fields of
 * each reply. An empty outcome means the request was accepted; E codes and S are refusals. Every
 * test has its own server, and its later requests build on the state left by the earlier ones, so
 * their order matters. Where a request can't bring about the state needed, the test edits the
 * account directly.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Social;

public sealed class SocialServerTests
{
    [Fact]
    public void InvitationsAreRefusedForTheReasonsTheClientKnowsAndComputerOwnersAcceptAtOnce()
    {
        using var test = new TestServer();
        var (player, other) = (test.DemoPlayer(), test.DemoPlayer(1));
        var computer = Cast.Ids[3];

        // E6 answers an invitation to oneself, E1 an id that no account has, E5 a second
        // invitation while the first still waits, and E4 one to an owner who is already a friend.
        // The last two depend on the accepted request just before them.
        Assert.Equal("E6", player.Send("F03", player.UserId).Outcome);
        Assert.Equal("E1", player.Send("F03", 999_999_990).Outcome);
        Assert.Equal("", player.Send("F03", other.UserId).Outcome);
        Assert.Equal("E5", player.Send("F03", other.UserId).Outcome);
        Assert.Equal("", player.Send("F03", computer).Outcome);
        Assert.Equal("E4", player.Send("F03", computer).Outcome);

        // The computer owner's acceptance shows on the badge, so that the next visit fetches the list.
        var list = player.Send("F01").Accepted();
        // Field 0 counts the records, field 1 is the first record's kind and field 2 its id. The
        // invitation still waiting at the other player is not counted for its sender.
        Assert.Equal(1, list.Long(0));
        Assert.Equal("1", list.Fields[1]);
        Assert.Equal(computer, list.Long(2));

        // The invited player sees the invitation, accepts it, and the inviter's list grows too.
        var invited = other.Send("F01").Accepted();
        // Kind 2 marks an invitation received, where kind 1 above marked a friend.
        Assert.Equal(1, invited.Long(0));
        Assert.Equal("2", invited.Fields[1]);
        // This computer owner never invited the second player, so there is nothing to accept. E2
        // belongs to F05 here; the same code answers F03 when the list is full.
        Assert.Equal("E2", other.Send("F05", computer).Outcome);
        var accepted = other.Send("F05", player.UserId).Accepted();
        Assert.Equal(player.UserId, accepted.Long(0));
        Assert.Equal(2, player.Send("F01").Accepted().Long(0));

        var removed = other.Send("F06", player.UserId, 0).Accepted();
        Assert.Equal((0, 0), (removed.Long(0), removed.Long(1)));
        // The removal works on both sides: the inviter's count drops from 2 to 1, and the computer
        // owner remains.
        Assert.Equal(1, player.Send("F01").Accepted().Long(0));
        Assert.Equal("S", other.Send("F06", player.UserId, 7).Outcome);
    }

    [Fact]
    public void AFullListRefusesWithItsLimit()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        // Computer owners accept at once, so each invitation fills a place before the next is sent
        // and the one after the limit finds the list full. Cast.Ids must therefore hold more ids
        // than the limit.
        foreach (var computer in Cast.Ids.Take(Friendship.Limit)) Assert.Equal("", player.Send("F03", computer).Outcome);
        var full = player.Send("F03", Cast.Ids[Friendship.Limit]);
        Assert.Equal("E2", full.Outcome);
        Assert.Equal(Friendship.Limit, full.Long(1));
    }

    [Theory]
    [InlineData("M03")]
    [InlineData("MSG04")]
    public void TypedTextWithAControlCharacterIsRefused(string code)
    {
        using var test = new TestServer();
        var (player, other) = (test.DemoPlayer(), test.DemoPlayer(1));
        foreach (var forged in new[] { "Group_NewLeader\rEveryone\r", "two\u001ffields", "tab\there" })
        {
            var reply = code == "M03" ? player.Send(code, other.UserId, forged) : player.Send(code, 2, "", "x", 0, 0, 0, forged);
            Assert.Equal("S", reply.Outcome);
        }
        // A refusal must also leave nothing behind: no mail for the addressee, and no chat message
        // from a sender other than 0.
        Assert.True(test.Server.Edit(world => world.All<Mail>(mail => mail.AccountId == other.UserId).Count == 0));
        Assert.True(test.Server.Edit(world => world.All<ChatMessage>().All(message => message.SenderId == 0)));
    }

    [Fact]
    public void APlayersMailTravelsAsItsTitleAndTheGamesOwnTextEndsItsLines()
    {
        using var test = new TestServer();
        var (player, other) = (test.DemoPlayer(), test.DemoPlayer(1));
        Assert.Equal("", player.Send("M03", other.UserId, "See you at the track").Outcome);
        // The game's own mail is put in through the account, not by request, and has a title and a
        // separate body.
        other.Edit(account => account.SendMail(ServerText.Plain("Welcome"), ServerText.Plain("Thank you for joining")));

        var mails = other.Send("M01", 0, 0, 0).Accepted();
        // Field 4 is the number of mails and the records start at field 5.
        var records = mails.From(5);
        var found = new Dictionary<int, (long Number, string Title, int Detail)>();
        for (var left = mails.Long(4); left > 0; left--)
        {
            // Each call moves the reader on, and C# evaluates a tuple's parts from left to right,
            // so this order must match the order of the fields in the reply. The two fields
            // skipped next bring the reader to the following record.
            var (number, _, box, title, detail) = (records.Long(), records.Long(), records.Int(), records.UserText(), records.Int());
            records.Skip(2);
            found[box] = (number, title, detail);
        }
        // The player's mail has its whole text in the title and a detail of 0. The game's mail has
        // a detail of 1, and its body is fetched separately with M02.
        Assert.Equal(("See you at the track", 0), (found[2].Title, found[2].Detail));
        Assert.Equal(("Welcome", 1), (found[1].Title, found[1].Detail));
        Assert.Equal("Thank you for joining\r", other.Send("M02", found[1].Number).Accepted()[0]);

        // A request that names only a mail gives out no player's words.
        Assert.Equal("S", other.Send("M02", found[2].Number).Outcome);
        // The same request with the two numbers just received in place of zeros brings no records,
        // where the zeros brought both mails.
        Assert.Equal(0, other.Send("M01", found[1].Number, found[2].Number, 0).Accepted().Long(4));
    }

    [Fact]
    public void ChatStampsKeepRisingAndEachLanguageIsOfferedTheLoungeAndItsOwnRoom()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        // Room 1 would leave a player no way to the others, so none is numbered 1.
        string[] Rooms() => [.. player.Send("MSG03").Accepted().Fields.Where((_, field) => field % 4 == 1)];
        // Rooms sends MSG03 anew on each call, so it sees the language set just before, and it
        // takes the second of every four fields. Room 2 is offered in both languages, while 3
        // gives way to 4.
        Assert.Equal(["2", "3"], Rooms());
        player.Language = Languages.TraditionalChinese;
        Assert.Equal(["2", "4"], Rooms());
        player.Language = Languages.English;

        for (var said = 0; said < 3; said++) Assert.Equal("", player.Send("MSG04", 2, "", "x", 0, 0, 0, $"Line {said}").Outcome);
        var all = player.Send("MSG05", 2, "").Accepted();
        // A message is eight fields with its stamp first.
        var stamps = Enumerable.Range(0, all.Fields.Count / 8).Select(record => all.Fields[record * 8]).ToList();
        Assert.All(stamps, stamp => Assert.Matches("^[0-9]{17}$", stamp));
        // Every stamp has 17 digits, so ordinal text order is also number order.
        Assert.Equal(stamps.Order(StringComparer.Ordinal), stamps);
        Assert.Equal(stamps.Count, stamps.Distinct().Count());
        // The last stamp works as a bookmark: only later messages would follow it. Two messages
        // with one stamp would break this, hence the check that they are distinct.
        Assert.DoesNotContain(player.Send("MSG05", 2, stamps[^1]).Accepted().Fields, field => field != "");
        Assert.DoesNotContain(player.Send("MSG05", 3, "").Accepted().Fields, field => field != "");
        Assert.Equal("E1", player.Send("MSG05", 1, "").Outcome);
    }

    [Fact]
    public void WritingInTheChatNeedsTwoGIIIWins()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        // The demo player may write in the chat in the other tests; lowering the record to a
        // single G3 win leaves it one short.
        player.Edit(account => account.Record[RaceTallyRecord.G3] = 1);
        Assert.Equal("S", player.Send("MSG04", 2, "", "x", 0, 0, 0, "Hello").Outcome);
    }

    [Fact]
    public void NoFriendHasWonMoreThisSeasonThanInTheirCareer()
    {
        using var test = new TestServer();
        var player = test.DemoPlayer();
        foreach (var computer in Cast.Ids.Take(Friendship.Limit)) Assert.Equal("", player.Send("F03", computer).Outcome);

        // Each friend is its kind and 35 fields: id, social id, name, twelve of silks, the season's points and wins of each
        // grade, the career record (international, each grade, then places), the cups and three login figures.
        const int Row = 36, SeasonWins = 17, CareerWins = 21, CareerFirsts = 24;
        var list = player.Send("F01").Accepted();
        var seasonWinners = 0;
        for (var friend = 0; friend < list.Long(0); friend++)
        {
            // Field 0 is the count, so the first friend starts at 1 and the second at 37. Offset 0
            // is the kind, which puts the name at offset 3.
            var start = 1 + friend * Row;
            long[] season = [.. Enumerable.Range(SeasonWins, 3).Select(field => list.Long(start + field))];
            long[] career = [.. Enumerable.Range(CareerWins, 3).Select(field => list.Long(start + field))];
            var name = list.Fields[start + 3];
            for (var grade = 0; grade < 3; grade++)
            {
                Assert.True(season[grade] <= career[grade], $"{name}: {season[grade]} > {career[grade]}");
            }
            // Wins of the three grades added together must still fit within all the career's first
            // places.
            Assert.True(season.Sum() <= list.Long(start + CareerFirsts), name);
            if (season.Sum() > 0) seasonWinners++;
        }
        // If no friend had won this season, the comparisons above would pass without testing
        // anything.
        Assert.True(seasonWinners > 0);
    }
}
