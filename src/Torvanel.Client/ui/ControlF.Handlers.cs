namespace Torvanel.Client;

// The steps that every screen, popup and box runs around its own scroll and tap handlers.
public static partial class ControlF
{
    /// <summary>A control has taken the current release, so no later one may. Set it to swallow a tap without a ripple.</summary>
    public static bool isPress;

    /// <summary>Where the pointer is, held or not.</summary>
    public static Vector2 Pointer => Gui.Event.Position;

    /// <summary>True in the pass in which a tap ends, wherever it is, until a control takes it.</summary>
    public static bool TapIsFree => !isPress && gMouseUpPos != Nowhere;

    /// <summary>
    /// A screen's first step with the touch: what was held or queued when the scene came is dropped, so that the end of the tap that
    /// opened it is no tap here, and one finger at a time counts.
    /// </summary>
    public static void ResetInput()
    {
        Input.ResetInputAxes();
        Input.MultiTouchEnabled = false;
    }

    /// <summary>Runs a popup's handlers, unless a request is pending or a box lies over it. Call it after drawing the popup.</summary>
    /// <param name="mouseDown">Lights the popup's controls under the finger, for a popup that keeps their pressed looks itself.</param>
    public static void HandlePopup(Action mouseUp, Action? mouseMove = null, Action? mouseDown = null)
    {
        if (NetProcessF.gNetProcessStart || MsgBoxF.gShowMsgBox || MsgBoxF.gShowInputBox) return;

        HandleDrag(mouseMove);
        HandlePress(mouseDown);
        HandleRelease(mouseUp);
    }

    /// <summary>The scroll step. Only the first caller of a frame gets it.</summary>
    public static void HandleDrag(Action? mouseMove)
    {
        if (!gMouseMove) return;

        MouseMoveEvent();
        mouseMove?.Invoke();
        gMouseMove = false;
    }

    /// <summary>The press and release steps. A tap that <paramref name="mouseUp"/> does not take makes a ripple.</summary>
    public static void HandleTaps(Action mouseUp)
    {
        HandlePress(null);
        HandleRelease(mouseUp);
    }

    /// <summary>The press step: finds where the finger is held, then lets <paramref name="mouseDown"/> light what lies there.</summary>
    public static void HandlePress(Action? mouseDown)
    {
        MouseDownEvent();
        mouseDown?.Invoke();
    }

    /// <summary>The release step. A tap that <paramref name="mouseUp"/> does not take makes a ripple.</summary>
    public static void HandleRelease(Action mouseUp)
    {
        var tap = MouseUpEvent();
        isPress = false;
        mouseUp();
        if (Tapped(PubF.ButWater, UiSound.None)) PubF.StartRipple(tap);
    }

    /// <summary>Takes the current tap if it lies in a screen rectangle and nothing has taken it yet.</summary>
    public static bool Tapped(Rect screenArea, UiSound sound = UiSound.Select)
    {
        if (!TapIsFree || !isMouseUp(screenArea, gMouseUpPos.X, gMouseUpPos.Y)) return false;

        isPress = true;
        SoundF.Play(sound);
        return true;
    }

    public static bool TappedAnywhere(UiSound sound = UiSound.Select) => Tapped(PubF.ARect(DrawF.WholeScreen), sound);
}
