namespace Aquarium.Game.UI;

/// <summary>Drops its node into view each time it is shown, and hides it again once it has been read.</summary>
/// <remarks>
/// It lives above the popups, so that it stays in view while a cinematic hides them and the scenes; a dialog that the
/// player opens is still in front of it, so it keeps out of sight while one shows. Its time stands still while the
/// bubble curtain of a bowl switch hides the screen, so that it is read over the new bowl however slow the frames.
/// </remarks>
public sealed class PassingBanner : UIComponent
{
    private const float SECONDS = 3.4f;

    private static readonly Curve s_alpha = new((0, 0), (0.12f, 1), (0.88f, 1), (1, 0));
    private static readonly Curve s_height = new((0, 70), (0.12f, -8), (0.18f, 0), (0.88f, 0), (1, 30));

    private float m_progress;

    private static bool IsBehindDialog =>
        UIMgr.Instance.CachedPopupRootTransform.Active && UIMgr.Instance.PopupList.Any(static popup => popup.Owner.Active);

    protected override void OnEnabled()
    {
        m_progress = 0;
        Pose();
    }

    protected override void OnFrame()
    {
        if (!UIMgr.Instance.IsTransitionCovering)
        {
            // The curtain's own clock, which lets one stalled frame take no more than a third of a second.
            m_progress = Maths.Clamp01(m_progress + (Clock.Delta / SECONDS));
        }

        Pose();
        if (m_progress >= 1)
        {
            Owner.SetActive(false);
        }
    }

    private void Pose()
    {
        Node.Alpha = IsBehindDialog ? 0 : s_alpha.At(m_progress);
        Node.ShownOffset = new Vector2(0, s_height.At(m_progress));
    }
}
