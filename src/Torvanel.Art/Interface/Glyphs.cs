/*
 * Draws small pictures as layered vector shapes, painted from back to front, so the order of calls
 * within a method decides what hides what. Glyph takes one of these painters as a delegate and
 * scales it into a given box. The painters build their solid pieces with Part, add highlights with
 * Glint, and place ready-made motifs where they need them. The two flag pictures share FlagOnPole.
 * The shared state is three fixed tones, so a change to Wood, Paper or Steel shows in several
 * pictures at once.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>
/// The drawings on the menu and side-column buttons, each on a 64-unit square with the light from the upper left.
/// They are painted by code because the buttons compose them with badges, stars and the kit's own motifs.
/// </summary>
public static class Glyphs
{
    /// <summary>
    /// Part reads the four colours as light, base, dark and edge, in that order.
    /// </summary>
    private static readonly Tone Wood = Tone.Of(0xD39A5E, 0xA9713F, 0x7A4A2B, 0x3A200E);
    private static readonly Tone Paper = Tone.Of(0xFFFFFF, 0xF7F1E1, 0xDCD0B2, 0x6E5A35);
    private static readonly Tone Steel = Tone.Of(0xF4F7FA, 0xC3CCD6, 0x8792A0, 0x2E3640);

    /// <summary>Draws a 64-unit glyph as large as fits in the box.</summary>
    public static void Glyph(this SKCanvas canvas, Action<SKCanvas> glyph, SKRect box)
    {
        // The shorter side sets the scale and the glyph is centred on the longer one. A box of 80
        // by 40 at 0,0 gives side 40, scale 0.625 and a start at 20,0.
        var side = Math.Min(box.Width, box.Height);
        canvas.At(box.MidX - side / 2, box.MidY - side / 2, () => glyph(canvas), side / 64);
    }

    /// <summary>One surface of a glyph: shaded fill and an outline in a dark shade of its own colour.</summary>
    public static void Part(this SKCanvas canvas, string outline, Tone tone, float width = 1)
    {
        // The shading is fitted to the piece itself, so small and large pieces alike run from
        // light to dark. Tight bounds follow the drawn curve, not its control points: the
        // satchel's flap ends at y 40.5, though its control points lie at 42.
        var shape = Path(outline);
        canvas.Outlined(shape, Ink.Slanted(tone.Light, tone.Base, tone.Dark).Over(shape.TightBounds), tone.Edge, width);
    }

    public static void Glint(this SKCanvas canvas, string line, float width = 2.2f) =>
        canvas.Stroke(Path(line), White.Faded(0.75f), width);

    /// <summary>
    /// A wide dark stroke under a narrower light one makes an outlined line: 6 under 3 leaves 1.5
    /// of dark on either side. Other glyphs use the same pair, and both paths must stay identical.
    /// </summary>
    public static void Satchel(SKCanvas c)
    {
        c.Stroke(Path("M20,22 C20,6 44,6 44,22"), Tone.Leather.Edge, 6);
        c.Stroke(Path("M20,22 C20,6 44,6 44,22"), Tone.Leather.Light, 3);
        c.Part("M8,24 H56 L53,56 C53,59 51,60 48,60 H16 C13,60 11,59 11,56Z", Wood);
        c.Part("M8,24 H56 V36 C44,42 20,42 8,36Z", Tone.Leather);
        // The buckle spans y 34 to 46, so it straddles the flap's lower edge and seems to hold it
        // shut.
        c.Part("M27,34 H37 V46 H27Z", Tone.Gold);
        c.Fill(Rect(30, 38, 4, 4), Tone.Gold.Edge);
        c.Stitches(Path("M14,50 H50"), Tone.Gold.Light, 1);
        c.Glint("M13,28 H26");
    }

    public static void Paddock(SKCanvas c)
    {
        c.Part("M2,46 C16,38 48,38 62,46 V60 H2Z", Tone.Of(0xB8E58C, 0x6CBB47, 0x3F8A2E, 0x1D4A1A));
        c.Part("M36,10 C50,10 56,18 56,26 C56,34 48,36 44,34 C40,38 30,38 28,32 C20,32 18,22 24,18 C24,12 30,10 36,10Z",
            Tone.Of(0x9BE07A, 0x4CAF50, 0x26773A, 0x123D1C));
        c.Part("M40,32 H44 V44 H40Z", Wood);
        // The posts come before the rails, which then cross in front of them. These coordinates
        // are formatted in the current culture, so keep them whole: where the decimal sign is a
        // comma, 6.5 would read as two numbers.
        foreach (var x in (float[])[8, 26, 44]) c.Part($"M{x},26 H{x + 6} V56 H{x}Z", Wood);
        c.Part("M4,32 H60 V38 H4Z", Tone.Of(0xFFFFFF, 0xF2EDE2, 0xC9C0AC, 0x4D4232));
        c.Part("M4,44 H60 V50 H4Z", Tone.Of(0xFFFFFF, 0xF2EDE2, 0xC9C0AC, 0x4D4232));
        c.Glint("M8,34 H24");
    }

    /// <summary>A stable's half door with a horse looking out over it.</summary>
    public static void StableDoor(SKCanvas c)
    {
        // Painted from the wall forwards. The half door comes after the horse and hides the foot
        // of its neck, and it is two units wider than the opening on either side.
        c.Part("M4,22 L32,4 L60,22 V60 H4Z", Tone.Claret);
        c.Part("M2,24 L32,4 L62,24 L58,28 L32,10 L6,28Z", Tone.Charcoal);
        c.Fill(Rect(14, 24, 36, 36), Rgb(0x1C120C));
        c.Part("M24,46 C22,38 24,30 30,26 L34,20 L36,26 C42,28 46,34 46,42 C46,46 42,48 38,46 L34,46Z", Galloper.Bay);
        c.Part("M38,36 C42,38 46,42 44,46", Galloper.Bay, 0.6f);
        c.Fill(Circle(36, 33, 1.8f), Outline);
        c.Part("M12,42 H52 V60 H12Z", Wood);
        c.Stroke(Path("M14,44 L50,58 M50,44 L14,58"), Wood.Edge, 2);
        c.Glint("M16,45 H30");
    }

    /// <summary>
    /// A door standing ajar with an arrow leading out of it.
    /// </summary>
    public static void Power(SKCanvas c)
    {
        c.Part("M14,8 H46 V60 H14Z", Wood);
        c.Part("M20,14 H40 V60 H20Z", Tone.Of(0x3A2418, 0x24150D, 0x150B06, 0x000000));
        // The leaf's top falls from y 14 to 20 and its foot from 56 to 60, so dark wedges of the
        // opening show above and below. It holds its own copy of Wood's colours, which a change to
        // Wood does not reach.
        c.Part("M20,14 L40,20 V60 L20,56Z", Tone.Of(0xD39A5E, 0xA9713F, 0x7A4A2B, 0x3A200E));
        c.Fill(Circle(36, 38, 2.2f), Tone.Gold.Base);
        c.Stroke(Path("M44,34 H58 M52,28 L58,34 L52,40"), Tone.Red.Edge, 6);
        c.Stroke(Path("M44,34 H58 M52,28 L58,34 L52,40"), Tone.Red.Base, 3);
    }

    public static void WinningPost(SKCanvas c)
    {
        c.Part("M26,8 H34 V58 H26Z", Tone.Of(0xFFFFFF, 0xECE8E0, 0xC0B9AA, 0x4D4232));
        foreach (var y in (float[])[14, 30, 46]) c.Fill(Rect(26, y, 8, 6), Tone.Red.Dark);
        c.Part("M18,56 H42 V62 H18Z", Tone.Charcoal);
        c.Part("M34,8 C42,4 50,12 60,8 V28 C50,32 42,24 34,28Z", Tone.Red);
        // Painted after the flag so that the ball, which reaches x 36, covers the corner where the
        // cloth meets the post at x 34.
        c.Fill(Circle(30, 8, 6), Tone.Gold.Edge);
        c.Fill(Circle(30, 8, 4.6f), Tone.Gold.Shaded);
        c.Glint("M37,12 C42,10 46,13 50,12");
    }

    public static void Gavel(SKCanvas c)
    {
        c.Part("M2,52 H38 V60 H2Z", Wood);
        c.Part("M7,46 H33 V52 H7Z", Tone.Leather);
        c.Stroke(Path("M30,28 L58,56"), Wood.Edge, 8);
        c.Stroke(Path("M30,28 L58,56"), Ink.Down(Wood.Light, Wood.Base), 5);
        // The head is drawn about its own centre, then moved to 24,22 and turned by 45 degrees at
        // scale 1. That centre lies on the line of the handle, where y is x less 2; keep it there
        // when moving either.
        c.At(24, 22, () =>
        {
            c.Part("M-17,-9 H17 V9 H-17Z", Wood);
            c.Part("M-19,-11 H-13 V11 H-19Z", Tone.Gold);
            c.Part("M13,-11 H19 V11 H13Z", Tone.Gold);
            c.Glint("M-10,-5 H8");
        }, 1, 45);
        c.Stroke(Path("M10,42 L6,36 M16,40 L16,33"), Tone.Gold.Light, 1.8f);
    }

    public static void Diamonds(SKCanvas c)
    {
        c.Part("M6,34 H58 L52,60 H12Z", Wood);
        c.Stroke(Path("M9,42 H55 M11,50 H53 M20,34 L22,60 M32,34 V60 M44,34 L42,60"), Wood.Edge.Faded(0.6f), 1.4f);
        c.Stroke(Path("M12,34 C12,16 52,16 52,34"), Wood.Edge, 5.5f);
        c.Stroke(Path("M12,34 C12,16 52,16 52,34"), Wood.Light, 2.5f);
        // The stones come after the basket and its handle and overlap the rim at y 34, so they
        // seem heaped inside. The last lies across the other two.
        c.Motif(Motifs.Diamond, Box(10, 14, 26, 26));
        c.Motif(Motifs.Diamond, Box(28, 8, 28, 28));
        c.Motif(Motifs.Diamond, Box(22, 22, 20, 20));
    }

    public static void Tiles(SKCanvas c)
    {
        Tone[] tones = [Tone.Green, Tone.Gold, Tone.Blue, Tone.Red];
        for (var i = 0; i < 4; i++)
        {
            // The remainder picks the column and whole-number division the row. Tiles are 24 wide
            // on a pitch of 26, leaving gaps of 2; the last, i = 3, starts at 34,34 and ends at
            // 58,58.
            var (x, y) = (8 + 26 * (i % 2), 8 + 26 * (i / 2));
            c.Part($"M{x + 4},{y} H{x + 20} Q{x + 24},{y} {x + 24},{y + 4} V{y + 20} Q{x + 24},{y + 24} {x + 20},{y + 24} H{x + 4} "
                + $"Q{x},{y + 24} {x},{y + 20} V{y + 4} Q{x},{y} {x + 4},{y}Z", tones[i]);
            c.Glint($"M{x + 5},{y + 5} H{x + 12}");
        }
    }

    public static void Megaphone(SKCanvas c)
    {
        c.Stroke(Path("M2,12 Q32,24 62,10"), Tone.Leather.Edge, 1.6f);
        Tone[] flags = [Tone.Red, Tone.Gold, Tone.Blue, Tone.Green, Tone.Pink];
        for (var i = 0; i < 5; i++)
        {
            var x = 6 + 11.5f * i;
            // The middle three flags hang at y 16 and the outer two at 13, following the sag of
            // the string.
            var y = 12 + (i is 1 or 2 or 3 ? 4 : 1);
            // Invariant formatting is needed because x takes values such as 17.5, which some
            // cultures would write with a comma, and a path reads that as a separator.
            c.Part(FormattableString.Invariant($"M{x},{y} H{x + 9} L{x + 4.5f},{y + 11}Z"), flags[i], 0.8f);
        }

        c.Part("M12,38 L42,24 V60 L12,48Z", Tone.Red);
        c.Part("M6,36 H14 V50 H6Z", Tone.Charcoal);
        // The pale bell goes over the red cone's open end and hides its straight edge.
        c.Part("M40,22 C46,28 46,56 40,62 C36,56 36,28 40,22Z", Tone.Of(0xFFFFFF, 0xE6E0D3, 0xB5AC99, 0x4D4232));
        c.Part("M18,48 L22,58 H28 L26,50Z", Tone.Charcoal);
        c.Stroke(Path("M50,34 L58,30 M52,42 H60 M50,50 L58,54"), Tone.Gold.Edge, 4);
        c.Stroke(Path("M50,34 L58,30 M52,42 H60 M50,50 L58,54"), Tone.Gold.Light, 2);
        c.Glint("M16,40 L34,32");
    }

    public static void Clipboard(SKCanvas c)
    {
        c.Part("M10,8 H54 V60 H10Z", Wood);
        c.Part("M15,13 H49 V56 H15Z", Paper);
        // The clip is painted after the sheet, whose top edge it overlaps by one unit.
        c.Part("M22,4 H42 V14 H22Z", Steel);
        foreach (var y in (float[])[22, 33, 44])
        {
            c.Stroke(Path($"M19,{y + 2} L22,{y + 5} L28,{y - 1}"), Tone.Green.Dark, 3);
            c.Stroke(Path($"M32,{y + 2} H45"), Paper.Edge.Faded(0.5f), 2.4f);
        }
    }

    public static void CapAndWhip(SKCanvas c)
    {
        c.Stroke(Path("M10,60 L54,6"), Outline, 5);
        c.Stroke(Path("M10,60 L54,6"), Tone.Leather.Light, 2.5f);
        c.Part("M50,4 L60,2 L58,12Z", Tone.Red);
        // The cap goes on last, so the whip passes behind it.
        c.Motif(Motifs.Cap, Box(6, 16, 46, 40));
    }

    public static void Newspaper(SKCanvas c)
    {
        c.Part("M12,10 H58 V54 C58,58 56,60 52,60 H10 C6,60 4,58 4,54 V22 H12Z", Paper);
        // Draws the front page again from x 12, leaving a strip of the first shape visible on the
        // left as the fold behind. The right-hand edge is the same in both outlines, so change
        // them together.
        c.Part("M12,10 H58 V54 C58,58 56,60 52,60 H10 C14,58 12,56 12,54Z", Paper);
        c.Part("M18,16 H52 V24 H18Z", Tone.Navy);
        c.Part("M18,30 H34 V44 H18Z", Tone.Blue);
        c.Stroke(Path("M38,31 H52 M38,37 H52 M38,43 H52 M18,50 H52 M18,55 H44"), Paper.Edge.Faded(0.7f), 2);
    }

    public static void Cogwheel(SKCanvas c)
    {
        // Joins eight teeth into one closed outline, then adds the hole. An arc that ends exactly
        // where it starts draws nothing, hence the end at 32.01. The flags 1 0 take the long way
        // round a centre at y 32; a second flag of 1 would put the circle above, about y 12.
        var teeth = string.Join(" ", Enumerable.Range(0, 8).Select(i =>
        {
            // Four corners make a tooth: root, tip, tip, root, at radii 22, 28, 28, 22. Tooth 1
            // has them at 34, 39, 51 and 56 degrees, and the straight line to tooth 2 at 79 forms
            // the gap.
            var points = new[] { -11f, -6, 6, 11 }.Select((da, k) => Polar(32, 32, k is 1 or 2 ? 28 : 22, i * 45 + da));
            return string.Join(" ",
                points.Select((p, k) => (k == 0 && i == 0 ? "M" : "L") + FormattableString.Invariant($"{p.X:0.#},{p.Y:0.#}")));
        })) + "Z M32,22 A10,10 0 1 0 32.01,22Z";
        var shape = Path(teeth);
        // With even-odd filling the inner circle is empty whichever way it is wound. This must be
        // set before painting, and Part cannot be used here because it builds its own path from
        // text.
        shape.FillType = SKPathFillType.EvenOdd;
        c.Outlined(shape, Ink.Slanted(Steel.Light, Steel.Base, Steel.Dark), Steel.Edge, 1.1f);
        c.Stroke(Circle(32, 32, 16), Steel.Dark, 2);
        c.Glint("M18,22 A17,17 0 0 1 28,15");
    }

    public static void Crest(SKCanvas c)
    {
        c.Part("M32,4 L56,12 V30 C56,46 44,56 32,62 C20,56 8,46 8,30 V12Z", Tone.Navy, 1.2f);
        c.Part("M32,9 L51,15 V30 C51,43 42,51 32,56 C22,51 13,43 13,30 V15Z", Tone.Of(0x3F78C8, 0x275399, 0x1B3A6B, 0x0C1C36), 0.6f);
        // Traces the inner shield's outline in gold over its seam, so this path must match the one
        // filled just before.
        c.Stroke(Path("M32,9 L51,15 V30 C51,43 42,51 32,56 C22,51 13,43 13,30 V15Z"), Tone.Gold.Base, 1.6f);
        c.Motif(Motifs.People, Box(14, 16, 36, 30));
        c.Star(32, 50, 4, Tone.Gold);
    }

    public static void CalendarGift(SKCanvas c)
    {
        c.Motif(Motifs.Calendar, Box(2, 2, 52, 52));
        // Painted second, so the parcel overlaps the calendar's lower right corner.
        c.Motif(Motifs.Gift, Box(32, 30, 32, 32));
    }

    public static void Stopwatch(SKCanvas c)
    {
        c.Part("M28,2 H36 V10 H28Z", Steel);
        c.Part("M46,10 L52,14 L48,20 L42,16Z", Steel);
        // The case covers the inner corners of the side button, which lie about 22.5 units from
        // the centre against a radius of 25. Painted earlier, it would leave the button lying on
        // top.
        c.Outlined(Circle(32, 36, 25), Ink.Slanted(Steel.Light, Steel.Base, Steel.Dark), Steel.Edge, 1.2f);
        c.Outlined(Circle(32, 36, 19), Ink.Down(White, Rgb(0xEEF2F5)), Steel.Dark, 0.8f);
        // Twelve marks, 30 degrees apart, run inwards from radius 16. Those at multiples of 3 stop
        // at 12, the others at 14, so the quarters are twice as long.
        for (var i = 0; i < 12; i++) c.Stroke(Line(Polar(32, 36, 16, i * 30), Polar(32, 36, i % 3 == 0 ? 12 : 14, i * 30)), Outline, 1.4f);
        c.Stroke(Path("M32,36 L41,27"), Tone.Red.Dark, 2.5f);
        c.Fill(Circle(32, 36, 2.5f), Outline);
        c.Glint("M15,28 A19,19 0 0 1 24,19");
    }

    public static void Bulb(SKCanvas c)
    {
        // The glow must come first, so that it shows round the glass and not over it.
        c.Glow(Box(0, 0, 64, 56), Tone.Gold.Light.Faded(0.8f));
        c.Part("M32,6 C46,6 52,16 52,26 C52,34 46,38 42,44 V48 H22 V44 C18,38 12,34 12,26 C12,16 18,6 32,6Z", Tone.Gold);
        c.Stroke(Path("M26,44 V34 L30,30 L34,34 L38,30 V44"), Tone.Gold.Edge, 1.6f);
        c.Part("M22,48 H42 V56 H22Z", Steel);
        c.Part("M26,56 H38 L36,61 H28Z", Tone.Charcoal);
        c.Stroke(Path("M22,52 H42"), Steel.Edge, 1.2f);
        c.Glint("M20,22 C20,16 24,12 30,11", 3);
    }

    public static void Horses(SKCanvas c)
    {
        c.Part("M30,10 H60 V58 H30Z", Paper);
        c.Part("M38,6 H52 V13 H38Z", Steel);
        // The middle three lines start at x 42, where the box of the horse's head ends, while the
        // first and last run in to 36.
        c.Stroke(Path("M36,20 H55 M42,28 H55 M42,36 H55 M42,44 H55 M36,52 H50"), Paper.Edge.Faded(0.7f), 2.2f);
        c.Motif(Motifs.HorseHead, Box(0, 14, 42, 46));
    }

    public static void RuledSheet(SKCanvas c)
    {
        c.Part("M8,4 H56 V60 H8Z", Paper);
        c.Part("M8,4 H56 V14 H8Z", Tone.RacingGreen);
        Tone[] caps = [Tone.Red, Tone.Blue, Tone.Gold, Tone.Green, Tone.Purple];
        // Rows start at y 20, 28, 36, 44 and 52, and the last rule falls at 58, just inside the
        // sheet's foot at 60. A sixth row would run off the sheet and past the end of caps.
        for (var row = 0; row < 5; row++)
        {
            var y = 20 + row * 8;
            c.Fill(Circle(15, y + 2, 3), caps[row].Base);
            c.Stroke(Path($"M22,{y + 2} H50"), Paper.Edge.Faded(0.7f), 2.2f);
            c.Stroke(Path($"M10,{y + 6} H54"), Paper.Dark, 0.8f);
        }
    }

    public static void Television(SKCanvas c)
    {
        c.Stroke(Path("M22,4 L32,14 L44,2"), Outline, 2);
        c.Part("M4,14 H60 V54 H4Z", Tone.Charcoal);
        // The clip gives the scene the screen's rounded corners. Sky fills the whole screen, turf
        // covers it from y 38 down, and the pale triangle goes last, as a reflection on the glass.
        c.Within(Round(Box(9, 19, 46, 30), 4), () =>
        {
            c.Fill(Rect(9, 19, 46, 30), Ink.Down(Rgb(0x8FCBF2), Rgb(0xD4EEFB)));
            c.Fill(Rect(9, 38, 46, 11), Rgb(0x5DA83A));
            new Galloper { Stride = 0.3f }.Paint(c, Box(12, 21, 40, 26));
            c.Fill(Polygon(new(9, 19), new(30, 19), new(9, 36)), White.Faded(0.25f));
        });
        c.Part("M18,54 H46 L50,60 H14Z", Tone.Charcoal);
    }

    public static void ChequeredFlag(SKCanvas c)
    {
        // Six columns of 7.5 from x 13 reach 58, past the cloth's edge at 56, so the chequers fill
        // its width.
        FlagOnPole(c, "M12,60 L12,4", "M13,6 C26,2 38,12 56,6 V34 C38,40 26,30 13,34Z", (5, 6), new(13, 2), 7.5f, 0.2f);
        c.Part("M30,36 L56,48 L30,60Z", Tone.Green, 1.2f);
    }

    public static void TicketAndCoins(SKCanvas c)
    {
        // The ticket is drawn square, then shifted and turned by -12 degrees as one piece. The
        // coins stay outside this block and so remain upright and on top.
        c.At(2, 4, () =>
        {
            c.Part("M4,10 H50 V20 C46,20 46,28 50,28 V38 H4 V28 C8,28 8,20 4,20Z", Tone.Orange);
            c.Stitches(Path("M38,12 V36"), Tone.Orange.Edge, 1.2f);
            c.Stroke(Path("M10,18 H32 M10,25 H28 M10,32 H32"), Tone.Orange.Edge.Faded(0.6f), 2.2f);
        }, 1, -12);
        c.Motif(Motifs.Coin, Box(30, 36, 26, 26));
        c.Motif(Motifs.Coin, Box(20, 32, 26, 26));
        c.Motif(Motifs.Coin, Box(36, 26, 26, 26));
    }

    public static void Saddle(SKCanvas c)
    {
        c.Part("M6,30 C6,22 14,20 20,24 C28,28 38,28 46,22 C52,18 60,20 60,28 C60,40 50,46 34,46 C18,46 6,40 6,30Z", Tone.Leather, 1.2f);
        c.Part("M12,28 C18,32 46,32 54,26 C52,36 44,40 34,40 C22,40 14,36 12,28Z", Wood, 0.6f);
        c.Part("M26,40 H32 V54 H26Z", Tone.Leather);
        // The stirrup starts at y 52 and the strap ends at 54, so painting it second hides the
        // join.
        c.Part("M22,52 H36 C36,58 34,60 29,60 C24,60 22,58 22,52Z", Steel);
        c.Stitches(Path("M14,33 C22,38 44,38 52,31"), Tone.Gold.Light, 1);
        c.Glint("M10,27 C12,24 16,24 19,26");
    }

    public static void Bucket(SKCanvas c)
    {
        c.At(0, 0, () => c.Motif("TR_FoodIcon1", Box(30, 0, 30, 30)), 1, 0);
        c.At(0, 0, () => c.Motif("TR_FoodIcon1", Box(6, 2, 28, 28)), 1, 0);
        c.Part("M8,24 C8,18 56,18 56,24 C56,30 8,30 8,24Z", Tone.Of(0xFFF1B8, 0xE8C670, 0xB8903E, 0x5A4016));
        // Scatters grains by remainders instead of chance, so the picture is the same at each run.
        // Grain 1 lands at 49,21 and grain 2 at 46,22; x stays within 12 to 51 and y within 20 to
        // 25.
        for (var i = 0; i < 14; i++) c.Fill(Oval(Box(12 + (i * 37 % 40), 20 + (i * 13 % 6), 4, 2.6f)), Tone.Gold.Dark);
        // The bucket's front goes over the grain and the feed motifs, hiding their lower parts so
        // that they seem to stand inside.
        c.Part("M8,26 C8,30 56,30 56,26 L50,60 H14Z", Tone.Of(0xF4F7FA, 0xB7C3CF, 0x7A8796, 0x2A333D), 1.2f);
        // Of this tone just Dark is read, the third colour, so the zeros have no effect.
        c.Stroke(Path("M11,40 C20,43 44,43 53,40 M13,52 C22,55 42,55 51,52"), Tone.Of(0, 0, 0x5A6673, 0).Dark, 2);
        c.Glint("M15,32 L18,56");
    }

    public static void ChequeredFlagOnly(SKCanvas c)
    {
        // Seven columns of 7 from x 9 end at 58, exactly the cloth's right edge.
        FlagOnPole(c, "M8,64 L8,2", "M9,4 C24,0 38,10 58,4 V36 C38,42 24,32 9,36Z", (6, 7), new(9, 0), 7, 0.3f);
    }

    /// <summary>A steel pole and a flag of black and white squares, each column a little lower than the last as the cloth waves.</summary>
    private static void FlagOnPole(
        SKCanvas c, string pole, string cloth, (int Rows, int Columns) squares, SKPoint corner, float size, float droop)
    {
        c.Stroke(Path(pole), Outline, 5);
        c.Stroke(Path(pole), Steel.Base, 2.5f);
        var flag = Path(cloth);
        // Stroked before the cloth, which then covers the inner half and leaves 1.5 units of
        // outline outside.
        c.Stroke(flag, Outline, 3);
        c.Within(flag, () =>
        {
            c.Fill(Rect(0, 0, 64, 64), White);
            for (var row = 0; row < squares.Rows; row++)
            {
                for (var col = 0; col < squares.Columns; col++)
                {
                    // Squares whose row and column add up to an even number are dark, and the
                    // white ground shows through elsewhere. With corner 13,2, size 7.5 and droop
                    // 0.2, row 2, column 4 is dark and starts at 43,17.8, the last 0.8 being
                    // droop.
                    var (left, top) = (corner.X + col * size, corner.Y + row * size + col * droop);
                    if ((row + col) % 2 == 0) c.Fill(Rect(left, top, size, size), Rgb(0x1F2226));
                }
            }
        });
    }

    public static void Gift(SKCanvas c) => c.Motif(Motifs.Gift, Box(4, 4, 56, 56));
}
