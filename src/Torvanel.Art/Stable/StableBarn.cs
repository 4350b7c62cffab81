using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>
/// The stable block: a long timber barn whose stalls open onto a paved aisle. Every <see cref="Period"/> metres along x it
/// repeats exactly (three stalls, then a bay with the big doors out to the yard), so that the camera can jump a whole period
/// at the end of a glide without a visible change.
/// </summary>
internal static class StableBarn
{
    /// <summary>How far apart the look-alike stalls of neighbouring groups stand.</summary>
    public const float Period = 20.6f;

    /// <summary>The x of the three stalls of the first group.</summary>
    public static readonly float[] StallX = [22.34f, 27.39f, 32.41f];

    public const float StallZ = 567;
    public const float BackWall = 563.4f, Front = 568.15f, Ceiling = 3.75f, AisleEdge = 578;

    private const int FirstGroup = -2, LastGroup = 3;
    private const float Kick = 1.35f, BarsTop = 2.4f, Header = 2.6f;

    public static readonly Color DarkOak = Color.FromHex(0x6E4A30), Iron = Color.FromHex(0x2B2A2A);

    private static float GroupStart(int group) => StallX[0] + group * Period;

    /// <summary>The x of the walls of a group's stalls, from the bay wall on the low side to the one on the high side.</summary>
    private static float[] Walls(int group)
    {
        var g = GroupStart(group);
        return [g - 2.525f, g + 2.525f, g + 7.56f, g + 12.595f];
    }

    public static void Build(Node node, Material brass)
    {
        var batch = new SceneryBatch(patchSize: 24);
        var timber = batch[new Material { Texture = YardPaint.Planks }];
        var straw = batch[new Material { Texture = YardPaint.StrawBed }];
        var floor = batch[new Material { Texture = YardPaint.PaverFloor }];
        var plain = batch[new Material()];
        var metal = batch[brass];
        var grille = batch[new Material { Texture = YardPaint.Bars, Blend = Blend.Cutout, TwoSided = true }];
        grille.TileSize = Period / 40;
        // Every texture repeats a whole number of times in a period, so that the floor and walls also match across the jump.
        (timber.TileSize, straw.TileSize, floor.TileSize) = (Period / 16, Period / 13, Period / 15);
        foreach (var builder in new[] { timber, straw, floor, plain, metal, grille }) builder.Shade = Indoors;

        for (var group = FirstGroup; group <= LastGroup; group++)
        {
            var walls = Walls(group);
            for (var stall = 0; stall < 3; stall++)
            {
                Stall(timber, straw, plain, metal, grille, walls[stall], walls[stall + 1]);
                StallFront(timber, walls[stall], walls[stall + 1]);
            }
            foreach (var x in walls) Partition(timber, metal, grille, x);
            DoorBay(timber, straw, plain, metal, walls[3], Walls(group + 1)[0]);
        }

        var (west, east) = (Walls(FirstGroup)[0] - 0.2f, Walls(LastGroup + 1)[0] + 0.2f);
        Aisle(timber, floor, plain, metal, west, east);
        batch.AttachTo(node);
    }

    /// <summary>Baked shade: the backs of the stalls, the floor's corners and the underside of the roof lie out of the sun.</summary>
    private static Color Indoors(Vector3 at, Vector3 normal)
    {
        if (at.Z < BackWall - 0.05f || at.Z > AisleEdge + 0.5f) return Color.White;
        var light = 1f;
        if (at.Z < Front + 0.3f) light *= float.Lerp(0.62f, 1, Step(BackWall, Front + 0.3f, at.Z));
        light *= float.Lerp(0.78f, 1, Step(0, 0.7f, at.Y));
        if (at.Y > Ceiling - 0.05f) light *= 0.8f;
        return new Color(light, light * 0.98f, light * 0.95f);
    }

    private static void Stall(MeshBuilder timber, MeshBuilder straw, MeshBuilder plain, MeshBuilder metal, MeshBuilder grille,
        float left, float right)
    {
        var middle = (left + right) / 2;
        var depth = Front - BackWall;

        // The bed, banked up against the walls.
        straw.Color = Color.White;
        straw.Floor(new Vector3(middle, 0.015f, (BackWall + Front) / 2), right - left, depth);
        Vector2[] bank = [new(-0.55f, 0.01f), new(-0.3f, 0.16f), new(0, 0.22f), new(0.25f, 0.08f), new(0.45f, 0.01f)];
        straw.Extrude(bank, [new(right - 0.05f, 0, Front - 0.8f), new(right - 0.05f, 0, BackWall + 0.45f), new(middle, 0, BackWall + 0.3f),
            new(left + 0.05f, 0, BackWall + 0.45f), new(left + 0.05f, 0, Front - 0.8f)]);
        for (var tuft = 0; tuft < 7; tuft++)
        {
            var at = new Vector3(float.Lerp(left + 0.6f, right - 0.6f, Hash(tuft, (int)left)), 0,
                float.Lerp(BackWall + 0.8f, Front - 0.4f, Hash((int)left, tuft)));
            straw.Ellipsoid(at, new Vector3(0.35f + 0.2f * Hash(tuft, 3), 0.07f, 0.3f), 7);
        }

        // The back wall, with a barred window out to the yard.
        var (sill, lintel, half) = (1.7f, 2.75f, 0.8f);
        timber.Color = Color.FromHex(0xE8DCCB);
        BackPanel(timber, plain, left, middle - half, 0, Ceiling);
        BackPanel(timber, plain, middle + half, right, 0, Ceiling);
        BackPanel(timber, plain, middle - half, middle + half, 0, sill);
        BackPanel(timber, plain, middle - half, middle + half, lintel, Ceiling);
        timber.Color = DarkOak;
        timber.Box(new Vector3(middle, sill - 0.04f, BackWall + 0.02f), new Vector3(2 * half + 0.2f, 0.1f, 0.22f));
        timber.Box(new Vector3(middle, lintel + 0.05f, BackWall + 0.02f), new Vector3(2 * half + 0.2f, 0.12f, 0.18f));
        foreach (var side in new[] { -1, 1 })
            timber.Box(new Vector3(middle + side * (half + 0.05f), (sill + lintel) / 2, BackWall + 0.02f),
                new Vector3(0.1f, lintel - sill, 0.18f));
        grille.Quad(new Vector3(middle + half, sill, BackWall), new Vector3(middle + half, lintel, BackWall),
            new Vector3(middle - half, lintel, BackWall), new Vector3(middle - half, sill, BackWall));

        // A hay rack in the far corner, a manger and a bucket.
        timber.Color = DarkOak;
        var rackX = right - 0.75f;
        timber.Box(new Vector3(rackX, 1.55f, BackWall + 0.28f), new Vector3(0.9f, 0.06f, 0.5f));
        plain.Color = Iron;
        for (var bar = 0; bar <= 8; bar++)
        {
            var x = rackX - 0.45f + bar * 0.1125f;
            plain.Cylinder(new Vector3(x, 1.58f, BackWall + 0.5f), new Vector3(x, 2.1f, BackWall + 0.05f), 0.012f, sides: 4, capped: false);
        }
        straw.Color = Color.FromHex(0xC8D890);
        straw.Ellipsoid(new Vector3(rackX, 1.78f, BackWall + 0.22f), new Vector3(0.42f, 0.24f, 0.2f), 9);
        straw.Color = Color.White;

        timber.Color = DarkOak;
        timber.Box(new Vector3(left + 0.55f, 0.95f, BackWall + 0.3f), new Vector3(0.9f, 0.34f, 0.5f));
        plain.Color = Color.FromHex(0x8A6E4E);
        plain.Box(new Vector3(left + 0.55f, 1.1f, BackWall + 0.3f), new Vector3(0.78f, 0.04f, 0.38f));
        plain.Color = Color.FromHex(0x6F7B80);
        plain.Lathe([new(0.14f, 0), new(0.17f, 0.3f), new(0.172f, 0.31f), new(0.15f, 0.31f), new(0.12f, 0.03f), new(0, 0.03f)], 10);
        using (plain.At(new Vector3(left + 0.45f, 0.02f, Front - 0.7f)))
        {
            plain.Color = Color.FromHex(0x5E7E92);
            plain.Lathe([new(0.14f, 0), new(0.17f, 0.3f), new(0.172f, 0.31f), new(0.15f, 0.31f), new(0.12f, 0.03f), new(0, 0.03f)], 10);
        }
        using (metal.At(new Vector3(left + 0.45f, 0.02f, Front - 0.7f))) metal.Lathe([new(0.165f, 0.26f), new(0.172f, 0.29f)], 10);
    }

    /// <summary>The timber sill across a stall's mouth, which holds the straw in.</summary>
    private static void StallFront(MeshBuilder timber, float left, float right)
    {
        timber.Color = DarkOak;
        timber.Box(new Vector3((left + right) / 2, 0.04f, Front - 0.02f), new Vector3(right - left, 0.08f, 0.16f));
    }

    /// <summary>A part of the back wall, facing the aisle: boards up to the height of a kick, and limewash above.</summary>
    private static void BackPanel(MeshBuilder timber, MeshBuilder plain, float left, float right, float bottom, float top)
    {
        var boards = Math.Clamp(Kick, bottom, top);
        Panel(timber, bottom, boards);
        plain.Color = Color.FromHex(0xEFE3C8);
        Panel(plain, boards, top);
        if (bottom < Kick && top > Kick)
        {
            timber.Color = DarkOak;
            timber.Box(new Vector3((left + right) / 2, Kick, BackWall + 0.02f), new Vector3(right - left, 0.08f, 0.06f));
            timber.Color = Color.FromHex(0xE8DCCB);
        }

        void Panel(MeshBuilder builder, float from, float to)
        {
            if (to - from < 0.01f) return;
            builder.Quad(new Vector3(right, from, BackWall), new Vector3(right, to, BackWall), new Vector3(left, to, BackWall),
                new Vector3(left, from, BackWall));
        }
    }

    /// <summary>Boards below, iron bars above, so that the stall's light and its neighbours show through.</summary>
    private static void Partition(MeshBuilder timber, MeshBuilder metal, MeshBuilder grille, float x)
    {
        var (back, front) = (BackWall, Front - 0.12f);
        var length = front - back;
        var middle = (back + front) / 2;
        timber.Color = Color.FromHex(0xF2E2CC);
        timber.Box(new Vector3(x, Kick / 2, middle), new Vector3(0.09f, Kick, length));
        timber.Color = DarkOak;
        timber.Box(new Vector3(x, Kick + 0.04f, middle), new Vector3(0.13f, 0.09f, length));
        timber.Box(new Vector3(x, BarsTop + 0.05f, middle), new Vector3(0.13f, 0.1f, length));
        grille.Quad(new Vector3(x, Kick + 0.08f, back), new Vector3(x, BarsTop, back), new Vector3(x, BarsTop, front),
            new Vector3(x, Kick + 0.08f, front));

        // The post at the front, with a brass cap where the bars end.
        timber.Box(new Vector3(x, Ceiling / 2, Front - 0.06f), new Vector3(0.2f, Ceiling, 0.2f));
        metal.Box(new Vector3(x, BarsTop + 0.05f, Front - 0.06f), new Vector3(0.22f, 0.06f, 0.22f));
        metal.Box(new Vector3(x, Kick + 0.04f, Front - 0.06f), new Vector3(0.22f, 0.05f, 0.22f));
    }

    /// <summary>Between groups: the big doors, rolled open onto the sunlit yard, and the tack on the walls.</summary>
    private static void DoorBay(MeshBuilder timber, MeshBuilder straw, MeshBuilder plain, MeshBuilder metal, float left, float right)
    {
        var middle = (left + right) / 2;
        var (opening, height) = (1.7f, 3.05f);
        timber.Color = Color.FromHex(0xE8DCCB);
        BackPanel(timber, plain, left, middle - opening, 0, Ceiling);
        BackPanel(timber, plain, middle + opening, right, 0, Ceiling);
        BackPanel(timber, plain, middle - opening, middle + opening, height, Ceiling);
        timber.Color = DarkOak;
        timber.Box(new Vector3(middle, height + 0.08f, BackWall + 0.05f), new Vector3(2 * opening + 0.3f, 0.18f, 0.22f));
        foreach (var side in new[] { -1, 1 })
        {
            timber.Box(new Vector3(middle + side * (opening + 0.08f), height / 2, BackWall + 0.05f), new Vector3(0.16f, height, 0.22f));

            // A leaf of the door, slid back along the wall: boards framed and braced with a Z.
            var leafMiddle = middle + side * (opening + 0.78f);
            var leaf = new Vector3(leafMiddle, 1.5f, BackWall + 0.24f);
            timber.Color = Color.FromHex(0xC9A27A);
            timber.Box(leaf, new Vector3(1.5f, 2.9f, 0.07f));
            timber.Color = Color.FromHex(0x8A5A36);
            foreach (var y in new[] { 0.25f, 1.5f, 2.75f })
                timber.Box(leaf with { Y = y, Z = leaf.Z + 0.05f }, new Vector3(1.5f, 0.16f, 0.04f));
            timber.Beam(new Vector3(leafMiddle - 0.62f, 0.35f, leaf.Z + 0.05f),
                new Vector3(leafMiddle + 0.62f, 1.4f, leaf.Z + 0.05f), 0.14f, 0.04f);
            timber.Beam(new Vector3(leafMiddle - 0.62f, 1.6f, leaf.Z + 0.05f),
                new Vector3(leafMiddle + 0.62f, 2.65f, leaf.Z + 0.05f), 0.14f, 0.04f);
            plain.Color = Iron;
            plain.Box(new Vector3(leafMiddle, 3.05f, BackWall + 0.28f), new Vector3(1.6f, 0.05f, 0.04f));
        }
        plain.Color = Iron;
        plain.Box(new Vector3(middle, 3.05f, BackWall + 0.3f), new Vector3(2 * opening + 3.2f, 0.06f, 0.05f));

        // Straw swept into the corners.
        straw.Color = Color.White;
        straw.Ellipsoid(new Vector3(left + 0.4f, 0, BackWall + 0.4f), new Vector3(0.6f, 0.12f, 0.45f), 8);

        // A saddle on its rack and a bridle on its hook, on the back wall beside the doors.
        var wall = right - 0.3f;
        using (timber.At(new Vector3(wall - 0.2f, 0, BackWall + 0.3f), new Vector3(0, 90, 0)))
        {
            timber.Color = DarkOak;
            timber.Box(new Vector3(-0.2f, 1.25f, 0), new Vector3(0.4f, 0.08f, 0.12f));
            timber.Color = Color.FromHex(0x7A4A2B);
            timber.Box(new Vector3(-0.25f, 1.36f, 0), new Vector3(0.5f, 0.12f, 0.5f));
            timber.Ellipsoid(new Vector3(-0.25f, 1.4f, 0), new Vector3(0.28f, 0.1f, 0.3f), 10);
            timber.Box(new Vector3(-0.25f, 1.15f, -0.27f), new Vector3(0.42f, 0.4f, 0.03f));
            timber.Box(new Vector3(-0.25f, 1.15f, 0.27f), new Vector3(0.42f, 0.4f, 0.03f));
        }
        using (metal.At(new Vector3(wall - 0.2f, 0, BackWall + 0.3f), new Vector3(0, 90, 0)))
        {
            metal.Cylinder(new Vector3(-0.25f, 1.02f, -0.3f), new Vector3(-0.25f, 0.86f, -0.3f), 0.025f, sides: 6);
            metal.Cylinder(new Vector3(-0.25f, 1.02f, 0.3f), new Vector3(-0.25f, 0.86f, 0.3f), 0.025f, sides: 6);
        }
        plain.Color = Color.FromHex(0x4A2E1E);
        var hook = new Vector3(left + 0.9f, 1.9f, BackWall + 0.05f);
        plain.Box(hook, new Vector3(0.06f, 0.06f, 0.1f));
        plain.Beam(hook, hook + new Vector3(-0.15f, -0.7f, 0), 0.03f, 0.02f);
        plain.Beam(hook, hook + new Vector3(0.15f, -0.7f, 0), 0.03f, 0.02f);
        plain.Beam(hook + new Vector3(-0.15f, -0.7f, 0), hook + new Vector3(0.15f, -0.7f, 0), 0.03f, 0.02f);

        // Bales of hay against the stall.
        straw.Color = Color.FromHex(0xD2BC82);
        straw.Box(new Vector3(right - 0.55f, 0.2f, Front - 1.9f), new Vector3(0.85f, 0.4f, 0.48f));
        straw.Box(new Vector3(right - 0.55f, 0.2f, Front - 2.42f), new Vector3(0.85f, 0.4f, 0.48f));
        straw.Box(new Vector3(right - 0.55f, 0.6f, Front - 2.15f), new Vector3(0.85f, 0.4f, 0.48f));
        straw.Color = Color.White;
    }

    /// <summary>The paved aisle, the header that carries the name boards, the stall ceilings and the roof over the aisle.</summary>
    private static void Aisle(MeshBuilder timber, MeshBuilder floor, MeshBuilder plain, MeshBuilder metal, float west, float east)
    {
        var length = east - west;
        var middle = (west + east) / 2;
        floor.Color = Color.White;
        floor.Floor(new Vector3(middle, 0, (Front + AisleEdge) / 2), length, AisleEdge - Front);

        // A drain with an iron grate runs along the stall fronts.
        plain.Color = Color.FromHex(0x3A3634);
        plain.Floor(new Vector3(middle, 0.006f, Front + 0.95f), length, 0.16f);
        plain.Color = Color.FromHex(0x8C8276);
        plain.Floor(new Vector3(middle, 0.004f, Front + 0.95f), length, 0.3f);

        // Under the doors, the pavers run out to the yard.
        for (var group = FirstGroup; group <= LastGroup; group++)
        {
            var bay = (Walls(group)[3] + Walls(group + 1)[0]) / 2;
            floor.Floor(new Vector3(bay, 0.005f, (BackWall + Front) / 2 - 0.3f), 5.4f, Front - BackWall + 0.6f);
        }

        // The header over the stall fronts, trimmed with a brass strip.
        timber.Color = Color.FromHex(0x9C6B43);
        timber.Box(new Vector3(middle, (Header + Ceiling) / 2 + 0.05f, Front - 0.05f), new Vector3(length, Ceiling - Header + 0.1f, 0.18f));
        timber.Color = DarkOak;
        timber.Box(new Vector3(middle, Header - 0.05f, Front), new Vector3(length, 0.12f, 0.24f));
        timber.Box(new Vector3(middle, Ceiling + 0.06f, Front), new Vector3(length, 0.2f, 0.26f));
        metal.Box(new Vector3(middle, Header + 0.03f, Front + 0.06f), new Vector3(length, 0.035f, 0.14f));

        // Stall ceilings, boarded, and the pitched roof over the aisle on its trusses.
        timber.Color = Color.FromHex(0xD8C4A8);
        timber.Quad(new Vector3(east, Ceiling, BackWall), new Vector3(east, Ceiling, Front), new Vector3(west, Ceiling, Front),
            new Vector3(west, Ceiling, BackWall));
        const float Eaves = 3.86f, Ridge = 6.4f, RidgeZ = 573.5f;
        timber.Color = Color.FromHex(0xC4A583);
        timber.Quad(new Vector3(east, Eaves, Front), new Vector3(east, Ridge, RidgeZ), new Vector3(west, Ridge, RidgeZ),
            new Vector3(west, Eaves, Front));
        timber.Quad(new Vector3(west, Eaves, AisleEdge), new Vector3(west, Ridge, RidgeZ), new Vector3(east, Ridge, RidgeZ),
            new Vector3(east, Eaves, AisleEdge));
        timber.Color = DarkOak;
        for (var x = west + 1.7f; x < east; x += Period / 4)
        {
            timber.Beam(new Vector3(x, Eaves - 0.1f, Front), new Vector3(x, Eaves - 0.1f, AisleEdge), 0.18f, 0.24f);
            timber.Beam(new Vector3(x, Eaves, Front), new Vector3(x, Ridge - 0.15f, RidgeZ), 0.16f, 0.2f);
            timber.Beam(new Vector3(x, Eaves, AisleEdge), new Vector3(x, Ridge - 0.15f, RidgeZ), 0.16f, 0.2f);
            timber.Beam(new Vector3(x, Eaves - 0.1f, RidgeZ), new Vector3(x, Ridge - 0.2f, RidgeZ), 0.14f, 0.14f);
        }

        // The far side of the aisle: a boarded wall with a window at each bay.
        timber.Color = Color.FromHex(0xE0CDB2);
        timber.Quad(new Vector3(west, 0, AisleEdge), new Vector3(west, Eaves, AisleEdge), new Vector3(east, Eaves, AisleEdge),
            new Vector3(east, 0, AisleEdge));

        // Hanging lamps in brass, one over each door bay and one over the middle of each group.
        for (var group = FirstGroup; group <= LastGroup; group++)
        {
            foreach (var x in new[] { GroupStart(group) + 5.05f, (Walls(group)[3] + Walls(group + 1)[0]) / 2 })
            {
                plain.Color = Iron;
                plain.Cylinder(new Vector3(x, Eaves - 0.2f, Front + 1.6f), new Vector3(x, 3.3f, Front + 1.6f), 0.01f, sides: 4,
                    capped: false);
                using (metal.At(new Vector3(x, 0, Front + 1.6f)))
                    metal.Lathe([new(0, 2.98f), new(0.13f, 3.02f), new(0.21f, 3.2f), new(0.05f, 3.32f), new(0, 3.32f)], 10);
                plain.Color = Color.FromHex(0xFFF1C4);
                plain.Ellipsoid(new Vector3(x, 2.98f, Front + 1.6f), new Vector3(0.09f, 0.07f, 0.09f), 8);
            }
        }

        // End walls, each with a wide doorway full of daylight.
        foreach (var (x, facing) in new[] { (west, 1), (east, -1) })
        {
            timber.Color = Color.FromHex(0xE0CDB2);
            foreach (var (from, to) in new[] { (BackWall, 570.3f), (575.8f, AisleEdge) })
            {
                timber.Box(new Vector3(x, Eaves / 2, (from + to) / 2), new Vector3(0.2f, Eaves, to - from));
            }
            timber.Box(new Vector3(x, (3.2f + Ridge) / 2, 573.05f), new Vector3(0.2f, Ridge - 3.2f, 5.5f));
            timber.Color = DarkOak;
            timber.Box(new Vector3(x + facing * 0.12f, 3.2f, 573.05f), new Vector3(0.1f, 0.2f, 5.7f));
        }
    }
}
