namespace Torvanel.Client;

// Numbers, countdowns, badges and stars, all drawn from small pictures.
public static partial class PubF
{
    /// <summary>The tint of a disabled control. Numbers keep it whatever colour they are given.</summary>
    public static readonly Color DisabledTint = new(0.3f, 0.3f, 0.3f);

    public static void DrawNumber(long number, float left, float top, float width, float height, Align align, Color color) =>
        DrawNumber(number.ToString(System.Globalization.CultureInfo.InvariantCulture), left, top, width, height, align, color);

    /// <summary>Draws digits and the signs / : m - . % x , + centred, on the right or else on the left. Others leave a gap.</summary>
    public static void DrawNumber(string number, float left, float top, float width, float height, Align align, Color color)
    {
        var advance = DrawF.WidthOf(TexPT_top_bar_no_0);
        var glyphHeight = DrawF.HeightOf(TexPT_top_bar_no_0);
        var spare = width - advance * number.Length;
        var x = left + align switch { Align.Right => spare, Align.Centre => (int)(spare / 2), _ => 0 };
        var y = top + (int)((height - glyphHeight) / 2);

        DrawF.Describe(number, x, y, advance * number.Length, glyphHeight);
        using var tint = DrawF.Tint(Gui.Color == DisabledTint ? DisabledTint : color);
        foreach (var character in number)
        {
            DrawF.DrawSimpleTexture(GlyphOf(character), x, character is 'm' or '-' or '.' or '%' ? y + 1 : y);
            x += advance;
        }
    }

    /// <summary>
    /// Digits followed by their unit in words, such as a distance range and its metres: the unit stands right after the last
    /// digit, and the two are aligned in the box as one.
    /// </summary>
    public static void DrawNumberAndUnit(
        string number, string unit, float left, float top, float width, float height, Align align, Color color, int unitSize = 22)
    {
        const float Gap = 3;
        var digits = DrawF.WidthOf(TexPT_top_bar_no_0) * number.Length;
        var words = DrawF.TextWidth(unit, unitSize);
        var spare = width - digits - Gap - words;
        var x = left + align switch { Align.Right => spare, Align.Centre => (int)(spare / 2), _ => 0 };
        DrawNumber(number, x, top, digits, height, Align.Left, color);
        DrawF.DrawTextScroll(unit, x + digits + Gap, top - 1, words + 2 * Gap, height, unitSize, color, Align.Left);
    }

    public static Picture TexDigit(long digit) => TexPT_digi[digit is >= 0 and <= 9 ? digit : 0];

    /// <summary>Draws the time left as m:ss, pulsing in the last half minute, and returns it in seconds.</summary>
    public static long DrawRemindTime(DateTime from, DateTime to, float left, float top)
    {
        var seconds = Math.Max(0, DateBetweenToSecond(from, to));
        var minutes = seconds / 60;
        var pulse = seconds is > 0 and < 30;
        if (minutes >= 10) DrawF.DrawSimpleTexture(TexDigit(minutes / 10), left, top);
        DrawF.DrawSimpleTexture(TexDigit(minutes % 10), left + 15, top, pulse);
        DrawF.DrawSimpleTexture(TexPT_digi_dot, left + 31, top + 4, pulse);
        DrawDigitPair(seconds % 60, left + 36, top, 15, pulse);
        return seconds;
    }

    /// <summary>Draws the time left as hh:mm:ss and returns it in seconds.</summary>
    public static long DrawLongRemindTime(DateTime from, DateTime to, float left, float top)
    {
        var seconds = Math.Max(0, DateBetweenToSecond(from, to));
        DrawDigitPair(seconds / 3600, left, top, 15);
        DrawF.DrawSimpleTexture(TexPT_digi_dot, left + 31, top + 4);
        DrawDigitPair(seconds % 3600 / 60, left + 36, top, 15);
        DrawF.DrawSimpleTexture(TexPT_digi_dot, left + 67, top + 4);
        DrawDigitPair(seconds % 60, left + 72, top, 15);
        return seconds;
    }

    public static void DrawTime(DateTime time, float left, float top)
    {
        DrawDigitPair(time.Hour, left, top, 12);
        DrawF.DrawSimpleTexture(TexPT_digi_dot, left + 26, top + 4);
        DrawDigitPair(time.Minute, left + 32, top, 12);
    }

    /// <summary>A count badge; nothing for 0, and 999 at most.</summary>
    public static void DrawQty(long quantity, float left, float top, bool pulse = false, Color? defaultColor = null)
    {
        if (quantity < 1) return;

        var text = CStr(Math.Min(quantity, 999));
        var (badge, width) = text.Length switch { 1 => (TexPT_qty1, 25), 2 => (TexPT_qty2, 38), _ => (TexPT_qty3, 51) };
        DrawF.DrawSimpleTexture(badge, left - 5, top - 5, pulse);
        if (DrawF.IsScrolling)
        {
            DrawF.DrawTextScroll(text, left - 6, top - 6, width, 27, 21, Color.White, skin: TextSkin.Chinese, defaultColor: defaultColor);
        }
        else
        {
            var font = new TextFont(0.8f, 0.9f, TextSkin.Chinese);
            DrawF.DrawText(text, left - 6, top - 6, width, 27, Color.White, font: font, defaultColor: defaultColor);
        }
    }

    /// <summary>A horse's grade as 1 to 7 stars, and its progress to the next in per cent as part of one more.</summary>
    /// <param name="born">How the horse came about; 1 and 2 have stars of their own.</param>
    /// <param name="pitch">The step from one star to the next; a narrow cell sets the stars closer together.</param>
    public static void DrawHorseStar(int born, int grade, int gradePercent, float left, float top, int pitch = 26)
    {
        if (grade is < 1 or > 7) return;

        var (full, partial) = born switch
        {
            2 => (TexBN_horse_star_mating_2_blue, TexBN_horse_star_mating_half_2_blue),
            1 => (TexBN_horse_star_mating_2, TexBN_horse_star_mating_half_2),
            _ => (TexPT_star, TexPT_orangeStar),
        };
        for (var star = 0; star < grade; star++) DrawF.DrawSimpleTexture(full, left + pitch * star, top + 17);
        if (born == 1 && grade == 7) return;

        var next = left + pitch * grade;
        DrawF.DrawSimpleTexturePartial(partial, next, top + 17, gradePercent / 100f);
        if (DrawF.IsScrolling && gradePercent is not (0 or 100))
        {
            DrawF.DrawTextScroll($"{gradePercent}%", next + 21, top, 50, 60, 22, new Color(1, 0.7f, 0), skin: TextSkin.Chinese);
        }
    }

    /// <summary>
    /// A horse's stars in a list's rarity cell, from 20 units into the cell. Six or seven stars with a share of the next and its
    /// percentage would run past the cell into the next column, so the stars close up to keep all of it inside.
    /// </summary>
    public static void DrawHorseStarInCell(int born, int grade, int gradePercent, float cellLeft, float cellWidth, float top)
    {
        const int Indent = 20, Margin = 4, PercentRoom = 21 + 48, Pitch = 26;
        var room = cellWidth - Indent - Margin - (gradePercent is 0 or 100 ? 26 : PercentRoom);
        var pitch = grade < 1 ? Pitch : (int)Math.Clamp(room / grade, 16, Pitch);
        DrawHorseStar(born, grade, gradePercent, cellLeft + Indent, top, pitch);
    }

    private static void DrawDigitPair(long value, float left, float top, int pitch, bool pulse = false)
    {
        DrawF.DrawSimpleTexture(TexDigit(value / 10), left, top, pulse);
        DrawF.DrawSimpleTexture(TexDigit(value % 10), left + pitch, top, pulse);
    }

    private static Picture? GlyphOf(char character) => character switch
    {
        '0' => TexPT_top_bar_no_0,
        '1' => TexPT_top_bar_no_1,
        '2' => TexPT_top_bar_no_2,
        '3' => TexPT_top_bar_no_3,
        '4' => TexPT_top_bar_no_4,
        '5' => TexPT_top_bar_no_5,
        '6' => TexPT_top_bar_no_6,
        '7' => TexPT_top_bar_no_7,
        '8' => TexPT_top_bar_no_8,
        '9' => TexPT_top_bar_no_9,
        '/' => TexPT_top_bar_no_stroke,
        ':' => TexPT_top_bar_no_colon,
        'm' => TexPT_top_bar_no_m2,
        '-' => TexPT_top_bar_no_hyphen,
        '.' => TexPT_top_bar_no_full_stop,
        '%' => TexPT_top_bar_no_percent,
        'x' or 'X' => TexPT_top_bar_no_x,
        ',' => TexPT_top_bar_no_comma,
        '+' => TexPT_top_bar_no_plus,
        _ => null,
    };
}
