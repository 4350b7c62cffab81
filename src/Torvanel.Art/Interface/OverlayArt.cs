/*
 * Paints the looping overlays as numbered still frames, plus the worded connecting caption.
 * Register's local Frames function turns a frame count into pictures and gives the painter a phase
 * from 0 up to, but not including, 1. Loading, Connecting and Ripple work out the whole scene from
 * that phase alone and keep no state between frames.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The animations laid over every screen: loading, connecting and the touch ripple.</summary>
public sealed class OverlayArt : IArtSet
{
    private const int StrideFrames = 8;
    private const int ConnectingFrames = 4;
    private const int RippleFrames = 5;

    public void Register(ArtCatalog catalog)
    {
        void Frames(string stem, int count, int width, int height, Action<SKCanvas, float> paint)
        {
            foreach (var frame in Enumerable.Range(0, count))
            {
                // Names count from 1 but the phase starts at 0: eight frames get 0, 0.125 and so
                // on to 0.875. Phase 1 is left out because in a loop it would repeat the first
                // frame. The cast must come before the division, or whole-number division would
                // make every phase 0.
                catalog.Picture($"{stem}{frame + 1}", width, height, canvas => paint(canvas, (float)frame / count));
            }
        }

        Frames("LD_loading_", StrideFrames, 220, 146, Loading);
        Frames("CB_connecting_", ConnectingFrames, 162, 162, Connecting);
        Frames("PT_touch_ripple_", RippleFrames, 194, 194, Ripple);
        catalog.Worded("LC_connecting", 222, 44, new("Connecting...", "連線中…", "连线中…"), (canvas, words) =>
            canvas.Letter(words, Box(0, 0, 222, 44), 28));
    }

    private static void Loading(SKCanvas canvas, float phase)
    {
        const int Spacing = 55;
        var ground = Box(0, 130, 220, 14);
        canvas.Glow(Box(0, 0, 220, 146), Rgb(0xFFF0C2));
        canvas.Fill(Oval(ground), Ink.Across(Turf.Faded(0), Turf, Turf, Turf.Faded(0)));
        var streaks = Ink.Across(White.Faded(0), White.Faded(0.6f), White.Faded(0)).Over(ground);
        for (var streak = 0; streak < 6; streak++)
        {
            // Over one loop the streaks move two spacings, 110 units. Their heights alternate
            // between two rows, so the pattern also repeats every two spacings and the last frame
            // runs into the first without a jump.
            canvas.Fill(Pill(Box((streak - 2 * phase) * Spacing, 135 + 4 * (streak % 2), 26, 1.5f)), streaks);
        }

        new Galloper { Stride = phase }.Paint(canvas, Box(4, 0, 208, 140));
    }

    /// <summary>Lights chase round a horseshoe; three of them a third of a turn apart make four frames look smooth.</summary>
    private static void Connecting(SKCanvas canvas, float phase)
    {
        const int Lamps = 12;
        canvas.Medallion(81, 81, 52, Tone.RacingGreen);
        canvas.Motif(Motifs.Horseshoe, Around(81, 81, 33));
        for (var lamp = 0; lamp < Lamps; lamp++)
        {
            // Multiplying by the count turns the phase back into the frame number. Adding Lamps
            // keeps the remainder from going negative: frame 0, lamp 11 gives 1. Age 0 is the
            // brightest lamp, so frame 0 lights lamps 0, 4 and 8 and frame 1 lights 1, 5 and 9.
            // The frame count must divide 12 for the chase to close evenly round the circle.
            var age = ((int)(phase * ConnectingFrames) - lamp + Lamps) % ConnectingFrames;
            var at = Polar(81, 81, 68, 360f * lamp / Lamps);
            if (age == 0) canvas.Glow(Around(at.X, at.Y, 13), Tone.Gold.Base.Faded(0.7f));
            canvas.Fill(Circle(at.X, at.Y, 6.5f - age), Tone.Gold.Light.Faded(1 - 0.24f * age));
        }
    }

    /// <summary>The game draws each frame twice over, so it is painted at about half strength.</summary>
    private static void Ripple(SKCanvas canvas, float phase)
    {
        // The square root makes the ring spread fast and then slow: radius 16, then about 44, 55,
        // 64 and 71. Strength falls evenly from 0.5 to 0.1 over the same frames.
        var (radius, strength) = (16 + 62 * MathF.Sqrt(phase), 0.5f * (1 - phase));
        var clear = White.Faded(0);
        canvas.Fill(Circle(97, 97, radius), Ink.Radial(clear, clear, White.Faded(strength * 0.4f)));
        canvas.Stroke(Circle(97, 97, radius), White.Faded(strength), 4 - 3 * phase);
        canvas.Stroke(Circle(97, 97, radius * 0.6f), BrassLight.Faded(strength * 0.8f), 2);
        for (var angle = 30; angle < 360; angle += 60)
        {
            var at = Polar(97, 97, radius * 1.15f, angle);
            canvas.Sparkle(at.X, at.Y, 7, BrassLight.Faded(strength * 1.4f));
        }
    }
}
