namespace Quillmere.Framework;

/// <summary>
/// Keeps a dim layer that has just come up from closing its dialog for a moment: the second click of a double click
/// lands there, and would close at once the dialog that the first click opened, or the one that the first uncovered.
/// </summary>
public sealed class DimSettle
{
    /// <summary>How long a dim layer that has just come up lets a tap be.</summary>
    public const float SECONDS = 0.4f;

    private double m_shownAt = double.NegativeInfinity;

    /// <summary>Whether a tap on the dim layer may close its dialog yet.</summary>
    public bool HasSettled => Clock.UnscaledNow - m_shownAt >= SECONDS;

    /// <summary>The dim layer has come up, or something new lies over it: taps wait again.</summary>
    public void Restart() => m_shownAt = Clock.UnscaledNow;

    /// <summary>A click handler for the dim layer that closes the dialog once the layer has settled.</summary>
    public OnButtonClickEventHandler Closing(OnButtonClickEventHandler close) => go =>
    {
        if (HasSettled)
        {
            close(go);
        }
    };
}
