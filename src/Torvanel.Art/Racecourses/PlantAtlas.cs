using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>The plants that the racecourses grow in their beds, hedges and shrubberies by the rails.</summary>
internal enum Plant
{
    Heather,

    /// <summary>Heather going over: faded mauve on olive leaves, for the drifts between the flowering heath.</summary>
    HeatherOver,
    Gorse,
    Rhododendron,

    /// <summary>Clipped box, for hedges, edging and topiary.</summary>
    Box,
    Geraniums,
    Tulips,
    Azaleas,
    Roses,

    /// <summary>Ferns and bramble at the edge of a wood.</summary>
    Undergrowth,
    Wildflowers,
    Marigolds,
    Salvias,
    Zinnias,
    Alyssum,
    Petunias,

    /// <summary>A shrub in leaf, not in flower.</summary>
    Leaves,

    /// <summary>Pink bedding begonias, for the beds of the home gardens and the infields.</summary>
    Begonias,
}

/// <summary>
/// The pictures of the plants of the beds, all painted alike: for each plant a top, the plants packed together as the high
/// cameras look down on them, which repeats along and across a bed; and one sheet of clumps seen from the side, cut out, a cell to
/// each plant, that stand up from the beds and round the shrubs as crossed cards.
/// </summary>
internal static class PlantAtlas
{
    /// <summary>The side of a clump's cell, and the depth of a band of tops, in the picture's units.</summary>
    private const int Cell = 48;

    /// <summary>
    /// Each clump's cell is painted with a clear border round it, so that the smaller copies of the picture that a far or slanting
    /// view takes do not mix one plant's clump into the next one's.
    /// </summary>
    private const int Border = 8, Stride = Cell + 2 * Border;

    private const int CardsPerRow = 4;

    private static readonly int Kinds = Enum.GetValues<Plant>().Length;

    /// <summary>A top's picture, which repeats both ways: its width along a bed, its height across.</summary>
    private const int TopWidth = 4 * Cell;

    /// <summary>Metres of bed across a top's picture, and along it.</summary>
    public const float TopAcross = 1.8f, TopAlong = TopAcross * TopWidth / Cell;

    /// <summary>How a clump stands, seen from the side.</summary>
    private enum Shape
    {
        /// <summary>A rounded bush, widest low down.</summary>
        Mound,

        /// <summary>Upright shoots fanning a little from the foot, as heather and gorse grow.</summary>
        Tuft,

        /// <summary>Broad leaves at the foot and flowers held up on bare stems.</summary>
        Stems,
    }

    /// <param name="Plants">Plants across a top's cell, so their size.</param>
    /// <param name="Heads">Flower heads on each plant of a top.</param>
    /// <param name="Head">A flower head's radius, as a share of a plant.</param>
    /// <param name="Leaf">A leaf's half width and half height on a card, as shares of the card.</param>
    /// <param name="Rise">The share of a card's height from which flowers are held.</param>
    private sealed record Look(uint Dark, uint Light, uint[] Blooms, float Flowering, int Plants, int Heads, float Head, Shape Shape,
        Vector2 Leaf, float FlowerSize, float Rise, int Flowers);

    private static Look For(Plant plant) => plant switch
    {
        Plant.Heather => new(0x3A4626, 0x6A7440, [0xB060B0, 0xC878C0, 0x9E5AA8, 0xD098CC], 0.7f, 7, 6, 0.075f, Shape.Tuft,
            new(0.022f, 0.06f), 0.028f, 0.35f, 70),
        Plant.HeatherOver => new(0x3A4A28, 0x6E7C48, [0xA87090, 0xB88098, 0x9A7060, 0xC090A8], 0.55f, 7, 5, 0.07f, Shape.Tuft,
            new(0.022f, 0.06f), 0.028f, 0.4f, 50),
        Plant.Gorse => new(0x24401E, 0x4E6A2E, [0xF2C530, 0xF8D84A, 0xE8B424], 0.65f, 5, 7, 0.1f, Shape.Tuft, new(0.02f, 0.07f),
            0.03f, 0.2f, 60),
        Plant.Rhododendron => new(0x1E3E1E, 0x3F6A34, [0xB8509A, 0xD070B0, 0xA04890, 0xE090C4], 0.6f, 3, 3, 0.2f, Shape.Mound,
            new(0.07f, 0.04f), 0.075f, 0.2f, 16),
        Plant.Box => new(0x1E3E1C, 0x3E6A30, [0x3E6A30], 0, 9, 0, 0, Shape.Mound, new(0.03f, 0.028f), 0, 1, 0),
        Plant.Geraniums => new(0x2E5A26, 0x4E8438, [0xE0343A, 0xEE4A44, 0xD02A32, 0xF46A5A], 0.5f, 5, 3, 0.13f, Shape.Mound,
            new(0.06f, 0.045f), 0.06f, 0.45f, 10),
        Plant.Tulips => new(0x3E7230, 0x72A24C, [0xE0303E, 0xF6D04A, 0xFAF6EE, 0xEC4A5A, 0xF08A3A], 0.65f, 6, 2, 0.16f, Shape.Stems,
            new(0.035f, 0.14f), 0.05f, 0.62f, 11),
        Plant.Azaleas => new(0x24461E, 0x4A7634, [0xE04A8A, 0xF070A8, 0xFAF0F4, 0xD8386E], 0.8f, 4, 4, 0.16f, Shape.Mound,
            new(0.05f, 0.035f), 0.05f, 0.25f, 34),
        Plant.Roses => new(0x24501F, 0x3F7A34, [0xD0304A, 0xE86A7E, 0xB01E34, 0xF2A0B0], 0.7f, 4, 3, 0.17f, Shape.Mound,
            new(0.05f, 0.04f), 0.06f, 0.35f, 18),
        Plant.Undergrowth => new(0x22381A, 0x4E6A2C, [0xECEAD8, 0xB0A040], 0.12f, 4, 2, 0.12f, Shape.Tuft, new(0.03f, 0.11f), 0.03f,
            0.5f, 8),
        Plant.Wildflowers => new(0x3A6A2C, 0x6A9A44, [0xFAF6EE, 0xF2D455, 0xFFFFFF, 0xB0A0E0], 0.55f, 6, 3, 0.13f, Shape.Mound,
            new(0.03f, 0.06f), 0.04f, 0.35f, 40),
        Plant.Marigolds => new(0x2E6226, 0x56963C, [0xF6C828, 0xFAD848, 0xF0A818], 0.85f, 6, 4, 0.15f, Shape.Mound,
            new(0.05f, 0.04f), 0.05f, 0.4f, 22),
        Plant.Salvias => new(0x2A5A24, 0x4F8D38, [0xD0384A, 0xE04A50, 0xB82A3A], 0.8f, 6, 3, 0.14f, Shape.Tuft, new(0.03f, 0.07f),
            0.032f, 0.5f, 40),
        Plant.Zinnias => new(0x2A5A24, 0x4F8D38, [0xF07E2E, 0xF49A48, 0xE86A24], 0.8f, 6, 4, 0.15f, Shape.Mound, new(0.05f, 0.04f),
            0.05f, 0.4f, 22),
        Plant.Alyssum => new(0x2E5A26, 0x548E3C, [0xF8F4FA, 0xFFFFFF, 0xEEE4F6], 0.97f, 8, 7, 0.17f, Shape.Mound, new(0.045f, 0.035f),
            0.04f, 0.3f, 36),
        Plant.Petunias => new(0x2A5A24, 0x4F8D38, [0xB05AC8, 0xC078D8, 0x9A48B4, 0xE6E0F0], 0.8f, 6, 4, 0.15f, Shape.Mound,
            new(0.05f, 0.04f), 0.05f, 0.4f, 22),
        Plant.Begonias => new(0x2A5A24, 0x4F8D38, [0xD97FA6, 0xE898B8, 0xC86890, 0xF2B8CC], 0.8f, 6, 4, 0.15f, Shape.Mound,
            new(0.05f, 0.04f), 0.05f, 0.4f, 22),
        _ => new(0x2A5426, 0x4F8A3A, [0x4F8A3A], 0, 6, 0, 0, Shape.Mound, new(0.055f, 0.04f), 0, 1, 0),
    };

    private static readonly Picture[] Tops =
    [
        .. Enum.GetValues<Plant>().Select(plant =>
            Painted($"course_plants_{plant}".ToLowerInvariant(), TopWidth, Cell, (u, v) => Top(For(plant), u, v, (int)plant))),
    ];

    /// <summary>A plant's top: the plants packed together as a high camera looks down on them.</summary>
    public static Picture Top(Plant plant) => Tops[(int)plant];

    /// <summary>The colour of a plant's top seen from so far off that its picture is one blur, as its smallest mipmap is.</summary>
    public static Color Mean(Plant plant)
    {
        var pixels = Top(plant).Pixels.Pixels;
        var sum = Vector4.Zero;
        foreach (var pixel in pixels) sum += new Vector4(pixel.R, pixel.G, pixel.B, pixel.A);
        sum /= pixels.Length * 255f;
        return new Color(sum.X, sum.Y, sum.Z, sum.W);
    }

    /// <summary>A clump of each plant seen from the side, each in a cell of its own on a clear ground, for crossed cards.</summary>
    public static readonly Picture Clumps = new(new Artwork("course_plant_clumps", CardsPerRow * Stride,
        (Kinds + CardsPerRow - 1) / CardsPerRow * Stride, (width, height) =>
        {
            var bitmap = new Bitmap(width, height);
            var scale = width / (CardsPerRow * Stride);
            var (border, cell, stride) = (Border * scale, Cell * scale, Stride * scale);
            Parallel.For(0, Kinds, kind =>
            {
                var look = For((Plant)kind);
                var blobs = Blobs(look, kind);
                var (left, top) = (kind % CardsPerRow * stride, kind / CardsPerRow * stride);
                for (var y = 0; y < stride; y++)
                {
                    for (var x = 0; x < stride; x++)
                    {
                        var (u, v) = ((x - border + 0.5f) / cell, (y - border + 0.5f) / cell);
                        var inside = u is >= 0 and < 1 && v is >= 0 and < 1;
                        var colour = inside ? Card(look, blobs, u, v, kind) : Color.FromHex(look.Dark) with { A = 0 };
                        bitmap[left + x, top + y] = Rgba.From(colour);
                    }
                }
            });
            return bitmap;
        }, density: 2));

    /// <summary>The cell of <see cref="Clumps"/> that holds a clump of a plant.</summary>
    public static Rect Card(Plant plant)
    {
        var (width, height) = ((float)CardsPerRow * Stride, (float)((Kinds + CardsPerRow - 1) / CardsPerRow * Stride));
        var (left, top) = ((int)plant % CardsPerRow * Stride + Border, (int)plant / CardsPerRow * Stride + Border);
        return new Rect(left / width, top / height, Cell / width, Cell / height);
    }

    private static Picture Painted(string name, int width, int height, Func<float, float, Color> colour) => new(
        new Artwork(name, width, height, (pixelWidth, pixelHeight) =>
        {
            var bitmap = new Bitmap(pixelWidth, pixelHeight);
            Parallel.For(0, pixelHeight, y =>
            {
                for (var x = 0; x < pixelWidth; x++) bitmap[x, y] = Rgba.From(colour((x + 0.5f) / pixelWidth, (y + 0.5f) / pixelHeight));
            });
            return bitmap;
        }, density: 2));

    /// <summary>
    /// Plants packed together, seen from above: leaves a few pixels long lying every way over one another, the lower ones darker,
    /// shade in the gaps between them, and heads of flowers held over the leaves in clusters, one to a plant.
    /// </summary>
    private static Color Top(Look look, float x, float y, int seed)
    {
        var (grid, along) = (look.Plants * 3, look.Plants * 3 * TopWidth / Cell);
        var (u, v) = (x * along, y * grid);
        var (ci, cj) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        var point = new Vector2(u, v);
        var (best, colour) = (-1f, Color.FromHex(look.Dark) * Grey(0.6f));
        for (var di = -1; di <= 1; di++)
        {
            for (var dj = -1; dj <= 1; dj++)
            {
                var (i, j) = (ci + di, cj + dj);
                var (wi, wj) = ((i % along + along) % along, (j % grid + grid) % grid);
                for (var l = 0; l < 3; l++)
                {
                    var key = wi * 4 + l;
                    var centre = new Vector2(i + Hash(key, wj, 161 + seed), j + Hash(key, wj, 162 + seed));
                    var turn = Hash(key, wj, 163 + seed) * MathF.PI;
                    var way = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
                    var offset = point - centre;
                    var local = new Vector2(Vector2.Dot(offset, way) / 0.62f, (way.X * offset.Y - way.Y * offset.X) / 0.3f);
                    var reach = local.LengthSquared();
                    var height = Hash(key, wj, 164 + seed);
                    if (reach > 1 || height <= best) continue;
                    best = height;
                    // Leaves that lie higher catch more light, and each is lit along one side of its midrib.
                    var tone = Color.Lerp(Color.FromHex(look.Dark), Color.FromHex(look.Light), 0.25f + 0.75f * height);
                    colour = tone * Grey((0.92f + 0.2f * MathF.Sign(local.Y) * 0.5f - 0.2f * reach) * 1.12f);
                }
                if (Hash(wi, wj, 165 + seed) >= look.Flowering || look.Heads == 0) continue;
                for (var k = 0; k < look.Heads; k++)
                {
                    var turn = (k / (float)look.Heads + Hash(wi, wj, 166 + seed)) * MathF.Tau;
                    var ring = look.Heads == 1 ? 0 : 0.15f + 0.45f * Hash(wi * 7 + k, wj, 167 + seed);
                    var centre = new Vector2(i + 0.5f, j + 0.5f) + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * ring;
                    var petal = (point - centre).Length() / (look.Head * 3);
                    if (petal > 1) continue;
                    var bloom = look.Blooms[(int)(Hash(wi * 5 + k, wj, 168 + seed) * look.Blooms.Length)];
                    // A head is lit on its upper left and has a darker eye.
                    var lit = Vector2.Dot(point - centre, new Vector2(-0.7f, -0.7f)) / (look.Head * 3);
                    var shade = 0.85f + 0.2f * lit - 0.1f * petal + 0.1f * (Hash(wi, k, 169 + seed) - 0.5f);
                    return Color.FromHex(bloom) * Grey(petal < 0.25f && look.Head > 0.12f ? shade * 0.75f : shade);
                }
            }
        }
        return colour;
    }

    /// <summary>An oval of leaf or flower on a card: its middle, its half sizes, its colour, and whether it is a flower.</summary>
    private readonly record struct Blob(Vector2 At, Vector2 Size, Color Colour, bool Flower);

    /// <summary>The leaves and flowers of one clump, from the back to the front.</summary>
    private static Blob[] Blobs(Look look, int seed)
    {
        List<Blob> blobs = [];
        var leaves = look.Shape == Shape.Stems ? 34 : 90;
        for (var i = 0; i < leaves; i++)
        {
            var up = look.Shape == Shape.Stems ? 0.45f * Hash(i, seed, 301) : MathF.Pow(Hash(i, seed, 301), 0.8f);
            var across = (Hash(i, seed, 302) - 0.5f) * 2 * Spread(look.Shape, up);
            var size = look.Leaf * (0.75f + 0.5f * Hash(i, seed, 303));
            // Higher leaves catch more light; those inside the clump, further back, are darker.
            var light = 0.55f + 0.45f * up + 0.2f * (Hash(i, seed, 304) - 0.5f) - 0.15f * (1 - MathF.Abs(across) / 0.45f) * (1 - up);
            var leaf = Color.Lerp(Color.FromHex(look.Dark), Color.FromHex(look.Light), Math.Clamp(light, 0, 1));
            blobs.Add(new Blob(new Vector2(0.5f + across, 0.97f - up * 0.9f), size, leaf, false));
        }
        for (var i = 0; i < look.Flowers; i++)
        {
            var up = look.Rise + (1 - look.Rise) * MathF.Pow(Hash(i, seed, 311), 0.6f);
            var across = (Hash(i, seed, 312) - 0.5f) * 2 * Spread(look.Shape, up) * (look.Shape == Shape.Stems ? 0.8f : 0.9f);
            var bloom = Color.FromHex(look.Blooms[(int)(Hash(i, seed, 313) * look.Blooms.Length)]);
            var size = look.FlowerSize * (0.8f + 0.4f * Hash(i, seed, 314));
            var shape = look.Shape == Shape.Stems ? new Vector2(size * 0.8f, size * 1.2f) : new Vector2(size, size * 0.85f);
            blobs.Add(new Blob(new Vector2(0.5f + across, 0.97f - up * 0.9f), shape, bloom, true));
        }
        return [.. blobs];
    }

    /// <summary>The half width of a clump at a share of its height.</summary>
    private static float Spread(Shape shape, float up) => shape switch
    {
        Shape.Mound => 0.44f * MathF.Sqrt(MathF.Max(0.02f, 1 - MathF.Pow(up, 1.7f))),
        Shape.Tuft => 0.24f + 0.2f * up - 0.12f * MathF.Max(0, up - 0.8f) * 5,
        _ => 0.34f,
    };

    /// <summary>A clump seen from the side, on a clear ground: the front-most leaf or flower at each point, or nothing.</summary>
    private static Color Card(Look look, Blob[] blobs, float x, float y, int seed)
    {
        var point = new Vector2(x, y);
        for (var i = blobs.Length - 1; i >= 0; i--)
        {
            var blob = blobs[i];
            var offset = (point - blob.At) / blob.Size;
            var reach = offset.LengthSquared();
            if (reach > 1) continue;
            // Each leaf lit from above and from the left, its rim a little darker.
            var shade = 0.86f + 0.22f * (-offset.Y * 0.7f - offset.X * 0.3f) - 0.18f * reach;
            if (blob.Flower && reach < 0.12f) shade *= 0.8f;
            return blob.Colour * Grey(shade * (blob.Flower ? 1 : 0.95f + 0.1f * Hash((int)(x * 96), (int)(y * 96), 320 + seed)));
        }
        // The stems of flowers held up above their leaves.
        if (look.Shape == Shape.Stems)
        {
            foreach (var blob in blobs.Where(blob => blob.Flower))
            {
                var onStem = MathF.Abs(x - blob.At.X - (y - blob.At.Y) * 0.08f) < 0.009f && y > blob.At.Y;
                if (onStem) return Color.FromHex(look.Dark) * Grey(1.3f);
            }
        }
        return Color.FromHex(look.Dark) with { A = 0 };
    }

    private static Color Grey(float value) => new(value, value, value);
}
