namespace Torvanel.LocalServer;

/// <summary>One horse of the catalogue: a lot that the auction sells, or one of their ancestors. Founders have no parents (0).</summary>
/// <param name="Generation">0 for a lot, 1 for its parents, up to 4 for the founders.</param>
public sealed record CatalogueHorse(long No, int Generation, long SireNo, long DamNo, Horse Traits)
{
    public LocalName Name => Traits.Name;
}

/// <summary>
/// The auction's catalogue, the same in every world: 300 lots of 1 to 7 stars and four generations of their ancestors. Each
/// generation of ancestors is smaller than twice the next, so the pedigrees share forebears. The number of each horse is its
/// key for its pedigree.
/// </summary>
public static class Catalogue
{
    private const long Seed = 20080227;

    /// <summary>How many lots of each grade, from index 1.</summary>
    private static readonly int[] LotsOfGrade = [0, 70, 65, 55, 45, 35, 20, 10];

    /// <summary>Stallions and mares of generations 1 (the lots' parents) to 4 (the founders).</summary>
    private static readonly (int Stallions, int Mares)[] Ancestors = [(0, 0), (40, 60), (32, 48), (24, 36), (16, 24)];

    private static readonly Lazy<CatalogueHorse[]> Horses = new(Build);

    public static IReadOnlyList<CatalogueHorse> All => Horses.Value;

    public static IEnumerable<CatalogueHorse> Lots => All.Where(horse => horse.Generation == 0);

    public static CatalogueHorse? Entry(long no) => no >= 1 && no <= All.Count ? All[(int)no - 1] : null;

    public static IReadOnlyList<CatalogueHorse> LotsOf(int grade) => [.. Lots.Where(lot => lot.Traits.Grade == grade)];

    /// <summary>A young horse of that lot, ready to be kept: every copy is born with the lot's traits.</summary>
    public static Horse Foal(CatalogueHorse lot)
    {
        var foal = Traits(lot.No, lot.Traits.Grade, lot.Traits.Sex, lot.Generation);
        (foal.Name, foal.CatalogueNo) = (lot.Name, lot.No);
        (foal.Sire, foal.Dam) = (Entry(lot.SireNo)!.Name, Entry(lot.DamNo)!.Name);
        return foal;
    }

    /// <summary>
    /// A young horse out of the lot's sire and dam, of the lot's grade, with traits and a name of its own: every horse that a draw
    /// brings is a horse of its own, however often its lot comes out.
    /// </summary>
    public static Horse Sibling(CatalogueHorse lot, Dice dice)
    {
        var foal = HorseGenerator.Create(dice, lot.Traits.Grade);
        (foal.SireNo, foal.DamNo) = (lot.SireNo, lot.DamNo);
        (foal.Sire, foal.Dam) = (Entry(lot.SireNo)!.Name, Entry(lot.DamNo)!.Name);
        return foal;
    }

    private static CatalogueHorse[] Build()
    {
        var dice = new Dice(Seed, "catalogue");
        var horses = new List<CatalogueHorse>();
        List<CatalogueHorse> olderStallions = [], olderMares = [];
        for (var generation = Ancestors.Length - 1; generation >= 0; generation--)
        {
            var (stallions, mares) = Ancestors[generation];
            var grades = generation == 0
                ? [.. Enumerable.Range(1, 7).SelectMany(grade => Enumerable.Repeat(grade, LotsOfGrade[grade]))]
                : Enumerable.Range(0, stallions + mares).Select(_ => dice.Between(3, 7)).ToList();
            List<CatalogueHorse> sires = [], dams = [];
            foreach (var (index, grade) in grades.Index())
            {
                var sex = generation == 0 ? (dice.Chance(0.5) ? HorseSex.Male : HorseSex.Female) : index < stallions ? HorseSex.Male
                    : HorseSex.Female;
                var no = horses.Count + 1L;
                var (sire, dam) = olderStallions.Count == 0 ? (0L, 0L) : (dice.Pick(olderStallions).No, dice.Pick(olderMares).No);
                var horse = new CatalogueHorse(no, generation, sire, dam, Traits(no, grade, sex, generation));
                horses.Add(horse);
                (sex == HorseSex.Male ? sires : dams).Add(horse);
            }
            (olderStallions, olderMares) = (sires, dams);
        }
        return [.. horses];
    }

    // The traits follow from the number alone, so that a copy sold later is born the same. Ancestors are proven breeders.
    private static Horse Traits(long no, int grade, HorseSex sex, int generation)
    {
        var horse = HorseGenerator.Create(new Dice(Seed, "lot", no), grade, sex);
        horse.Name = HorseNames.Numbered(no * 7919 % HorseNames.Count);
        if (generation == 0) return horse;
        horse.Role = sex == HorseSex.Male ? BreedingRole.Stallion : BreedingRole.Broodmare;
        horse.BreedPoints = 2 * grade + (int)(no % 7);
        return horse;
    }
}
