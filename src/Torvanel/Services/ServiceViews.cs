using Torvanel.Engine;

namespace Torvanel;

/// <summary>What a stand-in for an outside service shows of its own: a question or a notice over the game.</summary>
public interface IServiceView
{
    /// <summary>True while its view is up; it then covers the game and takes every touch and key.</summary>
    bool IsShowing { get; }

    /// <summary>Draws the view, after the game has drawn its frame, and reads the touches on it.</summary>
    void Draw();

    /// <summary>The service's own work of each frame, before the game's: answers it has for the game.</summary>
    void Step()
    {
    }
}

/// <summary>
/// Lays the stand-ins' views over the game as a real service's screens would lie over it: apart from the game's own frame,
/// drawn after it, and with the input to themselves while one is up, so that the game sees no touch under them.
/// </summary>
public static class ServiceViews
{
    private static readonly List<IServiceView> Views = [];

    /// <summary>The services of a game that is starting; those of an earlier one are dropped.</summary>
    public static void Use(params IServiceView[] views)
    {
        Views.Clear();
        Views.AddRange(views);
        Stage.Dialog = null;
    }

    public static void Add(IServiceView view) => Views.Add(view);

    /// <summary>Runs at the start of every frame, before the game's own work.</summary>
    public static void Step()
    {
        foreach (var view in Views) view.Step();
        Refresh();
    }

    /// <summary>
    /// Puts the views over the game from the next frame on if one is up, or takes them away; on the main thread only. A dialog that
    /// is not theirs is left where it is.
    /// </summary>
    public static void Refresh()
    {
        if (Views.Exists(view => view.IsShowing)) Stage.Dialog = DrawViews;
        else if (Stage.Dialog == DrawViews) Stage.Dialog = null;
    }

    private static readonly Action DrawViews = Draw;

    private static void Draw()
    {
        foreach (var view in Views) view.Draw();
        Refresh();
    }
}
