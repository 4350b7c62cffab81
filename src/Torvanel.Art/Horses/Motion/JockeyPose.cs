using static Torvanel.Art.Easing;
using static Torvanel.Art.JockeyRig;

namespace Torvanel.Art;

/// <summary>
/// One moment of a jockey's motion on a posed horse. His feet stay in the irons and his hands on the reins unless they are
/// sent elsewhere. Places are in the standing horse's space, and a side is 1 for right or -1 for left.
/// </summary>
internal sealed class JockeyPose(HorsePose horse)
{
    private readonly Pose[] model = new Pose[JockeyRig.Skeleton.Count];
    private readonly (Vector3 Place, float Amount)[] reaches = new (Vector3, float)[2];

    public Vector3 Hips { get; set; } = new(0, 1.69f, 0.13f);

    /// <summary>From 0 upright to 90 with a flat back.</summary>
    public float Crouch { get; set; } = 16;

    public float Twist { get; set; }
    public float Nod { get; set; }
    public float Look { get; set; }

    /// <summary>How much of the horse's bob and rock his knees soak up.</summary>
    public float Float { get; set; }

    public int WhipSide { get; set; } = 1;

    /// <summary>Where the whip points when it is in the right hand.</summary>
    public Vector3 Whip { get; set; } = new(0.42f, -0.62f, -0.66f);

    /// <summary>Takes a hand off the reins, to a place given as for the right hand.</summary>
    public JockeyPose Reach(int side, Vector3 place, float amount = 1)
    {
        reaches[side > 0 ? 0 : 1] = (place, amount);
        return this;
    }

    public void WriteTo(Pose[] bones)
    {
        var trunk = horse.Trunk;
        var steady = Matrix4x4.Lerp(trunk, new HorsePose { Lift = -0.075f, Lean = horse.Lean }.Trunk, Float);
        var (carried, level) =
            (Quaternion.CreateFromRotationMatrix(trunk), Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(steady)));
        model[(int)JockeyBone.Saddle] = new Pose(Vector3.Transform(Joint(JockeyBone.Saddle), trunk), carried);
        model[(int)JockeyBone.Hips] = new Pose(Vector3.Transform(Hips, steady), level * Pitch(Crouch * 0.86f));
        Attach((int)JockeyBone.Chest, level * Pitch(Crouch * 1.1f) * Yaw(Twist));
        Attach((int)JockeyBone.Head, level * Yaw(Look) * Pitch(Nod + Crouch * 0.14f));

        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var mirror = new Vector3(side, 1, 1);
            int Own(JockeyBone bone) => side > 0 ? (int)bone : Opposite((int)bone);
            var ankle = Vector3.Transform(new Vector3(0.225f, 1.43f, 0.235f) * mirror, trunk);
            Bend(Own(JockeyBone.Thigh), ankle, Vector3.Transform(new Vector3(0.16f, 0.25f, 1) * mirror, level));
            Attach(Own(JockeyBone.Foot), carried * Pitch(-6));

            var (place, amount) = reaches[side > 0 ? 0 : 1];
            var onRein = Vector3.Transform(horse.Hands + new Vector3(0.07f, 0.02f, -0.03f) * mirror, trunk);
            var wrist = Vector3.Lerp(onRein, Vector3.Transform(place * mirror, steady), amount);
            Bend(Own(JockeyBone.UpperArm), wrist, Vector3.Transform(new Vector3(0.55f + amount, -0.6f, -0.8f) * mirror, level));
            Attach(Own(JockeyBone.Hand), model[Own(JockeyBone.Forearm)].Rotation);
            if (side != WhipSide) continue;
            var hand = model[Own(JockeyBone.Hand)].Position;
            var fist = hand + Vector3.Normalize(hand - model[Own(JockeyBone.Forearm)].Position) * 0.04f;
            model[(int)JockeyBone.Whip] = new Pose(fist, level * Facing(Whip * mirror, Vector3.UnitX));
        }

        for (var bone = 0; bone < model.Length; bone++)
        {
            var parent = bone == 0 ? Pose.Identity : model[JockeyRig.Skeleton.ParentOf(bone)];
            var back = Quaternion.Conjugate(parent.Rotation);
            bones[bone] = new Pose(Vector3.Transform(model[bone].Position - parent.Position, back), back * model[bone].Rotation);
        }
    }

    /// <summary>The turn that takes +z to a direction and +x as near as it can to another.</summary>
    private static Quaternion Facing(Vector3 forward, Vector3 side) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, Vector3.Cross(forward, side)));

    private void Attach(int bone, Quaternion rotation) => model[bone] = new Pose(
        Vector3.Transform(JockeyRig.Skeleton.Rest[bone].Position, model[JockeyRig.Skeleton.ParentOf(bone)].Matrix), rotation);

    /// <summary>Bends an arm or a leg so that it ends at a goal, with its elbow or knee towards a pole.</summary>
    private void Bend(int upper, Vector3 goal, Vector3 pole)
    {
        Attach(upper, Quaternion.Identity);
        var (first, second) = (JockeyRig.Skeleton.Rest[upper + 1].Position, JockeyRig.Skeleton.Rest[upper + 2].Position);
        var (a, b, gap) = (first.Length(), second.Length(), goal - model[upper].Position);
        var (heading, span) = (Vector3.Normalize(gap), Math.Clamp(gap.Length(), 0.1f, (a + b) * 0.99f));
        var along = (a * a + span * span - b * b) / (2 * span);
        var joint = heading * along + Vector3.Normalize(pole - heading * Vector3.Dot(pole, heading)) * MathF.Sqrt(a * a - along * along);
        var lower = heading * span - joint;

        var (restHinge, hinge) = (Vector3.Cross(first, second), Vector3.Cross(joint, lower));
        model[upper].Rotation = Facing(joint, hinge) * Quaternion.Conjugate(Facing(first, restHinge));
        Attach(upper + 1, Facing(lower, hinge) * Quaternion.Conjugate(Facing(second, restHinge)));
    }
}
