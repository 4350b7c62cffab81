namespace Torvanel.LocalServer;

/// <summary>Where an owner, a horse and a syndicate stand in the current competitions; 0 where they have no place.</summary>
internal static class AllRankingHandler
{
    [Handles("D50")]
    private static Reply RecordAllRanking(Call call)
    {
        var (world, userId, horseId, _) = (call.World, call.Long(), call.Long(), call.Long());
        int Rank(int no, long id, int raceGroup = 0)
        {
            var competition = Competition.Numbered(no);
            var standings = Standings.Of(world, competition, competition.PeriodAt(world.Now), raceGroup);
            return standings.FindIndex(contender => contender.Id == id) + 1;
        }
        return
        [
            Rank(1, userId, 1), Rank(1, userId, 2), 0, 0, Rank(2, userId), Rank(4, horseId), 0, 0, Rank(7, userId), Rank(8, userId),
            Rank(10, userId), Rank(11, horseId), 0, Rank(13, userId),
        ];
    }
}
