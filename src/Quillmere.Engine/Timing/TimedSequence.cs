namespace Quillmere.Engine;

/// <summary>A method that runs over several frames, from one <see cref="Wait"/> to the next.</summary>
public sealed class TimedSequence
{
    private readonly Stack<IEnumerator<Wait>> m_steps = new();
    private Wait m_wait;

    internal TimedSequence(IEnumerable<Wait> steps) => m_steps.Push(steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>Goes on to the next wait, if the present one is over.</summary>
    internal void Resume(bool afterDrawing)
    {
        try
        {
            if (IsRunning && m_wait.IsAfterDrawing == afterDrawing && m_wait.IsOver)
            {
                Advance();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error("A timed sequence failed", exception);
        }
    }

    private void Advance()
    {
        while (IsRunning && m_steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                m_steps.Pop();
            }
            else if (steps.Current.Inner is { } inner)
            {
                m_steps.Push(inner.GetEnumerator());
            }
            else
            {
                m_wait = steps.Current;
                return;
            }
        }

        Stop();
    }
}
