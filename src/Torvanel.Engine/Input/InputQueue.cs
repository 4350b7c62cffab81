namespace Torvanel.Engine;

/// <summary>
/// Turns a host's raw events into frames. Each frame takes at most one press or release of each finger, so a click faster than a
/// frame is still seen as held and then released. Positions are in screen units. The mouse is finger 0; a host with a touch screen
/// numbers its other fingers from 1.
/// </summary>
public sealed class InputQueue
{
    private readonly Finger first = new();
    private readonly SortedDictionary<int, Finger> others = [];
    private WheelDrag wheel = new();
    private List<Keystroke> keys = [];

    public bool IsIdle => first.IsIdle && others.Values.All(finger => finger.IsIdle) && !wheel.IsActive;

    public void Move(Vector2 to, int finger = 0) => FingerOf(finger).Pointer = to;

    public void Press(Vector2 at, int finger = 0) => FingerOf(finger).Enqueue(true, at);

    public void Release(Vector2 at, int finger = 0) => FingerOf(finger).Enqueue(false, at);

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    public void Wheel(float notches)
    {
        if (first.IsIdle) wheel.Turn(notches, first.Pointer);
    }

    public void Type(string text) => keys.Add(new Keystroke(null, text));

    public void Hit(Key key, bool shift = false) => keys.Add(new Keystroke(key, Shift: shift));

    internal InputFrame NextFrame()
    {
        if (Input.ResetAsked) Forget();
        if (!Input.MultiTouchEnabled) others.Clear();

        var (at, touch) = wheel.IsActive ? wheel.Next() : first.Next();
        List<FingerTouch> otherTouches = [];
        foreach (var (number, finger) in others)
        {
            if (finger.Next() is (var place, { } fingerTouch)) otherTouches.Add(new FingerTouch(number, place, fingerTouch));
        }

        var frame = new InputFrame(at, touch, keys) { OtherTouches = otherTouches };
        keys = [];
        return frame;
    }

    private Finger FingerOf(int number)
    {
        if (number == 0) return first;
        if (!others.TryGetValue(number, out var finger)) others[number] = finger = new Finger();
        return finger;
    }

    /// <summary>Drops every finger's hold and what is queued, keeping only where the pointer is.</summary>
    private void Forget()
    {
        first.Forget();
        others.Clear();
        (wheel, keys) = (new WheelDrag(), []);
        Input.ResetDone();
    }

    /// <summary>One finger's presses and releases, and where it is.</summary>
    private sealed class Finger
    {
        private readonly Queue<(bool Down, Vector2 At)> buttons = new();
        private Vector2 reported;
        private bool held;

        public Vector2 Pointer { get; set; } = InputFrame.Nowhere;

        public bool IsIdle => buttons.Count == 0 && !held;

        public void Enqueue(bool down, Vector2 at) => buttons.Enqueue((down, Pointer = at));

        public void Forget()
        {
            buttons.Clear();
            held = false;
        }

        public (Vector2, Touch?) Next()
        {
            while (buttons.TryDequeue(out var button))
            {
                if (button.Down == held) continue;
                (held, reported) = button;
                return (reported, new Touch(held ? TouchPhase.Began : TouchPhase.Ended, Vector2.Zero));
            }

            if (!held) return (Pointer, null);
            var delta = new Vector2(Pointer.X - reported.X, reported.Y - Pointer.Y);
            reported = Pointer;
            return (Pointer, new Touch(delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, delta));
        }
    }
}
