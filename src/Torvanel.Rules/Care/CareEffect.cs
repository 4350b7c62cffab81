namespace Torvanel.Rules;

/// <summary>What a training or a food does to a condition that is falling.</summary>
public enum SlumpEffect
{
    /// <summary>What would have been gained is lost.</summary>
    Deepens,

    /// <summary>The condition stays where it is, and stops falling.</summary>
    Halts,

    /// <summary>The change counts as it stands, and the condition stops falling.</summary>
    Ends,
}

/// <summary>What one training or feeding adds to a horse. The panels preview it and the server applies it.</summary>
public sealed record CareEffect
{
    public const int LightestWeight = 900, HeaviestWeight = 1500;

    public static CareEffect None { get; } = new();

    /// <summary>Pounds.</summary>
    public int Weight { get; init; }

    public int Fatigue { get; init; }
    public int Condition { get; init; }
    public SlumpEffect Slump { get; init; }

    /// <summary>The life-period code that the horse would have after it; null when its life does not change.</summary>
    public string? Period { get; init; }
    public IReadOnlyDictionary<Ability, int> Abilities { get; init; } = new Dictionary<Ability, int>();

    public int WeightAfter(long weight) => (int)Math.Clamp(weight + Weight, LightestWeight, HeaviestWeight);

    public int FatigueAfter(long fatigue) => (int)Math.Clamp(fatigue + Fatigue, 0, 100);

    public int AbilityAfter(Ability ability, long value, long limit) =>
        (int)Math.Max(0, Math.Min(value + Abilities.GetValueOrDefault(ability), limit));

    /// <summary>A horse that is pushed past its peak of 100 comes down the other side.</summary>
    public (int Condition, bool Falling) ConditionAfter(long condition, bool falling)
    {
        var slumps = falling && Slump == SlumpEffect.Deepens;
        var change = slumps ? -Condition : falling && Slump == SlumpEffect.Halts ? 0 : Condition;
        var reached = (int)Math.Max(0, condition + change);
        return reached > 100 ? (200 - reached, true) : (reached, slumps);
    }
}
