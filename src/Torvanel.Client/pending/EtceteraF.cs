/*
 * Opens web addresses through the device and carries the notification calls; ScheduleNotification
 * returns 0 as the id.
 */
namespace Torvanel.Client;

public static partial class EtceteraF
{
    public static readonly int[] gSchID = new int[6];
    public static long ScheduleNotification(long seconds, string title, string text) => 0;
    public static void CancelNotification(long id) { }
    public static void ShowWeb(string address) => Device.OpenUrl(address);
}
