namespace Torvanel.Art;

/// <summary>The spot of skin that a pixel of the body picture lies on.</summary>
/// <param name="Crease">From -1 in a narrow groove to 1 on a ridge.</param>
/// <param name="Swell">From -1 in a broad hollow to 1 on the belly of a muscle.</param>
internal readonly record struct HideSpot(HidePart Part, Vector3 Point, Vector3 Normal, float Crease, float Swell)
{
    /// <summary>Distance down the face and depth below it; see <see cref="HorseAnatomy.OnHead"/>.</summary>
    public Vector2 Face => HorseAnatomy.InHead(Point);

    public bool OnLeg => Part is HidePart.Foreleg or HidePart.HindLeg;
}

/// <summary>Lets coats and tack be painted on the horse itself rather than on its flattened skin, so that no seam shows.</summary>
internal static class HideMap
{
    private const int Side = HideLayout.Size * HideLayout.Density;
    private static readonly Lazy<HideSpot[]> Spots = new(Build);

    /// <summary>Lays a colour for each spot of skin over a bitmap that shows an area of the body picture.</summary>
    public static void Paint(Bitmap bitmap, SKRect area, Func<HideSpot, Color> colorOf)
    {
        var spots = Spots.Value;
        var scale = new Vector2(area.Width / bitmap.Width, area.Height / bitmap.Height);
        Parallel.For(0, bitmap.Height, y =>
        {
            var row = (int)((area.Top + (y + 0.5f) * scale.Y) * HideLayout.Density) * Side;
            for (var x = 0; x < bitmap.Width; x++)
            {
                ref readonly var spot = ref spots[row + (int)((area.Left + (x + 0.5f) * scale.X) * HideLayout.Density)];
                if (spot.Part != HidePart.None && colorOf(spot) is { A: > 0.004f } color) bitmap[x, y] = Rgba.From(color);
            }
        });
    }

    private static HideSpot[] Build()
    {
        var (skin, spots) = (HorseMesh.Skin, new HideSpot[Side * Side]);
        var (creases, swells, parts) = (Array.Empty<float>(), Array.Empty<float>(), Array.Empty<HidePart>());
        Parallel.Invoke(
            () => creases = skin.Relief(4),
            () => swells = skin.Relief(40),
            () => parts = Array.ConvertAll(skin.Positions, HideLayout.PartAt));
        HideSpot At(HidePart part, int vertex) =>
            new(part, skin.Positions[vertex], skin.Normals[vertex], creases[vertex] / 0.003f, swells[vertex] / 0.014f);

        Parallel.ForEach(Enum.GetValues<HidePart>()[1..], part =>
        {
            // A coarse triangle can reach past the edge of its part, so the skin beyond is laid first and the part's own over it.
            foreach (var own in (ReadOnlySpan<bool>)[false, true])
            {
                for (var i = 0; i < skin.Triangles.Length; i += 3)
                {
                    var (a, b, c) = (skin.Triangles[i], skin.Triangles[i + 1], skin.Triangles[i + 2]);
                    if (own ? parts[a] == part : parts[a] != part && Borders(part, skin.Positions[a]))
                        Lay(spots, At(part, a), At(part, b), At(part, c));
                }
            }
            Spread(spots, HideLayout.Island(part));
        });
        return spots;
    }

    private static bool Borders(HidePart part, Vector3 point) => part switch
    {
        HidePart.Trunk => point is { Y: > 0.85f, Z: < 1.3f },
        HidePart.Head => HorseAnatomy.InHead(point) is { X: > -0.09f, Y: < 0.4f },
        HidePart.Foreleg => point is { Y: < 1.15f, Z: > 0.3f and < 0.8f },
        _ => point is { Y: < 1.15f, Z: < -0.25f },
    };

    private static void Lay(HideSpot[] spots, HideSpot a, HideSpot b, HideSpot c)
    {
        Vector2 Place(HideSpot spot) => HideLayout.Place(a.Part, spot.Point, a.Point) * HideLayout.Density - new Vector2(0.5f);
        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
        var (p, q, r) = (Place(a), Place(b), Place(c));
        var (low, high, area) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)), Cross(q - p, r - p));
        if (MathF.Abs(area) < 1e-4f) return;
        for (var y = (int)MathF.Ceiling(low.Y); y <= high.Y; y++)
        {
            for (var x = (int)MathF.Ceiling(low.X); x <= high.X; x++)
            {
                var offset = new Vector2(x, y) - p;
                var (v, w) = (Cross(offset, r - p) / area, Cross(q - p, offset) / area);
                var u = 1 - v - w;
                if (u < -0.001f || v < -0.001f || w < -0.001f) continue;
                spots[y * Side + x] = new HideSpot(a.Part, a.Point * u + b.Point * v + c.Point * w,
                    a.Normal * u + b.Normal * v + c.Normal * w,
                    Math.Clamp(a.Crease * u + b.Crease * v + c.Crease * w, -1, 1),
                    Math.Clamp(a.Swell * u + b.Swell * v + c.Swell * w, -1, 1));
            }
        }
    }

    /// <summary>Fills the rest of an island with its nearest skin, so that no gap shows through at a distance.</summary>
    private static void Spread(HideSpot[] spots, SKRect island)
    {
        var box = SKRectI.Round(SKMatrix.CreateScale(HideLayout.Density, HideLayout.Density).MapRect(island));
        var front = new Queue<(int X, int Y)>();
        for (var i = 0; i < box.Width * box.Height; i++)
        {
            var (x, y) = (box.Left + i % box.Width, box.Top + i / box.Width);
            if (spots[y * Side + x].Part != HidePart.None) front.Enqueue((x, y));
        }
        while (front.TryDequeue(out var from))
        {
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(from.X, from.Y - 1), (from.X, from.Y + 1), (from.X - 1, from.Y),
                (from.X + 1, from.Y)])
            {
                if (!box.Contains(x, y) || spots[y * Side + x].Part != HidePart.None) continue;
                spots[y * Side + x] = spots[from.Y * Side + from.X];
                front.Enqueue((x, y));
            }
        }
    }
}
