using System.Runtime.InteropServices;

namespace Torvanel.Engine.Desktop;

/// <summary>
/// Puts parts of the window's back buffer on the screen without a swap, which leaves the back buffer as it was. Without a
/// graphics card a swap pays for every pixel of the window, and a flat screen whose only change is a pulsing figure would pay for
/// the whole window sixty times a second. Only software OpenGL on X is asked: it does not wait for the display either way, while
/// a graphics card's swap keeps in step with it.
/// </summary>
internal sealed unsafe class FrontBuffer
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const int ScreenAttribute = 0x800C;

    private readonly nint display, drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;

    private FrontBuffer(nint display, nint drawable, nint copy)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
    }

    /// <summary>The way to show part of a frame in the window whose context is current, or null where there is none.</summary>
    public static FrontBuffer? Find()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) || !Gl.IsSoftware) return null;
        var (getDisplay, getDrawable, getContext) =
            (Gl.Find("glXGetCurrentDisplay"), Gl.Find("glXGetCurrentDrawable"), Gl.Find("glXGetCurrentContext"));
        var (queryContext, queryExtensions) = (Gl.Find("glXQueryContext"), Gl.Find("glXQueryExtensionsString"));
        if (getDisplay == 0 || getDrawable == 0 || getContext == 0 || queryContext == 0 || queryExtensions == 0) return null;

        // A window made by EGL has no GLX display, and asks nothing further.
        var display = ((delegate* unmanaged<nint>)getDisplay)();
        var drawable = ((delegate* unmanaged<nint>)getDrawable)();
        var context = ((delegate* unmanaged<nint>)getContext)();
        if (display == 0 || drawable == 0 || context == 0) return null;

        int screen;
        if (((delegate* unmanaged<nint, nint, int, int*, int>)queryContext)(display, context, ScreenAttribute, &screen) != 0) return null;
        var extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)queryExtensions)(display, screen)) ?? "";
        if (!extensions.Split(' ').Contains(Extension)) return null;
        return Gl.Find("glXCopySubBufferMESA") is var copy and not 0 ? new FrontBuffer(display, drawable, copy) : null;
    }

    /// <summary>Shows these areas of the back buffer, in window pixels from the top left, and whatever was drawn into them.</summary>
    public void Show(IEnumerable<Rect> areas, int width, int height)
    {
        var window = new Rect(0, 0, width, height);
        foreach (var area in areas)
        {
            var part = area.Intersect(window);
            if (part.IsEmpty) continue;
            var (left, top) = ((int)part.X, (int)part.Y);
            var (right, bottom) = ((int)MathF.Ceiling(part.Right), (int)MathF.Ceiling(part.Bottom));

            // Rows count from the window's bottom.
            copy(display, drawable, left, height - bottom, right - left, bottom - top);
        }
    }
}
