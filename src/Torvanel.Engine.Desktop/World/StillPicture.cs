namespace Torvanel.Engine.Desktop;

/// <summary>
/// A camera's still layers as last drawn, with their depth, and what they were drawn for: the same view, light and size find
/// them as they are.
/// </summary>
internal sealed class StillPicture : IDisposable
{
    private Setting? drawnFor;
    private Surface? surface;

    public Surface Surface => surface ?? throw new InvalidOperationException("Nothing has been kept yet.");

    /// <summary>Whether the picture must be drawn anew for this view; if so, <see cref="Surface"/> is ready for it.</summary>
    public bool Needs(View view, (int X, int Y, int Width, int Height) area, int width, int height, int samples)
    {
        var camera = view.Camera;
        var setting = new Setting(view.WorldToClip, view.Eye, view.Air, view.ToSun, view.SunLight, camera.Layers, camera.StillLayers,
            camera.Backdrop, camera.Background, camera.ClipPlane, camera.Scissor, camera.LookedAt, area, width, height, samples);
        if (setting == drawnFor) return false;
        if (drawnFor is not { } last || (last.Width, last.Height, last.Samples) != (width, height, samples))
        {
            surface?.Dispose();
            surface = new Surface(width, height, samples);
        }
        drawnFor = setting;
        return true;
    }

    public void Dispose()
    {
        surface?.Dispose();
        (surface, drawnFor) = (null, null);
    }

    private readonly record struct Setting(
        Matrix4x4 WorldToClip, Vector3 Eye, Atmosphere Air, Vector3 ToSun, Vector3 SunLight, uint Layers, uint StillLayers,
        Backdrop Backdrop, Color Background, Plane? ClipPlane, Rect? Scissor, Rect? LookedAt, (int, int, int, int) Area, int Width,
        int Height, int Samples);
}
