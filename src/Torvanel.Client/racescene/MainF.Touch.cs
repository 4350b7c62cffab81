namespace Torvanel.Client;

// Two taps: jump the race to its last 400 m, and in the replay skip to the result.
public partial class MainF
{
    /// <summary>The button at the top right, in screen pixels.</summary>
    public Rect ButLast400;

    public Vector2 lPressPos;

    /// <summary>The current release has been taken.</summary>
    public bool isPress;

    public virtual void Init_Button() => ButLast400 = PubF.ARect(1100, 14, 150, 44);

    protected override void MouseDown()
    {
        if (ControlF.gMouseDownPos != ControlF.Nowhere) lPressPos = ControlF.gMouseDownPos;
    }

    /// <summary>The race has nothing to scroll.</summary>
    protected override void MouseMove()
    {
    }

    protected override void MouseUp()
    {
        if (ControlF.gMouseUpPos != ControlF.Nowhere) lPressPos = ControlF.gMouseUpPos;

        // The live button only while it is shown; the same place skips the replay.
        if (OffersLast400)
        {
            if (ControlF.Tapped(ButLast400, UiSound.Click)) lLast400 = true;
        }
        else if (RunV.gRacMode == RaceMode.Replay && ControlF.Tapped(ButLast400, UiSound.Click)) Draw_Photo();

        // A release that no button takes ripples here, so that the flag says it was taken.
        if (ControlF.Tapped(PubF.ButWater, UiSound.None)) PubF.StartRipple(lPressPos);
        isPress = ControlF.isPress;
    }

    /// <summary>No back key in the race: it ends with the replay, or with the skip.</summary>
    protected override bool TakesBackKey => false;
}
