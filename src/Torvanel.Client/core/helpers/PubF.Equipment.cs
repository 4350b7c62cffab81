namespace Torvanel.Client;

// The bonuses and the price of the equipment that was last asked about.
public static partial class PubF
{
    public static int gItemAddSpeed, gItemAddPower, gItemAddGreen, gItemAddDirt, gItemAddRain, gItemAddStarting;
    public static int gItemAddTurnRound, gItemAddControl, gItemAddHeart, gItemAddOblique, gItemAddClockwise, gItemAddCounterClock;
    public static long gItemAddCredits;
    public static int gItemAddCoin;

    /// <summary>Sums the bonuses of the choices of slots A to L. Each price is that of the last slot paid in its currency.</summary>
    public static void getItemValue(params long[] choices)
    {
        var worn = Equipment.Worn(choices).ToList();
        gItemAddSpeed = Equipment.Total(worn, EquipmentBonus.Speed);
        gItemAddPower = Equipment.Total(worn, EquipmentBonus.Power);
        gItemAddGreen = Equipment.Total(worn, EquipmentBonus.Green);
        gItemAddDirt = Equipment.Total(worn, EquipmentBonus.Dirt);
        gItemAddRain = Equipment.Total(worn, EquipmentBonus.Rain);
        gItemAddStarting = Equipment.Total(worn, EquipmentBonus.Starting);
        gItemAddTurnRound = Equipment.Total(worn, EquipmentBonus.TurnRound);
        gItemAddControl = Equipment.Total(worn, EquipmentBonus.Control);
        gItemAddHeart = Equipment.Total(worn, EquipmentBonus.Heart);
        gItemAddOblique = Equipment.Total(worn, EquipmentBonus.Oblique);
        gItemAddClockwise = Equipment.Total(worn, EquipmentBonus.Clockwise);
        gItemAddCounterClock = Equipment.Total(worn, EquipmentBonus.CounterClock);
        gItemAddCredits = worn.LastOrDefault(item => item.Credits > 0)?.Credits ?? 0;
        gItemAddCoin = worn.LastOrDefault(item => item.Coin > 0)?.Coin ?? 0;
    }

    /// <summary>Sets the price of one choice of slot 1 to 12.</summary>
    public static void getItemPrize(long slot, long choice)
    {
        var item = Equipment.Find(slot, choice);
        (gItemAddCredits, gItemAddCoin) = (item?.Credits ?? 0, item?.Coin ?? 0);
    }
}
