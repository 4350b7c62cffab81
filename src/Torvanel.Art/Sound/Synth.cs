namespace Torvanel.Art;

/// <summary>A sound or a control over the seconds since it began. Voices keep state: read each sample once, in order.</summary>
public delegate float Signal(float time);

/// <summary>Voices, envelopes and filters that chain into a <see cref="Signal"/>, and the means to mix one into a mono clip.</summary>
public static class Synth
{
    private const int Rate = SoundClip.SampleRate;

    /// <summary>The pitch in hertz of a MIDI note: 60 is middle C.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public static Signal Tone(float hertz, params float[] harmonics) => Tone(_ => hertz, harmonics);

    /// <summary>A tone whose pitch may move. The harmonics are the strengths of the second, the third and so on.</summary>
    public static Signal Tone(Signal hertz, params float[] harmonics)
    {
        var phase = 0f;
        return time =>
        {
            phase = (phase + MathF.Tau * hertz(time) / Rate) % MathF.Tau;
            var sample = MathF.Sin(phase);
            for (var i = 0; i < harmonics.Length; i++) sample += harmonics[i] * MathF.Sin((i + 2) * phase);
            return sample;
        };
    }

    /// <summary>Something struck: partials at any ratio to the pitch, the higher ones dying sooner.</summary>
    /// <param name="ring">Seconds in which the lowest partial falls to about a third.</param>
    public static Signal Struck(float hertz, float ring, params (float Ratio, float Strength)[] partials) => time =>
    {
        var sample = 0f;
        foreach (var (ratio, strength) in partials)
        {
            sample += strength * MathF.Sin(MathF.Tau * hertz * ratio * time) * MathF.Exp(-time * MathF.Sqrt(ratio) / ring);
        }

        return sample * Math.Min(1, time / 0.002f);
    };

    /// <summary>White noise, the same every time for one seed.</summary>
    public static Signal Noise(int seed = 1)
    {
        var random = new Random(seed);
        return _ => 2 * random.NextSingle() - 1;
    }

    /// <summary>Straight lines through points in time, level before the first and after the last: an envelope or a pitch curve.</summary>
    public static Signal Curve(params (float Time, float Value)[] points) => time =>
    {
        var next = 0;
        while (next < points.Length && points[next].Time <= time) next++;
        if (next == 0 || next == points.Length) return points[Math.Max(0, next - 1)].Value;
        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
    };

    /// <summary>An envelope that rises in a straight line and then dies away.</summary>
    public static Signal Decay(float attack, float ring) => time => time < attack ? time / attack : MathF.Exp((attack - time) / ring);

    public static Signal Times(this Signal signal, Signal envelope) => time => signal(time) * envelope(time);

    public static Signal LowPass(this Signal signal, float hertz) => Filter(signal, _ => hertz, 0.707f, band: false);

    /// <param name="sharpness">About 1 for a wide band, 10 for a ringing one.</param>
    public static Signal BandPass(this Signal signal, float hertz, float sharpness = 1) => signal.BandPass(_ => hertz, sharpness);

    public static Signal BandPass(this Signal signal, Signal hertz, float sharpness = 1) => Filter(signal, hertz, sharpness, band: true);

    /// <summary>Adds a signal to a clip, easing its end so that cutting it short makes no click.</summary>
    /// <param name="wrap">For loops: what runs past the end comes in again at the start.</param>
    public static void Mix(this float[] clip, Signal signal, float at = 0, float? seconds = null, float gain = 1, bool wrap = false)
    {
        const float EaseSamples = 0.008f * Rate;
        var start = (int)(at * Rate);
        var count = seconds is { } length ? (int)(length * Rate) : clip.Length - start;
        if (!wrap) count = Math.Min(count, clip.Length - start);
        for (var i = 0; i < count; i++)
        {
            clip[(start + i) % clip.Length] += gain * signal((float)i / Rate) * Math.Min(1, (count - 1 - i) / EaseSamples);
        }
    }

    /// <summary>Scales a finished clip so that its loudest sample is at the given level.</summary>
    public static void Normalise(this float[] clip, float peak = 0.9f)
    {
        var loudest = clip.Max(Math.Abs);
        if (loudest == 0) return;
        for (var i = 0; i < clip.Length; i++) clip[i] *= peak / loudest;
    }

    /// <summary>A state-variable filter in its trapezoidal form, which stays stable while its frequency sweeps.</summary>
    private static Signal Filter(Signal signal, Signal hertz, float sharpness, bool band)
    {
        float bandState = 0, lowState = 0;
        return time =>
        {
            var g = MathF.Tan(MathF.PI * hertz(time) / Rate);
            var passed = (bandState + g * (signal(time) - lowState)) / (1 + g * (g + 1 / sharpness));
            var low = lowState + g * passed;
            (bandState, lowState) = (2 * passed - bandState, 2 * low - lowState);
            return band ? passed / sharpness : low;
        };
    }
}
