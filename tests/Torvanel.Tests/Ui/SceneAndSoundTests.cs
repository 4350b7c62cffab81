/*
 * Checks how LoadingBoxF moves between scenes and how SoundF binds its channels to the scene that
 * is open. SoundF keeps its sources in the static slots of AudSource, where slot 0 plays the
 * effects and slot 1 the music, while the sources themselves hang on the scene's AudioChannel
 * object and end with it. Prepare_AudioChannel therefore has to run in a scene before that scene
 * can sound.
 */
namespace Torvanel.Tests.Ui;

public class SceneAndSoundTests
{
    [Theory]
    [InlineData("MainScr Record", 1, "MainScr", "MainScr")]
    [InlineData("MainScr", 1, "", "LoginScr")]
    [InlineData("LoginScr MainScr Record", 2, "LoginScr", "LoginScr")]
    [InlineData("LoginScr MainScr Record", 5, "", "LoginScr")]
    [InlineData("MainScr Record", 0, "", "LoginScr")]
    public void GoingBackToTheTitleSignsThePlayerOut(string stack, int levels, string left, string target) => Journey.Play(player =>
    {
        PubF.gUserID = 7;
        LoadingBoxF.gLoadingSceneArr.AddRange(stack.Split(' '));
        LoadingBoxF.BackScene(levels);

        // Going back drops that many names from the end and opens the last one left. With 2
        // levels, LoginScr MainScr Record leaves LoginScr; when nothing is left, or the level is
        // 0, the title is opened. Reaching the title clears the user number, and other targets
        // keep the 7.
        Assert.Equal((left, target), (string.Join(' ', LoadingBoxF.gLoadingSceneArr), LoadingBoxF.gLoadingScene));
        Assert.Equal(target == "LoginScr" ? 0 : 7, PubF.gUserID);
    });

    [Fact]
    public void AnUnknownSceneLeavesThePlayerWhereTheyWere() => Journey.Play(player =>
    {
        player.OpenAlone("Setting");
        foreach (var scene in new[] { "Casino", "" })
        {
            // A name is reported as a missing asset is (no name asks for nothing), and the player stays where they were.
            string[] reported = scene.Length > 0 ? [$"scene \"{scene}\""] : [];
            Assert.Equal(reported, player.MissingWhile(() =>
            {
                LoadingBoxF.GoScene(scene);
                player.Settle();
            }));
            Assert.Equal("Setting", player.Scene);
        }

        // One step back leads to the screen before Setting, so the two failed moves have left
        // nothing in the history.
        player.Back();
        Assert.Equal(ScreenSteps.Backstage, player.Scene);
    });

    [Fact]
    public void MusicKeepsItsClipUntilItEndsAndTheSwitchesAreSeparate() => Journey.Play(player =>
    {
        player.ShowScreen();
        var (effects, music) = (SoundF.AudSource[0]!, SoundF.AudSource[1]!);
        SoundF.gSoundOpen = 0;
        SoundF.Play(UiSound.Select);
        SoundF.SoundPlay(1, SoundF.AudHorseSound1, 0.2f, loop: false);
        SoundF.SoundPlay(1, SoundF.AudClick, 0.5f, loop: false);
        // With effects off, channel 0 stays silent while the music plays. The second call on the
        // busy music channel changes its volume but not its clip.
        Assert.Equal((false, SoundF.AudHorseSound1, 0.5f), (effects.IsPlaying, music.Clip, music.Volume));

        player.Until(() => !music.IsPlaying, "the clip to end");
        (SoundF.gSoundOpen, SoundF.gBGMusic) = (1, 0);
        SoundF.SoundPlay(1, SoundF.AudClick, 0.5f, loop: true);
        // This screen has two channels, so a call for slot 3 must simply pass.
        SoundF.SoundPlay(3, SoundF.AudClick, 0.5f, loop: true);
        SoundF.Play(UiSound.Select);
        SoundF.Play(UiSound.Close);
        // The effects channel does not wait as the music does: Close replaces Select at once.
        Assert.Equal((false, SoundF.AudClose), (music.IsPlaying, effects.Clip));
    });

    /// <summary>The racecourse leaves four channels behind; a screen of two takes slots 0 and 1, and 2 and 3 hold dead sources.</summary>
    [Fact]
    public void TheChannelsDieWithTheirSceneAndTheSlotsOfAnEarlierOnePlayNothing() => Journey.Play(player =>
    {
        player.ShowScreen();
        SoundF.Prepare_AudioChannel(4);
        // A copy is needed because the next screen overwrites the first slots of the same array.
        var earlier = SoundF.AudSource.ToArray();
        Assert.All(earlier, source => Assert.Same(Stage.Scene.Get("AudioChannel"), source!.Node));
        // The sources loop, so their silence later can come only from the end of their scene, not
        // from a clip that ran out.
        for (var channel = 0; channel < 4; channel++) SoundF.SoundPlay(channel, SoundF.AudClick, 0.5f, loop: true);

        player.ShowScreen();
        var current = SoundF.AudSource.ToArray();
        Assert.Same(Stage.Scene.Get("AudioChannel"), SoundF.AudioChannel);
        Assert.Equal(earlier[2..], current[2..]);
        Assert.All(earlier, source => Assert.False(source!.Exists || source.IsPlaying));
        SoundF.SoundPlay(0, SoundF.AudSelect, 0.5f, loop: false);
        SoundF.SoundPlay(1, SoundF.AudHorseSound1, 0.5f, loop: true);
        SoundF.SoundPlay(2, SoundF.AudHorseSound2, 0.5f, loop: true);
        // The calls for slots 0 and 1 reach live sources; the one for slot 2 meets a dead source
        // and is ignored.
        Assert.Equal([true, true, false, false], current.Select(source => source!.IsPlaying));

        SoundF.StopAllSound();
        Assert.All(current, source => Assert.False(source!.IsPlaying));

        // Asked again, the scene gets a further channel in slot 0 and keeps its earlier one in slot 1.
        SoundF.Prepare_AudioChannel(1);
        // Two channels from the opening of the screen and the one just asked for.
        Assert.Equal(3, SoundF.AudioChannel!.Attachments.Count);
        Assert.NotSame(current[0], SoundF.AudSource[0]);
        Assert.Same(current[1], SoundF.AudSource[1]);
        SoundF.Play(UiSound.Close);
        Assert.Equal((true, SoundF.AudClose), (SoundF.AudSource[0]!.IsPlaying, SoundF.AudSource[0]!.Clip));
    });

    /// <summary>The scenes with music get two channels, every other screen one.</summary>
    [Theory]
    [InlineData("LoginScr", 2)]
    [InlineData("MainScr", 2)]
    [InlineData("Ranch", 2)]
    [InlineData("Breed", 2)]
    [InlineData("UserInfo", 1)]
    [InlineData("Setting", 1)]
    [InlineData("RaceList", 1)]
    [InlineData("RaceCup", 1)]
    [InlineData("UserJockey", 1)]
    [InlineData("BuyHorse", 1)]
    [InlineData("Record", 1)]
    [InlineData("UserGroup", 1)]
    [InlineData("Friend", 1)]
    [InlineData("Mail", 1)]
    [InlineData("Gift", 1)]
    [InlineData("Shop", 1)]
    public void EachSceneGetsTheChannelsItPlaysOn(string scene, int channels) => Journey.Play(player =>
    {
        player.OpenAlone(scene);
        // A channel is an attachment of the AudioChannel object, so their number is the number of
        // channels.
        Assert.Equal(channels, SoundF.AudioChannel!.Attachments.Count);
    });

    [Fact]
    public void ASceneWithoutItsChannelObjectIsReportedAndPlaysNothing() => Journey.Play(player =>
    {
        player.ShowScreen();
        Stage.Scene.Get("AudioChannel").Destroy();
        Assert.Equal(["scene object \"Backstage/AudioChannel\""], player.MissingWhile(() => SoundF.Prepare_AudioChannel(2)));

        SoundF.Play(UiSound.Select);
        SoundF.StopAllSound();
        // The failed call has emptied the object and slot 0, so the two sound calls before this
        // had to cope with null.
        Assert.Equal((null, null), (SoundF.AudioChannel, SoundF.AudSource[0]));
    });
}
