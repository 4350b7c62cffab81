using Raylib_cs;

namespace Torvanel.Engine.Desktop;

/// <summary>An offscreen place to draw, with its own depth buffer. Its rows count from the bottom.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private readonly uint plain = Rlgl.LoadFramebuffer();
    private readonly uint drawn;
    private readonly uint texture;
    private readonly List<uint> renderbuffers = [];

    /// <param name="samples">Per pixel; 0 for no multisampling.</param>
    public Surface(int width, int height, int samples)
    {
        (Width, Height) = (width, height);
        texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Attach(plain, texture);
        drawn = samples > 0 ? Rlgl.LoadFramebuffer() : plain;
        Rlgl.EnableFramebuffer(drawn);
        if (samples > 0) AddRenderbuffer(samples, Gl.Rgba8, Gl.ColorAttachment);
        AddRenderbuffer(samples, Gl.Depth24, Gl.DepthAttachment);
    }

    public int Width { get; }
    public int Height { get; }
    public bool IsMultisampled => drawn != plain;

    public static void Attach(uint framebuffer, uint texture) =>
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);

    public void Bind()
    {
        Rlgl.EnableFramebuffer(drawn);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>A texture of what has been drawn. Afterwards another framebuffer may be bound.</summary>
    public uint Resolve()
    {
        if (!IsMultisampled) return texture;
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, drawn);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, plain);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        return texture;
    }

    /// <summary>Copies what has been drawn, pixel for pixel and resolved, into a framebuffer of the same size; 0 is the window.</summary>
    /// <param name="upsideDown">Top row first, as a texture holds a picture.</param>
    public void CopyTo(uint framebuffer, bool upsideDown = false)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, drawn);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        var (bottom, top) = upsideDown ? (Height, 0) : (0, Height);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, bottom, Width, top, Gl.ColorBit, Gl.Nearest);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Copies an area's colour and depth, as they are, into a surface of the same size and samples.</summary>
    public void CopyTo(Surface other, (int X, int Y, int Width, int Height) area)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, drawn);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, other.drawn);
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        Gl.BlitFramebuffer(area.X, area.Y, right, top, area.X, area.Y, right, top, Gl.ColorBit | Gl.DepthBit, Gl.Nearest);
    }

    public void Dispose()
    {
        foreach (var buffer in renderbuffers) Gl.DeleteRenderbuffers(1, &buffer);
        foreach (var framebuffer in new[] { plain, drawn }.Distinct()) Gl.DeleteFramebuffers(1, &framebuffer);
        Rlgl.UnloadTexture(texture);
    }

    private void AddRenderbuffer(int samples, int format, int attachment)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorage(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        renderbuffers.Add(buffer);
    }
}
