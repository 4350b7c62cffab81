/*
 * Defines the horse's rest skeleton and computes, for a point on or near the skin, how strongly
 * each bone pulls it. Build adds the bones in the order of HorseBone, and everything else turns
 * enum values straight into bone numbers, so the two must stay in step. Belonging splits a point
 * between trunk, legs and head by comparing distances to the sculpted forms, and Pulls divides
 * those shares along the bones by height and by distance along the neck. Weights are given for
 * right-side bones only, and Opposite translates them for the mirrored half.
 */
using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>The bones of the middle line, then those of the right side. The left side's follow in the same order.</summary>
internal enum HorseBone
{
    /// <summary>
    /// The order carries meaning: Chain, the tail and the mane step to the next bone by adding 1,
    /// and Opposite takes everything from Ear on as one side.
    /// </summary>
    Body, Pelvis, LowerNeck, MidNeck, UpperNeck, Head, Forelock, Bit, Hands,
    Tail1, Tail2, Tail3, Tail4, Tail5,
    Mane1, Mane2, Mane3, Mane4, Mane5, Mane6,
    Ear, Shoulder, Arm, Forearm, ForeCannon, ForePastern, ForeHoof, Thigh, Gaskin, HindCannon, HindPastern, HindHoof,
}

/// <summary>The horse's skeleton, and which bones carry each point of its skin.</summary>
internal static class HorseRig
{
    public const int TailBones = 5;
    public const int ManeBones = 6;
    private const int BonesPerSide = HorseBone.HindHoof - HorseBone.Ear + 1;

    /// <summary>The middle line of the tail, by bone; the last row is its tip.</summary>
    public static readonly Stations TailLine = new(
        [0, 0, 1.495f, -0.745f], [1, 0, 1.45f, -0.895f], [2, 0, 1.28f, -0.975f],
        [3, 0, 1.05f, -0.995f], [4, 0, 0.80f, -0.99f], [5, 0, 0.52f, -0.97f]);

    /// <summary>
    /// Must stay below TailLine. Static fields are set in the order they are written, and Build
    /// reads TailLine.
    /// </summary>
    public static readonly Skeleton Skeleton = Build();

    public static Vector3 Joint(HorseBone bone) => Skeleton.RestPosition((int)bone);

    /// <summary>
    /// Bones of the middle line are their own opposites. With 12 bones a side, the right ear is 20
    /// and the left 32, and applying this twice gives the first number back.
    /// </summary>
    public static int Opposite(int bone) =>
        bone < (int)HorseBone.Ear ? bone : bone <= (int)HorseBone.HindHoof ? bone + BonesPerSide : bone - BonesPerSide;

    /// <summary>The distance along the neck at a place on the mane, from 0 at the withers to 1 between the ears.</summary>
    public static float ManeReach(float place) => float.Lerp(0.13f, 0.935f, place);

    /// <summary>How much a point of the right half belongs to the foreleg, the hind leg and the head, each from 0 to 1.</summary>
    public static (float Fore, float Hind, float Head) Belonging(Vector3 point)
    {
        point = ClayForm.Folded(point);
        var trunk = MathF.Min(HorseAnatomy.Barrel.Distance(point), HorseAnatomy.Neck.Distance(point));
        // The first factor grows as the limb comes nearer than the trunk. The second is 0 up to
        // 0.01 from the middle line, so no leg pulls there and the two mirrored halves agree where
        // they meet. It fades in over a wider strip above 0.85, where the legs join the body.
        float Limb(ClayLoft limb) =>
            Step(-0.10f, 0.075f, trunk - limb.Distance(point)) * Step(0.01f, point.Y < 0.85f ? 0.03f : 0.085f, point.X);
        return (
            point.Z > 0 ? Limb(HorseAnatomy.Foreleg) : 0,
            point.Z < 0 ? Limb(HorseAnatomy.HindLeg) : 0,
            point.Z > 1 ? Step(-0.075f, 0.035f, trunk - HorseAnatomy.Head.Distance(point)) : 0);
    }

    public static SkinWeights WeightsAt(Vector3 point) => SkinWeights.Of(Pulls(point));

    public static List<(int Bone, float Weight)> Pulls(Vector3 point)
    {
        var (y, z, along) = (point.Y, point.Z, HorseAnatomy.AlongNeck(point));
        var (fore, hind, head) = Belonging(point);
        fore *= Step(1.62f, 1.3f, y);
        hind *= Step(1.58f, 1.08f, y);
        var pelvis = Step(0, -0.45f, z);
        var trunk = 1 - fore - hind;

        // All pulls together make 1. Pelvis needs z below 0 and head needs z above 1, so they
        // never overlap, and neck below is exactly what they leave of the trunk.
        List<(int, float)> pulls = [((int)HorseBone.Pelvis, trunk * pelvis), ((int)HorseBone.Head, trunk * head)];
        var neck = trunk * (1 - pelvis) * (1 - head);
        var raised = Step(-0.02f, 0.36f, along);
        pulls.Add(((int)HorseBone.Body, neck * (1 - raised)));
        Chain(pulls, HorseBone.LowerNeck, neck * raised, Step(0.26f, 0.6f, along), Step(0.54f, 0.84f, along));
        Chain(pulls, HorseBone.Shoulder, fore,
            Step(1.32f, 1.04f, y), Step(1.02f, 0.82f, y), Step(0.525f, 0.435f, y), Step(0.2f, 0.135f, y), Step(0.1f, 0.065f, y));
        // The hock's gate adds z to the height, so its crease slants: a point further back counts
        // as lower and passes to the cannon sooner. At z = -0.73 it is the plain height.
        Chain(pulls, HorseBone.Thigh, hind,
            Step(1.1f, 0.8f, y), Step(0.64f, 0.53f, y + z + 0.73f), Step(0.205f, 0.14f, y), Step(0.105f, 0.068f, y));
        return pulls;
    }

    /// <summary>Shares a weight along consecutive bones; each gate is the part that passes on beyond a joint.</summary>
    private static void Chain(List<(int, float)> pulls, HorseBone first, float weight, params ReadOnlySpan<float> gates)
    {
        // The last bone has no gate and keeps whatever arrives, so the weight is shared out in
        // full, and n gates need n + 1 consecutive bones. A weight of 0.8 with gates 0.5 and 0
        // gives 0.4 and 0.4, then stops because nothing is left to pass.
        for (var i = 0; i <= gates.Length && weight > 0; i++)
        {
            var passed = i < gates.Length ? gates[i] : 0;
            pulls.Add(((int)first + i, weight * (1 - passed)));
            weight *= passed;
        }
    }

    private static Skeleton Build()
    {
        var skeleton = new Skeleton();
        // Names the bone after the number it is about to get, so the calls below must follow the
        // order of HorseBone. A call out of place would shift every later bone.
        int Add(HorseBone parent, Vector3 joint) => skeleton.Add(((HorseBone)skeleton.Count).ToString(), (int)parent, joint);
        skeleton.Add(nameof(HorseBone.Body), -1, new Vector3(0, 1.3f, 0));
        Add(HorseBone.Body, new Vector3(0, 1.46f, -0.22f));
        Add(HorseBone.Body, new Vector3(0, 1.36f, 0.62f));
        Add(HorseBone.LowerNeck, HorseAnatomy.OnNeck(0.43f, 0.03f));
        Add(HorseBone.MidNeck, HorseAnatomy.OnNeck(0.69f, 0.04f));
        Add(HorseBone.UpperNeck, HorseAnatomy.OnHead(0, 0.02f, 0.1f));
        Add(HorseBone.Head, HorseAnatomy.Poll);
        Add(HorseBone.Body, HorseAnatomy.OnHead(0, 0.49f, 0.135f));
        Add(HorseBone.Body, new Vector3(0, 1.72f, 0.52f));
        for (var i = 0; i < TailBones; i++) Add(i == 0 ? HorseBone.Pelvis : HorseBone.Tail1 + i - 1, TailLine.Point(i));
        // Whole-number division hangs two mane bones on each neck bone: 0 and 1 on LowerNeck, 2
        // and 3 on MidNeck, 4 and 5 on UpperNeck.
        for (var i = 0; i < ManeBones; i++) Add(HorseBone.LowerNeck + i / 2, HorseAnatomy.OnNeck(ManeReach(i / (ManeBones - 1f)), 0.2f));

        (HorseBone Parent, Vector3 Joint)[] side =
        [
            (HorseBone.Head, HorseAnatomy.OnHead(0.058f, 0.03f, 0.035f)),
            (HorseBone.Body, new(0.1f, 1.48f, 0.43f)), (HorseBone.Shoulder, new(0.15f, 1.19f, 0.68f)),
            (HorseBone.Arm, new(0.15f, 0.94f, 0.48f)), (HorseBone.Forearm, new(0.125f, 0.48f, 0.492f)),
            (HorseBone.ForeCannon, new(0.117f, 0.17f, 0.493f)), (HorseBone.ForePastern, new(0.117f, 0.07f, 0.545f)),
            (HorseBone.Pelvis, new(0.13f, 1.34f, -0.56f)), (HorseBone.Thigh, new(0.15f, 0.99f, -0.42f)),
            (HorseBone.Gaskin, new(0.126f, 0.575f, -0.715f)), (HorseBone.HindCannon, new(0.122f, 0.175f, -0.722f)),
            (HorseBone.HindPastern, new(0.122f, 0.072f, -0.674f)),
        ];
        foreach (var (i, bone) in side.Index()) skeleton.Add("Right" + (HorseBone.Ear + i), (int)bone.Parent, bone.Joint);
        // A second loop, because all the right bones must come first for Opposite's fixed distance
        // to hold. Parents on the middle line are shared, those on the right become their left
        // twins.
        foreach (var (i, bone) in side.Index())
        {
            skeleton.Add("Left" + (HorseBone.Ear + i), Opposite((int)bone.Parent), bone.Joint * new Vector3(-1, 1, 1));
        }
        return skeleton;
    }
}
