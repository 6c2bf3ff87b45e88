/*
 * Keeps the sequences and delayed calls that one component has started and registers them with
 * TimedWork, which drives them frame by frame. A sequence joins TimedWork's list directly; for
 * calls, this object lists itself as a caller as long as any are pending. TimedWork first calls
 * RunDueCalls and then LeaveCallersIfIdle, and both rely on m_calls existing, which CallAfter
 * ensures before listing.
 */
namespace Quillmere.Engine;

/// <summary>One component's timed sequences and delayed calls, made when it first asks for either.</summary>
internal sealed class ComponentTimers(Component component)
{
    private List<TimedSequence>? m_sequences;
    private List<DelayedCall>? m_calls;
    private bool m_isListedAsCaller;

    public TimedSequence RunSequence(IEnumerable<Wait> steps)
    {
        var sequence = new TimedSequence(steps);
        if (component.IsDestroyed || !component.Owner.IsActiveInTree)
        {
            // The caller still gets a sequence, but one that has ended before its first step.
            sequence.Stop();
            return sequence;
        }

        m_sequences ??= [];
        m_sequences.RemoveAll(static earlier => !earlier.IsRunning);
        m_sequences.Add(sequence);
        World.System<TimedWork>().Sequences.Add(sequence);
        // Runs the steps up to their first wait before returning. The sequence is listed by then,
        // so StopSequences also reaches it if called from those steps.
        sequence.Resume(afterDrawing: false);
        return sequence;
    }

    public void StopSequences()
    {
        m_sequences?.ForEach(static sequence => sequence.Stop());
        m_sequences?.Clear();
    }

    public void CallAfter(string name, double seconds, Action action)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        (m_calls ??= []).Add(new DelayedCall(name, Clock.Now + seconds, action, IsDue: false));
        if (!m_isListedAsCaller)
        {
            m_isListedAsCaller = true;
            World.System<TimedWork>().Callers.Add(this);
        }
    }

    public void CancelCall(string name)
    {
        // Several calls may share a name, so the search repeats until none is left.
        for (var index = IndexOfCall(name); index >= 0; index = IndexOfCall(name))
        {
            m_calls!.RemoveAt(index);
        }
    }

    public void CancelCalls() => m_calls?.Clear();

    public void RunDueCalls()
    {
        // Marking comes first, so that a call which schedules itself without delay waits for the next frame.
        var calls = m_calls!;
        var isAnyDue = false;
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Time <= Clock.Now)
            {
                calls[i] = calls[i] with { IsDue = true };
                isAnyDue = true;
            }
        }

        // Searches anew each time because an action may add or cancel calls; a due call cancelled
        // by an earlier one does not run. Due calls run in the order they were added, not by their
        // times.
        while (isAnyDue && calls.FindIndex(static call => call.IsDue) is var index and >= 0)
        {
            var action = calls[index].Action;
            calls.RemoveAt(index);
            Log.Guard(action);
        }
    }

    public bool LeaveCallersIfIdle()
    {
        m_isListedAsCaller = m_calls!.Count > 0;
        return !m_isListedAsCaller;
    }

    private int IndexOfCall(string name)
    {
        for (var i = 0; i < m_calls?.Count; i++)
        {
            if (m_calls[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    private readonly record struct DelayedCall(string Name, double Time, Action Action, bool IsDue);
}
