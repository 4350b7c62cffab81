using Torvanel.Client;

namespace Torvanel.Tests.Art;

public class SilksTests
{
    /// <summary>
    /// Silks are composed by tinting shared layers in place, so a layer that kept an earlier tint would dress the next
    /// jockey in the last one's colours.
    /// </summary>
    [Fact]
    public void ComposingTheSameSilksTwiceWithOthersBetweenGivesTheSamePixels() => Journey.Play(_ =>
    {
        byte[] Compose(int cap, int body, int sleeve, int colour) => PubF.Prepare_UserShirtTexture(
            cap, colour, colour + 1, colour + 2, body, colour + 3, colour + 4, colour + 5,
            sleeve, colour + 6, colour + 7, colour + 8).Pixels.Bytes.ToArray();

        var first = Compose(3, 10, 7, 1);
        var other = Compose(5, 22, 12, 9);
        Compose(1, 41, 18, 4);
        var again = Compose(3, 10, 7, 1);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    });
}
