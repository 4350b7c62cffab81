using System.Globalization;
using Torvanel.Art;
using Torvanel.Engine;
using Torvanel.Tests.Support;

namespace Torvanel.Tests.Art;

public class InterfaceArtTests
{
    private static readonly ArtCatalog Catalog = new();

    [Fact]
    public void EveryPicturePaintsWithoutError()
    {
        Assert.All(Catalog.PictureNames, name => Assert.NotNull(Catalog.FindArtwork(name)!.Paint(16, 16)));
    }

    /// <summary>
    /// Pictures are painted on the player's machine, whose culture may write decimal commas and a minus sign of its own. An outline
    /// written in the machine's way would not parse, or would parse into another shape.
    /// </summary>
    [Fact]
    public void EveryPicturePaintsTheSameWhateverTheMachinesCulture()
    {
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NegativeSign) = (",", "\u2212");
        IEnumerable<(string Name, byte[] Png)> PaintAll(ArtCatalog art) =>
            from artwork in art.PictureNames.Select(name => art.FindArtwork(name)!)
                .Concat(Enumerable.Range(1, 24).Select(owner => OwnerPortrait.Of($"owner{owner}")))
            select (artwork.Name, artwork.Paint(48, 48).ToPng());

        var usual = PaintAll(Catalog).ToList();
        var elsewhere = Cultures.Under(odd, () => PaintAll(new ArtCatalog()).ToList());

        Assert.Empty(usual.Zip(elsewhere).Where(pair => !pair.First.Png.SequenceEqual(pair.Second.Png)).Select(pair => pair.First.Name));
    }

    /// <summary>Each cap's last column before the middle takes over must equal the middle, or the join shows.</summary>
    [Theory]
    [InlineData("box_1_head_", "123")]
    [InlineData("box_2_body_", "123")]
    [InlineData("box_4_bottom_", "123")]
    [InlineData("box_title_bar_3", "abc")]
    [InlineData("PT_btn_green_", "123")]
    [InlineData("PT_btn_diamond_icon_", "123")]
    [InlineData("PT_btn_highlight_", "123")]
    [InlineData("box_highlight_", "abc")]
    public void SlicesMeetWithoutASeam(string stem, string endings)
    {
        var slices = endings.Select(ending => Catalog.FindArtwork(stem + ending)!.Pixels).ToArray();
        var (left, middle, right) = (slices[0], slices[1], slices[2]);
        static Vector4 Seen(Rgba pixel) => new Vector4(pixel.R, pixel.G, pixel.B, 255) * pixel.A / 255;

        for (var y = 0; y < middle.Height; y++)
        {
            Assert.InRange(Vector4.Distance(Seen(left[left.Width - 1, y]), Seen(middle[0, y])), 0, 16);
            Assert.InRange(Vector4.Distance(Seen(right[0, y]), Seen(middle[middle.Width - 1, y])), 0, 16);
        }
    }
}
