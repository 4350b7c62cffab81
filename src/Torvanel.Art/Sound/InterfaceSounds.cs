using static Torvanel.Art.Synth;

namespace Torvanel.Art;

/// <summary>
/// The sounds that every screen shares. Each is set to a loudness for its part: the tap of a choice in a list the quietest, a
/// button that acts a little louder, the horses in the stable louder again, though all well under the race's fanfare.
/// </summary>
public sealed class InterfaceSounds : IArtSet
{
    public void Register(ArtCatalog catalog)
    {
        void Add(string name, float seconds, float loudness, Action<float[]> compose) => catalog.Sound(name, seconds, clip =>
        {
            compose(clip);
            clip.Master(loudness);
        });

        Add("AudSelect", 0.4f, -22, clip => TwoNotes(clip, 79, 84, 0.08f));
        Add("AudClose", 0.3f, -24, clip => TwoNotes(clip, 72, 67, 0.05f));
        Add("AudClick", 0.12f, -28, Click);
        Add("Last5Sec", 1.2f, -21, Bell);
        Add("HorseSound1", 1.5f, -19, Whinny);
        Add("HorseSound2", 0.8f, -22, Snort);
        Add("whip1", 0.315f, -21, Whip);
    }

    private static void TwoNotes(float[] clip, int first, int second, float ring)
    {
        Signal Marimba(int note) => Struck(Hertz(note), ring, (1, 1), (2, 0.12f), (4, 0.18f));
        clip.Mix(Marimba(first), gain: 0.75f);
        clip.Mix(Marimba(second), at: 0.065f);
    }

    private static void Click(float[] clip)
    {
        clip.Mix(Struck(880, 0.022f, (1, 1), (1.58f, 0.4f), (2.7f, 0.15f)));
        clip.Mix(Noise().BandPass(2400, 1.5f).Times(Decay(0.001f, 0.004f)), gain: 0.6f);
    }

    /// <summary>The paddock bell that calls the runners to the start.</summary>
    private static void Bell(float[] clip)
    {
        for (var stroke = 0; stroke < 3; stroke++)
        {
            clip.Mix(Struck(Hertz(86), 0.2f, (0.5f, 0.15f), (1, 1), (1.19f, 0.25f), (2, 0.4f), (2.76f, 0.2f)), at: 0.14f * stroke);
        }
    }

    /// <summary>A squeal that falls and breaks into a shudder.</summary>
    private static void Whinny(float[] clip)
    {
        var pitch = Curve((0, 620), (0.12f, 1180), (0.35f, 1080), (0.9f, 620), (1.4f, 330));
        var depth = Curve((0.15f, 0.02f), (0.6f, 0.15f));
        var level = Curve((0, 0), (0.06f, 0.8f), (0.3f, 1), (1, 0.55f), (1.48f, 0));
        float Shudder(float time) => depth(time) * MathF.Sin(MathF.Tau * (12.5f - 1.5f * time) * time);
        Signal loudness = time => level(time) * (1 + 4.5f * Shudder(time));
        Signal hertz = time => pitch(time) * (1 + Shudder(time));
        clip.Mix(Tone(hertz, 0.8f, 0.55f, 0.35f, 0.2f, 0.12f).BandPass(1500, 0.8f).Times(loudness));
        clip.Mix(Tone(time => 0.36f * hertz(time), 0.7f, 0.5f, 0.4f).Times(loudness), gain: 0.18f);
        clip.Mix(Noise().BandPass(1900, 2).Times(loudness), gain: 0.5f);
    }

    private static void Snort(float[] clip)
    {
        var level = Curve((0, 0), (0.04f, 1), (0.3f, 0.6f), (0.78f, 0));
        Signal flutter = time => level(time) * MathF.Pow(0.6f + 0.4f * MathF.Sin(MathF.Tau * (36 - 8 * time) * time), 2);
        clip.Mix(Noise().BandPass(Curve((0, 900), (0.7f, 420)), 1.4f).Times(flutter));
        clip.Mix(Noise(2).LowPass(220).Times(flutter), gain: 1.5f);
    }

    private static void Whip(float[] clip)
    {
        clip.Mix(Noise().BandPass(Curve((0, 500), (0.13f, 3200)), 3).Times(Curve((0, 0), (0.11f, 1), (0.14f, 0))));
        clip.Mix(Noise(2).BandPass(2600, 0.6f).Times(Decay(0.001f, 0.025f)), at: 0.13f, gain: 1.6f);
        clip.Mix(Struck(190, 0.03f, (1, 1), (2.3f, 0.4f)), at: 0.13f, gain: 0.5f);
    }
}
