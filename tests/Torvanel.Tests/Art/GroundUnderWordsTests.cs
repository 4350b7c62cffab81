using Torvanel.Art;
using Torvanel.Engine;

namespace Torvanel.Tests.Art;

/// <summary>The screens write black words on some pictures and white or yellow ones on others: the ground must suit the ink.</summary>
public class GroundUnderWordsTests
{
    private static readonly ArtCatalog Catalog = new();

    private static float Brightness(Rgba pixel) => (0.3f * pixel.R + 0.59f * pixel.G + 0.11f * pixel.B) / 255;

    /// <summary>The average brightness of a region, over opaque pixels only.</summary>
    private static float Ground(string picture, int left, int top, int width, int height)
    {
        var pixels = Catalog.FindArtwork(picture)!.Pixels;
        var seen = new List<float>();
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
            {
                if (pixels[x, y].A == 255) seen.Add(Brightness(pixels[x, y]));
            }
        }

        Assert.True(seen.Count > width * height * 0.9, $"{picture} is not solid at ({left}, {top})");
        return seen.Average();
    }

    [Theory]
    // The title and winner lines of the records' event boxes, and their period, are black and red.
    [InlineData("RD_GI_grand_prix_box", 105, 10, 440, 68, true)]
    [InlineData("RD_GI_grand_prix_box", 630, 10, 265, 68, true)]
    [InlineData("RD_GI_grand_prix_box_green", 105, 10, 440, 68, true)]
    [InlineData("RD_GI_grand_prix_box_blue", 15, 10, 440, 68, true)]
    // The login reward writes each day's rewards in white and yellow, and its name in white in the band at the foot.
    [InlineData("MA_login_reward_bg", 16 + 95, 60 + 80, 120, 200, false)]
    [InlineData("MA_login_reward_bg", 626 + 95, 360 + 80, 120, 200, false)]
    [InlineData("MA_login_reward_bg", 260 + 10, 60 + 285, 215, 40, false)]
    [InlineData("MA_login_reward_bg", 626 + 10, 360 + 285, 215, 40, false)]
    // The shop writes a pack's amount in yellow digits at its head, and the package page's lines in white and yellow.
    [InlineData("SH_box_shop", 70, 8, 110, 32, false)]
    [InlineData("SH_btn_purchase_bg", 30, 180, 1100, 440, false)]
    [InlineData("SH_box_lucky_bag_3", 40, 122, 260, 28, true)]
    // The chat's typed text is white.
    [InlineData("CH_chat_room_select_box", 100, 14, 630, 36, false)]
    public void WordsFallOnAGroundThatCarriesThem(string picture, int left, int top, int width, int height, bool blackWords)
    {
        var ground = Ground(picture, left, top, width, height);
        if (blackWords) Assert.InRange(ground, 0.75f, 1);
        else Assert.InRange(ground, 0, 0.4f);
    }

    /// <summary>Every bar's caption colour, which the screens also use for words they write on a bar themselves, reads on it.</summary>
    [Fact]
    public void EveryBarTakesACaptionColourThatReadsOnIt()
    {
        foreach (var style in Enum.GetValues<Torvanel.Client.BarStyle>())
        {
            var ground = Ground($"box_title_bar_{(int)style}b", 0, 12, 12, 22);
            var ink = Torvanel.Client.DrawF.CaptionColour(style);
            var inkBrightness = 0.3f * ink.R + 0.59f * ink.G + 0.11f * ink.B;
            Assert.True(MathF.Abs(ground - inkBrightness) > 0.45f, $"{style}: words of brightness {inkBrightness:0.00} on {ground:0.00}");
        }
    }

    [Fact]
    public void TheStampOfATakenDayLetsTheRewardsBeneathShowThrough()
    {
        var stamp = Catalog.FindArtwork("SH_get_stamp")!.Pixels;
        var alphas =
            Enumerable.Range(0, stamp.Height).SelectMany(y => Enumerable.Range(0, stamp.Width).Select(x => stamp[x, y].A)).ToArray();

        Assert.Contains(alphas, alpha => alpha > 100);
        Assert.DoesNotContain(alphas, alpha => alpha > 235);
    }
}
