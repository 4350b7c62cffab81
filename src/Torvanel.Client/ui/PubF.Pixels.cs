using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Torvanel.Client;

// Copying, tinting and stacking pictures. Each changes and returns its first picture, and does nothing when one is missing.
public static partial class PubF
{
    /// <summary>Replaces every pixel of <paramref name="lTex1"/> with <paramref name="lTex2"/>, stretched to fit.</summary>
    [return: NotNullIfNotNull(nameof(lTex1))]
    public static Picture? CopyTex(Picture? lTex1, Picture? lTex2)
    {
        if (lTex1 is null || lTex2 is null) return lTex1;
        var target = lTex1.Edit();
        PixelsAt(lTex2, target.Width, target.Height).Pixels.CopyTo(target.Pixels, 0);
        return lTex1;
    }

    /// <summary>Subtracts a colour from every pixel, and leaves alpha alone.</summary>
    [return: NotNullIfNotNull(nameof(lTex1))]
    public static Picture? TexAddcolor(Picture? lTex1, Color lColor)
    {
        if (lTex1 is null) return null;
        var tint = Rgba.From(lColor);
        foreach (ref var pixel in lTex1.Edit().Pixels.AsSpan()) pixel = Less(pixel, tint);
        return lTex1;
    }

    /// <summary>Lays <paramref name="lTex2"/> on top, placed from the top left. Every pixel that it touches becomes opaque.</summary>
    [return: NotNullIfNotNull(nameof(lTex1))]
    public static Picture? CombineTexNew(Picture? lTex1, Picture? lTex2, int lLeft, int lTop)
    {
        Overlay(lTex1, lTex2, lLeft, lTop, colour: 0);
        return lTex1;
    }

    /// <summary>Like <see cref="CombineTexNew"/>, placed from the bottom left.</summary>
    [return: NotNullIfNotNull(nameof(lTex1))]
    public static Picture? CombineTex(Picture? lTex1, Picture? lTex2, int lLeft, int lBottom) =>
        lTex1 is null || lTex2 is null ? lTex1 : CombineTexNew(lTex1, lTex2, lLeft, lTex1.Height - lTex2.Height - lBottom);

    /// <summary>A picture of the caller's own, tinted with a silks colour code when that is above 0.</summary>
    public static Picture Init_Texture(string lTexFile, int lColour)
    {
        var picture = Assets.Picture(lTexFile);
        return lColour > 0 ? TexAddcolor(picture, ComHorseF.getJockeyColor(lColour)) : picture;
    }

    /// <summary>Tints and lays a layer in one pass. Layers are mostly empty, so this is far quicker than tinting a copy first.</summary>
    private static void Overlay(Picture? target, Picture? layer, int left, int top, int colour)
    {
        if (target is null || layer is null || target.Width * target.Height < layer.Width * layer.Height) return;
        var (below, density, tint) = (target.Edit(), target.Density, Rgba.From(ComHorseF.getJockeyColor(colour)));
        var above = PixelsAt(layer, layer.Width * density, layer.Height * density);
        (left, top) = (left * density, top * density);
        var (from, until) = (Math.Max(0, -left), Math.Min(above.Width, below.Width - left));
        for (var y = Math.Max(0, -top); y < Math.Min(above.Height, below.Height - top) && from < until; y++)
        {
            var row = above.Pixels.AsSpan(y * above.Width + from, until - from);
            var under = below.Pixels.AsSpan((top + y) * below.Width + left + from, row.Length);
            var bits = MemoryMarshal.Cast<Rgba, uint>(row);
            for (int x = Math.Max(0, bits.IndexOfAnyExcept(0u)), last = bits.LastIndexOfAnyExcept(0u); x <= last; x++)
            {
                if (row[x].A > 0) under[x] = Over(Less(row[x], tint), under[x]);
            }
        }
    }

    private static Rgba Less(Rgba pixel, Rgba tint) =>
        new((byte)Math.Max(pixel.R - tint.R, 0), (byte)Math.Max(pixel.G - tint.G, 0), (byte)Math.Max(pixel.B - tint.B, 0), pixel.A);

    private static Rgba Over(Rgba top, Rgba under)
    {
        int alpha = top.A;
        if (alpha == byte.MaxValue) return top;
        byte Mixed(byte over, byte below) => (byte)((over * alpha + below * (byte.MaxValue - alpha) + 127) / byte.MaxValue);
        return new Rgba(Mixed(top.R, under.R), Mixed(top.G, under.G), Mixed(top.B, under.B), byte.MaxValue);
    }

    /// <summary>A picture's pixels at a size, for reading. A drawing is painted afresh, so it stays sharp.</summary>
    private static Bitmap PixelsAt(Picture picture, int width, int height)
    {
        if (picture.Width * picture.Density == width && picture.Height * picture.Density == height) return picture.Pixels;
        if (picture.Artwork is { } drawing) return drawing.Paint(width, height);
        var (source, stretched) = (picture.Pixels, new Bitmap(width, height));
        for (var i = 0; i < stretched.Pixels.Length; i++)
        {
            stretched.Pixels[i] = source[i % width * source.Width / width, i / width * source.Height / height];
        }
        return stretched;
    }
}
