namespace Torvanel.LocalServer;

/// <summary>Who completed a whole set of races: every race of a season's race list, or every race of a series.</summary>
internal static class CompletionHandlers
{
    private const int ShownRows = 50;

    /// <summary>Owners who won every race of a season, with the season's race list as the race group.</summary>
    [Handles("D07")]
    private static Reply RecordFullWin(Call call)
    {
        var world = call.World;
        var rows = new List<Reply>();
        foreach (var season in FieldResult.Between(world, long.MinValue, long.MaxValue).GroupBy(field => field.Race.Count))
        {
            var fields = season.ToList();
            if (fields.Count < Programme.RacesPerSeason) continue;
            var winners = fields.Select(field => field.Runners.Single(runner => runner.Place == 1).OwnerId).Distinct().ToList();
            if (winners.Count != 1) continue;
            var owner = world.Get<Account>(winners[0]);
            var last = Schedule.Clock.StartOf(new RaceId(season.Key, Programme.RacesPerSeason));
            rows.Add([DateText.Format(last), owner.Id, owner.SocialId, owner.Name, Schedule.Clock.ListOf(season.Key)]);
        }
        return Reply.Counted(rows.TakeLast(ShownRows).ToList(), row => row);
    }

    /// <summary>Horses that won every race of a series within one season, latest first.</summary>
    [Handles("D08")]
    private static Reply RecordRaceSeries(Call call)
    {
        var (world, series) = (call.World, call.Int());
        var rows = new List<(DateTime When, Reply Row)>();
        foreach (var season in FieldResult.Between(world, long.MinValue, long.MaxValue).GroupBy(field => field.Race.Count))
        {
            var races = Programme.Series(Schedule.Clock.ListOf(season.Key), series).Select(race => race.No).ToHashSet();
            var run = season.Where(field => races.Contains(field.Race.No)).ToList();
            if (races.Count == 0 || run.Count != races.Count) continue;
            var winners = run.Select(field => field.Runners.Single(runner => runner.Place == 1)).ToList();
            if (winners.Select(runner => runner.HorseId).Distinct().Count() != 1) continue;
            var (owner, when) = (world.Get<Account>(winners[0].OwnerId), run.Max(field => Schedule.Clock.StartOf(field.Race)));
            rows.Add((when, [DateText.Format(when), owner.Id, owner.SocialId, owner.Name, winners[0].HorseName]));
        }
        var latest = rows.OrderByDescending(row => row.When).Take(ShownRows).Select(row => row.Row).ToList();
        return Reply.Counted(latest, row => row);
    }
}
