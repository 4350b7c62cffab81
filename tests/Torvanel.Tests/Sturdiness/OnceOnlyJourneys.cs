using Microsoft.Data.Sqlite;
using Torvanel.LocalServer;
using Xunit.Abstractions;

namespace Torvanel.Tests.Sturdiness;

/// <summary>
/// Every request that carries a transaction number, sent by the game as a screen would, with its reply lost after the server has
/// acted and other requests of the same account arriving before it is sent again: the world changes as if it had been sent once.
/// Each case is set up so that the first send really does what it is for, since a request that the server turns down proves
/// nothing by being turned down again.
/// </summary>
public class OnceOnlyJourneys(ITestOutputHelper output)
{
    /// <summary>What the same account asks, from another connection, while the game waits to send the transaction again.</summary>
    public enum Between
    {
        Nothing,
        GiftList,
        RaceEvents,
        RefusedRequestList,
    }

    /// <param name="lost">1: the game sends again by itself. 3: the player is asked, says yes, and the game sends again.</param>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ATransactionWhoseReplyIsLostChangesTheWorldOnceHoweverItIsSentAgain(int lost)
    {
        Action<string> write = output.WriteLine;
        Journey.Play(player =>
        {
            var stage = Stage.Stock(player);
            player.SignIn();
            var codes = RequestJourneys.Buildable().Where(code => RequestTable.ByCode(code)!.Carries(RequestField.Transaction)).ToList();
            var (tried, acted, faults, idle) = (0, 0, new List<string>(), new List<string>());
            foreach (var code in codes)
            {
                foreach (var between in Enum.GetValues<Between>())
                {
                    tried++;
                    var heard = player.Log.Count;
                    var (before, done, changed) = Case(player, code, between, lost, stage);
                    if (!done.SequenceEqual(before)) acted++;
                    else idle.Add($"{code} with {between} between changed nothing: {Refusal(player, heard, code)}");
                    if (changed.Count > 0) faults.Add($"{code} with {between} between: {string.Join("; ", changed)}");
                }
            }

            write($"{lost} lost: {codes.Count} codes, {tried} cases tried, {acted} changed the world, {tried - faults.Count} held");
            faults.ForEach(write);
            idle.ForEach(write);
            Assert.Equal(("", ""), (string.Join('\n', faults), string.Join('\n', idle)));
        });
    }

    /// <summary>What the server said of the request when it turned it down, if it did.</summary>
    private static string Refusal(Player player, int heard, string code) =>
        player.Log.Skip(heard).LastOrDefault(line => line.StartsWith(code + " ", StringComparison.Ordinal)) ?? "no refusal logged";

    /// <summary>
    /// Sends the transaction; loses its first replies, asks something else after the last loss and lets the game send it again.
    /// Returns the world before, the world just after the server first acted, and what changed after that but for the request
    /// between.
    /// </summary>
    private static (Snapshot Before, Snapshot Done, List<string> Changed) Case(Player player, string code, Between between,
        int lost, Stage stage)
    {
        player.Server.Edit(world =>
        {
            var account = world.Get<Account>(PubF.gUserID);
            (account[Goods.Coins], account[Goods.Diamonds]) = (DemoAccount.Coins, DemoAccount.Diamonds);
            foreach (var arrival in account.Horses(HorsePlace.Ranch)) arrival.IsNewArrival = false;
        });
        Sweep.Prepare(player, code);
        stage.Ready(player, code);
        var world = new WorldFile(player.Server);
        var before = world.Read();
        var (done, latest, changed, replies) = (before, before, new List<string>(), 0);
        var deliver = player.Server.Game.Deliver;
        player.Server.Game.Deliver = (kind, reply, peer) =>
        {
            if (kind.Code != code || Interlocked.Increment(ref replies) > lost)
            {
                deliver(kind, reply, peer);
                return;
            }

            var now = world.Read();
            if (replies == 1) done = now;
            else changed.AddRange(Snapshot.Differences(latest, now));
            if (replies == lost && Ask(player, between) is { } wrong) changed.Add(wrong);
            latest = world.Read();
            peer.Reset();
        };

        try
        {
            NetProcessF.Start(code);
            player.Until(() => !NetProcessF.gNetProcessStart, $"the request {code} to end", seconds: 120);
            if (lost > 2 && replies == lost)
            {
                // The connection-error question: yes.
                player.Yes();
                player.Until(() => !NetProcessF.gNetProcessStart, $"the retried request {code} to end", seconds: 120);
            }

            player.Settle();
            changed.AddRange(Snapshot.Differences(latest, world.Read()));
        }
        finally
        {
            player.Server.Game.Deliver = deliver;
        }

        player.GoHome($"after {code}");
        return (before, done, changed);
    }

    /// <summary>Runs on the server's thread, so it tells of a wrong answer rather than throwing.</summary>
    private static string? Ask(Player player, Between between)
    {
        var twin = new WireClient(() => player.Server) { UserId = PubF.gUserID, Secret = PubF.gPWD, LoginCode = PubF.gLoginCode };
        var (asked, expected) = between switch
        {
            Between.GiftList => (twin.Send("G01"), ""),
            Between.RaceEvents => (twin.Send("R06"), ""),
            Between.RefusedRequestList => (twin.Send("N04", 999_999), "E"),
            _ => (null, ""),
        };
        return asked is null || PubF.Left(asked.Outcome, 1) == expected ? null : $"{between} was answered {asked.Outcome}";
    }

    /// <summary>Every stored row but the server's memory of the last transaction, by table and id.</summary>
    private sealed record Snapshot(SortedDictionary<string, string> Rows)
    {
        public bool SequenceEqual(Snapshot other) => Rows.SequenceEqual(other.Rows);

        public static IEnumerable<string> Differences(Snapshot from, Snapshot to) =>
            from.Rows.Keys.Union(to.Rows.Keys).Order(StringComparer.Ordinal)
                .Where(key => from.Rows.GetValueOrDefault(key) != to.Rows.GetValueOrDefault(key))
                .Select(key => $"{key}: {from.Rows.GetValueOrDefault(key) ?? "(none)"} -> {to.Rows.GetValueOrDefault(key) ?? "(none)"}");
    }

    /// <summary>Reads the saved world beside the server, which has committed whatever it has replied.</summary>
    private sealed class WorldFile(GameServer server)
    {
        private readonly string path = Path.Combine(server.Options.DataFolder!, "world.db");

        public Snapshot Read()
        {
            var rows = new SortedDictionary<string, string>(StringComparer.Ordinal);
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            }.ToString());
            connection.Open();
            var tables = new List<string>();
            using (var names = new SqliteCommand("SELECT name FROM sqlite_master WHERE type = 'table'", connection).ExecuteReader())
            {
                while (names.Read()) tables.Add(names.GetString(0));
            }

            foreach (var table in tables.Where(table => table is not (nameof(LastTransaction) or "sqlite_sequence")))
            {
                using var read = new SqliteCommand($"SELECT Id, Data FROM [{table}]", connection).ExecuteReader();
                while (read.Read()) rows[$"{table} {read.GetInt64(0)}"] = read.GetString(1);
            }

            return new Snapshot(rows);
        }
    }
}
