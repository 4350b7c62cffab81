namespace Torvanel.Rules;

/// <summary>A runner of a race that has been decided.</summary>
/// <param name="Place">1 to the size of the field, each once.</param>
/// <param name="RunningMethod">1 (leads) to 4 (comes from the back): the one ordered for this race, or else the horse's own.</param>
/// <param name="TopSpeed">The four trailing digits of the horse's top-speed text.</param>
/// <param name="Gate">Like <paramref name="Temper"/> and <paramref name="Corner"/>, an ability from 0 to 100.</param>
/// <param name="Fire">Its form, 0 to 4; from 2 up it finishes with a burst.</param>
public readonly record struct PlacedRunner(int Place, int RunningMethod, int MaxSpeed, int TopSpeed, int Gate, int Temper,
    int Corner, int Fire);

/// <summary>What the client runs a runner with, in the order of the race start record.</summary>
/// <param name="Margin">In hundredths of a length, and largest for the winner: the lead over the last runner.</param>
/// <param name="Adj1">With <paramref name="Adj2"/> and <paramref name="Adj3"/>: the speed held back early, midway and late.</param>
/// <param name="Adj4">The line off the last bend, 0 to 3.</param>
public readonly record struct RunningValues(
    int Place, int Margin, int Starting, int Control, int TurnRound, int MaxSpeed, int MinSpeed, int TopSpeed,
    int Adj1, int Adj2, int Adj3, int Adj4, int RunningMethod, int Fire);

/// <summary>All that a client needs to show a decided race.</summary>
/// <param name="Runners">In the order in which the field was given.</param>
public sealed record RacePlan(string Seed, IReadOnlyList<RunningValues> Runners)
{
    private const int SeedDigits = 200;
    private const int NarrowestGap = 30, WidestGap = 100;
    private const int LeastRestraint = 120, MostRestraint = 135;

    /// <param name="between">Draws a whole number, both ends included. The same draws give the same plan.</param>
    public static RacePlan For(IReadOnlyList<PlacedRunner> field, Func<int, int, int> between)
    {
        if (!field.Select(runner => runner.Place).Order().SequenceEqual(Enumerable.Range(1, field.Count)))
        {
            throw new ArgumentException("Every place must be taken once.", nameof(field));
        }

        var margins = new int[field.Count + 1];
        for (var place = field.Count - 1; place >= 1; place--) margins[place] = margins[place + 1] + between(NarrowestGap, WidestGap);

        var seed = string.Concat(Enumerable.Range(0, SeedDigits).Select(_ => (char)('0' + between(0, 9))));

        // A seed of one digit over and over would draw the same number every time.
        if (seed.Distinct().Count() == 1) seed = seed[..^1] + (char)('0' + (seed[0] - '0' + 1) % 10);
        return new RacePlan(seed, [.. field.Select(runner => ValuesOf(runner, margins[runner.Place], field.Count, between))]);
    }

    /// <summary>Early on the running method sets the pace and later the result does, so that little is left to steer at the end.</summary>
    private static RunningValues ValuesOf(PlacedRunner runner, int margin, int fieldSize, Func<int, int, int> between)
    {
        int Restraint(int fifteenths) => Math.Clamp(LeastRestraint + fifteenths + between(-2, 2), LeastRestraint, MostRestraint);
        static int Rating(int ability) => 40 + Math.Clamp(ability, 0, 100) * 60 / 100;

        var method = Math.Clamp(runner.RunningMethod, 1, 4);
        var maxSpeed = Math.Clamp(runner.MaxSpeed, 985, 1000);
        var (byMethod, byPlace) = ((method - 1) * 5, (runner.Place - 1) * 15 / Math.Max(1, fieldSize - 1));
        return new RunningValues(
            runner.Place, margin, Rating(runner.Gate), Rating(runner.Temper), Rating(runner.Corner),
            maxSpeed, maxSpeed - 50, Math.Clamp(runner.TopSpeed, 750, 3700),
            Restraint(byMethod), Restraint((byMethod + byPlace) / 2), Restraint(byPlace), between(0, 3),
            method, Math.Clamp(runner.Fire, 0, 4));
    }
}
