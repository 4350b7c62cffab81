namespace Torvanel.Rules;

/// <summary>
/// Action points and the own jockey's fitness. One point comes back with every race that starts, so only the race at which
/// the value is full again is stored and sent.
/// </summary>
public static class Stamina
{
    /// <summary>The points at the current race. Without a full-again race they are full.</summary>
    public static long Current(long max, RaceId fullAt, RaceId current) =>
        fullAt.IsNone ? max : Math.Max(0, Math.Min(max, max - (fullAt - current)));

    /// <summary>The race at which the value is full again when it stands at <paramref name="points"/> now.</summary>
    public static RaceId FullAt(long max, long points, RaceId current) => current + Math.Max(0, max - points);
}
