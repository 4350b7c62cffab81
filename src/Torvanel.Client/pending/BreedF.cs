/*
 * Holds a shared number and flag, which the clearing call leaves unchanged.
 */
namespace Torvanel.Client;

public sealed partial class BreedF
{
    public static void ClearBornHorseList() { }
    public static int gBreedFMHorseDetail;
    public static bool gBreedCupList_Update;
}
