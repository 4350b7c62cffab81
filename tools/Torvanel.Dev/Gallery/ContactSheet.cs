/*
 * Packs pictures left to right into rows, rows into pages, and writes each page as a PNG. Save
 * decides where each picture goes and how large it is, collecting the places in a list. Nothing is
 * drawn until a page is full or the input ends; then Paint asks each artwork for its pixels at the
 * size chosen. SaveFiles feeds decoded PNG files through the same path by wrapping each as an
 * artwork that resizes itself on demand.
 */
using SkiaSharp;

namespace Torvanel.Dev;

/// <summary>Lays pictures out side by side under their names, to judge a family at a glance.</summary>
public static class ContactSheet
{
    private const int Width = 1600;
    /// <summary>
    /// A soft limit, tested without the strip for the name: a picture 1190 high at y 10 just
    /// passes, ends at 1214, and makes the page 1224 high.
    /// </summary>
    private const int TallestPage = 1200;
    private const int Gap = 10;
    private const int NameHeight = 14;

    /// <summary>Saves as many pages as it takes, numbering them from the second on, and returns their paths.</summary>
    public static List<string> Save(string path, IEnumerable<Artwork> pictures, float scale = 1)
    {
        using var font = new SKFont(SKTypeface.Default, 11);
        List<string> pages = [];
        List<(Artwork Art, SKRectI Place)> page = [];
        int x = Gap, y = Gap, rowHeight = 0;
        foreach (var art in pictures)
        {
            // The scale gives way where the picture would be wider than the 1580 pixels between
            // the margins: one 3160 wide is drawn at half size even if scale is 1. The sides round
            // down, but stay at least 1 so that a thin picture keeps some pixels.
            var fit = MathF.Min(scale, (Width - 2f * Gap) / art.Width);
            var (width, height) = (Math.Max(1, (int)(art.Width * fit)), Math.Max(1, (int)(art.Height * fit)));
            // A name wider than its picture widens the cell, so that it does not run into the next
            // name.
            var cell = Math.Max(width, (int)font.MeasureText(art.Name));
            if (x + cell > Width - Gap) (x, y, rowHeight) = (Gap, y + rowHeight, 0);
            // The check for an empty page lets a picture taller than the limit through as the
            // first on its page, which then grows to hold it.
            if (y + height > TallestPage && page.Count > 0)
            {
                SavePage();
                (x, y, rowHeight) = (Gap, Gap, 0);
            }

            page.Add((art, SKRectI.Create(x, y + NameHeight, width, height)));
            x += cell + Gap;
            rowHeight = Math.Max(rowHeight, height + NameHeight + Gap);
        }

        if (page.Count > 0) SavePage();
        return pages;

        void SavePage()
        {
            // The first page takes the path as given, the next ones a number: sheet.png,
            // sheet-2.png, sheet-3.png.
            pages.Add(pages.Count == 0 ? path : $"{Path.ChangeExtension(path, null)}-{pages.Count + 1}.png");
            Paint(pages[^1], page, font);
            // The same list serves the next page, so it may be emptied only after Paint has read
            // it.
            page.Clear();
        }
    }

    /// <summary>Saves pictures read from PNG files, as <see cref="Save"/> does, each under the name of its file.</summary>
    public static List<string> SaveFiles(string path, IEnumerable<string> files, float scale = 1) => Save(path, files.Select(Open), scale);

    private static Artwork Open(string file)
    {
        var picture = Bitmap.Decode(File.ReadAllBytes(file)) ?? throw new InvalidDataException($"{file} is not a picture.");
        return new Artwork(Path.GetFileNameWithoutExtension(file), picture.Width, picture.Height,
            (width, height) => Resized(picture, width, height));
    }

    private static Bitmap Resized(Bitmap picture, int width, int height)
    {
        if (width == picture.Width && height == picture.Height) return picture;
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var source = SKImage.FromPixelCopy(info, picture.Bytes);
        using var scaled = new SKBitmap(info.WithSize(width, height));
        source.ScalePixels(scaled.PeekPixels(), new SKSamplingOptions(SKCubicResampler.Mitchell));
        var resized = new Bitmap(width, height);
        scaled.GetPixelSpan().CopyTo(resized.Bytes);
        return resized;
    }

    private static void Paint(string path, List<(Artwork Art, SKRectI Place)> page, SKFont font)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, page.Max(cell => cell.Place.Bottom) + Gap));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x66, 0x72, 0x7A));
        foreach (var (art, place) in page)
        {
            var info = new SKImageInfo(place.Width, place.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromPixelCopy(info, art.Paint(place.Width, place.Height).Bytes);
            surface.Canvas.DrawImage(image, place.Left, place.Top, SKSamplingOptions.Default);
            surface.Canvas.DrawText(art.Name, place.Left, place.Top - 4, SKTextAlign.Left, font, ink);
        }

        // The full path is taken first because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
