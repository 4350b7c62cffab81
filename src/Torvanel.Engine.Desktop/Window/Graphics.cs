using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>
/// Starts and stops Raylib, which crashes the process when it finds no display or no OpenGL. This says what is wrong first.
/// </summary>
internal static unsafe class Graphics
{
    private const string NoDisplay = "There is no display to open a window on. Start the game from a desktop.";
    private const string NoOpenGl = "The game needs OpenGL 3.3, which this display does not offer. Install or update the graphics driver.";

    // The numbers are GLFW's errors for a missing API, version and pixel format.
    private static readonly (string Start, string Advice)[] FatalLines =
    [
        ("GLFW: Failed to initialize GLFW", NoDisplay),
        ("GLFW: Failed to initialize Window", NoOpenGl),
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("GLFW: Error: 65545", NoOpenGl),
    ];

    public static void Open(string title, int width, int height)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            throw new StartupException(NoDisplay);
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnTrace);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, title);

        // Raylib remembers the last blend mode across windows, but a new window's context starts with plain alpha blending; this
        // makes the two agree again, so that a later change of mode is not skipped as already made.
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>
    /// Closes the window and takes back the log callback. Raylib keeps the callback for the life of the process, but the code it
    /// points to is unloaded with the copy of this assembly that set it (as tests load one copy after another), so a later line
    /// would jump into freed memory.
    /// </summary>
    public static void Close()
    {
        try
        {
            Raylib.CloseWindow();
        }
        finally
        {
            Raylib.SetTraceLogCallback(null);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Debug("Raylib=" + line);
        if (Array.Find(FatalLines, fatal => line.StartsWith(fatal.Start, StringComparison.Ordinal)).Advice is not { } advice) return;

        // No exception can cross the native frames between here and Open, and returning would crash.
        Console.Error.WriteLine(advice);
        Environment.Exit(1);
    }
}
