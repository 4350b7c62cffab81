/*
 * Composes two looping stereo pieces of 60 seconds and lends its note parser, instruments and
 * mixer to other sounds. Each score builds a Band, whose tempo and bar count set the length of its
 * tracks, and then adds notes to it at positions counted in beats. The tune comes from text
 * through Line and Midi, while harmony, bass and drums come from one chord name per bar. Band.Play
 * and Band.Hit turn beats into seconds and mix into mono tracks, and Render pans and masters them,
 * so it has to come last.
 */
using static Torvanel.Art.Synth;

namespace Torvanel.Art;

/// <summary>
/// The title's fanfare and the stable's country tune. Each is a whole number of bars that fills its clip exactly, and notes
/// that ring past the end come in again at the start, so the loop has no seam.
/// </summary>
public sealed class MenuMusic : IArtSet
{
    /// <summary>The game's music is made at half the speakers' rate, in stereo, as the names of its clips say.</summary>
    public const int MusicRate = 22050, MusicChannels = 2;

    /// <summary>Every piece of music is as loud as every other, so that going from screen to screen keeps one level.</summary>
    public const float MusicLoudness = -16;

    public void Register(ArtCatalog catalog)
    {
        // The length here and the score's tempo have to agree: 28 bars of 4 beats at 112 beats a
        // minute last 60 seconds, and so do Country's 24 bars at 96. The Band is built inside the
        // callback, so nothing is composed until the clip is asked for.
        catalog.Sound("menu03_22050_stereo", 60, clip => Fanfare().Render(clip), MusicChannels, MusicRate);
        catalog.Sound("menu01_22050_stereo", 60, clip => Country().Render(clip), MusicChannels, MusicRate);
    }

    /// <summary>Notes written as "pitch:beats" with pitches like C5, F#4 or Bb3, and "r" for a rest.</summary>
    internal static IEnumerable<(float Beat, float Beats, int Note)> Line(float start, string notes)
    {
        // A running position in beats from the start of the piece. The total is not checked
        // against the band's bars, so the written lengths alone decide where each later note
        // falls.
        var beat = start;
        foreach (var token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (pitch, length) =
                (token.Split(':')[0], float.Parse(token.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture));
            // A rest yields nothing but still moves the position on, so "C5:3 r:1 A4:1" from beat
            // 0 puts A4 on beat 4.
            if (pitch != "r") yield return (beat, length, Midi(pitch));
            beat += length;
        }
    }

    private static int Midi(string pitch)
    {
        // Semitones above C, indexed from the letter A, since octave numbers change at C and not
        // at A.
        int[] steps = [9, 11, 0, 2, 4, 5, 7];
        var note = steps[pitch[0] - 'A'];
        var rest = pitch[1..];
        if (rest.StartsWith('#')) (note, rest) = (note + 1, rest[1..]);
        else if (rest.StartsWith('b')) (note, rest) = (note - 1, rest[1..]);
        // Octave 4 starts at note 60, so "Bb3" is 11 - 1 + 12 * 4 = 58. The accidental has been
        // taken off by now, leaving only the octave number to parse.
        return note + 12 * (int.Parse(rest, System.Globalization.CultureInfo.InvariantCulture) + 1);
    }

    /// <summary>Chord names to the notes of a close voicing around middle C.</summary>
    private static int[] Chord(string name) => name switch
    {
        "C" => [60, 64, 67],
        "F" => [60, 65, 69],
        "G" => [59, 62, 67],
        "Am" => [60, 64, 69],
        "Em" => [59, 64, 67],
        "Dm" => [62, 65, 69],
        "D" => [62, 66, 69],
        _ => throw new ArgumentException(name),
    };

    /// <summary>The chord's root two octaves below middle C.</summary>
    private static int Root(string name) => name[0] switch { 'C' => 36, 'D' => 38, 'E' => 40, 'F' => 41, 'G' => 43, _ => 45 };

    // Instruments: each makes one note, with its envelope, from its pitch and its held length in seconds.
    internal static Signal Brass(float hertz, float held)
    {
        var level = Curve((0, 0), (0.04f, 1), (0.12f, 0.8f), (held, 0.7f), (held + 0.18f, 0));
        // The vibrato deepens over the first 0.4 seconds, so short notes stay almost steady: at
        // 0.2 seconds it reaches only half of its 0.4 per cent.
        Signal wobble = time => hertz * (1 + 0.004f * MathF.Sin(MathF.Tau * 5.2f * time) * Math.Min(1, time / 0.4f));
        return Tone(wobble, 0.75f, 0.55f, 0.4f, 0.28f, 0.18f, 0.1f).LowPass(3000).Times(level);
    }

    internal static Signal Strings(float hertz, float held)
    {
        var level = Curve((0, 0), (0.35f, 1), (held, 0.9f), (held + 0.6f, 0));
        // Two tones a little sharp and flat of the pitch drift against each other and sound like
        // more than one player. At 440 Hz they lie 2.64 Hz apart, which gives a slow beating.
        var a = Tone(hertz * 1.003f, 0.5f, 0.33f, 0.25f, 0.2f);
        var b = Tone(hertz * 0.997f, 0.5f, 0.33f, 0.25f, 0.2f);
        Signal both = time => a(time) + b(time);
        return both.LowPass(2200).Times(level);
    }

    /// <summary>
    /// The ring follows the held length up to a limit of 0.9 seconds: a note held for 0.25 seconds
    /// rings for 0.55.
    /// </summary>
    internal static Signal Pluck(float hertz, float held) =>
        Struck(hertz, Math.Min(0.9f, held + 0.3f), (1, 1), (2, 0.5f), (3, 0.3f), (4, 0.16f), (5, 0.08f)).LowPass(3200);

    internal static Signal Bass(float hertz, float held)
    {
        var level = Curve((0, 0), (0.01f, 1), (held, 0.55f), (held + 0.08f, 0));
        return Tone(hertz, 0.45f, 0.15f, 0.05f).LowPass(700).Times(level);
    }

    internal static Signal Whistle(float hertz, float held)
    {
        var level = Curve((0, 0), (0.05f, 1), (held, 0.85f), (held + 0.12f, 0));
        Signal vibrato = time => hertz * (1 + 0.006f * MathF.Sin(MathF.Tau * 5.5f * time) * Math.Min(1, time / 0.3f));
        var tone = Tone(vibrato, 0.08f, 0.03f);
        // The breath is noise in a narrow band that moves with the note, so it colours the pitch
        // instead of hissing over it.
        var breath = Noise(7).BandPass(hertz * 1.02f, 6);
        Signal voice = time => tone(time) + 0.35f * breath(time);
        return voice.Times(level);
    }

    /// <summary>
    /// The partials are not whole multiples of the pitch, which makes it a drum and not a string.
    /// </summary>
    internal static Signal Timpani(float hertz) =>
        Struck(hertz, 0.5f, (1, 1), (1.5f, 0.45f), (1.98f, 0.3f), (2.44f, 0.15f)).LowPass(1200);

    /// <summary>
    /// The thump comes from the pitch dropping from 130 to 48 Hz within 0.08 seconds.
    /// </summary>
    internal static Signal Kick() => Tone(Curve((0, 130), (0.08f, 48))).Times(Decay(0.002f, 0.09f));

    /// <summary>
    /// Callers pass a different seed for each stroke, so that repeated strokes do not sound like
    /// copies.
    /// </summary>
    internal static Signal Brush(int seed) => Noise(seed).BandPass(3200, 0.7f).Times(Decay(0.004f, 0.07f));

    private static Band Fanfare()
    {
        // The 28 bars must match the 28 chord names, the 112 beats of the melody and the roll
        // placed at beat 27 * 4. Change one and the others have to follow.
        var band = new Band(beatsPerMinute: 112, bars: 28);
        string[] chords =
        [
            "C", "F", "G", "C", "Am", "F", "G", "G", "F", "G", "Em", "Am", "F", "G", "C", "C",
            "C", "F", "G", "C", "Am", "Dm", "G", "C", "F", "G", "C", "C",
        ];
        const string A = "G4:1.5 G4:0.5 C5:1 E5:1 F5:1.5 E5:0.5 D5:1 C5:1 D5:1 B4:0.5 G4:0.5 D5:2 E5:1.5 D5:0.5 C5:2 "
            + "E5:1 E5:0.5 F5:0.5 G5:1.5 E5:0.5 A5:1.5 G5:0.5 F5:1 A4:1 ";
        var melody = A + "D5:1 E5:1 F5:1 D5:1 G5:3 r:1 "
            + "A4:1 C5:1 F5:2 G5:1 F5:0.5 E5:0.5 D5:2 E5:1 G5:1 B5:2 A5:1.5 G5:0.5 E5:2 "
            + "F5:1 A5:1 C6:1.5 A5:0.5 B5:1 A5:0.5 G5:0.5 D5:2 E5:1 G5:1 C6:2 r:4 "
            + "G4:1.5 G4:0.5 C5:1 E5:1 F5:1.5 E5:0.5 D5:1 C5:1 D5:1 B4:0.5 G4:0.5 D5:2 E5:1.5 D5:0.5 C5:2 "
            + "E5:1 E5:0.5 F5:0.5 G5:1.5 E5:0.5 F5:1.5 E5:0.5 D5:1 F5:1 D5:1 E5:1 F5:1 B4:1 C5:3 r:1 "
            + "A4:1 C5:1 F5:1 A5:1 B4:1 D5:1 G5:1 B5:1 C6:4 E5:1 D5:1 C5:1 B4:1";
        foreach (var (beat, beats, note) in Line(0, melody)) band.Play(Band.Lead, Brass, beat, beats * 0.92f, note, 0.5f);
        // The same tune an octave lower, softer and about 5 milliseconds late, thickens the lead
        // without being heard as a second voice.
        foreach (var (beat, beats, note) in Line(0, melody)) band.Play(Band.Pad, Brass, beat + 0.01f, beats * 0.92f, note - 12, 0.16f);

        foreach (var (bar, chord) in chords.Index())
        {
            var start = bar * 4f;
            foreach (var note in Chord(chord)) band.Play(Band.Pad, Strings, start, 3.8f, note, 0.12f);
            // Stabs of brass on the first and third beats, with a push halfway between the second
            // and the third.
            foreach (var (offset, length) in ((float, float)[])[(0, 0.45f), (1.5f, 0.4f), (2, 0.45f)])
            {
                foreach (var note in Chord(chord)) band.Play(Band.Chords, Brass, start + offset, length, note, 0.09f);
            }

            var root = Root(chord);
            band.Play(Band.Low, Bass, start, 1.8f, root, 0.5f);
            band.Play(Band.Low, Bass, start + 2, 1.8f, root + 7, 0.42f);
            // The drums are tuned to the bass, root and then fifth, so they move with the harmony:
            // 36 and 43 in a bar of C.
            band.Hit(Band.Drums, Timpani(Hertz(root)), start, 0.5f);
            band.Hit(Band.Drums, Timpani(Hertz(root + 7)), start + 2, 0.32f);
            band.Hit(Band.Drums, Brush(bar), start + 1, 0.16f);
            band.Hit(Band.Drums, Brush(bar + 50), start + 3, 0.16f);
        }

        // In the last bar the tune walks down to the first note of the top, over a timpani roll, so the loop runs on unbroken.
        for (var stroke = 0; stroke < 16; stroke++)
            band.Hit(Band.Drums, Timpani(Hertz(43)), 27 * 4 + stroke * 0.25f, 0.08f + 0.025f * stroke);
        return band;
    }

    private static Band Country()
    {
        var band = new Band(beatsPerMinute: 96, bars: 24);
        string[] chords =
        [
            "G", "G", "C", "G", "G", "D", "D", "G", "C", "C", "G", "Em", "C", "D", "G", "G", "G", "C", "G", "Em", "C", "D", "G", "D",
        ];
        // The tune's last bar climbs A4, B4, C5, C#5, which leads into the D5 that opens this
        // verse when the loop comes round.
        const string Verse = "D5:1 B4:0.5 D5:0.5 G5:1.5 E5:0.5 D5:2 B4:1 A4:1 G4:1 C5:1 E5:1.5 D5:0.5 B4:3 r:1 "
            + "D5:1 E5:0.5 D5:0.5 B4:1 G4:1 A4:1 B4:0.5 A4:0.5 F#4:1 D4:1 A4:1 D5:1 F#5:1 E5:1 D5:1 B4:1 G4:2 ";
        var melody = Verse
            + "E5:1.5 D5:0.5 C5:1 E5:1 G5:2 E5:2 D5:1 B4:0.5 D5:0.5 G5:2 E5:1 D5:1 B4:2 "
            + "C5:1 E5:1 G5:1 E5:1 F#5:1 E5:0.5 D5:0.5 A4:2 B4:1 D5:1 G5:2 r:4 "
            + "D5:1 B4:0.5 D5:0.5 G5:1.5 E5:0.5 E5:1 G5:1 E5:1 C5:1 D5:1 B4:0.5 D5:0.5 G5:2 E5:1 D5:1 B4:2 "
            + "C5:1 E5:1 G5:1.5 E5:0.5 F#5:1 E5:0.5 D5:0.5 A4:2 B4:1 A4:0.5 B4:0.5 G4:2 A4:1 B4:1 C5:1 C#5:1";
        foreach (var (beat, beats, note) in Line(0, melody)) band.Play(Band.Lead, Whistle, beat, beats * 0.9f, note, 0.42f);

        foreach (var (bar, chord) in chords.Index())
        {
            var start = bar * 4f;
            var root = Root(chord);
            band.Play(Band.Low, Bass, start, 0.9f, root, 0.55f);
            // The fifth above the root drops an octave if it would pass note 50, which keeps the
            // bass low. G gives 43 + 7 = 50 and stays; a root of 45 would give 52 and fall to 40.
            band.Play(Band.Low, Bass, start + 2, 0.9f, root + 7 - (root + 7 > 50 ? 12 : 0), 0.5f);
            foreach (var note in Chord(chord)) band.Play(Band.Pad, Strings, start, 3.9f, note - 12, 0.05f);

            // Boom-chick: a low string on the beat, a strummed chord after it.
            foreach (var beat in (float[])[0, 2]) band.Play(Band.Chords, Pluck, start + beat, 0.8f, root + 12, 0.28f);
            foreach (var beat in (float[])[1, 2.5f, 3])
            {
                // Each string of the strum enters 0.012 beats after the one before, 7.5
                // milliseconds at this tempo.
                foreach (var (index, note) in Chord(chord).Index())
                    band.Play(Band.Chords, Pluck, start + beat + 0.012f * index, 0.4f, note, 0.16f);
            }

            band.Hit(Band.Drums, Kick(), start, 0.45f);
            band.Hit(Band.Drums, Kick(), start + 2, 0.35f);
            band.Hit(Band.Drums, Brush(bar), start + 1, 0.14f);
            band.Hit(Band.Drums, Brush(bar + 30), start + 3, 0.14f);
            band.Hit(Band.Drums, Brush(bar + 60), start + 3.5f, 0.07f);
        }

        return band;
    }

    /// <summary>The players, each on a track of its own with its place between the speakers, mixed into interleaved stereo.</summary>
    internal sealed class Band(float beatsPerMinute, int bars)
    {
        /// <summary>
        /// These numbers index both the tracks and Places, so a new player needs an entry in each,
        /// in the same order.
        /// </summary>
        public const int Lead = 0, Chords = 1, Pad = 2, Low = 3, Drums = 4;

        // How far to the right each track sits, from -1 to 1.
        private static readonly float[] Places = [0.05f, -0.45f, 0.4f, 0, 0.15f];

        /// <summary>
        /// One mono buffer per place, as long as the whole piece. Rounding keeps a quotient that
        /// falls a hair short from losing its last sample.
        /// </summary>
        private readonly float[][] tracks =
            [.. Places.Select(_ => new float[(int)MathF.Round(bars * 4 * 60 / beatsPerMinute * Synth.Rate)])];

        private float Seconds(float beats) => beats * 60 / beatsPerMinute;

        public void Play(int track, Func<float, float, Signal> instrument, float beat, float beats, int note, float gain)
        {
            var held = Seconds(beats);
            // The extra 0.7 seconds leave room for the release after the held part, the longest
            // being the 0.6 seconds of Strings. A slower release would be cut off.
            tracks[track].Mix(instrument(Hertz(note), held), Seconds(beat), held + 0.7f, gain, wrap: true);
        }

        /// <summary>
        /// Percussion has no held length, so each stroke gets a fixed 1.2 seconds.
        /// </summary>
        public void Hit(int track, Signal sound, float beat, float gain) => tracks[track].Mix(sound, Seconds(beat), 1.2f, gain, wrap: true);

        public void Render(float[] stereo)
        {
            var frames = stereo.Length / 2;
            foreach (var (track, place) in tracks.Zip(Places))
            {
                // Equal-power panning: the squares of the two gains add up to 1, so a track keeps
                // its loudness wherever it sits. A place of 0.4 gives about 0.55 left and 0.84
                // right.
                var (left, right) = (MathF.Sqrt((1 - place) / 2), MathF.Sqrt((1 + place) / 2));
                // Samples are copied one to one with no change of rate, so the tracks must have
                // been made at the clip's own rate. The shorter of the two sets the end.
                for (var i = 0; i < frames && i < track.Length; i++)
                {
                    stereo[2 * i] += left * track[i];
                    stereo[2 * i + 1] += right * track[i];
                }
            }

            // Mastering comes after all the tracks are summed, so the gains in a score set only
            // the balance between players and not the final level.
            stereo.Master(MusicLoudness, MusicChannels, loops: true);
        }
    }
}
