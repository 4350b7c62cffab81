namespace Torvanel.LocalServer;

/// <summary>The runner records of the race replies. Once a race is decided they carry what it is run with.</summary>
internal static class RunnerRecords
{
    /// <summary>The 101 fields of a runner on a season race's card.</summary>
    public static Reply Card(World world, Runner runner, bool decided, int orderedMethod)
    {
        var (owner, horse, values) = (world.Get<Account>(runner.OwnerId), runner.Horse, runner.Values);
        return
        [
            runner.No, runner.HorseId, runner.OwnerId, owner.SocialId, runner.Jockey, // 0 to 4
            runner.OwnJockeyId, runner.OwnJockeyName, runner.OwnJockeyLevel, runner.BetPoints, runner.Gate, // 5 to 9
            runner.Place, values.Margin, values.Adj1, values.Adj2, values.Adj3, values.Adj4, // 10 to 15
            owner.Name, owner.Silks.Fields(), // 16 to 28
            owner.Record.International, owner.Record.G1, owner.Record.First, owner.Record.Races, 0, 0, // 29 to 34
            Horse(runner, decided), // 35 to 79
            decided ? values.Fire : horse.Form, 0, horse.International, horse.G1, horse.Wins, horse.RecentPlaces, // 80 to 85
            0, 0, "", 0, 0, 0, // 86 to 91: no syndicate
            0, 0, 0, 0, 0, 0, 0, 0, // 92 to 99: no cups
            orderedMethod, // 100
        ];
    }

    /// <summary>The 15 fields of a runner in the reply to the start of a race.</summary>
    public static Reply Start(Runner runner)
    {
        var values = runner.Values;
        return
        [
            runner.No, runner.Place, values.Margin, values.Starting, values.Control, values.TurnRound,
            values.MaxSpeed, values.MinSpeed, values.TopSpeed, values.Adj1, values.Adj2, values.Adj3, values.Adj4,
            values.RunningMethod, values.Fire,
        ];
    }

    /// <summary>The 68 fields of a runner in a regional race, which is decided as soon as it is entered.</summary>
    public static Reply Regional(World world, Runner runner)
    {
        var (owner, values) = (world.Get<Account>(runner.OwnerId), runner.Values);
        return
        [
            runner.No, runner.OwnerId, runner.Jockey, runner.Gate, runner.Place, values.Margin, // 0 to 5
            values.Adj1, values.Adj2, values.Adj3, values.Adj4, values.Fire, owner.Silks.Fields(), // 6 to 22
            Horse(runner, decided: true), // 23 to 67
        ];
    }

    /// <summary>The 45 fields from the horse's name to its training counts, which both kinds of card share.</summary>
    private static Reply Horse(Runner runner, bool decided)
    {
        var (horse, values) = (runner.Horse, runner.Values);
        Reply running = decided
            ? [values.Starting, values.Control, values.TurnRound, values.MaxSpeed, values.MinSpeed]
            : [horse[Ability.Gate], horse[Ability.Temper], horse[Ability.Corner], horse.MaxSpeed, horse.MaxSpeed - 50];
        return
        [
            horse.Name, horse.CarriedWeight, horse.Rating, horse.Age, horse.Races, horse.Sex, horse.BodyWeight, // 0 to 6
            running, horse.Condition, decided ? values.TopSpeed : Runner.TrailingTopSpeed(horse.TopSpeed), // 7 to 13
            horse.Distance, decided ? values.RunningMethod : horse.RunningMethod, horse.RunningMethod, // 14 to 16
            horse[Ability.Turf], horse[Ability.Dirt], horse[Ability.Wet], horse.Coat, horse.Mane, // 17 to 21
            horse.Tack, horse.BandageColour, "", horse.HoodColour, horse.SecondHoodColour, 0, 0, horse.ReinsColour, // 22 to 40
            horse.Sire, horse.Dam, horse.TimesTrained, horse.TimesFed, // 41 to 44
        ];
    }
}
