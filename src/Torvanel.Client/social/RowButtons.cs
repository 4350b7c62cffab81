namespace Torvanel.Client;

/// <summary>
/// The buttons of list rows that the social tables keep beside their rows: a touch area in screen pixels and a pressed flag per
/// row, set by the draw and by the press step, and read by the release step.
/// </summary>
internal static class RowButtons
{
    /// <summary>
    /// Draws a row's button, pressed while its flag is set, and gives its touch area, which is a little larger than the picture
    /// and begins at the row's top; both in the coordinates that drawing uses at this moment.
    /// </summary>
    public static Rect Draw(Picture? picture, float left, float top, bool pressed, Rect area)
    {
        DrawF.DrawButtonDown(picture, left, top, pressed);
        return Area(area);
    }

    /// <summary>A row's button whose touch area is its picture.</summary>
    public static Rect Draw(Picture? picture, float left, float top, bool pressed) => DrawF.DrawButtonDown(picture, left, top, pressed);

    /// <summary>A touch area without a picture, such as a whole row.</summary>
    public static Rect Area(Rect area) => DrawF.TouchArea(area);

    /// <summary>
    /// The press step: every flag of the list goes off, then, when the press lies level with the visible band, each button under it
    /// lights.
    /// </summary>
    public static void Press(Rect band, params ReadOnlySpan<(Column<Rect> Areas, Column<bool> Flags)> buttons)
    {
        var press = ControlF.gMouseDownPos;
        var inBand = PubF.CheckInArea(press, band);
        foreach (var (areas, flags) in buttons)
        {
            flags.Fill(false);
            if (!inBand) continue;
            for (var row = 1; row < areas.Count; row++) flags[row] = ControlF.isMouseDown(areas[row], press.X, press.Y);
        }
    }

    /// <summary>
    /// The release step: the first row, from 1 upward, whose button takes the release; only while the release lies level with the
    /// visible band.
    /// </summary>
    public static bool Released(Rect band, Column<Rect> areas, out int row, UiSound sound = UiSound.Select)
    {
        if (PubF.CheckInArea(ControlF.gMouseUpPos, band))
        {
            for (row = 1; row < areas.Count; row++)
            {
                if (ControlF.Tapped(areas[row], sound)) return true;
            }
        }
        row = 0;
        return false;
    }
}
