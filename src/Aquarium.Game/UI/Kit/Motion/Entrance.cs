namespace Aquarium.Game.UI;

/// <summary>Plays a short overshooting motion each time its node is shown, also while the game stands still.</summary>
/// <param name="pose">Poses the node for a progress that runs from 0 a little past 1, and back to 1.</param>
public sealed class Entrance(Action<UINode, float> pose) : UIComponent
{
    private const float SECONDS = 0.3f;

    protected override void OnEnabled()
    {
        this.KillTweens();
        pose(Node, 0);
        this.TweenNumber(0, 1, SECONDS, progress => pose(Node, progress), Ease.OutBack).Unscaled();
    }
}
