using static Torvanel.Art.Palette;
using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>The polished shelves of the syndicate's trophy cabinet, which the cups stand on, a row to a shelf.</summary>
public sealed class TrophyShelfArt : IArtSet
{
    public void Register(ArtCatalog catalog) => catalog.Picture("SY_cup_shelf", 764, 28, Shelf);

    private static void Shelf(SKCanvas canvas)
    {
        var wood = Tone.Leather;

        // The glow of the cabinet's light on the back wall, and the shadow that the shelf casts below itself.
        canvas.Fill(Rect(10, 0, 744, 8), Ink.Down(White.Faded(0), White.Faded(0.06f)));
        canvas.Fill(Rect(6, 19, 752, 9), Ink.Down(Rgb(0x000000).Faded(0.45f), Rgb(0x000000).Faded(0)));

        // The top, seen from a little above, then the rounded front edge with a glint along it.
        var top = Polygon(new(10, 8), new(754, 8), new(762, 13), new(2, 13));
        canvas.Fill(top, Ink.Down(wood.Light.Lighter(0.25f), wood.Base));
        var front = Round(Box(2, 12, 760, 8), 2.5f);
        canvas.Fill(front, Ink.Down(wood.Base, wood.Dark, wood.Edge));
        canvas.Fill(Rect(6, 13, 752, 1.2f), White.Faded(0.35f));
        canvas.Stroke(Round(Box(2, 8, 760, 12), 2.5f), wood.Edge, 0.8f);

        // Brass brackets at either end.
        foreach (var x in new[] { 40f, 716f })
        {
            canvas.Fill(Round(Box(x, 19, 8, 6), 1.5f), Ink.Down(Tone.Brass.Light, Tone.Brass.Dark));
        }
    }
}
