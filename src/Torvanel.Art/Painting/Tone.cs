/*
 * Groups four colours so that a surface can be shaded and outlined from one argument. Painters
 * take Edge for outlines and rims, and Shaded or Polished for the face, which hand the colours to
 * Ink as a gradient from top to bottom. The ready-made tones are built by Of from hex numbers,
 * while From works a whole tone out of a single colour.
 */
namespace Torvanel.Art;

/// <summary>The shades of one material: lit, plain, in shade, and its outline.</summary>
public sealed record Tone(SKColor Light, SKColor Base, SKColor Dark, SKColor Edge)
{
    // Bright enough to carry black text.
    public static readonly Tone Green = Of(0xA9E88C, 0x63C257, 0x3FA34D, 0x17491F);
    public static readonly Tone Red = Of(0xFF9C88, 0xEC6252, 0xC8453B, 0x5E1713);
    public static readonly Tone Blue = Of(0xAEDFFF, 0x62B0F0, 0x3C8DD9, 0x153D6E);
    public static readonly Tone Orange = Of(0xFFD08A, 0xFBA441, 0xE57F1C, 0x6E3508);
    public static readonly Tone Gold = Of(0xFFF3B8, 0xF5CF55, 0xD49E2A, 0x62400E);
    public static readonly Tone Pink = Of(0xFFCFE1, 0xF892BA, 0xE3659A, 0x741C44);
    public static readonly Tone Purple = Of(0xDABAFA, 0xA878E3, 0x8050C4, 0x33165C);
    public static readonly Tone Teal = Of(0xA5F2E6, 0x45C7BD, 0x219C9F, 0x0C4750);
    public static readonly Tone Silver = Of(0xFFFFFF, 0xD3DBE5, 0x97A4B6, 0x39465A);
    public static readonly Tone Bronze = Of(0xF6C99A, 0xD48F52, 0xA5612C, 0x4F250B);
    /// <summary>
    /// Light and Base repeat Palette.BrassLight and Palette.Brass by value, so a change to one has
    /// to be made in the other as well.
    /// </summary>
    public static readonly Tone Brass = Of(0xF1DC9A, 0xC9A24B, 0x96702A, 0x3D2A0A);
    public static readonly Tone Cream = Of(0xFFFDF5, 0xFAF3E0, 0xE9DCBB, 0x8D7443);
    public static readonly Tone Grey = Of(0xE2E4E1, 0xCFD2CE, 0xB9BDB9, 0x555A57);

    // Dark enough to carry white and yellow text.
    public static readonly Tone RacingGreen = Of(0x22765A, 0x17573F, 0x0F3D2E, 0x061D15);
    public static readonly Tone Navy = Of(0x30548A, 0x1E3A61, 0x14263F, 0x080F1C);
    public static readonly Tone Leather = Of(0x9A6438, 0x7A4A2B, 0x52301A, 0x24130A);
    public static readonly Tone Claret = Of(0xA8323F, 0x7E202E, 0x551420, 0x26070D);
    public static readonly Tone Charcoal = Of(0x454B50, 0x2A2F33, 0x191C1F, 0x08090A);

    /// <summary>
    /// Builds a new Ink at each read. The three colours are evenly spaced, so Base falls halfway
    /// down whatever shape is painted.
    /// </summary>
    public Ink Shaded => Ink.Down(Light, Base, Dark);

    /// <summary>Polished metal: the shade turns to light again at the bottom.</summary>
    public Ink Polished => Ink.Down(Light, Base, Dark, Base);

    public static Tone Of(uint light, uint plain, uint dark, uint edge) =>
        new(Palette.Rgb(light), Palette.Rgb(plain), Palette.Rgb(dark), Palette.Rgb(edge));

    /// <summary>
    /// Keeps the given colour as Base and blends the rest from it: a channel of 200 gives 216 for
    /// Light, and about 144 for Dark and 60 for Edge.
    /// </summary>
    public static Tone From(SKColor color) => new(color.Lighter(0.3f), color, color.Darker(0.28f), color.Darker(0.7f));
}
