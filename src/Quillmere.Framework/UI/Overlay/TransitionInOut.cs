namespace Quillmere.Framework;

/// <summary>The curtain of bubbles behind which the shown bowl changes. The bubbles fade with their node.</summary>
public sealed class TransitionInOut : UIComponent
{
    public const float TRANSITION_IN_SPEED = 60;
    public const float TRANSITION_OUT_SPEED = 1;
    public const float TRANSITION_HOLD_TIME = 0.5f;

    /// <summary>Whether the bubbles still hide what lies behind them: from the start until they begin to fade.</summary>
    public bool IsCovering { get; private set; }

    public void Play()
    {
        StopSequences();
        Owner.SetActive(true);
        Node.Alpha = 0;
        IsCovering = true;
        RunSequence(CoverAndUncover());
    }

    private IEnumerable<Wait> CoverAndUncover()
    {
        yield return Node.FadeTo(1, TRANSITION_IN_SPEED);
        yield return Wait.Seconds(TRANSITION_HOLD_TIME);
        IsCovering = false;
        yield return Node.FadeTo(0, TRANSITION_OUT_SPEED);
        Owner.SetActive(false);
    }
}
