/*
 * Registers the "UserInfo" scene with a horse, a rider, two cameras and three empty models, all to
 * be found by name.
 */
namespace Torvanel.Art;

/// <summary>The nodes that the profile finds by name.</summary>
public sealed class UserInfoOutline : IArtSet
{
    public void Register(ArtCatalog catalog) => catalog.Scene("UserInfo", scene =>
    {
        scene.Add("RaceHorse1").Attach(new MotionPlayer(new MotionGraph().State(new NodeClip("ShirtHorse0", 1))));
        scene.Add("Ridder1").Attach(new MotionPlayer(new MotionGraph().State(new NodeClip("ShirtJockey0", 1))));
        // The meshes have no geometry, but each model carries two material slots for code that
        // looks for them.
        foreach (var name in new[] { "ridderCloth", "Horse_Model1", "Ridder_Model1" })
        {
            scene.Add(name).Attach(new Model(new MeshBuilder().Build(), new Material(), new Material()));
        }

        scene.Add("HorseCamera").Attach(new Camera());
        scene.Add("ShirtCamera").Attach(new Camera());
    });
}
