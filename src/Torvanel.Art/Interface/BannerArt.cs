/*
 * Paints the event strips and posters with their words drawn into the picture. Register gives the
 * catalog a key, a size, the wording in three languages and a painter for each one. The painter
 * goes through one of two shared layouts, Strip or Poster, which runs a scene first and then lays
 * the plate or ribbon, two lines of words and a brass border over it. Scenes draw in the layout's
 * fixed coordinates, so each keeps its subject clear of the words. Nothing is kept between
 * paintings, and the colour tables are only read.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The event banners and posters. Nothing is written over them, so each carries its own headline and line below it.</summary>
public sealed class BannerArt : IArtSet
{
    /// <summary>
    /// Community reads entries 0 to 5 directly, so a table shorter than six would throw there.
    /// FirstPurchase dresses its rider in entry 2, so the order matters too.
    /// </summary>
    private static readonly Tone[] Silks =
    [
        Tone.Of(0xFF7A66, 0xDB3B30, 0xA82520, 0x3D0E0B), Tone.Of(0x9FD0FF, 0x3C8DD9, 0x1F5EA8, 0x0D2A4E),
        Tone.Of(0xFFF3B8, 0xF5CF55, 0xD49E2A, 0x62400E), Tone.Of(0xB98DF0, 0x7E4FC9, 0x57309A, 0x22113E),
        Tone.Of(0x8FE0A0, 0x2F9A50, 0x1B6B34, 0x0A2E14), Tone.Of(0xFFC9E0, 0xF07AAE, 0xC84A80, 0x5A1634),
    ];

    /// <summary>
    /// Used in turn by the foals of AuctionTen, which wraps round at the table's length, so rows
    /// can be added freely. The single horses of the other two posters repeat the colours of
    /// entries 1 and 2 as literals and do not follow a change made here.
    /// </summary>
    private static readonly Tone[] Coats =
    [
        Galloper.Bay, Tone.Of(0x6E5444, 0x4A362B, 0x2E211A, 0x120B07), Tone.Of(0xF2B277, 0xCB7A3A, 0x9A521F, 0x3D1D08),
        Tone.Of(0xE7E7E2, 0xB8B9B6, 0x898B88, 0x3B3C3A), Tone.Of(0x5A4A44, 0x2E2624, 0x1A1514, 0x050404),
    ];

    /// <summary>
    /// Each size must match the numbers written into Strip or Poster, which do not scale to the
    /// canvas. Each wording needs a line break in every language: the part before it becomes the
    /// headline and the part after it the smaller line. The side chosen by textLeft has to be the
    /// one that the scene leaves free.
    /// </summary>
    public void Register(ArtCatalog catalog)
    {
        catalog.Worded("banner_welcome", 700, 120, new("Welcome to Torvanel\nRead the latest news", "歡迎來到雲梭騎園\n閱讀最新消息", "欢迎来到云梭骑园\n阅读最新消息"),
            (canvas, words) => Strip(canvas, words, Tone.Navy, Welcome, textLeft: true));
        catalog.Worded("banner_competitions", 700, 120, new("Season competitions\nRace for the top prizes", "賽季競賽\n爭奪最高獎賞", "赛季竞赛\n争夺最高奖赏"),
            (canvas, words) => Strip(canvas, words, Tone.Claret, Competitions, textLeft: true));
        catalog.Worded("banner_packages", 700, 120, new("Gift packs\nNow in the shop", "超值禮包\n商店熱賣中", "超值礼包\n商店热卖中"),
            (canvas, words) => Strip(canvas, words, Tone.RacingGreen, Packages, textLeft: false));
        catalog.Worded("banner_guide", 700, 120, new("The owner's guide\nTrain, race, breed", "馬主指南\n訓練・比賽・配種", "马主指南\n训练・比赛・配种"),
            (canvas, words) => Strip(canvas, words, Tone.Leather, Guide, textLeft: false));
        catalog.Worded("banner_community", 700, 120,
            new("Meet the owners' club\nRace and chat together", "馬主俱樂部\n一起比賽、聊天", "马主俱乐部\n一起比赛、聊天"),
            (canvas, words) => Strip(canvas, words, Tone.Navy, Community, textLeft: true));

        catalog.Worded("banner_first_purchase", 740, 420,
            new("First purchase\nClaim a free 5-star horse in Missions", "首次儲值\n到任務領取免費五星馬", "首次储值\n到任务领取免费五星马"), FirstPurchase);
        catalog.Worded("banner_auction_stars", 740, 420,
            new("Champions of up to 7 stars\nare waiting for your bid", "最高七星冠軍馬\n正等待你出價", "最高七星冠军马\n正等待你出价"), AuctionStars);
        catalog.Worded("banner_auction_ten", 740, 420,
            new("Bid for ten\nand fill your ranch", "十連拍\n填滿你的牧場", "十连拍\n填满你的牧场"), AuctionTen);
    }

    /// <summary>A 700 x 120 strip: the picture fills it, and the words stand on a plate at one end.</summary>
    private static void Strip(SKCanvas canvas, Caption words, Tone plate, Action<SKCanvas> scene, bool textLeft)
    {
        var frame = Round(Box(0, 0, 700, 120), 12);
        // The border is stroked after this block, so that it lies over the scene and the plate and
        // is not cut by the frame.
        canvas.Within(frame, () =>
        {
            scene(canvas);
            // The outer end lies 20 beyond the strip, so the brass outline and the shifted shadow
            // show no edge there. The inner end slants the same way on both sides: from x 360 at
            // the top to 320 at the foot for words on the left, and from 380 to 340 for words on
            // the right. Invariant formatting keeps the path readable whatever the machine's
            // culture does to numbers.
            var (left, right) = textLeft ? (-20f, 360f) : (340f, 720f);
            var band = Path(textLeft
                ? FormattableString.Invariant($"M{left},0 H{right} L{right - 40},120 H{left}Z")
                : FormattableString.Invariant($"M{left + 40},0 H{right} V120 H{left}Z"));
            canvas.Fill(band.Transformed(SKMatrix.CreateTranslation(textLeft ? 6 : -6, 0)), Black.Faded(0.25f));
            canvas.Fill(band, Ink.Down(plate.Base.Faded(0.92f), plate.Dark.Faded(0.95f)));
            canvas.Stroke(band, Tone.Brass.Base, 2.5f);
            var lines = words.Text.Split('\n');
            // The boxes are fitted to the slant. On the left the second line ends at x 322 and
            // reaches down to y 104, where the plate's edge is at about 325, so a wider or lower
            // box would run off the plate.
            var box = textLeft ? Box(18, 0, 310, 120) : Box(386, 0, 298, 120);
            StableArt.GoldWord(canvas, lines[0], Box(box.Left, 14, box.Width, 54), 46);
            canvas.Letter(words with { Text = lines[1] }, Box(box.Left + 6, 70, box.Width - 12, 34), 26,
                Ink.Down(White, Rgb(0xFFF1C8)), plate.Edge);
        });
        // The inset of 1.5 is half the pen's width, so the dark line just reaches the picture's
        // edge. The narrower brass line on the same path leaves 0.7 of the dark showing on either
        // side.
        canvas.Stroke(Round(Box(1.5f, 1.5f, 697, 117), 11), Tone.Brass.Edge, 3);
        canvas.Stroke(Round(Box(1.5f, 1.5f, 697, 117), 11), Ink.Down(Tone.Brass.Light, Tone.Brass.Base, Tone.Brass.Dark), 1.6f);
    }

    /// <summary>
    /// Flags along a hanging string whose lowest point is sag below top. The two ends must be at
    /// least 26 apart, or count is 0 and the division for t has no usable result.
    /// </summary>
    private static void Bunting(SKCanvas canvas, float from, float to, float top, float sag)
    {
        // A quadratic curve goes only halfway to its control point, hence twice the sag here.
        canvas.Stroke(Path($"M{from},{top} Q{(from + to) / 2},{top + 2 * sag} {to},{top}"), Rgb(0x5A4032), 1.4f);
        SKColor[] flags = [Rgb(0xEC6252), Rgb(0xF5CF55), White, Rgb(0x3C8DD9), Rgb(0x3FA34D)];
        var count = (int)((to - from) / 26);
        for (var i = 0; i <= count; i++)
        {
            var t = (float)i / count;
            var x = from + (to - from) * t;
            // The same curve as the string's, so the flags hang on it. With Welcome's numbers, 320
            // to 700 gives a count of 14 and so 15 flags; the one at t = 0.5 is at x 510 and y 4 +
            // 12 = 16.
            var y = top + sag * 4 * t * (1 - t);
            canvas.Fill(Polygon(new(x - 9, y), new(x + 9, y + 0.5f), new(x, y + 16)), flags[i % flags.Length]);
            canvas.Fill(Polygon(new(x - 9, y), new(x, y + 16), new(x - 3, y + 1)), Black.Faded(0.08f));
        }
    }

    /// <summary>
    /// Painted from back to front. The rail starts at x 300 and the bunting at 320, both behind the
    /// slanted plate, so neither shows a loose end.
    /// </summary>
    private static void Welcome(SKCanvas canvas)
    {
        canvas.Fill(Rect(0, 0, 700, 120), Ink.Down(Rgb(0x4FA6E8), Rgb(0xCFEBFA)));
        Racecourse.Cloud(canvas, 400, 40, 0.45f);
        Racecourse.Cloud(canvas, 600, 24, 0.35f);
        canvas.At(370, -61, () => Racecourse.Grandstand(canvas, 0, 840), 0.4f);
        canvas.Fill(Rect(0, 100, 700, 20), Ink.Down(Rgb(0x6CB24A), Rgb(0x4E9A31)));
        canvas.At(0, 0, () => Racecourse.Rail(canvas, 98, 0.5f, 300, 700));
        Bunting(canvas, 320, 700, 4, 12);
    }

    private static void Competitions(SKCanvas canvas)
    {
        canvas.Fill(Rect(0, 0, 700, 120), Ink.Across(Rgb(0x2A0A10), Rgb(0x7E202E), Rgb(0xB8403A)));
        canvas.Sunburst(540, 70, 220, Tone.Gold.Light.Faded(0.6f), 20);
        canvas.Glyph(Glyphs.WinningPost, Box(630, 10, 70, 110));
        canvas.Motif("PT_Cup_3", Box(410, 30, 80, 84));
        canvas.Motif("PT_Cup_2", Box(560, 26, 84, 88));
        // The laurel and the large cup share the middle line x 520 and come after the smaller
        // cups, whose inner sides they overlap.
        canvas.Motif(Motifs.Laurel, Box(460, 4, 120, 116));
        canvas.Motif(Motifs.Cup, Box(478, 6, 84, 102));
        canvas.Sparkle(590, 24, 9);
        canvas.Sparkle(440, 40, 6);
        canvas.Fill(Rect(0, 110, 700, 10), Rgb(0x2A0A10).Faded(0.6f));
    }

    /// <summary>
    /// The hamper's rim spans 192 units, which at 0.72 round x 170 is about 101 to 239, well clear
    /// of the plate on the right.
    /// </summary>
    private static void Packages(SKCanvas canvas)
    {
        canvas.Fill(Rect(0, 0, 700, 120), Ink.Across(Rgb(0xF7D27A), Rgb(0xE89A3A), Rgb(0x17573F)));
        canvas.Sunburst(170, 70, 220, White.Faded(0.5f), 18);
        Hamper(canvas, 170, 72, 0.72f);
        foreach (var (x, y, r) in ((float, float, float)[])[(40, 30, 8), (300, 26, 10), (320, 90, 6), (60, 96, 5)]) canvas.Sparkle(x, y, r);
    }

    /// <summary>A wicker hamper brimming with diamonds, coins and carrots, tied with a red bow.</summary>
    private static void Hamper(SKCanvas canvas, float x, float y, float scale = 1) => canvas.At(x, y, () =>
    {
        // The contents come before the basket, so that the wicker and the rim hide their lower
        // parts and they seem to stand inside. This first box reaches down to -2, while the rim
        // covers -22 to -8.
        canvas.Motif("TR_FoodIcon1", Box(-92, -62, 60, 60));
        canvas.Motif(Motifs.Diamond, Box(-54, -66, 46, 46));
        canvas.Motif(Motifs.Diamond, Box(-6, -74, 52, 52));
        canvas.Motif(Motifs.Coin, Box(36, -54, 40, 40));
        canvas.Motif(Motifs.Coin, Box(-30, -44, 36, 36));
        canvas.Motif("TR_FoodIcon2", Box(52, -40, 40, 40));
        var wicker = Tone.Of(0xF0C888, 0xC89050, 0x8E6028, 0x4A2E0E);
        var basket = Path("M-90,-16 H90 L76,54 C74,60 70,62 64,62 H-64 C-70,62 -74,60 -76,54Z");
        canvas.Shadow(basket, 3, 2);
        canvas.Outlined(basket, Ink.Down(wicker.Light, wicker.Base, wicker.Dark), wicker.Edge, 1.5f);
        canvas.Within(basket, () =>
        {
            for (var row = -10; row < 62; row += 10)
            {
                for (var col = -96; col < 96; col += 16)
                {
                    // Every other row moves by 8, half the column step, like laid bricks. The
                    // first row gives -10 / 10 % 2 = -1 and moves left instead, which falls into
                    // the same pattern because the step is 16.
                    canvas.Stroke(Oval(Box(col + (row / 10 % 2) * 8, row, 14, 8)), wicker.Dark.Faded(0.5f), 1.4f);
                }
            }
        });
        canvas.Outlined(Round(Box(-96, -22, 192, 14), 7), Ink.Down(wicker.Light, wicker.Dark), wicker.Edge, 1.2f);
        canvas.Outlined(Path("M-12,-12 C-30,-30 -40,-4 -14,-4Z M12,-12 C30,-30 40,-4 14,-4Z"), Tone.Red.Shaded, Tone.Red.Edge, 1);
        canvas.Outlined(Round(Box(-8, -14, 16, 12), 4), Tone.Red.Shaded, Tone.Red.Edge, 1);
        canvas.Outlined(Path("M-6,-2 L-14,22 L-6,18 L0,-2Z M6,-2 L14,22 L6,18 L0,-2Z"), Tone.Red.Dark, Tone.Red.Edge, 0.8f);
    }, scale);

    private static void Guide(SKCanvas canvas)
    {
        canvas.Fill(Rect(0, 0, 700, 120), Ink.Across(Rgb(0xF3E6C4), Rgb(0xE0C890), Rgb(0x7A4A2B)));
        canvas.Glow(Box(40, -40, 300, 200), White.Faded(0.6f));
        canvas.At(0, 0, () => canvas.Motif(Motifs.Book, Box(110, 14, 150, 100)));
        // The box is centred on zero and At places it, so the tilt turns the watch about its own
        // middle. The horseshoe below works the same way.
        canvas.At(60, 70, () => canvas.Glyph(Glyphs.Stopwatch, Box(-42, -42, 84, 84)), 1, -12);
        canvas.At(296, 64, () => canvas.Motif(Motifs.Horseshoe, Box(-36, -36, 72, 72)), 1, 16);
        canvas.Sparkle(330, 20, 7);
    }

    private static void Community(SKCanvas canvas)
    {
        canvas.Fill(Rect(0, 0, 700, 120), Ink.Down(Rgb(0x5FB3EE), Rgb(0xD4EEFB)));
        canvas.Fill(Rect(0, 96, 700, 24), Ink.Down(Rgb(0x6CB24A), Rgb(0x4E9A31)));
        // Feet at 122 put the flat lower edge of each chest just below the strip, out of sight.
        // The cap takes the silks two entries on, wrapping from 4 to 0 and 5 to 1, so nobody's cap
        // matches his own silks.
        for (var i = 0; i < 6; i++)
            Jockey(canvas, 370 + i * 58, 122, 1.05f - (i % 2) * 0.08f, Silks[i], Silks[(i + 2) % Silks.Length].Base);
    }

    /// <summary>A jockey from the chest up, smiling, in his silks and cap.</summary>
    private static void Jockey(SKCanvas canvas, float x, float bottom, float scale, Tone silks, SKColor cap) => canvas.At(x, bottom, () =>
    {
        var skin = Tone.Of(0xFFD9B8, 0xF0BE96, 0xC8906A, 0x5A3420);
        canvas.Outlined(Path("M-28,0 C-28,-28 -20,-40 0,-42 C20,-40 28,-28 28,0Z"), silks.Shaded, silks.Edge, 1.2f);
        canvas.Fill(Path("M-28,0 C-28,-20 -24,-32 -16,-38 L-10,0Z M28,0 C28,-20 24,-32 16,-38 L10,0Z"), cap.Faded(0.9f));
        canvas.Outlined(Path("M-6,-44 H6 V-36 H-6Z"), skin.Shaded, skin.Edge, 0.8f);
        canvas.Outlined(Circle(0, -58, 15), Ink.Down(skin.Light, skin.Base), skin.Edge, 1.1f);
        canvas.Fill(Circle(-5, -58, 1.6f), Outline);
        canvas.Fill(Circle(5, -58, 1.6f), Outline);
        canvas.Stroke(Path("M-6,-51 Q0,-46 6,-51"), skin.Edge, 1.4f);
        canvas.Fill(Circle(-9, -53, 2.5f), Tone.Pink.Base.Faded(0.5f));
        canvas.Fill(Circle(9, -53, 2.5f), Tone.Pink.Base.Faded(0.5f));
        // Painted after the head to cover its crown. The curve rises only three quarters of the
        // way to its control points, to -73.5, just above the head's top at -73.
        canvas.Outlined(Path("M-16,-60 C-16,-78 16,-78 16,-60 C8,-64 -8,-64 -16,-60Z"), Ink.Down(cap.Lighter(0.3f), cap),
            cap.Darker(0.6f), 1.1f);
        canvas.Outlined(Path("M8,-62 C14,-64 22,-62 24,-58 C18,-58 12,-59 8,-60Z"), cap.Darker(0.2f), cap.Darker(0.6f), 0.8f);
        canvas.Stroke(Path("M-9,-70 C-5,-73 0,-74 4,-73"), White.Faded(0.7f), 2);
    }, scale);

    /// <summary>A 740 x 420 poster: a scene, and the words on a ribbon across its foot.</summary>
    private static void Poster(SKCanvas canvas, Caption words, Tone ribbon, Action scene, bool wordsOnTop = false)
    {
        var frame = Round(Box(0, 0, 740, 420), 20);
        canvas.Within(frame, () =>
        {
            scene();
            var lines = words.Text.Split('\n');
            // All the word positions hang from this one number. The ribbon covers y 292 to 396 at
            // the foot, or 24 to 128 when the words go on top, and the scene should keep its
            // subject out of that range.
            var top = wordsOnTop ? 18f : 286;
            canvas.Fill(Rect(0, top - 10, 740, 130), Ink.Down(Black.Faded(0), Black.Faded(0.45f), Black.Faded(0)));
            var band = Box(60, top + 6, 620, 104);
            canvas.Shadow(Round(band, 6), 4, 2);
            canvas.Ribbon(band, ribbon);
            StableArt.GoldWord(canvas, lines[0], Box(110, top + 4, 520, 54), 50);
            canvas.Letter(words with { Text = lines[1] }, Box(120, top + 56, 500, 30), 26, Ink.Down(White, Rgb(0xFFF1C8)), ribbon.Edge);
        });
        canvas.Stroke(Round(Box(2, 2, 736, 416), 18), Tone.Brass.Edge, 5);
        canvas.Stroke(Round(Box(2, 2, 736, 416), 18), Ink.Down(Tone.Brass.Light, Tone.Brass.Base, Tone.Brass.Dark), 3);
    }

    private static void FirstPurchase(SKCanvas canvas, Caption words) => Poster(canvas, words, Tone.Claret, () =>
    {
        canvas.Fill(Rect(0, 0, 740, 420), Ink.Down(Rgb(0x14263F), Rgb(0x30548A), Rgb(0x14263F)));
        canvas.Sunburst(370, 180, 420, Tone.Gold.Light.Faded(0.55f), 24);
        canvas.Glow(Box(170, 40, 400, 300), Rgb(0xFFF1B0).Faded(0.55f));
        for (var star = 0; star < 5; star++)
        {
            // Five stars at -40, -20, 0, 20 and 40, even about the middle one, which is larger.
            // For another count, the first angle must be minus half of the steps' total. The count
            // also has to agree with the five stars named in the wording.
            var angle = -40 + star * 20;
            var point = Polar(370, 230, 190, angle);
            canvas.Star(point.X, point.Y, star == 2 ? 30 : 24, Tone.Gold);
        }

        canvas.Fill(Oval(Box(220, 272, 300, 22)), Black.Faded(0.35f));
        new Galloper { Stride = 0.36f, Coat = Tone.Of(0xF2B277, 0xCB7A3A, 0x9A521F, 0x3D1D08), Silks = Silks[2], Sleeves = Palette.Navy }
            .Paint(canvas, Box(200, 86, 340, 196));
        canvas.Motif(Motifs.Gift, Box(580, 150, 110, 110));
        canvas.Sparkle(600, 140, 12);
        canvas.Sparkle(130, 110, 10);
        canvas.Sparkle(90, 220, 7);
    });

    /// <summary>
    /// The seats are bands 10 deep and 22 apart, their middles 20 higher than their ends; the ring
    /// is painted over the lowest. The horse comes after the light, so the beams fall behind it.
    /// </summary>
    private static void AuctionStars(SKCanvas canvas, Caption words) => Poster(canvas, words, Tone.Navy, () =>
    {
        canvas.Fill(Rect(0, 0, 740, 420), Ink.Down(Rgb(0x0A0C14), Rgb(0x1A1E2E), Rgb(0x2A2030)));
        // Tiered seats round the sale ring, in the dark.
        for (var tier = 0; tier < 4; tier++) canvas.Fill(Path($"""
            M0,{150 + tier * 22} Q370,{110 + tier * 22} 740,{150 + tier * 22} V{160 + tier * 22} Q370,{120 + tier * 22} 0,{160 + tier * 22}Z
            """), Rgb(0x3A2A30).Faded(0.8f));
        canvas.Fill(Oval(Box(80, 220, 580, 150)), Ink.Down(Rgb(0xD8B07A), Rgb(0xA87A48)));
        canvas.Stroke(Oval(Box(80, 220, 580, 150)), Ink.Down(Rgb(0xC99A62), Rgb(0x5A3A1E)), 10);
        foreach (var x in (float[])[200, 370, 540])
        {
            // Each beam widens from 28 at the top to 260 at y 300. Their middles are 170 apart, so
            // neighbours overlap from about y 184 down and the light builds up round the horse.
            canvas.Fill(Path($"M{x - 14},0 H{x + 14} L{x + 130},300 H{x - 130}Z"),
                Ink.Down(Rgb(0xFFF6C8).Faded(0.35f), Rgb(0xFFF6C8).Faded(0.05f)));
        }

        canvas.Glow(Box(190, 200, 360, 140), Rgb(0xFFF6C8).Faded(0.6f));
        canvas.Fill(Oval(Box(250, 282, 240, 18)), Black.Faded(0.4f));
        new Galloper { Ridden = false, Stride = 0.9f, Coat = Tone.Of(0x6E5444, 0x4A362B, 0x2E211A, 0x120B07) }.Paint(canvas,
            Box(236, 110, 268, 182));
        // Seven stars from -54 to 54 in steps of 18, matching the seven in the wording.
        for (var star = 0; star < 7; star++)
        {
            var point = Polar(370, 250, 210, -54 + star * 18);
            canvas.Star(point.X, point.Y, 20, Tone.Gold);
        }

        canvas.Sparkle(120, 70, 10);
        canvas.Sparkle(640, 90, 12);
    });

    private static void AuctionTen(SKCanvas canvas, Caption words) => Poster(canvas, words, Tone.RacingGreen, () =>
    {
        canvas.Fill(Rect(0, 0, 740, 420), Ink.Down(Rgb(0x4FA6E8), Rgb(0xD4EEFB)));
        Racecourse.Cloud(canvas, 80, 200, 0.7f);
        Racecourse.Cloud(canvas, 500, 170, 0.6f);
        canvas.Fill(Path("M0,250 C160,220 300,236 460,226 C580,218 680,228 740,232 V420 H0Z"), Ink.Down(Rgb(0x8CCB5C), Rgb(0x4E9A31)));
        canvas.At(0, 0, () => Racecourse.Rail(canvas, 252, 0.9f, 0, 740));
        for (var foal = 0; foal < 10; foal++)
        {
            // Odd foals stand 44 higher and are 14 smaller, as a farther row. Five coats over ten
            // foals use each coat twice, and because five is odd, once in each row. The stride
            // grows by 0.1 a foal, so no two are at the same point of it.
            var row = foal % 2;
            var x = 2 + foal * 52f;
            var size = 108 - row * 14;
            var coat = Coats[foal % Coats.Length];
            canvas.Fill(Oval(Box(x + 16, 382 - row * 44, size * 0.6f, 8)), Black.Faded(0.3f));
            // The box is measured up from the ground line, so both sizes stand on their shadows:
            // foal 1 is 94 wide and about 64 high, from y 274 to 338.
            new Galloper { Ridden = false, Stride = 0.1f * foal, Coat = coat, Hair = coat.Edge }.Paint(canvas,
                Box(x, 382 - row * 44 - size * 0.68f, size, size * 0.68f));
        }

        // The box starts at x 570, just past the last foal, which ends at 470 + 94 = 564. The
        // words go on top because the near row stands where the ribbon would otherwise lie.
        canvas.At(640, 318, () => canvas.Glyph(Glyphs.Gavel, Box(-70, -70, 140, 140)), 1, -8);
    }, wordsOnTop: true);
}
