namespace Torvanel.Client;

public sealed partial class BreedF
{
    public static void ClearBornHorseList() { }
}
