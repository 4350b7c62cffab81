/*
 * Runs whole simulated races and checks how they end. Card deals a race from a seeded Random,
 * Start sets it going and Run plays it in frames of the given length, returning the finishing
 * order, the times and flags for what went wrong. Card comes before each Start, so every run
 * begins from a newly dealt race.
 */
namespace Torvanel.Tests.RaceSim;

public class RaceRunTests
{
    [Fact]
    public void EveryRaceOfEveryCourseRunsFromTheGateToTheFinish() => Isolated.Run(() =>
    {
        List<string> faults = [];
        var seed = 0;
        foreach (var (course, distance) in Course.Races)
        {
            // Each race gets the next seed, so a reported fault comes back with the same card on
            // the next run.
            RaceSimulation.Card(course.Code, distance, 14, 1, new Random(seed++));
            var race = RaceSimulation.Run(RaceSimulation.Start(), 45);
            var name = $"{course.Code} at {distance} m";
            if (!race.AllNumbers) faults.Add($"{name} lost a runner's position or speed");
            if (race.TimedOut) faults.Add($"{name} ran out of time");
            if (!race.WinnerWon) faults.Add($"{name} was won by {race.Order[0]}, not {race.Planned[0]}");
            // Sorted, the order must be exactly 1 to 14, which catches a runner that is missing or
            // placed twice.
            if (race.Order.Order().SequenceEqual(Enumerable.Range(1, 14)) is false)
                faults.Add($"{name} placed {string.Join(' ', race.Order)}");
        }

        Assert.Empty(faults);
    });

    [Fact]
    public void TheServersWinnerWinsAndTheFirstThreeAreNearlyAlwaysRight() => Isolated.Run(() =>
    {
        var races = Enumerable.Range(0, 60).Select(i =>
        {
            var luck = new Random(1000 + i);
            var (course, distance) = Course.Races.ElementAt(luck.Next(Course.Races.Count()));
            // Next leaves out its upper bound, so fields have 12 to 20 runners and the fourth
            // argument is 1 to 4.
            RaceSimulation.Card(course.Code, distance, luck.Next(12, 21), luck.Next(1, 5), luck);
            return RaceSimulation.Run(RaceSimulation.Start(), 45);
        }).ToList();

        Assert.All(races, race => Assert.True(race.WinnerWon));
        // The winner must be right in all 60 races, but the first three may differ from the plan
        // in up to three.
        Assert.True(races.Count(race => race.FirstThreeRight) >= 57);
        Assert.True(races.Count(race => race.TimedOut) <= 1);
    });

    [Theory]
    [InlineData(CourseCode.ShaTinTurf, 1600)]
    [InlineData(CourseCode.HappyValley, 2200)]
    [InlineData(CourseCode.Flemington, 1000)]
    public void TheSameSeedGivesTheSameTimesAtAnyFrameRate(int code, int distance) => Isolated.Run(() =>
    {
        // Dealing the card again from seed 7 gives each run the same race, so only the frame
        // length and skipping can change the times.
        SimulatedRace RunAt(float frame, bool skip = false)
        {
            RaceSimulation.Card(code, distance, 16, 2, new Random(7));
            return RaceSimulation.Run(RaceSimulation.Start(), frame, skip);
        }

        var smooth = RunAt(16);
        Assert.Equal(smooth.Times, RunAt(200).Times);
        Assert.Equal(smooth.Times, RunAt(45, skip: true).Times);
        Assert.Equal(smooth.Order, RunAt(200).Order);
        // The limits are 50 to 80 ms a metre: 80 to 128 seconds for 1600 m.
        Assert.All(smooth.Times, time => Assert.InRange(time, distance * 50, distance * 80));
    });
}
