namespace Torvanel.Engine;

/// <summary>
/// Keeps the pixels of drawings once painted, within a budget. Drawings are read to make other pictures from them (a horse's coat
/// under its tack, a rider's silks) or to send them to the graphics card, which keeps its own copy; kept for good, every coat and
/// set of colours that a player has ever met would stay in memory twice. Over the budget, what goes first is what was read
/// longest ago and costs least to paint again for its size: a large flat coat goes long before a small, finely drawn cloud.
/// </summary>
public static class PaintedPixels
{
    /// <summary>Bytes of painted pixels kept, enough for all that a scene and a race card read while they are made.</summary>
    public const long Budget = 40L << 20;

    private const double Megabyte = 1 << 20;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<Artwork, long> Kept = [];

    /// <summary>Rises to the worth of each drawing let go of, so that one read lately outweighs one read long ago.</summary>
    private static double floor;

    private static long bytes;

    /// <summary>Bytes of pixels kept now.</summary>
    public static long Bytes
    {
        get
        {
            lock (Gate) return bytes;
        }
    }

    internal static void Used(Artwork artwork) => artwork.Worth = floor + artwork.Cost;

    /// <summary>Counts a drawing just painted, and lets go of the least worth keeping until the rest fit in the budget.</summary>
    internal static void Keep(Artwork artwork, long size, TimeSpan painting)
    {
        lock (Gate)
        {
            artwork.Cost = painting.TotalMilliseconds / (size / Megabyte);
            Used(artwork);
            if (Kept.TryAdd(artwork, size)) bytes += size;
            if (bytes <= Budget) return;
            foreach (var least in Kept.Keys.OrderBy(kept => kept.Worth).ToList())
            {
                if (bytes <= Budget) break;
                if (least == artwork) continue;
                bytes -= Kept[least];
                Kept.Remove(least);
                floor = Math.Max(floor, least.Worth);
                least.Forget();
            }
        }
    }
}
