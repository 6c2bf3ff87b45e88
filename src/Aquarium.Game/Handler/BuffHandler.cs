namespace Aquarium.Game;

// TODO(rules)
public sealed class BuffHandler : Component
{
    public void UpdateBuff(float remainTime) { }
}
