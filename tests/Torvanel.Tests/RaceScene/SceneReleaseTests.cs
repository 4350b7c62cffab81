/*
 * Checks that nothing keeps a racecourse's scene in memory once the result screen has replaced it.
 * WatchToTheResult plays the race through the screens and returns only a weak reference, and the
 * test then forces a collection and asks whether the scene is gone.
 */
using System.Runtime.CompilerServices;

namespace Torvanel.Tests.RaceScene;

public class SceneReleaseTests
{
    [Fact]
    public void ARacecourseThatHasBeenLeftForTheResultIsFreedWithAllItHolds() => Journey.Play(player =>
    {
        player.SignIn();
        var scene = WatchToTheResult(player, player.FindRaceAt(CourseCode.ShaTinTurf, 1000, 1200, 1400));

        // The second collection frees objects that the first one only queued for their finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(scene.IsAlive, "the racecourse's scene, with its meshes and pictures, outlived the race");
    });

    /// <summary>Watches a race as a player in a hurry does, and gives the scene it ran in, held weakly.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WatchToTheResult(Player player, RaceId race)
    {
        player.FrameLength = TimeSpan.FromMilliseconds(50);
        player.StartRaceFromCard(race);
        // Taken while the race is on stage. The method is not inlined, so no local of the caller
        // can hold the scene strongly.
        var held = new WeakReference(Stage.Scene);
        var (last400, skip) = ("LC_btn_last_400m" + PubF.gLangStr, "LC_btn_skip" + PubF.gLangStr);
        player.Until(() =>
        {
            if (RunV.gRacMode == RaceMode.Live && player.CanSee(last400)) player.Tap(last400);
            else if (RunV.gRacMode == RaceMode.Replay && player.CanSee(skip)) player.Tap(skip);
            return player.Scene == "RaceResult";
        }, "the result", seconds: 400);
        player.Settle();
        return held;
    }
}
