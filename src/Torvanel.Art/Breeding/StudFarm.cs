using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>
/// The stud farm round the breeding farm's horses, laid out in front of a camera that looks along +z: a lawn, a white
/// post-and-rail fence with an open gate, paddocks with mares and a foal grazing, the stable block with its clock tower, a red hay
/// barn, trees, poplars along the drive, and hills.
/// </summary>
internal static class StudFarm
{
    /// <summary>Where the rail behind the horses runs, and the far side of the paddocks.</summary>
    private const float FrontRail = 19, BackRail = 78;

    private static readonly Color White = Color.FromHex(0xF8F7F2);

    public static void Build(Node node)
    {
        var batch = new SceneryBatch(patchSize: 80);
        var lawn = batch[new Material { Texture = YardPaint.MownTurf }];
        var meadow = batch[new Material { Texture = YardPaint.Turf }];
        var gravel = batch[new Material { Texture = YardPaint.Sand }];
        var paint = batch[new Material { Color = White, Gloss = 0.25f, Polish = 24 }];
        (lawn.TileSize, meadow.TileSize, gravel.TileSize) = (3.2f, 6, 2.4f);

        lawn.Floor(new Vector3(0, 0, 8), 120, 24);
        meadow.Floor(new Vector3(0, -0.02f, 0), 3200, 3200);
        // The drive along the front of the paddocks, which the gate opens onto.
        gravel.Floor(new Vector3(0, 0.005f, FrontRail - 2.2f), 160, 3.2f);

        Fence(paint, new Vector3(-70, 0, FrontRail), new Vector3(7.4f, 0, FrontRail));
        Fence(paint, new Vector3(11.6f, 0, FrontRail), new Vector3(90, 0, FrontRail));
        Gate(paint, new Vector3(11.6f, 0, FrontRail));
        Fence(paint, new Vector3(-70, 0, BackRail), new Vector3(90, 0, BackRail));
        foreach (var x in new[] { -26f, 34f }) Fence(paint, new Vector3(x, 0, FrontRail), new Vector3(x, 0, BackRail));

        Buildings(batch);
        Trees(batch);
        // The hills lie half a kilometre and more away, where the farm's patches would cut them into a couple of hundred draws.
        var far = new SceneryBatch(patchSize: 800);
        Structures.Hills(far[new Material()], new Vector3(0, 0, 300), 700, 1500, 120, 51, 10,
            Color.FromHex(0x5E9448), Color.FromHex(0x86B063));
        Surroundings.Hills(far, new Vector3(0, 0, 200), 520, 52);
        batch.AttachTo(node);
        far.AttachTo(node);
        Grazing(node);
    }

    /// <summary>Three white rails on square posts, every 2.8 m, between two points.</summary>
    private static void Fence(MeshBuilder paint, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        var posts = (int)MathF.Ceiling(length / 2.8f);
        for (var i = 0; i <= posts; i++)
        {
            paint.Box(Vector3.Lerp(from, to, (float)i / posts) + new Vector3(0, 0.68f, 0), new Vector3(0.14f, 1.36f, 0.14f));
        }
        foreach (var y in new[] { 0.42f, 0.82f, 1.22f })
        {
            paint.Beam(from + new Vector3(0, y, 0), to + new Vector3(0, y, 0), 0.05f, 0.15f);
        }
    }

    /// <summary>A five-barred gate swung open into the paddock, hung on a post at <paramref name="hinge"/>.</summary>
    private static void Gate(MeshBuilder paint, Vector3 hinge)
    {
        var swing = Vector3.Normalize(new Vector3(-0.45f, 0, 1));
        var end = hinge + swing * 4.1f;
        paint.Box(hinge + new Vector3(-0.12f, 0.75f, 0), new Vector3(0.2f, 1.5f, 0.2f));
        foreach (var y in new[] { 0.2f, 0.45f, 0.7f, 0.95f, 1.2f })
        {
            paint.Beam(hinge + new Vector3(0, y, 0), end + new Vector3(0, y, 0), 0.06f, 0.09f);
        }
        paint.Beam(hinge + new Vector3(0, 0.2f, 0), end + new Vector3(0, 1.2f, 0), 0.06f, 0.09f);
        paint.Beam(end + new Vector3(0, 0.1f, 0), end + new Vector3(0, 1.3f, 0), 0.08f, 0.08f);
    }

    /// <summary>The stable block with its clock tower, behind the paddocks, and the hay barn to its right.</summary>
    private static void Buildings(SceneryBatch batch)
    {
        var walls = batch[new Material { Color = Color.FromHex(0xF4EFE4) }];
        var brick = batch[new Material { Color = Color.FromHex(0xB8614A) }];
        var slate = batch[new Material { Color = Color.FromHex(0x2E5E46), Gloss = 0.2f, Polish = 18 }];
        var green = batch[new Material { Color = Color.FromHex(0x17573F), Gloss = 0.2f, Polish = 20 }];
        var glass = batch[new Material { Color = Color.FromHex(0x3C4E5E), Gloss = 0.6f, Polish = 60 }];
        var trim = batch[new Material { Color = White }];
        var red = batch[new Material { Color = Color.FromHex(0xB8453B) }];
        var roofing = batch[new Material { Color = Color.FromHex(0x5E6670) }];
        var brass = batch[StableScene.Brass()];

        // The stable block: a long, whitewashed range on a brick plinth, a row of green half-doors under a dark green roof.
        var (left, right, front, depth, eaves, rise) = (-52f, -6f, 96f, 9f, 3.4f, 2.8f);
        var length = right - left;
        var middle = (left + right) / 2;
        brick.Box(new Vector3(middle, 0.35f, front + depth / 2), new Vector3(length + 0.1f, 0.7f, depth + 0.1f));
        walls.Box(new Vector3(middle, eaves / 2, front + depth / 2), new Vector3(length, eaves, depth));
        Roof(slate, trim, left - 0.5f, right + 0.5f, front - 0.8f, front + depth + 0.8f, eaves, rise);
        foreach (var x in new[] { left, right }) Gable(walls, x, front, depth, eaves, rise, x == left ? -1 : 1);
        for (var door = 0; door < 11; door++)
        {
            var x = left + 2.4f + door * (length - 4.8f) / 10;
            if (door == 5) continue;
            green.Box(new Vector3(x, 1.15f, front - 0.04f), new Vector3(1.3f, 2.3f, 0.1f));
            trim.Box(new Vector3(x, 1.22f, front - 0.1f), new Vector3(1.36f, 0.08f, 0.05f));
            trim.Beam(new Vector3(x - 0.58f, 0.1f, front - 0.1f), new Vector3(x + 0.58f, 1.15f, front - 0.1f), 0.06f, 0.03f);
            glass.Box(new Vector3(x, 2.85f, front - 0.03f), new Vector3(0.9f, 0.5f, 0.08f));
        }

        // The archway in the middle, under the clock tower with its lantern and weathervane.
        var arch = new Vector3(middle, 0, front - 0.1f);
        green.Box(arch + new Vector3(0, 1.5f, 0.1f), new Vector3(2.8f, 3, 0.1f));
        brick.Box(arch + new Vector3(0, 3.05f, 0), new Vector3(3.6f, 0.3f, 0.2f));
        var tower = new Vector3(middle, eaves + rise - 0.4f, front + depth / 2);
        walls.Box(tower + new Vector3(0, 1.4f, 0), new Vector3(3.2f, 2.8f, 3.2f));
        foreach (var side in new[] { -1f, 1f })
        {
            walls.Box(new Vector3(middle + side * 1.8f, eaves / 2 + 0.3f, front - 0.3f), new Vector3(0.7f, eaves + 0.6f, 0.6f));
        }
        trim.Ellipsoid(tower + new Vector3(0, 1.7f, -1.62f), new Vector3(1.05f, 1.05f, 0.06f), 20);
        brass.Ellipsoid(tower + new Vector3(0, 1.7f, -1.66f), new Vector3(0.9f, 0.9f, 0.02f), 20);
        green.Beam(tower + new Vector3(0, 1.7f, -1.7f), tower + new Vector3(0, 2.3f, -1.7f), 0.07f, 0.03f);
        green.Beam(tower + new Vector3(0, 1.7f, -1.7f), tower + new Vector3(0.4f, 1.7f, -1.7f), 0.07f, 0.03f);
        slate.Cylinder(tower + new Vector3(0, 2.8f, 0), tower + new Vector3(0, 4.2f, 0), 2.4f, 0, sides: 4);
        trim.Box(tower + new Vector3(0, 4.7f, 0), new Vector3(1.1f, 1f, 1.1f));
        slate.Cylinder(tower + new Vector3(0, 5.2f, 0), tower + new Vector3(0, 6.6f, 0), 0.85f, 0, sides: 8);
        brass.Cylinder(tower + new Vector3(0, 6.5f, 0), tower + new Vector3(0, 7.6f, 0), 0.04f, sides: 4);
        brass.Box(tower + new Vector3(0.15f, 7.35f, 0), new Vector3(0.9f, 0.25f, 0.03f));

        // The hay barn: tall, red, with a grey roof and white-framed doors.
        var (barnX, barnZ, barnWidth, barnDepth, barnEaves, barnRise) = (24f, 108f, 16f, 12f, 5.2f, 4.2f);
        red.Box(new Vector3(barnX, barnEaves / 2, barnZ + barnDepth / 2), new Vector3(barnWidth, barnEaves, barnDepth));
        Gable(red, barnX - barnWidth / 2, barnZ, barnDepth, barnEaves, barnRise, -1);
        Gable(red, barnX + barnWidth / 2, barnZ, barnDepth, barnEaves, barnRise, 1);
        Roof(roofing, trim, barnX - barnWidth / 2 - 0.5f, barnX + barnWidth / 2 + 0.5f, barnZ - 0.6f, barnZ + barnDepth + 0.6f,
            barnEaves, barnRise);
        foreach (var x in new[] { barnX - 2.6f, barnX + 2.6f })
        {
            red.Box(new Vector3(x, 1.9f, barnZ - 0.06f), new Vector3(4.8f, 3.8f, 0.1f));
            trim.Box(new Vector3(x, 3.85f, barnZ - 0.1f), new Vector3(5, 0.15f, 0.06f));
            foreach (var side in new[] { -2.4f, 2.4f })
                trim.Box(new Vector3(x + side, 1.9f, barnZ - 0.1f), new Vector3(0.15f, 3.8f, 0.06f));
            trim.Beam(new Vector3(x - 2.3f, 0.1f, barnZ - 0.12f), new Vector3(x + 2.3f, 3.75f, barnZ - 0.12f), 0.12f, 0.04f);
            trim.Beam(new Vector3(x + 2.3f, 0.1f, barnZ - 0.12f), new Vector3(x - 2.3f, 3.75f, barnZ - 0.12f), 0.12f, 0.04f);
        }
    }

    /// <summary>A pitched roof running along x, with white barge boards and a ridge.</summary>
    private static void Roof(MeshBuilder roof, MeshBuilder trim, float left, float right, float front, float back, float eaves, float rise)
    {
        var ridge = new Vector3(0, eaves + rise, (front + back) / 2);
        roof.Quad(new Vector3(left, eaves, front), ridge with { X = left }, ridge with { X = right }, new Vector3(right, eaves, front));
        roof.Quad(new Vector3(right, eaves, back), ridge with { X = right }, ridge with { X = left }, new Vector3(left, eaves, back));
        trim.Beam(ridge with { X = left, Y = ridge.Y + 0.05f }, ridge with { X = right, Y = ridge.Y + 0.05f }, 0.25f, 0.2f);
        foreach (var x in new[] { left, right })
        {
            trim.Beam(new Vector3(x, eaves - 0.05f, front), ridge with { X = x }, 0.08f, 0.3f);
            trim.Beam(new Vector3(x, eaves - 0.05f, back), ridge with { X = x }, 0.08f, 0.3f);
        }
    }

    /// <summary>The triangle of wall under a roof's end, facing outwards along x.</summary>
    private static void Gable(MeshBuilder wall, float x, float front, float depth, float eaves, float rise, float outward)
    {
        var (near, far, top) =
            (new Vector3(x, eaves, front), new Vector3(x, eaves, front + depth), new Vector3(x, eaves + rise, front + depth / 2));
        if (outward < 0) wall.Polygon(far, top, near);
        else wall.Polygon(near, top, far);
    }

    /// <summary>Great shade trees behind the buildings and along the far rail, one in a paddock, and poplars along the drive.</summary>
    private static void Trees(SceneryBatch batch)
    {
        var trees = batch[Surroundings.TreeMaterial];
        var poplars = batch[Surroundings.PoplarMaterial];
        for (var i = 0; i < 26; i++)
        {
            var x = -150 + i * 12 + Hash(i, 61) * 8;
            var z = 118 + Hash(i, 62) * 40;
            var size = 16 + Hash(i, 63) * 10;
            Tree(trees, new Vector3(x, 0, z), size, size * 0.9f);
        }
        for (var i = 0; i < 30; i++)
        {
            var x = -260 + i * 18 + Hash(i, 64) * 12;
            Tree(trees, new Vector3(x, 0, 190 + Hash(i, 65) * 90), 22 + Hash(i, 66) * 12, 20 + Hash(i, 67) * 8);
        }
        Tree(trees, new Vector3(-40, 0, 52), 15, 13);
        Tree(trees, new Vector3(62, 0, 60), 17, 15);
        for (var i = 0; i < 9; i++) poplars.Billboard(new Vector3(52 + i * 8, 0, FrontRail + 4), 4.5f, 15 + Hash(i, 68) * 2);
        Surroundings.Trees(batch, new Vector3(0, 0, 60), 160, 320, 36, 53);
    }

    /// <summary>A tree of two crossed cards turned so that neither is seen edge-on from the camera.</summary>
    private static void Tree(MeshBuilder trees, Vector3 foot, float width, float height)
    {
        using (trees.At(foot, new Vector3(0, 45, 0))) trees.Billboard(Vector3.Zero, width, height);
    }

    /// <summary>Two mares and a foal grazing in the paddocks beyond the rail.</summary>
    private static void Grazing(Node node)
    {
        var herd = node.Add("Paddocks");
        herd.AddHorse("PaddockMare1", "PaddockMareModel1", HorseRole.Stabled, new Vector3(-12, 0, 46), new Vector3(0, 115, 0),
            coat: 6, mane: 4);
        herd.AddHorse("PaddockMare2", "PaddockMareModel2", HorseRole.Stabled, new Vector3(20, 0, 58), new Vector3(0, 250, 0),
            coat: 1, mane: 2);
        var foal = herd.AddHorse("PaddockFoal", "PaddockFoalModel", HorseRole.Stabled, new Vector3(-7.5f, 0, 44), new Vector3(0, 140, 0),
            coat: 6, mane: 4);
        foal.LocalScale = new Vector3(0.6f);
        foreach (var horse in new[] { "PaddockMare1", "PaddockMare2", "PaddockFoal" }) herd.Get(horse).AddHorseShadow(horse + "Shadow");
    }
}
