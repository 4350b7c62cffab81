/*
 * Holds fixed opaque colours and derives others from them. Rgb turns a hex number into a colour,
 * Faded changes the opacity alone, and Lighter and Darker both go through Towards, which blends
 * channel by channel. Nothing is changed in place; each operation returns a new colour.
 */
namespace Torvanel.Art;

/// <summary>The game's flat colours. Shaded surfaces take a <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Black = SKColors.Black;
    public static readonly SKColor RacingGreen = Rgb(0x0F3D2E);
    public static readonly SKColor Navy = Rgb(0x14263F);
    public static readonly SKColor Cream = Rgb(0xFAF3E0);
    public static readonly SKColor CreamEdge = Rgb(0xD9C9A3);
    public static readonly SKColor Brass = Rgb(0xC9A24B);
    public static readonly SKColor BrassLight = Rgb(0xF1DC9A);
    public static readonly SKColor Leather = Rgb(0x7A4A2B);
    public static readonly SKColor Wood = Rgb(0xA9713F);
    public static readonly SKColor Turf = Rgb(0x5DA83A);
    public static readonly SKColor Dirt = Rgb(0xB98A5A);
    public static readonly SKColor Sky = Rgb(0x8FCBF2);

    /// <summary>The brown-black that outlines figures and lettering.</summary>
    public static readonly SKColor Outline = Rgb(0x22160C);

    /// <summary>
    /// Forces the top byte to 255, so the result is opaque whatever the caller puts there.
    /// </summary>
    public static SKColor Rgb(uint hex) => new(0xFF000000 | hex);

    /// <summary>
    /// Scales the alpha already there, so fading adds up: 0.5 twice takes 255 to 127, then 63.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * opacity));

    public static SKColor Lighter(this SKColor color, float amount) => color.Towards(White, amount);

    public static SKColor Darker(this SKColor color, float amount) => color.Towards(Black, amount);

    public static SKColor Towards(this SKColor from, SKColor to, float amount)
    {
        // The cast drops the fraction: 20 halfway to 255 is 137.5 and becomes 137.
        byte Mix(byte a, byte b) => (byte)float.Lerp(a, b, amount);
        // Opacity comes from the first colour; that of the target is ignored.
        return new SKColor(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), from.Alpha);
    }
}
