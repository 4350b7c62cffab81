/*
 * Holds the music and sound settings, both 1 at the start.
 */
namespace Torvanel.Client;

public static partial class SoundF
{
    public static int gBGMusic = 1;
    public static int gSoundOpen = 1;
}
