/*
 * Splits a running week count by division and remainder, so that a multiple of 48 or 4 still
 * belongs to the period it ends.
 */
namespace Torvanel.Rules;

/// <summary>The player's own calendar, counted in game weeks from 1.</summary>
public static class GameCalendar
{
    public const int WeeksPerMonth = 4;
    public const int WeeksPerYear = 48;

    public static long Year(float week) => week <= 0 ? 1 : (long)Math.Ceiling((double)week / WeeksPerYear);

    /// <summary>
    /// A month just begun counts whole: week 5 gives 1 + 1 = 2.
    /// </summary>
    public static long Month(float week) => week % WeeksPerYear == 0
        ? 12
        : (long)(week % WeeksPerYear) / WeeksPerMonth + (week % WeeksPerMonth > 0 ? 1 : 0);

    /// <summary>
    /// Week 8 leaves 0, so it reads as 4.
    /// </summary>
    public static long WeekOfMonth(float week) => (long)(week % WeeksPerMonth) is var rest and not 0 ? rest : WeeksPerMonth;
}
