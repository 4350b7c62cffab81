namespace Torvanel.Art;

/// <summary>
/// The breeding farm: a paddock where the selected horse stands on the left of the screen, beside the panel that describes it,
/// and where a sire and a dam stand together during a breeding.
/// </summary>
public sealed class BreedScene : IArtSet
{
    public void Register(ArtCatalog catalog) => catalog.Scene("Breed", scene =>
    {
        scene.Atmosphere = ShowPaddock.Air;
        scene.Add("Sun", euler: new Vector3(46, 262, 0)).Attach(new Sun { Color = Color.FromHex(0xFFF4E2), Intensity = 1.05f });
        ShowPaddock.Build(scene.Add("Paddock"), flowers: true);

        // Each shadow hangs below its horse, so that it comes and goes with it.
        (string Root, string Model, Vector3 Place, float Heading, int Coat)[] horses =
        [
            ("HorseHPmodel", "hpHorse", new(0, 0, 0.4f), 300, 1),
            ("HorseFHPmodel", "hpFHorse", new(-4.6f, 0, 1.4f), 70, 1),
            ("HorseMHPmodel", "hpMHorse", new(-7.6f, 0, -2.2f), 290, 5),
        ];
        foreach (var (root, model, place, heading, coat) in horses)
        {
            scene.Root.AddHorse(root, model, HorseRole.Stabled, place, new Vector3(0, heading, 0), coat).AddHorseShadow(root + "Shadow");
        }

        // Seen from here the selected horse stands on the left, clear of the detail panel, and the parents on the right, clear
        // of the foal's page.
        var camera = scene.Add("Main Camera", new Vector3(-1.4f, 1.7f, 8.6f));
        camera.LookAt(new Vector3(-2.6f, 1.0f, 0.2f));
        camera.Attach(new Camera { FieldOfView = 32, Far = 1200 });
    });
}
