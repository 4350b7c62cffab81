/*
 * Paints the shop's pictures and hands them to an ArtCatalog. Register is the way in: for each
 * picture it gives the catalog a name, a size and a delegate, and the private methods do the
 * drawing when that delegate runs. Scatter places diamonds and coins, Floor lays the ground
 * shadow, Burst draws rays, and Chest takes its contents as a delegate. The class holds no
 * changing state, only three colour tones, so no picture depends on another having been painted.
 * Within a method the order of calls does matter, because later shapes cover earlier ones.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The shop: the frames and pictures of the currency packs, the package page, its lucky bags and the special packages.</summary>
public sealed class ShopArt : IArtSet
{
    /// <summary>
    /// The four colours run from lightest to darkest; the methods read them back as Light, Base,
    /// Dark and Edge. Wood is for the chest, Burlap for the coin sack and Velvet for the bed of the
    /// diamond tray.
    /// </summary>
    private static readonly Tone Wood = Tone.Of(0xD39A5E, 0xA9713F, 0x7A4A2B, 0x3A200E);
    private static readonly Tone Burlap = Tone.Of(0xEBD3A2, 0xCFAE73, 0xA07D45, 0x4E3818);
    private static readonly Tone Velvet = Tone.Of(0xC24A5C, 0x8E2238, 0x5E1224, 0x2A0610);

    public void Register(ArtCatalog catalog)
    {
        catalog.Picture("SH_box_shop", 200, 251, PackFrame);
        catalog.Picture("SH_btn_purchase", 200, 57, canvas => canvas.Button(Box(2, 1, 196, 53), Tone.Green, 16));
        catalog.Picture("SH_btn_purchase_bg", 1160, 660, PackageBackdrop);

        // The place in this array gives the picture its number, so inserting or removing an entry
        // renames the ones after it. DiamondHeap must keep its place although the loop skips it:
        // without it the pouch would move from 3 to 2.
        Action<SKCanvas>[] diamonds =
        [
            OneDiamond, DiamondHeap, DiamondPouch, DiamondTray, c => Chest(c, Gems, glow: false),
            c => Chest(c, Heap, glow: true, spill: true),
        ];
        foreach (var (index, paint) in diamonds.Index())
        {
            // The second pack is also shown on the title screen, which paints it.
            if (index != 1) catalog.Picture($"SH_btn_purchase_diamond_{index + 1}", 204, 130, paint);
        }
        // As with the diamonds, position is the number: CoinStack is coin_1 and the glowing chest
        // is coin_4.
        Action<SKCanvas>[] coins = [CoinStack, CoinStacks, CoinSack, c => Chest(c, Coins, glow: true)];
        foreach (var (index, paint) in coins.Index()) catalog.Picture($"SH_btn_purchase_coin_{index + 1}", 204, 130, paint);

        (Tone Silk, Action<SKCanvas, float, float> Badge)[] bags =
        [
            (Tone.Red, (c, x, y) => c.Rosette(x, y, 11, Tone.Gold)),
            (Tone.Green, Sun),
            (Tone.Navy, (c, x, y) => c.Star(x, y, 13, Tone.Gold)),
        ];
        // Index counts from zero and the names from one. The loop variables are new on each pass,
        // so each delegate keeps its own silk and badge even if it runs after the loop has ended.
        foreach (var (index, (silk, badge)) in bags.Index())
        {
            // The package's name is written in black just under the bag, so the picture carries a cream plate for it.
            catalog.Picture($"SH_box_lucky_bag_{index + 1}", 341, 156, canvas =>
            {
                // The ellipse reaches 165 to each side of x 170 and 58 above and below y 60, so it
                // spans 5 to 335 and 2 to 118, inside the 341 by 156 picture.
                Burst(canvas, 170, 60, 165, 58, Tone.Gold.Light.Faded(0.6f));
                canvas.Glow(Box(90, 0, 160, 118), Tone.Gold.Light.Faded(0.45f));
                // The plate ends at y 154, which leaves two units of the picture's height for its
                // shadow. The bag's cloth ends near y 106, so the two do not touch.
                var plate = Box(24, 117, 293, 37);
                canvas.Shadow(Round(plate, 10), 1.5f, 1.2f);
                canvas.Panel(plate, Tone.Cream, 10, 2.5f);
                // A width of 96 draws the bag at its natural scale of 1; the badge then lands at
                // (172, 78) in the picture.
                LuckyBag(canvas, Box(122, 6, 96, 108), silk, badge);
                canvas.Sparkle(236, 22, 7);
                canvas.Sparkle(104, 40, 5);
            });
        }

        // Here the bag is 40 wide, a scale of 40 / 96 or about 0.42. The badge shrinks with it, so
        // the rosette's 5 comes out at about 2 units.
        catalog.Worded("SH_btn_ration_gift", 100, 80, new("Packages", "禮包", "礼包"),
            (canvas, words) => canvas.SideButton(box => LuckyBag(canvas, Box(box.MidX - 20, box.Top + 2, 40, 44), Tone.Red,
                (c, x, y) => c.Rosette(x, y, 5, Tone.Gold)), words));

        Tone[] boxes = [Tone.Red, Tone.Silver, Tone.Gold];
        foreach (var (index, tone) in boxes.Index())
        {
            // The boxes grow with their number: 34, 39 and 44 units. The variable belongs to one
            // pass of the loop, so each delegate keeps its own size.
            var size = 34 + index * 5;
            catalog.Worded($"SH_btn_giftpack_{index + 1}", 100, 80, new("Special", "特別禮包", "特别礼包"),
                (canvas, words) => canvas.SideButton(box =>
                    GiftBox(canvas, Box(box.MidX - size / 2f, box.Bottom - size - 1, size, size), tone), words, Tone.Navy));
        }

        (Words Name, Tone Box)[] specials =
        [
            (new("Gift Pack", "禮物包", "礼物包"), Tone.Red),
            (new("Select Pack", "精選包", "精选包"), Tone.Silver),
            (new("Deluxe Pack", "豪華包", "豪华包"), Tone.Gold),
        ];
        // The number handed to SpecialBanner does more than name the picture: it sets how many
        // carrots are drawn, and 3 also selects gold rays.
        foreach (var (index, (name, tone)) in specials.Index())
        {
            catalog.Worded($"SH_special_package_{index + 1}", 740, 420, name, (canvas, words) =>
                SpecialBanner(canvas, words, tone, index + 1));
        }
    }

    /// <summary>A pack's frame: a cream card in brass, a green band for the amount, a clear middle and a foot for the price.</summary>
    private static void PackFrame(SKCanvas canvas)
    {
        // The card stops at y 247 in a picture 251 high, so the shadow below it has room.
        var card = Box(2, 1, 196, 246);
        canvas.Shadow(Round(card, 14), 2, 1.5f);
        canvas.Fill(Round(card, 14), Tone.Brass.Edge);
        canvas.Fill(Round(card.Inset(1), 13), Tone.Brass.Polished);
        var face = card.Inset(4);
        canvas.Fill(Round(face, 10), Ink.Down(Tone.Cream.Light, Tone.Cream.Base, Tone.Cream.Dark));
        // The bands below are plain rectangles as wide as the picture, some running past the card;
        // clipping to the face gives them its rounded corners and keeps them off the brass rim.
        // The last band, for instance, would reach y 256.
        canvas.Within(Round(face, 10), () =>
        {
            canvas.Fill(Rect(0, 0, 200, 50), Ink.Down(Tone.RacingGreen.Light, Tone.RacingGreen.Base, Tone.RacingGreen.Dark));
            canvas.Fill(Rect(0, 48, 200, 2.5f), Tone.Brass.Base);
            canvas.Gloss(Box(6, 6, 188, 40), 8, 0.15f);
            canvas.Sunburst(100, 118, 110, Tone.Gold.Light.Faded(0.6f), 18);
            canvas.Glow(Box(30, 66, 140, 110), White.Faded(0.7f));
            canvas.Fill(Rect(0, 186, 200, 70), Tone.Cream.Dark.Faded(0.6f));
            canvas.Fill(Rect(0, 186, 200, 1.2f), Tone.Brass.Base.Faded(0.6f));
        });
        // The well starts at x 64, which leaves the left end of the green band free. It is drawn
        // after the clip has ended, on top of the band and its gloss.
        canvas.Well(Box(64, 9, 124, 32), 8);
    }

    /// <summary>
    /// Fills the package page with a green panel, a faint pattern of horseshoes, light from above
    /// and a stitched border. The pattern and the light are clipped to the panel, while the
    /// stitches come last so that neither covers them.
    /// </summary>
    private static void PackageBackdrop(SKCanvas canvas)
    {
        var panel = Box(2, 1, 1156, 655);
        canvas.Shadow(Round(panel, 18), 3, 2);
        canvas.Panel(panel, Tone.RacingGreen, 18, 4);
        canvas.Within(Round(panel.Inset(5), 14), () =>
        {
            for (var row = 0; row < 9; row++)
            {
                for (var column = 0; column < 16; column++)
                {
                    // Odd rows move right by half a column, 37 of 74, so the horseshoes stand in a
                    // brick pattern: row 1, column 0 is at (77, 114). The last one in an odd row
                    // is at x 1187, beyond the panel, where the clip removes it.
                    var (x, y) = (40 + column * 74 + row % 2 * 37, 40 + row * 74);
                    // Silhouette keeps only the motif's shape and paints it in nearly clear white,
                    // so the pattern does not compete with what lies over it. Odd rows are turned
                    // upside down.
                    canvas.At(x, y, () => canvas.Silhouette(White.Faded(0.05f), () => canvas.Motif(Motifs.Horseshoe, Around(0, 0, 14))), 1,
                        row % 2 == 0 ? 0 : 180);
                }
            }

            // The glow is centred on the top edge, at y 0, so only its lower half shows and the
            // light seems to fall from above.
            canvas.Glow(Box(180, -220, 800, 440), Tone.RacingGreen.Light.Faded(0.45f));
        });
        canvas.Stitches(Round(panel.Inset(11), 10), Tone.Brass.Base.Faded(0.5f), 1.2f);
    }

    /// <summary>Rays that fade out within an ellipse, so that they never meet the picture's edge.</summary>
    private static void Burst(SKCanvas canvas, float x, float y, float across, float down, SKColor color)
    {
        // Restores the canvas when the method ends, by any path, so the stretch below does not
        // reach later drawing.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        // Rays are drawn in a circle of radius down and stretched sideways into the ellipse: 165 /
        // 58 widens them about 2.8 times. Moving to the centre first keeps the centre itself from
        // being stretched. The value of down must not be zero, since it divides.
        canvas.Scale(across / down, 1);
        canvas.Sunburst(0, 0, down, color, 20);
    }

    /// <summary>
    /// The shadow under a pack, centred on x. Its height is fixed at 116 to 127, which suits the
    /// 130-unit pack pictures and no other size. Callers draw it before the objects that stand on
    /// it.
    /// </summary>
    private static void Floor(SKCanvas canvas, float x, float width) =>
        canvas.Fill(Oval(Box(x - width / 2, 116, width, 11)), Black.Faded(0.3f));

    /// <summary>
    /// A single stone by way of Scatter, so size is the full width and turn is in degrees, just as
    /// in the lists.
    /// </summary>
    private static void Diamond(SKCanvas canvas, float x, float y, float size, float turn = 0) =>
        Scatter(canvas, Motifs.Diamond, (x, y, size, turn));

    private static void Coin(SKCanvas canvas, float x, float y, float size, float turn = 0) =>
        Scatter(canvas, Motifs.Coin, (x, y, size, turn));

    /// <summary>Stones or coins of one motif, each at its own centre, size and turn.</summary>
    private static void Scatter(SKCanvas canvas, string motif, params ReadOnlySpan<(float X, float Y, float Size, float Turn)> pieces)
    {
        // Size is a full width, so it is halved for the distance from the centre. The canvas is
        // moved to the piece first, which makes it turn about its own middle. Pieces are drawn in
        // list order, later ones on top, and an empty list draws nothing. The lambda uses only the
        // unpacked values, since a span cannot be captured.
        foreach (var (x, y, size, turn) in pieces) canvas.At(x, y, () => canvas.Motif(motif, Around(0, 0, size / 2)), 1, turn);
    }

    private static void OneDiamond(SKCanvas canvas)
    {
        canvas.Glow(Box(52, 4, 100, 110), Tone.Blue.Light.Faded(0.5f));
        Floor(canvas, 102, 70);
        Diamond(canvas, 102, 66, 88);
        canvas.Sparkle(140, 26, 9);
        canvas.Sparkle(66, 44, 5);
    }

    /// <summary>
    /// Builds the pile from the ground up: the three low stones come first and the largest, at y
    /// 46, last, so that each layer overlaps the one beneath it.
    /// </summary>
    private static void DiamondHeap(SKCanvas canvas)
    {
        canvas.Glow(Box(38, 10, 128, 110), Tone.Blue.Light.Faded(0.45f));
        Floor(canvas, 102, 104);
        Scatter(canvas, Motifs.Diamond,
            (74, 96, 40, -16), (130, 96, 40, 14), (102, 100, 42, 0), (86, 70, 44, -8), (120, 70, 44, 10), (102, 46, 50, 0));

        canvas.Sparkle(146, 30, 8);
        canvas.Sparkle(62, 52, 5);
    }

    /// <summary>
    /// Draws the closed pouch first, then its open mouth, the cord, the stones in the neck and
    /// those on the ground. That order lets the stones cover the cord and the back of the opening.
    /// </summary>
    private static void DiamondPouch(SKCanvas canvas)
    {
        canvas.Glow(Box(30, 6, 150, 116), Tone.Blue.Light.Faded(0.35f));
        Floor(canvas, 100, 140);
        var pouch = Path("M62,40 C44,52 36,78 42,96 C46,110 60,118 84,118 C108,118 122,110 126,96 C132,78 122,52 106,40Z");
        canvas.Shadow(pouch, 2, 1.5f);
        canvas.Outlined(pouch, Ink.Slanted(Tone.Leather.Light, Tone.Leather.Base, Tone.Leather.Dark), Tone.Leather.Edge, 1.6f);
        canvas.Stitches(Path("M50,96 C62,108 106,108 118,96"), Tone.Brass.Light.Faded(0.7f), 1.2f);
        canvas.Fill(Path("M56,56 C52,66 50,78 52,90"), White.Faded(0));
        canvas.Stroke(Path("M54,60 C50,70 49,80 51,90"), White.Faded(0.35f), 3);

        // The neck falls open and spills stones onto the ground to the right.
        canvas.Outlined(Oval(Box(56, 30, 56, 18)), Ink.Down(Tone.Leather.Dark, Tone.Leather.Edge), Tone.Leather.Edge, 1.2f);
        // The same curve is stroked twice, wide and dark, then narrow and light. The dark line
        // shows about one unit on either side and gives the cord its outline.
        canvas.Stroke(Path("M60,42 C74,50 96,50 108,42"), Tone.Gold.Edge, 3.5f);
        canvas.Stroke(Path("M60,42 C74,50 96,50 108,42"), Tone.Gold.Light, 1.6f);
        Diamond(canvas, 74, 30, 30, -12);
        Diamond(canvas, 96, 28, 32, 10);
        Diamond(canvas, 86, 18, 30);
        Scatter(canvas, Motifs.Diamond, (140, 106, 30, 14), (164, 110, 24, -10), (152, 86, 26, 24), (182, 112, 18, 0));

        canvas.Sparkle(118, 12, 7);
    }

    /// <summary>
    /// Lays the gold rim, then a velvet bed inside it, then the stones, so the bed must stay within
    /// the rim's outline. Both shapes widen towards the viewer, and the rows of stones follow them.
    /// </summary>
    private static void DiamondTray(SKCanvas canvas)
    {
        canvas.Glow(Box(16, 0, 172, 126), Tone.Blue.Light.Faded(0.35f));
        Floor(canvas, 102, 176);
        var rim = Path("M14,70 L44,38 H160 L190,70 L180,112 H24Z");
        canvas.Shadow(rim, 2, 1.5f);
        canvas.Outlined(rim, Ink.Down(Tone.Gold.Light, Tone.Gold.Base, Tone.Gold.Dark), Tone.Gold.Edge, 1.6f);
        var bed = Path("M26,70 L50,46 H154 L178,70 L170,100 H34Z");
        canvas.Fill(bed, Ink.Down(Velvet.Dark, Velvet.Base, Velvet.Dark));
        canvas.Stroke(bed, Velvet.Edge, 1.4f);
        // Rows go from back to front, so nearer stones overlap farther ones. They hold 4, 5 and 6
        // stones of size 22, 25 and 28, at y 52, 68 and 84.
        for (var row = 0; row < 3; row++)
        {
            var count = 4 + row;
            var y = 52 + row * 16f;
            var half = 38 + row * 12f;
            // Spreads the row evenly from 102 - half to 102 + half: row 0 stands at x 64, 89.3,
            // 114.7 and 140. It needs a count above one, which 4 + row ensures. The turn uses
            // whole-number division, so four stones turn by -12, -6, 0 and 6 degrees.
            for (var i = 0; i < count; i++) Diamond(canvas, 102 - half + i * 2 * half / (count - 1), y, 22 + row * 3, (i - count / 2) * 6);
        }

        canvas.Stroke(Path("M22,104 H182"), Tone.Gold.Light.Faded(0.7f), 1.4f);
        canvas.Sparkle(168, 30, 8);
        canvas.Sparkle(40, 40, 5);
    }

    /// <summary>An open treasure chest, its contents heaped above the rim.</summary>
    private static void Chest(SKCanvas canvas, Action<SKCanvas> contents, bool glow, bool spill = false)
    {
        // Glow and rays go down before everything else so that they stay behind the chest. The
        // ellipse spans x 2 to 202 and y 0 to 124, inside the 204 by 130 picture.
        if (glow)
        {
            Burst(canvas, 102, 62, 100, 62, Tone.Gold.Light.Faded(0.75f));
            canvas.Glow(Box(26, -10, 152, 130), Tone.Gold.Light.Faded(0.6f));
        }

        Floor(canvas, 102, 150);
        var lid = Path("M38,50 L48,14 C60,4 144,4 156,14 L166,50Z");
        canvas.Outlined(lid, Ink.Down(Wood.Light, Wood.Base, Wood.Dark), Wood.Edge, 1.4f);
        canvas.Fill(Path("M46,46 L54,18 C64,11 140,11 150,18 L158,46Z"), Ink.Down(Wood.Dark.Darker(0.3f), Wood.Edge));
        // The two straps on the lid narrow from ten units at the bottom to six at the top. The
        // cast gives the list the type that foreach needs.
        foreach (var x in (float[])[66, 138])
            canvas.Outlined(Path($"M{x - 5},48 L{x - 3},10 H{x + 3} L{x + 5},48Z"), Tone.Gold.Shaded, Tone.Gold.Edge, 1);

        // Contents must be drawn after the lid and before the body. The body starts at y 62 and
        // its gold rim at 58, and they hide the lower parts of the pieces, which makes these seem
        // to lie inside. The delegate draws in the coordinates of the whole picture.
        contents(canvas);

        var body = Path("M32,62 H172 L166,118 H38Z");
        canvas.Outlined(body, Ink.Down(Wood.Light, Wood.Base, Wood.Dark), Wood.Edge, 1.5f);
        foreach (var y in (float[])[80, 98]) canvas.Stroke(Path($"M35,{y} H169"), Wood.Edge.Faded(0.5f), 1);
        canvas.Outlined(Rect(28, 58, 148, 9), Ink.Down(Tone.Gold.Light, Tone.Gold.Dark), Tone.Gold.Edge, 1.2f);
        foreach (var x in (float[])[54, 150])
            canvas.Outlined(Path($"M{x - 6},67 H{x + 6} L{x + 5},117 H{x - 5}Z"), Tone.Gold.Shaded, Tone.Gold.Edge, 1);
        canvas.Outlined(Round(Box(92, 70, 20, 24), 4), Tone.Gold.Shaded, Tone.Gold.Edge, 1.2f);
        // The keyhole starts with an arc of radius 3 that ends 0.1 to the right of its start,
        // because an arc that ends exactly where it began draws nothing. The lines after it add
        // the slot below.
        canvas.Fill(Path("M102,78 a3,3 0 1 1 0.1,0 L104,88 H100Z"), Tone.Gold.Edge);
        canvas.Stroke(Path("M34,61 H110"), White.Faded(0.6f), 1.4f);
        // Spilt stones follow the body and lock so that the chest cannot cover them.
        if (spill) Spill(canvas);
        if (glow) canvas.Sparkle(176, 22, 9);
        canvas.Sparkle(30, 40, 6);
    }

    /// <summary>
    /// Pairs the stones about x 102, working from the low outer ones to the middle, so the centre
    /// lies on top. The outermost, at y 56, are partly hidden by the rim that Chest draws
    /// afterwards.
    /// </summary>
    private static void Gems(SKCanvas canvas)
    {
        Scatter(canvas, Motifs.Diamond,
            (52, 56, 28, -20), (152, 56, 28, 20), (70, 48, 32, -10), (134, 48, 32, 12), (88, 40, 34, -4), (116, 40, 34, 6),
            (102, 30, 38, 0), (78, 28, 24, -12), (126, 28, 24, 14));
    }

    /// <summary>More than the chest holds: a mound above the rim and stones spilt on the ground in front.</summary>
    private static void Heap(SKCanvas canvas)
    {
        // Gems fills the chest as usual, and the three stones added next raise the middle into a
        // peak at y 8.
        Gems(canvas);
        Scatter(canvas, Motifs.Diamond, (88, 18, 30, -8), (116, 18, 30, 10), (102, 8, 34, 0));
    }

    /// <summary>The stones that spill over the front of the fullest chest, drawn after it.</summary>
    private static void Spill(SKCanvas canvas)
    {
        // The centres lie to the left and right of the wooden body, at the height of its foot, so
        // the lock and front stay visible.
        Scatter(canvas, Motifs.Diamond, (24, 110, 26, -20), (182, 108, 28, 16), (196, 118, 18, -6), (12, 120, 16, 30));
    }

    /// <summary>
    /// The coin counterpart of Gems, rising in the same way from the sides to the middle. One small
    /// diamond is added last, so it lies on top of the coins.
    /// </summary>
    private static void Coins(SKCanvas canvas)
    {
        Scatter(canvas, Motifs.Coin,
            (50, 56, 26, -30), (154, 56, 26, 30), (68, 48, 30, -14), (136, 48, 30, 16), (86, 40, 32, -6), (118, 40, 32, 8),
            (102, 32, 34, 0), (80, 26, 26, -20), (124, 26, 26, 20), (102, 16, 26, 0));

        Diamond(canvas, 58, 40, 18, -20);
    }

    /// <summary>A stack of coins seen a little from above, each stamped with a horseshoe on top.</summary>
    private static void Stack(SKCanvas canvas, float x, float bottom, int coins, float radius = 22)
    {
        // Height is half the height of a coin's ellipse, and rim is the step from one coin to the
        // next. With radius 28 they are 11.76 and 8.4.
        var (height, rim) = (radius * 0.42f, radius * 0.3f);
        // Coins are laid from the bottom up, each covering all but a lower strip of the one
        // before; that strip reads as the coin's edge.
        for (var coin = 0; coin < coins; coin++)
        {
            var y = bottom - coin * rim;
            canvas.Outlined(Oval(Box(x - radius, y - height, 2 * radius, 2 * height)),
                Ink.Across(Tone.Gold.Dark, Tone.Gold.Base, Tone.Gold.Light, Tone.Gold.Base, Tone.Gold.Dark), Tone.Gold.Edge, 1);
        }

        // The centre of the top coin: 8 coins of radius 28 from bottom 108 give 108 - 7 * 8.4 =
        // 49.2. Coins must be at least 1, because the face below is drawn whatever the count and
        // at 0 would sit under the stack's foot.
        var top = bottom - (coins - 1) * rim;
        canvas.Fill(Oval(Box(x - radius + 2, top - height + 1, 2 * radius - 4, 2 * height - 3)), Ink.Down(Tone.Gold.Light, Tone.Gold.Base));
        canvas.At(x, top - 1, () =>
            canvas.Silhouette(Tone.Gold.Dark, () => canvas.Motif(Motifs.Horseshoe, Around(0, 0, radius * 0.45f))), 1);
        canvas.Stroke(Path($"""
            M{x - radius * 0.6f},{top - height * 0.45f}
            Q{x - radius * 0.2f},{top - height * 0.85f} {x + radius * 0.2f},{top - height * 0.8f}
            """),
            White.Faded(0.7f), 1.4f);
    }

    private static void CoinStack(SKCanvas canvas)
    {
        canvas.Glow(Box(48, 6, 110, 116), Tone.Gold.Light.Faded(0.45f));
        Floor(canvas, 102, 84);
        Stack(canvas, 102, 108, 8, 28);
        Coin(canvas, 148, 106, 26, 20);
        canvas.Sparkle(138, 30, 8);
    }

    /// <summary>
    /// The middle stack comes after the outer two because its foot is lowest, at 112 against 102
    /// and 104, and so it stands nearest. It is also the tallest, with its top coin at about y 50.
    /// </summary>
    private static void CoinStacks(SKCanvas canvas)
    {
        canvas.Glow(Box(26, 4, 152, 120), Tone.Gold.Light.Faded(0.45f));
        Floor(canvas, 102, 150);
        Stack(canvas, 64, 102, 6, 24);
        Stack(canvas, 142, 104, 5, 24);
        Stack(canvas, 102, 112, 9, 26);
        Coin(canvas, 38, 110, 24, -20);
        Coin(canvas, 172, 112, 22, 25);
        canvas.Sparkle(152, 28, 8);
    }

    /// <summary>
    /// Follows the same order as DiamondPouch: body, mouth, cord, then the coins in the neck over
    /// the cord, and at the end those on the ground.
    /// </summary>
    private static void CoinSack(SKCanvas canvas)
    {
        canvas.Glow(Box(30, 0, 150, 126), Tone.Gold.Light.Faded(0.45f));
        Floor(canvas, 100, 150);
        var sack = Path("M70,36 C44,52 34,80 40,98 C46,114 66,120 98,120 C130,120 150,114 156,98 C162,80 152,52 126,36Z");
        canvas.Shadow(sack, 2, 1.5f);
        canvas.Outlined(sack, Ink.Slanted(Burlap.Light, Burlap.Base, Burlap.Dark), Burlap.Edge, 1.6f);
        // The weave is a grid of lines six units apart that runs well past the sack; the clip cuts
        // it to the sack's outline.
        canvas.Within(sack, () =>
        {
            for (var y = 40; y < 124; y += 6) canvas.Stroke(Path($"M30,{y} H170"), Burlap.Dark.Faded(0.25f), 1);
            for (var x = 30; x < 170; x += 6) canvas.Stroke(Path($"M{x},30 V124"), Burlap.Light.Faded(0.25f), 1);
        });
        canvas.Stroke(Path("M50,70 C46,80 46,90 50,100"), White.Faded(0.35f), 4);

        // A coin stamped on the sack, and the neck open with coins spilling over.
        canvas.Silhouette(Burlap.Edge.Faded(0.6f), () => canvas.Motif(Motifs.Horseshoe, Around(98, 86, 18)));
        canvas.Outlined(Oval(Box(66, 26, 64, 18)), Ink.Down(Burlap.Dark, Burlap.Edge), Burlap.Edge, 1.2f);
        canvas.Stroke(Path("M70,40 C84,48 112,48 126,40"), Tone.Red.Edge, 4);
        canvas.Stroke(Path("M70,40 C84,48 112,48 126,40"), Tone.Red.Base, 2);
        Coin(canvas, 82, 30, 28, -16);
        Coin(canvas, 112, 28, 28, 12);
        Coin(canvas, 97, 20, 30);
        Scatter(canvas, Motifs.Coin, (152, 110, 26, 20), (174, 114, 22, -30), (164, 94, 22, 40));

        canvas.Sparkle(132, 12, 7);
    }

    /// <summary>A lucky bag of silk tied at the neck with a gold cord, a badge on its front.</summary>
    private static void LuckyBag(SKCanvas canvas, SKRect box, Tone silk, Action<SKCanvas, float, float> badge)
    {
        // The bag is drawn on a grid 96 units wide and scaled by the box's width. Only the box's
        // left, top and width are read, so its height does not stretch the bag: callers pass 96 by
        // 108 or 40 by 44.
        canvas.At(box.Left, box.Top, () =>
        {
            var bag = Path("M34,30 C16,40 6,62 10,80 C14,96 30,100 48,100 C66,100 82,96 86,80 C90,62 80,40 62,30Z");
            var top = Path("M34,30 C28,22 22,12 26,4 C34,10 40,8 48,4 C56,8 62,10 70,4 C74,12 68,22 62,30Z");
            canvas.Shadow(bag, 2, 1.5f);
            // The gathered top goes first so that the bag's outline covers the seam they share at
            // y 30, and the cord then covers what is left of it.
            canvas.Outlined(top, Ink.Down(silk.Light, silk.Base, silk.Dark), silk.Edge, 1.4f);
            canvas.Outlined(bag, Ink.Slanted(silk.Light, silk.Base, silk.Dark), silk.Edge, 1.6f);
            canvas.Stroke(Path("M18,56 C14,66 14,76 18,86"), White.Faded(0.4f), 3.5f);
            canvas.Stroke(Path("M30,30 C42,36 54,36 66,30"), Tone.Gold.Edge, 5);
            canvas.Stroke(Path("M30,30 C42,36 54,36 66,30"), Tone.Gold.Light, 2.6f);
            canvas.Stroke(Path("M48,34 C44,42 40,48 36,54 M48,34 C52,42 56,48 60,52"), Tone.Gold.Edge, 3);
            canvas.Stroke(Path("M48,34 C44,42 40,48 36,54 M48,34 C52,42 56,48 60,52"), Tone.Gold.Light, 1.4f);
            canvas.Outlined(Circle(36, 55, 3), Tone.Gold.Shaded, Tone.Gold.Edge, 0.8f);
            canvas.Outlined(Circle(60, 53, 3), Tone.Gold.Shaded, Tone.Gold.Edge, 0.8f);
            // The badge comes last and is drawn in the bag's own grid, so it moves and shrinks
            // with the bag. Its centre is (50, 72) at whatever size.
            badge(canvas, 50, 72);
        }, box.Width / 96);
    }

    /// <summary>
    /// A badge in the form that LuckyBag expects: it draws about the given centre and reaches 15
    /// units out.
    /// </summary>
    private static void Sun(SKCanvas canvas, float x, float y)
    {
        for (var ray = 0; ray < 12; ray++)
        {
            // Twelve rays stand 30 degrees apart. Each is 16 degrees wide at the disc, which
            // leaves gaps of 14; ray 1 has its tip at 30 and its base at 22 and 38. The disc drawn
            // afterwards covers the bases.
            canvas.Fill(Polygon(Polar(x, y, 8, ray * 30 - 8), Polar(x, y, 15, ray * 30), Polar(x, y, 8, ray * 30 + 8)), Tone.Gold.Base);
        }

        canvas.Outlined(Circle(x, y, 8), Tone.Gold.Shaded, Tone.Gold.Edge, 1);
    }

    /// <summary>A gift box in the given colour, its ribbon of a contrasting metal.</summary>
    private static void GiftBox(SKCanvas canvas, SKRect box, Tone tone)
    {
        // Gold ribbon would vanish on a gold box, so that one gets red and the others gold.
        var ribbon = tone == Tone.Gold ? Tone.Red : Tone.Gold;
        // As in LuckyBag, the grid is scaled by width alone, here 64 units across. The box stands
        // on y 62.
        canvas.At(box.Left, box.Top, () =>
        {
            var body = Round(Box(8, 26, 48, 36), 3);
            var lid = Round(Box(4, 18, 56, 12), 3);
            canvas.Shadow(body, 2, 1.2f);
            canvas.Outlined(body, Ink.Slanted(tone.Light, tone.Base, tone.Dark), tone.Edge, 1.4f);
            canvas.Outlined(lid, Ink.Down(tone.Light, tone.Base), tone.Edge, 1.4f);
            // The ribbon runs from y 18 to 62, over lid and body alike, so it has to follow both.
            canvas.Fill(Rect(28, 18, 8, 44), Ink.Across(ribbon.Dark, ribbon.Base, ribbon.Light, ribbon.Base));
            var bow = Path("M32,18 C22,4 10,8 16,16 C20,20 26,20 32,18Z M32,18 C42,4 54,8 48,16 C44,20 38,20 32,18Z");
            canvas.Outlined(bow, Ink.Down(ribbon.Light, ribbon.Base, ribbon.Dark), ribbon.Edge, 1.2f);
            canvas.Stroke(Path("M8,22 H24"), White.Faded(0.65f), 2);
        }, box.Width / 64);
    }

    /// <summary>A special package's banner: the open box spilling prizes under the package's name, calm at the foot.</summary>
    private static void SpecialBanner(SKCanvas canvas, Caption words, Tone box, int number)
    {
        var whole = Box(0, 0, 740, 420);
        canvas.Fill(Round(whole, 22), Tone.Brass.Edge);
        canvas.Fill(Round(whole.Inset(2), 20), Tone.Brass.Polished);
        var face = whole.Inset(7);
        // The clip keeps the rays, the glow and the dark foot inside the brass frame, whose
        // visible width is the seven units of the inset.
        canvas.Within(Round(face, 16), () =>
        {
            canvas.Fill(Rect(0, 0, 740, 420), Ink.Down(Tone.Navy.Light, Tone.Navy.Base, Tone.Navy.Dark));
            canvas.Sunburst(370, 250, 430, (number == 3 ? Tone.Gold.Light : Tone.Blue.Light).Faded(0.35f), 30);
            canvas.Glow(Box(150, 110, 440, 280), Tone.Gold.Light.Faded(0.5f));
            // Fades from clear to dark navy over the last 60 units, so the rays and glow die away
            // at the foot without a visible edge.
            canvas.Fill(Rect(0, 360, 740, 60), Ink.Down(Tone.Navy.Dark.Faded(0), Tone.Navy.Dark));
        });

        // The box itself, lid thrown back, prizes rising out of it.
        canvas.At(370, 250, () =>
        {
            // Coordinates are now counted from the middle of the box, at (370, 250) in the
            // picture. The lid goes first, the prizes over it, and the body last to hide their
            // lower ends.
            var lid = Path("M-120,-56 L-104,-118 L36,-104 L24,-44Z");
            canvas.Shadow(lid, 3, 2);
            canvas.Outlined(lid, Ink.Slanted(box.Light, box.Base, box.Dark), box.Edge, 2);
            var ribbon = box == Tone.Gold ? Tone.Red : Tone.Gold;
            canvas.Fill(Path("M-52,-50 L-44,-111 L-30,-110 L-38,-48Z"), ribbon.Base);

            Scatter(canvas, Motifs.Diamond,
                (-60, -70, 64, -16), (40, -84, 70, 14), (-10, -108, 80, 0), (80, -40, 56, 24), (-96, -30, 50, -24));

            Scatter(canvas, Motifs.Coin, (-30, -56, 58, -10), (24, -52, 58, 12), (110, -82, 46, 30), (-126, -84, 42, -30));

            // Draws as many carrots as the banner's number, each 60 further right, 10 higher and
            // 25 degrees further round. The third is at (-10, -140), which is (360, 110) in the
            // picture.
            for (var carrot = 0; carrot < number; carrot++)
            {
                canvas.At(-130 + carrot * 60, -120 - carrot * 10, () =>
                    canvas.Motif("rainbow_carrot", Around(0, 0, 28)), 1, -30 + carrot * 25);
            }

            // Painted after the prizes, so that they appear to come out from behind the front of
            // the box.
            var body = Round(Box(-110, -40, 220, 130), 8);
            canvas.Shadow(body, 4, 2);
            canvas.Outlined(body, Ink.Slanted(box.Light, box.Base, box.Dark), box.Edge, 2);
            canvas.Fill(Rect(-16, -40, 32, 130), Ink.Across(ribbon.Dark, ribbon.Base, ribbon.Light, ribbon.Base));
            canvas.Outlined(Round(Box(-118, -48, 236, 20), 5), Ink.Down(box.Light, box.Dark), box.Edge, 1.6f);
            canvas.Stroke(Path("M-100,-20 H-40"), White.Faded(0.6f), 3);
        });
        canvas.Sparkle(600, 150, 16);
        canvas.Sparkle(150, 190, 11);
        canvas.Sparkle(560, 300, 9);

        // The ribbon reaches down to y 98 and the third carrot up to about 82, so the ribbon must
        // come after the prizes, and the name after the ribbon.
        canvas.Ribbon(Box(150, 14, 440, 84), Tone.Claret);
        canvas.Title(words, Box(214, 18, 312, 56), 54);
    }
}
