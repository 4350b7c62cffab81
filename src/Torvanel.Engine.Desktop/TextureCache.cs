using System.Runtime.CompilerServices;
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

    /// <summary>Pixels painted ahead of the pass that sends them, under the key of the entry that they will become.</summary>
    private readonly Dictionary<object, (int Version, Prepared Pixels)> ahead = [];
    private long frame;

    /// <summary>
    /// Grows with every picture sent to the graphics card. Sending one binds it to the active texture unit, and afterwards the unit
    /// holds none.
    /// </summary>
    public int Uploads { get; private set; }

    /// <summary>For the GUI: premultiplied, and a drawing is painted afresh for the size it is shown at.</summary>
    /// <param name="pixelsPerUnit">Real pixels per logical unit of the picture, across and down.</param>
    public Entry ForGui(Picture picture, Vector2 pixelsPerUnit) =>
        picture is RenderTexture target ? Rendered(target) : Fetch(ForGuiAt(picture, pixelsPerUnit), forGui: true);

    /// <summary>For the GUI: whatever <paramref name="paint"/> gives, kept under a key of the caller's.</summary>
    public Entry ForGui(object key, Func<Bitmap> paint) => Get(key, 0, () => Upload(paint(), forGui: true));

    /// <summary>For models: premultiplied, with mipmaps. The first row is the picture's top.</summary>
    public Texture2D ForModel(Picture picture) =>
        picture is RenderTexture target ? Rendered(target).Texture : Fetch(ForModelOf(picture), forGui: false).Texture;

    /// <summary>
    /// Paints, side by side on the other cores, the pictures that the coming GUI pass sends to the graphics card for the first time:
    /// the first frame of a screen would otherwise paint its panels one after the other.
    /// </summary>
    public void PaintAheadForGui(IEnumerable<(Picture Picture, Vector2 PixelsPerUnit)> shown) =>
        PaintAhead(shown.Where(each => each.Picture is not RenderTexture).Select(each => ForGuiAt(each.Picture, each.PixelsPerUnit)));

    /// <summary>As <see cref="PaintAheadForGui"/>, for the pictures on the models of a 3D pass.</summary>
    public void PaintAheadForModels(IEnumerable<Picture> shown) =>
        PaintAhead(shown.Where(picture => picture is not RenderTexture).Select(ForModelOf));

    /// <summary>For a camera to draw into. Whatever it held at another size is lost.</summary>
    /// <param name="opaque">What is drawn into it now covers every pixel.</param>
    public Texture2D ForTarget(RenderTexture target, int width, int height, bool opaque)
    {
        var entry = Get(target, width, () => Upload(new Bitmap(width, height), forGui: true));
        entry.IsOpaque = opaque;
        return entry.Texture;
    }

    public void EndFrame()
    {
        ahead.Clear();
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

    /// <summary>A drawing is painted afresh for each size that the GUI shows it at.</summary>
    private static Wanted ForGuiAt(Picture picture, Vector2 pixelsPerUnit)
    {
        if (picture.Artwork is not { } artwork) return new((picture, true), picture.Version, () => picture.Pixels);
        var width = Math.Clamp((int)MathF.Round(artwork.Width * pixelsPerUnit.X), 1, LargestSide);
        var height = Math.Clamp((int)MathF.Round(artwork.Height * pixelsPerUnit.Y), 1, LargestSide);
        return new((artwork, width, height), 0, () => artwork.PaintedAt(width, height));
    }

    private static Wanted ForModelOf(Picture picture) =>
        new((picture.Artwork ?? (object)picture, false), picture.Version, () => picture.Pixels);

    private Entry Fetch(Wanted wanted, bool forGui) => Get(wanted.Key, wanted.Version, () =>
    {
        var painted = ahead.Remove(wanted.Key, out var early) && early.Version == wanted.Version ? early.Pixels : Prepare(wanted.Paint());
        return Send(painted, forGui);
    });

    private bool Holds(Wanted wanted) => entries.TryGetValue(wanted.Key, out var entry) && entry.Version == wanted.Version;

    private void PaintAhead(IEnumerable<Wanted> shown)
    {
        var missing = shown.Where(wanted => !Holds(wanted) && !ahead.ContainsKey(wanted.Key)).DistinctBy(wanted => wanted.Key).ToList();

        // A lone picture is painted where it is sent, as it would be here.
        if (missing.Count < 2) return;
        var painted = new Prepared[missing.Count];
        Parallel.For(0, missing.Count, index => painted[index] = Prepare(missing[index].Paint()));
        for (var index = 0; index < missing.Count; index++) ahead[missing[index].Key] = (missing[index].Version, painted[index]);
    }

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

    private static Entry Upload(Bitmap bitmap, bool forGui) => Send(Prepare(bitmap), forGui);

    /// <summary>What the graphics card is sent for a bitmap: its pixels premultiplied, unless all of them are opaque.</summary>
    private static Prepared Prepare(Bitmap bitmap)
    {
        var opaque = Array.TrueForAll(bitmap.Pixels, pixel => pixel.A == 255);
        return new(opaque ? bitmap.Pixels : Array.ConvertAll(bitmap.Pixels, Premultiply), bitmap.Width, bitmap.Height, opaque);
    }

    private static unsafe Entry Send(Prepared prepared, bool forGui)
    {
        var opaque = prepared.IsOpaque;
        Texture2D texture;
        fixed (Rgba* pixels = prepared.Pixels)
        {
            texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = pixels,
                Width = prepared.Width,
                Height = prepared.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }

        if (!forGui) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new Entry(texture, opaque);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Rgba Premultiply(Rgba pixel) =>
        new((byte)(pixel.R * pixel.A / 255), (byte)(pixel.G * pixel.A / 255), (byte)(pixel.B * pixel.A / 255), pixel.A);

    /// <summary>A picture as a pass asks for it: the key and version of its entry, and how to paint it.</summary>
    private readonly record struct Wanted(object Key, int Version, Func<Bitmap> Paint);

    private sealed record Prepared(Rgba[] Pixels, int Width, int Height, bool IsOpaque);

    /// <summary>
    /// A new upload is a new entry, so an entry that is the same object holds the same pixels, but for a render texture's, which a
    /// camera draws into.
    /// </summary>
    internal sealed class Entry(Texture2D texture, bool isOpaque)
    {
        public Texture2D Texture { get; } = texture;

        /// <summary>Every pixel is opaque; for a render texture, as a camera last drew it.</summary>
        public bool IsOpaque { get; set; } = isOpaque;
        public int Version { get; set; }
        public long LastUsed { get; set; }
    }
}
