using System.Runtime.InteropServices;

namespace Torvanel.Engine.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaLimit = -8;

    /// <summary>
    /// The heaps that glibc keeps for the threads that allocate at once. Software OpenGL's filling threads and the runtime's
    /// workers would each take one of their own, up to eight a core, and each keeps its own freed leftovers, which grow race
    /// after race; a few shared heaps keep them together, and the threads seldom allocate at the same moment.
    /// </summary>
    private const int Arenas = 4;
    private const int Megabyte = 1 << 20;

    /// <summary>What glibc's <c>malloc_trim</c> does, or nothing where there is none.</summary>
    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");

    /// <summary>
    /// Software OpenGL allocates and frees megabytes in every frame. Left alone, glibc may hand them back to the kernel each time,
    /// and faulting them in again doubles the time of a frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Export("mallopt");
        if (setOption is null) return;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, 32 * Megabyte);
    }

    /// <summary>
    /// Has the threads that allocate natively share a few heaps. glibc fixes how many it keeps once it has more than eight, so this
    /// is asked before the process has started its threads.
    /// </summary>
    public static void ShareHeaps()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Export("mallopt");
        if (setOption is not null) setOption(ArenaLimit, Arenas);
    }

    /// <summary>
    /// Hands what has been freed back to the kernel, which the frames would otherwise keep for good. For the moments when much has
    /// just been freed and one frame may take a little longer: a scene left, or its pictures dropped.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (Trim is not null) Trim(0);
    }

    private static void* Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, name, out var export)
            ? (void*)export
            : null;
}
