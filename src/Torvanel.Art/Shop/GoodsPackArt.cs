/*
 * Draws each item of goods in three pack sizes on a square picture, reusing the item's own
 * registered picture as a motif. Register builds the keys by adding 1, 2 or 3 to a stem and picks
 * the method for each size; the jockey tickets have their own fan and bundle. Each pack method
 * lays down Light first, then any floor shadow, and then works from back to front, so containers
 * hide the lower parts of the goods placed before them. The numbers assume the square of Side
 * pixels.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>
/// The goods of the buy-item dialog in their three packs, drawn from the same item pictures as the bag: one on its own, three
/// together, and ten in a crate. They stand on the dark offer frame, so each carries its own light.
/// </summary>
public sealed class GoodsPackArt : IArtSet
{
    /// <summary>
    /// The layouts are centred on 52, half of this side. Changing it alone would leave the goods
    /// off centre.
    /// </summary>
    private const int Side = 104;

    private static readonly Tone Crate = Tone.Of(0xE0B47A, 0xBF8A4E, 0x8C5E2E, 0x3E2410);
    private static readonly Tone Wicker = Tone.Of(0xF0D29A, 0xD2A660, 0xA2733A, 0x4A2F12);

    public void Register(ArtCatalog catalog)
    {
        (string Stem, string Item, bool Basket)[] goods =
        [
            ("TR_btn_buy_ginseng_", "TR_FoodIcon3", true),
            ("TR_btn_buy_beer_", "TR_FoodIcon4", false),
            ("TR_btn_buy_vitamin_", "TR_FoodIcon5", false),
            ("HS_btn_training_injection_1_", "HS_btn_training_injection_1", false),
            ("HS_btn_training_injection_2_", "HS_btn_training_injection_2", false),
            ("HS_btn_training_injection_3_", "HS_btn_training_injection_3", false),
            ("HS_btn_training_injection_4_", "HS_btn_training_injection_4", true),
        ];
        // Stem and number are joined as text, so HS_btn_training_injection_1_ with 2 gives
        // HS_btn_training_injection_1_2. The loop variables are new on each pass, so every
        // delegate keeps its own item and basket flag.
        foreach (var (stem, item, basket) in goods)
        {
            catalog.Picture(stem + 1, Side, Side, canvas => One(canvas, item));
            // The flag affects only the middle pack: the goods marked true go into a basket and
            // the others stand free.
            catalog.Picture(stem + 2, Side, Side, canvas => { if (basket) InBasket(canvas, item); else Three(canvas, item); });
            catalog.Picture(stem + 3, Side, Side, canvas => InCrate(canvas, item));
        }

        catalog.Picture("TR_rider_ticket_1", Side, Side, canvas => One(canvas, Motifs.JockeyTicket));
        catalog.Picture("TR_rider_ticket_2", Side, Side, TicketFan);
        catalog.Picture("TR_rider_ticket_3", Side, Side, TicketBundle);
    }

    /// <summary>A warm pool of light for goods to stand in, so that they read on the navy frame.</summary>
    private static void Light(SKCanvas canvas, float x, float y, float radius) =>
        canvas.Glow(Around(x, y, radius), Rgb(0xFFF3C4).Faded(0.4f));

    private static void Floor(SKCanvas canvas, SKRect box) => canvas.Fill(Oval(box), Black.Faded(0.35f));

    // The bag's item pictures stand on a shadow of their own; the invitation card lies flat and has none.
    private static bool SvgHasShadow(string item) => item != Motifs.JockeyTicket;

    private static void One(SKCanvas canvas, string item)
    {
        Light(canvas, 52, 50, 48);
        // Only an item without a shadow in its own picture gets one here; a second shadow under
        // the others would double up.
        if (!SvgHasShadow(item)) Floor(canvas, Box(20, 88, 64, 9));
        canvas.Motif(item, Box(6, 4, 92, 96));
        canvas.Sparkle(90, 14, 6);
    }

    /// <summary>
    /// Two smaller items stand behind, centred at x 29 and 75, and a larger one at 52 is painted
    /// last so that it overlaps both. No floor shadow is added, as the item pictures bring theirs.
    /// </summary>
    private static void Three(SKCanvas canvas, string item)
    {
        Light(canvas, 52, 52, 50);
        canvas.Motif(item, Box(-2, 8, 62, 64));
        canvas.Motif(item, Box(44, 8, 62, 64));
        canvas.Motif(item, Box(16, 28, 72, 76));
        canvas.Sparkle(86, 20, 6);
        canvas.Sparkle(14, 28, 4);
    }

    /// <summary>Three in a shallow wicker basket.</summary>
    private static void InBasket(SKCanvas canvas, string item)
    {
        Light(canvas, 52, 52, 50);
        Floor(canvas, Box(10, 88, 84, 10));
        var back = Path("M14,50 C30,42 74,42 90,50");
        // The handle and the back rim come before the goods so that they pass behind them. The
        // handle's ends at y 56 are covered later by the front rim, which spans 54 to 62.
        canvas.Stroke(Path("M24,56 C24,18 80,18 80,56"), Wicker.Edge, 7);
        canvas.Stroke(Path("M24,56 C24,18 80,18 80,56"), Ink.Down(Wicker.Light, Wicker.Base), 4);
        canvas.Stroke(back, Wicker.Edge, 3);
        canvas.Motif(item, Box(12, 26, 46, 46));
        canvas.Motif(item, Box(46, 26, 46, 46));
        canvas.Motif(item, Box(29, 32, 46, 46));

        // The basket's front is painted over the goods, whose boxes reach down to y 72 and 78.
        // From the rim down they are hidden, which makes them look as if they sit inside.
        var basket = Path("M10,58 H94 L86,90 C84,94 80,95 76,95 H28 C24,95 20,94 18,90Z");
        canvas.Outlined(basket, Ink.Down(Wicker.Light, Wicker.Base, Wicker.Dark), Wicker.Edge, 1.4f);
        canvas.Within(basket, () =>
        {
            for (var row = 0; row < 4; row++)
            {
                // Odd rows start 6 further right, half of the 12-pixel step, so the weave is
                // staggered: row 0 begins at 6, 18, 30 and row 1 at 12, 24, 36. Strands past the
                // slanting sides are cut off by the clip.
                for (var x = 6 + row % 2 * 6; x < 98; x += 12)
                {
                    canvas.Fill(Oval(Box(x, 62 + row * 8, 9, 5)), Wicker.Light.Faded(0.6f));
                    canvas.Stroke(Oval(Box(x, 62 + row * 8, 9, 5)), Wicker.Dark.Faded(0.7f), 0.8f);
                }
            }
        });
        var rim = Round(Box(7, 54, 90, 8), 4);
        canvas.Outlined(rim, Ink.Down(Wicker.Light, Wicker.Dark), Wicker.Edge, 1.2f);
        canvas.Stroke(Path("M12,56 H50"), White.Faded(0.6f), 1.4f);
        canvas.Sparkle(88, 20, 6);
    }

    /// <summary>Ten in an open wooden crate: a row peeking over the back, one leaning at the front.</summary>
    private static void InCrate(SKCanvas canvas, string item)
    {
        Light(canvas, 52, 52, 52);
        Floor(canvas, Box(4, 90, 96, 10));

        // The dark inside must come first, since the goods stand against it and the front boards
        // then cover their lower parts.
        var inside = Path("M14,44 L24,34 H92 L92,48 H14Z");
        canvas.Fill(inside, Ink.Down(Crate.Dark.Darker(0.4f), Crate.Dark));
        // Four at the back and five before them make nine. The tenth is the one leaning at the
        // front, drawn near the end, so the three counts must be changed together.
        for (var i = 0; i < 4; i++) canvas.Motif(item, Box(20 + i * 17, 14, 30, 32));
        for (var i = 0; i < 5; i++) canvas.Motif(item, Box(6 + i * 17, 22, 32, 34));

        // The crate, seen a little from the left: its front and its right side.
        var side = Path("M84,48 L96,38 V80 L84,92Z");
        canvas.Outlined(side, Ink.Down(Crate.Base, Crate.Dark), Crate.Edge, 1.2f);
        canvas.Stroke(Path("M84,62 L96,52 M84,78 L96,66"), Crate.Edge.Faded(0.6f), 1);
        var front = Rect(6, 48, 78, 44);
        canvas.Outlined(front, Ink.Down(Crate.Light, Crate.Base, Crate.Dark), Crate.Edge, 1.2f);
        foreach (var y in (float[])[62, 77]) canvas.Stroke(Line(new(6, y), new(84, y)), Crate.Edge.Faded(0.55f), 1);
        foreach (var y in (float[])[52, 66, 81]) canvas.Stroke(Line(new(10, y), new(40, y)), Crate.Light.Faded(0.7f), 1);
        // The corner posts are 6 wide, so the second starts at 78 to end flush with the front at
        // 84. The nails sit at their middle, x + 3.
        foreach (var x in (float[])[6, 78])
        {
            canvas.Outlined(Rect(x, 48, 6, 44), Ink.Across(Crate.Light, Crate.Dark), Crate.Edge, 0.8f);
            canvas.Fill(Circle(x + 3, 53, 1), Crate.Edge);
            canvas.Fill(Circle(x + 3, 87, 1), Crate.Edge);
        }

        // The brace is one line stroked twice, a wide dark pass and a narrow light one, which
        // gives it shaded edges.
        canvas.Stroke(Path("M12,89 L78,51"), Crate.Dark.Faded(0.5f), 4);
        canvas.Stroke(Path("M12,89 L78,51"), Crate.Light.Faded(0.5f), 1.5f);
        canvas.Outlined(Rect(4, 45, 82, 5), Ink.Down(Crate.Light, Crate.Base), Crate.Edge, 1);
        canvas.Fill(Rect(6, 46, 40, 1.2f), White.Faded(0.6f));

        canvas.Motif(item, Box(60, 52, 42, 44));
        canvas.Sparkle(92, 16, 6);
        canvas.Sparkle(10, 24, 4);
    }

    /// <summary>Three invitations fanned out like a winning hand.</summary>
    private static void TicketFan(SKCanvas canvas)
    {
        Light(canvas, 52, 52, 50);
        Floor(canvas, Box(14, 84, 76, 10));
        foreach (var turn in (float[])[-24, 0, 24])
        {
            // The turning point is 21 below the cards' lower edge, like the wrist of a hand
            // holding them. A turn of 24 degrees therefore moves a card's centre about 18 pixels
            // sideways as well as tilting it. The card turned to the right is drawn last and lies
            // on top.
            canvas.At(52, 86, () => canvas.Motif(Motifs.JockeyTicket, Box(-30, -70, 60, 49)), 1, turn);
        }

        canvas.Sparkle(88, 16, 6);
    }

    /// <summary>A stack of ten invitations tied with a red ribbon and a bow.</summary>
    private static void TicketBundle(SKCanvas canvas)
    {
        Light(canvas, 52, 52, 52);
        Floor(canvas, Box(6, 84, 92, 11));
        // Counting down draws the lowest card first, at y 62.8, and the top one last, at 34. The
        // alternating tilts of -3 and 2 degrees keep the edges apart so that the cards can be told
        // from one another.
        for (var card = 9; card >= 0; card--)
        {
            var y = 34 + card * 3.2f;
            canvas.At(52, y, () => canvas.Motif(Motifs.JockeyTicket, Box(-40, -26, 80, 65)), 1, card % 2 == 0 ? -3 : 2);
        }

        var ribbon = Tone.Red;
        canvas.Outlined(Rect(45, 10, 10, 80), Ink.Across(ribbon.Dark, ribbon.Base, ribbon.Dark), ribbon.Edge, 0.9f);
        var bow = Path("M50,22 C38,10 28,14 30,24 C32,32 42,28 50,22Z M50,22 C62,10 72,14 70,24 C68,32 58,28 50,22Z");
        var tails = Path("M48,24 L40,44 L45,42 L47,47 L50,25Z M52,24 L60,44 L55,42 L53,47 L50,25Z");
        // Tails, loops and knot are painted in that order, because the knot has to hide the point
        // near (50, 22) where the others meet.
        canvas.Outlined(tails, Ink.Down(ribbon.Base, ribbon.Dark), ribbon.Edge, 0.9f);
        canvas.Outlined(bow, Ink.Down(ribbon.Light, ribbon.Base, ribbon.Dark), ribbon.Edge, 1.1f);
        canvas.Outlined(Round(Box(45.5f, 18, 9, 9), 3), Ink.Down(ribbon.Base, ribbon.Dark), ribbon.Edge, 0.9f);
        canvas.Stroke(Path("M34,19 C36,16 40,16 43,18"), White.Faded(0.75f), 1.4f);
        canvas.Sparkle(90, 18, 6);
    }
}
