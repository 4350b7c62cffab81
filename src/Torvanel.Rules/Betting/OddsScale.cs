namespace Torvanel.Rules;

/// <summary>The range of one pool's odds, and the steps in which they are quoted.</summary>
public sealed record OddsScale(float Minimum, float Cap)
{
    public static readonly OddsScale Win = new(1.1f, 10000);
    public static readonly OddsScale Place = new(1.01f, 4000);
    public static readonly OddsScale Quinella = new(1.1f, 10000);
    public static readonly OddsScale QuinellaPlace = new(1.1f, 4000);

    /// <summary>Odds above the cap land somewhere in this span below it.</summary>
    private const int CapSpread = 1000;

    /// <summary>Hundredths below 1.1, tenths up to 9.99, whole numbers above. Only odds above the cap take a draw.</summary>
    public float Round(float odds, Func<float> draw) => odds switch
    {
        float.NaN => 0,
        _ when odds < Minimum => Minimum,
        < 1.1f => MathF.Round(odds * 100) / 100,
        <= 9.99f => MathF.Round(odds * 10) / 10,
        _ when odds > Cap => Cap - CapSpread + MathF.Floor(draw() * CapSpread),
        _ => MathF.Floor(odds),
    };
}
