using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Aquarium.Dev;

/// <summary>
/// Names what a stretch of frames allocates: the runtime reports the type of about one allocation in every hundred kilobytes,
/// which over a few hundred frames points at the ones that allocate most.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const string RUNTIME = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GC_KEYWORD = (EventKeywords)0x1;
    private const string ALLOCATION_TICK = "GCAllocationTick_V4";

    private readonly ConcurrentDictionary<string, int> m_samples = new();
    private volatile bool m_isListening;

    public void Start() => m_isListening = true;

    /// <summary>Stops, and sends how many samples fell on each type.</summary>
    public void Report()
    {
        m_isListening = false;
        foreach (var (type, count) in m_samples)
        {
            Readings.Send($"alloc_samples:{type}", count);
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RUNTIME)
        {
            EnableEvents(source, EventLevel.Verbose, GC_KEYWORD);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (m_isListening && written.EventName == ALLOCATION_TICK && written.PayloadNames?.IndexOf("TypeName") is >= 0 and var at)
        {
            m_samples.AddOrUpdate(written.Payload![at] as string ?? "?", 1, (_, count) => count + 1);
        }
    }
}
