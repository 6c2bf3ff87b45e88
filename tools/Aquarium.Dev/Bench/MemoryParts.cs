using System.Globalization;
using System.Runtime.InteropServices;

namespace Aquarium.Dev;

/// <summary>
/// What the resident memory is made of: the collector's heap (as committed), the C heap (where a software renderer
/// keeps textures, buffers and compiled shaders), and the mapped code and libraries. Nothing where the
/// system does not tell.
/// </summary>
internal static class MemoryParts
{
    private const string ROLLUP = "/proc/self/smaps_rollup";
    private const double KILOBYTES_A_MEGABYTE = 1024;
    private const double BYTES_A_MEGABYTE = 1 << 20;

    /// <summary>Sends each part as a reading "NAME:part", NAME being a figure of its own.</summary>
    public static void Send(string name)
    {
        if (!File.Exists(ROLLUP))
        {
            return;
        }

        var rollup = File.ReadLines(ROLLUP).Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields is [_, _, "kB"])
            .ToDictionary(
                fields => fields[0].TrimEnd(':'), fields => long.Parse(fields[1], CultureInfo.InvariantCulture));
        double files = (rollup["Rss"] - rollup["Anonymous"]) / KILOBYTES_A_MEGABYTE;
        double managed = GC.GetGCMemoryInfo().TotalCommittedBytes / BYTES_A_MEGABYTE;
        Readings.Send($"{name}:code_and_libraries", files);
        Readings.Send($"{name}:managed", managed);
        if (CHeap() is { } heap)
        {
            Readings.Send($"{name}:c_heap_in_use", (heap.uordblks + heap.hblkhd) / BYTES_A_MEGABYTE);
            Readings.Send($"{name}:c_heap_free", heap.fordblks / BYTES_A_MEGABYTE);
        }
    }

    private static HeapInfo? CHeap()
    {
        try
        {
            return OperatingSystem.IsLinux() ? ReadHeap() : null;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than 2.33, or another one than glibc.
            return null;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern HeapInfo ReadHeap();

    /// <summary>The C library's account of its heap, in bytes; the fields keep its names.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct HeapInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
