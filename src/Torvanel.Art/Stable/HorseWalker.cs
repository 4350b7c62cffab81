/*
 * Builds a round horse-walking pen as a node tree and keeps its moving part turning. Build hangs
 * two branches under the pen, fixed scenery and a machine node, with the sun beside them. Scenery
 * gathers ground, wall, fence, roof and yard into one batch, while Arms makes a single mesh for
 * the machine. Drive then turns the machine node alone, and the horse, shadow and camera follow
 * because they are its children. The shared radii and heights keep the still parts clear of the
 * turning ones.
 */
namespace Torvanel.Art;

/// <summary>
/// The horse walker: a round, roofed pen whose arms carry hanging gates round a rubber track, with one horse walking between
/// two of them. The arms, the horse and the camera turn together, so the horse stays in view while the pen goes by.
/// </summary>
internal static class HorseWalker
{
    public static readonly Vector3 Place = new(840, 0, 3500);

    /// <summary>
    /// Track lies midway between Inner and Outer, (4.2 + 7.4) / 2 = 5.8, so the horse keeps to the
    /// middle of the rubber. It also sets the turning rate, so change the three together.
    /// </summary>
    private const float Inner = 4.2f, Outer = 7.4f, Track = 5.8f, Roof = 3.5f, Apex = 4.9f;

    public static void Build(Node parent)
    {
        var pen = parent.Add("HorseWalker", Place);
        Scenery(pen.Add("WalkerScenery"));

        var machine = pen.Add("MachineCenterPt");
        Arms(machine);
        // The horse stands at 0 degrees, midway between the arms at 315 and 45. Yaw 270 points it
        // towards -x, the way a negative turn carries a spot on the +z side.
        var (place, heading) = (new Vector3(HorseKit.MiddleAhead, 0, Track), new Vector3(0, 270, 0));
        machine.AddHorse("WalkHorse", "WalkhpHorse", HorseRole.Walking, place, heading, coat: 4, mane: 2);
        machine.AddHorseShadow("WalkShadow", place, heading);
        // The sun hangs from the pen, not the machine, so the light keeps its direction while the
        // camera goes round.
        var sun =
            pen.Add("WalkerSun", euler: new Vector3(55, 200, 0)).Attach(new Sun { Color = Color.FromHex(0xFFF2DC), Intensity = 1.05f });
        // The camera circles about 16.3 from the hub, outside the eaves at 8.3 and inside the
        // hedge at 26; anything tall placed between those would sweep through the view.
        var camera = machine.Add("WalkingCam", new Vector3(-7.5f, 4.3f, 14.5f));
        // LookAt takes a world point, hence the added Place. It must run while the machine is
        // unturned, because the aim is then carried round with it.
        camera.LookAt(Place + new Vector3(-1.3f, 1.0f, Track));
        camera.Attach(new Camera { FieldOfView = 30, Far = 1800, Sun = sun });
        // Speed over radius gives radians a second: each metre a second of walking is 1 / 5.8
        // radian, about 9.9 degrees. A full round is about 36.4 metres.
        machine.Attach(new Drive(-float.RadiansToDegrees(HorseKit.WalkSpeed / Track)));
    }

    private static void Scenery(Node node)
    {
        var batch = new SceneryBatch(patchSize: 60);
        var grass = batch[new Material { Texture = YardPaint.Turf }];
        var sand = batch[new Material { Texture = YardPaint.Sand }];
        var rubber = batch[new Material { Color = Color.FromHex(0x7A4A3A) }];
        var timber = batch[new Material { Texture = YardPaint.Planks }];
        var paint = batch[new Material { Color = Color.FromHex(0xF8F7F2), Gloss = 0.2f, Polish = 20 }];
        var roof = batch[new Material { Color = Color.FromHex(0x2E5E46), Gloss = 0.2f, Polish = 20 }];
        var brass = batch[StableScene.Brass()];
        (grass.TileSize, sand.TileSize, timber.TileSize) = (4, 2, 1.3f);

        // The ground is layered by height, grass at -0.02, sand at 0, rubber at 0.02 and the hub's
        // lawn at 0.03, so that no two sheets share a plane and flicker.
        grass.Floor(new Vector3(0, -0.02f, 0), 3000, 3000);
        sand.Lathe([new(Outer + 6, 0), new(0, 0)], 48);
        rubber.Lathe([new(Outer, 0.02f), new(Inner, 0.02f)], 64);

        // The inner wall of boards round the hub, and the open rail fence outside, on white posts.
        var sides = 48;
        // The loop below reads ring[i + 1] up to index 48, so it relies on the circle repeating
        // its first point at the end.
        var ring = MeshBuilder.Circle(1, sides);
        for (var i = 0; i < sides; i++)
        {
            var (a, b) = (ring[i], ring[i + 1]);
            Vector3 At(Vector2 point, float radius, float y) => new(point.X * radius, y, point.Y * radius);
            timber.Color = Color.FromHex(0xE0C8A8);
            // The track face runs from b to a and the hub face from a to b; the opposite order
            // makes the two boards face away from each other.
            timber.Quad(At(b, Inner, 0), At(b, Inner, 1.3f), At(a, Inner, 1.3f), At(a, Inner, 0));
            timber.Color = Color.FromHex(0xB89C7C);
            timber.Quad(At(a, Inner - 0.08f, 0), At(a, Inner - 0.08f, 1.3f), At(b, Inner - 0.08f, 1.3f), At(b, Inner - 0.08f, 0));
            foreach (var y in new[] { 0.5f, 0.95f, 1.4f })
            {
                paint.Beam(At(a, Outer, y), At(b, Outer, y), 0.08f, 0.08f);
            }
            // Every third corner gives 16 posts; centred at 0.75 and 1.5 tall, they stand on the
            // ground and top the highest rail.
            if (i % 3 == 0) paint.Box(At(a, Outer + 0.05f, 0.75f), new Vector3(0.14f, 1.5f, 0.14f));
        }
        timber.Color = Color.FromHex(0x8A5A36);
        timber.Lathe([new(Inner + 0.05f, 1.3f), new(Inner + 0.05f, 1.36f), new(Inner - 0.13f, 1.36f), new(Inner - 0.13f, 1.3f)], sides);
        grass.Lathe([new(Inner - 0.08f, 0.03f), new(0, 0.03f)], sides);
        var planted = batch[Surroundings.PoplarMaterial];
        foreach (var degrees in new[] { 30f, 150, 270 })
        {
            var spot = Vector3.Transform(new Vector3(0, 0, 2.3f), Angles.About(Vector3.UnitY, degrees));
            planted.Billboard(spot, 1.1f, 2.6f);
        }

        // Posts at the rim carry a shallow green roof, with the motor housing at its peak.
        for (var i = 0; i < 8; i++)
        {
            // Every sixth ring point takes a post. Its top at 3.5 ends inside the roof, between
            // about 3.47 and 3.65 at that radius.
            var rim = ring[i * sides / 8];
            paint.Cylinder(new Vector3(rim.X * (Outer + 0.35f), 0, rim.Y * (Outer + 0.35f)),
                new Vector3(rim.X * (Outer + 0.35f), Roof, rim.Y * (Outer + 0.35f)), 0.09f, sides: 8);
        }
        roof.Lathe([new(Outer + 0.9f, Roof - 0.05f), new(Outer + 0.9f, Roof + 0.05f), new(0.6f, Apex), new(0.6f, Apex + 0.4f),
            new(0, Apex + 0.5f)], sides);
        roof.Color = Color.FromHex(0x234A37);
        // The ceiling's profile runs from the centre outwards, against the order of the upper
        // skin, so that it faces down.
        roof.Lathe([new(0, Apex - 0.3f), new(Outer + 0.85f, Roof - 0.1f)], sides);
        paint.Lathe([new(0.25f, 0), new(0.25f, Roof + 0.3f), new(0, Roof + 0.3f)], 10);
        brass.Lathe([new(0.62f, Apex + 0.4f), new(0.62f, Apex + 0.45f), new(0.1f, Apex + 0.85f), new(0, Apex + 0.9f)], 12);

        // The yard round it: a hedge, the end of a barn, and trees.
        var hedge = batch[new Material { Texture = YardPaint.HedgeRow, Blend = Blend.Cutout, TwoSided = true }];
        hedge.TileSize = 2.4f;
        var round = MeshBuilder.Circle(26, 40);
        for (var i = 0; i < 40; i++)
        {
            var (a, b) = (new Vector3(round[i].X, 0, round[i].Y), new Vector3(round[i + 1].X, 0, round[i + 1].Y));
            hedge.Quad(b, b + Vector3.UnitY * 2.4f, a + Vector3.UnitY * 2.4f, a);
        }
        timber.Color = Color.FromHex(0xC89868);
        timber.Box(new Vector3(-18, 2.2f, -36), new Vector3(30, 4.4f, 9));
        roof.Color = Color.FromHex(0x7A3E2E);
        roof.Quad(new Vector3(-33.5f, 4.4f, -31), new Vector3(-33.5f, 7.2f, -36), new Vector3(-2.5f, 7.2f, -36),
            new Vector3(-2.5f, 4.4f, -31));
        roof.Quad(new Vector3(-2.5f, 4.4f, -41), new Vector3(-2.5f, 7.2f, -36), new Vector3(-33.5f, 7.2f, -36),
            new Vector3(-33.5f, 4.4f, -41));
        Surroundings.Trees(batch, Vector3.Zero, 34, 90, 46, 21);
        Surroundings.Trees(batch, Vector3.Zero, 150, 320, 80, 22);
        Surroundings.Hills(batch, Vector3.Zero, 1300, 23);
        batch.AttachTo(node, hideBelow: 0.002f);
    }

    /// <summary>Four arms from the hub, each with a hanging gate that walks the horse on.</summary>
    private static void Arms(Node machine)
    {
        var steel = new MeshBuilder { Color = Color.FromHex(0xE8E6DE) };
        foreach (var degrees in new[] { 45f, 135, 225, 315 })
        {
            // Pieces are laid out along +z and turned while this scope lasts; it ends with each
            // pass, so the angles don't add up.
            using var turned = steel.At(Vector3.Zero, new Vector3(0, degrees, 0));
            steel.Color = Color.FromHex(0xE8E6DE);
            steel.Beam(new Vector3(0, Roof - 0.35f, 0.25f), new Vector3(0, Roof - 0.35f, Outer - 0.15f), 0.1f, 0.12f);
            steel.Cylinder(new Vector3(0, Roof - 0.35f, Inner + 0.2f), new Vector3(0, 2.3f, Inner + 0.2f), 0.02f, sides: 4, capped: false);
            steel.Cylinder(new Vector3(0, Roof - 0.35f, Outer - 0.25f), new Vector3(0, 2.3f, Outer - 0.25f), 0.02f, sides: 4,
                capped: false);
            steel.Color = Color.FromHex(0x2E6B4E);
            steel.Beam(new Vector3(0, 2.3f, Inner + 0.15f), new Vector3(0, 2.3f, Outer - 0.2f), 0.06f, 0.06f);
            steel.Beam(new Vector3(0, 0.7f, Inner + 0.15f), new Vector3(0, 0.7f, Outer - 0.2f), 0.06f, 0.06f);
            // Fifteen bars run from 4.35 to 7.15, inside the gate's rails, which end at 7.2 and so
            // clear the fence at 7.4.
            for (var z = Inner + 0.15f; z <= Outer - 0.15f; z += 0.2f)
            {
                steel.Cylinder(new Vector3(0, 0.7f, z), new Vector3(0, 2.3f, z), 0.015f, sides: 4, capped: false);
            }
        }
        machine.Attach(new Model(steel.Build(), new Material { Gloss = 0.3f, Polish = 30 }));
    }

    /// <summary>Turns the machine at the pace of the walk, and starts its round afresh whenever it is switched on.</summary>
    private sealed class Drive(float degreesPerSecond) : Script
    {
        /// <summary>
        /// Zero is the pose in which Build aimed the camera, so the opening view is the same each
        /// time.
        /// </summary>
        protected override void Reactivated() => Node.LocalEuler = Vector3.Zero;

        protected override void Step(float seconds) => Node.Turn(Vector3.UnitY, degreesPerSecond * seconds);
    }
}
