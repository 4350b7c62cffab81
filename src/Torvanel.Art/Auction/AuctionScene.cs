namespace Torvanel.Art;

/// <summary>
/// The auction's reveal: a sale ring under the lights. Switching the effect group on runs its timeline from the start: stars
/// gather and swirl, one star shoots out for each horse drawn, the best horse's star bursts towards the camera, a flash, and the
/// horse stands in the ring under falling confetti while its grade's stars pop up. The display stage comes on at
/// <see cref="DisplayAt"/>, which is the moment the game waits for before it shows its TV screen and list.
/// </summary>
public sealed class AuctionScene : IArtSet
{
    public const float DisplayAt = 6.5f;
    public const float Length = 15;

    /// <summary>Where the stars swirl, between the camera and the ring.</summary>
    private static readonly Vector3 Swirl = new(0, 1.9f, -4);

    private static readonly string[] Grades = ["3Star_Particle System", "5Star_Particle System", "7Star_Particle System"];

    public void Register(ArtCatalog catalog) => catalog.Scene("BuyHorse", Build);

    /// <summary>When roll-out star <paramref name="slot"/> (1 to 10) leaves the swirl.</summary>
    public static float LaunchOf(int slot) => 1.5f + 0.2f * (slot - 1);

    public static void Build(Scene scene)
    {
        scene.Atmosphere = new Atmosphere
        {
            Ambient = Color.FromHex(0xB8A898),
            SkyLight = Color.FromHex(0x5A5E78),
            GroundLight = Color.FromHex(0x4A3A2C),
            Haze = Color.FromHex(0x0C1424),
            HazeStart = 14,
            HazeDistance = 30,
        };

        var group = scene.Add("BuyHorseFXFullGroup");
        group.Add("Spotlight", euler: new Vector3(38, 28, 0)).Attach(new Sun { Color = Color.FromHex(0xFFF1DC) });
        AuctionRing.Build(group.Add("SaleRing"));

        var roll = group.Add("BuyHorseFX_S2");
        var swirl = roll.Add("RollStarAll", Swirl);
        AuctionEffects.Swirl(swirl);
        for (var slot = 1; slot <= 10; slot++)
        {
            var star = roll.Add("RollOutStar" + slot, Swirl);
            star.LocalScale = Vector3.Zero;
            AddParticles(star, LaunchOf(slot), burst: false);
        }

        roll.Add("Core", Swirl).Attach(AuctionEffects.Core());
        var best = group.Add("RollOutStar_S2", Swirl);
        AddParticles(best, 0, burst: true);

        var display = group.Add("BuyHorseFX_S3");
        AuctionDisplay.Build(display);

        var camera = group.Add("MainCamera1", AuctionTimeline.CameraAt(0).Position);
        camera.Attach(
            new Camera { FieldOfView = 30, Far = 60, Backdrop = Backdrop.Color, Background = Color.FromHex(0x0B1220), FineEdges = false });
        camera.LookAt(AuctionTimeline.CameraAt(0).Target);
        AuctionEffects.Flash(camera.Add("Flash", new Vector3(0, 0, 1)));
        AuctionDisplay.StarRow(display.Add("UIGroup"), camera);

        group.Attach(new ClipPlayer(AuctionTimeline.Reveal()) { Opening = AuctionTimeline.Name });
    }

    /// <summary>
    /// The three looks of a star, of which the game switches on the one for the horse's grade: silver sparks and a silver star
    /// below five, gold at five, and rose above five. The best horse's star also has a halo.
    /// </summary>
    private static void AddParticles(Node star, float delay, bool burst)
    {
        foreach (var (rank, name) in Grades.Index())
        {
            var node = star.Add(name);
            node.Active = false;
            node.Attach(AuctionEffects.Sparks(rank, delay, burst));
            var shape = node.Add("Star");
            shape.Attach(new Model(AuctionEffects.ShiningStarMesh.Value, AuctionEffects.Looks[rank]));
            if (burst) shape.Add("Halo", new Vector3(0, 0, 0.2f)).Attach(AuctionEffects.Halo());
        }
    }

    /// <summary>The paths of the best horse's three stars, which the timeline flies towards the camera.</summary>
    public static IEnumerable<string> BestStars => Grades.Select(name => $"RollOutStar_S2/{name}/Star");
}
