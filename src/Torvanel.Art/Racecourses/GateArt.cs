namespace Torvanel.Art;

/// <summary>
/// The starting stalls, "PlayGround_HK_StartPointGate". Its pivot stands 1.42 m behind the start line, where the race puts it; the
/// stalls are laid out from the runners' start lanes, so that each horse stands in its own. The front doors open in "OpenGate".
/// </summary>
internal static class GateArt
{
    public const string Name = "PlayGround_HK_StartPointGate";
    public const int Stalls = 20;
    private const float Front = StartingGate.BehindStart + 0.14f, Back = StartingGate.BehindStart - 3.55f;
    private const float Top = 2.75f, DoorFoot = 0.55f, DoorHead = 1.95f;

    /// <summary>Where the race puts the gate for a race, by the same steps as the race scene, in world space.</summary>
    public static (Vector3 Position, Vector3 Euler) Placement(Course course, int distance)
    {
        var stops = course.Track(distance);
        var (first, second) = (course.Layout.Points[stops[0].Point], course.Layout.Points[stops[1].Point]);
        var length = Vector3.Distance(first.Position, second.Position);
        var along = (0 - stops[0].Distance) * length / (stops[1].Distance - stops[0].Distance) - StartingGate.BehindStart;
        var lane = (StartingGate.Lane(course.Code, distance, StartingGate.AnchorStall) + 41) / 100f;
        var across = (course.Turn == Venue.RightHanded ? lane : -lane) + StartingGate.Shift(course.Code);
        var position = first.Position + first.Forward * along + Vector3.UnitY * StartingGate.Height(course.Code, distance)
            + first.Left * across;
        return (position, new Vector3(course.Looks.GateTilt, (first.Heading + course.Looks.GateTurn) % 360, 0));
    }

    /// <summary>Metres to the left of the gate's pivot at which the runner of a stall stands, by the race's own lanes.</summary>
    public static float StallCentre(Course course, int stall)
    {
        static float Lane(Course course, int stall) => StartingGate.Lane(course.Code, course.Distances[0], stall);
        var side = course.Turn == Venue.RightHanded ? 1 : -1;
        var correction = course.Looks.RailInset;
        return side * (Lane(course, stall) - Lane(course, StartingGate.AnchorStall) - correction) / 100 - StartingGate.Shift(course.Code);
    }

    public static Node Add(Scene scene, Course course)
    {
        var (position, euler) = Placement(course, course.Distances[0]);
        var gate = scene.Add(Name, position, euler);

        // The race tilts or turns the whole gate for some courses; this undoes it, so that the stalls below are built in the
        // running frame: +x forward, +y up, +z to the runners' left.
        var frame = gate.Add("GateFrame", euler: course.Looks.GateTilt == 270 ? new Vector3(90, 0, 0)
            : course.Looks.GateTurn == 180 ? new Vector3(0, 180, 0) : Vector3.Zero);

        var centres = Enumerable.Range(1, Stalls).Select(stall => StallCentre(course, stall)).ToArray();
        var (steel, padding, plate) = (new Material { Color = Color.FromHex(0x2F6B4F), Gloss = 0.3f, Polish = 30 },
            new Material { Color = Color.FromHex(0xF1EEE6) }, new Material { Texture = Numbers, Repeats = false });
        var build = new SlottedBatch(steel, padding, plate);
        var pitch = centres.Length > 1 ? MathF.Abs(centres[1] - centres[0]) : 0.96f;
        List<(float Left, float Right)> walls = [];
        for (var i = 0; i <= Stalls; i++)
        {
            // Walls stand between neighbours, and a stall on each side of a gap in the row gets its own.
            var before = i > 0 ? centres[i - 1] : float.NaN;
            var after = i < Stalls ? centres[i] : float.NaN;
            var gap = float.IsNaN(before) || float.IsNaN(after) ? float.PositiveInfinity : MathF.Abs(after - before);
            var towards = float.IsNaN(after) ? MathF.Sign(before - centres[Math.Max(i - 2, 0)]) : float.IsNaN(before)
                ? MathF.Sign(centres[1] - after) : MathF.Sign(after - before);
            if (gap < pitch * 1.3f) walls.Add(((before + after) / 2, 0));
            else
            {
                if (!float.IsNaN(before)) walls.Add((before + towards * pitch / 2, 0));
                if (!float.IsNaN(after)) walls.Add((after - towards * pitch / 2, 0));
            }
        }

        var ends = (walls.Min(wall => wall.Left), walls.Max(wall => wall.Left));
        foreach (var (z, _) in walls) Wall(build, z, z == ends.Item1 || z == ends.Item2);
        var (low, high) = (centres.Min() - pitch / 2, centres.Max() + pitch / 2);
        foreach (var x in (ReadOnlySpan<float>)[Front, Back])
        {
            build[0].Beam(new Vector3(x, Top, low - 0.1f), new Vector3(x, Top, high + 0.1f), 0.16f, 0.22f);
            build[0].Beam(new Vector3(x, Top + 0.35f, low - 0.1f), new Vector3(x, Top + 0.35f, high + 0.1f), 0.1f, 0.1f);
        }
        foreach (var z in (ReadOnlySpan<float>)[low - 0.25f, high + 0.25f])
        {
            build[0].Cylinder(new Vector3(Back - 0.3f, 0.45f, z), new Vector3(Back - 0.3f, 0.45f, z + MathF.Sign(z) * 0.25f), 0.45f,
                sides: 10);
            build[0].Cylinder(new Vector3(Front + 0.3f, 0.45f, z), new Vector3(Front + 0.3f, 0.45f, z + MathF.Sign(z) * 0.25f), 0.45f,
                sides: 10);
        }
        for (var stall = 1; stall <= Stalls; stall++)
        {
            var z = centres[stall - 1];
            build[1].Beam(new Vector3(Back, 1.05f, z - pitch / 2), new Vector3(Back, 1.05f, z + pitch / 2), 0.08f, 1.0f);
            build.Builder.Slot = 2;
            build.Builder.Region = new Rect((stall - 1) % 10 / 10f, (stall - 1) / 10 / 2f, 0.1f, 0.5f);
            build.Builder.Quad(new Vector3(Front + 0.09f, Top - 0.32f, z - 0.3f), new Vector3(Front + 0.09f, Top + 0.12f, z - 0.3f),
                new Vector3(Front + 0.09f, Top + 0.12f, z + 0.3f), new Vector3(Front + 0.09f, Top - 0.32f, z + 0.3f));
            build.Builder.Quad(new Vector3(Back - 0.09f, Top - 0.32f, z + 0.3f), new Vector3(Back - 0.09f, Top + 0.12f, z + 0.3f),
                new Vector3(Back - 0.09f, Top + 0.12f, z - 0.3f), new Vector3(Back - 0.09f, Top - 0.32f, z - 0.3f));
            build.Builder.Region = new Rect(0, 0, 1, 1);
        }
        build.AttachTo(frame.Add("Stalls"));

        var doors = frame.Add("Doors");
        var door = Door(pitch / 2 - 0.05f, steel, padding);
        var open = new NodeClip("OpenGate", 0.6f);
        var idle = new NodeClip("idle", 1) { Loops = true };
        for (var stall = 1; stall <= Stalls; stall++)
        {
            var z = centres[stall - 1];
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // Each leaf hangs on the wall at its side and swings forwards, away from the horse.
                var name = $"Door{stall}{(side < 0 ? "R" : "L")}";
                var hang = side < 0 ? Vector3.Zero : new Vector3(0, 180, 0);
                var hinge = doors.Add(name, new Vector3(Front, 0, z + side * (pitch / 2 - 0.03f)), hang);
                hinge.Attach(new Model(door.Mesh, door.Materials.ToArray()));
                var shut = hinge.LocalEuler;
                var swung = shut + new Vector3(0, side < 0 ? 105 : -105, 0);
                open.Turn($"Doors/{name}", (0, shut), (0.12f, shut + (swung - shut) * 0.3f), (0.6f, swung));
                idle.Turn($"Doors/{name}", (0, shut), (1, shut));
            }
        }
        frame.Attach(new ClipPlayer(idle, open) { Opening = "idle" });
        return gate;
    }

    /// <summary>One leaf of a front door, hinged at its origin, reaching along +z: a frame with bars and a padded top.</summary>
    private static Model Door(float width, Material steel, Material padding)
    {
        var build = new MeshBuilder { Slot = 0 };
        build.Beam(new Vector3(0, DoorFoot, 0), new Vector3(0, DoorHead, 0), 0.05f, 0.05f);
        build.Beam(new Vector3(0, DoorFoot, width), new Vector3(0, DoorHead, width), 0.05f, 0.05f);
        build.Beam(new Vector3(0, DoorFoot, 0), new Vector3(0, DoorFoot, width), 0.05f, 0.05f);
        for (var bar = 1; bar <= 4; bar++)
        {
            var y = float.Lerp(DoorFoot, DoorHead - 0.25f, bar / 5f);
            build.Beam(new Vector3(0, y, 0), new Vector3(0, y, width), 0.025f, 0.025f);
        }
        build.Slot = 1;
        build.Beam(new Vector3(0, DoorHead - 0.1f, 0), new Vector3(0, DoorHead - 0.1f, width), 0.09f, 0.2f);
        return new Model(build.Build(), steel, padding);
    }

    /// <param name="outer">The two ends of the row are open steel rails, so that a camera along the row sees the horses inside;
    /// the walls between horses are padded.</param>
    private static void Wall(SlottedBatch build, float z, bool outer)
    {
        build[0].Beam(new Vector3(Front, 0, z), new Vector3(Front, Top, z), 0.09f, 0.09f);
        build[0].Beam(new Vector3(Back, 0, z), new Vector3(Back, Top, z), 0.09f, 0.09f);
        build[0].Beam(new Vector3(Front, Top, z), new Vector3(Back, Top, z), 0.1f, 0.14f);
        build[0].Beam(new Vector3(Front, 0.3f, z), new Vector3(Back, 0.3f, z), 0.06f, 0.06f);
        if (!outer)
        {
            build[1].Box(new Vector3((Front + Back) / 2, 1.2f, z), new Vector3(Front - Back - 0.2f, 1.1f, 0.07f));
            return;
        }

        foreach (var y in (ReadOnlySpan<float>)[0.75f, 1.25f, 1.75f])
            build[0].Beam(new Vector3(Front, y, z), new Vector3(Back, y, z), 0.07f, 0.07f);
        build[0].Beam(new Vector3((Front + Back) / 2, 0.3f, z), new Vector3((Front + Back) / 2, Top, z), 0.07f, 0.07f);
    }

    /// <summary>Stall numbers 1 to 20, white on red, in two rows of ten.</summary>
    private static readonly Picture Numbers = new(ArtCatalog.Vector("gate_numbers", 640, 128, canvas =>
    {
        for (var i = 0; i < Stalls; i++)
        {
            var box = Shape.Box(i % 10 * 64, i / 10 * 64, 64, 64);
            canvas.Fill(Shape.Round(box.Inset(2), 6), Palette.Rgb(0xC8453B));
            // Two figures take the plate's width, so that a ten reads as plainly as a one from down the row.
            var figures = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            Digits.Draw(canvas, figures, box.Inset(figures.Length > 1 ? 6 : 12, 10), Palette.White);
        }
    }));
}
