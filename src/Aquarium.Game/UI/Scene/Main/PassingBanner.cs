namespace Aquarium.Game;

/// <summary>Drops its node into view each time it is shown, and hides it again once it has been read.</summary>
public sealed class PassingBanner : UIComponent
{
    private const float SECONDS = 3.4f;

    // The first moments are spent under the bubble curtain.
    private static readonly Curve s_alpha = new((0.1f, 0), (0.25f, 1), (0.85f, 1), (1, 0));
    private static readonly Curve s_height = new((0.1f, 70), (0.25f, -8), (0.32f, 0), (0.85f, 0), (1, 30));

    protected override void OnEnabled()
    {
        Pose(0);
        this.TweenNumber(0, 1, SECONDS, Pose, Ease.Linear).Then(() => Owner.SetActive(false));
    }

    protected override void OnDisabled() => this.KillTweens();

    private void Pose(float progress)
    {
        Node.Alpha = s_alpha.At(progress);
        Node.ShownOffset = new Vector2(0, s_height.At(progress));
    }
}
