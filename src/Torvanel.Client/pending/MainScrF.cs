namespace Torvanel.Client;

public sealed partial class MainScrF
{
    public static int gSelectHorseNo;
    public static void ClearHorseInfo() { }
}
