/*
 * Registers the horse-care pictures with the catalog, giving for each a name, a width and height,
 * and a callback that paints it. The training scenes share one 62 by 62 frame: Roundel lays down a
 * sky, clips to the inner circle, calls the scene, then adds gloss and rim, so a scene need supply
 * no more than its ground and subject. TrainKey wraps the training marks in the same manner and
 * passes them their ink. The life bar is a single 300-wide painting cut into three pictures by
 * shifting the canvas. Coordinates are fixed numbers, so a picture's size and the shapes inside it
 * have to change together.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>Horse care: the kinds of training, the training panel's buttons, the detail panel's tabs and the life bar.</summary>
public sealed class CareArt : IArtSet
{
    private static readonly Tone Dirt = Tone.Of(0xE2B98A, 0xB98A5A, 0x8A6038, 0x3F2A14);
    private static readonly Tone Grass = Tone.Of(0xA9E07A, 0x5DA83A, 0x3F8A2E, 0x1D4A1A);

    public void Register(ArtCatalog catalog)
    {
        // The position in this array fixes the picture's number: TurfGallop becomes 1 and Spell 8.
        // Gate stands in it twice, as 3 on grass and as 7 on dirt. Inserting a scene anywhere but
        // at the end renumbers those after it.
        Action<SKCanvas>[] kinds = [TurfGallop, DirtGallop, c => Gate(c, Grass), HillGallop, Walker, Swim, c => Gate(c, Dirt), Spell];
        foreach (var (index, scene) in kinds.Index())
        {
            catalog.Picture($"TR_btn_training{index + 1}", 62, 62, canvas => Roundel(canvas, scene));
        }

        (string Name, Action<SKCanvas, SKColor> Mark)[] choices =
        [
            ("single", (c, ink) => HorseMark(c, 75, ink)),
            ("partner", (c, ink) => { HorseMark(c, 58, ink); HorseMark(c, 92, ink); }),
            ("relax", (c, ink) => Chevrons(c, 1, ink)),
            ("strong", (c, ink) => Chevrons(c, 3, ink)),
            ("suggestion", (c, ink) => c.Silhouette(ink, () => c.Glyph(Glyphs.Bulb, Box(57, 4, 40, 44)))),
        ];
        // Each mark is registered twice, lit in its own colour and grey under the same name with
        // "_dark". The marks use the key's own coordinates, in which 75 is the middle of its 150
        // units; the partner pair stands 17 to either side, at 58 and 92.
        foreach (var (name, mark) in choices)
        {
            var tone = name switch { "strong" => Tone.Orange, "suggestion" => Tone.Gold, _ => Tone.Blue };
            catalog.Picture($"MA_btn_train_{name}", 150, 53, canvas => TrainKey(canvas, tone, ink => mark(canvas, ink)));
            catalog.Picture($"MA_btn_train_{name}_dark", 150, 53, canvas => TrainKey(canvas, Tone.Grey, ink => mark(canvas, ink)));
        }

        catalog.Worded("MA_btn_hospital_2", 300, 62, new("Hospital", "醫院", "医院"), Hospital);

        catalog.Picture("MA_btn_training_record", 53, 53, canvas => canvas.Glyph(Glyphs.Clipboard, Box(5, 5, 43, 43)));
        catalog.Picture("MA_btn_training_cup", 53, 53, canvas => canvas.Motif(Motifs.Cup, Box(5, 5, 43, 43)));

        catalog.Picture("MA_btn_replay_result", 60, 40, canvas =>
        {
            canvas.Button(Box(1, 1, 58, 37), Tone.Navy, 8);
            var film = Round(Box(12, 8, 36, 22), 3);
            canvas.Fill(film, Rgb(0x1A1D20));
            // Runs x through 14, 19 and so on to 44, giving seven holes along each edge. The last
            // one ends at 47, just inside the film's right edge at 48.
            for (var x = 14; x < 48; x += 5)
            {
                canvas.Fill(Rect(x, 9.5f, 3, 2.5f), White.Faded(0.8f));
                canvas.Fill(Rect(x, 26, 3, 2.5f), White.Faded(0.8f));
            }

            canvas.Outlined(Path("M25,13 L37,19 L25,25Z"), Tone.Gold.Shaded, Tone.Gold.Edge, 0.8f);
        });
        catalog.Picture("BN_btn_blood_relationship", 40, 40, canvas =>
        {
            canvas.Medallion(20, 19, 18, Tone.Pink);
            // The same lines are stroked twice, wide and dark and then narrow and white, which
            // leaves a dark border of 0.85 on either side. The discs come last because they have
            // to hide the line ends at (20, 14), (12, 26) and (28, 26).
            canvas.Stroke(Path("M20,14 V20 M12,26 V20 H28 V26"), Tone.Pink.Edge, 3.5f);
            canvas.Stroke(Path("M20,14 V20 M12,26 V20 H28 V26"), White, 1.8f);
            foreach (var (x, y) in ((float, float)[])[(20, 11), (12, 28), (28, 28)])
            {
                canvas.Outlined(Circle(x, y, 3.6f), Ink.Down(White, Tone.Cream.Dark), Tone.Pink.Edge, 0.9f);
            }
        });

        (string Name, int Width, float Left)[] life = [("1", 10, 0), ("2", 280, 10), ("3", 10, 290)];
        // The widths 10, 280 and 10 add up to LifeBar's 300, and each left value is the sum of the
        // widths before it. Changing one slice means changing the offsets after it, or the bar
        // shows a gap or a repeat at the joint.
        foreach (var (name, width, left) in life)
        {
            // Every slice paints the whole bar, moved left by its offset, and the picture's width
            // cuts off the rest. Slice 3, for example, shows x 290 to 300 of the bar, so the
            // colours run on across the joints.
            catalog.Picture("MA_box_growth_bar_" + name, width, 30, canvas => canvas.At(-left, 0, () => LifeBar(canvas)));
        }

        catalog.Picture("MA_box_growth_mark", 50, 40, canvas =>
        {
            canvas.Fill(Oval(Box(10, 33, 30, 6)), Black.Faded(0.3f));
            new Galloper { Ridden = false, Stride = 0.35f, Coat = Tone.Of(0xFFFFFF, 0xF2EEE6, 0xCFC8BA, 0x2A2018), Hair = Rgb(0xD8CFC0) }
                .Paint(canvas, Box(1, 2, 48, 34));
        });

        Tone[] gauges = [Tone.Blue, Tone.Red, Tone.Green, Tone.Pink];
        foreach (var (index, tone) in gauges.Index())
        {
            // Moves each shade up one step: the old light tone serves as the dark one and the old
            // base as the edge, with white at the top. The gauge thus keeps its hue but is far
            // brighter than a button of the same tone.
            var bright = new Tone(White, tone.Light.Lighter(0.25f), tone.Light, tone.Base);
            catalog.Picture($"MA_table_power2_bar{index + 1}_2", 8, 36, canvas => BarArt.GaugeFill(canvas, bright));
        }
    }

    /// <summary>A round picture of a kind of training, in a brass rim, like the feed icons that sit on the same buttons.</summary>
    private static void Roundel(SKCanvas canvas, Action<SKCanvas> scene)
    {
        canvas.Shadow(Circle(31, 31, 29), 1.5f, 1);
        canvas.Fill(Circle(31, 31, 29.5f), Tone.Brass.Edge);
        canvas.Fill(Circle(31, 31, 28.5f), Ink.Slanted(White, Tone.Brass.Light, Tone.Brass.Base, Tone.Brass.Dark));
        // The scene is clipped to radius 25 inside a brass disc of 28.5, so a 3.5-wide ring of
        // brass stays visible whatever the scene paints. The gloss comes after the scene to lie
        // over it, and the thin stroke outside the clip covers the cut edge.
        canvas.Within(Circle(31, 31, 25), () =>
        {
            canvas.Fill(Rect(0, 0, 62, 62), Ink.Down(Rgb(0x5FB3EE), Rgb(0xD4EEFB)));
            scene(canvas);
            canvas.Fill(Oval(Box(12, 6, 34, 18)), Ink.Down(White.Faded(0.35f), White.Faded(0)));
        });
        canvas.Stroke(Circle(31, 31, 25), Tone.Brass.Edge, 1.2f);
    }

    private static void TurfGallop(SKCanvas c)
    {
        c.Fill(Rect(0, 40, 62, 22), Ink.Down(Grass.Light, Grass.Base));
        // Mown stripes 7 wide at a pitch of 14, leaning 5 to the right on the way down. The loop
        // starts at -10 because that stripe, though off the canvas at the top, reaches x 2 at the
        // bottom.
        for (var x = -10; x < 62; x += 14) c.Fill(Polygon(new(x, 40), new(x + 7, 40), new(x + 12, 62), new(x + 5, 62)), White.Faded(0.12f));
        c.Stroke(Line(new(0, 37), new(62, 37)), White, 2);
        new Galloper { Stride = 0.36f }.Paint(c, Box(6, 14, 50, 34));
    }

    private static void DirtGallop(SKCanvas c)
    {
        c.Fill(Rect(0, 40, 62, 22), Ink.Down(Dirt.Light, Dirt.Base));
        // The fixed seed gives the same 24 specks each time the scene is painted. They fall at y
        // 42 to 61, below the top of the dirt at 40.
        var random = new Random(5);
        for (var i = 0; i < 24; i++) c.Fill(Circle(random.Next(62), 42 + random.Next(20), 0.9f), Dirt.Dark);
        new Galloper { Stride = 0.62f, Silks = Tone.Navy, Sleeves = White }.Paint(c, Box(10, 14, 50, 34));
        // Dust puffs are painted after the horse so that they overlap the left end of its box,
        // which starts at x 10.
        foreach (var (x, y, r) in ((float, float, float)[])[(12, 40, 4), (7, 35, 3), (16, 34, 2.5f), (4, 42, 3.5f)])
        {
            c.Fill(Circle(x, y, r), Dirt.Light.Faded(0.85f));
        }
    }

    /// <summary>
    /// A row of starting stalls that differs between its two uses in the ground tone alone.
    /// </summary>
    private static void Gate(SKCanvas c, Tone ground)
    {
        c.Fill(Rect(0, 42, 62, 20), Ink.Down(ground.Light, ground.Base));
        c.Fill(Rect(2, 14, 58, 6), Ink.Down(Rgb(0x4A7FC2), Rgb(0x2C5A96)));
        c.Fill(Rect(2, 18, 58, 2), Rgb(0x1C3D68));
        for (var stall = 0; stall < 4; stall++)
        {
            // Posts stand at x 4, 18, 32 and 46. Each stall draws its left post and a 9-wide
            // opening from x + 3, and the number plates alternate in colour by odd and even stall.
            var x = 4 + stall * 14f;
            c.Fill(Rect(x, 20, 2.5f, 26), Rgb(0xDCDCDC));
            c.Fill(Rect(x + 3, 26, 9, 16), Rgb(0x2A2F33).Faded(0.65f));
            c.Fill(Polygon(new(x + 3, 26), new(x + 12, 26), new(x + 12, 30), new(x + 3, 34)), White.Faded(0.8f));
            c.Fill(Rect(x + 5, 22, 5, 3), stall % 2 == 0 ? Rgb(0xF5C542) : Rgb(0xEC6252));
        }

        // The loop draws left posts, so the row needs one more to close it. It stands at 58, where
        // the last opening ends (49 + 9), not at the next step of the pitch, 60.
        c.Fill(Rect(58, 20, 2.5f, 26), Rgb(0xDCDCDC));
        c.Fill(Rect(0, 44, 62, 2), Black.Faded(0.2f));
    }

    private static void HillGallop(SKCanvas c)
    {
        c.Fill(Path("M-2,62 L-2,52 C20,46 44,26 64,16 V62Z"), Ink.Down(Grass.Light, Grass.Base, Grass.Dark));
        c.Stroke(Path("M-2,52 C20,46 44,26 64,16"), Grass.Light, 1.5f);
        // The horse's box is centred on x 0 so that the turn of -24 pivots about the point (31,
        // 34) on the slope. The angle follows the hill as it climbs to the right; a new hill curve
        // needs a new angle.
        c.At(31, 34, () => new Galloper { Stride = 0.5f, Silks = Tone.Green, Sleeves = White }.Paint(c, Box(-22, -16, 44, 30)), 1, -24);
    }

    private static void Walker(SKCanvas c)
    {
        c.Fill(Rect(0, 34, 62, 28), Ink.Down(Dirt.Light, Dirt.Base));
        c.Stroke(Oval(Box(4, 36, 54, 20)), Dirt.Dark, 2);
        c.Fill(Rect(29, 14, 4, 32), Ink.Across(Tone.Silver.Light, Tone.Silver.Dark));
        c.Fill(Path("M22,14 L31,8 L40,14Z"), Tone.Red.Dark);
        c.Stroke(Path("M31,16 L6,28 M31,16 L56,28 M31,16 L20,34 M31,16 L44,34"), Tone.Silver.Edge, 2.2f);
        c.Stroke(Path("M31,16 L6,28 M31,16 L56,28 M31,16 L20,34 M31,16 L44,34"), Tone.Silver.Light, 1);
        // One unridden horse is the pattern, and "with" copies it with another coat, so all three
        // share their stride. The second is mirrored about x 31, which puts the box of 3 to 27 at
        // 35 to 59. The third is larger and painted last, as the nearest.
        var walking = new Galloper { Ridden = false, Stride = 0.95f };
        walking.Paint(c, Box(3, 28, 24, 17));
        c.Mirrored(31, () => (walking with { Coat = Tone.Of(0x6E5444, 0x4A362B, 0x2E211A, 0x120B07) }).Paint(c, Box(3, 28, 24, 17)));
        (walking with { Coat = Tone.Of(0xF2B277, 0xCB7A3A, 0x9A521F, 0x3D1D08) }).Paint(c, Box(18, 38, 26, 18));
    }

    private static void Swim(SKCanvas c)
    {
        c.Fill(Rect(0, 0, 62, 62), Ink.Down(Rgb(0xBFE6F7), Rgb(0xE8F6FC)));
        // The head has to come before the water: its box reaches down to y 46 and the water starts
        // at 38, so the lowest 8 units are submerged.
        c.Motif(Motifs.HorseHead, Box(12, 6, 38, 40));
        c.Fill(Rect(0, 38, 62, 24), Ink.Down(Rgb(0x62B0F0), Rgb(0x2F7FCB), Rgb(0x1C5A9E)));
        // Each T reflects the control point before it, so crests and troughs alternate every 10
        // units. The line runs on to 70 to pass the right edge.
        c.Stroke(Path("M0,40 Q5,36 10,40 T20,40 T30,40 T40,40 T50,40 T60,40 T70,40"), White.Faded(0.9f), 2);
        c.Stroke(Path("M6,50 Q10,47 14,50 M34,52 Q38,49 42,52 M46,46 Q50,43 54,46"), White.Faded(0.6f), 1.5f);
    }

    private static void Spell(SKCanvas c)
    {
        c.Fill(Rect(0, 40, 62, 22), Ink.Down(Grass.Light, Grass.Base));
        c.Fill(Rect(40, 18, 5, 26), Ink.Across(Rgb(0x8A5A32), Rgb(0x5A3A1E)));
        c.Fill(Circle(42, 16, 13), Rgb(0x2E6B36));
        c.Fill(Circle(39, 13, 9), Rgb(0x3F8741));
        c.Fill(Circle(37, 10, 4.5f), Rgb(0x62A653));
        // A bay at grass, head down, in the tree's shade. The roundel restores the canvas afterwards.
        var coat = Galloper.Bay;
        c.Translate(3, -4);
        c.Fill(Oval(Box(6, 54, 44, 5)), Black.Faded(0.25f));
        c.Outlined(Path("M9,31 C3,34 2,42 4,49 C7,43 8,38 10,35Z"), Rgb(0x2B2120), coat.Edge, 0.6f);
        var legs = Path("M11,38 L10,56 H13 L14,40Z M15,39 L16,56 H19 L18,40Z M27,39 L27,56 H30 L30,39Z M31,38 L33,56 H36 L34,38Z");
        // The legs go in before the body, which then hides their upper ends. The gradient is
        // pinned to y 38 to 52, so they turn from coat colour to black before the hooves at 56.
        c.Outlined(legs, Ink.Down(coat.Base, Rgb(0x2B2120)).Over(Box(10, 38, 26, 14)), coat.Edge, 0.6f);
        var body = Path("M8,31 C14,24 30,24 36,28 C40,31 42,35 44,41 L48,47 C50,50 48,53 45,52 L40,47 C38,43 36,40 34,38 "
            + "C30,41 24,42 20,42 C15,42 11,41 9,39 C6,37 6,33 8,31Z");
        c.Outlined(body, Ink.Slanted(coat.Light, coat.Base, coat.Dark).Over(Box(6, 24, 44, 30)), coat.Edge, 0.8f);
        c.Outlined(Path("M40,44 C44,44 49,47 52,51 C53,55 49,57 45,56 C42,55 39,52 38,48Z"),
            Ink.Slanted(coat.Base, coat.Dark), coat.Edge, 0.8f);
        c.Outlined(Path("M40,44 L39,40 L42,43Z"), coat.Base, coat.Edge, 0.5f);
        c.Stroke(Path("M35,28 C38,31 41,36 42,42"), Rgb(0x2B2120), 2.2f);
        c.Fill(Circle(44, 48, 1), Outline);
        c.Stroke(Path("M12,29 C18,26 26,26 32,27"), coat.Light.Faded(0.8f), 1.4f);
        // Tufts of two blades, painted last so that they stand in front of the hooves and the
        // lowered muzzle.
        foreach (var x in (float[])[40, 46, 52, 20]) c.Stroke(Path($"M{x},62 L{x + 1},54 M{x + 2},62 L{x + 4},55"), Grass.Dark, 1.2f);
    }

    /// <summary>
    /// The x given is the middle of the horse, whose box is 48 wide. Its coat does not matter,
    /// since the silhouette is filled with the ink.
    /// </summary>
    private static void HorseMark(SKCanvas c, float x, SKColor ink) =>
        c.Silhouette(ink, () => new Galloper { Ridden = false }.Paint(c, Box(x - 24, 6, 48, 40)));

    private static void Chevrons(SKCanvas c, int count, SKColor ink)
    {
        // Each chevron takes a cell 18 wide, and the cells together are centred on 75. One chevron
        // starts at 66; three start at 48, 66 and 84.
        var left = 75 - 9f * count;
        for (var i = 0; i < count; i++) c.Stroke(Path($"M{left + 18 * i},10 L{left + 18 * i + 14},26 L{left + 18 * i},42"), ink, 7);
    }

    /// <summary>A light key whose drawing is no more than a watermark, so that the black label on it reads first.</summary>
    private static void TrainKey(SKCanvas canvas, Tone tone, Action<SKColor> mark)
    {
        var face = Box(1, 1, 148, 50);
        canvas.Button(face, tone);
        // The clip keeps the mark off the key's border. The mark gets its colour from here: white
        // at 0.22 on a grey key and 0.32 on the others, so it stays fainter on the dark version.
        canvas.Within(Round(face.Inset(2), 9), () => mark(White.Faded(tone == Tone.Grey ? 0.22f : 0.32f)));
    }

    private static void Hospital(SKCanvas canvas, Caption words)
    {
        var face = Box(2, 2, 296, 56);
        canvas.Button(face, Tone.Of(0x4FB06A, 0x2F8F3F, 0x1F6B2C, 0x0B2E12), 14);
        canvas.Medallion(32, 28, 22, new Tone(White, Rgb(0xF7F7F7), Rgb(0xDADADA), Rgb(0x6A6A6A)));
        canvas.Outlined(Path("M27,15 H37 V23 H45 V33 H37 V41 H27 V33 H19 V23 H27Z"), Ink.Down(Rgb(0xFF7A6A), Rgb(0xD8322A)),
            Rgb(0x6E1410), 1);
        canvas.Letter(words, Box(64, 8, 220, 38), 30, outline: Rgb(0x0B2E12));
    }

    /// <summary>Young, prime, old: green, gold-brown, dull red, each dark enough for white words.</summary>
    private static void LifeBar(SKCanvas canvas)
    {
        var bar = Box(0, 0, 300, 30);
        // The corner radius of 8 is less than the 10-wide end slices, so all the rounding falls in
        // slices 1 and 3 and the middle slice has straight edges.
        canvas.Fill(Round(bar, 8), Tone.Brass.Edge);
        canvas.Fill(Round(bar.Inset(1.5f), 6.5f), Ink.Across(Rgb(0x2F8F3F), Rgb(0x5E8A2A), Rgb(0x9A7424), Rgb(0x9A5A26), Rgb(0x8E3A30)));
        canvas.Fill(Round(Box(4, 3, 292, 10), 5), Ink.Down(White.Faded(0.35f), White.Faded(0.05f)));
        canvas.Fill(Rect(2, 25, 296, 3), Black.Faded(0.2f));
    }
}
