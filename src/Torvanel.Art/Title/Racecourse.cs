/*
 * Paints a 1280 by 720 view of a racecourse in flat layers, from the sky forward to the gravel
 * walk. Paint calls the layers from far to near, and each covers the lower edge of what lies
 * behind it, so both the order of calls and the overlapping heights matter. Heights are mostly
 * fixed numbers that agree between methods, such as the turf starting at 380 while the hills run
 * down to 380 and 390. Scattered details come from Random with fixed seeds, one generator to a
 * method, so repeated paintings match.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The grand racecourse on a summer afternoon that stands behind the title and the lists laid over it.</summary>
public static class Racecourse
{
    /// <summary>
    /// TitleArt registers the background at this size. Both must stay constants for use there and
    /// as Rail's default end, but the hills and the flower bed are paths that end at a written
    /// 1280, so a new width would not stretch them.
    /// </summary>
    public const int Width = 1280, Height = 720;

    private static readonly SKColor SkyTop = Rgb(0x3E9BE0), SkyLow = Rgb(0xD4EEFB);

    /// <summary>
    /// Painter's order. The trees hide the pavilion's foot, and the turf, opaque from 380 down,
    /// covers the bottoms of the trees and the grandstand, so moving a call changes what stands in
    /// front.
    /// </summary>
    public static void Paint(SKCanvas canvas)
    {
        Sky(canvas);
        Hills(canvas);
        Pavilion(canvas, 150, 346);
        Trees(canvas, 352, 0.8f);
        Grandstand(canvas);
        Track(canvas);
        Field(canvas);
        Lawn(canvas);
    }

    /// <summary>Sky with the sun high on the left, so that the light falls from the upper left, and a few fair-weather clouds.</summary>
    public static void Sky(SKCanvas canvas, float horizon = 340)
    {
        // Runs 20 past the horizon, so the sky goes on behind the hills and no gap opens along
        // their uneven tops.
        canvas.Fill(Rect(0, 0, Width, horizon + 20), Ink.Down(SkyTop, Rgb(0x84C6F0), SkyLow));
        // A wide warm haze and, inside it, a small white disc make the sun. Both boxes centre near
        // x 150 in the upper left, the side that the trees' highlights and the clouds' shadows
        // assume.
        canvas.Glow(Box(-220, -260, 760, 640), Rgb(0xFFF8D6).Faded(0.9f));
        canvas.Glow(Box(40, 10, 200, 200), White.Faded(0.9f));
        Cloud(canvas, 70, 150, 1.1f);
        Cloud(canvas, 420, 86, 0.8f);
        Cloud(canvas, 760, 190, 0.7f);
        Cloud(canvas, 1020, 70, 1.25f);
        Cloud(canvas, 1180, 230, 0.6f);
    }

    public static void Cloud(SKCanvas canvas, float x, float y, float scale)
    {
        // The path stands on y 0 and rises into negative y, so the caller's x and y place the left
        // end of the cloud's flat base.
        var puff = Path("M0,0 C-10,0 -14,-12 -4,-16 C-4,-30 14,-34 22,-24 C28,-40 54,-40 60,-22 C68,-30 84,-26 84,-14 "
            + "C96,-14 100,0 88,0Z");
        canvas.At(x, y, () =>
        {
            // The shadow copy is shifted before the scaling, so its offset grows with the cloud:
            // at scale 1.1 the 4 becomes 4 × 1.1 × 1.6, about 7.
            canvas.Fill(puff.Transformed(SKMatrix.CreateTranslation(4, 4)), Rgb(0xA9CDE6).Faded(0.5f));
            canvas.Fill(puff, Ink.Down(White, White, Rgb(0xE3EFF7)));
        }, scale * 1.6f);
    }

    private static void Hills(SKCanvas canvas)
    {
        // The far range is paler and bluer than the near one painted over it, which gives the
        // distance.
        canvas.Fill(Path("M0,330 C120,300 200,284 320,300 C420,312 470,290 560,286 C660,282 720,306 820,300 C940,292 1040,270 "
            + "1140,284 C1200,292 1250,300 1280,298 V380 H0Z"), Ink.Down(Rgb(0x9CC7C9), Rgb(0xB6D8D2)));
        canvas.Fill(Path("M0,350 C90,330 170,326 260,334 C360,342 420,322 520,322 C620,322 700,344 800,340 C900,336 980,318 "
            + "1080,324 C1160,330 1230,340 1280,336 V390 H0Z"), Ink.Down(Rgb(0x7FB48A), Rgb(0x8EBF8C)));
    }

    /// <summary>A belt of round-crowned trees, lit on their upper left.</summary>
    public static void Trees(SKCanvas canvas, float line, float scale)
    {
        // A fixed seed repeats the same belt on each painting. Each tree draws its numbers in
        // turn, so one more or one fewer call to Next rearranges the trees after it.
        var random = new Random(7);
        // Starts and ends 20 outside the picture, so that crowns are cut by its sides and do not
        // stop short of them. Steps are 26 to 47 wide.
        for (var x = -20f; x < Width + 20; x += 26 + random.Next(22))
        {
            // At scale 0.8 the radius runs from 12.8 to 23.2.
            var r = (16 + random.Next(14)) * scale;
            var y = line + random.Next(10);
            canvas.Fill(Circle(x, y, r), Rgb(0x2E6B36));
            canvas.Fill(Circle(x - r * 0.25f, y - r * 0.25f, r * 0.72f), Rgb(0x3F8741));
            canvas.Fill(Circle(x - r * 0.4f, y - r * 0.42f, r * 0.35f), Rgb(0x62A653));
        }

        // Fills in below the crowns: two of the smallest, 47 apart, would leave a gap of about 21
        // for the hills to show through.
        canvas.Fill(Rect(0, line + 8, Width, 40), Rgb(0x2E6B36));
    }

    /// <summary>A long white grandstand with a green roof, a crowd on its tiers and a clock tower, on the right of the view.</summary>
    public static void Grandstand(SKCanvas canvas, float left = 760, float right = 1290)
    {
        // Heights are fixed and only left and right can be moved. They count downwards, so the
        // roof's ridge has the smallest number. The default right of 1290 lies past the picture's
        // edge, so the stand seems to run on.
        const float Roof = 262, Eaves = 292, Front = 402;
        var random = new Random(11);

        // The back wall and the tiers, which fall towards the track.
        canvas.Fill(Rect(left, Eaves, right - left, Front - Eaves), Ink.Down(Rgb(0xE9E2CF), Rgb(0xC8BEA4)));
        // The clip holds the crowd between the eaves and the front wall, since rows and figures
        // are placed without checking the edges.
        canvas.Within(Path($"M{left + 12},{Eaves + 10} H{right} V{Front - 12} H{left + 12}Z"), () =>
        {
            canvas.Fill(Rect(left, Eaves, right - left, Front - Eaves), Ink.Down(Rgb(0x3C3A3F), Rgb(0x56504A)));
            SKColor[] clothes = [Rgb(0xE8473C), Rgb(0xF7F2E4), Rgb(0x3C7DD9), Rgb(0xF5C542), Rgb(0x2F8F5B), Rgb(0xE47FB0), Rgb(0x2B3550)];
            // Rows are 7.8 apart: row 0 stands at 308 and row 10 at 386, where the clip at 390
            // cuts its bodies short.
            for (var row = 0; row < 12; row++)
            {
                var y = Eaves + 16 + row * 7.8f;
                canvas.Fill(Rect(left, y + 4, right - left, 1.5f), Black.Faded(0.25f));
                // Steps of 5 to 7 exceed the 4.4 width of a body, so neighbours in a row do not
                // overlap.
                for (var x = left + 14 + random.Next(6); x < right; x += 5 + random.Next(3))
                {
                    canvas.Fill(Round(Box(x - 2.2f, y + 0.5f, 4.4f, 5), 1.5f), clothes[random.Next(clothes.Length)]);
                    // One head in four, on average, gets the dark colour.
                    canvas.Fill(Circle(x, y - 1.2f, 1.7f), random.Next(4) == 0 ? Rgb(0x4A3326) : Rgb(0xE9B995));
                }
            }

            canvas.Fill(Rect(left, Eaves, right - left, 14), Black.Faded(0.35f));
        });

        // Columns and the front balustrade.
        for (var x = left + 12; x < right; x += 66)
        {
            canvas.Fill(Rect(x, Eaves, 7, Front - Eaves), Ink.Across(White, Rgb(0xD8D0BC)));
            canvas.Fill(Rect(x + 5, Eaves, 2, Front - Eaves), Black.Faded(0.15f));
        }

        canvas.Fill(Rect(left - 12, Eaves, 26, Front - Eaves + 2), Ink.Across(White, Rgb(0xE4DCC6), Rgb(0xBFB59B)));
        // The windows of the end pier, at 306, 328, 350 and 372; the last ends at 386, just above
        // the balustrade at 388.
        for (var y = Eaves + 14; y < Front - 14; y += 22) canvas.Fill(Round(Box(left - 6, y, 12, 14), 5), Rgb(0x3C4A52));
        canvas.Fill(Rect(left, Front - 14, right - left, 16), Ink.Down(White, Rgb(0xDCD4C0)));
        canvas.Fill(Rect(left, Front - 14, right - left, 2), Rgb(0xB9AE93));
        canvas.Fill(Rect(left, Front + 2, right - left, 3), Black.Faded(0.2f));

        // The roof: a cantilevered canopy in racing green with a white fascia.
        var roof = Path($"M{left - 10},{Eaves} L{left + 30},{Roof} H{right + 10} V{Eaves}Z");
        canvas.Fill(roof, Ink.Down(Rgb(0x2C8A63), Rgb(0x17573F)));
        canvas.Fill(Rect(left - 12, Eaves - 6, right - left + 22, 10), Ink.Down(White, Rgb(0xD9D2BF)));
        // The ribs begin at left + 40, past the slanted end of the roof, and stop at 284, just
        // above the fascia.
        for (var x = left + 40; x < right; x += 30) canvas.Fill(Rect(x, Roof + 4, 14, Eaves - Roof - 12), White.Faded(0.08f));

        // The clock tower with a cupola and a flag on the roof's ridge.
        var tower = left + 200;
        // The tower reaches 2 below the ridge and is painted after the roof, so no sky shows
        // between them.
        canvas.Fill(Rect(tower - 24, Roof - 58, 48, 60), Ink.Across(Rgb(0xFFFDF5), Rgb(0xE4DCC6), Rgb(0xC7BDA3)));
        canvas.Fill(Path($"M{tower - 30},{Roof - 56} L{tower},{Roof - 96} L{tower + 30},{Roof - 56}Z"),
            Ink.Across(Rgb(0x2C8A63), Rgb(0x0F3D2E)));
        canvas.Fill(Rect(tower - 32, Roof - 60, 64, 6), Rgb(0xE9E2CF));
        canvas.Fill(Circle(tower, Roof - 32, 14), Rgb(0x8D7443));
        canvas.Fill(Circle(tower, Roof - 32, 12), Ink.Down(White, Rgb(0xF1EAD6)));
        // The long hand points straight up and the short one to the right and down, so the clock
        // reads about four.
        canvas.Stroke(Path($"M{tower},{Roof - 32} V{Roof - 41} M{tower},{Roof - 32} L{tower + 6},{Roof - 29}"), Outline, 2);
        canvas.Stroke(Line(new(tower, Roof - 96), new(tower, Roof - 128)), Rgb(0x5A5048), 2);
        canvas.Fill(Path($"M{tower + 1},{Roof - 128} C{tower + 12},{Roof - 131} {tower + 18},{Roof - 122} {tower + 28},{Roof - 125} "
            + $"L{tower + 26},{Roof - 112} C{tower + 17},{Roof - 110} {tower + 12},{Roof - 117} {tower + 1},{Roof - 114}Z"),
            Ink.Down(Rgb(0xEC6252), Rgb(0xC8453B)));

        // Pennants along the roof.
        SKColor[] flags = [Rgb(0xF5C542), Rgb(0xEC6252), White, Rgb(0x3C8DD9)];
        var flag = 0;
        for (var x = left + 60; x < right; x += 90)
        {
            // Keeps pennants off the clock tower. With the tower at 960, the one at 1000 is left
            // out, while 910, exactly 50 away, stays. The skip comes before flag++, so the colours
            // keep their turn and the fifth pennant starts the list again.
            if (Math.Abs(x - tower) < 50) continue;
            canvas.Stroke(Line(new(x, Roof + 1), new(x, Roof - 30)), Rgb(0x6A615A), 1.6f);
            canvas.Fill(Path($"M{x + 1},{Roof - 30} L{x + 22},{Roof - 25} L{x + 1},{Roof - 19}Z"), flags[flag++ % flags.Length]);
        }
    }

    /// <summary>An old domed pavilion among the trees on the far side, with its flag.</summary>
    public static void Pavilion(SKCanvas canvas, float x, float ground)
    {
        var wall = Ink.Across(Rgb(0xFFFDF5), Rgb(0xE9E1CB), Rgb(0xC9BFA5));
        // Everything is measured up from ground, the foot of the wall, and sideways from x, the
        // middle.
        canvas.Fill(Rect(x - 70, ground - 40, 140, 40), wall);
        canvas.Fill(Rect(x - 24, ground - 70, 48, 32), wall);
        canvas.Fill(Path($"M{x - 28},{ground - 70} C{x - 28},{ground - 100} {x + 28},{ground - 100} {x + 28},{ground - 70}Z"),
            Ink.Slanted(Rgb(0x6FC29A), Rgb(0x2C8A63), Rgb(0x17573F)));
        canvas.Fill(Path($"M{x - 80},{ground - 40} L{x - 64},{ground - 54} H{x + 64} L{x + 80},{ground - 40}Z"),
            Ink.Down(Rgb(0x2C8A63), Rgb(0x17573F)));
        // Seven openings, 19 apart, reach 62 to either side of the middle, inside the wall's 70.
        for (var column = -3; column <= 3; column++)
        {
            canvas.Fill(Round(Box(x + column * 19 - 5, ground - 34, 10, 22), 4), Rgb(0x5C6A70));
        }

        canvas.Stroke(Line(new(x, ground - 96), new(x, ground - 124)), Rgb(0x5A5048), 1.6f);
        canvas.Fill(Path($"M{x + 1},{ground - 124} L{x + 20},{ground - 119} L{x + 1},{ground - 113}Z"), Rgb(0x3C8DD9));
    }

    /// <summary>The course itself: a broad band of turf mown in stripes, between a far rail and a near one.</summary>
    private static void Track(SKCanvas canvas)
    {
        canvas.Fill(Rect(0, 380, Width, 40), Ink.Down(Rgb(0x5A9E44), Rgb(0x6CB24A)));
        // Must come before the course: the posts run from 404 to about 424, and the turf from 412
        // then hides their feet.
        Rail(canvas, 404, 0.6f);
        var course = Rect(0, 412, Width, 170);
        canvas.Fill(course, Ink.Down(Rgb(0x63AE3F), Rgb(0x5DA83A), Rgb(0x4E9A31)));
        canvas.Within(course, () =>
        {
            // Stripes lean 90 to the right on their way down, so some must start left of the
            // picture: stripe -1 lies wholly outside at the top yet shows at the bottom, from -30
            // to 30. The clip trims the rest.
            for (var stripe = -4; stripe < 16; stripe++)
            {
                var x = stripe * 120f;
                canvas.Fill(Polygon(new(x, 412), new(x + 60, 412), new(x + 150, 582), new(x + 90, 582)), White.Faded(0.07f));
            }

            canvas.Glow(Box(-200, 360, 900, 260), Rgb(0xFFF6C8).Faded(0.3f));
        });
    }

    /// <summary>A white running rail on posts, seen from the side.</summary>
    public static void Rail(SKCanvas canvas, float y, float scale, float from = 0, float to = Width)
    {
        var post = 34 * scale;
        // Height, thickness and spacing all scale together; y is the top of the posts, not the
        // ground. At scale 1.1 the posts are 37.4 high and 59.4 apart.
        for (var x = from + 6; x < to; x += 54 * scale)
        {
            canvas.Fill(Rect(x, y, 3.4f * scale, post), Ink.Across(White, Rgb(0xC9C6BE)));
            canvas.Fill(Rect(x + 1, y + post, 4 * scale, 2.5f * scale), Black.Faded(0.18f));
        }

        // Laid over the posts, from 3 above their tops to 5 below at scale 1, so the tops are
        // hidden.
        canvas.Fill(Rect(from, y - 3 * scale, to - from, 8 * scale), Ink.Down(White, White, Rgb(0xCFCBC2)));
        canvas.Fill(Rect(from, y + 5 * scale, to - from, 2 * scale), Black.Faded(0.12f));
    }

    /// <summary>Four runners sweeping past, each in its own coat and silks.</summary>
    private static void Field(SKCanvas canvas)
    {
        (float X, float Y, float Width, float Stride, Tone Coat, Tone Silks, SKColor Sleeves)[] runners =
        [
            (96, 486, 150, 0.72f, Tone.Of(0x6E5444, 0x4A362B, 0x2E211A, 0x120B07), Tone.Of(0x9FD0FF, 0x3C8DD9, 0x1F5EA8, 0x0D2A4E), White),
            (300, 492, 156, 0.1f, Galloper.Bay, Tone.Of(0xFFF3B8, 0xF5CF55, 0xD49E2A, 0x62400E), Rgb(0x17573F)),
            (190, 524, 168, 0.45f, Tone.Of(0xF2B277, 0xCB7A3A, 0x9A521F, 0x3D1D08), Tone.Of(0xFF7A66, 0xDB3B30, 0xA82520, 0x3D0E0B),
                Rgb(0xFFD84D)),
            (452, 512, 164, 0.3f, Tone.Of(0xE7E7E2, 0xB8B9B6, 0x898B88, 0x3B3C3A), Tone.Of(0xB98DF0, 0x7E4FC9, 0x57309A, 0x22113E),
                Rgb(0xF892BA)),
        ];
        // A lower runner is nearer, so sorting by Y paints it later and over those behind. The
        // list itself is not in that order: 524 comes before 512.
        foreach (var runner in runners.OrderBy(runner => runner.Y))
        {
            // Y is the ground under the hooves, so the box is built upwards from it: a width of
            // 150 gives a height of 101.4 and a top at 384.6.
            var box = Box(runner.X, runner.Y - runner.Width * 0.676f, runner.Width, runner.Width * 0.676f);
            // Each shadow straddles its own ground line and goes down before its horse, but over
            // any horse already painted behind.
            canvas.Fill(Oval(Box(runner.X + runner.Width * 0.18f, runner.Y - 6, runner.Width * 0.66f, 12)), Rgb(0x1F4E17).Faded(0.35f));
            new Galloper { Coat = runner.Coat, Silks = runner.Silks, Sleeves = runner.Sleeves, Stride = runner.Stride }.Paint(canvas, box);
        }
    }

    /// <summary>The near rail, then the members' lawn and a gravel walk: pale enough for black text in the bottom corners.</summary>
    private static void Lawn(SKCanvas canvas)
    {
        // Begins 2 above the course's end at 582, so no seam can show.
        canvas.Fill(Rect(0, 580, Width, 140), Ink.Down(Rgb(0x8CCB5C), Rgb(0xB5DD85)));
        canvas.Within(Rect(0, 580, Width, 64), () =>
        {
            for (var x = 0; x < Width; x += 160) canvas.Fill(Rect(x, 580, 80, 64), White.Faded(0.08f));
        });
        // Has to follow the lawn, because its posts reach down to about 603 and stand on the
        // grass.
        Rail(canvas, 566, 1.1f);

        // Flower beds along the walk.
        var random = new Random(3);
        SKColor[] petals = [Rgb(0xE8473C), Rgb(0xFFFFFF), Rgb(0xF5C542), Rgb(0xE47FB0)];
        canvas.Fill(Path("M0,636 C300,628 980,628 1280,636 V660 H0Z"), Rgb(0x3F8741));
        for (var x = 4f; x < Width; x += 7 + random.Next(6))
        {
            var y = 640 + random.Next(12);
            canvas.Fill(Circle(x, y, 4 + random.Next(3)), Rgb(0x2E6B36));
            canvas.Fill(Circle(x + 1, y - 2, 2.4f), petals[random.Next(petals.Length)]);
        }

        // The walk cuts off the foliage that hangs as low as 657 and gives the bed a straight
        // lower edge.
        canvas.Fill(Rect(0, 656, Width, 64), Ink.Down(Rgb(0xE8DDBF), Rgb(0xF3EBD4), Rgb(0xF6EFDC)));
        canvas.Fill(Rect(0, 656, Width, 4), Rgb(0xC9B98F));
        for (var i = 0; i < 400; i++)
        {
            // Pebbles centre at 662 or below with a radius under 1.8, which keeps them off the
            // darker border that ends at 660.
            canvas.Fill(Circle(random.Next(Width), 662 + random.Next(58), 0.8f + (float)random.NextDouble()), Rgb(0xCBBE9C).Faded(0.6f));
        }
    }
}
