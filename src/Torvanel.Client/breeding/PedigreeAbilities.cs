namespace Torvanel.Client;

/// <summary>The ability string of pedigrees and breeding: twelve values, each followed by "~", up hill before the two directions.</summary>
public static class PedigreeAbilities
{
    public const int Count = 12;

    /// <summary>The values from index 1; a missing or malformed value reads 0.</summary>
    public static int[] Read(string? text)
    {
        var fields = PubF.getData2(text ?? "", "~");
        return [0, .. Enumerable.Range(0, Count).Select(i => (int)PubF.ArrayNum(fields, i))];
    }

    /// <summary>The text of twelve values, in this order.</summary>
    public static string Write(IEnumerable<long> values) => string.Concat(values.Select(value => $"{value}~"));

    private static readonly string[] Labels =
    [
        "", nameof(TxtF.Horse_Speed), nameof(TxtF.Horse_Power), nameof(TxtF.Horse_Green), nameof(TxtF.Horse_Dirt),
        nameof(TxtF.Horse_Rain), nameof(TxtF.Horse_Starting), nameof(TxtF.Horse_Control), nameof(TxtF.Horse_TurnRound),
        nameof(TxtF.Horse_Heart), nameof(TxtF.Horse_Oblique), nameof(TxtF.Horse_Clockwise), nameof(TxtF.Horse_CounterClock),
    ];

    public static string Label(int ability) =>
        typeof(TxtF).GetProperty(Labels[Math.Clamp(ability, 1, Count)])!.GetValue(null) as string ?? "";
}
