namespace Aquarium.Game;

// TODO(rules)
public sealed class HatcheryHandler : Component
{
    public void UpdateHatchery(float remainTime) { }
}
