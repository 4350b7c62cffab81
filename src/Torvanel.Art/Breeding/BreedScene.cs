namespace Torvanel.Art;

/// <summary>
/// The breeding farm: a sunny stud farm of white-railed paddocks, a stable block with a clock tower, trees and hills. The farm
/// screen finds three horses by name: the selected horse, which stands on the left of the picture beside the detail panel, and
/// the sire and dam of the breeding show, who meet nose to nose on the right, where the foal's page leaves them in view.
/// </summary>
public sealed class BreedScene : IArtSet
{
    public const string SceneName = "Breed";

    /// <summary>The design size of the screen, in which the places of the horses are chosen.</summary>
    private const float ScreenWidth = 1280, ScreenHeight = 720;

    public const float FieldOfView = 30;

    public static readonly Vector3 CameraAt = new(0, 1.62f, 0);

    /// <summary>What the camera looks at: straight ahead along +z, and a little down.</summary>
    public static readonly Vector3 CameraTarget = new(0, 1.05f, 12);

    /// <summary>Which way the selected horse and the sire face; the dam mirrors the sire.</summary>
    private const float SingleHeading = 214, SireHeading = 122;

    /// <summary>How far a standing horse's nose is ahead of its origin, less a hand's breadth between the two noses.</summary>
    private const float NoseAhead = 1.75f;

    public void Register(ArtCatalog catalog) => catalog.Scene(SceneName, Build);

    public static void Build(Scene scene)
    {
        scene.Atmosphere = StableScene.Daylight with { CloudCover = 0.42f, HazeStart = 90, HazeDistance = 1500 };
        scene.Add("Directional light", euler: new Vector3(46, 38, 0))
            .Attach(new Sun { Color = Color.FromHex(0xFFF3DE), Intensity = 1.06f });
        StudFarm.Build(scene.Add("StudFarm"));

        var horses = scene.Add("FarmHorses");

        // The selected horse stands in three-quarter view, head to the left, clear of the detail panel on the right.
        var single = Ground(382, 582);
        horses.AddHorse("HorseHPmodel", "hpHorse", HorseRole.Stabled, single, new Vector3(0, SingleHeading, 0), coat: 2, mane: 1)
            .AddHorseShadow("FarmShadow");

        // Sire on the left and dam on the right turn towards each other, heads meeting over the middle of the free space.
        var meeting = Ground(950, 530);
        foreach (var (name, model, heading, back, coat, mane) in new[]
        {
            ("HorseFHPmodel", "hpFHorse", SireHeading, 0f, 4, 2), ("HorseMHPmodel", "hpMHorse", 360 - SireHeading, 1.3f, 9, 3),
        })
        {
            var facing = new Vector3(MathF.Sin(float.DegreesToRadians(heading)), 0, MathF.Cos(float.DegreesToRadians(heading)));
            var place = meeting + new Vector3(0, 0, back) - facing * NoseAhead;
            horses.AddHorse(name, model, HorseRole.Stabled, place, new Vector3(0, heading, 0), coat, mane)
                .AddHorseShadow(name.Replace("model", "Shadow", StringComparison.Ordinal));
        }

        var camera = scene.Add("Main Camera", CameraAt);
        camera.LookAt(CameraTarget);
        camera.Attach(new Camera { FieldOfView = FieldOfView, Far = 2600, FineEdges = false });
    }

    /// <summary>The point on the ground that the camera shows at a place of the 1280 x 720 screen.</summary>
    public static Vector3 Ground(float x, float y)
    {
        var forward = Vector3.Normalize(CameraTarget - CameraAt);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, right);
        var slope = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var across = (x / ScreenWidth * 2 - 1) * slope * ScreenWidth / ScreenHeight;
        var down = (1 - y / ScreenHeight * 2) * slope;
        var ray = forward + right * across + up * down;
        return CameraAt + ray * (-CameraAt.Y / ray.Y);
    }
}
