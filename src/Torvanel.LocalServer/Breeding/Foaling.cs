namespace Torvanel.LocalServer;

/// <summary>
/// A foal takes after its parents: each ability limit is between theirs, leaning to the parent with more breed points, and
/// luck moves it a little. The comment on it names what came out best, or that it came out weak.
/// </summary>
public static class Foaling
{
    /// <summary>The variants of each comment, from index 1: how many texts each result has.</summary>
    private static readonly int[] Variants = [0, 6, 5, 5, 5, 5, 5, 2, 5, 5, 1, 1, 3];

    public static (Horse Foal, string ResultCode) Breed(Dice dice, Horse sire, Horse dam, string name)
    {
        var parentGrade = (sire.Grade + sire.GradePercent / 100.0 + dam.Grade + dam.GradePercent / 100.0) / 2;
        var grade = Math.Clamp((int)Math.Round(parentGrade) + dice.Weighted(25, 55, 20) - 1, 1, 7);
        var sireShare = (100.0 + sire.EffectiveBreedPoints) / (200.0 + sire.EffectiveBreedPoints + dam.EffectiveBreedPoints);
        var lift = 6.5 * (grade - parentGrade);
        var limits = Abilities.From(ability =>
            (int)Math.Round(
                Math.Max(25, sireShare * sire.Limits[ability] + (1 - sireShare) * dam.Limits[ability] + lift + dice.Around(0, 5))));
        var growth = dice.Chance(0.5) ? sire.Growth : dam.Growth;
        var coat = dice.Chance(0.05) ? dice.Between(1, Limits.FirstSpecialCoat - 1) : dice.Chance(0.5) ? sire.Coat : dam.Coat;
        var sex = dice.Chance(0.5) ? HorseSex.Male : HorseSex.Female;
        var shortest = Distance(dice, sire.ShortestDistance, dam.ShortestDistance);
        var longest = Math.Max(shortest + 200, Distance(dice, sire.LongestDistance, dam.LongestDistance));
        var idealWeight = (sire.LightestIdealWeight + dam.LightestIdealWeight) / 2 + 10 + dice.Between(-15, 15);
        var foal = new Horse
        {
            Name = LocalText.Same(name),
            Sire = sire.Name,
            Dam = dam.Name,
            SireId = sire.Id,
            DamId = dam.Id,
            Sex = sex,
            Grade = grade,
            GradePercent = grade < 7 ? dice.Between(0, 9) * 10 : 0,
            Coat = coat,
            Growth = growth,
            ShortestDistance = shortest,
            LongestDistance = Math.Min(2400, longest),
            RunningMethod = dice.Chance(0.5) ? sire.RunningMethod : dam.RunningMethod,
            Limits = limits,
        };
        HorseGenerator.Unraced(foal, dice, idealWeight);
        var (result, variant) = Result(foal, sire, dam, parentGrade);
        return (foal, $"{result}/{(variant > 0 ? variant : dice.Between(1, Variants[result]))}");
    }

    /// <summary>Grades an ability of S and above.</summary>
    public const int TopGrade = 95;

    public static int TopAbilities(Horse horse) => Abilities.All.Count(ability => horse.Limits[ability] >= TopGrade);

    private static int Distance(Dice dice, int sire, int dam) =>
        Math.Clamp(((sire + dam) / 2 + 100) / 200 * 200 + 200 * dice.Weighted(15, 70, 15) - 200, 1000, 2400);

    /// <summary>1 an outstanding foal, 2 to 11 the ability that came out best against its parents, 12 a weak one.</summary>
    /// <returns>The result, and its variant when the ability decides it (0 for any).</returns>
    private static (int Result, int Variant) Result(Horse foal, Horse sire, Horse dam, double parentGrade)
    {
        if (foal.Grade >= 6) return (1, 0);
        if (foal.Grade < parentGrade - 0.5) return (12, 0);
        var best = Abilities.All.MaxBy(ability => foal.Limits[ability] - (sire.Limits[ability] + dam.Limits[ability]) / 2.0);
        return best switch
        {
            Ability.Speed => (2, 0),
            Ability.Stamina or Ability.Uphill => (3, 0),
            Ability.Turf => (4, 0),
            Ability.Dirt => (5, 0),
            Ability.Wet => (6, 0),
            Ability.Gate => (7, 1),
            Ability.Corner => (7, 2),
            Ability.Temper => (8, 0),
            Ability.Willpower => (9, 0),
            Ability.Clockwise => (10, 0),
            _ => (11, 0),
        };
    }
}
