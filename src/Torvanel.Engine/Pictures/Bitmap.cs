/*
 * Holds pixels in one array that the indexer and the byte view both reach, so a write through
 * either shows in the other. PNG code hands the same bytes to SkiaSharp and takes them back in one
 * fixed format.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvanel.Engine;

/// <summary>A block of pixels, stored row by row from the top.</summary>
public sealed class Bitmap(int width, int height)
{
    private const int MaxDecodedSide = 4096;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public Rgba[] Pixels { get; } = new Rgba[width * height];
    public Span<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());

    /// <summary>
    /// Only the array's ends are checked: x equal to Width lands on the next row's first pixel.
    /// </summary>
    public ref Rgba this[int x, int yFromTop] => ref Pixels[yFromTop * Width + x];

    public Bitmap Clone()
    {
        var copy = new Bitmap(Width, Height);
        Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Info(Width, Height), Bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Null when the bytes are not a picture, or claim an unreasonable size.</summary>
    public static Bitmap? Decode(ReadOnlySpan<byte> file)
    {
        // Bounds come from the header, so an oversized picture is refused before its pixels are
        // unpacked.
        var bounds = file.IsEmpty ? SKImageInfo.Empty : SKBitmap.DecodeBounds(file);
        if (bounds.IsEmpty || bounds.Width > MaxDecodedSide || bounds.Height > MaxDecodedSide) return null;
        using var decoded = SKBitmap.Decode(file, Info(bounds.Width, bounds.Height));
        if (decoded is null) return null;
        var bitmap = new Bitmap(decoded.Width, decoded.Height);
        decoded.GetPixelSpan().CopyTo(bitmap.Bytes);
        return bitmap;
    }

    /// <summary>
    /// Must match the byte order and straight alpha of Rgba, since pixels are copied raw.
    /// </summary>
    private static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
