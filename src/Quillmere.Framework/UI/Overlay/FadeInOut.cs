namespace Quillmere.Framework;

/// <summary>Covers and uncovers the whole screen. A new request replaces the one before.</summary>
public sealed class FadeInOut : UIComponent
{
    public const float FADE_SPEED = 1;

    // A new cover lets touches through until In asks it to stop them. A scene that uncovers itself as it opens shows
    // its controls through the lifting cover, and a tap on one of them must reach it.
    protected override void OnInitialize() => Node.BlocksInput = false;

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
