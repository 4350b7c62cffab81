using System.Globalization;
using System.Runtime.CompilerServices;

namespace Torvanel.Rules;

/// <summary>
/// Race distances, in metres, as the course table writes them: single distances and ranges ("1201-", "2000-2400") separated by
/// spaces, "*" for every distance and "-" for none.
/// </summary>
public sealed record DistanceSet((int From, int To)[] Ranges)
{
    public static DistanceSet None { get; } = new([]);

    /// <summary>Asked for every runner on every tick, so it walks the ranges without allocating.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Contains(int distance)
    {
        foreach (var (from, to) in Ranges)
        {
            if (from <= distance && distance <= to) return true;
        }

        return false;
    }

    public static DistanceSet Parse(string text)
    {
        if (text.Trim() == "-") return None;
        return new([.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Range)]);

        static (int, int) Range(string item)
        {
            if (item == "*") return (int.MinValue, int.MaxValue);
            var dash = item.IndexOf('-', StringComparison.Ordinal);
            if (dash < 0) return (Number(item), Number(item));
            return (Number(item[..dash]), dash == item.Length - 1 ? int.MaxValue : Number(item[(dash + 1)..]));
        }

        static int Number(string digits) => int.Parse(digits, NumberStyles.None, CultureInfo.InvariantCulture);
    }
}
