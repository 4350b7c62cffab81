using static Torvanel.Art.Synth;

namespace Torvanel.Art;

/// <summary>
/// The sounds of the race itself: the field's hooves, the start's fanfare, the gates and their bell, the crowd and a bell.
/// The game plays the hooves and the crowd on a loop, so they join their ends to their starts without a seam.
/// </summary>
public sealed class RaceSounds : IArtSet
{
    public void Register(ArtCatalog catalog)
    {
        // The fanfare is the loudest sound of the game; the gates, which the game plays at full volume, a little under it; the
        // field and the crowd, which run through the whole race, under those again.
        void Add(string name, float seconds, float loudness, Action<float[]> compose, bool loops = false) => catalog.Sound(name,
            seconds, clip =>
        {
            compose(clip);
            clip.Master(loudness, loops: loops);
        });

        Add("Horse1", 4, -17, Hooves, loops: true);
        Add("RacingStart", 4, -14, Fanfare);
        Add("StandOpen", 1.82f, -17, Gates);
        Add("PeopleBG", 8, -18, Crowd, loops: true);
        Add("Ding", 1, -20, Ding);
    }

    /// <summary>
    /// Fills a clip with a sound that has no period of its own, such as filtered noise, so that it loops: the sound runs on past
    /// the end, and what runs past is faded in over the start while the start fades up under it.
    /// </summary>
    public static void MixLooped(float[] clip, Signal signal, float overlap, float gain = 1)
    {
        var rate = Rate;
        var fade = (int)(overlap * rate);
        var run = new float[clip.Length + fade];
        for (var i = 0; i < run.Length; i++) run[i] = signal((float)i / rate);
        for (var i = 0; i < clip.Length; i++)
        {
            var sample = run[i];
            if (i < fade)
            {
                // Equal power, since the two ends are unrelated noise.
                var rise = (float)i / fade;
                sample = run[i] * MathF.Sqrt(rise) + run[clip.Length + i] * MathF.Sqrt(1 - rise);
            }

            clip[i] += gain * sample;
        }
    }

    /// <summary>
    /// A dozen runners, each in the four-beat gallop: trailing hind, leading hind, trailing fore, leading fore, then the flight.
    /// The field strides at one pace, ten strides to the clip, so every runner comes round to its own first beat as the loop
    /// ends; the runners fall into three loose bunches, which is what lets the gallop's rhythm be heard through the rumble.
    /// </summary>
    private static void Hooves(float[] clip)
    {
        const float Seconds = 4, Strides = 10, Stride = Seconds / Strides;
        var random = new Random(11);
        float[] beats = [0, 0.062f, 0.15f, 0.205f];
        float[] bunches = [0, 0.13f, 0.27f];
        for (var runner = 0; runner < 12; runner++)
        {
            var start = bunches[runner % 3] + 0.035f * random.NextSingle();
            var weight = 0.55f + 0.45f * random.NextSingle();
            for (var step = 0; step < Strides; step++)
            {
                foreach (var (foot, offset) in beats.Index())
                {
                    var at = start + step * Stride + offset * Stride / 0.42f + 0.006f * (random.NextSingle() - 0.5f);
                    var hind = foot < 2;
                    var sound = Hoof(hind ? 105 : 125, runner * 8 + foot + step * 100);
                    clip.Mix(sound, at % Seconds, 0.25f, weight * (hind ? 1 : 0.85f) * (foot == 3 ? 1.15f : 1), wrap: true);
                }
            }
        }

        // The ground itself: a low rumble under the beats.
        MixLooped(clip, Noise(5).LowPass(140).LowPass(140), 0.5f, 1.1f);
    }

    /// <summary>A hoof on turf: a dull thump with a brush of torn grass and earth.</summary>
    private static Signal Hoof(float hertz, int seed)
    {
        var thump = Tone(Curve((0, hertz * 1.8f), (0.025f, hertz))).Times(Decay(0.002f, 0.035f));
        var earth = Noise(seed).BandPass(650, 0.9f).Times(Decay(0.001f, 0.02f));
        var turf = Noise(seed + 5000).BandPass(2200, 0.7f).Times(Decay(0.0005f, 0.008f));
        return time => thump(time) + 0.7f * earth(time) + 0.25f * turf(time);
    }

    /// <summary>A short bright call of two trumpets in thirds, over a snare roll, ending on a held chord.</summary>
    private static void Fanfare(float[] clip)
    {
        const float Beat = 0.2f;
        (float Beats, int Upper, int Lower)[] call =
        [
            (1, 67, 64), (1, 72, 67), (1, 76, 72), (2, 79, 76), (1, 76, 72), (1, 79, 76), (1, 84, 79), (1, 79, 76),
            (1, 76, 72), (1, 79, 76), (6, 84, 79),
        ];
        var beat = 0f;
        foreach (var (beats, upper, lower) in call)
        {
            var held = beats * Beat * 0.86f;
            clip.Mix(Trumpet(Hertz(upper), held), beat * Beat + 0.05f, held + 0.4f, 0.6f);
            clip.Mix(Trumpet(Hertz(lower), held), beat * Beat + 0.055f, held + 0.4f, 0.45f);
            beat += beats;
        }

        // The closing chord takes a low fifth under it, and the drum swells to the last note.
        clip.Mix(Trumpet(Hertz(60), 1.1f), 12 * Beat + 0.05f, 1.6f, 0.4f);
        clip.Mix(Trumpet(Hertz(48), 1.1f), 12 * Beat + 0.05f, 1.6f, 0.3f);
        for (var stroke = 0; stroke < 48; stroke++)
        {
            var at = 0.05f + stroke * 0.05f;
            clip.Mix(Snare(stroke), at, 0.2f, 0.06f + 0.1f * stroke / 48);
        }

        clip.Mix(MenuMusic.Timpani(Hertz(36)), 12 * Beat + 0.05f, 1.5f, 0.7f);
        clip.Mix(Noise(9).BandPass(5200, 0.6f).Times(Decay(0.003f, 0.5f)), 12 * Beat + 0.05f, 1.6f, 0.22f);
    }

    /// <summary>A bright brass note that blooms at its start, as a trumpet blown firmly does.</summary>
    private static Signal Trumpet(float hertz, float held)
    {
        var level = Curve((0, 0), (0.025f, 1), (0.09f, 0.78f), (held, 0.72f), (held + 0.12f, 0));
        var brightness = Curve((0, 900), (0.04f, 4200), (0.2f, 3000));
        Signal wobble = time => hertz * (1 + 0.005f * MathF.Sin(MathF.Tau * 5.5f * time) * Math.Min(1, time / 0.5f));
        var body = Tone(wobble, 0.85f, 0.7f, 0.55f, 0.42f, 0.3f, 0.2f, 0.12f);
        var filtered = Filtered(body, brightness);
        return filtered.Times(level);
    }

    /// <summary>A tone with its brightest band where the curve says: the player's breath opening the horn's sound.</summary>
    private static Signal Filtered(Signal signal, Signal hertz)
    {
        var sample = 0f;
        Signal shared = _ => sample;
        var band = shared.BandPass(hertz, 0.6f);
        var low = shared.LowPass(5000);
        return time =>
        {
            sample = signal(time);
            return 0.5f * low(time) + 1.2f * band(time);
        };
    }

    private static Signal Snare(int seed)
    {
        var rattle = Noise(seed + 40).BandPass(3800, 0.7f).Times(Decay(0.001f, 0.05f));
        var skin = Tone(Curve((0, 260), (0.02f, 190))).Times(Decay(0.001f, 0.025f));
        return time => rattle(time) + 0.5f * skin(time);
    }

    /// <summary>The stall doors springing open one after another in a rush, a clatter of metal, and the start bell ringing.</summary>
    private static void Gates(float[] clip)
    {
        var random = new Random(3);
        for (var stall = 0; stall < 14; stall++)
        {
            var at = 0.01f + stall * 0.0045f + 0.004f * random.NextSingle();
            var pitch = 410 + 60 * random.NextSingle();
            var door = Struck(pitch, 0.22f, (1, 1), (1.47f, 0.7f), (2.09f, 0.55f), (2.76f, 0.4f), (3.9f, 0.25f), (5.4f, 0.15f));
            clip.Mix(door, at, 1, 0.16f);

            // Each door swings back against its stop a moment later, with a smaller clang.
            clip.Mix(door, at + 0.09f + 0.05f * random.NextSingle(), 0.8f, 0.07f);
            clip.Mix(Noise(20 + stall).BandPass(2600, 0.9f).Times(Decay(0.0005f, 0.012f)), at, 0.1f, 0.35f);
            clip.Mix(Tone(Curve((0, 140), (0.05f, 70))).Times(Decay(0.001f, 0.04f)), at, 0.2f, 0.25f);
        }

        // The bell rings as the doors open: a hammer on a gong, many strokes a second, then it stops and rings away.
        var bell = Struck(1180, 0.35f, (1, 1), (2.02f, 0.35f), (2.9f, 0.22f), (4.1f, 0.1f));
        for (var stroke = 0; stroke < 26; stroke++)
            clip.Mix(bell, 0.02f + stroke * 0.048f, 0.6f, 0.4f * (stroke < 3 ? 0.6f + 0.15f * stroke : 1));
    }

    private static void Ding(float[] clip)
    {
        clip.Mix(Struck(Hertz(88), 0.32f, (0.5f, 0.1f), (1, 1), (2, 0.3f), (2.4f, 0.12f), (3, 0.1f), (4.2f, 0.05f)));
        clip.Mix(Noise(4).BandPass(6000, 2).Times(Decay(0.0005f, 0.004f)), gain: 0.2f);
    }

    /// <summary>
    /// A stand full of people: the roar of many voices, cheers that rise and fall across it, and a swell every few seconds.
    /// Each voice is noise shaped by the formants of a vowel, which is what makes a crowd sound human rather than like wind.
    /// </summary>
    private static void Crowd(float[] clip)
    {
        const float Seconds = 8;

        // The swell repeats twice in the clip, so it too comes round as the loop does.
        Signal swell = time => 0.8f + 0.2f * MathF.Sin(MathF.Tau * time / (Seconds / 2));
        (float First, float Second)[] vowels = [(730, 1090), (530, 1840), (570, 840), (660, 1700)];
        foreach (var (index, (first, second)) in vowels.Index())
        {
            var low = Noise(60 + index).BandPass(first, 2.5f);
            var high = Noise(70 + index).BandPass(second, 3);
            Signal flow = time => MathF.Sin(MathF.Tau * (time / Seconds * (index + 1) + 0.3f * index));
            MixLooped(clip, time => (low(time) + 0.6f * high(time)) * swell(time) * (0.85f + 0.15f * flow(time)), 1, 0.9f);
        }

        var air = Noise(81).BandPass(2600, 0.5f);
        MixLooped(clip, time => air(time) * swell(time), 1, 0.12f);

        // Single cheers and shouts standing out of the roar, at places that wrap round the loop. Each falls somewhere in its own
        // share of the clip, so that they come evenly and no stretch of the loop, its join least of all, goes quiet.
        const int Shouts = 22;
        var random = new Random(8);
        for (var shout = 0; shout < Shouts; shout++)
        {
            var at = (shout + random.NextSingle()) * Seconds / Shouts;
            var length = 0.35f + 0.6f * random.NextSingle();
            var pitch = 180 + 260 * random.NextSingle();
            var (first, second) = vowels[random.Next(vowels.Length)];
            clip.Mix(Shout(pitch, length, first, second), at, length + 0.05f, 0.5f + 0.4f * random.NextSingle(), wrap: true);
        }
    }

    /// <summary>A voice calling out: a pitch that rises and falls, through the formants of a vowel.</summary>
    private static Signal Shout(float hertz, float length, float first, float second)
    {
        var pitch = Curve((0, hertz * 0.9f), (length * 0.3f, hertz * 1.15f), (length, hertz * 0.85f));
        var voice = Tone(pitch, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.25f, 0.2f);
        var level = Curve((0, 0), (0.06f, 1), (length * 0.7f, 0.8f), (length, 0));
        return voice.BandPass(first, 4).BandPass(second * 0.7f, 0.7f).Times(level);
    }
}
