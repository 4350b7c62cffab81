/*
 * Paints the whole ranch map as one 1280 by 720 background and registers it under a single key.
 * Paint calls the scene's parts from back to front on the same canvas: ground, lanes, pond,
 * homestead, windmill, woods and last the small details. The canvas is all that they share, and
 * its coordinates are absolute, so moving a lane or building means checking whatever was placed
 * beside it. Scattered grass and flowers come from random generators with fixed seeds, so
 * repainting repeats the scatter.
 */
using static Torvanel.Art.Shape;
using static Torvanel.Art.Yard;

namespace Torvanel.Art;

/// <summary>
/// The ranch on a sunny day, under its ten facilities: pasture, lanes between the plots, the hill that the gallop climbs, a
/// pond, the homestead and woods round the edge. The top bar lies over the sky and the side buttons over the woods on the right.
/// </summary>
public sealed class RanchMapArt : IArtSet
{
    public void Register(ArtCatalog catalog) => catalog.Picture("pasture_bulding_bg", 1280, 720, Paint);

    /// <summary>
    /// Ground has to come first, since its sky and pasture cover the full picture and would wipe
    /// out anything already there. The rest may overlap, and whichever is called later ends up in
    /// front.
    /// </summary>
    public static void Paint(SKCanvas canvas)
    {
        Ground(canvas);
        Lanes(canvas);
        Pond(canvas, 108, 628);
        Homestead(canvas);
        Windmill(canvas, 1084, 232);
        Woods(canvas);
        Touches(canvas);
    }

    /// <summary>A wind pump on a lattice tower, its sails turned to the breeze.</summary>
    private static void Windmill(SKCanvas canvas, float x, float y)
    {
        // The point x, y is the middle of the tower's base: the feet stand 16 to either side of
        // it, and the shadow is spread around it.
        canvas.GroundShadow(Box(x - 22, y - 8, 50, 16), 0.3f);
        (SKPoint Foot, SKPoint Head)[] legs = [(new(x - 16, y), new(x - 3, y - 70)), (new(x + 16, y), new(x + 3, y - 70))];
        foreach (var (foot, head) in legs)
        {
            canvas.Stroke(Line(foot, head), Palette.Rgb(0x5C6A72), 3);
        }

        for (var rung = 1; rung <= 4; rung++)
        {
            // Each brace starts 14 higher and 3.2 closer to the middle than the last, following
            // the legs as they close in. The first has a half width of 12.8 and the fourth 3.2.
            var (ry, half) = (y - rung * 14, 16 - rung * 3.2f);
            canvas.Stroke(Line(new(x - half, ry), new(x + half - 3, ry - 12)), Palette.Rgb(0x7A8890), 1.2f);
        }

        var hub = new SKPoint(x, y - 74);
        for (var blade = 0; blade < 12; blade++)
        {
            // Twelve blades at steps of 30 degrees fill the circle. Each spans 14 degrees, from 10
            // to 24 for the first and 40 to 54 for the second, which leaves a gap of 16 between
            // neighbours.
            var tip = Polar(hub.X, hub.Y, 22, blade * 30 + 10);
            var side = Polar(hub.X, hub.Y, 22, blade * 30 + 24);
            canvas.Outlined(Polygon(hub, tip, side), Ink.Down(Palette.White, Palette.Rgb(0xC9D2D6)), Palette.Rgb(0x5C6A72), 0.6f);
        }

        // The disc follows the blades to cover the point where they all meet.
        canvas.Outlined(Circle(hub.X, hub.Y, 4), Tone.Red.Shaded, Tone.Red.Edge, 0.8f);
        canvas.Outlined(Path(FormattableString.Invariant($"M{x + 2},{y - 76} L{x + 30},{y - 80} L{x + 30},{y - 68} Z")),
            Ink.Down(Tone.Red.Light, Tone.Red.Base), Tone.Red.Edge, 0.8f);
    }

    /// <summary>Small life about the lanes: hay, flowers, a signpost at the crossroads and horses loose in the open pasture.</summary>
    private static void Touches(SKCanvas canvas)
    {
        // Each pair is the middle of a bale's foot. The bale at 858,628 is listed after the two
        // beside it because its foot overlaps the top of the one at 846,640, so it looks stacked.
        foreach (var (x, y) in new[] { (846f, 640f), (870f, 652f), (858f, 628f), (1206f, 566f) })
        {
            canvas.GroundShadow(Box(x - 12, y - 4, 26, 10), 0.3f);
            canvas.Outlined(Round(Box(x - 11, y - 14, 22, 14), 6), Ink.Down(Palette.Rgb(0xF3D98A), Palette.Rgb(0xD4A94E)),
                Palette.Rgb(0x7A5A1E), 0.8f);
            canvas.Stroke(Line(new(x - 9, y - 8), new(x + 9, y - 8)), Palette.Rgb(0xB98A3A), 1);
        }

        // One generator serves all the clumps in turn, two numbers to a flower. Adding a clump or
        // flower early in the run therefore shifts those that follow, while adding a clump at the
        // end leaves the others where they are.
        var random = new Random(19);
        foreach (var (cx, cy) in new[] { (560f, 300f), (860f, 350f), (330f, 560f), (700f, 600f), (980f, 460f), (150f, 300f) })
        {
            for (var flower = 0; flower < 14; flower++)
            {
                // NextSingle gives 0 up to but not including 1, so a flower lies within 25 across
                // and 10 up or down of its clump's centre; the flat spread suits ground seen at a
                // slant.
                var (fx, fy) = (cx + (random.NextSingle() - 0.5f) * 50, cy + (random.NextSingle() - 0.5f) * 20);
                var petal = (flower % 3) switch { 0 => Palette.Rgb(0xFF8FB1), 1 => Palette.Rgb(0xFFE066), _ => Palette.White };
                canvas.Fill(Circle(fx, fy, 2.2f), petal);
                canvas.Fill(Circle(fx, fy, 0.8f), Palette.Rgb(0xE08A1E));
            }
        }

        // A signpost where the lanes meet.
        canvas.Stroke(Line(new(664, 344), new(664, 306)), Timber.Edge, 3.6f);
        // The same line again, narrower: 2 over 3.6 leaves a dark edge of 0.8 on each side of the
        // post.
        canvas.Stroke(Line(new(664, 344), new(664, 306)), Timber.Light, 2);
        canvas.Outlined(Path("M652,308 H682 L688,313 L682,318 H652Z"), Ink.Down(Timber.Light, Timber.Base), Timber.Edge, 0.8f);
        // The lower board mirrors the upper about the post at x 664, so the two point opposite
        // ways.
        canvas.Outlined(Path("M676,321 H646 L640,326 L646,331 H676Z"), Ink.Down(Timber.Light, Timber.Base), Timber.Edge, 0.8f);

        canvas.Horse(900, 420, 22, Tone.Of(0xF2F2EE, 0xC9CCC8, 0x8F9591, 0x3A3E3C), left: true, stride: 0.05f);
        // This horse stands lower on the map than the grey at 420, so it is painted after it and
        // passes in front if they overlap.
        canvas.Horse(930, 432, 20, Galloper.Bay, stride: 0.55f);
        canvas.Horse(250, 420, 20, Tone.Of(0x6A5E58, 0x3E3431, 0x241C1A, 0x0B0807), stride: 0.7f);
    }

    private static void Ground(SKCanvas canvas)
    {
        // The layers are stacked downwards, each running under the next. The sky ends at 80 and
        // the two ridges at 100 and 120, below the wavy top of whatever is painted over them, so
        // no seam shows.
        canvas.Fill(Rect(0, 0, 1280, 80), Ink.Down(Palette.Rgb(0x6FB6EC), Palette.Rgb(0xBFE4FA)));
        foreach (var (x, y, w) in new[] { (150f, 22f, 90f), (520f, 14f, 120f), (880f, 26f, 80f), (1120f, 12f, 110f) })
        {
            canvas.Fill(Pill(Box(x, y, w, 14)), Palette.White.Faded(0.85f));
            // A round puff at two fifths of the cloud's width breaks its straight top; for the
            // first cloud that is x 186.
            canvas.Fill(Circle(x + w * 0.4f, y + 2, 11), Palette.White.Faded(0.85f));
        }

        canvas.Fill(Path("M0,62 C160,30 300,58 440,44 C600,28 760,60 900,40 C1040,24 1160,44 1280,34 V100 H0Z"),
            Ink.Down(Palette.Rgb(0x8DB7A8), Palette.Rgb(0x79A88E)));
        canvas.Fill(Path("M0,78 C200,56 380,84 560,66 C740,50 900,80 1080,62 C1180,54 1240,60 1280,56 V120 H0Z"),
            Ink.Down(Palette.Rgb(0x79B368), Palette.Rgb(0x69A856)));

        var pasture = Path("M0,90 C260,74 520,96 780,82 C980,72 1140,86 1280,78 V720 H0Z");
        canvas.Fill(pasture, Ink.Down(Palette.Rgb(0x8ACB55), Palette.Rgb(0x74BC46), Palette.Rgb(0x5FA83A)));
        canvas.Within(pasture, () =>
        {
            // Broad mown bands and the soft shade of the land's folds.
            for (var band = -6; band < 20; band++)
            {
                // Bands are 55 wide at every 110 and lean 400 to the right on the way up, so the
                // count starts well left of the picture. Band -4 has its foot at -440, out of
                // sight, yet its top reaches x 15.
                var x = band * 110f;
                canvas.Fill(Polygon(new(x, 720), new(x + 55, 720), new(x + 455, 80), new(x + 400, 80)), Palette.White.Faded(0.045f));
            }

            canvas.Glow(Box(120, 240, 520, 260), Palette.Rgb(0xB9E27A).Faded(0.4f));
            canvas.Glow(Box(600, 300, 520, 260), Palette.Rgb(0xB9E27A).Faded(0.35f));
            canvas.Glow(Box(-200, 460, 700, 360), Palette.Rgb(0x3E8A2C).Faded(0.3f));
            var random = new Random(7);
            for (var i = 0; i < 900; i++)
            {
                var (x, y) = (random.NextSingle() * 1280, 90 + random.NextSingle() * 630);
                // Marks grow towards the viewer: 1.5 at the top of the pasture, y 90, and close to
                // 4 at the bottom, y 720.
                var size = 1.5f + (y - 90) / 630 * 2.5f;
                // Every ninth mark is a white flower and every thirteenth a gold one. White is
                // tested first, so a number that divides by both, such as 117, is white. That
                // makes 100 white, 62 gold and 738 blades of grass.
                var ink = i % 9 == 0 ? Palette.White.Faded(0.9f) : i % 13 == 0 ? Tone.Gold.Light : Palette.Rgb(0x4A8F2C).Faded(0.45f);
                // This test must match the choice of ink above, or flowers would be drawn as grass
                // strokes.
                if (i % 9 == 0 || i % 13 == 0) canvas.Fill(Circle(x, y, size * 0.55f), ink);
                else canvas.Stroke(Path(FormattableString.Invariant($"M{x - size},{y} L{x},{y - size * 1.6f} L{x + size},{y}")), ink, 1);
            }
        });

        // The hill that the gallop climbs, at the bottom of the map.
        var hill = Path("M340,720 C360,660 420,626 490,624 C560,622 606,650 628,720Z");
        // Painted after the clip and the scatter, so the hill hides the grass marks beneath it and
        // keeps a smooth face.
        canvas.Fill(hill, Ink.Slanted(Palette.Rgb(0xA6DB6C), Palette.Rgb(0x74BC46), Palette.Rgb(0x4E9A33)));
        canvas.Stroke(Path("M360,690 C390,650 440,632 490,630"), Palette.White.Faded(0.35f), 3);
    }

    private static void Lanes(SKCanvas canvas)
    {
        // A branch begins at a point where the main lane's curve ends, such as 420,376 or 702,540,
        // so it joins exactly. Move one of these points and its twin has to move too.
        string[] lanes =
        [
            "M770,730 C750,650 716,600 702,540 C690,490 660,440 648,380 C644,340 640,220 642,156",
            "M650,330 C560,350 470,350 420,376 C370,400 320,430 250,470 C200,500 160,490 120,484",
            "M690,300 C760,286 840,280 900,300 C930,310 950,320 962,336",
            "M806,252 C800,270 790,284 770,290",
            "M420,376 C400,420 340,470 300,520",
            "M702,540 C770,550 860,556 940,568 C1000,578 1040,590 1080,600",
            "M500,250 C520,270 560,300 610,316",
        ];
        // Each pass covers all the lanes before the next begins. Finishing one lane at a time
        // would lay the dark edge of a later lane across the pale surface of an earlier one at the
        // crossings. The widths 17 and 13 leave an edge of 2 on each side.
        foreach (var lane in lanes) canvas.Stroke(Path(lane), Palette.Rgb(0x9E7A4C).Faded(0.55f), 17);
        foreach (var lane in lanes) canvas.Stroke(Path(lane), Ink.Down(Palette.Rgb(0xEBD3A4), Palette.Rgb(0xD9B883)), 13);
        foreach (var lane in lanes)
        {
            // The dashes, 9 drawn and 7 left out, need a paint of their own; it is disposed at the
            // end of each turn of the loop.
            using var ruts =
                new SKPaint { IsAntialias = true, Color = Palette.Rgb(0xC9A672), PathEffect = SKPathEffect.CreateDash([9, 7], 0) };
            Brushwork.MakePen(ruts, 1.2f);
            canvas.DrawPath(Path(lane), ruts);
        }

        canvas.Fence([new(820, 560), new(900, 548), new(990, 556)], 7, 13);
        canvas.Fence([new(20, 520), new(120, 510), new(200, 530)], 7, 13);
        canvas.Fence([new(860, 250), new(930, 262)], 7, 13);
    }

    private static void Pond(SKCanvas canvas, float cx, float cy)
    {
        // Every point is an offset from cx, cy, so the pond, its ripples and its reeds move
        // together with the arguments.
        var pond = Path(FormattableString.Invariant(
            $"M{cx - 86},{cy} C{cx - 90},{cy - 34} {cx - 20},{cy - 46} {cx + 30},{cy - 38} C{cx + 90},{cy - 30} {cx + 96},{cy + 10} ")
            + FormattableString.Invariant($"{cx + 60},{cy + 30} C{cx + 20},{cy + 50} {cx - 80},{cy + 40} {cx - 86},{cy}Z"));
        // The bank is stroked 8 wide before the water is filled. The fill covers the inner half,
        // leaving a rim of 4 outside the shoreline.
        canvas.Stroke(pond, Palette.Rgb(0xCFE8A4), 8);
        canvas.Fill(pond, Ink.Down(Water.Dark, Water.Base, Water.Light));
        canvas.Within(pond, () =>
        {
            canvas.Glow(Box(cx - 60, cy - 30, 90, 30), Palette.White.Faded(0.45f));
            foreach (var (x, y) in new[] { (-40f, 8f), (10f, 18f), (40f, -4f), (-10f, -14f) })
            {
                canvas.Stroke(Line(new(cx + x, cy + y), new(cx + x + 16, cy + y)), Palette.White.Faded(0.7f), 1.4f);
            }
        });
        foreach (var (x, y) in new[] { (-70f, -20f), (74f, 14f), (-50f, 32f) })
        {
            for (var reed = 0; reed < 5; reed++)
            {
                // Feet are 2.5 apart and tips 3.2 apart, so the clump fans out, and the heights
                // alternate between 12 and 16. The first reed leans 4 to the left, the fifth only
                // 1.2. They are drawn outside the clip so that they can cross the bank.
                canvas.Stroke(Line(new(cx + x + reed * 2.5f, cy + y), new(cx + x + reed * 3.2f - 4, cy + y - 12 - reed % 2 * 4)),
                    Palette.Rgb(0x3F7D2A), 1.4f);
            }
        }
    }

    private static void Homestead(SKCanvas canvas)
    {
        // The house, its barn and a silo, with a garden fence: the ranch's own home, drawn in the same light as the facilities.
        canvas.GroundShadow(Box(930, 560, 330, 130), 0.3f);
        canvas.Block(1130, 640, 36, 22, 70, Stone);
        // The dome's place follows from the silo's block: 1148 is 1130 plus half of 36, and 570 is
        // 640 less 70. Change one and the other must follow.
        canvas.Dome(1148, 570, 18, 14, Slate);
        canvas.Block(1010, 660, 110, 44, 40, Brick);
        canvas.Doorway(1046, 660, 34, 30, Whitewash);
        // The two braces run corner to corner of the barn door, which spans 1046 to 1080 across
        // and 630 to 660 down.
        canvas.Stroke(Line(new(1046, 630), new(1080, 660)), Whitewash.Light, 2);
        canvas.Stroke(Line(new(1080, 630), new(1046, 660)), Whitewash.Light, 2);
        // A roof repeats the first five numbers of its block, here and for the house, and has to
        // follow the walls so as to lie on top of them.
        canvas.GableRoof(1010, 660, 110, 44, 40, 24, Slate, 5);
        canvas.Block(930, 640, 76, 36, 38, Whitewash);
        canvas.Windows(934, 612, 68, 3, 10);
        canvas.Doorway(960, 640, 14, 20, Timber);
        canvas.GableRoof(930, 640, 76, 36, 38, 20, RedRoof, 5);
        // The chimney comes after the roof that it stands on, or the roof would cover it.
        canvas.Block(988, 606, 8, 6, 14, Brick);
        canvas.Fence([new(910, 650), new(910, 680), new(1200, 690), new(1240, 660)], 7, 13);
        canvas.Horse(1180, 676, 22, Tone.Of(0xE0955A, 0xB8662E, 0x84431A, 0x2E160A), left: true);
        canvas.Tree(905, 626, 46, 0);
        canvas.Tree(1230, 640, 58, 2);
        canvas.Tree(1262, 700, 50, 1);
    }

    private static void Woods(SKCanvas canvas)
    {
        (float X, float Y, float Size, int Kind)[] trees =
        [
            (18, 110, 40, 2), (56, 104, 44, 0), (100, 116, 40, 1), (30, 160, 52, 0), (78, 182, 46, 2), (22, 226, 50, 1), (140, 118, 36, 2),
            (188, 108, 34, 0), (250, 100, 30, 2), (300, 104, 28, 1), (380, 98, 30, 0), (720, 110, 34, 2), (752, 138, 38, 0),
            (880, 104, 40, 1), (930, 96, 34, 2), (980, 110, 44, 0), (1030, 100, 38, 2), (1080, 116, 46, 1), (1130, 104, 40, 0),
            (1180, 120, 48, 2), (1230, 110, 44, 0), (1262, 150, 50, 1), (1200, 180, 52, 0), (1250, 230, 56, 2), (1180, 250, 40, 1),
            (1244, 300, 58, 0), (1200, 350, 48, 2), (1250, 390, 54, 1), (900, 200, 36, 0), (1140, 200, 38, 2), (860, 150, 32, 2),
            (380, 300, 30, 1), (640, 440, 30, 0), (910, 520, 36, 2), (1230, 470, 50, 0), (1180, 520, 44, 1), (30, 520, 40, 0),
            (210, 640, 44, 2), (250, 700, 50, 0), (660, 700, 46, 1), (700, 650, 40, 2), (830, 690, 50, 0), (880, 720, 44, 2),
            (12, 400, 40, 2), (12, 320, 44, 0),
        ];
        // Sorting by Y paints the farther trees first, so the table can be kept in any order;
        // trees with equal Y stay in the order listed. The sort covers only this table: the
        // homestead's three trees are already painted by now.
        foreach (var (x, y, size, kind) in trees.OrderBy(tree => tree.Y)) canvas.Tree(x, y, size, kind);
    }
}
