/*
 * Holds the coats and the patterns that give them markings. A pattern is a function that Coat.At
 * calls after the body, light and point colours are mixed, and before socks, face markings and
 * muscle shading go on top. Most are made by a factory that fixes ink, scale and strength; Flames,
 * Stars and Rainbow are used directly. They work from the spot's place on the horse in metres, not
 * from the picture, so markings run on across the edges of the flattened skin.
 */
using static Torvanel.Art.Coat;
using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>The coats by their code: thirteen natural ones, then twelve special ones.</summary>
internal static class Coats
{
    /// <summary>
    /// The position is the coat's code minus one. Picture names and badges follow from it, so
    /// moving an entry changes which coat a code shows.
    /// </summary>
    public static readonly Coat[] All =
    [
        new(0x7C3D1D, 0x99562A, 0x191311) { Star = true },                                          // bay
        new(0x4A2617, 0x74401F, 0x141010) { Socks = new(0, 0.2f) },                                 // dark bay
        new(0xA4521F, 0xC0763A, 0x7E3C18) { Blaze = 0.021f, Socks = new(0, 0.34f) },                // chestnut
        new(0x62301E, 0x7E452A, 0x43221A) { Blaze = 0.009f, Star = true },                          // liver chestnut
        new(0x242124, 0x352D2B, 0x131214) { Star = true, Socks = new(0, 0.13f) },                   // black
        new(0x85888E, 0xB9BABC, 0x35363B) { Pattern = Dapples(0xDDDEE0, 0.8f) },                    // dapple grey
        new(0xDEDCD8, 0xEFEBE4, 0x8F8D8D) { Pattern = Flecks(0x8E7E72, 0.78f) },                    // flea-bitten grey
        new(0xCB9A52, 0xE3BF80, 0xB4813F) { Blaze = 0.016f, Socks = new(0.24f, 0.3f) },             // palomino
        new(0xB88E55, 0xD4B582, 0x1E1713) { Pattern = Dapples(0xD2AE74, 0.4f) },                    // buckskin
        new(0x8D4C32, 0xAA7660, 0x4E2619) { Pattern = Roan(0xD5BBAF), Star = true },                // red roan
        new(0x3D4048, 0x5E626B, 0x1A1B20) { Pattern = Roan(0x9299A4) },                             // steel grey
        new(0x30201A, 0x7A4826, 0x151111) { Pattern = Dapples(0x4E3020, 0.55f) },                   // seal brown
        new(0x93431A, 0xB0622B, 0x1B1412) { Blaze = 0.018f, Socks = new(0.2f, 0.27f) },             // bright bay

        new(0xF0EDE6, 0xFAF8F2, 0xE4E0D8) { Pattern = Stripes(0x17161A, 0, 0.5f) },                 // zebra
        new(0xE2A91F, 0xFBE07A, 0xA86A10) { Pattern = Dapples(0xFFE680, 0.75f) },                   // gold
        new(0xB4C1D4, 0xEAF1FA, 0x5C6C8A) { Pattern = Veins(0xFFFFFF, 5) },                         // silver
        new(0xE57C1C, 0xFAEBD2, 0xD9701A) { Pattern = Stripes(0x1A1210, 0.45f, 1.3f) },             // tiger
        new(0xF2EEE6, 0xFAF7F0, 0xD8D2C8) { Pattern = Spots(0x231B19, 8.5f, 0.36f) },               // leopard
        new(0x6E3218, 0x8A4822, 0x2A1810) { Pattern = Patches(0xF5F1E8), Blaze = 0.03f, Socks = new(0.5f, 0.55f) }, // pinto
        new(0x251416, 0x4A1512, 0x251416) { Pattern = Flames },                                     // fire
        new(0x8FD0F0, 0xE6F8FF, 0x2F78C4) { Pattern = Spots(0xFFFFFF, 15, 0.26f) },                 // frost
        new(0x1C1B54, 0x4B2A86, 0x0E0D2A) { Pattern = Stars },                                      // night sky
        new(0x1E8A5F, 0x63C79A, 0x0C4632) { Pattern = Veins(0xF2D272, 4) },                         // jade
        new(0xF2A9C2, 0xFFE6EE, 0xC4507F) { Pattern = Spots(0xFFF5F8, 10, 0.3f) },                  // blossom
        new(0xF4F1F6, 0xFFFFFF, 0xE9E2F2) { Pattern = Rainbow },                                    // rainbow
    ];

    /// <summary>The distance to the nearest of a scatter of points, about one to each unit cube.</summary>
    private static float Scatter(Vector3 at)
    {
        var nearest = 1f;
        // Picks the two cells nearest on each axis: 3.2 gives cells 2 and 3, 3.7 gives 3 and 4.
        // Floor is needed because the hindquarters have negative Z, and a plain cast would round
        // those towards zero.
        var (left, bottom, back) = ((int)MathF.Floor(at.X - 0.5f), (int)MathF.Floor(at.Y - 0.5f), (int)MathF.Floor(at.Z - 0.5f));
        for (var i = 0; i < 8; i++)
        {
            var (x, y, z) = (left + (i & 1), bottom + (i >> 1 & 1), back + (i >> 2));
            // Hashing the cell's own numbers gives a cell the same point for whichever pixel asks,
            // so spots do not break between pixels. The changed order and the offsets keep the
            // three axes from moving together.
            var jitter = new Vector3(Hash(x, y, z), Hash(y, z, x + 7), Hash(z, x, y + 13));
            nearest = MathF.Min(nearest, Vector3.Distance(at, new Vector3(x, y, z) + new Vector3(0.2f) + jitter * 0.6f));
        }
        return nearest;
    }

    /// <summary>
    /// Full on the barrel, fading out down the legs between 1 m and 0.6 m, and forward to the head
    /// between Z 0.9 and 1.3.
    /// </summary>
    private static float OnBody(HideSpot spot) => Step(0.6f, 1, spot.Point.Y) * Step(1.3f, 0.9f, spot.Point.Z);

    /// <summary>
    /// On the body the light follows the scattered points, about 17 to the metre. Off it, OnBody
    /// falls to 0 and an even lightening that grows with height takes over: with strength 0.8, a
    /// dapple's centre gets 0.8, the head above 1.5 m gets 0.4 and the lower legs get none.
    /// </summary>
    private static Func<HideSpot, Color, Color> Dapples(uint light, float strength) => (spot, color) =>
        Mix(color, light,
            strength * float.Lerp(0.5f * Step(1, 1.5f, spot.Point.Y), Step(0.68f, 0.3f, Scatter(spot.Point * 17)), OnBody(spot)));

    private static Func<HideSpot, Color, Color> Flecks(uint dark, float rarity) =>
        (spot, color) => Mix(color, dark, 0.6f * Step(rarity, 0.95f, Mottle(spot.Point * 85)));

    private static Func<HideSpot, Color, Color> Roan(uint hairs) =>
        (spot, color) => Mix(color, hairs, OnBody(spot) * (0.3f + 0.2f * Mottle(spot.Point * 90) + 0.2f * Mottle(spot.Point * 6)));

    /// <summary>
    /// The size is in cells of the scatter, so the radius in metres is size / perMetre: 0.36 / 8.5
    /// is about 4 cm for the leopard. The noise makes the edge uneven.
    /// </summary>
    private static Func<HideSpot, Color, Color> Spots(uint ink, float perMetre, float size) =>
        (spot, color) => Mix(color, ink, Step(size + 0.07f, size, Scatter(spot.Point * perMetre) + 0.1f * Mottle(spot.Point * 40) - 0.08f));

    /// <summary>
    /// The narrow ramp from 0.56 to 0.575 gives patches a crisp edge. The last factor stops them at
    /// the head, where the blaze supplies the white.
    /// </summary>
    private static Func<HideSpot, Color, Color> Patches(uint ink) => (spot, color) =>
        Mix(color, ink, Step(0.56f, 0.575f, Mottle(spot.Point * 3.3f + Vector3.One) * 0.85f + Mottle(spot.Point * 14) * 0.15f) * Step(1.25f,
            1.2f, spot.Point.Z));

    /// <summary>
    /// Inks the contour where the noise crosses 0.6, which leaves thin winding lines: 0.605 is full
    /// ink, 0.64 is none.
    /// </summary>
    private static Func<HideSpot, Color, Color> Veins(uint ink, float perMetre) => (spot, color) =>
        Mix(color, ink, Step(0.035f, 0.01f, MathF.Abs(Mottle(spot.Point * perMetre) + 0.2f * Mottle(spot.Point * 15) - 0.6f)));

    /// <summary>Rings that run round the barrel and the neck, and turn to run round the legs.</summary>
    private static Func<HideSpot, Color, Color> Stripes(uint ink, float narrowing, float wander) => (spot, color) =>
    {
        var (y, z) = (spot.Point.Y, spot.Point.Z);
        // A stripe follows places with an equal value here. Around Z 0.2 both corrections are 0,
        // so rings stand upright; on the neck and the hindquarters height is mixed in, which tilts
        // them. At Z 1.1 and height 1.6 the value is 1.1 + 0.75 * 0.2 = 1.25.
        var trunk = z + 0.75f * Step(0.4f, 1, z) * (y - 1.4f) * Step(1.5f, 1.2f, z) + 0.9f * Step(-0.1f, -0.7f, z) * (y - 1.55f);
        var along = spot.Part == HidePart.Head ? spot.Face.X * 2 : spot.OnLeg ? y * 1.4f : trunk;
        var wave = Wave(along * 8.5f + wander * Mottle(spot.Point * 8));
        // Narrowing raises the level the wave must pass. At 0 the ink starts at -0.15 and is full
        // at 0.15; at the tiger's 0.45 it starts at 0.3, and under the belly at 0.75, so stripes
        // thin out there.
        return Mix(color, ink, Step(-0.15f, 0.15f, wave - narrowing - narrowing * Step(0, -0.8f, spot.Normal.Y)));
    };

    private static Color Flames(HideSpot spot, Color color)
    {
        var point = spot.Point;
        // Heat drops with height, and noise drawn out upwards adds leaning tongues. At 0.2 m the
        // base is 0.88, hot enough for yellow; at 1.4 m it is -0.32, so red shows only where the
        // noise adds more than 0.42.
        var heat = 1.08f - point.Y + 0.75f * Mottle(new Vector3(point.X * 6, point.Y * 2.5f, point.Z * 11 + point.Y * 7))
            + 0.25f * MathF.Max(point.Z - 0.4f, 0);
        return Mix(Mix(Mix(color, 0xC4200E, Step(0.1f, 0.16f, heat)), 0xF57A14, Step(0.28f, 0.45f, heat)), 0xFFD43B,
            Step(0.6f, 1.1f, heat));
    }

    private static Color Stars(HideSpot spot, Color color) =>
        Mix(Mix(color, 0x2C7BC9, 0.6f * Step(0.5f, 0.9f, Mottle(spot.Point * 4.5f))), 0xFFF6D0,
            Step(0.24f, 0.12f, Scatter(spot.Point * 15)));

    private static Color Rainbow(HideSpot spot, Color color)
    {
        var hue = (spot.Point.Z + spot.Point.Y * 0.6f) * 0.42f + 0.06f * Mottle(spot.Point * 5);
        // Tinting by multiplication keeps the lighter and darker parts of the coat visible. The
        // channels are shifted by about a third of a wave, so they peak in turn.
        return color * new Color(0.7f + 0.3f * Wave(hue, 0), 0.68f + 0.3f * Wave(hue, 0.33f), 0.72f + 0.28f * Wave(hue, 0.67f));
    }
}
