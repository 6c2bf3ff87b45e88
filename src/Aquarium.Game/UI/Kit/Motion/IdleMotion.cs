namespace Aquarium.Game.UI;

/// <summary>Repeats a motion for as long as its node shows, also while the game stands still.</summary>
/// <param name="pose">Poses the node for the part of a round that has passed, from 0 to 1.</param>
public sealed class IdleMotion(float secondsPerRound, Action<UINode, float> pose) : UIComponent
{
    protected override void OnFrame() => pose(Node, (float)(Clock.UnscaledNow / secondsPerRound % 1));
}
