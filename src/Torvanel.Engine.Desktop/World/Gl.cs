/*
 * Loads the system's OpenGL library and keeps function pointers for calls that the renderer makes
 * past Raylib, next to the constants they take. The look-ups happen once, as the static fields are
 * initialised: the library first, then the functions through Find, and last whether the driver
 * draws in software. The pointers act on the context current on the calling thread, so that
 * context has to exist before a first use sets off the look-ups.
 */
using System.Runtime.InteropServices;

namespace Torvanel.Engine.Desktop;

/// <summary>The few OpenGL 3.3 calls that Raylib does not pass on. Use only once the window is open.</summary>
internal static unsafe class Gl
{
    public const int Triangles = 0x0004;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int Rgba = 0x1908;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;
    public const int LinearMipmapLinear = 0x2703;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Repeat = 0x2901;
    /// <summary>
    /// The first of a run of clip distances; the shader's gl_ClipDistance[0] only cuts while this
    /// is enabled.
    /// </summary>
    public const int ClipDistance = 0x3000;
    public const int PolygonOffsetFill = 0x8037;
    /// <summary>
    /// How a buffer stores its pixels, whereas Rgba with UnsignedByte tells how pixels are laid out
    /// in processor memory.
    /// </summary>
    public const int Rgba8 = 0x8058;
    public const int AlphaToCoverage = 0x809E;
    public const int AlphaToOne = 0x809F;
    public const int ClampToEdge = 0x812F;
    public const int Depth24 = 0x81A6;
    public const int MaxAnisotropy = 0x84FE;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int Framebuffer = 0x8D40;
    public const int Renderbuffer = 0x8D41;
    /// <summary>
    /// A mask, as is ColorBit, so one Clear or blit can take both: 0x0100 | 0x4000 is 0x4100.
    /// </summary>
    public const int DepthBit = 0x0100;
    public const int ColorBit = 0x4000;

    private const int RendererName = 0x1F01;

    /// <summary>
    /// Has to stand above the function pointers: static fields are initialised from top to bottom,
    /// and Find reads this one.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Shares its signature with Disable, so that a caller can pick either with a conditional and
    /// call the result.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");

    /// <summary>
    /// Takes the factor for the slope, then the constant units. Negative values pull a surface
    /// nearer: a material's Decal of 2 gives -1 and -8.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");

    /// <summary>
    /// The last argument is an offset in bytes into the index buffer of the bound vertex array, not
    /// an index count.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");

    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");

    /// <summary>
    /// Takes x, y, width, height, format, type and target. OpenGL writes straight to the target, so
    /// it must be pinned and large enough.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    public static readonly delegate* unmanaged<int, uint*, void> GenSamplers = (delegate* unmanaged<int, uint*, void>)Find("glGenSamplers");
    /// <summary>
    /// Takes the unit's plain number, from 0. Sampler 0 hands the unit back to the texture's own
    /// settings.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindSampler = (delegate* unmanaged<int, uint, void>)Find("glBindSampler");

    public static readonly delegate* unmanaged<uint, int, int, void> SamplerParameter =
        (delegate* unmanaged<uint, int, int, void>)Find("glSamplerParameteri");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// The multisample form: the second argument is the number of samples, ahead of the format,
    /// width and height.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");

    /// <summary>
    /// Takes the corners of the source, those of the target, the mask and the filter. A mask with
    /// DepthBit only goes with Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    /// <summary>No graphics card: every pixel is paid for in processor time.</summary>
    public static bool IsSoftware { get; } =
        Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Find("glGetString"))(RendererName)) is { } name
        && Array.Exists(["llvmpipe", "softpipe", "Software", "Basic Render"], word => name.Contains(word, StringComparison.Ordinal));

    /// <summary>
    /// An OpenGL or window-system function of the driver's, or 0. The driver's look-up may answer a name that it cannot run, so an
    /// extension's function is asked for only once the extension is known to be there.
    /// </summary>
    public static nint Find(string name)
    {
        // The library's own exports come first, since wglGetProcAddress does not answer for the
        // old functions that opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(Library, name, out var exported)) return exported;
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The driver reads up to a zero byte, which GetBytes does not add, and the array stays
        // pinned during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0')) return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
