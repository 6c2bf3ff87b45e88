namespace Aquarium.Game;

/// <summary>Drops its node into view each time it is shown, and hides it again once it has been read.</summary>
/// <remarks>
/// It lives above the popups, so that it stays in view while a cinematic hides them and the scenes; a dialog that the
/// player opens is still in front of it, so it keeps out of sight while one shows.
/// </remarks>
public sealed class PassingBanner : UIComponent
{
    private const float SECONDS = 3.4f;

    // The first moments are spent under the bubble curtain.
    private static readonly Curve s_alpha = new((0.1f, 0), (0.25f, 1), (0.85f, 1), (1, 0));
    private static readonly Curve s_height = new((0.1f, 70), (0.25f, -8), (0.32f, 0), (0.85f, 0), (1, 30));

    private static bool IsBehindDialog =>
        UIMgr.Instance.CachedPopupRootTransform.Active && UIMgr.Instance.PopupList.Any(static popup => popup.Owner.Active);

    protected override void OnEnabled()
    {
        Pose(0);
        this.TweenNumber(0, 1, SECONDS, Pose, Ease.Linear).Then(() => Owner.SetActive(false));
    }

    protected override void OnDisabled() => this.KillTweens();

    private void Pose(float progress)
    {
        Node.Alpha = IsBehindDialog ? 0 : s_alpha.At(progress);
        Node.ShownOffset = new Vector2(0, s_height.At(progress));
    }
}
