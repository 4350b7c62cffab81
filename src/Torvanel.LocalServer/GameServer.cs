using System.Net.Sockets;

namespace Torvanel.LocalServer;

/// <summary>Stands in for the system, game, record and message servers and the web host, on loopback only.</summary>
public sealed class GameServer : IDisposable
{
    private readonly Lock turn = new();
    private readonly List<Listener> listeners = [];
    private readonly Database database;

    private GameServer(ServerOptions options)
    {
        Options = options;
        Deployment = options.Deployment;
        Game = new GamePort(this);
        database = Database.Open(options.DataFolder, durable: !options.Disposable);
    }

    /// <summary>The settings with which a client reaches this server.</summary>
    public Deployment Deployment { get; private set; }

    /// <summary>Server time, in whole seconds.</summary>
    public DateTime Now => ServerTime.Of(Options.Time.GetUtcNow());

    internal ServerOptions Options { get; }

    internal GamePort Game { get; }

    internal bool HasStopped { get; private set; }

    /// <exception cref="ServerStartException">The saved world is damaged or a port is taken.</exception>
    public static GameServer Start(ServerOptions options)
    {
        var server = new GameServer(options);
        try
        {
            server.Edit(world => world.CreateIfNew());
            server.Listen();
            RaceTrials.Prepare();
            return server;
        }
        catch (InvalidDataException damage)
        {
            // A row that every request needs.
            server.Dispose();
            throw server.database.Damaged(damage.Message, damage);
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>Runs one transaction: all of its changes are saved, or none when it throws. Transactions take turns.</summary>
    public T Edit<T>(Func<World, T> change)
    {
        lock (turn)
        {
            ObjectDisposedException.ThrowIf(HasStopped, this);
            database.Execute("BEGIN IMMEDIATE");
            var world = new World(this, database);
            try
            {
                var result = change(world);
                world.Save();
                database.Execute("COMMIT");
                return result;
            }
            finally
            {
                world.HasEnded = true;
                database.RollBack();
            }
        }
    }

    public void Edit(Action<World> change) => Edit(world =>
    {
        change(world);
        return true;
    });

    public void Dispose()
    {
        foreach (var listener in listeners) listener.Dispose();
        lock (turn)
        {
            if (!HasStopped) database.Dispose();
            HasStopped = true;
        }
    }

    private void Listen()
    {
        var wanted = Options.Deployment;
        int[] gamePorts = Options.FixedPorts ? [.. Enumerable.Range(wanted.FirstPort, wanted.LastPort - wanted.FirstPort + 1)] : [0];
        gamePorts = [.. gamePorts.Select(port => Bind(port, Game.Serve))];
        var webPort = Bind(Options.FixedPorts ? new Uri(wanted.WebHost).Port : 0, new WebPort(this).Serve);

        Deployment = wanted with
        {
            SystemHost = Listener.Address,
            SecondSystemHost = Listener.Address,
            ChineseFallbackAddress = Listener.Address,
            OtherFallbackAddress = Listener.Address,
            FirstPort = gamePorts[0],
            LastPort = gamePorts[^1],
            WebHost = $"http://{Listener.Address}:{webPort}",
            // The local server holds no certificate, so it serves the pages meant for HTTPS over plain HTTP too.
            SecureWebHost = $"http://{Listener.Address}:{webPort}",
        };
        foreach (var listener in listeners) listener.Start();
        Options.Log($"Local server on {Listener.Address}, ports {gamePorts[0]} to {gamePorts[^1]}, pages at {Deployment.WebHost}");
    }

    private int Bind(int port, Action<Peer> serve)
    {
        try
        {
            listeners.Add(new Listener(port, serve, Options));
            return listeners[^1].Port;
        }
        catch (SocketException error)
        {
            throw new ServerStartException($"Port {port} cannot be used ({error.Message}). Is another server running?", error);
        }
    }
}
