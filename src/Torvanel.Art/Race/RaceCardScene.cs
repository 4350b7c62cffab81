namespace Torvanel.Art;

/// <summary>The parade ring with one horse walking round it, and, far below, the stand on which the silks are photographed.</summary>
public sealed class RaceCardScene : IArtSet
{
    private const int StudioLayer = 1;

    public void Register(ArtCatalog catalog) => catalog.Scene("RaceCard", Build);

    public static void Build(Scene scene)
    {
        // Race-day light: the racecourses' sky and a high sun.
        scene.Atmosphere = Looks.Day(hazeDistance: 1500, clouds: 0.5f);
        scene.Add("Directional light", euler: new Vector3(44, 25, 0)).Attach(new Sun { Intensity = 1.1f });
        ParadeRing.Build(scene.Add("ParadeRing"));

        // The horse and its camera stand still on a turntable, which carries them round at the pace of the walk.
        var walk = scene.Add("Walk", euler: new Vector3(0, 10, 0));
        walk.Attach(new Turntable(-float.RadiansToDegrees(HorseKit.WalkSpeed / ParadeRing.WalkRadius)));
        var (place, heading) = (new Vector3(HorseKit.MiddleAhead, 0, ParadeRing.WalkRadius), new Vector3(0, 270, 0));
        var horse = walk.AddHorse("ParadeHorse", "hpHorse", HorseRole.Walking, place, heading);
        walk.AddHorseShadow("HorseShadow", place, heading);
        // Her groom leads her from the near side, at her shoulder, on the side of the ring's lawn.
        Groom.Add(walk, "ParadeGroom", new Vector3(HorseKit.MiddleAhead - 1.0f, 0, ParadeRing.WalkRadius - 0.78f), heading,
            GroomLook.RaceDay,
            Groom.Lead(horse));
        walk.Add("HorseCamera", new Vector3(-1.2f, 1.65f, ParadeRing.WalkRadius - 9.5f), new Vector3(3.2f, 6.5f, 0))
            .Attach(new Camera { FieldOfView = 17.5f, Far = 1500, FineEdges = false, Layers = ~(1u << StudioLayer) });

        var studio = scene.Add("Studio", new Vector3(0, -100, 0));
        studio.AddSilks("ridderCloth").Layer = StudioLayer;
        studio.Add("ShirtCamera", new Vector3(0, 0, -3)).Attach(new Camera
        {
            Enabled = false,
            FieldOfView = 16,
            Backdrop = Backdrop.Color,
            Background = Color.Clear,
            Layers = 1u << StudioLayer,
        });
    }

    private sealed class Turntable(float degreesPerSecond) : Script
    {
        protected override void Step(float seconds) => Node.Turn(Vector3.UnitY, degreesPerSecond * seconds);
    }
}
