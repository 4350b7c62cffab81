namespace Torvanel.Dev;

/// <summary>The mini map across the top of a race, from the off to the post, on a course run each way round.</summary>
public static class MiniMapTour
{
    [Tour(Wordless = true)]
    public static void RightHanded(Player player) => Shots(player, "right", CourseCode.ShaTinTurf);

    [Tour(Wordless = true)]
    public static void LeftHanded(Player player) => Shots(player, "left", CourseCode.TokyoTurf);

    /// <summary>A blanket finish, in which the mini map holds more runners abreast than it has rows.</summary>
    [Tour(Wordless = true)]
    public static void CloseFinishRightHanded(Player player) => CloseFinish(player, "right", CourseCode.ShaTinTurf);

    [Tour(Wordless = true)]
    public static void CloseFinishLeftHanded(Player player) => CloseFinish(player, "left", CourseCode.TokyoTurf);

    private static void CloseFinish(Player player, string name, int land)
    {
        player.SignIn();
        player.StartRaceFromCard(player.FindRaceAt(land));

        // The first six are steered to one line at the post, as in a dead heat.
        var winner = RunV.gRacRunAIWinner[1];
        for (var place = 2; place <= Math.Min(6, RunV.gNoofRacingHorse); place++)
        {
            var runner = RunV.gRacRunAIWinner[place];
            (RunV.gRacRunAIWinnerDis[runner], RunV.gRacRunAIWinnerTempDis[runner]) =
                (RunV.gRacRunAIWinnerDis[winner], RunV.gRacRunAIWinnerDis[winner]);
            RunV.gRacHORWinDistance[place] = 0;
        }

        player.RunsTo(RunV.gRacDistance * 100 - 1500);
        player.Shot($"mini-map-{name}-close-finish-15m");
        player.RunsTo(RunV.gRacDistance * 100 - 300);
        player.Shot($"mini-map-{name}-close-finish-3m");
    }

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
