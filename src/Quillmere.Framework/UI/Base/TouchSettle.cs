namespace Quillmere.Framework;

/// <summary>
/// The moment in which something that has just come up takes no press: a screen or popup that has come to the top, or a
/// dim layer that has come up behind its dialog. A press that began before it came up, or just after, such as the second
/// click of a double click, was meant for whatever lay under the same spot; a deliberate tap a little later acts at once.
/// </summary>
public sealed class TouchSettle
{
    /// <summary>How long after coming up it lets no press begin.</summary>
    public const float SECONDS = 0.25f;

    private double m_shownAt = double.NegativeInfinity;

    /// <summary>Whether a press that begins now may act.</summary>
    public bool HasSettled => Takes(Clock.UnscaledNow);

    /// <summary>The settle of the screen or popup that holds a node; null for a node on no screen, such as the HUD.</summary>
    public static TouchSettle? Of(SceneObject node) => (node.GetAbove<UIPopup>() as UIBase ?? node.GetAbove<UIScene>())?.Settle;

    /// <summary>It has come up, or something new lies over it: presses wait again.</summary>
    public void Restart() => m_shownAt = Clock.UnscaledNow;

    /// <summary>Whether a press that began at a moment may act: it began once this had settled.</summary>
    public bool Takes(double pressedAt) => pressedAt - m_shownAt >= SECONDS;

    /// <summary>A click handler for a dim layer that closes its dialog, for a press that began once the layer had settled.</summary>
    public OnButtonClickEventHandler Closing(OnButtonClickEventHandler close) => go =>
    {
        if (Takes(go?.Get<UIButton>()?.PressedAt ?? Clock.UnscaledNow))
        {
            close(go);
        }
    };
}
