namespace Torvanel.Client;

/// <summary>The values of <see cref="PubF.gNewUser"/> that the race card and the race result take part in.</summary>
public static class CardStep
{
    // The first race, a regional one.
    public const int StartRace = 27, WatchRace = 28, LeaveResult = 29;

    // A look at the betting on a season race.
    public const int OpenCard = 37, OpenBets = 38, BetsTalk = 39, LeaveCard = 40, BackInStable = 41;
}
