/*
 * Builds the tack for body and legs as layers in the body picture's units. Cloth, numbers and
 * saddles are drawn flat on their islands, mostly through InBox, which maps a box of 100 by 100
 * onto an island. Shoes and bandages are instead coloured by height above the ground on the skin
 * of the legs. Register ties them to names and anchors, with kinds counted from 1, so an entry's
 * place in Saddles or Shoes decides its name.
 */
using static Torvanel.Art.Easing;
using static Torvanel.Art.HideLayout;
using static Torvanel.Art.Palette;

namespace Torvanel.Art;

/// <summary>The tack on body and legs: cloth, number, saddles, girth, shoes and bandages. What the game tints is white or grey.</summary>
public sealed class SaddleryArt : IArtSet
{
    private const int MostRunners = 20;

    /// <summary>Outlines in a box of 100 by 100, from the spine down and from the cantle forward. Each covers the first.</summary>
    private const string Seat = "M14,-9 H90 V20 Q96,52 84,66 Q66,74 58,48 Q50,30 22,28 Q12,24 14,-9Z";

    /// <summary>
    /// The outlines start at -9, above the box, so the saddle runs over the island's top edge
    /// instead of ending short of it.
    /// </summary>
    private static readonly (string Outline, uint Leather, uint Trim)[] Saddles =
    [
        ("M10,-9 H92 V20 Q99,60 86,76 Q62,84 54,52 Q46,34 18,32 Q8,26 10,-9Z", 0x6B3D20, 0xC9A070),
        ("M6,-9 H92 V20 Q99,70 86,92 Q56,100 48,62 Q42,38 14,36 Q3,28 6,-9Z", 0x232022, 0x8A8A90),
        ("M2,-9 H96 V50 H88 V88 Q72,98 56,88 V54 H10 Q2,52 2,40Z", 0xB9783A, 0xF3DDB0),
        ("M12,-9 H92 Q102,50 90,70 Q66,78 56,50 Q48,32 20,30 Q10,26 12,-9Z", 0xB3202A, 0xFFFFFF),
        ("M2,-9 H96 V40 Q96,94 74,94 Q52,94 50,58 H36 V66 H6 Q2,60 2,40Z", 0x4A3626, 0x7FA060),
    ];

    // Each shoe's metal, how high it reaches, and a second colour above it: a pad, glue or a cuff, in as many tabs as given.
    private static readonly (uint Metal, float Height, uint Second, float SecondHeight, int Tabs)[] Shoes =
    [
        (0xA9AEB5, 0.013f, 0, 0, 0), (0xD5D9DE, 0.011f, 0xD8C79A, 0.028f, 0), (0xB9BEC5, 0.012f, 0xF0F0EA, 0.044f, 9),
        (0x7F858D, 0.022f, 0, 0, 0), (0xB98A4E, 0.015f, 0, 0, 0), (0xA9AEB5, 0.011f, 0xC8352B, 0.023f, 0),
        (0xEAC552, 0.014f, 0, 0, 0), (0x9A9FA8, 0.014f, 0xB02840, 0.036f, 2), (0xC9CDD2, 0.02f, 0x6F747C, 0.027f, 0),
        (0x3E7FD0, 0.016f, 0x20365A, 0.034f, 5), (0x565B63, 0.017f, 0xD5D9DE, 0.032f, 3), (0xC9CDD2, 0.011f, 0x15161A, 0.056f, 0),
    ];

    public void Register(ArtCatalog catalog)
    {
        catalog.Add(HideLayer.At("RacingObj_A", 100, 17, Size, LeftCloth.Bottom + 2).Painted(flat: canvas => OnBothCloths(canvas, Cloth)));
        foreach (var number in Enumerable.Range(1, MostRunners))
        {
            // Two digits in the name: runner 7 is RacingObj_B07.
            catalog.Add(HideLayer.At($"RacingObj_B{number:00}", 130, 54, Size, LeftCloth.Bottom)
                .Painted(flat: canvas => Number(canvas, number)));
        }
        catalog.Add(HideLayer.At("RacingObj_Ga01", 116, 23, Size, Girth.Y + 2).Painted(flat: HideLayer.Spot(Girth, 0xFFFFFF)));
        catalog.Add(HideLayer.At("RacingObj_Gb01", 98, 20, Size, 54).Painted(flat: canvas => Leather(canvas, Seat, 0x3A2416, 0x8A6A48)));
        foreach (var (i, (outline, leather, trim)) in Saddles.Index())
        {
            catalog.Add(HideLayer.At($"texture_body_{i + 1}", 98, 21, Size, 54)
                .Painted(flat: canvas => Leather(canvas, outline, leather, trim)));
        }
        foreach (var kind in Enumerable.Range(1, Shoes.Length))
        {
            catalog.Add(HideLayer.At($"texture_foot_{kind}", 0, 54, HindLeg.Right, Size).Painted(spot => Shoe(spot, kind)));
        }
        foreach (var kind in Enumerable.Range(1, 3))
        {
            catalog.Add(HideLayer.At($"texture_leg_front_{kind}", 0, 137, Foreleg.Right, Size).Painted(spot => Bandage(spot, kind)));
        }
    }

    /// <summary>Paints both flanks in a box of 100 by 100 that has the tail on its left.</summary>
    private static void OnBothCloths(SKCanvas canvas, Action<SKCanvas> paint)
    {
        InBox(canvas, RightCloth, () => paint(canvas));
        // Mirroring about 50 turns x 20 into 80, so the tail side falls on the correct end of the
        // left island.
        InBox(canvas, LeftCloth, () => canvas.Mirrored(50, () => paint(canvas)));
    }

    private static void InBox(SKCanvas canvas, SKRect island, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The clip is set before the move and the scaling, so its margin of 2 is in units of the
        // body picture, not of the box.
        canvas.ClipRect(island.Inset(-2));
        canvas.Translate(island.Left, island.Top);
        // The two axes scale separately, so stroke widths inside the box stretch with the island's
        // shape.
        canvas.Scale(island.Width / 100, island.Height / 100);
        paint();
    }

    private static void Cloth(SKCanvas canvas)
    {
        // Starting at -20 puts the upper rounded corners above the island, so the cloth meets the
        // spine with a straight edge.
        var cloth = Shape.Round(new SKRect(0.5f, -20, 99.5f, 99), 7);
        canvas.Fill(cloth, Ink.Down(Rgb(0xE6E6E6), Rgb(0xFFFFFF), Rgb(0xFAFAFA)));
        canvas.Stroke(Shape.Round(new SKRect(3.5f, -20, 96.5f, 95), 5), Rgb(0xD2D2D2), 1.6f);
    }

    /// <summary>The runner's number, and piping round the cloth's edge in the same colour.</summary>
    private static void Number(SKCanvas canvas, int number)
    {
        OnBothCloths(canvas, cloth => cloth.Stroke(Shape.Round(new SKRect(6, -20, 94, 91), 6), SKColors.White, 3.2f));
        var digits = Lettering.Outline($"{number}");
        // The digits bypass OnBothCloths, since mirroring would make them read backwards on the
        // left. Instead 0.37 and 0.63, which add up to 1, put them equally far from the tail on
        // both sides.
        foreach (var (island, middle) in (ReadOnlySpan<(SKRect, float)>)[(RightCloth, 0.37f), (LeftCloth, 0.63f)])
        {
            var (bounds, centre) = (digits.TightBounds, Inside(island, middle, 0.665f));
            var height = island.Height * 0.45f;
            // Digits are widened by 1.35 but held to 56% of the island. On an island of 60 by 60,
            // a number as wide as it is high would be 27 high and 36.45 wide, and is cut to 33.6.
            var width = MathF.Min(bounds.Width / bounds.Height * height * 1.35f, island.Width * 0.56f);
            var (across, down) = (width / bounds.Width, height / bounds.Height);
            // The shift subtracts the scaled middle of the digits, so that middle lands exactly on
            // the chosen centre whatever the number's width.
            var shape = digits.Transformed(
                SKMatrix.CreateScaleTranslation(across, down, centre.X - bounds.MidX * across, centre.Y - bounds.MidY * down));
            canvas.Fill(shape, SKColors.White);
            canvas.Stroke(shape, SKColors.White, 0.6f);
        }
    }

    private static void Leather(SKCanvas canvas, string outline, uint leather, uint trim) => InBox(canvas, Saddle, () =>
    {
        var shape = Shape.Path(outline);
        canvas.Fill(shape, Ink.Down(Rgb(leather).Lighter(0.12f), Rgb(leather), Rgb(leather).Darker(0.2f)));
        canvas.Within(shape, () =>
        {
            // The clip keeps the inner half of each stroke: 3.5 of trim, then 2 of dark leather
            // over it. What remains is a dark rim with a line of trim 1.5 wide inside it.
            canvas.Stroke(shape, Rgb(trim), 7);
            canvas.Stroke(shape, Rgb(leather).Darker(0.35f), 4);
            canvas.Stroke(Shape.Path("M16,8 Q30,24 56,20 T88,10"), Rgb(leather).Darker(0.45f), 2);
        });
    });

    private static Color Shoe(HideSpot spot, int kind)
    {
        var ((metal, height, second, secondHeight, tabs), y) = (Shoes[kind - 1], spot.Point.Y);
        // The cut must stay above the tallest second height in Shoes, now 0.056, or that cuff
        // would lose its top.
        if (!spot.OnLeg || y > 0.06f) return Color.Clear;
        // The normal's direction gives a place round the leg, with one full turn spanning 1. A
        // whole number of tabs therefore closes without a break. No tabs means an unbroken band.
        var tab = tabs == 0 ? 1 : Step(-0.2f, 0.2f, Wave(float.Atan2Pi(spot.Normal.X, spot.Normal.Z) / 2 * tabs, 0));
        // For kind 3 metal reaches 12 mm and the tabs 44 mm. A shoe whose second height is 0 gets
        // no second colour, because y has already passed the metal's height here.
        return y < height ? Color.FromHex(metal) : Color.FromHex(second, y < secondHeight ? tab : 0);
    }

    /// <summary>A wrap of the whole cannon, a short ribbed one low down, or tape crossed over the fetlock.</summary>
    private static Color Bandage(HideSpot spot, int kind)
    {
        var y = spot.Point.Y;
        // Heights are in metres and turns are per metre, so kind 1 covers 0.235 m with about six
        // turns and kind 2 covers 0.2 m with eleven.
        var (bottom, top, turns) = kind switch { 1 => (0.19f, 0.425f, 26), 2 => (0.14f, 0.34f, 55), _ => (0.115f, 0.41f, 16) };
        // The signed normal tilts a turn from front to back. For the tape, the absolute value
        // shifts front and back the same way, by up to 3 cm, and the sides not at all, so its
        // lines bend to and fro round the leg.
        var slant = kind == 3 ? MathF.Abs(spot.Normal.Z) * 0.03f : spot.Normal.Z * 0.009f;
        // The last 40% of a turn darkens by up to a fifth, then jumps back to white, which reads
        // as one layer lapping over the next.
        var shade = 1 - 0.2f * Step(0.6f, 1, Fraction((y + slant) * turns));
        return new Color(shade, shade, shade, spot.Part == HidePart.Foreleg && y > bottom && y < top ? 1 : 0);
    }
}
