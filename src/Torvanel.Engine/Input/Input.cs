namespace Torvanel.Engine;

/// <summary>This frame's input. The mouse is also reported as the one touch.</summary>
public static class Input
{
    private static InputFrame frame = InputFrame.Nothing;

    /// <summary>In screen units from the top left.</summary>
    public static Vector2 Pointer => frame.Pointer;

    public static Touch? Touch => frame.Touch;
    public static bool Pressed => Touch?.Phase == TouchPhase.Began;
    public static bool Held => Touch is { Phase: not TouchPhase.Ended };
    public static bool Released => Touch?.Phase == TouchPhase.Ended;
    public static bool BackPressed { get; private set; }

    internal static IReadOnlyList<Keystroke> Keys => frame.Keys;

    internal static void Present(InputFrame input)
    {
        frame = input;
        BackPressed = input.Keys.Any(stroke => stroke.Key == Key.Back);
        Gui.Event.Position = input.Pointer;
    }
}
