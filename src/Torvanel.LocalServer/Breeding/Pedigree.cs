namespace Torvanel.LocalServer;

/// <summary>A horse in a pedigree: one kept by an owner, or one of the catalogue's.</summary>
internal sealed record Forebear(Horse? Kept, CatalogueHorse? Listed)
{
    public Horse Traits => Kept ?? Listed!.Traits;
}

/// <summary>A named bloodline: a stallion whose line the pedigrees trace, and the line that he descends from (0 for none).</summary>
public sealed record Bloodline(long Id, CatalogueHorse Stallion, long ParentId);

/// <summary>
/// Four generations of ancestors of any horse. A lot's come from the catalogue; a bred foal's from its parents, who may be
/// bred foals themselves; any other horse stands under two of the lots' parents, drawn when it is first kept.
/// </summary>
public static class Pedigree
{
    /// <summary>Positions 1 to 30 below the horse itself.</summary>
    public const int Ancestors = 30;

    /// <summary>The order of the ability string, which ends with up hill, clockwise and counter-clockwise.</summary>
    public static IReadOnlyList<Ability> AbilityOrder { get; } =
    [
        Ability.Speed, Ability.Stamina, Ability.Turf, Ability.Dirt, Ability.Wet, Ability.Gate, Ability.Temper, Ability.Corner,
        Ability.Willpower, Ability.Uphill, Ability.Clockwise, Ability.CounterClockwise,
    ];

    /// <summary>The founders' lines first, then the lines of their grandsons, with ids from 1 without gaps.</summary>
    public static IReadOnlyList<Bloodline> Bloodlines => Lines.Value;

    private static readonly Lazy<Bloodline[]> Lines = new(BuildLines);

    private static Bloodline[] BuildLines()
    {
        var lines = new List<Bloodline>();
        foreach (var founder in Catalogue.All.Where(horse => horse is { Generation: 4, Traits.Sex: HorseSex.Male }))
        {
            lines.Add(new(lines.Count + 1, founder, 0));
        }
        var byStallion = lines.ToDictionary(line => line.Stallion.No, line => line.Id);
        foreach (var stallion in Catalogue.All.Where(horse => horse is { Generation: 2, Traits.Sex: HorseSex.Male }))
        {
            lines.Add(new(lines.Count + 1, stallion, LineOf(Catalogue.Entry(stallion.SireNo), byStallion)));
        }
        return [.. lines];
    }

    private static long LineOf(CatalogueHorse? horse, Dictionary<long, long> byStallion)
    {
        for (; horse is not null; horse = Catalogue.Entry(horse.SireNo))
        {
            if (byStallion.TryGetValue(horse.No, out var line)) return line;
        }
        return 0;
    }

    private static readonly Lazy<Dictionary<long, long>> LineOfStallion =
        new(() => Bloodlines.ToDictionary(line => line.Stallion.No, line => line.Id));

    /// <summary>The nearest named line along the sires; 0 for a founding mare.</summary>
    internal static long Line(World world, Forebear horse)
    {
        for (Forebear? step = horse; step is not null; step = Parents(world, step).Sire)
        {
            if (step.Listed is { } listed && LineOfStallion.Value.TryGetValue(listed.No, out var line)) return line;
        }
        return 0;
    }

    internal static (Forebear? Sire, Forebear? Dam) Parents(World world, Forebear horse)
    {
        if (horse.Listed is { } listed) return (Listed(listed.SireNo), Listed(listed.DamNo));
        var kept = horse.Kept!;
        if (kept.SireId > 0) return (Kept(world, kept.SireId), Kept(world, kept.DamId));
        if (kept.CatalogueNo > 0) return Parents(world, new(null, Catalogue.Entry(kept.CatalogueNo)));
        return (Listed(kept.SireNo), Listed(kept.DamNo));
    }

    private static Forebear? Listed(long no) => Catalogue.Entry(no) is { } entry ? new(null, entry) : null;

    private static Forebear? Kept(World world, long id) => world.Find<Horse>(id) is { } horse ? new(horse, null) : null;

    /// <summary>The horse itself at 0, then the sire's side and the dam's, each generation by generation.</summary>
    internal static Forebear?[] Positions(World world, Forebear horse)
    {
        var (sire, dam) = Parents(world, horse);
        return [horse, .. Side(world, sire), .. Side(world, dam)];
    }

    private static List<Forebear?> Side(World world, Forebear? parent)
    {
        List<Forebear?> side = [], generation = [parent];
        for (var depth = 1; depth <= 4; depth++)
        {
            side.AddRange(generation);
            generation = [.. generation.SelectMany(horse => horse is null ? [null, null] : ToList(Parents(world, horse)))];
        }
        return side;
    }

    private static Forebear?[] ToList((Forebear? Sire, Forebear? Dam) parents) => [parents.Sire, parents.Dam];

    /// <summary>A lot's values are those of its prime; a kept horse's are what it has now.</summary>
    private static Abilities ValuesOf(Forebear horse) => horse.Kept?.Abilities ?? horse.Listed!.Traits.Limits;

    /// <summary>The record of a pedigree: keys, 30 names, then seed lines, ability strings and breed points of all 31.</summary>
    internal static Reply Record(World world, Forebear horse)
    {
        var positions = Positions(world, horse);
        var ancestors = positions.Skip(1).ToList();
        return new RecordFields<PedigreeRecord>
        {
            [PedigreeRecord.HHCNo] = horse.Kept?.PedigreeNo ?? horse.Listed!.No,
            [PedigreeRecord.HORID] = horse.Kept?.Id ?? 0,
            [PedigreeRecord.Father, PedigreeRecord.MotherMMM] =
                ancestors.Select(ancestor => (object)(ancestor?.Traits.Name ?? LocalText.Empty)),
            [PedigreeRecord.NameSonId, PedigreeRecord.MotherMMMSonId] =
                positions.Select(ancestor => ancestor is null ? 0 : Line(world, ancestor)),
            [PedigreeRecord.NameAbility, PedigreeRecord.MotherMMMAbility] =
                positions.Select(ancestor => ancestor is null ? "" : Horse.AbilityString(ValuesOf(ancestor))),
            [PedigreeRecord.NameBreedPoint, PedigreeRecord.MotherMMMBreedPoint] =
                positions.Select(ancestor => ancestor?.Traits.EffectiveBreedPoints ?? 0),
        };
    }

    /// <summary>A horse asked for by its id, else by its number in the catalogue.</summary>
    internal static Forebear? Find(World world, long catalogueNo, long horseId)
    {
        if (catalogueNo > Horse.OwnPedigrees) horseId = catalogueNo - Horse.OwnPedigrees;
        if (horseId > 0 && world.Find<Horse>(horseId) is { } kept) return new(kept, null);
        return catalogueNo > 0 && Catalogue.Entry(catalogueNo) is { } listed ? new(null, listed) : null;
    }

    /// <summary>A horse that came from neither the catalogue nor a breeding stands under two of the lots' parents.</summary>
    [On]
    private static void GiveParents(World world, HorseAdded added)
    {
        var horse = added.Horse;
        if (horse.CatalogueNo > 0 || horse.SireId > 0 || horse.SireNo > 0) return;
        var dice = world.DiceFor("parents", horse.Id);
        var parents = Catalogue.All.Where(entry => entry.Generation == 1).ToList();
        var sire = dice.Pick(parents.Where(entry => entry.Traits.Sex == HorseSex.Male).ToList());
        var dam = dice.Pick(parents.Where(entry => entry.Traits.Sex == HorseSex.Female).ToList());
        (horse.SireNo, horse.DamNo, horse.Sire, horse.Dam) = (sire.No, dam.No, sire.Name, dam.Name);
    }
}
