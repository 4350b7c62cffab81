namespace Torvanel.Art;

/// <summary>The nodes that the jockey's office finds by name: a horse and rider at rest, and the camera of their 300 x 300 view.</summary>
public sealed class UserJockeyOutline : IArtSet
{
    public void Register(ArtCatalog catalog) => catalog.Scene("UserJockey", scene =>
    {
        scene.Add("RaceHorse1").Attach(new MotionPlayer(new MotionGraph().State(new NodeClip("ShirtHorse0", 1))));
        scene.Add("Ridder1").Attach(new MotionPlayer(new MotionGraph().State(new NodeClip("ShirtJockey0", 1))));
        foreach (var name in new[] { "Horse_Model1", "Ridder_Model1" })
        {
            scene.Add(name).Attach(new Model(new MeshBuilder().Build(), new Material(), new Material()));
        }

        scene.Add("HorseCamera", new Vector3(4, 1.6f, 0.5f), new Vector3(0, 270, 0)).Attach(new Camera());
    });
}
