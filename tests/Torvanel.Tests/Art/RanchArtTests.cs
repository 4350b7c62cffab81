using Torvanel.Art;
using Torvanel.Engine;

namespace Torvanel.Tests.Art;

public class RanchArtTests
{
    private static readonly ArtCatalog Catalog = new();

    // Each facility's touch area on the ranch map, which its building must stand over.
    private static readonly (float X, float Y, float Width, float Height)[] TouchAreas =
    [
        (238, 532, 102, 62), (410, 633, 122, 69), (418, 157, 171, 94), (666, 377, 226, 109), (466, 477, 233, 129),
        (583, 50, 116, 106), (940, 266, 196, 116), (188, 258, 200, 111), (773, 102, 67, 150), (18, 384, 179, 95),
    ];

    [Fact]
    public void EveryStageOfEveryFacilityStandsOverItsTouchArea()
    {
        var report = new List<string>();
        foreach (var (number, (name, place)) in FacilityArt.Facilities.Index())
        {
            var (x, y, width, height) = TouchAreas[number];
            for (var stage = 0; stage <= 3; stage++)
            {
                var pixels = Catalog.FindArtwork($"{name}_lv{stage}")!.Pixels;
                var covered = 0;
                for (var py = (int)(y - place.Top); py < (int)(y - place.Top + height); py++)
                {
                    for (var px = (int)(x - place.Left); px < (int)(x - place.Left + width); px++)
                    {
                        if (px < 0 || py < 0 || px >= pixels.Width || py >= pixels.Height) continue;
                        if (pixels[px, py].A > 128) covered++;
                    }
                }

                var share = (float)covered / Math.Max(1, width * height);
                // A plot lies flat, so it need only be there; a building must fill a good part of the area.
                if (share < (stage == 0 ? 0.08f : 0.3f)) report.Add($"{name}_lv{stage} covers {share:P0}");
            }
        }

        Assert.Empty(report);
    }
}
