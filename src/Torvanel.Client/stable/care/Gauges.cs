namespace Torvanel.Client;

/// <summary>A bar's fill: blue, red, green or pink.</summary>
public enum GaugeBar { Speed = 1, Stamina, Condition, Readiness }

/// <summary>An ability before and after a change. One that is not <paramref name="Known"/> shows a question mark.</summary>
public readonly record struct AbilityReading(long Before, long After, long Limit, bool Known = true)
{
    public static AbilityReading Steady(long value, long limit, bool known = true) => new(value, value, limit, known);
}

/// <summary>
/// Grades, bars and arrows that show an old and a new value at once. In a scrolling area they are set for a light page, and
/// anywhere else for a dark one.
/// </summary>
public static class Gauges
{
    public static readonly Color DarkGreen = new(0, 0.5f, 0);

    private const int UnitsPerPercent = 3, BarLength = 300, TickPitch = 15;

    private static readonly Picture[] ChangingFills =
        [.. Enumerable.Range(1, 4).Select(bar => Assets.Picture($"MA_table_power2_bar{bar}_2"))];

    public static string Label(Ability ability) => ability switch
    {
        Ability.Speed => TxtF.Horse_Speed,
        Ability.Stamina => TxtF.Horse_Power,
        Ability.Turf => TxtF.Horse_Green,
        Ability.Dirt => TxtF.Horse_Dirt,
        Ability.Wet => TxtF.Horse_Rain,
        Ability.Gate => TxtF.Horse_Starting,
        Ability.Temper => TxtF.Horse_Control,
        Ability.Corner => TxtF.Horse_TurnRound,
        Ability.Willpower => TxtF.Horse_Heart,
        Ability.Clockwise => TxtF.Horse_Clockwise,
        Ability.CounterClockwise => TxtF.Horse_CounterClock,
        _ => TxtF.Horse_Oblique,
    };

    public static GaugeBar BarOf(Ability ability) =>
        ability switch { Ability.Speed => GaugeBar.Speed, Ability.Stamina => GaugeBar.Stamina, _ => GaugeBar.Condition };

    /// <param name="fading">While set, a changed grade shows the old one at this opacity; otherwise the new one pulses.</param>
    /// <param name="ink">The title's colour, when the bar under it is not the usual one.</param>
    public static void DrawAbility(string title, AbilityReading reading, float left, float top, float? fading = null, Color? ink = null)
    {
        var (before, after, limit, known) = reading;
        DrawTitle(title, left, top, ink, arrowed: after != before);
        var badge = PubF.getAbilityTex((int)after, known ? 1 : 0);
        var place = new Rect(left + (DrawF.IsScrolling ? 100 : 110), top - 3, badge.Width, badge.Height);
        DrawGrade(known && PubF.isAbilityChange(before, after) ? PubF.getAbilityTex((int)before) : null, badge, place, fading);
        if (after == limit) DrawF.DrawSimpleTexture(PubF.TexMA_tag_max, left + 160, top + 21);
        DrawArrow(left + 75, top, before, after);
    }

    /// <param name="falling">Written over the bar, unless it is null.</param>
    /// <param name="onDark">The gauge stands on a dark panel rather than a page.</param>
    public static void DrawCondition(
        string title, long before, long after, bool? falling, float left, float top, float? fading = null, Color? ink = null,
        bool onDark = false)
    {
        DrawTitle(title, left, top, ink, arrowed: after != before);
        var place = new Rect(left + (DrawF.IsScrolling ? 106 : 116), top - 4, 40, 40);
        DrawGrade(PubF.isFitChange(before, after) ? PubF.getFitTex((int)before) : null, PubF.getFitTex((int)after), place, fading);
        DrawArrow(left + 75, top, before, after);
        DrawBar(left + 190, top, GaugeBar.Condition, before, after, onDark);
        if (falling is not { } isFalling) return;

        var (word, color) = isFalling ? (TxtF.Horse_FitDown, new Color(1, 0.7f, 0.7f)) : (TxtF.Horse_FitUp, Color.White);
        if (DrawF.IsScrolling) DrawF.DrawTextScroll(word, left + 190, top, 320, 40, 20, color);
        else DrawF.DrawText(word, left + 190, top, 320, 40, Color.White, font: 0.9f);
    }

    /// <param name="narrow">Narrow arrows, of which a rise of two or more gets a pair.</param>
    public static void DrawArrow(float left, float top, long before, long after, bool narrow = false)
    {
        if (after == before) return;

        var arrow = PubF.TexPT_status_arrow[after > before ? 1 : 5];
        DrawF.DrawSimpleTexture(arrow, left, top, narrow ? 20 : 35, 35, pulse: true);
        if (narrow && after - before >= 2) DrawF.DrawSimpleTexture(arrow, left + 10, top, 20, 35, pulse: true);
    }

    /// <summary>What lies between the two values pulses.</summary>
    /// <param name="onDark">The percentage is written on a dark panel, so it takes a light shade of the gauge's colour.</param>
    public static void DrawBar(float left, float top, GaugeBar bar, long before, long after, bool onDark = false)
    {
        DrawF.DrawSimpleTexture(PubF.TexMA_table_power_bar_1, left, top, 10, 40);
        DrawF.DrawSimpleTexture(PubF.TexMA_table_power_bar_2, left + 10, top, 286, 40);
        DrawF.DrawSimpleTexture(PubF.TexMA_table_power_bar_3, left + 296, top, 10, 40);
        using (DrawF.Tint(new Color(0.6f, 0.6f, 0.6f)))
        {
            for (var x = 0; x < BarLength; x += TickPitch) DrawF.DrawSimpleTexture(PubF.Texbox_4_body_2, left + 3 + x, top + 3, 2, 34);
        }

        if (!Enum.IsDefined(bar)) return;

        var (fill, color, light) = bar switch
        {
            GaugeBar.Speed => (PubF.TexMA_table_power_bar1_2, Color.Blue, new Color(0.5f, 0.78f, 1)),
            GaugeBar.Stamina => (PubF.TexMA_table_power_bar2_2, Color.Red, new Color(1, 0.55f, 0.5f)),
            GaugeBar.Condition => (PubF.TexMA_table_power_bar3_2, DarkGreen, new Color(0.55f, 0.92f, 0.45f)),
            _ => (PubF.TexMA_table_power_bar4_2, Color.Red, new Color(1, 0.62f, 0.8f)),
        };
        if (onDark) color = light;
        if (before != after) Fill(ChangingFills[(int)bar - 1], Math.Max(before, after), pulse: true);
        Fill(fill, Math.Min(before, after), pulse: false);
        PubF.DrawNumber($"{after}%", left + 282, top + 2, 100, 40, Align.Centre, color);

        void Fill(Picture picture, long percent, bool pulse)
        {
            if (percent > 0) DrawF.DrawSimpleTexture(picture, left + 3, top + 2, Math.Min(UnitsPerPercent * percent, BarLength), 36, pulse);
        }
    }

    /// <summary>
    /// The title is centred in its 100-unit cell. A changed value's arrow stands inside that cell, so then the title keeps to the room
    /// before the arrow, however long it is in the player's language.
    /// </summary>
    private static void DrawTitle(string title, float left, float top, Color? ink, bool arrowed)
    {
        var width = arrowed ? TitleRoom : TitleCell;
        if (DrawF.IsScrolling) DrawF.DrawTextScroll(title, left, top, width, 40, 24, ink ?? Color.Black, fit: true);
        else DrawF.DrawText(title, left, top + 3, width, 35, ink ?? Color.White, font: 0.9f, fit: true);
    }

    private const float TitleCell = 100;

    /// <summary>The width left of a change arrow, which stands 75 units into its line.</summary>
    public const float TitleRoom = 78;

    private static void DrawGrade(Picture? replaced, Picture grade, Rect place, float? fading)
    {
        if (replaced is null || fading is not { } opacity)
        {
            DrawF.DrawSimpleTexture(grade, place, pulse: replaced is not null);
            return;
        }

        using var tint = DrawF.Tint(Color.White with { A = opacity });
        DrawF.DrawSimpleTexture(replaced, place);
    }
}
