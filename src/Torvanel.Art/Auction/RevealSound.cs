using static Torvanel.Art.Synth;

namespace Torvanel.Art;

/// <summary>
/// The sound of the auction's reveal, in time with its pictures: a snare roll that swells while the stars roll, a crash, a run of
/// chimes and a brass call as the best horse appears, and a warm chord that settles until the end.
/// </summary>
public sealed class RevealSound : IArtSet
{
    public void Register(ArtCatalog catalog) => catalog.Sound("BuyHorse", AuctionScene.Length, clip =>
    {
        Roll(clip, until: AuctionScene.DisplayAt - 0.05f);
        var hit = AuctionScene.DisplayAt - 0.05f;
        clip.Mix(Noise(3).BandPass(7000, 0.7f).Times(Decay(0.004f, 0.9f)), at: hit, gain: 0.5f);
        clip.Mix(Struck(Hertz(31), 0.5f, (1, 1), (1.5f, 0.4f), (2.3f, 0.2f)), at: hit, gain: 0.8f);
        foreach (var (i, note) in new[] { 84, 88, 91, 96, 100, 103 }.Index())
        {
            clip.Mix(Chime(note), at: hit + 0.07f * i, gain: 0.28f);
        }

        // Da-da-da-daaa, then a rise to the top of the chord.
        (float At, float Length, int[] Notes)[] call =
        [
            (0.05f, 0.16f, [67]), (0.23f, 0.16f, [67]), (0.41f, 0.16f, [67]), (0.6f, 1.3f, [60, 64, 67, 72]),
            (2, 0.26f, [62, 67, 74]), (2.3f, 0.26f, [64, 67, 76]), (2.6f, 2.6f, [60, 64, 67, 72, 79]),
        ];
        foreach (var (at, length, notes) in call)
        {
            foreach (var note in notes) clip.Mix(Brass(note, length), at: hit + at, seconds: length + 0.3f, gain: 0.22f);
        }

        foreach (var note in new[] { 48, 55, 60, 64 }) clip.Mix(Pad(note, AuctionScene.Length - hit - 2.45f), at: hit + 2.4f, gain: 0.14f);
        var random = new Random(5);
        for (var sparkle = 0; sparkle < 14; sparkle++)
        {
            clip.Mix(Chime(96 + random.Next(4) * 3), at: hit + 1.4f + sparkle * 0.42f + random.NextSingle() * 0.2f, gain: 0.08f);
        }

        clip.Master(-16);
    });

    /// <summary>A snare roll that quickens and swells, over a low swell of timpani.</summary>
    private static void Roll(float[] clip, float until)
    {
        var time = 0.2f;
        var stroke = 0;
        while (time < until)
        {
            var share = time / until;
            var snare = Noise(11 + stroke).BandPass(2200, 0.9f).Times(Decay(0.002f, 0.035f));
            clip.Mix(snare, at: time, seconds: 0.2f, gain: 0.2f + 0.75f * share * share * (stroke % 2 == 0 ? 1 : 0.8f));
            time += float.Lerp(0.1f, 0.042f, share);
            stroke++;
        }

        for (var beat = 0f; beat < until; beat += 0.5f)
        {
            clip.Mix(Struck(Hertz(41), 0.35f, (1, 1), (1.5f, 0.3f)), at: beat, seconds: 0.8f, gain: 0.1f + 0.35f * beat / until);
        }
    }

    private static Signal Chime(int note) => Struck(Hertz(note), 0.45f, (1, 1), (2.01f, 0.35f), (3.5f, 0.15f), (5.2f, 0.08f));

    private static Signal Brass(int note, float length)
    {
        var level = Curve((0, 0), (0.03f, 1), (0.12f, 0.8f), (length, 0.75f), (length + 0.25f, 0));
        var brightness = Curve((0, 700), (0.06f, 2600), (length, 1800));
        Signal hertz = time => Hertz(note) * (1 + 0.004f * MathF.Sin(MathF.Tau * 5.5f * time) * Math.Min(1, time * 2));
        var bright = Tone(hertz, 0.7f, 0.5f, 0.4f, 0.3f, 0.22f, 0.16f, 0.1f).BandPass(brightness, 0.6f);
        var round = Tone(hertz, 0.2f);
        return time => (bright(time) + 0.35f * round(time)) * level(time);
    }

    private static Signal Pad(int note, float length) =>
        Tone(Hertz(note), 0.3f, 0.12f).Times(Curve((0, 0), (1.2f, 1), (length * 0.6f, 0.8f), (length, 0)));
}
