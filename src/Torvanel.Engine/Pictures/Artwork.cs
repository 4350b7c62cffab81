namespace Torvanel.Engine;

/// <summary>
/// A named drawing that can be painted at any resolution. It never changes, so all pictures loaded from it share one texture
/// until their pixels are written.
/// </summary>
/// <param name="paint">Paints the whole drawing into a new bitmap of the given pixel width and height.</param>
/// <param name="density">Pixels per logical unit when it is read as pixels or put on a model.</param>
public sealed class Artwork(string name, int width, int height, Func<int, int, Bitmap> paint, int density = 1)
{
    private readonly Lazy<Bitmap> pixels = new(() => paint(width * density, height * density));

    public string Name => name;
    public int Width => width;
    public int Height => height;
    public int Density => density;

    /// <summary>Shared by every reader: never write to it.</summary>
    public Bitmap Pixels => pixels.Value;

    /// <summary>Whether <see cref="Pixels"/> has been painted already, so that reading it costs nothing.</summary>
    public bool IsPainted => pixels.IsValueCreated;

    public Bitmap Paint(int pixelWidth, int pixelHeight) => paint(pixelWidth, pixelHeight);

    /// <summary>
    /// The drawing at a size, for reading only: <see cref="Pixels"/> where that size is its own and it has been painted, which
    /// spares painting it twice; otherwise painted afresh.
    /// </summary>
    public Bitmap PaintedAt(int pixelWidth, int pixelHeight) =>
        IsPainted && pixelWidth == width * density && pixelHeight == height * density ? Pixels : Paint(pixelWidth, pixelHeight);
}
