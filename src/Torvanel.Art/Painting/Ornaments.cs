namespace Torvanel.Art;

/// <summary>Small things that say "prize": stars, sparkles, rays and rosettes.</summary>
public static class Ornaments
{
    /// <summary>A five-pointed star cut in facets.</summary>
    public static void Star(this SKCanvas canvas, float x, float y, float radius, Tone tone)
    {
        const float Waist = 0.52f;
        canvas.Outlined(Shape.Star(x, y, radius, waist: Waist), tone.Shaded, tone.Edge, Math.Max(1, radius * 0.09f));
        for (var angle = 0; angle < 360; angle += 72)
        {
            var facet = Shape.Polygon(new(x, y), Shape.Polar(x, y, radius, angle), Shape.Polar(x, y, radius * Waist, angle - 36));
            canvas.Fill(facet, Palette.White.Faded(0.38f));
        }
    }

    public static void Sparkle(this SKCanvas canvas, float x, float y, float radius, SKColor? color = null) => canvas.Fill(
        Shape.Path("M0,-1 Q0,0 1,0 Q0,0 0,1 Q0,0 -1,0 Q0,0 0,-1Z").FromUnit(Shape.Around(x, y, radius)), color ?? Palette.White);

    /// <summary>Rays that fade outwards, to stand behind a prize.</summary>
    public static void Sunburst(this SKCanvas canvas, float x, float y, float radius, SKColor color, int rays = 14)
    {
        var ink = Ink.Radial(color, color.Faded(0.5f), color.Faded(0)).Over(Shape.Around(x, y, radius));
        var step = 360f / rays;
        for (var ray = 0; ray < rays; ray++)
        {
            var (from, to) = ((ray - 0.25f) * step, (ray + 0.25f) * step);
            canvas.Fill(Shape.Polygon(new(x, y), Shape.Polar(x, y, radius, from), Shape.Polar(x, y, radius, to)), ink);
        }
    }

    /// <summary>A pleated rosette whose tails hang half as far again as its radius. Its button is left blank.</summary>
    public static void Rosette(this SKCanvas canvas, float x, float y, float radius, Tone silk)
    {
        var box = Shape.Around(x, y, radius);
        var tail = Shape.Path("M-.5,.2 L-.95,1.3 L-.52,1.2 L-.25,1.55 L.1,.4Z").FromUnit(box);
        void Tail() => canvas.Outlined(tail, Ink.Down(silk.Dark, silk.Base), silk.Edge, 1);
        Tail();
        canvas.Mirrored(x, Tail);
        canvas.Outlined(Shape.Star(x, y, radius, 16, 0.87f), silk.Shaded, silk.Edge, 1);
        canvas.Outlined(Shape.Circle(x, y, radius * 0.6f), Tone.Cream.Shaded, Tone.Gold.Dark, radius * 0.08f);
    }
}
