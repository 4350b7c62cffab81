namespace Torvanel.Client;

// Boxes, captioned bars, highlight frames and separators.
public static partial class DrawF
{
    /// <summary>As a box's left or top, centres it along that axis.</summary>
    public const int Centred = -9999;

    private const int CornerHeight = 46;

    public static BoxPlace Draw_NewBox(
        BoxStyle style, float width, float height, bool exit = false, string? title = "", Align align = Align.Centre, bool solid = false) =>
        Draw_NewBox(style, Centred, Centred, width, height, exit, title, align, solid);

    /// <param name="title">Only <see cref="BoxStyle.Titled"/> shows it, centred or on the left.</param>
    /// <param name="solid">
    /// Draws the box fully opaque. The coloured boxes are otherwise a little see-through, which suits a panel over the 3D
    /// scene but lets lettering behind a dialog show through it.
    /// </param>
    public static BoxPlace Draw_NewBox(
        BoxStyle style, float left, float top, float width, float height, bool exit = false, string? title = "",
        Align align = Align.Centre, bool solid = false)
    {
        if (left == Centred) left = (int)((PubF.gScreenWidth - width) / 2);
        if (top == Centred) top = (int)((PubF.gScreenHeight - height) / 2);
        if (!Enum.IsDefined(style)) return new BoxPlace(left, top);

        var (kit, tint) = style switch
        {
            BoxStyle.Titled => ((int)style, Gui.Color),
            BoxStyle.Glass => ((int)BoxStyle.Light, new Color(0.8f, 0.8f, 0.8f, 0.7f)),
            _ => ((int)style, new Color(1, 1, 1, solid ? 1 : 0.8f)),
        };
        using (Tint(tint))
        {
            var seeThrough = tint.A < 1;
            DrawSlices(new(PubF.Texbox_head_1[kit], PubF.Texbox_head_2[kit], PubF.Texbox_head_3[kit]), left, top, width, seeThrough);
            DrawSlices(
                new(PubF.Texbox_body_1[kit], PubF.Texbox_body_2[kit], PubF.Texbox_body_3[kit]),
                left, top + CornerHeight, width, seeThrough, height - 2 * CornerHeight);
            DrawSlices(
                new(PubF.Texbox_bottom_1[kit], PubF.Texbox_bottom_2[kit], PubF.Texbox_bottom_3[kit]),
                left, top + height - CornerHeight, width, seeThrough);
        }

        if (style == BoxStyle.Titled && align is Align.Centre or Align.Left && !string.IsNullOrEmpty(title))
        {
            DrawText(title, align == Align.Left ? left + 20 : left, top, width, HeightOf(PubF.Texbox_head_1[kit]), Color.White, align);
        }

        if (!exit) return new BoxPlace(left, top);

        var (exitLeft, exitTop) = style == BoxStyle.Titled ? (left + width - 38, top - 4) : (left + width - 31, top - 14);
        DrawSimpleTexture(PubF.Texbox_exit[kit], exitLeft, exitTop);
        return new BoxPlace(left, top, exitLeft, exitTop);
    }

    /// <summary>A titled dialog of standard size 1 to 3 over a dimmed screen; at (0, 0) it is centred.</summary>
    public static void Draw_Box(int boxNo, string? title, float left = 0, float top = 0)
    {
        Draw_Dark_BG();
        var (width, height) = boxNo switch { 1 => (784, 500), 2 => (492, 232), 3 => (662, 428), _ => (0, 0) };
        if (width == 0) return;

        if (left == 0 && top == 0) left = top = Centred;
        Draw_NewBox(BoxStyle.Titled, left, top, width, height, exit: true, title);
    }

    public static void Draw_NewBar(
        BarStyle style, float left, float top, float width, float height, string? caption = "", Align align = Align.Centre)
    {
        if (!Enum.IsDefined(style)) return;

        // The bars are opaque, so the middle overlaps both caps by 2 without a seam; the right cap is placed by the left cap's width.
        var kit = (int)style;
        var (leftCap, middle, rightCap) = (PubF.Texbox_title_bar_a[kit], PubF.Texbox_title_bar_b[kit], PubF.Texbox_title_bar_c[kit]);
        DrawSimpleTexture(leftCap, left, top, WidthOf(leftCap), height);
        DrawSimpleTexture(middle, left + WidthOf(leftCap) - 2, top, width - WidthOf(leftCap) - WidthOf(rightCap) + 4, height);
        DrawSimpleTexture(rightCap, left + width - WidthOf(leftCap), top, WidthOf(rightCap), height);

        var color = CaptionColour(style);
        if (IsScrolling) DrawTextScroll(caption, left + 8, top, width - 16, height, 22, color, align, defaultColor: Gui.Color, fit: true);
        else DrawText(caption, left + 8, top, width - 16, height, color, align, defaultColor: Gui.Color, fit: true);
    }

    /// <summary>The colour that reads on a bar of this style: white on the dark ones, dark on the light ones.</summary>
    public static Color CaptionColour(BarStyle style) => style switch
    {
        BarStyle.Navy or BarStyle.Green or BarStyle.Claret or BarStyle.Leather or BarStyle.Purple => Color.White,
        BarStyle.Sky => new Color(0, 0, 0.7f),
        _ => Color.Black,
    };

    /// <summary>A frame around a chosen row or area.</summary>
    public static void Draw_HighLight(float left, float top, float width, float height) =>
        DrawBar(new(PubF.Texbox_highlight_a, PubF.Texbox_highlight_b, PubF.Texbox_highlight_c), new(left, top, width, height));

    public static void Draw_New_Separate(LineDirection direction, float left, float top, float length)
    {
        if (direction == LineDirection.Horizontal)
        {
            var line = PubF.Texbox_leather_body_separate_2;
            DrawSimpleTexture(PubF.Texbox_leather_body_separate_1, left, top);
            DrawSimpleTexture(line, left + 28, top, length - 56, HeightOf(line));
            DrawSimpleTexture(PubF.Texbox_leather_body_separate_3, left + length - 30, top);
            return;
        }

        var middle = PubF.Texbox_leather_body_separate_vertical_2;
        DrawSimpleTexture(PubF.Texbox_leather_body_separate_vertical_1, left, top);
        DrawSimpleTexture(middle, left, top + 28, WidthOf(middle), length - 56);
        DrawSimpleTexture(PubF.Texbox_leather_body_separate_vertical_3, left, top + length - 10);
    }

    /// <summary>
    /// One row of a box, at the pictures' own height unless one is given. The middle runs on 2 under the right corner, except in
    /// a see-through box, where the overlap would show as a dark seam down its right side; there it ends where the corner begins.
    /// </summary>
    private static void DrawSlices(Strip row, float left, float top, float width, bool seeThrough, float? height = null)
    {
        DrawSimpleTexture(row.Left, left, top, WidthOf(row.Left), height ?? HeightOf(row.Left));
        DrawSimpleTexture(row.Middle, left + 28, top, width - (seeThrough ? 58 : 56), height ?? HeightOf(row.Middle));
        DrawSimpleTexture(row.Right, left + width - 30, top, WidthOf(row.Right), height ?? HeightOf(row.Right));
    }

    /// <summary>The area highlight: its right piece is placed by its own width, and the pieces abut as the buttons' do.</summary>
    private static void DrawBar(Strip strip, Rect rect)
    {
        DrawSimpleTexture(strip.Left, rect with { Width = WidthOf(strip.Left) });
        DrawSimpleTexture(strip.Middle, strip.MiddleOf(rect));
        DrawSimpleTexture(strip.Right, rect with { X = rect.Right - WidthOf(strip.Right), Width = WidthOf(strip.Right) });
    }
}
