namespace Torvanel.Client;

public sealed partial class RecordF
{
    public static void ForgetRefreshStamps() { }
    public static void InitRaceEvents() { }
    public static bool gAutoLoad;
}
