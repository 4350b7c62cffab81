namespace Torvanel.Dev;

/// <summary>The game's own work, with nothing rendered.</summary>
public static class LogicFigures
{
    private const int Field = 14;

    /// <summary>
    /// The median frame of a race of fourteen at Sha Tin in its run-in, in milliseconds, without a window: the race tick, the
    /// runners' animation and the overlays' GUI pass. Every frame here carries a tick, which most frames at 60 a second do not.
    /// </summary>
    [Figure("logic_frame_ms", Windowless = true)]
    public static double RaceFrame(Player player)
    {
        player.SignIn();
        player.StartRaceFromCard(player.FindRaceWithField(CourseCode.ShaTinTurf, Field));
        player.FrameLength = RaceDay.Frame;
        player.RunsTo(RunV.gRacLastDistance[4]);
        return player.FrameMilliseconds();
    }
}
