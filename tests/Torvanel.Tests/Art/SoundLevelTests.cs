using Torvanel.Art;

namespace Torvanel.Tests.Art;

public class SoundLevelTests
{
    private static readonly ArtCatalog Catalog = new();

    /// <summary>A jump bigger than this from one sample to the next, where none is in the sound itself, is heard as a click.</summary>
    private const float Click = 0.08f;

    [Theory]
    [InlineData("Horse1", 1)]
    [InlineData("PeopleBG", 1)]
    [InlineData("menu01_22050_stereo", 2)]
    [InlineData("menu03_22050_stereo", 2)]
    [InlineData("replay01_22050_stereo", 2)]
    [InlineData("replay02_22050_stereo", 2)]
    [InlineData("replay03_22050_stereo", 2)]
    [InlineData("replay04_22050_stereo", 2)]
    public async Task LoopsJoinTheirEndToTheirStartWithoutAJumpAndNeverClip(string name, int channels)
    {
        var samples = await Catalog.FindSound(name)!.Samples;
        var frames = samples.Length / channels;

        Assert.InRange(samples.Max(Math.Abs), 0.6f, 0.95f);
        for (var channel = 0; channel < channels; channel++)
        {
            // Across the join the wave goes on as it does elsewhere: the step and the bend both match their neighbours'.
            float At(int frame) => samples[(frame + frames) % frames * channels + channel];
            var (before, across, after) = (At(-1) - At(-2), At(0) - At(-1), At(1) - At(0));
            Assert.InRange(Math.Abs(across), 0, Click);
            Assert.InRange(Math.Abs(across - (before + after) / 2), 0, Click / 2);
        }
    }

    [Theory]
    [InlineData("RacingStart")]
    [InlineData("StandOpen")]
    [InlineData("Ding")]
    public async Task OneShotsAreLevelAndStartAndEndInSilence(string name)
    {
        var samples = await Catalog.FindSound(name)!.Samples;

        Assert.InRange(samples.Max(Math.Abs), 0.8f, 0.95f);
        Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.01f);
    }

    /// <summary>The replay plays one theme or another by the race's class, so none stands out louder than the rest.</summary>
    [Fact]
    public async Task TheReplayThemesAreAboutAsLoudAsOneAnother()
    {
        var names = Enumerable.Range(1, 4).Select(number => $"replay0{number}_22050_stereo");
        var loudness = await Task.WhenAll(names.Select(async name =>
        {
            var samples = await Catalog.FindSound(name)!.Samples;
            return 20 * Math.Log10(Math.Sqrt(samples.Average(sample => (double)sample * sample)));
        }));

        Assert.InRange(loudness.Max() - loudness.Min(), 0, 4);
    }
}
