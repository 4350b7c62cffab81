namespace Torvanel.Art;

/// <summary>Cuts one drawing into the pieces from which the game builds a control of any length.</summary>
public static class Slices
{
    private const int Middle = 8;

    /// <summary>A left cap, a middle and a right cap. The drawing must be the same all along, except within the caps.</summary>
    /// <param name="paint">Draws the whole control in the box.</param>
    public static void Row(this ArtCatalog catalog, string[] names, int cap, int height, Action<SKCanvas, SKRect> paint)
    {
        var whole = Shape.Box(0, 0, 4 * cap + 2 * height, height);
        void Paint(SKCanvas canvas, float left) => canvas.At(-left, 0, () => paint(canvas, whole));

        catalog.Picture(names[0], cap, height, canvas => Paint(canvas, 0));
        catalog.Picture(names[1], Middle, height, canvas => Paint(canvas, (whole.Width - Middle) / 2));
        catalog.Picture(names[2], cap, height, canvas => Paint(canvas, whole.Width - cap));
    }

    public static string[] Numbered(string stem) => [stem + "1", stem + "2", stem + "3"];

    public static string[] Lettered(string stem) => [stem + "a", stem + "b", stem + "c"];
}
