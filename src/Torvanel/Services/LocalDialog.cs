using Torvanel.Client;
using Torvanel.Engine;

namespace Torvanel;

/// <summary>
/// The question that a stand-in for an outside service asks, in the game's own dialog: the screen dimmed, a titled box with a
/// light panel inside, a few lines of text and the game's buttons, drawn above everything that the game draws and taking the
/// release of a touch itself.
/// </summary>
internal sealed class LocalDialog(Rect panel)
{
    /// <summary>The title band of the game's titled box, and the margin of the light panel within it.</summary>
    private const float TitleHeight = 56, Margin = 14;

    /// <summary>Dims the screen and draws the box with its title.</summary>
    public void Frame(string title)
    {
        DrawF.Draw_Dark_BG();
        DrawF.Draw_NewBox(BoxStyle.Titled, panel.X, panel.Y, panel.Width, panel.Height, title: title, solid: true);
        DrawF.Draw_NewBox(
            BoxStyle.Light, panel.X + Margin, panel.Y + TitleHeight, panel.Width - 2 * Margin, panel.Height - TitleHeight - Margin,
            solid: true);
    }

    /// <summary>
    /// A line of the panel, <paramref name="top"/> below the box's top and <paramref name="indent"/> in from the text's margin,
    /// beside a picture; long texts wrap.
    /// </summary>
    public void Line(float top, float height, string text, bool quiet = false, float indent = 0) => DrawF.DrawText(
        text, panel.X + 34 + indent, panel.Y + top, panel.Width - 68 - indent, height,
        quiet ? new Color(0.35f, 0.3f, 0.25f, 1) : Color.Black, Align.Left, wrap: true);

    /// <summary>A square picture in the panel, its corner <paramref name="left"/> and <paramref name="top"/> in from the box's.</summary>
    public void Picture(float left, float top, float side, Picture? picture) =>
        DrawF.DrawSimpleTexture(picture, panel.X + left, panel.Y + top, side, side);

    /// <summary>One of the game's buttons with its word, pressed while a touch holds it.</summary>
    public static void Button(Rect rect, string text, ButtonStyle style)
    {
        var pressed = Input.Held && rect.Contains(Input.Pointer);
        DrawF.Draw_NewButtonDown(style, rect.X, rect.Y, rect.Width, pressed);
        DrawF.DrawText(text, rect.X, rect.Y, rect.Width, DrawF.ButtonHeight, Color.White);
    }

    /// <summary>Where a touch was let go in this pass, if it was.</summary>
    public static Vector2? Released => Input.Released ? Input.Pointer : null;
}
