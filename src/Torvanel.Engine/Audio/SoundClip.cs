namespace Torvanel.Engine;

/// <summary>A named sound. Its samples are made only when something is there to play them.</summary>
/// <param name="synthesise">Fills a silent buffer of the clip's length with samples from -1 to 1, channels interleaved.</param>
public sealed class SoundClip(string name, float seconds, Action<float[]> synthesise, int channels = 1)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() =>
    {
        var buffer = new float[(int)MathF.Round(seconds * SampleRate) * channels];
        synthesise(buffer);
        return buffer;
    }));

    public string Name => name;
    public float Seconds => seconds;
    public int Channels => channels;

    /// <summary>Made on a worker thread, so that a piece of music never holds up a frame.</summary>
    public Task<float[]> Samples => samples.Value;
}
