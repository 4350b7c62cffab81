/*
 * Starts the program either as a game in a window or as a server with no window. Both ways claim
 * the data folder, read its settings and send the engine's log to a file before anything else is
 * built, so that startup is logged too. Play then joins server, window and client and runs frames
 * until the window's loop returns, while Serve blocks until a signal arrives. Disposal runs in
 * reverse order, so the log and the folder outlast the server.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Serilog;
using Serilog.Core;
using Torvanel.Art;
using Torvanel.Client;
using Torvanel.Engine;
using Torvanel.LocalServer;
using Torvanel.Rules;
using Log = Torvanel.Engine.Log;

namespace Torvanel;

/// <summary>The two ways to run: the game in its window, or the local server alone.</summary>
public static class Launcher
{
    private const long LargestLog = 4 << 20;

    /// <param name="host">A server to play on. Without one, the local server runs inside this process.</param>
    /// <param name="prepare">Runs once client and server are set up, before the first frame.</param>
    /// <param name="shown">Runs after each frame that reaches the screen.</param>
    public static void Play(string folder, WindowSize size, string? host, Action<GameServer?>? prepare = null, Action<Game>? shown = null)
    {
        using var data = new DataFolder(folder);
        data.Claim("game");
        // A game without a host runs the server itself, so it takes the same claim as Serve.
        if (host is null) data.Claim("server");
        var settings = data.ReadSettings();
        using var log = OpenLog(data, "game.log");

        var art = new ArtCatalog();
        using var server = host is null ? Wiring.StartServer(new() { DataFolder = data.Path, Deployment = settings }, art) : null;
        using var window = Wiring.OpenWindow(size, art);
        // The server is null only when a host was given, so On never receives a null host here.
        using var game = Wiring.StartClient(data.Path, server?.Deployment ?? On(host!, settings), art, Clock.Device);
        var browser = new SystemBrowser();
        Device.Browser = browser.Open;
        // Must follow StartClient, whose call to ServiceViews.Use clears the list of views.
        ServiceViews.Add(browser);
        prepare?.Invoke(server);
        window.Run(game, shown is null ? null : () => shown(game));
    }

    public static void Serve(string folder)
    {
        using var data = new DataFolder(folder);
        data.Claim("server");
        var settings = data.ReadSettings();
        using var log = OpenLog(data, "server.log");
        using var server = Wiring.StartServer(new() { DataFolder = data.Path, Deployment = settings, FixedPorts = true }, new ArtCatalog());

        using var stop = new ManualResetEventSlim();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        Console.WriteLine(
            $"Serving the world in {data.Path}. Join with ./play --connect {server.Deployment.SystemHost}; stop with Ctrl+C.");
        stop.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the signal's default action keeps the process alive, so Wait returns and
            // the server, log and folder are disposed.
            signal.Cancel = true;
            stop.Set();
        }
    }

    private static Deployment On(string host, Deployment settings)
    {
        // A bare name or address only: "localhost" passes, "localhost:80" does not.
        if (Uri.CheckHostName(host) == UriHostNameType.Unknown) throw new StartupException($"\"{host}\" is not a host name or address.");
        return settings with
        {
            SystemHost = host,
            SecondSystemHost = host,
            ChineseFallbackAddress = host,
            OtherFallbackAddress = host,
            WebHost = new UriBuilder(settings.WebHost) { Host = host }.Uri.GetLeftPart(UriPartial.Authority),
            SecureWebHost = new UriBuilder(settings.SecureWebHost) { Host = host }.Uri.GetLeftPart(UriPartial.Authority),
        };
    }

    private static Logger OpenLog(DataFolder data, string name)
    {
        var log = new LoggerConfiguration().WriteTo.File(
            data.File(name),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss} {Message:l}{NewLine}",
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: LargestLog,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2).CreateLogger();
        // The line is passed as a value, not as the template, so braces in it are not parsed; ":l"
        // in the output template keeps quotes off it.
        Log.Sink = line => log.Information("{Line}", line);
        return log;
    }
}
