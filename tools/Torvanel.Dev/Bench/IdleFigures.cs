using System.Diagnostics;
using System.Runtime;
using Torvanel;
using Torvanel.LocalServer;

namespace Torvanel.Dev;

/// <summary>What the game costs the machine while the player only looks at a screen.</summary>
public static class IdleFigures
{
    /// <summary>The line that the started game writes once the records are on the screen and nothing is pending.</summary>
    public const string StillShown = "still shown";

    /// <summary>The title's start button is tapped once it has been on the screen for this many frames.</summary>
    private const int TitleFrames = 30;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    /// <summary>
    /// The runtime compiles the busiest code of the start again, optimised, in the background for some seconds after it; that is
    /// paid once a run on any screen, and on a busy machine takes longer, so the still screen is measured once it has stopped.
    /// </summary>
    private static readonly TimeSpan NothingCompiled = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan LongestCompiling = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The top bar's countdown to the next race pulses, every frame, over its last half minute, when the screen is no longer still:
    /// the measure starts with at least this many seconds to go, so that the pulse does not begin before it ends.
    /// </summary>
    private static readonly int StillCountdown = 30 + (int)(Settling + Measured).TotalSeconds + 2;

    /// <summary>How long the records wait for a countdown with that much to go: a race or two.</summary>
    private static readonly TimeSpan LongestCountdown = TimeSpan.FromMinutes(3);

    /// <summary>
    /// The processor time of the whole game, local server included, over ten seconds on the records screen, which nothing moves,
    /// as a share of one core. The game runs its own frame loop in a process of its own, as a player starts it.
    /// </summary>
    [Figure("idle_cpu_pct", Windowless = true)]
    public static double Idle(Player player)
    {
        var folder = Directory.CreateTempSubdirectory("torvanel-idle-").FullName;
        try
        {
            using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(IdleFigures).Assembly.Location, "still", folder])
            {
                RedirectStandardOutput = true,
            })!;
            try
            {
                while (game.StandardOutput.ReadLine() is { } line && line != StillShown)
                {
                }

                if (game.HasExited) throw new InvalidOperationException($"The game ended with {game.ExitCode} before its records.");
                Thread.Sleep(Settling);
                game.Refresh();
                var before = game.TotalProcessorTime;
                Thread.Sleep(Measured);
                game.Refresh();
                return (game.TotalProcessorTime - before) / Measured * 100;
            }
            finally
            {
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Plays as the game does on an established account: taps the title, goes from the stable to the records as their button does,
    /// says so once they are on the screen, the runtime has stopped compiling and the next race is far enough off, and plays on until
    /// it is stopped.
    /// </summary>
    public static void ShowStill(string folder)
    {
        var titleFrames = 0;
        var said = false;
        var (compiled, compiledAt, recordsAt) = (0L, 0L, 0L);
        Launcher.Play(folder, WindowSize.Default, host: null, server =>
            DemoDevice.Remember(DemoAccount.Open(server!), Tongue.English), game =>
        {
            var busy = NetProcessF.gNetProcessStart || LoadingBoxF.gShowLoadingBox || PubF.gSystemProcessing;
            if (Stage.Scene.Name == GameClient.FirstScene && !busy && ++titleFrames == TitleFrames)
            {
                var start = Gui.Drawn.Last(item => item.Picture?.Name == "LC_start");
                var point = Vector2.Transform(start.Rect.Centre, start.Matrix);
                game.Events.Press(point);
                game.Events.Release(point);
            }
            else if (Stage.Scene.Name == MainScrF.SceneName && PubF.gHorseInfoConnected && !busy)
            {
                LoadingBoxF.GoScene("Record");
            }
            else if (Stage.Scene.Name == "Record" && !busy && !said)
            {
                var now = Stopwatch.GetTimestamp();
                if (recordsAt == 0) recordsAt = now;
                if (JitInfo.GetCompiledMethodCount() is var count && count != compiled) (compiled, compiledAt) = (count, now);
                var compiling = Stopwatch.GetElapsedTime(compiledAt) < NothingCompiled;
                if (compiling && Stopwatch.GetElapsedTime(recordsAt) < LongestCompiling) return;
                var pulseDue = PubF.gRaceRemindSec > 0 && PubF.gRaceRemindSec < StillCountdown;
                if (pulseDue && Stopwatch.GetElapsedTime(recordsAt) < LongestCountdown) return;
                Console.WriteLine(StillShown);
                said = true;
            }
        });
    }
}
