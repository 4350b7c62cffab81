namespace Torvanel.Art;

/// <summary>
/// The gallops: a straight turf track and, beyond a strip of grass, a wide sand track, both railed, with the starting gate for
/// trials. The stable screen runs the horses along x and places the camera; the lanes lie where it puts them.
/// </summary>
internal static class TrainingTrack
{
    private const float West = 520, East = 1160;

    /// <summary>The rails along the tracks: the turf between the first two, the sand between the last two.</summary>
    private static readonly float[] Rails = [-14.5f, -31.5f, -45.5f, -76.5f];

    private static readonly Vector3 Middle = new(840, 0, -45);

    /// <summary>The stalls of the gate, across the track from the lead runner, who stands in the one at 0.</summary>
    private static readonly float[] GateStalls = [-1.4f, 0, 1.4f, 2.8f, 4.2f];

    private const float GateFront = 1.95f, GateBack = -1.7f, GateHigh = 3.0f, DoorOpen = 96;

    public static void Build(Scene scene)
    {
        var ground = scene.Add("Gallops");
        Scenery(ground);
        for (var runner = 0; runner < 3; runner++) ground.AddRunner(runner, position: new Vector3(0, 0, -30), euler: new Vector3(0, 90, 0));
        StartingGate(scene.Add("PlayGround_HK_StartPointGate", new Vector3(680, 0, -22)));
        scene.Add("RaceCamera", new Vector3(700, 5, -10), new Vector3(10, 250, 0)).Attach(new Camera { FieldOfView = 20, Far = 1800 });
    }

    private static void Scenery(Node node)
    {
        var batch = new SceneryBatch();
        var grass = batch[new Material { Texture = YardPaint.Turf }];
        var turf = batch[new Material { Texture = YardPaint.MownTurf }];
        var sand = batch[new Material { Texture = YardPaint.Dirt }];
        var paint = batch[new Material { Color = Color.FromHex(0xF8F7F2), Gloss = 0.2f, Polish = 20 }];
        var hedge = batch[new Material { Texture = YardPaint.HedgeRow, Blend = Blend.Cutout, TwoSided = true }];
        (grass.TileSize, turf.TileSize, sand.TileSize) = (4, 7, 2.5f);

        grass.Floor(Middle with { Y = -0.02f }, 3000, 3000);
        var length = East - West;
        var middle = (East + West) / 2;
        turf.Floor(new Vector3(middle, 0, (Rails[0] + Rails[1]) / 2), length, Rails[0] - Rails[1]);
        sand.Floor(new Vector3(middle, 0, (Rails[2] + Rails[3]) / 2), length, Rails[2] - Rails[3]);

        // White running rails on posts, and a red and white pole every hundred metres.
        foreach (var z in Rails)
        {
            var side = z is -14.5f or -45.5f ? 1 : -1;
            paint.Color = Color.FromHex(0xF8F7F2);
            paint.Extrude([.. MeshBuilder.Circle(0.075f, 6).Select(point => point + new Vector2(0, 1.12f))],
                [new Vector3(West, 0, z), new Vector3(East, 0, z)]);
            for (var x = West; x <= East; x += 3.2f)
            {
                paint.Cylinder(new Vector3(x, 0, z + side * 0.12f), new Vector3(x, 1.1f, z + side * 0.12f), 0.045f, sides: 5,
                    capped: false);
            }
        }
        for (var x = 600f; x <= 1100; x += 100)
        {
            foreach (var z in new[] { Rails[0] + 0.6f, Rails[2] + 0.6f })
            {
                paint.Color = Color.FromHex(0xF8F7F2);
                paint.Cylinder(new Vector3(x, 0, z), new Vector3(x, 2.4f, z), 0.07f, sides: 8);
                paint.Color = Color.FromHex(0xC8453B);
                foreach (var band in new[] { 1.4f, 1.9f })
                    paint.Cylinder(new Vector3(x, band, z), new Vector3(x, band + 0.25f, z), 0.075f, sides: 8);
            }
        }

        // The yard's barns: a range between the two tracks, and another beyond the sand, their doors facing the gallops.
        var walls = batch[new Material { Color = Color.FromHex(0xEFE6D2), TwoSided = true }];
        var doors = batch[new Material { Color = Color.FromHex(0x1F6B4A), Gloss = 0.2f, Polish = 20 }];
        var roofs = batch[new Material { Color = Color.FromHex(0x8A3A2A), Gloss = 0.15f, Polish = 16, TwoSided = true }];
        for (var x = 560f; x < 1120; x += 46)
        {
            Barn(walls, doors, roofs, paint, new Vector3(x, 0, -38.5f), 36, toward: 1);
            Barn(walls, doors, roofs, paint, new Vector3(x + 20, 0, -86), 38, toward: 1);
        }

        // Hedges close the gallops in, and the country rolls away beyond them.
        hedge.TileSize = 2.4f;
        foreach (var z in new[] { 4f, -96f })
        {
            hedge.Quad(new Vector3(West - 60, 0, z), new Vector3(West - 60, 2.4f, z), new Vector3(East + 60, 2.4f, z),
                new Vector3(East + 60, 0, z));
        }
        Surroundings.Trees(batch, Middle, 150, 320, 110, 3);
        Surroundings.Trees(batch, Middle with { Z = -150 }, 40, 110, 26, 4);
        Surroundings.Hills(batch, Middle, 1300, 5);
        batch.AttachTo(node, hideBelow: 0.002f);
    }

    /// <summary>
    /// A long, low barn along x centred on <paramref name="middle"/>: cream walls under a red roof, and a row of green stable doors,
    /// each with its white frame and a window over it, on the side towards <paramref name="toward"/> z.
    /// </summary>
    private static void Barn(MeshBuilder walls, MeshBuilder doors, MeshBuilder roofs, MeshBuilder paint, Vector3 middle,
        float length, int toward)
    {
        const float Depth = 8, Eaves = 3.2f, Rise = 2.4f;
        var (half, front) = (length / 2, middle.Z + toward * Depth / 2);
        walls.Box(middle + new Vector3(0, Eaves / 2, 0), new Vector3(length, Eaves, Depth));
        var ridge = middle + new Vector3(0, Eaves + Rise, 0);
        foreach (var side in new[] { -1, 1 })
        {
            var (eave, top) = (middle + new Vector3(0, Eaves - 0.1f, side * (Depth / 2 + 0.6f)), ridge);
            var (a, b, c, d) = (eave - Vector3.UnitX * (half + 0.4f), top - Vector3.UnitX * (half + 0.4f),
                top + Vector3.UnitX * (half + 0.4f), eave + Vector3.UnitX * (half + 0.4f));
            if (side > 0) roofs.Quad(d, c, b, a);
            else roofs.Quad(a, b, c, d);
            walls.Polygon(side > 0
                ? [middle + new Vector3(side * half, Eaves, -Depth / 2), ridge + Vector3.UnitX * side * half,
                    middle + new Vector3(side * half, Eaves, Depth / 2)]
                : [middle + new Vector3(side * half, Eaves, Depth / 2), ridge + Vector3.UnitX * side * half,
                    middle + new Vector3(side * half, Eaves, -Depth / 2)]);
        }
        var bays = (int)(length / 3.6f);
        for (var bay = 0; bay < bays; bay++)
        {
            var x = middle.X - half + (bay + 0.5f) * length / bays;
            paint.Color = Color.FromHex(0xF8F7F2);
            paint.Box(new Vector3(x, 1.2f, front + toward * 0.03f), new Vector3(1.5f, 2.5f, 0.06f));
            doors.Box(new Vector3(x, 1.12f, front + toward * 0.06f), new Vector3(1.26f, 2.24f, 0.06f));
            paint.Box(new Vector3(x, 1.25f, front + toward * 0.1f), new Vector3(1.3f, 0.07f, 0.05f));
            paint.Box(new Vector3(x, 2.78f, front + toward * 0.03f), new Vector3(0.9f, 0.5f, 0.06f));
            doors.Box(new Vector3(x, 2.78f, front + toward * 0.05f), new Vector3(0.76f, 0.38f, 0.05f));
        }
    }

    /// <summary>A mobile starting gate of five stalls, whose front doors fly open on "OpenGate".</summary>
    private static void StartingGate(Node gate)
    {
        var frame = new MeshBuilder { Color = Color.FromHex(0x1F6B4A) };
        var pads = new MeshBuilder { Color = Color.FromHex(0xF2F0E8) };
        var (first, last) = (GateStalls[0] - 0.7f, GateStalls[^1] + 0.7f);
        foreach (var z in GateStalls.Select(centre => centre - 0.7f).Append(last))
        {
            foreach (var x in new[] { GateFront, GateBack })
                frame.Box(new Vector3(x, GateHigh / 2, z), new Vector3(0.12f, GateHigh, 0.12f));
            frame.Box(new Vector3((GateFront + GateBack) / 2, GateHigh, z), new Vector3(GateFront - GateBack, 0.14f, 0.12f));
            pads.Box(new Vector3((GateFront + GateBack) / 2 - 0.05f, 1.2f, z), new Vector3(GateFront - GateBack - 0.3f, 1.3f, 0.1f));
            frame.Box(new Vector3((GateFront + GateBack) / 2 - 0.05f, 0.52f, z), new Vector3(GateFront - GateBack - 0.3f, 0.08f, 0.12f));
            frame.Box(new Vector3((GateFront + GateBack) / 2 - 0.05f, 1.9f, z), new Vector3(GateFront - GateBack - 0.3f, 0.08f, 0.12f));
        }
        foreach (var x in new[] { GateFront, GateBack })
        {
            frame.Box(new Vector3(x, GateHigh, (first + last) / 2), new Vector3(0.16f, 0.18f, last - first + 0.2f));
        }

        // Gantry boards over the front, with the stall numbers, and the wheels that tow it.
        pads.Box(new Vector3(GateFront + 0.05f, GateHigh - 0.32f, (first + last) / 2), new Vector3(0.06f, 0.42f, last - first));
        frame.Color = Color.FromHex(0x222222);
        foreach (var z in new[] { first - 0.45f, last + 0.45f })
        {
            frame.Cylinder(new Vector3(-0.4f, 0.55f, z - 0.2f), new Vector3(-0.4f, 0.55f, z + 0.2f), 0.55f, sides: 14);
            frame.Color = Color.FromHex(0x1F6B4A);
            frame.Box(new Vector3(-0.4f, 1.6f, z), new Vector3(0.3f, 2.2f, 0.2f));
            frame.Color = Color.FromHex(0x222222);
        }
        var look = new Material { Gloss = 0.35f, Polish = 30 };
        gate.Attach(new Model(frame.Build(), look));
        gate.Attach(new Model(pads.Build(), new Material()));

        var leaf = DoorLeaf();
        var idle = new NodeClip("idle", 1);
        var open = new NodeClip("OpenGate", 0.8f);
        foreach (var (stall, centre) in GateStalls.Index())
        {
            gate.Add($"Number{stall + 1}", new Vector3(GateFront + 0.1f, GateHigh - 0.32f, centre), new Vector3(0, 270, 0))
                .Attach(new WorldText { Text = $"{stall + 1}", FontSize = 60, UnitSize = 0.006f, Color = Color.FromHex(0x14263F) });
            foreach (var (side, turn) in new[] { ("L", DoorOpen), ("R", -DoorOpen) })
            {
                var hinge = new Vector3(GateFront + 0.04f, 0, centre + (side == "L" ? -0.69f : 0.69f));
                var door = gate.Add($"Door{stall + 1}{side}", hinge, new Vector3(0, side == "L" ? 0 : 180, 0));
                door.Attach(new Model(leaf, look));
                var (shut, wide) = (new Vector3(0, side == "L" ? 0 : 180, 0), new Vector3(0, (side == "L" ? 0 : 180) + turn, 0));
                idle.Turn(door.Name, (0, shut), (1, shut));
                open.Turn(door.Name, (0, shut), (0.3f, wide), (0.8f, wide));
            }
        }
        gate.Attach(new ClipPlayer(idle, open));
    }

    /// <summary>Half a stall's door, from its hinge towards +z: a padded panel under a wire grille.</summary>
    private static Mesh DoorLeaf()
    {
        var leaf = new MeshBuilder { Color = Color.FromHex(0x1F6B4A) };
        leaf.Box(new Vector3(0.02f, 0.32f, 0.34f), new Vector3(0.05f, 0.05f, 0.66f));
        leaf.Box(new Vector3(0.02f, 2.2f, 0.34f), new Vector3(0.05f, 0.05f, 0.66f));
        leaf.Box(new Vector3(0.02f, 1.26f, 0.66f), new Vector3(0.05f, 1.9f, 0.05f));
        leaf.Box(new Vector3(0.02f, 1.26f, 0.02f), new Vector3(0.05f, 1.9f, 0.05f));
        leaf.Color = Color.FromHex(0xE9E6DA);
        leaf.Box(new Vector3(0.02f, 0.85f, 0.34f), new Vector3(0.04f, 1.0f, 0.62f));
        leaf.Color = Color.FromHex(0x2A2A2A);
        for (var i = 1; i < 5; i++) leaf.Box(new Vector3(0.02f, 1.8f, i * 0.132f), new Vector3(0.02f, 0.75f, 0.015f));
        leaf.Box(new Vector3(0.02f, 1.8f, 0.34f), new Vector3(0.02f, 0.015f, 0.64f));
        return leaf.Build();
    }
}
