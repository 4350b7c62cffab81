using System.Text.RegularExpressions;
using Torvanel.Art;
using Torvanel.Engine;

namespace Torvanel.Tests.Art;

public class SoundLevelTests
{
    private static readonly ArtCatalog Catalog = new();

    /// <summary>A jump bigger than this from one sample to the next, where none is in the sound itself, is heard as a click.</summary>
    private const float Click = 0.08f;

    /// <summary>1 dB under full level: no sound comes nearer, so that none clips when the speakers round it.</summary>
    private const float Ceiling = 0.8913f;

    private static readonly string[] Loops =
    [
        "Horse1", "PeopleBG", "menu01_22050_stereo", "menu02_22050_stereo", "menu03_22050_stereo",
        "replay01_22050_stereo", "replay02_22050_stereo", "replay03_22050_stereo", "replay04_22050_stereo",
    ];

    public static TheoryData<string> LoopNames => [.. Loops];

    private static IEnumerable<string> OneShots => Catalog.Sounds.Select(clip => clip.Name).Except(Loops).Order();

    public static TheoryData<string> OneShotNames => [.. OneShots];

    [Fact]
    public void AFullLevelToneOfOneKilohertzMeasuresThreeDecibelsUnderFullLevel()
    {
        var tone = Enumerable.Range(0, SoundClip.SampleRate).Select(i => MathF.Sin(MathF.Tau * 1000 * i / SoundClip.SampleRate)).ToArray();
        var stereo = tone.SelectMany(sample => (float[])[sample, sample]).ToArray();

        Assert.Equal(-3.01f, Synth.Loudness(tone), 0.1f);
        Assert.Equal(0, Synth.Loudness(stereo, channels: 2), 0.1f);
        Assert.Equal(float.NegativeInfinity, Synth.Loudness(new float[100]));
    }

    /// <summary>Sounds are balanced by how loud they are heard, each by its part, and not all brought to one peak.</summary>
    [Fact]
    public async Task ATapIsQuieterThanAButtonAndEveryEffectIsQuieterThanTheFanfare()
    {
        async Task<float> Loudness(string name)
        {
            var clip = Catalog.FindSound(name)!;
            return Synth.Loudness(await clip.Samples, clip.Channels);
        }

        string[] quietToLoud = ["AudClick", "AudClose", "AudSelect", "Ding", "StandOpen", "RacingStart"];
        var levels = await Task.WhenAll(quietToLoud.Select(Loudness));
        Assert.Equal(levels.Order(), levels);
        Assert.InRange(levels[^1] - levels[0], 10, 20);

        var others = await Task.WhenAll(OneShots.Except(["RacingStart"]).Select(Loudness));
        Assert.All(others, level => Assert.True(level < levels[^1] - 1, $"{level} dB"));

        // One level for all the music, so that going from screen to screen, or from race to race, keeps it.
        var music = await Task.WhenAll(Loops.Where(name => name.Contains("_stereo")).Select(Loudness));
        Assert.InRange(music.Max() - music.Min(), 0, 1);
    }

    /// <summary>A name that tells a rate and channels, as the music's do, tells the clip's own.</summary>
    [Fact]
    public async Task NamesThatTellARateAndChannelsTellTheirOwn()
    {
        var named = Catalog.Sounds.Where(clip => Regex.IsMatch(clip.Name, @"_\d+_(mono|stereo)$")).ToList();
        Assert.Equal(7, named.Count);
        foreach (var clip in named)
        {
            var parts = clip.Name.Split('_');
            Assert.Equal((int.Parse(parts[^2], System.Globalization.CultureInfo.InvariantCulture), parts[^1] == "stereo" ? 2 : 1),
                (clip.Rate, clip.Channels));
            Assert.Equal((int)MathF.Round(clip.Seconds * clip.Rate) * clip.Channels, (await clip.Samples).Length);
        }
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public async Task LoopsJoinTheirEndToTheirStartWithoutAJumpOrADip(string name)
    {
        var clip = Catalog.FindSound(name)!;
        var (samples, channels) = (await clip.Samples, clip.Channels);
        var frames = samples.Length / channels;

        AssertSwingsAboutSilenceUnderTheCeiling(samples, channels);
        for (var channel = 0; channel < channels; channel++)
        {
            // Across the join the wave goes on as it does elsewhere: the step and the bend both match their neighbours'.
            float At(int frame) => samples[(frame + frames) % frames * channels + channel];
            var (before, across, after) = (At(-1) - At(-2), At(0) - At(-1), At(1) - At(0));
            Assert.InRange(Math.Abs(across), 0, Click);
            Assert.InRange(Math.Abs(across - (before + after) / 2), 0, Click / 2);
        }

        // The last second leads into the first at about the level of the whole: the loop neither fades out nor bursts in.
        var second = clip.Rate * channels;
        var (whole, end, start) =
            (Synth.Loudness(samples, channels), Synth.Loudness(samples[^second..], channels), Synth.Loudness(samples[..second], channels));
        Assert.InRange(end - whole, -3, 3);
        Assert.InRange(start - end, -3, 3);
    }

    [Theory]
    [MemberData(nameof(OneShotNames))]
    public async Task OneShotsStartInSilenceAndEndAsTheyDieAway(string name)
    {
        var clip = Catalog.FindSound(name)!;
        var samples = await clip.Samples;

        AssertSwingsAboutSilenceUnderTheCeiling(samples, clip.Channels);
        Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.01f);

        // The clip ends when the sound has died away, not long after it: no more than 30 ms under -60 dB at its end. Nor does it
        // stop while it still rings: its last 20 ms are at least 40 dB under its loudest sample.
        var lastHeard = Array.FindLastIndex(samples, sample => Math.Abs(sample) > 0.001f) / clip.Channels;
        Assert.InRange((samples.Length / clip.Channels - 1 - lastHeard) / (float)clip.Rate, 0, 0.03f);
        var end = samples[^(clip.Rate / 50 * clip.Channels)..];
        Assert.InRange(MathF.Sqrt(end.Average(sample => sample * sample)), 0, samples.Max(Math.Abs) / 100);
    }

    private static void AssertSwingsAboutSilenceUnderTheCeiling(float[] samples, int channels)
    {
        Assert.InRange(samples.Max(Math.Abs), 0.05f, Ceiling);
        for (var channel = 0; channel < channels; channel++)
        {
            var offset = samples.Where((_, index) => index % channels == channel).Average();
            Assert.InRange(offset, -0.0005f, 0.0005f);
        }
    }
}
