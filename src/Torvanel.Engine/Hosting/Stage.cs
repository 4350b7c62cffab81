using System.Reflection;

namespace Torvanel.Engine;

/// <summary>Holds the current scene and its screen, and switches to another between frames.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Func<GameScreen>> Screens = [];
    private static SceneLoad? next;

    public static Scene Scene { get; private set; } = new("");
    public static GameScreen? Screen { get; private set; }

    /// <summary>A dialog of the platform's own. While set, it is drawn over everything and takes all input from the game.</summary>
    public static Action? Dialog { get; set; }

    /// <summary>
    /// Makes every screen of an assembly available under the names in its <see cref="ScreenOfAttribute"/>, and its scripts by their names.
    /// </summary>
    public static void Register(Assembly assembly)
    {
        Scripts.Register(assembly);
        foreach (var type in assembly.GetTypes())
        {
            foreach (var name in type.GetCustomAttribute<ScreenOfAttribute>()?.Scenes ?? [])
            {
                Register(name, () => (GameScreen)Activator.CreateInstance(type)!);
            }
        }
    }

    public static void Register(string name, Func<GameScreen> screen) => Screens[name] = screen;

    public static bool Knows(string name) => Screens.ContainsKey(name);

    /// <summary>
    /// Switches to a scene before the next frame. An unknown name gives a failed load and changes nothing, and is reported as a
    /// missing asset is: a log line in play, an error in tests and the gallery.
    /// </summary>
    public static SceneLoad Load(string name)
    {
        if (Knows(name)) return next = new SceneLoad(name);
        Assets.ReportMissing("scene", name);
        return new SceneLoad(name) { Failed = true };
    }

    internal static void SwitchIfAsked()
    {
        if (next is not { } load) return;
        next = null;
        Leave();
        Scene = new Scene(load.Name);
        Assets.Source.BuildScene(Scene);
        Scripts.Bind(Scene);
        load.Progress = 1;
        Screen = Screens[load.Name]();
        Screen.Enter();
    }

    internal static void Leave()
    {
        Screen?.Leave();
        Screen = null;
        AudioSource.DestroyAll(Scene);
    }
}

public sealed class SceneLoad(string name)
{
    public string Name => name;

    /// <summary>1 once the scene is the current one.</summary>
    public float Progress { get; internal set; }

    public bool Failed { get; internal init; }
}
