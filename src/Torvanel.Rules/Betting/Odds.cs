namespace Torvanel.Rules;

/// <summary>
/// The odds of one race in the four pools that have them: what the card shows and what the server pays. The order of the draws and
/// the single-precision arithmetic decide the figures, so neither may change.
/// </summary>
public sealed class Odds
{
    private readonly float[] win, place;
    private readonly float[,] quinella, quinellaPlace;

    /// <param name="betPoints">The bet points of runners 1 to n, in that order.</param>
    /// <param name="draw">The next number of the bet stream.</param>
    public Odds(IReadOnlyList<int> betPoints, Func<float> draw)
    {
        Runners = betPoints.Count;
        (win, place) = (new float[Runners + 1], new float[Runners + 1]);
        (quinella, quinellaPlace) = (new float[Runners + 1, Runners + 1], new float[Runners + 1, Runners + 1]);

        var total = betPoints.Aggregate(0f, (sum, points) => sum + points);
        var runners = Enumerable.Range(1, Runners).ToList();
        foreach (var runner in runners)
        {
            var points = betPoints[runner - 1];
            win[runner] = OddsScale.Win.Round((points == 0 ? total : total / points) * Payback(), draw);
            place[runner] = OddsScale.Place.Round(win[runner] / PlaceDivisor(), draw);
        }

        var pairs = BetStrings.Pairs(Runners).ToList();
        var pairTotal = pairs.Aggregate(0f, (sum, pair) => sum + Weight(pair.Low, pair.High));
        foreach (var (low, high) in pairs)
        {
            quinella[low, high] = OddsScale.Quinella.Round(pairTotal / Weight(low, high) * 0.5f * Payback(), draw);
            quinellaPlace[low, high] = OddsScale.QuinellaPlace.Round(quinella[low, high] / PlaceDivisor(), draw);
        }

        WinFavourite = Favourite(runners, Win, 1);
        PlaceFavourite = Favourite(runners, Place, 1);
        QuinellaFavourite = Favourite(pairs, pair => Quinella(pair.Low, pair.High), default);
        QuinellaPlaceFavourite = Favourite(pairs, pair => QuinellaPlace(pair.Low, pair.High), default);

        float Weight(int low, int high) => betPoints[low - 1] * betPoints[high - 1];
        float Payback() => (draw() * 20 + 70) / 100;
        float PlaceDivisor() => (draw() * 15 + 25) / 10;
    }

    public int Runners { get; }

    public int WinFavourite { get; }

    public int PlaceFavourite { get; }

    /// <summary>(0, 0) in a field of one.</summary>
    public (int Low, int High) QuinellaFavourite { get; }

    public (int Low, int High) QuinellaPlaceFavourite { get; }

    /// <summary>The odds that every card with these bet points and this bet seed shows.</summary>
    public static Odds FromSeed(IReadOnlyList<int> betPoints, string betSeed)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(betSeed.Length, SeedStream.ShortestSeed);
        return new Odds(betPoints, () => SeedStream.Next(ref betSeed));
    }

    /// <summary>Stake times dividend, rounded down. In decimal, since ten times the float 1.3 falls just short of 13.</summary>
    public static long Payout(long stake, float dividend) => (long)(stake * (decimal)dividend);

    public float Win(int runner) => win[runner];

    public float Place(int runner) => place[runner];

    /// <summary>The two runners may come in either order.</summary>
    public float Quinella(int one, int other) => quinella[Math.Min(one, other), Math.Max(one, other)];

    public float QuinellaPlace(int one, int other) => quinellaPlace[Math.Min(one, other), Math.Max(one, other)];

    /// <summary>
    /// A candidate counts at the decimal that it shows and the holder at its float, so a tie goes to the later one where the float
    /// lies above the decimal (1.1) and to the earlier one otherwise (1.3, 2.5).
    /// </summary>
    private static T Favourite<T>(List<T> candidates, Func<T, float> oddsOf, T favourite)
    {
        var lowest = 0f;
        foreach (var candidate in candidates)
        {
            var odds = oddsOf(candidate);
            if (lowest == 0 || WireText.Number(WireText.Format(odds)) < lowest) (lowest, favourite) = (odds, candidate);
        }
        return favourite;
    }
}
