/*
 * Run makes due calls and then resumes sequences, while RunAfterDrawing resumes those waiting for
 * the drawn frame and drops the ended ones.
 */
namespace Quillmere.Engine;

/// <summary>Runs the delayed calls and timed sequences of all components.</summary>
internal sealed class TimedWork : FrameSystem
{
    public List<ComponentTimers> Callers { get; } = new(capacity: 256);

    public List<TimedSequence> Sequences { get; } = [];

    public void Run()
    {
        // The count is fixed first, so callers that an action adds wait for the next run.
        for (int i = 0, count = Callers.Count; i < count; i++)
        {
            Callers[i].RunDueCalls();
        }

        Callers.RemoveAll(static caller => caller.LeaveCallersIfIdle());
        Resume(afterDrawing: false);
    }

    public void RunAfterDrawing()
    {
        Resume(afterDrawing: true);
        Sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }

    private void Resume(bool afterDrawing)
    {
        for (int i = 0, count = Sequences.Count; i < count; i++)
        {
            Sequences[i].Resume(afterDrawing);
        }
    }
}
