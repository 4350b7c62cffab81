using System.Diagnostics;

namespace Torvanel.Dev;

public static class CourseFigures
{
    /// <summary>The slowest of the nine racecourses to build and show its first frame, in seconds.</summary>
    [Figure("course_build_s")]
    public static double Load(Player player)
    {
        var slowest = 0.0;
        foreach (var layout in CourseLayout.All)
        {
            var started = Stopwatch.GetTimestamp();
            CourseTour.Open(player, layout.Scene);
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(started).TotalSeconds);
        }
        return slowest;
    }

    /// <summary>The slowest racecourse's frame, in milliseconds, with fourteen runners galloping in the run-in.</summary>
    [Figure("course_frame_ms")]
    public static double Frame(Player player) =>
        Figures.Slowest(CourseLayout.All.Select(layout => layout.Scene), scene => CourseTour.RunIn(player, scene));

    /// <summary>
    /// The processor time of the thread that draws, per frame of the costliest racecourse's run-in, as <see cref="Frame"/> films it;
    /// see <see cref="DrawingThread"/>.
    /// </summary>
    [Figure("course_thread_ms")]
    public static double Thread(Player player) => CourseLayout.All.Max(layout =>
    {
        CourseTour.ToRunIn(player, layout.Scene);
        return DrawingThread.Measure(player, layout.Scene);
    });
}
