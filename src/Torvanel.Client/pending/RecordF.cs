/*
 * Holds the static state and shared row height of the records screen, which keep their values when
 * the screen instance is replaced.
 */
namespace Torvanel.Client;

public sealed partial class RecordF
{
    /// <summary>The height of a row in the game's lists.</summary>
    public const int gColHeight = 60;

    public static void ForgetRefreshStamps() { }
    public static void InitRaceEvents() { }
    public static bool gAutoLoad;
    /// <summary>
    /// Has 14 elements, so valid indexes run from 0 to 13.
    /// </summary>
    public static readonly int[] gRaceEvents_Type = new int[14];
    public static readonly string[] gRaceEvents_StartDate = PubF.Texts(14);
    public static readonly string[] gRaceEvents_EndDate = PubF.Texts(14);
}
