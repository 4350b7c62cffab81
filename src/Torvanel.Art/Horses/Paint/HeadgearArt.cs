/*
 * Builds the head tack as separate layers in the body picture's units. Straps, buckles and the
 * hood's mask are worked out for each spot of skin on the head, so they follow its shape. Reins,
 * fleeces and ear covers are small squares of colour on layout spots, and eye gear is drawn flat
 * over the eye dome. Register names the layers and gives them their anchors; the numbers in the
 * names come from positions in the arrays, so their order matters.
 */
using static Torvanel.Art.Easing;
using static Torvanel.Art.HideLayout;
using static Torvanel.Art.Palette;

namespace Torvanel.Art;

/// <summary>
/// The tack on the head: bridle, reins, hoods, blinkers, sheepskin and nosebands. Straps are lines in the side view of the head
/// (distance down the face, depth). What the game tints is white or grey.
/// </summary>
public sealed class HeadgearArt : IArtSet
{
    private const uint White = 0xFFFFFF, Fleece = 0xFBF4E0;
    private const float EyeHole = 0.043f, MaskEnd = 0.345f;

    /// <summary>
    /// Each row is a line of joined points in metres, as HideSpot.Face gives them. Neighbouring
    /// points must differ, because Straps divides by the length between them. Starting at a depth
    /// of -0.05 carries a strap past the front of the face, so its end does not show there.
    /// </summary>
    private static readonly Vector2[][] Bridle =
    [
        [new(-0.02f, -0.05f), new(-0.005f, 0.075f), new(0.075f, 0.125f), new(0.22f, 0.142f), new(0.47f, 0.128f)], // crown and cheek
        [new(0.088f, -0.05f), new(0.082f, 0.06f), new(0.055f, 0.112f)], // brow
        [new(0.03f, 0.1f), new(0.062f, 0.2f), new(0.1f, 0.32f)], // throat
        [new(0.385f, -0.05f), new(0.385f, 0.26f)], // nose
    ];

    /// <summary>
    /// These sit on the lines of the bridle: at 0.17 down the face the cheek strap is 0.136 deep.
    /// Move a strap and its buckle has to move too.
    /// </summary>
    private static readonly Vector2[] Buckles = [new(0.17f, 0.136f), new(0.42f, 0.131f), new(0.058f, 0.11f)];

    // The crossover, the Hanoverian with its strap below the bit, and the Kyneton with its loop behind the bit.
    private static readonly (uint Leather, Vector2[][] Straps)[] Nosebands =
    [
        (0x5A3018, [[new(0.38f, 0), new(0.3f, 0.1f), new(0.29f, 0.28f)], [new(0.38f, 0), new(0.49f, 0.08f), new(0.535f, 0.22f)]]),
        (0x1C1A1B, [[new(0.4f, -0.05f), new(0.4f, 0.26f)], [new(0.41f, 0), new(0.5f, 0.09f), new(0.53f, 0.22f)]]),
        (0xB07A3C, [[new(0.45f, -0.05f), new(0.45f, 0.1f), new(0.455f, 0.155f), new(0.5f, 0.165f)]]),
    ];

    public void Register(ArtCatalog catalog)
    {
        // The left and top must match the point where the game lays the picture. The far edges
        // only crop it, so a default bottom of 8 suits spots at the very top of the body picture.
        HideLayer FromCorner(string name, float bottom = 8) => HideLayer.At(name, 0, 0, Head.Right, bottom);
        HideLayer OnHead(string name, int left = 109) => HideLayer.At(name, left, 165, Head.Right, Size);

        catalog.Add(FromCorner("RacingObj_Ea01").Painted(flat: HideLayer.Spot(Reins, White)));
        catalog.Add(FromCorner("RacingObj_Eb01").Painted(flat: HideLayer.Spot(ReinGrip, 0x2B2624)));
        catalog.Add(OnHead("RacingObj_Fa01").Painted(spot => Straps(spot, Bridle, White, 0.0095f)));
        catalog.Add(OnHead("RacingObj_Fb01").Painted(Buckle, HideLayer.Spot(BitRing, 0xD9DDE2)));

        catalog.Add(OnHead("RacingObj_Ca01", 119).Painted(spot => Cloth(spot, 1)));
        catalog.Add(OnHead("RacingObj_Cb01", 119).Painted(Piping));
        catalog.Add(FromCorner("RacingObj_Cc01").Painted(flat: HideLayer.Spot(Ear, White)));
        catalog.Add(FromCorner("RacingObj_Cd01").Painted(flat: HideLayer.Spot(EarRim, White)));
        foreach (var kind in Enumerable.Range(1, 3))
        {
            catalog.Add(FromCorner($"texture_head_{kind}", Size).Painted(spot => Cloth(spot, HoodShade(spot, kind))));
        }

        AddEyeGear(catalog);
        // One run of numbers covers both kinds, so a further cheek piece would renumber the
        // browbands.
        Vector2[] fleeces = [.. CheekPieces, .. Browbands];
        foreach (var (i, spot) in fleeces.Index()) catalog.Add(OnHead($"texture_wool_{i + 1}").Painted(flat: HideLayer.Spot(spot, Fleece)));
        foreach (var (i, spot) in NoseRolls.Index())
            catalog.Add(OnHead($"texture_noisewool_{i + 1}").Painted(flat: HideLayer.Spot(spot, Fleece)));
        foreach (var (i, (leather, straps)) in Nosebands.Index())
        {
            // Numbering starts at 3, after the nose rolls that share the name, so it leaves room
            // for two of those.
            catalog.Add(OnHead($"texture_noisewool_{i + 3}").Painted(spot => Straps(spot, straps, leather, 0.011f)));
        }
        catalog.Add(HideLayer.At("texture_throat_support", 144, 236, Size, Size).Painted(flat: HideLayer.Spot(Collar, 0x22304A)));
    }

    /// <summary>Each is painted on the dome over the eye, in a circle of radius 10 with the muzzle to the right.</summary>
    private static void AddEyeGear(ArtCatalog catalog)
    {
        void Add(string name, bool netted, string cup) => catalog.Add(
            HideLayer.At("texture_eye_" + name, 0, 153, Size, EyeCup.Bottom)
                .Painted(flat: canvas => canvas.At(EyeCup.MidX, EyeCup.MidY, () =>
            {
                using var wire = new SKPaint { Color = Rgb(0xE4E4E4) };
                // Bars one unit wide at every second unit, from -11 to 11, give twelve each way
                // with gaps as wide as the bars. Without netting the condition fails at once and
                // none are drawn.
                for (var line = -11; netted && line <= 11; line += 2)
                {
                    canvas.DrawRect(line, -12, 1, 24, wire);
                    canvas.DrawRect(-12, line, 24, 1, wire);
                }
                // Drawn after the net, so the ring covers the wires between radius 8.5 and 11.5.
                canvas.Stroke(Shape.Circle(0, 0, 10), SKColors.White, 3);
                if (cup != "") canvas.Fill(Shape.Path(cup), SKColors.White);
            })));

        Add("half_1", netted: false, "M-12,-12 H-1 Q-4,0 -1,12 H-12Z");
        Add("full_1", netted: false, "M-12,-12 H6 Q1,0 6,12 H-12Z");
        // The second contour runs the opposite way round from the first, so the fill leaves it
        // open as a slot 7 wide and 4 high.
        Add("hole", netted: false, "M-12,-12 H6 Q1,0 6,12 H-12Z M-7,-2 V2 H0 V-2Z");
        Add("net", netted: true, "");
        Add("net_half", netted: true, "M-12,-12 H0 Q-2,0 0,12 H-12Z");
    }

    /// <summary>How far inside the edge of the mask a spot is, in metres; negative outside it and in the eye holes.</summary>
    private static float InMask(HideSpot spot) => spot.Part != HidePart.Head ? -1 : MathF.Min(
        MathF.Min(MaskEnd - 0.18f * spot.Face.Y - spot.Face.X, spot.Face.X + 0.02f - 0.42f * spot.Face.Y),
        Vector3.Distance(spot.Point, HorseAnatomy.Eye) - EyeHole);

    private static Color Cloth(HideSpot spot, float shade)
    {
        // Grooves darken the cloth, down to 0.86 of its shade at a crease of -1; ridges leave it
        // unchanged.
        shade *= 0.96f + 0.1f * MathF.Min(spot.Crease, 0);
        return new Color(shade, shade, shade, Step(-0.002f, 0.002f, InMask(spot)));
    }

    /// <summary>Plain, hooped or checked; the darker cloth stays darker under any tint.</summary>
    private static float HoodShade(HideSpot spot, int kind) => 1 - 0.42f * kind switch
    {
        2 => Step(-0.15f, 0.15f, Wave(spot.Face.X * 13)),
        3 => Step(-0.08f, 0.08f, Wave(spot.Face.X * 11) * Wave((spot.Face.Y + spot.Point.X) * 10, 0)),
        _ => 0,
    };

    /// <summary>
    /// The band is centred 4 mm inside the mask's edge: solid from the edge to 8 mm in, and gone at
    /// 11 mm. InMask counts the eye holes as edges, so they are piped too.
    /// </summary>
    private static Color Piping(HideSpot spot) => Color.White with { A = Step(0.007f, 0.004f, MathF.Abs(InMask(spot) - 0.004f)) };

    private static Color Buckle(HideSpot spot) =>
        Color.FromHex(0xD8C27A, spot.Part == HidePart.Head ? Step(0.009f, 0.006f, Buckles.Min(at => Vector2.Distance(at, spot.Face))) : 0);

    private static Color Straps(HideSpot spot, Vector2[][] straps, uint leather, float halfWidth)
    {
        if (spot.Part != HidePart.Head) return Color.Clear;
        var (nearest, face) = (1f, spot.Face);
        foreach (var strap in straps)
        {
            for (var i = 1; i < strap.Length; i++)
            {
                var (run, offset) = (strap[i] - strap[i - 1], face - strap[i - 1]);
                // Distance to the nearest point of the segment. The clamp holds that point between
                // the two ends, which rounds the ends and joints of a strap.
                nearest = MathF.Min(nearest, (offset - run * Math.Clamp(Vector2.Dot(offset, run) / run.LengthSquared(), 0, 1)).Length());
            }
        }
        var color = Coat.Mix(Color.FromHex(leather), 0, 0.3f * Step(halfWidth * 0.6f, halfWidth * 1.1f, nearest));
        // With a half width of 0.0095 a strap is solid to 8.5 mm from its line and gone at 11.5
        // mm. The start value of 1 for nearest lies far outside that, so skin away from the straps
        // stays clear.
        return color with { A = Step(halfWidth + 0.002f, halfWidth - 0.001f, nearest) };
    }
}
