namespace Torvanel.Rules;

/// <summary>Why the own jockey cannot be improved. The numbers are the reasons of a refused upgrade.</summary>
public enum UpgradeRefusal { NoSkillPoints = 2, AbilityAtLimit = 3, LevelAtLimit = 4, NotEnoughExperience = 5 }

/// <summary>Limits and prices of the player's own jockey. Prices are in diamonds.</summary>
public static class OwnJockeyRules
{
    public const int G1WinsToUnlock = 3;
    public const int AbilityCount = 8;
    public const int AbilityLimit = 50;
    public const int LevelLimit = 80;
    public const int FullStamina = 100;
    public const int StaminaPerRide = 20;

    public const int ResetSkillsPrice = 50;
    public const int RefillPrice = 25;
    public const int RenamePrice = 20;

    private static readonly int[] ExperienceByLevel =
    [
        50, 80, 120, 150, 180, 220, 250, 280, 320, 350,
        450, 500, 550, 600, 650, 700, 750, 800, 850, 900,
        1200, 1100, 1200, 1300, 1400, 1500, 1600, 1700, 1800, 1900,
        2100, 2300, 2500, 2700, 2900, 3300, 3700, 4100, 4500, 4900,
        5500, 6000, 6500, 7000, 7500, 8500, 9500, 10500, 11500, 12500,
        13800, 15100, 16400, 17700, 19000, 20300, 21600, 22900, 24200, 25500,
        27000, 28500, 30000, 31500, 33000, 34500, 36000, 37500, 39000, 40500,
        42200, 43900, 45600, 47300, 49000, 50700, 52400, 54100, 55800, 57500,
    ];

    /// <summary>The experience that it takes to leave a level; 0 for a level that cannot be left.</summary>
    public static int ExperienceNeeded(int level) => level is >= 0 and < LevelLimit ? ExperienceByLevel[level] : 0;

    /// <summary>The first three resets are free; then each costs one more than the last, up to ten.</summary>
    public static int ResetMethodPrice(int resetsSoFar) => Math.Clamp(resetsSoFar - 2, 0, 10);

    /// <summary>One star for each ten levels begun, up to eight.</summary>
    public static int Stars(int level) => Math.Min(level / 10, 7) + 1;

    public static UpgradeRefusal? AbilityRefusal(long skillPoints, long ability)
    {
        if (skillPoints < 1) return UpgradeRefusal.NoSkillPoints;
        return ability >= AbilityLimit ? UpgradeRefusal.AbilityAtLimit : null;
    }

    public static UpgradeRefusal? LevelRefusal(int level, long experience)
    {
        if (level >= LevelLimit) return UpgradeRefusal.LevelAtLimit;
        return experience < ExperienceNeeded(level) ? UpgradeRefusal.NotEnoughExperience : null;
    }
}
