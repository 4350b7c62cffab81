using System.Diagnostics;

namespace Torvanel.Dev;

/// <summary>The race as the player watches it: a field of 14 on the course that costs most to draw, filmed up the run-in.</summary>
public static class RaceSceneFigures
{
    private const int Field = 14;
    private const int Reduced = 0, Full = 1;

    /// <summary>The course whose scenery costs most to draw.</summary>
    private const int SlowestCourse = CourseCode.ShaTinTurf;

    /// <summary>The course whose scenery costs most to build, of those that the race programme holds races of fourteen at.</summary>
    private const int CostliestToBuild = CourseCode.MeydanTurf;

    [Figure("race_frame_ms")]
    public static double Frame(Player player) => RunIn(player, Reduced);

    [Figure("race_frame_high_ms")]
    public static double FrameHigh(Player player) => RunIn(player, Full);

    /// <summary>
    /// Seconds from the tap on the start of the run's first race to its count-down: the racecourse built, dressed and set up.
    /// </summary>
    [Figure("course_load_s")]
    public static double Load(Player player)
    {
        player.SignIn();
        var watch = new Stopwatch();
        player.StartRaceFromCard(player.FindRaceWithField(CostliestToBuild, Field), beforeTheOff: watch.Start);
        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// The processor time of the thread that draws, per frame of <see cref="FrameHigh"/>'s race; see <see cref="DrawingThread"/>.
    /// </summary>
    [Figure("race_thread_ms")]
    public static double Thread(Player player)
    {
        ToRunIn(player, Full);
        return DrawingThread.Measure(player, "race");
    }

    private static double RunIn(Player player, int level)
    {
        ToRunIn(player, level);
        return player.FrameMilliseconds();
    }

    /// <summary>
    /// Plays the race to the run-in, drawing its last 200 m before it as a player watches them, so that the frames measured run on
    /// code that the runtime has done compiling for the race: the warm-up alone would carry them on towards the post.
    /// </summary>
    private static void ToRunIn(Player player, int level)
    {
        StartRace(player, level);
        player.RunsTo(RunV.gRacLastDistance[6]);
        for (var frame = 0; !(RunV.gRacMode == RaceMode.Live && RunV.LeaderDistance >= RunV.gRacLastDistance[4]); frame++)
        {
            if (frame > 2_400) throw new JourneyException("The race did not reach its run-in.");
            player.ShownFrame();
        }
    }

    private static void StartRace(Player player, int level)
    {
        player.SignIn();
        PubF.gDisplayLevel = level;
        var race = player.FindRaceWithField(SlowestCourse, Field);
        player.StartRaceFromCard(race);
    }
}
