using System.Diagnostics;

namespace Torvanel.Engine;

/// <summary>
/// A named drawing that can be painted at any resolution. It never changes, so all pictures loaded from it share one texture
/// until their pixels are written.
/// </summary>
/// <param name="paint">Paints the whole drawing into a new bitmap of the given pixel width and height.</param>
/// <param name="density">Pixels per logical unit when it is read as pixels or put on a model.</param>
public sealed class Artwork(string name, int width, int height, Func<int, int, Bitmap> paint, int density = 1)
{
    private readonly Lock painting = new();
    private volatile Bitmap? painted;

    public string Name => name;
    public int Width => width;
    public int Height => height;
    public int Density => density;

    /// <summary>
    /// Shared by every reader: never write to it. It is kept for the next reader within <see cref="PaintedPixels.Budget"/>, and
    /// painted again once it has been let go of.
    /// </summary>
    public Bitmap Pixels
    {
        get
        {
            if (painted is { } kept)
            {
                PaintedPixels.Used(this);
                return kept;
            }

            lock (painting)
            {
                if (painted is { } done) return done;
                var started = Stopwatch.GetTimestamp();
                var bitmap = paint(width * density, height * density);
                painted = bitmap;
                PaintedPixels.Keep(this, (long)bitmap.Pixels.Length * 4, Stopwatch.GetElapsedTime(started));
                return bitmap;
            }
        }
    }

    /// <summary>Whether <see cref="Pixels"/> is kept painted, so that reading it costs nothing.</summary>
    public bool IsPainted => painted is not null;

    /// <summary>How much keeping the painted pixels is worth, for <see cref="PaintedPixels"/>.</summary>
    internal double Worth { get; set; }

    /// <summary>What painting the pixels once took, in milliseconds per megabyte.</summary>
    internal double Cost { get; set; }

    public Bitmap Paint(int pixelWidth, int pixelHeight) => paint(pixelWidth, pixelHeight);

    /// <summary>
    /// The drawing at a size, for reading only: <see cref="Pixels"/> where that size is its own and it has been painted, which
    /// spares painting it twice; otherwise painted afresh.
    /// </summary>
    public Bitmap PaintedAt(int pixelWidth, int pixelHeight) =>
        painted is { } kept && pixelWidth == width * density && pixelHeight == height * density ? kept : Paint(pixelWidth, pixelHeight);

    /// <summary>Lets go of the painted pixels; readers that hold them keep them, and the next read paints them again.</summary>
    internal void Forget() => painted = null;
}

