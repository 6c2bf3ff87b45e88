namespace Quillmere.Engine;

/// <summary>Tweens, waits and calls played one after another as a single tween. It repeats forwards only.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> m_steps = [];
    private float m_seconds;
    private float m_lastStart;

    internal TweenSequence(IDestroyable target) : base(target)
    {
    }

    private protected override float Seconds => m_seconds;

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Add(Tween tween)
    {
        m_lastStart = m_seconds;
        return With(tween);
    }

    /// <summary>Plays a tween beside the one added last.</summary>
    public TweenSequence With(Tween tween)
    {
        tween.Sequence = this;
        m_steps.Add((m_lastStart, tween));
        m_seconds = MathF.Max(m_seconds, m_lastStart + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Wait(float seconds)
    {
        m_seconds += seconds;
        m_lastStart = m_seconds;
        return this;
    }

    public TweenSequence Call(Action action) => Add(new TweenSequence(Target).Then(action));

    private protected override void Rewind()
    {
        foreach ((_, Tween tween) in m_steps)
        {
            tween.Revive();
        }
    }

    private protected override void Show(float time)
    {
        // A step's callback may kill the sequence.
        for (int i = 0; i < m_steps.Count && IsRunning; i++)
        {
            (float start, Tween tween) = m_steps[i];
            if (time >= start)
            {
                // Rounding must not leave a step a hair short of its end when the next one begins.
                tween.RunTo(time >= start + tween.TotalSeconds ? tween.TotalSeconds : time - start);
            }
        }
    }
}
