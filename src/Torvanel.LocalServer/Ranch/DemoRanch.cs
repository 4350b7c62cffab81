namespace Torvanel.LocalServer;

internal static class DemoRanch
{
    /// <summary>Facilities 1 to 10 of an established ranch: most are built, the tower and the riding track are not yet.</summary>
    private static readonly int[] Levels = [3, 2, 1, 2, 3, 1, 1, 2, 0, 0];

    [On]
    private static void BuildFacilities(World world, DemoAccountCreated created)
    {
        foreach (var (index, level) in Levels.Index())
        {
            var facility = created.Account.Facility(index + 1);
            (facility.Level, facility.ReadyAt) = (level, world.Now.AddDays(-3));
        }
    }
}
