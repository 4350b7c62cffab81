/*
 * Turns a runner into the records that the race replies carry: the season card, the start of a
 * race and the regional result. The season card and the regional result share one record of the
 * horse, which shows its own abilities until the race is decided and the values it runs with
 * afterwards. Those values are set on the runner when the race is decided, and the client shows
 * the race from them. Altering one on its way out could make the race shown end in another order
 * than the places already given.
 */
namespace Torvanel.LocalServer;

/// <summary>The runner records of the race replies. Once a race is decided they carry what it is run with.</summary>
internal static class RunnerRecords
{
    /// <summary>A runner on a season race's card.</summary>
    public static Reply Card(World world, Runner runner, bool decided, int orderedMethod)
    {
        // The owner is read from the world now, while the horse is the copy taken when the field
        // was made. On a kept field the owner's name, silks and record can therefore be newer than
        // the horse's figures beside them.
        var (owner, horse, values) = (world.Get<Account>(runner.OwnerId), runner.Horse, runner.Values);
        var titles = CompetitionHistory.Titles(world, owner.Id);
        // Place, margin and adjustments go out whatever decided says; before the race they are
        // simply unset. Only Fire and the horse's record depend on it. Until then Fire shows the
        // horse's form: a condition of 85 gives (85 - 60) / 10 = 2, and one under 70 gives 0.
        return new RecordFields<CardRunnerRecord>
        {
            [CardRunnerRecord.No] = runner.No,
            [CardRunnerRecord.HorseId] = runner.HorseId,
            [CardRunnerRecord.OwnerId] = runner.OwnerId,
            [CardRunnerRecord.OwnerSocialId] = owner.SocialId,
            [CardRunnerRecord.JockeyId] = runner.Jockey,
            [CardRunnerRecord.OwnJockeyId] = runner.OwnJockeyId,
            [CardRunnerRecord.OwnJockeyName] = runner.OwnJockeyName,
            [CardRunnerRecord.OwnJockeyLevel] = runner.OwnJockeyLevel,
            [CardRunnerRecord.BetPoint] = runner.BetPoints,
            [CardRunnerRecord.DrawNo] = runner.Gate,
            [CardRunnerRecord.Result] = runner.Place,
            [CardRunnerRecord.WinDistance] = values.Margin,
            [CardRunnerRecord.Adj1, CardRunnerRecord.Adj4] = (int[])[values.Adj1, values.Adj2, values.Adj3, values.Adj4],
            [CardRunnerRecord.OwnerName] = owner.Name,
            [CardRunnerRecord.Silks] = owner.Silks.Fields(),
            [CardRunnerRecord.OwnerInternational] = owner.Record[RaceTallyRecord.International],
            [CardRunnerRecord.OwnerG1] = owner.Record[RaceTallyRecord.G1],
            [CardRunnerRecord.OwnerFirst] = owner.Record[RaceTallyRecord.First],
            [CardRunnerRecord.OwnerNoofRace] = owner.Record.Races,
            [CardRunnerRecord.OwnerNoofTopTrainer] = titles.TopTrainer,
            [CardRunnerRecord.OwnerNoofTopHorse] = titles.TopHorse,
            [CardRunnerRecord.Horse] = Horse(runner, decided),
            [CardRunnerRecord.Fire] = decided ? values.Fire : horse.Form,
            [CardRunnerRecord.TopHorse] = 0,
            [CardRunnerRecord.HorseInternational] = horse.International,
            [CardRunnerRecord.HorseG1] = horse.G1,
            [CardRunnerRecord.HorseFirst] = horse.Wins,
            [CardRunnerRecord.HorseResultList] = horse.RecentPlaces,

            // No syndicate and no cups.
            [CardRunnerRecord.SyndicateId, CardRunnerRecord.SyndicatePosition] = (int[])[0, 0],
            [CardRunnerRecord.SyndicateName] = "",
            [CardRunnerRecord.SyndicateNoofTopGroup, CardRunnerRecord.SyndicateG1] = (int[])[0, 0, 0],
            [CardRunnerRecord.OwnerTopCup1, CardRunnerRecord.SyndicateTopCup12] = new int[8],

            [CardRunnerRecord.ChangeRunningMethod] = orderedMethod,
        };
    }

    /// <summary>A runner in the reply to the start of a race.</summary>
    public static Reply Start(Runner runner)
    {
        // The race must have been decided by now: before that the place is 0 and the values are
        // unset, and nothing here checks for it.
        var values = runner.Values;
        // RunningMethod is the method the horse runs with, which may be its owner's order; the
        // horse's own method is not in this record.
        return new RecordFields<StartRunnerRecord>
        {
            [StartRunnerRecord.No] = runner.No,
            [StartRunnerRecord.Result] = runner.Place,
            [StartRunnerRecord.WinDistance] = values.Margin,
            [StartRunnerRecord.Starting] = values.Starting,
            [StartRunnerRecord.Control] = values.Control,
            [StartRunnerRecord.TurnRound] = values.TurnRound,
            [StartRunnerRecord.MaxSpeed] = values.MaxSpeed,
            [StartRunnerRecord.MinSpeed] = values.MinSpeed,
            [StartRunnerRecord.TopSpeed] = values.TopSpeed,
            [StartRunnerRecord.Adj1, StartRunnerRecord.Adj4] = (int[])[values.Adj1, values.Adj2, values.Adj3, values.Adj4],
            [StartRunnerRecord.RunningMethod] = values.RunningMethod,
            [StartRunnerRecord.Fire] = values.Fire,
        };
    }

    /// <summary>A runner in a regional race, which is decided as soon as it is entered.</summary>
    public static Reply Regional(World world, Runner runner)
    {
        // Computer owners are looked up in the same way as players, since the silks of each runner
        // come from its owner's account.
        var (owner, values) = (world.Get<Account>(runner.OwnerId), runner.Values);
        // Fire is copied for the player's own runner as for the others. That the client shows no
        // burst for it is allowed for in the simulation, through fireless, and not in this record.
        return new RecordFields<RegionalRunnerRecord>
        {
            [RegionalRunnerRecord.No] = runner.No,
            [RegionalRunnerRecord.OwnerId] = runner.OwnerId,
            [RegionalRunnerRecord.JockeyId] = runner.Jockey,
            [RegionalRunnerRecord.DrawNo] = runner.Gate,
            [RegionalRunnerRecord.Result] = runner.Place,
            [RegionalRunnerRecord.WinDistance] = values.Margin,
            [RegionalRunnerRecord.Adj1, RegionalRunnerRecord.Adj4] = (int[])[values.Adj1, values.Adj2, values.Adj3, values.Adj4],
            [RegionalRunnerRecord.Fire] = values.Fire,
            [RegionalRunnerRecord.Silks] = owner.Silks.Fields(),
            [RegionalRunnerRecord.Horse] = Horse(runner, decided: true),
        };
    }

    /// <summary>The horse of a runner, which both kinds of card share.</summary>
    private static Reply Horse(Runner runner, bool decided)
    {
        var (horse, values) = (runner.Horse, runner.Values);
        // Undecided, the five fields from Starting to MinSpeed hold gate, temper, corner, top pace
        // and that pace less 50, so a MaxSpeed of 950 goes out with 900. TopSpeed is cut to its
        // last four characters, "123456" becoming "3456". RMPos keeps the horse's own method even
        // when decided: a horse of method 1 ordered to run as 3 shows 3 in RunningMethod and 1 in
        // RMPos, and the simulation is given both. The LocalServer prefix on Horse is needed
        // because this method's name hides the class.
        return new RecordFields<RunnerHorseRecord>
        {
            [RunnerHorseRecord.Name] = horse.Name,
            [RunnerHorseRecord.WT] = horse.CarriedWeight,
            [RunnerHorseRecord.Point] = horse.Rating,
            [RunnerHorseRecord.Age] = horse.Age,
            [RunnerHorseRecord.NoofRace] = horse.Races,
            [RunnerHorseRecord.Sex] = horse.Sex,
            [RunnerHorseRecord.Weight] = horse.BodyWeight,
            [RunnerHorseRecord.Starting, RunnerHorseRecord.MinSpeed] = decided
                ? (int[])[values.Starting, values.Control, values.TurnRound, values.MaxSpeed, values.MinSpeed]
                : [horse[Ability.Gate], horse[Ability.Temper], horse[Ability.Corner], horse.MaxSpeed, horse.MaxSpeed - 50],
            [RunnerHorseRecord.Condition] = horse.Condition,
            [RunnerHorseRecord.TopSpeed] = decided ? values.TopSpeed : Runner.TrailingTopSpeed(horse.TopSpeed),
            [RunnerHorseRecord.Distance] = horse.Distance,
            [RunnerHorseRecord.RunningMethod] = decided ? values.RunningMethod : horse.RunningMethod,
            [RunnerHorseRecord.RMPos] = horse.RunningMethod,
            [RunnerHorseRecord.Green] = horse[Ability.Turf],
            [RunnerHorseRecord.Dirt] = horse[Ability.Dirt],
            [RunnerHorseRecord.Rain] = horse[Ability.Wet],
            [RunnerHorseRecord.HR] = horse.Coat,
            [RunnerHorseRecord.Hair] = horse.Mane,
            [RunnerHorseRecord.Tack] = LocalServer.Horse.TackFields(horse.Tack, horse.BandageColour),
            [RunnerHorseRecord.Markings] = LocalServer.Horse.MarkingsFields(horse.HoodColour, horse.SecondHoodColour, horse.ReinsColour),
            [RunnerHorseRecord.Father] = horse.Sire,
            [RunnerHorseRecord.Mother] = horse.Dam,
            [RunnerHorseRecord.NoofTrain1] = horse.TimesTrained,
            [RunnerHorseRecord.NoofTrain2] = horse.TimesFed,
        };
    }
}
