namespace Aquarium.Game.Fishes;

/// <summary>The box that is shaken over the bowl while it is shown.</summary>
public sealed class FishbowlFeedBox(FishbowlFeedBoxAnimationEvent animationEvent, SceneObject muzzle) : Component
{
    /// <summary>Where pellets come out.</summary>
    public SceneObject MuzzleTransform => muzzle;

    public void SetEvent(OnEventHandler? handler) => animationEvent.SetEvent(handler);
}
