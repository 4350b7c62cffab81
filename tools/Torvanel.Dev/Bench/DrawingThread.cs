using System.Globalization;
using System.Runtime.InteropServices;

namespace Torvanel.Dev;

/// <summary>
/// What a frame costs the thread that plays and draws it, in processor time rather than real time: software OpenGL does its vertex
/// work and setup on that thread and fills the pixels in on its own, so this is the renderer's own share of a frame, and other
/// work on the machine hardly changes it.
/// </summary>
public static class DrawingThread
{
    private const int Frames = 60;

    /// <summary>The clocks of the processor time of the whole process, and of the calling thread.</summary>
    private const int ProcessClock = 2, ThreadClock = 3;

    /// <summary>
    /// The median processor time of a frame on this thread, in milliseconds. That of all the process's threads, which software
    /// OpenGL's pixels are most of, the mean of the threads that fill the pixels in alone, and what the last frame asked of OpenGL
    /// are written to the error stream, after the name of what was measured.
    /// </summary>
    public static double Measure(Player player, string name)
    {
        var (thread, all) = (new List<double>(), new List<double>());
        player.WarmUp();
        var filled = FillingThreads();
        for (var frame = 0; frame < Frames; frame++)
        {
            var started = (Thread: Spent(ThreadClock), All: Spent(ProcessClock));
            player.ShownFrame();
            thread.Add((Spent(ThreadClock) - started.Thread) / 1e6);
            all.Add((Spent(ProcessClock) - started.All) / 1e6);
        }
        var filling = (FillingThreads() - filled) / 1e6 / Frames;

        var median = Figures.Median(thread);
        var counts = player.DrawCounts ?? default;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {name} {median:0.###} ms, all threads {Figures.Median(all):0.###} ms, filling {filling:0.###} ms: {counts.Draws} draws, " +
            $"{counts.Triangles} triangles, {counts.Programs} programs, {counts.States} states, {counts.Uniforms} uniforms, " +
            $"{counts.Textures} textures"));
        return median;
    }

    /// <summary>
    /// Nanoseconds that software OpenGL's own threads, which fill the pixels in, have run on a processor; 0 where the system does
    /// not tell, or a graphics card draws.
    /// </summary>
    private static long FillingThreads()
    {
        var spent = 0L;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                if (!File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal)) continue;
                spent += long.Parse(File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[0], CultureInfo.InvariantCulture);
            }
            catch (IOException)
            {
                // The thread has ended, or the system keeps no such count.
            }
        }
        return spent;
    }

    /// <summary>Nanoseconds that the process or this thread has run on a processor.</summary>
    private static long Spent(int clock)
    {
        if (!OperatingSystem.IsLinux()) throw new PlatformNotSupportedException("Only Linux tells a thread's processor time here.");
        if (ClockGetTime(clock, out var time) != 0) throw new InvalidOperationException("The processor time cannot be read.");
        return time.Seconds * 1_000_000_000 + time.Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
