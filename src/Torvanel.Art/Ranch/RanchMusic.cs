using static Torvanel.Art.Synth;

namespace Torvanel.Art;

/// <summary>
/// The ranch's music: a whistled tune in G over a picked guitar and a soft bass, twenty-four bars at 96 beats a minute, so that
/// it loops on the minute. Notes that ring past the end come in again at the start, so the loop has no seam.
/// </summary>
public sealed class RanchMusic : IArtSet
{
    private const float Beat = 60f / 96;

    // The chords, one a bar, as the notes a guitar would pick: A, B, then A again.
    private static readonly int[] G = [43, 50, 55, 59, 62], C = [48, 55, 60, 64, 67], D = [50, 57, 62, 66, 69];
    private static readonly int[] Em = [40, 47, 52, 55, 59], Am = [45, 52, 57, 60, 64];
    private static readonly int[][] A = [G, C, D, G, Em, C, D, G];
    private static readonly int[][] B = [C, G, D, Em, C, G, Am, D];

    // The tune: (beat within its eight bars, beats held, note).
    private static readonly (float At, float Length, int Note)[] TuneA =
    [
        (0, 1, 74), (1, 1, 71), (2, 1, 67), (3, 1, 71), (4, 1.5f, 72), (5.5f, 0.5f, 76), (6, 1, 74), (7, 1, 72),
        (8, 1, 69), (9, 1, 69), (10, 1.5f, 74), (11.5f, 0.5f, 72), (12, 2, 71), (14, 2, 67),
        (16, 1, 76), (17, 1, 74), (18, 1, 71), (19, 1, 67), (20, 1.5f, 69), (21.5f, 0.5f, 71), (22, 1, 72), (23, 1, 76),
        (24, 1, 74), (25, 1, 72), (26, 1, 71), (27, 1, 69), (28, 4, 67),
    ];

    private static readonly (float At, float Length, int Note)[] TuneB =
    [
        (0, 1, 76), (1, 1, 79), (2, 1, 76), (3, 1, 72), (4, 1.5f, 74), (5.5f, 0.5f, 71), (6, 2, 67),
        (8, 1, 78), (9, 1, 76), (10, 1, 74), (11, 1, 69), (12, 3, 71),
        (16, 1, 72), (17, 1, 76), (18, 1.5f, 79), (19.5f, 0.5f, 78), (20, 1, 79), (21, 1, 74), (22, 2, 71),
        (24, 1, 69), (25, 1, 72), (26, 1, 76), (27, 1, 74), (28, 2, 74), (30, 1, 69), (31, 1, 66),
    ];

    private static readonly int[] Picking = [0, 2, 4, 3, 1, 3, 4, 2];

    public void Register(ArtCatalog catalog) => catalog.Sound("menu02_22050_stereo", 24 * 4 * Beat, stereo =>
    {
        // The guitar sits to the left, the whistle a little to the right, the bass between them.
        var frames = stereo.Length / MenuMusic.MusicChannels;
        var (guitar, bass, whistle) = (new float[frames], new float[frames], new float[frames]);
        var sections = new[] { (A, TuneA), (B, TuneB), (A, TuneA) };
        foreach (var (section, (chords, tune)) in sections.Index())
        {
            var start = section * 8 * 4 * Beat;
            foreach (var (bar, chord) in chords.Index())
            {
                var barStart = start + bar * 4 * Beat;
                foreach (var (eighth, pick) in Picking.Index())
                {
                    guitar.Mix(Plucked(chord[pick]), at: barStart + eighth * Beat / 2, seconds: 1.6f, gain: eighth % 2 == 0 ? 0.2f
                        : 0.15f, wrap: true);
                }

                bass.Mix(Bass(chord[0] - 12), at: barStart, seconds: 1.8f, gain: 0.32f, wrap: true);
                bass.Mix(Bass(chord[1] - 12), at: barStart + 2 * Beat, seconds: 1.8f, gain: 0.26f, wrap: true);
            }

            foreach (var (at, length, note) in tune)
            {
                whistle.Mix(Whistle(note, length * Beat), at: start + at * Beat, seconds: length * Beat + 0.2f, gain: 0.3f, wrap: true);
            }
        }

        foreach (var (track, place) in ((float[], float)[])[(guitar, -0.35f), (bass, 0), (whistle, 0.2f)])
        {
            var (left, right) = (MathF.Sqrt((1 - place) / 2), MathF.Sqrt((1 + place) / 2));
            for (var i = 0; i < frames; i++)
            {
                stereo[2 * i] += left * track[i];
                stereo[2 * i + 1] += right * track[i];
            }
        }

        stereo.Master(MenuMusic.MusicLoudness, MenuMusic.MusicChannels, loops: true);
    }, MenuMusic.MusicChannels, MenuMusic.MusicRate);

    private static Signal Plucked(int note) => Struck(Hertz(note), 0.5f, (1, 1), (2, 0.45f), (3, 0.2f), (4.02f, 0.1f));

    private static Signal Bass(int note) => Tone(Hertz(note), 0.3f, 0.1f).Times(Decay(0.01f, 0.6f));

    /// <summary>A soft whistle: it swells in, gains a little vibrato as it is held, and has a breath about it.</summary>
    private static Signal Whistle(int note, float length)
    {
        var level = Curve((0, 0), (0.05f, 1), (length * 0.8f, 0.85f), (length + 0.15f, 0));
        Signal hertz = time => Hertz(note) * (1 + 0.006f * MathF.Sin(MathF.Tau * 5.2f * time) * Math.Clamp(time * 3 - 0.4f, 0, 1));
        var tone = Tone(hertz, 0.06f);
        var breath = Noise(note).BandPass(Hertz(note) * 2, 3);
        return time => (tone(time) + 0.12f * breath(time)) * level(time);
    }
}
