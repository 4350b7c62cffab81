namespace Torvanel.LocalServer;

/// <summary>
/// An auction event: for two days in every three, four featured lots of five stars or more may come out of a draw, each at most
/// once for each owner. Every event is also a reimbursement event, whose ranking by auction points pays back a share of the
/// diamonds spent.
/// </summary>
public sealed record AuctionEvent(int No, DateTime Starts, DateTime Ends, IReadOnlyList<CatalogueHorse> Featured)
{
    public const int FeaturedPerOwner = 1;

    /// <summary>Rank, then the percent of the diamonds spent that it gets back.</summary>
    public const string RefundTable = "1~10~2~5~3~3~";

    /// <summary>The chance that one horse of a draw during the event is one of the featured lots.</summary>
    public const double FeaturedChance = 0.08;

    private static readonly DateTime Epoch = new(2008, 2, 27);
    private static readonly TimeSpan Cycle = TimeSpan.FromDays(3), Length = TimeSpan.FromDays(2);

    /// <summary>The event under way, or else the next one.</summary>
    public static AuctionEvent Current(World world)
    {
        var number = (int)((world.Now - Epoch).Ticks / Cycle.Ticks);
        var now = Numbered(world, number);
        return world.Now < now.Ends ? now : Numbered(world, number + 1);
    }

    public static AuctionEvent Numbered(World world, int number)
    {
        var starts = Epoch + Cycle * number;
        var dice = world.DiceFor("auction event", number);
        var featured = dice.Shuffled(Catalogue.Lots.Where(IsFeatureable)).Take(4).ToList();
        return new(number, starts, starts + Length, featured);
    }

    /// <summary>
    /// Lots of five stars or more; of the fillies only broodmares, since the event's panel calls every featured filly a broodmare.
    /// </summary>
    private static bool IsFeatureable(CatalogueHorse lot) =>
        lot.Traits.Grade >= 5 && (lot.Traits.Sex == HorseSex.Male || lot.Traits.Role == BreedingRole.Broodmare);

    public bool IsRunning(DateTime now) => now >= Starts && now < Ends;

    /// <summary>The prize shown beside every refunded rank: the best of the featured lots.</summary>
    public CatalogueHorse Prize => Featured.MaxBy(lot => lot.Traits.Grade)!;
}
