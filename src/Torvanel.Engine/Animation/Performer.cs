namespace Torvanel.Engine;

/// <summary>Plays one clip at a time on the nodes and skinned models at and below its node, fading from the clip before.</summary>
public abstract class Performer : Attachment
{
    private Playhead? current;
    private Playhead? previous;
    private float fadeSeconds;
    private Action<float>? placeNodes;

    /// <summary>Multiplies time, for fades too; 0 freezes the motion.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the current clip, counting every lap of a loop.</summary>
    public float Time
    {
        get => current?.Time ?? 0;
        set => current = current is { } playing ? playing with { Time = value } : null;
    }

    protected Clip? Clip => current?.Clip;

    /// <summary>Seconds until the clip before has faded out.</summary>
    protected float FadeLeft { get; private set; }

    internal void Sample(Span<Pose> pose)
    {
        if (current is not { Clip: PoseClip clip } now) return;
        var weight = 1f;
        if (FadeLeft > 0 && previous is { Clip: PoseClip fading } before)
        {
            fading.Sample(before.Place, pose);
            var amount = 1 - FadeLeft / fadeSeconds;
            weight = amount * amount * (3 - 2 * amount);
        }
        clip.Sample(now.Place, pose, weight);
    }

    internal override void Advance(float seconds)
    {
        seconds *= Speed;
        Time += seconds;
        previous = previous is { } before ? before with { Time = before.Time + seconds } : null;
        FadeLeft = MathF.Max(0, FadeLeft - seconds);
        if (current is { Clip: NodeClip clip } now) (placeNodes ??= clip.Bind(Node))(now.Place);
    }

    protected void Begin(Clip clip, bool loops, float fade)
    {
        var time = current is { Clip.Stride: > 0 } from ? from.Place / from.Clip.Stride % 1 * clip.Stride : 0;
        (previous, current) = (current, new Playhead(clip, loops, time));
        (fadeSeconds, FadeLeft, placeNodes) = (fade, fade, null);
    }

    protected override void SeparateFrom(Attachment source) => placeNodes = null;

    private readonly record struct Playhead(Clip Clip, bool Loops, float Time)
    {
        public float Place => Loops ? Time % Clip.Seconds : MathF.Min(Time, Clip.Seconds);
    }
}
