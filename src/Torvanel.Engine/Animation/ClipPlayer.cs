namespace Torvanel.Engine;

/// <summary>Plays plain clips by name.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Performer
{
    private Dictionary<string, bool> looping = clips.ToDictionary(clip => clip.Name, clip => clip.Loops);
    private bool running;

    /// <summary>The clip that starts by itself, and starts over whenever the node is switched on again.</summary>
    public string? Opening
    {
        get;
        init
        {
            field = value;
            Reactivated();
        }
    }

    /// <summary>Overrides the clip's own <see cref="Clip.Loops"/> from the next time that it is played here.</summary>
    public void SetLooping(string name, bool loops) => looping[Named(name).Name] = loops;

    /// <summary>Starts a clip, unless it is playing already.</summary>
    public void Play(string name, float fade = 0)
    {
        if (IsPlaying(name)) return;
        Begin(Named(name), looping[name], fade);
        running = true;
    }

    /// <summary>Leaves everything where it is; the next clip starts from its beginning.</summary>
    public void Stop() => running = false;

    public bool IsPlaying(string name) => running && Clip?.Name == name;

    internal override void Advance(float seconds)
    {
        if (!running || Clip is not { } clip) return;
        base.Advance(seconds);
        if (Clip == clip && !looping[clip.Name] && Time >= clip.Seconds) running = false;
    }

    protected internal override void Reactivated()
    {
        if (Opening is null) return;
        Stop();
        Play(Opening);
    }

    protected override void SeparateFrom(Attachment source)
    {
        base.SeparateFrom(source);
        looping = new Dictionary<string, bool>(looping);
    }

    private Clip Named(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new KeyNotFoundException($"No clip \"{name}\".");
}
