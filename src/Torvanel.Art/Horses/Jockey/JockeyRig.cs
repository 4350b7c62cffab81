namespace Torvanel.Art;

/// <summary>The bones of the middle line, then those of the right side. The left side's follow in the same order.</summary>
internal enum JockeyBone { Saddle, Hips, Chest, Head, Whip, UpperArm, Forearm, Hand, Thigh, Shin, Foot }

/// <summary>The jockey's skeleton. At rest he sits upright on the standing horse, in the same space as its sculpture.</summary>
internal static class JockeyRig
{
    private const int BonesPerSide = JockeyBone.Foot - JockeyBone.UpperArm + 1;

    public static readonly Skeleton Skeleton = Build();

    public static Vector3 Joint(JockeyBone bone) => Skeleton.RestPosition((int)bone);

    public static int Opposite(int bone) =>
        bone < (int)JockeyBone.UpperArm ? bone : bone <= (int)JockeyBone.Foot ? bone + BonesPerSide : bone - BonesPerSide;

    private static Skeleton Build()
    {
        var skeleton = new Skeleton();
        skeleton.Add(nameof(JockeyBone.Saddle), -1, new Vector3(0, 1.55f, 0.25f));
        skeleton.Add(nameof(JockeyBone.Hips), (int)JockeyBone.Saddle, new Vector3(0, 1.7f, 0.1f));
        skeleton.Add(nameof(JockeyBone.Chest), (int)JockeyBone.Hips, new Vector3(0, 1.9f, 0.1f));
        skeleton.Add(nameof(JockeyBone.Head), (int)JockeyBone.Chest, new Vector3(0, 2.22f, 0.105f));
        skeleton.Add(nameof(JockeyBone.Whip), (int)JockeyBone.Chest, new Vector3(0, 1.72f, 0.4f));
        (JockeyBone Parent, Vector3 Joint)[] side =
        [
            (JockeyBone.Chest, new(0.16f, 2.115f, 0.1f)), (JockeyBone.UpperArm, new(0.225f, 1.86f, 0.14f)),
            (JockeyBone.Forearm, new(0.2f, 1.71f, 0.33f)), (JockeyBone.Hips, new(0.08f, 1.7f, 0.1f)),
            (JockeyBone.Thigh, new(0.17f, 1.68f, 0.48f)), (JockeyBone.Shin, new(0.235f, 1.39f, 0.25f)),
        ];
        foreach (var (i, bone) in side.Index()) skeleton.Add("Right" + (JockeyBone.UpperArm + i), (int)bone.Parent, bone.Joint);
        foreach (var (i, bone) in side.Index())
        {
            skeleton.Add("Left" + (JockeyBone.UpperArm + i), Opposite((int)bone.Parent), bone.Joint * new Vector3(-1, 1, 1));
        }
        return skeleton;
    }
}
