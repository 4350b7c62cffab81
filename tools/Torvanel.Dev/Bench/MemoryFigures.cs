using System.Diagnostics;

namespace Torvanel.Dev;

/// <summary>What the game holds in memory, the renderer's included, since software OpenGL keeps its buffers in the process.</summary>
public static class MemoryFigures
{
    private const int Settled = 5, Last = 25, ShowEvery = 8;

    /// <summary>The most resident memory, in megabytes, over a visit to every scene, with a race at each racecourse.</summary>
    [Figure("peak_rss_mb")]
    public static double Peak(Player player)
    {
        player.SignIn();
        foreach (var scene in SceneFigures.Screens)
        {
            SceneFigures.Open(player, scene);
            for (var frame = 0; frame < 20; frame++) player.ShownFrame();
            SceneFigures.Back(player, MainScrF.SceneName);
            ShowSoFar(scene);
        }

        foreach (var layout in CourseLayout.All)
        {
            RaceDay.Watch(player, player.FindRaceAt(layout.Courses.First().Code), ShowEvery);
            ShowSoFar($"course {layout.Courses.First().Code}");
        }
        LoadingBoxF.BackScene(0);
        player.Reaches(GameClient.FirstScene);
        player.ShownFrame();
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / 1e6;
    }

    /// <summary>How much the resident memory, in megabytes, grows from the end of the 5th race in a row to the end of the 25th.</summary>
    [Figure("rss_growth_mb")]
    public static double Growth(Player player)
    {
        player.SignIn();
        var settled = 0.0;
        for (var race = 1; race <= Last; race++)
        {
            RaceDay.Watch(player, RaceF.CurrentRace.Next, ShowEvery);
            if (race == Settled) settled = Resident();
        }

        return Resident() - settled;
    }

    /// <summary>
    /// Writes the resident and the most resident megabytes after a step of the tour to the error stream, to find the step that costs.
    /// </summary>
    private static void ShowSoFar(string step)
    {
        using var process = Process.GetCurrentProcess();
        Console.Error.WriteLine($"  {step} resident {process.WorkingSet64 / 1e6:0} most {process.PeakWorkingSet64 / 1e6:0}");
    }

    /// <summary>Resident megabytes after a full collection. The managed part goes to the error stream, to tell a leak's kind.</summary>
    private static double Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        var managed = GC.GetTotalMemory(forceFullCollection: false);
        Console.Error.WriteLine($"  resident {process.WorkingSet64 / 1e6:0} managed {managed / 1e6:0}");
        return process.WorkingSet64 / 1e6;
    }
}
