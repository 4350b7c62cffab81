/*
 * Registers the pictures of the stable's main page, each as a name, a size and a routine that
 * paints it on a Skia canvas. Register is the way in: it pairs names with drawing routines, and
 * worded pictures also receive a caption from their three-language Words. The private painters
 * work in the fixed coordinates of their own picture, so sizes given in Register and numbers
 * inside the painters must change together. Shared frames such as Badge, MenuPlate and Tile take
 * the inner drawing as a callback and decide what lies under and over it. No state is kept between
 * drawings.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The stable's main page: its two columns of buttons, the horse menu, the calendar, the ticker and the missions.</summary>
public sealed class StableArt : IArtSet
{
    /// <summary>
    /// Four shades from lightest to darkest, used here for the pink variant of the calendar's next
    /// button.
    /// </summary>
    private static readonly Tone Pink = Tone.Of(0xE45A93, 0xB8326C, 0x8A1F4E, 0x3D0A21);

    public void Register(ArtCatalog catalog)
    {
        // A missing tone is handed on as null, which leaves the choice to SideButton; only the
        // shop button names its own. Motif boxes passed through here are centred on (32, 32),
        // which keeps drawings of different shapes in line.
        void Side(string name, Words words, Action<SKCanvas> glyph, Tone? tone = null) =>
            catalog.Worded(name, 100, 80, words, (canvas, caption) => canvas.SideButton(box => canvas.Glyph(glyph, box), caption, tone));

        Side("MA_btn_race", new("Races", "賽事", "赛事"), Glyphs.WinningPost);
        Side("RH_btn_buy_horse", new("Auction", "拍賣", "拍卖"), Glyphs.Gavel);
        Side("MA_btn_cup", new("Records", "紀錄", "纪录"), c => c.Motif(Motifs.Cup, Box(2, 2, 60, 60)));
        Side("MA_btn_in_app", new("Shop", "商店", "商店"), Glyphs.Diamonds, Tone.Navy);
        Side("MA_btn_list", new("Menu", "選單", "选单"), Glyphs.Tiles);
        Side("UG_btn_chat_room", new("Chat", "聊天", "聊天"), c => c.Motif(Motifs.Chat, Box(2, 2, 60, 60)));
        Side("MA_btn_notice", new("News", "公告", "公告"), Glyphs.Newspaper);
        Side("MA_btn_mail", new("Mail", "郵件", "邮件"), c => c.Motif(Motifs.Envelope, Box(2, 6, 60, 52)));
        Side("MA_btn_gift", new("Gifts", "禮物", "礼物"), Glyphs.Gift);
        Side("MA_btn_palyer_data", new("Profile", "資料", "资料"), c => c.Motif(Motifs.Silks, Box(2, 2, 60, 60)));
        Side("MA_btn_friend", new("Friends", "好友", "好友"), c => c.Motif(Motifs.People, Box(2, 4, 60, 56)));
        Side("PT_btn_organization", new("Syndicate", "組織", "组织"), Glyphs.Crest);
        Side("SH_btn_gift_login", new("Daily reward", "每日獎勵", "每日奖励"), Glyphs.CalendarGift);
        Side("MA_btn_setting", new("Settings", "設定", "设定"), Glyphs.Cogwheel);

        void Square(string name, Words words, Action<SKCanvas> glyph, Tone tone) =>
            catalog.Worded(name, 80, 80, words, (canvas, caption) => Badge(canvas, glyph, caption, tone));
        Square("MA_btn_event", new("Events", "活動", "活动"), Glyphs.Megaphone, Tone.Navy);
        Square("MA_btn_missions", new("Missions", "任務", "任务"), Glyphs.Clipboard, Tone.RacingGreen);
        Square("JC_btn_jockey", new("Jockey", "騎師", "骑师"), Glyphs.CapAndWhip, Tone.Navy);
        Square("MA_btn_guide", new("Guide", "指南", "指南"), c => c.Motif(Motifs.Book, Box(2, 4, 60, 56)), Tone.RacingGreen);
        catalog.Worded("MA_btn_initial_offer", 100, 90, new("First purchase", "首購禮", "首购礼"), InitialOffer);

        // The order is part of the picture names: index 0 becomes MA_menu_btn_1 and index 4
        // becomes MA_menu_btn_5. Moving an entry puts its drawing under another button's name.
        Action<SKCanvas>[] menus = [TrainingPlate, RacePlate, DetailsPlate, FeedPlate, EquipmentPlate];
        foreach (var (index, glyph) in menus.Index())
        {
            catalog.Picture($"MA_menu_btn_{index + 1}", 160, 70, canvas => MenuPlate(canvas, glyph));
            // The dark picture repeats the same drawing under a grey treatment, so a change to a
            // plate reaches both states.
            catalog.Picture($"MA_menu_btn_{index + 1}_dark", 160, 70, canvas => canvas.Greyed(() => MenuPlate(canvas, glyph), 0.45f));
        }

        // The left arrow is the right one flipped about x = 50, the middle of the 100-wide
        // picture, so the tip at 92 lands at 8.
        catalog.Picture("MA_horse_name_box_arrow_L", 100, 60, canvas => canvas.Mirrored(50, () => NextArrow(canvas)));
        catalog.Picture("MA_horse_name_box_arrow_R", 100, 60, NextArrow);

        catalog.Picture("MA_btn_calendar_pass_bg", 110, 104, canvas => Calendar(canvas));
        for (var frame = 1; frame <= 5; frame++)
        {
            // A for loop has one variable for all its passes, so the callback captures this copy
            // instead. Otherwise a drawing made after the loop would see frame as 6.
            var lift = frame;
            catalog.Picture($"MA_btn_calendar_pass_{frame}", 110, 104, canvas => Calendar(canvas, lift));
        }

        catalog.Picture("MA_btn_calendar_pass_Next", 96, 70, canvas => NextMonth(canvas, Tone.RacingGreen));
        catalog.Picture("MA_btn_calendar_pass_pink", 96, 70, canvas => NextMonth(canvas, Pink));

        (string Name, int Width, float Left)[] ticker = [("1", 190, 0), ("2", 100, 190), ("3", 154, 290)];
        // The three widths add up to 444, and each left edge is the sum of the widths before it.
        // Shifting the whole strip by -left makes each picture show its own stretch, so the joins
        // meet; change a width and the later left edges must follow.
        foreach (var (name, width, left) in ticker)
        {
            catalog.Picture("MA_notice_bar_" + name, width, 48, canvas => canvas.At(-left, 0, () => Ticker(canvas, left == 190)));
        }


        Tone[] tabs = [Tone.RacingGreen, Tone.Navy, Tone.Claret];
        // Numbers follow the order of the tones: 1 is green, 2 is navy and 3 is claret.
        foreach (var (index, tone) in tabs.Index())
        {
            catalog.Picture($"MA_mission_box_achievement_{index + 1}", 700, 116, canvas => MissionRow(canvas, tone));
        }

        catalog.Picture("MA_mission_box_achievement_bar_frame", 400, 32, canvas =>
        {
            canvas.Fill(Pill(Box(0, 0, 400, 32)), Tone.Brass.Polished);
            canvas.Fill(Pill(Box(1.5f, 1.5f, 397, 29)), Ink.Down(Rgb(0x030C08), Rgb(0x0E2A1F)));
            canvas.Fill(Pill(Box(8, 21, 384, 8)), White.Faded(0.06f));
        });
        // The bar is drawn as one pill across the given box and shared out among numbered slices,
        // so the round ends belong to the whole bar, not to every slice. Measures come from box,
        // which lets the highlight stay 4 in from either end.
        catalog.Row(Slices.Numbered("MA_mission_box_achievement_bar_"), 10, 28, (canvas, box) =>
        {
            var fill = Pill(box);
            canvas.Fill(fill, Ink.Down(Rgb(0x6BCB5A), Rgb(0x2F8F3F), Rgb(0x1F6B2C)));
            canvas.Fill(Pill(Box(box.Left + 4, 2.5f, box.Width - 8, 9)), Ink.Down(White.Faded(0.45f), White.Faded(0.05f)));
            canvas.Stroke(fill, Rgb(0x0F3D17), 1.4f);
        });

        catalog.Worded("MA_btn_world_game", 202, 218, new("Regional Races", "地區賽", "地区赛"), (canvas, words) => WorldGame(canvas, words));
        catalog.Worded("MA_btn_world_game_dark", 202, 218, new("Regional Races", "地區賽", "地区赛"),
            (canvas, words) => canvas.Greyed(() => WorldGame(canvas, words), 0.5f));
        catalog.Worded("MA_btn_champion", 202, 218, new("Seasonal Races", "季度賽", "季度赛"), Champion);

        catalog.Picture("RR_tag_result_no_bg", 136, 104, ResultRosette);
        for (var digit = 0; digit <= 9; digit++)
        {
            // The digit becomes text inside the loop, so each callback keeps its own, and the
            // invariant culture fixes how it is written.
            var text = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
            catalog.Picture($"RR_tag_result_no_{digit}", 56, 76, canvas => GoldWord(canvas, text, Box(2, 4, 52, 68), 72));
        }

        // The winner's ribbon, one picture for every language: a crown between two stars, with no word on it.
        catalog.Picture("RR_tag_result_w", 138, 50, canvas =>
        {
            // The ribbon's middle is x = 69; the crown is centred there and the stars stand 34 to
            // either side.
            canvas.Ribbon(Box(2, 2, 134, 46), Tone.Claret);
            canvas.Motif(Motifs.Crown, Box(49, 3, 40, 32));
            canvas.Star(35, 19, 8, Tone.Gold);
            canvas.Star(103, 19, 8, Tone.Gold);
        });
    }

    /// <summary>A square button of the second column: a medallion with its drawing, its name on a ribbon below.</summary>
    public static void Badge(SKCanvas canvas, Action<SKCanvas> glyph, Caption words, Tone tone)
    {
        canvas.Medallion(40, 35, 33, tone);
        // The drawing is centred at y = 31, four above the medallion's own centre, because the
        // ribbon covers the lower part from y = 54.
        canvas.Glyph(glyph, Around(40, 31, 22));
        canvas.Ribbon(Box(1, 54, 78, 24), Tone.Claret);
        canvas.Letter(words, Box(13, 53.5f, 54, 20), 14, outline: Tone.Claret.Edge);
    }

    private static void InitialOffer(SKCanvas canvas, Caption words)
    {
        canvas.Sunburst(50, 34, 50, Tone.Gold.Light, 16);
        canvas.Motif(Motifs.Gift, Box(22, 4, 56, 56));
        canvas.Star(20, 14, 8, Tone.Gold);
        canvas.Star(82, 10, 7, Tone.Gold);
        canvas.Star(86, 42, 5, Tone.Gold);
        canvas.Sparkle(14, 40, 5);
        canvas.Sparkle(66, 4, 4);
        // The ribbon comes after the gift and overlaps its last four units, from y = 56 to 60, so
        // the box seems to stand behind it.
        canvas.Ribbon(Box(0, 56, 100, 32), Tone.Red);
        canvas.Letter(words, Box(16, 58, 68, 22), 15, outline: Tone.Red.Edge);
    }

    /// <summary>A leather plate of the bottom menu, stitched round, with its drawing in the middle.</summary>
    private static void MenuPlate(SKCanvas canvas, Action<SKCanvas> glyph)
    {
        var plate = Box(4, 3, 152, 61);
        canvas.Shadow(Round(plate, 14), 2.5f, 1.2f);
        // Three nested shapes make the rim: one unit of dark edge, then 2.5 of polished brass,
        // then leather. The corner radius shrinks by the same amount as the inset, 14, 13 and 11,
        // which keeps the rim even round the corners.
        canvas.Fill(Round(plate, 14), Tone.Brass.Edge);
        canvas.Fill(Round(plate.Inset(1), 13), Tone.Brass.Polished);
        canvas.Fill(Round(plate.Inset(3.5f), 11), Ink.Down(Rgb(0xA36A3E), Rgb(0x7A4A2B), Rgb(0x5A341C)));
        canvas.Stitches(Round(plate.Inset(7.5f), 8), Rgb(0xF1DC9A).Faded(0.8f), 1.2f);
        canvas.Gloss(plate.Inset(5), 9, 0.2f);
        canvas.Glow(Box(20, 2, 120, 64), Rgb(0xFFE3A8).Faded(0.3f));
        // The drawing is called directly, without being fitted to a box, so it must use the
        // plate's own 160 by 70 coordinates.
        glyph(canvas);
    }

    // Each plate's drawing spreads across its width, about x 22 to 138 and y 6 to 60.
    private static void TrainingPlate(SKCanvas c)
    {
        c.Fill(Oval(Box(34, 53, 64, 6)), Black.Faded(0.25f));
        new Galloper { Stride = 0.35f }.Paint(c, Box(26, 10, 78, 47));
        c.Glyph(Glyphs.Stopwatch, Box(94, 12, 44, 44));
    }

    private static void RacePlate(SKCanvas c)
    {
        // The box puts the flag's foot at the origin, so the tilt pivots about the foot at (64,
        // 50). The mirrored copy about x = 80 has its foot at 96, and the post is drawn last, over
        // both poles.
        c.At(64, 50, () => c.Glyph(Glyphs.ChequeredFlagOnly, Box(-22, -44, 44, 44)), 1, -18);
        c.Mirrored(80, () => c.At(64, 50, () => c.Glyph(Glyphs.ChequeredFlagOnly, Box(-22, -44, 44, 44)), 1, -18));
        c.Glyph(Glyphs.WinningPost, Box(62, 8, 36, 52));
    }

    private static void DetailsPlate(SKCanvas c)
    {
        c.Motif(Motifs.HorseHead, Box(34, 6, 52, 54));
        // The card is drawn in its own coordinates and moved to (86, 8), just where the box of the
        // horse's head ends.
        c.At(86, 8, () =>
        {
            c.Part("M0,4 H40 V50 H0Z", Tone.Of(0xFFFFFF, 0xF7F1E1, 0xDCD0B2, 0x6E5A35));
            c.Part("M12,0 H28 V8 H12Z", Tone.Silver);
            c.Stroke(Path("M6,16 H34 M6,24 H34 M6,32 H34 M6,40 H26"), Palette.CreamEdge, 2.4f);
            c.Star(30, 40, 5, Tone.Gold);
        });
    }

    private static void FeedPlate(SKCanvas c)
    {
        c.Glyph(Glyphs.Bucket, Box(44, 4, 58, 58));
        // This box is centred on the origin, so the tilt turns the food about its own middle. The
        // motif is found by its text name, which must match exactly.
        c.At(108, 34, () => c.Motif("TR_FoodIcon1", Box(-16, -16, 32, 32)), 1, 20);
        c.At(30, 40, () => c.Motif("TR_FoodIcon2", Box(-13, -13, 26, 26)));
    }

    private static void EquipmentPlate(SKCanvas c)
    {
        c.Glyph(Glyphs.Saddle, Box(30, 2, 62, 62));
        c.At(112, 34, () => c.Motif(Motifs.Horseshoe, Box(-20, -20, 40, 40)), 1, 18);
    }

    private static void NextArrow(SKCanvas canvas)
    {
        var arrow = Path("M14,18 H56 V6 L92,30 L56,54 V42 H14 C10,42 8,40 8,36 V24 C8,20 10,18 14,18Z");
        canvas.Shadow(arrow, 2, 1.2f);
        canvas.Outlined(arrow, Ink.Down(Rgb(0xFFF0A0), Rgb(0xF5C542), Rgb(0xE08A1E)), Tone.Orange.Edge, 1.5f);
        // The shine is a plain rectangle cut to the arrow's outline; it stops at y = 28, just
        // above the middle line at 30.
        canvas.Within(arrow, () => canvas.Fill(Rect(0, 0, 100, 28), Ink.Down(White.Faded(0.5f), White.Faded(0.1f))));
    }

    /// <summary>The tear-off calendar. A leaf that is turning swings up about the rings, showing its grey back as it passes them.</summary>
    private static void Calendar(SKCanvas canvas, int? lift = null)
    {
        var board = Round(Box(3, 4, 104, 98), 8);
        canvas.Shadow(board, 2, 1.4f);
        canvas.Fill(board, Tone.Cream.Edge);
        // This darker sheet reaches two units below the leaf drawn over it, and the strip left
        // showing reads as the rest of the pad.
        canvas.Fill(Round(Box(6, 38, 98, 62), 4), Rgb(0xE6DCC4));
        Leaf(canvas, Box(6, 36, 98, 62), 1);
        canvas.Fill(Round(Box(3, 8, 104, 30), 8), Ink.Down(Rgb(0xEC6252), Rgb(0xC8453B), Rgb(0x9E2F27)));
        // The square band fills in the rounded lower corners of the red heading, leaving only its
        // upper corners round.
        canvas.Fill(Rect(3, 26, 104, 12), Ink.Down(Rgb(0xC8453B), Rgb(0x9E2F27)));
        canvas.Fill(Round(Box(7, 11, 96, 10), 5), White.Faded(0.25f));
        foreach (var x in (float[])[26, 55, 84])
        {
            canvas.Fill(Circle(x, 30, 3.5f), Rgb(0x5E1713));
            canvas.Stroke(Path($"M{x},31 V4"), Tone.Silver.Edge, 4.5f);
            canvas.Stroke(Path($"M{x},31 V4"), Ink.Across(Tone.Silver.Light, Tone.Silver.Dark), 2.5f);
        }

        // Without a frame the calendar is at rest and complete here; with one, the turning leaf is
        // laid on top.
        if (lift is not { } frame) return;

        // 5 has just begun to lift; 1 is nearly over the top. The free edge swings towards the viewer, so it widens
        // and curls as it passes the upright, and the leaf shows its grey back once it is over.
        var fold = (5 - frame) / 4f;
        // Reach is the height of the free edge as a share of the leaf's 62 units, positive below
        // the fold at y = 36 and negative above it. Frames 5 to 1 give 0.8, 0.45, 0.1, -0.25 and
        // -0.6, so frame 5 has its edge at 85.6 and frame 2 at 20.5.
        var reach = float.Lerp(0.8f, -0.6f, fold);
        var edge = 36 + 62 * reach;
        // Widest near the upright: frame 3, with reach 0.1, spreads 8.1 on either side, while
        // frame 5 spreads only 1.8.
        var spread = 9 * (1 - Math.Abs(reach));
        // The sign bows the edge away from the fold, downwards before the upright and upwards
        // after it. Zero is treated as positive, since Math.Sign would otherwise flatten the curl
        // just where it should be greatest.
        var curl = 10 * (1 - Math.Abs(reach)) * Math.Sign(reach == 0 ? 1 : reach);
        // These numbers have fractions, and the invariant culture keeps the decimal point. A
        // decimal comma would split one coordinate into two when the path is read.
        var sheet = Path(FormattableString.Invariant(
            $"M6,36 H104 L{104 + spread},{edge} Q55,{edge + curl} {6 - spread},{edge}Z"));
        if (reach > 0)
        {
            // The shadow goes down before the sheet, which hides its first part; the rest falls on
            // the page below the free edge.
            canvas.Fill(Rect(6, edge - 2, 98, 10), Ink.Down(Black.Faded(0.3f), Black.Faded(0)));
            canvas.Fill(sheet, Ink.Down(White, Rgb(0xE9E4D8).Darker(0.25f * fold)));
            canvas.Stroke(sheet, Rgb(0xBDB3A0), 0.8f);
        }
        else
        {
            canvas.Fill(sheet, Ink.Down(Rgb(0xF2EEE4), Rgb(0xCFC8B8)));
            canvas.Stroke(sheet, Rgb(0x9E9686), 0.8f);
            // The ring holes show through the back, and move above the fold with the leaf: at
            // reach -0.6 they sit at 33.6.
            foreach (var x in (float[])[26, 55, 84]) canvas.Fill(Circle(x, 36 + 4 * reach, 2.2f), Rgb(0x5E1713).Faded(0.6f));
        }
    }

    private static void Leaf(SKCanvas canvas, SKRect leaf, float light)
    {
        // A light of 1 leaves the paper's colours as they are; lower values darken both ends of
        // the shading alike.
        canvas.Fill(Round(leaf, 3), Ink.Down(White.Darker(1 - light), Rgb(0xF4F1EA).Darker(1 - light)));
        canvas.Stroke(Line(new(leaf.Left + 8, leaf.Top + 31), new(leaf.Right - 8, leaf.Top + 31)), Rgb(0xE0D8C8), 1);
    }

    private static void NextMonth(SKCanvas canvas, Tone tone)
    {
        var face = Box(2, 1, 92, 64);
        canvas.Shadow(Round(face, 12), 2, 1.2f);
        canvas.Panel(face, tone, 12, 2.5f);
        canvas.Gloss(face.Inset(4), 8, 0.2f);
        // The brass line sits at y = 33, the middle of the face, and parts the bare upper half
        // from the band below.
        canvas.Fill(Rect(10, 33, 76, 1.4f), Tone.Brass.Base.Faded(0.7f));
        // The game lays the stamina icon and the cost over this band.
        canvas.Fill(Round(Box(12, 37, 72, 24), 8), Black.Faded(0.35f));
        canvas.Stroke(Round(Box(12, 37.5f, 72, 24), 8), White.Faded(0.12f), 1);
    }

    private static void Ticker(SKCanvas canvas, bool _)
    {
        var strip = Path("M0,6 H420 C434,6 440,14 440,24 C440,34 434,42 420,42 H0Z");
        canvas.Fill(strip, Ink.Down(Rgb(0x0B2A20).Faded(0.78f), Rgb(0x06150F).Faded(0.85f)));
        // The outline is left open at x = 0, so the brass runs along top, rounded end and bottom
        // but not down the left edge. The rounding starts at x = 420 and so falls wholly in the
        // third slice.
        canvas.Stroke(Path("M0,6.5 H420 C434,6.5 439.5,14 439.5,24 C439.5,34 434,41.5 420,41.5 H0"),
            Ink.Down(Tone.Brass.Light, Tone.Brass.Dark), 2);
        canvas.Fill(Rect(0, 9, 420, 8), White.Faded(0.06f));
    }

    private static void MissionRow(SKCanvas canvas, Tone tone)
    {
        var row = Box(2, 2, 696, 110);
        canvas.Shadow(Round(row, 14), 2, 1.2f);
        canvas.Panel(row, tone, 14, 2.5f);
        canvas.Gloss(row.Inset(4), 10, 0.12f);
        canvas.Stitches(Round(row.Inset(7), 9), Tone.Brass.Light.Faded(0.45f), 1);
        canvas.Fill(Rect(140, 14, 1.5f, 88), Tone.Brass.Base.Faded(0.5f));
        canvas.Glow(Box(18, 0, 120, 116), Tone.Brass.Light.Faded(0.18f));
        // The sunken square is centred at x = 78, as is the glow behind it, and lies wholly left
        // of the divider at 140.
        canvas.Well(Box(33, 15, 90, 90), 12);
        canvas.Stroke(Round(Box(33, 15, 90, 90), 12), Tone.Brass.Base.Faded(0.6f), 1.5f);
    }

    private static void WorldGame(SKCanvas canvas, Caption words)
    {
        // The scene is painted from back to front, so order is depth: the turf at y = 136 follows
        // the stand, whose foot is at 134, and the horse comes last. Tile darkens the view from y
        // = 160 down, which dims the lowest part of the horse's box.
        Tile(canvas, Tone.RacingGreen, picture =>
        {
            canvas.Fill(Rect(0, 0, 202, 200), Ink.Down(Rgb(0x5FB3EE), Rgb(0xCDEBFA)));
            Racecourse.Cloud(canvas, 24, 40, 0.45f);
            canvas.Fill(Path("M0,100 C40,84 80,92 120,84 C150,78 180,86 202,84 V140 H0Z"), Rgb(0x8EBF8C));
            canvas.At(0, 0, () => Racecourse.Trees(canvas, 112, 0.55f));
            CountryStand(canvas, 118, 134);
            canvas.Fill(Rect(0, 136, 202, 70), Ink.Down(Rgb(0x6CB24A), Rgb(0x4E9A31)));
            canvas.At(0, 0, () => Racecourse.Rail(canvas, 132, 0.4f, 0, 202));
            new Galloper { Stride = 0.2f }.Paint(canvas, Box(36, 118, 88, 60));
        }, words);
    }

    /// <summary>A small timber stand of a country course, with a red roof and a few rows of onlookers.</summary>
    private static void CountryStand(SKCanvas canvas, float x, float ground)
    {
        // The fixed seed gives the same onlookers on every drawing. Adding or moving a call to
        // Next changes the seats and clothes that come after it.
        var random = new Random(4);
        canvas.Fill(Rect(x, ground - 34, 70, 34), Ink.Down(Rgb(0xC99A62), Rgb(0x8A5A32)));
        for (var row = 0; row < 3; row++)
        {
            var y = ground - 28 + row * 8;
            canvas.Fill(Rect(x + 4, y + 4, 62, 2), Rgb(0x5A3A1E));
            // Next(3) yields 0 to 2, so neighbours sit 5 to 7 apart and the rows don't line up
            // like a grid.
            for (var seat = x + 7f; seat < x + 64; seat += 5 + random.Next(3))
            {
                SKColor[] clothes = [Rgb(0xE8473C), Rgb(0xF7F2E4), Rgb(0x3C7DD9), Rgb(0xF5C542), Rgb(0x2F8F5B)];
                canvas.Fill(Rect(seat - 1.6f, y, 3.2f, 4), clothes[random.Next(clothes.Length)]);
                canvas.Fill(Circle(seat, y - 1, 1.4f), Rgb(0xE9B995));
            }
        }

        // The posts follow the onlookers so that they stand in front; the roof follows the posts
        // and covers their tops.
        foreach (var post in (float[])[x + 2, x + 34, x + 66]) canvas.Fill(Rect(post, ground - 40, 3, 40), Rgb(0x6A4224));
        canvas.Fill(Path($"M{x - 6},{ground - 38} L{x + 8},{ground - 54} H{x + 62} L{x + 76},{ground - 38}Z"),
            Ink.Down(Rgb(0xE0645A), Rgb(0xA8322A)));
        canvas.Fill(Rect(x - 6, ground - 40, 82, 3), Rgb(0xF2EDE2));
        canvas.Stroke(Line(new(x + 35, ground - 54), new(x + 35, ground - 68)), Rgb(0x5A5048), 1.2f);
        canvas.Fill(Path($"M{x + 36},{ground - 68} L{x + 46},{ground - 65} L{x + 36},{ground - 62}Z"), Rgb(0xF5C542));
    }

    private static void Champion(SKCanvas canvas, Caption words)
    {
        Tile(canvas, Tone.Navy, picture =>
        {
            canvas.Fill(Rect(0, 0, 202, 200), Ink.Down(Rgb(0x2E5FA8), Rgb(0x8FCBF2)));
            canvas.At(-5, -108, () => Racecourse.Grandstand(canvas, 0, 330), 0.64f);
            canvas.Fill(Rect(0, 150, 202, 60), Ink.Down(Rgb(0x6CB24A), Rgb(0x3F8A2E)));
            // The rays come after the stand and turf, which they partly cover, and before the
            // laurel and cup, which share their centre line at x = 101.
            canvas.Sunburst(101, 100, 110, Tone.Gold.Light.Faded(0.9f), 18);
            canvas.Motif(Motifs.Laurel, Box(26, 46, 150, 130));
            canvas.Motif(Motifs.Cup, Box(56, 40, 90, 100));
            canvas.Sparkle(140, 52, 8);
        }, words);
    }

    /// <summary>A big picture button: a framed view with its caption on a plate along the bottom.</summary>
    private static void Tile(SKCanvas canvas, Tone tone, Action<SKRect> picture, Caption words)
    {
        var face = Box(3, 2, 196, 210);
        canvas.Shadow(Round(face, 16), 2.5f, 1.4f);
        canvas.Panel(face, tone, 16, 4);
        var view = Round(face.Inset(8), 10);
        // Clipping to the view lets a scene paint past its edges, as both callers do with fills
        // 202 wide. The caption's dark band is inside the clip too, so it takes the rounded lower
        // corners.
        canvas.Within(view, () =>
        {
            picture(face);
            canvas.Fill(Rect(0, 160, 202, 60), Ink.Down(tone.Edge.Faded(0.6f), tone.Edge.Faded(0.92f)));
        });
        // Drawn after the clip ends, this line covers the cut edge of the scene.
        canvas.Stroke(view, Tone.Brass.Edge, 1.5f);
        canvas.Letter(words, Box(14, 166, 174, 36), 26, Ink.Down(White, Rgb(0xFFE9A6)));
        canvas.Gloss(face.Inset(6), 10, 0.15f);
    }

    private static void ResultRosette(SKCanvas canvas)
    {
        // The tails go first so that the disc hides their upper ends; they mirror each other about
        // x = 68, the disc's centre.
        var tails = Path("M42,70 L26,104 L42,96 L50,104 L62,76Z M94,70 L110,104 L94,96 L86,104 L74,76Z");
        canvas.Outlined(tails, Ink.Down(Tone.Navy.Light, Tone.Navy.Dark), Tone.Navy.Edge, 1.2f);
        canvas.Shadow(Circle(68, 48, 46), 2, 1.5f);
        canvas.Outlined(Shape.Star(68, 48, 46, 24, 0.9f), Ink.Slanted(Tone.Gold.Light, Tone.Gold.Base, Tone.Gold.Dark),
            Tone.Gold.Edge, 1.2f);
        canvas.Outlined(Circle(68, 48, 38), Tone.Navy.Shaded, Tone.Gold.Edge, 1);
        canvas.Stroke(Circle(68, 48, 34), Tone.Gold.Base, 1.5f);
        canvas.Fill(Oval(Box(40, 16, 56, 28)), Ink.Down(White.Faded(0.25f), White.Faded(0)));
    }

    /// <summary>Gold words cut deep, with a brown outline and a shadow, for places and honours.</summary>
    public static void GoldWord(SKCanvas canvas, string text, SKRect box, float size)
    {
        // The inset of 3 leaves room for the outline, which reaches 2.5 beyond the letters.
        var shape = Lettering.Fitted(text, box.Inset(3), size, Face.Serif);
        canvas.Fill(shape.Transformed(SKMatrix.CreateTranslation(1.5f, 3)), Black.Faded(0.4f));
        // The outline is laid before the gold, so its inner half is covered and the letters keep
        // their full weight.
        canvas.Stroke(shape, Tone.Brass.Edge, 5);
        canvas.Fill(shape, Ink.Down(Rgb(0xFFFBE0), Rgb(0xFFE27A), Rgb(0xE0A52E), Rgb(0xB8791A)));
        // The shine takes the top 38 per cent of the box, not of the letters, so it depends on
        // where the text sits within it.
        canvas.Within(shape, () => canvas.Fill(Rect(box.Left, box.Top, box.Width, box.Height * 0.38f), White.Faded(0.25f)));
    }
}
