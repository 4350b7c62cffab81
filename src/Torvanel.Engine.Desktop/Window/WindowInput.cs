/*
 * Turns what Raylib gathered since the last poll into events on the game's queue. Each Poll
 * refreshes Raylib's state first, then reports the left button, the pointer, the wheel and the
 * keyboard in that order. Where X11Buttons can watch the window, it reports the button through the
 * same Button method instead.
 */
using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>Passes the window's mouse and keyboard on to the game.</summary>
internal sealed class WindowInput : IDisposable
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Escape] = Key.Back,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private static readonly KeyboardKey[] ShiftKeys = [KeyboardKey.LeftShift, KeyboardKey.RightShift];

    private static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    private readonly InputQueue events;
    private readonly X11Buttons? buttons;

    public WindowInput(InputQueue events)
    {
        this.events = events;
        buttons = X11Buttons.Watch(Button);
    }

    public void Poll()
    {
        Raylib.PollInputEvents();
        var mouse = Raylib.GetMousePosition();
        // Asked only without an X11 watcher, or one click would reach the game twice.
        if (buttons is null && Raylib.IsMouseButtonPressed(MouseButton.Left)) Button(true, mouse);
        if (buttons is null && Raylib.IsMouseButtonReleased(MouseButton.Left)) Button(false, mouse);
        events.Move(OnScreen(mouse));
        events.Wheel(Raylib.GetMouseWheelMove());
        PollKeyboard();
    }

    public void Dispose() => buttons?.Dispose();

    private void PollKeyboard()
    {
        while (Raylib.GetCharPressed() is > 0 and var character) events.Type(char.ConvertFromUtf32(character));

        List<KeyboardKey> pressed = [];
        while (Raylib.GetKeyPressed() is > 0 and var code) pressed.Add((KeyboardKey)code);
        // Raylib's queue of pressed keys leaves out repeats, so held keys are added here. Back and
        // Enter are left out and act once per press.
        pressed.AddRange(Keys.Where(pair => pair.Value is not (Key.Back or Key.Enter)).Select(pair => pair.Key)
            .Where(key => Raylib.IsKeyPressedRepeat(key)));

        // Looking in pressed as well catches a modifier that went down and up again between two
        // polls, which IsKeyDown would miss.
        bool IsHeld(KeyboardKey[] modifiers) => modifiers.Any(key => Raylib.IsKeyDown(key) || pressed.Contains(key));
        foreach (var key in pressed)
        {
            if (Keys.TryGetValue(key, out var known)) events.Hit(known, IsHeld(ShiftKeys));
            else if (key == KeyboardKey.A && IsHeld(CommandKeys)) events.Hit(Key.SelectAll);
            else if (key == KeyboardKey.V && IsHeld(CommandKeys)) events.Type(Raylib.GetClipboardText_() ?? "");
        }
    }

    private void Button(bool down, Vector2 pixel)
    {
        if (down) events.Press(OnScreen(pixel));
        else events.Release(OnScreen(pixel));
    }

    /// <summary>
    /// Scales window coordinates to the game's own screen: at x = 400 in a window 1600 wide, a
    /// screen 800 wide gets 200. The floor of 1 avoids dividing by zero when the window has no
    /// size.
    /// </summary>
    private static Vector2 OnScreen(Vector2 pixel) =>
        pixel * Screen.Bounds.Size / new Vector2(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
}
