namespace Torvanel.Art;

/// <summary>
/// The west end of the aisle, where a horse stands to be fitted with its tack: the horse of the equipment editor, seen almost
/// from the front so that its head, saddle and legs all show in the space right of the editor's boxes.
/// </summary>
internal static class TackCorner
{
    private static readonly Vector3 Eye = new(-1.5f, 2.0f, 572);
    private static readonly Vector3 Horse = Eye with { X = Eye.X - 8, Y = 0, Z = Eye.Z + 1.8f };

    public static void Build(Scene scene)
    {
        var horse = scene.Add("TackCorner")
            .AddHorse("HorseHPmodelranch", "hpHorseranch", HorseRole.Stabled, Horse, new Vector3(0, 110, 0), coat: 2);
        horse.AddHorseShadow("RanchShadow");
        horse.Attach(new StandSquare());

        // Its own light, over the camera's shoulder, so that the horse's face is in the sun.
        var sun =
            scene.Add("TackSun", euler: new Vector3(45, 292, 0)).Attach(new Sun { Color = Color.FromHex(0xFFF4E2), Intensity = 1.05f });
        scene.Add("RanchCamera", Eye, new Vector3(6.4f, 270, 0)).Attach(new Camera { FieldOfView = 30, Far = 400, Sun = sun });
    }

    /// <summary>Has the horse stand square and still for its fitting, as it does whenever the editor opens.</summary>
    private sealed class StandSquare : Script
    {
        protected override void Start() => Node.Get<MotionPlayer>().CrossFade("HorseItemIdle");
    }
}
