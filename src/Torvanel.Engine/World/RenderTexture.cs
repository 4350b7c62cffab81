namespace Torvanel.Engine;

/// <summary>What a window lends the scene graph, for drawing in the middle of a frame.</summary>
public interface IRenderDevice
{
    void Render(Camera camera);

    /// <summary>Null when nothing has been drawn into it.</summary>
    Bitmap? Read(RenderTexture texture);
}

/// <summary>
/// A picture that a camera draws into. It can be shown in the GUI or on a model as it is; its pixels live on the graphics card,
/// so only <see cref="ReadBack"/> sees them.
/// </summary>
public sealed class RenderTexture(int width, int height, int density = 1) : Picture(width, height, density)
{
    /// <summary>Null without a window.</summary>
    public static IRenderDevice? Device { get; set; }

    /// <summary>A new picture of what was last drawn; transparent without a window.</summary>
    public Picture ReadBack() => Device?.Read(this) is { } pixels ? new Picture(pixels, Density) : new Picture(Width, Height, Density);
}
