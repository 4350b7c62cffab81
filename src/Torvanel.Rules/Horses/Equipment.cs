namespace Torvanel.Rules;

/// <summary>The abilities that equipment can change.</summary>
public enum EquipmentBonus { Speed, Power, Green, Dirt, Rain, Starting, TurnRound, Control, Heart, Oblique, Clockwise, CounterClock }

/// <summary>One choice of one slot. It is paid for either in coins (<c>Credits</c>) or in diamonds (<c>Coin</c>); the other is 0.</summary>
public sealed record EquipmentChoice(int Credits, int Coin, IReadOnlyDictionary<EquipmentBonus, int> Bonuses);

/// <summary>What a horse can wear, from equipment.tsv. Slots A to L are numbered 1 to 12.</summary>
public static class Equipment
{
    public const int SlotCount = 12;

    private static readonly Dictionary<(long Slot, long Choice), EquipmentChoice> Choices =
        DataTable.Rows(typeof(Equipment).Assembly, "equipment.tsv").ToDictionary(row => (row[0][0] - 'A' + 1L, (long)Number(row[1])), Read);

    /// <summary>Null for a choice that the slot does not have.</summary>
    public static EquipmentChoice? Find(long slot, long choice) => Choices.GetValueOrDefault((slot, choice));

    /// <summary>What is worn, given the choice of each slot from A on.</summary>
    public static IEnumerable<EquipmentChoice> Worn(IEnumerable<long> choices) =>
        choices.Select((choice, index) => Find(index + 1, choice)).OfType<EquipmentChoice>();

    public static int Total(IEnumerable<EquipmentChoice> worn, EquipmentBonus bonus) =>
        worn.Sum(item => item.Bonuses.GetValueOrDefault(bonus));

    private static EquipmentChoice Read(string[] row)
    {
        var bonuses = row.Skip(4).Select(cell => WireText.SplitFirst(cell, " "))
            .ToDictionary(bonus => Enum.Parse<EquipmentBonus>(bonus.Head), bonus => Number(bonus.Tail));
        return row[2] == "credits" ? new EquipmentChoice(Number(row[3]), 0, bonuses) : new EquipmentChoice(0, Number(row[3]), bonuses);
    }

    private static int Number(string cell) => (int)WireText.Number(cell);
}
