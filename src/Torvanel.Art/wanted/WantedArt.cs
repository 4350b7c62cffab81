/*
 * Fills the catalog with placeholders, so that a lookup of listed but unmade art still finds
 * something. FillGaps reads the embedded tables, Expand turns each name pattern into names, and
 * Box paints the labelled picture. Anything already in the catalog wins, so this runs after the
 * real art is registered.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Torvanel.Art;

/// <summary>Stands a labelled box, or silence, in for each entry of the lists in this folder that has not been made yet.</summary>
internal static class WantedArt
{
    public static void FillGaps(ArtCatalog catalog)
    {
        RacecourseOutline.FillGaps(catalog);
        var assembly = typeof(WantedArt).Assembly;
        var lists = assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith("wanted", StringComparison.Ordinal) && name.EndsWith(".tsv", StringComparison.Ordinal));
        foreach (var row in lists.SelectMany(list => DataTable.Rows(assembly, list)))
        {
            // The invariant culture keeps a decimal point readable on devices that write a comma.
            float Number(int cell) => float.Parse(row[cell], CultureInfo.InvariantCulture);
            foreach (var name in Expand(row[0]))
            {
                if (row[1] == "sound" && catalog.FindSound(name) is null) catalog.Sound(name, Number(2), _ => { });
                // Sounds stop here, before their second cell, the word "sound", could be parsed as
                // a width and throw.
                if (row[1] == "sound" || catalog.FindArtwork(name) is not null) continue;
                catalog.Picture(name, (int)Number(1), (int)Number(2), canvas => Box(canvas, name, Number(1), Number(2)));
            }
        }
    }

    private static IEnumerable<string> Expand(string pattern)
    {
        // The star gives way to each variant's suffix, and the result is expanded again for any
        // ranges.
        if (pattern.EndsWith('*')) return new Words().Variants().SelectMany(variant => Expand(pattern[..^1] + variant.Suffix));
        if (Regex.Match(pattern, @"\{(\d+)-(\d+)\}") is not { Success: true } range) return [pattern];
        int End(int group) => int.Parse(range.Groups[group].Value, CultureInfo.InvariantCulture);
        // "a{1-3}b" gives a1b, a2b and a3b. The recursion handles further ranges, and leading
        // zeros are lost, so {01-03} also yields 1 to 3.
        return Enumerable.Range(End(1), End(2) - End(1) + 1)
            .SelectMany(number => Expand(pattern[..range.Index] + number + pattern[(range.Index + range.Length)..]));
    }

    private static void Box(SKCanvas canvas, string name, float width, float height)
    {
        using var paint = new SKPaint { Color = new SKColor(110, 120, 140, 150), IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 11);
        canvas.DrawRect(1, 1, width - 2, height - 2, paint);
        paint.Color = SKColors.Magenta;
        canvas.DrawText(name, 2, 12, SKTextAlign.Left, font, paint);
    }
}
