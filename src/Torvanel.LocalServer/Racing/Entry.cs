namespace Torvanel.LocalServer;

/// <summary>The checks that a season race and the regional race share. The client makes some of them, but not always.</summary>
internal static class Entry
{
    private const int TooOld = 17, TooYoung = 18;
    private const int YoungestYears = 2;

    /// <summary>Refuses, with the horse's record, a horse that may not run a race of this kind.</summary>
    /// <param name="onceOnlyNo">The race's number when a horse may run it only once in its life; otherwise 0.</param>
    public static void CheckHorse(Horse horse, int raceClass, bool international, string conditions, int onceOnlyNo)
    {
        if (horse.Years > EntryRules.OldestYears || horse.Stage == HorseGrowth.Declining) throw new Refusal(TooOld, horse.Fields());
        if (horse.Years < YoungestYears) throw new Refusal(TooYoung, horse.Fields());

        var entrant = EntrantOf(horse) with
        {
            HasRunThisRace = onceOnlyNo != 0 && EntryRules.ListsRace(horse.OnceOnlyRaces, onceOnlyNo),
        };
        var refusal = EntryRules.Refusal(raceClass, international, conditions, entrant)
            ?? (entrant.HasRunThisRace ? EntryStatus.AlreadyRun : null);
        if (refusal is { } reason) throw new Refusal(reason, horse.Fields());
    }

    /// <summary>What the entry rules weigh of a horse.</summary>
    public static Entrant EntrantOf(Horse horse) =>
        new(horse.Years, horse.SexCode, horse.Rating, horse.Record[RaceTallyRecord.First], horse.Record[RaceTallyRecord.G1]);

    /// <summary>Takes what the rider costs: a ticket for a top-grade hired jockey, or a ride's stamina of the owner's own.</summary>
    /// <returns>The tickets taken.</returns>
    public static int EngageJockey(Account account, int hired, long ownJockeyId, bool ownAllowed)
    {
        if (hired == 0)
        {
            if (!ownAllowed || account.Jockey is not { } own || own.Id != ownJockeyId) throw Refusal.Invalid();
            if (!own.TryEngage()) throw new Refusal(RaceRefusal.JockeyTired, own.StaminaFullAt);
            return 0;
        }

        var jockey = HiredJockey.Find(hired) ?? throw Refusal.Invalid();
        if (!jockey.NeedsTicket) return 0;
        account.Pay(Goods.JockeyInvitation, Prices.JockeyUseCoupon, orRefuse: (int)RaceRefusal.NoTicket);
        return Prices.JockeyUseCoupon;
    }
}
