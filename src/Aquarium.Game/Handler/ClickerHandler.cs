namespace Aquarium.Game;

// TODO(rules)
public sealed class ClickerHandler : Component
{
    public void RefreshTapPerCoin() { }
}
