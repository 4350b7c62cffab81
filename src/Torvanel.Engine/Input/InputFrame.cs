namespace Torvanel.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <param name="Delta">Movement since the last frame, with y growing upwards.</param>
public readonly record struct Touch(TouchPhase Phase, Vector2 Delta);

/// <summary>A touch of a finger other than the first, numbered by the host from 1.</summary>
public readonly record struct FingerTouch(int Finger, Vector2 At, Touch Touch);

public enum Key { Back, Backspace, Delete, Left, Right, Home, End, SelectAll, Enter }

/// <summary>One thing done at the keyboard: a key, or text that was typed or pasted.</summary>
public readonly record struct Keystroke(Key? Key, string Text = "", bool Shift = false);

/// <summary>Everything that the player did in one frame.</summary>
public sealed record InputFrame(Vector2 Pointer, Touch? Touch, IReadOnlyList<Keystroke> Keys)
{
    public static readonly Vector2 Nowhere = new(-1, -1);
    public static readonly InputFrame Nothing = new(Nowhere, null, []);

    public IReadOnlyList<FingerTouch> OtherTouches { get; init; } = [];
}
