namespace Torvanel.Art;

/// <summary>Cuts one drawing into the pieces from which the game builds a control of any length.</summary>
public static class Slices
{
    /// <summary>How far the game lays a stretched middle over each cap.</summary>
    public const int Overlap = 2;

    private const int Middle = 8;

    /// <summary>A left cap, a middle and a right cap. The drawing must be the same all along, except within the caps.</summary>
    /// <param name="paint">Draws the whole control in the box.</param>
    /// <param name="solid">
    /// The rows that are opaque. Only they are painted twice where pieces overlap: anything translucent would show a darker seam.
    /// </param>
    public static void Row(this ArtCatalog catalog, string[] names, int cap, int height, Range solid, Action<SKCanvas, SKRect> paint)
    {
        var whole = Shape.Box(0, 0, 4 * cap + 2 * height, height);
        var (top, rows) = solid.GetOffsetAndLength(height);
        void Cap(SKCanvas canvas, float left, float overlapLeft)
        {
            canvas.ClipRect(Shape.Box(overlapLeft, 0, Overlap, top), SKClipOperation.Difference);
            canvas.ClipRect(Shape.Box(overlapLeft, top + rows, Overlap, height - top - rows), SKClipOperation.Difference);
            canvas.Translate(-left, 0);
            paint(canvas, whole);
        }

        catalog.Picture(names[0], cap, height, canvas => Cap(canvas, 0, cap - Overlap));
        catalog.Picture(names[1], Middle, height, canvas => canvas.At((Middle - whole.Width) / 2, 0, () => paint(canvas, whole)));
        catalog.Picture(names[2], cap, height, canvas => Cap(canvas, whole.Width - cap, 0));
    }

    public static string[] Numbered(string stem) => [stem + "1", stem + "2", stem + "3"];

    public static string[] Lettered(string stem) => [stem + "a", stem + "b", stem + "c"];
}
