/*
 * Keeps a shared flag that neither drawing nor starting changes; the start call stores none of its
 * arguments.
 */
namespace Torvanel.Client;

public static partial class BreedInfoF
{
    public static bool gShowBreedInfo;
    public static void Draw_BreedInfo(float timeElapsed) { }
    public static void Start_BreedInfo(int scene, int hhcNo, string name, int hhcNo2, string name2, long horseId, long horseId2) { }
}
