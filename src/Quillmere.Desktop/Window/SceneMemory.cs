using System.Runtime;

namespace Quillmere.Desktop;

/// <summary>
/// Gives the memory of the scenes that a load threw away back to the system, while the load covers the screen anyway:
/// left to itself the collector holds on to hundreds of megabytes of pictures, meshes and tunes that nothing uses.
/// </summary>
internal sealed class SceneMemory : FrameSystem
{
    // A bowl's models leave about this much to the collector once they are on the card; less is not worth a collection.
    private const long WORTH_COLLECTING_BYTES = 32L << 20;

    // Frames without more given up before the collection: a bowl hands its models over over many frames.
    private const int SETTLED_FRAMES = 90;

    // The collector and the heap are the process's, so what was given up is counted for every game in it.
    private static long s_givenUpBytes;
    private static int s_framesSinceGivenUp;
    private bool m_isFirstLoad = true;

    /// <summary>Collects everything, compacting, and has the renderer's next sweep give back what that left free.</summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Interlocked.Exchange(ref s_givenUpBytes, 0);
        NativeHeap.TrimAfterSweep();
    }

    /// <summary>
    /// Hears of pixels or vertices that were left to the renderer. Nothing else would collect them soon: a steady frame
    /// allocates next to nothing, so the collector never sees a reason to look at its oldest objects.
    /// </summary>
    public static void NoteGivenUp(long bytes)
    {
        Interlocked.Add(ref s_givenUpBytes, bytes);
        Interlocked.Exchange(ref s_framesSinceGivenUp, 0);
    }

    /// <summary>
    /// Once what was given up has settled, gives it back to the system with all else that building the models left: only
    /// a compacting collection does, and a bowl that has stopped bringing in models is calm enough for one.
    /// </summary>
    protected override void AfterFrame()
    {
        if (Interlocked.Read(ref s_givenUpBytes) >= WORTH_COLLECTING_BYTES && Interlocked.Increment(ref s_framesSinceGivenUp) >= SETTLED_FRAMES)
        {
            GiveBack();
        }
    }

    protected override void OnScenesCleared()
    {
        // Before the first load there was nothing to throw away.
        if (m_isFirstLoad)
        {
            m_isFirstLoad = false;
            return;
        }

        GiveBack();
    }
}
