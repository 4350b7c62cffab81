namespace Torvanel.Engine;

/// <summary>
/// Something that can be drawn in the GUI or put on a model. <see cref="Width"/> and <see cref="Height"/> are its logical size,
/// which the game lays out and hit-tests by; it holds <see cref="Density"/> pixels per logical unit.
/// </summary>
public class Picture
{
    private Bitmap? own;

    public Picture(Artwork artwork)
    {
        (Name, Width, Height, Density) = (artwork.Name, artwork.Width, artwork.Height, artwork.Density);
        Artwork = artwork;
    }

    /// <summary>A transparent picture to write pixels into.</summary>
    public Picture(int width, int height, int density = 1) => (Width, Height, Density) = (width, height, density);

    public Picture(Bitmap bitmap, int density = 1) : this(bitmap.Width / density, bitmap.Height / density, density) => own = bitmap;

    public string Name { get; init; } = "";
    public int Width { get; }
    public int Height { get; }
    public int Density { get; }

    /// <summary>The drawing that this still shows unchanged; null once pixels have been written.</summary>
    public Artwork? Artwork { get; private set; }

    /// <summary>Grows with every change, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels, for reading only.</summary>
    public Bitmap Pixels => Artwork?.Pixels ?? (own ??= new Bitmap(Width * Density, Height * Density));

    /// <summary>The pixels, for writing. The first call takes a private copy, so other loads of the same name never see it.</summary>
    public Bitmap Edit()
    {
        if (Artwork is not null) own = Artwork.Pixels.Clone();
        Artwork = null;
        Version++;
        return Pixels;
    }

    /// <summary>The colour at a logical position. Rows count from the bottom; positions outside are clamped.</summary>
    public Color GetPixel(int x, int y) =>
        Pixels[Math.Clamp(x, 0, Width - 1) * Density, (Height - 1 - Math.Clamp(y, 0, Height - 1)) * Density];

    /// <summary>Fills one logical pixel. Rows count from the bottom; positions outside are ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= Width || (uint)y >= Height) return;
        var bitmap = Edit();
        for (var row = 0; row < Density; row++)
        {
            bitmap.Pixels.AsSpan(((Height - 1 - y) * Density + row) * bitmap.Width + x * Density, Density).Fill(Rgba.From(color));
        }
    }
}
