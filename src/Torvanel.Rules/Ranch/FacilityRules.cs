namespace Torvanel.Rules;

/// <summary>Why an upgrade may not start, in the order in which the checks are made.</summary>
public enum UpgradeBlock
{
    None,
    NoCredits,
    AllFacilitiesLevel3,
    AllFacilitiesLevel8,
    TopHorse,
    TopOwner,
    HundredG1,
    ThreeHundredG1,
    ThreeG1,
    JockeyLevel10,
    JockeyLevel25,
}

/// <summary>What the player has that the upgrades of the ranch's facilities ask for.</summary>
public readonly record struct Standing(long Credits, long G1Wins, int TopHorses, int TopOwners, int JockeyLevel);

/// <summary>The ten ranch facilities: what each level costs and takes to build, what it asks for, and what 9 and 10 yield.</summary>
public static class FacilityRules
{
    public const int Count = 10;
    public const int MaxLevel = 9;
    public const int VetStation = 6;
    public const int Spa = 7;
    public const int SpellingYard = 8;
    public const int Tower = 9;
    public const int RidingTrack = 10;

    /// <summary>Seconds between two yields of the tower.</summary>
    public const int TowerPeriod = 300;

    /// <summary>Seconds between two yields of the riding track.</summary>
    public const int TrackPeriod = 3600;

    private static readonly int[] VetCosts = [0, 1000, 2000, 3000, 4000, 5000, 6000, 7000, 8000, 10000];
    private static readonly int[] Costs = [0, 100, 500, 800, 1200, 1500, 2200, 3500, 5000, 10000];

    /// <summary>Each level's build time, as a number and its unit.</summary>
    private static readonly (int Amount, TimeUnit Unit)[] BuildTimes =
    [
        (0, TimeUnit.Second), (30, TimeUnit.Second), (5, TimeUnit.Minute), (30, TimeUnit.Minute), (2, TimeUnit.Hour),
        (4, TimeUnit.Hour), (8, TimeUnit.Hour), (12, TimeUnit.Hour), (18, TimeUnit.Hour), (1, TimeUnit.Day),
    ];

    private static readonly int[] TowerCoinsPerPeriod = [0, 1, 1, 1, 1, 1, 1, 2, 2, 2];
    private static readonly int[] TowerMostCoins = [0, 30, 40, 60, 80, 100, 130, 180, 240, 300];
    private static readonly int[] TrackMostExperience = [0, 5, 6, 7, 8, 10, 11, 12, 13, 15];

    /// <summary>Coins for raising a facility from level - 1 to level; 0 outside 1 to 9.</summary>
    public static int Cost(int facility, int level) =>
        level is < 1 or > MaxLevel ? 0 : (facility == VetStation ? VetCosts : Costs)[level];

    /// <summary>How long building a level takes: 30 s for level 1 up to a day for level 9.</summary>
    public static (int Amount, TimeUnit Unit) BuildTime(int level) => BuildTimes[Math.Clamp(level, 0, MaxLevel)];

    public static int BuildSeconds(int level) => BuildTime(level) is var (amount, unit) ? amount * (int)unit : 0;

    /// <summary>Diamonds for finishing a construction now: one for each minute begun.</summary>
    public static long FinishNowDiamonds(long secondsLeft) => Math.Max(0, secondsLeft) / 60 + 1;

    /// <summary>
    /// The first reason why the facility may not go up from its level. <paramref name="levels"/> holds the levels of facilities 1
    /// to 10 from index 1. The limit of level 9 is not among them: an upgrade beyond it is the server's to refuse.
    /// </summary>
    public static UpgradeBlock Block(int facility, IReadOnlyList<int> levels, Standing player)
    {
        var level = levels[facility];
        var others = Enumerable.Range(1, Count).Select(number => levels[number]).ToList();
        if (player.Credits < Cost(facility, level + 1)) return UpgradeBlock.NoCredits;
        if (level >= 3 && others.Any(other => other < 3)) return UpgradeBlock.AllFacilitiesLevel3;
        if (level >= 8 && others.Any(other => other < 8)) return UpgradeBlock.AllFacilitiesLevel8;
        return (facility, level) switch
        {
            (VetStation, 8) when player.TopHorses < 1 => UpgradeBlock.TopHorse,
            (Spa, 8) when player.TopOwners < 1 => UpgradeBlock.TopOwner,
            (SpellingYard, 3) when player.G1Wins < 100 => UpgradeBlock.HundredG1,
            (SpellingYard, 8) when player.G1Wins < 300 => UpgradeBlock.ThreeHundredG1,
            (RidingTrack, _) when player.G1Wins < 3 => UpgradeBlock.ThreeG1,
            (RidingTrack, 3) when player.JockeyLevel < 10 => UpgradeBlock.JockeyLevel10,
            (RidingTrack, 8) when player.JockeyLevel < 25 => UpgradeBlock.JockeyLevel25,
            _ => UpgradeBlock.None,
        };
    }

    public static bool Yields(int facility) => facility is Tower or RidingTrack;

    /// <summary>Seconds that must pass after a yield before the next may be collected.</summary>
    public static int YieldPeriod(int facility) => facility == Tower ? TowerPeriod : TrackPeriod;

    /// <summary>Whether a yielding facility of that level has something to collect after so many seconds.</summary>
    public static bool IsDue(int facility, int level, long secondsSinceYield) =>
        Yields(facility) && level >= 1 && secondsSinceYield >= YieldPeriod(facility);

    /// <summary>
    /// What a facility of that level has made in so many seconds: coins from the tower, experience for the own jockey from the
    /// riding track, up to the level's limit.
    /// </summary>
    public static long Yield(int facility, int level, long seconds)
    {
        if (!Yields(facility) || level is < 1 or > MaxLevel || seconds < 0) return 0;
        var periods = seconds / YieldPeriod(facility);
        return facility == Tower
            ? Math.Min(TowerMostCoins[level], periods * TowerCoinsPerPeriod[level])
            : Math.Min(TrackMostExperience[level], periods);
    }
}

/// <summary>Seconds in one of each unit.</summary>
public enum TimeUnit { Second = 1, Minute = 60, Hour = 3600, Day = 86400 }
