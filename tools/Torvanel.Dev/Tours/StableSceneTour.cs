using Torvanel.Rules;

namespace Torvanel.Dev;

/// <summary>The 3D stable from its camera, each training show at a few moments, and the profile's and jockey's previews.</summary>
public static class StableSceneTour
{
    private static readonly double[] Moments = [0.3, 3.5, 7.5];

    [Tour(Wordless = true)]
    public static void Stalls(Player player)
    {
        player.SignIn();
        for (var horse = 1; horse <= Math.Min(4, PubF.StableHorses.Last); horse++)
        {
            Select(player, horse);
            player.Shot($"stable-stall-{horse}");
        }

        // A tired horse hangs its head; the stalls are dressed afresh when the selection changes.
        PubF.gHORAllowTrain[1] = 95;
        Select(player, 2);
        Select(player, 1);
        player.Wait(1.5);
        player.Shot("stable-tired");

        // Where a glide past the third stall ends, and where the camera jumps to: the scenery must match.
        var camera = Stage.Scene.Get("StableCamera");
        foreach (var (x, name) in new[] { (36.0f, "end"), (15.45f, "start") })
        {
            camera.Position = camera.Position with { X = x };
            player.Frames();
            player.Shot($"stable-glide-{name}");
        }

        Select(player, 1);
        player.Tap("MA_menu_btn_5");
        player.Wait(0.5);
        player.Shot("stable-equipment");
    }

    [Tour(Wordless = true)]
    public static void Previews(Player player)
    {
        player.SignIn();
        player.Open("UserInfo");
        player.Wait(1);
        player.Shot("preview-profile");
        player.Tap(TxtF.User_ChangeShirtTitle);
        player.Wait(1);
        player.Shot("preview-profile-silks");
        player.OpenJockeyOffice();
        player.Wait(1);
        player.Shot("preview-jockey");
    }

    [Tour(Wordless = true)]
    public static void TrainingShows(Player player)
    {
        player.SignIn();
        Select(player, 1);
        (TrainingKind Kind, int Partners, string Name)[] shows =
        [
            (TrainingKind.TurfGallop, TrainingRules.Pair, "turf-gallop"), (TrainingKind.DirtGallop, TrainingRules.Alone, "dirt-gallop"),
            (TrainingKind.TurfTrial, 0, "turf-trial"), (TrainingKind.DirtTrial, 0, "dirt-trial"), (TrainingKind.Hill, 0, "hill"),
            (TrainingKind.Walker, 0, "walker"), (TrainingKind.Swim, 0, "pool"),
        ];
        foreach (var (kind, partners, name) in shows)
        {
            (MainScrF.gTrainingNew_Train, MainScrF.gTrainingNew_SingleDouble) = (kind, partners > 0 ? partners : TrainingRules.Alone);
            MainScrF.gTrainingActionStart = true;
            var shown = 0.0;
            foreach (var moment in Moments)
            {
                player.Wait(moment - shown);
                shown = moment;
                player.Shot($"show-{name}-{moment:0.0}s");
            }
            player.Wait(10.5 - shown);
        }
    }

    /// <summary>The stable as players see it most: the main page over the three stalls.</summary>
    [Figure("stable_frame_ms")]
    public static double StableFrame(Player player)
    {
        player.SignIn();
        Select(player, 1);
        return player.FrameMilliseconds();
    }

    private static void Select(Player player, int horse)
    {
        (MainScrF.gSelectHorseNo, MainScrF.gUpdateStableCam) = (horse, true);
        player.Wait(0.6);
    }
}
