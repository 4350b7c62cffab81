namespace Torvanel.Engine;

/// <summary>Loads the game's art by name.</summary>
public static partial class Assets
{
    private static readonly Dictionary<string, GuiSkin> Skins = [];
    private static IAssetSource? source;

    public static IAssetSource Source
    {
        get => source ?? throw new InvalidOperationException("The host has not set an asset source.");
        set => source = value;
    }

    /// <summary>Told of everything that was asked for and does not exist. Play only logs it; tests and the gallery fail.</summary>
    public static Action<string> Missing { get; set; } = what => Log.Debug("Missing=" + what);

    /// <summary>
    /// Each load is a picture of its own: writing to it changes no other. A missing one is reported and comes back empty.
    /// </summary>
    public static Picture Picture(string name)
    {
        if (OptionalPicture(name) is { } picture) return picture;
        ReportMissing("picture", name);
        return new Picture(1, 1) { Name = name };
    }

    /// <summary>For names that may rightly have no picture.</summary>
    public static Picture? OptionalPicture(string name) => Source.FindArtwork(name) is { } artwork ? new Picture(artwork) : null;

    public static SoundClip? Sound(string name)
    {
        var clip = Source.FindSound(name);
        if (clip is null) ReportMissing("sound", name);
        else if (Mixer.Output is not null) _ = clip.Samples;
        return clip;
    }

    public static GuiSkin Skin(string name) => Skins.TryGetValue(name, out var skin) ? skin : Skins[name] = new GuiSkin(name);

    public static void ReportMissing(string kind, string name) => Missing($"{kind} \"{name}\"");
}
