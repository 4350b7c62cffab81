namespace Torvanel.LocalServer;

/// <summary>Makes two-year-olds whose traits go together: a sprinter is quick, heavy and early, a stayer tough, light and late.</summary>
public static class HorseGenerator
{
    private static readonly Build[] Builds =
    [
        new(1000, 1400, SpeedBias: 7, IdealWeight: 1120, Growth: [6, 3, 1], Methods: [4, 4, 1, 1]),
        new(1200, 1600, SpeedBias: 4, IdealWeight: 1100, Growth: [5, 4, 1], Methods: [3, 4, 2, 1]),
        new(1400, 1800, SpeedBias: 2, IdealWeight: 1080, Growth: [3, 5, 2], Methods: [2, 3, 3, 2]),
        new(1600, 2000, SpeedBias: -2, IdealWeight: 1060, Growth: [2, 5, 3], Methods: [1, 3, 4, 2]),
        new(1800, 2400, SpeedBias: -6, IdealWeight: 1040, Growth: [1, 4, 5], Methods: [1, 2, 4, 3]),
    ];

    /// <summary>A horse of 1 to 7 stars, not stored yet: pass it to <see cref="Account.Add"/> to keep it.</summary>
    public static Horse Create(Dice dice, int grade, HorseSex? sex = null)
    {
        var build = dice.Pick(Builds);
        var percent = grade < 7 ? dice.Between(0, 9) * 10 : 0;
        var limits = DrawLimits(dice, grade + percent / 100.0, build);
        var growth = (GrowthType)(dice.Weighted(build.Growth) + 1);
        var coat = grade >= 5 && dice.Chance(0.06 * (grade - 4))
            ? dice.Between(Limits.FirstSpecialCoat, Limits.LastSpecialCoat)
            : dice.Between(1, Limits.FirstSpecialCoat - 1);
        sex ??= dice.Chance(0.5) ? HorseSex.Male : HorseSex.Female;
        var idealWeight = build.IdealWeight + dice.Between(-30, 30) - (sex == HorseSex.Female ? 40 : 0);
        var names = dice.Between(0, HorseNames.Count - 1);

        var horse = new Horse
        {
            Name = HorseNames.Numbered(names),
            Sire = HorseNames.Numbered(names + dice.Between(1, 3000)),
            Dam = HorseNames.Numbered(names + dice.Between(3001, 6000)),
            Sex = sex.Value,
            Grade = grade,
            GradePercent = percent,
            Coat = coat,
            Growth = growth,
            ShortestDistance = build.Shortest,
            LongestDistance = Math.Min(2400, build.Longest + (dice.Chance(0.1 * grade) ? 200 : 0)),
            RunningMethod = dice.Weighted(build.Methods) + 1,
            Limits = limits,
        };
        return Unraced(horse, dice, idealWeight);
    }

    /// <summary>
    /// Draws what a new two-year-old starts with, bought or bred alike: when it grows and peaks, its weight about the ideal, its
    /// abilities some way below its limits, its condition and whether it may stand at stud.
    /// </summary>
    public static Horse Unraced(Horse horse, Dice dice, int idealWeight)
    {
        var growth = (int)horse.Growth;
        horse.Mane = Coats.ManeOf(horse.Coat);
        horse.GrowthMonths = 4 * growth + dice.Between(1, 3);
        horse.PrimeMonths = 24 + 3 * growth + horse.Grade + dice.Between(0, 4);
        (horse.LightestIdealWeight, horse.HeaviestIdealWeight) = (idealWeight - 10, idealWeight + 10);
        horse.Weight = idealWeight + dice.Between(-2, 6);
        horse.Abilities = Abilities.From(ability => horse.Limits[ability] - dice.Between(8, 14) - 2 * growth);
        horse.Revealed = [Ability.Speed, Ability.Stamina, Ability.Turf, Ability.Dirt];
        horse.Condition = dice.Between(72, 82);
        horse.Rating = 60 + 3 * horse.Grade;
        horse.Role = !dice.Chance(0.3) ? BreedingRole.None : horse.Sex == HorseSex.Male ? BreedingRole.Stallion : BreedingRole.Broodmare;
        return horse;
    }

    private static Abilities DrawLimits(Dice dice, double stars, Build build)
    {
        var (turf, dirt) = dice.Weighted(13, 4, 3) switch { 0 => (4, -20), 1 => (-16, 4), _ => (-2, -2) };
        var handedness = dice.Between(-6, 6);
        return Abilities.From(ability =>
        {
            var (bias, spread) = ability switch
            {
                Ability.Speed => (build.SpeedBias, 2),
                Ability.Stamina => (-build.SpeedBias, 2),
                Ability.Turf => (turf, 3),
                Ability.Dirt => (dirt, 3),
                Ability.Gate => (build.SpeedBias - 3, 5),
                Ability.Willpower or Ability.Uphill => (-build.SpeedBias / 2 - 3, 5),
                Ability.Clockwise => (handedness - 3, 3),
                Ability.CounterClockwise => (-handedness - 3, 3),
                _ => (-4, 6),
            };
            return (int)Math.Max(25, dice.Around(47 + 6.5 * stars + bias, spread));
        });
    }

    /// <param name="IdealWeight">Pounds.</param>
    /// <param name="Growth">The odds of each growth type.</param>
    /// <param name="Methods">The odds of each running method.</param>
    private sealed record Build(int Shortest, int Longest, int SpeedBias, int IdealWeight, double[] Growth, double[] Methods);
}
