/*
 * Serves the ranch's pages, its new arrivals, and the moves of a horse out of it, and sells more
 * places. The handlers look a horse up among the caller's own in HorsePlace.Ranch, run their
 * checks, and only then pay or change anything, so a refusal leaves horse and balance alone.
 * IsNewArrival ties them together: a transfer sets it for the recipient, and either list or entry
 * into the stable clears it.
 */
namespace Torvanel.LocalServer;

/// <summary>The ranch's list, and the three ways off it: into the stable, to another owner, and into retirement.</summary>
internal static class RanchHandlers
{
    private const int HorsesPerPage = 40;

    private enum StableReason { ChineseName = 1, EnglishName, StableFull }

    /// <summary>
    /// The values are the numbers sent as reasons and do not follow the order of the names: NoCoins
    /// is 4, by counting on from 1, while the last three are set by hand. A name added without a
    /// number takes the one after its neighbour, which may already be in use.
    /// </summary>
    private enum TransferReason { NoSuchOwner = 1, Blocked, RecipientFull, NoCoins, TooFewG1 = 9, BreedingHorse = 6, Bound = 8 }

    private enum SpaceReason { NoDiamonds = 1, AtMost }

    /// <summary>The cursor is the id of the last horse sent. Whatever has been listed is no longer a new arrival.</summary>
    [Handles("C01")]
    private static Reply RanchList(Call call)
    {
        var (ranch, after) = (call.Account.Horses(HorsePlace.Ranch), call.Long());
        // Paging by id needs the ranch in ascending order of id; in another order, horses would be
        // skipped or sent twice.
        var page = ranch.Where(horse => horse.Id > after).Take(HorsesPerPage).ToList();
        foreach (var horse in page) horse.IsNewArrival = false;
        // A cursor of 0 says that nothing follows. With 95 horses the pages hold 40, 40 and 15,
        // and the third sends 0; with exactly 40, the first page already does.
        var cursor = page.Count > 0 && page[^1] != ranch[^1] ? page[^1].Id : 0;
        return [ranch.Count, page.Count, cursor, page.Select(horse => horse.RanchFields())];
    }

    [Handles("C02")]
    private static Reply RanchNewHorseList(Call call)
    {
        var ranch = call.Account.Horses(HorsePlace.Ranch);
        // The list must be made before the flags are cleared: a lazy query would run again for the
        // reply and find no arrivals.
        var arrivals = ranch.Where(horse => horse.IsNewArrival).ToList();
        foreach (var horse in arrivals) horse.IsNewArrival = false;
        return [ranch.Count, call.Account.Reach(Mission.FillRanch, ranch.Count), arrivals.Count,
            arrivals.Select(horse => horse.RanchFields())];
    }

    /// <summary>A horse that has won a championship may go into a full stable.</summary>
    [Handles("B08")]
    private static Reply RanchToRace(Call call)
    {
        var account = call.Account;
        var (horse, name) = (account.Horse(call.Long(), HorsePlace.Ranch), call.UserText().Trim());
        // The horse itself is left out of the search, so it may enter under the name it already
        // has.
        if (!NameRules.IsAcceptableHorseName(name, call.Language) || account.HoldsName(LocalText.Same(name), except: horse))
        {
            throw new Refusal(Languages.IsChinese(call.Language) ? StableReason.ChineseName : StableReason.EnglishName);
        }
        // Counted before the horse moves, which is why the reply gives stable + 1.
        var stable = account.Horses(HorsePlace.Stable).Count;
        if (!RanchRules.MayEnterStable(stable, account.Stalls, horse.Record[RaceTallyRecord.G1]))
            throw new Refusal(StableReason.StableFull, stable, account.Stalls);

        // A name unchanged in the caller's language keeps its LocalName, with the forms for other
        // languages; a new one replaces them all with the same text.
        if (name != horse.Name.In(call.Language)) horse.Name = LocalText.Same(name);
        account.BringIntoStable(horse);
        horse.IsNewArrival = false;
        return
        [
            stable + 1, account.Horses(HorsePlace.Ranch).Count, account.Reach(Mission.FillStable, stable + 1), horse.Fields(),
        ];
    }

    [Handles("B03")]
    private static Reply RanchTransfer(Call call)
    {
        var account = call.Account;
        var (recipientId, horse) = (call.Text(), account.Horse(call.Long(), HorsePlace.Ranch));
        if (account.Coins < Prices.TransferHorseCredits) throw new Refusal(TransferReason.NoCoins, account.Coins);
        if (account.Record[RaceTallyRecord.G1] < RanchRules.G1WinsToTransfer) throw new Refusal(TransferReason.TooFewG1);
        // Text that is no number, an unknown id and the caller's own id all end as null, and so as
        // NoSuchOwner.
        var recipient = long.TryParse(recipientId, System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out var id) && id != account.Id ? call.World.Find<Account>(id) : null;
        if (recipient is null) throw new Refusal(TransferReason.NoSuchOwner);
        if (recipient.IsComputer) throw new Refusal(TransferReason.Blocked);
        // Asked before IsTransferable, which is false for a stallion too and would give Bound as
        // the reason.
        if (horse.Role == BreedingRole.Stallion) throw new Refusal(TransferReason.BreedingHorse);
        if (!horse.IsTransferable) throw new Refusal(TransferReason.Bound);
        if (recipient.Horses(HorsePlace.Ranch).Count >= recipient.RanchPlaces) throw new Refusal(TransferReason.RecipientFull);

        // The last step that can refuse, so it precedes the change of owner. The horse belongs to
        // the recipient by the time names are compared, so it is left out of that search, and new
        // names are drawn until none clashes with the recipient's other horses.
        account.Pay(Goods.Coins, Prices.TransferHorseCredits, orRefuse: (int)TransferReason.NoCoins);
        (horse.OwnerId, horse.IsNewArrival, horse.WasTransferred, horse.Added) = (recipient.Id, true, true, call.World.Now);
        while (recipient.HoldsName(horse.Name, except: horse)) horse.Name = HorseNames.Draw(call.World.Luck);
        return [account.Coins, account.Horses(HorsePlace.Ranch).Count];
    }

    [Handles("B04")]
    private static Reply RanchRetire(Call call)
    {
        var account = call.Account;
        var horse = account.Horse(call.Long(), HorsePlace.Ranch);
        // The fields are worked out from left to right, so the coins are read after the retirement
        // has changed them, if it does.
        return [account.Retire(horse), account.Coins, account.Advance(Mission.RetireHorse)];
    }

    [Handles("B11")]
    private static Reply RanchAddSpace(Call call)
    {
        var account = call.Account;
        if (account.RanchPlaces >= AuctionRules.MostRanchPlaces) throw new Refusal(SpaceReason.AtMost, account.RanchPlaces);
        account.Pay(Goods.Diamonds, Prices.RanchAddSpaceCoin, orRefuse: (int)SpaceReason.NoDiamonds);
        // The last purchase may add fewer places than usual, at the same price: the total stops at
        // the limit.
        account.RanchPlaces = Math.Min(AuctionRules.MostRanchPlaces, account.RanchPlaces + AuctionRules.RanchPlacesPerPurchase);
        return [account.Diamonds, account.RanchPlaces];
    }
}
