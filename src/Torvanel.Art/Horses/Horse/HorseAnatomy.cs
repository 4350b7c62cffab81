namespace Torvanel.Art;

/// <summary>
/// The thoroughbred as a sculpture, standing square, in metres: x to its right, y up, z forward from the middle of the barrel.
/// Six lofts give the outline; muscles, bones and tendons are melted onto them.
/// </summary>
internal static class HorseAnatomy
{
    /// <summary>How far the line of the face points below the horizontal.</summary>
    public const float HeadTilt = 47;

    public static readonly Vector3 Poll = new(0, 2.015f, 1.265f);
    private static readonly Vector3 DownTheFace = Vector3.Transform(Vector3.UnitZ, Easing.Pitch(HeadTilt));
    private static readonly Vector3 TowardsTheJaw = Vector3.Transform(-Vector3.UnitY, Easing.Pitch(HeadTilt));
    private static readonly Vector3 UpTheNeck = Vector3.Transform(Vector3.UnitZ, Easing.Pitch(-38));
    private static readonly Vector3 TowardsTheCrest = Vector3.Transform(Vector3.UnitY, Easing.Pitch(-38));
    private static readonly Vector3 NeckRoot = new(0, 1.33f, 0.56f);

    public static readonly Vector3 Eye = OnHead(0.088f, 0.185f, 0.068f);

    // z, underline, top line, x, half width, widening upwards
    public static readonly ClayLoft Barrel = new(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, new(
        [-0.80f, 1.24f, 1.46f, 0, 0.08f, 0],
        [-0.70f, 1.14f, 1.545f, 0, 0.15f, 0.1f],
        [-0.56f, 1.09f, 1.595f, 0, 0.20f, 0.1f],
        [-0.42f, 1.07f, 1.61f, 0, 0.215f, 0.08f],
        [-0.27f, 1.025f, 1.585f, 0, 0.232f, 0],
        [-0.10f, 0.945f, 1.55f, 0, 0.272f, -0.04f],
        [0.08f, 0.893f, 1.535f, 0, 0.275f, -0.12f],
        [0.24f, 0.872f, 1.555f, 0, 0.24f, -0.2f],
        [0.40f, 0.875f, 1.585f, 0, 0.19f, -0.27f],
        [0.56f, 0.92f, 1.56f, 0, 0.165f, -0.25f],
        [0.68f, 1.0f, 1.48f, 0, 0.135f, -0.15f],
        [0.76f, 1.10f, 1.36f, 0, 0.08f, 0]));

    // along the neck, throat, crest, x, half width, widening towards the crest
    public static readonly ClayLoft Neck = new(NeckRoot, UpTheNeck, TowardsTheCrest, new(
        [-0.08f, -0.22f, 0.28f, 0, 0.13f, -0.25f],
        [0.08f, -0.245f, 0.305f, 0, 0.148f, -0.28f],
        [0.24f, -0.195f, 0.272f, 0, 0.132f, -0.22f],
        [0.42f, -0.15f, 0.25f, 0, 0.112f, -0.12f],
        [0.60f, -0.125f, 0.222f, 0, 0.095f, -0.04f],
        [0.76f, -0.115f, 0.18f, 0, 0.083f, 0.04f],
        [0.88f, -0.12f, 0.138f, 0, 0.078f, 0.08f],
        [0.96f, -0.10f, 0.09f, 0, 0.062f, 0.05f]))
    { Blend = 0.07f };

    // from the poll, line of the face, line of the jaw, x, half width, widening towards the jaw
    public static readonly ClayLoft Head = new(Poll, DownTheFace, TowardsTheJaw, new(
        [-0.015f, 0.03f, 0.14f, 0, 0.05f, 0],
        [0.05f, 0, 0.20f, 0, 0.08f, -0.15f],
        [0.12f, -0.012f, 0.25f, 0, 0.09f, -0.28f],
        [0.20f, -0.014f, 0.265f, 0, 0.088f, -0.32f],
        [0.28f, -0.006f, 0.235f, 0, 0.074f, -0.22f],
        [0.36f, 0.003f, 0.195f, 0, 0.06f, -0.1f],
        [0.44f, 0.009f, 0.168f, 0, 0.051f, -0.04f],
        [0.51f, 0.015f, 0.158f, 0, 0.05f, 0],
        [0.58f, 0.036f, 0.145f, 0, 0.046f, 0]))
    { Blend = 0.035f, Rounding = 0.03f };

    // height, back edge, front edge, x, half width, widening forwards
    public static readonly ClayLoft Foreleg = new(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, new(
        [0, 0.505f, 0.648f, 0.117f, 0.064f, 0],
        [0.04f, 0.495f, 0.62f, 0.117f, 0.058f, 0],
        [0.072f, 0.492f, 0.596f, 0.117f, 0.052f, 0],
        [0.10f, 0.487f, 0.568f, 0.117f, 0.039f, 0],
        [0.13f, 0.466f, 0.549f, 0.117f, 0.038f, 0],
        [0.17f, 0.443f, 0.541f, 0.117f, 0.045f, 0],
        [0.225f, 0.456f, 0.532f, 0.118f, 0.031f, 0.2f],
        [0.30f, 0.46f, 0.53f, 0.12f, 0.026f, 0.25f],
        [0.39f, 0.459f, 0.535f, 0.123f, 0.03f, 0.25f],
        [0.445f, 0.455f, 0.549f, 0.125f, 0.044f, 0.2f],
        [0.505f, 0.448f, 0.555f, 0.126f, 0.049f, 0.2f],
        [0.575f, 0.456f, 0.549f, 0.13f, 0.038f, 0.1f],
        [0.68f, 0.443f, 0.562f, 0.137f, 0.045f, 0],
        [0.80f, 0.423f, 0.59f, 0.146f, 0.058f, 0],
        [0.90f, 0.405f, 0.608f, 0.15f, 0.066f, 0],
        [1.0f, 0.37f, 0.65f, 0.148f, 0.078f, 0],
        [1.12f, 0.35f, 0.73f, 0.138f, 0.092f, 0],
        [1.25f, 0.33f, 0.73f, 0.125f, 0.092f, 0],
        [1.40f, 0.31f, 0.61f, 0.093f, 0.075f, 0],
        [1.53f, 0.32f, 0.47f, 0.045f, 0.045f, 0]))
    { Blend = 0.04f, Rounding = 0.008f };

    public static readonly ClayLoft HindLeg = new(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, new(
        [0, -0.712f, -0.575f, 0.122f, 0.059f, 0],
        [0.04f, -0.722f, -0.60f, 0.122f, 0.055f, 0],
        [0.075f, -0.725f, -0.624f, 0.122f, 0.05f, 0],
        [0.105f, -0.73f, -0.649f, 0.122f, 0.039f, 0],
        [0.135f, -0.75f, -0.666f, 0.122f, 0.039f, 0],
        [0.175f, -0.773f, -0.672f, 0.122f, 0.046f, 0],
        [0.235f, -0.762f, -0.682f, 0.122f, 0.031f, 0.2f],
        [0.33f, -0.762f, -0.687f, 0.122f, 0.027f, 0.25f],
        [0.45f, -0.772f, -0.686f, 0.122f, 0.031f, 0.25f],
        [0.52f, -0.783f, -0.672f, 0.123f, 0.044f, 0.2f],
        [0.585f, -0.79f, -0.65f, 0.126f, 0.049f, 0.35f],
        [0.66f, -0.765f, -0.622f, 0.132f, 0.036f, 0.45f],
        [0.75f, -0.735f, -0.555f, 0.142f, 0.048f, 0.3f],
        [0.85f, -0.725f, -0.47f, 0.152f, 0.068f, 0.1f],
        [0.95f, -0.74f, -0.375f, 0.155f, 0.09f, 0],
        [1.05f, -0.78f, -0.305f, 0.15f, 0.112f, 0],
        [1.20f, -0.835f, -0.30f, 0.132f, 0.132f, -0.08f],
        [1.35f, -0.84f, -0.28f, 0.12f, 0.138f, -0.04f],
        [1.47f, -0.765f, -0.27f, 0.10f, 0.118f, 0],
        [1.56f, -0.62f, -0.34f, 0.06f, 0.06f, 0]))
    { Blend = 0.05f, Rounding = 0.008f };

    public static readonly ClayForm[] Forms =
    [
        Barrel, Neck,
        Rod(new(0, 1.525f, 0.14f), new(0, 1.595f, 0.40f), 0.018f, 0.032f, 0.06f), // withers
        Rod(new(0.085f, 1.25f, 0.72f), new(0.05f, 1.85f, 1.13f), 0.06f, 0.03f, 0.03f), // the long muscle from arm to poll
        Rod(new(0.02f, 1.25f, 0.77f), new(0.018f, 1.70f, 1.16f), 0.04f, 0.027f, 0.025f), // windpipe
        Ball(new(0.068f, 1.09f, 0.69f), new(0.066f, 0.125f, 0.09f), 15, 0.06f), // breast
        Foreleg,
        Ball(new(0.13f, 1.205f, 0.69f), new(0.05f, 0.075f, 0.065f), 0, 0.07f), // point of the shoulder
        Ball(new(0.115f, 1.34f, 0.57f), new(0.045f, 0.21f, 0.075f), -36, 0.06f), // shoulder blade
        Ball(new(0.155f, 1.115f, 0.475f), new(0.06f, 0.13f, 0.13f), 0, 0.08f), // triceps
        Ball(new(0.165f, 0.965f, 0.40f), new(0.04f, 0.06f, 0.045f), 0, 0.03f), // elbow
        Ball(new(0.165f, 0.84f, 0.552f), new(0.047f, 0.17f, 0.052f), 8, 0.014f), // forearm
        Ball(new(0.166f, 0.80f, 0.468f), new(0.036f, 0.16f, 0.038f), -6, 0.012f),
        Ball(new(0.127f, 0.51f, 0.452f), new(0.02f, 0.035f, 0.022f), 0, 0.02f), // the bone behind the knee
        Rod(new(0.122f, 0.42f, 0.468f), new(0.117f, 0.2f, 0.462f), 0.016f, 0.017f, 0.008f), // tendon
        HindLeg,
        Ball(new(0.185f, 1.45f, -0.315f), new(0.045f, 0.05f, 0.065f), 0, 0.07f), // point of the hip
        Ball(new(0.11f, 1.465f, -0.52f), new(0.11f, 0.11f, 0.22f), -14, 0.06f), // croup
        Ball(new(0.18f, 1.15f, -0.41f), new(0.07f, 0.21f, 0.105f), -6, 0.05f), // thigh
        Ball(new(0.175f, 1.17f, -0.60f), new(0.075f, 0.27f, 0.105f), -12, 0.05f),
        Ball(new(0.11f, 1.20f, -0.76f), new(0.08f, 0.26f, 0.085f), -12, 0.04f), // hamstring
        Ball(new(0.19f, 1.005f, -0.355f), new(0.045f, 0.06f, 0.048f), 0, 0.04f), // stifle
        Rod(new(0.185f, 1.04f, -0.34f), new(0.185f, 1.10f, -0.16f), 0.03f, 0.03f, 0.05f), // fold of the flank
        Ball(new(0.175f, 0.84f, -0.575f), new(0.048f, 0.16f, 0.062f), 30, 0.016f), // gaskin
        Rod(new(0.14f, 0.84f, -0.70f), new(0.127f, 0.645f, -0.785f), 0.026f, 0.018f, 0.014f), // the tendon above the hock
        Ball(new(0.126f, 0.625f, -0.787f), new(0.029f, 0.04f, 0.031f), 0, 0.025f), // point of the hock
        Rod(new(0.124f, 0.58f, -0.772f), new(0.122f, 0.21f, -0.753f), 0.019f, 0.017f, 0.008f),
        Head,
        HeadBall(0.05f, 0.185f, 0.185f, new(0.04f, 0.1f, 0.112f), 0.012f), // jowl
        HeadBall(0.072f, 0.165f, 0.04f, new(0.033f, 0.027f, 0.046f), 0.02f), // brow
        Rod(OnHead(0.082f, 0.22f, 0.112f), OnHead(0.06f, 0.345f, 0.088f), 0.013f, 0.009f, 0.016f), // the ridge of the cheek
        Rod(OnHead(0.02f, 0.2f, 0.018f), OnHead(0.01f, 0.5f, 0.033f), 0.03f, 0.022f, 0.015f), // nasal bone
        HeadBall(0, 0.572f, 0.095f, new(0.054f, 0.054f, 0.052f), 0.02f), // upper lip
        HeadBall(0, 0.548f, 0.156f, new(0.04f, 0.028f, 0.052f), 0.008f), // lower lip
        HeadBall(0, 0.515f, 0.168f, new(0.032f, 0.027f, 0.032f), 0.015f), // chin
        HeadBall(0.036f, 0.548f, 0.057f, new(0.03f, 0.032f, 0.04f), 0.012f), // the wing of the nostril
        HeadBall(0.052f, 0.566f, 0.055f, new(0.02f, 0.016f, 0.026f), 0.012f) with { Carves = true },
        HeadBall(0.108f, 0.187f, 0.07f, new(0.018f, 0.014f, 0.024f), 0.012f) with { Carves = true }, // eye socket
    ];

    /// <summary>A point given by its x, its distance down the face from the poll, and its depth below the line of the face.</summary>
    public static Vector3 OnHead(float x, float along, float depth) =>
        Poll + Vector3.UnitX * x + DownTheFace * along + TowardsTheJaw * depth;

    /// <summary>The inverse of <see cref="OnHead"/>: distance down the face, and depth.</summary>
    public static Vector2 InHead(Vector3 point) => new(Vector3.Dot(point - Poll, DownTheFace), Vector3.Dot(point - Poll, TowardsTheJaw));

    public static Vector3 OnNeck(float along, float up) => NeckRoot + UpTheNeck * along + TowardsTheCrest * up;

    public static float AlongNeck(Vector3 point) => Vector3.Dot(point - NeckRoot, UpTheNeck);

    /// <summary>Where a ray that starts inside the horse leaves it, plus a clearance for whatever is to lie on the skin there.</summary>
    public static Vector3 Surface(Vector3 inside, Vector3 direction, float clearance = 0)
    {
        direction = Vector3.Normalize(direction);
        for (var step = 0; step < 16; step++)
        {
            var gap = clearance - ClayForm.Distance(Forms, inside);
            if (MathF.Abs(gap) < 0.0005f) break;
            inside += direction * gap * 0.9f;
        }
        return inside;
    }

    /// <summary>
    /// The direction round a limb of the body that runs along <paramref name="tilt"/>: 0 degrees is its top, 90 its right.
    /// </summary>
    public static Vector3 Around(float degrees, float tilt = 0) =>
        Vector3.Transform(Vector3.UnitY, Easing.Pitch(tilt) * Easing.Roll(-degrees));

    private static ClayBall Ball(Vector3 centre, Vector3 radii, float tilt, float blend) => new(centre, radii, tilt) { Blend = blend };

    private static ClayBall HeadBall(float x, float along, float depth, Vector3 radii, float blend) =>
        Ball(OnHead(x, along, depth), radii, HeadTilt, blend);

    private static ClayRod Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius, float blend) =>
        new(from, to, fromRadius, toRadius) { Blend = blend };
}
