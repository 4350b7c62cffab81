namespace Torvanel.LocalServer;

/// <summary>How strong a runner is in one race, and how a field of them finishes. Nothing here is stored or drawn at random.</summary>
public static class RaceForm
{
    /// <summary>How far apart strengths must be for one runner to be about e times as likely to beat the other.</summary>
    private const double Spread = 6.0;

    private const double PenaltyPer200Metres = 5;
    private const int MostBetPoints = 1000;
    private const int WetGoing = 3;

    /// <param name="skills">What the rider adds to each ability.</param>
    /// <param name="fit">0 (no), 1 (partly) or 2 (fully): how well the rider suits the running method.</param>
    /// <param name="going">1 fast to 4 soft; from 3 up the going is wet.</param>
    public static double Strength(RunnerLooks horse, ProgrammeRace race, int going, Func<Ability, int> skills, int riderGrade, int fit)
    {
        double Of(Ability ability) => Math.Min(100, horse[ability] + skills(ability));

        var staminaShare = Math.Clamp((race.Distance - 1000) / 2000.0, 0.1, 0.7);
        var core = Of(Ability.Speed) * (1 - staminaShare) + Of(Ability.Stamina) * staminaShare;
        var surface = race.Ground == Venue.Dirt ? Of(Ability.Dirt) : Of(Ability.Turf);
        if (going >= WetGoing) surface = (surface + Of(Ability.Wet)) / 2;
        var hand = race.Venue.Turn == Venue.RightHanded ? Of(Ability.Clockwise) : Of(Ability.CounterClockwise);
        var craft = (Of(Ability.Gate) + Of(Ability.Temper) + Of(Ability.Corner)) / 3;

        var strength = 0.5 * core + 0.15 * surface + 0.1 * craft + 0.05 * Of(Ability.Willpower) + 0.05 * hand
            + 0.1 * horse.Condition + 0.05 * horse.Rating + 0.5 * riderGrade + fit;
        return strength - PenaltyPer200Metres * DistanceGap(race.Distance, horse) / 200.0;
    }

    /// <summary>Bet points in proportion to each runner's chance, the strongest at 1,000 and none below 1.</summary>
    public static int[] BetPoints(IReadOnlyList<double> strengths)
    {
        var strongest = strengths.Max();
        return [.. strengths.Select(strength => Points(strength - strongest))];
    }

    /// <summary>Places drawn one by one from the runners left, each as likely as its chance: 1 for the first, and so on.</summary>
    /// <param name="winner">A runner whose win is planned, or -1.</param>
    public static int[] Places(IReadOnlyList<double> strengths, Dice dice, int winner = -1)
    {
        var places = new int[strengths.Count];
        var left = Enumerable.Range(0, strengths.Count).ToList();
        for (var place = 1; left.Count > 0; place++)
        {
            var strongest = left.Max(index => strengths[index]);
            var chances = left.Select(index => Chance(strengths[index] - strongest)).ToArray();
            var pick = place == 1 && winner >= 0 ? winner : left[dice.Weighted(chances)];
            places[pick] = place;
            left.Remove(pick);
        }
        return places;
    }

    private static int Points(double behindStrongest) =>
        (int)Math.Clamp(Math.Round(MostBetPoints * Chance(behindStrongest)), 1, MostBetPoints);

    /// <summary>Metres outside the horse's range; 1200 m suits every horse that is short enough for it.</summary>
    private static int DistanceGap(int distance, RunnerLooks horse) =>
        RaceRules.DistanceSuits(distance, horse.ShortestDistance, horse.LongestDistance)
            ? 0
            : Math.Max(horse.ShortestDistance - distance, distance - horse.LongestDistance);

    private static double Chance(double behindStrongest) => Math.Exp(behindStrongest / Spread);
}
