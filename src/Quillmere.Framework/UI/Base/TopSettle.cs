namespace Quillmere.Framework;

/// <summary>
/// Keeps a screen that has just come to the top from the clicks meant for the one before: the second click of a double
/// click on a control that opens or uncovers a screen would otherwise press whatever lies there under the same spot.
/// It is short enough that a deliberate tap on the new screen still acts at once.
/// </summary>
public sealed class TopSettle
{
    /// <summary>How long after coming to the top a screen lets a press begin on it.</summary>
    public const float SECONDS = 0.25f;

    private double m_toppedAt = double.NegativeInfinity;

    public bool HasSettled => Takes(Clock.UnscaledNow);

    /// <summary>The settle of the screen or popup that holds a node; null for a node on no screen, such as the HUD.</summary>
    public static TopSettle? Of(SceneObject node) => (node.GetAbove<UIPopup>() as UIBase ?? node.GetAbove<UIScene>())?.Settle;

    /// <summary>The screen has come to the top: presses wait again.</summary>
    public void Restart() => m_toppedAt = Clock.UnscaledNow;

    /// <summary>Whether a press that began at a moment may act on the screen: it began once the screen had settled.</summary>
    public bool Takes(double pressedAt) => pressedAt - m_toppedAt >= SECONDS;
}
