namespace Torvanel.Tests.Windows;

/// <summary>The new player's road in the real window, clicked with the real mouse.</summary>
[Collection(nameof(VirtualScreen))]
public class TutorialWindowTests
{
    [WindowFact]
    public void ANewPlayerClicksTheWholeRoadInTheRealWindow()
    {
        using var saved = new SavedGame(seed: 9);
        saved.Play(player =>
        {
            player.Register();
            player.Reaches("UserInfo");
            var steps = player.FollowTutorial(step => player.Back());
            Assert.Equal(("MainScr", 0, 2), (player.Scene, steps[^1], PubF.gHorse));
        }, new Journey { Window = new WindowSize(1280, 720), RealMouse = true });
    }
}
