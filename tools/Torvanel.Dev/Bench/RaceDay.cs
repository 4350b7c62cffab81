namespace Torvanel.Dev;

/// <summary>Watches races from the stable as a player does who only wants the results: to the last 400 m, and past the replay.</summary>
public static class RaceDay
{
    private const string Result = "RaceResult";

    /// <summary>The frame a race is watched at: one race tick in each, so that a race takes as few frames as it can.</summary>
    public static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(50);

    /// <summary>Watches a race from its card to its result and goes back to the stable.</summary>
    /// <param name="showEvery">Renders only every so many frames of the race, which is enough to draw everything it shows.</param>
    public static void Watch(Player player, RaceId race, int showEvery)
    {
        player.FrameLength = Frame;
        player.StartRaceFromCard(race);
        var last400 = "LC_btn_last_400m" + PubF.gLangStr;
        for (var frame = 0; player.Scene != Result; frame++)
        {
            if (frame > 20_000) throw new JourneyException("The race did not end.");
            if (frame % showEvery == 0) player.ShownFrame();
            else player.Frames();
            if (RunV.gRacMode == RaceMode.Live && player.CanSee(last400)) player.Tap(last400);
            else if (RunV.gRacMode == RaceMode.Replay && player.CanSee("LC_btn_skip" + PubF.gLangStr))
                player.Tap("LC_btn_skip" + PubF.gLangStr);
        }

        player.Settle();
        player.ShownFrame();
        SceneFigures.Back(player, MainScrF.SceneName);
    }
}
