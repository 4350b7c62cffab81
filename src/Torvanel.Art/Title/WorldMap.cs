/*
 * Draws a flat world map from lists of coordinates, and a globe made by sliding that map under a
 * shaded disc. Land scales the lists into one path, Paint lays sea, grid and land in a box, and
 * Globe has Paint draw three copies side by side. The projection is linear, x from longitude and y
 * from latitude. Land and Paint each hold its formulas, which must agree or the grid drifts off
 * the coasts.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The continents, simplified, in longitude and latitude, for the hemisphere picker and the server globes.</summary>
public static class WorldMap
{
    /// <summary>
    /// Each inner array is one outline of longitude, latitude pairs in degrees, east and north
    /// positive, and its last corner joins its first. Values outside -180 to 180 and -90 to 90
    /// would put land outside the box.
    /// </summary>
    private static readonly float[][] Lands =
    [
        // North America, Greenland, South America.
        [-168, 66, -140, 70, -100, 72, -80, 68, -62, 60, -55, 50, -66, 44, -76, 35, -81, 25, -97, 26, -97, 20, -88, 16, -80, 8, -84, 10,
            -92, 15, -105, 20, -117, 32, -124, 40, -125, 49, -135, 58, -150, 60, -165, 60],
        [-55, 82, -25, 82, -20, 70, -42, 60, -55, 68],
        [-80, 10, -62, 11, -50, 0, -35, -7, -40, -22, -48, -28, -58, -38, -66, -55, -73, -50, -72, -30, -70, -18, -81, -5],
        // Eurasia, Africa, Australia.
        [-10, 36, -9, 43, -1, 46, -4, 48, 2, 51, 8, 54, 10, 58, 5, 62, 14, 68, 25, 71, 40, 67, 60, 70, 80, 73, 105, 77, 130, 72, 160, 70,
            180, 66, 178, 62, 162, 58, 156, 51, 142, 54, 140, 46, 130, 42, 127, 36, 122, 31, 120, 24, 110, 20, 108, 12, 104, 9, 100, 14,
            98, 8, 94, 17, 90, 22, 82, 16, 77, 8, 72, 20, 66, 25, 57, 25, 58, 22, 52, 16, 44, 12, 39, 20, 34, 28, 36, 36, 28, 37, 26, 40,
            22, 37, 18, 40, 12, 44, 15, 38, 8, 44, 3, 43, -5, 36],
        [-17, 21, -16, 12, -8, 5, 5, 5, 9, 4, 10, -2, 13, -10, 12, -18, 18, -34, 26, -34, 33, -26, 40, -15, 40, -3, 51, 11, 43, 12, 33, 28,
            32, 31, 20, 32, 10, 37, -2, 35, -10, 30],
        [114, -22, 122, -18, 130, -12, 137, -12, 142, -11, 146, -19, 153, -26, 150, -37, 140, -38, 133, -32, 115, -34],
        // Islands: Britain, Japan, New Zealand, Sumatra and Java, Borneo, Madagascar, New Guinea.
        [-5, 50, 1, 51, -2, 56, -5, 58, -6, 55],
        [130, 31, 141, 36, 142, 43, 140, 41, 135, 34],
        [172, -35, 178, -38, 174, -41, 167, -46, 171, -43],
        [95, 5, 105, -6, 115, -8, 120, -9, 110, -4, 100, -1],
        [110, 2, 117, 7, 119, 1, 116, -4, 110, -2],
        [44, -16, 50, -14, 48, -24, 44, -24],
        [131, -1, 141, -3, 150, -10, 141, -9, 134, -4],
        // Antarctica.
        [-180, -72, -120, -74, -60, -64, -40, -76, 0, -70, 60, -67, 120, -66, 180, -72, 180, -90, -180, -90],
    ];

    /// <summary>The land, stretched so that the whole world fills the box: longitude across, latitude down.</summary>
    public static SKPath Land(SKRect box)
    {
        using var builder = new SKPathBuilder();
        foreach (var land in Lands)
        {
            // Half the length is the number of corners, so an odd number left at the end would be
            // dropped. Longitude -168 falls at 12 / 360, a thirtieth of the width, and latitude 66
            // at 24 / 180 of the height.
            var corners = Enumerable.Range(0, land.Length / 2)
                .Select(i =>
                    new SKPoint(box.Left + (land[2 * i] + 180) / 360 * box.Width, box.Top + (90 - land[2 * i + 1]) / 180 * box.Height));
            builder.AddPoly([.. corners], true);
        }

        return builder.Detach();
    }

    /// <summary>Ocean and land in the box, with a graticule.</summary>
    public static void Paint(SKCanvas canvas, SKRect box, SKColor sea, Tone land)
    {
        canvas.Fill(Rect(box.Left, box.Top, box.Width, box.Height), sea);
        using var grid = new SKPathBuilder();
        // The lines at -180 and 180 are left out because they are the box's own sides.
        for (var lon = -150; lon < 180; lon += 30)
            grid.AddPoly([new(box.Left + (lon + 180) / 360f * box.Width, box.Top),
                new(box.Left + (lon + 180) / 360f * box.Width, box.Bottom)], false);
        for (var lat = -60; lat <= 60; lat += 30)
            grid.AddPoly(
                [new(box.Left, box.Top + (90 - lat) / 180f * box.Height), new(box.Right, box.Top + (90 - lat) / 180f * box.Height)], false);
        canvas.Stroke(grid.Detach(), White.Faded(0.18f), 1);
        var shape = Land(box);
        // The shifted copy goes down before the land, so just a rim of it shows, to the right and
        // below.
        canvas.Fill(shape.Transformed(SKMatrix.CreateTranslation(1.5f, 2)), land.Edge.Faded(0.45f));
        canvas.Fill(shape, Ink.Down(land.Light, land.Base, land.Dark).Over(box));
        canvas.Stroke(shape, land.Edge.Faded(0.6f), 1);
    }

    /// <summary>A globe turned to show the given longitude: the map slides under a lit sphere.</summary>
    public static void Globe(SKCanvas canvas, float x, float y, float radius, float longitude, float latitude = 20)
    {
        var ball = Circle(x, y, radius);
        canvas.Shadow(ball, 1.5f, 1);
        canvas.Fill(Circle(x, y, radius + 1.5f), Rgb(0x0C2B4E));
        canvas.Within(ball, () =>
        {
            // Twice the globe's width covers half the world, so the middle of the sphere looks roughly true.
            var width = 4 * radius * 2;
            // Puts the chosen longitude at x. With radius 50 the map is 400 wide; for longitude
            // 170 it starts 388.9 left of x and ends 11.1 right of it, short of the ball's edge at
            // 50.
            var left = x - (longitude + 180) / 360 * width;
            // The map is four radii tall, so latitudes from -45 to 45 keep the ball covered from
            // top to bottom.
            var top = y - (90 - latitude) / 180 * width / 2;
            var sea = Rgb(0x2F7FCB);
            // The copies one width to either side fill what the middle one leaves bare near
            // longitude 180 or -180.
            foreach (var shift in (float[])[-width, 0, width])
            {
                Paint(canvas, Box(left + shift, top, width, width / 2), sea, Tone.Of(0xB4E08A, 0x6DBB4B, 0x3F8A35, 0x1D4A1A));
            }

            // The first two stops are fully transparent, so the middle keeps the map's colours and
            // the dark gathers towards the rim.
            canvas.Fill(ball, Ink.Radial(White.Faded(0), White.Faded(0), Rgb(0x06213F).Faded(0.6f))
                .Over(Around(x + radius * 0.15f, y + radius * 0.1f, radius * 1.1f)));
            canvas.Fill(Oval(Box(x - radius * 0.62f, y - radius * 0.86f, radius * 0.9f, radius * 0.55f)),
                Ink.Down(White.Faded(0.55f), White.Faded(0)));
        });
        canvas.Stroke(ball, Rgb(0x0C2B4E), 1.6f);
    }
}
