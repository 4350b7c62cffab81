namespace Torvanel.Art;

/// <summary>
/// The end of the aisle where a horse is fitted with its tack: the horse of the equipment editor on cross-ties, and the
/// camera that shows it beside the editor's boxes.
/// </summary>
internal static class TackCorner
{
    public static readonly Vector3 Horse = new(-9, 0, 573.2f);

    public static void Build(Scene scene)
    {
        var stand = scene.Add("TackCorner");
        stand.AddHorse("HorseHPmodelranch", "hpHorseranch", HorseRole.Stabled, Horse, new Vector3(0, 290, 0)).AddHorseShadow("RanchShadow");
        scene.Add("RanchCamera", Horse + new Vector3(5.2f, 1.45f, 3.6f), new Vector3(4, 222, 0)).Attach(new Camera { FieldOfView = 30, Far = 900 });
    }
}
