namespace Torvanel.LocalServer;

internal static class DemoCups
{
    /// <summary>The established horses' wins, one a season back from the last, GIs first, so that their cups pages list them.</summary>
    [On]
    private static void RecordWins(World world, DemoAccountCreated created)
    {
        foreach (var horse in created.Account.Horses(HorsePlace.Stable))
        {
            for (var win = 0; win < horse.Record[RaceTallyRecord.First]; win++)
            {
                var season = world.CurrentRace.Count - 1 - win;
                var raceClass = win < horse.Record[RaceTallyRecord.G1] ? RaceClass.G1 : RaceClass.G3;
                var race = Programme.Races(Schedule.ListOf(season)).First(candidate => candidate.Class == raceClass);
                HorseRun.Won(world, horse, new RaceId(season, race.No));
            }
        }
    }
}
