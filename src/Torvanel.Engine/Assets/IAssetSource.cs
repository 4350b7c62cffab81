namespace Torvanel.Engine;

/// <summary>Where the engine finds a game's art by name.</summary>
public interface IAssetSource
{
    Artwork? FindArtwork(string name);

    SoundClip? FindSound(string name);

    /// <summary>Fills a new scene with the objects that go with its name. A scene that is all GUI has none.</summary>
    void BuildScene(Scene scene);
}
