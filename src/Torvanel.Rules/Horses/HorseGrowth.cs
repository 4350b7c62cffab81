namespace Torvanel.Rules;

/// <summary>
/// A horse's life stages. Its period code is a growth type digit, then two digits each for the months of its growth and of its prime.
/// </summary>
public static class HorseGrowth
{
    public const int Developing = 1;
    public const int Prime = 2;
    public const int Declining = 3;

    /// <summary>The age in weeks at which the growth phase starts to count.</summary>
    public const int StartAge = 2 * GameCalendar.WeeksPerYear;

    public static long GrowthWeeks(string period) => Weeks(period, 1);

    public static long PrimeWeeks(string period) => Weeks(period, 3);

    public static int Stage(string period, long age) => (age - StartAge - GrowthWeeks(period)) switch
    {
        <= 0 => Developing,
        var intoPrime when intoPrime <= PrimeWeeks(period) => Prime,
        _ => Declining,
    };

    private static long Weeks(string period, int start) => start < period.Length
        ? (long)(WireText.Number(period.Substring(start, Math.Min(2, period.Length - start))) * GameCalendar.WeeksPerMonth)
        : 0;
}
