/*
 * Composes four looping stereo themes of 40 seconds, using the note parser, instruments and Band
 * mixer of MenuMusic and adding drums and a lead of its own. Each theme asks Bars for a band whose
 * tempo fits its number of bars into the clip, lays a written melody on it, then walks a list with
 * one chord name per bar to add harmony, bass and drums. Triad and Low turn those names into
 * notes, both through PitchClass. The finished band is handed to Render, which mixes it into the
 * clip.
 */
using static Torvanel.Art.MenuMusic;
using static Torvanel.Art.Synth;

namespace Torvanel.Art;

/// <summary>
/// The four themes under a race's replay, one for each kind of race. Each is a whole number of bars that fills its 40 seconds
/// exactly, and what rings past the end comes in again at the start, so that it loops without a click.
/// </summary>
public sealed class ReplayMusic : IArtSet
{
    /// <summary>
    /// Both the clip length and the tempo come from this value. At 40 seconds Bars gives 6 beats a
    /// minute for every bar, so 20 bars run at 120 and 16 bars at 96; another length would change
    /// the speed of all four themes.
    /// </summary>
    private const float Seconds = 40;

    public void Register(ArtCatalog catalog)
    {
        // Each score is built inside its callback, so its band and its tracks exist only once that
        // clip is made.
        catalog.Sound("replay01_22050_stereo", Seconds, clip => Triumph().Render(clip), MusicChannels, MusicRate);
        catalog.Sound("replay02_22050_stereo", Seconds, clip => Gallop().Render(clip), MusicChannels, MusicRate);
        catalog.Sound("replay03_22050_stereo", Seconds, clip => Heroic().Render(clip), MusicChannels, MusicRate);
        catalog.Sound("replay04_22050_stereo", Seconds, clip => Majesty().Render(clip), MusicChannels, MusicRate);
    }

    /// <summary>A tempo at which the bars fill the clip exactly.</summary>
    private static Band Bars(int bars) => new(beatsPerMinute: bars * 4 * 60 / Seconds, bars);

    /// <summary>A triad by name, such as "Bb" or "F#m", voiced close in the octave from A below middle C.</summary>
    private static int[] Triad(string name)
    {
        // Only the pitch class matters here, since the octave is chosen by the folding below.
        var root = PitchClass(name);
        // A trailing "m" is the one mark of a minor chord; any other name is taken as major.
        var third = name.EndsWith('m') ? 3 : 4;
        // Each note is folded into 57 to 68, and the second + 12 is there because the remainder of
        // a negative number is negative in C#. The order stays root, third, fifth and is not
        // sorted by pitch: "D" gives 62, 66, 57. Callers that index the result rely on that order.
        return [.. new[] { root, root + third, root + 7 }.Select(note => 57 + ((note - 57) % 12 + 12) % 12)];
    }

    /// <summary>The chord's root in the octave from the C two below middle C, for the bass.</summary>
    private static int Low(string name) => 36 + PitchClass(name);

    private static int PitchClass(string name)
    {
        // Semitones above C, indexed from the letter A.
        int[] steps = [9, 11, 0, 2, 4, 5, 7];
        var note = steps[name[0] - 'A'];
        // Only the second character can be an accidental, so the "m" of "Bm" changes nothing,
        // while "F#m" gives 5 + 1 = 6.
        if (name.Length > 1 && name[1] == '#') note++;
        if (name.Length > 1 && name[1] == 'b') note--;
        // Brings a flattened C round to 11 and a sharpened B to 0, so that Low stays within 36 to
        // 47.
        return (note + 12) % 12;
    }

    private static Signal Snare(int seed)
    {
        // The offsets added to the seeds here, in Hat and in Cymbal keep the three drums on
        // separate noise: the scores' numbers reach at most 495 for the snare and 1091 for the
        // hat, and cymbals start at 1300.
        var rattle = Noise(seed + 400).BandPass(3400, 0.7f).Times(Decay(0.001f, 0.07f));
        var skin = Tone(Curve((0, 240), (0.03f, 180))).Times(Decay(0.001f, 0.04f));
        return time => rattle(time) + 0.6f * skin(time);
    }

    private static Signal Hat(int seed) => Noise(seed + 900).BandPass(8000, 1.2f).Times(Decay(0.001f, 0.025f));

    private static Signal Cymbal(int seed) => Noise(seed + 1300).BandPass(6000, 0.5f).Times(Decay(0.004f, 0.6f));

    /// <summary>A bright lead for the ordinary races' theme: a pulse-like tone whose brightness falls after each attack.</summary>
    private static Signal Lead(float hertz, float held)
    {
        var level = Curve((0, 0), (0.01f, 1), (0.15f, 0.75f), (held, 0.65f), (held + 0.1f, 0));
        // The vibrato fades in over 0.3 seconds, so quick notes sound nearly straight and only
        // longer ones waver.
        Signal wobble = time => hertz * (1 + 0.004f * MathF.Sin(MathF.Tau * 6 * time) * Math.Min(1, time / 0.3f));
        // The low-pass stays at 3600 Hz for the whole note; what falls after the attack is the
        // level, from 1 to 0.75 by 0.15 seconds.
        return Tone(wobble, 0.1f, 0.33f, 0.05f, 0.2f, 0.04f, 0.14f, 0.03f, 0.1f).LowPass(3600).Times(level);
    }

    /// <summary>Grand and triumphant: brass over full strings in D, timpani marking the bars, a cymbal at each new phrase.</summary>
    private static Band Triumph()
    {
        // The 20 bars tie together the 20 chord names, the 80 beats of melody and the closing roll
        // at beat 19 * 4, which is tuned to the A of the last chord.
        var band = Bars(20);
        string[] chords = ["D", "D", "G", "A", "Bm", "G", "E", "A", "D", "F#m", "G", "D", "Bm", "Em", "A", "A", "G", "A", "D", "A"];
        const string Theme = "A4:1.5 A4:0.5 D5:1 F#5:1 A5:3 F#5:1 G5:1.5 F#5:0.5 E5:1 D5:1 E5:4 "
            + "F#5:1.5 E5:0.5 D5:1 B4:1 D5:2 G5:2 G#5:1.5 A5:0.5 B5:1 G#5:1 A5:4 ";
        var melody = Theme
            + "A5:1.5 F#5:0.5 D5:1 A5:1 C#6:2 A5:2 B5:1.5 A5:0.5 G5:1 B5:1 A5:2 F#5:2 "
            + "D5:1 F#5:1 B5:2 E5:1 G5:1 B5:2 A5:1.5 G5:0.5 F#5:1 E5:1 C#5:2 E5:2 "
            + "B4:1 D5:1 G5:2 C#5:1 E5:1 A5:2 D5:1 F#5:1 A5:1 D6:1 A5:2 E5:2";
        foreach (var (beat, beats, note) in Line(0, melody))
        {
            band.Play(Band.Lead, Brass, beat, beats * 0.92f, note, 0.46f);
            // Quiet strings an octave above give the brass tune a sheen, and the slightly longer
            // hold helps to join its notes.
            band.Play(Band.Pad, Strings, beat, beats * 0.95f, note + 12, 0.1f);
        }

        foreach (var (bar, chord) in chords.Index())
        {
            var start = bar * 4f;
            foreach (var note in Triad(chord)) band.Play(Band.Pad, Strings, start, 3.85f, note, 0.11f);
            foreach (var beat in (float[])[0, 1, 2, 2.5f, 3])
            {
                // The first stab of the bar is the strongest, so the repeated chords still mark
                // the bar line.
                foreach (var note in Triad(chord)) band.Play(Band.Chords, Brass, start + beat, 0.35f, note, beat == 0 ? 0.065f : 0.04f);
            }

            var root = Low(chord);
            band.Play(Band.Low, Bass, start, 1.8f, root, 0.5f);
            band.Play(Band.Low, Bass, start + 2, 0.9f, root + 7, 0.42f);
            band.Play(Band.Low, Bass, start + 3, 0.9f, root + 12, 0.38f);
            // Low's notes are raised an octave for the drums, then a further fifth for the third
            // beat: 50 and 57 in a bar of D, above the bass's 38 and 45.
            band.Hit(Band.Drums, Timpani(Hertz(root + 12)), start, 0.45f);
            band.Hit(Band.Drums, Timpani(Hertz(root + 19)), start + 2, 0.28f);
            band.Hit(Band.Drums, Snare(bar), start + 1, 0.08f);
            band.Hit(Band.Drums, Snare(bar + 50), start + 3, 0.08f);
            // Bars are counted from 0, so the cymbal falls on the first bar of each group of four.
            if (bar % 4 == 0) band.Hit(Band.Drums, Cymbal(bar), start, 0.14f);
        }

        // A timpani roll up to the top of the loop.
        for (var stroke = 0; stroke < 16; stroke++)
            band.Hit(Band.Drums, Timpani(Hertz(45)), 19 * 4 + stroke * 0.25f, 0.06f + 0.02f * stroke);
        return band;
    }

    /// <summary>Upbeat and bright: a bouncy lead in G over a bass that drives in quavers, kick and snare on every beat.</summary>
    private static Band Gallop()
    {
        var band = Bars(24);
        string[] chords = ["G", "G", "Em", "C", "G", "D", "C", "D", "G", "B", "Em", "C", "Am", "D", "G", "D"];
        // The first sixteen bars are followed by eight more, which makes the 24 that the band was
        // given.
        chords = [.. chords, .. (string[])["C", "D", "Bm", "Em", "Am", "D", "G", "D"]];
        const string Hook = "D5:0.5 G5:0.5 r:0.5 G5:0.5 A5:0.5 B5:1 G5:0.5 r:0.5 E5:0.5 G5:0.5 B5:1 A5:0.5 G5:0.5 E5:1 ";
        const string Answer = "C5:0.5 E5:0.5 r:0.5 G5:0.5 E5:1 C5:1 D5:0.5 G5:0.5 A5:0.5 B5:0.5 A5:2 ";
        var melody = Hook + Answer + Hook + "C5:0.5 E5:0.5 G5:0.5 C6:1 B5:0.5 A5:1 F#5:0.5 A5:0.5 D6:1 C6:0.5 A5:0.5 F#5:1 "
            + Hook + "D#5:0.5 F#5:0.5 B5:1 A5:0.5 G5:0.5 F#5:1 E5:0.5 G5:0.5 B5:1 G5:1 E5:1 "
            + "C5:0.5 E5:0.5 A5:1 G5:0.5 E5:0.5 C5:1 D5:0.5 F#5:0.5 A5:1 C6:1 A5:1 G5:2 r:2 D5:1 F#5:1 A5:2 "
            + "E5:0.5 G5:0.5 C6:1 B5:0.5 A5:0.5 G5:1 F#5:0.5 A5:0.5 D6:1 C6:0.5 B5:0.5 A5:1 "
            + "F#5:0.5 B5:0.5 D6:1 C#6:0.5 B5:0.5 F#5:1 G5:0.5 B5:0.5 E6:1 D6:0.5 B5:0.5 G5:1 "
            + "E5:0.5 A5:0.5 C6:1 B5:0.5 A5:0.5 E5:1 F#5:0.5 A5:0.5 D6:2 C6:1 "
            + "B5:1.5 A5:0.5 G5:2 A5:1 B5:0.5 A5:0.5 F#5:1 D5:1";
        // Holding only 0.8 of each written length leaves gaps between the notes, which gives the
        // tune its bounce.
        foreach (var (beat, beats, note) in Line(0, melody)) band.Play(Band.Lead, Lead, beat, beats * 0.8f, note, 0.34f);

        foreach (var (bar, chord) in chords.Index())
        {
            var start = bar * 4f;
            var root = Low(chord);
            // Keeps the bass within 40 to 51, where its quick notes are easier to hear: C moves
            // from 36 to 48, while E stays at 40.
            var low = root < 40 ? root + 12 : root;
            for (var quaver = 0; quaver < 8; quaver++)
            {
                // The last quaver of each half bar jumps to the fifth, so G runs 43, 43, 43, 50
                // and then repeats.
                var note = low + (quaver % 4 == 3 ? 7 : 0);
                band.Play(Band.Low, Bass, start + quaver * 0.5f, 0.35f, note, quaver % 2 == 0 ? 0.42f : 0.32f);
            }

            // Chords off the beat, plucked and bright.
            foreach (var beat in (float[])[0.5f, 1.5f, 2.5f, 3.5f])
            {
                // The notes of each chord are spread by about 3 milliseconds apiece, enough to
                // sound plucked by a hand.
                foreach (var (index, note) in Triad(chord).Index())
                    band.Play(Band.Chords, Pluck, start + beat + 0.008f * index, 0.3f, note + 12, 0.1f);
            }

            foreach (var note in Triad(chord)) band.Play(Band.Pad, Strings, start, 3.9f, note, 0.05f);
            for (var beat = 0; beat < 4; beat++)
            {
                band.Hit(Band.Drums, Kick(), start + beat, beat % 2 == 0 ? 0.55f : 0.42f);
                // With beats counted from 0, the snare lands on the second and fourth of the bar,
                // over the softer kicks.
                if (beat % 2 == 1) band.Hit(Band.Drums, Snare(bar * 4 + beat), start + beat, 0.2f);
                // Two hats to a beat, the one between beats the louder. The arithmetic gives each
                // of the eight in a bar, and each bar, its own seed.
                band.Hit(Band.Drums, Hat(bar * 8 + 2 * beat), start + beat, 0.05f);
                band.Hit(Band.Drums, Hat(bar * 8 + 2 * beat + 1), start + beat + 0.5f, 0.09f);
            }

            if (bar % 8 == 0) band.Hit(Band.Drums, Cymbal(bar), start, 0.12f);
        }

        return band;
    }

    /// <summary>Stirring and heroic: strings driving in quavers in D minor, horns calling over them, rising to the major.</summary>
    private static Band Heroic()
    {
        // The 18 bars run at 108 beats a minute and match the 18 chord names and the 72 beats of
        // melody.
        var band = Bars(18);
        string[] chords = ["Dm", "Dm", "Bb", "C", "Dm", "Bb", "F", "A", "Bb", "C", "Dm", "Gm", "Bb", "C", "F", "A", "Dm", "A"];
        const string Call = "D5:1.5 A4:0.5 D5:1 E5:1 F5:3 E5:0.5 D5:0.5 D5:1.5 F5:0.5 E5:1 D5:1 E5:3 r:1 "
            + "D5:1.5 A4:0.5 D5:1 E5:1 F5:1.5 G5:0.5 A5:2 Bb5:1.5 A5:0.5 G5:1 F5:1 A5:2 C#5:2 ";
        var melody = Call
            + "F5:1 G5:1 A5:2 G5:1 A5:1 C6:2 A5:1.5 G5:0.5 F5:1 D5:1 Bb5:2 A5:1 G5:1 "
            + "F5:1 D5:1 Bb5:2 G5:1 E5:1 C6:2 A5:1 C6:1 F6:2 E6:1 C#6:1 A5:2 "
            + "D6:1.5 A5:0.5 F5:1 D5:1 C#5:1 E5:1 A5:2";
        foreach (var (beat, beats, note) in Line(0, melody))
        {
            // The tune is written an octave above where the horns play it. The second line doubles
            // it another octave down, quieter and about 3 milliseconds late.
            band.Play(Band.Lead, Brass, beat, beats * 0.9f, note - 12, 0.44f);
            band.Play(Band.Lead, Brass, beat + 0.005f, beats * 0.9f, note - 24, 0.12f);
        }

        foreach (var (bar, chord) in chords.Index())
        {
            var start = bar * 4f;
            // The figure below depends on Triad's order of root, third, fifth. Dm is 62, 65, 57,
            // so the strings play 74, 69, 77, 69, with the fifth lying under the root.
            var triad = Triad(chord);
            var root = Low(chord);

            // The strings' ostinato: root, fifth, third and fifth again, in quavers.
            int[] figure = [triad[0], triad[2], triad[1], triad[2]];
            for (var quaver = 0; quaver < 8; quaver++)
                band.Play(Band.Chords, Strings, start + quaver * 0.5f, 0.42f, figure[quaver % 4] + 12, 0.1f);
            foreach (var note in triad) band.Play(Band.Pad, Strings, start, 3.85f, note - 12, 0.08f);

            band.Play(Band.Low, Bass, start, 1.4f, root, 0.5f);
            // The short note just before the third beat is matched by a timpani stroke, so bass
            // and drum push together.
            band.Play(Band.Low, Bass, start + 1.5f, 0.45f, root, 0.36f);
            band.Play(Band.Low, Bass, start + 2, 1.8f, root + 7, 0.42f);
            band.Hit(Band.Drums, Timpani(Hertz(root + 12)), start, 0.42f);
            band.Hit(Band.Drums, Timpani(Hertz(root + 12)), start + 1.5f, 0.22f);
            band.Hit(Band.Drums, Timpani(Hertz(root + 19)), start + 2, 0.3f);
            band.Hit(Band.Drums, Snare(bar), start + 3, 0.1f);
            band.Hit(Band.Drums, Snare(bar + 70), start + 3.5f, 0.07f);
            // The cymbal marks the third bar of each group of four, not the first.
            if (bar % 4 == 2) band.Hit(Band.Drums, Cymbal(bar), start, 0.1f);
        }

        return band;
    }

    /// <summary>
    /// Majestic and moved: a long singing line for the strings in E flat, brass chords swelling under it, slow and broad.
    /// </summary>
    private static Band Majesty()
    {
        var band = Bars(16);
        string[] chords = ["Eb", "Bb", "Cm", "Ab", "Eb", "Ab", "F", "Bb", "Cm", "Ab", "Eb", "Bb", "Ab", "Bb", "Eb", "Bb"];
        var melody = "G5:2 Bb5:1 Eb6:1 D6:2 Bb5:2 C6:1.5 Bb5:0.5 G5:1 Eb5:1 Ab5:4 "
            + "G5:1 F5:1 Eb5:1 G5:1 C6:2 Eb6:2 C6:1.5 Bb5:0.5 A5:1 C6:1 Bb5:4 "
            + "Eb6:2 D6:1 C6:1 G5:2 C6:1 Eb6:1 Ab5:2 C6:2 Bb5:1 Ab5:1 G5:2 "
            + "Ab5:1.5 Bb5:0.5 C6:1 Ab5:1 F5:2 Bb5:2 Bb5:2 Ab5:1 G5:1 F5:4";
        foreach (var (beat, beats, note) in Line(0, melody))
        {
            // The tune is sung in octaves, the lower voice softer, and held for nearly the whole
            // of each note so that the line does not break.
            band.Play(Band.Lead, Strings, beat, beats * 0.97f, note, 0.3f);
            band.Play(Band.Lead, Strings, beat, beats * 0.97f, note - 12, 0.18f);
        }

        foreach (var (bar, chord) in chords.Index())
        {
            var start = bar * 4f;
            var root = Low(chord);
            foreach (var note in Triad(chord))
            {
                // Two brass chords to a bar, the second weaker and shorter, over strings that hold
                // the harmony throughout.
                band.Play(Band.Chords, Brass, start, 1.8f, note, 0.07f);
                band.Play(Band.Chords, Brass, start + 2, 1.6f, note, 0.055f);
                band.Play(Band.Pad, Strings, start, 3.9f, note, 0.09f);
            }

            // Harp-like arpeggios through each bar.
            int[] upward = [.. Triad(chord), Triad(chord)[0] + 12];
            // The four notes are played twice in each bar, an octave up. They follow Triad's
            // order, so for Eb they are 75, 79, 70, 87: the fifth dips before the leap to the high
            // root.
            for (var step = 0; step < 8; step++) band.Play(Band.Pad, Pluck, start + step * 0.5f, 0.45f, upward[step % 4] + 12, 0.06f);

            band.Play(Band.Low, Bass, start, 1.9f, root, 0.5f);
            band.Play(Band.Low, Bass, start + 2, 1.9f, root + 7, 0.4f);
            band.Hit(Band.Drums, Timpani(Hertz(root + 12)), start, 0.3f);
            // Every fourth bar ends in a roll of eight strokes over its last two beats, growing
            // from 0.05 to 0.19 and leading into the cymbal that opens the next group. The last
            // roll leads back to the top of the loop.
            if (bar % 4 == 3) for (var stroke = 0; stroke < 8; stroke++)
                band.Hit(Band.Drums, Timpani(Hertz(root + 12)), start + 2 + stroke * 0.25f, 0.05f + 0.02f * stroke);
            if (bar % 4 == 0) band.Hit(Band.Drums, Cymbal(bar), start, 0.16f);
        }

        return band;
    }
}
