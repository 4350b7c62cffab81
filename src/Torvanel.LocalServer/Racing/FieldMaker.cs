namespace Torvanel.LocalServer;

/// <summary>Makes the runners of a field: the players' horses as they are, and computer owners' horses to fill it.</summary>
internal static class FieldMaker
{
    private const int SeedDigits = 200;

    public static Runner PlayersRunner(Horse horse, int hiredJockey, ProgrammeRace race, int going, Riders riders)
    {
        var owner = horse.Owner;
        var looks = LooksOf(horse, race);
        var jockey = hiredJockey == 0 ? 0 : riders.Book(hiredJockey);
        if (jockey == 0) riders.Book(owner.Jockey);
        return Ridden(new Runner { OwnerId = owner.Id, HorseId = horse.Id, Horse = looks }, jockey, owner.Jockey, race, going);
    }

    /// <summary>A horse in its prime, of the stars and rating that the class of the race calls for.</summary>
    /// <param name="jockeyOf">The jockey of the owner's own, if the owner has one: he rides the owner's horses.</param>
    public static Runner ComputerRunner(Dice dice, ProgrammeRace race, int going, Func<long, OwnJockey?> jockeyOf, Riders riders)
    {
        var (stars, lowest, highest) = (race.International, race.Class) switch
        {
            (true, _) => (dice.Between(6, 7), EntryRules.InternationalRating, 124),
            (_, RaceClass.G1) => (dice.Between(5, 7), EntryRules.G1Rating, 114),
            (_, RaceClass.G2) => (dice.Between(4, 6), 88, 106),
            _ => (dice.Between(2, 5), 66, 96),
        };
        var horse = HorseGenerator.Create(dice, stars);
        horse.Abilities = Abilities.From(ability => horse.Limits[ability] - dice.Between(0, 8));
        horse.Age = HorseGrowth.StartAge + GameCalendar.WeeksPerMonth * (horse.GrowthMonths + dice.Between(1, horse.PrimeMonths / 2));
        horse.Rating = dice.Between(lowest, highest);
        horse.Condition = dice.Between(70, 95);
        foreach (var _ in Enumerable.Range(0, dice.Between(2, 12))) horse.Record.Count(dice.Between(1, 8), race.Class);
        horse.RecentPlaces = string.Concat(Enumerable.Range(0, 5).Select(_ => RaceRules.RecordMark(dice.Between(1, 12))));

        var (hired, owner) = (dice.Pick(riders.Free), dice.Pick(Cast.Ids));
        var looks = LooksOf(horse, race);
        var own = jockeyOf(owner) is { } jockey && riders.Book(jockey) ? jockey : null;
        return Ridden(new Runner { OwnerId = owner, Horse = looks }, own is null ? riders.Book(hired) : 0, own, race, going);
    }

    /// <summary>Numbers the runners and their gates at random, and sets their bet points.</summary>
    public static List<Runner> Number(IEnumerable<Runner> runners, Dice dice)
    {
        var field = dice.Shuffled(runners);
        var gates = dice.Shuffled(Enumerable.Range(1, field.Count));
        var points = RaceForm.BetPoints([.. field.Select(runner => runner.Strength)]);
        foreach (var (runner, index) in field.Select((runner, index) => (runner, index)))
        {
            (runner.No, runner.Gate, runner.BetPoints) = (index + 1, gates[index], points[index]);
        }
        return field;
    }

    public static string Seed(Dice dice) => string.Concat(Enumerable.Range(0, SeedDigits).Select(_ => (char)('0' + dice.Between(0, 9))));

    /// <summary>
    /// Gives the runners their places and what the client runs them with, in a race that the client's simulation has run to the
    /// post in those places.
    /// </summary>
    /// <param name="field">The runners in the order of their numbers.</param>
    /// <param name="methods">The running method of each runner in this race.</param>
    /// <param name="going">The going that the client runs the race on.</param>
    /// <param name="fireless">The runner number, 1 on, that the client runs without its burst; 0 for none.</param>
    /// <returns>The race's seed.</returns>
    public static string Decide(
        IReadOnlyList<Runner> field, Dice dice, Func<Runner, int> methods, ProgrammeRace race, int going, int plannedWinner = -1,
        int fireless = 0)
    {
        var places = RaceForm.Places([.. field.Select(runner => runner.Strength)], dice, plannedWinner);
        var placed = field.Select((runner, index) => new PlacedRunner(
            places[index], methods(runner), runner.Horse.MaxSpeed, (int)WireText.Number(Runner.TrailingTopSpeed(runner.Horse.TopSpeed)),
            runner.Horse[Ability.Gate], runner.Horse[Ability.Temper], runner.Horse[Ability.Corner], runner.Horse.Form)).ToList();
        var (plan, _) = RacePlanning.Reachable(placed, dice.Between, plan => RaceTrials.Finish(race, going, field, plan, fireless));
        foreach (var (runner, values) in field.Zip(plan.Runners)) (runner.Place, runner.Values) = (values.Place, values);
        return plan.Seed;
    }

    private static RunnerLooks LooksOf(Horse horse, ProgrammeRace race) => RunnerLooks.Of(horse, RaceRules.CarriedWeight(
        race.FixedWeight, race.Class, horse.Rating, horse.Record[RaceTallyRecord.First], horse.Record[RaceTallyRecord.G1]));

    /// <summary>Puts up the hired jockey, or the owner's own when that is 0, and weighs the pair.</summary>
    private static Runner Ridden(Runner runner, int hiredJockey, OwnJockey? own, ProgrammeRace race, int going)
    {
        var looks = runner.Horse;
        runner.Jockey = hiredJockey;
        if (hiredJockey == 0 && own is not null)
        {
            (runner.OwnJockeyId, runner.OwnJockeyName, runner.OwnJockeyLevel) = (own.Id, own.Name, own.Level);
            var fit = own.Methods.Contains(looks.RunningMethod) ? HiredJockey.Specialist : 0;
            runner.Strength = RaceForm.Strength(looks, race, going, own.BonusTo, OwnJockeyRules.Stars(own.Level), fit);
            return runner;
        }

        var hired = HiredJockey.Find(hiredJockey);
        runner.Strength = RaceForm.Strength(looks, race, going, _ => 0, hired?.Grade ?? 0, hired?.FitFor(looks.RunningMethod) ?? 0);
        return runner;
    }
}

/// <summary>
/// The riders already booked for one field, so that no jockey rides twice in it. Players' entries book first, in the order in
/// which they were made; computer owners' horses take the jockeys that are left.
/// </summary>
internal sealed class Riders
{
    private readonly HashSet<int> hired = [];
    private readonly HashSet<long> own = [];

    /// <summary>The hired jockeys who have no ride in the field yet.</summary>
    public IReadOnlyList<int> Free => [.. HiredJockey.All.Select(jockey => jockey.Id).Where(id => !hired.Contains(id))];

    /// <summary>Books an owner's own jockey; false when he already rides in the field, or there is none.</summary>
    public bool Book(OwnJockey? jockey) => jockey is not null && own.Add(jockey.Id);

    /// <summary>
    /// Books a hired jockey. One whom another entry has booked already is replaced by the free jockey most like him: of his grade
    /// and fee, then of his fits.
    /// </summary>
    /// <returns>The jockey who rides.</returns>
    public int Book(int jockey)
    {
        if (hired.Add(jockey)) return jockey;
        var wanted = HiredJockey.Find(jockey);
        var stand = Free.Select(id => HiredJockey.Find(id)!)
            .OrderBy(other => wanted is null ? 0
                : Math.Abs(other.Grade - wanted.Grade) * 100 + Math.Abs(other.FeePercent - wanted.FeePercent)
                + Enumerable.Range(1, 4).Sum(method => Math.Abs(other.FitFor(method) - wanted.FitFor(method))))
            .ThenBy(other => other.Id)
            .First();
        hired.Add(stand.Id);
        return stand.Id;
    }
}
