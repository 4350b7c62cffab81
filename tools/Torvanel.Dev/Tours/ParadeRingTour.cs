namespace Torvanel.Dev;

/// <summary>The race card's parade ring through the card's window, at points all the way round the walk.</summary>
public static class ParadeRingTour
{
    [Tour(Wordless = true)]
    public static void Round(Player player)
    {
        ShowRing(player);
        var scene = Stage.Scene;
        foreach (var degrees in new[] { 10, 60, 110, 160, 210, 260, 310 })
        {
            scene.Get("Walk").Euler = new Vector3(0, degrees, 0);
            player.Frames();
            player.Shot($"parade-ring-{degrees}");
        }
    }

    /// <summary>The parade ring drawn into the card's window, as the card shows it.</summary>
    [Figure("parade_ring_frame_ms")]
    public static double RingFrame(Player player)
    {
        ShowRing(player);
        return player.FrameMilliseconds();
    }

    private static void ShowRing(Player player)
    {
        var ring = RaceCardF.NewParadeRing();
        player.Show(Torvanel.Art.RaceCardScene.Build, draw: () => RaceCardF.DrawParadeRing(ring));
        RaceCardF.AimParadeCamera(Stage.Scene.Get<Camera>("HorseCamera"), ring);
    }
}
