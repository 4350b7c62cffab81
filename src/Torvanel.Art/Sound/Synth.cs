namespace Torvanel.Art;

/// <summary>A sound or a control over the seconds since it began. Voices keep state: read each sample once, in order.</summary>
public delegate float Signal(float time);

/// <summary>Voices, envelopes and filters that chain into a <see cref="Signal"/>, and the means to mix one into a mono clip.</summary>
public static class Synth
{
    [ThreadStatic] private static int rate;

    /// <summary>Frames a second of the clip being made on this thread: voices and filters step at it, and mixing places by it.</summary>
    public static int Rate => rate == 0 ? SoundClip.SampleRate : rate;

    /// <summary>Makes a clip at its own rate. Voices read the rate as they play, so they must be played inside.</summary>
    public static void At(int frames, Action make)
    {
        var outer = rate;
        rate = frames;
        try
        {
            make();
        }
        finally
        {
            rate = outer;
        }
    }

    /// <summary>The pitch in hertz of a MIDI note: 60 is middle C.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public static Signal Tone(float hertz, params float[] harmonics) => Tone(_ => hertz, harmonics);

    /// <summary>A tone whose pitch may move. The harmonics are the strengths of the second, the third and so on.</summary>
    public static Signal Tone(Signal hertz, params float[] harmonics)
    {
        var (phase, frames) = (0f, Rate);
        return time =>
        {
            phase = (phase + MathF.Tau * hertz(time) / frames) % MathF.Tau;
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
        var frames = Rate;
        var easeSamples = 0.008f * frames;
        var start = (int)(at * frames);
        var count = seconds is { } length ? (int)(length * frames) : clip.Length - start;
        if (!wrap) count = Math.Min(count, clip.Length - start);
        for (var i = 0; i < count; i++)
        {
            clip[(start + i) % clip.Length] += gain * signal((float)i / frames) * Math.Min(1, (count - 1 - i) / easeSamples);
        }
    }

    /// <summary>
    /// Finishes a clip: takes out any offset from silence, lets a one-shot die away at its end rather than stop while it still
    /// rings, then sets it to the loudness its part in the game calls for, as the
    /// ear hears it rather than by its loudest sample, so that a tap is quieter than a fanfare. No sample comes nearer than
    /// 1 dB to full level, which for a sharp sound may leave it below the loudness asked.
    /// </summary>
    /// <param name="loudness">Loudness in decibels of full level, as <see cref="Loudness"/> measures it.</param>
    /// <param name="channels">How many channels are interleaved in the clip.</param>
    /// <param name="loops">The clip's end runs on into its start, so the filter that takes out the offset runs round it twice.</param>
    public static void Master(this float[] clip, float loudness, int channels = 1, bool loops = false)
    {
        const float Ceiling = 0.891f;
        RemoveOffset(clip, channels, loops);
        if (!loops) FadeOut(clip, channels);
        var measured = Loudness(clip, channels);
        if (float.IsNegativeInfinity(measured)) return;
        var gain = MathF.Pow(10, (loudness - measured) / 20);
        var loudest = clip.Max(Math.Abs) * gain;
        if (loudest > Ceiling) gain *= Ceiling / loudest;
        for (var i = 0; i < clip.Length; i++) clip[i] *= gain;
    }

    /// <summary>
    /// How loud a clip sounds, in decibels of full level: weighted as the ear hears, the high middle more than the deep bass,
    /// and taken over overlapping 400 ms blocks (the whole clip when shorter), leaving out silences and the quiet passages
    /// 10 dB under the rest.
    /// </summary>
    public static float Loudness(float[] clip, int channels = 1)
    {
        var frames = clip.Length / channels;
        if (frames == 0) return float.NegativeInfinity;
        var weighted = new double[clip.Length];
        for (var channel = 0; channel < channels; channel++)
        {
            var (shelf, lowCut) = (EarShelf(Rate), EarLowCut(Rate));
            for (var i = channel; i < clip.Length; i += channels) weighted[i] = lowCut.Step(shelf.Step(clip[i]));
        }

        var block = Math.Min(frames, (int)(0.4f * Rate));
        var blocks = new List<double>();
        for (var from = 0; from + block <= frames; from += Math.Max(1, block / 4))
        {
            var power = 0d;
            for (var i = from * channels; i < (from + block) * channels; i++) power += weighted[i] * weighted[i];
            blocks.Add(power / block);
        }

        static double Level(double power) => power > 0 ? -0.691 + 10 * Math.Log10(power) : double.NegativeInfinity;
        var heard = blocks.Where(power => Level(power) > -70).ToList();
        if (heard.Count == 0) return float.NegativeInfinity;
        var threshold = Level(heard.Average()) - 10;
        var counted = heard.Where(power => Level(power) > threshold).DefaultIfEmpty(heard.Max()).Average();
        return (float)Level(counted);
    }

    /// <summary>
    /// Lets what still rings at a one-shot's end, louder than 40 dB under its peak, die away over its last 150 ms (a quarter of
    /// a shorter clip) rather than stop. A sound that has died away by itself is left as it is.
    /// </summary>
    private static void FadeOut(float[] clip, int channels)
    {
        var frames = clip.Length / channels;
        var end = clip.AsSpan(Math.Max(0, clip.Length - Rate / 50 * channels));
        var power = 0f;
        foreach (var sample in end) power += sample * sample;
        if (end.Length == 0 || MathF.Sqrt(power / end.Length) <= clip.Max(Math.Abs) / 100) return;
        var fade = Math.Min((int)(0.15f * Rate), frames / 4);
        for (var frame = frames - fade; frame < frames; frame++)
        {
            var left = (float)(frames - 1 - frame) / fade;
            var level = 0.5f - 0.5f * MathF.Cos(MathF.PI * left);
            for (var channel = 0; channel < channels; channel++) clip[frame * channels + channel] *= level;
        }
    }

    /// <summary>A filter of 15 Hz below which nothing is heard, so that the clip swings about silence.</summary>
    private static void RemoveOffset(float[] clip, int channels, bool loops)
    {
        var pull = 1 - MathF.Tau * 15 / Rate;
        for (var channel = 0; channel < channels; channel++)
        {
            // A loop's first pass only settles the filter on the sound that comes before the start: the end.
            float before = loops ? clip[^(channels - channel)] : 0, held = 0;
            for (var pass = loops ? 0 : 1; pass < 2; pass++)
            {
                for (var i = channel; i < clip.Length; i += channels)
                {
                    var passed = clip[i] - before + pull * held;
                    (before, held) = (clip[i], passed);
                    if (pass == 1) clip[i] = passed;
                }
            }
        }
    }

    // The ear's weighting: a shelf of 4 dB above about 1.7 kHz, and a cut below 38 Hz.
    private static Biquad EarShelf(int frames)
    {
        const double Hertz = 1681.974450955533, Gain = 3.999843853973347, Q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * Hertz / frames);
        var (high, band) = (Math.Pow(10, Gain / 20), Math.Pow(Math.Pow(10, Gain / 20), 0.4996667741545416));
        var a0 = 1 + k / Q + k * k;
        return new Biquad((high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    private static Biquad EarLowCut(int frames)
    {
        const double Hertz = 38.13547087602444, Q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * Hertz / frames);
        var a0 = 1 + k / Q + k * k;
        return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public double Step(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }

    /// <summary>A state-variable filter in its trapezoidal form, which stays stable while its frequency sweeps.</summary>
    private static Signal Filter(Signal signal, Signal hertz, float sharpness, bool band)
    {
        float bandState = 0, lowState = 0;
        var frames = Rate;
        return time =>
        {
            var g = MathF.Tan(MathF.PI * hertz(time) / frames);
            var passed = (bandState + g * (signal(time) - lowState)) / (1 + g * (g + 1 / sharpness));
            var low = lowState + g * passed;
            (bandState, lowState) = (2 * passed - bandState, 2 * low - lowState);
            return band ? passed / sharpness : low;
        };
    }
}
