namespace Torvanel.Engine;

/// <summary>
/// Plays one clip at a time, and lives until its scene is left. Whether it is playing follows the clock and the clip's length,
/// so the game behaves the same with no sound card.
/// </summary>
public sealed class AudioSource
{
    private static readonly List<AudioSource> Live = [];

    private Voice? voice;
    private double endsAt;

    public AudioSource() => Live.Add(this);

    /// <summary>False once its scene has been left; it then plays nothing.</summary>
    public bool Exists => Live.Contains(this);

    /// <summary>The clip last started.</summary>
    public SoundClip? Clip => voice?.Clip;

    public bool IsPlaying => Clock.Seconds < endsAt;

    /// <summary>The volume of the clip that is playing.</summary>
    public float Volume
    {
        get => voice?.Volume ?? 0;
        set => voice?.Volume = value;
    }

    /// <summary>Cuts off whatever was playing. A null clip only does that.</summary>
    public void Play(SoundClip? clip, float volume, bool loop = false)
    {
        Stop();
        if (clip is null || !Exists) return;
        voice = new Voice(clip, volume, loop);
        endsAt = loop ? double.PositiveInfinity : Clock.Seconds + clip.Seconds;
        Mixer.Output?.Add(voice);
    }

    public void Stop()
    {
        voice?.Stop();
        endsAt = 0;
    }

    internal static void DestroyAll()
    {
        Live.ForEach(source => source.Stop());
        Live.Clear();
    }
}
