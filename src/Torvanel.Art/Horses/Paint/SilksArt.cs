/*
 * Turns the tables of SilksPatterns into two families of pictures. AddPart fills the shapes of a
 * style in white, one picture for each colour, while the button methods paint the same shapes in
 * fixed sample colours on a small garment. Both stretch a pattern from its box of 100 by 100 with
 * Fitted, except the sleeve layers, which go through Unfolded and Clipped once for each stretch of
 * RoundTheArm. Register starts it all, and the style numbers become part of the picture names, so
 * renumbering a style renames its art.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Art.SilksLayout;

namespace Torvanel.Art;

/// <summary>The white layers that the game tints and stacks into silks, the work riders' colours, and the editor's style buttons.</summary>
public sealed class SilksArt : IArtSet
{
    /// <summary>
    /// The button methods draw at fixed coordinates that count on this size, such as the mirror
    /// line at 30, so it cannot change without them.
    /// </summary>
    private const int Button = 60;
    private static readonly SKColor Ground = Rgb(0xFAF6EA), Second = Rgb(0xC8352F), Third = Rgb(0x21468F), Outline = Rgb(0x2B2A33);

    internal static Artwork Trainer { get; } = ArtCatalog.Vector("trainer", Size, Size, canvas =>
    {
        canvas.Clear(SKColors.White);
        foreach (var panel in (ReadOnlySpan<SKRect>)[Jacket, Sleeve]) canvas.Fill(Shape.Round(panel.Inset(-Margin), 0), Rgb(0x17573F));
        canvas.Fill(Shape.Round(Cap.Inset(-Margin), 0), Rgb(0xE0B545));
        canvas.Fill(Shape.Rect(0, 26, 64, 9), Rgb(0xE0B545));
    }, Density);

    public void Register(ArtCatalog catalog)
    {
        catalog.Add(Trainer);
        catalog.Picture("Rd_Layer0", Size, Size, canvas => canvas.Clear(SKColors.White), Density);
        AddPart(catalog, "Cap", Cap, SKPointI.Empty, SilksPatterns.Caps);
        AddPart(catalog, "Body", Jacket, SKPointI.Empty, SilksPatterns.Jackets);
        AddPart(catalog, "Sleeve", Sleeve, SleeveAnchor, SilksPatterns.Sleeves);
        foreach (var style in SilksPatterns.Caps)
            catalog.Picture($"cap_{style.Number}", Button, Button, canvas => CapButton(canvas, style));
        foreach (var style in SilksPatterns.Jackets)
            catalog.Picture($"body_{style.Number}", Button, Button, canvas => JacketButton(canvas, style));
        foreach (var style in SilksPatterns.Sleeves)
            catalog.Picture($"sleeves_{style.Number}", Button, Button, canvas => SleeveButton(canvas, style));
    }

    private static void AddPart(ArtCatalog catalog, string part, SKRect panel, SKPointI anchor, SilksStyle[] styles)
    {
        // The rectangle is a struct, so only this copy moves. The shift puts the anchor at the
        // origin of the picture.
        panel.Offset(-anchor.X, -anchor.Y);
        var painted = panel.Inset(-Margin);
        void Add(string name, Func<SKPath> shape) => catalog.Picture(name, (int)painted.Right, (int)painted.Bottom, canvas =>
        {
            // Patterns run past their box, and this clip stops them at the margin round the panel.
            canvas.ClipRect(painted);
            if (part != "Sleeve") canvas.Fill(Fitted(shape(), panel), SKColors.White);
            else foreach (var stretch in RoundTheArm)
                Clipped(canvas, panel, stretch, () => canvas.Fill(Unfolded(shape(), panel, stretch), SKColors.White));
        }, Density);

        // Layer 0 covers the whole panel, with a tenth to spare on each side, to carry the ground
        // colour of the part.
        Add(part + "0", () => Shape.Rect(-10, -10, 120, 120));
        foreach (var style in styles)
        {
            // Style 0 has no shapes and adds nothing here, while cap 15 has two and adds Cap15-1
            // and Cap15-2.
            if (style.Second is not null) Add($"{part}{style.Number}-1", style.Second);
            if (style.Third is not null) Add($"{part}{style.Number}-2", style.Third);
        }
    }

    /// <summary>
    /// Width and height scale separately, so a circle may come out as an oval. In the jacket
    /// button's box, 14 to 46 by 9 to 54, the pattern point (50, 52) lands on (30, 32.4).
    /// </summary>
    private static SKPath Fitted(SKPath pattern, SKRect box) =>
        pattern.Transformed(SKMatrix.CreateScaleTranslation(box.Width / 100, box.Height / 100, box.Left, box.Top));

    /// <summary>
    /// The pattern as one stretch of the sleeve's panel shows it: squeezed to a third and, every other stretch, mirrored.
    /// </summary>
    private static SKPath Unfolded(SKPath pattern, SKRect panel, (float From, float To, float Slope, float Offset) stretch) =>
        pattern.Transformed(SKMatrix.CreateScaleTranslation(
            panel.Width / (100 * stretch.Slope), panel.Height / 100, panel.Left - panel.Width * stretch.Offset / stretch.Slope, panel.Top));

    private static void Clipped(SKCanvas canvas, SKRect panel, (float From, float To, float Slope, float Offset) stretch, Action paint)
    {
        // Clips only ever shrink, so without the restore below, the next stretch would be cut by
        // this one as well.
        canvas.Save();
        canvas.ClipRect(new SKRect(panel.Left + panel.Width * stretch.From, panel.Top - 2 * Margin, panel.Left + panel.Width * stretch.To,
            panel.Bottom + 2 * Margin));
        paint();
        canvas.Restore();
    }

    private static void JacketButton(SKCanvas canvas, SilksStyle style)
    {
        canvas.Outlined(Shape.Path("M17,12 Q9,15 5,38 L12,40 L17,26 H43 L48,40 L55,38 Q51,15 43,12Z"), Rgb(0xC9CBD2), Outline, 1.1f);
        Garment(canvas, Shape.Path("M24,8 Q30,13 36,8 L45,12 Q46,32 44,53 Q30,56 16,53 Q14,32 15,12Z"), new SKRect(14, 9, 46, 54), style);
    }

    private static void SleeveButton(SKCanvas canvas, SilksStyle style)
    {
        void Arm() => canvas.At(19, 8, () =>
            Garment(canvas, Shape.Path("M-7,6 Q0,-4 7,3 L7.5,24 L5,45 H-5 L-8,24Z"), new SKRect(-8, 0, 8, 45), style), degrees: 9);
        canvas.Outlined(Shape.Path("M25,8 Q30,12 35,8 L40,10 V48 H20 V10Z"), Rgb(0xC9CBD2), Outline, 1.1f);
        Arm();
        canvas.Mirrored(30, Arm);
    }

    private static void CapButton(SKCanvas canvas, SilksStyle style)
    {
        var peak = Shape.Path("M13,37 Q14,56 30,56 T47,37Z");
        canvas.Outlined(peak, Ground, Outline, 1.1f);
        // The point (49, 99) lies 49 from the centre of the pattern, where only the peak's colour
        // reaches: the ring of cap 12 spans 46 to 70 and colours it, that of cap 2 ends at 31.5
        // and does not. An x of 50 would fall right on the edge of a half such as Down(50, 60).
        // The third colour is tested last, so it wins.
        if (style.Second?.Invoke().Contains(49, 99) == true) canvas.Outlined(peak, Second, Outline, 1.1f);
        if (style.Third?.Invoke().Contains(49, 99) == true) canvas.Outlined(peak, Third, Outline, 1.1f);
        // The panel is wider than the crown: at 0.44 to a pattern unit, the crown's radius of 20
        // ends at about 45.5 units, so shapes that start at 46 for the peak stay off it. The crown
        // comes after the peak to cover its upper edge.
        Garment(canvas, Shape.Circle(30, 26, 20), Shape.Around(30, 26, 22), style);
    }

    private static void Garment(SKCanvas canvas, SKPath outline, SKRect panel, SilksStyle style)
    {
        canvas.Outlined(outline, Ground, Outline, 1.1f);
        canvas.Within(outline, () =>
        {
            // The third colour goes over the second. In jacket 40 the small diamond would vanish
            // under the large one if these were swapped.
            if (style.Second is not null) canvas.Fill(Fitted(style.Second(), panel), Second);
            if (style.Third is not null) canvas.Fill(Fitted(style.Third(), panel), Third);
            canvas.Fill(outline, Ink.Slanted(SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0), Outline.WithAlpha(60)));
        });
    }
}
