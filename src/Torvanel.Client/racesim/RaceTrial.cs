namespace Torvanel.Client;

/// <summary>
/// Runs a race to the post without a window or a scene: the card as the race replies leave it, the racecourse scene's start in its
/// order, and then its frames. The race is the one that every device shows for the same card and seed, so whoever holds the plan
/// can learn from it the order in which the field will cross the line.
/// </summary>
/// <remarks>
/// It works on the race state of the client, which is static. The local server runs it on a load of this assembly of its own, so
/// that deciding a race never touches the race that a player is watching. Such a load is new when a season's races are first
/// decided, and the code of the tick would run at the runtime's first, unoptimised tier until the process had been quiet for a
/// moment; so the methods that every tick runs are compiled optimised at their first call.
/// </remarks>
public static class RaceTrial
{
    /// <summary>The fields of one runner in the values that <see cref="Finish"/> takes, runner 1 first.</summary>
    public enum Field
    {
        /// <summary>The server's place, 1 to the size of the field.</summary>
        Place,

        /// <summary>In hundredths of a length.</summary>
        Margin,

        Gate,

        /// <summary>1 when the runner has an owner (every runner that a server sends has one), else 0.</summary>
        Owned,

        Starting,
        Control,
        TurnRound,
        MaxSpeed,
        MinSpeed,

        /// <summary>The number that the top-speed text holds.</summary>
        TopSpeed,

        Adj1,
        Adj2,
        Adj3,
        Adj4,

        /// <summary>The running method that the race is run with.</summary>
        RunningMethod,

        /// <summary>The horse's own running method, which the card gives as its position target.</summary>
        OwnMethod,

        /// <summary>As the card holds it; the client shows a regional race with none for the player's own runner.</summary>
        Fire,
    }

    public const int FieldsPerRunner = (int)Field.Fire + 1;

    /// <summary>Frames of one race tick each; the race is the same at any frame rate.</summary>
    private const float FrameMilliseconds = 50;

    private const int MostFrames = 100_000;

    /// <summary>The scene's own draw at its start, after the runners' reset: the winner's flourish, when the winner has an owner.</summary>
    private const int FlourishDraws = 1;

    private static readonly object OneAtATime = new();

    /// <summary>Runs the race and gives the runner numbers in the order in which they were placed, the first past the post first.</summary>
    /// <param name="values"><see cref="FieldsPerRunner"/> values for each runner, in the order of <see cref="Field"/>.</param>
    public static int[] Finish(int code, int distance, int raceClass, int weather, string seed, int[] values)
    {
        lock (OneAtATime)
        {
            Card(code, distance, raceClass, weather, seed, values);
            Run(Start(Markers(code)));
            return RunV.gRacRunResult[1..(RunV.gNoofRacingHorse + 1)];
        }
    }

    /// <summary>Fills the card as the race card and race start replies (or the regional race reply) fill it, and starts the race.</summary>
    public static void Card(int code, int distance, int raceClass, int weather, string seed, int[] values)
    {
        var runners = values.Length / FieldsPerRunner;
        if (runners is < 1 or > RunV.gMaxRacingHorse || values.Length != runners * FieldsPerRunner)
        {
            throw new ArgumentException($"{FieldsPerRunner} values for each of 1 to {RunV.gMaxRacingHorse} runners.", nameof(values));
        }

        RaceF.ClearRacingData();
        (RunV.gNoofRacingHorse, RaceF.gRaceWeather, PubF.gRndServerSeed, PubF.gRndSeed) = (runners, weather, seed, "");
        for (var n = 1; n <= runners; n++)
        {
            int Of(Field field) => values[(n - 1) * FieldsPerRunner + (int)field];

            (RaceF.gRAC_Result[n], RaceF.gRAC_WinDistance[n], RaceF.gRAC_DrawNo[n]) = (Of(Field.Place), Of(Field.Margin), Of(Field.Gate));
            RaceF.gRAC_USR_ID[n] = Of(Field.Owned) != 0 ? long.MaxValue - n : 0;
            (RaceF.gRAC_HOR_Starting[n], RaceF.gRAC_HOR_Control[n], RaceF.gRAC_HOR_TurnRound[n]) =
                (Of(Field.Starting), Of(Field.Control), Of(Field.TurnRound));
            (RaceF.gRAC_HOR_MaxSpeed[n], RaceF.gRAC_HOR_MinSpeed[n]) = (Of(Field.MaxSpeed), Of(Field.MinSpeed));
            RaceF.gRAC_HOR_TopSpeed[n] = PubF.CStr(Of(Field.TopSpeed));
            (RaceF.gRAC_HOR_Adj1[n], RaceF.gRAC_HOR_Adj2[n], RaceF.gRAC_HOR_Adj3[n], RaceF.gRAC_HOR_Adj4[n]) =
                (Of(Field.Adj1), Of(Field.Adj2), Of(Field.Adj3), Of(Field.Adj4));
            (RaceF.gRAC_HOR_RunningMethod[n], RaceF.gRAC_HOR_RMPos[n]) = (PubF.CStr(Of(Field.RunningMethod)), Of(Field.OwnMethod));
            RaceF.gRAC_HOR_Fire[n] = Of(Field.Fire);
        }

        MainF.StartSinglePlayRun(0, raceClass, distance, code, 0);
    }

    /// <summary>A scene that holds nothing but the markers of a course.</summary>
    public static Scene Markers(int code)
    {
        var layout = Course.Of(code).Layout;
        var scene = new Scene(layout.Scene);
        var markers = scene.Add(CourseLayout.MarkerGroup);
        foreach (var (name, position, euler) in layout.Markers()) markers.Add(name, position, euler);
        return scene;
    }

    /// <summary>
    /// The racecourse scene's start, in its order, up to the count-down, by a racecourse on a scene with the course's markers.
    /// </summary>
    /// <returns>The racecourse, whose frames run the race.</returns>
    public static MainF Start(Scene markers) => Start(new MainF(markers));

    /// <inheritdoc cref="Start(Scene)"/>
    public static MainF Start(MainF race)
    {
        PubF.gRndSeed = PubF.gRndServerSeed;
        race.Init_TrackPoint();
        RunF.InitRunVariable();
        RaceF.Prepare_Winner();
        RunV.gRacStatus = RaceStatus.NotStarted;
        for (var n = 1; n <= RunV.gNoofRacingHorse; n++) RunF.CalHorseRunningValue(n);
        if (RunV.gRacUserID[RunV.gRacRunAIWinner[1]] != 0)
        {
            for (var i = 0; i < FlourishDraws; i++) PubF.Rnd();
        }

        (RunV.gRacMode, RunV.gRacStatus) = (RaceMode.Live, RaceStatus.CountDown);
        return race;
    }

    /// <summary>Plays frames until every runner has been placed and the race is over.</summary>
    private static void Run(MainF race)
    {
        for (var frame = 0; RunV.gRacMode == RaceMode.Live && RunV.gRacStatus != RaceStatus.Finished && frame < MostFrames; frame++)
        {
            RunV.gTimeElapsed = FrameMilliseconds;
            race.CalHorsePos();
        }
    }
}
