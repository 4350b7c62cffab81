namespace Torvanel.Art;

/// <summary>
/// The profile's two views of the racing colours: the horse and rider standing in a paddock, and, far below, the silks alone
/// on a stand for the turning picture.
/// </summary>
public sealed class ProfileScene : IArtSet
{
    private const int StudioLayer = 1;

    public void Register(ArtCatalog catalog) => catalog.Scene("UserInfo", scene =>
    {
        scene.Atmosphere = ShowPaddock.Air;
        scene.Add("Sun", euler: new Vector3(46, 262, 0)).Attach(new Sun { Color = Color.FromHex(0xFFF4E2), Intensity = 1.05f });
        ShowPaddock.Build(scene.Add("Paddock"), flowers: false);
        scene.Root.AddRunner(1, HorseRole.OnShow);
        var camera = scene.Add("HorseCamera", new Vector3(5.4f, 1.75f, 2.6f));
        camera.LookAt(new Vector3(0, 1.2f, 0.65f));
        camera.Attach(new Camera { FieldOfView = 30, Far = 1200, Layers = ~(1u << StudioLayer) });

        var studio = scene.Add("Studio", new Vector3(0, -100, 0));
        studio.AddSilks("ridderCloth").Layer = StudioLayer;
        studio.Add("ShirtCamera", new Vector3(0, 0, -3)).Attach(new Camera
        {
            FieldOfView = 16,
            Backdrop = Backdrop.Color,
            Background = Color.Clear,
            Layers = 1u << StudioLayer,
        });
    });
}
