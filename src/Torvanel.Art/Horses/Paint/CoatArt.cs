/*
 * Paints horse bodies by asking Coat.At for the colour of the skin behind each pixel. Two static
 * lists are built from Coats.All: Plain, which Register hands to the catalogue beside separate
 * hoof and eye layers, and Finished, which has both blended in and is reached through Groomed.
 * Both are indexed by coat code minus one. Static fields are set in written order, so Whole and
 * Eyes must stay above the lists that read them.
 */
using static Torvanel.Art.Easing;

namespace Torvanel.Art;

/// <summary>The coat pictures, the hooves and eyes that every coat gets, and the badges of the special coats.</summary>
public sealed class CoatArt : IArtSet
{
    private const float Coronet = 0.074f;
    private static readonly SKRect Whole = new(0, 0, HideLayout.Size, HideLayout.Size);
    private static readonly Action<SKCanvas> Eyes = HideLayer.Spot(HideLayout.Eye, 0xFFFFFF);

    private static readonly Artwork[] Plain = [.. Coats.All.Select((coat, i) =>
        new HideLayer($"iR_HPHorseBody{i + 1}", Whole).Painted(coat.At, Ears(coat)))];

    /// <summary>
    /// Horn's alpha is the blend weight: 0 above the hoof leaves the coat as it is, 1 gives pure
    /// horn. The horn colour is made opaque first, or the soft edge of the hoof would turn
    /// see-through.
    /// </summary>
    private static readonly Artwork[] Finished = [.. Coats.All.Select((coat, i) => new HideLayer($"groomed_coat{i + 1}", Whole).Painted(
        spot => Horn(spot) is var horn ? Color.Lerp(coat.At(spot), horn with { A = 1 }, horn.A) : default, Ears(coat) + Eyes))];

    public void Register(ArtCatalog catalog)
    {
        Array.ForEach(Plain, catalog.Add);
        catalog.Add(HideLayer.At("HorseBodyA", 0, 54, HideLayout.HindLeg.Right, HideLayout.Size).Painted(Horn));
        catalog.Add(HideLayer.At("HorseBodyB", 147, 202, HideLayout.Size, HideLayout.Eye.Y + 2).Painted(flat: Eyes));
        for (var code = Limits.FirstSpecialCoat; code <= Limits.LastSpecialCoat; code++)
        {
            // A local of the loop body, so a drawing that runs later keeps its own coat; code is
            // one variable shared by the whole loop.
            var coat = Coats.All[code - 1];
            catalog.Picture($"PT_icon_horse{code}", 32, 32, canvas => Badge(canvas, coat), density: 2);
        }
    }

    /// <summary>A coat with its hooves and eyes, as the game composes it for an unsaddled horse.</summary>
    internal static Artwork Groomed(int code) => Finished[code - 1];

    private static Action<SKCanvas> Ears(Coat coat)
    {
        // Sampled as trunk, not as head or leg, so that blaze, star and socks cannot colour the
        // ears.
        var color = Rgba.From(coat.At(new HideSpot(HidePart.Trunk, HorseAnatomy.Poll, Vector3.UnitX, 0, 0)));
        return HideLayer.Spot(HideLayout.Ear, (uint)(color.R << 16 | color.G << 8 | color.B));
    }

    private static Color Horn(HideSpot spot)
    {
        if (!spot.OnLeg || spot.Point.Y > 0.1f) return Color.Clear;
        // Tilts the top of the hoof: where the normal faces forward the edge lies at 0.082 m,
        // where it faces back at 0.05 m. Both stay under the 0.1 m cut above.
        var height = spot.Point.Y - 0.016f * spot.Normal.Z + 0.008f;
        var horn = Coat.Mix(Color.FromHex(0x38312D), 0x5E5348, Mottle(spot.Point * new Vector3(90, 12, 90)) * 0.6f);
        var hoof = Coat.Mix(horn, 0x7C7062, Step(Coronet - 0.016f, Coronet, height));
        return hoof with { A = Step(Coronet + 0.003f, Coronet - 0.003f, height) };
    }

    /// <summary>A horse's head in the coat's own pattern, on a gold seal in the corner of the sex icon.</summary>
    private static void Badge(SKCanvas canvas, Coat coat)
    {
        var head = Shape.Path("M25.6,14.6 L23.8,17 Q21.6,17.8 20.4,20 L16.6,25 Q16.2,26.8 18,27.2 L21,25.6 Q22.6,25.8 23.6,24.4 "
            + "Q23.4,27.6 21.4,30 H30 Q30.6,21 26.6,17.4 Z");
        canvas.Outlined(Shape.Circle(23, 23, 8.2f), Tone.Gold.Shaded, Tone.Gold.Edge, 0.7f);
        canvas.Stroke(head, Palette.Rgb(0x1B1410), 1.6f);
        canvas.Within(head, () =>
        {
            using var paint = new SKPaint();
            for (var i = 0; i < 32 * 36; i++)
            {
                // Half-unit cells, 32 across and 36 down; the squares are 0.6 wide so that
                // neighbours overlap without gaps. Top to bottom they sample the flank from 1.64 m
                // down to 0.94 m.
                var (x, y) = (15 + i % 32 / 2f, 14 + i / 32 / 2f);
                var color = Rgba.From(
                    coat.At(new HideSpot(HidePart.Trunk, new Vector3(0.25f, 2.2f - y * 0.04f, x * 0.035f - 0.8f), Vector3.UnitX, 0, 0)));
                paint.Color = new SKColor(color.R, color.G, color.B);
                canvas.DrawRect(x, y, 0.6f, 0.6f, paint);
            }
        });
        canvas.Fill(Shape.Circle(22.4f, 20.4f, 0.7f), Palette.Rgb(0x1B1410));
    }
}
