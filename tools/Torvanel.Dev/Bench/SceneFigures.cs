using System.Diagnostics;
using System.Reflection;

namespace Torvanel.Dev;

/// <summary>The scenes that are not racecourses: how long each takes to open, and what the flat screens cost to draw.</summary>
public static class SceneFigures
{
    private const int Loads = 3;

    /// <summary>Every scene of the game but the title, the stable and the racecourses, in the order of their names.</summary>
    public static IEnumerable<string> Screens =>
        from type in typeof(GameClient).Assembly.GetTypes()
        from name in type.GetCustomAttribute<ScreenOfAttribute>()?.Scenes ?? []
        where name is not (GameClient.FirstScene or MainScrF.SceneName) && !CourseLayout.All.Any(layout => layout.Scene == name)
        orderby name
        select name;

    /// <summary>
    /// Seconds from the frame that switches to a scene to the first frame shown without the loading overlay, the median of three
    /// loads, for the slowest scene. The overlay's fixed pause before the switch is the same on every machine and is left out.
    /// </summary>
    [Figure("scene_load_s")]
    public static double Load(Player player)
    {
        player.SignIn();
        var home = player.Scene;
        return Figures.Slowest(Screens.Append(home), scene =>
        {
            var loads = new List<double>();
            for (var load = 0; load < Loads; load++)
            {
                if (scene == home) Open(player, "Setting");
                loads.Add(Open(player, scene));
                if (scene != home) Back(player, home);
            }

            return Figures.Median(loads);
        });
    }

    /// <summary>The median frame, in milliseconds, of the costliest screen that has no 3D scene behind it, the title included.</summary>
    [Figure("screen_frame_ms")]
    public static double ScreenFrame(Player player)
    {
        player.SignIn();
        var home = player.Scene;
        var flat = Figures.Slowest(Screens, scene =>
        {
            Open(player, scene);
            var frame = Stage.Scene.MainCamera is null ? player.FrameMilliseconds() : 0;
            Back(player, home);
            return frame;
        });

        LoadingBoxF.BackScene(0);
        player.Reaches(GameClient.FirstScene);
        return Math.Max(flat, Figures.Slowest([GameClient.FirstScene], _ => player.FrameMilliseconds()));
    }

    /// <summary>How the player reaches the scenes that a plain switch cannot open: through their buttons and requests.</summary>
    private static readonly Dictionary<string, Action<Player>> Ways = new()
    {
        ["Ranch"] = player =>
        {
            PubF.gFirstGoRanch = 9;
            player.Tap("MA_btn_room");
        },
        ["BuyHorse"] = player => player.Tap("RH_btn_buy_horse"),
        ["Gift"] = player => FromList(player, "MA_btn_gift"),
        ["Friend"] = player => FromList(player, "MA_btn_friend"),
        ["Mail"] = player => FromList(player, "MA_btn_mail"),
        ["UserGroup"] = player => FromList(player, "PT_btn_organization"),
        [RaceCardF.SceneName] = _ => RaceCardF.Open(RaceF.CurrentRace.Next),
        [UserJockeyF.SceneName] = _ => NetProcessF.Start("J01"),
        ["Breed"] = player =>
        {
            Open(player, "Ranch");
            player.Tap("RH_btn_mating");
        },
    };

    /// <summary>Opens a scene as the player would, and returns the seconds that its load took.</summary>
    public static double Open(Player player, string scene)
    {
        if (Ways.TryGetValue(scene, out var way)) way(player);
        else LoadingBoxF.GoScene(scene);
        return TimeLoad(player, scene);
    }

    private static void FromList(Player player, string button)
    {
        player.Tap("MA_btn_list");
        player.Tap(button);
    }

    /// <summary>
    /// Goes back to the scene at the bottom of the stack, on the stable's main page if a way from there left another open.
    /// </summary>
    public static void Back(Player player, string home)
    {
        LoadingBoxF.BackScene(LoadingBoxF.gLoadingSceneArr.Count - 1);
        TimeLoad(player, home);
        if (player.Scene == MainScrF.SceneName) MainScrF.gMainScreen = StablePage.Main;
    }

    private static double TimeLoad(Player player, string scene)
    {
        var switched = 0L;
        for (var frame = 0; switched == 0 || LoadingBoxF.gShowLoadingBox; frame++)
        {
            if (frame > 1000) throw new JourneyException($"Scene {scene} did not open.");
            var started = Stopwatch.GetTimestamp();
            player.ShownFrame();
            if (switched == 0 && player.Scene == scene) switched = started;
        }

        var seconds = Stopwatch.GetElapsedTime(switched).TotalSeconds;
        player.Settle();
        return seconds;
    }
}
