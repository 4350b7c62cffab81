namespace Torvanel.Rules;

/// <summary>Numbers read from the server's digits, so that every device draws the same ones.</summary>
public static class SeedStream
{
    /// <summary>A shorter text does not count as a seed.</summary>
    public const int ShortestSeed = 100;

    /// <summary>The first three digits as thousandths, never 0. The seed is turned on by one digit.</summary>
    public static float Next(ref string seed)
    {
        var window = WireText.Number(seed[..3]);
        seed = string.Concat(seed.AsSpan(1), seed.AsSpan(0, 1));
        return window == 0 ? 0.001f : (float)(window / 1000);
    }
}
