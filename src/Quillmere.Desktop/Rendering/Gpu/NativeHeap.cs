using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>Tunes the C library's heap for a software rasteriser, which allocates and frees megabytes in every frame.</summary>
internal static unsafe class NativeHeap
{
    private const int M_TRIM_THRESHOLD = -1;
    private const int M_MMAP_THRESHOLD = -3;
    private const int KEPT_BYTES = 48 << 20;
    private const int LARGEST_HEAP_BLOCK = 4 << 20;

    /// <summary>
    /// Otherwise the memory goes back to the system after each frame, and faulting it in again takes a third of the next.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(M_TRIM_THRESHOLD, KEPT_BYTES);
            setOption(M_MMAP_THRESHOLD, LARGEST_HEAP_BLOCK);
        }
    }
}
