namespace Torvanel.Art;

/// <summary>The jockey's office's picture of the player's jockey, mounted on the stable's horse in the parade ring.</summary>
public sealed class JockeyScene : IArtSet
{
    /// <summary>The ring, its rail, flowers and trees, which the view keeps from frame to frame while the horse idles.</summary>
    private const int StillLayer = 1;

    public void Register(ArtCatalog catalog) => catalog.Scene("UserJockey", scene =>
    {
        scene.Atmosphere = ShowPaddock.Air;
        scene.Add("Sun", euler: new Vector3(46, 262, 0)).Attach(new Sun { Color = Color.FromHex(0xFFF4E2), Intensity = 1.05f });
        var ring = scene.Add("ParadeRing");
        ShowPaddock.Build(ring, flowers: true);
        foreach (var node in ring.Tree()) node.Layer = StillLayer;
        scene.Root.AddRunner(1, HorseRole.OnShow);
        var camera = scene.Add("HorseCamera", new Vector3(5.3f, 1.85f, 3.5f));
        camera.LookAt(new Vector3(0, 1.2f, 0.7f));
        camera.Attach(new Camera { FieldOfView = 30, Far = 1200, StillLayers = 1u << StillLayer });
    });
}
