namespace Aquarium.Game.Fishes;

/// <summary>Passes on each shake of the food box's clip.</summary>
public sealed class FishbowlFeedBoxAnimationEvent : Component
{
    private OnEventHandler? m_createEventHandler;

    public void SetEvent(OnEventHandler? handler) => m_createEventHandler = handler;

    public void OnCreate() => m_createEventHandler.SafeInvoke();
}
