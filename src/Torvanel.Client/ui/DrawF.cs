namespace Torvanel.Client;

/// <summary>
/// Draws in design units. Inside a <see cref="ScrollList"/> the same operations draw in the list's content coordinates.
/// A missing picture draws nothing.
/// </summary>
public static partial class DrawF
{
    /// <summary>The innermost open scrolling area: where its content's origin lies and what shows, in design units.</summary>
    private static (Vector2 Origin, Rect Visible)? scroll;

    public static Rect WholeScreen => new(0, 0, PubF.gScreenWidth, PubF.gScreenHeight);

    public static bool IsScrolling => scroll is not null;

    /// <summary>The matrix under which the GUI takes design units.</summary>
    private static Matrix3x2 DesignScale => Matrix3x2.CreateScale(PubF.ALeft(1), PubF.ATop(1));

    /// <summary>The screen pixels in which a rectangle that is drawn now can be touched.</summary>
    public static Rect TouchArea(Rect rect) => PubF.ARect(scroll is var (origin, visible) ? Moved(rect, origin).Intersect(visible) : rect);

    /// <summary>Tints everything that is drawn until the end of the <c>using</c>.</summary>
    public static TintScope Tint(Color color)
    {
        var scope = new TintScope(Gui.Color);
        Gui.Color = color;
        return scope;
    }

    public static void Draw_Dark_BG() => DrawSimpleTexture(PubF.TexPT_Dark_BG, WholeScreen);

    /// <summary>Draws a picture at its own size.</summary>
    /// <param name="scroll">
    /// True to take the place as it is, in a scroll view whose GUI matrix maps design units already; false to stretch it to the
    /// screen; unset, as the scroll view that is open or not says.
    /// </param>
    public static void DrawSimpleTexture(Picture? picture, float left, float top, bool pulse = false, bool? scroll = null) =>
        DrawSimpleTexture(picture, Natural(picture, left, top), pulse, scroll);

    public static void DrawSimpleTexture(Picture? picture, float left, float top, float width, float height, bool pulse = false) =>
        DrawSimpleTexture(picture, new Rect(left, top, width, height), pulse);

    public static void DrawSimpleTexture(Picture? picture, Rect rect, bool pulse = false, bool? scroll = null)
    {
        if (picture is null) return;

        if (pulse) DrawTextureShrink(picture, rect, MarkPulse);
        else Gui.DrawPicture(ToGui(rect, scroll), picture);
    }

    public static void DrawTextureResize(Picture? picture, float left, float top, float percent) =>
        DrawSimpleTexture(picture, left, top, (int)(WidthOf(picture) * percent / 100), (int)(HeightOf(picture) * percent / 100));

    /// <summary>Shows only the upper left part of a picture, as a gauge. A height share outside 0 to 1 shows the full height.</summary>
    public static void DrawSimpleTexturePartial(Picture? picture, float left, float top, float widthShare, float heightShare = 1)
    {
        if (picture is null) return;

        var width = (int)(Math.Clamp(widthShare, 0, 1) * picture.Width);
        var height = (int)((heightShare is < 0 or > 1 ? 1 : heightShare) * picture.Height);
        Gui.BeginGroup(ToGui(new Rect(left, top, width, height)));
        DrawSimpleTexture(picture, 0, 0);
        Gui.EndGroup();
    }

    /// <summary>Shows a window of a camera's picture, from a start point within the picture on.</summary>
    public static void DrawRenderTexture(
        Picture? picture, float left, float top, float width, float height, float startLeft, float startTop)
    {
        if (picture is null) return;

        Gui.BeginGroup(ToGui(new Rect(left, top, width, height)));
        Gui.DrawPicture(ToGui(Natural(picture, -startLeft, -startTop)), picture, blend: false);
        Gui.EndGroup();
    }

    /// <summary>Draws a picture as a square of its height, turned about its centre, and returns the angle in degrees.</summary>
    public static float DrawTextureRotate(Picture? picture, float left, float top, float angle)
    {
        if (picture is null) return angle;
        if (angle >= 360) angle -= 360;

        var pivot = new Vector2((int)PubF.ALeft(left), (int)PubF.ATop(top));
        var side = PubF.AHeight(picture.Height);
        var matrix = Gui.Matrix;
        Gui.Rotate(angle, pivot);
        Gui.DrawPicture(new Rect(pivot.X - side / 2, pivot.Y - side / 2, side, side), picture);
        Gui.Matrix = matrix;
        return angle;
    }

    internal static int WidthOf(Picture? picture) => picture?.Width ?? 0;

    internal static int HeightOf(Picture? picture) => picture?.Height ?? 0;

    internal static Viewport BeginViewport(Rect view, ref Vector2 position, Vector2 contentSize)
    {
        var viewport = new Viewport(Gui.Matrix, scroll);
        var (origin, visible) = scroll ?? (Vector2.Zero, WholeScreen);
        if (!IsScrolling) Gui.Matrix = DesignScale;
        position = Gui.BeginScrollView(view, position, new Rect(0, 0, contentSize.X, contentSize.Y));
        scroll = (origin + view.Position - position, Moved(view, origin).Intersect(visible));
        return viewport;
    }

    private static Rect Natural(Picture? picture, float left, float top) => new(left, top, WidthOf(picture), HeightOf(picture));

    private static Rect Moved(Rect rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };

    // A scrolling area has the design scale in the GUI matrix already.
    private static Rect ToGui(Rect rect, bool? scroll = null) => scroll ?? IsScrolling ? rect : PubF.ARect(rect);

    public readonly struct TintScope(Color previous) : IDisposable
    {
        public void Dispose() => Gui.Color = previous;
    }

    public readonly struct Viewport(Matrix3x2 matrix, (Vector2, Rect)? outer) : IDisposable
    {
        public void Dispose()
        {
            Gui.EndScrollView();
            (Gui.Matrix, scroll) = (matrix, outer);
        }
    }
}
