using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>The buildings and landforms of the racecourses, built into whatever slots a scene gives them.</summary>
internal static class Structures
{
    /// <summary>The slots of a stand's materials within its batch.</summary>
    public readonly record struct StandSlots(int Concrete, int Glass, int Roof, int Crowd, int Trim);

    /// <summary>
    /// A grandstand facing the track: a podium, tiers of spectators, a glazed back with boxes, and a cantilevered roof. Built along
    /// +x from <paramref name="origin"/>, with the track towards -z.
    /// </summary>
    public static void Stand(SlottedBatch batch, StandSlots slots, Vector3 origin, float heading, float length, int tiers = 2,
        float tierDepth = 14, float roofLift = 6)
    {
        var b = batch.Builder;
        using var place = b.At(origin, new Vector3(0, heading, 0));
        var (podium, rise) = (3.2f, tierDepth * 0.55f);
        b.Slot = slots.Concrete;
        b.Box(new Vector3(length / 2, podium / 2, 1), new Vector3(length, podium, 2));
        var (z, y) = (0f, podium);
        for (var tier = 0; tier < tiers; tier++)
        {
            var front = new Vector3(0, y, z);
            b.Slot = slots.Crowd;
            StandCrowd.Tier(b, front, length, tierDepth, rise, tier);
            b.Slot = slots.Concrete;
            b.Box(new Vector3(length / 2, y - 0.4f, z - 0.2f), new Vector3(length, 0.9f, 0.4f));
            foreach (var x in (ReadOnlySpan<float>)[0, length])
            {
                b.Polygon(new Vector3(x, y - 1, z), new Vector3(x, y + rise + 1.2f, z + tierDepth), new Vector3(x, y - 1, z + tierDepth));
                b.Polygon(new Vector3(x, y - 1, z + tierDepth), new Vector3(x, y + rise + 1.2f, z + tierDepth), new Vector3(x, y - 1, z));
            }
            // The glazed boxes at the back of each tier, under the next.
            var boxes = 4.2f;
            b.Slot = slots.Glass;
            b.Quad(new Vector3(0, y + rise, z + tierDepth), new Vector3(0, y + rise + boxes, z + tierDepth + 1.5f),
                new Vector3(length, y + rise + boxes, z + tierDepth + 1.5f), new Vector3(length, y + rise, z + tierDepth));
            b.Slot = slots.Trim;
            b.Box(new Vector3(length / 2, y + rise + boxes + 0.4f, z + tierDepth + 1.2f), new Vector3(length + 0.4f, 0.8f, 3));
            (z, y) = (z + tierDepth * 0.8f, y + rise + boxes + 0.8f);
        }

        // Back wall, then the roof on columns at the back, reaching out over the front row.
        var top = y + roofLift;
        b.Slot = slots.Concrete;
        b.Box(new Vector3(length / 2, top / 2, z + tierDepth * 0.2f + 2), new Vector3(length, top, 4));
        b.Slot = slots.Roof;
        var roofBack = new Vector3(0, top + 1.2f, z + 4);
        var roofFront = new Vector3(0, top - 0.6f, -2);
        b.Quad(roofFront, roofBack, roofBack with { X = length }, roofFront with { X = length });
        b.Quad(roofFront with { X = length, Y = roofFront.Y - 0.5f }, roofBack with { X = length, Y = roofBack.Y - 0.5f },
            roofBack with { Y = roofBack.Y - 0.5f }, roofFront with { Y = roofFront.Y - 0.5f });
        b.Slot = slots.Trim;
        b.Box(new Vector3(length / 2, roofFront.Y - 0.35f, -2), new Vector3(length + 0.6f, 0.9f, 0.5f));
        for (var x = 0f; x <= length + 0.1f; x += length / MathF.Max(1, MathF.Round(length / 24)))
        {
            b.Beam(new Vector3(x, top - 0.2f, -1.5f), new Vector3(x, top + 1, z + 3), 0.5f, 0.9f);
        }
    }

    /// <summary>A block of flats or offices: walls of windows and a flat roof, standing on <paramref name="foot"/>.</summary>
    public static void Tower(SlottedBatch batch, Vector3 foot, float width, float depth, float height, float heading, float storey = 3.2f)
    {
        var (walls, roof) = (batch.Builder, batch.Builder);
        var tint = Facades[(int)MathF.Abs(foot.X * 7 + foot.Z * 13) % Facades.Length];
        walls.Color = tint;
        using (walls.At(foot, new Vector3(0, heading, 0)))
        {
            walls.Slot = 0;
            // Eight storeys and eight bays to a tile of the facade, each tower starting at its own place in the tile so that
            // neighbours do not show the same windows.
            var start = (int)MathF.Abs(foot.X * 3 + foot.Z * 5);
            walls.Region = new Rect(start % 8 / 8f, start / 8 % 8 / 8f, 1, 1);
            var (across, up) = (width / 24, height / (storey * 8));
            var (x, z) = (width / 2, depth / 2);
            Facade(walls, new Vector3(-x, 0, -z), new Vector3(x, 0, -z), height, new Vector2(across, up));
            Facade(walls, new Vector3(x, 0, -z), new Vector3(x, 0, z), height, new Vector2(depth / 24, up));
            Facade(walls, new Vector3(x, 0, z), new Vector3(-x, 0, z), height, new Vector2(across, up));
            Facade(walls, new Vector3(-x, 0, z), new Vector3(-x, 0, -z), height, new Vector2(depth / 24, up));
            walls.Region = new Rect(0, 0, 1, 1);
        }
        using (roof.At(foot, new Vector3(0, heading, 0)))
        {
            roof.Slot = 1;
            roof.Color = Color.White;
            roof.Box(new Vector3(0, height + 0.6f, 0), new Vector3(width + 0.6f, 1.2f, depth + 0.6f));
            if (height > 60) roof.Box(new Vector3(width * 0.15f, height + 3, 0), new Vector3(width * 0.3f, 4, depth * 0.4f));
        }
        walls.Color = Color.White;
    }

    // Cream, stone, pale blue, peach, warm grey and white: the tones of painted concrete and glass in the sun.
    private static readonly Color[] Facades =
    [
        Color.FromHex(0xF4EBD8), Color.FromHex(0xD9D2C4), Color.FromHex(0xC9D8E6), Color.FromHex(0xF0D5C0), Color.FromHex(0xBDB8B0),
        Color.White, Color.FromHex(0xE2E8DC),
    ];

    /// <summary>Rolling hills in a ring about a centre, higher towards <paramref name="peakBearing"/>, shaded by height.</summary>
    public static void Hills(MeshBuilder b, Vector3 centre, float near, float far, float height, int seed, float peakBearing = 0,
        Color? low = null, Color? high = null)
    {
        var (foot, crest) = (low ?? Color.FromHex(0x4C8A3C), high ?? Color.FromHex(0x6E9A55));
        b.Grid(72, 4, (around, out_) =>
        {
            var angle = around * MathF.Tau;
            var bearing = MathF.Cos(angle - float.DegreesToRadians(peakBearing)) * 0.35f + 0.65f;
            var ridge = 0.55f + 0.3f * Noise(around * 9, seed) + 0.25f * Noise(around * 23, seed + 1);
            var radius = float.Lerp(near, far, out_) * (0.92f + 0.16f * Noise(around * 5, seed + 2));
            var lift = MathF.Sin(MathF.PI * MathF.Min(1, out_ * 1.25f)) * (out_ < 0.8f ? 1 : 1 - (out_ - 0.8f) * 1.5f);
            return centre + new Vector3(MathF.Sin(angle) * radius, height * bearing * ridge * MathF.Max(lift, 0) - 2,
                MathF.Cos(angle) * radius);
        }, point => Color.Lerp(foot, crest, Math.Clamp((point.Y - centre.Y) / (height * 0.9f), 0, 1)));
    }

    /// <summary>Two crossed cards for a tree or clump of trees.</summary>
    public static void TreeCards(MeshBuilder b, Vector3 foot, float size, float spin = 0)
    {
        using (b.At(foot, new Vector3(0, spin, 0))) b.Billboard(Vector3.Zero, size, size);
    }

    /// <summary>A quad with its texture repeated a number of times each way.</summary>
    public static void Textured(MeshBuilder b, Vector3 frontLeft, Vector3 frontRight, Vector3 backRight, Vector3 backLeft, Vector2 repeats)
    {
        var normal = Vector3.Normalize(Vector3.Cross(backLeft - frontLeft, frontRight - frontLeft));
        var first = b.Vertex(frontLeft, normal, new Vector2(0, repeats.Y));
        b.Vertex(backLeft, normal, Vector2.Zero);
        b.Vertex(backRight, normal, new Vector2(repeats.X, 0));
        b.Vertex(frontRight, normal, repeats);
        b.Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
    }

    private static void Facade(MeshBuilder b, Vector3 left, Vector3 right, float height, Vector2 repeats) =>
        Textured(b, left, right, right + Vector3.UnitY * height, left + Vector3.UnitY * height, repeats);

    /// <summary>Smooth noise from 0 to 1 along a line.</summary>
    public static float Noise(float at, int seed)
    {
        var whole = (int)MathF.Floor(at);
        return float.Lerp(Hash(whole, seed, 41), Hash(whole + 1, seed, 41), Step(0, 1, at - whole));
    }
}
