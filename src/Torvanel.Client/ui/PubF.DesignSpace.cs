namespace Torvanel.Client;

// Screens are laid out in 1280 x 720 design units and stretched to the screen, x and y apart.
public static partial class PubF
{
    public static float ALeft(float value) => Screen.Width == gScreenWidth ? value : value / gScreenWidth * Screen.Width;

    public static float ATop(float value) => Screen.Height == gScreenHeight ? value : value / gScreenHeight * Screen.Height;

    public static float AWidth(float value) => ALeft(value);

    public static float AHeight(float value) => ATop(value);

    public static float AWidth_Rev(float value) => Screen.Width == gScreenWidth ? value : gScreenWidth * value / Screen.Width;

    public static float AHeight_Rev(float value) => Screen.Height == gScreenHeight ? value : gScreenHeight * value / Screen.Height;

    public static Rect ARect(float left, float top, float width, float height) =>
        new(ALeft(left), ATop(top), AWidth(width), AHeight(height));

    public static Rect ARect(Rect rect) => ARect(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>Whether a pointer position lies in the horizontal band of a design rectangle; x is not tested.</summary>
    public static bool CheckInArea(Vector2 pointer, Rect area) => ATop(area.Y) <= pointer.Y && pointer.Y <= ATop(area.Bottom);

    /// <summary>Whether a point lies strictly inside a screen rectangle.</summary>
    public static bool isMouseOver(Rect rect, float x, float y) => x > rect.X && x < rect.Right && y > rect.Y && y < rect.Bottom;
}
