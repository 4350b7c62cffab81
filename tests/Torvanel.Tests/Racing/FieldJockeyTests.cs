/*
 * Checks that a jockey appears at most once in a field, whether the server fills a season race or
 * a regional one. It first reads a whole season of fields, then enters twelve regional races, and
 * last has two players hire the same jockey for one season race. Both players share one
 * TestServer, and all dice are seeded, so the horses are the same on each run.
 */
using Torvanel.LocalServer;

namespace Torvanel.Tests.Racing;

public class FieldJockeyTests
{
    private const int Hired = 3;

    [Fact]
    public void NoJockeyRidesTwiceInASeasonRaceOrARegionalRace()
    {
        using var test = new TestServer();
        var (first, second) = (test.DemoPlayer(), test.NewPlayer("Latecomer"));
        var race = first.Edit(account => account.World.CurrentRace + 3);
        var horses = new[] { first, second }.Select(player => player.Edit(account =>
        {
            // Takes a horse from the stable if there is one and otherwise creates it, then sets
            // age and rating so that both players' horses suit the race chosen below.
            var horse = account.Horses(HorsePlace.Stable).FirstOrDefault()
                ?? account.Add(HorseGenerator.Create(new Dice(5), 4, HorseSex.Male), HorsePlace.Stable);
            (horse.Age, horse.Rating) = (HorseGrowth.StartAge + 60, 70);
            return horse.Id;
        })).ToList();
        // The first race without conditions that is G3 and not international, so that both horses
        // can enter.
        var details = Schedule.Clock.RaceOf(race);
        var open = Enumerable.Range(0, Programme.RacesPerSeason).Select(k => race + k)
            .First(candidate => Schedule.Clock.RaceOf(candidate) is { Conditions: "", International: false, Class: RaceClass.G3 });

        // A whole season of fields, the computer owners' own jockeys among them.
        var season = first.Edit(account => Enumerable.Range(0, Programme.RacesPerSeason)
            .Select(k => SeasonField.Of(account.World, race + k).Runners.Select(Rider).ToList()).ToList());
        Assert.Contains(season, field => field.Any(rider => rider.StartsWith('o')));
        Assert.All(season, field => Assert.Equal(field.Count, field.Distinct().Count()));
        // The first field must be full, or the check for doubles could pass on a short one.
        Assert.Equal(details.MaxRunners, season[0].Count);

        // Regional races, whose computer owners hire their jockeys too.
        var regional = Enumerable.Range(0, 12).Select(k =>
        {
            // A new horse for each race, so that no earlier entry stands in the way.
            var horse = second.Edit(account => account.Add(HorseGenerator.Create(new Dice(k), 3), HorsePlace.Stable).Id);
            var offer = second.Send("W01", 1200, 1600).Accepted();
            var reply = second.Send("W02", offer.Long(0), horse, Hired).Accepted();
            // The runners follow the result record and four more fields, the last of which is
            // their count; each jockey then lies one record length further on.
            var first = RecordLayout<RegionalResultRecord>.Length + 4;
            var runners = (int)reply.Long(first - 1);
            var length = RecordLayout<RegionalRunnerRecord>.Length;
            var jockey = RecordLayout<RegionalRunnerRecord>.Offset(RegionalRunnerRecord.JockeyId);
            return Enumerable.Range(0, runners).Select(n => reply.Long(first + length * n + jockey)).ToList();
        }).ToList();
        Assert.All(regional, field => Assert.Equal(field.Count, field.Distinct().Count()));
        // The player's own choice must survive; it is the computer owners who take someone else.
        Assert.All(regional, field => Assert.Contains((long)Hired, field));
        // Two owners who hire one jockey for one race: the later entry gets the free jockey most like him.
        foreach (var (player, horse) in new[] { first, second }.Zip(horses))
        {
            // The order matters: the first player's entry keeps the jockey, and the second's is
            // given another of the same grade.
            player.Send("R01", horse, open.Count, open.No, Hired, 0).Accepted();
        }
        var entered = first.Edit(account => SeasonField.Of(account.World, open).Runners.Where(runner => runner.HorseId != 0).ToList());
        Assert.Equal(Hired, entered.Single(runner => runner.HorseId == horses[0]).Jockey);
        var stand = HiredJockey.Find(entered.Single(runner => runner.HorseId == horses[1]).Jockey)!;
        Assert.NotEqual(Hired, stand.Id);
        Assert.Equal(HiredJockey.Find(Hired)!.Grade, stand.Grade);
    }

    /// <summary>
    /// The prefix keeps a hired jockey and an owner's own jockey apart when their ids are equal.
    /// </summary>
    private static string Rider(Runner runner) => runner.Jockey != 0 ? $"h{runner.Jockey}" : $"o{runner.OwnJockeyId}";
}
