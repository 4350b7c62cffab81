namespace Torvanel.Art;

/// <summary>
/// What a course's racegoers wear at the rail: the colours of men's jackets and trousers, of women's dresses, of hats, and how
/// many wear one. Each course dresses for its own meeting.
/// </summary>
/// <param name="Reach">Metres before the post that the crowd stands along the rail: as far as the stands, and the run-in's view.</param>
internal sealed record CrowdLook(uint[] Jackets, uint[] Trousers, uint[] Dresses, uint[] Hats, float Hatted, float Reach = 330);

/// <summary>
/// The racegoers standing at the near rail of the home straight, on the apron before the stands: a close row at the hoardings
/// just behind the rail, and two looser ones behind it, some turned to watch the field come. They stand where the home
/// straight is narrowed, which is where the cameras of the run-in and the post look over the boards and the near rail.
/// </summary>
internal static class RailCrowd
{
    /// <summary>
    /// Metres past the post to which the apron is crowded, and before it, the metres within which the rows behind the first stand:
    /// further off, one row along the rail is all that a picture can tell.
    /// </summary>
    private const float To = 40, Deep = 250;

    /// <summary>Metres out from the rail of each row, and the metres along it between two racegoers.</summary>
    private static readonly (float Back, float Spacing)[] Rows = [(2.1f, 0.75f), (3f, 1f), (4.1f, 1.8f)];

    private static readonly uint[] Skins = [0xE8C4A2, 0xC89872, 0xF0D2B4, 0x9C6B48, 0xDDB08A];

    /// <summary>The racegoers of each course by its scene; none where no home straight is narrowed for them.</summary>
    public static CrowdLook? LookOf(string scene) => scene switch
    {
        // Office suits and summer shirts, white and navy; few hats, and those caps.
        CourseLayout.Tokyo => new([0x2A3142, 0xF2F2EE, 0x4F5866, 0x8FA6BF, 0x1C1C22, 0xD8D2C2], [0x2E3440, 0x6A6E76, 0xC8BEA8],
            [0xF4F0E8, 0xA8C8E8, 0xE8D8C0, 0x5E6F8A], [0x1C1C22, 0xF4F0E8], 0.15f),
        // Big straw hats, seersucker and pastel suits, bright dresses.
        CourseLayout.ChurchillDowns => new([0xA8C8E8, 0xF2E2A0, 0xE8B4C8, 0xF4F0E8, 0x2A3D66], [0xF4F0E8, 0x2A3D66, 0xC8BEA8],
            [0xE8B4C8, 0x7AC8A0, 0xF2C230, 0xE0462A, 0xA8C8E8], [0xF1DC9A, 0xE8B4C8, 0xF4F0E8, 0xC8453B], 0.55f),
        // Navy, camel, black and white, a cap or a fedora here and there.
        CourseLayout.Longchamp => new([0x1E2A44, 0xB89A6E, 0x1C1C22, 0x6A6E76], [0x1E2A44, 0x3D414A, 0xC8BEA8],
            [0x1C1C22, 0xF4F0E8, 0xB89A6E, 0x8E2B3A], [0x1C1C22, 0xB89A6E], 0.2f),
        // White robes and dark abayas among the suits, all along the kilometre of the stand.
        CourseLayout.Meydan => new([0xF7F7F2, 0xF7F7F2, 0x2A2D34, 0xEDE6D6], [0xF7F7F2, 0x2A2D34], [0x111114, 0x2A2D34, 0xD4B062,
            0xF4F0E8], [0xF7F7F2, 0xD4B062], 0.35f, Reach: 600),
        // Summer shirts and sun hats in the suburbs.
        CourseLayout.Rosehill => new([0x3C8DD9, 0xF4F0E8, 0xC8453B, 0x7AB444, 0x2A3142], [0xC8BEA8, 0x2E3440, 0x5E7F9A],
            [0xF2C230, 0xE8B4C8, 0x3C8DD9, 0xF4F0E8, 0xE0462A], [0xF1DC9A, 0xF4F0E8, 0x1C1C22], 0.3f),
        // The spring carnival: bright frocks with fascinators, sharp suits.
        CourseLayout.Flemington => new([0x2A3142, 0x3D414A, 0x8E2B3A, 0x5E7F9A], [0x2A3142, 0x3D414A, 0xC8BEA8],
            [0xE0462A, 0xF2C230, 0xE8B4C8, 0x3CB4D9, 0x7AC8A0, 0xF4F0E8], [0xC8453B, 0xF4F0E8, 0x1C1C22, 0xE8B4C8], 0.5f),
        // Morning dress and top hats, summer dresses under broad brims.
        CourseLayout.Ascot => new([0x2A2D34, 0x3D414A, 0x22252B, 0x4F535C], [0x6A6E76, 0x4F535C],
            [0xE8B4C8, 0xA8C8E8, 0xF2E2A0, 0xC8E0B0, 0xF4F0E8, 0xB8A8D8], [0x1C1C22, 0xF4F0E8, 0xE8C4D8, 0x3C8DD9], 0.8f),
        _ => null,
    };

    /// <summary>
    /// Stands the course's racegoers along the outer rail where its home straight is narrowed, before its stands: each in full in
    /// <paramref name="near"/>, and as a few blocks in <paramref name="far"/>, for where one of them is small in the picture.
    /// </summary>
    public static void Add(CourseKit kit, MeshBuilder near, MeshBuilder far, CrowdLook look, int seed)
    {
        var (post, along, outward) = kit.Home();
        // Only on the apron: not between two courses, where the inner one's home straight is narrowed too.
        foreach (var strip in kit.Strips.Where(strip => strip.Widths is not null && !kit.Strips.Any(other => other.Dirt != strip.Dirt
            && other.Place(strip.Edge(strip.Rail.Length / 2, strip.Width + 4)) is not null)))
        {
            var narrowest = strip.Widths!.Min();
            for (var i = 0; i < strip.Rail.Length - 1; i++)
            {
                // Only where the surface runs at its narrowed width, so that the rows keep one line along the rail.
                if (strip.WidthAt(i) > narrowest + 0.05f || strip.WidthAt(i + 1) > narrowest + 0.05f) continue;
                var (a, c) = (strip.Edge(i, strip.WidthAt(i)), strip.Edge(i + 1, strip.WidthAt(i + 1)));
                var s = Vector3.Dot(a - post, along);
                if (s < -look.Reach || s > To || Vector3.Dot(strip.Outward[i], outward) < 0.9f) continue;
                var length = Vector3.Distance(a, c);
                var facing = Dressing.Facing(-strip.Outward[i]).Yaw;
                foreach (var (row, (back, spacing)) in Rows.Index().Where(row => row.Index == 0 || s >= -Deep))
                {
                    for (var k = 0; k * spacing < length; k++)
                    {
                        float Hash(int salt) => Easing.Hash(i * 64 + k, row * 977 + seed, salt);
                        // A gap here and there, most often towards the back.
                        if (Hash(120) < 0.08f + 0.12f * row) continue;
                        var t = (k + 0.5f + (Hash(121) - 0.5f) * 0.6f) * spacing / length;
                        if (t > 1) continue;
                        var foot = Vector3.Lerp(a, c, t) + strip.Outward[i] * (back + (Hash(122) - 0.5f) * 0.3f);
                        // Clear of the judge's mirror, which stands beyond the rail on the line of the post.
                        if (MathF.Abs(Vector3.Dot(foot - post, along)) < 1.8f) continue;
                        foot = foot with { Y = kit.Ground(foot.X, foot.Z) };
                        // Most face the course; some turn to watch the field come up the straight.
                        var turn = new Vector3(0, facing + (Hash(123) < 0.3f ? -40 + Hash(124) * 20 : (Hash(124) - 0.5f) * 30), 0);
                        var dress = Dressed(look, Hash);
                        using (near.At(foot, turn)) Person(near, dress);
                        using (far.At(foot, turn)) Blocks(far, dress);
                    }
                }
            }
        }
        near.Color = far.Color = Color.White;
    }

    /// <summary>What one racegoer wears, and how tall they stand.</summary>
    private sealed record Dress(bool Woman, float Tall, Color Top, Color Legs, Color Skin, Color Hair, Color? Hat, float Crown,
        bool Cheers);

    private static Dress Dressed(CrowdLook look, Func<int, float> hash)
    {
        static Color Pick(uint[] colours, float at) => Color.FromHex(colours[(int)(at * colours.Length) % colours.Length]);
        var woman = hash(131) < 0.45f;
        uint[] hair = [0x2A2018, 0x4A3426, 0x1C1814, 0x8A6A44, 0x6E5A48, 0xB8A890];
        return new Dress(woman, 0.92f + 0.16f * hash(130), woman ? Pick(look.Dresses, hash(132)) : Pick(look.Jackets, hash(134)),
            woman ? Pick(Skins, hash(133)) : Pick(look.Trousers, hash(132)), Pick(Skins, hash(133)), Pick(hair, hash(138)),
            hash(135) < look.Hatted ? Pick(look.Hats, hash(136)) : null, 0.14f + 0.1f * hash(137), hash(139) < 0.12f);
    }

    /// <summary>
    /// A racegoer in full, built facing -z: legs, a jacket or a dress, arms, a head with its hair, and perhaps a hat; in few
    /// triangles, since a patch of the front rows near the camera holds a hundred of them.
    /// </summary>
    private static void Person(MeshBuilder b, Dress dress)
    {
        using var scaled = b.At(Vector3.Zero, Vector3.Zero, new Vector3(1, dress.Tall, 1));
        b.Color = dress.Legs;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // A dress hides the tops of the legs.
            b.Box(new Vector3(side * 0.095f, dress.Woman ? 0.23f : 0.45f, 0), new Vector3(0.13f, dress.Woman ? 0.46f : 0.9f, 0.14f),
                top: !dress.Woman, bottom: false);
        }
        b.Color = dress.Top;
        if (dress.Woman)
        {
            b.Lathe([new(0.27f, 0.42f), new(0.2f, 0.8f), new(0.14f, 1.02f), new(0.17f, 1.25f), new(0.14f, 1.38f), new(0, 1.44f)], 6);
        }
        else
        {
            b.Lathe([new(0.18f, 0.86f), new(0.17f, 1.02f), new(0.21f, 1.3f), new(0.17f, 1.4f), new(0, 1.46f)], 6);
        }
        // The arms hang at the sides, in the sleeves of a jacket or bare; now and then one is raised to cheer the field home.
        b.Color = dress.Woman ? dress.Skin : dress.Top;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var shoulder = new Vector3(side * 0.22f, 1.36f, 0);
            var hand = dress.Cheers && side > 0 ? new Vector3(side * 0.3f, 1.95f, -0.05f) : new Vector3(side * 0.27f, 0.76f, -0.04f);
            b.Beam(shoulder, hand, 0.09f, 0.09f);
        }
        b.Color = dress.Skin;
        b.Ellipsoid(new Vector3(0, 1.58f, 0), new Vector3(0.1f, 0.125f, 0.11f), 6);
        b.Color = dress.Hair;
        b.Box(new Vector3(0, 1.68f, 0.015f), new Vector3(0.2f, 0.06f, 0.22f), bottom: false);
        b.Box(new Vector3(0, dress.Woman ? 1.53f : 1.6f, 0.1f), new Vector3(0.19f, dress.Woman ? 0.22f : 0.12f, 0.04f), bottom: false);
        if (dress.Hat is not { } hat) return;
        b.Color = hat;
        // A top hat's tall crown on a narrow brim, a trilby's low one; a woman's broad brim.
        var (brim, crown) = dress.Woman ? (0.3f, 0.07f) : (0.16f, dress.Crown);
        b.Lathe([new(brim, 1.68f), new(0.11f, 1.7f), new(0.1f, 1.7f + crown), new(0, 1.71f + crown)], 6);
    }

    /// <summary>The same racegoer as a few blocks, for where one is small in the picture.</summary>
    private static void Blocks(MeshBuilder b, Dress dress)
    {
        using var scaled = b.At(Vector3.Zero, Vector3.Zero, new Vector3(1, dress.Tall, 1));
        b.Color = dress.Legs;
        // Standing in the jacket or the dress.
        b.Box(new Vector3(0, 0.44f, 0), new Vector3(0.3f, 0.88f, 0.2f), top: false, bottom: false);
        b.Color = dress.Top;
        if (dress.Woman) b.Box(new Vector3(0, 0.95f, 0), new Vector3(0.44f, 0.95f, 0.3f), bottom: false);
        else b.Box(new Vector3(0, 1.16f, 0), new Vector3(0.48f, 0.58f, 0.28f), bottom: false);
        b.Color = dress.Skin;
        b.Box(new Vector3(0, 1.57f, 0), new Vector3(0.2f, 0.25f, 0.22f), bottom: false);
        if (dress.Hat is not { } hat) return;
        b.Color = hat;
        b.Box(new Vector3(0, 1.72f, 0), new Vector3(dress.Woman ? 0.56f : 0.3f, 0.06f, dress.Woman ? 0.56f : 0.3f), bottom: false);
    }
}
