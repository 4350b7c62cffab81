/*
 * Answers the creation of a demo account by generating two horses, one per row of a small table,
 * and adding them to its farm.
 */
namespace Torvanel.LocalServer;

/// <summary>An established owner keeps a stallion and a broodmare at stud, ready to breed.</summary>
internal static class DemoFarm
{
    [On]
    private static void KeepBreeders(World world, DemoAccountCreated created)
    {
        // Both rows draw from this one dice in turn, so reordering them changes both horses.
        var dice = new Dice(created.Number, "demo farm");
        (HorseSex Sex, BreedingRole Role, int Grade, int Years)[] breeders =
        [
            (HorseSex.Male, BreedingRole.Stallion, 6, 7),
            (HorseSex.Female, BreedingRole.Broodmare, 5, 5),
        ];
        foreach (var (sex, role, grade, years) in breeders)
        {
            // The age adds years less 2 to StartAge, so the stallion's 7 gives five years of
            // weeks.
            var horse = HorseGenerator.Create(dice, grade, sex);
            (horse.Role, horse.Readiness, horse.Age) = (role, 100, HorseGrowth.StartAge + GameCalendar.WeeksPerYear * (years - 2));
            horse.Abilities = horse.Limits;
            horse.Revealed = [.. Abilities.All];
            horse.Record.Count(1, RaceClass.G1);
            created.Account.Add(horse, HorsePlace.Farm);
        }
    }
}
