/*
 * Checks what the saved world promises: a refused edit leaves no trace, searches and views follow
 * the rows, committed data survives a kill, and damage is reported without being written over. An
 * Edit runs its callback as one transaction, which is kept when the callback returns and undone
 * when it throws a Refusal. To damage or inspect the file, tests run SQL from outside through
 * Stored. Several of them dispose the server first and restart it afterwards, so that it has to
 * read the changed rows anew.
 */
using Microsoft.Data.Sqlite;
using Torvanel.LocalServer;

namespace Torvanel.Tests.Server;

public sealed class StorageTests : IDisposable
{
    private readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void ARefusalUndoesChangesAdditionsAndRemovals()
    {
        var player = test.DemoPlayer();
        var before = player.Send("H01", 0, 4000).Fields;

        Assert.Throws<Refusal>(() => player.Edit(account =>
        {
            account.Pay(Goods.Coins, 1, orRefuse: 1);
            account.World.Remove(account.Horses(HorsePlace.Stable)[0]);
            account.Add(new Horse(), HorsePlace.Stable);
            // Writes the changes to the database while the transaction is still open, so the
            // refusal has to undo stored rows as well as objects in memory.
            account.World.Save();
            // Nobody can pay this much, so the refusal comes here, after a payment, a removal and
            // an addition.
            account.Pay(Goods.Diamonds, long.MaxValue, orRefuse: 2);
        }));

        Assert.Equal(DemoAccount.Coins, player.Edit(account => account.Coins));
        Assert.Equal(before, player.Send("H01", 0, 4000).Fields);
    }

    [Fact]
    public void SearchesSeeTheChangesOfTheirOwnTransaction()
    {
        var (giver, taker) = (test.DemoPlayer(0), test.DemoPlayer(1));
        giver.Edit(account =>
        {
            var world = account.World;
            var ranch = account.Horses(HorsePlace.Ranch);
            // Nothing in this callback calls Save, so the searches below have to take in changes
            // that were never explicitly written.
            ranch[0].OwnerId = taker.UserId;
            world.Remove(ranch[1]);
            var added = account.Add(new Horse(), HorsePlace.Ranch);

            // The list in ranch was taken before the changes. Its first horse now has another
            // owner and its second is removed, so the third onwards and the added one remain.
            Assert.Equal([.. ranch[2..], added], account.Horses(HorsePlace.Ranch));
            // The search must give the very object that was changed: a second copy of the row
            // would let two versions of it drift apart.
            Assert.Same(ranch[0], world.Find<Horse>(horse => horse.OwnerId == taker.UserId && horse.Place == HorsePlace.Ranch));
            // Latest goes from the highest id down, and the new horse took the id right after the
            // highest.
            Assert.Equal([added.Id, added.Id - 1], world.Latest<Horse>(2).Select(horse => horse.Id));
            Assert.Equal(taker.UserId, Assert.Single(world.All<Account>(other => !other.IsComputer && other.Id != account.Id)).Id);
            // The quote has to be matched as plain text. Nobody has such a name, so the answer is
            // null and not a broken or widened query.
            Assert.Null(world.Find<Account>(other => other.NameKey == "' OR 1 --"));
        });
    }

    [Fact]
    public void AViewIsAlwaysThatOfTheRowAsItStands()
    {
        var server = test.Server;
        var id = server.Edit(world => world.Add(new BetBook { AccountId = 7, Race = 5, IsSettled = true, Won = 10 }).Id);
        // Reads the view in a transaction of its own, so each call shows what the next request
        // would see. The steps below change the row in different ways and call it again, to catch
        // a view that was kept too long.
        long?[] Won() =>
            server.Edit(world => world.View<BetBook, SettledBets>(book => book.Race == 5).Select(book => (long?)book.Won).ToArray());

        Assert.Equal([10], Won());
        server.Edit(world => world.Get<BetBook>(id).Won = 20);
        Assert.Equal([20], Won());
        server.Edit(world =>
        {
            // The view must already show 30 inside the transaction that sets it, before the
            // commit.
            world.Get<BetBook>(id).Won = 30;
            Assert.Equal(30, Assert.Single(world.View<BetBook, SettledBets>(book => book.Race == 5)).Won);
        });
        Assert.Throws<Refusal>(() => server.Edit(world =>
        {
            world.Get<BetBook>(id).Won = 40;
            // The 40 is written and then rolled back. A view remembered from this moment would be
            // wrong, so the next read must give 30 again.
            world.Save();
            throw new Refusal(1);
        }));
        Assert.Equal([30], Won());

        // Another connection to the same file, as a second server on the same folder would be.
        using (var other = new SqliteConnection($"Data Source={Path.Combine(test.Folder, Database.FileName)};Pooling=False"))
        {
            other.Open();
            // Changes the row without the server's knowledge, so a view kept in memory has to be
            // checked against the file.
            using var write = new SqliteCommand("UPDATE [BetBook] SET Data = json_set(Data, '$.Won', 50) WHERE Id = $id", other);
            write.Parameters.AddWithValue("$id", id);
            write.ExecuteNonQuery();
        }
        Assert.Equal([50], Won());

        // The row still exists here but is no longer settled, so it must leave the view. The step
        // after it removes the row itself.
        server.Edit(world => world.Get<BetBook>(id).IsSettled = false);
        Assert.Empty(Won());
        server.Edit(world => world.Remove(world.Get<BetBook>(id)));
        Assert.Empty(Won());
        // A view can be asked by Race, but a condition on Won is turned down with an exception and
        // not answered.
        Assert.Throws<ArgumentException>(() => server.Edit(world => world.View<BetBook, SettledBets>(book => book.Won > 5)));
    }

    [Fact]
    public void WhatWasCommittedSurvivesAKillInTheMiddleOfASave()
    {
        var player = test.DemoPlayer();
        // This purchase is committed and must survive. The changes in the callback below are
        // uncommitted when the files are copied and must not.
        player.Send("U04", 0).Accepted();
        var copy = Directory.CreateDirectory(Path.Combine(test.Folder, "killed")).FullName;
        player.Edit(account =>
        {
            // Enough to spill out of SQLite's cache into its files, which are then copied as a kill would leave them.
            account[Goods.Diamonds] = 0;
            // Fifty mails of 50,000 characters make 2.5 million characters.
            for (var i = 0; i < 50; i++) account.SendMail(ServerText.Plain(new string('x', 50_000)));
            account.World.Save();
            // The write-ahead log has to be copied too, since committed changes may stand there
            // and not yet in the main file.
            foreach (var file in new[] { "world.db", "world.db-wal" })
            {
                File.Copy(Path.Combine(test.Folder, file), Path.Combine(copy, file));
            }
        });

        // Opens the copy beside the server that is still running, with the same options apart from
        // the folder.
        using var revived = GameServer.Start(test.Server.Options with { DataFolder = copy });
        var diamonds = revived.Edit(world => world.Get<Account>(player.UserId).Diamonds);
        // The zero set in the open transaction is gone, while the price of the accepted U04 is
        // still deducted.
        Assert.Equal(DemoAccount.Diamonds - Prices.CoinToActionPointCoin, diamonds);
    }

    [Fact]
    public void ARaceTallyOfASavedWorldKeepsItsCountsAndItsStoredForm()
    {
        var player = test.DemoPlayer();
        test.Server.Dispose();
        // Nine different counts in the record's own order, so a swapped or lost one shows.
        const string Tally = """{"International":1,"G1":2,"G2":3,"G3":4,"First":5,"Second":6,"Third":7,"Fourth":8,"Unplaced":9}""";
        var file = Path.Combine(test.Folder, "world.db");
        // The json() call stores the tally as an object; without it json_set would store it as one
        // quoted string.
        Stored(file, $"UPDATE [Account] SET Data = json_set(Data, '$.Record', json('{Tally}')) WHERE Id = {player.UserId}");

        test.Restart();
        var login = player.TrySignIn().Accepted();
        var first = RecordLayout<SignInRecord>.Offset(SignInRecord.Tally, RaceTallyRecord.International);
        Assert.Equal(Enumerable.Range(1, 9).Select(count => (long)count), Enumerable.Range(first, 9).Select(login.Long));
        // The total is 5 + 6 + 7 + 8 + 9, from First to Unplaced. The four counts by class, 1 + 2
        // + 3 + 4, are not added.
        Assert.Equal(35, login.Long(SignInRecord.NoofRace));

        // Fifth place in a G1 race raises Unplaced from 9 to 10 and leaves the G1 count at 2.
        player.Edit(account => account.Record.Count(place: 5, RaceClass.G1));
        test.Server.Dispose();
        // The comparison is one of text, so a renamed, reordered or added property fails it as
        // well as a wrong number.
        Assert.Equal(Tally.Replace("9}", "10}", StringComparison.Ordinal),
            Stored(file, $"SELECT json_extract(Data, '$.Record') FROM [Account] WHERE Id = {player.UserId}"));
    }

    [Theory]
    [InlineData("scrambled from the start")]
    [InlineData("scrambled after its first pages")]
    [InlineData("empty")]
    [InlineData("cut in half")]
    [InlineData("cut short in its header")]
    [InlineData("without its origin")]
    [InlineData("holding another program's data")]
    public void ADamagedWorldIsReportedAndLeftAlone(string damage)
    {
        test.Server.Dispose();
        var file = Path.Combine(test.Folder, "world.db");
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            // The fixed seed gives the same damage on every run.
            case "scrambled from the start": new Random(1).NextBytes(bytes); break;
            // The first 8192 bytes stay whole, so the file still begins like a sound database.
            case "scrambled after its first pages": new Random(1).NextBytes(bytes.AsSpan(8192)); break;
            case "empty": bytes = []; break;
            case "cut in half": bytes = bytes[..(bytes.Length / 2)]; break;
            // An SQLite header is 100 bytes long, so 60 end within it.
            case "cut short in its header": bytes = bytes[..60]; break;
            case "without its origin": Stored(file, "UPDATE [WorldOrigin] SET Data = '[]'"); break;
            default:
                File.Delete(file);
                // Opening the deleted file creates it anew, as a sound database without the game's
                // tables.
                Stored(file, "CREATE TABLE Notes (Text TEXT)");
                break;
        }
        // These two cases changed the file itself through SQL, and writing back the bytes read
        // earlier would undo their damage.
        if (damage is not ("without its origin" or "holding another program's data")) File.WriteAllBytes(file, bytes);
        // Read again so that the last check compares with the file as damaged.
        bytes = File.ReadAllBytes(file);

        var problem = Assert.Throws<ServerStartException>(test.Restart);
        Assert.Contains($"{file} is damaged", problem.Message, StringComparison.Ordinal);
        Assert.Equal(bytes, File.ReadAllBytes(file));
    }

    [Fact]
    public void ARowThatCannotBeReadFailsItsRequestsAndIsLeftAsItIs()
    {
        var player = test.DemoPlayer();
        test.Server.Dispose();
        // This is sound JSON but a list where an account's data should be, so the database accepts
        // it and the failure comes when the row is read.
        const string Torn = "[\"an account\"]";
        var file = Path.Combine(test.Folder, "world.db");
        Stored(file, $"UPDATE [Account] SET Data = '{Torn}' WHERE Id = {player.UserId}");

        test.Restart();
        Assert.Equal(ReplyStatus.SystemError, player.Send("H01", 0, 4000).Status);
        Assert.Equal(ReplyStatus.SystemError, player.Send("U04", 0).Status);
        Assert.Contains(test.Log, line =>
            line.Contains($"Account {player.UserId} of the saved world {file} cannot be read", StringComparison.Ordinal));
        test.Server.Dispose();
        // Neither the failed requests nor the shutdown may have written over the row.
        Assert.Equal(Torn, Stored(file, $"SELECT Data FROM [Account] WHERE Id = {player.UserId}"));
    }

    [Fact]
    public void ADamagedRowHoldsUpNoOneWhoDoesNotNeedIt()
    {
        var (player, other) = (test.DemoPlayer(0), test.DemoPlayer(1));
        test.Server.Dispose();
        var file = Path.Combine(test.Folder, "world.db");
        // The entries name a table and a condition so that they fit behind both UPDATE and SELECT
        // ... FROM.
        string[] damaged =
        [
            $"[Account] WHERE Id = {other.UserId}", $"[Account] WHERE Id = {Cast.Ids[0]}", "[CompetitionSettlement] WHERE Id = 1",
            "[AuctionSettlement] WHERE Id = 1", "[TickerMessage] WHERE Id = (SELECT MAX(Id) FROM [TickerMessage])",
            "[SeasonField] WHERE Id = (SELECT MIN(Id) FROM [SeasonField])",
        ];
        // "[AuctionSettlement] WHERE Id = 1" becomes "UPDATE [AuctionSettlement] SET Data = '[0]'
        // WHERE Id = 1". Every " WHERE" is replaced, so an entry may hold just one.
        foreach (var row in damaged) Stored(file, $"UPDATE {row.Replace(" WHERE", " SET Data = '[0]' WHERE", StringComparison.Ordinal)}");
        long Winners() => (long)Stored(file, "SELECT COUNT(*) FROM [CompetitionWinner]")!;
        var winnersBefore = Winners();

        // Periods of every competition end meanwhile, and so does an auction event: all fall due with the next request.
        test.Time.Advance(TimeSpan.FromDays(8));
        test.Restart();
        player.Send("H01", 0, 4000).Accepted();
        player.Send("U04", 0).Accepted();
        player.TrySignIn().Accepted();
        test.NewPlayer("Late Arrival");
        Assert.Equal(ReplyStatus.SystemError, other.Send("H01", 0, 4000).Status);

        test.Server.Dispose();
        // Competition 1 could not be closed, but new winners show that closing went on for others.
        Assert.True(Winners() > winnersBefore);
        Assert.All(damaged, row => Assert.Equal("[0]", Stored(file, $"SELECT Data FROM {row}")));
        Assert.Contains(test.Log, line => line.Contains(
            $"Closing competition 1 is left undone: CompetitionSettlement 1 of the saved world {file}", StringComparison.Ordinal));
    }

    [Fact]
    public void APartThatMeetsADamagedRowIsUndoneAndTheRestGoesOn()
    {
        var player = test.DemoPlayer();
        var file = Path.Combine(test.Folder, "world.db");
        var (torn, horse) = test.Server.Edit(world =>
            (world.Add(new BetBook { AccountId = 7 }).Id, world.Get<Account>(player.UserId).Horses(HorsePlace.Stable)[0].Id));
        // Damages the row while the server runs, after the transaction that added it has ended.
        Stored(file, $"UPDATE [BetBook] SET Data = '[0]' WHERE Id = {torn}");
        long Books() => (long)Stored(file, "SELECT COUNT(*) FROM [BetBook]")!;
        var books = Books();

        test.Server.Edit(world =>
        {
            var account = world.Get<Account>(player.UserId);
            account[Goods.Coins] = 1;
            // Runs named parts inside the one transaction. A part that meets an unreadable row is
            // undone alone, and the callback goes on after it.
            world.DoWhatCanBeDone(
            [
                ("The good part", () => account[Goods.Coins] += 10),
                ("The bad part", () =>
                {
                    account[Goods.Coins] += 100;
                    world.Remove(world.Get<Horse>(horse));
                    world.Add(new BetBook { AccountId = 8 });
                    // Saves before the failing read, so that undoing the part has to reach rows
                    // already written. The read of the torn book stands last for the same reason:
                    // everything above it has happened by then.
                    world.Save();
                    world.Get<BetBook>(torn);
                }),
            ]);
            // 1 + 10: the good part's coins stay and the bad part's 100 are gone.
            Assert.Equal(11, account[Goods.Coins]);
            // Undoing must keep the object that the callback already holds. Otherwise the 1000
            // added next would go to a stray copy and the final 1011 would not be reached.
            Assert.Same(account, world.Get<Account>(player.UserId));
            account[Goods.Coins] += 1000;
        });

        Assert.Equal(1011, player.Edit(account => account[Goods.Coins]));
        Assert.NotNull(test.Server.Edit(world => world.Find<Horse>(horse)));
        Assert.Equal(books, Books());
        Assert.Contains(test.Log, line =>
            line.StartsWith($"The bad part is left undone: BetBook {torn} of the saved world {file}", StringComparison.Ordinal));
        Assert.DoesNotContain(test.Log, line => line.StartsWith("The good part", StringComparison.Ordinal));
    }

    /// <summary>Runs a statement on a saved world's file from outside the server, and gives the first value of its answer.</summary>
    internal static object? Stored(string file, string sql)
    {
        // Without pooling the file is let go on disposal, so it can then be deleted, rewritten or
        // opened by a restarted server.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    [Fact]
    public void TheSameSeedGivesTheSameLuckAndARestartDoesNotRepeatIt()
    {
        using TestServer twin = new(), other = new(seed: 2);
        // Draws inside an edit, since the luck belongs to the world. The twin shares the default
        // seed and so the first number; after a restart the next number must differ from it.
        static double Draw(TestServer server) => server.Server.Edit(world => world.Luck.Fraction());

        var first = Draw(test);
        Assert.Equal(first, Draw(twin));
        Assert.NotEqual(first, Draw(other));
        test.Restart();
        Assert.NotEqual(first, Draw(test));
    }
}
