namespace Torvanel.Client;

/// <summary>Turns the pointer into presses, taps and drags. Positions are screen pixels from the top left.</summary>
public static partial class ControlF
{
    private const float DragThreshold = 10;
    private const float DragGain = 2;
    private const float GlideMs = 800;
    private const float GlideGain = 20;

    /// <summary>Stands for "no position"; no touch area contains it.</summary>
    public static readonly Vector2 Nowhere = new(-1, -1);

    /// <summary>The current hold has become a drag, so its release is no tap.</summary>
    public static bool gMouseMoveEvent;

    public static Vector2 gMouseMoveStart = Nowhere, gMouseMovePos = Nowhere, gMouseDownPos = Nowhere, gMouseUpPos = Nowhere;

    /// <summary>The current release has been reported, so that only the first handler to ask gets it.</summary>
    public static bool gMouseUpEvent;

    public static GuiEvent? gMouseEvent;

    /// <summary>Set once per frame and cleared by the scroll step.</summary>
    public static bool gMouseMove = true;

    /// <summary>What is left of the glide, and its speed.</summary>
    public static float gMouseMovePrev, gMouseMovePrevTemp;

    /// <summary>1 when the last drag went up, else 2.</summary>
    public static int gMouseMovePrevUpDown = 1;

    /// <summary>Forgets the hold, the drag and the glide in progress, as a scene does when it starts.</summary>
    public static void ResetInputAxes() =>
        (gMouseMoveStart, gMouseMoveEvent, gMouseMovePrev, gMouseMovePrevTemp) = (Nowhere, false, 0, 0);

    public static Vector2 MouseMoveEvent()
    {
        gMouseMovePos = Nowhere;
        if (!Input.Held) return Nowhere;

        // A new hold starts afresh. A release that no handler saw (the screen waited under a request, an overlay or a tutorial's
        // gate) would otherwise leave its start or its drag behind, and the next tap would count as a drag and do nothing.
        if (Input.Pressed) (gMouseMoveStart, gMouseMoveEvent) = (Nowhere, false);

        gMouseEvent = Gui.Event;
        gMouseMovePos = gMouseEvent.Position;
        gMouseMoveEvent = CheckMouseMoveEvent(gMouseMoveEvent, (int)gMouseMovePos.X, (int)gMouseMovePos.Y);
        return gMouseMovePos;
    }

    public static bool CheckMouseMoveEvent(bool dragging, int x, int y)
    {
        if (dragging) return true;
        if (gMouseMoveStart == Nowhere)
        {
            gMouseMoveStart = new Vector2(x, y);
            return false;
        }

        var moved = Vector2.Abs(new Vector2(x, y) - gMouseMoveStart);
        if (moved.X <= PubF.ALeft(DragThreshold) && moved.Y <= PubF.ATop(DragThreshold)) return false;

        gMouseMoveStart = Nowhere;
        return true;
    }

    /// <summary>Where the pointer is held, as long as it has not begun to drag.</summary>
    public static Vector2 MouseDownEvent()
    {
        gMouseDownPos = Nowhere;
        if (!Input.Held) return Nowhere;

        gMouseUpEvent = false;
        if (!gMouseMoveEvent && gMouseEvent is not null) gMouseDownPos = gMouseEvent.Position;
        return gMouseDownPos;
    }

    /// <summary>Where a tap ended; reported once per release.</summary>
    public static Vector2 MouseUpEvent()
    {
        gMouseUpPos = Nowhere;
        if (!Input.Released || gMouseUpEvent) return Nowhere;

        gMouseUpEvent = true;
        if (gMouseMoveEvent)
        {
            gMouseMoveEvent = false;
            return Nowhere;
        }

        gMouseMoveStart = Nowhere;
        return gMouseUpPos = gMouseEvent?.Position ?? Nowhere;
    }

    public static bool isMouseDown(Rect rect, float x, float y) => PubF.isMouseOver(rect, x, y);

    public static bool isMouseUp(Rect rect, float x, float y) => PubF.isMouseOver(rect, x, y);

    /// <summary>How far to scroll a vertical list in this frame: the drag while touched, afterwards the glide.</summary>
    public static float isMouseMove(Rect rect, float x, float y)
    {
        if (TouchWithin(rect, x, y) is not { } touch) return Glide();

        gMouseMovePrev = gMouseMovePrevTemp = 0;
        if (touch.Phase != TouchPhase.Moved) return 0;

        gMouseMovePrev = gMouseMovePrevTemp = DragGain * touch.Delta.Y;
        gMouseMovePrevUpDown = gMouseMovePrev > 0 ? 1 : 2;
        return gMouseMovePrev;
    }

    /// <summary>How far to scroll a sideways list in this frame. These do not glide.</summary>
    public static float isMouseMoveLR(Rect rect, float x, float y)
    {
        if (TouchWithin(rect, x, y) is not { } touch) return 0;

        gMouseMovePrev = gMouseMovePrevTemp = 0;
        return touch.Phase == TouchPhase.Moved ? -DragGain * touch.Delta.X : 0;
    }

    internal static Touch? TouchWithin(Rect rect, float x, float y) =>
        x >= rect.X && x <= rect.Right && y >= rect.Y && y <= rect.Bottom ? Input.Touch : null;

    private static float Glide()
    {
        if (gMouseMovePrev == 0) return 0;

        var step = gMouseMovePrevTemp * (PubF.gTimeElapsed / GlideMs);
        Log.Debug(FormattableString.Invariant($"lDeltaPosY={step}/{gMouseMovePrev}/{gMouseMovePrevTemp}"));
        gMouseMovePrev -= step;
        if (gMouseMovePrevUpDown == 1 ? gMouseMovePrev < 0 : gMouseMovePrev > 0) gMouseMovePrev = 0;
        return step * GlideGain;
    }
}
