namespace Quillmere.Engine;

/// <summary>A change over time that runs by itself until it ends, is killed, or its target is destroyed.</summary>
public abstract class Tween
{
    public const int FOREVER = -1;

    private float m_delay;
    private int m_rounds = 1;
    private bool m_isPingPong;
    private double m_elapsed;
    private long m_round;
    private bool m_hasBegun;
    private bool m_isStopped;
    private Action? m_onEnd;

    private protected Tween(IDestroyable target)
    {
        Target = target;
        World.System<TweenSystem>().Add(this);
    }

    /// <summary>False once it has ended or was killed.</summary>
    public bool IsRunning => !m_isStopped && Target.IsAlive() && Sequence?.IsRunning != false;

    internal IDestroyable Target { get; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>The sequence that has taken it over and gives it its time.</summary>
    internal TweenSequence? Sequence { get; set; }

    internal float TotalSeconds => m_rounds == FOREVER ? float.PositiveInfinity : m_delay + Seconds * m_rounds;

    /// <summary>The length of one round.</summary>
    private protected abstract float Seconds { get; }

    /// <summary>Waits before it begins; the start value is read after the wait.</summary>
    public Tween After(float seconds)
    {
        m_delay = seconds;
        return this;
    }

    /// <summary>Runs on while the game is paused.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Plays several rounds, or <see cref="FOREVER"/>; with ping-pong every second round runs backwards.</summary>
    public Tween Repeat(int rounds, bool pingPong = false)
    {
        m_rounds = rounds == FOREVER ? FOREVER : Math.Max(rounds, 1);
        m_isPingPong = pingPong;
        return this;
    }

    /// <summary>Runs an action at the end; not when the tween is killed or loses its target.</summary>
    public Tween Then(Action action)
    {
        m_onEnd += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => m_isStopped = true;

    internal void Advance(float seconds) => RunTo(m_elapsed + seconds);

    internal void RunTo(double elapsed)
    {
        m_elapsed = elapsed;
        if (!IsRunning || elapsed < m_delay)
        {
            return;
        }

        if (!m_hasBegun)
        {
            m_hasBegun = true;
            Begin();
        }

        bool isOver = elapsed >= TotalSeconds;
        double time = elapsed - m_delay;
        long round = isOver ? m_rounds - 1 : Seconds > 0f ? (long)(time / Seconds) : 0;
        if (round != m_round)
        {
            ShowInRound(Seconds);
            m_round = round;
            Rewind();
        }

        ShowInRound(isOver ? Seconds : (float)(time - round * (double)Seconds));
        if (isOver && IsRunning)
        {
            m_isStopped = true;
            foreach (Action action in Delegate.EnumerateInvocationList(m_onEnd))
            {
                if (!action.IsOrphaned())
                {
                    action();
                }
            }
        }
    }

    /// <summary>Makes an ended step of a repeating sequence play again, from the start value it first read.</summary>
    internal void Revive()
    {
        m_isStopped = false;
        m_round = 0;
        Rewind();
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void Rewind()
    {
    }

    private protected abstract void Show(float time);

    private void ShowInRound(float time) => Show(m_isPingPong && m_round % 2 == 1 ? Seconds - time : time);
}
