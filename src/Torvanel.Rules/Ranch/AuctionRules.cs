using System.Globalization;

namespace Torvanel.Rules;

/// <summary>The auction's draws and its reimbursement ranking.</summary>
public static class AuctionRules
{
    /// <summary>The most ranch places that diamonds can buy.</summary>
    public const int MostRanchPlaces = 1000;

    /// <summary>The places that one purchase adds.</summary>
    public const int RanchPlacesPerPurchase = 5;

    /// <summary>How likely each grade of 1 to 7 stars is, from index 1, in per mille.</summary>
    public static IReadOnlyList<int> GradeOdds { get; } = [0, 300, 280, 200, 120, 60, 30, 10];

    /// <summary>Auction points for one draw and for ten, by VIP level 0 to 5; any other level counts as the highest.</summary>
    private static readonly (int One, int Ten)[] PointsByVip = [(1, 10), (2, 20), (3, 30), (17, 180), (24, 260), (26, 280), (28, 300)];

    public static int Price(int horses) => horses == 10 ? Prices.BuyTenHorseCoin : Prices.BuyHorseCoin * horses;

    /// <summary>Whether the ranch can take so many more horses.</summary>
    public static bool HasRoom(int onRanch, int arriving, int places, int horses) => onRanch + arriving + horses <= places;

    public static int Points(int vipLevel, int horses)
    {
        var (one, ten) = PointsByVip[(uint)vipLevel < PointsByVip.Length ? vipLevel : PointsByVip.Length - 1];
        return horses == 10 ? ten : one * horses;
    }

    /// <summary>
    /// Diamonds back at a rank that a refund table gives a percent: the fraction dropped, and computed in single precision as the
    /// client shows it.
    /// </summary>
    public static long Refund(double percent, long spent) =>
        spent > 0 && percent > 0 ? (long)MathF.Floor((float)(percent * spent / 100)) : 0;

    /// <summary>The rank and percent pairs of a refund table written as "1~10~2~5~".</summary>
    public static IEnumerable<(long Rank, double Percent)> RefundTable(string table)
    {
        var parts = table.Split('~');
        for (var i = 0; i + 1 < parts.Length; i += 2)
        {
            var rank = double.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var r) ? (long)r : 0;
            var percent = double.TryParse(parts[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var p) ? p : 0;
            yield return (rank, percent);
        }
    }
}
