namespace Torvanel.Client;

public static partial class BreedInfoF
{
    public static bool gShowBreedInfo;
    public static void Draw_BreedInfo(float timeElapsed) { }
}
