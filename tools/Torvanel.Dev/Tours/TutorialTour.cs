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

        // What the missions show a new player once the tutorial is over, under the day's reward that the stable shows then.
        DailyGiftF.gCloseDailyGift = DailyGiftF.gShowDailyGift;
        player.Until(() => PubF.Events.Rows.Any() && !PubF.gSystemProcessing, "the missions list");
        foreach (var (tab, name) in new[] { (1, "daily"), (2, "achievements"), (3, "beginner") })
        {
            (MainScrF.gSelectEventType, MainScrF.gMainScreen) = (tab, StablePage.Missions);
            player.Frames(2);
            player.Shot($"tutorial-over-missions-{name}");
        }
        (MainScrF.gSelectEventType, MainScrF.gMainScreen) = (1, StablePage.Main);
        player.Frames();
    }
}
