/*
 * Checks that the two ways of drawing from a digit seed agree: one rewrites the seed text on each
 * draw, the other keeps it and counts turns.
 */
namespace Torvanel.Tests.RaceSim;

public class SeedStreamTests
{
    [Fact]
    public void DrawingWithoutNewTextsGivesTheDrawsOfTheTurningSeed()
    {
        var seed = string.Concat(Enumerable.Range(0, 150).Select(i => (char)('0' + (i * 7 + i / 10) % 10)));
        var (turning, turn) = (seed, 0);
        // 400 draws take the 150-digit seed round more than twice, so wrapping is covered.
        for (var draw = 0; draw < 400; draw++)
        {
            Assert.Equal(SeedStream.Next(ref turning), SeedStream.Next(seed, ref turn));
            Assert.Equal(turning, SeedStream.Turned(seed, turn));
        }
    }

    [Fact]
    public void TheSeedReadsBackAsFarAsItHasTurned() => Isolated.Run(() =>
    {
        var seed = "987" + new string('1', 97);
        PubF.gRndSeed = seed;
        // A draw reads three digits and turns the seed by one: 987, 871, then 711.
        Assert.Equal([0.987f, 0.871f], [PubF.Rnd(), PubF.Rnd()]);
        Assert.Equal(seed[2..] + seed[..2], PubF.gRndSeed);
        Assert.Equal(0.711f, PubF.Rnd());
    });
}
