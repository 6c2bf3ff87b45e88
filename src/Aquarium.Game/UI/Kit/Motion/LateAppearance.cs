namespace Aquarium.Game.UI;

/// <summary>Fades its node in a moment after it is shown, so that a wait which ends at once makes nothing flash.</summary>
public sealed class LateAppearance(float delay) : UIComponent
{
    private const float FADE_SECONDS = 0.2f;

    protected override void OnEnabled()
    {
        this.KillTweens();
        Node.Alpha = 0;
        this.TweenNumber(0, 1, FADE_SECONDS, alpha => Node.Alpha = alpha).After(delay).Unscaled();
    }
}
