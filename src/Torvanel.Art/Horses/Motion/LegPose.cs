namespace Torvanel.Art;

internal enum Leg { RightFore, LeftFore, RightHind, LeftHind }

/// <summary>Where a hoof is to be: its toe, from its own spot on the ground, and the backward swing of hoof, pastern and knee.</summary>
internal readonly record struct Foothold(float Ahead = 0, float Height = 0, float Hoof = 0, float Pastern = 0, float Knee = 0);

/// <summary>
/// A leg in the side view. The first six values are how far each bone has swung back from standing, in degrees against the
/// trunk: shoulder blade (unused behind), arm or thigh, forearm or gaskin, cannon, pastern, hoof. The last two are how far the
/// top of the leg has slid up and forward, in metres, as it does in its sling of muscle at full stretch.
/// </summary>
internal sealed class LegPose(params float[] values)
{
    public const int Count = 8;
    private const int Bones = 6;

    public float this[int index] => index < values.Length ? values[index] : 0;

    public static bool IsFore(Leg leg) => leg < Leg.RightHind;

    /// <summary>The toe of a right leg on the ground, standing.</summary>
    public static Vector3 Toe(Leg leg) => IsFore(leg) ? new Vector3(0.117f, 0, 0.645f) : new Vector3(0.122f, 0, -0.578f);

    public static LegPose Mix(LegPose from, LegPose to, float amount) =>
        new([.. Enumerable.Range(0, Count).Select(i => float.Lerp(from[i], to[i], amount))]);

    /// <summary>The leg that puts the hoof exactly on a foothold, under a trunk that is already posed.</summary>
    public static LegPose Planted(HorsePose horse, Leg leg, Foothold hold = default)
    {
        var hoof = IsFore(leg) ? HorseBone.ForeHoof : HorseBone.HindHoof;
        var toe = Side(Toe(leg));
        var fetlock = toe + new Vector2(hold.Height, hold.Ahead)
            + Swing(Joint(hoof) - toe, hold.Hoof) + Swing(Joint(hoof - 1) - Joint(hoof), hold.Pastern);
        var middle = Joint(HorseBone.Body);
        fetlock = middle + Swing(fetlock - middle - new Vector2(horse.Lift, horse.Shift), -horse.Tip);

        var (upper, slide) = IsFore(leg) ? Foreleg(fetlock, hold.Knee) : HindLeg(fetlock, horse.Loin);
        return new LegPose(upper.X, upper.Y, upper.Z, upper.W, hold.Pastern - horse.Tip, hold.Hoof - horse.Tip, slide.X, slide.Y);
    }

    public void WriteTo(Pose[] bones, Leg leg, float loin)
    {
        var (top, first, above) = IsFore(leg) ? (HorseBone.Shoulder, 0, 0f) : (HorseBone.Thigh, 1, loin);
        for (var i = first; i < Bones; i++)
        {
            var right = (int)top + i - first;
            ref var bone = ref bones[leg is Leg.RightFore or Leg.RightHind ? right : HorseRig.Opposite(right)];
            if (i == first) bone.Position += Vector3.Transform(new Vector3(0, this[Bones], this[Bones + 1]), Easing.Pitch(-above));
            bone.Rotation = Easing.Pitch(this[i] - above);
            above = this[i];
        }
    }

    /// <summary>The knee's bend is given, so forearm and cannon act as one bone; the shoulder blade follows the leg's swing.</summary>
    private static (Vector4, Vector2) Foreleg(Vector2 fetlock, float knee)
    {
        var top = Joint(HorseBone.Shoulder);
        var blade = 0.45f * Between(Joint(HorseBone.ForePastern) - top, fetlock - top);
        var shoulder = top + Swing(Bone(HorseBone.Shoulder), blade);
        var lower = Bone(HorseBone.Forearm) + Swing(Bone(HorseBone.ForeCannon), knee);
        var (arm, forearm, slide) = Reach(Bone(HorseBone.Arm), lower, fetlock - shoulder, bend: 1, straightest: 0.992f);
        return (new Vector4(blade, arm, forearm, forearm + knee), slide);
    }

    /// <summary>Tendons tie a horse's hock to its stifle, so thigh and cannon swing together and act as one bone.</summary>
    private static (Vector4, Vector2) HindLeg(Vector2 fetlock, float loin)
    {
        var hip = Joint(HorseBone.Pelvis) + Swing(Joint(HorseBone.Thigh) - Joint(HorseBone.Pelvis), loin);
        var paired = Bone(HorseBone.Thigh) + Bone(HorseBone.HindCannon);
        var (thigh, gaskin, slide) = Reach(paired, Bone(HorseBone.Gaskin), fetlock - hip, bend: -1, straightest: 0.982f);
        return (new Vector4(0, thigh, gaskin, thigh), slide);
    }

    /// <summary>The swings that make two bones span a gap, and what is left of a gap too wide for them.</summary>
    private static (float First, float Second, Vector2 Left) Reach(Vector2 first, Vector2 second, Vector2 gap, int bend, float straightest)
    {
        var (a, b) = (first.Length(), second.Length());
        var span = MathF.Min(gap.Length(), (a + b) * straightest);
        var heading = Vector2.Normalize(gap);
        var opening = float.RadiansToDegrees(MathF.Acos(Math.Clamp((a * a + span * span - b * b) / (2 * a * span), -1, 1)));
        var joint = Swing(heading * a, opening * bend);
        return (Between(first, joint), Between(second, heading * span - joint), gap - heading * span);
    }

    /// <summary>The side view: (y, z).</summary>
    private static Vector2 Side(Vector3 point) => new(point.Y, point.Z);

    private static Vector2 Joint(HorseBone bone) => Side(HorseRig.Joint(bone));

    private static Vector2 Bone(HorseBone bone) => Joint(bone + 1) - Joint(bone);

    private static Vector2 Swing(Vector2 bone, float degrees) =>
        Vector2.Transform(bone, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    private static float Between(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));
}
