using Torvanel.Rules;

namespace Torvanel.Dev;

/// <summary>The 3D stable from its camera, each training show at a few moments, and the profile's and jockey's previews.</summary>
public static class StableSceneTour
{
    [Tour(Wordless = true)]
    public static void Stalls(Player player)
    {
        player.SignIn();
        for (var horse = 1; horse <= Math.Min(3, PubF.gHORID.Count - 1); horse++)
        {
            Select(player, horse);
            player.Shot($"stable-stall-{horse}");
        }
    }

    private static void Select(Player player, int horse)
    {
        (MainScrF.gSelectHorseNo, MainScrF.gUpdateStableCam) = (horse, true);
        player.Wait(0.6);
    }
}
