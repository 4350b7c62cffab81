namespace Torvanel.Client;

/// <summary>
/// The leather folder in which a horse is described, and the rows of its ruled pages. The rows take plain values, so they serve
/// any horse, and are drawn inside the page's scrolling area.
/// </summary>
public static partial class HorseSheet
{
    public const int RowHeight = 35;

    // Where the label and the value of a row's two halves start.
    private const int FirstLabel = 20, FirstValue = 130, SecondLabel = 350, SecondValue = 460, MetreLeft = 252;

    private static readonly Picture[] LifeBar = [.. Enumerable.Range(1, 3).Select(part => Assets.Picture($"MA_box_growth_bar_{part}"))];
    private static readonly Picture LifeMark = Assets.Picture("MA_box_growth_mark");

    private static readonly Ability[][] GradeGrid =
    [
        [Ability.Turf, Ability.Dirt, Ability.Wet], [Ability.Gate, Ability.Corner, Ability.Temper], [Ability.Willpower, Ability.Uphill],
        [Ability.Clockwise, Ability.CounterClockwise],
    ];

    /// <summary>Returns the rectangle in which a page shows.</summary>
    public static Rect DrawFolder(float left, string name, Button? close = null)
    {
        DrawF.DrawSimpleTexture(PubF.TexMA_box_leather_bg, left, 70);
        close?.Draw(PubF.TexMA_btn_no_w46_box_leather, left + 567, 50, BoxPlace.ExitSize, BoxPlace.ExitSize);
        DrawF.DrawText(name, left + 20, 82, 550, 46, Color.Black);
        return new Rect(left, 146, 590, 470);
    }

    /// <summary>Lines across the page.</summary>
    public static void Rule(params ReadOnlySpan<float> tops)
    {
        foreach (var top in tops) PubF.Draw_Line(LineDirection.Horizontal, 16, top, 553);
    }

    /// <summary>Lines down the page.</summary>
    public static void Divide(float top, float length, params ReadOnlySpan<float> lefts)
    {
        foreach (var left in lefts) PubF.Draw_Line(LineDirection.Vertical, left, top, length);
    }

    public static void Label(string text, float left, float top, float width = 100, float height = RowHeight, Color? color = null) =>
        DrawF.DrawTextScroll(text, left, top, width, height, 24, color ?? Color.Black);

    /// <summary>
    /// A label whose value has changed shares its cell with the change's arrow, so it keeps to the room before the arrow, and is
    /// narrowed there when it is long in the player's language; a steady value leaves it the whole cell.
    /// </summary>
    private static void ArrowedLabel(string text, float left, float arrowLeft, float top, long before, long after)
    {
        if (after == before)
        {
            Label(text, left, top);
            return;
        }

        DrawF.DrawTextScroll(text, left, top, arrowLeft - ArrowClearance - left, RowHeight, 24, Color.Black, fit: true);
        Gauges.DrawArrow(arrowLeft, top, before, after);
    }

    /// <summary>The gap between a label and its change arrow, wide enough for the arrow's pulse.</summary>
    private const float ArrowClearance = 4;

    /// <param name="role">0, or 1 for a broodmare and 2 for a stallion.</param>
    public static void Rarity(float top, long role, long grade, long gradePercent)
    {
        Label(TxtF.Horse_Star, FirstLabel, top);
        // Six or seven stars, the share of the next one and its percentage would run past the cell, so the stars close up.
        const int Room = SecondLabel - 4 - FirstValue, PercentRoom = 21 + 48;
        var pitch = grade < 1 ? 26 : (int)Math.Min(26, (Room - PercentRoom) / grade);
        PubF.DrawHorseStar((int)role, (int)grade, (int)gradePercent, FirstValue, top - 13, pitch);
    }

    public static void Rating(float top, long rating)
    {
        Label(TxtF.Horse_Point, SecondLabel, top);
        Digits(PubF.CStr(rating), SecondValue, top, Color.Blue);
    }

    public static void AgeAndSex(float top, long weeks, string sex, long coat, long role)
    {
        Label(TxtF.Horse_Age, FirstLabel, top);
        Words(PubF.getHorseAgeStr(weeks), FirstValue, top, Color.Blue);
        Label(TxtF.Horse_Sex, SecondLabel, top);
        DrawF.DrawSimpleTexture(PubF.getSpecialHorseTex(sex, (int)coat), SecondValue + 1, top);
        if (sex is "M" or "F") Words(PubF.getHorseSex(sex, PubF.getHorseAge(weeks), role), 505, top, Color.Blue);
    }

    public static void Weight(float top, long before, long after, (long From, long To) ideal)
    {
        (string Word, Color Color) Verdict(long weight) =>
            weight < ideal.From ? (TxtF.Horse_LessHeight, Gauges.DarkGreen)
            : weight > ideal.To ? (TxtF.Horse_OverHeight, Color.Red)
            : (TxtF.Horse_NormalHeight, Color.Blue);

        ArrowedLabel(TxtF.Horse_Weight, FirstLabel, 95, top, before, after);
        Digits(PubF.CStr(before), FirstValue, top, Verdict(before).Color);
        var (word, color) = Verdict(after);
        if (after != before)
        {
            Label(">", 145, top);
            Digits(PubF.CStr(after), 205, top, color);
        }

        Words($"({word})", after == before ? 190 : 265, top, color, size: 20);
    }

    public static void Fatigue(float top, long before, long after)
    {
        void Percent(long fatigue, float left) =>
            Digits($"{fatigue}%", left, top, fatigue >= TrainingRules.Overtired ? Color.Red : Color.Blue);

        ArrowedLabel(TxtF.Horse_Tired, SecondLabel, 425, top, before, after);
        Percent(before, SecondValue);
        if (after == before) return;

        var sign = before < 100 ? SecondValue : SecondValue + 10;
        Label(">", sign, top);
        Percent(after, sign + 57);
    }

    /// <summary>
    /// The mark moves along the bar with the share of the growth and prime that the horse has lived, and reaches the end as it
    /// starts to decline. The share is a fraction: taken in whole numbers it would hold the mark at the start all through growth
    /// and prime, then jump it to the end.
    /// </summary>
    public static void Life(float top, string period, long weeks)
    {
        const int Start = 120, Travel = 270;
        var stage = PubF.CheckHorseStatus(period, weeks);
        var lived = (float)(weeks - HorseGrowth.StartAge) / Math.Max(1, PubF.getHorseTotalWeek(period));
        var mark = Start + Travel * Math.Min(lived, 1);

        Label(TxtF.Horse_Period, FirstLabel, top);
        DrawF.DrawSimpleTexture(LifeBar[0], 130, top + 2, LifeBar[0].Width, 30);
        DrawF.DrawSimpleTexture(LifeBar[1], 140, top + 2, 280, 30);
        DrawF.DrawSimpleTexture(LifeBar[2], 420, top + 2, LifeBar[2].Width, 30);
        DrawF.DrawSimpleTexture(LifeMark, mark, top - 2, 50, 40, pulse: stage == HorseGrowth.Declining);
        var (left, align) = mark >= 250 ? (140, Align.Left) : (130, Align.Right);
        DrawF.DrawTextScroll(PubF.getPeriod(period), left, top, 290, RowHeight, 22, Color.White, align);
        Words(PubF.getPeriodStatusStr(stage), SecondValue, top, stage == HorseGrowth.Declining ? Color.Red : Color.Blue);
    }

    /// <param name="changed">Shows it in red, as a new range.</param>
    public static void Range(float top, long shortest, long longest, bool changed = false)
    {
        Label(changed ? TxtF.Horse_NewDistance : TxtF.Horse_Distance, FirstLabel, top, color: changed ? Color.Red : Color.Black);
        Digits($"{shortest}-{longest}", FirstValue, top, Color.Blue);
        // The unit has a place of its own, clear of the longest range of nine figures.
        DrawF.DrawTextScroll(TxtF.Horse_Meter, MetreLeft, top, 40, RowHeight, 22, Color.Blue, Align.Left);
    }

    public static void RunningStyle(float top, string method)
    {
        Label(TxtF.Horse_RunningMethod, SecondLabel, top);
        DrawF.DrawSimpleTexture(PubF.TexMA_style_sign_bg, 454, top - 11);
        if (method is [>= '1' and <= '4' and var style, ..])
        {
            DrawF.DrawSimpleTexture(PubF.TexMA_style_arrow1, 451 + 27 * (style - '1'), top + 5);
        }
    }

    /// <summary>An ability's grade and its bar.</summary>
    public static void AbilityRow(float top, Ability ability, AbilityReading reading, float? fading = null)
    {
        Gauges.DrawAbility(Gauges.Label(ability), reading, FirstLabel, top, fading);
        Gauges.DrawBar(210, top, Gauges.BarOf(ability), reading.Before, reading.After);
    }

    /// <summary>Speed and stamina with their bars, then the grades of the other ten: 241 high in all.</summary>
    public static void Abilities(float top, Func<Ability, AbilityReading> read, float? fading = null)
    {
        AbilityRow(top, Ability.Speed, read(Ability.Speed), fading);
        AbilityRow(top + 41, Ability.Stamina, read(Ability.Stamina), fading);
        Rule(top + 40);
        Divide(top + 80, 161, 210, 310, 400, 500);
        foreach (var (row, abilities) in GradeGrid.Index())
        {
            Rule(top + 80 + 40 * row);
            foreach (var (column, ability) in abilities.Index())
            {
                Gauges.DrawAbility(Gauges.Label(ability), read(ability), FirstLabel + 190 * column, top + 81 + 40 * row, fading);
            }
        }
    }

    public static void Readiness(float top, long before, long after)
    {
        Label(TxtF.Horse_BornFlag, FirstLabel, top, height: 40);
        Gauges.DrawBar(FirstValue, top, GaugeBar.Readiness, before, after);
    }

    public static void Parents(float top, string sire, string dam)
    {
        Label(TxtF.Horse_Father, FirstLabel, top, height: 40);
        Words(sire, FirstValue, top, Color.Blue, size: 24);
        Rule(top + 35);
        Label(TxtF.Horse_Mother, FirstLabel, top + 36, height: 40);
        Words(dam, FirstValue, top + 36, Color.Red, size: 24);
    }

    /// <summary>
    /// A button at the foot of a page, its label 50 units in unless it is given a place of its own. The stable's detail panel takes
    /// its tabs' taps from a unit above where they are drawn (<paramref name="touchRaise"/>), as its layout places them.
    /// </summary>
    public static void Tab(
        Button button, ButtonStyle style, Picture icon, string label, float left, float top, float width = 180, float? labelLeft = null,
        float touchRaise = 0)
    {
        button.Draw(style, left, top, width);
        if (touchRaise != 0) button.Place(left, top - touchRaise, width, DrawF.ButtonHeight);
        DrawF.DrawButtonDown(icon, left, top, DrawF.ButtonHeight, DrawF.ButtonHeight, button.Pressed);
        Label(label, labelLeft ?? left + 50, top, width - 60, DrawF.ButtonHeight);
    }

    public static void Words(string text, float left, float top, Color color, int size = 22) =>
        DrawF.DrawTextScroll(text, left, top, 570 - left, RowHeight, size, color, Align.Left);

    public static void Digits(string number, float left, float top, Color color, float height = RowHeight) =>
        PubF.DrawNumber(number, left, top, 160, height, Align.Left, color);
}
