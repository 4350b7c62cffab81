namespace Torvanel.Rules;

/// <summary>The five pools, in the order in which their bet strings travel.</summary>
public enum BetPool
{
    Win = 1,
    Place,
    Quinella,
    QuinellaPlace,
    Trifecta,
}
