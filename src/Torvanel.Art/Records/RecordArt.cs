/*
 * Draws the pictures of the records pages with Skia calls, at fixed pixel sizes. Register gives
 * the catalog a key, a size and a drawing delegate for each picture, and the private methods are
 * those delegates or their helpers. Side buttons pass an icon method to SideButton, which hands it
 * the box to draw in, while EventBox and RowBar are shared by several keys that differ in tone or
 * flags. Shapes are painted from back to front, so the order of calls decides what covers what.
 * The only shared state is three read-only tones.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The records pages: the event boxes of the main page, the side buttons of a ranked list and its small tags.</summary>
public sealed class RecordArt : IArtSet
{
    /// <summary>
    /// The four steps run from lightest to darkest. Fills are shaded from Light, Base and Dark, and
    /// outlines such as the paper's own border take Edge, so a new tone should keep that order.
    /// </summary>
    private static readonly Tone Paper = Tone.Of(0xFFFFFF, 0xF7F1E1, 0xDCD0B2, 0x6E5A35);
    private static readonly Tone Script = Tone.Of(0x8FB8E8, 0x3C6FB4, 0x21497F, 0x0E2344);
    private static readonly Tone Wood = Tone.Of(0xD39A5E, 0xA9713F, 0x7A4A2B, 0x3A200E);

    /// <summary>
    /// The sizes given here and the coordinates in the drawing methods belong together. Changing
    /// 1000 x 88 for a plate, for example, does not stretch EventBox, whose numbers are literal.
    /// </summary>
    public void Register(ArtCatalog catalog)
    {
        // The icon callback receives its box from SideButton, so the icon must be placed from that
        // box and not from the 100 x 80 picture.
        catalog.Worded("RD_btn_history", 100, 80, new("History", "歷屆", "历届"),
            (canvas, words) => canvas.SideButton(box => ScrollAndClock(canvas, box), words, Tone.Leather));
        catalog.Worded("RD_btn_history_cup", 100, 80, new("Titles", "奪冠次數", "夺冠次数"),
            (canvas, words) => canvas.SideButton(box => CupAndTally(canvas, box), words, Tone.Leather));
        catalog.Worded("RD_btn_race_card_fixture", 100, 80, new("Group", "組別", "组别"),
            (canvas, words) => canvas.SideButton(box => CardAndArrows(canvas, box), words, Tone.Leather));

        catalog.Picture("RD_btn_img_magnifier", 78, 53, Magnifier);
        // Five plates share EventBox and differ in tone and in two flags. Only the cream and the
        // all-win plates have the period rules, and only RD_GI_grand_prix_box_blue lacks the cup's
        // seat.
        catalog.Picture("RD_GI_grand_prix_box", 1000, 88, canvas => EventBox(canvas, Tone.Cream, cup: true, period: true));
        catalog.Picture("RD_GI_grand_prix_box_green", 1000, 88,
            canvas => EventBox(canvas, Tone.Of(0xF6FCEE, 0xE4F2D2, 0xC8E0AE, 0x4E7A34), cup: true, period: false));
        catalog.Picture("RD_GI_grand_prix_box_blue", 1000, 88,
            canvas => EventBox(canvas, Tone.Of(0xF5FAFF, 0xDCEAF8, 0xBCD4EE, 0x3B6594), cup: false, period: false));
        catalog.Picture("RD_GI_grand_prix_box_blue_4", 1000, 88,
            canvas => EventBox(canvas, Tone.Of(0xE9F1FC, 0xC4D6F0, 0x98B4DE, 0x26446E), cup: true, period: false));
        catalog.Picture("RD_all_win_box", 1000, 88,
            canvas => EventBox(canvas, Tone.Of(0xFFFBEA, 0xF8EDC4, 0xE8D393, 0x6E5418), cup: true, period: true));
        catalog.Picture("RD_all_win_bar_middle", 1010, 60, canvas => RowBar(canvas, Paper));
        catalog.Picture("RD_bar_golden", 1010, 60, canvas => RowBar(canvas, Tone.Gold));
        catalog.Picture("RD_GI_grand_prix_btn", 100, 80, GrandPrixButton);
        catalog.Picture("RD_bar_new_tag", 78, 58, ChampionTag);
        catalog.Picture("RD_type_jackpot_102x60", 102, 60, Jackpot);
    }

    /// <summary>A rolled scroll of past results with a small clock in front of it.</summary>
    private static void ScrollAndClock(SKCanvas canvas, SKRect box)
    {
        // The icon is designed in a space 46 units high and scaled by box.Height / 46, so a box 69
        // high would draw it at 1.5 times. The lowest point is the clock's rim at 32 + 13 = 45,
        // which keeps it inside the box.
        canvas.At(box.Left + 4, box.Top, () =>
        {
            var sheet = Path("M8,8 H38 V40 H8Z");
            canvas.Shadow(sheet, 1.5f, 1);
            canvas.Outlined(sheet, Ink.Down(White, Paper.Base, Paper.Dark), Paper.Edge, 1);
            // Five lines of writing at y 14, 19, 24, 29 and 34. The last is cut to 14 units so
            // that it reads as the end of a paragraph.
            for (var line = 0; line < 5; line++) canvas.Fill(Rect(12, 14 + line * 5, line == 4 ? 14 : 22, 2), Script.Base.Faded(0.8f));
            // The rollers are painted after the sheet to hide its cut ends. The upper one spans y
            // 1.5 to 8.5 and the lower one 36.5 to 43.5, over sheet edges at 8 and 40.
            foreach (var y in (float[])[5, 40])
            {
                var roll = Round(Box(4, y - 3.5f, 38, 7), 3.5f);
                canvas.Outlined(roll, Ink.Down(Wood.Light, Wood.Base, Wood.Dark), Wood.Edge, 1);
                canvas.Fill(Rect(7, y - 2.5f, 14, 1.4f), White.Faded(0.5f));
            }

            // The clock: brass case, white face, hands at ten past two.
            canvas.Shadow(Circle(40, 32, 13), 1.5f, 1);
            canvas.Outlined(Circle(40, 32, 13), Tone.Brass.Shaded, Tone.Brass.Edge, 1.2f);
            canvas.Fill(Circle(40, 32, 10), Ink.Down(White, Tone.Cream.Base));
            for (var hour = 0; hour < 12; hour += 3)
            {
                // Angles start at three o'clock, so 90 is taken off to put hour 0 at the top. The
                // loop steps by three hours and gives ticks at -90, 0, 90 and 180 degrees.
                var (outer, inner) = (Polar(40, 32, 9, hour * 30 - 90), Polar(40, 32, 7, hour * 30 - 90));
                canvas.Stroke(Line(outer, inner), Tone.Navy.Base, 1.4f);
            }

            // By the same rule -30 degrees is the mark of two (2 * 30 - 90) and -150 that of ten
            // (10 * 30 - 90 = 210). The navy hand is the longer, 6.5 against 5, and the hub is
            // painted last to cover where they meet.
            canvas.Stroke(Line(new(40, 32), Polar(40, 32, 6.5f, -30)), Tone.Navy.Dark, 1.8f);
            canvas.Stroke(Line(new(40, 32), Polar(40, 32, 5, -150)), Tone.Red.Dark, 1.8f);
            canvas.Fill(Circle(40, 32, 1.5f), Tone.Navy.Dark);
            canvas.Stroke(Path("M33,25 Q36,22.5 40,22.5"), White.Faded(0.8f), 1.4f);
        }, box.Height / 46);
    }

    /// <summary>A gold cup beside a slate of five tally strokes.</summary>
    private static void CupAndTally(SKCanvas canvas, SKRect box)
    {
        // Offsets here are plain pixels from the box's corner and do not scale with its height,
        // unlike those of ScrollAndClock. A different box size moves this icon but does not resize
        // it.
        var slate = Round(Box(box.Left + 30, box.Top + 16, 30, 26), 4);
        canvas.Shadow(slate, 1.5f, 1);
        canvas.Outlined(slate, Ink.Down(Tone.Charcoal.Light, Tone.Charcoal.Base), Wood.Base, 1.6f);
        foreach (var x in (float[])[6, 11, 16, 21])
        {
            canvas.Stroke(Line(new(box.Left + 30 + x, box.Top + 21), new(box.Left + 30 + x, box.Top + 37)), White.Faded(0.92f), 2);
        }

        // The fifth stroke crosses the four upright ones, as in a hand tally, so it has to be
        // painted after them.
        canvas.Stroke(Line(new(box.Left + 33, box.Top + 34), new(box.Left + 57, box.Top + 24)), Tone.Gold.Light, 2.2f);
        // The cup's box reaches to box.Left + 40, ten pixels over the slate that starts at +30.
        // Painting it after the slate puts it in front.
        canvas.Motif(Motifs.Cup, Box(box.Left - 2, box.Top - 1, 42, 46));
        canvas.Sparkle(box.Left + 8, box.Top + 6, 5);
    }

    /// <summary>A race card with a pair of arrows turning about it: one group swapped for the other.</summary>
    private static void CardAndArrows(SKCanvas canvas, SKRect box)
    {
        // The card and both arrows are laid out about this one centre. The half turn of the second
        // arrow depends on it.
        var (x, y) = (box.MidX, box.MidY + 1);
        var card = Round(Box(x - 13, y - 17, 26, 34), 3);
        canvas.Shadow(card, 1.5f, 1);
        canvas.Outlined(card, Ink.Down(White, Paper.Base, Paper.Dark), Paper.Edge, 1);
        // The header is drawn a pixel wider than the card on both sides and clipped to it, so its
        // upper corners follow the card's rounding.
        canvas.Within(card, () => canvas.Fill(Rect(x - 14, y - 18, 28, 9), Tone.RacingGreen.Shaded));
        canvas.Fill(Rect(x - 8, y - 14.5f, 16, 2), Tone.Gold.Base);
        for (var line = 0; line < 4; line++)
        {
            canvas.Fill(Circle(x - 8, y - 3 + line * 5.5f, 1.6f), line % 2 == 0 ? Tone.Red.Dark : Tone.Blue.Dark);
            canvas.Fill(Rect(x - 5, y - 4 + line * 5.5f, line == 3 ? 10 : 14, 2), Script.Base.Faded(0.75f));
        }

        // Two curved arrows, one above right and one below left, chasing each other round the card.
        void Arrow(float degrees) => canvas.At(x, y, () =>
        {
            var bend = Path("M-4,-21 A21,21 0 0 1 20,-6");
            // The same arc is stroked twice, 6.5 wide in the edge colour and then 3.6 wide in
            // blue, which leaves a border of 1.45 on either side. The head comes after so that it
            // covers the arc's end at (20, -6).
            canvas.Stroke(bend, Tone.Blue.Edge, 6.5f);
            canvas.Stroke(bend, Tone.Blue.Base, 3.6f);
            var head = Polygon(new(13.5f, -8), new(25, -8.5f), new(20.5f, 2.5f));
            canvas.Outlined(head, Tone.Blue.Shaded, Tone.Blue.Edge, 1.2f);
            canvas.Stroke(Path("M-2,-19.5 A19.5,19.5 0 0 1 8,-17"), White.Faded(0.7f), 1.2f);
        }, 1, degrees);
        Arrow(0);
        // Turning the drawing by 180 degrees about the card's centre sends a point (20, -6) to
        // (-20, 6), so one set of coordinates serves both arrows.
        Arrow(180);
    }

    private static void Magnifier(SKCanvas canvas)
    {
        var plate = Box(2, 1, 74, 48);
        canvas.Button(plate, Tone.Brass, 12);
        var (x, y) = (35f, 21f);
        // The handle starts 7 right and 7 down from the ring's centre, about 9.9 away, and so just
        // meets the ring of radius 10.
        var handle = Line(new(x + 7, y + 7), new(x + 15, y + 15));
        var ring = Circle(x, y, 10);

        // A dark shade of the brass behind the white glass, so it stands out from the plate.
        canvas.Stroke(handle.Transformed(SKMatrix.CreateTranslation(0, 1)), Tone.Brass.Edge, 9);
        // Both dark strokes go down before any white one. Otherwise the ring's dark edge would cut
        // across the white handle. They are 3 wider than the white and sit 1 lower, so about 0.5
        // shows above and 2.5 below.
        canvas.Stroke(ring.Transformed(SKMatrix.CreateTranslation(0, 1)), Tone.Brass.Edge, 7.5f);
        canvas.Stroke(handle, White, 6);
        canvas.Fill(ring, Tone.Blue.Light.Faded(0.55f));
        canvas.Stroke(ring, White, 4.5f);
        canvas.Stroke(Path($"M{x - 6},{y - 1} A6,6 0 0 1 {x - 1},{y - 6}"), White, 2);
    }

    /// <summary>A plate for one competition. The cup's seat, the title, the period and the magnifier keep their places plain.</summary>
    private static void EventBox(SKCanvas canvas, Tone plate, bool cup, bool period)
    {
        // The frame is built from nested fills: a dark edge 1 wide, then 2.5 of polished brass,
        // then the face at an inset of 3.5. The corner radii shrink with the insets, 10, 9 and 7,
        // to keep the bands even round the corners.
        var whole = Box(1, 1, 998, 84);
        canvas.Shadow(Round(whole, 10), 1.5f, 1.2f, 0.35f);
        canvas.Fill(Round(whole, 10), Tone.Brass.Edge);
        canvas.Fill(Round(whole.Inset(1), 9), Tone.Brass.Polished);
        var face = whole.Inset(3.5f);
        canvas.Fill(Round(face, 7), Ink.Down(plate.Light, plate.Base, plate.Base, plate.Dark));
        canvas.Within(Round(face, 7), () =>
        {
            // A faint laurel on the right third, as if pressed into the plate.
            canvas.At(0, 0, () => canvas.Silhouette(plate.Edge.Faded(0.09f), () =>
            {
                // The larger laurel runs from y -20 to 110, taller than the plate, and depends on
                // the surrounding clip to the face. The smaller ends at x 886, short of the
                // divider at 892.
                canvas.Motif(Motifs.Laurel, Box(700, -20, 130, 130));
                canvas.Motif(Motifs.Laurel, Box(790, -4, 96, 96));
            }));
            canvas.Fill(Rect(face.Left, face.Top, face.Width, 3), White.Faded(0.6f));
            canvas.Fill(Rect(face.Left, face.Bottom - 6, face.Width, 6), plate.Dark.Faded(0.35f));
        });
        canvas.Stroke(Round(face.Inset(3), 5), Tone.Brass.Base.Faded(0.55f), 1);

        if (cup)
        {
            // The seat of the 70 x 70 cup at x 20: a soft pool of light in a thin brass ring.
            canvas.Glow(Box(14, 5, 82, 78), White.Faded(0.85f));
            // A 70 x 70 cup starting at x 20 has its centre at 55. The ring of radius 36 spans 19
            // to 91 and so leaves one pixel round it.
            canvas.Stroke(Circle(55, 44, 36), Tone.Brass.Base.Faded(0.45f), 1.2f);
            canvas.Stroke(Line(new(98, 14), new(98, 74)), Tone.Brass.Base.Faded(0.5f), 1);
        }

        if (period)
        {
            // The upright rule separates the title from the period, and the level one at y 44,
            // half the picture's height, splits the period into two lines.
            canvas.Stroke(Line(new(612, 12), new(612, 76)), Tone.Brass.Base.Faded(0.6f), 1.2f);
            canvas.Stroke(Line(new(628, 44), new(890, 44)), Tone.Brass.Base.Faded(0.35f), 1);
        }

        // Drawn whatever the flags say, since it closes off the right end, where about 103 pixels
        // remain up to the face's edge.
        canvas.Stroke(Line(new(892, 14), new(892, 74)), Tone.Brass.Base.Faded(0.5f), 1);
        foreach (var (x, y) in ((float, float)[])[(10, 10), (990, 10), (10, 78), (990, 78)])
        {
            canvas.Outlined(Circle(x, y, 2.2f), Tone.Brass.Shaded, Tone.Brass.Edge, 0.6f);
        }

        canvas.Stroke(Path("M14,6.5 H400"), Ink.Across(White.Faded(0.9f), White.Faded(0)), 1.4f);
    }

    /// <summary>A row of a ranked list: a soft band of the tone with a lit top edge and a brass rule under it.</summary>
    private static void RowBar(SKCanvas canvas, Tone tone)
    {
        var band = Round(Box(1, 2, 1008, 55), 6);
        canvas.Shadow(band, 1, 0.8f, 0.3f);
        // Base is given twice so that the middle of the band stays one flat colour and the shading
        // is kept to the top and bottom.
        canvas.Fill(band, Ink.Down(tone.Light, tone.Base, tone.Base, tone.Dark));
        // The lit edge is a plain rectangle, and clipping it to the band rounds its ends.
        canvas.Within(band, () => canvas.Fill(Rect(1, 2, 1008, 3), White.Faded(0.55f)));
        canvas.Stroke(band, tone.Edge.Faded(0.45f), 1);
        canvas.Stroke(Line(new(12, 54), new(998, 54)), Tone.Brass.Base.Faded(0.4f), 1);
    }

    /// <summary>The grand prix: a gold cup on a brass plate, with a sparkle at its rim.</summary>
    private static void GrandPrixButton(SKCanvas canvas)
    {
        canvas.Button(Box(4, 4, 92, 72), Tone.Brass, 12);
        canvas.Motif(Motifs.Cup, Box(24, 10, 52, 58));
        canvas.Sparkle(70, 18, 5);
    }

    /// <summary>The champion's tag: a red ribbon under a small gold crown.</summary>
    private static void ChampionTag(SKCanvas canvas)
    {
        canvas.Shadow(Path("M4,26 H74 V50 H4Z"), 1.5f, 1.2f, 0.35f);
        // The ribbon's tone is moved one step darker: the old Base becomes Light and the old Dark
        // becomes Base, while Edge stays as it was. Against this the gold crown and stars stand
        // out.
        canvas.Ribbon(Box(3, 24, 72, 30), Tone.Red with { Light = Tone.Red.Base, Base = Tone.Red.Dark, Dark = Tone.Claret.Base });
        canvas.Fill(Rect(20, 28, 38, 3), White.Faded(0.35f));
        canvas.Stroke(Path("M20,47 H58"), Tone.Gold.Base, 1.6f);
        // Five stars at x 25, 32, 39, 46 and 53, centred on 39, half of the 78-wide picture.
        for (var x = 25; x <= 53; x += 7) canvas.Star(x, 39, 3.6f, Tone.Gold);

        // The crown's foot at y 26 overlaps the ribbon's top at 24, so it must be drawn after it
        // to appear to rest on it.
        var crown = Path("M24,26 L21,9 L30,17 L39,4 L48,17 L57,9 L54,26Z");
        canvas.Shadow(crown, 1.2f, 0.8f);
        canvas.Outlined(crown, Tone.Gold.Shaded, Tone.Gold.Edge, 1.3f);
        canvas.Fill(Rect(24, 21, 30, 5), Tone.Gold.Dark);
        canvas.Fill(Circle(39, 19, 2.4f), Tone.Red.Base);
        canvas.Fill(Circle(31, 22.5f, 1.5f), Tone.Blue.Base);
        canvas.Fill(Circle(47, 22.5f, 1.5f), Tone.Blue.Base);
        // These are the crown path's three tips again, so a change to the path has to be repeated
        // here.
        foreach (var (x, y) in ((float, float)[])[(21, 9), (39, 4), (57, 9)])
            canvas.Outlined(Circle(x, y, 2.2f), Tone.Gold.Shaded, Tone.Gold.Edge, 0.8f);
        canvas.Stroke(Path("M27,14 L30,19"), White.Faded(0.8f), 1.4f);
    }

    /// <summary>The jackpot: stacks and a spill of gold coins under a red ribbon.</summary>
    private static void Jackpot(SKCanvas canvas)
    {
        // Stacks coins upward from bottom, the centre of the lowest one, and expects at least one
        // coin because the top face is painted outside the loop. Coins are 8 high but rise by only
        // 4.2, so each upper one hides most of the one below and leaves its rim showing.
        void Stack(float x, float bottom, int coins)
        {
            for (var coin = 0; coin < coins; coin++)
            {
                var y = bottom - coin * 4.2f;
                canvas.Outlined(Oval(Box(x - 10, y - 4, 20, 8)),
                    Ink.Across(Tone.Gold.Dark, Tone.Gold.Base, Tone.Gold.Light, Tone.Gold.Dark),
                    Tone.Gold.Edge, 0.8f);
            }

            var top = bottom - (coins - 1) * 4.2f;
            canvas.Fill(Oval(Box(x - 8, top - 3.5f, 16, 6)), Ink.Down(Tone.Gold.Light, Tone.Gold.Base));
            canvas.Stroke(Oval(Box(x - 5, top - 2, 10, 3.4f)), Tone.Gold.Dark, 0.8f);
        }

        canvas.Fill(Oval(Box(14, 50, 74, 8)), Black.Faded(0.3f));
        Stack(30, 52, 5);
        Stack(72, 52, 4);
        // The tallest stack peaks at 53 - 6 * 4.2 - 4 = 23.8, just under the ribbon's lower edge
        // at 23. One more coin would run into the ribbon.
        Stack(51, 53, 7);
        foreach (var (x, y, turn) in ((float, float, float)[])[(20, 52, -20), (84, 53, 25)])
        {
            // The coin's centre lies 6 above the turning point, so the turn tips it about a spot
            // near its foot: the left one leans left and the right one right.
            canvas.At(x, y, () => canvas.Motif(Motifs.Coin, Around(0, -6, 8)), 1, turn);
        }

        canvas.Sparkle(90, 32, 4.5f);

        var ribbon = Box(9, 1, 84, 22);
        canvas.Shadow(Round(ribbon.Inset(8, 2), 2), 1, 0.8f, 0.3f);
        canvas.Ribbon(ribbon, Tone.Red with { Light = Tone.Red.Base, Base = Tone.Red.Dark, Dark = Tone.Claret.Base });
        canvas.Fill(Rect(24, 6, 54, 2), White.Faded(0.35f));
        canvas.Star(51, 10.8f, 5.4f, Tone.Gold);
        canvas.Star(36, 11, 3.6f, Tone.Gold);
        canvas.Star(66, 11, 3.6f, Tone.Gold);
    }
}
