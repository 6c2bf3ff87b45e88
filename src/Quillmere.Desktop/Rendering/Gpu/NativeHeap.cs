using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>Tunes the C library's heap for a software rasteriser, which allocates and frees megabytes in every frame.</summary>
internal static unsafe class NativeHeap
{
    private const int TRIM_THRESHOLD_OPTION = -1;
    private const int MMAP_THRESHOLD_OPTION = -3;
    private const int KEPT_BYTES = 48 << 20;
    private const int LARGEST_HEAP_BLOCK = 4 << 20;

    private static bool s_isTrimDue;

    /// <summary>
    /// Otherwise the memory goes back to the system after each frame, and faulting it in again takes a third of the next.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (TryFind("mallopt", out nint address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TRIM_THRESHOLD_OPTION, KEPT_BYTES);
            setOption(MMAP_THRESHOLD_OPTION, LARGEST_HEAP_BLOCK);
        }
    }

    /// <summary>
    /// Has the heap give its free pages back at the renderer's next sweep. Only that sweep frees the graphics copies of
    /// what a load threw away, and the heap keeps the freed pages, in between blocks still in use, for good.
    /// </summary>
    public static void TrimAfterSweep() => Volatile.Write(ref s_isTrimDue, true);

    public static void OnSwept()
    {
        if (Volatile.Read(ref s_isTrimDue) && TryFind("malloc_trim", out nint address) && Interlocked.Exchange(ref s_isTrimDue, false))
        {
            _ = ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }

    // The C library's own tuning exists only on Linux; elsewhere the heap is left as it is.
    private static bool TryFind(string name, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out address);
    }
}
