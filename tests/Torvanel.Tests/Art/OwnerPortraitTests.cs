using Torvanel.Art;
using Torvanel.LocalServer;

namespace Torvanel.Tests.Art;

public class OwnerPortraitTests
{
    /// <summary>A list of owners shows as many people as owners: no two of the cast share a portrait, and each keeps its own.</summary>
    [Fact]
    public void EveryOwnerOfTheCastHasAPortraitOfTheirOwnThatNeverChanges()
    {
        var portraits = Cast.Ids.Select(Cast.SocialIdOf).Select(id => Convert.ToHexString(OwnerPortrait.Of(id).Pixels.ToPng())).ToList();

        Assert.Equal(portraits.Count, portraits.Distinct().Count());
        Assert.Equal(portraits[7], Convert.ToHexString(OwnerPortrait.Of(Cast.SocialIdOf(Cast.Ids[7])).Pixels.ToPng()));

        var picture = OwnerPortrait.Of("123456789012345").Pixels;
        Assert.Equal((OwnerPortrait.Side * OwnerPortrait.Density, OwnerPortrait.Side * OwnerPortrait.Density),
            (picture.Width, picture.Height));
    }
}
