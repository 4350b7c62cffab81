namespace Torvanel.Engine;

/// <summary>A skeleton's motion, written as a function and baked into frames as they are first needed.</summary>
/// <param name="poseAt">Gets a time from 0 to <paramref name="seconds"/> and a copy of the rest pose to change.</param>
public sealed class PoseClip(string name, float seconds, Skeleton skeleton, Action<float, Pose[]> poseAt, int framesPerSecond = 60)
    : Clip(name, seconds)
{
    private readonly Pose[]?[] frames = new Pose[Math.Max(1, (int)MathF.Ceiling(seconds * framesPerSecond)) + 1][];

    /// <summary>Moves <paramref name="pose"/> towards this clip's pose at a time; a weight of 1 replaces it.</summary>
    public void Sample(float time, Span<Pose> pose, float weight = 1)
    {
        var place = Math.Clamp(time / Seconds, 0, 1) * (frames.Length - 1);
        var index = Math.Min((int)place, frames.Length - 2);
        Pose[] before = Frame(index), after = Frame(index + 1);
        for (var bone = 0; bone < Math.Min(pose.Length, before.Length); bone++)
        {
            var sampled = Pose.Lerp(before[bone], after[bone], place - index);
            pose[bone] = weight >= 1 ? sampled : Pose.Lerp(pose[bone], sampled, weight);
        }
    }

    private Pose[] Frame(int index)
    {
        if (frames[index] is { } baked) return baked;
        var pose = skeleton.Rest.ToArray();
        poseAt(Seconds * index / (frames.Length - 1), pose);
        return frames[index] = pose;
    }
}
