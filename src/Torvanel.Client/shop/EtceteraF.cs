namespace Torvanel.Client;

/// <summary>Web pages in the system browser, and the reminder hooks, which schedule nothing.</summary>
public static partial class EtceteraF
{
    /// <summary>The ids of five reminders, kept with the settings; nothing fills them while reminders are off.</summary>
    public static readonly int[] gSchID = new int[6];

    public static void ShowWeb(string lURL) => Device.OpenUrl(lURL);

    public static long ScheduleNotification(long lNoofSec, string lTitle, string lMsg) => 0;

    public static void CancelNotification(long lSchID) { }
}
