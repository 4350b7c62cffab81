namespace Torvanel.Art;

/// <summary>
/// The pedigree chart's pieces: the nine-piece cards of the male (blue) and female (pink) ancestors, the red bar that marks a
/// bloodline's first ancestor, and the round detail button on each card of the ability view.
/// </summary>
public sealed class PedigreeArt : IArtSet
{
    /// <summary>A card's corner piece, which the chart draws at its own size; the edges and middle stretch.</summary>
    private const int Piece = 20;

    private const float Radius = 8, Rim = 1.6f;

    public void Register(ArtCatalog catalog)
    {
        foreach (var (colour, card, rim) in new[]
        {
            ("blue", Tone.Of(0xF4FAFF, 0xD6EBFC, 0xB6D7F4, 0x2F6FB0), 0x3C7FC4u),
            ("pink", Tone.Of(0xFFF6F9, 0xFCE0EA, 0xF3C0D2, 0xA83A62), 0xC85A82u),
        })
        {
            for (var row = 1; row <= 3; row++)
            {
                for (var column = 1; column <= 3; column++)
                {
                    var (left, top) = ((column - 1) * Piece, (row - 1) * Piece);
                    catalog.Picture($"box_mating_{colour}_{row}_{column}", Piece, Piece,
                        canvas => canvas.At(-left, -top, () => Card(canvas, card, YardPaint.Rgb(rim))));
                }
            }
        }

        catalog.Picture("BN_mating_bar_light_red", 250, 10, RedBar);
        catalog.Picture("UR_btn_detail", 35, 35, DetailButton);
    }

    /// <summary>
    /// The whole card, three pieces wide and high, from which each piece is cut. Every row of a corner below its curve matches
    /// the edge beside it, so that on the shortest boxes, where the corners overlap, nothing shows the join.
    /// </summary>
    private static void Card(SKCanvas canvas, Tone card, SKColor rim)
    {
        const float Size = Piece * 3;
        var outer = Shape.Round(Shape.Box(0.5f, 0.5f, Size - 1, Size - 1), Radius);
        var inner = Shape.Round(Shape.Box(0.5f + Rim, 0.5f + Rim, Size - 1 - 2 * Rim, Size - 1 - 2 * Rim), Radius - Rim);
        canvas.Fill(outer, rim);
        canvas.Fill(inner, card.Base);
        canvas.Within(inner, () =>
        {
            // Lit from the upper left: a bright line inside the top and left rims, a soft shade inside the bottom and right.
            canvas.Stroke(Shape.Line(new SKPoint(Rim + 1.2f, Size), new SKPoint(Rim + 1.2f, Rim + 1.2f), new SKPoint(Size, Rim + 1.2f)),
                card.Light, 2);
            canvas.Stroke(Shape.Line(new SKPoint(Size - Rim - 1.2f, 0), new SKPoint(Size - Rim - 1.2f, Size - Rim - 1.2f),
                new SKPoint(0, Size - Rim - 1.2f)), card.Dark.Faded(0.8f), 2);
        });
    }

    /// <summary>
    /// A thin red line with a soft glow, brightest in the middle and fading at the ends. The chart hangs it 20 units below a card's
    /// top, just over the name, so the line keeps to the picture's top four rows and leaves the rest clear.
    /// </summary>
    private static void RedBar(SKCanvas canvas)
    {
        var red = YardPaint.Rgb(0xE8303C);
        canvas.Fill(Shape.Pill(Shape.Box(2, 0, 246, 3.6f)),
            Ink.Across(red.Faded(0), red.Faded(0.4f), red.Faded(0.5f), red.Faded(0.4f), red.Faded(0)));
        canvas.Fill(Shape.Pill(Shape.Box(5, 0.6f, 240, 2.2f)), Ink.Across(red.Faded(0.5f), red, red, red, red.Faded(0.5f)));
        canvas.Fill(Shape.Pill(Shape.Box(24, 1.1f, 202, 0.8f)),
            Ink.Across(SKColors.White.Faded(0), YardPaint.Rgb(0xFFC8C8), SKColors.White.Faded(0)));
    }

    /// <summary>A small blue medallion with a white magnifying glass, standing off the card on a soft shadow.</summary>
    private static void DetailButton(SKCanvas canvas)
    {
        canvas.Medallion(17.5f, 17, 15.5f, Tone.Blue, Tone.Silver);
        canvas.Motif(Motifs.Magnifier, Shape.Around(17.5f, 16.5f, 9.5f));
    }
}
