using Torvanel.Engine;

namespace Torvanel;

/// <summary>
/// The question that a stand-in for an outside service asks: the screen dimmed, a panel with a coloured title bar, a few
/// lines of text and two buttons, drawn above everything that the game draws and taking the release of a touch itself.
/// </summary>
internal sealed class LocalDialog(Rect panel, Color titleBar)
{
    private static readonly Color Paper = new(0.96f, 0.95f, 0.91f, 1), Grey = new(0.3f, 0.3f, 0.3f, 1);

    /// <summary>Dims the screen and draws the panel with its title.</summary>
    public void Frame(string title)
    {
        Gui.Fill(Screen.Bounds, new Color(0, 0, 0, 0.6f));
        Gui.Fill(panel, Paper);
        Gui.Fill(panel with { Height = 56 }, titleBar);
        Label(panel with { X = panel.X + 24, Height = 56 }, title, Color.White);
    }

    /// <summary>A line of the panel, <paramref name="top"/> below the panel's top; long texts wrap.</summary>
    public void Line(float top, float height, string text, bool quiet = false) =>
        Label(new Rect(panel.X + 24, panel.Y + top, panel.Width - 48, height), text, quiet ? Grey : Color.Black);

    public static void Button(Rect rect, string text, Color colour)
    {
        Gui.Fill(rect, colour);
        Label(rect, text, Color.White, centred: true);
    }

    /// <summary>Where a touch was let go in this pass, if it was.</summary>
    public static Vector2? Released => Input.Released ? Input.Pointer : null;

    private static void Label(Rect rect, string text, Color colour, bool centred = false)
    {
        var before = Gui.Color;
        Gui.Color = colour;
        Gui.Label(rect, text, new TextStyle { FontSize = 24, Alignment = centred ? TextAlign.MiddleCentre : TextAlign.MiddleLeft, WordWrap = true });
        Gui.Color = before;
    }
}
