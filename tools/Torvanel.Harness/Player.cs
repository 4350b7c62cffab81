using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime;
using Microsoft.Extensions.Time.Testing;
using Torvanel.Art;
using Torvanel.Engine.Desktop;
using Torvanel.LocalServer;

namespace Torvanel.Harness;

/// <summary>
/// Plays the real client against the real local server, on a fake clock, by looking at what is drawn and tapping it.
/// Steps that several journeys share are extension methods in the Steps folder.
/// </summary>
public sealed partial class Player : IDisposable
{
    private readonly Journey journey;
    private readonly Game game;
    private readonly GameWindow? window;
    private readonly SortedSet<string> missing = [];

    public Player(string folder, FakeTimeProvider time, int seed, int run, Journey journey)
    {
        (this.journey, Time) = (journey, time);
        Engine.Log.Sink = Log.Enqueue;
        Assets.Missing = what => missing.Add(what);
        Device.Random = new Random(seed * 1000 + run);
        Device.Browser = OpenedPages.Add;
        NetProcessF.HandlerFailed = failure => throw new InvalidOperationException("A reply handler failed: " + failure, failure);

        using var data = new DataFolder(Path.Combine(folder, journey.Device));
        var options =
            new ServerOptions { DataFolder = folder, Deployment = data.ReadSettings(), Time = time, Seed = seed, Disposable = true };
        Server = Wiring.StartServer(options, Art);
        try
        {
            if (journey.Window is { } size) window = Wiring.OpenWindow(size, Art);
            game = Wiring.StartClient(data.Path, Server.Deployment, Art, time);
            if (journey.RealMouse) window?.Listen(game.Events);
        }
        catch
        {
            // A window left open would keep its native callbacks into this copy after the copy is unloaded.
            window?.Dispose();
            Server.Dispose();
            throw;
        }
    }

    public ArtCatalog Art { get; } = new();
    public GameServer Server { get; }
    public FakeTimeProvider Time { get; }
    public Tongue Language => journey.Language;

    /// <summary>Every line that client and server have logged.</summary>
    public ConcurrentQueue<string> Log { get; } = [];

    /// <summary>The pages that the game asked the browser to show.</summary>
    public List<Uri> OpenedPages { get; } = [];

    public string Scene => Stage.Scene.Name;

    /// <summary>Game time per frame.</summary>
    public TimeSpan FrameLength { get; set; } = TimeSpan.FromMilliseconds(25);

    /// <summary>
    /// How long a frame waits, in real time, for an exchange with the server. Shorten it to play a server that is silent.
    /// </summary>
    public TimeSpan NetworkPatience { get; set; } = TimeSpan.FromSeconds(30);

    private static bool NetworkIsBusy => NetF.IsBusy || PictureDownload.AnyRunning;

    private static bool GameIsBusy => NetProcessF.gNetProcessStart || LoadingBoxF.gShowLoadingBox;

    /// <summary>Runs the steps, and fails if they do or if the game asked for a picture, sound or text that does not exist.</summary>
    public void Follow(Action<Player> steps)
    {
        try
        {
            steps(this);
        }
        catch (Exception failure)
        {
            Shot("_failed");
            throw new JourneyException($"{failure.Message}\n{DescribeScreen()}", failure is JourneyException ? null : failure);
        }

        if (missing.Count > 0) throw new JourneyException("Missing: " + string.Join(", ", missing));
    }

    /// <summary>
    /// Runs steps that are meant to ask for assets that do not exist, and returns what they asked for, which is then not a fault.
    /// </summary>
    public List<string> MissingWhile(Action steps)
    {
        var before = missing.ToHashSet();
        steps();
        var asked = missing.Except(before).ToList();
        missing.ExceptWith(asked);
        return asked;
    }

    public void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            // The fake clock stands still while real sockets work, so a run does not depend on how busy the machine is.
            SpinWait.SpinUntil(() => !NetworkIsBusy, NetworkPatience);
            Time.Advance(FrameLength);
            game.Frame();
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds / FrameLength.TotalSeconds));

    /// <summary>Moves the clock on without playing the time between, as if the window had been minimised.</summary>
    public void Skip(TimeSpan time)
    {
        Time.Advance(time);
        Frames();
    }

    public void Until(Func<bool> condition, string what, double seconds = 20)
    {
        for (var left = seconds; !condition(); left -= FrameLength.TotalSeconds)
        {
            if (left <= 0) throw new JourneyException($"Waited in vain for {what}.");
            Frames();
        }
    }

    /// <summary>Waits until no request is pending and no scene is loading.</summary>
    public void Settle()
    {
        var calm = 0;
        Until(() => (calm = GameIsBusy ? 0 : calm + 1) > 3, "the game to settle", seconds: 120);
    }

    public void Reaches(string scene, double seconds = 20)
    {
        Until(() => Scene == scene, $"scene {scene}", seconds);
        Settle();
    }

    /// <summary>Shows a scene of the caller's own, for looking at art or a widget apart from any screen of the game.</summary>
    public void Show(Action<Scene>? build = null, Action? draw = null)
    {
        Stage.Register(nameof(Showcase), () => new Showcase(build, draw));
        Stage.Load(nameof(Showcase));
        Frames();
    }

    /// <summary>The last frame as the real renderer draws it. Needs a window.</summary>
    public Bitmap Capture() => window!.Capture();

    /// <summary>Where <see cref="Shot"/> saves its pictures; null where it saves none.</summary>
    public string? ShotFolder => window is null ? null : journey.ShotFolder;

    /// <summary>Saves the last frame as a PNG. Without a window it does nothing, so tests and tours can share steps.</summary>
    public void Shot(string name)
    {
        if (ShotFolder is not { } folder) return;
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), Capture().ToPng());
    }

    /// <summary>The median real time of a frame, rendered if there is a window, after <see cref="WarmUp"/>.</summary>
    public double FrameMilliseconds(int frames = 60)
    {
        WarmUp();
        var times = new List<double>();
        for (var frame = 0; frame < frames; frame++) times.Add(ShownFrame());
        return times.Order().ElementAt(frames / 2);
    }

    /// <summary>
    /// Plays and shows frames until the runtime has done compiling what they run: ten at least, then until ten in a row have
    /// compiled nothing, and 600 at most. Frames measured sooner time the runtime's first, unoptimised code for the scene and the
    /// optimising of it on another core, which a player sees for the first second or two of a scene only.
    /// </summary>
    public void WarmUp()
    {
        const int Least = 10, Quiet = 10, Most = 600;
        var quiet = 0;
        for (var frame = 0; frame < Most && (frame < Least || quiet < Quiet); frame++)
        {
            var compiled = JitInfo.GetCompiledMethodCount();
            ShownFrame();
            quiet = JitInfo.GetCompiledMethodCount() == compiled ? quiet + 1 : 0;
        }
    }

    /// <summary>What the last frame drawn in the window asked of OpenGL for its 3D scenes; null without a window.</summary>
    public DrawCounts? DrawCounts => window?.Counts;

    /// <summary>Plays one frame and, if there is a window, renders and shows it. Returns its real time in milliseconds.</summary>
    public double ShownFrame()
    {
        var started = Stopwatch.GetTimestamp();
        Frames();
        window?.Present();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public void Dispose()
    {
        game.Dispose();
        window?.Dispose();
        Server.Dispose();
    }

    private sealed class Showcase(Action<Scene>? build, Action? draw) : GameScreen
    {
        public override void Enter() => build?.Invoke(Stage.Scene);

        public override void Draw() => draw?.Invoke();
    }
}
