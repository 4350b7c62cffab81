namespace Torvanel.Engine;

/// <summary>
/// Turns a host's raw events into frames. Each frame takes at most one press or release, so a click faster than a frame is still
/// seen as held and then released. Positions are in screen units.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(bool Down, Vector2 At)> buttons = new();
    private readonly WheelDrag wheel = new();
    private List<Keystroke> keys = [];
    private Vector2 pointer = InputFrame.Nowhere;
    private Vector2 reported;
    private bool held;

    public bool IsIdle => buttons.Count == 0 && !held && !wheel.IsActive;

    public void Move(Vector2 to) => pointer = to;

    public void Press(Vector2 at) => buttons.Enqueue((true, pointer = at));

    public void Release(Vector2 at) => buttons.Enqueue((false, pointer = at));

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    public void Wheel(float notches)
    {
        if (!held && buttons.Count == 0) wheel.Turn(notches, pointer);
    }

    public void Type(string text) => keys.Add(new Keystroke(null, text));

    public void Hit(Key key, bool shift = false) => keys.Add(new Keystroke(key, Shift: shift));

    internal InputFrame NextFrame()
    {
        var (at, touch) = wheel.IsActive ? wheel.Next() : NextMouse();
        var frame = new InputFrame(at, touch, keys);
        keys = [];
        return frame;
    }

    private (Vector2, Touch?) NextMouse()
    {
        while (buttons.TryDequeue(out var button))
        {
            if (button.Down == held) continue;
            (held, reported) = button;
            return (reported, new Touch(held ? TouchPhase.Began : TouchPhase.Ended, Vector2.Zero));
        }

        if (!held) return (pointer, null);
        var delta = new Vector2(pointer.X - reported.X, reported.Y - pointer.Y);
        reported = pointer;
        return (pointer, new Touch(delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, delta));
    }
}
