namespace Torvanel.Client;

/// <summary>
/// A control's touch area and pressed look. Draw it (or <see cref="Place(Rect)"/> it) in the pass, then ask <see cref="Released"/>
/// in the tap handler. It can be hit only in a pass that drew it, and looks pressed only while a handler asks about it.
/// </summary>
public sealed class Button
{
    private Rect area;
    private long placedIn = -1;
    private long heldIn = -2;
    private long submittedIn = -1;

    /// <summary>The touch area in screen pixels; empty when this pass has not drawn the button.</summary>
    public Rect Area => placedIn == Clock.Frame ? area : default;

    public bool Pressed => heldIn >= Clock.Frame - 1;

    /// <summary>
    /// For tutorial gates, which let a touch through only on certain buttons. Enter in the box's text field counts as a touch on
    /// its confirm button wherever the pointer is.
    /// </summary>
    public bool UnderPointer =>
        submittedIn == Clock.Frame || PubF.isMouseOver(Area, ControlF.Pointer.X, ControlF.Pointer.Y);

    /// <summary>True, once, when a tap ends on the button and no earlier control took it.</summary>
    public bool Released(UiSound sound = UiSound.Select)
    {
        Hold();
        if (submittedIn == Clock.Frame && !Area.IsEmpty && !ControlF.isPress)
        {
            // Enter in the box's text field answers as a tap on its confirm button would.
            (submittedIn, ControlF.isPress) = (-1, true);
            SoundF.Play(sound);
            return true;
        }

        return ControlF.Tapped(Area, sound);
    }

    /// <summary>
    /// As <see cref="Released()"/> for a control that acts only while <paramref name="live"/>; it looks pressed under the finger either
    /// way, and a tap on it while it is not live passes on to the controls after it.
    /// </summary>
    public bool Released(bool live, UiSound sound = UiSound.Select)
    {
        if (live) return Released(sound);
        Hold();
        return false;
    }

    private void Hold()
    {
        if (ControlF.isMouseDown(Area, ControlF.gMouseDownPos.X, ControlF.gMouseDownPos.Y)) heldIn = Clock.Frame;
    }

    /// <summary>Makes the button's next <see cref="Released"/> in this frame true, as the desktop's Enter does in a text field.</summary>
    public void Submit() => submittedIn = Clock.Frame;

    /// <summary>Sets the touch area without drawing, in the coordinates that drawing uses at this moment.</summary>
    public void Place(Rect rect) => SetArea(DrawF.TouchArea(rect));

    public void Place(float left, float top, float width, float height) => Place(new Rect(left, top, width, height));

    /// <summary>Makes this the close icon of a box that has just been drawn.</summary>
    public void Place(BoxPlace box) => Place(box.ExitLeft, box.ExitTop, BoxPlace.ExitSize, BoxPlace.ExitSize);

    /// <summary>Takes a rectangle that is in screen pixels already, as the drawing operations return them.</summary>
    public void SetArea(Rect screenArea) => (area, placedIn) = (screenArea, Clock.Frame);

    public void Draw(Picture? picture, float left, float top, bool pulse = false, bool tutorial = false) =>
        SetArea(DrawF.DrawButtonDown(picture, left, top, Pressed, pulse, tutorial));

    public void Draw(Picture? picture, float left, float top, float width, float height, bool pulse = false, bool tutorial = false) =>
        SetArea(DrawF.DrawButtonDown(picture, left, top, width, height, Pressed, pulse, tutorial));

    /// <summary>Draws a picture at its own size in a slot of the side column, such as <see cref="PubF.gLButton1"/>.</summary>
    public void Draw(Picture? picture, Rect slot, bool pulse = false, bool tutorial = false) =>
        Draw(picture, slot.X, slot.Y, pulse, tutorial);

    /// <param name="amount">The price; only the price styles show it.</param>
    public void Draw(
        ButtonStyle style, float left, float top, float width, long amount = 0, bool highlight = false, bool tutorial = false) =>
        SetArea(DrawF.Draw_NewButtonDown(style, left, top, width, Pressed, amount, highlight, tutorial));

    /// <summary>Draws a three-part button with a centred label.</summary>
    public void Draw(
        ButtonStyle style, float left, float top, float width, string? label, Color color,
        TextFont? font = null, bool highlight = false, bool tutorial = false) =>
        SetArea(DrawF.Draw_NewButtonDown(style, left, top, width, Pressed, label, color, font, highlight, tutorial));
}
