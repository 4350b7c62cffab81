namespace Torvanel.Rules;

/// <summary>The equipment slots A to L.</summary>
public enum TackSlot { None, Saddle, Reins, Hood, Shoes, Blinkers, Wool, EarMuffs, NoseBand, Other, TongueTie, Bit, Bandages }

/// <summary>What a change of equipment costs, what it does and what it takes off.</summary>
public static class TackRules
{
    /// <summary>In the order of <see cref="EquipmentBonus"/>, which the training reply shares.</summary>
    public static IReadOnlyList<Ability> AbilityOrder { get; } =
    [
        Ability.Speed, Ability.Stamina, Ability.Turf, Ability.Dirt, Ability.Wet, Ability.Gate, Ability.Corner, Ability.Temper,
        Ability.Willpower, Ability.Uphill, Ability.Clockwise, Ability.CounterClockwise,
    ];

    private static readonly Dictionary<Ability, EquipmentBonus> Bonuses = AbilityOrder.Zip(Enum.GetValues<EquipmentBonus>()).ToDictionary();

    public static IEnumerable<int> Choices(TackSlot slot) =>
        Enumerable.Range(0, 13).Where(choice => Equipment.Find((int)slot, choice) is not null);

    public static int Bonus(TackSlot slot, long choice, Ability ability) =>
        Equipment.Find((int)slot, choice)?.Bonuses.GetValueOrDefault(Bonuses[ability]) ?? 0;

    /// <summary>An ability as it counts under the choices of slots A to L, which never lift it past its limit.</summary>
    public static long Equipped(Ability ability, long value, long limit, IEnumerable<long> choices) =>
        Math.Max(0, Math.Min(value + Equipment.Total(Equipment.Worn(choices), Bonuses[ability]), limit));

    /// <summary>New colours come free with a new piece.</summary>
    public static (int Credits, int Coin) Price(TackSlot changed, long choice, bool recoloured) =>
        Equipment.Find((int)changed, choice) is { } piece ? (piece.Credits, piece.Coin) : (recoloured ? Prices.ChangeItemCredits : 0, 0);

    /// <summary>
    /// The slot that a choice empties, if any: a hood and a browband do not go together, nor do blinkers and cheek pieces.
    /// </summary>
    public static TackSlot Displaced(TackSlot slot, long choice, Func<TackSlot, long> worn) => slot switch
    {
        TackSlot.Hood when choice > 0 && IsBrowband(worn(TackSlot.Wool)) => TackSlot.Wool,
        TackSlot.Blinkers when choice > 0 && IsCheekPieces(worn(TackSlot.Wool)) => TackSlot.Wool,
        TackSlot.Wool when IsCheekPieces(choice) && worn(TackSlot.Blinkers) != 0 => TackSlot.Blinkers,
        TackSlot.Wool when IsBrowband(choice) && worn(TackSlot.Hood) != 0 => TackSlot.Hood,
        _ => TackSlot.None,
    };

    private static bool IsCheekPieces(long wool) => wool is 1 or 2;

    private static bool IsBrowband(long wool) => wool is 3 or 4;
}
