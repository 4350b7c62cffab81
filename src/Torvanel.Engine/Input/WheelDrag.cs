namespace Torvanel.Engine;

/// <summary>Plays the mouse wheel as a short drag, since lists scroll on touches only.</summary>
internal sealed class WheelDrag
{
    private const float TravelPerNotch = 45;
    private const float SharePerFrame = 0.45f;

    /// <summary>Far enough from the press that nothing takes the drag for a tap.</summary>
    private const float Sidestep = 12;

    private enum Step { Idle, Press, Drag, Lift }

    private Step step;
    private Vector2 origin;
    private float remaining;

    public bool IsActive => step != Step.Idle;

    public void Turn(float notches, Vector2 at)
    {
        if (notches == 0) return;
        remaining -= notches * TravelPerNotch;
        if (step == Step.Idle) (step, origin) = (Step.Press, at);
        else if (step == Step.Lift) step = Step.Drag;
    }

    public (Vector2, Touch?) Next()
    {
        var aside = origin with { X = origin.X + (origin.X < Screen.Width / 2 ? Sidestep : -Sidestep) };
        switch (step)
        {
            case Step.Press:
                step = Step.Drag;
                return (origin, new Touch(TouchPhase.Began, Vector2.Zero));
            case Step.Drag when remaining != 0:
                var travel = MathF.Abs(remaining) < 4 ? remaining : remaining * SharePerFrame;
                remaining -= travel;

                // Both axes move, so that the wheel also turns lists that run sideways.
                return (aside, new Touch(TouchPhase.Moved, new Vector2(-travel, travel)));
            case Step.Drag:
                // Resting before the lift keeps the list from gliding on.
                step = Step.Lift;
                return (aside, new Touch(TouchPhase.Stationary, Vector2.Zero));
            default:
                step = Step.Idle;
                return (InputFrame.Nowhere, new Touch(TouchPhase.Ended, Vector2.Zero));
        }
    }
}
