namespace Torvanel.Harness;

/// <summary>Steps from the race card to the race and through it.</summary>
public static class RaceSteps
{
    /// <summary>The next race of the programme at a racecourse code, at one of some distances when any are given.</summary>
    public static RaceId FindRaceAt(this Player player, int land, params int[] distances) => Find(land, 0, distances);

    /// <summary>The next race at a racecourse code for a field of a size.</summary>
    public static RaceId FindRaceWithField(this Player player, int land, int runners) => Find(land, runners, []);

    private static RaceId Find(int land, int runners, int[] distances)
    {
        var clock = new SeasonClock(RaceF.CheckGroupFromRacCount);
        return Enumerable.Range(1, 8 * Programme.RacesPerSeason).Select(ahead => RaceF.CurrentRace + ahead).FirstOrDefault(race =>
        {
            var planned = clock.RaceOf(race);
            return planned.Venue.Code == land && (runners == 0 || planned.MaxRunners == runners)
                && (distances.Length == 0 || distances.Contains(planned.Distance));
        }, RaceId.None) is { IsNone: false } found ? found : throw new JourneyException($"No coming race at course {land}.");
    }

    /// <summary>Opens a race's card, waits for its off, and starts it, in the race's own weather unless another is given.</summary>
    /// <param name="beforeTheOff">Runs just before the tap on the start.</param>
    public static void StartRaceFromCard(this Player player, RaceId race, int weather = 0, Action? beforeTheOff = null)
    {
        // The server holds the card of the coming race only.
        var clock = new SeasonClock(RaceF.CheckGroupFromRacCount);
        var before = clock.StartOf(race.Previous) - PubF.getCurDateTime(Clock.Now);
        if (before > TimeSpan.Zero) player.Skip(before + TimeSpan.FromSeconds(1));
        RaceCardF.Open(race);
        player.Reaches(RaceCardF.SceneName);
        if (weather != 0) RaceF.gRaceWeather = weather;
        player.Skip(clock.StartOf(race) - PubF.getCurDateTime(Clock.Now) + TimeSpan.FromSeconds(1));
        beforeTheOff?.Invoke();
        player.Tap("RA_btn_race_start" + PubF.gLangStr);
        player.Until(() => RunV.gRacStatus == RaceStatus.CountDown && Stage.Screen is MainF, "the count-down", seconds: 60);
    }

    /// <summary>Plays the replay until its leader has run a distance, in centimetres.</summary>
    public static void RunsToInReplay(this Player player, float distance) =>
        player.Until(() => RunV.gRacMode == RaceMode.Replay
            && RunV.LeaderDistance >= distance, $"the replay at {distance} cm", seconds: 60);

    /// <summary>Plays the live race until its leader has run a distance, in centimetres.</summary>
    public static void RunsTo(this Player player, float distance) =>
        player.Until(() => RunV.gRacMode == RaceMode.Live && RunV.LeaderDistance >= distance, $"the leader at {distance} cm", seconds: 400);
}
