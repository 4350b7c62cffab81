/*
 * Enters a set of named pictures in the ArtCatalog, each with its size and a callback that paints
 * it in code. Register is the way in: it either paints a small picture inside its callback or
 * passes the canvas on to one of the private painters below. Pictures with a caption go through
 * Worded, which takes three wordings and hands the callback its words. The painters are static and
 * share only the Grades table, so no picture depends on another having been painted. Within a
 * picture the order of calls matters, because later paint covers earlier paint.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The race list's marks, and the owner's own jockey: his room, his gauges and his ability tiles.</summary>
public sealed class RaceEntryArt : IArtSet
{
    // Each grade's rim, from none to the highest.
    private static readonly (string Name, string Letter, Tone Rim, int Stars)[] Grades =
    [
        ("Empty", "", Tone.Grey, 0), ("E", "E", Tone.Of(0xD9E6EE, 0x9CB1C0, 0x6E8596, 0x2E3E4A), 0),
        ("D", "D", Tone.Bronze, 0), ("C", "C", Tone.Silver, 0), ("B", "B", Tone.Of(0x9FE3A4, 0x4CB860, 0x2C8A40, 0x0E3A18), 0),
        ("A", "A", Tone.Blue, 0), ("S", "S", Tone.Gold, 1), ("SPlus", "S+", Tone.Gold, 2),
        ("SS", "SS", Tone.Of(0xFFD9F0, 0xE879C0, 0xB8408E, 0x4E0F38), 3),
        ("SSPlus", "SS+", Tone.Of(0xFFF8C0, 0xFFC93C, 0xE08A10, 0x5A3000), 4),
    ];

    public void Register(ArtCatalog catalog)
    {
        catalog.Picture("RC_icon_win_tag_w52", 52, 60, canvas =>
        {
            canvas.Rosette(26, 24, 19, Tone.Claret);
            canvas.Motif(Motifs.Cup, Around(26, 24, 9));
        });
        catalog.Picture("UG_btn_civil_war", 90, 60, canvas => Pennant(canvas, Tone.Navy, false));
        catalog.Picture("UG_btn_civil_war_opposition", 90, 60, canvas => Pennant(canvas, Tone.Claret, true));
        // The pennant has to be painted before the stopwatch, whose medallion overlaps the flag's
        // lower right corner; the other marked pennants below keep the same order.
        catalog.Picture("UG_btn_civil_war_timer", 90, 60, canvas =>
        {
            Pennant(canvas, Tone.Navy, false);
            Countdown(canvas);
        });
        catalog.Picture("UG_btn_civil_war_opposition_timer", 90, 60, canvas =>
        {
            Pennant(canvas, Tone.Claret, true);
            Countdown(canvas);
        });
        catalog.Picture("UG_btn_civil_war_cancel", 90, 60, canvas =>
        {
            Pennant(canvas, Tone.Navy, false);
            Withdrawn(canvas);
        });
        catalog.Picture("RC_btn_change_left", 46, 46, canvas => Turn(canvas, clockwise: false));
        catalog.Picture("RC_btn_change_right", 46, 46, canvas => Turn(canvas, clockwise: true));

        catalog.Worded("PT_btn_horse_data", 100, 80, new("Horses", "馬匹", "马匹"),
            (canvas, words) => canvas.SideButton(box =>
            {
                // The stable's string: three heads, the nearest in front.
                canvas.Motif(Motifs.HorseHead, Box(box.Left + 2, box.Top + 2, 30, 32));
                canvas.Motif(Motifs.HorseHead, Box(box.Right - 32, box.Top + 2, 30, 32));
                canvas.Motif(Motifs.HorseHead, Box(box.MidX - 19, box.Top + 6, 38, 40));
            }, words));
        catalog.Worded("83_Ingameicon", 100, 80, new("Tips", "建議", "建议"),
            (canvas, words) => canvas.SideButton(box => canvas.Glyph(Glyphs.Bulb, box), words, Tone.Navy));
        catalog.Worded("MA_btn_cup_record", 100, 80, new("Record", "賽績", "赛绩"), (canvas, words) => canvas.SideButton(box =>
        {
            // The negative inset widens the laurel's box by 2 on each side, while the cup's is
            // narrowed by 10, so the leaves show on both sides of the cup.
            canvas.Motif(Motifs.Laurel, box.Inset(-2, 0));
            canvas.Motif(Motifs.Cup, box.Inset(10, 4));
        }, words));

        catalog.Picture("SJ_style_sign", 28, 26, canvas =>
            canvas.Outlined(Path("M5,13 L22,3 L18.5,13 L22,23Z"), Tone.Orange.Shaded, Tone.Orange.Edge, 1.2f));
        catalog.Picture("SJ_style_sign_half", 28, 26, canvas =>
        {
            var arrow = Path("M5,13 L22,3 L18.5,13 L22,23Z");
            canvas.Outlined(arrow, Ink.Down(Rgb(0x3A2A10), Rgb(0x20160A)), Tone.Orange.Edge, 1.2f);
            // Only the lower half turns orange: the fill starts at y 13, the height of the arrow's
            // tip and half of the picture's 26, and is clipped to the arrow.
            canvas.Within(arrow, () => canvas.Fill(Rect(0, 13, 28, 13), Tone.Orange.Shaded));
            // The outline is stroked again last because the orange fill covers the inner half of
            // the first one along the lower edges.
            canvas.Stroke(arrow, Tone.Orange.Light, 1.2f);
        });

        catalog.Picture("UR_office_room_bg", 1280, 720, JockeysRoom);
        catalog.Picture("UG_btn_edit", 38, 38, canvas =>
        {
            canvas.Button(Box(1, 1, 36, 35), Tone.Blue, 9);
            canvas.At(19, 17, () =>
            {
                // The pencil is drawn upright round the origin, which At moves to the button's
                // middle. Its whole outline comes first and the coloured parts go over it. The
                // point narrows from a half width of 3 at y 7 to nothing at y 12, so at y 10 it is
                // 1.2, just enough to hold the lead's 1.
                canvas.Outlined(Path("M-3,-11 H3 V7 L0,12 L-3,7Z"), Ink.Across(Rgb(0xFFE27A), Rgb(0xE0A52E)), Tone.Blue.Edge, 1.1f);
                canvas.Fill(Path("M-3,-11 H3 V-7 H-3Z"), Tone.Pink.Base);
                canvas.Fill(Path("M-3,7 H3 L0,12Z"), Rgb(0xF0D0A8));
                canvas.Fill(Path("M-1,10 H1 L0,12Z"), Outline);
            }, 1, 40);
        });
        // The trough is 4 larger than the 300 by 28 fills below in both directions, which leaves 2
        // on each side of a centred fill. The brass rim takes up 1.5 of that, and the inner corner
        // radius shrinks by the same amount, from 8 to 6.5.
        catalog.Picture("UR_bar_bg", 304, 32, canvas =>
        {
            canvas.Fill(Round(Box(0, 0, 304, 32), 8), Tone.Brass.Polished);
            canvas.Fill(Round(Box(1.5f, 1.5f, 301, 29), 6.5f), Ink.Down(Rgb(0x030C08), Rgb(0x10261D)));
        });
        catalog.Picture("UR_bar", 300, 28, canvas => Fill(canvas, Rgb(0x5AA0F0), Rgb(0x2A64C0), Rgb(0x183E80)));
        catalog.Picture("UR_Power_Bar", 300, 28, canvas => Fill(canvas, Rgb(0xF59A50), Rgb(0xD2561E), Rgb(0x8E3210)));

        // The loop variables are new in each round, so each callback keeps its own grade whenever
        // it is run. The entry SPlus, for example, becomes Grade_SPlus with the letters S+ and two
        // stars.
        foreach (var (name, letter, rim, stars) in Grades)
        {
            catalog.Picture("Grade_" + name, 150, 145, canvas => GradeTile(canvas, letter, rim, stars));
        }

        // The order is part of the naming: the index plus one gives the picture's number, so Wrist
        // is Jockey_P1 and HorseSense is Jockey_P8. Moving an entry puts its emblem under another
        // name.
        Action<SKCanvas>[] emblems = [Wrist, Balance, Horsemanship, Turf, Dirt, Knowledge, Reaction, HorseSense];
        foreach (var (index, emblem) in emblems.Index())
        {
            // The emblems draw on a grid of about 64 by 64, and Glyph is given the box they are to
            // fill. That box is centred on 75, 68, the same point as the sunburst of a grade tile,
            // and both pictures are 150 by 145, so an emblem laid over a tile lines up with it.
            catalog.Picture($"Jockey_P{index + 1}", 150, 145, canvas => canvas.Glyph(emblem, Box(37, 30, 76, 76)));
        }
    }

    /// <summary>A fill that can be stretched to any length: it varies only downwards.</summary>
    private static void Fill(SKCanvas canvas, SKColor light, SKColor base_, SKColor dark)
    {
        // All three layers run the full width with square ends, since a rounded end or a slanted
        // shine would be distorted by stretching.
        canvas.Fill(Rect(0, 0, 300, 28), Ink.Down(light, base_, dark));
        canvas.Fill(Rect(0, 2, 300, 9), Ink.Down(White.Faded(0.4f), White.Faded(0.05f)));
        canvas.Fill(Rect(0, 26, 300, 2), dark.Darker(0.3f));
    }

    /// <summary>
    /// Paints the flag with its swallow-tailed right edge, then one of two devices: a single crest
    /// with a star, or, when crossed is true, two smaller crests with a gold cross between them.
    /// </summary>
    private static void Pennant(SKCanvas canvas, Tone tone, bool crossed)
    {
        var flag = Path("M8,8 H82 L72,30 L82,52 H8Z");
        canvas.Shadow(flag, 1.5f, 1);
        canvas.Outlined(flag, tone.Shaded, Tone.Brass.Base, 1.4f);
        canvas.Stroke(Path("M13,13 H74 L66,30 L74,47 H13Z"), Tone.Brass.Light.Faded(0.6f), 1);
        if (!crossed)
        {
            canvas.Glyph(Glyphs.Crest, Box(18, 10, 40, 40));
            canvas.Star(62, 30, 7, Tone.Gold);
            return;
        }

        canvas.Glyph(Glyphs.Crest, Box(10, 13, 30, 34));
        canvas.Glyph(Glyphs.Crest, Box(46, 13, 30, 34));
        // The same cross is stroked twice, dark at 5 and then light at 2.6, which leaves a dark
        // edge of 1.2 on each side.
        canvas.Stroke(Path("M36,22 L48,38 M48,22 L36,38"), Tone.Gold.Edge, 5);
        canvas.Stroke(Path("M36,22 L48,38 M48,22 L36,38"), Tone.Gold.Light, 2.6f);
    }

    /// <summary>A stopwatch on the pennant's corner: the race is still to come.</summary>
    private static void Countdown(SKCanvas canvas)
    {
        // The medallion reaches from 58 to 86 across and from 30 to 58 down, so it juts out past
        // the flag but stays inside the 90 by 60 picture. Withdrawn uses the same place and size,
        // so the two marks are alternatives.
        canvas.Medallion(72, 44, 14, Tone.Gold);
        canvas.Glyph(Glyphs.Stopwatch, Around(72, 44, 11));
    }

    /// <summary>A red cross on the pennant's corner: the entry is taken back.</summary>
    private static void Withdrawn(SKCanvas canvas)
    {
        canvas.Medallion(72, 44, 14, Tone.Red);
        var cross = Path("M66,38 L78,50 M78,38 L66,50");
        canvas.Stroke(cross, Tone.Red.Edge, 5.5f);
        canvas.Stroke(cross, White, 3);
    }

    /// <summary>A course seen from above, with a bold arrow running round it the way the horses go.</summary>
    private static void Turn(SKCanvas canvas, bool clockwise)
    {
        canvas.Medallion(23, 23, 21, Tone.Navy);
        var track = Oval(Box(9, 15, 28, 18));
        canvas.Stroke(track, Tone.Green.Edge, 6);
        canvas.Stroke(track, Tone.Green.Base, 4);
        canvas.Stroke(track, White.Faded(0.85f), 0.8f);
        // The arrow is drawn anticlockwise: it starts at the right, passes over the top and comes
        // down on the left, where the head points downwards and covers the arc's end.
        void Arrow()
        {
            var arc = Path("M36,27 C40,19 34,11 23,11 C14,11 8,16 8,22");
            canvas.Stroke(arc, Tone.Gold.Edge, 6);
            canvas.Stroke(arc, Ink.Down(Tone.Gold.Light, Tone.Gold.Base), 3.6f);
            var head = Polygon(new(2.5f, 20), new(13.5f, 20), new(8, 29));
            canvas.Outlined(head, Ink.Down(Tone.Gold.Light, Tone.Gold.Base), Tone.Gold.Edge, 1.1f);
        }

        // Mirroring about x 23, the middle of the 46 wide picture, turns the same arrow clockwise;
        // its tip moves from x 8 to x 38. The medallion and track are symmetrical about that line
        // and need no mirroring.
        if (clockwise) canvas.Mirrored(23, Arrow);
        else Arrow();
    }

    /// <summary>
    /// Builds the tile from the outside in, each layer inset further and with a smaller corner
    /// radius, so that only a rim of the one beneath stays visible. The grade's letters and stars
    /// come last.
    /// </summary>
    private static void GradeTile(SKCanvas canvas, string letter, Tone rim, int stars)
    {
        var tile = Box(3, 3, 144, 138);
        canvas.Shadow(Round(tile, 14), 2, 1.2f);
        canvas.Fill(Round(tile, 14), rim.Edge);
        canvas.Fill(Round(tile.Inset(1.5f), 12.5f), Ink.Slanted(rim.Light, rim.Base, rim.Dark));
        canvas.Fill(Round(tile.Inset(6), 9), Tone.Cream.Edge);
        canvas.Fill(Round(tile.Inset(7), 8), Ink.Down(White, Tone.Cream.Base, Tone.Cream.Dark));
        canvas.Fill(Round(Box(10, 106, 130, 30), 6), Rgb(0xE9DCBB));
        // The sunburst marks the grades with stars and must come before the badge, which would
        // otherwise lie under its rays.
        if (stars > 0) canvas.Sunburst(75, 68, 54, rim.Light.Faded(0.8f), 16);
        // The Empty grade has no letters and ends here as a bare tile, without badge or stars.
        if (letter.Length == 0) return;
        var badge = Round(Box(8, 8, letter.Length > 1 ? 44 : 34, 30), 8);
        canvas.Outlined(badge, rim.Shaded, rim.Edge, 1);
        canvas.Letter(letter, Box(10, 9, letter.Length > 1 ? 40 : 30, 27), 24, outline: rim.Edge);
        // The stars stand in a row under the badge, which ends at y 38. Four of them, for SS+, are
        // centred at x 14, 23, 32 and 41, within the wide badge's right edge at 52.
        for (var star = 0; star < stars; star++) canvas.Sparkle(14 + star * 9, 44, 4, rim.Dark);
    }

    /// <summary>A gloved fist that grips the whip.</summary>
    private static void Wrist(SKCanvas c)
    {
        var glove = Tone.Of(0xFFFFFF, 0xECE6D8, 0xC4BAA4, 0x4A4232);
        // The whip is painted before the glove so that the fist closes over it. The thumb follows
        // the fingers, and the cuff covers the glove's lower end.
        c.Stroke(Path("M6,58 L58,6"), Outline, 5.5f);
        c.Stroke(Path("M6,58 L58,6"), Tone.Leather.Light, 3);
        c.Part("M55,4 L62,2 L60,9Z", Tone.Red);
        c.Part("M16,22 C16,16 22,14 26,16 C28,12 34,12 36,16 C38,12 44,12 46,17 C50,15 54,18 54,23 V38 C54,48 46,54 36,54 H28 C20,54 "
            + "16,48 16,40Z", glove, 1.2f);
        c.Stroke(Path("M26,16 V30 M36,16 V30 M46,17 V30"), glove.Edge.Faded(0.55f), 1.4f);
        c.Part("M10,32 C10,26 16,24 22,26 L34,34 C36,38 34,42 30,42 L16,40 C12,40 10,36 10,32Z", glove, 1.2f);
        c.Part("M18,52 H44 V62 H18Z", Tone.Red);
        c.Stroke(Path("M20,57 H42"), White.Faded(0.6f), 1.4f);
        c.Glint("M19,22 C19,19 21,18 23,18");
    }

    private static void Balance(SKCanvas c)
    {
        c.Part("M30,8 H34 V54 H30Z", Tone.Brass);
        c.Part("M18,54 H46 V60 H18Z", Tone.Brass);
        c.Part("M6,16 H58 V20 H6Z", Tone.Brass);
        // The two pans hang at equal distances from the post at x 32. Both values are whole, so
        // the path text holds no decimal separator; a fractional one would be formatted by the
        // current culture, and a decimal comma would be read as a break between two numbers.
        foreach (var x in (float[])[12, 52])
        {
            c.Stroke(Path($"M{x},20 L{x - 8},38 M{x},20 L{x + 8},38"), Tone.Brass.Edge, 1.2f);
            c.Part($"M{x - 10},38 H{x + 10} C{x + 8},46 {x - 8},46 {x - 10},38Z", Tone.Gold);
        }

        c.Outlined(Circle(32, 8, 4), Tone.Gold.Shaded, Tone.Gold.Edge, 1);
    }

    private static void Horsemanship(SKCanvas c)
    {
        new Galloper { Stride = 0.3f }.Paint(c, Box(0, 10, 64, 44));
        // The shadow begins at y 54, where the horse's box ends.
        c.Fill(Oval(Box(10, 54, 44, 6)), Black.Faded(0.25f));
    }

    private static void Turf(SKCanvas c)
    {
        c.Part("M4,40 C16,34 48,34 60,40 V56 C48,60 16,60 4,56Z", Tone.Of(0xB8E58C, 0x6CBB47, 0x3F8A2E, 0x1D4A1A));
        // This gives ten tufts, from x 8 to x 53, each with one blade leaning left and one leaning
        // right. The post and horseshoe are painted afterwards and stand in front of the grass.
        for (var x = 8; x < 58; x += 5) c.Stroke(Path($"M{x},40 L{x - 2},30 M{x + 2},40 L{x + 4},32"), Tone.Green.Edge, 1.6f);
        c.Glyph(Glyphs.WinningPost, Box(34, 2, 30, 40));
        c.Motif(Motifs.Horseshoe, Box(6, 6, 26, 26));
    }

    private static void Dirt(SKCanvas c)
    {
        var earth = Tone.Of(0xE2B98A, 0xB98A5A, 0x8A6038, 0x3F2A14);
        c.Part("M4,36 C16,30 48,30 60,36 V56 C48,60 16,60 4,56Z", earth);
        // The fixed seed, started afresh for each painting, puts the specks in the same places
        // every time. They fall from x 8 to 55 and y 36 to 53, because Next excludes its upper
        // bound.
        var random = new Random(9);
        for (var i = 0; i < 30; i++) c.Fill(Circle(8 + random.Next(48), 36 + random.Next(18), 1), earth.Dark);
        c.Stroke(Path("M16,44 C16,38 26,38 26,44 M36,50 C36,44 46,44 46,50"), earth.Edge, 2.4f);
        // The clods are in the air: the lowest ends at y 29, above the earth's upper edge.
        foreach (var (x, y, r) in ((float, float, float)[])[(20, 24, 5), (30, 18, 4), (40, 24, 4.5f), (48, 16, 3)])
        {
            c.Outlined(Circle(x, y, r), earth.Light, earth.Dark, 0.8f);
        }
    }

    private static void Knowledge(SKCanvas c)
    {
        c.Part("M6,10 L24,4 L40,10 L58,4 V54 L40,60 L24,54 L6,60Z", Tone.Of(0xFFFFFF, 0xF3EBD4, 0xD8C9A0, 0x6E5A35));
        // The creases run at x 24 and 40, where the sheet's outline changes direction, and so make
        // it look folded.
        c.Stroke(Path("M24,4 V54 M40,10 V60"), Tone.Cream.Edge.Faded(0.6f), 1.2f);
        var track = Round(Box(12, 20, 40, 24), 12);
        c.Stroke(track, Tone.Green.Dark, 5);
        c.Stroke(track, Tone.Green.Light, 2);
        c.Part("M44,12 H47 V26 H44Z", Tone.Red);
        c.Part("M47,12 L56,15 L47,18Z", Tone.Red);
    }

    private static void Reaction(SKCanvas c)
    {
        c.Glyph(Glyphs.Stopwatch, Box(0, 6, 52, 52));
        c.Part("M44,2 L30,30 H40 L32,60 L58,24 H46 L56,2Z", Tone.Gold, 1.1f);
    }

    private static void HorseSense(SKCanvas c)
    {
        c.Motif(Motifs.Book, Box(2, 28, 60, 34));
        // The head comes after the book and overlaps its box by 12, from y 28 to 40, so it seems
        // to rise from the pages.
        c.Motif(Motifs.HorseHead, Box(12, 0, 40, 40));
    }

    /// <summary>The weighing room's side: panelled walls, lockers, saddles on racks and silks on pegs, under warm lamps.</summary>
    private static void JockeysRoom(SKCanvas canvas)
    {
        // The room is painted from back to front: wall and lower panelling, window, lockers,
        // silks, saddles and finally the lamplight.
        canvas.Fill(Rect(0, 0, 1280, 720), Ink.Down(Rgb(0xE9DFC6), Rgb(0xD9CBA8)));
        canvas.Fill(Rect(0, 430, 1280, 290), Ink.Down(Rgb(0x8A5A32), Rgb(0x6A4224)));
        for (var x = 0; x < 1280; x += 80) canvas.Fill(Rect(x, 430, 2, 250), Rgb(0x4A2C14).Faded(0.5f));
        canvas.Fill(Rect(0, 424, 1280, 10), Ink.Down(Rgb(0xB98A5A), Rgb(0x7A4A2B)));
        canvas.Fill(Rect(0, 680, 1280, 40), Ink.Down(Rgb(0x5A3A20), Rgb(0x3A2410)));
        canvas.Fill(Rect(0, 0, 1280, 30), Ink.Down(Rgb(0x17573F), Rgb(0x0F3D2E)));

        // A window onto the course.
        canvas.Fill(Round(Box(1130, 90, 130, 180), 6), Rgb(0x7A4A2B));
        // The view is clipped to the opening, which lies 8 inside the frame on all sides. The
        // glazing bars are painted after it and cross at its centre, 1195, 180.
        canvas.Within(Round(Box(1138, 98, 114, 164), 4), () =>
        {
            canvas.Fill(Rect(1138, 98, 114, 164), Ink.Down(Rgb(0x5FB3EE), Rgb(0xD4EEFB)));
            canvas.Fill(Rect(1138, 210, 114, 52), Rgb(0x5DA83A));
            canvas.Fill(Rect(1138, 206, 114, 4), White);
        });
        canvas.Fill(Rect(1193, 98, 4, 164), Rgb(0x7A4A2B));
        canvas.Fill(Rect(1138, 178, 114, 4), Rgb(0x7A4A2B));

        // Lockers.
        Tone[] doors = [Tone.RacingGreen, Tone.Navy];
        // The lockers are 70 wide and 78 apart. The fourteenth starts at x 1034 and ends at 1104,
        // short of the window frame at 1130. Their two colours alternate.
        for (var locker = 0; locker < 14; locker++)
        {
            var x = 20 + locker * 78f;
            if (x > 1080) break;
            var door = Box(x, 60, 70, 360);
            canvas.Fill(Round(door.Moved(2, 3), 4), Black.Faded(0.25f));
            canvas.Fill(Round(door, 4), doors[locker % 2].Shaded);
            canvas.Stroke(Round(door.Inset(1), 4), Tone.Brass.Base, 1.5f);
            for (var slot = 0; slot < 4; slot++) canvas.Fill(Round(Box(x + 15, 80 + slot * 8, 40, 3), 1.5f), Black.Faded(0.35f));
            canvas.Fill(Round(Box(x + 20, 130, 30, 14), 2), Tone.Cream.Base);
            canvas.Fill(Round(Box(x + 56, 220, 5, 24), 2), Tone.Brass.Light);
        }

        // A peg rail with silks, and saddles on a rack in front.
        canvas.Fill(Rect(0, 456, 1280, 12), Ink.Down(Rgb(0xC99A62), Rgb(0x7A4A2B)));
        (SKColor Body, SKColor Sleeve)[] silks =
        [
            (Rgb(0xDB3B30), Rgb(0xFFD84D)), (Rgb(0x3C8DD9), White), (Rgb(0xF5CF55), Rgb(0x17573F)), (Rgb(0x8050C4), Rgb(0xF892BA)),
            (White, Rgb(0x3C8DD9)), (Rgb(0x17573F), Rgb(0xDB3B30)),
        ];
        // Six sets of silks are repeated along sixteen pegs, so the seventh peg shows the first
        // set again. A shirt is 60 wide with its sleeves and the pegs are 80 apart, which leaves
        // 20 between neighbours.
        for (var peg = 0; peg < 16; peg++)
        {
            var x = 40 + peg * 80f;
            canvas.Fill(Circle(x, 462, 5), Tone.Brass.Base);
            var (body, sleeve) = silks[peg % silks.Length];
            canvas.At(x, 466, () =>
            {
                canvas.Outlined(Path("M-18,0 C-10,-2 10,-2 18,0 L30,34 L22,38 L14,20 L14,60 H-14 L-14,20 L-22,38 L-30,34Z"),
                    Ink.Down(body.Lighter(0.2f), body.Darker(0.15f)), Outline.Faded(0.7f), 1);
                // The first path outlines the whole shirt, sleeves included, in the body's colour;
                // the sleeves are then painted over it in their own.
                canvas.Fill(Path("M18,0 L30,34 L22,38 L14,20Z M-18,0 L-30,34 L-22,38 L-14,20Z"), sleeve);
            });
        }

        for (var rack = 0; rack < 6; rack++)
        {
            var x = 60 + rack * 210f;
            // The post goes first, so that the saddle, whose box reaches down to y 650, hides its
            // top.
            canvas.Fill(Rect(x + 40, 600, 8, 90), Rgb(0x4A2C14));
            canvas.At(x, 560, () => canvas.Glyph(Glyphs.Saddle, Box(0, 0, 90, 90)));
        }

        // The glows come last so that the light falls on everything beneath them. Their boxes
        // start at y -80, above the picture, so only the lower part of each shows.
        foreach (var x in (float[])[200, 640, 1080]) canvas.Glow(Box(x - 200, -80, 400, 300), Rgb(0xFFF1C8).Faded(0.35f));
    }
}
