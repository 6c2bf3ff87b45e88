using System.Runtime;

namespace Quillmere.Desktop;

/// <summary>
/// Gives the memory of the scenes that a load threw away back to the system, while the load covers the screen anyway:
/// left to itself the collector holds on to hundreds of megabytes of pictures, meshes and tunes that nothing uses.
/// </summary>
internal sealed class SceneMemory : FrameSystem
{
    private bool m_isFirstLoad = true;

    /// <summary>Collects everything, compacting, and has the renderer's next sweep give back what that left free.</summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.TrimAfterSweep();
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
