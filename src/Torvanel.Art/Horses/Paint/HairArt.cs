/*
 * Makes the mane pictures, one for each pair in Shades, and a soft oval shadow. Register adds them
 * to the catalogue, and Mane finds one by its code, from 1 to 6. Strands works out every pixel
 * from its own column and row.
 */
using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>The six manes, and the shadow under a horse.</summary>
public sealed class HairArt : IArtSet
{
    // Black, dark brown, red, flaxen, grey and white, each from its deepest to its brightest strand.
    private static readonly (uint Deep, uint Bright)[] Shades =
        [
            (0x0C0A0B, 0x37302F), (0x1E120C, 0x573622), (0x54230F, 0xA95A28), (0xA88450, 0xF0DDB0), (0x3E3E44, 0xA5A5AA),
            (0xB9B5AE, 0xFFFDF8),
        ];

    /// <summary>
    /// Reads Shades as the class is set up, so it must stay declared below that field.
    /// </summary>
    private static readonly Artwork[] Manes = [.. Shades.Select((shade, i) =>
        new Artwork($"IR_HorseHair{i + 1}", 128, 64, (width, height) => Strands(width, height, shade.Deep, shade.Bright), density: 2))];

    internal static Artwork Shadow { get; } = ArtCatalog.Vector("Horse_Shadow1", 64, 128, canvas =>
    {
        var dusk = new SKColor(6, 14, 10);
        canvas.Fill(Shape.Oval(new SKRect(1, 1, 63, 127)),
            Ink.Radial(dusk.WithAlpha(135), dusk.WithAlpha(120), dusk.WithAlpha(45), dusk.WithAlpha(0)));
    });

    public void Register(ArtCatalog catalog)
    {
        Array.ForEach(Manes, catalog.Add);
        catalog.Add(Shadow);
    }

    internal static Artwork Mane(int code) => Manes[code - 1];

    /// <summary>Hair that grows down from the top edge and parts into pointed locks. It repeats sideways.</summary>
    private static Bitmap Strands(int width, int height, uint deep, uint bright)
    {
        // Whole numbers of locks and hairs fit the width, so the pattern meets itself at the
        // sides.
        const int Locks = 11, Hairs = 96;
        var bitmap = new Bitmap(width, height);
        for (var i = 0; i < bitmap.Pixels.Length; i++)
        {
            var down = (i / width + 0.5f) / height;
            // The sway is scaled by the distance down, so the hair bends more towards its tips.
            // Its three whole waves across the width also keep the sides matching.
            var across = Fraction((i % width + 0.5f) / width + 0.012f * down * Wave(down * 1.2f + 3f * (i % width) / width));
            var (tuft, hair) = ((int)(across * Locks), (int)(across * Hairs));
            var middle = 1 - MathF.Abs(Fraction(across * Locks) * 2 - 1);
            // Between locks the hair ends near half the height; in the middle of a lock it can
            // reach the bottom, which makes the points.
            var length = 0.5f + (0.22f + 0.18f * Hash(tuft, 1)) * middle + 0.1f * Hash(hair, 2);
            var light = 0.3f * Hash(hair, 3) + 0.2f * Hash(tuft, 4) + 0.25f * middle + 0.25f * Step(0, 0.6f, down);
            bitmap.Pixels[i] =
                Rgba.From(Coat.Mix(Color.FromHex(deep), bright, light) with { A = Step(length + 0.03f, length - 0.03f, down) });
        }
        return bitmap;
    }
}
