using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Torvanel.Engine;

/// <summary>Which forms Chinese characters take. Both faces also hold Latin.</summary>
public enum HanScript { Traditional, Simplified }

/// <summary>Measures and paints text with the system's fonts.</summary>
public static class Fonts
{
    public const float LineHeight = 1.2f;
    private const float Baseline = 0.97f;

    /// <summary>Outline added to the regular face, in ems: it reads as a medium weight without growing wider.</summary>
    private const float Weight = 0.022f;

    private static readonly ConcurrentDictionary<HanScript, SKTypeface> Faces = new();

    /// <summary>The families that serve a script, best first, across Linux, Windows and macOS.</summary>
    public static IReadOnlyList<string> Families(HanScript script) => script == HanScript.Simplified
        ? ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"]
        : ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"];

    public static float Measure(string line, float size, HanScript script = HanScript.Traditional)
    {
        using var font = Font(script, size);
        return font.MeasureText(line);
    }

    /// <summary>Splits a text at its line ends and, given a width, between words and Chinese characters.</summary>
    public static TextLayout Layout(string text, float size, HanScript script, float wrapWidth = float.PositiveInfinity)
    {
        using var font = Font(script, size);
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).TrimEnd('\r', '\n').Split('\r', '\n')
            .SelectMany(paragraph => Wrap(Printable(paragraph), font, wrapWidth))
            .Select(line => (line, font.MeasureText(line)));
        return new TextLayout([.. lines], size, script);
    }

    /// <summary>Paints a layout in white, with <paramref name="margin"/> clear pixels all round.</summary>
    /// <param name="alignX">0 sets the lines flush left, 0.5 centres them, 1 sets them flush right.</param>
    /// <param name="scale">Pixels per unit, across and down.</param>
    public static Bitmap Paint(TextLayout layout, float alignX, Vector2 scale, int margin)
    {
        const int Largest = 4096;
        var bitmap = new Bitmap(
            Math.Min(Largest, (int)MathF.Ceiling(layout.Width * scale.X) + 2 * margin),
            Math.Min(Largest, (int)MathF.Ceiling(layout.Height * scale.Y) + 2 * margin));
        using var coverage = new SKBitmap(bitmap.Width, bitmap.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(coverage))
        {
            using var font = Font(layout.Script, layout.Size);
            using var ink = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = Weight * layout.Size };
            canvas.Clear();
            canvas.Translate(margin, margin);
            canvas.Scale(scale.X, scale.Y);
            foreach (var (row, (line, width)) in layout.Lines.Index())
            {
                canvas.DrawText(line, (layout.Width - width) * alignX, (row * LineHeight + Baseline) * layout.Size,
                    SKTextAlign.Left, font, ink);
            }
        }

        var alphas = coverage.GetPixelSpan();
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = alphas.Slice(y * coverage.RowBytes, bitmap.Width);
            for (var x = 0; x < row.Length; x++) bitmap[x, y] = new Rgba(255, 255, 255, row[x]);
        }

        return bitmap;
    }

    /// <summary>The text without control characters and broken surrogate pairs.</summary>
    internal static string Printable(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && rune != Rune.ReplacementChar));

    private static IEnumerable<string> Wrap(string rest, SKFont font, float width)
    {
        while (rest.Length > 1 && font.MeasureText(rest) > width)
        {
            var fits = Math.Clamp(font.BreakText(rest, width), 1, rest.Length - 1);
            var end = fits;
            while (end > 0 && !MayBreak(rest[end - 1], rest[end])) end--;
            if (end == 0) end = fits;
            yield return rest[..end].TrimEnd();
            rest = rest[end..].TrimStart();
        }

        yield return rest;
    }

    private static bool MayBreak(char before, char after) =>
        before == ' ' || after == ' ' || ((IsWide(before) || IsWide(after)) && !char.IsPunctuation(after) && !char.IsLowSurrogate(after));

    private static bool IsWide(char character) => character >= '\u2E80';

    private static SKFont Font(HanScript script, float size) =>
        new(Faces.GetOrAdd(script, FindFace), size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static SKTypeface FindFace(HanScript script) =>
        Families(script).Select(family => SKFontManager.Default.MatchFamily(family)).FirstOrDefault(face => face is not null)
        ?? SKFontManager.Default.MatchCharacter('馬')
        ?? SKTypeface.Default;
}
