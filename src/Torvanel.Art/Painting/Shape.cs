namespace Torvanel.Art;

/// <summary>Outlines to fill, stroke and clip with.</summary>
public static class Shape
{
    public static SKRect Box(float left, float top, float width, float height) => SKRect.Create(left, top, width, height);

    public static SKRect Around(float x, float y, float radius) => new(x - radius, y - radius, x + radius, y + radius);

    public static SKRect Inset(this SKRect box, float by) => box.Inset(by, by);

    public static SKRect Inset(this SKRect box, float across, float down) => SKRect.Inflate(box, -across, -down);

    public static SKRect Moved(this SKRect box, float across, float down) => Box(box.Left + across, box.Top + down, box.Width, box.Height);

    /// <summary>An outline in the notation of an SVG path.</summary>
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data);

    /// <summary>
    /// An outline whose numbers are worked out in place. They are written with a decimal point whatever the machine's culture,
    /// since a path written with decimal commas does not parse.
    /// </summary>
    public static SKPath Path(PathText data) => Path(data.ToStringAndClear());

    public static SKPath Rect(float left, float top, float width, float height) => Round(Box(left, top, width, height), 0);

    public static SKPath Round(SKRect box, float radius) =>
        Build(path => path.AddRoundRect(box, Math.Max(0, radius), Math.Max(0, radius)));

    public static SKPath Pill(SKRect box) => Round(box, Math.Min(box.Width, box.Height) / 2);

    public static SKPath Oval(SKRect box) => Build(path => path.AddOval(box));

    public static SKPath Circle(float x, float y, float radius) => Oval(Around(x, y, radius));

    public static SKPath Polygon(params SKPoint[] corners) => Build(path => path.AddPoly(corners, true));

    public static SKPath Line(params SKPoint[] points) => Build(path => path.AddPoly(points, false));

    /// <param name="waist">The radius between the points, as a share of the whole; near 1 gives a seal's crimped edge.</param>
    public static SKPath Star(float x, float y, float radius, int points = 5, float waist = 0.5f) =>
        Polygon([.. Enumerable.Range(0, 2 * points).Select(i => Polar(x, y, i % 2 == 0 ? radius : radius * waist, 180f * i / points))]);

    /// <summary>The point at an angle measured clockwise from straight up.</summary>
    public static SKPoint Polar(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(x + radius * sin, y - radius * cos);
    }

    /// <summary>A broad arrow that fills a square box, turned clockwise from pointing up.</summary>
    public static SKPath Arrow(SKRect box, float degrees) =>
        Path("M0,-1 L.9,.05 H.38 V.9 H-.38 V.05 H-.9Z").Transformed(SKMatrix.CreateRotationDegrees(degrees)).FromUnit(box);

    /// <summary>A triangle that fills a box, turned clockwise from pointing up.</summary>
    public static SKPath Pointer(SKRect box, float degrees) =>
        Path("M0,-1 L1,.7 H-1Z").Transformed(SKMatrix.CreateRotationDegrees(degrees)).FromUnit(box);

    /// <summary>Stretches an outline drawn between -1 and 1 over a box.</summary>
    public static SKPath FromUnit(this SKPath shape, SKRect box) =>
        shape.Transformed(SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY));

    public static SKPath Transformed(this SKPath shape, SKMatrix matrix) => Build(path => path.AddPath(shape, matrix));

    /// <summary>The area that a round pen covers along a line.</summary>
    public static SKPath Thickened(this SKPath line, float width)
    {
        using var pen = new SKPaint();
        Brushwork.MakePen(pen, width);
        return pen.GetFillPath(line, 4);
    }

    private static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }
}
