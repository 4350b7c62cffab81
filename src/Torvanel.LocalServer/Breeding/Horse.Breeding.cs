namespace Torvanel.LocalServer;

public sealed partial class Horse
{
    /// <summary>The parents of a foal bred by an owner: horses of this world, kept for good once retired.</summary>
    public long SireId { get; set; }

    public long DamId { get; set; }

    /// <summary>
    /// The catalogue's horses that stand as the parents of a horse that is neither a lot nor bred by an owner, so that every
    /// horse has a full pedigree.
    /// </summary>
    public long SireNo { get; set; }

    public long DamNo { get; set; }

    /// <summary>Numbers above this stand for a horse outside the catalogue, by its id.</summary>
    public const long OwnPedigrees = 1_000_000;

    /// <summary>The key by which its pedigree is asked for: its lot's number, or one of its own.</summary>
    public long PedigreeNo => CatalogueNo > 0 ? CatalogueNo : OwnPedigrees + Id;

    /// <summary>
    /// How much more than an even share of its abilities a breeder passes on: more for a better horse, and a little more or less
    /// by its build, so that two breeders of one grade still differ.
    /// </summary>
    public static int BreedPointsOf(int grade, Abilities limits) => 2 * grade + limits[Ability.Speed] % 7;

    /// <summary>
    /// The breed points that count in a breeding and show in pedigrees. The catalogue's proven breeders carry their own; any other
    /// stallion or broodmare has those of its grade and build, whenever it took up the role.
    /// </summary>
    public int EffectiveBreedPoints => BreedPoints != 0 || Role == BreedingRole.None ? BreedPoints : BreedPointsOf(Grade, Limits);

    /// <summary>The twelve values as pedigrees and the breeding farm carry them, "~" after each.</summary>
    public static string AbilityString(Abilities abilities) =>
        string.Concat(Pedigree.AbilityOrder.Select(ability => $"{abilities[ability]}~"));
}
