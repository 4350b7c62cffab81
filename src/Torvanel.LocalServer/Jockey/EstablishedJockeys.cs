namespace Torvanel.LocalServer;

/// <summary>The jockeys who are there from the start: those of the first computer owners, and of the demo account.</summary>
internal static class EstablishedJockeys
{
    private const int DemoLevel = 12;
    private const int DemoPointsLeft = 6;

    [On(Order = -1)]
    private static void ForComputerOwners(World world, WorldCreated created)
    {
        foreach (var (id, row) in Cast.Ids.Zip(DataTable.Rows(typeof(Cast).Assembly, "owners-jockeys.tsv")))
        {
            var dice = world.DiceFor("jockey", id);
            Establish(world.Get<Account>(id), new LocalName(row[0], row[1], row[2]), dice.Between(5, 45), pointsLeft: 0, dice);
        }
    }

    /// <summary>Every second established account has the wins for a jockey but has not taken one on yet.</summary>
    [On]
    private static void ForDemoAccount(World world, DemoAccountCreated demo)
    {
        if (demo.Number % 2 == 1) return;

        var name = new LocalName("Jamie Larkin", "黎傑明", "黎杰明");
        var jockey = Establish(demo.Account, name, DemoLevel, DemoPointsLeft, new Dice(demo.Number, "demo jockey"));
        jockey.Experience = OwnJockeyRules.ExperienceNeeded(DemoLevel) + 40;
        foreach (var (place, raceClass) in new[] { (3, RaceClass.G3), (1, RaceClass.G3), (6, RaceClass.G2), (2, RaceClass.G2) })
        {
            jockey.Record.Count(place, raceClass);
        }
    }

    private static OwnJockey Establish(Account owner, LocalName name, int level, int pointsLeft, Dice dice)
    {
        var jockey = owner.TakeOnJockey(name, dice, level);
        var leanings = jockey.Skills.Select(_ => 0.1 + dice.Fraction()).ToArray();
        while (owner[Goods.JockeyPoints] > pointsLeft)
        {
            var skill = dice.Weighted(leanings);
            if (jockey.Skills[skill] == OwnJockeyRules.AbilityLimit) continue;
            jockey.Skills[skill]++;
            owner[Goods.JockeyPoints]--;
        }
        return jockey;
    }
}
