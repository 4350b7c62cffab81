using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Torvanel.LocalServer;

namespace Torvanel.Harness;

/// <summary>A local server in a temporary folder with a clock of its own, for tests that speak the protocol without the game.</summary>
public sealed class TestServer : IDisposable
{
    private readonly ServerOptions options;

    public TestServer(long seed = 1, Func<ServerOptions, ServerOptions>? adjust = null)
    {
        options = new ServerOptions
        {
            DataFolder = Folder,
            Deployment = ShippedSettings,
            Time = Time,
            Log = Log.Enqueue,
            Seed = seed,
            Disposable = true,
        };
        options = adjust?.Invoke(options) ?? options;
        Server = GameServer.Start(options);
    }

    public static Deployment ShippedSettings { get; } =
        Deployment.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")));

    public string Folder { get; } = Directory.CreateTempSubdirectory("torvanel-").FullName;

    public FakeTimeProvider Time { get; } = new(SavedGame.UsualStart);

    public ConcurrentQueue<string> Log { get; } = [];

    public GameServer Server { get; private set; }

    /// <summary>A client that has not signed in.</summary>
    public WireClient Stranger() => new(() => Server);

    /// <summary>A client that has just made its account.</summary>
    public WireClient NewPlayer(string name = "Newcomer") => Stranger().Register(name);

    /// <summary>A client signed in to an established account.</summary>
    public WireClient DemoPlayer(int number = 0)
    {
        var demo = DemoAccount.Open(Server, number);
        return Stranger().SignIn(demo.UserId, demo.Secret);
    }

    public void AdvanceTo(DateTime serverTime) => Time.SetUtcNow(ServerTime.ToMoment(serverTime).ToUniversalTime());

    public void Restart()
    {
        Server.Dispose();
        Server = GameServer.Start(options);
    }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
