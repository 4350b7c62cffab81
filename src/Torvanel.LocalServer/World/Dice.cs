namespace Torvanel.LocalServer;

/// <summary>A stream of random numbers that depends only on its seed, on every machine and version of the runtime (SplitMix64).</summary>
public sealed class Dice
{
    private ulong state;

    /// <summary>Streams with a different purpose or different keys are unrelated.</summary>
    public Dice(long seed, string purpose = "", params ReadOnlySpan<long> keys)
    {
        state = (ulong)seed;
        foreach (var letter in purpose) state = NextBits() ^ letter;
        foreach (var key in keys) state = NextBits() ^ (ulong)key;
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public double Fraction() => (NextBits() >> 11) / (double)(1UL << 53);

    /// <summary>Both ends included.</summary>
    public int Between(int lowest, int highest) => lowest + (int)(Fraction() * (highest - (long)lowest + 1));

    public bool Chance(double probability) => Fraction() < probability;

    /// <summary>A bell-shaped spread that never strays more than three deviations.</summary>
    public double Around(double mean, double deviation) => mean + deviation * 2 * (Fraction() + Fraction() + Fraction() - 1.5);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Between(0, choices.Count - 1)];

    /// <summary>An index into the weights, each as likely as its weight.</summary>
    public int Weighted(params ReadOnlySpan<double> weights)
    {
        var total = 0.0;
        foreach (var weight in weights) total += weight;
        var left = Fraction() * total;
        for (var i = 0; i < weights.Length - 1; i++)
        {
            left -= weights[i];
            if (left < 0) return i;
        }
        return weights.Length - 1;
    }

    public List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => NextBits())];

    private ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
