/*
 * Builds the jockey out of tubes and balls laid over the rest joints of JockeyRig, at five levels
 * of fineness, and a second mesh of cap, jacket and sleeves alone. Both start from a fresh
 * Figurine, add parts to it through the Add methods, and end in Build, which is given the size of
 * the silks picture. Jacket and sleeves turn positions into places on that picture, while Plain
 * parts sit on its blank spot with their own tint. Every ring also carries bone weights, so
 * neighbouring parts must agree on their bones where they meet.
 */
using static Torvanel.Art.Easing;
using static Torvanel.Art.JockeyRig;

namespace Torvanel.Art;

/// <summary>The jockey's meshes, finest first, and the cap and jacket alone that show a set of silks.</summary>
internal static class JockeyMesh
{
    private const uint White = 0xF4F2EC, Glove = 0xE9E6DE, Black = 0x1B1A1D, Tan = 0x9A5B2E, Steel = 0xC9CED4;

    // height, half width, half depth, z
    private static readonly Stations Torso = new(
        [1.6f, 0.02f, 0.02f, 0.08f], [1.62f, 0.1f, 0.07f, 0.08f], [1.69f, 0.152f, 0.112f, 0.08f], [1.79f, 0.138f, 0.1f, 0.092f],
        [1.85f, 0.143f, 0.108f, 0.098f], [1.96f, 0.155f, 0.118f, 0.102f], [2.06f, 0.168f, 0.116f, 0.102f],
        [2.135f, 0.165f, 0.092f, 0.098f], [2.175f, 0.11f, 0.066f, 0.096f], [2.195f, 0.045f, 0.045f, 0.1f]);

    /// <summary>
    /// Radius by share of the arm: 0 is the shoulder end, 0.5 the elbow and 1 the wrist, as Limb
    /// counts it.
    /// </summary>
    private static readonly Stations SleeveWidth =
        new([0, 0.059f], [0.15f, 0.06f], [0.5f, 0.05f], [0.75f, 0.047f], [0.93f, 0.038f], [1, 0.028f]);
    private static readonly Stations LegWidth = new(
        [0, 0.088f], [0.15f, 0.088f], [0.38f, 0.064f], [0.5f, 0.054f], [0.58f, 0.051f], [0.7f, 0.054f], [0.92f, 0.034f], [1, 0.034f]);

    /// <summary>
    /// All five levels are made together on the first read of Levels and then shared, so callers
    /// must not alter the array. Below a fineness of 1 the knuckles go, and below 0.3 the stirrups
    /// and the neckband go too, which leaves the last two without them.
    /// </summary>
    private static readonly Lazy<Mesh[]> LazyLevels = new(() => [Rider(1), Rider(0.42f), Rider(0.32f), Rider(0.22f), Rider(0.14f)]);
    private static readonly Lazy<Mesh> LazySilks = new(BuildSilks);

    public static Mesh[] Levels => LazyLevels.Value;

    /// <summary>Centred on the origin, with its top towards +z and its front towards +y.</summary>
    public static Mesh Silks => LazySilks.Value;

    /// <summary>Gives a knot a colour of its own instead of a place on the silks.</summary>
    public static Func<Knot, Knot> Plain(uint color) => knot => knot with { Uv = SilksLayout.Blank, Tint = Color.FromHex(color) };

    private static Mesh Rider(float fineness)
    {
        var figure = new Figurine(1, fineness, Opposite);
        AddJacket(figure);
        // The seat of the breeches runs up to 1.8, a little past the jacket's hem at 1.775, so no
        // gap opens there. Squaring packs the rings low down, where the torso closes fastest: half
        // way along is only 1.65.
        figure.Tube(7, 20, along => TorsoAt(float.Lerp(1.6f, 1.8f, along * along)), Plain(White));
        JockeyHead.AddFace(figure);
        JockeyHead.AddCap(figure, Vector3.Zero);
        // The joints named in here are those of the right side; Opposite, handed to the Figurine,
        // pairs each of these bones with its left one.
        figure.BothSides(() =>
        {
            AddSleeve(figure, Joint(JockeyBone.Forearm), Joint(JockeyBone.Hand));
            var reach = Vector3.Normalize(Joint(JockeyBone.Hand) - Joint(JockeyBone.Forearm));
            figure.Ball(6, 8, new Hoop(Joint(JockeyBone.Hand) + reach * 0.035f, 0.03f, 0.039f, On(JockeyBone.Hand)),
                reach * 0.052f, Plain(White));
            if (fineness >= 1) AddFist(figure, reach);
            AddLeg(figure);
            if (fineness > 0.3f) AddStirrup(figure);
        });
        figure.Tube(5, 5, along =>
        {
            // Thicker at the handle and at the flap than along the shaft.
            var radius = along is < 0.25f or > 0.7f ? 0.009f : 0.006f;
            return new Hoop(Joint(JockeyBone.Whip) + Vector3.UnitZ * (along * 0.62f - 0.07f), radius, radius, On(JockeyBone.Whip));
        }, Plain(Black));
        return figure.Build(SilksLayout.Size);
    }

    private static Mesh BuildSilks()
    {
        var figure = new Figurine(1, 1, Opposite);
        AddJacket(figure);
        JockeyHead.AddCap(figure, new Vector3(0, -0.075f, 0), tip: 24);
        // The shoulder still comes from the rig, but elbow and wrist are set by hand so that the
        // sleeves hang beside the jacket instead of reaching for the reins.
        figure.BothSides(() => AddSleeve(figure, new Vector3(0.265f, 1.93f, 0.1f), new Vector3(0.3f, 1.73f, 0.14f)));
        // Applied left to right after the shift to the origin. The half turn about y comes first
        // because the quarter turn about x, which lifts the top to +z, would alone leave the front
        // facing -y.
        var lying = Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateRotationX(MathF.PI / 2);
        return figure.Build(SilksLayout.Size, Matrix4x4.CreateTranslation(0, -2.06f, -0.1f) * lying);
    }

    /// <summary>
    /// Below 1.76 the ring follows the hips alone and above 2.02 the chest alone, so the waist
    /// bends between them.
    /// </summary>
    private static Hoop TorsoAt(float height) => new(
        new Vector3(0, height, Torso.At(height, 3)), Torso.At(height, 1), Torso.At(height, 2),
        Between(JockeyBone.Hips, JockeyBone.Chest, Step(1.76f, 2.02f, height)));

    private static void AddJacket(Figurine figure)
    {
        const float Hem = 1.775f, Collar = 2.195f;
        figure.Tube(18, 28, along => TorsoAt(float.Lerp(Hem, Collar, 1 - MathF.Pow(1 - along, 1.4f))), knot =>
        {
            // Measured round the cloth rather than across it, so that patterns keep their width at the sides.
            var (point, height) = (knot.Position, knot.Position.Y);
            // At the side seam the arcsine gives 0.389, so a half width of 0.168 reaches 0.999 of
            // the panel and one of 0.138 only 0.91: a narrow waist shows less of the pattern
            // instead of squeezing it. Only x counts, so front and back get the same picture.
            var across = 0.5f + float.AsinPi(Math.Clamp(point.X / Torso.At(height), -1, 1) * 0.94f) * Torso.At(height) / 0.131f;
            var uv = HideLayout.Inside(SilksLayout.Jacket, Math.Clamp(across, 0, 1), (Collar - height) / (Collar - Hem));
            return Creased(knot with { Uv = uv }, new Vector3(38, 9, 38), 0.009f * Step(2.16f, 1.85f, height));
        });
        if (figure.Fineness < 0.3f) return;
        figure.Tube(2, 12,
            along => new Hoop(new Vector3(0, 2.185f + 0.035f * along, 0.102f), 0.054f - 0.008f * along, 0.056f - 0.008f * along,
            Between(JockeyBone.Chest, JockeyBone.Head, 0.3f * along)), Plain(White));
    }

    private static void AddSleeve(Figurine figure, Vector3 elbow, Vector3 wrist)
    {
        var shoulder = Joint(JockeyBone.UpperArm);
        var top = shoulder + Vector3.Normalize(shoulder - elbow) * 0.05f;
        figure.Tube(20, 12, row =>
        {
            // Packs rings into the shoulder's curve: row 0.05 lands at 0.0275, and from row 0.2 on
            // the spacing is even.
            var along = row * MathF.Min(1, 0.4f + row * 3);
            // A quarter circle over the first tenth closes the sleeve to a point at the shoulder:
            // the factor is 0 at 0, 0.87 at 0.05 and 1 from 0.1 on.
            var radius = SleeveWidth.At(along) * MathF.Sqrt(1 - MathF.Pow(1 - MathF.Min(along / 0.1f, 1), 2));
            return new Hoop(Limb(top, elbow, wrist, along), radius, radius,
                Between(JockeyBone.UpperArm, JockeyBone.Forearm, Step(0.4f, 0.6f, along)));
        }, knot =>
        {
            // Once round the panel, which is painted as the arm shows it (SilksLayout.RoundTheArm).
            var uv = HideLayout.Inside(SilksLayout.Sleeve, knot.Uv.X, knot.Uv.Y);
            return Creased(knot with { Uv = uv }, new Vector3(14, 42, 30), 0.007f * Hold(knot.Uv.Y));
        });
    }

    /// <summary>
    /// The gloved fist round the reins: a row of knuckles across its front and the thumb laid over the top, and a cuff where the
    /// glove meets the sleeve, so that the hands are hands and not balls.
    /// </summary>
    private static void AddFist(Figurine figure, Vector3 reach)
    {
        var hand = Joint(JockeyBone.Hand);
        // The second sign turns the vector towards +x and the first then towards the middle line,
        // so the hand must lie off that line. The tiny addition keeps a zero from wiping out the
        // whole vector.
        var inward = Vector3.Normalize(Vector3.Cross(reach, Vector3.UnitY)) * MathF.Sign(-hand.X) * MathF.Sign(
            Vector3.Cross(reach, Vector3.UnitY).X + 1e-6f);
        var up = Vector3.Normalize(Vector3.Cross(inward, reach)) * MathF.Sign(Vector3.Cross(inward, reach).Y + 1e-6f);
        for (var i = 0; i < 4; i++)
        {
            // Offsets of 0.024, 0.008, -0.008 and -0.024 centre the row on the hand, spaced closer
            // than the knuckles are wide so that they merge.
            var knuckle = hand + reach * 0.07f + inward * (0.024f - i * 0.016f) + up * 0.006f;
            figure.Ball(4, 6, new Hoop(knuckle, 0.011f, 0.012f, On(JockeyBone.Hand)), reach * 0.016f, Plain(Glove));
        }
        figure.Ball(4, 6, new Hoop(hand + reach * 0.035f + up * 0.03f + inward * 0.018f, 0.01f, 0.011f, On(JockeyBone.Hand)),
            reach * 0.04f + inward * 0.008f, Plain(Glove));
        figure.Tube(1, 10, along => new Hoop(hand - reach * (0.012f - 0.02f * along), 0.034f, 0.034f, On(JockeyBone.Hand)), Plain(Glove));
    }

    /// <summary>Breeches to below the knee, then a black boot with a tan top.</summary>
    private static void AddLeg(Figurine figure)
    {
        var (hip, knee, ankle) = (Joint(JockeyBone.Thigh), Joint(JockeyBone.Shin), Joint(JockeyBone.Foot));
        // Hip at 0, knee at 0.5, ankle at 1. The extra lifts one layer clear of another where they
        // overlap, so the boot top covers the end of the breeches between 0.62 and 0.63.
        Hoop At(float along, float extra) => new(
            Limb(hip, knee, ankle, along), LegWidth.At(along) * 0.9f + extra, LegWidth.At(along) + extra,
            Between(JockeyBone.Thigh, JockeyBone.Shin, Step(0.42f, 0.58f, along)));
        // Caps the open hip end, a hair smaller than the breeches so that the two surfaces don't
        // coincide.
        figure.Ball(6, 12, At(0, -0.001f), Vector3.Normalize(knee - hip) * 0.085f, Plain(White));
        figure.Tube(18, 12, along => At(along * 0.63f, 0), Plain(White));
        figure.Tube(2, 12, along => At(0.62f + along * 0.08f, 0.003f), Plain(Tan));
        figure.Tube(6, 12, along => At(0.7f + along * 0.3f, 0.002f), Plain(Black));
        var foot = new Hoop(ankle + new Vector3(0.004f, -0.035f, 0.055f), 0.038f, 0.04f, On(JockeyBone.Foot));
        // Raising every point to at least 0.064 below the ankle cuts the ball's underside flat
        // into a sole.
        figure.Ball(8, 8, foot, new Vector3(0.01f, -0.012f, 0.118f), knot => Plain(Black)(knot) with
        {
            Position = knot.Position with { Y = MathF.Max(knot.Position.Y, ankle.Y - 0.064f) },
        });
    }

    private static void AddStirrup(Figurine figure)
    {
        var iron = Joint(JockeyBone.Foot) + new Vector3(0.008f, -0.028f, 0.1f);
        // A closed loop from the top round to the top again, its lower part held at -0.04 to make
        // a flat tread.
        figure.Tube(10, 4, along => new Hoop(
            iron + new Vector3(0.046f * float.SinPi(2 * along), MathF.Max(0.058f * float.CosPi(2 * along), -0.04f), 0), 0.009f, 0.005f,
            On(JockeyBone.Foot)), Plain(Steel), side: Vector3.UnitZ);
        // The weight passes from foot to saddle along the strap, so it stays joined at both ends
        // when the leg moves.
        figure.Tube(2, 4, along => new Hoop(
            Vector3.Lerp(iron + Vector3.UnitY * 0.058f, new Vector3(0.09f, 1.57f, 0.3f), along), 0.011f, 0.003f,
            Between(JockeyBone.Foot, JockeyBone.Saddle, along)), Plain(Tan), side: Vector3.UnitZ);
    }

    /// <summary>A point on two straight bones whose joint, at 0.5, is rounded off.</summary>
    private static Vector3 Limb(Vector3 top, Vector3 joint, Vector3 end, float along)
    {
        const float Round = 0.11f;
        Vector3 Straight(float at) => at < 0.5f ? Vector3.Lerp(top, joint, at * 2) : Vector3.Lerp(joint, end, at * 2 - 1);
        // Between 0.39 and 0.61 a quadratic curve with the joint as its control point replaces the
        // corner. It meets both straights in their own direction, so no kink shows, and at 0.5 it
        // passes inside the joint.
        if (MathF.Abs(along - 0.5f) > Round) return Straight(along);
        var t = (along - 0.5f + Round) / (2 * Round);
        return Vector3.Lerp(Vector3.Lerp(Straight(0.5f - Round), joint, t), Vector3.Lerp(joint, Straight(0.5f + Round), t), t);
    }

    /// <summary>
    /// Raises the surface along its normal by the fold and darkens what stays low: at a depth of
    /// 0.009, a fold of 1 rises 0.009 at full brightness and a fold of 0 stays put at 0.856.
    /// </summary>
    private static Knot Creased(Knot knot, Vector3 grain, float depth)
    {
        var fold = Mottle(knot.Position * grain);
        var shade = 1 - (1 - fold) * depth * 16;
        return knot with { Position = knot.Position + knot.Normal * (fold * depth), Tint = new Color(shade, shade, shade) };
    }

    private static SkinWeights On(JockeyBone bone) => SkinWeights.Of((int)bone);

    /// <summary>
    /// The amount must be from 0 to 1; the two shares then add up to 1.
    /// </summary>
    private static SkinWeights Between(JockeyBone from, JockeyBone to, float amount) =>
        SkinWeights.Of(((int)from, 1 - amount), ((int)to, amount));
}
