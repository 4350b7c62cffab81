namespace Torvanel.Art;

/// <summary>The plain strokes that everything else is painted with.</summary>
public static class Brushwork
{
    public static void Fill(this SKCanvas canvas, SKPath shape, Ink ink)
    {
        using var paint = ink.PaintFor(shape);
        canvas.DrawPath(shape, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath shape, Ink ink, float width)
    {
        using var paint = ink.PaintFor(shape);
        MakePen(paint, width);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills a shape and gives it an outline that lies wholly outside it.</summary>
    public static void Outlined(this SKCanvas canvas, SKPath shape, Ink ink, SKColor outline, float width = 1.5f)
    {
        canvas.Stroke(shape, outline, 2 * width);
        canvas.Fill(shape, ink);
    }

    public static void Stitches(this SKCanvas canvas, SKPath line, SKColor thread, float width = 1.2f)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = thread, PathEffect = SKPathEffect.CreateDash([5, 4], 0) };
        MakePen(paint, width);
        canvas.DrawPath(line, paint);
    }

    /// <summary>The soft shadow that a shape casts. It reaches about <paramref name="drop"/> plus twice the blur below it.</summary>
    public static void Shadow(this SKCanvas canvas, SKPath shape, float drop = 2, float blur = 1.2f, float opacity = 0.45f)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Black.Faded(opacity) };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(shape.Transformed(SKMatrix.CreateTranslation(0, drop)), paint);
    }

    /// <summary>A pool of light or shade that fades to nothing at the box's edge. Far cheaper than a wide blur.</summary>
    public static void Glow(this SKCanvas canvas, SKRect box, SKColor color) =>
        canvas.Fill(Shape.Oval(box), Ink.Radial(color, color.Faded(0.55f), color.Faded(0)));

    /// <summary>Paints only inside a shape.</summary>
    public static void Within(this SKCanvas canvas, SKPath shape, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        paint();
    }

    /// <summary>Paints with the origin moved to a point, then scaled and turned clockwise about it.</summary>
    public static void At(this SKCanvas canvas, float x, float y, Action paint, float scale = 1, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
        paint();
    }

    /// <summary>Paints left and right swapped about a vertical line.</summary>
    public static void Mirrored(this SKCanvas canvas, float aboutX, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1, aboutX, 0);
        paint();
    }

    /// <summary>Paints without colour and dimmed: the look of something that cannot be used now.</summary>
    public static void Greyed(this SKCanvas canvas, Action paint, float brightness = 0.7f)
    {
        var (r, g, b) = (0.3f * brightness, 0.59f * brightness, 0.11f * brightness);
        canvas.Filtered(SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0]), paint);
    }

    /// <summary>Paints everything in one flat colour, which may be translucent.</summary>
    public static void Silhouette(this SKCanvas canvas, SKColor color, Action paint) =>
        canvas.Filtered(SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn), paint);

    internal static void MakePen(SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
    }

    private static void Filtered(this SKCanvas canvas, SKColorFilter filter, Action paint)
    {
        using var layer = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(layer);
        paint();
        canvas.Restore();
    }
}
