/*
 * Registers and draws the pictures of the title and of a new owner's first choices. Register ties
 * each name to a size and a drawing method: Racecourse.Paint supplies the background, and the
 * private methods here draw the rest. Pictures made with Worded get their caption from a set of
 * English, Traditional and Simplified Chinese texts, while those made with Picture carry signs or
 * all three texts at once. Drawings are built from back to front in fixed coordinates, so a change
 * to one box usually has to be matched in those laid out beside it.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The title: the racecourse, the logotype, the start prompt and the first choices a new owner makes.</summary>
public sealed class TitleArt : IArtSet
{
    public void Register(ArtCatalog catalog)
    {
        catalog.Picture("LC_main_bg", Racecourse.Width, Racecourse.Height, Racecourse.Paint);
        catalog.Worded("LG_main_logotype", 720, 230, new("Breed  ·  Train  ·  Win the crown", "育馬 · 訓練 · 奪冠", "育马 · 训练 · 夺冠"), Logotype);
        catalog.Picture("LC_start", 514, 80, Start);
        catalog.Picture("LC_btn_data_input", 62, 62, Recover);
        catalog.Picture("LC_btn_login_with_FB", 300, 53, canvas =>
        {
            canvas.Button(Box(1, 1, 298, 50), Tone.Blue);
            canvas.Medallion(30, 23, 19, Tone.Navy);
            canvas.Motif(Motifs.People, Around(30, 23, 14));
            // One picture serves every language, so it says what it does in English and in both Chinese scripts.
            canvas.Letter("Social login", Box(56, 3, 232, 26), 21, outline: Tone.Blue.Edge);
            // Each text names its own script along with its characters. The three boxes abut, 66
            // to 162, 162 to 176 and 176 to 272, so the dot stays midway between the names; widen
            // or move them together.
            canvas.Letter(new Caption("社群登入", HanScript.Traditional, IsChinese: true), Box(66, 28, 96, 21), 16, outline: Tone.Blue.Edge);
            canvas.Letter("·", Box(162, 28, 14, 21), 16, outline: Tone.Blue.Edge);
            canvas.Letter(new Caption("社交登录", HanScript.Simplified, IsChinese: true), Box(176, 28, 96, 21), 16, outline: Tone.Blue.Edge);
        });
        catalog.Picture("LG_btn_random_dice", 38, 38, Dice);
        // The line break parts the two labels, northern first, and Hemispheres splits on it, so
        // each language must keep both lines in that order. This picture and the next share their
        // words and differ only in the half that is lit.
        catalog.Worded("hemisphere_north", 595, 312, new("Northern hemisphere\nSouthern hemisphere", "北半球\n南半球", "北半球\n南半球"),
            (canvas, words) => Hemispheres(canvas, words, north: true));
        catalog.Worded("hemisphere_south", 595, 312, new("Northern hemisphere\nSouthern hemisphere", "北半球\n南半球", "北半球\n南半球"),
            (canvas, words) => Hemispheres(canvas, words, north: false));
        // The server is chosen before the language, so each button names its server in English and in both Chinese scripts.
        catalog.Picture("AsiaServer_button", 300, 76, canvas => Server(canvas, 110, Tone.RacingGreen, "Asia", "亞洲", "亚洲"));
        catalog.Picture("GlobalServer_button", 300, 76, canvas => Server(canvas, -20, Tone.Navy, "International", "國際", "国际"));
    }

    private static void Logotype(SKCanvas canvas, Caption tagline)
    {
        // A burst of light and a laurel frame the name; the tag line rides on a green ribbon below it.
        canvas.Glow(Box(60, -10, 600, 220), Rgb(0xFFF6C8).Faded(0.75f));
        // The same laurel is drawn twice and each copy loses the 40 nearest the middle: what is
        // left spans 40 to 150 and 570 to 680, mirrored about the centre at 360.
        canvas.Within(Rect(0, 0, 150, 230), () => canvas.Motif(Motifs.Laurel, Box(40, 24, 150, 150)));
        canvas.Within(Rect(570, 0, 150, 230), () => canvas.Motif(Motifs.Laurel, Box(530, 24, 150, 150)));
        canvas.Motif(Motifs.Horseshoe, Box(332, 0, 56, 50));

        // The name is taken as a path, so that the same outline can serve as shadow, strokes, fill
        // and clip.
        var name = Lettering.Fitted("Torvanel", Box(140, 36, 440, 122), 150, Face.Serif);
        canvas.Fill(name.Transformed(SKMatrix.CreateTranslation(3, 7)), Rgb(0x1B120A).Faded(0.45f));
        // Strokes straddle the outline, so each narrower one leaves a rim of the last: 13 under 7
        // shows 3 of dark brown, and 7 under 2.5 shows 2.25 of brass. The fill must come last, to
        // cover the halves that fall inside the letters.
        canvas.Stroke(name, Rgb(0x2A1806), 13);
        canvas.Stroke(name, Ink.Down(Tone.Brass.Light, Tone.Brass.Base, Tone.Brass.Dark), 7);
        canvas.Stroke(name, Rgb(0x3D2A0A), 2.5f);
        canvas.Fill(name, Ink.Down(Rgb(0xFFFBE6), Rgb(0xFFE58A), Rgb(0xE8B23A), Rgb(0xC8871E)));
        // The letters themselves are the clip, so the band of shine stays off the background
        // between them.
        canvas.Within(name, () => canvas.Fill(Rect(0, 34, 720, 50), White.Faded(0.28f)));
        canvas.Sparkle(560, 52, 12);
        canvas.Sparkle(168, 132, 8);

        var ribbon = Box(120, 162, 480, 62);
        canvas.Shadow(Round(ribbon.Inset(30, 0), 4), 3, 1.5f);
        canvas.Ribbon(ribbon, Tone.RacingGreen);
        // The two brass lines at 170 and 208 enclose the tag line's box, which runs from 171 to
        // 207.
        canvas.Stroke(Line(new(152, 170), new(568, 170)), Tone.Brass.Base, 1.5f);
        canvas.Stroke(Line(new(152, 208), new(568, 208)), Tone.Brass.Base, 1.5f);
        canvas.Letter(tagline, Box(160, 171, 400, 36), 26, Ink.Down(Rgb(0xFFF6D0), Tone.Gold.Base), Tone.RacingGreen.Edge);
    }

    private static void Start(SKCanvas canvas)
    {
        var plate = Box(40, 8, 434, 62);
        canvas.Shadow(Pill(plate), 3, 2);
        // Three pills, one inside the other: insets of 1 and 4 leave a dark edge 1 wide and a
        // polished ring 3 wide round the blue face.
        canvas.Fill(Pill(plate), Tone.Brass.Edge);
        canvas.Fill(Pill(plate.Inset(1)), Tone.Brass.Polished);
        canvas.Fill(Pill(plate.Inset(4)), Ink.Down(Rgb(0x1E3A61).Faded(0.92f), Rgb(0x14263F).Faded(0.95f)));
        canvas.Gloss(plate.Inset(6), 24, 0.18f);
        foreach (var x in (float[])[76, 438])
        {
            // Drawn about the origin and then placed, so each shoe turns about its own centre.
            // Both stand 181 from the plate's middle at 257, and the test on x tilts them opposite
            // ways.
            canvas.At(x, 39, () => canvas.Motif(Motifs.Horseshoe, Around(0, 0, 17)), degrees: x < 200 ? -20 : 20);
        }

        // The title shows the prompt before any language is chosen, and in every language alike, so it is a sign and not words.
        var arrow = Polygon(new(236, 17), new(236, 61), new(282, 39));
        canvas.Shadow(arrow, 2, 1.5f);
        canvas.Fill(arrow, Ink.Down(White, Rgb(0xFFE9A6)));
        canvas.Stroke(arrow, Rgb(0x0A1424), 2.5f);
    }

    /// <summary>A person with a turning arrow: bring back an account from another device.</summary>
    private static void Recover(SKCanvas canvas)
    {
        canvas.Medallion(31, 30, 29, Tone.Navy);
        canvas.Motif(Motifs.Person, Around(31, 30, 13));
        var arc = Path("M14,24 A18,18 0 0 1 46,20");
        // A wide dark stroke under a narrower gold one leaves an outline of 1.5 on either side.
        // The arrowhead follows, so that it covers the end of the arc.
        canvas.Stroke(arc, Tone.Navy.Edge, 6.5f);
        canvas.Stroke(arc, Tone.Gold.Base, 3.5f);
        canvas.Outlined(Polygon(new(41, 14), new(52, 20), new(43, 27)), Tone.Gold.Base, Tone.Navy.Edge, 1.2f);
        // The second arc runs on in the same clockwise sense, from right to left under the figure,
        // so the two arrows chase each other round.
        var back = Path("M48,38 A18,18 0 0 1 16,42");
        canvas.Stroke(back, Tone.Navy.Edge, 6.5f);
        canvas.Stroke(back, Tone.Gold.Base, 3.5f);
        canvas.Outlined(Polygon(new(21, 48), new(10, 42), new(19, 35)), Tone.Gold.Base, Tone.Navy.Edge, 1.2f);
    }

    private static void Dice(SKCanvas canvas)
    {
        canvas.Button(Box(1, 1, 36, 35), Tone.Orange, 9);
        canvas.At(19, 17, () =>
        {
            var face = Round(Around(0, 0, 10), 3.5f);
            canvas.Outlined(face, Ink.Slanted(White, Rgb(0xEDE6D6)), Tone.Orange.Edge, 1.3f);
            foreach (var (x, y) in ((float, float)[])[(-5, -5), (0, 0), (5, 5), (5, -5), (-5, 5)])
            {
                // Only the middle pip has x 0, as the others lie at 5 or -5, so this test alone
                // makes it red.
                canvas.Fill(Circle(x, y, 1.8f), x == 0 ? Tone.Red.Dark : Outline);
            }
        }, degrees: -12);
    }

    /// <summary>The whole world in two halves; the half that is chosen is lit and framed, the other dimmed.</summary>
    private static void Hemispheres(SKCanvas canvas, Caption words, bool north)
    {
        var map = Box(0, 0, 595, 312);
        var labels = words.Text.Split('\n');
        canvas.Within(Round(map, 10), () =>
        {
            // Larger than the picture, so the round clip cuts into the map and not its margin. The
            // box's middle is at y 156, where the halves meet, so moving it would part the map
            // from the dividing line.
            WorldMap.Paint(canvas, Box(-10, -22, 615, 356), Rgb(0x3C8DD9), Tone.Of(0xC9EC9C, 0x82C65A, 0x4E9A3B, 0x1D4A1A));
            canvas.Fill(Rect(0, 155, 595, 2), White.Faded(0.8f));
            var dim = north ? Rect(0, 156, 595, 156) : Rect(0, 0, 595, 156);
            canvas.Fill(dim, Rgb(0x061424).Faded(0.62f));
            var lit = north ? Box(0, 0, 595, 156) : Box(0, 156, 595, 156);
            // A negative inset enlarges the box. The glow comes after the dimming and spreads 20
            // past the lit half, which softens the border.
            canvas.Glow(lit.Inset(-60, -20), Rgb(0xFFF6C8).Faded(0.25f));
        });

        for (var half = 0; half < 2; half++)
        {
            // True for half 0 when north is lit and for half 1 when it is not: with north false,
            // half 1 gives false == false.
            var chosen = (half == 0) == north;
            // Centres a band in each half: 50 to 106 about 78, and 206 to 262 about 234.
            var band = Box(170, 50 + 156 * half, 255, 56);
            // Copies the caption with one line of its text, keeping the script and the other
            // settings for the lettering.
            var caption = words with { Text = labels[half] };
            if (chosen)
            {
                canvas.Shadow(Pill(band), 2, 1.5f);
                canvas.Fill(Pill(band), Tone.Brass.Polished);
                canvas.Fill(Pill(band.Inset(3)), Tone.RacingGreen.Shaded);
                canvas.Letter(caption, band.Inset(18, 8), 30, Ink.Down(White, Rgb(0xFFE9A6)));
            }
            else
            {
                canvas.Fill(Pill(band), Black.Faded(0.35f));
                canvas.Letter(caption, band.Inset(18, 8), 30, Rgb(0xB4BCC4), Rgb(0x1A222B));
            }
        }

        // The 4-wide stroke reaches 2 outside this path, so the frame fills its half exactly: 0 to
        // 156, or 156 to 312.
        var frame = Round(Box(2, north ? 2 : 158, 591, 152), 9);
        canvas.Stroke(frame, Rgb(0xF5A81C), 4);
        canvas.Stroke(frame, Rgb(0xFFFBD9), 1.6f);
        // Half a unit in, so that the whole width of the line lies within the picture.
        canvas.Stroke(Round(map.Inset(0.5f), 10), Tone.Brass.Edge, 1);
    }

    private static void Server(SKCanvas canvas, float longitude, Tone tone, string english, string traditional, string simplified)
    {
        var face = Box(2, 2, 296, 68);
        canvas.Plaque(face, tone, 16);
        // Centred on the plaque's mid-height of 36 and ending at x 69, clear of the lettering that
        // starts at 84.
        WorldMap.Globe(canvas, 42, 36, 27, longitude);
        canvas.Letter(english, Box(84, 5, 204, 34), 28);
        // Both Chinese names and the dot are placed about x 186, the middle of the English line's
        // box, so all four boxes must move together.
        canvas.Letter(new Caption(traditional, HanScript.Traditional, IsChinese: true), Box(96, 38, 84, 28), 22, Tone.Gold.Shaded);
        canvas.Letter("·", Box(178, 38, 16, 28), 22, Tone.Gold.Shaded);
        canvas.Letter(new Caption(simplified, HanScript.Simplified, IsChinese: true), Box(192, 38, 84, 28), 22, Tone.Gold.Shaded);
    }
}
