namespace Torvanel.Dev;

/// <summary>
/// The first two shots of every race that a course can show: the field of fourteen in the gate during the count-down, and the
/// field a second after the gate has opened. Every race opens with these, whatever its course and distance.
/// </summary>
public static class StartTour
{
    private const int Field = 14;

    [Tour(Wordless = true)]
    public static void Starts(Player player)
    {
        player.SignIn();
        foreach (var (course, distance) in Course.Races)
        {
            RaceSimulation.Card(course.Code, distance, Field, 1, new Random(course.Code * 10_000 + distance));
            RunV.gRacStatus = RaceStatus.NotStarted;
            RaceCardF.gCur_RaceLand = course.Code;
            RaceCardF.LoadRacecourseScene();
            player.Until(() => Stage.Screen is MainF && Stage.Scene.Name == course.Layout.Scene && RunV.gRacStatus == RaceStatus.CountDown,
                "the count-down", seconds: 60);
            player.Wait(1.5);
            var name = $"start-{course.Code:00}-{distance}";
            player.Shot($"{name}-a-gate");
            player.Until(() => RunV.gGateOpen, "the gate to open", seconds: 10);
            player.Wait(1);
            player.Shot($"{name}-b-off");
        }
    }
}
