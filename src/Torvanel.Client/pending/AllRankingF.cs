/*
 * Holds a shared flag; drawing ignores the elapsed time and leaves it unchanged.
 */
namespace Torvanel.Client;

public static partial class AllRankingF
{
    public static bool gShowAllRanking;
    public static void Draw_AllRanking(float timeElapsed) { }
}
