using System.Collections.Concurrent;

namespace Torvanel.Art;

public enum Face { Sans, Serif }

/// <summary>Bold words that fit their box in any language and with whichever fonts the system has.</summary>
public static class Lettering
{
    /// <summary>Words too long for their box are first narrowed this far, and only then made smaller.</summary>
    private const float Narrowest = 0.76f;

    private const float Em = 100;
    private const float LinePitch = 108;

    private static readonly ConcurrentDictionary<(Face, HanScript), SKTypeface> Faces = new();

    /// <summary>Centres words in a box, cream with a dark outline unless told otherwise. A line feed starts a new line.</summary>
    /// <param name="size">The font size, where there is room for it.</param>
    /// <param name="outlineWidth">0 for none; by default it follows the size.</param>
    public static void Letter(this SKCanvas canvas, Caption words, SKRect box, float size, Ink? ink = null, SKColor? outline = null,
        float? outlineWidth = null, Face face = Face.Sans)
    {
        var edge = outlineWidth ?? Math.Clamp(size * 0.09f, 1.2f, 5);
        var shape = Fitted(words, box.Inset(edge), size, face);
        if (edge > 0)
        {
            canvas.Stroke(shape.Transformed(SKMatrix.CreateTranslation(0, edge * 0.5f)), outline ?? Palette.Outline, 2 * edge);
            canvas.Stroke(shape, outline ?? Palette.Outline, 2 * edge);
        }

        canvas.Fill(shape, ink ?? Ink.Down(Palette.White, Palette.Cream));
    }

    /// <summary>Words in gold serif letters, for titles and honours.</summary>
    public static void Title(this SKCanvas canvas, Caption words, SKRect box, float size) =>
        canvas.Letter(words, box, size, Tone.Gold.Shaded, Tone.Brass.Edge, face: Face.Serif);

    /// <summary>The outline of the words, centred in a box and made to fit it.</summary>
    public static SKPath Fitted(Caption words, SKRect box, float size, Face face = Face.Sans)
    {
        var shape = Outline(words, face);
        var bounds = shape.TightBounds;
        if (bounds.IsEmpty) return shape;

        // Centring on the capitals, not on the ink, keeps "Help" and "Page" level on neighbouring buttons.
        var lastBaseline = words.Text.Count('\n') * LinePitch;
        var middle = (lastBaseline - 0.73f * Em) / 2;
        var down = Math.Min(size / Em, Math.Min(box.Height / bounds.Height, box.Width / bounds.Width / Narrowest));
        var across = Math.Min(down, box.Width / bounds.Width);
        var top = Math.Min(Math.Max(box.MidY - middle * down, box.Top - bounds.Top * down), box.Bottom - bounds.Bottom * down);
        return shape.Transformed(SKMatrix.CreateScaleTranslation(across, down, box.MidX - bounds.MidX * across, top));
    }

    /// <summary>The outline of the words at size 100, each line centred on x = 0 and the first standing on y = 0.</summary>
    public static SKPath Outline(Caption words, Face face = Face.Sans)
    {
        using var font = new SKFont(Faces.GetOrAdd((face, words.Script), Find), Em) { Hinting = SKFontHinting.None };
        using var builder = new SKPathBuilder();
        foreach (var (row, line) in words.Text.Split('\n').Index())
        {
            builder.AddPath(font.GetTextPath(line, new SKPoint(-font.MeasureText(line) / 2, row * LinePitch)));
        }

        return builder.Detach();
    }

    private static SKTypeface Find((Face Face, HanScript Script) wanted)
    {
        var serif = wanted.Script == HanScript.Simplified ? "Noto Serif CJK SC" : "Noto Serif CJK TC";
        var families = Fonts.Families(wanted.Script);
        return (wanted.Face == Face.Serif ? families.Prepend(serif) : families)
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(typeface => typeface is not null) ?? SKFontManager.Default.MatchCharacter('馬') ?? SKTypeface.Default;
    }
}
