namespace Torvanel.Harness;

/// <summary>Steps from the stable to the ranch and on to the breeding farm.</summary>
public static class RanchSteps
{
    /// <summary>Opens the ranch from the stable, with the ranch's first-visit guide already read.</summary>
    public static void OpenRanch(this Player player)
    {
        PubF.gFirstGoRanch = 9;
        player.Tap("MA_btn_room");
        player.Reaches("Ranch");
    }

    /// <summary>Opens the breeding farm by way of the ranch and waits for its horses to stand.</summary>
    public static void OpenFarm(this Player player)
    {
        player.OpenRanch();
        player.Tap("RH_btn_mating");
        player.Reaches("Breed");
        player.Settle();
    }
}
