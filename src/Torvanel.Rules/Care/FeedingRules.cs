namespace Torvanel.Rules;

/// <summary>Lingzhi is given in the hospital, the others in the feeding panel.</summary>
public enum FoodKind { None, Carrot, Muesli, Lingzhi, AppleVinegar, Vitamins, Honey }

public static class FeedingRules
{
    /// <summary>The ranch facility that makes plain food more restful.</summary>
    public const int Spa = 7;

    /// <summary>The special points that buy a horse its honey.</summary>
    public const int HoneyPoints = 100;

    /// <summary>A horse's special-item state while it has honey waiting.</summary>
    public const int HoldsHoney = 6;

    private const int LingzhiMonths = 12, LongestPrime = 99;

    private static readonly int[] SpaRelief = [0, 1, 1, 1, 2, 2, 2, 3, 4, 5];

    /// <param name="period">The horse's life-period code, for the lingzhi's preview.</param>
    /// <param name="hadLingzhi">The horse has had its one lingzhi, which then changes nothing.</param>
    public static CareEffect Effect(
        FoodKind food, long fatigue, long condition, long weight, (long From, long To) idealWeight, int spaLevel,
        string? period = null, bool hadLingzhi = false)
    {
        var relief = SpaRelief.ElementAtOrDefault(spaLevel);
        return food switch
        {
            FoodKind.Carrot => new() { Weight = 5, Fatigue = -10 - relief },
            FoodKind.Muesli => new() { Fatigue = -15 - relief },
            FoodKind.AppleVinegar => new() { Fatigue = (int)-fatigue },
            FoodKind.Vitamins => new() { Weight = (int)(idealWeight.From + (idealWeight.To - idealWeight.From) / 2 - weight) },
            FoodKind.Honey => new() { Weight = 10, Fatigue = -30, Condition = (int)(100 - condition), Slump = SlumpEffect.Ends },
            FoodKind.Lingzhi when period is not null && !hadLingzhi => new() { Period = PeriodAfterLingzhi(period) },
            _ => CareEffect.None,
        };
    }

    public static int PrimeAfterLingzhi(int months) => Math.Min(months + LingzhiMonths, LongestPrime);

    /// <summary>The code with its last two characters, the months of prime age, lengthened by the lingzhi.</summary>
    public static string PeriodAfterLingzhi(string period)
    {
        var head = period.Length > 3 ? period[..3] : period;
        var tail = period.Length > 3 ? period[3..Math.Min(period.Length, 5)] : "";
        var months = int.TryParse(tail, System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out var read)
            ? read
            : 0;
        return head + PrimeAfterLingzhi(months).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
