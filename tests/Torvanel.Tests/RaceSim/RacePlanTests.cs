/*
 * Checks RacePlan.For, which turns the placed runners and a function that picks a number in a
 * range into margins, speeds, ratings and a seed. The picker is passed in, so one test can use
 * seeded luck and the other a picker that returns the lowest value each time.
 */
namespace Torvanel.Tests.RaceSim;

public class RacePlanTests
{
    private static PlacedRunner Runner(int place, int method = 2) => new(place, method, 990, 2000, 50, 60, 70, 3);

    [Fact]
    public void TheWinnerHasTheLargestMarginAndEveryValueIsInRange()
    {
        var luck = new Random(4);
        // Runners go in from last place to first, so the plan cannot rely on input order. Methods
        // run from 0 to 4 but must come out as 1 to 4, so a 0 has to be replaced.
        PlacedRunner[] field = [.. Enumerable.Range(1, 20).Select(place => Runner(21 - place, method: place % 5))];
        // The plan's upper bound is inclusive and Random.Next's is not, hence the + 1.
        var plan = RacePlan.For(field, (least, most) => luck.Next(least, most + 1));

        var byPlace = plan.Runners.OrderBy(runner => runner.Place).ToList();
        Assert.All(byPlace.Zip(byPlace.Skip(1)), pair => Assert.InRange(pair.First.Margin - pair.Second.Margin, 30, 100));
        // Twenty runners leave 19 gaps of at least 30, so the winner's margin is at least 570.
        Assert.InRange(byPlace[0].Margin, 19 * 30, 3089);
        Assert.Equal(0, byPlace[^1].Margin);
        Assert.All(plan.Runners, runner =>
        {
            Assert.InRange(runner.MaxSpeed, 985, 1000);
            Assert.InRange(runner.TopSpeed, 750, 3700);
            Assert.All([runner.Adj1, runner.Adj2, runner.Adj3], adj => Assert.InRange(adj, 120, 135));
            Assert.InRange(runner.Adj4, 0, 3);
            Assert.All([runner.Starting, runner.Control, runner.TurnRound], rating => Assert.InRange(rating, 40, 100));
            Assert.InRange(runner.RunningMethod, 1, 4);
        });
        Assert.True(plan.Seed.Length >= SeedStream.ShortestSeed && plan.Seed.All(char.IsAsciiDigit));
    }

    [Fact]
    public void APlanNeedsEveryPlaceOnceAndASeedOfMoreThanOneDigit()
    {
        Assert.Throws<ArgumentException>(() => RacePlan.For([Runner(1), Runner(1)], (least, _) => least));
        // A picker stuck on its lowest value would give a seed of one repeated digit, which the
        // plan must avoid.
        var plan = RacePlan.For([.. Enumerable.Range(1, 7).Select(place => Runner(place))], (least, _) => least);
        Assert.True(plan.Seed.Distinct().Count() > 1);
    }
}
