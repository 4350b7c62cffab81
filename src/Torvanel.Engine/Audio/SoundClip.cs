namespace Torvanel.Engine;

/// <summary>A named sound. Its samples are made only when something is there to play them.</summary>
/// <param name="synthesise">Fills a silent buffer of the clip's length with samples from -1 to 1, channels interleaved.</param>
/// <param name="rate">Frames a second of the clip itself; the mixer plays every clip at the speakers' rate.</param>
public sealed class SoundClip(string name, float seconds, Action<float[]> synthesise, int channels = 1, int rate = SoundClip.SampleRate)
{
    /// <summary>The speakers' rate, and that of every clip that names no other.</summary>
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() =>
    {
        var buffer = new float[(int)MathF.Round(seconds * rate) * channels];
        synthesise(buffer);
        return buffer;
    }));

    public string Name => name;
    public float Seconds => seconds;
    public int Channels => channels;
    public int Rate => rate;

    /// <summary>Made on a worker thread, so that a piece of music never holds up a frame.</summary>
    public Task<float[]> Samples => samples.Value;
}
