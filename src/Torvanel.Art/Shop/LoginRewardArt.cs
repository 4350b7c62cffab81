/*
 * Draws the login reward's board, its title ribbon and the stamp for days taken, as three separate
 * pictures. Board paints the frame and felt, calls WoodGrain for the frame alone, then calls Card
 * once for each entry of Days, treating the last one as special. Stamp works in a layer of its own
 * so that it can erase parts of its ink before the result is laid on the canvas. Random details
 * use fixed seeds, so repeated drawings take the same sequence of numbers.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The login reward's board of seven days, its title ribbon and the stamp on the days already taken.</summary>
public sealed class LoginRewardArt : IArtSet
{
    /// <summary>The top left corners of the seven days' panels on the board, from the first day to the seventh.</summary>
    private static readonly (float X, float Y)[] Days = [(16, 60), (260, 60), (504, 60), (748, 60), (138, 360), (382, 360), (626, 360)];

    /// <summary>
    /// The three heights are measured from a panel's top, not from the board. A card fills 40 to
    /// 328, so the first row ends at 60 + 328 = 388 and the second begins at 360 + 40 = 400,
    /// although the panels themselves overlap.
    /// </summary>
    private const float PanelWidth = 235, CardTop = 40, BandTop = 282, CardBottom = 328;

    private static readonly Tone Wood = Tone.Of(0xD39A5E, 0xA9713F, 0x7A4A2B, 0x3A200E);
    private static readonly SKColor StampInk = Rgb(0xC8312B);

    public void Register(ArtCatalog catalog)
    {
        catalog.Picture("MA_login_reward_bg", 1020, 700, Board);
        catalog.Worded("MA_login_reward_name", 260, 56, new("Login reward", "登入獎勵", "登入奖励"), (canvas, words) =>
        {
            canvas.Ribbon(Box(1, 2, 258, 52), Tone.Claret);
            canvas.Stroke(Round(Box(28, 4.5f, 204, 36), 2), Tone.Gold.Base.Faded(0.6f), 1);
            canvas.Fill(Rect(30, 6, 200, 8), White.Faded(0.14f));
            // The title's box is centred on x 130, the middle of the 260-wide ribbon, and lies
            // within the thin gold border drawn before it.
            canvas.Title(words, Box(34, 5, 192, 35), 30);
        });
        catalog.Picture("SH_get_stamp", 120, 100, Stamp);
    }

    private static void Board(SKCanvas canvas)
    {
        // From here each fill covers the middle of the one before, leaving bands of brass and then
        // wood. The wood shows only between the insets 4 and 9, and the cards' outer edges, x 983
        // and y 688, stay just inside the felt's 987 and 689.
        var board = Box(4, 20, 992, 678);
        canvas.Shadow(Round(board, 20), 3, 2, 0.5f);
        canvas.Fill(Round(board, 20), Tone.Brass.Edge);
        canvas.Fill(Round(board.Inset(1), 19), Tone.Brass.Polished);
        canvas.Fill(Round(board.Inset(3), 17), Wood.Edge);
        canvas.Fill(Round(board.Inset(4), 16), Ink.Slanted(Wood.Light, Wood.Base, Wood.Dark));
        var felt = board.Inset(9);
        canvas.Fill(Round(felt, 12), Tone.RacingGreen.Edge);
        canvas.Fill(Round(felt.Inset(1.5f), 11),
            Ink.Down(Tone.RacingGreen.Base, Tone.RacingGreen.Dark, Tone.RacingGreen.Dark.Darker(0.25f)));
        canvas.Within(Round(felt, 12), () =>
        {
            canvas.Sunburst(500, 30, 520, Tone.RacingGreen.Light.Faded(0.45f), 28);
            canvas.Glow(Box(180, -120, 640, 300), Rgb(0xFFF3C4).Faded(0.22f));
        });
        canvas.Stitches(Round(felt.Inset(6), 8), Tone.Brass.Base.Faded(0.55f), 1.2f);
        WoodGrain(canvas, board);

        // Index pairs each corner with its position. The test against the array's length keeps the
        // special look on the final day if days are added.
        foreach (var (index, (x, y)) in Days.Index()) Card(canvas, x, y, index == Days.Length - 1);

        // Brass corner studs, clear of the close button's corner.
        foreach (var (x, y) in ((float, float)[])[(18, 34), (18, 684), (982, 684)])
        {
            canvas.Outlined(Circle(x, y, 4), Tone.Brass.Shaded, Tone.Brass.Edge, 0.8f);
            canvas.Fill(Circle(x - 1.2f, y - 1.2f, 1.2f), White.Faded(0.8f));
        }
    }

    private static void WoodGrain(SKCanvas canvas, SKRect board)
    {
        // The fixed seed gives the same grain at every drawing. Adding, removing or reordering a
        // call to Next changes all the streaks after it.
        var random = new Random(7);
        canvas.Within(Round(board.Inset(4), 16), () =>
        {
            using var rim = Round(board.Inset(9), 12);
            // Cutting the inner shape out of the clip leaves only the wooden frame, so grain
            // cannot mark the felt already painted. The inset of 9 and radius of 12 must match the
            // felt in Board.
            canvas.ClipPath(rim, SKClipOperation.Difference, true);
            for (var i = 0; i < 40; i++)
            {
                var y = board.Top + random.Next((int)board.Height);
                var x = board.Left + random.Next((int)board.Width);
                // Next(-1, 2) gives -1, 0 or 1, as the upper bound is left out, so these streaks
                // run nearly level for 40 to 119 pixels.
                canvas.Stroke(Line(new(x, y), new(x + 40 + random.Next(80), y + random.Next(-1, 2))), Wood.Dark.Faded(0.35f), 0.8f);
                canvas.Stroke(
                    Line(new(x + 6, board.Top + random.Next((int)board.Height)), new(x + 6, board.Top + random.Next((int)board.Height))),
                    Wood.Dark.Faded(0.2f), 0.8f);
            }
        });
        // The highlight lies 2.5 below the board's top, outside the clip at 4, and would vanish if
        // it were drawn within it.
        canvas.Stroke(Path($"M{board.Left + 20},{board.Top + 2.5f} H{board.Right - 60}"), White.Faded(0.45f), 1.4f);
    }

    /// <summary>One day's card: a navy felt face for white and yellow words in a wooden frame, its name band at the foot.</summary>
    private static void Card(SKCanvas canvas, float left, float top, bool last)
    {
        var card = Box(left, top + CardTop, PanelWidth, CardBottom - CardTop);
        // Wood and gold are both full tones, so the last day's richer frame needs only this choice
        // and no drawing steps of its own.
        var rim = last ? Tone.Gold : Wood;
        canvas.Shadow(Round(card, 12), 2, 1.5f, 0.5f);
        canvas.Fill(Round(card, 12), rim.Edge);
        canvas.Fill(Round(card.Inset(1), 11), Ink.Slanted(rim.Light, rim.Base, rim.Dark));
        var face = card.Inset(6);
        canvas.Fill(Round(face, 7), Tone.Navy.Edge);
        canvas.Fill(Round(face.Inset(1), 6), Ink.Down(Tone.Navy.Light, Tone.Navy.Base, Tone.Navy.Dark));
        // The rays and the glow are larger than the face, and the clip keeps them off the frame.
        canvas.Within(Round(face, 7), () =>
        {
            if (last) canvas.Sunburst(face.MidX, top + 170, 170, Tone.Gold.Base.Faded(0.28f), 18);
            canvas.Glow(Box(face.Left - 20, top + 60, face.Width + 40, 180), Tone.Navy.Light.Faded(last ? 0.45f : 0.3f));

            // The day's name is written in this band.
            var band = Rect(face.Left, top + BandTop, face.Width, CardBottom);
            canvas.Fill(band, Ink.Down(Tone.Leather.Dark, Tone.Leather.Edge));
            canvas.Fill(Rect(face.Left, top + BandTop, face.Width, 2), Tone.Brass.Base);
            canvas.Fill(Rect(face.Left, top + BandTop + 2, face.Width, 1), Tone.Brass.Edge);
        });
        canvas.Gloss(Box(face.Left + 2, face.Top + 2, face.Width - 4, 60), 5, 0.14f);

        // A small horseshoe hung at the head of the card, points up for luck.
        var (x, y) = (card.MidX, top + CardTop + 20);
        canvas.Motif(Motifs.Horseshoe, Around(x, y, 11));
        // The rules start 18 from the centre, leaving 7 clear of the horseshoe's radius of 11, and
        // stop at 60 so that the last day's stars at 72 have room.
        canvas.Stroke(Line(new(x - 60, y), new(x - 18, y)), Tone.Brass.Base.Faded(0.55f), 1.2f);
        canvas.Stroke(Line(new(x + 18, y), new(x + 60, y)), Tone.Brass.Base.Faded(0.55f), 1.2f);
        if (last)
        {
            canvas.Star(x - 72, y, 6, Tone.Gold);
            canvas.Star(x + 72, y, 6, Tone.Gold);
        }
    }

    /// <summary>A round rubber stamp in red ink, slightly tilted, with worn gaps so that what lies beneath shows through.</summary>
    private static void Stamp(SKCanvas canvas)
    {
        var (x, y) = (60f, 50f);
        using var layer = new SKPaint { Color = White.Faded(0.74f) };
        // Everything is drawn at full strength in a layer and faded once to 0.74 by Restore.
        // Overlapping strokes therefore do not darken, and the erasing below touches only the ink
        // and not what was on the canvas.
        canvas.SaveLayer(layer);
        canvas.At(x, y, () =>
        {
            canvas.Stroke(RoughCircle(45, 11), StampInk, 5);
            canvas.Stroke(Circle(0, 0, 39), StampInk, 2);
            canvas.Stroke(Circle(0, 0, 30), StampInk, 2);
            for (var degrees = 0; degrees < 360; degrees += 30)
            {
                // The twelve stars sit at radius 34.5, halfway between the rings at 30 and 39.
                // With a radius of 3.6 they fit between them.
                var point = Polar(0, 0, 34.5f, degrees);
                canvas.Fill(Star(point.X, point.Y, 3.6f), StampInk);
            }

            var shoe = Path("M19,6 L27,9 L25,14 C19,21 17,29 19,36 C21,44 26,48 32,48 C38,48 43,44 45,36 C47,29 45,21 39,14 L37,9 " +
                "L45,6 C54,15 59,27 56,39 C53,52 43,59 32,59 C21,59 11,52 8,39 C5,27 10,15 19,6Z");
            // The shoe's outline is centred on (32, 32.5). At a scale of 0.8 that is (25.6, 26),
            // so this shift brings it to the middle of the stamp.
            canvas.At(-25.6f, -26, () =>
            {
                canvas.Fill(shoe, StampInk);
                // DstOut removes what is already drawn in proportion to the paint's alpha, so
                // black here makes clean holes and leaves no colour.
                using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut, Color = Black };
                foreach (var (hx, hy) in ((float, float)[])[(16.5f, 19), (47.5f, 19), (12.8f, 29), (51.2f, 29), (14, 39.5f), (50, 39.5f),
                    (20.5f, 49), (43.5f, 49)])
                {
                    canvas.DrawCircle(hx, hy, 2, hole);
                }
            }, 0.8f);
        }, 1, -14);

        // Worn speckles: the ink did not take everywhere.
        using var wear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        var random = new Random(11);
        for (var i = 0; i < 70; i++)
        {
            // The alpha lies between 0.35 and 0.95, so a speckle thins the ink without removing it
            // entirely in one pass.
            wear.Color = Black.Faded(0.35f + (float)random.NextDouble() * 0.6f);
            canvas.DrawCircle(10 + random.Next(100), 4 + random.Next(92), 0.5f + (float)random.NextDouble() * 1.6f, wear);
        }

        // This lays the finished layer on the canvas and must come after the speckles, or they
        // would erase from the canvas itself.
        canvas.Restore();
    }

    /// <summary>A circle whose edge wanders a little, as a pressed stamp's does.</summary>
    private static SKPath RoughCircle(float radius, int seed)
    {
        var random = new Random(seed);
        var points = Enumerable.Range(0, 72)
            .Select(step => Polar(0, 0, radius + (float)(random.NextDouble() - 0.5) * 1.6f, step * 5)).ToArray();
        return Polygon(points);
    }
}
