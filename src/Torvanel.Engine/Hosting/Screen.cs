namespace Torvanel.Engine;

/// <summary>The screen as the game sees it. Its size never changes: the host scales it to the real window.</summary>
public static class Screen
{
    public static int Width => 1280;
    public static int Height => 720;
    public static Rect Bounds => new(0, 0, Width, Height);
}
