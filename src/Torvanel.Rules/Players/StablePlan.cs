namespace Torvanel.Rules;

/// <summary>A larger stable, bought with diamonds.</summary>
public sealed record StablePlan(int Number, int Stalls, int Coin)
{
    public static IReadOnlyList<StablePlan> All { get; } = [new(1, 10, 20), new(2, 15, 40), new(3, 20, 60)];

    /// <summary>An unknown number means the largest.</summary>
    public static StablePlan Numbered(long number) => All.FirstOrDefault(plan => plan.Number == number) ?? All[^1];

    public bool IsOffered(int stalls, int horses) => stalls < Stalls && horses <= Stalls;
}
