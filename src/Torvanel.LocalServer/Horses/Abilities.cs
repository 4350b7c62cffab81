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

    /// <summary>This horse's values, as the horse records hold them.</summary>
    public Reply Fields() => Fields(ability => this[ability]);

    /// <summary>A value for each ability, as the horse records hold them.</summary>
    public static Reply Fields<TValue>(Func<Ability, TValue> valueOf) => RecordFields<Ability>.Each(ability => valueOf(ability));

    public static Abilities From(Func<Ability, int> valueOf)
    {
        var abilities = new Abilities();
        foreach (var ability in All) abilities[ability] = valueOf(ability);
        return abilities;
    }
}
