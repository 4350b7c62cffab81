/*
 * Times a frame after a Show given nothing to draw.
 */
namespace Torvanel.Dev;

public static class EngineFigures
{
    [Figure("empty_frame_ms")]
    public static double EmptyFrame(Player player)
    {
        player.Show();
        return player.FrameMilliseconds();
    }
}
