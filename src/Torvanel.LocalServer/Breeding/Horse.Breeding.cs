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

    /// <summary>The twelve values as pedigrees and the breeding farm carry them, "~" after each.</summary>
    public static string AbilityString(Abilities abilities) =>
        string.Concat(Pedigree.AbilityOrder.Select(ability => $"{abilities[ability]}~"));
}
