namespace Torvanel.LocalServer;

/// <summary>The breeding farm: its list, pedigrees, moves on and off it, readiness and the breeding of a foal.</summary>
internal static class BreedingHandlers
{
    private const int HorsesPerPage = 40;

    /// <summary>A mare breeds five times, six once the animal hospital is at its top level.</summary>
    private const int MareBirths = 5;

    private const int StallionBirths = 1000;

    private const int HospitalFacility = 6;

    private const int FarmPlacesPerPurchase = 5;

    /// <summary>The limit that the game's message for a farm that cannot grow names.</summary>
    private const int MostFarmPlaces = 1000;

    /// <summary>Diamonds for a breeding without a ticket.</summary>
    private const int BreedDiamonds = 80;

    private enum PedigreeReason { NotFound = 1 }

    private enum MoveReason { ChineseName = 1, EnglishName, FarmFull, NotForTheFarm }

    private enum SpaceReason { NoDiamonds = 1, AtMost }

    private enum RecoverReason { NotABreeder = 1, NoRecoveryHorse = 3 }

    private enum BreedReason { ChineseName = 1, EnglishName, StableFull, NotAPair = 4, MareLimit = 6, StallionLimit, NoDiamonds, NoTicket }

    /// <summary>The seed list goes along until the client has it; an asked horse that is unknown is left out.</summary>
    [Handles("B12")]
    private static Reply RanchBreedInfo(Call call)
    {
        var (firstNo, secondNo, firstId, secondId, hasSeeds) = (call.Long(), call.Long(), call.Long(), call.Long(), call.Long() != 0);
        var first = Pedigree.Find(call.World, firstNo, firstId) ?? throw new Refusal(PedigreeReason.NotFound);
        List<Forebear> asked = [first];
        if (Pedigree.Find(call.World, secondNo, secondId) is { } second) asked.Add(second);
        var lines = hasSeeds ? [] : Pedigree.Bloodlines;
        return
        [
            lines.Count, lines.Select(line => new Reply { line.Id, line.Stallion.Name, line.ParentId }),
            asked.Count, asked.Select(horse => Pedigree.Record(call.World, horse)),
        ];
    }

    /// <summary>The cursor is the id of the last horse sent.</summary>
    [Handles("C03")]
    private static Reply BornHorseList(Call call)
    {
        var (farm, after) = (call.Account.Horses(HorsePlace.Farm), call.Long());
        var page = farm.Where(horse => horse.Id > after).Take(HorsesPerPage).ToList();
        var cursor = page.Count > 0 && page[^1] != farm[^1] ? page[^1].Id : 0;
        return [farm.Count, page.Count, cursor, page.Select(horse => horse.FarmFields())];
    }

    /// <summary>Only a stallion or a broodmare goes from the ranch to the farm; nothing on the ranch calls for it yet.</summary>
    [Handles("B13")]
    private static Reply RanchToBorn(Call call)
    {
        var account = call.Account;
        var horse = account.Horse(call.Long(), HorsePlace.Ranch);
        var farm = account.Horses(HorsePlace.Farm).Count;
        if (horse.Role == BreedingRole.None) throw new Refusal(MoveReason.NotForTheFarm);
        if (farm >= account.FarmPlaces) throw new Refusal(MoveReason.FarmFull, farm, account.FarmPlaces);
        (horse.Place, horse.IsNewArrival) = (HorsePlace.Farm, false);
        return [account.Horses(HorsePlace.Ranch).Count, farm + 1, horse.FarmFields()];
    }

    [Handles("B14")]
    private static Reply RanchBornRetire(Call call)
    {
        var account = call.Account;
        var horse = account.Horse(call.Long(), HorsePlace.Farm);
        return [account.Retire(horse), account.Coins];
    }

    /// <summary>Each recovery horse gives 50 for each special series won, 40 for each international and 20 for each GI win.</summary>
    [Handles("B15")]
    private static Reply RanchBornRecover(Call call)
    {
        var account = call.Account;
        var target = account.Horse(call.Long(), HorsePlace.Farm);
        var ids = Enumerable.Range(0, 5).Select(_ => call.Long()).Where(id => id > 0).Distinct().ToList();
        if (target.Role == BreedingRole.None) throw new Refusal(RecoverReason.NotABreeder);
        var fused = ids.Select(id => account.Horse(id, HorsePlace.Farm)).ToList();
        if (fused.Count == 0 || fused.Any(horse => horse.Role != BreedingRole.None)) throw new Refusal(RecoverReason.NoRecoveryHorse);

        foreach (var horse in fused)
        {
            target.Readiness = Math.Min(100, target.Readiness + ReadinessFrom(horse));
            horse.Place = HorsePlace.Retired;
        }
        return [account.Diamonds, account.Horses(HorsePlace.Farm).Count, target.Readiness];
    }

    internal static int ReadinessFrom(Horse horse) =>
        (int)Math.Min(100, 50 * (horse.SeriesWon.Length + horse.SecondSeriesWon.Length)
            + 40 * horse.Record[RaceTallyRecord.International] + 20 * horse.Record[RaceTallyRecord.G1]);

    [Handles("B16")]
    private static Reply RanchAddBornSpace(Call call)
    {
        var account = call.Account;
        if (account.FarmPlaces >= MostFarmPlaces) throw new Refusal(SpaceReason.AtMost, account.FarmPlaces);
        account.Pay(Goods.Diamonds, Prices.RanchAddBornSpaceCoin, orRefuse: (int)SpaceReason.NoDiamonds);
        account.FarmPlaces = Math.Min(MostFarmPlaces, account.FarmPlaces + FarmPlacesPerPurchase);
        return [account.Diamonds, account.FarmPlaces];
    }

    /// <summary>The foal goes straight into the stable. Readiness is not asked for, since nothing in the game restores it.</summary>
    [Handles("C04")]
    private static Reply BornHorseProcess(Call call)
    {
        var account = call.Account;
        var (sire, dam) = (account.Horse(call.Long(), HorsePlace.Farm), account.Horse(call.Long(), HorsePlace.Farm));
        var (useTicket, name) = (call.Long() == 1, call.UserText().Trim());
        if (!NameRules.IsAcceptableHorseName(name, call.Language) || account.HoldsName(LocalText.Same(name), except: null))
        {
            throw new Refusal(Languages.IsChinese(call.Language) ? BreedReason.ChineseName : BreedReason.EnglishName);
        }
        var stable = account.Horses(HorsePlace.Stable).Count;
        if (stable >= account.Stalls) throw new Refusal(BreedReason.StableFull, stable, account.Stalls);
        if (sire.Role != BreedingRole.Stallion || dam.Role != BreedingRole.Broodmare) throw new Refusal(BreedReason.NotAPair);
        var births = MareBirths + (account.Facility(HospitalFacility).Level >= 9 ? 1 : 0);
        if (dam.TimesBred >= births) throw new Refusal(BreedReason.MareLimit, dam.TimesBred);
        if (sire.TimesBred >= StallionBirths) throw new Refusal(BreedReason.StallionLimit, sire.TimesBred);
        if (useTicket) account.Pay(Goods.BreedingNom, 1, orRefuse: (int)BreedReason.NoTicket);
        else account.Pay(Goods.Diamonds, BreedDiamonds, orRefuse: (int)BreedReason.NoDiamonds);

        var (foal, result) = Foaling.Breed(call.World.Luck, sire, dam, name);
        account.Add(foal, HorsePlace.Stable);
        foreach (var parent in new[] { sire, dam }) (parent.Readiness, parent.TimesBred) = (0, parent.TimesBred + 1);
        account.Advance(Mission.BreedOffspring);
        var topAbilities = Foaling.TopAbilities(foal);
        return
        [
            account.Diamonds, account[Goods.BreedingNom], account[Goods.Food19],
            account.Advance(Mission.BreedFirstFoal), account.Advance(Mission.BreedSixStarFoal, foal.Grade >= 6 ? 1 : 0),
            account.Advance(Mission.HomebredWithTwoS, topAbilities >= 2 ? 1 : 0),
            account.Advance(Mission.HomebredWithFourS, topAbilities >= 4 ? 1 : 0),
            stable + 1, result, foal.Fields(),
        ];
    }
}
