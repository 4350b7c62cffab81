using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>
/// The spectators on a grandstand's tiers. Each tier is a flight of steps, and on the front of every step stands a card of the
/// people seated there, seen from the track: heads and shoulders above the seat backs, so that each row's heads stand over the
/// knees of the row behind and the tiers read as rising rows of people rather than a painted slope. The cards share one
/// picture of a few rows, each card taking a row and an offset of its own, so that no two neighbouring rows repeat.
/// </summary>
internal static class StandCrowd
{
    /// <summary>Rows of spectators painted in the picture, one above another.</summary>
    private const int Rows = 4;

    /// <summary>People across one row of the picture, and the metres of seating that they fill.</summary>
    private const int Seats = 40;

    private const float TileLength = Seats * 0.55f;

    /// <summary>How many seats' widths make one row's height, so that round things are painted round.</summary>
    private const float Aspect = Seated / 0.55f;

    /// <summary>Metres of a step, front to back, and how far a seated spectator's head rises above the step.</summary>
    private const float StepDepth = 0.9f, Seated = 1.15f;

    /// <summary>
    /// Front views of seated spectators, <see cref="Rows"/> rows to the picture: people of many builds and colours of shirt, some
    /// standing, some with an arm raised, caps and hats here and there, a few empty seats, against the dark of the seats. The lowest
    /// fifth of each row is the seat backs, and the picture repeats across.
    /// </summary>
    public static readonly Picture Picture = new(new Artwork("course_crowd", 320, 128, (width, height) =>
    {
        var bitmap = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                bitmap[x, y] = Rgba.From(Pixel((x + 0.5f) / width, (y + 0.5f) / height));
            }
        }
        return bitmap;
    }, density: 2));

    /// <summary>Where in the picture the solid dark of the seats lies, for the treads between the rows.</summary>
    private static readonly Vector2 SeatDark = new(0.5f, 0.99f / Rows);

    private static Color Pixel(float x, float y)
    {
        var row = (int)(y * Rows);
        var down = Fraction(y * Rows);
        var seatBack = Color.FromHex(0x4A5670) * Grey(0.85f + 0.15f * Hash((int)(x * Seats), row, 71));
        var behind = Color.FromHex(0x46505F);
        if (down > 0.8f) return down > 0.86f ? seatBack * Grey(0.8f) : seatBack;

        // Each person's place along the row wanders a little, so that the heads do not stand in ranks.
        var at = x * Seats;
        var colour = down > 0.55f ? seatBack * Grey(0.9f) : behind;
        for (var k = -1; k <= 1; k++)
        {
            var seat = ((int)MathF.Floor(at) + k + Seats) % Seats;
            if (Hash(seat, row, 72) < 0.06f) continue;
            var centre = MathF.Floor(at) + k + 0.5f + 0.3f * (Hash(seat, row, 73) - 0.5f);
            var dx = at - centre;
            var build = 0.38f + 0.1f * Hash(seat, row, 74);
            var standing = Hash(seat, row, 75) < 0.12f;
            // Heights are fractions of the row, from its top: a standing spectator's head reaches the row's top.
            var headY = standing ? 0.11f : 0.19f + 0.07f * Hash(seat, row, 76);
            var headR = 0.1f + 0.03f * Hash(seat, row, 77);
            var shoulders = headY + headR * 1.6f;
            var shirt = Shirt(Hash(seat, row, 78));
            var skin = Color.Lerp(Color.FromHex(0xEDC7A2), Color.FromHex(0x6B4330), Hash(seat, row, 79));
            var hair = Color.Lerp(Color.FromHex(0x1B1512), Color.FromHex(0x9A7B52), Hash(seat, row, 80) * Hash(seat, row, 81));

            // The head, round on the ground though a seat is narrower than a row is tall; a cap or a broad hat on some.
            var (rx, hy) = (headR * Aspect, (down - headY) / headR);
            var inHead = (dx / rx) * (dx / rx) + hy * hy < 1;
            var hat = Hash(seat, row, 82);
            if (hat < 0.08f && MathF.Abs(dx) < rx * 1.6f && hy > -1.05f && hy < -0.45f)
                return Color.FromHex(0xEFE6D2) * Grey(0.9f + 0.1f * Hash(seat, row, 83));
            if (hat is >= 0.08f and < 0.2f && inHead && hy < -0.3f) return Shirt(Hash(seat, row, 84)) * Grey(0.8f);
            if (inHead) return (hy < -0.45f ? hair : skin) * Grey(1.05f - 0.2f * MathF.Max(0, hy) - 0.15f * MathF.Max(0, dx / rx));

            // Shoulders and body, shaded darker towards the seat; an arm raised for some.
            var halfWidth = build * Step(shoulders - 0.03f, shoulders + 0.06f, down) + 0.06f;
            if (down > shoulders - 0.02f && MathF.Abs(dx) < halfWidth)
            {
                var fold = MathF.Abs(dx) > halfWidth - 0.06f ? 0.75f : 1;
                return shirt * Grey((1.08f - 0.45f * (down - shoulders)) * fold);
            }
            if (Hash(seat, row, 85) < 0.1f && down > headY - 0.22f && down < shoulders && MathF.Abs(dx - 0.28f) < 0.055f)
                return down < headY - 0.14f ? skin : shirt * Grey(0.9f);
        }
        return colour;
    }

    private static Color Grey(float value) => new(value, value, value);

    private static Color Shirt(float choice) => choice switch
    {
        < 0.16f => Color.FromHex(0xF2F0EA),
        < 0.26f => Color.FromHex(0x2B3A67),
        < 0.34f => Color.FromHex(0xC8453B),
        < 0.43f => Color.FromHex(0x3C8DD9),
        < 0.5f => Color.FromHex(0xE3C14B),
        < 0.58f => Color.FromHex(0x222326),
        < 0.64f => Color.FromHex(0x3FA34D),
        < 0.7f => Color.FromHex(0xE78AA8),
        < 0.76f => Color.FromHex(0x8C5A3C),
        < 0.82f => Color.FromHex(0x9BA3AE),
        < 0.88f => Color.FromHex(0xF08A2E),
        < 0.94f => Color.FromHex(0x6A3F8F),
        _ => Color.FromHex(0x17573F),
    };

    /// <summary>
    /// One tier of seating, as steps from <paramref name="front"/> (at the tier's front left) to the tier's back, each step with its
    /// card of spectators and the dark of the seats on its tread. Built along +x, with the track towards -z, into the current slot.
    /// </summary>
    public static void Tier(MeshBuilder b, Vector3 front, float length, float depth, float rise, int tier)
    {
        var steps = Math.Max(2, (int)MathF.Round(depth / StepDepth));
        var (run, up) = (depth / steps, rise / steps);
        var across = length / TileLength;
        for (var i = 0; i < steps; i++)
        {
            var at = front + new Vector3(0, up * i, run * i);
            // The tread runs back to the next step's card, in the seats' dark.
            Quad(b, at, at with { X = length }, at + new Vector3(length, 0, run), at + new Vector3(0, 0, run), Vector3.UnitY,
                SeatDark, SeatDark, SeatDark, SeatDark);

            var row = (int)(Hash(i, tier, 86) * Rows) % Rows;
            var (top, bottom) = ((float)row / Rows, (row + 1f) / Rows);
            var shift = Hash(i, tier, 87);
            var height = Seated;
            Quad(b, at, at with { X = length }, at + new Vector3(length, height, 0), at + new Vector3(0, height, 0), -Vector3.UnitZ,
                new Vector2(shift, bottom), new Vector2(shift + across, bottom), new Vector2(shift + across, top), new Vector2(shift, top));
        }
    }

    private static void Quad(MeshBuilder b, Vector3 a, Vector3 c, Vector3 d, Vector3 e, Vector3 normal, Vector2 ua, Vector2 uc,
        Vector2 ud, Vector2 ue)
    {
        var first = b.Vertex(a, normal, ua);
        b.Vertex(c, normal, uc);
        b.Vertex(d, normal, ud);
        b.Vertex(e, normal, ue);
        // Wound so that the face looks along its normal, as the builder's own quads do.
        if (Vector3.Dot(Vector3.Cross(c - a, e - a), normal) > 0)
            b.Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
        else b.Triangle(first, first + 2, first + 1).Triangle(first, first + 3, first + 2);
    }
}
