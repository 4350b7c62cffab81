using static Torvanel.Art.Shape;

namespace Torvanel.Art;

/// <summary>
/// The tack room's emblem, pressed faintly into the empty choice panel of the equipment page until the player picks a piece of
/// tack: a horse's head within a laurel, over a horseshoe.
/// </summary>
public sealed class TackEmblemArt : IArtSet
{
    public void Register(ArtCatalog catalog) => catalog.Picture("CL_tack_emblem", 240, 240, canvas =>
    {
        var ink = Palette.BrassLight.Faded(0.16f);
        canvas.Silhouette(ink, () => canvas.Motif(Motifs.Laurel, Box(10, 14, 220, 200)));
        canvas.Silhouette(ink, () => canvas.Motif(Motifs.HorseHead, Box(72, 48, 96, 110)));
        canvas.Silhouette(ink, () => canvas.Motif(Motifs.Horseshoe, Box(92, 168, 56, 60)));
    });
}
