using System.Runtime.InteropServices;

namespace Torvanel.Engine.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Software OpenGL allocates and frees megabytes in every frame. Left alone, glibc may hand them back to the kernel each time,
    /// and faulting them in again doubles the time of a frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out var export)) return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, 32 * Megabyte);
    }
}
