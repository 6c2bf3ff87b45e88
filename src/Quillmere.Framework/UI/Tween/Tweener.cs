namespace Quillmere.Framework;

/// <summary>A tween that lives in a layout and can be played again and again, in either direction, on unscaled time.</summary>
public abstract class Tweener : Component
{
    private float m_progress;
    private float m_waited;
    private int m_direction;

    public event Action? Finished;

    /// <summary>What a tweener does when it reaches an end.</summary>
    public enum eStyle
    {
        Once,
        Loop,
        PingPong,
    }

    public float Duration { get; init; } = 1;

    public float Delay { get; init; }

    public Ease Ease { get; init; } = Ease.Linear;

    public eStyle Style { get; init; }

    public void ResetToBeginning()
    {
        (m_progress, m_waited, m_direction) = (0, 0, 0);
        OnUpdate(0, isFinished: false);
    }

    /// <summary>Plays on from where it is; backwards from the very beginning means from the end.</summary>
    public void Play(bool forward)
    {
        m_direction = forward ? 1 : -1;
        m_progress = !forward && m_progress == 0 ? 1 : m_progress;
        OnUpdate(Ease.At(m_progress), isFinished: false);
    }

    /// <summary>Shows the state at an eased progress, which may overshoot 0..1.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnFrame()
    {
        if (m_direction == 0 || (m_waited += Clock.UnscaledDelta) < Delay)
        {
            return;
        }

        m_progress = Maths.Clamp01(m_progress + (m_direction * Clock.UnscaledDelta / Duration));
        var isAtEnd = m_progress == (m_direction > 0 ? 1 : 0);
        OnUpdate(Ease.At(m_progress), isAtEnd && Style == eStyle.Once);
        if (isAtEnd)
        {
            TurnOrStop();
        }
    }

    private void TurnOrStop()
    {
        switch (Style)
        {
            case eStyle.Loop:
                m_progress = 1 - m_progress;
                break;
            case eStyle.PingPong:
                m_direction = -m_direction;
                break;
            default:
                m_direction = 0;
                Finished.SafeInvoke();
                break;
        }
    }
}
