using System.Globalization;

namespace Torvanel.LocalServer;

/// <summary>One owner's draws: the free first one, and the points and spending of the latest auction event that they drew in.</summary>
public sealed class AuctionTally : Row
{
    public bool FreeDrawUsed { get; set; }

    [Indexed] public int EventNo { get; set; } = -1;
    public long Points { get; set; }

    /// <summary>Diamonds spent during the event.</summary>
    public long Spent { get; set; }

    public DateTime LastDraw { get; set; }

    /// <summary>The featured lots won during the event.</summary>
    public List<long> FeaturedWon { get; set; } = [];

    /// <summary>The last draw time as the ranking compares it: a number that grows with time.</summary>
    public long LastDrawNumber => EventNo < 0 ? 0 : DrawNumber(LastDraw);

    public static long DrawNumber(DateTime time) =>
        long.Parse(time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    /// <summary>Starts the figures afresh when a new event has begun.</summary>
    public void Enter(AuctionEvent current)
    {
        if (EventNo == current.No) return;
        (EventNo, Points, Spent, FeaturedWon) = (current.No, 0, 0, []);
    }
}
