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

    /// <summary>
    /// The same draw from a seed that stays as it is, <paramref name="turn"/> digits having been moved to its end so far. It makes no
    /// new text, so a race can draw in every tick without allocating.
    /// </summary>
    public static float Next(string seed, ref int turn)
    {
        var length = seed.Length;
        var (first, second, third) = (seed[turn % length], seed[(turn + 1) % length], seed[(turn + 2) % length]);
        turn = (turn + 1) % length;
        var window = char.IsAsciiDigit(first) && char.IsAsciiDigit(second) && char.IsAsciiDigit(third)
            ? (first - '0') * 100 + (second - '0') * 10 + (third - '0')
            : WireText.Number(string.Concat(first.ToString(), second.ToString(), third.ToString()));
        return window == 0 ? 0.001f : (float)(window / 1000.0);
    }

    /// <summary>The seed with <paramref name="turn"/> digits moved from its start to its end.</summary>
    public static string Turned(string seed, int turn) => turn == 0 ? seed : string.Concat(seed.AsSpan(turn), seed.AsSpan(0, turn));
}
