using Microsoft.Data.Sqlite;
using Torvanel.LocalServer;

namespace Torvanel.Tests.Server;

public sealed class StorageTests : IDisposable
{
    private readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_refusal_undoes_changes_additions_and_removals()
    {
        var player = test.DemoPlayer();
        var before = player.Send("H01", 0, 4000).Fields;

        Assert.Throws<Refusal>(() => player.Edit(account =>
        {
            account.Pay(Goods.Coins, 1, orRefuse: 1);
            account.World.Remove(account.Horses(HorsePlace.Stable)[0]);
            account.Add(new Horse(), HorsePlace.Stable);
            account.World.Save();
            account.Pay(Goods.Diamonds, long.MaxValue, orRefuse: 2);
        }));

        Assert.Equal(DemoAccount.Coins, player.Edit(account => account.Coins));
        Assert.Equal(before, player.Send("H01", 0, 4000).Fields);
    }

    [Fact]
    public void Searches_see_the_changes_of_their_own_transaction()
    {
        var (giver, taker) = (test.DemoPlayer(0), test.DemoPlayer(1));
        giver.Edit(account =>
        {
            var world = account.World;
            var ranch = account.Horses(HorsePlace.Ranch);
            ranch[0].OwnerId = taker.UserId;
            world.Remove(ranch[1]);
            var added = account.Add(new Horse(), HorsePlace.Ranch);

            Assert.Equal([.. ranch[2..], added], account.Horses(HorsePlace.Ranch));
            Assert.Same(ranch[0], world.Find<Horse>(horse => horse.OwnerId == taker.UserId && horse.Place == HorsePlace.Ranch));
            Assert.Equal([added.Id, added.Id - 1], world.Latest<Horse>(2).Select(horse => horse.Id));
            Assert.Equal(taker.UserId, Assert.Single(world.All<Account>(other => !other.IsComputer && other.Id != account.Id)).Id);
            Assert.Null(world.Find<Account>(other => other.NameKey == "' OR 1 --"));
        });
    }

    [Fact]
    public void A_view_is_always_that_of_the_row_as_it_stands()
    {
        var server = test.Server;
        var id = server.Edit(world => world.Add(new BetBook { AccountId = 7, Race = 5, IsSettled = true, Won = 10 }).Id);
        long?[] Won() => server.Edit(world => world.View<BetBook, SettledBets>(book => book.Race == 5).Select(book => (long?)book.Won).ToArray());

        Assert.Equal([10], Won());
        server.Edit(world => world.Get<BetBook>(id).Won = 20);
        Assert.Equal([20], Won());
        server.Edit(world =>
        {
            world.Get<BetBook>(id).Won = 30;
            Assert.Equal(30, Assert.Single(world.View<BetBook, SettledBets>(book => book.Race == 5)).Won);
        });
        Assert.Throws<Refusal>(() => server.Edit(world =>
        {
            world.Get<BetBook>(id).Won = 40;
            world.Save();
            throw new Refusal(1);
        }));
        Assert.Equal([30], Won());

        // Another connection to the same file, as a second server on the same folder would be.
        using (var other = new SqliteConnection($"Data Source={Path.Combine(test.Folder, Database.FileName)};Pooling=False"))
        {
            other.Open();
            using var write = new SqliteCommand("UPDATE [BetBook] SET Data = json_set(Data, '$.Won', 50) WHERE Id = $id", other);
            write.Parameters.AddWithValue("$id", id);
            write.ExecuteNonQuery();
        }
        Assert.Equal([50], Won());

        server.Edit(world => world.Get<BetBook>(id).IsSettled = false);
        Assert.Empty(Won());
        server.Edit(world => world.Remove(world.Get<BetBook>(id)));
        Assert.Empty(Won());
        Assert.Throws<ArgumentException>(() => server.Edit(world => world.View<BetBook, SettledBets>(book => book.Won > 5)));
    }

    [Fact]
    public void What_was_committed_survives_a_kill_in_the_middle_of_a_save()
    {
        var player = test.DemoPlayer();
        player.Send("U04", 0).Accepted();
        var copy = Directory.CreateDirectory(Path.Combine(test.Folder, "killed")).FullName;
        player.Edit(account =>
        {
            // Enough to spill out of SQLite's cache into its files, which are then copied as a kill would leave them.
            account[Goods.Diamonds] = 0;
            for (var i = 0; i < 50; i++) account.SendMail(ServerText.Plain(new string('x', 50_000)));
            account.World.Save();
            foreach (var file in new[] { "world.db", "world.db-wal" })
            {
                File.Copy(Path.Combine(test.Folder, file), Path.Combine(copy, file));
            }
        });

        using var revived = GameServer.Start(test.Server.Options with { DataFolder = copy });
        var diamonds = revived.Edit(world => world.Get<Account>(player.UserId).Diamonds);
        Assert.Equal(DemoAccount.Diamonds - Prices.CoinToActionPointCoin, diamonds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8192)]
    public void A_damaged_world_is_reported_and_left_alone(int damagedFrom)
    {
        test.Server.Dispose();
        var file = Path.Combine(test.Folder, "world.db");
        var bytes = File.ReadAllBytes(file);
        new Random(1).NextBytes(bytes.AsSpan(damagedFrom));
        File.WriteAllBytes(file, bytes);

        var problem = Assert.Throws<ServerStartException>(test.Restart);
        Assert.Contains($"{file} is damaged", problem.Message, StringComparison.Ordinal);
        Assert.Equal(bytes, File.ReadAllBytes(file));
    }

    [Fact]
    public void A_row_that_cannot_be_read_fails_its_requests_and_is_left_as_it_is()
    {
        var player = test.DemoPlayer();
        test.Server.Dispose();
        const string Torn = "[\"an account\"]";
        var file = Path.Combine(test.Folder, "world.db");
        Stored(file, $"UPDATE [Account] SET Data = '{Torn}' WHERE Id = {player.UserId}");

        test.Restart();
        Assert.Equal(ReplyStatus.SystemError, player.Send("H01", 0, 4000).Status);
        Assert.Equal(ReplyStatus.SystemError, player.Send("U04", 0).Status);
        Assert.Contains(test.Log, line => line.Contains($"Account {player.UserId} of the saved world cannot be read", StringComparison.Ordinal));
        test.Server.Dispose();
        Assert.Equal(Torn, Stored(file, $"SELECT Data FROM [Account] WHERE Id = {player.UserId}"));
    }

    private static object? Stored(string file, string sql)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    [Fact]
    public void The_same_seed_gives_the_same_luck_and_a_restart_does_not_repeat_it()
    {
        using TestServer twin = new(), other = new(seed: 2);
        static double Draw(TestServer server) => server.Server.Edit(world => world.Luck.Fraction());

        var first = Draw(test);
        Assert.Equal(first, Draw(twin));
        Assert.NotEqual(first, Draw(other));
        test.Restart();
        Assert.NotEqual(first, Draw(test));
    }
}
