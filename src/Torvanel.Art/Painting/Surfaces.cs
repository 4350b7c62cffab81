namespace Torvanel.Art;

/// <summary>Panels, buttons and badges. Each fills the box it is given; leave 2 units beside and 4 below for a shadow.</summary>
public static class Surfaces
{
    /// <summary>The face of a side-column button, within its 100 x 80 picture.</summary>
    public static readonly SKRect SideButtonFace = Shape.Box(3, 2, 94, 73);

    /// <summary>A brass-rimmed panel.</summary>
    public static void Panel(this SKCanvas canvas, SKRect box, Tone tone, float radius = 12, float rim = 3)
    {
        canvas.Fill(Shape.Round(box, radius), Tone.Brass.Edge);
        canvas.Fill(Shape.Round(box.Inset(1), radius - 1), Tone.Brass.Polished);
        canvas.Fill(Shape.Round(box.Inset(rim), radius - rim), tone.Edge);
        canvas.Fill(Shape.Round(box.Inset(rim + 1), radius - rim - 1), tone.Shaded);
    }

    /// <summary>A panel that can be pressed: it casts a shadow and catches the light.</summary>
    public static void Plaque(this SKCanvas canvas, SKRect box, Tone tone, float radius = 14)
    {
        canvas.Shadow(Shape.Round(box, radius));
        canvas.Panel(box, tone, radius);
        canvas.Gloss(box.Inset(5), radius - 5, 0.2f);
    }

    /// <summary>A dark hollow for a number to sit in.</summary>
    public static void Well(this SKCanvas canvas, SKRect box, float radius = 8)
    {
        canvas.Stroke(Shape.Round(box.Moved(0, 0.5f), radius), Ink.Down(Palette.White.Faded(0), Palette.BrassLight.Faded(0.45f)), 1.5f);
        canvas.Fill(Shape.Round(box, radius), Ink.Down(Palette.Rgb(0x03100B), Palette.Rgb(0x0A241B)));
    }

    /// <summary>A glossy key with a darker lip below it.</summary>
    public static void Button(this SKCanvas canvas, SKRect box, Tone tone, float radius = 11)
    {
        var face = new SKRect(box.Left + 1.5f, box.Top + 1.5f, box.Right - 1.5f, box.Bottom - 4.5f);
        canvas.Shadow(Shape.Round(box, radius), 1.2f, 0.8f);
        canvas.Fill(Shape.Round(box, radius), tone.Edge);
        canvas.Fill(Shape.Round(box.Inset(1.5f), radius - 1.5f), tone.Dark.Towards(tone.Edge, 0.4f));
        canvas.Fill(Shape.Round(face, radius - 1.5f), tone.Shaded);
        canvas.Stroke(Shape.Round(face.Inset(0.7f), radius - 2), Ink.Down(Palette.White.Faded(0.7f), Palette.White.Faded(0.08f)), 1.2f);
        canvas.Gloss(face.Inset(2.5f), radius - 4, 0.3f);
    }

    /// <summary>A sheen over the upper half of a box.</summary>
    public static void Gloss(this SKCanvas canvas, SKRect box, float radius, float strength = 0.3f) => canvas.Fill(
        Shape.Round(Shape.Box(box.Left, box.Top, box.Width, box.Height * 0.47f), radius),
        Ink.Down(Palette.White.Faded(strength), Palette.White.Faded(strength * 0.2f)));

    /// <summary>An enamelled disc in a metal rim, brass unless told otherwise.</summary>
    public static void Medallion(this SKCanvas canvas, float x, float y, float radius, Tone enamel, Tone? metal = null)
    {
        metal ??= Tone.Brass;
        var inner = radius - Math.Max(2.6f, radius * 0.13f);
        canvas.Shadow(Shape.Circle(x, y, radius), 1.2f, 0.8f);
        canvas.Fill(Shape.Circle(x, y, radius), metal.Edge);
        canvas.Fill(Shape.Circle(x, y, radius - 1), Ink.Slanted(Palette.White, metal.Light, metal.Base, metal.Dark, metal.Dark));
        canvas.Fill(Shape.Circle(x, y, inner), enamel.Edge);
        canvas.Fill(Shape.Circle(x, y, inner - 0.8f), enamel.Shaded);
        canvas.Fill(
            Shape.Oval(Shape.Box(x - inner * 0.7f, y - inner * 0.9f, inner * 1.4f, inner * 0.9f)),
            Ink.Down(Palette.White.Faded(0.35f), Palette.White.Faded(0.02f)));
    }

    /// <summary>A white sign, such as a tick or an arrow, standing out from a surface of the given tone.</summary>
    public static void Sign(this SKCanvas canvas, SKPath shape, Tone surface)
    {
        canvas.Stroke(shape.Transformed(SKMatrix.CreateTranslation(0, 1)), surface.Edge, 2.6f);
        canvas.Outlined(shape, Ink.Down(Palette.White, Palette.Cream), surface.Edge, 1.3f);
    }

    /// <summary>A banner with forked tails. Words belong in its upper four fifths, clear of the tails.</summary>
    public static void Ribbon(this SKCanvas canvas, SKRect box, Tone tone)
    {
        var (height, tail) = (box.Height * 0.8f, box.Height * 0.5f);
        var top = box.Bottom - height;
        var fork = Shape.Polygon(
            new(box.Left, top), new(box.Left + 1.6f * tail, top), new(box.Left + 1.6f * tail, box.Bottom), new(box.Left, box.Bottom),
            new(box.Left + tail / 2, top + height / 2));
        void Tail() => canvas.Outlined(fork, Ink.Across(tone.Base, tone.Dark.Darker(0.25f)), tone.Edge, 1);
        Tail();
        canvas.Mirrored(box.MidX, Tail);
        canvas.Outlined(Shape.Round(Shape.Box(box.Left + tail, box.Top, box.Width - 2 * tail, height), 2), tone.Shaded, tone.Edge, 1);
    }

    /// <summary>A whole 100 x 80 button of the right-hand column: a motif over its caption.</summary>
    public static void SideButton(this SKCanvas canvas, string motif, Caption words, Tone? tone = null) =>
        canvas.SideButton(box => canvas.Motif(motif, box), words, tone);

    public static void SideButton(this SKCanvas canvas, Action<SKRect> paintIcon, Caption words, Tone? tone = null)
    {
        canvas.Plaque(SideButtonFace, tone ?? Tone.RacingGreen);
        canvas.Glow(Shape.Box(14, 6, 72, 50), Palette.BrassLight.Faded(0.3f));
        canvas.Within(Shape.Round(SideButtonFace.Inset(4), 10), () => canvas.Fill(Shape.Rect(0, 51, 100, 24), Palette.Black.Faded(0.35f)));
        paintIcon(Shape.Box(20, 6, 60, 45));
        canvas.Letter(words, Shape.Box(9, 50, 82, 21), 16);
    }
}
