/*
 * Handles a request to change one piece of a stabled horse's tack and its colours. It reads the
 * whole request, rejects invalid values, works out the price, and touches the tack only once both
 * payments have gone through. The reply carries the balances, mission counters and resulting tack.
 */
namespace Torvanel.LocalServer;

internal static class EquipmentHandlers
{
    private enum Reason { NoCoins = 1, NoDiamonds }

    /// <summary>The request carries every slot, but only the one that it names is paid for, so only that one is taken from it.</summary>
    [Handles("I01")]
    private static Reply ItemUpgrade(Call call)
    {
        var account = call.Account;
        var tack = account.Horse(call.Long(), HorsePlace.Stable).Tack;
        // Each call reads on from the last, so the order is fixed: four slots, three colours,
        // eight slots, bandage colour, named slot.
        int[] Next(int count) => [.. Enumerable.Range(0, count).Select(_ => call.Int())];
        var (slotsToShoes, reins, hood, secondHood) = (Next(4), call.Int(), call.Int(), call.Int());
        int[] chosen = [.. slotsToShoes, .. Next(8)];
        var (bandages, slot) = (call.Int(), (TackSlot)call.Int());
        if (!Enum.IsDefined(slot) || new[] { reins, hood, secondHood, bandages }.Any(colour => colour is < 0 or > SilksRange.LastColour))
        {
            throw Refusal.Invalid();
        }

        var choice = slot == TackSlot.None ? 0 : chosen[Index(slot)];
        if (slot != TackSlot.None && !TackRules.Choices(slot).Contains(choice)) throw Refusal.Invalid();
        // Choosing what is already worn counts as no slot change, leaving only the colours to
        // price.
        if (slot != TackSlot.None && tack.Slots[Index(slot)] == choice) slot = TackSlot.None;

        var recoloured = (reins, hood, bandages) != (tack.ReinsColour, tack.HoodColour, tack.BandageColour);
        var (coins, diamonds) = TackRules.Price(slot, choice, recoloured);
        account.Pay(Goods.Coins, coins, orRefuse: (int)Reason.NoCoins);
        account.Pay(Goods.Diamonds, diamonds, orRefuse: (int)Reason.NoDiamonds);

        // A piece that the new choice displaces is emptied to 0 first.
        var displaced = TackRules.Displaced(slot, choice, worn => tack.Slots[Index(worn)]);
        if (displaced != TackSlot.None) tack.Slots[Index(displaced)] = 0;
        if (slot != TackSlot.None) tack.Slots[Index(slot)] = choice;
        (tack.ReinsColour, tack.HoodColour, tack.BandageColour) = (reins, hood, bandages);
        if (slot != TackSlot.None || recoloured) account.Advance(Mission.ChangeEquipment);

        return
        [
            account.Coins, account.Diamonds, account.Counter(Mission.ChangeEquipment), account.Counter(Mission.AllDailyMissions), // 0 to 3
            tack.Slots, tack.BandageColour, tack.ReinsColour, tack.HoodColour, tack.SecondHoodColour, // 4 to 19
        ];
    }

    /// <summary>
    /// Slots count from 1 and arrays from 0, so slot 5 is at index 4.
    /// </summary>
    private static int Index(TackSlot slot) => (int)slot - 1;
}
