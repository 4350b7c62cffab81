namespace Torvanel.Art;

/// <summary>Every picture, scene and sound of the game, by name. An SVG file needs no entry: its file name is its name.</summary>
public sealed partial class ArtCatalog : IAssetSource
{
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, Artwork> pictures = new();
    private readonly Dictionary<string, SoundClip> sounds = [];
    private readonly Dictionary<string, Action<Scene>> scenes = [];

    public ArtCatalog()
    {
        foreach (var type in typeof(ArtCatalog).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IArtSet))))
        {
            ((IArtSet)Activator.CreateInstance(type)!).Register(this);
        }
    }

    public IEnumerable<string> PictureNames => pictures.Keys.Union(SvgLibrary.Names).Order(StringComparer.Ordinal);
    public IEnumerable<SoundClip> Sounds => sounds.Values;
    public IEnumerable<string> SceneNames => scenes.Keys;

    /// <summary>A picture painted by code, on a canvas in logical units.</summary>
    /// <param name="density">Pixels per logical unit when the game reads its pixels or puts it on a model.</param>
    public void Picture(string name, int width, int height, Action<SKCanvas> paint, int density = 1) =>
        Add(Vector(name, width, height, paint, density));

    /// <summary>A picture with words on it: one variant per language, named with the language's suffix.</summary>
    public void Worded(string stem, int width, int height, Words words, Action<SKCanvas, Caption> paint)
    {
        foreach (var (suffix, caption) in words.Variants()) Picture(stem + suffix, width, height, canvas => paint(canvas, caption));
    }

    public void Add(Artwork artwork)
    {
        if (!pictures.TryAdd(artwork.Name, artwork)) throw new InvalidOperationException($"Two pictures are named {artwork.Name}.");
    }

    /// <summary>A sound made by code, at its own rate: its voices play at that rate while it is made.</summary>
    public void Sound(string name, float seconds, Action<float[]> synthesise, int channels = 1, int rate = SoundClip.SampleRate) =>
        sounds.Add(name, new SoundClip(name, seconds, clip => Synth.At(rate, () => synthesise(clip)), channels, rate));

    public void Scene(string name, Action<Scene> build) => scenes.Add(name, build);

    public bool HasScene(string name) => scenes.ContainsKey(name);

    /// <summary>A drawing that needs no name in the catalog, such as the texture of a model.</summary>
    public static Artwork Vector(string name, int width, int height, Action<SKCanvas> paint, int density = 1) =>
        new(name, width, height, (pixelWidth, pixelHeight) =>
        {
            using var surface = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(surface))
            {
                canvas.Clear();
                canvas.Scale((float)pixelWidth / width, (float)pixelHeight / height);
                paint(canvas);
            }

            return Straighten(surface);
        }, density);

    public Artwork? FindArtwork(string name)
    {
        if (pictures.TryGetValue(name, out var known)) return known;
        if (!SvgLibrary.Has(name)) return null;
        var size = SvgLibrary.Size(name);
        return pictures.GetOrAdd(name, Vector(name, size.Width, size.Height, canvas => canvas.DrawPicture(SvgLibrary.Drawing(name))));
    }

    public SoundClip? FindSound(string name) => sounds.GetValueOrDefault(name);

    /// <summary>
    /// Every scene, also one that is all GUI, carries an empty "AudioChannel": the screens attach their sound channels to it, so
    /// that they go with the scene.
    /// </summary>
    public void BuildScene(Scene scene)
    {
        scene.Add("AudioChannel");
        scenes.GetValueOrDefault(scene.Name)?.Invoke(scene);
    }

    private static Bitmap Straighten(SKBitmap premultiplied)
    {
        using var straight = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
        using (var source = premultiplied.PeekPixels()) source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var bitmap = new Bitmap(straight.Width, straight.Height);
        straight.GetPixelSpan().CopyTo(bitmap.Bytes);
        return bitmap;
    }
}
