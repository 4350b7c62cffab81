namespace Torvanel.Art;

/// <summary>
/// The stable: three stalls of horses seen from the aisle, with their name boards, and the places of the training shows
/// around it. The stable screen finds the horses, boards, cameras, gate and sets by name.
/// </summary>
public sealed class StableScene : IArtSet
{
    /// <summary>Where the stall camera rests before the first stall; the screen moves it along x from here.</summary>
    public static readonly Vector3 StallCamera = new(15.45f, 1.51f, 572.88f);

    public const float StallCameraYaw = 130, StallCameraPitch = 2, StallCameraFieldOfView = 38;

    /// <summary>
    /// The barn, the yard beyond its windows and the stalls' boards, which never move: the stall camera keeps them from frame to
    /// frame while it rests, and redraws only the horses, their shadows, the names and the sky over them.
    /// </summary>
    private const int StillLayer = 1;

    public void Register(ArtCatalog catalog) => catalog.Scene("MainScr", scene =>
    {
        scene.Atmosphere = Daylight;
        scene.Add("Sun", euler: new Vector3(44, 144, 0)).Attach(new Sun { Color = Color.FromHex(0xFFF4E2), Intensity = 1.05f });
        var brass = Brass();
        StableBarn.Build(scene.Add("Barn"), brass);
        StableYard.Build(scene.Add("Paddocks"));

        var yard = scene.Add("Yard");
        foreach (var (index, x) in StableBarn.StallX.Index())
        {
            var suffix = index == 0 ? "" : $"{index + 1}";
            var horse = yard.AddHorse("HorseHPmodel" + suffix, "hpHorse" + suffix, HorseRole.Stabled, new Vector3(x, 0, StableBarn.StallZ),
                coat: index * 3 + 2, mane: index + 1);
            horse.AddHorseShadow("StallShadow");
        }
        NameBoards(scene, brass);
        foreach (var node in new[] { "Barn", "Paddocks", "NameBoards" }.SelectMany(name => scene.Get(name).Tree())) node.Layer = StillLayer;

        scene.Add("StableCamera", StallCamera, new Vector3(StallCameraPitch, StallCameraYaw, 0))
            .Attach(new Camera { FieldOfView = StallCameraFieldOfView, Far = 400, FineEdges = false, StillLayers = 1u << StillLayer });
        TackCorner.Build(scene);
        TrainingGrounds.Build(scene);

        // The training grounds' scenery, which lies under the barn's floor or far behind its walls, stands still too; the
        // runners on the gallops do not.
        foreach (var name in (ReadOnlySpan<string>)["Gallops", "HillScenery", "WalkerScenery", "PoolScenery"])
            scene.Get(name).Layer = StillLayer;
    });

    /// <summary>A fine morning: warm sun, a soft blue sky with a few clouds, and a little haze in the distance.</summary>
    internal static Atmosphere Daylight => new()
    {
        SkyLight = Color.FromHex(0xB4BFD0),
        GroundLight = Color.FromHex(0x9A8A70),
        Haze = Color.FromHex(0xD6E6F2),
        HazeStart = 120,
        HazeDistance = 1400,
        LowSky = Color.FromHex(0xA4D4F4),
        HighSky = Color.FromHex(0x4A90DC),
        CloudCover = 0.35f,
    };

    internal static Material Brass() => new() { Color = Color.FromHex(0xC9A24B), Gloss = 0.8f, Polish = 60, Rim = 0.4f };

    private const float BoardHeight = 3.02f, NameShift = 0.3f, NumberShift = -1.18f;

    /// <summary>Over each stall, a green board in brass for the name, and beside it a brass ring for the number.</summary>
    private static void NameBoards(Scene scene, Material brass)
    {
        var batch = new SceneryBatch(patchSize: 24);
        var green = batch[new Material { Color = Color.FromHex(0x17573F), Gloss = 0.25f, Polish = 30 }];
        var plates = batch[brass];
        var face = StableBarn.Front + 0.04f;
        foreach (var (index, x) in StableBarn.StallX.Index())
        {
            // The look-alike stalls of the neighbouring groups get boards too, so that the glide's jump shows nothing new.
            foreach (var copy in new[] { -StableBarn.Period, 0, StableBarn.Period, 2 * StableBarn.Period })
            {
                var at = x + copy;
                plates.Box(new Vector3(at + NameShift, BoardHeight, face + 0.03f), new Vector3(2.1f, 0.66f, 0.04f));
                green.Box(new Vector3(at + NameShift, BoardHeight, face + 0.05f), new Vector3(1.98f, 0.54f, 0.04f));
                plates.Cylinder(new Vector3(at + NumberShift, BoardHeight, face + 0.02f),
                    new Vector3(at + NumberShift, BoardHeight, face + 0.08f), 0.27f, sides: 18);
                green.Cylinder(new Vector3(at + NumberShift, BoardHeight, face + 0.02f),
                    new Vector3(at + NumberShift, BoardHeight, face + 0.085f), 0.225f, sides: 18);
                foreach (var side in new[] { -0.93f, 0.93f })
                    plates.Ellipsoid(new Vector3(at + NameShift + side, BoardHeight, face + 0.08f), new Vector3(0.03f), 6);
            }

            var text = face + 0.1f;
            scene.Add($"HorseNo{index + 1}", new Vector3(x + NumberShift, BoardHeight, text), new Vector3(0, 180, 0))
                .Attach(new WorldText { FontSize = 60, UnitSize = 0.0045f, MaxWidth = 0.36f, Color = Color.FromHex(0xF1DC9A) });
            scene.Add($"HorseName{index + 1}", new Vector3(x + NameShift, BoardHeight, text), new Vector3(0, 180, 0))
                .Attach(new WorldText { FontSize = 100, UnitSize = 0.002f, MaxWidth = 1.8f, Color = Color.FromHex(0xF6E7B8) });
        }
        batch.AttachTo(scene.Add("NameBoards"));
    }
}
