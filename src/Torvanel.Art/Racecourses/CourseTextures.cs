using System.Collections.Concurrent;
using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>The painted surfaces of the racecourses. Each is made once and shared by every scene that uses it.</summary>
internal static class CourseTextures
{
    /// <summary>Across a running surface, from the rail outwards, including the verge on each side.</summary>
    public const float TrackAcross = TrackPlan.Width + 2 * TrackVerge;

    public const float TrackVerge = 0.6f;

    /// <summary>Metres of running line over which the running surfaces' pictures repeat.</summary>
    public const float TurfAlong = 40, DirtAlong = 24;

    /// <summary>
    /// A course's mown running surface, the whole width of the track across and <see cref="TurfAlong"/> along it, as its groundsman
    /// leaves it on race day: the stripes of its own mowing, which the mower's direction makes light and dark, so that near the
    /// camera the ground reads as a cut lawn; its own grass in broad patches of two greens; clumps and blades; and the inside few
    /// metres worn pale and cut up by hooves, where most of the field runs, the prints and kicked divots crowding closer to the
    /// rail. The stripes' edges are soft over a good many texels, so that far off, where the picture's smaller copies stand in
    /// for it, they melt into one green instead of beating against the screen's pixels.
    /// </summary>
    public static Picture TurfOf(TurfLook look) => Shared("course_turf_" + look.Name, name => Painted(name, 192, 256, (x, y) =>
    {
        var (across, along) = (x * TrackAcross - TrackVerge, y * TurfAlong);
        // The mower's line wanders a little, so that no band edge is ruled.
        var wander = 0.35f * (Soft(x, y, 3, 8, 41) - 0.5f);
        var (band, lane) = look.Mowing switch
        {
            Mowing.Check => (0.12f * Stripe(along + wander, look.Band), 0.07f * Stripe(across + 0.6f * wander, look.Lane)),
            Mowing.BandsAcross => (0.12f * Stripe(along + wander, look.Band), 0),
            Mowing.LanesAlong => (0, 0.1f * Stripe(across + wander, look.Lane)),
            Mowing.Diagonal => (0.11f * Stripe(along + across + wander, look.Band), 0),
            Mowing.Diamonds => (0.1f * Stripe(along + across + wander, look.Band) * Stripe(along - across + wander, look.Band), 0),
            // The chevrons point the way the field runs, meeting down the middle of the track.
            _ => (0.11f * Stripe(along - MathF.Abs(across - TrackPlan.Width / 2) + wander, look.Band), 0f),
        };
        var mown = 1 + look.Contrast * (band + lane);
        var clumps = 0.94f + 0.06f * Soft(x, y, 24, 64, 42) + 0.05f * Soft(x, y, 96, 128, 43);
        var blade = 0.965f + 0.07f * Hash((int)(x * 384), (int)(y * 512), 44);
        var green = Color.Lerp(Color.FromHex(look.Green), Color.FromHex(look.Patches), Soft(x, y, 6, 16, 45));

        // Wear fades out from the rail over five metres, patchily.
        var worn = Step(5.5f, 0.3f, across) * (0.55f + 0.45f * Soft(x, y, 20, 80, 46));
        green = Color.Lerp(green, Color.FromHex(0x8E9E52), 0.45f * worn);
        var colour = green * Grey(mown * clumps * blade);
        var divot = Divot(across, along, TurfAlong, 47, 0.25f, 0.75f) * Math.Clamp(worn * 1.4f - 0.15f, 0, 1);
        // A kicked-out divot shows bare soil, darker at its lip where the turf was torn.
        var soil = Color.FromHex(0x5E553A) * Grey(0.85f + 0.3f * Hash((int)(x * 97), (int)(y * 131), 48) - 0.2f * Step(0.5f, 1, divot));
        return Color.Lerp(colour, soil, 0.85f * divot);
    }));

    /// <summary>
    /// A course's harrowed dirt, the whole width across and <see cref="DirtAlong"/> along, in its own sand: fine, irregular harrow
    /// lines along the running line, kept faint so that they melt into the sand's colour far off instead of beating against the
    /// screen's pixels, and broad hoof-churned patches, darker and rougher near the rail.
    /// </summary>
    public static Picture DirtOf(DirtLook look) => Shared("course_dirt_" + look.Name, name => Painted(name, 192, 128, (x, y) =>
    {
        var (across, along) = (x * TrackAcross - TrackVerge, y * DirtAlong);
        var tine = 0.5f + 0.5f * MathF.Sin((across + 0.2f * Soft(x, y, 12, 4, 51)) * MathF.Tau / 0.45f);
        var harrow = 1 - 0.06f * tine * (0.6f + 0.4f * Soft(x, y, 40, 8, 52));
        var churn = Step(6, 0, across) * Soft(x, y, 30, 20, 53);
        var patches = 0.96f + 0.04f * Soft(x, y, 8, 6, 54) + 0.04f * Soft(x, y, 48, 40, 55) - 0.03f * churn;
        var grain = 0.96f + 0.08f * Hash((int)(x * 384), (int)(y * 256), 56);
        var colour = Color.Lerp(Color.FromHex(look.Sand), Color.FromHex(look.Churned), Soft(x, y, 5, 3, 57) * 0.6f + churn * 0.4f);
        var clod = Divot(across, along, DirtAlong, 58, 0.3f, 0.6f) * 0.5f;
        return Color.Lerp(colour * Grey(harrow * patches * grain), Color.FromHex(look.Clod), clod);
    }));

    /// <summary>
    /// Metres over which the running surfaces' fine grain repeats: the turf's blades and the dirt's grains, laid over the painted
    /// surface where the camera comes close to it, as at the post and in the run-in, where one texel of the surface's own picture
    /// would cover a dozen pixels.
    /// </summary>
    public const float GrainSize = 1.4f;

    /// <summary>How often each running surface's grain repeats over one repeat of its picture, across and along.</summary>
    public static Vector2 TurfGrainTiling => new(MathF.Round(TrackAcross / GrainSize), MathF.Round(TurfAlong / GrainSize));

    public static Vector2 DirtGrainTiling => new(MathF.Round(TrackAcross / GrainSize), MathF.Round(DirtAlong / GrainSize));

    /// <summary>
    /// Close-cut grass seen from above: blade tips, light where they catch the sun and dark in the gaps between them, leaning a
    /// little the way the mower ran, in tufts a few centimetres across. Grey about a half, so that it only shades the turf's own
    /// colour, and it fades into that colour where the camera is far enough off for its smaller copies to stand in.
    /// </summary>
    public static readonly Picture TurfGrain = Grain("course_grain_turf", (x, y) =>
    {
        var tufts = 0.6f * (Soft(x, y, 24, 24, 71) - 0.5f) + 0.4f * (Soft(x, y, 56, 40, 77) - 0.5f);
        // Blades lean every way, more of them along the mower's line than across it.
        var blades = 0.6f * (Soft(x, y, 128, 48, 72) - 0.5f) + 0.4f * (Soft(x, y, 72, 112, 78) - 0.5f);
        var tips = Hash((int)(x * 256), (int)(y * 256), 73) - 0.5f;
        var value = 0.5f + 0.2f * tufts + 0.22f * blades + 0.12f * tips;
        // The lit tips are a shade yellower than the shadow between the blades.
        return new Color(value * (1 + 0.08f * tips), value, value * (1 - 0.1f * tips));
    });

    /// <summary>
    /// Harrowed sand seen close: single grains, small pits where hooves went in, and the faint ridges of the harrow's tines along
    /// the running line; grey about a half, as <see cref="TurfGrain"/>.
    /// </summary>
    public static readonly Picture DirtGrain = Grain("course_grain_dirt", (x, y) =>
    {
        var grains = Hash((int)(x * 256), (int)(y * 256), 74) - 0.5f;
        var lumps = Soft(x, y, 48, 48, 75) - 0.5f;
        var pits = Step(0.72f, 0.9f, Soft(x, y, 12, 12, 76));
        var value = 0.5f + 0.16f * grains + 0.12f * lumps - 0.12f * pits;
        return new Color(value, value, value);
    });

    /// <summary>Whether a picture is one of the running surfaces, turf or dirt.</summary>
    public static bool IsRunningSurface(Picture? picture) => IsTurf(picture) || IsDirt(picture);

    public static bool IsTurf(Picture? picture) => picture?.Name.StartsWith("course_turf_", StringComparison.Ordinal) == true;

    public static bool IsDirt(Picture? picture) => picture?.Name.StartsWith("course_dirt_", StringComparison.Ordinal) == true;

    /// <summary>
    /// A mower's stripe at a point, in metres along the way that the stripes cross: 1 on the stripes mown one way, -1 on those
    /// mown back, each <paramref name="width"/> across, with a soft edge between.
    /// </summary>
    private static float Stripe(float at, float width) => Step(-0.35f, 0.35f, MathF.Sin(at / width * MathF.PI) * 4) * 2 - 1;

    /// <summary>Mown grass that repeats both ways, for patches of turf off the running line.</summary>
    public static readonly Picture Lawn = Painted("course_lawn", 64, 64, (x, y) =>
    {
        var clumps = 0.93f + 0.07f * Soft(x, y, 6, 6, 61) + 0.05f * Soft(x, y, 24, 24, 62);
        var blade = 0.965f + 0.07f * Hash((int)(x * 128), (int)(y * 128), 63);
        return Color.FromHex(0x58A03D) * Grey(clumps * blade);
    });

    /// <summary>The rougher grass off the track, in big soft patches.</summary>
    public static readonly Picture Meadow = Painted("course_meadow", 64, 64, (x, y) =>
    {
        var patch = 0.86f + 0.14f * Soft(x, y, 4, 4, 5) + 0.05f * Hash((int)(x * 64), (int)(y * 64), 6);
        return Color.FromHex(0x4E9636) * Grey(patch);
    });

    /// <summary>
    /// Woods on a hillside seen from afar: crowns of trees crowded together, each lit from above, darker in the gaps. It is grey,
    /// so that it shades the hill's own colours, and repeats both ways.
    /// </summary>
    public static readonly Picture Woodland = Painted("course_woodland", 64, 64, (x, y) =>
    {
        const int Cells = 4;
        var (nearest, shade) = (9f, 0.46f);
        for (var cx = -1; cx <= Cells; cx++)
        {
            for (var cy = -1; cy <= Cells; cy++)
            {
                var (wx, wy) = ((cx + Cells) % Cells, (cy + Cells) % Cells);
                var centre = new Vector2((cx + 0.2f + 0.6f * Hash(wx, wy, 91)) / Cells, (cy + 0.2f + 0.6f * Hash(wx, wy, 92)) / Cells);
                var radius = (0.55f + 0.3f * Hash(wx, wy, 93)) / Cells;
                var offset = new Vector2(x, y) - centre;
                var reach = offset.Length() / radius;
                if (reach >= 1 || reach >= nearest) continue;
                nearest = reach;
                // Lit on top, shaded underneath and at the rim, and each crown a little lighter or darker than the next.
                var top = Math.Clamp(-offset.Y / radius, -1, 1);
                shade = (0.8f + 0.2f * top - 0.3f * reach * reach) * (0.9f + 0.2f * Hash(wx, wy, 94));
            }
        }
        var fleck = 0.04f * (Hash((int)(x * 64), (int)(y * 64), 95) - 0.5f);
        return new Color(shade * 0.97f + fleck, shade + fleck, shade * 0.9f + fleck);
    });

    public static readonly Picture Sand = Painted("course_sand", 64, 64, (x, y) =>
        Color.FromHex(0xD8C29A) * Grey(0.9f + 0.1f * Soft(x, y, 5, 5, 7) + 0.04f * Hash((int)(x * 64), (int)(y * 64), 8)));

    /// <summary>Rows of seated spectators seen from the track, for the steps of the stands.</summary>
    public static Picture Crowd => StandCrowd.Picture;

    /// <summary>A facade of storeys and windows; the alpha tells which windows are lit at night.</summary>
    public static readonly Picture Windows = Painted("course_windows", 64, 64, (x, y) =>
    {
        const int Floors = 8, Bays = 8;
        var (floor, bay) = ((int)(y * Floors), (int)(x * Bays));
        var (up, along) = (Fraction(y * Floors), Fraction(x * Bays));
        var glass = up > 0.25f && up < 0.85f && along > 0.12f && along < 0.88f;
        var lit = Hash(bay, floor, 21) < 0.55f;
        var wall = Color.White * Grey(0.9f + 0.1f * Hash(bay, floor, 22));
        return glass ? (lit ? Color.FromHex(0x8FA4B8) : Color.FromHex(0x566A80)) * Grey(0.9f + 0.2f * Hash(bay, floor, 23)) : wall;
    });

    /// <summary>
    /// Lit windows for night scenes: unlit material, dark walls. Sixteen storeys of sixteen bays to a tile, so that no two towers
    /// show the same pattern: some floors are offices lit end to end in cool white, others flats lit here and there in warm lamp
    /// light, a few dark, and now and then a window blue with a television.
    /// </summary>
    public static readonly Picture NightWindows = Painted("course_night_windows", 128, 128, (x, y) =>
    {
        const int Floors = 16, Bays = 16;
        var (floor, bay) = ((int)(y * Floors), (int)(x * Bays));
        var (up, along) = (Fraction(y * Floors), Fraction(x * Bays));
        var glass = up > 0.25f && up < 0.85f && along > 0.12f && along < 0.88f;
        var wall = Color.FromHex(0x1A2230) * Grey(0.8f + 0.4f * Hash(bay / 4, floor, 25));
        if (!glass) return wall;
        var kind = Hash(floor, bay / 8, 26);
        var (lit, light) = kind switch
        {
            < 0.22f => (Hash(bay, floor, 21) < 0.92f, Color.FromHex(0xDCEBFF)),
            < 0.34f => (Hash(bay, floor, 21) < 0.08f, Color.FromHex(0xFFD9A0)),
            _ => (Hash(bay, floor, 21) < 0.55f, Color.Lerp(Color.FromHex(0xFFD08A), Color.FromHex(0xFFF0C8), Hash(bay, floor, 24))),
        };
        if (lit && Hash(bay, floor, 27) < 0.05f) light = Color.FromHex(0x8FB8FF);
        return lit ? light * Grey(0.7f + 0.3f * Hash(bay, floor, 23)) : Color.FromHex(0x202A3A) * Grey(0.8f + 0.3f * Hash(bay, floor, 28));
    });

    /// <summary>A broad crown of leaves, lit from the upper left, on a slim trunk, for crossed cards. The sides are transparent.</summary>
    public static readonly Picture Tree = Painted("course_tree", 64, 64, (x, y) =>
    {
        var crown = 0f;
        for (var i = 0; i < 11; i++)
        {
            var centre = new Vector2(0.5f + 0.3f * (Hash(i, 1, 31) - 0.5f) * 2, 0.42f + 0.2f * (Hash(i, 2, 31) - 0.5f) * 2);
            var radius = 0.16f + 0.08f * Hash(i, 3, 31);
            crown = MathF.Max(crown, 1 - Vector2.Distance(new Vector2(x, y), centre) / radius);
        }
        var leaf = Hash((int)(x * 40), (int)(y * 40), 32);
        if (crown > 0.04f + 0.12f * leaf)
        {
            var light = 0.62f + 0.3f * Step(0.75f, 0.15f, y) + 0.15f * Step(0.8f, 0.2f, x) + 0.18f * (leaf - 0.5f);
            return Color.FromHex(0x3D7A33) * Grey(light * (0.85f + 0.2f * crown));
        }
        var trunk = MathF.Abs(x - 0.5f) < 0.025f + 0.02f * y && y > 0.55f;
        return trunk ? Color.FromHex(0x4A3526) : Color.Clear;
    });

    /// <summary>
    /// A gum tree: a pale, smooth trunk that forks high up, and open clumps of grey-olive leaves hanging from the branches, with
    /// sky showing through the crown.
    /// </summary>
    public static readonly Picture Gum = Painted("course_gum", 64, 64, (x, y) =>
    {
        var clump = 0f;
        for (var i = 0; i < 9; i++)
        {
            var centre = new Vector2(0.5f + 0.34f * (Hash(i, 4, 34) - 0.5f) * 2, 0.16f + 0.36f * Hash(i, 5, 34));
            var radius = 0.09f + 0.06f * Hash(i, 6, 34);
            var offset = (new Vector2(x, y) - centre) / new Vector2(1, 0.75f);
            clump = MathF.Max(clump, 1 - offset.Length() / radius);
        }
        var leaf = Hash((int)(x * 48), (int)(y * 48), 35);
        if (clump > 0.1f + 0.25f * leaf)
        {
            var light = 0.7f + 0.25f * Step(0.5f, 0.1f, y) + 0.2f * (leaf - 0.5f);
            return Color.FromHex(0x6E8050) * Grey(light * (0.85f + 0.25f * clump));
        }
        // The trunk, and two limbs that part from it two thirds of the way up.
        var trunk = MathF.Abs(x - 0.5f - 0.02f * MathF.Sin(y * 9)) < 0.03f && y > 0.45f;
        var limbs = y > 0.22f && y < 0.5f && (MathF.Abs(x - (0.5f - (0.5f - y) * 0.6f)) < 0.016f
            || MathF.Abs(x - (0.5f + (0.5f - y) * 0.7f)) < 0.016f);
        return trunk || limbs ? Color.FromHex(0xD9D2C2) * Grey(0.85f + 0.15f * Hash((int)(y * 40), 0, 36)) : Color.Clear;
    });

    /// <summary>A tall, narrow conifer or poplar.</summary>
    public static readonly Picture Poplar = Painted("course_poplar", 32, 64, (x, y) =>
    {
        var half = 0.42f * MathF.Sin(MathF.PI * Math.Clamp((y - 0.02f) / 0.9f, 0, 1)) * (0.6f + 0.4f * y);
        var leaves = MathF.Abs(x - 0.5f) < half && y < 0.92f;
        var trunk = MathF.Abs(x - 0.5f) < 0.06f && y >= 0.85f;
        if (leaves) return Color.FromHex(0x35703A) * Grey(0.7f + 0.3f * (1 - y) + 0.15f * (Hash((int)(x * 32), (int)(y * 64), 33) - 0.5f));
        return trunk ? Color.FromHex(0x4E3524) : Color.Clear;
    });

    /// <summary>A palm: fronds fanned from the top of a slim trunk.</summary>
    public static readonly Picture Palm = Painted("course_palm", 64, 64, (x, y) =>
    {
        var trunk = MathF.Abs(x - 0.5f - 0.03f * MathF.Sin(y * 3)) < 0.03f && y > 0.28f;
        var (dx, dy) = (x - 0.5f, y - 0.3f);
        var reach = MathF.Sqrt(dx * dx + dy * dy);
        var angle = MathF.Atan2(dy, dx);
        var frond = reach < 0.36f && Fraction(angle / MathF.Tau * 9 + 0.1f) < 0.45f && dy < 0.18f - 0.5f * reach * reach;
        if (frond) return Color.FromHex(0x4C7F2E) * Grey(0.7f + 0.5f * (0.36f - reach));
        return trunk ? Color.FromHex(0x8A6A48) : Color.Clear;
    });

    /// <summary>
    /// How much of a hoof-mark lies at a point, in metres across and along a running surface: one in most cells of a loose grid,
    /// a hand across. The grid repeats with the picture, every <paramref name="period"/> metres along. Marks are
    /// <paramref name="far"/> likely in a cell well off the rail and <paramref name="near"/> likely at the rail, where the field runs.
    /// </summary>
    private static float Divot(float across, float along, float period, int seed, float far, float near)
    {
        const float Cell = 0.4f;
        var cells = (int)MathF.Round(period / Cell);
        var (i, j) = ((int)MathF.Floor(across / Cell), (int)MathF.Floor(along / Cell));
        var best = 0f;
        for (var di = -1; di <= 1; di++)
        {
            for (var dj = -1; dj <= 1; dj++)
            {
                var (ci, cj) = (i + di, ((j + dj) % cells + cells) % cells);
                if (Hash(ci, cj, seed) > float.Lerp(far, near, Step(6, 0.5f, (ci + 0.5f) * Cell))) continue;
                var centre = new Vector2((i + di + Hash(ci, cj, seed + 1)) * Cell, (j + dj + Hash(ci, cj, seed + 2)) * Cell);
                var radius = 0.04f + 0.06f * Hash(ci, cj, seed + 3);
                var stretched = (new Vector2(across, along) - centre) * new Vector2(1, 0.7f);
                best = MathF.Max(best, Step(radius, radius * 0.4f, stretched.Length()));
            }
        }
        return best;
    }

    /// <summary>Smooth noise that repeats across the picture, so that tiles meet without a seam.</summary>
    private static float Soft(float x, float y, int across, int down, int seed)
    {
        var (u, v) = (x * across, y * down);
        var (i, j) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        float At(int a, int b) => Hash(((a % across) + across) % across, ((b % down) + down) % down, seed);
        var (s, t) = (Step(0, 1, u - i), Step(0, 1, v - j));
        return float.Lerp(float.Lerp(At(i, j), At(i + 1, j), s), float.Lerp(At(i, j + 1), At(i + 1, j + 1), s), t);
    }

    /// <summary>Hills under woods, for the ring that <see cref="Structures.Hills"/> builds: tree crowns some 60 m across.</summary>
    public static Material WoodedHills() => new() { Texture = Woodland, Tiling = new Vector2(120, 16) };

    private static Color Grey(float value) => new(value, value, value);

    private static readonly ConcurrentDictionary<string, Picture> Made = new();

    /// <summary>The picture of a name, painted the first time that any scene asks for it.</summary>
    private static Picture Shared(string name, Func<string, Picture> paint) => Made.GetOrAdd(name, paint);

    /// <summary>
    /// A grain picture, 128 by 128 before the display's density, that repeats both ways, with each channel brought to a mean of
    /// exactly a half: the shader doubles it, so that wherever it has melted into its mean it leaves the surface's colour as it is.
    /// </summary>
    private static Picture Grain(string name, Func<float, float, Color> colour) => new(
        new Artwork(name, 128, 128, (pixelWidth, pixelHeight) =>
        {
            var values = new Color[pixelWidth * pixelHeight];
            var sum = Vector3.Zero;
            for (var y = 0; y < pixelHeight; y++)
            {
                for (var x = 0; x < pixelWidth; x++)
                {
                    var value = colour((x + 0.5f) / pixelWidth, (y + 0.5f) / pixelHeight);
                    values[y * pixelWidth + x] = value;
                    sum += new Vector3(value.R, value.G, value.B);
                }
            }

            var scale = new Vector3(0.5f) / (sum / values.Length);
            var bitmap = new Bitmap(pixelWidth, pixelHeight);
            for (var i = 0; i < values.Length; i++)
            {
                var value = values[i];
                bitmap[i % pixelWidth, i / pixelWidth] = Rgba.From(new Color(value.R * scale.X, value.G * scale.Y, value.B * scale.Z));
            }
            return bitmap;
        }, density: 2));

    private static Picture Painted(string name, int width, int height, Func<float, float, Color> colour) => new(
        new Artwork(name, width, height, (pixelWidth, pixelHeight) =>
        {
            var bitmap = new Bitmap(pixelWidth, pixelHeight);
            for (var y = 0; y < pixelHeight; y++)
            {
                for (var x = 0; x < pixelWidth; x++)
                {
                    bitmap[x, y] = Rgba.From(colour((x + 0.5f) / pixelWidth, (y + 0.5f) / pixelHeight));
                }
            }
            return bitmap;
        }, density: 2));
}
