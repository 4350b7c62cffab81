using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>One moment of a horse's motion. Angles are degrees from standing square; a positive pitch lowers the front.</summary>
internal sealed class HorsePose
{
    /// <summary>Where a galloping rider's fists rest on the crest, in the sculpture's space.</summary>
    private static readonly Vector3 Crest = new(0, 1.845f, 0.66f);

    public float Lift { get; set; }
    public float Shift { get; set; }
    public float Tip { get; set; }

    /// <summary>To the left, about the line of the hooves.</summary>
    public float Lean { get; set; }

    /// <summary>Negative tucks the quarters under.</summary>
    public float Loin { get; set; }

    public float Neck { get; set; }
    public float NeckTurn { get; set; }

    /// <summary>The pitch of the head against the trunk, whatever the neck does.</summary>
    public float Head { get; set; }

    public float HeadTurn { get; set; }
    public float HeadRoll { get; set; }

    /// <summary>Each ear, from 0 pricked to 1 laid back.</summary>
    public Vector2 Ears { get; set; }

    public float TailLift { get; set; }
    public float TailSwish { get; set; }

    /// <summary>From 0 in still air to 1 at a gallop, when mane and tail stream.</summary>
    public float Wind { get; set; }

    /// <summary>Counts the waves that run through mane and tail.</summary>
    public float Beat { get; set; }

    /// <summary>Where the reins are held, from 0 (lying on the withers) to 1 (up the crest, as in a race) and beyond.</summary>
    public float Hold { get; set; }

    /// <summary>By <see cref="Leg"/>. A leg that is left null stands on its own spot.</summary>
    public LegPose?[] Legs { get; } = new LegPose?[4];

    /// <summary>Takes a point of the standing horse's trunk to its place in the model now.</summary>
    public Matrix4x4 Trunk => Matrix4x4.CreateTranslation(-HorseRig.Joint(HorseBone.Body)) * Root.Matrix;

    /// <summary>The middle of the reins, in the standing trunk's space.</summary>
    public Vector3 Hands
    {
        get
        {
            var pivot = HorseRig.Joint(HorseBone.LowerNeck);
            var upTheCrest = pivot + Vector3.Transform(Crest - pivot, Pitch(Neck * 0.55f));
            return Vector3.Lerp(HorseRig.Joint(HorseBone.Hands), upTheCrest, Hold);
        }
    }

    private Pose Root => new(
        Vector3.Transform(HorseRig.Joint(HorseBone.Body) + new Vector3(0, Lift, Shift + HorseKit.MiddleAhead), Roll(Lean)),
        Roll(Lean) * Pitch(Tip));

    public void WriteTo(Pose[] bones)
    {
        bones[(int)HorseBone.Body] = Root;
        bones[(int)HorseBone.Pelvis].Rotation = Pitch(Loin);
        WriteForehand(bones);
        WriteHair(bones);
        foreach (var leg in Enum.GetValues<Leg>()) (Legs[(int)leg] ?? LegPose.Planted(this, leg)).WriteTo(bones, leg, Loin);
    }

    private void WriteForehand(Pose[] bones)
    {
        var neck = Vector3.Transform(Vector3.UnitY, Pitch(-30));
        Quaternion Bend(float pitch, float turn) => Pitch(pitch) * Quaternion.CreateFromAxisAngle(neck, float.DegreesToRadians(turn));
        bones[(int)HorseBone.LowerNeck].Rotation = Bend(Neck * 0.75f, NeckTurn * 0.3f);
        bones[(int)HorseBone.MidNeck].Rotation = Bend(Neck * 0.2f + (Head - Neck) * 0.1f, NeckTurn * 0.35f);
        bones[(int)HorseBone.UpperNeck].Rotation = Bend(Neck * 0.05f + (Head - Neck) * 0.25f, NeckTurn * 0.35f);
        bones[(int)HorseBone.Head].Rotation = Yaw(HeadTurn) * Roll(HeadRoll) * Pitch((Head - Neck) * 0.65f);
        bones[(int)HorseBone.Ear].Rotation = Pitch(-42 * Ears.X) * Yaw(75 * Ears.X);
        bones[HorseRig.Opposite((int)HorseBone.Ear)].Rotation = Pitch(-42 * Ears.Y) * Yaw(-75 * Ears.Y);

        var bit = HorseRig.Joint(HorseBone.Bit) - HorseRig.Joint(HorseBone.Head);
        for (var bone = HorseBone.Head; bone >= HorseBone.LowerNeck; bone--) bit = Vector3.Transform(bit, bones[(int)bone].Matrix);
        bones[(int)HorseBone.Bit].Position = bit;
        bones[(int)HorseBone.Hands].Position = Hands - HorseRig.Joint(HorseBone.Body);
    }

    private void WriteHair(Pose[] bones)
    {
        ReadOnlySpan<float> streaming = [22, 40, 17, 3, -3];
        for (var i = 0; i < HorseRig.TailBones; i++)
        {
            var ripple = Wind * (6 + 2.5f * i) * Wave(Beat, 0.62f + 0.15f * i);
            var lift = i == 0 ? TailLift : -TailLift * 0.2f;
            var swish = TailSwish * (0.35f + 0.1f * i) * Wave(Beat, 0.25f + 0.09f * i) + Wind * 4 * Wave(Beat, 0.2f * i);
            bones[(int)HorseBone.Tail1 + i].Rotation = Pitch(Wind * streaming[i] + ripple + lift) * Roll(swish);
        }
        for (var i = 0; i < HorseRig.ManeBones; i++)
        {
            var flick = Wave(Beat, 0.7f - 0.17f * i) + 0.5f * Wave(Beat * 2, 0.4f * i);
            bones[(int)HorseBone.Mane1 + i].Position += Wind * new Vector3(0.012f * flick, 0.125f + 0.028f * flick,
                -0.17f + 0.012f * flick);
        }
        bones[(int)HorseBone.Forelock].Rotation = Pitch(-Wind * (95 + 20 * Wave(Beat, 0.6f)));
    }
}
