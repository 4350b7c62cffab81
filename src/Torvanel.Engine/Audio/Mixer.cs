namespace Torvanel.Engine;

/// <summary>Adds the playing clips into one stereo stream. The audio device pulls from it on a thread of its own.</summary>
public sealed class Mixer
{
    /// <summary>The game's volumes are set for a phone held close; desktop speakers need more.</summary>
    private const float Gain = 2.5f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    /// <summary>Null when there is no audio device.</summary>
    public static Mixer? Output { get; set; }

    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(stereo);
            voices.RemoveAll(voice => voice.IsFinished);
        }

        foreach (ref var sample in stereo) sample = MathF.Tanh(sample * Gain);
    }

    internal void Add(Voice voice)
    {
        lock (gate) voices.Add(voice);
    }
}

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(SoundClip clip, float volume, bool loop)
{
    /// <summary>A stopped voice fades over 10 ms, since a sudden cut clicks.</summary>
    private const float FadePerFrame = 100f / SoundClip.SampleRate;

    private volatile bool stopped;
    private float fade = 1;

    // The frame of the clip, with its fraction: a clip made at another rate than the speakers' is stepped through at its own.
    private double position;

    public SoundClip Clip => clip;
    public float Volume { get; set; } = volume;
    public bool IsFinished => fade <= 0;

    public void Stop() => stopped = true;

    public void AddTo(Span<float> stereo)
    {
        if (!clip.Samples.IsCompletedSuccessfully)
        {
            if (stopped) fade = 0;
            return;
        }

        var samples = clip.Samples.Result;
        var (channels, frames) = (clip.Channels, samples.Length / clip.Channels);
        var step = (double)clip.Rate / SoundClip.SampleRate;
        for (var at = 0; at < stereo.Length && !IsFinished; at += 2)
        {
            // Between two frames the sound is taken on the straight line joining them; a loop joins its last frame to its first.
            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : loop ? 0 : frame;
            var share = (float)(position - frame);
            float Sample(int channel) =>
                float.Lerp(samples[frame * channels + channel], samples[next * channels + channel], share);
            stereo[at] += Sample(0) * Volume * fade;
            stereo[at + 1] += Sample(channels - 1) * Volume * fade;
            position += step;
            if (position >= frames)
            {
                position -= frames;
                if (!loop) fade = 0;
            }

            if (stopped) fade -= FadePerFrame;
        }
    }
}
