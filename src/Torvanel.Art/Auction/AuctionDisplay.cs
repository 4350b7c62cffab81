namespace Torvanel.Art;

/// <summary>The horse on show: it stands on a slowly turning spot under its own light, with its grade in stars before it.</summary>
internal static class AuctionDisplay
{
    /// <summary>Where the horse stands: to the right of the view, so that the game's words fit on the left of the TV screen.</summary>
    public static readonly Vector3 Spot = new(0.9f, 0, 0.4f);

    public static void Build(Node display)
    {
        var turntable = display.Add("Turntable", Spot);
        turntable.Attach(new Sway());
        turntable.AddHorse("PlayerGetHorse", "hpHorse", HorseRole.Stabled, new Vector3(HorseKit.MiddleAhead, 0, 0), new Vector3(0, 180, 0));
        turntable.AddHorseShadow("HorseShadow", new Vector3(HorseKit.MiddleAhead, 0, 0), new Vector3(0, 180, 0));
        display.Add("HorseLight", Spot + new Vector3(-0.2f, 0, 0)).Attach(AuctionRing.Beam());
        var pool = new MeshBuilder { Color = new Color(1, 0.9f, 0.7f, 0.35f) }.Floor(Vector3.Zero, 4.2f, 4.2f).Build();
        display.Add("Pool", Spot + new Vector3(0, 0.02f, 0)).Attach(new Model(pool, new Material
        {
            Texture = new Picture(ArtCatalog.Vector("pool", 64, 64, canvas => canvas.Fill(Shape.Circle(32, 32, 32),
                Ink.Radial(Palette.White, Palette.White.Faded(0.4f), Palette.White.Faded(0))), density: 2)),
            Lit = false,
            Blend = Blend.Additive,
            Repeats = false,
            Decal = 2,
        }));

        foreach (var (i, color) in new uint[] { 0xF5C542, 0xFFFFFF, 0xC8453B, 0x3FA34D, 0x3C8DD9 }.Index())
        {
            display.Add("Confetti" + i, new Vector3(0.5f, 4.8f, -1)).Attach(AuctionEffects.Confetti(color));
        }
    }

    /// <summary>The seven stars of the grade, in the lower left of the view, where the game's words leave room.</summary>
    public static void StarRow(Node row, Node camera)
    {
        row.Attach(new FollowCamera(camera));
        Material Enamel(uint color) => new() { Color = Color.FromHex(color), Gloss = 1, Polish = 50, Rim = 0.7f, Hazy = false };
        (string Suffix, Material Look)[] looks = [("_B", Enamel(0x4FA8FF)), ("_P", Enamel(0xFF74B6)), ("_Y", Enamel(0xF5C542))];
        for (var star = 1; star <= 7; star++)
        {
            var place = row.Add($"StarA{star}Img", Slot(star));
            place.LocalScale = Vector3.Zero;
            foreach (var (suffix, look) in looks)
            {
                var variant = place.Add($"StarA{star}{suffix}");
                variant.Attach(new Model(AuctionEffects.StarMesh.Value, look));
                variant.Active = suffix == "_Y";
            }
        }

        var graph = new MotionGraph().State(Pop(0, "StarsHidden"));
        for (var grade = 3; grade <= 7; grade++) graph.State(Pop(grade, $"UI_Animation {grade}"));
        row.Attach(new MotionPlayer(graph));
    }

    /// <summary>A star's place before the camera, in metres: seven in a row at the lower left.</summary>
    private static Vector3 Slot(int star) => new(-1.42f + 0.2f * (star - 1), -0.52f, 3.3f);

    /// <summary>The stars of a grade pop up one after another, each turning once and settling; the rest stay hidden.</summary>
    private static NodeClip Pop(int grade, string name)
    {
        var clip = new NodeClip(name, 0.4f + 0.22f * grade + 0.6f);
        for (var star = 1; star <= 7; star++)
        {
            var path = $"StarA{star}Img";
            if (star > grade)
            {
                clip.Scale(path, (0, Vector3.Zero));
                continue;
            }

            var start = 0.3f + 0.22f * (star - 1);
            clip.Scale(path, (0, Vector3.Zero), (start, Vector3.Zero), (start + 0.16f, new Vector3(0.26f)),
                (start + 0.32f, new Vector3(0.19f)))
                .Turn(path, (start, new Vector3(0, -180, 0)), (start + 0.4f, Vector3.Zero));
        }
        return clip;
    }

    /// <summary>Keeps the star row in the same place in the view, whatever the camera does.</summary>
    private sealed class FollowCamera(Node camera) : Script
    {
        protected override void Step(float seconds) => (Node.Position, Node.Rotation) = (camera.Position, camera.Rotation);
    }

    /// <summary>Turns the horse a little to and fro, to show it from the front and from the side.</summary>
    private sealed class Sway : Script
    {
        private float time;

        protected override void Step(float seconds)
        {
            time += seconds;
            Node.LocalEuler = new Vector3(0, 62 + 22 * MathF.Sin(time * 0.45f), 0);
        }

        protected override void Reactivated() => time = 0;
    }
}
