/*
 * Handles five requests about the stable: retiring a horse, moving it to the breeding farm, buying
 * stalls, setting a horse's comment and listing its wins. Both ways out first refuse a horse that
 * is entered for a race. The move and the purchase check their conditions before they change
 * anything, then reply with the counts or balances that result.
 */
namespace Torvanel.LocalServer;

/// <summary>Leaving the stable, enlarging it, and what is written about its horses.</summary>
internal static class StableHandlers
{
    private const int LongestComment = 60;

    private enum ExitReason { Entered = 1, FarmFull, NotReady, NoG1ToRecover, StallionWithoutG1 = 6 }

    private enum SpaceReason { NoDiamonds = 1, AlreadyThatLarge }

    [Handles("H03")]
    private static Reply HorseRetire(Call call)
    {
        var account = call.Account;
        var horse = account.Horse(call.Long(), HorsePlace.Stable);
        horse.RefuseIfEntered(ExitReason.Entered);
        return [account.Retire(horse), account.Coins, account.Advance(Mission.RetireHorse)];
    }

    [Handles("H07")]
    private static Reply HorseToBorn(Call call)
    {
        var account = call.Account;
        var (horse, farm) = (account.Horse(call.Long(), HorsePlace.Stable), account.Horses(HorsePlace.Farm));
        horse.RefuseIfEntered(ExitReason.Entered);
        if (farm.Count >= account.FarmPlaces) throw new Refusal(ExitReason.FarmFull, farm.Count, account.FarmPlaces);
        var hasWonG1 = horse.Record[RaceTallyRecord.G1] > 0;
        if (horse is { Role: BreedingRole.None } && !hasWonG1) throw new Refusal(ExitReason.NoG1ToRecover);
        if (horse is { Role: BreedingRole.Stallion } && !hasWonG1) throw new Refusal(ExitReason.StallionWithoutG1);
        // A broodmare needs no G1 win, only full readiness; a stallion needs both; a horse without
        // a role needs the win but no readiness.
        if (horse is { Role: not BreedingRole.None, Readiness: < 100 }) throw new Refusal(ExitReason.NotReady);

        horse.Place = HorsePlace.Farm;
        // The list was fetched before the move, so the horse is added to it here for the pair test
        // and the reply's count.
        farm.Add(horse);
        var hasPair = farm.Any(kept => kept.Role == BreedingRole.Stallion) && farm.Any(kept => kept.Role == BreedingRole.Broodmare);
        return
        [
            account.Horses(HorsePlace.Stable).Count, farm.Count, account.Advance(Mission.RetireHorse),
            account.Reach(Mission.KeepStallionAndMare, hasPair ? 1 : 0), horse.FarmFields(),
        ];
    }

    [Handles("H04")]
    private static Reply HorseAddSpace(Call call)
    {
        const int NeverExpires = 0;
        var account = call.Account;
        var plan = StablePlan.Numbered(call.Int());
        // A plan gives a total, not an addition: a stable of 8 that takes a plan for 10 ends with
        // 10. A plan no larger than the stable is refused before diamonds are paid.
        if (account.Stalls >= plan.Stalls) throw new Refusal(SpaceReason.AlreadyThatLarge, account.Stalls, NeverExpires);
        account.Pay(Goods.Diamonds, plan.Coin, orRefuse: (int)SpaceReason.NoDiamonds);
        account.Stalls = plan.Stalls;
        return [account.Diamonds, account.Stalls, NeverExpires];
    }

    /// <summary>The request does not say who is asking, so it is taken at its word.</summary>
    [Handles("H06")]
    private static Reply HorseComment(Call call)
    {
        var (horse, comment) = (call.World.Find<Horse>(call.Long()), call.UserText());
        // The pattern also fails on null, which gets the same refusal as a horse outside the
        // stable or one with a computer owner.
        if (horse is not { Place: HorsePlace.Stable, Owner.IsComputer: false }) throw new Refusal(ReplyStatus.HorseNotFound);
        if (comment.Length > LongestComment || comment.Any(char.IsControl)) throw Refusal.Invalid();
        horse.Comment = LocalText.Same(comment);
        return [];
    }

    /// <summary>A horse's wins, the latest first.</summary>
    [Handles("H10")]
    private static Reply HorseHistory(Call call)
    {
        // Read once, outside the filter, because each call.Long() takes the next field of the
        // request.
        var horseId = call.Long();
        var wins = call.World.All<HorseRun>(run => run.HorseId == horseId && run.Place == 1).OrderByDescending(run => run.Race).ToList();
        return Reply.Counted(wins, run => [Schedule.ListOf(run.Season), run.Race, run.ServerNo]);
    }
}
