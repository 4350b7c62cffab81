namespace Torvanel.Client;

// A default colour other than white (a dimmed screen's grey) overrides a text's own colour. It is the GUI colour afterwards.
public static partial class DrawF
{
    public const int BaseFontSize = 26;

    /// <param name="fit">
    /// Narrows a line that would be wider than its box, as long English names and captions are in table cells and bars; unnarrowed it
    /// would run out over both neighbours.
    /// </param>
    public static void DrawText(
        string? text, float left, float top, float width, float height, Color color,
        Align align = Align.Centre, TextFont? font = null, bool wrap = false, Color? defaultColor = null, bool fit = false)
    {
        var (x, y, skin) = font ?? 1;
        if (skin == TextSkin.Language) x -= LangF.gLessFontX;
        if (fit) x = Narrowed(x, text, BaseFontSize, width);
        DrawLabel(text, new Rect(left, top, width, height), new TextFont(x, y, skin), BaseFontSize, color, defaultColor, align, wrap);
    }

    /// <summary>Wrapped text that keeps its full width in English too.</summary>
    public static void DrawTextWrap(
        string? text, float left, float top, float width, float height, Color color,
        Align align = Align.Centre, TextFont? font = null, Color? defaultColor = null) =>
        DrawLabel(text, new Rect(left, top, width, height), font ?? 1, BaseFontSize, color, defaultColor, align, wrap: true);

    /// <summary>Text with a font size in place of a magnification, as lists use it.</summary>
    public static void DrawTextScroll(
        string? text, float left, float top, float width, float height, int fontSize, Color color,
        Align align = Align.Centre, TextSkin skin = TextSkin.Language, bool wrap = false, Color? defaultColor = null, bool fit = false)
    {
        if (skin == TextSkin.Language) fontSize -= LangF.gLessFontSize;
        var x = fit ? Narrowed(1, text, fontSize, width) : 1;
        DrawLabel(text, new Rect(left, top, width, height), new TextFont(x, 1, skin), fontSize, color, defaultColor, align, wrap);
    }

    /// <summary>
    /// An editable field; returns its text after this pass's typing. It filters nothing. Enter in it answers as a tap on
    /// <paramref name="confirm"/>, the box's own confirm button, would.
    /// </summary>
    public static string InputText(
        string text, float left, float top, float width, float height, int maxLength, Color color,
        Align align = Align.Left, TextFont? font = null, bool wrap = false, bool masked = false, Color? defaultColor = null,
        Button? confirm = null)
    {
        var matrix = Gui.Matrix;
        var rect = Magnify(new Rect(left, top, width, height), font ?? 1);
        var style = Gui.Skin.TextField;
        (style.Alignment, style.FontSize, style.WordWrap, style.TextColor) =
            ((TextAlign)align, BaseFontSize, wrap, Ink(color, defaultColor));
        text = Gui.TextField(rect, text, maxLength, masked);
        if (Gui.TextFieldSubmitted) confirm?.Submit();
        (Gui.Matrix, style.TextColor) = (matrix, defaultColor ?? PubF.gDefaultColor);
        return text;
    }

    /// <summary>Says what the glyph pictures or pieces of text in a box spell, for whatever reads the screen.</summary>
    public static void Describe(string text, float left, float top, float width, float height) =>
        Gui.Describe(ToGui(new Rect(left, top, width, height)), text);

    /// <summary>How wide a line of a scrolled text of this size is drawn, in design units.</summary>
    public static float TextWidth(string? text, int fontSize) =>
        string.IsNullOrEmpty(text) ? 0 : Fonts.Measure(text, fontSize - LangF.gLessFontSize, Gui.Script);

    /// <summary>
    /// How wide a line that <see cref="DrawText"/> magnifies by this much in the player's language is drawn, in design units.
    /// </summary>
    public static float MagnifiedTextWidth(string? text, float scale) =>
        string.IsNullOrEmpty(text) ? 0 : Fonts.Measure(text, BaseFontSize, Gui.Script) * (scale - LangF.gLessFontX);

    private static float Narrowed(float scale, string? text, int size, float width)
    {
        const float Margin = 6;
        if (string.IsNullOrEmpty(text) || width <= Margin) return scale;
        return MathF.Min(scale, (width - Margin) / Fonts.Measure(text, size, Gui.Script));
    }

    private static void DrawLabel(
        string? text, Rect rect, TextFont font, int size, Color color, Color? defaultColor, Align align, bool wrap)
    {
        var matrix = Gui.Matrix;
        rect = Magnify(rect, font);
        var style = Gui.Skin.Label;
        (style.Alignment, style.FontSize, style.WordWrap) = ((TextAlign)align, size, wrap);
        Gui.Color = Ink(color, defaultColor);
        Gui.Label(rect, text ?? "");
        (Gui.Matrix, Gui.Color) = (matrix, defaultColor ?? PubF.gDefaultColor);
    }

    /// <summary>Picks the skin and scales the GUI for a font; returns the rectangle that then lands on <paramref name="rect"/>.</summary>
    private static Rect Magnify(Rect rect, TextFont font)
    {
        Gui.Skin = SkinOf(font.Skin);
        Gui.Matrix = Matrix3x2.CreateScale(font.X, font.Y) * DesignScale;
        return new Rect(rect.X / font.X, rect.Y / font.Y, rect.Width / font.X, rect.Height / font.Y);
    }

    // Before a language is chosen the texts are English.
    private static GuiSkin SkinOf(TextSkin skin) =>
        PubF.MainSkin[skin == TextSkin.Language ? PubF.gLang : (int)skin] ?? PubF.MainSkin[(int)TextSkin.English] ?? Gui.Skin;

    private static Color Ink(Color color, Color? defaultColor) =>
        (defaultColor ?? PubF.gDefaultColor) is var dimmed and not { R: 1, G: 1, B: 1 } ? dimmed : color;
}
