using System.Globalization;

namespace Torvanel.Rules;

/// <summary>Times written as "2024/01/05 07:08:09". Such texts sort in the order of the times that they name.</summary>
public static class DateText
{
    public static string Format(DateTime time) =>
        string.Create(CultureInfo.InvariantCulture, $"{time.Year}/{time:MM'/'dd HH':'mm':'ss}");

    /// <summary>Reads the parts from their fixed places, whatever stands between them; null when they name no valid time.</summary>
    public static DateTime? Parse(string? text)
    {
        int Part(int start, int length) => text is null || start >= text.Length
            ? 0
            : (int)WireText.Number(text.Substring(start, Math.Min(length, text.Length - start)));

        var (year, month, day, hour, minute, second) = (Part(0, 4), Part(5, 2), Part(8, 2), Part(11, 2), Part(14, 2), Part(17, 2));
        var valid = year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
            && hour is >= 0 and < 24 && minute is >= 0 and < 60 && second is >= 0 and < 60;
        return valid ? new DateTime(year, month, day, hour, minute, second) : null;
    }

    /// <summary>Whole seconds from one time to another, cut toward zero; 0 when they do not fit.</summary>
    public static int SecondsBetween(DateTime from, DateTime to)
    {
        var seconds = (to - from).Ticks / TimeSpan.TicksPerSecond;
        return seconds is >= int.MinValue and <= int.MaxValue ? (int)seconds : 0;
    }
}
