namespace Torvanel.Art;

/// <summary>The timing of a clip, from which a horse's and a jockey's are made alike. Their moves get a time from 0 to 1.</summary>
internal readonly record struct Clips(float Seconds, bool Loops, float Stride)
{
    /// <summary>A galloping hoof is down for a tenth of a second, and slides unless that is sampled finely.</summary>
    private int FramesPerSecond => Stride > 0 ? 120 : 40;

    public static Clips Once(float seconds) => new(seconds, false, 0);

    public static Clips Looping(float seconds) => new(seconds, true, 0);

    public static Clips Strides(int count, bool loops = false) => new(count * Gallop.StrideSeconds, loops, Gallop.StrideSeconds);

    public PoseClip ForHorse(string name, Func<float, HorsePose> horse) =>
        Make(name, HorseRig.Skeleton, (time, bones) => horse(time).WriteTo(bones));

    public PoseClip ForJockey(string name, Func<float, HorsePose> horse, Func<HorsePose, float, JockeyPose> rider) =>
        Make(name, JockeyRig.Skeleton, (time, bones) => rider(horse(time), time).WriteTo(bones));

    private PoseClip Make(string name, Skeleton skeleton, Action<float, Pose[]> write)
    {
        var seconds = Seconds;
        return new PoseClip(name, seconds, skeleton, (time, bones) => write(time / seconds, bones), FramesPerSecond)
        {
            Loops = Loops,
            Stride = Stride,
        };
    }
}
