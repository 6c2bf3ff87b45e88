namespace Quillmere.Framework;

/// <summary>
/// The moment in which something that has just come up takes no press where the pointer was: a screen or popup that has
/// come to the top, or a dim layer that has come up behind its dialog. A press that began there before it came up, or just
/// after, such as the second click of a double click, was meant for whatever lay under the same spot; a deliberate tap a
/// little later, or one that the pointer or a finger has gone elsewhere for, acts at once.
/// </summary>
public sealed class TouchSettle
{
    /// <summary>How long after coming up it lets no press begin.</summary>
    public const float SECONDS = 0.25f;

    // Canvas units from the pointer's spot at the change beyond which a press is aimed at something new. A double click
    // lands within a few; the next button over lies farther.
    private const float AWAY_UNITS = 40;

    private double m_shownAt = double.NegativeInfinity;
    private Vector2 m_shownUnder;

    /// <summary>Whether a press that begins now may act.</summary>
    public bool HasSettled => Takes(Clock.UnscaledNow);

    /// <summary>The settle of the screen or popup that holds a node; null for a node on no screen, such as the HUD.</summary>
    public static TouchSettle? Of(SceneObject node) => (node.GetAbove<UIPopup>() as UIBase ?? node.GetAbove<UIScene>())?.Settle;

    /// <summary>It has come up, or something new lies over it: presses wait again.</summary>
    public void Restart() => (m_shownAt, m_shownUnder) = (Clock.UnscaledNow, Input.PointerPosition);

    /// <summary>Whether a press that began at a moment may act: it began once this had settled.</summary>
    public bool Takes(double pressedAt) => pressedAt - m_shownAt >= SECONDS;

    /// <summary>Whether a press that began at a moment and a pixel may act: once this had settled, or away from the change.</summary>
    public bool Takes(double pressedAt, Vector2 pressedWhere) =>
        Takes(pressedAt) || Vector2.Distance(pressedWhere, m_shownUnder) > AWAY_UNITS * UIScreen.PixelsPerUnit;

    /// <summary>A click handler for a dim layer that closes its dialog, for a press that began once the layer had settled.</summary>
    public OnButtonClickEventHandler Closing(OnButtonClickEventHandler close) => go =>
    {
        if (go?.Get<UIButton>() is { } button ? Takes(button.PressedAt, button.PressedWhere) : Takes(Clock.UnscaledNow))
        {
            close(go);
        }
    };
}
