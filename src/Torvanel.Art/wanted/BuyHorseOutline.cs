namespace Torvanel.Art;

/// <summary>
/// The nodes that the auction finds by name, and the timeline that runs its reveal: the effect group restarts the timeline each
/// time it is switched on, rolls stars for 6.5 s, then switches on the display stage, which the game waits for.
/// </summary>
public sealed class BuyHorseOutline : IArtSet
{
    public const float DisplayAt = 6.5f;

    private static readonly string[] Particles = ["3Star_Particle System", "5Star_Particle System", "7Star_Particle System"];

    public void Register(ArtCatalog catalog) => catalog.Scene("BuyHorse", scene =>
    {
        scene.Add("Directional light", euler: new Vector3(42, 25, 0)).Attach(new Sun());
        var group = scene.Add("BuyHorseFXFullGroup");
        group.Attach(new ClipPlayer(new NodeClip("Reveal", 15)
            .Show("BuyHorseFX_S2", 0, DisplayAt)
            .Show("BuyHorseFX_S3", DisplayAt))
        { Opening = "Reveal" });
        group.Add("BuyHorseFX_S2");
        var display = group.Add("BuyHorseFX_S3");
        display.AddHorse("PlayerGetHorse", "hpHorse", HorseRole.Stabled, Vector3.Zero, new Vector3(0, 90, 0));

        group.Add("RollStarAll");
        foreach (var slot in Enumerable.Range(1, 10).Select(n => "RollOutStar" + n).Append("RollOutStar_S2"))
        {
            var star = group.Add(slot);
            foreach (var particle in Particles) star.Add(particle).Attach(new Emitter(new Material()));
        }

        var row = display.Add("UIGroup");
        var states = new MotionGraph();
        foreach (var grade in Enumerable.Range(3, 5)) states.State(new NodeClip($"UI_Animation {grade}", 1));
        row.Attach(new MotionPlayer(states));
        for (var star = 1; star <= 7; star++)
        {
            row.Add($"StarA{star}Img");
            foreach (var colour in (string[])["_B", "_P", "_Y"]) row.Add($"StarA{star}{colour}");
        }

        scene.Add("MainCamera1", new Vector3(0, 1.3f, -6), new Vector3(5, 0, 0)).Attach(new Camera { FieldOfView = 30 });
    });
}
