/*
 * Holds the series panel's shown flag, false at first, and its drawing call.
 */
namespace Torvanel.Client;

public static partial class RaceSeriesF
{
    public static bool gShowSeries;
    public static void Draw_Series(float timeElapsed) { }
}
