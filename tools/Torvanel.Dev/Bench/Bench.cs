/*
 * Run starts this assembly again with the measure command for each figure that matches, and
 * Measure plays and prints a single one. The child writes to the same console, and only its exit
 * code comes back.
 */
using System.Diagnostics;
using System.Globalization;

namespace Torvanel.Dev;

/// <summary>Prints one line per figure. Each is measured in a process of its own, which runs the game exactly as play does.</summary>
public static class Bench
{
    public static bool Run(string filter)
    {
        var figures = Marked.Methods<FigureAttribute>().Where(figure => figure.Mark.Name.Contains(filter, StringComparison.Ordinal));
        // Counting the failures, rather than stopping at the first, lets the remaining figures
        // still be measured.
        return figures.Count(figure => !MeasureApart(figure.Mark.Name)) == 0;
    }

    public static void Measure(string name)
    {
        // An unknown or doubled name throws here, before any game is set up.
        var (method, figure) = Marked.Methods<FigureAttribute>().Single(figure => figure.Mark.Name == name);
        var journey = new Journey { Window = figure.Windowless ? null : WindowSize.Default };
        using var saved = new SavedGame();
        using var player = new Player(saved.Folder, saved.Time, seed: 1, run: 0, journey);
        player.Follow(_ =>
        {
            var value = method.CreateDelegate<Func<Player, double>>()(player);
            Console.WriteLine($"{name} {value.ToString("0.##", CultureInfo.InvariantCulture)}");
        });
    }

    private static bool MeasureApart(string name)
    {
        using var process = Process.Start("dotnet", [typeof(Bench).Assembly.Location, "measure", name]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
