namespace Torvanel.Engine;

/// <summary>This frame's input. The mouse is also reported as the first finger's touch.</summary>
public static class Input
{
    private static InputFrame frame = InputFrame.Nothing;

    /// <summary>In screen units from the top left.</summary>
    public static Vector2 Pointer => frame.Pointer;

    /// <summary>The first finger's touch.</summary>
    public static Touch? Touch => frame.Touch;
    public static bool Pressed => Touch?.Phase == TouchPhase.Began;
    public static bool Held => Touch is { Phase: not TouchPhase.Ended };
    public static bool Released => Touch?.Phase == TouchPhase.Ended;
    public static bool BackPressed { get; private set; }

    /// <summary>
    /// Whether fingers after the first are reported. While it is off, only the first finger counts, and whatever the others do is
    /// dropped as it happens.
    /// </summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>The other fingers on the screen in this frame, when <see cref="MultiTouchEnabled"/>.</summary>
    public static IReadOnlyList<FingerTouch> OtherTouches => frame.OtherTouches;

    /// <summary>The fingers that touch the screen in this frame, the first one included.</summary>
    public static int TouchCount => (Touch is null ? 0 : 1) + OtherTouches.Count;

    internal static IReadOnlyList<Keystroke> Keys => frame.Keys;

    /// <summary>Set by <see cref="ResetInputAxes"/> until the host's queue has forgotten what it held.</summary>
    internal static bool ResetAsked { get; private set; }

    /// <summary>
    /// Forgets all input up to now: this frame reports nothing from here on, and the fingers that are down, the presses and keys
    /// not yet handed out and a turning wheel are dropped, so that a scene does not take the end of a touch that began before it.
    /// A finger that stays down counts again only once it has been lifted.
    /// </summary>
    public static void ResetInputAxes()
    {
        ResetAsked = true;
        frame = InputFrame.Nothing with { Pointer = frame.Pointer };
        BackPressed = false;
    }

    internal static void ResetDone() => ResetAsked = false;

    internal static void Present(InputFrame input)
    {
        frame = input;
        BackPressed = input.Keys.Any(stroke => stroke.Key == Key.Back);
        Gui.Event.Position = input.Pointer;
    }
}
