namespace Torvanel.Client;

// The gauges as the stable draws them, with changed grades blinking to its clock.
public sealed partial class MainScrF
{
    private float? OldGradeOpacity => lGradeDisplayMode == 1 ? lGradeDisplayColourZ : null;

    public static long AddControl(long value, long change, long minimum, long maximum) =>
        Math.Max(minimum, Math.Min(value + change, maximum));

    /// <summary>A gauge of the race result, which stands on its dark panel.</summary>
    private static void Draw_SpeedPowerBar(float left, float top, GaugeBar bar, long before, long after) =>
        Gauges.DrawBar(left, top, bar, before, after, onDark: true);

    private static void DrawArrowTex(float left, float top, long before, long after, bool narrow = false) =>
        Gauges.DrawArrow(left, top, before, after, narrow);

    /// <param name="bar">The bar that the title is written on.</param>
    private void Draw_Ability(string title, long before, long after, long limit, long flag, float left, float top, BarStyle bar) =>
        Gauges.DrawAbility(title, new AbilityReading(before, after, limit, flag != 0), left, top, OldGradeOpacity,
            DrawF.CaptionColour(bar));

    private void Draw_Fit(string title, long before, long after, long fitNo, float left, float top, bool words, BarStyle? bar = null) =>
        Gauges.DrawCondition(
            title, before, after, words ? fitNo != 0 : null, left, top, OldGradeOpacity,
            bar is { } style ? DrawF.CaptionColour(style) : null, onDark: bar is not null);
}
