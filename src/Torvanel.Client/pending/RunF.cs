namespace Torvanel.Client;

public static partial class RunF
{
    public static string DispRacTime(long time, int digits) => "";
    public static string getWinDistance(float margin) => "";
}
