using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>Keeps pictures on the graphics card for as long as they are being drawn.</summary>
internal sealed class TextureCache : IDisposable
{
    private const int FramesKeptUnused = 600;
    private const int LargestSide = 4096;

    /// <summary>Bytes of pixels dropped at once that are worth handing back to the system.</summary>
    private const long WorthGivingBack = 16 << 20;

    private readonly Dictionary<object, Entry> entries = [];
    private long frame;

    /// <summary>
    /// Grows with every picture sent to the graphics card. Sending one binds it to the active texture unit, and afterwards the unit
    /// holds none.
    /// </summary>
    public int Uploads { get; private set; }

    /// <summary>For the GUI: premultiplied, and a drawing is painted afresh for the size it is shown at.</summary>
    /// <param name="pixelsPerUnit">Real pixels per logical unit of the picture, across and down.</param>
    public Entry ForGui(Picture picture, Vector2 pixelsPerUnit)
    {
        if (picture is RenderTexture target) return Rendered(target);
        if (picture.Artwork is not { } artwork) return Get((picture, true), picture.Version, () => Upload(picture.Pixels, forGui: true));
        var width = Math.Clamp((int)MathF.Round(artwork.Width * pixelsPerUnit.X), 1, LargestSide);
        var height = Math.Clamp((int)MathF.Round(artwork.Height * pixelsPerUnit.Y), 1, LargestSide);
        return Get((artwork, width, height), 0, () => Upload(artwork.PaintedAt(width, height), forGui: true));
    }

    /// <summary>For the GUI: whatever <paramref name="paint"/> gives, kept under a key of the caller's.</summary>
    public Entry ForGui(object key, Func<Bitmap> paint) => Get(key, 0, () => Upload(paint(), forGui: true));

    /// <summary>For models: premultiplied, with mipmaps. The first row is the picture's top.</summary>
    public Texture2D ForModel(Picture picture) => picture is RenderTexture target
        ? Rendered(target).Texture
        : Get((picture.Artwork ?? (object)picture, false), picture.Version, () => Upload(picture.Pixels, forGui: false)).Texture;

    /// <summary>For a camera to draw into. Whatever it held at another size is lost.</summary>
    public Texture2D ForTarget(RenderTexture target, int width, int height) =>
        Get(target, width, () => Upload(new Bitmap(width, height), forGui: true)).Texture;

    public void EndFrame()
    {
        if (++frame % 60 == 0) Drop(FramesKeptUnused, keepRendered: true);
    }

    /// <summary>Frees whatever has not been drawn for so many frames.</summary>
    /// <param name="keepRendered">Spares render textures, whose pixels cannot be uploaded again.</param>
    public void Drop(int framesUnused, bool keepRendered = false)
    {
        var freed = 0L;
        foreach (var (key, entry) in entries.Where(pair => frame - pair.Value.LastUsed >= framesUnused).ToList())
        {
            if (keepRendered && key is RenderTexture) continue;
            freed += (long)entry.Texture.Width * entry.Texture.Height * 4;
            Raylib.UnloadTexture(entry.Texture);
            entries.Remove(key);
        }

        // A scene's pictures go some time after the scene; the labels that come and go as a screen runs are not worth it.
        if (freed >= WorthGivingBack) NativeHeap.GiveBackFreedMemory();
    }

    public void Dispose() => Drop(0);

    /// <summary>
    /// Makes a small texture for models and lets it go: the first one costs software OpenGL the compiling of its mipmap pass,
    /// which is better paid now than on the first frame of a 3D scene.
    /// </summary>
    public static void WarmUp() => Raylib.UnloadTexture(Upload(new Bitmap(4, 4), forGui: false).Texture);

    private Entry Rendered(RenderTexture target) =>
        Get(target, entries.GetValueOrDefault(target)?.Version ?? 0, () => Upload(new Bitmap(1, 1), forGui: true));

    private Entry Get(object key, int version, Func<Entry> upload)
    {
        if (!entries.TryGetValue(key, out var entry) || entry.Version != version)
        {
            if (entry is not null) Raylib.UnloadTexture(entry.Texture);
            entries[key] = entry = upload();
            Uploads++;
            entry.Version = version;
        }

        entry.LastUsed = frame;
        return entry;
    }

    private static unsafe Entry Upload(Bitmap bitmap, bool forGui)
    {
        var opaque = Array.TrueForAll(bitmap.Pixels, pixel => pixel.A == 255);
        Texture2D texture;
        fixed (Rgba* pixels = opaque ? bitmap.Pixels : Array.ConvertAll(bitmap.Pixels, Premultiply))
        {
            texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = pixels,
                Width = bitmap.Width,
                Height = bitmap.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }

        if (!forGui) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new Entry(texture, opaque);
    }

    private static Rgba Premultiply(Rgba pixel) =>
        new((byte)(pixel.R * pixel.A / 255), (byte)(pixel.G * pixel.A / 255), (byte)(pixel.B * pixel.A / 255), pixel.A);

    /// <summary>A new upload is a new entry, so an entry that is the same object holds the same pixels.</summary>
    internal sealed class Entry(Texture2D texture, bool isOpaque)
    {
        public Texture2D Texture { get; } = texture;
        public bool IsOpaque { get; } = isOpaque;
        public int Version { get; set; }
        public long LastUsed { get; set; }
    }
}
