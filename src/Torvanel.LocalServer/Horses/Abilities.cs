namespace Torvanel.LocalServer;

/// <summary>A value from 0 to 100 for each of the twelve abilities.</summary>
public sealed class Abilities
{
    /// <summary>In the order of the horse record. Other replies have orders of their own.</summary>
    public static IReadOnlyList<Ability> All { get; } = Enum.GetValues<Ability>();

    /// <summary>In the order of <see cref="All"/>.</summary>
    public int[] Values { get; set; } = new int[All.Count];

    public int this[Ability ability]
    {
        get => Values[(int)ability];
        set => Values[(int)ability] = Math.Clamp(value, 0, 100);
    }

    public static Abilities From(Func<Ability, int> valueOf)
    {
        var abilities = new Abilities();
        foreach (var ability in All) abilities[ability] = valueOf(ability);
        return abilities;
    }
}
