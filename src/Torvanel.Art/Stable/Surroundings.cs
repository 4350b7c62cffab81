using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>The country round each training set: trees in loose rings, and low green hills on the horizon.</summary>
internal static class Surroundings
{
    public static Material TreeMaterial { get; } =
        new() { Texture = YardPaint.Tree, Blend = Blend.Cutout, TwoSided = true, Repeats = false };
    public static Material PoplarMaterial { get; } =
        new() { Texture = YardPaint.Poplar, Blend = Blend.Cutout, TwoSided = true, Repeats = false };
    public static Material HillMaterial { get; } = new() { Color = Color.FromHex(0x6E9E56) };

    /// <summary>Trees scattered between two distances from a centre, with a poplar now and then.</summary>
    public static void Trees(SceneryBatch batch, Vector3 centre, float near, float far, int count, int seed,
        Func<Vector3, float>? ground = null)
    {
        var (trees, poplars) = (batch[TreeMaterial], batch[PoplarMaterial]);
        for (var i = 0; i < count; i++)
        {
            var angle = (i + Hash(i, seed) * 0.8f) / count * MathF.Tau;
            var distance = float.Lerp(near, far, Hash(seed, i, 2));
            var foot = centre + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * distance;
            foot.Y = ground?.Invoke(foot) ?? 0;
            var size = 10 + 9 * Hash(i, seed, 3);
            if (Hash(i, seed, 4) > 0.75f) poplars.Billboard(foot, size * 0.36f, size * 1.25f);
            else trees.Billboard(foot, size, size * 0.9f);
        }
    }

    /// <summary>A ring of broad, low hills far out, which the haze turns blue-green.</summary>
    public static void Hills(SceneryBatch batch, Vector3 centre, float distance, int seed)
    {
        var hills = batch[HillMaterial];
        for (var i = 0; i < 14; i++)
        {
            var angle = (i + Hash(i, seed, 5)) / 14 * MathF.Tau;
            var at = centre + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * distance * (0.9f + 0.3f * Hash(i, seed, 6));
            var width = distance * (0.35f + 0.2f * Hash(i, seed, 7));
            hills.Color = Color.Lerp(Color.FromHex(0x7FAE64), Color.FromHex(0x5C8A4C), Hash(i, seed, 8));
            hills.Ellipsoid(at, new Vector3(width, distance * (0.05f + 0.05f * Hash(i, seed, 9)), width * 0.7f), 16);
        }
    }

    /// <summary>A soft white dot, for foam and dust.</summary>
    public static Picture Puff { get; } = new(ArtCatalog.Vector("yard_puff", 32, 32, canvas => canvas.Fill(
        Shape.Circle(16, 16, 15), Ink.Radial(SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)))));
}
