namespace Torvanel.Dev;

/// <summary>The new player's road, one picture at each step of the tutorial.</summary>
public static class TutorialTour
{
    [Tour]
    public static void Road(Player player)
    {
        player.Register(player.Language == Tongue.English ? "Alex Rowan" : "馬大文");
        player.Reaches("UserInfo");
        player.FollowTutorial(step => player.Shot($"tutorial-{step:000}"));
        player.Shot("tutorial-over");
    }
}
