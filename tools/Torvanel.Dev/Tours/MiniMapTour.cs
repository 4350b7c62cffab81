namespace Torvanel.Dev;

/// <summary>The mini map across the top of a race, from the off to the post, on a course run each way round.</summary>
public static class MiniMapTour
{
    [Tour(Wordless = true)]
    public static void RightHanded(Player player) => Shots(player, "right", CourseCode.ShaTinTurf);

    [Tour(Wordless = true)]
    public static void LeftHanded(Player player) => Shots(player, "left", CourseCode.TokyoTurf);

    private static void Shots(Player player, string name, int land)
    {
        player.SignIn();
        player.StartRaceFromCard(player.FindRaceAt(land));
        player.RunsTo(1);
        player.Shot($"mini-map-{name}-off");
        player.RunsTo(3000);
        player.Shot($"mini-map-{name}-30m");
        player.RunsTo(RunV.gRacDistance * 100 - 1500);
        player.Shot($"mini-map-{name}-post");
    }
}
