namespace Torvanel.Dev;

/// <summary>The race's overlay with a bet of every kind in the strip along the bottom, on a course run each way round.</summary>
public static class RaceOverlayTour
{
    [Tour(Wordless = true)]
    public static void Bets(Player player)
    {
        player.SignIn();
        var race = player.FindRaceAt(CourseCode.ShaTinTurf, []);
        player.StartRaceFromCard(race);
        (RaceCardF.gBetConfirmWinCredits[3], RaceCardF.gBetConfirmWinCredits[7]) = (100, 100);
        (RaceCardF.gBetConfirmPlaceCredits[1], RaceCardF.gBetConfirmPlaceCredits[5], RaceCardF.gBetConfirmPlaceCredits[9]) = (50, 50, 50);
        (RaceCardF.gBetConfirmQCredits[1, 3], RaceCardF.gBetConfirmQCredits[2, 8]) = (20, 20);
        RaceCardF.gBetConfirmPQCredits[4, 6] = 20;
        player.RunsTo(RunV.gRacDistance * 100 * 0.6f);
        player.Shot("race-bets");
    }
}
