/*
 * Paints the chat's pictures and registers them with an ArtCatalog, which receives a name, a size
 * and a drawing delegate for each. The frame is made in separate pieces: a head, a felt row, two
 * sides and a bottom, whose widths and edges must agree. The speech bubble is one drawing cut into
 * nine tiles, with a separate tail that shares its outline colour. Pennant turns a number from 0
 * to 30 into a flag by picking colours and a pattern. The class keeps only constants and fixed
 * colours, so pictures can be painted in any order.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>
/// The chat: its frame, the input bar and its buttons, the room pennants, and the speech bubbles. The bubbles are white,
/// since the chat tints each sender's bubble, and tinting only darkens.
/// </summary>
public sealed class ChatArt : IArtSet
{
    /// <summary>
    /// Corner is the side of one bubble tile, and BubbleSide the three tiles together, 60 units.
    /// </summary>
    private const int Corner = 20, BubbleSide = 3 * Corner;
    /// <summary>
    /// Must stay small enough for the curves to end inside the corner tiles. The bubble starts at
    /// 1, so its curve ends at 16, short of 20; a larger radius would bend the edges of the middle
    /// tiles and show seams when they repeat.
    /// </summary>
    private const float BubbleRadius = 15;

    /// <summary>
    /// Used by both Bubble and Tail, so that the outline runs on from one to the other in the same
    /// colour.
    /// </summary>
    private static readonly SKColor BubbleLine = Rgb(0xA9B1B8);
    private static readonly Tone Wood = Tone.Of(0xD39A5E, 0xA9713F, 0x7A4A2B, 0x3A200E);
    private static readonly Tone Felt = Tone.Of(0x2C6E58, 0x1C5442, 0x123D30, 0x061D15);

    public void Register(ArtCatalog catalog)
    {
        catalog.Picture("CH_chat_room_select_head", 1000, 56, Head);
        // The felt's 968 units and the two sides of 16 make up the 1000 of the head and the
        // bottom; change one and the others must follow.
        catalog.Picture("CH_chat_room_select_body", 968, 60, canvas => Body(canvas, 968));
        catalog.Picture("CH_chat_room_select_body_1", 16, 551, canvas => Side(canvas, left: true));
        catalog.Picture("CH_chat_room_select_body_2", 16, 551, canvas => Side(canvas, left: false));
        catalog.Picture("CH_chat_room_select_bottom", 1000, 33, Bottom);
        catalog.Picture("CH_chat_room_select_box", 968, 60, InputBar);
        catalog.Picture("CH_btn_delete_chat_room", 40, 40, DeleteKey);
        catalog.Picture("CH_btm_lastest_msg", 60, 60, LatestKey);
        catalog.Worded("CH_btn_chat_room_send", 130, 45, new("Send", "發送", "发送"), SendKey);

        string[] rows = ["head", "body", "bottom"];
        foreach (var (row, name) in rows.Index())
        {
            for (var column = 0; column < 3; column++)
            {
                // The tile's place in the whole bubble. Row "bottom" and column 2 give (40, 40),
                // and the picture is named bottom_3.
                var (x, y) = (column * Corner, row * Corner);
                // Moves the whole bubble left and up so that the wanted tile falls on the small
                // picture, whose bounds cut off the rest.
                catalog.Picture($"CH_say_box_other_{name}_{column + 1}", Corner, Corner, canvas => canvas.At(-x, -y, () => Bubble(canvas)));
            }
        }

        catalog.Picture("CH_say_box_other_arrow", 16, 20, canvas => Tail(canvas));
        // Mirrored about x 8, the middle of the 16-unit picture, for a bubble on the other side.
        catalog.Picture("CH_say_box_other_arrow_1", 16, 20, canvas => canvas.Mirrored(8, () => Tail(canvas)));

        for (var flag = 0; flag <= 30; flag++)
        {
            // The copy is needed because a for loop has one variable for all its passes. A
            // delegate run after the loop would otherwise read 31 for each flag.
            var number = flag;
            catalog.Picture("LN_" + number, 55, 37, canvas => Pennant(canvas, number));
        }
    }

    /// <summary>The whole bubble, from which the nine pieces are cut: the middle row and column repeat the edge unchanged.</summary>
    private static void Bubble(SKCanvas canvas)
    {
        // One unit is left free at each side and two at the foot, where the shadow, moved down by
        // 1.5, still ends inside the 60 units.
        var whole = Box(1, 1, BubbleSide - 2, BubbleSide - 3);
        canvas.Fill(Round(whole.Moved(0, 1.5f), BubbleRadius), Black.Faded(0.22f));
        // The outline is the rim left between two fills. The inner one loses 1.3 from its radius
        // as well as its sides, which keeps the line equally wide round the corners.
        canvas.Fill(Round(whole, BubbleRadius), BubbleLine);
        canvas.Fill(Round(whole.Inset(1.3f), BubbleRadius - 1.3f), White);
        // Shades the last five units of the bubble. This lies within the bottom row of tiles, so
        // the middle row stays the same from top to bottom.
        canvas.Within(Round(whole.Inset(1.3f), BubbleRadius - 1.3f), () =>
            canvas.Fill(Rect(0, whole.Bottom - 5, BubbleSide, 6), Ink.Down(White, Rgb(0xE9ECEF))));
    }

    /// <summary>The tail on the left of a bubble; its right two units lie over the bubble's edge and hide it.</summary>
    private static void Tail(SKCanvas canvas)
    {
        // The root ends at x 16.5, just beyond the 16-unit picture, so its closing line is cut off
        // and the tail stays open towards the bubble.
        var tail = Path("M16.5,3 C12,6 7,11 1.5,16.5 C7,17.5 12,16.5 16.5,14Z");
        canvas.Fill(tail.Transformed(SKMatrix.CreateTranslation(0, 1.5f)), Black.Faded(0.2f));
        canvas.Outlined(tail, White, BubbleLine, 0.65f);
        canvas.Fill(Rect(14, 3.6f, 3, 9.8f), White);
    }

    /// <summary>
    /// Draws a bar 70 high but shows only its first 56 units. The lower rounded corners are cut
    /// away, so the head ends straight where the body begins.
    /// </summary>
    private static void Head(SKCanvas canvas)
    {
        var bar = Box(0, 0, 1000, 70);
        canvas.Within(Rect(0, 0, 1000, 56), () =>
        {
            canvas.Fill(Round(bar, 16), Tone.Brass.Edge);
            canvas.Fill(Round(bar.Inset(1), 15), Tone.Brass.Polished);
            canvas.Fill(Round(bar.Inset(4), 12), Tone.RacingGreen.Edge);
            canvas.Fill(Round(bar.Inset(5), 11), Ink.Down(Tone.RacingGreen.Light, Tone.RacingGreen.Base, Tone.RacingGreen.Dark));
            // The brass line spans x 16 to 984, the width of the felt between the two sides.
            canvas.Fill(Rect(16, 52, 968, 4), Tone.Brass.Base);
            canvas.Fill(Rect(16, 55, 968, 1), Tone.Brass.Edge);
            canvas.Fill(Round(Box(200, 9, 600, 40), 8), Tone.RacingGreen.Dark.Faded(0.55f));
            canvas.Gloss(Box(8, 6, 984, 44), 10, 0.16f);
        });

        // The close key; the chat's close area covers it.
        canvas.Medallion(952, 30, 21, Tone.Red);
        // The cross consists of bare lines, so it is thickened into a solid shape before Sign
        // draws it.
        canvas.Sign(Path("M945,23 L959,37 M959,23 L945,37").Thickened(4.6f), Tone.Red);
    }

    /// <summary>The felt behind the messages: the same in every row, so that rows may overlap.</summary>
    private static void Body(SKCanvas canvas, float width)
    {
        // The colours change only from left to right and the lines below run the full height, so a
        // row laid over another at any offset matches it.
        canvas.Fill(Rect(0, 0, width, 60), Ink.Across(Felt.Dark, Felt.Base, Felt.Base, Felt.Base, Felt.Dark));
        for (var x = 8f; x < width; x += 16) canvas.Fill(Rect(x, 0, 1, 60), White.Faded(0.025f));
    }

    /// <summary>
    /// Both sides share one drawing with the brass on the outer left; the right side is the same
    /// drawing mirrored about x 8, so a change to Paint alters the two together.
    /// </summary>
    private static void Side(SKCanvas canvas, bool left)
    {
        void Paint()
        {
            canvas.Fill(Rect(0, 0, 16, 551), Tone.Brass.Edge);
            canvas.Fill(Rect(1, 0, 14, 551), Ink.Across(Tone.Brass.Light, Tone.Brass.Base, Tone.Brass.Dark));
            canvas.Fill(Rect(4, 0, 11, 551), Tone.RacingGreen.Edge);
            canvas.Fill(Rect(5, 0, 10, 551), Ink.Across(Tone.RacingGreen.Base, Tone.RacingGreen.Dark));
        }

        if (left) Paint();
        else canvas.Mirrored(8, Paint);
    }

    /// <summary>
    /// The reverse of Head: the bar starts 40 units above the picture, so its upper corners fall
    /// outside and only the lower ones show rounded.
    /// </summary>
    private static void Bottom(SKCanvas canvas)
    {
        var bar = Box(0, -40, 1000, 73);
        canvas.Within(Rect(0, 0, 1000, 33), () =>
        {
            canvas.Fill(Round(bar, 16), Tone.Brass.Edge);
            canvas.Fill(Round(bar.Inset(1), 15), Tone.Brass.Polished);
            canvas.Fill(Round(bar.Inset(4), 12), Tone.RacingGreen.Edge);
            canvas.Fill(Round(bar.Inset(5), 11), Ink.Down(Tone.RacingGreen.Base, Tone.RacingGreen.Dark));
            canvas.Fill(Rect(16, 0, 968, 4), Tone.Brass.Base);
            canvas.Fill(Rect(16, 4, 968, 1), Tone.Brass.Edge);
        });
    }

    /// <summary>The bar under the messages: a leather rail holding the dark field where the message is typed.</summary>
    private static void InputBar(SKCanvas canvas)
    {
        canvas.Fill(Rect(0, 0, 968, 60), Ink.Down(Tone.Leather.Base, Tone.Leather.Dark, Tone.Leather.Edge));
        canvas.Fill(Rect(0, 0, 968, 2), Tone.Brass.Base);
        canvas.Fill(Rect(0, 2, 968, 1), Tone.Brass.Edge);
        canvas.Stitches(Line(new(4, 7), new(964, 7)), Tone.Brass.Light.Faded(0.5f), 1);
        canvas.Stitches(Line(new(4, 56), new(964, 56)), Tone.Brass.Light.Faded(0.35f), 1);
        canvas.Well(Box(92, 11, 650, 43), 9);
        canvas.Stroke(Round(Box(92, 11, 650, 43), 9), Tone.Brass.Base.Faded(0.6f), 1.2f);

        // A round seat for the delete key.
        canvas.Fill(Circle(56, 31, 23), Tone.Leather.Edge.Faded(0.8f));
        canvas.Stroke(Circle(56, 31, 23), Tone.Brass.Base.Faded(0.5f), 1.2f);
    }

    private static void DeleteKey(SKCanvas canvas)
    {
        canvas.Button(Box(1, 1, 38, 37), Tone.Red, 9);
        canvas.Silhouette(White, () => canvas.Motif(Motifs.Bin, Box(9, 6, 22, 24)));
    }

    /// <summary>Down to the newest message: an arrow onto a line, on a round blue key.</summary>
    private static void LatestKey(SKCanvas canvas)
    {
        canvas.Medallion(30, 29, 27, Tone.Blue);
        var arrow = Path("M24,13 H36 V26 H43 L30,39 L17,26 H24Z");
        canvas.Sign(arrow, Tone.Blue);
        canvas.Sign(Round(Box(17, 42, 26, 5), 2.5f), Tone.Blue);
    }

    /// <summary>
    /// The dart keeps to the left of x 40, where the word's box begins, so a long word cannot run
    /// into it. The dark green outline sets the letters off from the key.
    /// </summary>
    private static void SendKey(SKCanvas canvas, Caption words)
    {
        canvas.Button(Box(1, 1, 128, 42), Tone.Green, 11);

        // A paper dart in flight, then the word.
        var dart = Path("M12,21 L36,10 L29,32 L24,24Z");
        canvas.Outlined(dart, Ink.Down(White, Tone.Cream.Dark), Tone.Green.Edge, 1.1f);
        canvas.Stroke(Path("M24,24 L36,10"), Tone.Green.Edge, 1);
        canvas.Letter(words, Box(40, 5, 82, 30), 24, outline: Tone.Green.Edge);
    }

    /// <summary>A room's pennant: a racecourse flag on a short staff, in its own colours and pattern.</summary>
    private static void Pennant(SKCanvas canvas, int number)
    {
        (uint Field, uint Mark)[] colours =
        [
            (0x17573F, 0xF5CF55), (0xC8453B, 0xFFFFFF), (0x3C8DD9, 0xFFFFFF), (0xF5CF55, 0x14263F), (0x7E202E, 0xF1DC9A),
            (0x3FA34D, 0xFFFFFF), (0x14263F, 0xEC6252), (0xE57F1C, 0x14263F), (0x8050C4, 0xF5CF55), (0xFFFFFF, 0xC8453B),
            (0x219C9F, 0xFFFFFF), (0xE3659A, 0xFFFFFF),
        ];
        // Colours repeat every 12 numbers. The number must not be negative, since the remainder is
        // used as an index.
        var (field, mark) = colours[number % colours.Length];
        // Number 0 has a pattern of its own; after it each pattern serves three numbers, so 1 to 3
        // give 0 and 28 to 30 give 9. Number 17 takes colours 5 and pattern 16 / 3 = 5, the star.
        // Flags 12 apart share colours but lie four patterns apart, so no two from 0 to 30 are
        // alike.
        var pattern = number == 0 ? -1 : (number - 1) / 3 % 10;
        var cloth = Path("M9,4 H51 C53,4 54,5 53,7 L47,17 L53,27 C54,29 53,30 51,30 H9Z");
        var (ground, sign) = (Tone.From(Rgb(field)), Rgb(mark));

        canvas.Fill(cloth.Transformed(SKMatrix.CreateTranslation(1, 2)), Black.Faded(0.3f));
        canvas.Outlined(cloth, Ink.Down(ground.Light, ground.Base, ground.Dark), ground.Edge, 1);
        // Patterns may run past the flag, as the stripes and crosses do; the clip trims them to
        // the cloth and its notch.
        canvas.Within(cloth, () =>
        {
            switch (pattern)
            {
                case -1:
                    canvas.Motif(Motifs.Horseshoe, Box(20, 6, 22, 22));
                    break;
                case 0:
                    canvas.Stroke(Line(new(6, 34), new(44, 0)), sign, 7);
                    break;
                case 1:
                    for (var x = 15; x < 55; x += 12) canvas.Fill(Rect(x, 0, 6, 40), sign);
                    break;
                case 2:
                    canvas.Fill(Path("M9,4 L32,17 L9,30Z"), sign);
                    break;
                case 3:
                    canvas.Fill(Rect(25, 0, 7, 40), sign);
                    canvas.Fill(Rect(0, 13.5f, 60, 7), sign);
                    break;
                case 4:
                    canvas.Fill(Rect(9, 4, 21, 13), sign);
                    canvas.Fill(Rect(30, 17, 30, 13), sign);
                    break;
                case 5:
                    canvas.Star(28, 17, 9, Tone.From(sign));
                    break;
                case 6:
                    canvas.Fill(Rect(9, 9, 46, 4), sign);
                    canvas.Fill(Rect(9, 21, 46, 4), sign);
                    canvas.Fill(Circle(31, 17, 3), sign);
                    break;
                case 7:
                    canvas.Stroke(Path("M9,26 L21,10 L33,26 L45,10"), sign, 4);
                    break;
                case 8:
                    foreach (var (x, y) in ((float, float)[])[(17, 10), (29, 10), (41, 10), (23, 22), (35, 22)])
                    {
                        canvas.Fill(Polygon(new(x, y - 4.5f), new(x + 4.5f, y), new(x, y + 4.5f), new(x - 4.5f, y)), sign);
                    }

                    break;
                default:
                    // Reached by pattern 9, the last one that the remainder of ten can give.
                    canvas.Fill(Path("M9,4 L55,30 V40 H9Z"), sign);
                    break;
            }

            canvas.Fill(Rect(9, 4, 46, 8), White.Faded(0.18f));
        });
        // Stroked a second time because the pattern has covered the inner half of the first line.
        canvas.Stroke(cloth, ground.Edge, 1);

        // The staff, brass knob on top.
        canvas.Outlined(Round(Box(5, 2, 4, 35), 2), Ink.Across(Wood.Light, Wood.Dark), Wood.Edge, 0.8f);
        canvas.Outlined(Circle(7, 2.5f, 2.5f), Tone.Brass.Shaded, Tone.Brass.Edge, 0.7f);
    }
}
