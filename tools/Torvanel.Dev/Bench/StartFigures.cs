using System.Diagnostics;
using Torvanel;

namespace Torvanel.Dev;

/// <summary>How long a player waits to start: for the title, and after the tap on it, for the stable and the records.</summary>
public static class StartFigures
{
    /// <summary>The line that the started game writes once its title is on the screen.</summary>
    public const string TitleShown = "title shown";

    private const int Starts = 5;

    /// <summary>A second of the title, at the bench's 25 ms of game time a frame.</summary>
    private const int TitleFramesBeforeTap = 40;

    /// <summary>Seconds from starting the process to the first frame of the title, the median of five starts on one world.</summary>
    [Figure("title_s", Windowless = true)]
    public static double Title(Player player)
    {
        var folder = Directory.CreateTempSubdirectory("torvanel-title-").FullName;
        try
        {
            // The first start makes the world and brings the files into the disk's cache, as an earlier game would have.
            StartOnce(folder);
            return Figures.Median(Enumerable.Range(0, Starts).Select(_ => StartOnce(folder)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Seconds from the tap on the title to the records on the screen, for a player who has been away for thirty days, with every
    /// frame rendered: the server settles the month's races and the client fetches what changed.
    /// </summary>
    [Figure("catch_up_s")]
    public static double CatchUp(Player player)
    {
        player.SignIn();
        LoadingBoxF.BackScene(0);
        player.Reaches(GameClient.FirstScene);
        player.Skip(TimeSpan.FromDays(30));
        // A player taps the title that he sees: the window has shown it for a moment, as it shows it to anyone who starts.
        for (var frame = 0; frame < TitleFramesBeforeTap; frame++) player.ShownFrame();
        var started = Stopwatch.GetTimestamp();
        player.Click(player.FindAll("LC_start")[0].Centre);
        ShownUntil(player, () => PubF.gHorseInfoConnected && player.Scene == MainScrF.SceneName);
        LoadingBoxF.GoScene("Record");
        ShownUntil(player, () => player.Scene == "Record");
        return Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    /// <summary>Plays rendered frames until a condition holds and no request or load is pending.</summary>
    private static void ShownUntil(Player player, Func<bool> condition)
    {
        for (var frame = 0; !condition() || NetProcessF.gNetProcessStart || LoadingBoxF.gShowLoadingBox; frame++)
        {
            if (frame > 2_000) throw new JourneyException("The game did not settle.");
            player.ShownFrame();
        }
    }

    /// <summary>Plays as the game does until its title has reached the screen, says so, and quits.</summary>
    public static void ShowTitle(string folder) => Launcher.Play(folder, WindowSize.Default, host: null, shown: _ =>
    {
        if (Stage.Scene.Name != GameClient.FirstScene) return;
        Console.WriteLine(TitleShown);
        Device.Quit();
    });

    private static double StartOnce(string folder)
    {
        var started = Stopwatch.GetTimestamp();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(StartFigures).Assembly.Location, "title", folder])
        {
            RedirectStandardOutput = true,
        })!;
        while (game.StandardOutput.ReadLine() is { } line && line != TitleShown)
        {
        }

        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        game.WaitForExit();
        if (game.ExitCode != 0) throw new InvalidOperationException($"The game ended with {game.ExitCode} before its title.");
        return seconds;
    }
}
