using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Torvanel.Tests;

/// <summary>
/// An X server for the tests that open a real window. Raylib allows one window per process, so they all belong to this
/// collection and take turns. They run after the other tests, alone: the software renderer's threads then have the machine to
/// themselves, and a window never shares the process with dozens of games being played at once.
/// </summary>
[CollectionDefinition(nameof(VirtualScreen), DisableParallelization = true)]
public sealed class VirtualScreen : ICollectionFixture<VirtualScreen>, IDisposable
{
    private readonly Process? server;

    public VirtualScreen()
    {
        if (!OperatingSystem.IsLinux()) return;
        string[] arguments = ["-displayfd", "1", "-screen", "0", "2560x1440x24", "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        var display = ":" + server.StandardOutput.ReadLine();

        // .NET keeps its own copy of the environment, which native libraries do not see.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        _ = SetNativeVariable("DISPLAY", display, overwrite: 1);
    }

    /// <summary>Works the real mouse and keyboard.</summary>
    public static void Xdotool(params string[] arguments)
    {
        using var process = Process.Start("xdotool", arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}

/// <summary>A test that needs the <see cref="VirtualScreen"/>.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Needs Xvfb.";
    }
}
