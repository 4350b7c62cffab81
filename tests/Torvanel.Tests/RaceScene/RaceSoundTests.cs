/*
 * Sets the race state in RunV, PubF and SoundF by hand, calls SoundControl frame by frame, and
 * reads back from SoundF.AudSource which clips play and how loud. Racecourse first prepares the
 * channels and the course's sound, then each test sets the mode, the status and runner 1's
 * position before stepping.
 */
namespace Torvanel.Tests.RaceScene;

public class RaceSoundTests
{
    private static MainF Racecourse(int level, int channels)
    {
        PubF.gDisplayLevel = level;
        SoundF.Prepare_AudioChannel(channels);
        (RunV.gNoofRacingHorse, RunV.gRacDistance, RunV.gRacClass, RunV.gTimeElapsed) = (2, 1200, 7, 100);
        (RunV.gRacRunSortHor[1], RunV.gRacRunDistance[4]) = (1, 80000);
        var racecourse = new MainF(new Scene("Racecourse"));
        racecourse.Init_Sound();
        return racecourse;
    }

    /// <summary>
    /// A missing source and a stopped one both read as null, so a run with two channels still gives
    /// four entries.
    /// </summary>
    private static string?[] Playing() => [.. SoundF.AudSource.Select(source => source is { IsPlaying: true } ? source.Clip?.Name : null)];

    [Theory]
    [InlineData(1, 4, 1, new[] { null, "Horse1", "PeopleBG", "PeopleBG" })]
    [InlineData(0, 2, 1, new[] { null, "Horse1", null, null })]
    [InlineData(1, 4, 0, new[] { null, null, "PeopleBG", "PeopleBG" })]
    public void TheStraightBringsTheCrowdInAtTheFullLevelAndTheHoovesFollowTheMusicSwitch(int level, int channels, int music,
        string?[] heard) =>
        Journey.Play(player =>
        {
            player.ShowScreen();
            SoundF.gBGMusic = music;
            var racecourse = Racecourse(level, channels);
            (RunV.gRacMode, RunV.gRacStatus, RunV.gRacRunHor[1]) = (RaceMode.Live, RaceStatus.Running, 90000);
            // Runner 1 at 90000 is beyond the 80000 in gRacRunDistance[4]; 25 frames of 100 ms
            // give the crowd 2.5 s to reach its volume.
            for (var frame = 0; frame < 25; frame++) racecourse.SoundControl();
            Assert.Equal(heard, Playing());
            Assert.Equal(level == 1 ? 0.2f : 0, racecourse.lLastPeopleSoundVolume2, 3);
        });

    [Fact]
    public void TheReplayPlaysItsClassesMusicLouderForGroupRacesAndFadesItPastThePost() => Journey.Play(player =>
    {
        player.ShowScreen();
        var racecourse = Racecourse(1, 4);
        (RunV.gRacMode, RunV.gRacStatus, RunV.gRacRunHor[1]) = (RaceMode.Replay, RaceStatus.Running, 110000);
        racecourse.SoundControl();
        Assert.Equal("replay03_22050_stereo", SoundF.AudSource[0]!.Clip?.Name);
        Assert.Equal(0.8f, SoundF.AudSource[0]!.Volume, 3);

        // Positions are in hundredths of a metre, so the post of 1200 m is at 120000 and the
        // runner is now 10 m past it.
        RunV.gRacRunHor[1] = 121000;
        for (var frame = 0; frame < 5; frame++) racecourse.SoundControl();
        Assert.Equal(0.6f, SoundF.AudSource[0]!.Volume, 3);
    });
}
