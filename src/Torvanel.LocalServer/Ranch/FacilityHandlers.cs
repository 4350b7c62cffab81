/*
 * Handles the upgrade, the collection and the paid finish of a facility, whose number
 * FacilityNumber reads and checks first. The handlers share two times: ReadyAt, which lies in the
 * future while a level is being built, and YieldingSince, from which uncollected yield is counted.
 * An upgrade moves ReadyAt, and for a first level YieldingSince too; a collection restarts
 * YieldingSince; a paid finish pulls whichever lies ahead back to now.
 */
namespace Torvanel.LocalServer;

/// <summary>
/// The ten ranch facilities. A facility's level already counts the level under construction, so the reply to an upgrade carries
/// the new level at once; every time travels as seconds from now.
/// </summary>
internal static class FacilityHandlers
{
    private enum UpgradeReason { NoCoins = 1, MaxLevel, StillBuilding, NotYet }

    private enum CollectReason { NothingDue = 1 }

    private enum SpeedReason { NoDiamonds = 1, NotBuilding }

    [Handles("U16")]
    private static Reply UserEquUpgrade(Call call)
    {
        var (account, number) = (call.Account, FacilityNumber(call));
        var facility = account.Facility(number);
        if (facility.Level >= FacilityRules.MaxLevel) throw new Refusal(UpgradeReason.MaxLevel, facility.Level, EndOf(call, facility));
        // One construction at a time for the whole ranch: work on another facility refuses this
        // one too, though the refusal describes the facility that was asked for.
        if (Enumerable.Range(1, FacilityRules.Count).Any(other => account.Facility(other).IsBuilding(call.World.Now)))
        {
            throw new Refusal(UpgradeReason.StillBuilding, facility.Level, EndOf(call, facility));
        }
        var block = FacilityRules.Block(number, account.FacilityLevels(), account.Standing());
        if (block == UpgradeBlock.NoCredits) throw new Refusal(UpgradeReason.NoCoins, account.Coins);
        if (block != UpgradeBlock.None) throw new Refusal(UpgradeReason.NotYet);

        // Paid before the level changes, so a refusal here leaves the facility as it was. Going
        // from 2 to 3 costs Cost(number, 3).
        account.Pay(Goods.Coins, FacilityRules.Cost(number, facility.Level + 1), orRefuse: (int)UpgradeReason.NoCoins);
        facility.Level++;
        facility.ReadyAt = call.World.Now.AddSeconds(FacilityRules.BuildSeconds(facility.Level));
        // A first level yields nothing until it is finished, so counting starts at ReadyAt. Later
        // upgrades leave YieldingSince alone, and the uncollected time carries on.
        if (FacilityRules.Yields(number) && facility.Level == 1) facility.YieldingSince = facility.ReadyAt;
        return [account.Coins, facility.Level, EndOf(call, facility), YieldTimes(call)];
    }

    /// <summary>What the tower or the riding track has made since the last collection, whether or not it is being built.</summary>
    [Handles("U17")]
    private static Reply UserEquGift(Call call)
    {
        var (account, number, now) = (call.Account, FacilityNumber(call), call.World.Now);
        var facility = account.Facility(number);
        // While level 3 is under construction, the yield is worked out at level 2.
        var working = facility.WorkingLevel(now);
        var since = DateText.SecondsBetween(facility.YieldingSince ?? now, now);
        if (!FacilityRules.IsDue(number, working, since)) throw new Refusal(CollectReason.NothingDue);

        var made = FacilityRules.Yield(number, working, since);
        var (coins, experience) = number == FacilityRules.Tower ? (made, 0L) : (0L, account.Jockey is null ? 0 : made);
        account.Give(Goods.Coins, coins);
        if (account.Jockey is { } jockey) jockey.Experience += (int)experience;
        facility.YieldingSince = now;
        return [coins, experience, account.Coins, account.Jockey?.Experience ?? 0, EndOf(call, facility), YieldTimes(call)];
    }

    /// <summary>The price is worked out again here: the one that the client sends is only what it showed.</summary>
    [Handles("U18")]
    private static Reply UserEquSpeed(Call call)
    {
        var (account, number, now) = (call.Account, FacilityNumber(call), call.World.Now);
        var facility = account.Facility(number);
        if (!facility.IsBuilding(now)) throw new Refusal(SpeedReason.NotBuilding);
        var price = FacilityRules.FinishNowDiamonds(DateText.SecondsBetween(now, facility.ReadyAt!.Value));
        account.Pay(Goods.Diamonds, price, orRefuse: (int)SpeedReason.NoDiamonds);
        // A first level still being built has its yield start at the old finishing time; without
        // this it would yield nothing until then.
        if (facility.YieldingSince > now) facility.YieldingSince = now;
        // IsBuilding asks for a time strictly after now, so this ends the construction at once.
        facility.ReadyAt = now;
        return [account.Diamonds];
    }

    private static int FacilityNumber(Call call) => call.Int() is var number and >= 1 and <= FacilityRules.Count
        ? number
        : throw Refusal.Invalid();

    /// <summary>
    /// A facility without a ready time counts as finished a day ago.
    /// </summary>
    private static int EndOf(Call call, Facility facility) => call.World.SecondsUntil(facility.ReadyAt ?? call.World.Now.AddDays(-1));

    private static Reply YieldTimes(Call call) =>
    [
        .. new[] { FacilityRules.Tower, FacilityRules.RidingTrack }
            .Select(number => call.World.SecondsUntil(call.Account.Facility(number).YieldingSince ?? call.World.Now)),
    ];
}
