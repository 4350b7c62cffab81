namespace Torvanel.Harness;

public sealed partial class Player
{
    /// <summary>Taps the frontmost such text or picture once it is in view, then waits for the game to settle.</summary>
    public void Tap(string what) => TapAt(Aim(what));

    /// <summary>Taps one of several, counted from 0 in reading order.</summary>
    public void Tap(string what, int index)
    {
        Aim(what);
        TapAt(FindAll(what).Distinct().OrderBy(place => place.Y).ThenBy(place => place.X).ElementAt(index).Centre);
    }

    /// <summary>Taps the one that is nearest to something else, preferring the same row.</summary>
    public void Tap(string what, string near)
    {
        var landmark = Aim(near);
        Sees(what);
        TapAt(FindAll(what).MinBy(place => ((place.Centre - landmark) * new Vector2(0.05f, 1)).Length()).Centre);
    }

    public void TapAt(float x, float y) => TapAt(new Vector2(x, y));

    public void TapAt(Vector2 point)
    {
        Click(point);
        Settle();
    }

    /// <summary>Presses and releases, without waiting for what comes of it.</summary>
    public void Click(Vector2 point)
    {
        if (RealMouse)
        {
            var pixel = point * new Vector2(journey.Window!.Value.Width, journey.Window.Value.Height) / Screen.Bounds.Size;
            WorkTheWindow("mousemove", "--window", "%1", $"{pixel.X:0}", $"{pixel.Y:0}", "click", "1");
            return;
        }

        game.Events.Press(point);
        game.Events.Release(point);
        Frames(2);
    }

    /// <summary>Holds the pointer down while <paramref name="meanwhile"/> runs, then lets go.</summary>
    public void Hold(Vector2 point, Action meanwhile)
    {
        game.Events.Press(point);
        Frames(2);
        meanwhile();
        game.Events.Release(point);
        Frames();
    }

    /// <param name="fling">Lets go while still moving, so that a list glides on.</param>
    public void Drag(Vector2 from, Vector2 to, bool fling = false)
    {
        const int Steps = 8;
        game.Events.Press(from);
        Frames();
        for (var step = 1; step <= Steps; step++)
        {
            game.Events.Move(Vector2.Lerp(from, to, (float)step / Steps));
            Frames();
        }

        if (!fling) Frames();
        game.Events.Release(to);
        Frames(2);
    }

    /// <param name="notches">Positive moves down a list.</param>
    public void Wheel(Vector2 over, float notches)
    {
        game.Events.Move(over);
        game.Events.Wheel(-notches);
        Until(() => game.Events.IsIdle, "the wheel to stop");
        Frames();
    }

    /// <summary>Turns the wheel until something comes into view.</summary>
    public void ScrollTo(string what, Vector2 over)
    {
        for (var turns = 0; turns < 200 && !CanSee(what); turns++) Wheel(over, 2);
        Wheel(over, 0.6f);
        Sees(what);
    }

    /// <summary>Clicks a text field, counted from 0 in drawing order, and replaces its text.</summary>
    public void Type(string text, int field = 0)
    {
        List<GuiItem> Fields() => [.. Gui.Drawn.Where(item => item.Kind == GuiItemKind.TextField)];
        Until(() => Fields().Count > field, "a text field");
        var target = Fields()[field];
        Click(target.Rect.Bounds(target.Matrix).Centre);
        game.Events.Hit(Key.SelectAll);
        game.Events.Type(text);
        Wait(0.3);
    }

    public void Hit(Key key, bool shift = false)
    {
        if (RealMouse && key == Key.Back)
        {
            WorkTheWindow("key", "Escape");
            return;
        }

        game.Events.Hit(key, shift);
        Frames();
    }

    /// <summary>Presses Escape and waits for the game to settle.</summary>
    public void Back()
    {
        Hit(Key.Back);
        Settle();
    }

    private Vector2 Aim(string what)
    {
        Sees(what);
        Settle();
        return Sees(what).Centre;
    }

    private bool RealMouse => window is not null && journey.RealMouse;

    /// <summary>Shows the last frame, runs xdotool on the window, and plays a few shown frames for what it did to arrive.</summary>
    private void WorkTheWindow(params string[] action)
    {
        window!.Present();
        var start = new System.Diagnostics.ProcessStartInfo("xdotool",
            ["search", "--sync", "--name", "^Torvanel$", "windowfocus", "--sync", .. action]);
        using (var xdotool = System.Diagnostics.Process.Start(start)!)
        {
            xdotool.WaitForExit();
            if (xdotool.ExitCode != 0) throw new JourneyException($"xdotool {string.Join(' ', action)} failed.");
        }

        for (var frame = 0; frame < 3; frame++)
        {
            Thread.Sleep(20);
            Frames();
            window.Present();
        }
    }
}
