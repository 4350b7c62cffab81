namespace Torvanel.Client;

public sealed partial class RecordF
{
    public static void ForgetRefreshStamps() { }
    public static void InitRaceEvents() { }
    public static bool gAutoLoad;
    public static readonly int[] gRaceEvents_Type = new int[14];
    public static readonly string[] gRaceEvents_StartDate = PubF.Texts(14);
    public static readonly string[] gRaceEvents_EndDate = PubF.Texts(14);
}
