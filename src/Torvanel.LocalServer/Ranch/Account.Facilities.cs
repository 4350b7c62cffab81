namespace Torvanel.LocalServer;

/// <summary>
/// The season titles that an account has won, for the facilities that ask for them. The rankings fill them in; until they do,
/// nobody has one.
/// </summary>
internal sealed class Honours(Account account)
{
    public Account Account { get; } = account;
    public int TopHorses { get; set; }
    public int TopOwners { get; set; }
}

public sealed partial class Account
{
    /// <summary>The levels of facilities 1 to 10, from index 1.</summary>
    public int[] FacilityLevels() => [0, .. Enumerable.Range(1, FacilityCount).Select(number => Facility(number).Level)];

    /// <summary>What the upgrades of facilities ask of their owner.</summary>
    public Standing Standing()
    {
        var honours = World.Raise(new Honours(this));
        return new(Coins, Record[RaceTallyRecord.G1], honours.TopHorses, honours.TopOwners, Jockey?.Level ?? 0);
    }
}

internal static class FacilityState
{
    public static bool IsBuilding(this Facility facility, DateTime now) => facility.ReadyAt > now;

    /// <summary>The level that it works at: the one under construction does not count yet.</summary>
    public static int WorkingLevel(this Facility facility, DateTime now) => facility.Level - (facility.IsBuilding(now) ? 1 : 0);
}
