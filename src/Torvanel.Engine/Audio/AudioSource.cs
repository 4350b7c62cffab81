namespace Torvanel.Engine;

/// <summary>
/// Plays one clip at a time from the node that carries it, and is destroyed with its scene. Whether it is playing follows the clock
/// and the clip's length, so the game behaves the same with no sound card.
/// </summary>
public sealed class AudioSource : Attachment
{
    private Voice? voice;
    private double endsAt;

    /// <summary>True while it is carried by a node of a scene that has not been left; otherwise it plays nothing.</summary>
    public bool Exists => Owner?.Scene is not null;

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

    /// <summary>
    /// Silences and destroys every source of a scene that is being left. Game code may still hold one, so it lets go of its node:
    /// the scene, with its meshes and pictures, must not live on through it.
    /// </summary>
    internal static void DestroyAll(Scene scene)
    {
        foreach (var source in scene.Root.Tree().SelectMany(node => node.Attachments).OfType<AudioSource>().ToList())
        {
            source.Stop();
            source.LetGo();
        }
    }

    /// <summary>A copy starts silent: the voice playing belongs to the original.</summary>
    protected override void SeparateFrom(Attachment source) => (voice, endsAt) = (null, 0);
}
