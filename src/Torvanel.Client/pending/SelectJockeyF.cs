/*
 * Holds the jockey selection panel's shown flag, false at first, and its drawing call.
 */
namespace Torvanel.Client;

public static partial class SelectJockeyF
{
    public static bool gShowSelectJockey;
    public static void Draw_SelectJockey(float timeElapsed) { }
}
