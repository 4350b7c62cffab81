/*
 * Starts the game as a separate process and checks how it refuses to run: one line on standard
 * error and an exit code of 1 or 2. Start launches it on a temporary data folder, and Refused
 * waits for it, checks it and disposes of it. The shared collection keeps these tests from running
 * alongside others that use the virtual screen.
 */
using System.Diagnostics;

namespace Torvanel.Tests.Windows;

/// <summary>Runs the real executable.</summary>
[Collection(nameof(VirtualScreen))]
public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("torvanel-").FullName;

    [WindowFact]
    public void WhatKeepsTheGameFromStartingIsSaidInOneLine()
    {
        Refused("--fullscreen", Start(["--fullscreen"]));
        Refused("--size", Start(["--size", "big"]));
        Refused("no display", Start([], ("DISPLAY", "")));
        Refused("no display", Start([], ("DISPLAY", ":31999")));
        Refused("OpenGL 3.3", Start([], ("MESA_GL_VERSION_OVERRIDE", "2.1")));

        File.WriteAllText(Path.Combine(folder, "file"), "");
        Refused("cannot be written", Start([], data: Path.Combine(folder, "file", "below")));

        foreach (var broken in new[] { "{ \"firstPort\": ", "{ \"firstPort\": \"many\" }", "{ \"scramblerKeys\": [] }" })
        {
            File.WriteAllText(Path.Combine(folder, "settings.json"), broken);
            Refused("settings.json", Start([]));
        }
    }

    [WindowFact]
    public void ASecondGameOnTheSameFolderIsRefused()
    {
        using var first = Start([]);
        try
        {
            // Waits until the first game's window exists, so that the second start meets a game
            // already running.
            VirtualScreen.Xdotool("search", "--sync", "--name", "^Torvanel$");
            Refused("Another Torvanel game", Start([]));
            Assert.False(first.HasExited);
        }
        finally
        {
            // Kill does not wait for the process to end, and Dispose deletes the folder it uses,
            // so its exit is awaited.
            first.Kill();
            first.WaitForExit();
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void Refused(string reason, Process game)
    {
        using (game)
        {
            // The result is kept before Kill, which ends a game that did start, so that reading
            // its error stream cannot hang.
            var exited = game.WaitForExit(TimeSpan.FromMinutes(1));
            game.Kill();
            Assert.True(exited, $"The game started in spite of: {reason}");
            Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
            Assert.InRange(game.ExitCode, 1, 2);
        }
    }

    private Process Start(string[] options, (string Name, string Value)? variable = null, string? data = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location, "--data", data ?? folder, .. options])
        {
            RedirectStandardError = true,
        };
        // A null variable does not match this pattern, and the environment is then inherited
        // unchanged.
        if (variable is var (name, value)) start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
