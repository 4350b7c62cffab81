using System.Globalization;

namespace Torvanel.LocalServer;

/// <summary>The computer owners, the same in every world. Each has an ordinary account, which nobody can sign in to.</summary>
public static class Cast
{
    private const long FirstId = 100_000_001;
    private const long SilksSeed = 1;

    // Their social user ids, so that lists of owners show each one's own portrait. A player's linked id has 15 digits, so
    // these, of 18, are never one.
    private const long FirstSocialId = 100_000_000_000_000_000;

    private static readonly (Region Region, LocalName Name)[] Owners =
    [
        .. DataTable.Rows(typeof(Cast).Assembly, "owners.tsv")
            .Select(row => (Enum.Parse<Region>(row[0]), new LocalName(row[1], row[2], row[3]))),
    ];

    /// <summary>Their account ids.</summary>
    public static IReadOnlyList<long> Ids { get; } = [.. Owners.Select((_, index) => FirstId + index)];

    public static bool Includes(long accountId) => accountId >= FirstId && accountId < FirstId + Owners.Length;

    public static bool HasName(string name) => Owners.Any(owner =>
        name.Equals(owner.Name.English, StringComparison.OrdinalIgnoreCase)
        || name == owner.Name.Traditional || name == owner.Name.Simplified);

    public static string SocialIdOf(long accountId) => (FirstSocialId + accountId).ToString(CultureInfo.InvariantCulture);

    internal static void Create(World world)
    {
        foreach (var (id, (region, name)) in Ids.Zip(Owners))
        {
            world.Add(new Account
            {
                Id = id,
                IsComputer = true,
                Name = name,
                Region = region,
                Created = world.Now,
                Silks = Silks.Random(new Dice(SilksSeed, "silks", id)),
                SocialId = SocialIdOf(id),
            });
        }
    }
}
