namespace Torvanel.Client;

public sealed partial class MainF
{
    public static readonly Picture?[] TexHorse = new Picture?[21];
    public static void StartSinglePlayRun(int international, int raceClass, int distance, int land, int series) { }
}
