using System.Globalization;

namespace Torvanel.Client;

// Device time, server time and countdown texts.
public static partial class PubF
{
    private const int SecondsPerMinute = 60, SecondsPerHour = 3600, SecondsPerDay = 86400;

    public static string DateToStr(DateTime time) => DateText.Format(time);

    /// <summary>The time that a date text names; the device's present time when it names none.</summary>
    public static DateTime StrToDate(string? text) => DateText.Parse(text) ?? Clock.Now;

    public static int DateBetweenToSecond(DateTime from, DateTime to) => DateText.SecondsBetween(from, to);

    public static float DateBetweenToHours(DateTime from, DateTime to) => (to - from).Ticks / TimeSpan.TicksPerHour;

    /// <summary>The date text of the device's time so many minutes from now; "" for 0.</summary>
    public static string TimeAddMin(long minutes) =>
        minutes == 0 ? "" : DateToStr(SecondsAfter(Clock.Now, Math.Clamp(minutes, int.MinValue / 60, int.MaxValue / 60) * 60));

    /// <summary>A time so many seconds after another. Replies send such counts, and a wild one is cut to what a date can hold.</summary>
    public static DateTime SecondsAfter(DateTime time, long seconds) => time.AddSeconds(Math.Clamp(seconds, int.MinValue, int.MaxValue));

    /// <summary>A moment of the device's clock in server time.</summary>
    public static DateTime getCurDateTime(DateTime deviceTime) => deviceTime.AddSeconds(NetProcessF.gServerDiffSec);

    public static string ServerToClientDate(string serverDate) => DateToStr(StrToDate(serverDate).AddSeconds(-NetProcessF.gServerDiffSec));

    /// <summary>"HH:MM:SS", or "MM:SS" below one hour.</summary>
    public static string getRemindTime(long seconds) =>
        seconds >= SecondsPerHour ? HoursMinutesSeconds(seconds) : MinutesSeconds(Math.Max(0, seconds));

    /// <summary>How long ago a server date was, in its largest unit; "" when it is not in the past.</summary>
    public static string TimeToRemindTime(string serverDate) => SecondsSince(serverDate) switch
    {
        < 1 => "",
        < SecondsPerMinute and var seconds => CStr(seconds) + TxtF.Mail_Sec,
        < SecondsPerHour and var seconds => CStr(seconds / SecondsPerMinute) + TxtF.Mail_Min,
        < SecondsPerDay and var seconds => CStr(seconds / SecondsPerHour) + TxtF.Mail_Hrs,
        var seconds => CStr(seconds / SecondsPerDay) + TxtF.Mail_Day,
    };

    /// <summary>The time left until a date of the device's clock: "HH:MM:SS", after the days if there are any.</summary>
    public static string TimeStrFromSec(string deviceDate)
    {
        var seconds = Math.Max(0, (long)(StrToDate(deviceDate) - Clock.Now).TotalSeconds);
        var days = seconds >= SecondsPerDay ? $"{seconds / SecondsPerDay}{TxtF.Pub_Day} " : "";
        return days + HoursMinutesSeconds(seconds % SecondsPerDay);
    }

    /// <summary>The milliseconds of a race time such as "01:10:20.0".</summary>
    public static long TimeToNumber(string time) =>
        (long)(Val(Mid(time, 1, 2)) * 60000 + Val(Mid(time, 4, 2)) * 1000 + Val(Mid(time, 7, 2)) * 10 + Val(Mid(time, 10, 1)));

    public static string getMonthStr(int month) =>
        month is >= 1 and <= 12 ? CultureInfo.InvariantCulture.DateTimeFormat.GetAbbreviatedMonthName(month) : "";

    public static string getAdvBuyHorseDate()
    {
        var seconds = gAdvBuyHorseDate == "" ? 0 : Math.Max(0, DateBetweenToSecond(getCurDateTime(Clock.Now), StrToDate(gAdvBuyHorseDate)));
        return $"{seconds / SecondsPerHour:00}:{MinutesSeconds(seconds)}";
    }

    private static long SecondsSince(string serverDate) => (long)(getCurDateTime(Clock.Now) - StrToDate(serverDate)).TotalSeconds;

    private static string HoursMinutesSeconds(long seconds) => $"{seconds / SecondsPerHour % 100:00}:{MinutesSeconds(seconds)}";

    private static string MinutesSeconds(long seconds) => $"{seconds / SecondsPerMinute % 60:00}:{seconds % 60:00}";
}
