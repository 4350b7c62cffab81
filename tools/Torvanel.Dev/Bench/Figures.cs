using System.Globalization;

namespace Torvanel.Dev;

/// <summary>Small sums that several figures share.</summary>
public static class Figures
{
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>The largest measurement of a set. Each is written to the error stream too, so that a slow one can be found.</summary>
    public static double Slowest(IEnumerable<string> names, Func<string, double> measure)
    {
        var slowest = 0.0;
        foreach (var name in names)
        {
            var value = measure(name);
            Console.Error.WriteLine($"  {name} {value.ToString("0.###", CultureInfo.InvariantCulture)}");
            slowest = Math.Max(slowest, value);
        }

        return slowest;
    }
}
