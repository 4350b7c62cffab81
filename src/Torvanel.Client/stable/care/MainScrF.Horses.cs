namespace Torvanel.Client;

// The shape of the stable horse table, and how its horses' names go on their stalls.
public sealed partial class MainScrF
{
    private const int NamePlateLine = 13, ShortName = 10;

    public static void PushHorseInfo() => PubF.StableHorses.Push();

    /// <summary>The selection stays in its place, where the next horse now is, or moves to the last.</summary>
    public static void DeleteHorseInfo(int row)
    {
        PubF.StableHorses.RemoveAt(row);
        gSelectHorseNo = Math.Min(gSelectHorseNo, PubF.StableHorses.Last);
    }

    public static void ClearHorseInfo()
    {
        PubF.StableHorses.Clear();
        gSelectHorseNo = 0;
    }

    public static int getHorseNameFontSize(string name) =>
        PubF.CheckisEnglish(name) ? 100 : name.Length switch { >= 10 => 70, >= 7 => 90, 6 => 120, _ => 140 };

    public static string getDispHorseName(string name) => name.Length <= ShortName || !PubF.CheckisEnglish(name)
        ? PubF.Left(name, ShortName)
        : string.Join('\n', PubF.AdjuctEngName(PubF.Left(name, 2 * NamePlateLine), NamePlateLine));
}
