using System.Globalization;
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>
/// The flat overlay of the race: the mini map and the flames of runners on a run, the button at the top right, the running
/// order's number badges and owner bars, and the strip of the player's bets.
/// </summary>
public sealed class RaceOverlayArt : IArtSet
{
    private const int FlameFrames = 8;

    /// <summary>Where the runner's tag, or the ball of fire that stands in for it, lies in a flame picture.</summary>
    private const float BallX = 128, BallY = 32, BallRadius = 16;

    private static readonly Tone Fire = Tone.Of(0xFFE9A0, 0xFFA53A, 0xE8561A, 0x7A1E06);

    public void Register(ArtCatalog catalog)
    {
        catalog.Picture("MM_BG", 1280, 100, canvas => MiniMap(canvas, leftToRight: false));
        catalog.Picture("MM_BG_R", 1280, 100, canvas => MiniMap(canvas, leftToRight: true));
        catalog.Picture("MM_Line", 2, 80, DistanceLine);

        // Runners move left on the mini map, so their flames trail to the right, and the other way round on courses run the other
        // way. The game cycles frames 1 to 8; the higher numbers repeat them so that any frame it asks for exists.
        foreach (var (level, letter) in "ABC".Index())
        {
            for (var frame = 1; frame <= 20; frame++)
            {
                var phase = (float)((frame - 1) % FlameFrames) / FlameFrames;
                var name = $"MM_OnFire{letter}0{frame}";
                catalog.Picture(name, 256, 64, canvas => canvas.Mirrored(BallX, () => Flame(canvas, level, phase)));
                catalog.Picture(name + "_R", 256, 64, canvas => Flame(canvas, level, phase));
            }
        }

        catalog.Worded("LC_btn_last_400m", 150, 44, new("Last 400m", "最後400米", "最後400米"), (canvas, words) =>
            RaceButton(canvas, words, Tone.Green, FastForward));
        catalog.Worded("LC_btn_skip", 150, 44, new("Skip", "略過", "略过"), (canvas, words) =>
            RaceButton(canvas, words, Tone.Blue, SkipToEnd));

        for (var number = 1; number <= 20; number++)
        {
            var text = number.ToString(CultureInfo.InvariantCulture);
            catalog.Picture($"RB_no{number}", 40, 40, canvas => Badge(canvas, text));
        }

        catalog.Picture("RB_OtherP", 64, 8, canvas => OwnerBar(canvas, Tone.Silver));
        catalog.Picture("RB_Mine", 64, 8, canvas => OwnerBar(canvas, Tone.Gold));
        catalog.Picture("RB_CPU", 64, 8, canvas => OwnerBar(canvas, Tone.Of(0xB4B8BC, 0x8A9096, 0x666C72, 0x2E3236)));
        catalog.Picture("RB_bottom_bar_960x32", 960, 32, BetStrip);
        catalog.Picture("RB_bet_tag_W", 34, 32, canvas => BetTag(canvas, "W", 34, Tone.Red));
        catalog.Picture("RB_bet_tag_P", 34, 32, canvas => BetTag(canvas, "P", 34, Tone.Blue));
        catalog.Picture("RB_bet_tag_Q", 34, 32, canvas => BetTag(canvas, "Q", 34, Tone.Green));
        catalog.Picture("RB_bet_tag_PQ", 42, 32, canvas => BetTag(canvas, "PQ", 42, Tone.Purple));
    }

    /// <summary>A translucent green band with a pale lane for the runners, shaded towards the finish, and a brass rule under it.</summary>
    private static void MiniMap(SKCanvas canvas, bool leftToRight)
    {
        var band = Box(0, 0, 1280, 97);
        canvas.Fill(Rect(0, 0, 1280, 97), Ink.Down(Rgb(0x17573F).Faded(0.66f), RacingGreen.Faded(0.6f), Rgb(0x0A2A20).Faded(0.66f)));
        canvas.Fill(Rect(0, 0, 1280, 1.5f), Rgb(0x22765A).Faded(0.7f));

        // The lane the tags run in, lighter at its middle as mown turf is, with a white rail along each side.
        var lane = Box(0, 12, 1280, 80);
        canvas.Fill(Rect(lane.Left, lane.Top, lane.Width, lane.Height),
            Ink.Down(Turf.Faded(0.28f), Rgb(0x8CCB62).Faded(0.34f), Turf.Faded(0.3f), Rgb(0x3E7E28).Faded(0.3f)));
        for (var stripe = 0; stripe < 1280; stripe += 80)
        {
            canvas.Fill(Rect(stripe, lane.Top, 40, lane.Height), White.Faded(0.035f));
        }

        canvas.Fill(Rect(0, lane.Top - 1.5f, 1280, 1.5f), White.Faded(0.55f));
        canvas.Fill(Rect(0, lane.Bottom, 1280, 1.5f), White.Faded(0.45f));

        // Towards the finish the band warms a little, so the way the race runs reads at a glance.
        var finish = leftToRight ? Ink.Across(White.Faded(0), White.Faded(0), BrassLight.Faded(0.1f))
            : Ink.Across(BrassLight.Faded(0.1f), White.Faded(0), White.Faded(0));
        canvas.Fill(Rect(0, 0, 1280, 97), finish.Over(band));

        canvas.Fill(Rect(0, 96, 1280, 4), Tone.Brass.Edge.Faded(0.9f));
        canvas.Fill(Rect(0, 96.5f, 1280, 2.2f), Tone.Brass.Polished.Over(Box(0, 96.5f, 1280, 2.2f)));
        canvas.Fill(Rect(0, 96.5f, 1280, 0.8f), BrassLight.Faded(0.9f));
    }

    private static void DistanceLine(SKCanvas canvas) =>
        canvas.Fill(Rect(0.25f, 0, 1.5f, 80), Ink.Down(White.Faded(0), White.Faded(0.5f), White.Faded(0.5f), White.Faded(0)));

    /// <summary>
    /// Tongues of flame streaming left from the ball's place, as they do on courses run left to right. Each tongue waves at its own whole
    /// number of cycles per loop, so
    /// the eight frames flicker and the eighth leads back into the first.
    /// </summary>
    private static void Flame(SKCanvas canvas, int level, float phase)
    {
        var (length, outer, middle, core) = level switch
        {
            0 => (62f, Rgb(0xE8561A), Rgb(0xFF9A30), Rgb(0xFFD36A)),
            1 => (92f, Rgb(0xF05A12), Rgb(0xFFB020), Rgb(0xFFF07A)),
            _ => (108f, Rgb(0x2B6BFF), Rgb(0x62B8FF), Rgb(0xDDF6FF)),
        };

        // Soft heat behind everything.
        var glowColour = level == 2 ? Rgb(0x4AA8FF) : Rgb(0xFF8A2A);
        canvas.Glow(Box(BallX - length - 10, BallY - 24, length + 38, 48), glowColour.Faded(level == 0 ? 0.35f : 0.5f));

        (float Offset, float Scale, int Waves, SKColor Colour)[] tongues =
        [
            (-8, 0.62f, 2, outer), (8, 0.6f, 3, outer), (-5, 0.9f, 1, outer), (5, 0.84f, 2, outer), (0, 1, 3, outer),
            (-6, 0.66f, 3, middle), (6, 0.62f, 1, middle), (0, 0.8f, 2, middle), (-2, 0.5f, 1, core), (2, 0.42f, 3, core),
        ];
        foreach (var (index, (offset, scale, waves, colour)) in tongues.Index())
        {
            var swing = MathF.Sin(MathF.Tau * (waves * phase + index * 0.37f));
            var stretch = 1 + 0.14f * MathF.Sin(MathF.Tau * (waves * phase + index * 0.21f + 0.25f));
            var width = (level == 0 ? 7.5f : 9.5f) * (colour == core ? 0.8f : 1);
            var (y, bend) = (BallY + offset, swing * (4 + 0.4f * Math.Abs(offset)));
            canvas.Within(Rect(0, 0, BallX, 64), () => Tongue(canvas, y, length * scale * stretch, width, bend, colour));
        }

        // A lick of flame torn off the tail, drifting away and dying.
        for (var lick = 0; lick < 2; lick++)
        {
            var age = (phase + lick * 0.5f) % 1;
            var x = BallX - BallRadius - length * (0.72f + 0.3f * age);
            var y = BallY + (lick == 0 ? -6 : 5) + 2.5f * MathF.Sin(MathF.Tau * age);
            var (reach, half) = (9 * (1 - 0.5f * age), 2.6f * (1 - 0.5f * age));
            var flake = Svg($"""
                M{x + reach * 0.4f},{y - half} Q{x - reach * 0.2f},{y - half} {x - reach * 0.6f},{y}
                Q{x - reach * 0.2f},{y + half} {x + reach * 0.4f},{y + half} A{half},{half} 0 0,0 {x + reach * 0.4f},{y - half} Z
                """);
            var strength = 0.7f * (1 - age);
            canvas.Fill(flake, Ink.Across(middle.Faded(0), middle.Faded(strength), core.Faded(strength))
                .Over(Box(x - reach * 0.6f, y - half, reach * 1.3f, 2 * half)));
        }

        if (level >= 1) Sparks(canvas, level, length, phase);
        if (level == 0)
        {
            // The tag is drawn in the ball's place; a clear ring round it keeps the tag crisp.
            using var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
            canvas.DrawCircle(BallX, BallY, BallRadius, clear);
            canvas.Stroke(Circle(BallX, BallY, BallRadius + 1.2f), Rgb(0xFFC24A).Faded(0.7f), 1.6f);
            return;
        }

        Ball(canvas, level, phase);
    }

    /// <summary>One tongue: a teardrop from the ball's place to its tip far to the left, bending as it waves.</summary>
    private static void Tongue(SKCanvas canvas, float y, float length, float width, float swing, SKColor colour)
    {
        var x = BallX;
        var tip = new SKPoint(x - BallRadius - length, y + swing);
        var path = Svg($"""
            M{x + 2},{y - width}
            C{x - length * 0.35f},{y - width * 1.1f - swing * 0.5f} {x - length * 0.75f},{y - width * 0.2f + swing * 1.2f} {tip.X},{tip.Y}
            C{x - length * 0.72f},{y + width * 0.5f + swing * 1.1f}
            {x - length * 0.35f},{y + width * 1.1f - swing * 0.5f} {x + 2},{y + width}
            Z
            """);
        canvas.Fill(path, Ink.Across(colour.Faded(0), colour.Faded(0.5f), colour.Faded(0.9f), colour)
            .Over(Box(tip.X, y - width, x + 2 - tip.X, 2 * width)));
    }

    /// <summary>Embers thrown back from the fire, drifting further each frame and coming round again.</summary>
    private static void Sparks(SKCanvas canvas, int level, float length, float phase)
    {
        var colour = level == 2 ? Rgb(0xE8FBFF) : Rgb(0xFFF2A0);
        var count = level == 2 ? 9 : 5;
        for (var spark = 0; spark < count; spark++)
        {
            var age = (phase + (float)spark / count) % 1;
            var x = BallX - BallRadius - 8 - age * (length + 10);
            var y = BallY + (spark % 2 == 0 ? -1 : 1) * (4 + 14 * age * (0.5f + 0.5f * ((spark * 7) % 5) / 4f));
            var size = (level == 2 ? 3.4f : 2.6f) * (1 - 0.7f * age);
            canvas.Sparkle(x, y, size * 1.6f, colour.Faded(1 - age * 0.8f));
        }
    }

    /// <summary>The ball of fire in the tag's place: white-hot for the second level, blazing blue-white for the third.</summary>
    private static void Ball(SKCanvas canvas, int level, float phase)
    {
        var pulse = 1 + 0.06f * MathF.Sin(MathF.Tau * phase);
        var (rim, body, heart) = level == 1
            ? (Rgb(0xFF8A1E), Rgb(0xFFD44A), Rgb(0xFFFFF0))
            : (Rgb(0x3A7CFF), Rgb(0x8AD0FF), Rgb(0xFFFFFF));
        canvas.Glow(Around(BallX, BallY, BallRadius * 1.9f * pulse), rim.Faded(0.75f));
        canvas.Fill(Circle(BallX, BallY, BallRadius + 1),
            Ink.Radial(heart, heart, body, rim).Over(Around(BallX - 3, BallY - 3, BallRadius + 4)));

        // A hotter rim of flame licking round the ball, and a soft shine where the light falls.
        canvas.Stroke(Circle(BallX, BallY, BallRadius - 0.5f), body.Faded(0.6f), 2);
        canvas.Fill(Oval(Box(BallX - 9, BallY - 12.5f, 9, 4.5f)), White.Faded(0.55f));
    }

    private static SKPath Svg(FormattableString data) => Path(FormattableString.Invariant(data));

    private static void RaceButton(SKCanvas canvas, Caption words, Tone plate, Action<SKCanvas, SKRect, Tone> sign)
    {
        var face = Box(2, 1, 146, 39);
        canvas.Shadow(Round(face, 11), 1.6f, 1.1f);
        canvas.Panel(face, plate, 11, 2.5f);
        canvas.Gloss(face.Inset(4), 7, 0.32f);
        sign(canvas, Box(10, 10, 26, 21), plate);
        canvas.Letter(words, Box(38, 6, 106, 29), 21, outline: plate.Edge);
    }

    private static void FastForward(SKCanvas canvas, SKRect box, Tone plate)
    {
        var (l, t, w, h) = (box.Left, box.Top, box.Width, box.Height);
        var arrows = Svg($"M{l},{t} L{l + w / 2},{t + h / 2} L{l},{t + h} Z M{l + w / 2},{t} L{l + w},{t + h / 2} L{l + w / 2},{t + h} Z");
        canvas.Sign(arrows, plate);
    }

    private static void SkipToEnd(SKCanvas canvas, SKRect box, Tone plate)
    {
        var (l, t, w, h) = (box.Left + 1, box.Top, box.Width - 2, box.Height);
        var sign = Svg($"""
            M{l},{t} L{l + w * 0.72f},{t + h / 2} L{l},{t + h} Z M{l + w * 0.76f},{t} L{l + w},{t} L{l + w},{t + h} L{l + w * 0.76f},{t + h}
            Z
            """);
        canvas.Sign(sign, plate);
    }

    /// <summary>The runner's number on a navy tile, for the top left corner of its silks.</summary>
    private static void Badge(SKCanvas canvas, string text)
    {
        var tile = Box(2, 2, 34, 34);
        canvas.Shadow(Round(tile, 8), 1.4f, 1);
        canvas.Fill(Round(tile, 8), Tone.Brass.Edge);
        canvas.Fill(Round(tile.Inset(0.8f), 7.2f), Tone.Brass.Polished.Over(tile));
        canvas.Fill(Round(tile.Inset(2.2f), 6), Tone.Navy.Edge);
        canvas.Fill(Round(tile.Inset(2.8f), 5.5f), Ink.Down(Tone.Navy.Light, Tone.Navy.Base, Tone.Navy.Dark));
        canvas.Gloss(tile.Inset(4), 4, 0.22f);
        canvas.Letter(text, Box(5, 7, 28, 24), 24, White, Tone.Navy.Edge, text.Length > 1 ? 1.3f : 1.6f);
    }

    private static void OwnerBar(SKCanvas canvas, Tone metal)
    {
        var bar = Box(1, 1.5f, 62, 5);
        canvas.Fill(Pill(bar.Moved(0, 0.8f)), Black.Faded(0.4f));
        canvas.Fill(Pill(bar), metal.Edge);
        canvas.Fill(Pill(bar.Inset(0.7f)), Ink.Down(metal.Light, metal.Base, metal.Dark).Over(bar));
        canvas.Fill(Pill(Box(6, 2.4f, 40, 1.3f)), White.Faded(0.75f));
    }

    /// <summary>The game stretches it to the window's width, so nothing on it may have a shape of its own across.</summary>
    private static void BetStrip(SKCanvas canvas)
    {
        canvas.Fill(Rect(0, 0, 960, 32), Ink.Down(Tone.Navy.Base.Faded(0.82f), Navy.Faded(0.8f), Tone.Navy.Edge.Faded(0.84f)));
        canvas.Fill(Rect(0, 0, 960, 2.5f), Tone.Brass.Edge.Faded(0.9f));
        canvas.Fill(Rect(0, 0.4f, 960, 1.6f), Tone.Brass.Polished.Over(Box(0, 0.4f, 960, 1.6f)));
        canvas.Fill(Rect(0, 2.5f, 960, 4), Ink.Down(Black.Faded(0.3f), Black.Faded(0)));
    }

    /// <summary>A tab that points right, into the group of runner balls it labels.</summary>
    private static void BetTag(SKCanvas canvas, string letters, float width, Tone tone)
    {
        var right = width - 2;
        var tab = Svg($"M5,4 L{right - 7},4 L{right},16 L{right - 7},28 L5,28 Q2,28 2,25 L2,7 Q2,4 5,4 Z");
        canvas.Shadow(tab, 1.2f, 0.8f);
        canvas.Fill(tab, tone.Edge);
        var face = Svg($"""
            M5.5,5.4 L{right - 7.8f},5.4 L{right - 1.6f},16 L{right - 7.8f},26.6
            L5.5,26.6 Q3.4,26.6 3.4,24.5 L3.4,7.5 Q3.4,5.4 5.5,5.4 Z
            """);
        canvas.Fill(face, Ink.Down(tone.Light, tone.Base, tone.Dark).Over(Box(2, 4, right, 24)));
        canvas.Fill(Round(Box(5, 6.4f, right - 13, 7), 3), Ink.Down(White.Faded(0.35f), White.Faded(0.05f)));
        canvas.Letter(letters, Box(3, 7, right - 8, 18), 19, White, tone.Edge, 1.4f);
    }
}
