namespace Quillmere.Framework;

/// <summary>Covers and uncovers the whole screen. A new request replaces the one before.</summary>
public sealed class FadeInOut : UIComponent
{
    public const float FADE_SPEED = 1;

    /// <summary>Covers the screen at once; touches pass through.</summary>
    public void Fade()
    {
        Begin(alpha: 1);
        Node.BlocksInput = false;
    }

    /// <summary>Fades to covered and stays so, blocking touches.</summary>
    public void In()
    {
        Begin(alpha: 0);
        Node.BlocksInput = true;
        RunSequence(Cover());
    }

    public void Out(float delay)
    {
        Begin(alpha: 1);
        RunSequence(Uncover(delay));
    }

    private void Begin(float alpha)
    {
        StopSequences();
        Owner.SetActive(true);
        Node.Alpha = alpha;
    }

    private IEnumerable<Wait> Cover()
    {
        yield return Wait.NextFrame;
        yield return Node.FadeTo(1, FADE_SPEED);
    }

    private IEnumerable<Wait> Uncover(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Node.FadeTo(0, FADE_SPEED);
        Owner.SetActive(false);
    }
}
